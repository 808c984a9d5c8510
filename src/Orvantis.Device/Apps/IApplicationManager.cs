namespace Orvantis.Device;

/// <summary>Lists and launches the installed applications, and keeps the user's list of VR applications.</summary>
public interface IApplicationManager
{
    void RequestApplications(IApplicationManagerListener listener);

    /// <param name="packageNames">Known VR applications to list after the user's own; null for the user's alone.</param>
    void RequestVRApplications(string[]? packageNames, IApplicationManagerListener listener);

    /// <summary>An <c>AppItemList</c>; null if the request failed or has not been answered.</summary>
    byte[]? GetResultArrayApplications();

    /// <inheritdoc cref="GetResultArrayApplications"/>
    byte[]? GetResultArrayVRApplications();

    /// <exception cref="IOException">The application is not installed, or does not start.</exception>
    void OpenApplication(string packageName);

    void AddApplication(string packageName);

    /// <summary>Drops the results. The manager takes new requests afterwards.</summary>
    void Dismiss();

    /// <summary>Whether the companion application is installed.</summary>
    bool HasZelm();

    /// <inheritdoc cref="OpenApplication"/>
    void OpenZelm();

    void DownloadZelm();

    bool HasApplication(string applicationId);
}

public interface IApplicationManagerListener
{
    void OnResult();
}
