/*
 * Builds requests to the content server. Each verb method goes through Request, which puts the
 * base address before the path and returns a new NetworkingRequest2 for the caller to fill and
 * perform. That request reads Token from here only while it is being prepared for sending.
 */
namespace Orvantis.Core;

public sealed class NetworkingManager(IConfiguration configuration, IRoutineExecutorService executorService) : INetworkingManager
{
    /// <summary>
    /// Read once, when the manager is built; a later change of the setting does not move it, only
    /// ConfigBaseUrl does.
    /// </summary>
    string _baseUrl = Constants.BaseApiUrl;

    public string Token => Platform.Settings.ApiToken;

    public void ConfigBaseUrl(string url) => _baseUrl = url;

    public INetworkingRequest Get(string path) => Request(RequestMethod.GET, path);

    public INetworkingRequest Head(string path) => Request(RequestMethod.HEAD, path);

    public INetworkingRequest Post(string path) => Request(RequestMethod.POST, path);

    public INetworkingRequest Put(string path) => Request(RequestMethod.PUT, path);

    public INetworkingRequest Delete(string path) => Request(RequestMethod.DELETE, path);

    public INetworkingRequest Patch(string path) => Request(RequestMethod.PATCH, path);

    /// <summary>
    /// Plain concatenation: the base must end in a slash and the path must not start with one.
    /// </summary>
    INetworkingRequest Request(RequestMethod method, string path) =>
        new NetworkingRequest2(this, executorService, configuration).SetPath(_baseUrl + path).SetRequestMethod(method);
}

public static class Constants
{
    /// <summary>The content server's address. It ends in a slash, whether or not the setting does.</summary>
    public static string BaseApiUrl => Addresses.Join(Platform.Settings.ApiBaseUrl, "");

    public static string? GetAvatarUrl(string? uid) =>
        string.IsNullOrEmpty(uid) ? null : $"{BaseApiUrl}users/{Uri.EscapeDataString(uid)}/avatar?type=normal";
}
