namespace Orvantis.WebBrowser;

public readonly record struct GeckoMediaElementArrived(IMediaElement Wrapper);

public readonly record struct GeckoMediaElementDied(long DeadId);

/// <summary>A page's video asks where it should be drawn.</summary>
public readonly record struct GeckoTextureAttachmentRequest(int HandleId);

public readonly record struct GeckoTextureAttachmentResponse(GeckoTextureAttachment Answer, int HandleId);

public readonly record struct GeckoShowExternalPlayerRequest;

public readonly record struct GeckoHideExternalPlayerRequest;

/// <summary>The user paused the video on the VR screens.</summary>
public readonly record struct GeckoManualPauseEvent;

/// <summary>Asks for the next media element that arrives to be played.</summary>
public readonly record struct GeckoAutoplayRequestEvent;
