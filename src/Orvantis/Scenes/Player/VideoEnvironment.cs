/*
 * Builds the cinema and one screen per eye, all hidden under a hidden root, so a screen appears
 * only once both it and the root are shown.
 */
using Orvantis.Player;

namespace Orvantis.Scenes;

/// <summary>What surrounds the user while the player is open.</summary>
public static class VideoEnvironment
{
    public static VideoSpheresComponent Build(SceneKit ui)
    {
        var (left, right) = (EyeScreens.Build(ui, Eyes.Left).Hidden(), EyeScreens.Build(ui, Eyes.Right).Hidden());
        var cinema = Cinema.Build().Hidden();
        return new SceneObject("VideoSpheres").Holding(cinema, left, right).Hidden()
            .Add(new VideoSpheresComponent(left.Eye, right.Eye, cinema));
    }
}
