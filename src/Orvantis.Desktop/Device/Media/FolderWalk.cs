namespace Orvantis.Desktop;

public static class FolderWalk
{
    /// <summary>
    /// The files with content under a folder, at any depth. Links are followed, but no folder is entered twice. What is
    /// hidden or cannot be read is passed over, and a missing folder has no files.
    /// </summary>
    /// <param name="isWanted">Asked with each file's name.</param>
    public static IEnumerable<FileInfo> Files(string root, Func<string, bool> isWanted)
    {
        var entered = new HashSet<string>();
        // A folder that is reached both directly and through a link is listed under its own name.
        var folders = new PriorityQueue<DirectoryInfo, int>([(new(root), 0)]);
        while (folders.TryDequeue(out var folder, out var links))
        {
            if (LibcNative.RealPath(folder.FullName) is not { } real || !entered.Add(real)) continue;
            foreach (var entry in EntriesOf(folder))
            {
                if (entry is DirectoryInfo child) folders.Enqueue(child, child.LinkTarget is null ? links : links + 1);
                else if (entry is FileInfo file && isWanted(file.Name) && Target(file)?.Length > 0) yield return file;
            }
        }
    }

    /// <summary>
    /// The file that a link leads to, or the file itself: its length and times are the content's. Null if it is gone.
    /// </summary>
    public static FileInfo? Target(FileInfo file)
    {
        if (!file.Exists) return null;
        if (!file.Attributes.HasFlag(FileAttributes.ReparsePoint)) return file;
        return LibcNative.RealPath(file.FullName) is { } real && new FileInfo(real) is { Exists: true } target ? target : null;
    }

    static FileSystemInfo[] EntriesOf(DirectoryInfo folder)
    {
        try
        {
            return folder.GetFileSystemInfos("*", new EnumerationOptions());
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return [];
        }
    }
}
