namespace Orvantis.DeviceMedia;

/// <summary>The hub's face of one application manager of the device. What the device throws reaches the caller.</summary>
public sealed class ApplicationManagerWrapperObject(IApplicationManager inner)
{
    public ApplicationManagerWrapperObject() : this(Platform.Device.CreateApplicationManager()) { }

    public IApplicationManager Inner => inner;

    public void RequestApplications(ApplicationManagerWrapperProxy listener) => inner.RequestApplications(listener);

    public void RequestVRApplications(string[]? allPackageString, ApplicationManagerWrapperProxy listener) =>
        inner.RequestVRApplications(allPackageString, listener);

    public byte[]? GetResultArrayApplications() => inner.GetResultArrayApplications();

    public byte[]? GetResultArrayVRApplications() => inner.GetResultArrayVRApplications();

    public void OpenApplication(string packageName) => inner.OpenApplication(packageName);

    public void AddApplication(string packageName) => inner.AddApplication(packageName);

    public void Dismiss() => inner.Dismiss();

    public bool HasZelm() => inner.HasZelm();

    public void OpenZelm() => inner.OpenZelm();

    public void DownloadZelm() => inner.DownloadZelm();

    public bool HasApplication(string applicationId) => inner.HasApplication(applicationId);
}

/// <summary>The companion application is installed, and the user has chosen its entry on the home grid.</summary>
public readonly record struct ApplicationMenuOpenZelm(ApplicationManagerWrapperObject Manager);
