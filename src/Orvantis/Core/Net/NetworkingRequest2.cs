/*
 * Collects the parts of one request through chained setters and sends it as a routine. Perform
 * hands Run to the executor; Run builds the WebRequest, asks ReasonNotToSend whether it may leave,
 * waits for the answer and passes it to the callback. The two promise methods are wrappers around
 * Perform. The fields are read when Run starts, so everything must be set before Perform.
 */
using System.Collections.Specialized;
using System.Text;
using Orvantis.Catalog;

namespace Orvantis.Core;

public sealed class NetworkingRequest2(
    INetworkingManager creator, IRoutineExecutorService executorService, IConfiguration configuration)
    : INetworkingRequest
{
    const string Tag = nameof(NetworkingRequest2);

    /// <summary>
    /// Keeps the order of adding, which becomes the order in the query and in the JSON body.
    /// </summary>
    IDictionary _queryParams = new OrderedDictionary();
    IReadOnlyDictionary<string, string> _headers = new Dictionary<string, string>();
    RequestMethod _method;
    AuthType _authType;
    string _path = "";

    public INetworkingRequest SetPath(string path) => Set(out _path, path);

    public INetworkingRequest SetRequestMethod(RequestMethod method) => Set(out _method, method);

    public INetworkingRequest SetAuthType(AuthType type) => Set(out _authType, type);

    /// <summary>
    /// Drops what was added before and keeps the table itself, so later Add calls write into the
    /// caller's dictionary.
    /// </summary>
    public INetworkingRequest SetParams(IDictionary table) => Set(out _queryParams, table);

    /// <summary>
    /// Null leaves the present headers in place; a table replaces them as a whole.
    /// </summary>
    public INetworkingRequest SetHeaders(IReadOnlyDictionary<string, string>? table) => Set(out _headers, table ?? _headers);

    public INetworkingRequest AddParameter(string key, string? value) => AddConditionalParameter(true, key, value);

    public INetworkingRequest AddOptionalParameter(string key, string? value) =>
        AddConditionalParameter(!string.IsNullOrEmpty(value), key, value);

    public INetworkingRequest AddConditionalParameter(bool condition, string key, string? value)
    {
        if (condition && !_queryParams.Contains(key)) _queryParams.Add(key, value);
        return this;
    }

    public void Perform(Action<Responce>? callback) => executorService.Execute(Run, callback);

    /// <summary>
    /// Check yields no value of its own, so Map puts the response back for the next step.
    /// </summary>
    public IPromise<Responce> PerformChecked() => PerformUnchecked().Then(response => response.Check().Map(() => response));

    public IPromise<Responce> PerformUnchecked()
    {
        var promise = new Promise<Responce>();
        Perform(promise.Resolve);
        return promise;
    }

    static string WithoutQuotes(string text) => text.Replace("\"", "");

    /// <summary>
    /// Keys and values that are null or not strings become empty text: "a" = "x y" and "b" = null
    /// give "?a=x%20y&amp;b=". An empty table gives no question mark.
    /// </summary>
    static string GetQuery(IDictionary table)
    {
        var query = new StringBuilder();
        foreach (DictionaryEntry entry in table)
        {
            var (key, value) = (entry.Key as string ?? "", entry.Value as string ?? "");
            query.Append(query.Length == 0 ? '?' : '&').Append(Uri.EscapeDataString(key)).Append('=')
                .Append(Uri.EscapeDataString(key == "access_token" ? WithoutQuotes(value) : value));
        }
        return query.ToString();
    }

    /// <summary>
    /// Null means that the request may go. The address is judged first, so connectivity is not
    /// checked for one that is refused.
    /// </summary>
    static string? ReasonNotToSend(string url) =>
        !Addresses.IsTrusted(url) ? $"the setting {nameof(HubSettings.ApiBaseUrl)} needs the https address of a content server"
        : AppState.WorkOffline || !AppState.CheckConnectivityImmediate() ? Responce.NoConnection
        : null;

    NetworkingRequest2 Set<T>(out T field, T value)
    {
        field = value;
        return this;
    }

    /// <summary>
    /// The request is built even if it will not leave, because the check needs its final address. A
    /// refusal becomes an already resolved answer, so both cases reach the callback by the same
    /// path.
    /// </summary>
    IEnumerator Run(Action<Responce>? callback)
    {
        var request = CreateRequest();
        var answer = ReasonNotToSend(request.Url) is { } reason
            ? Promise.Resolved(Responce.NotSent(reason))
            : request.Send().Map(response => new Responce(response.StatusCode, response.Error, response.Text, response.Headers));
        yield return answer;
        callback?.Invoke(answer.Value);
    }

    WebRequest CreateRequest()
    {
        // An enum can hold an undefined number through a cast; that throws here, before the
        // callback is reached.
        if (!Enum.IsDefined(_method)) throw new ArgumentOutOfRangeException("method");
        var hasQuery = _method is RequestMethod.GET or RequestMethod.HEAD;
        var hasBody = _method is RequestMethod.POST or RequestMethod.PATCH;
        // PUT and DELETE get neither query nor body, so their parameters are not sent.
        var request = new WebRequest(hasQuery ? _path + GetQuery(_queryParams) : _path)
        {
            Method = _method.ToString(),
            Body = hasBody ? Encoding.UTF8.GetBytes(Tools.SerializeToJson(_queryParams)) : null,
            Headers =
            {
                ["x-client-platform"] = configuration.ClientPlatformHeader,
                ["x-client-version"] = configuration.ClientVersionNameHeader,
                ["Content-Type"] = "application/json",
            },
        };
        // Both log lines use the masked address: "?access_token=abc" is written as
        // "?access_token=***".
        var loggedUrl = Addresses.Mask(request.Url);
        if (_method == RequestMethod.GET) Log.Info(loggedUrl);
        OvLog.i(Tag, $"Load url: {loggedUrl}");

        if (hasQuery) request.Headers["Accept"] = "application/json, text/plain, */*";
        AddExtraHeaders(request);
        // Set after the extra headers, so the token replaces an "Authorization" entry that came
        // with them.
        if (_authType == AuthType.Token) request.Headers["Authorization"] = $"Bearer {WithoutQuotes(creator.Token)}";
        return request;
    }

    void AddExtraHeaders(WebRequest request)
    {
        // An ArgumentException ends the whole loop: headers set before it stay, later ones are
        // left out, and the request goes on.
        try
        {
            foreach (var (name, value) in _headers) request.SetHeader(name, value);
        }
        catch (ArgumentException error)
        {
            OvLog.e(Tag, $"Exception: {error.Message} \n {error.StackTrace}");
        }
    }
}
