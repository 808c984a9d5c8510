/*
 * Starts the real program under conditions that make saving, loading a library or quitting go
 * wrong, and checks its messages, its exit code and the files it leaves. Each test prepares the
 * home folder or the environment, calls Start, waits for a line or for a request to the local web
 * site, and then ends the program with a signal. Most of them end through ShouldQuitCleanly. The
 * web site serves as the browser's start page, so a request there proves that the browser is
 * running.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Orvantis.WebBrowser;

namespace Orvantis.Desktop.Tests;

/// <summary>The real executable on a machine that lets it down.</summary>
public sealed class HardKnockTests : IDisposable
{
    /// <summary>
    /// A process ended by a signal is reported as 128 plus the signal's number, here 25, so 153.
    /// </summary>
    const int KilledByFileSizeLimit = 128 + 25;

    // They name no sky, so the hub chooses one and has something to save.
    const string OldSettings = """{"_viewDistance": 4}""";

    static readonly string[] BrowserFiles = ["tabs.bin", "history.bin"];

    readonly UserHome _home = new();
    readonly WebSite _site = new();

    public void Dispose()
    {
        _site.Dispose();
        _home.Dispose();
    }

    [Theory]
    [InlineData(UserAppSettings.FileName)]
    [InlineData("tabs.bin")]
    [InlineData("history.bin")]
    public void Killed_in_the_middle_of_saving_a_file_it_leaves_that_as_it_was_and_the_others_whole(string victim)
    {
        // A limit on the size of files singles out the long one: the kernel lets the write go that far, then kills the writer.
        var limit = victim == UserAppSettings.FileName ? Random.Shared.Next(1, 100) : Random.Shared.Next(20_000, 40_000);
        File.WriteAllText(Stored(UserAppSettings.FileName), OldSettings);
        // Only the victim gets five addresses of more than 10,000 characters, which makes it
        // longer than the highest limit of 39,999 bytes. The other file stays far below the
        // lowest, 20,000. For the settings as victim, both stay empty.
        foreach (var name in BrowserFiles)
        {
            var pages = new TabInfoStorage();
            for (var i = 0; i < (name == victim ? 5 : 0); i++)
                pages.Add(new() { Url = _site[$"/?{i}{new string('a', 10_000)}"] });
            Assert.True(pages.SaveToFile(Stored(name)));
        }
        var before = File.ReadAllBytes(Stored(victim));
        // Mesa's shader cache would write files under the same limit and could get the program
        // killed in the wrong place.
        using var app = Start(["--window", "browser"], new() { ["MESA_SHADER_CACHE_DISABLE"] = "true" });
        app.WaitForLine("Start-up finished");
        app.Until(() => _site.Requests.Any());

        // The limit is set only after start-up, so that it strikes the saving on exit. It applies
        // to the whole process, and a core dump is ruled out.
        Run("prlimit", $"--pid={app.Process.Id}", "--core=0", $"--fsize={limit}");
        app.Signal("TERM");

        Assert.Equal(KilledByFileSizeLimit, app.WaitForExit());
        // A draft of exactly the limit's length proves that the program died while writing this
        // file and not another.
        Assert.Equal(limit, new FileInfo(DraftOf(victim)).Length);
        Assert.Equal(before, File.ReadAllBytes(Stored(victim)));
        Assert.Equal(4, Json.Parse<UserAppSettings>(File.ReadAllText(Stored(UserAppSettings.FileName)))!.ViewDistance);
        Assert.All(BrowserFiles, name => Assert.True(new TabInfoStorage().LoadFromFile(Stored(name))));
    }

    [Fact]
    public void A_full_disk_is_named_and_the_old_settings_stay()
    {
        File.WriteAllText(Stored(UserAppSettings.FileName), OldSettings);
        // Each write to /dev/full fails for lack of space, so the draft cannot be written while
        // the real disk has room.
        File.CreateSymbolicLink(DraftOf(UserAppSettings.FileName), "/dev/full");
        using var app = Start([]);

        ShouldQuitCleanly(app);

        Assert.Contains(app.Errors, line => line.StartsWith($"Could not save {UserAppSettings.FileName}: No space left"));
        Assert.Equal(OldSettings, File.ReadAllText(Stored(UserAppSettings.FileName)));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_costs_only_what_would_be_kept_there()
    {
        // No folder can be made below a regular file, whatever the user's rights.
        File.WriteAllText(_home["file"], "");
        // The list is taken before the start and again after the end, so a temporary Chromium
        // folder left behind shows as a difference.
        var stopgaps = ChromiumStopgaps();
        using var app = Start(["--data-dir", _home["file"] + "/data", "--window", "browser"]);

        app.WaitForLine("nothing will be saved");
        app.WaitForLine("Chromium's cookies cannot be kept");
        app.Until(() => _site.Requests.Contains("/"));
        ShouldQuitCleanly(app);
        Assert.DoesNotContain(app.Errors, line => line.Contains("could not be deleted"));
        Assert.Equal(stopgaps, ChromiumStopgaps());

        static string[] ChromiumStopgaps() => Directory.GetDirectories(Path.GetTempPath(), "orvantis-chromium-*");
    }

    [Fact]
    public void Without_sound_and_ffmpeg_it_says_so_and_opens_a_video()
    {
        // PATH is cut down to this folder, which hides ffmpeg. dotnet has to be linked into it,
        // three levels above the runtime's own folder.
        File.CreateSymbolicLink(_home["bin/dotnet"], Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));
        using var app = Start([Clip()], new() { ["PATH"] = _home["bin"], ["SDL_AUDIO_DRIVER"] = "none" });

        app.WaitForLine("no audio device");
        app.WaitForLine("install the package ffmpeg");
        // The process's memory map names the libraries it has loaded, so this shows that the video
        // got as far as the player.
        app.Until(() => File.ReadAllText($"/proc/{app.Process.Id}/maps").Contains("libmpv"));
        ShouldQuitCleanly(app);
    }

    [Fact]
    public void Without_libmpv_a_video_names_the_package_and_the_hub_goes_on()
    {
        using var app = Start([Clip()], Without("libmpv.so.2"));

        app.WaitForLine("install the package libmpv2");
        ShouldQuitCleanly(app);
    }

    [Fact]
    public void Without_pocketsphinx_a_text_field_names_the_package_and_the_hub_goes_on()
    {
        _site.Page("/", "Form", "white", "<input class=cover>");
        // An earlier test may have left the pointer outside the place where the small window opens.
        VirtualDisplay.Use();
        VirtualDisplay.Xdotool("mousemove", "960", "540");
        // The dummy driver has a microphone, without which dictation is not even looked for.
        using var app = Start(["--window", "browser"], new(Without("libpocketsphinx.so.3")) { ["SDL_AUDIO_DRIVER"] = "dummy" });
        app.Until(() => _site.Requests.Any());

        // The click is repeated on each try, because one that comes before the form is ready
        // reaches no field.
        app.Until(() =>
        {
            VirtualDisplay.Xdotool("click", "1");
            return app.Errors.Any(line => line.Contains("packages libpocketsphinx3"));
        });
        ShouldQuitCleanly(app);
    }

    [Theory]
    [InlineData("TERM", 0)]
    [InlineData("KILL", 128 + 9)]
    public void Quitting_or_being_killed_ends_chromium_and_a_tool_that_hangs(string signal, int exitCode)
    {
        // With exec, sleep takes the place of the shell, so the command line found below starts
        // with "sleep".
        File.WriteAllText(_home["bin/ffprobe"], "#!/bin/sh\nexec sleep 100\n");
        Run("chmod", "+x", _home["bin/ffprobe"]);
        var path = $"{_home["bin"]}:{Environment.GetEnvironmentVariable("PATH")}";
        using var app = Start(["--window", "browser"], new() { ["PATH"] = path });
        app.Until(() => _site.Requests.Contains("/"));
        // The second launch ends at once with success, and the clip's ffprobe then runs below the
        // first process.
        using (var second = Start([Clip()])) Assert.Equal(0, second.WaitForExit());
        // The children are noted before the signal, as they can no longer be found through a
        // parent that has died. KILL gives the program no chance to end them itself.
        List<int> children = [];
        app.Until(() =>
            (children = Processes.Descendants(app.Process.Id)).Exists(id => Processes.CommandLine(id).StartsWith("sleep")));

        app.Signal(signal);

        app.Until(() => children.TrueForAll(id => Processes.CommandLine(id).Length == 0));
        Assert.Equal(exitCode, app.WaitForExit());
    }

    /// <summary>
    /// Start-up has to finish first, so that TERM meets a running hub and not one that is still
    /// loading.
    /// </summary>
    static void ShouldQuitCleanly(AppProcess app)
    {
        app.WaitForLine("Start-up finished");
        app.Signal("TERM");
        Assert.Equal(0, app.WaitForExit());
        Assert.DoesNotContain(app.Errors, line => line.Contains("Exception"));
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    string Stored(string name) => Path.Combine(_home.DataFolder, name);

    /// <summary>Where the main thread writes a file before it takes the old one's place.</summary>
    string DraftOf(string name) => Stored($"{name}.1.tmp");

    string Clip() => TestClips.Write(_home["clip.mp4"], "color=s=64x64:d=1");

    /// <summary>An environment in which an empty file is found before the system's library.</summary>
    Dictionary<string, string> Without(string library)
    {
        // The loader looks in LD_LIBRARY_PATH before the system's folders, and an empty file is no
        // library, so loading fails even where the package is installed.
        File.WriteAllText(_home[$"lib/{library}"], "");
        return new() { ["LD_LIBRARY_PATH"] = _home["lib"] };
    }

    /// <summary>
    /// Copies the given environment before adding the start page, so the caller's dictionary stays
    /// as it is.
    /// </summary>
    AppProcess Start(string[] arguments, Dictionary<string, string>? environment = null) =>
        new(_home,
            ["--verbose", "--size", "320x180", .. arguments],
            new(environment ?? []) { ["ORVANTIS_BrowserStartUrl"] = _site["/"] });
}
