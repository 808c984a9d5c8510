namespace Orvantis.Harness;

public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>The path of a file under artifacts/; the folders that lead to it are created.</summary>
    public static string Artifact(string name)
    {
        var path = Path.Combine(Root, "artifacts", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    static string FindRoot(string folder) => File.Exists(Path.Combine(folder, "Orvantis.slnx"))
        ? folder
        : FindRoot(
            Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("This does not run inside the repository."));
}
