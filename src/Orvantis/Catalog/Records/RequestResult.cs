namespace Orvantis.Catalog;

public enum RequestStatus { Loading, Complete, Failed }

/// <summary>One report on a request; the last one is its outcome.</summary>
/// <param name="ResultList">Only with <see cref="RequestStatus.Complete"/>, where null means the same as empty.</param>
public sealed record RequestResult<T>(RequestStatus Status, List<T>? ResultList = null)
{
    /// <summary>Given with a failure that a missing setting caused: the text to show the user. See <see cref="Setup"/>.</summary>
    public string? SetupHint { get; init; }
}

/// <param name="StreamUrl">The playable address with <see cref="RequestStatus.Complete"/>, else empty.</param>
public sealed record StreamRequestResult(RequestStatus Status, string StreamUrl = "");
