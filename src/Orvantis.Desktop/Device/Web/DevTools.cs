using System.Text.Json;
using PuppeteerSharp;

namespace Orvantis.Desktop;

/// <summary>
/// A protocol session with Chromium itself, a page or a frame. Answers and events arrive on the engine's thread.
/// </summary>
sealed class DevTools
{
    // Chromium refuses some commands in the instant in which one document takes the place of another.
    const string BetweenDocuments = "Not attached to an active page";
    const int MostAttempts = 20;

    readonly ICDPSession _session;
    readonly Dictionary<string, Action<JsonElement>> _handlers = [];
    readonly Dictionary<string, DevTools> _children = [];

    public DevTools(ICDPSession session, EngineThread thread)
    {
        _session = session;
        session.MessageReceived += (_, message) =>
            thread.Post(() => _handlers.GetValueOrDefault(message.MessageID)?.Invoke(message.MessageData));
        session.SessionAttached += (_, attached) =>
        {
            var child = new DevTools(attached.Session, thread);
            thread.Post(() => _children[attached.Session.Id] = child);
        };
        On("Target.detachedFromTarget", detached =>
        {
            if (_children.Remove(detached.Text("sessionId"), out var child)) child.End();
        });
    }

    /// <summary>The other side is gone.</summary>
    public event Action? Ended;

    public void On(string name, Action<JsonElement> handler) => _handlers[name] = _handlers.GetValueOrDefault(name) + handler;

    /// <summary>The session that a message about attaching names.</summary>
    public DevTools? ChildOf(JsonElement? attached) => _children.GetValueOrDefault(attached.Text("sessionId"));

    /// <summary>Commands are sent in order, whether or not anybody waits for their answers.</summary>
    public void Send(string command, object? arguments = null) => EngineThread.Start(Ask(command, arguments));

    /// <summary>Gives null when the command failed, as any may: a page can navigate, close or crash at every moment.</summary>
    public async Task<JsonElement?> Ask(string command, object? arguments = null)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await _session.SendAsync(command, arguments);
            }
            catch (MessageException error) when (attempt < MostAttempts && error.Message.Contains(BetweenDocuments))
            {
                await Task.Delay(TimeSpan.FromMilliseconds(10 * attempt));
            }
            catch (Exception error)
                when (error is PuppeteerException or TimeoutException or IOException or ObjectDisposedException)
            {
                OvLog.d(nameof(DevTools), $"{command} failed: {error.Message}");
                return null;
            }
        }
    }

    public void End()
    {
        _handlers.Clear();
        foreach (var child in _children.Values) child.End();
        _children.Clear();
        Ended?.Invoke();
        Ended = null;
    }
}

/// <summary>Reads protocol messages, in which most fields are optional.</summary>
static class DevToolsMessages
{
    public static JsonElement? Field(this JsonElement? message, string name) =>
        message is { ValueKind: JsonValueKind.Object } fields && fields.TryGetProperty(name, out var value) ? value : null;

    public static JsonElement? Field(this JsonElement message, string name) => Field((JsonElement?)message, name);

    public static string Text(this JsonElement? message, string name) => message.Field(name)?.GetString() ?? "";

    public static string Text(this JsonElement message, string name) => Text((JsonElement?)message, name);

    public static int Number(this JsonElement? message, string name) => (int)(message.Field(name)?.GetDouble() ?? 0);

    public static int Number(this JsonElement message, string name) => Number((JsonElement?)message, name);
}
