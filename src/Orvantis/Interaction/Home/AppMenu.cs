/*
 * Shows the home entries nine to a page and opens what the user picks. VisibleAppSettings filters
 * the entries once by the remote flags, and paging, bounds and binding all count in that filtered
 * list. A click goes to OpenApp, which sends most kinds to a window of Navigation and the
 * companion app to OpenCompanion.
 */
using Orvantis.Catalog;

namespace Orvantis.Interaction;

/// <summary>
/// The member names can reach the user: AppButton shows them, split into words, when a title has no
/// translation.
/// </summary>
public enum AppKind
{
    Youku2D, Youku360, Youku3D, Browser, MyVideos, MyVRApplications, Youtube2D, Youtube360, Youtube3D, EditorsChoice,
    Tarnix, ZelmApp, Providers,
}

/// <summary>One entry of the home grid.</summary>
public readonly record struct AppSetting(AppKind Kind, string LocalizationKey, Sprite Sprite);

/// <summary>The home grid.</summary>
public sealed class AppMenu(MenuView<AppButton> view, IReadOnlyList<AppSetting> appSettings)
    : AbstractPaginatedMenu<AppButton>(view)
{
    [Inject] readonly Navigation _navigation = null!;
    [Inject] readonly IConfiguration _configuration = null!;

    /// <summary>The entries that the remote flags allow. Flags that change later do not change it.</summary>
    public IReadOnlyList<AppSetting> VisibleAppSettings => field ??= [.. appSettings.Where(IsEnabled)];

    protected override int PerPage => 9;

    /// <summary>
    /// The whole list is local, so LoadPage only counts it.
    /// </summary>
    protected override bool IsPaginationEmulated => true;

    /// <summary>
    /// A new kind needs a case here before an entry may use it, since the default throws when the
    /// button is clicked.
    /// </summary>
    public void OpenApp(AppKind appKind)
    {
        switch (appKind)
        {
            case AppKind.Browser:
                _navigation.OpenBrowserWindow();
                break;
            case AppKind.MyVideos:
                _navigation.OpenLocalVideoFoldersWindow();
                break;
            case AppKind.Youku2D:
                _navigation.OpenYoukuApps2D("", "", "Youku 2D Videos");
                break;
            case AppKind.Youku360:
                _navigation.OpenYoukuAppsPlaylists360();
                break;
            case AppKind.Youku3D:
                _navigation.OpenYoukuAppsPlaylists3D();
                break;
            case AppKind.Youtube2D:
                _navigation.OpenYoutubeApps2D("", "", "Youtube 2D Videos");
                break;
            case AppKind.Youtube360:
                _navigation.OpenYoutubeAppsPlaylists360();
                break;
            case AppKind.Youtube3D:
                _navigation.OpenYoutubeAppsPlaylists3D();
                break;
            case AppKind.EditorsChoice:
                _navigation.OpenYoutubeAppsPlaylistsEditorsChoice();
                break;
            case AppKind.MyVRApplications:
                _navigation.OpenExternalVRApplicationsWindow();
                break;
            case AppKind.ZelmApp:
                OpenCompanion();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(appKind), appKind, null);
        }
    }

    protected override void LoadPage(int page, Action onSuccess, Action<string> onFailure)
    {
        TotalPages = VisibleAppSettings.Count.CalculatePages(PerPage);
        // When the flags hide every entry, the user gets a message instead of an empty grid.
        if (TotalPages > 0) onSuccess();
        else onFailure("Nothing to show");
    }

    /// <summary>
    /// With 11 visible entries, ids up to 10 pass and 11 is refused, which leaves the rest of the
    /// second page unfilled.
    /// </summary>
    protected override bool CheckBoundaries(int id) => id < VisibleAppSettings.Count;

    protected override void Bind(AppButton item, int id)
    {
        var entry = VisibleAppSettings[id];
        item.Init(entry.Kind, entry.LocalizationKey, entry.Sprite);
        // The listener holds this entry and not the id, so it opens what the button shows.
        item.OnButtonClick.SetListener(() => OpenApp(entry.Kind));
    }

    /// <summary>
    /// Without this, a button that is out of use would still open its former entry.
    /// </summary>
    protected override void Unbind(AppButton item) => item.OnButtonClick.RemoveAllListeners();

    /// <summary>
    /// An installed companion is announced by an event, on which MainWindow asks the user before
    /// launching it. Otherwise the promo video plays, or a notice appears if the settings name no
    /// video.
    /// </summary>
    void OpenCompanion()
    {
        const float NoticeSeconds = 3;
        var manager = new ApplicationManagerWrapperObject();
        var promo = Platform.Settings.PromoVideoId;
        if (manager.HasZelm()) EventPipe.Post(new ApplicationMenuOpenZelm(manager));
        else if (promo.Length == 0) Toast.ShowText(LocalisationProvider.GetResourceString("zelm_missing"), NoticeSeconds);
        else _navigation.OpenVideoPlayerWindow(
            new RemoteVideoItemDescription { SchemeId = promo, Title = "Meet Orvantis Browser" });
    }

    /// <summary>
    /// Only the Youku and Youtube kinds depend on a flag. EditorsChoice is always shown, although
    /// it opens a Youtube playlist.
    /// </summary>
    bool IsEnabled(AppSetting entry) => entry.Kind switch
    {
        AppKind.Youku2D or AppKind.Youku360 or AppKind.Youku3D => _configuration.EnableYoukuApp,
        AppKind.Youtube2D or AppKind.Youtube360 or AppKind.Youtube3D => _configuration.EnableYoutubeApp,
        _ => true,
    };
}
