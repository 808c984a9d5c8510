/*
 * Finds and kills processes through Linux's /proc, so that tests can crash parts of the browser.
 */
namespace Orvantis.Desktop.Tests;

static class Processes
{
    public static List<int> Descendants(int ancestor)
    {
        // The fields are "id (name) state parent". Splitting after the last ") " copes with names
        // that contain spaces or brackets; an ended process yields no parent.
        var children = Directory.GetDirectories("/proc")
            .Select(folder => int.TryParse(Path.GetFileName(folder), out var id) ? id : 0)
            .ToLookup(id => Read(id, "stat").Split(") ")[^1].Split(' ').ElementAtOrDefault(1));
        List<int> found = [ancestor];
        // The list grows while it is walked, which reaches grandchildren too.
        for (var i = 0; i < found.Count; i++) found.AddRange(children[$"{found[i]}"]);
        return found[1..];
    }

    public static void Kill(int id)
    {
        using var process = System.Diagnostics.Process.GetProcessById(id);
        process.Kill();
    }

    /// <summary>Empty once the process has ended.</summary>
    public static string CommandLine(int id) => Read(id, "cmdline");

    static string Read(int id, string file)
    {
        try
        {
            return File.ReadAllText($"/proc/{id}/{file}");
        }
        catch (IOException)
        {
            return "";
        }
    }
}
