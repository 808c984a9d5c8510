using System.Text;

namespace Orvantis.Engine;

/// <summary>How a web request ended.</summary>
/// <param name="StatusCode">0 when there was no complete response.</param>
/// <param name="Error">Null on success. For an error status it starts with that status. It never holds the address.</param>
public sealed record WebResponse(int StatusCode, string? Error, byte[] Data, IReadOnlyDictionary<string, string> Headers)
{
    public bool IsSuccess => Error is null;

    public bool IsNetworkError => StatusCode == 0;

    public bool IsHttpError => !IsSuccess && !IsNetworkError;

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    internal static WebResponse WithoutHeaders(int statusCode, string? error, byte[] data) =>
        new(statusCode, error, data, new Dictionary<string, string>());
}
