namespace Orvantis.Desktop;

/// <summary>
/// Touches, scrolling and typed text for one page. They arrive as a mouse's would, which every site understands.
/// </summary>
sealed class PageInput
{
    const float PixelsPerStep = 40;

    readonly DevTools _tools;
    readonly WebHost _host;
    Vector2 _unsentScroll;
    bool _isScrolling, _wasTouched;
    PageFrame? _fieldFrame;

    public PageInput(WebHost host, DevTools tools, PageFrames frames)
    {
        (_host, _tools) = (host, tools);
        frames.Reported += OnReport;
        frames.Gone += frame =>
        {
            if (frame == _fieldFrame) CloseField();
        };
    }

    public void TouchDown(float x, float y)
    {
        EngineThread.Start(SendScroll());
        _tools.Send("Input.dispatchMouseEvent", new { type = "mouseMoved", x, y });
        _tools.Send(
            "Input.dispatchMouseEvent", new { type = "mousePressed", x, y, button = "left", buttons = 1, clickCount = 1 });
    }

    public void TouchUp(float x, float y)
    {
        _wasTouched = true;
        _tools.Send("Input.dispatchMouseEvent", new { type = "mouseReleased", x, y, button = "left", clickCount = 1 });
    }

    /// <summary>Steps add up while the page is busy with an earlier one, so that it never falls behind the gaze.</summary>
    public void Scroll(float x, float y)
    {
        _unsentScroll += new Vector2(x, -y) * PixelsPerStep;
        if (!_isScrolling) EngineThread.Start(KeepScrolling());
    }

    /// <summary>Await it before the next touch: a page handles input ahead of scripts, so a form would be sent empty.</summary>
    public Task EnterText(string text)
    {
        var entered = _fieldFrame?.CallAsUser("enterText", text) ?? Task.CompletedTask;
        CloseField();
        return Task.WhenAny(entered, Task.Delay(TimeSpan.FromSeconds(3)));
    }

    public void CloseField()
    {
        if (_fieldFrame is not null) _host.Listener.HideKeyboard();
        (_fieldFrame, _wasTouched) = (null, false);
    }

    void OnReport(PageFrame frame, PageReport report)
    {
        if (report.Type != "keyboard" || !_wasTouched) return;
        (_fieldFrame, _wasTouched) = (frame, false);
        _host.Listener.ShowKeyboard();
    }

    async Task KeepScrolling()
    {
        _isScrolling = true;
        // A step sent just as the page is left may never be answered.
        while (_unsentScroll != default) await Task.WhenAny(SendScroll(), Task.Delay(TimeSpan.FromSeconds(1)));
        _isScrolling = false;
    }

    Task SendScroll()
    {
        if (_unsentScroll == default) return Task.CompletedTask;
        var (deltaX, deltaY) = (_unsentScroll.X, _unsentScroll.Y);
        var (x, y) = (_host.PageSize.Width / 2, _host.PageSize.Height / 2);
        _unsentScroll = default;
        return _tools.Ask("Input.dispatchMouseEvent", new { type = "mouseWheel", x, y, deltaX, deltaY });
    }
}
