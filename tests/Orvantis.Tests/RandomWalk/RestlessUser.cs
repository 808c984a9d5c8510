/*
 * Drives one hub through random taps, waits, Back presses and changes in the world, all drawn from
 * the world's seeded random numbers. Walk does one deed a round, steps a few frames, replaces a
 * hub that is quitting and then calls Check, which compares the top window with what is on the
 * stage and reads the new log lines. GoHome calms the world and searches by gaze for the main
 * window's settings. Walk has to come first, because its Restart creates the hub that GoHome uses.
 */
using System.Text.RegularExpressions;

namespace Orvantis.Tests;

/// <summary>
/// Looks, taps and dwells at random in a <see cref="FickleWorld"/>, and starts the hub again whenever it quits.
/// </summary>
sealed partial class RestlessUser(int seed) : IDisposable
{
    const int TrailLength = 25;

    static readonly string[] WaysOut = ["text_input_cancel", "button_ok", "button_close"];

    readonly FickleWorld _world = new(new(seed));
    readonly Queue<string> _trail = new();
    Hub _hub = null!;
    int _logLinesRead;

    public string Trail => string.Join('\n', _trail);

    public SortedSet<string> WindowsSeen { get; } = [];

    Random Random => _world.Random;

    bool IsLeaving => Stage.FindAll<QuitingLogo>().Count > 0;

    public void Walk(int actions)
    {
        Restart();
        for (var i = 0; i < actions; i++)
        {
            // Read before the deed, so that the trail names the window in which the deed began and
            // a change of window can be noticed below.
            var window = _hub.TopWindow;
            var deed = Random.Do(
                (60, TapSomething), (4, TapAnywhere), (1, Dwell), (1, Back), (10, Wait), (1, Pause), (16, _world.Stir));
            _trail.Enqueue($"{i} in {window}: {deed}");
            if (_trail.Count > TrailLength) _trail.Dequeue();

            _hub.Step(Random.Next(1, 4));
            // After some changes of window the loading is not awaited, so the next deed meets a
            // window that is still filling.
            if (_hub.TopWindow != window && !Random.OneIn(3)) LetTheWindowLoad();
            // Comes before Check, so that the rules are checked on a fresh hub and not on one that
            // is on its way out.
            if (IsLeaving) Restart();
            Check();
        }
    }

    /// <summary>Finds the way home by gaze alone, and opens the settings there.</summary>
    public void GoHome()
    {
        _world.Calm();
        // The condition acts as well as asks: it taps the settings button once the main window is
        // on top, and that tap ends the loop.
        for (var attempt = 0; !(_hub.TopWindow == "MainWindow" && TryTap(target => Says(target, "button_settings"))); attempt++)
        {
            Assert.True(attempt < 300, $"There is no way out of {_hub.TopWindow}. On show: {string.Join(" | ", _hub.Texts)}");
            _hub.Look(0, 0);
            _hub.Wait(0.3f);

            // A player hides its bar until the picture is tapped.
            if (!TryTap(target => Says(target, "button_back")) && !(Random.OneIn(2) && TryTap(IsWayOut)))
                _ = Random.OneIn(2) ? TapAnywhere() : TapSomething();
            if (IsLeaving) Restart();
            Check();
        }
        _hub.Find<UserAppSettingsManager>();
    }

    /// <summary>
    /// The hub is null if the walk never got as far as starting one. It goes before the world that
    /// started it.
    /// </summary>
    public void Dispose()
    {
        _hub?.Dispose();
        _world.Dispose();
    }

