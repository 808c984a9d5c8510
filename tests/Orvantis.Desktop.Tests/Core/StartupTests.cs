/*
 * Launches the real executable for a user whose language is German, once with no settings file and
 * once with one cut off in mid-JSON, and checks what it reports on its error output by the time
 * start-up has finished.
 */
namespace Orvantis.Desktop.Tests;

public class StartupTests
{
    const string Caption = $"D/{nameof(InitializationProgress)}: ";

    [Theory]
    [InlineData(null)]
    [InlineData("""{"ApiToken": "s3cret", """)]
    public void The_program_starts_in_the_user_s_language_without_settings_or_with_damaged_ones(string? settings)
    {
        using var home = new UserHome { Language = "de_DE.UTF-8" };
        if (settings is not null) File.WriteAllText(home[".config/orvantis/settings.json"], settings);

        using var app = new AppProcess(home, ["--verbose", "--size", "320x180"]);
        app.WaitForLine("Start-up finished");

        // The whole list is compared, so an extra, missing or reordered progress line fails too.
        Assert.Equal(
            [
                "Initializing skybox...", "Loading skybox: 100%", "Loading scripts from the server...", "Loading the theatre...",
                "Applying configurations...", "Willkommen",
            ],
            app.Errors.Where(line => line.StartsWith(Caption)).Select(line => line[Caption.Length..]));
        Assert.Equal(settings is not null, app.Errors.Any(line => line.Contains("settings.json is not valid")));
        // The damaged file holds a token, which the complaint must not quote.
        Assert.DoesNotContain(app.Errors, line => line.Contains("s3cret"));
    }
}
