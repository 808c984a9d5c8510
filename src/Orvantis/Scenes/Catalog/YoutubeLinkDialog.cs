using Orvantis.Catalog;

namespace Orvantis.Scenes;

/// <summary>
/// The way on from a YouTube video that the player cannot get: a button under the player's message, and its question.
/// </summary>
public static class YoutubeLinkDialog
{
    public static void AddTo(SceneKit ui, WindowFrame player)
    {
        var offer = ui.TextButton("youtube_link_offer", "open_in_new").At(0, -44).Hidden();
        var name = ui.Label(720, color: Theme.MutedText);
        var (no, yes) = (ui.TextButton("button_close"), ui.TextButton("button_ok", "open_in_new", isPrimary: true));
        // Wide enough to cover the message.
        var panel = ui.Panel(800, 240, Theme.Modal).At(0, 48).Raised(10).Hidden().Holding(
            ui.Label(720, size: Theme.LargeText).Saying("youtube_link_question").At(0, 64),
            name.At(0, 20),
            ui.Row(2 * Theme.Gap, no, yes).At(0, -60));

        var opener = panel.Add(new YoutubeLinkOpener(name, no, yes));
        no.OnClick(opener.Hide);
        yes.OnClick(opener.OpenYoutubeUrl).OnClick(opener.Hide);
        player.Body.Holding(offer, panel);
        player.With(new YoutubeLinkOffer(offer, opener));
    }
}
