namespace Orvantis.Engine;

/// <summary>The folder in which the application keeps what outlives a run. Any thread may use it.</summary>
public static class DataFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public static string Path { get; private set; } = "";

    public static string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Creates a folder, with its parents, that only this user can enter.</summary>
    public static void CreatePrivate(string folder)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, OwnerOnly);
    }

    /// <summary>
    /// Writes beside <paramref name="path"/> and renames into it, so that a reader finds the old file or the new one.
    /// </summary>
    /// <param name="durable">Waits for the disk, so that this also holds across a power cut. A cache need not.</param>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> content, bool durable = true)
    {
        var draft = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        CreatePrivate(System.IO.Path.GetDirectoryName(path)!);
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(content);
                file.Flush(durable);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (IOException) when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>As <see cref="WriteAtomically"/>, but a full or read-only disk is logged and gives false.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content, bool durable = true)
    {
        try
        {
            WriteAtomically(path, content, durable);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not save {System.IO.Path.GetFileName(path)}: {error.Message}");
            return false;
        }
    }

    /// <summary>Sets a file that cannot be understood aside as NAME.damaged.</summary>
    public static void KeepDamaged(string path)
    {
        var name = System.IO.Path.GetFileName(path);
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Error($"{name} is damaged; it has been kept as {name}.damaged.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{name} is damaged and could not be set aside: {error.Message}");
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static void Open(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            CreatePrivate(Path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"The data folder cannot be created, so nothing will be saved: {error.Message}");
        }
    }
}