    static bool IsWayOut(SceneObject target) =>
        WaysOut.Any(key => Says(target, key)) || target.Name.Contains("close", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Compares with the localised text, so it works in any language the hub runs in. Keyboard keys
    /// are left out, since a key's label could match a button's.
    /// </summary>
    static bool Says(SceneObject target, string key) => target.Get<KeyboardKeyComponent>() is null
        && target.GetAllInChildren<Label>().Exists(label => label.Text == LocalisationProvider.GetResourceString(key));

    static List<Collider> Targets() => Stage.FindAll<Collider>().FindAll(collider => collider.IsActiveAndEnabled
        && collider.SceneObject.Get<IAutoClickTarget>() is not null && CanvasGroup.OpacityOf(collider.Transform) > 0.1f);

    // What a promise chain or a guard has caught and only logged is a fault too, if it is the programmer's.
    [GeneratedRegex(@"(NullReference|OutOfRange|ArgumentNull|InvalidCast|ObjectDisposed|DivideByZero|KeyNotFound)Exception")]
    static partial Regex ProgrammingFault { get; }

    void Restart()
    {
        if (_hub is not null)
        {
            // The quitting logo shows before the hub asks to quit, so the old hub is stepped until
            // the request has come.
            _hub.Until(() => Runtime.QuitRequested);
            _hub.Dispose();
        }
        (_hub, _logLinesRead) = (_world.StartHub(), 0);
    }

    // Servers answer in real time, and a user who never waited for them would never get past the first list.
    void LetTheWindowLoad()
    {
        for (var frame = 0; frame < 30; frame++)
        {
            Thread.Sleep(1);
            _hub.Step();
        }
    }

    void Check()
    {
        WindowsSeen.Add(_hub.TopWindow!);
        var shown = Stage.FindAll<IWindow>().ConvertAll(window => window.SceneObject.Name);
        var isTyping = Stage.FindAll<TextInputComponent>().Count > 0;
        // With no window on show, a text panel must be open, as it hides the window that asked.
        // Otherwise the one window shown has to be the top one; two at once fail.
        Assert.True(shown is [] ? isTyping : shown is [var only] && only == _hub.TopWindow,
            $"{_hub.TopWindow} is on top, but on show are: {string.Join(", ", shown)}");
        Assert.False(_world.IsPlaying && _hub.TopWindow != "VideoPlayerWindow", "A video plays on unseen.");
        Assert.Equal(
            _hub.Service<Navigation>().TopWindow!.Environment(), Assert.Single(Stage.FindAll<IEnvironment>()).EnvironmentType);

        // Checks just the lines added since the last call: with 40 read and 43 there, it looks at
        // three. Restart sets the count to zero, as it belongs to one hub's log.
        var lines = _hub.LogLines.Skip(_logLinesRead).ToList();
        _logLinesRead += lines.Count;
        if (lines.Find(ProgrammingFault.IsMatch) is { } fault) Assert.Fail($"Logged: {fault}");
    }

    bool TryTap(Predicate<SceneObject> isWanted)
    {
        foreach (var target in Targets().Where(target => isWanted(target.SceneObject)))
        {
            _hub.LookAt(target.Transform.TransformPoint(target.LocalCenter));
            // Something nearer may cover the target, and then a tap would hit that instead, so the
            // next candidate is tried.
            if (HitsInfo.FindClosest<IClickTarget>() != target.SceneObject.Get<IClickTarget>()) continue;
            _hub.Tap();
            return true;
        }
        return false;
    }

    /// <summary>Chooses a kind of target first, or the forty keys would get nearly all the attention.</summary>
    string LookAtSomething()
    {
        var kinds = Targets().GroupBy(target => target.SceneObject.Name).ToList();
        if (kinds.Count == 0) return "nothing";
        var target = Random.Pick(Random.Pick(kinds).ToList());
        // A back button is usually drawn again, which keeps the walk from leaving each window too
        // soon. The second draw may still pick it.
        if (Says(target.SceneObject, "button_back") && !Random.OneIn(3)) target = Random.Pick(Random.Pick(kinds).ToList());
        // A flat target is hit at a random place a little inside its edges, any other at its
        // centre.
        _hub.LookAt(target.Transform is RectTransform rect
            ? rect.WorldPoint(new(Random.Between(0.02f, 0.98f), Random.Between(0.1f, 0.9f)))
            : target.Transform.TransformPoint(target.LocalCenter));
        return $"{target.SceneObject.Name} \"{target.SceneObject.GetInChildren<Label>()?.Text}\"";
    }

    string TapSomething()
    {
        var target = LookAtSomething();
        _hub.Tap();
        if (!Random.OneIn(10)) return $"tap {target}";
        _hub.Tap();
        return $"tap twice {target}";
    }

    string TapAnywhere()
    {
        _hub.Look(Random.OneIn(4) ? Random.Between(-180, 180) : Random.Between(-40, 40), Random.Between(-40, 90));
        FakeDevice.OnDeviceThread(() => _hub.Device.Magnet?.OnClick());
        _hub.Step(2);
        return $"click the magnet at {Head.Yaw:F0}, {Head.Pitch:F0}";
    }

    string Dwell()
    {
        var target = LookAtSomething();
        _hub.ClicksByResting = true;
        // The gaze must rest longer than the selection takes. Clicking by resting is switched off
        // afterwards, or later looks and waits would click by themselves.
        _hub.Wait(Autoclick.SelectionDuration + 0.1f);
        _hub.ClicksByResting = false;
        return $"dwell on {target}";
    }

    string Back()
    {
        // Back in the main window can quit the hub, and without this limit many walks would be
        // spent on restarts.
        if (_hub.TopWindow == "MainWindow" && !Random.OneIn(20)) return "think of leaving";
        _hub.Service<Navigation>().Back();
        return "press the device's Back button";
    }

    string Wait()
    {
        // The upper bound is exclusive, so a usual wait is 0 to 39 frames; now and then a long one
        // lets slow things run out.
        var frames = Random.OneIn(30) ? 400 : Random.Next(40);
        Thread.Sleep(1);
        _hub.Step(frames);
        return $"wait {frames} frames";
    }

    string Pause()
    {
        Runtime.SetPaused(true);
        var deed = _world.Stir();
        Runtime.SetPaused(false);
        Runtime.RaiseLowMemory();
        return $"pause, and meanwhile {deed}";
    }
}
