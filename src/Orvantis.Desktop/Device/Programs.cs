namespace Orvantis.Desktop;

/// <summary>Finds programs as a shell would.</summary>
static class Programs
{
    /// <summary>The executable file that a name stands for: a path, or else the first such file on PATH. Null if none.</summary>
    public static string? Find(string program) =>
        (program.Contains('/') ? [program] : Xdg.List("PATH").Select(folder => Path.Combine(folder, program)))
            .FirstOrDefault(IsExecutable);

    static bool IsExecutable(string path) => Path.IsPathRooted(path)
        && FolderWalk.Target(new(path)) is { } file
        && (file.UnixFileMode & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
}
