namespace Orvantis.Desktop;

/// <summary>What all pages share: where their reports and their pictures go.</summary>
sealed record WebHost(
    EngineThread Thread, IPageListener Listener, Viewport PageSize, FrameSink PageSink, Func<FrameSink> CreateVideoSink)
{
    int _lastRequestId;

    /// <summary>Names a question to the listener. No two get the same number.</summary>
    public int NextRequestId() => ++_lastRequestId;
}
