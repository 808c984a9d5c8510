namespace Orvantis.Core;

public enum RequestMethod { GET, POST, PUT, DELETE, HEAD, PATCH }

public enum AuthType { None, Token }

/// <summary>The REST client of the content server. A path is relative to the server's address, such as "v2/resources".</summary>
public interface INetworkingManager
{
    /// <summary>The bearer token; empty when the user is not authorised.</summary>
    string Token { get; }

    INetworkingRequest Get(string path);

    INetworkingRequest Head(string path);

    INetworkingRequest Post(string path);

    INetworkingRequest Put(string path);

    INetworkingRequest Delete(string path);

    INetworkingRequest Patch(string path);
}

/// <summary>
/// One request. Its parameters are the query of a GET or HEAD and the JSON body of a POST or PATCH. Main thread only.
/// </summary>
public interface INetworkingRequest
{
    /// <summary>Replaces the whole address.</summary>
    INetworkingRequest SetPath(string path);

    INetworkingRequest SetRequestMethod(RequestMethod method);

    INetworkingRequest SetParams(IDictionary table);

    /// <summary>The first value of a key wins.</summary>
    INetworkingRequest AddParameter(string key, string? value);

    /// <summary>Leaves out an empty value.</summary>
    INetworkingRequest AddOptionalParameter(string key, string? value);

    INetworkingRequest AddConditionalParameter(bool condition, string key, string? value);

    INetworkingRequest SetHeaders(IReadOnlyDictionary<string, string>? table);

    INetworkingRequest SetAuthType(AuthType type);

    /// <summary>The callback runs on the main thread, also for a request that fails or is not sent.</summary>
    void Perform(Action<Responce>? callback);

    /// <summary>A response that is no success rejects with a <see cref="RequestExecutionException"/>.</summary>
    IPromise<Responce> PerformChecked();

    IPromise<Responce> PerformUnchecked();
}
