using System.Text.Json;

namespace Orvantis.Desktop;

/// <summary>A message of page.js.</summary>
sealed record PageReport(string Type, string Text, bool IsOn, int Id, MediaState? Media);

/// <summary>page.js in one document of a page.</summary>
sealed record PageFrame(DevTools Tools, int ContextId, string UniqueId, string FrameId)
{
    /// <summary>Calls one of the script's commands.</summary>
    public Task Call(string command, params object[] values) => Invoke(command, values, userGesture: false);

    public void Send(string command, params object[] values) => EngineThread.Start(Call(command, values));

    /// <summary>Counts as a tap in the document, which lets it make sound, but also open a popup.</summary>
    public Task CallAsUser(string command, params object[] values) => Invoke(command, values, userGesture: true);

    /// <inheritdoc cref="CallAsUser"/>
    public void SendAsUser(string command, params object[] values) => EngineThread.Start(CallAsUser(command, values));

    Task<JsonElement?> Invoke(string command, object[] values, bool userGesture) => Tools.Ask("Runtime.callFunctionOn", new
    {
        functionDeclaration = $"(...values) => commands.{command}(...values)",
        uniqueContextId = UniqueId,
        arguments = values.Select(value => new { value }).ToArray(),
        userGesture,
        awaitPromise = true,
    });
}

/// <summary>
/// Runs page.js in every document of a page, those of other sites included. It runs in a world of its own, where the
/// page's scripts can reach neither it nor the function through which it reports.
/// </summary>
sealed class PageFrames
{
    const string World = "orvantis", Binding = "sendReport";

    static readonly string Script = ReadScript();

    readonly List<PageFrame> _frames = [];
    readonly Dictionary<string, string> _parents = [];

    public PageFrames(DevTools page) => Enter(page);

    public event Action<PageFrame, PageReport>? Reported;

    /// <summary>A document has been left or removed.</summary>
    public event Action<PageFrame>? Gone;

    /// <summary>Has a media element cover the whole page, through all the frames that lie between them.</summary>
    public async Task Fill(PageFrame frame, int elementId)
    {
        await frame.Call("fillWithMedia", elementId);
        for (var inner = frame; ParentOf(inner) is { } outer; inner = outer)
        {
            var owner = await outer.Tools.Ask("DOM.getFrameOwner", new { inner.FrameId });
            var node = await outer.Tools.Ask(
                "DOM.resolveNode", new { backendNodeId = owner.Number("backendNodeId"), executionContextId = outer.ContextId });
            await outer.Tools.Ask("Runtime.callFunctionOn", new
            {
                functionDeclaration = "function () { commands.fillWith(this) }",
                objectId = node.Field("object").Text("objectId"),
            });
        }
    }

    public Task CallAll(string command) => Task.WhenAll(_frames.Select(frame => frame.Call(command)));

    static string ReadScript()
    {
        using var reader = new StreamReader(typeof(PageFrames).Assembly.GetManifestResourceStream("page.js")!);
        return reader.ReadToEnd();
    }

    PageFrame? ParentOf(PageFrame frame) =>
        _parents.TryGetValue(frame.FrameId, out var parent) ? _frames.Find(outer => outer.FrameId == parent) : null;

    // A frame of another site lives in another process, and has a session of its own.
    void Enter(DevTools tools)
    {
        tools.Ended += () => Remove(frame => frame.Tools == tools);
        tools.On("Runtime.executionContextsCleared", _ => Remove(frame => frame.Tools == tools));
        tools.On("Runtime.executionContextDestroyed", gone =>
            Remove(frame => frame.UniqueId == gone.Text("executionContextUniqueId")));
        tools.On("Runtime.executionContextCreated", created => Add(tools, created.Field("context")));
        tools.On("Runtime.bindingCalled", call => OnReport(tools, call));
        tools.On("Page.frameAttached", frame => _parents[frame.Text("frameId")] = frame.Text("parentFrameId"));
        tools.On("Page.frameDetached", frame =>
        {
            if (frame.Text("reason") == "remove") _parents.Remove(frame.Text("frameId"));
        });
        tools.On("Target.attachedToTarget", attached =>
        {
            if (tools.ChildOf(attached) is not { } child) return;
            if (attached.Field("targetInfo").Text("type") == "iframe") Enter(child);
            child.Send("Runtime.runIfWaitingForDebugger");
        });

        tools.Send("Page.enable");
        tools.Send("Runtime.enable");
        tools.Send("Runtime.addBinding", new { name = Binding, executionContextName = World });
        tools.Send("Page.addScriptToEvaluateOnNewDocument", new { source = Script, worldName = World });
        tools.Send("Page.setInterceptFileChooserDialog", new { enabled = true, cancel = true });
        tools.Send("Target.setAutoAttach", new { autoAttach = true, waitForDebuggerOnStart = true, flatten = true });
    }

    void Add(DevTools tools, JsonElement? context)
    {
        if (context.Text("name") == World)
            _frames.Add(new(tools, context.Number("id"), context.Text("uniqueId"), context.Field("auxData").Text("frameId")));
    }

    void Remove(Predicate<PageFrame> isGone)
    {
        var gone = _frames.FindAll(isGone);
        _frames.RemoveAll(isGone);
        foreach (var frame in gone) Gone?.Invoke(frame);
    }

    void OnReport(DevTools tools, JsonElement call)
    {
        var context = call.Number("executionContextId");
        if (_frames.FindLast(frame => frame.Tools == tools && frame.ContextId == context) is { } sender)
            Reported?.Invoke(sender, Json.Parse<PageReport>(call.Text("payload"))!);
    }
}
