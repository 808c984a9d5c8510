using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Orvantis.Desktop;

/// <summary>Finds icons in the user's theme, the themes that it inherits, the standard theme and the pixmaps folders.</summary>
static partial class IconTheme
{
    const int Side = 192;

    [GeneratedRegex(@"/(\d{1,4})(?:x\d+)?(?:@\w+)?/", RegexOptions.RightToLeft)]
    static partial Regex SizeFolder { get; }

    static IEnumerable<string> Bases =>
        Xdg.DataFolders.Select(data => Path.Combine(data, "icons")).Prepend(Path.Combine(Xdg.Home, ".icons"));

    /// <summary>The best PNG or SVG file for each icon that has one. An icon is a name, or the full path of a file.</summary>
    public static Dictionary<string, FileInfo> Find(IEnumerable<string> icons)
    {
        var found = new Dictionary<string, FileInfo>();
        var wanted = icons.Where(icon => icon.Length > 0).Distinct().ToList();
        foreach (var path in wanted.Where(icon => Path.IsPathRooted(icon) && File.Exists(icon))) found[path] = new(path);
        wanted.RemoveAll(Path.IsPathRooted);

        foreach (var folders in Themes().Select(theme => Bases.Select(icons => Path.Combine(icons, theme)))
                     .Append(Xdg.DataFolders.Select(data => Path.Combine(data, "pixmaps"))))
        {
            var names = wanted.Where(icon => !found.ContainsKey(icon)).ToLookup(Stem);
            if (names.Count == 0) break;
            var files = folders.SelectMany(folder =>
                FolderWalk.Files(folder, name => Stem(name) != name && names.Contains(Stem(name))));
            foreach (var file in files.OrderBy(Unsuitability))
            {
                foreach (var icon in names[Stem(file.Name)]) found.TryAdd(icon, file);
            }
        }
        return found;
    }

    public static bool IsSvg(FileInfo file) => file.Extension == ".svg";

    /// <summary>A PNG of a drawing, or null if it is not one.</summary>
    public static byte[]? RenderSvg(string path)
    {
        using var svg = new SKSvg();
        if (svg.Load(path) is not { CullRect: { Width: > 0, Height: > 0 } bounds } drawing) return null;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Side / 2f, Side / 2f);
        canvas.Scale(Side / MathF.Max(bounds.Width, bounds.Height));
        canvas.DrawPicture(drawing, -bounds.MidX, -bounds.MidY);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static string Stem(string name) => Path.GetExtension(name) is ".png" or ".svg" ? name[..^4] : name;

    // A bitmap that is large enough comes first, the smaller the better; then a drawing; then the largest of the rest.
    static (int Rank, int Order) Unsuitability(FileInfo file)
    {
        var size = SizeFolder.Match(file.FullName) is { Success: true } folder ? int.Parse(folder.Groups[1].ValueSpan) : 0;
        return IsSvg(file) ? (1, size == 0 ? int.MinValue : -size) : size >= Side ? (0, size) : (2, -size);
    }

    static IEnumerable<string> Themes()
    {
        List<string> themes = [.. new[]
        {
            KeyFile.Read(Path.Combine(Xdg.ConfigHome, "gtk-3.0/settings.ini"), "Settings")["gtk-icon-theme-name"],
            KeyFile.Read(Path.Combine(Xdg.ConfigHome, "kdeglobals"), "Icons")["Theme"],
        }.Where(theme => theme.Length > 0)];
        for (var i = 0; i < themes.Count; i++)
        {
            var parents = Bases.SelectMany(icons =>
                KeyFile.Read(Path.Combine(icons, themes[i], "index.theme"), "Icon Theme").List("Inherits", ','));
            themes.AddRange([.. parents.Except(themes)]);
        }
        // Without a chosen theme, the usual default has the generic icons that some entries name.
        return themes.Union(["hicolor", "Adwaita"]);
    }
}
