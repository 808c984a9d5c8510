using System.Collections.ObjectModel;

namespace Orvantis.WebBrowser;

/// <summary>
/// A list of tabs or of visited pages that can be saved and read back. Sessions and their details are not saved.
/// </summary>
/// <param name="errorCallback">Told why an operation gave false.</param>
public sealed class TabInfoStorage(Action<string>? errorCallback = null) : Collection<TabInfo>
{
    /// <summary>Of a damaged file the whole entries are read, and the file is set aside.</summary>
    public bool LoadFromFile(string fileName)
    {
        if (!File.Exists(fileName))
        {
            errorCallback?.Invoke("You are trying to load nonexistent file");
            return false;
        }
        if (Try(() => Load(File.ReadAllBytes(fileName)))) return true;
        DataFolder.KeepDamaged(fileName);
        return false;
    }

    public bool LoadFromStream(Stream stream) => Try(() =>
    {
        using var content = new MemoryStream();
        stream.CopyTo(content);
        Load(content.ToArray());
    });

    /// <summary>If this fails, the file is as it was.</summary>
    public bool SaveToFile(string fileName)
    {
        using var content = new MemoryStream();
        return SaveToStream(content) && Try(() => DataFolder.WriteAtomically(fileName, content.ToArray()));
    }

    /// <summary>Entries that are not worth keeping, or cannot be kept, leave the list.</summary>
    public bool SaveToStream(Stream stream)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            if (this[i].Url.Length == 0 || this[i].Details.AutomaticExternalPlay || !TabInfoFormat.Fits(this[i])) RemoveAt(i);
        }
        return Try(() => TabInfoFormat.Write(stream, this));
    }

    void Load(byte[] file)
    {
        Clear();
        TabInfoFormat.Read(file, this);
    }

    bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            var trace = error is InvalidDataException ? "" : $"\nStackTrace:\n{error.StackTrace}";
            errorCallback?.Invoke($"Error occured: {error.Message}{trace}");
            return false;
        }
    }
}
