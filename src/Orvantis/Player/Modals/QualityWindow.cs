/*
 * Fills a fixed set of buttons from the session's streams at each opening. A button and its stream
 * share an index, so buttons past the end of the list are hidden. A click sets the session's
 * index, which starts that stream on the backend, and then closes the window.
 */
namespace Orvantis.Player;

/// <summary>Offers a video's streams, as many of the first ones as it has buttons.</summary>
public sealed class QualityWindow(ModalView modalView, Transform bottomPanelTransform, IReadOnlyList<QualityButton> buttons)
    : PlayerModalWindow(modalView, bottomPanelTransform)
{
    public void Open(IVideoPlayerSession session)
    {
        Show();
        foreach (var (index, button) in buttons.Index())
        {
            button.SceneObject.SetActive(index < session.VideoStreams.Count);
            if (!button.SceneObject.ActiveSelf) continue;
            button.Init(index, session);
            // Has to follow Init, whose SetListener puts the choice of the stream in place; this
            // adds the closing to it.
            button.OnButtonClick.AddListener(() => Close(immediately: false));
        }
    }
}

/// <param name="inactivePanel">Marks the stream that is playing.</param>
public sealed class QualityButton(Label text, SceneObject inactivePanel) : VRButton
{
    public void Init(int index, IVideoPlayerSession session)
    {
        text.Text = VideoPlayer.QualityOf(session.VideoStreams[index]);
        inactivePanel.SetActive(index == session.CurrentVideoStreamIndex);
        OnButtonClick.SetListener(() => session.CurrentVideoStreamIndex = index);
    }
}
