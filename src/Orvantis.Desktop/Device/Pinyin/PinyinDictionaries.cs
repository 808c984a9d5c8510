namespace Orvantis.Desktop;

/// <summary>The dictionary that is installed beside the decoder library, and the user's own in the data folder.</summary>
sealed class PinyinDictionaries : IPinyinDictionaries
{
    public string GetFileStreamPath(string name) => DataFolder.PathOf(name);

    public AssetFileDescriptor OpenRawResourceFd(string name)
    {
        string[] libraryFolders = [.. Directory.EnumerateDirectories("/usr/lib", "*-linux-*"), "/usr/lib64", "/usr/lib"];
        var path = libraryFolders.Select(folder => $"{folder}/googlepinyin/data/{name}.dat").FirstOrDefault(File.Exists);
        var file = File.OpenHandle(path ?? throw NotInstalled());
        return new(file, 0, RandomAccess.GetLength(file));
    }

    /// <summary>Tells the user what to install, and gives the error for the hub.</summary>
    internal static Exception NotInstalled()
    {
        const string Advice = "Pinyin candidates need the package libgooglepinyin0.";
        Log.Error(Advice);
        return new FileNotFoundException(Advice);
    }
}
