namespace Orvantis.Catalog;

/// <summary>Makes the reports of one list request to its status callback, which may be absent, and logs the failures.</summary>
public sealed class Reporter<T>(string tag, Action<RequestResult<T>>? statusCallback)
{
    public void Loading() => statusCallback?.Invoke(new(RequestStatus.Loading, null));

    public void Complete(List<T>? list) => statusCallback?.Invoke(new(RequestStatus.Complete, list));

    /// <param name="setupHint">For the user, if a missing setting is the cause.</param>
    public void Fail(string reason, string? setupHint = null)
    {
        OvLog.e(tag, Setup.WithoutKeys(reason));
        statusCallback?.Invoke(new(RequestStatus.Failed, null) { SetupHint = setupHint });
    }

    public Action<string> FailWith(string prefix) => reason => Fail(prefix + reason);

    /// <summary>Fails the request if its service is not set up or it has no key input, and says whether it did.</summary>
    public bool Refuses(string? setupHint, [System.Diagnostics.CodeAnalysis.NotNullWhen(false)] string? input, string whenEmpty)
    {
        if (Refuses(setupHint)) return true;
        if (!string.IsNullOrEmpty(input)) return false;
        Fail(whenEmpty);
        return true;
    }

    public bool Refuses(string? setupHint)
    {
        if (setupHint is not null) Fail(setupHint, setupHint);
        return setupHint is not null;
    }

    /// <summary>
    /// Makes the final report when the work has ended. What the callback throws is not taken for the work's failure.
    /// </summary>
    public void Follow(IPromise<List<T>?> work, string failurePrefix) => work.WhenSettled(() =>
    {
        if (work.Error is { } error)
            Fail(failurePrefix + (error is AggregateException { InnerException: { } cause } ? cause : error).Message);
        else Complete(work.Value);
    });
}
