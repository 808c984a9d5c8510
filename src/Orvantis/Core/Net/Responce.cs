using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvantis.Core;

/// <summary>How a request to the content server ended.</summary>
/// <param name="Code">
/// The HTTP status; 0 when no response came, and <see cref="NotSentCode"/> when the request never left.
/// </param>
/// <param name="Error">Null when there was none.</param>
public sealed record Responce(long Code, string? Error, string PlainText, IReadOnlyDictionary<string, string>? Headers)
{
    public const int NotSentCode = 524;
    public const string NoConnection = "no internet connection";

    /// <summary>The body as a tree; null when it is empty or not JSON.</summary>
    public JToken? JSON { get; } = TryParse(PlainText);

    public bool IsSuccess => Code is > 0 and < 300;

    /// <summary>How many items the whole list has; -1 when the server does not say.</summary>
    public long TotalCount => GetHeader("X-Total-Count", -1L);

    public static Responce NotSent(string reason) =>
        new(NotSentCode, reason, $$"""{"error": {{JsonConvert.ToString(reason)}}}""", null);

    /// <summary>
    /// Calls one of the two. What <paramref name="onSuccess"/> throws goes to <paramref name="onError"/> as well.
    /// </summary>
    public void Check(Action? onSuccess, Action<string>? onError)
    {
        if (!IsSuccess)
        {
            onError?.Invoke(FormattableString.Invariant($"{Code}: {Error}\n {PlainText}"));
            return;
        }
        try
        {
            onSuccess?.Invoke();
        }
        catch (Exception error)
        {
            onError?.Invoke(error.Message);
        }
    }

    public IPromise Check()
    {
        var promise = new Promise();
        Check(promise.Resolve, text => promise.Reject(new RequestExecutionException(text)));
        return promise;
    }

    public T GetHeader<T>(string name, T defaultValue) where T : IParsable<T> =>
        T.TryParse(Headers?.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>A list whose length the server does not tell has one page.</summary>
    public int GetPageCount(int perPage) => TotalCount < 0 ? 1 : (int)Math.Ceiling((double)TotalCount / perPage);

    /// <summary>How many milliseconds this machine's clock is ahead of the server's.</summary>
    public long GetDelta() => TimeUtils.CurrentTimeMillis() - GetHeader("X-Server-Time", -1L);

    static JToken? TryParse(string text)
    {
        try
        {
            return Json.Parse<JToken>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

public sealed class RequestExecutionException(string message) : Exception(message);
