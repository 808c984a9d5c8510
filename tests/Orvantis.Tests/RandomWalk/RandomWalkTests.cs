using System.Globalization;

namespace Orvantis.Tests;

/// <summary>
/// Lets a restless user loose on the hub. WALK_SEEDS is the number of walks, WALK_ACTIONS their length and WALK_FIRST_SEED
/// where the seeds start. A seed fixes every choice, but not the frame in which a worker's answer arrives.
/// </summary>
public class RandomWalkTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(Setting("WALK_FIRST_SEED", 1), Setting("WALK_SEEDS", 4))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whatever_happens_nothing_breaks_and_home_can_be_reached(int seed)
    {
        using var user = new RestlessUser(seed);
        try
        {
            user.Walk(Setting("WALK_ACTIONS", 500));
            user.GoHome();
        }
        catch (Exception error)
        {
            Assert.Fail(
                $"Seed {seed} failed; repeat it with WALK_FIRST_SEED={seed} WALK_SEEDS=1.\n{error}\n"
                + $"The last actions:\n{user.Trail}");
        }
        TestContext.Current.TestOutputHelper?.WriteLine($"Seed {seed} saw {string.Join(", ", user.WindowsSeen)}");
    }

    static int Setting(string name, int otherwise) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value
            ? int.Parse(value, CultureInfo.InvariantCulture)
            : otherwise;
}
