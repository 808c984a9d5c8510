namespace Orvantis.Engine;

/// <summary>The files that ship with the application, by their path below the assets folder.</summary>
public static class Assets
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));
}
