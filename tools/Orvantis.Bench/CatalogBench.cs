/*
 * Times launches of the real program until its log says that start-up has finished, first with a
 * working sample server and then with one whose static files never answer.
 */
using Orvantis.Samples;

namespace Orvantis.Bench;

/// <summary>What the fetcher scripts cost at start-up, against the sample server.</summary>
static class CatalogBench
{
    public static void Measure(Report report)
    {
        using var home = new UserHome();
        using var server = new SampleServer();

        // This launch is not reported; it makes both compared launches start from a home that has
        // been used before.
        SecondsUntilUsable(home, server);
        var usual = SecondsUntilUsable(home, server);
        report.AtMost("usable after launch, with scripts", usual, 4, "s");
        server.Break("/static", Fault.Silence);
        report.AtMost("delay by a silent static server", SecondsUntilUsable(home, server) - usual, 3, "s");
    }

    /// <summary>
    /// The clock starts before the process does, and is read before the process is disposed, so
    /// shutting down does not count.
    /// </summary>
    static double SecondsUntilUsable(UserHome home, SampleServer server)
    {
        var clock = Stopwatch.StartNew();
        using var app = new AppProcess(home, ["--verbose"], server.Variables, Repository.Artifact("app/"));
        app.WaitForLine("Start-up finished");
        return clock.Elapsed.TotalSeconds;
    }
}
