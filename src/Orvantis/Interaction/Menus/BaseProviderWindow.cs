/*
 * Keeps the whole list in DataItems and lets the base menu show it six items to a page. A subclass
 * fills it while loading; the base then reads TotalPages and binds ids until CheckBoundaries
 * refuses one. The search filter is given Reset, which goes back to the first page and reloads.
 */
using Orvantis.Catalog;

namespace Orvantis.Interaction;

/// <summary>The base of windows that list one video site's items and search them. A subclass loads and binds the items.</summary>
public abstract class BaseProviderWindow<T>(
    MenuView<ProviderElementDataButton> view, SearchHeader header, Transform backButtonTransform)
    : AbstractPaginatedMenu<ProviderElementDataButton>(view), IWindow
{
    [Inject] readonly ProviderManager _providerManager = null!;
    [Inject] readonly TextInput _textInput = null!;
    [Inject] readonly Navigation _navigation = null!;

    public float ComfortRotateAngle => 60;

    public KeywordFilter KeyWordsFilter => field ??= new(SceneObject, header, () => _textInput, Reset);

    protected ProviderManager ProviderManager => _providerManager;

    protected Navigation Navigation => _navigation;

    protected List<T> DataItems { get; set; } = [];

    protected override int PerPage => 6;

    /// <summary>
    /// Computed from DataItems at each read, so that list must be filled before a load reports
    /// success; assigned values are ignored.
    /// </summary>
    protected override int TotalPages { get => DataItems.Count.CalculatePages(PerPage); set { } }

    protected override bool IsPaginationEmulated => true;

    public void Reset() => ResetPageToZero();

    public void SetTitle(string text) => header.TitleText.Text = header.TitleTextFiltered.Text = text;

    protected override void OnCreate()
    {
        new BottomPanel(backButtonTransform).CreateButtons();
        KeyWordsFilter.ConnectButtons();
    }

    /// <summary>
    /// With 8 items, page 1 starts at id 6, binds 6 and 7, and stops at 8.
    /// </summary>
    protected override bool CheckBoundaries(int id) => id < DataItems.Count;

    protected override void Unbind(ProviderElementDataButton item)
    {
        item.Unbind();
        // The button is pooled, so a listener left here would still fire once another item is
        // bound to it.
        item.OnButtonClick.RemoveAllListeners();
    }
}
