using System.ComponentModel;
using System.Diagnostics;

namespace Orvantis.Desktop;

/// <summary>An installed application.</summary>
/// <param name="Id">The entry's path under an applications folder, with dashes for slashes.</param>
/// <param name="IsListed">False for an application that can be launched but belongs in no menu.</param>
sealed record DesktopEntry(string Id, string Name, string Icon, string[] Command, string WorkingFolder, bool IsListed)
{
    const string Ending = ".desktop", Terminal = "x-terminal-emulator";

    public static IEnumerable<DesktopEntry> All() => Files().Select(file => Read(file.Id, file.Path)).OfType<DesktopEntry>();

    /// <param name="id">With or without its ending.</param>
    public static DesktopEntry? Find(string id) =>
        Files().Where(file => file.Id == id || file.Id == id + Ending).Select(file => Read(file.Id, file.Path)).FirstOrDefault();

    /// <exception cref="IOException">The program is missing or does not start.</exception>
    public void Launch()
    {
        var program = Programs.Find(Command[0]) ?? throw new FileNotFoundException($"There is no program {Command[0]}.");
        var start = new ProcessStartInfo(program, Command[1..]) { WorkingDirectory = WorkingFolder };
        // The hub's settings hold keys that are no other program's business.
        var hubKeys = start.Environment.Keys.Where(name => name.StartsWith("ORVANTIS_", StringComparison.Ordinal)).ToArray();
        foreach (var setting in hubKeys)
            start.Environment.Remove(setting);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            throw new IOException(error.Message, error);
        }
    }

    // The first file of an id stands for it, so a user's own entry can replace or hide the system's.
    static IEnumerable<(string Id, string Path)> Files() => (
        from data in Xdg.DataFolders
        let folder = Path.Combine(data, "applications")
        from file in FolderWalk.Files(folder, name => name.EndsWith(Ending, StringComparison.Ordinal))
        select (Id: Path.GetRelativePath(folder, file.FullName).Replace('/', '-'), file.FullName)).DistinctBy(file => file.Id);

    static DesktopEntry? Read(string id, string path)
    {
        var keys = KeyFile.Read(path, "Desktop Entry");
        if (keys["Type"] != "Application" || keys.IsTrue("Hidden")) return null;
        if (keys["TryExec"] is { Length: > 0 } needed && Programs.Find(needed) is null) return null;

        var name = keys.Localised("Name", SystemLanguage.Get());
        var command = ExecLine.Parse(keys["Exec"], name, keys["Icon"], path);
        if (name.Length == 0 || command.Length == 0) return null;
        if (keys.IsTrue("Terminal"))
        {
            if (Programs.Find(Terminal) is null) return null;
            command = [Terminal, "-e", .. command];
        }
        var folder = keys["Path"] is { Length: > 0 } own ? own : Xdg.Home;
        return new(id, name, keys["Icon"], command, folder, !keys.IsTrue("NoDisplay") && SuitsThisDesktop(keys));
    }

    static bool SuitsThisDesktop(KeyFile keys)
    {
        var current = Xdg.List("XDG_CURRENT_DESKTOP");
        return !keys.List("NotShowIn").Intersect(current).Any()
            && (keys.List("OnlyShowIn") is var only && (only is [] || only.Intersect(current).Any()));
    }
}
