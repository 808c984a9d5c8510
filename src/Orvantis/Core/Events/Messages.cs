namespace Orvantis.Core;

/// <summary>The user asked to leave.</summary>
public readonly record struct ApplicationQuit;

/// <summary>Hides the text input panel without a result.</summary>
public readonly record struct CloseTextInputEvent;

public readonly record struct MainWindowOpened;

/// <summary>The head's heading has become the new straight ahead.</summary>
public readonly record struct RecenterEvent;

public readonly record struct PlaySoundMessage(AudioClip? Sound);

public readonly record struct VideoPlayStateEvent(bool IsPromo, bool State);

/// <param name="State">Whether the playback controls are shown.</param>
public readonly record struct VideoPlayerControlPanelStateEvent(bool State);
