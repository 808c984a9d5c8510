namespace Orvantis.Harness;

/// <summary>
/// Uses the hub as a person does, through the real scene and the real gaze ray. A target is named by a text shown on it,
/// or else by the name of its object. Every action waits until its target is there and can be reached.
/// </summary>
public abstract class HubDriver : EngineRun
{
    const float Legible = 0.5f;

    static readonly string[] AllTutorials = [nameof(MainTutorialView), .. Enum.GetNames<SimpleTutorialType>()];

    Autoclick? _autoclick;

    /// <summary>
    /// Whether a resting gaze clicks, if the user's setting allows it. This is off except inside <see cref="Dwell"/>, or
    /// a test that waits would click whatever came to stand under the gaze.
    /// </summary>
    public bool ClicksByResting
    {
        get;
        set
        {
            field = value;
            if (value) Service<UserAppSettings>().SetAutoclickState(_autoclick);
            else _autoclick?.ToggleAutoclick(false);
            _autoclick?.ObserveChangeTarget(HitsInfo.FindClosest<IClickTarget>() as IAutoClickTarget);
        }
    }

    /// <summary>The name of the window on top.</summary>
    public string? TopWindow => Service<Navigation>().TopWindow?.SceneObject.Name;

    /// <summary>The texts that are not hidden, faded or dimmed, wherever around the user they are.</summary>
    public IEnumerable<string> Texts => ShownLabels().Select(label => label.Text);

    public T Service<T>() where T : class =>
        Container.GetInstance<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    /// <summary>The first active component of a type, waited for.</summary>
    public T Find<T>() where T : class
    {
        Until(() => Stage.FindAll<T>().Count > 0, $"a {typeof(T).Name}");
        return Stage.FindAll<T>()[0];
    }

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits until some text on show contains <paramref name="text"/>.</summary>
    public void ShouldShow(string text) => Until(() => Shows(text), $"\"{text}\" to show");

    public void ShouldNotShow(string text) => Until(() => !Shows(text), $"\"{text}\" to go");

    public void ShouldBeIn(string window) => Until(() => TopWindow == window, $"the window {window}");

    public void Look(float yaw, float pitch)
    {
        (Head.Yaw, Head.Pitch) = (yaw, pitch);
        Step();
    }

    public void LookAt(Vector3 point)
    {
        Aim(point);
        Step();
    }

    /// <param name="at">
    /// Where on the target, as a fraction of its rectangle from the bottom left; its middle unless given.
    /// </param>
    public SceneObject LookAt(string target, Vector2? at = null) => LookAt(() => Candidates(target), at, target);

    public SceneObject LookAt(ISceneNode target, Vector2? at = null) =>
        LookAt(() => [target.SceneObject], at, target.SceneObject.Name);

    /// <summary>Taps wherever the gaze is.</summary>
    public void Tap()
    {
        Input.ReportPointerRelease();
        Step(2);
    }

    /// <inheritdoc cref="LookAt(string, Vector2?)"/>
    public void Tap(string target, Vector2? at = null)
    {
        LookAt(target, at);
        Tap();
    }

    public void Tap(ISceneNode target, Vector2? at = null)
    {
        LookAt(target, at);
        Tap();
    }

    /// <summary>Holds the gaze on a target for as long as a click takes.</summary>
    public void Dwell(string target, Vector2? at = null)
    {
        LookAt(target, at);
        ClicksByResting = true;
        var end = Time.Now + Autoclick.SelectionDuration + 0.1;
        Until(() => Time.Now >= end);
        ClicksByResting = false;
    }

    /// <summary>Taps the Back button of the bottom bar.</summary>
    public void Back() => Tap(LocalisationProvider.GetResourceString("button_back"));

    public void WaitUntilStarted() => Until(() => AppState.IsInitialized, "the start-up to end");

    /// <summary>Makes a data folder that of a user who has seen every tutorial.</summary>
    public static void SkipTutorials(string dataFolder) => Json.Save(
        Path.Combine(dataFolder, "preferences.json"),
        new Dictionary<string, string> { [TutorialOnceOpenChecker.PreferenceKey] = Json.Write(AllTutorials) });

    protected override void BeforeFrame()
    {
        if (_autoclick is null && Container.GetInstance<OvInput>() is not null)
            _autoclick = Stage.FindAll<AutoclickComponent>()[0].Presenter;
        if (!ClicksByResting) _autoclick?.ToggleAutoclick(false);
    }

    protected override string Describe() => $"On show: {string.Join(" | ", Texts)}\n{base.Describe()}";

    // Whoever starts a hub may never get to dispose of it, if the start fails.
    protected static T Started<T>(T hub, bool wait) where T : HubDriver
    {
        try
        {
            if (wait) hub.WaitUntilStarted();
            return hub;
        }
        catch
        {
            hub.AllowsExceptions = true;
            hub.Dispose();
            throw;
        }
    }

    static IEnumerable<Label> ShownLabels() => Stage.FindAll<Label>()
        .Where(label =>
            label is { IsActiveAndEnabled: true, Text.Length: > 0 } && CanvasGroup.OpacityOf(label.Transform) >= Legible);

    static IEnumerable<SceneObject> Candidates(string target) => ShownLabels()
        .Where(label => label.Text == target)
        .Select(label => label.SceneObject.GetInParents<Collider>()?.SceneObject)
        .OfType<SceneObject>()
        .Concat(Stage.FindAll<Collider>().Select(collider => collider.SceneObject)
            .Where(named => named.Name == target && CanvasGroup.OpacityOf(named.Transform) >= Legible));

    static void Aim(Vector3 point)
    {
        var angles = Angles.LookRotation(point - CameraUtils.CameraTransform.Position).ToEuler();
        (Head.Yaw, Head.Pitch) = (angles.Y, Angles.Signed(angles.X));
    }

    static Vector3 PointOn(SceneObject target, Vector2? at) => at is { } fraction
        ? target.RectTransform.WorldPoint(fraction)
        : target.Transform.TransformPoint(target.Get<Collider>()!.LocalCenter);

    static bool IsInLineOfSight(SceneObject target, Vector3 point)
    {
        var eye = CameraUtils.CameraTransform.Position;
        var direction = Vector3.Normalize(point - eye);
        var hits = new RayHit[20];
        return hits.Take(Physics.Raycast(eye + direction * AutoclickComponent.Distance, direction, hits, 5000))
            .Select(hit => hit.Collider.SceneObject)
            .FirstOrDefault(hit => hit == target || hit.Get<IClickTarget>() is not null) == target;
    }

    SceneObject LookAt(Func<IEnumerable<SceneObject>> candidates, Vector2? at, string name)
    {
        SceneObject? found = null;
        Until(
            () => (found = candidates().FirstOrDefault(target => IsInLineOfSight(target, PointOn(target, at)))) is not null,
            $"\"{name}\" to be reachable");
        LookAt(PointOn(found!, at));
        return found!;
    }
}
