namespace Orvantis.Player;

/// <summary>One button of the mode window. It is the chosen one of its row when its change would change nothing.</summary>
/// <param name="Image">Enabled while it is chosen.</param>
public sealed record ModeChoice(VRButton Button, Image Image, Func<EyeState, EyeState> Change);

/// <summary>Choices in the order in which they stand, with a marker under the chosen one.</summary>
public sealed record ModeRow(IReadOnlyList<ModeChoice> Choices, Scrollbar Marker);

/// <summary>The two rows of the mode window.</summary>
public sealed class ModeSettingsParams(ModeRow screenMode, ModeRow stereoMode)
{
    readonly ModeRow[] _rows = [screenMode, stereoMode];
    VideoSpheres _videoSpheres = null!;

    public void Init()
    {
        foreach (var row in _rows)
        {
            row.Marker.NumberOfSteps = row.Choices.Count;
            foreach (var choice in row.Choices) choice.Button.OnButtonClick.Bind(() => Choose(choice));
        }
    }

    /// <summary>Shows the state of the spheres, and makes them the ones that the buttons change.</summary>
    public void UpdateModeSettingsView(VideoSpheres videoSpheres)
    {
        _videoSpheres = videoSpheres;
        foreach (var (choices, marker) in _rows)
        {
            foreach (var (index, choice) in choices.Index())
            {
                choice.Image.Enabled = choice.Change(videoSpheres.EyeState) == videoSpheres.EyeState;
                if (choice.Image.Enabled) marker.Value = index / (choices.Count - 1f);
            }
        }
    }

    void Choose(ModeChoice choice)
    {
        _videoSpheres.EyeState = choice.Change(_videoSpheres.EyeState);
        UpdateModeSettingsView(_videoSpheres);
    }
}
