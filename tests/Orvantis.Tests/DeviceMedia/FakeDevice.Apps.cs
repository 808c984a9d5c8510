/*
 * Plays the device's application service for the tests. Requests only signal the listener, which
 * then fetches the encoded list through the matching result method, as the interface demands.
 * Tests change the installed list, the replacement bytes or the queue at will, and read the
 * launches afterwards.
 */
using Google.Protobuf;

namespace Orvantis.Tests;

public sealed partial class FakeDevice
{
    public FakeApplications Applications { get; } = new();

    public IApplicationManager CreateApplicationManager() => Applications;
}

public sealed class FakeApplications : IApplicationManager
{
    public const string Companion = "zelm";

    public List<AppItem> Installed { get; } = [];

    public List<string> Launched { get; } = [];

    /// <summary>Given in place of either list.</summary>
    public byte[]? Garbage { get; set; }

    /// <summary>While this is set, requests wait here for the test to answer them.</summary>
    public Queue<IApplicationManagerListener>? Held { get; set; }

    public void Install(params IEnumerable<string> names) =>
        Installed.AddRange(names.Select(name => new AppItem { PackageName = name, Title = name }));

    public void RequestApplications(IApplicationManagerListener listener)
    {
        // Without a queue the answer goes out through the device thread at once; with one, the
        // test calls OnResult itself and so decides when and in which order answers arrive.
        if (Held is null) FakeDevice.OnDeviceThread(listener.OnResult);
        else Held.Enqueue(listener);
    }

    /// <summary>
    /// The package names are ignored, and both kinds of request share one queue.
    /// </summary>
    public void RequestVRApplications(string[]? packageNames, IApplicationManagerListener listener) =>
        RequestApplications(listener);

    public byte[] GetResultArrayApplications() => Encode(Installed);

    /// <summary>
    /// The list is built when it is fetched, so it includes changes made after the request.
    /// </summary>
    public byte[] GetResultArrayVRApplications() => Encode(Installed.Where(item => item.IsAdded));

    /// <summary>
    /// A missing application throws before anything is added, so the record holds only launches
    /// that succeeded.
    /// </summary>
    public void OpenApplication(string packageName) =>
        Launched.Add(HasApplication(packageName) ? packageName : throw new IOException("gone"));

    /// <summary>
    /// Single throws if the name is unknown or installed twice.
    /// </summary>
    public void AddApplication(string packageName) => Installed.Single(item => item.PackageName == packageName).IsAdded = true;

    public void Dismiss() { }

    public bool HasZelm() => HasApplication(Companion);

    public void OpenZelm() => OpenApplication(Companion);

    public void DownloadZelm() { }

    public bool HasApplication(string applicationId) => Installed.Exists(item => item.PackageName == applicationId);

    byte[] Encode(IEnumerable<AppItem> items) => Garbage ?? new AppItemList { List = { items } }.ToByteArray();
}
