namespace Orvantis.Harness;

/// <summary>The window's real pixels.</summary>
public sealed record Screenshot(Picture Picture)
{
    /// <summary>The pixel at a place counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Picture.Pixels.AsSpan(((Picture.Height - 1 - y) * Picture.Width + x) * 4);
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    public static Screenshot Take(DesktopHost host, string? name = null)
    {
        host.Draw();
        var picture = host.Renderer.ReadPixels(host.Window.PixelSize);
        if (name is not null) File.WriteAllBytes(Repository.Artifact($"screens/{name}.png"), picture.Encode());
        return new(picture);
    }

    /// <summary>Whether no channel of a pixel is further from a colour than the tolerance.</summary>
    public bool Is(Color expected, int x, int y, float tolerance = 0.04f)
    {
        var difference = Vector4.Abs(this[x, y].ToVector() - expected.ToVector());
        return MathF.Max(difference.X, MathF.Max(difference.Y, difference.Z)) <= tolerance;
    }

    public void ShouldBe(Color expected, int x, int y, float tolerance = 0.04f)
    {
        if (!Is(expected, x, y, tolerance))
            throw new InvalidOperationException($"The pixel at {x},{y} is {this[x, y]}, not {expected}.");
    }
}
