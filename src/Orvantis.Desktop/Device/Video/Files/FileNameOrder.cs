namespace Orvantis.Desktop;

/// <summary>
/// Names in the order of a file manager: case is ignored, and a run of digits counts as the number it writes, so "f2"
/// comes before "f10". Names that differ only there keep a fixed order.
/// </summary>
sealed class FileNameOrder : IComparer<string?>
{
    public static readonly FileNameOrder Instance = new();

    public int Compare(string? x, string? y)
    {
        if (x is null || y is null) return string.CompareOrdinal(x, y);
        var (i, j) = (0, 0);
        while (i < x.Length && j < y.Length)
        {
            int order;
            if (char.IsAsciiDigit(x[i]) && char.IsAsciiDigit(y[j])) order = CompareNumbers(Digits(x, ref i), Digits(y, ref j));
            else order = char.ToUpperInvariant(x[i++]).CompareTo(char.ToUpperInvariant(y[j++]));
            if (order != 0) return order;
        }
        var rest = (x.Length - i).CompareTo(y.Length - j);
        return rest != 0 ? rest : string.CompareOrdinal(x, y);
    }

    static ReadOnlySpan<char> Digits(string name, ref int position)
    {
        var start = position;
        while (position < name.Length && char.IsAsciiDigit(name[position])) position++;
        return name.AsSpan(start, position - start).TrimStart('0');
    }

    // Without their leading zeros, the longer run is the larger number; runs of one length compare digit by digit.
    static int CompareNumbers(ReadOnlySpan<char> x, ReadOnlySpan<char> y) =>
        x.Length != y.Length ? x.Length.CompareTo(y.Length) : x.SequenceCompareTo(y);
}
