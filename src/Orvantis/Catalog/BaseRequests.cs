using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Orvantis.Catalog;

/// <summary>
/// The GET requests of an outside service, with callbacks on the main thread. Every request ends in exactly one of them.
/// The direct forms take only status 200 as an answer; the routine forms also take an error page.
/// </summary>
public class BaseRequests : InjectedBehaviour
{
    Action<string>? _onErrorCallback;

    /// <summary>Whether the routine forms hand an error page over as an answer.</summary>
    protected virtual bool ReadsErrorPages => true;

    /// <summary>Replaces the logging that follows every failed request.</summary>
    public void SetOnErrorCallback(Action<string>? onError) => _onErrorCallback = onError;

    public void GetRequest(
        string requestUrl, Action? onBeforeRequest, Action<JToken>? onAfterRequest, Action<string>? onError,
        Headers? headers = null) =>
        GetRequestNonJson(requestUrl, onBeforeRequest, text => Parse(text, onAfterRequest, onError), onError, headers);

    public void GetRequestNonJson(
        string requestUrl, Action? onBeforeRequest, Action<string>? onAfterRequest, Action<string>? onError,
        Headers? headers = null)
    {
        onBeforeRequest?.Invoke();
        var sent = Send(requestUrl, headers, value => value);
        sent.WhenSettled(() =>
        {
            var response = sent.Value;
            var message = response.Error?.Replace($"{response.StatusCode} ", "") ?? "Unexpected status";
            if (response.StatusCode == 200) onAfterRequest?.Invoke(response.Text);
            else Fail(onError, $"Error occured. The code is {response.StatusCode}.\nError message says: {message}", message);
        });
    }

    public IEnumerator GetRequestRoutine(
        string requestUrl, Action? onBeforeRequest, Action<JToken>? onAfterRequest, Action<string>? onError,
        Headers? headers = null) =>
        Routine(requestUrl, onBeforeRequest, text => Parse(text, onAfterRequest, onError), onError, headers, quotesBody: true);

    public IEnumerator GetRequestRoutineNonJson(
        string requestUrl, Action? onBeforeRequest, Action<string>? onAfterRequest, Action<string>? onError,
        Headers? headers = null) =>
        Routine(requestUrl, onBeforeRequest, onAfterRequest, onError, headers, quotesBody: false);

    protected static string Describe(Exception error) => $"{error.Message}\r\n{error.StackTrace}";

    /// <summary>The elements of an answer's array. A missing one has none; anything else in its place is a failure.</summary>
    protected static JArray Elements(JToken? answer, string name) => answer?[name] switch
    {
        JArray elements => elements,
        null or { Type: JTokenType.Null } => [],
        _ => throw new JsonException($"\"{name}\" is not an array"),
    };

    /// <summary>Fails a request for a service that is not set up, and says whether it did.</summary>
    protected static bool Refuse(string? setupHint, Action<string>? onError)
    {
        if (setupHint is not null) onError?.Invoke(setupHint);
        return setupHint is not null;
    }

    protected override void OnCreate() => Init();

    protected virtual void Init() => _onErrorCallback = message => OvLog.e(nameof(BaseRequests), message);

    static IPromise<WebResponse> Send(string url, Headers? headers, Func<string, string> prepare) =>
        new WebRequest(url)
        {
            Headers = headers?.ToDictionary(header => header.Key, header => prepare(header.Value)) ?? [],
        }.Send();

    IEnumerator Routine(
        string url, Action? onBefore, Action<string>? onAfter, Action<string>? onError, Headers? headers, bool quotesBody)
    {
        onBefore?.Invoke();
        var sent = Send(url, headers, value => value.Replace("(", "").Replace(")", ""));
        while (sent.State == PromiseState.Pending) yield return null;

        var response = sent.Value;
        var body = quotesBody ? $" \n Text is: {response.Text}" : "";
        var reason = response.Error ?? "";
        if (response.IsSuccess || (response.IsHttpError && ReadsErrorPages)) onAfter?.Invoke(response.Text);
        else Fail(onError, $"Error occured. The code is {response.StatusCode}. \n Error message says: {reason}{body}", reason);
    }

    void Parse(string text, Action<JToken>? onAfterRequest, Action<string>? onError)
    {
        const string NoJson = "The answer is not JSON";
        JToken? tree;
        try
        {
            tree = Json.Parse<JToken>(text);
        }
        catch (JsonException)
        {
            tree = null;
        }
        if (tree is null or { Type: JTokenType.Null }) Fail(onError, $"Error occured. {NoJson}.", NoJson);
        else onAfterRequest?.Invoke(tree);
    }

    void Fail(Action<string>? onError, string text, string shortText)
    {
        onError?.Invoke(Setup.WithoutKeys(text));
        _onErrorCallback?.Invoke(Setup.WithoutKeys(shortText));
    }
}
