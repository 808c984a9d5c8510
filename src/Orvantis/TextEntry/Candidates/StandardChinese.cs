using System.Buffers;

namespace Orvantis.TextEntry;

/// <summary>
/// The Table of General Standard Chinese Characters, as far as it lies in the Basic Multilingual Plane, and five marks.
/// </summary>
public static class StandardChinese
{
    const string Marks = ".。,、…";

    static readonly SearchValues<char> Accepted =
        SearchValues.Create(Marks + Assets.ReadText("text/standard-chinese.txt").ReplaceLineEndings(""));

    public static bool Accepts(string text) => !text.AsSpan().ContainsAnyExcept(Accepted);
}
