/*
 * Compares each figure with its target, prints a row at once and keeps the running counts that the
 * program prints at the end.
 */
namespace Orvantis.Bench;

/// <summary>Prints each figure beside its target.</summary>
sealed class Report
{
    public int Rows { get; private set; }

    public int Missed { get; private set; }

    /// <summary>
    /// A figure equal to its target is met, which lets a target of 0 bytes be reached.
    /// </summary>
    public void AtMost(string what, double figure, double target, string unit) =>
        Row(what, figure, $"at most {target}", unit, figure <= target);

    public void AtLeast(string what, double figure, double target, string unit) =>
        Row(what, figure, $"at least {target}", unit, figure >= target);

    void Row(string what, double figure, string target, string unit, bool isMet)
    {
        Rows++;
        if (!isMet) Missed++;
        Console.WriteLine($"  {what,-52} {figure,9:0.###} {unit,-9} {target,-14} {(isMet ? "met" : "MISSED")}");
    }
}
