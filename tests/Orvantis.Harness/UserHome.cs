namespace Orvantis.Harness;

/// <summary>An empty home folder, so that a test neither sees nor touches the real user's files.</summary>
public sealed class UserHome : IDisposable
{
    readonly TempFolder _folder = new();

    /// <param name="isNewUser">Whether the tutorials are still to be shown.</param>
    public UserHome(bool isNewUser = false)
    {
        if (!isNewUser) HubDriver.SkipTutorials(DataFolder);
    }

    /// <summary>The system language, such as "de_DE.UTF-8".</summary>
    public string Language { get; set; } = "en_US.UTF-8";

    public string DataFolder => Path.Combine(_folder.Path, ".local/share/orvantis");

    /// <summary>The environment of a user who lives here, and whose hub stays off the internet.</summary>
    public Dictionary<string, string> Variables => new(Offline.Variables())
    {
        ["HOME"] = _folder.Path,
        ["XDG_CONFIG_HOME"] = Path.Combine(_folder.Path, ".config"),
        ["XDG_DATA_HOME"] = Path.Combine(_folder.Path, ".local/share"),
        ["XDG_DATA_DIRS"] = Path.Combine(_folder.Path, "system"),
        ["XDG_PICTURES_DIR"] = Path.Combine(_folder.Path, "Pictures"),
        ["XDG_VIDEOS_DIR"] = Path.Combine(_folder.Path, "Videos"),
        ["LC_ALL"] = Language,
    };

    /// <summary>The path of a file here, such as "Videos/Trips/rome.mp4"; the folders that lead to it are created.</summary>
    public string this[string name] => _folder[name];

    public void Dispose() => _folder.Dispose();
}
