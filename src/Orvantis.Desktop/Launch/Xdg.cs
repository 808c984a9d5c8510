/*
 * Resolves the user's standard folders from environment variables, with fallbacks under the home
 * folder. Nothing is cached: each property reads the environment anew, and Pictures and Videos
 * also reread user-dirs.dirs in ConfigHome. For those two an absolute variable wins over the
 * file's entry, which wins over the default name.
 */
namespace Orvantis.Desktop;

/// <summary>The user's standard folders.</summary>
public static class Xdg
{
    public static string Home => Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } home
        ? home
        : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public static string ConfigHome => Folder("XDG_CONFIG_HOME", ".config");

    public static string DataHome => Folder("XDG_DATA_HOME", ".local/share");

    /// <summary>The user's data folder, then the system's.</summary>
    public static string[] DataFolders =>
        [DataHome, .. List("XDG_DATA_DIRS") is [_, ..] listed ? listed : ["/usr/local/share", "/usr/share"]];

    public static string Pictures => UserFolder("XDG_PICTURES_DIR", "Pictures");

    public static string Videos => UserFolder("XDG_VIDEOS_DIR", "Videos");

    /// <summary>The items of an environment variable that holds several, between colons.</summary>
    public static string[] List(string variable) =>
        (Environment.GetEnvironmentVariable(variable) ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Only an absolute value counts; an unset, empty or relative one gives the default.
    /// Path.Combine drops Home when inHome is itself absolute, which lets UserFolder pass a listed
    /// folder through.
    /// </summary>
    static string Folder(string variable, string inHome) =>
        Environment.GetEnvironmentVariable(variable) is ['/', ..] folder ? folder : Path.Combine(Home, inHome);

    // user-dirs.dirs holds lines such as XDG_VIDEOS_DIR="$HOME/Filme". The home folder itself means that there is none.
    static string UserFolder(string variable, string inHome)
    {
        // The last matching line wins. With Home as /home/a, "$HOME/Filme" becomes /home/a/Filme,
        // while "$HOME/" becomes /home/a, which equals Home and so gives inHome.
        var listed = ReadUserDirs().LastOrDefault(line => line.StartsWith(variable + "=", StringComparison.Ordinal))
            ?[(variable.Length + 1)..].Trim().Trim('"').Replace("$HOME", Home).TrimEnd('/');
        return Folder(variable, listed is ['/', ..] && listed != Home.TrimEnd('/') ? listed : inHome);
    }

    static string[] ReadUserDirs()
    {
        try
        {
            return File.ReadAllLines(Path.Combine(ConfigHome, "user-dirs.dirs"));
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return [];
        }
    }
}
