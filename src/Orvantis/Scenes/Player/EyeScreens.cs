using Orvantis.Player;

namespace Orvantis.Scenes;

/// <summary>
/// One eye's video screen, with the holders of its flat and its curved shape; scaling a holder zooms that shape.
/// </summary>
public sealed record EyeScreenParts(EyeSphereComponent Eye, Transform QuadHolder, Transform CineramaHolder) : ISceneNode
{
    public SceneObject SceneObject => Eye.SceneObject;

    public bool IsDestroyed => Eye.IsDestroyed;
}

/// <summary>
/// The shapes on which a video is shown. They stand around the origin, with the picture's middle straight ahead.
/// </summary>
public static class EyeScreens
{
    public const float Distance = 40;

    public static readonly Vector2 FlatSize = new(56, 31.5f);

    // So far away that both eyes see a panorama from its middle.
    const float PanoramaRadius = 500;
    const float CineramaDegrees = 84;

    // After the sky and the cinema.
    const int Order = -10;

    static readonly SphericalSettings Spheres =
        new(TopRowFirst(Mesh.Sphere()), TopRowFirst(Mesh.Sphere(270)), TopRowFirst(Mesh.Sphere(180)));
    static readonly Mesh Flat = TopRowFirst(Mesh.Quad), Cinerama = TopRowFirst(CurvedScreen()), Cube = CubeMap();

    /// <summary>Shows a video's texture; black while it has none.</summary>
    public static Material Material() => new("VideoScreen");

    public static EyeScreenParts Build(SceneKit ui, Eyes eye)
    {
        var material = Material();
        var renderers = new EyeRenderers(
            Shape("Sphere", Spheres.Mesh360, new(PanoramaRadius)),
            Shape("Quad", Flat, new(FlatSize, 1)),
            Shape("Cinerama", Cinerama, new(Distance)),
            Shape("Cube", Cube, new(PanoramaRadius)));
        var (quadHolder, cineramaHolder) = (Holder(renderers.Quad), Holder(renderers.Cinerama));
        var screen = new SceneObject($"{eye}EyeScreen").Holding(renderers.Sphere, quadHolder, cineramaHolder, renderers.Cube);
        var sphere = screen.Add(new EyeSphereComponent(eye, renderers, Spheres, ui.Sky));
        return new(sphere, quadHolder.Transform, cineramaHolder.Transform);

        MeshRenderer Shape(string name, Mesh mesh, Vector3 scale)
        {
            var shape = new SceneObject(name).Add(new MeshRenderer(mesh, material) { Eyes = eye, Order = Order });
            shape.Transform.LocalScale = scale;
            return shape;
        }

        static SceneObject Holder(MeshRenderer shape) => new SceneObject("Holder").Posed(new(0, 0, Distance)).Holding(shape);
    }

    static Mesh TopRowFirst(Mesh mesh) =>
        new(mesh.Vertices, Array.ConvertAll(mesh.Uvs, uv => uv with { Y = 1 - uv.Y }), mesh.SubMeshes);

    /// <summary>A piece of a cylinder of radius 1, with its middle at the origin.</summary>
    static Mesh CurvedScreen() => Mesh.Grid(64, 1, uv =>
    {
        var arc = float.DegreesToRadians(CineramaDegrees);
        var (sin, cos) = MathF.SinCos((uv.X - 0.5f) * arc);
        return new(sin, (uv.Y - 0.5f) * arc / CineramaTheaterScreenScaler.AspectRatio, cos - 1);
    });

    /// <summary>For the common 3x2 layout: right, left and up over down, front and back.</summary>
    static Mesh CubeMap()
    {
        // Keeps the filter from reaching into the face that lies next in the picture.
        const float Inset = 0.002f;
        Vector3[] turns = [new(0, 90, 0), new(0, -90, 0), new(-90, 0, 0), new(90, 0, 0), new(0, 0, 0), new(0, 180, 0)];
        return Mesh.Combine([.. turns.Select((turn, index) => new Mesh(
            Array.ConvertAll(Flat.Vertices, corner => Angles.Euler(turn).Rotate(corner with { Z = 0.5f })),
            Array.ConvertAll(Flat.Uvs, uv =>
                (new Vector2(index % 3 + Inset, index / 3 + Inset) + uv * (1 - 2 * Inset)) / new Vector2(3, 2)),
            Flat.SubMeshes))]).Merged();
    }
}
