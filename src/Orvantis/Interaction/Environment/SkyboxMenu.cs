/*
 * Lists the skybox titles from the user's settings, three to a page, and stores the one that is
 * clicked. PreInit copies the titles once, and Bind then connects each item to its title. A click
 * changes the setting and has the active items redraw their selection marks.
 */
namespace Orvantis.Interaction;

/// <summary>The choice of skybox in the settings panel.</summary>
public sealed class SkyboxMenu(MenuView<SkyboxMenuItem> view) : AbstractPaginatedMenu<SkyboxMenuItem>(view)
{
    [Inject] readonly UserAppSettings _userAppSettings = null!;

    readonly List<string> _skyboxList = [];

    protected override int PerPage => 3;

    protected override bool IsPaginationEmulated => true;

    protected override void PreInit()
    {
        base.PreInit();
        _userAppSettings.PopulateSkyboxTitles(_skyboxList);
        TotalPages = _skyboxList.Count.CalculatePages(PerPage);
        UpdateActivePage();
    }

    /// <summary>
    /// The titles are already in memory, so a page has nothing to wait for.
    /// </summary>
    protected override void LoadPage(int page, Action onSuccess, Action<string> onFailure) => onSuccess();

    protected override bool CheckBoundaries(int id) => id >= 0 && id < _skyboxList.Count;

    protected override void Bind(SkyboxMenuItem item, int id)
    {
        var title = _skyboxList[id];
        // The title came from these same settings, which is why the lookup is taken to succeed.
        item.Init(title, _userAppSettings.GetSkybox(title)!.Thumbnail, title == _userAppSettings.SkyboxTitle);
        item.OnButtonClick.SetListener(() =>
        {
            _userAppSettings.SkyboxTitle = title;
            RefreshActiveItems(other => other.UpdateSelection(title));
        });
    }

    protected override void Unbind(SkyboxMenuItem item) => item.OnButtonClick.RemoveAllListeners();
}

public sealed class SkyboxMenuItem(Image thumbnailImage, Label titleText, Image selectionMark) : VRButton
{
    /// <summary>
    /// The untranslated title, since that is what the settings store and UpdateSelection compares.
    /// </summary>
    string _title = "";

    /// <param name="title">What the settings call the sky. It is shown as it is unless it has a translation.</param>
    public void Init(string title, Sprite thumbnail, bool selected)
    {
        // "Night" looks up "sky_night". Invariant lowering gives the same key in every culture.
        var translation = LocalisationProvider.GetResourceString($"sky_{title.ToLowerInvariant()}");
        titleText.Text = translation.Length > 0 ? translation : title;
        (_title, thumbnailImage.Sprite, selectionMark.Enabled) = (title, thumbnail, selected);
    }

    public void UpdateSelection(string newSkyboxTitle) => selectionMark.Enabled = _title == newSkyboxTitle;
}
