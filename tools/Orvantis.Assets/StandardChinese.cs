using System.Diagnostics;
using System.Globalization;

namespace Orvantis.AssetGenerators;

/// <summary>
/// The Table of General Standard Chinese Characters, a line per level. It needs the packages unicode-data and bzip2.
/// </summary>
static class StandardChinese
{
    const string Unihan = "/usr/share/unicode/Unihan_OtherMappings.txt.bz2";

    const int LastOfLevel1 = 3500, LastOfLevel2 = 6500;

    public static void Write(string folder)
    {
        using var bzcat = Process.Start(new ProcessStartInfo("bzcat", [Unihan]) { RedirectStandardOutput = true })!;
        var mappings = bzcat.StandardOutput.ReadToEnd();
        bzcat.WaitForExit();
        if (bzcat.ExitCode != 0) throw new IOException($"Could not read {Unihan}; install unicode-data.");

        // An entry reads "U+4E00 kTGH 2013:1", with tabs; the last number is the character's place in the table.
        var levels =
            from line in mappings.Split('\n')
            let fields = line.Split('\t', ':')
            where fields is [_, "kTGH", _, _]
            let codePoint = int.Parse(fields[0][2..], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
            let place = int.Parse(fields[3], CultureInfo.InvariantCulture)
            where codePoint <= char.MaxValue
            orderby place
            group (char)codePoint by place switch { <= LastOfLevel1 => 1, <= LastOfLevel2 => 2, _ => 3 };
        File.WriteAllLines(Path.Combine(folder, "standard-chinese.txt"), levels.Select(level => string.Concat(level)));
    }
}
