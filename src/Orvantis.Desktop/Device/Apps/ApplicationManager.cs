using Google.Protobuf;

namespace Orvantis.Desktop;

/// <summary>The desktop entries as the device's applications.</summary>
/// <param name="worker">Shared by all managers, so that a list asked for after an addition holds it.</param>
sealed class ApplicationManager(CallbackThread worker, ThumbnailCache thumbnails) : IApplicationManager
{
    readonly string _listPath = DataFolder.PathOf("vr-applications.json");
    volatile byte[]? _applications, _vrApplications;

    string[] Added => Json.Load<string[]>(_listPath) ?? [];

    public void RequestApplications(IApplicationManagerListener listener) => Answer(listener, () =>
        _applications = Encode(
            [.. DesktopEntry.All()
                .Where(entry => entry.IsListed)
                .OrderBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase)]));

    public void RequestVRApplications(string[]? packageNames, IApplicationManagerListener listener) => Answer(listener, () =>
        _vrApplications = Encode(
            [.. Added.Union(packageNames ?? []).Join(DesktopEntry.All(), id => id, entry => entry.Id, (_, entry) => entry)]));

    public byte[]? GetResultArrayApplications() => _applications;

    public byte[]? GetResultArrayVRApplications() => _vrApplications;

    public void OpenApplication(string packageName) =>
        (DesktopEntry.Find(packageName) ?? throw new FileNotFoundException($"{packageName} is not installed.")).Launch();

    public void AddApplication(string packageName) => worker.Post(() => Json.Save(_listPath, Added.Union([packageName])));

    public void Dismiss() => _applications = _vrApplications = null;

    public bool HasZelm() => HasApplication(Platform.Settings.CompanionApplication);

    public void OpenZelm() => OpenApplication(Platform.Settings.CompanionApplication);

    public void DownloadZelm()
    {
        if (Platform.Settings.CompanionDownloadUrl is { Length: > 0 } page) Runtime.OpenUrl(page);
    }

    public bool HasApplication(string applicationId) => DesktopEntry.Find(applicationId) is not null;

    // The listener is called after a search that threw too, and then finds no result.
    void Answer(IApplicationManagerListener listener, Action search)
    {
        worker.Post(search);
        worker.Post(listener.OnResult);
    }

    byte[] Encode(DesktopEntry[] entries)
    {
        var (added, icons) = (Added, IconTheme.Find(entries.Select(entry => entry.Icon)));
        var items = entries.Select(entry => new AppItem
        {
            PackageName = entry.Id,
            Title = entry.Name,
            IsAdded = added.Contains(entry.Id),
            IconPath = !icons.TryGetValue(entry.Icon, out var icon) ? ""
                : IconTheme.IsSvg(icon) ? thumbnails.Offer(icon, ".png", IconTheme.RenderSvg)
                : icon.FullName,
        });
        return new AppItemList { List = { items } }.ToByteArray();
    }
}
