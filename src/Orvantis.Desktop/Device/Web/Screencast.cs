using System.Text.Json;

namespace Orvantis.Desktop;

readonly record struct Viewport(int Width, int Height);

/// <summary>A page's size, and the stream of its pictures.</summary>
sealed class Screencast
{
    readonly DevTools _tools;
    FrameSink? _sink;
    Viewport _viewport;

    public Screencast(DevTools tools)
    {
        _tools = tools;
        tools.On("Page.screencastFrame", OnFrame);
    }

    public void Resize(Viewport viewport)
    {
        _viewport = viewport;
        _tools.Send(
            "Emulation.setDeviceMetricsOverride", new { viewport.Width, viewport.Height, deviceScaleFactor = 1, mobile = false });
    }

    public Task Start(FrameSink sink, int quality)
    {
        _sink = sink;
        // Chromium skips frames while we are behind; without sendLastFrame the page could come to rest on a skipped one.
        return _tools.Ask("Page.startScreencast", new { format = "jpeg", quality, sendLastFrame = true });
    }

    public Task Stop()
    {
        if (_sink is null) return Task.CompletedTask;
        _sink = null;
        return _tools.Ask("Page.stopScreencast");
    }

    void OnFrame(JsonElement frame)
    {
        _tools.Send("Page.screencastFrameAck", new { sessionId = frame.Number("sessionId") });
        var size = frame.Field("metadata");
        if (new Viewport(size.Number("deviceWidth"), size.Number("deviceHeight")) == _viewport)
            _sink?.Offer(frame.GetProperty("data").GetBytesFromBase64());
    }
}
