namespace Orvantis.Player;

/// <summary>
/// Sizes a screen for a picture. While the picture's size is not known, the screen has the size the scene gave it.
/// </summary>
public abstract class TheaterScreenScaler(Transform screen)
{
    protected Vector3 DefaultScale { get; } = screen.LocalScale;

    public void UpdateAspectRatio(float width, float height) =>
        screen.LocalScale = width > 0 && height > 0 ? ScaleFor(height / width) : DefaultScale;

    /// <param name="ratio">The picture's height over its width.</param>
    protected abstract Vector3 ScaleFor(float ratio);
}

/// <summary>Fits the picture inside the screen.</summary>
public sealed class FlatTheaterScreenScaler(Transform screen) : TheaterScreenScaler(screen)
{
    protected override Vector3 ScaleFor(float ratio) => ratio < DefaultScale.Y / DefaultScale.X
        ? DefaultScale with { Y = DefaultScale.X * ratio }
        : DefaultScale with { X = DefaultScale.Y / ratio };
}

/// <summary>The curved screen keeps its shape, and grows for an upright picture.</summary>
public sealed class CineramaTheaterScreenScaler(Transform screen) : TheaterScreenScaler(screen)
{
    public const float AspectRatio = 16f / 9;

    const float FixedRatio = 2.59f;

    protected override Vector3 ScaleFor(float ratio) => ratio is > 1 and <= FixedRatio ? DefaultScale * ratio : DefaultScale;
}
