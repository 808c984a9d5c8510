/*
 * Runs the benchmark groups named in the arguments, or all of them when there are none, in the
 * order listed here, whatever the arguments' order.
 */
using Orvantis.Bench;

(string Name, Action<Report> Measure)[] groups =
[
    ("engine", EngineBench.Measure),
    ("video", VideoBench.Measure),
    ("home", HomeBench.Measure),
    ("catalog", CatalogBench.Measure),
    ("photos", PhotoBench.Measure),
    ("browser", BrowserBench.Measure),
];

// Shared by the groups, so the closing tally covers the whole run.
var report = new Report();
foreach (var (name, measure) in groups.Where(group => args.Length == 0 || args.Contains(group.Name)))
{
    Console.WriteLine($"\n{name}");
    measure(report);
}
Console.WriteLine($"\n{report.Missed} of {report.Rows} targets missed");
