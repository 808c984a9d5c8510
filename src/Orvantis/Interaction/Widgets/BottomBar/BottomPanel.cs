/*
 * Gathers the infos for a row of buttons at construction and creates the buttons later, in
 * CreateButtons. Both constructors copy the given infos into a list of the panel's own, and
 * AddBack puts Back before them. CreateButtons has BottomButtons make a button for each info and
 * places it by its index, centred on the parent's origin.
 */
namespace Orvantis.Interaction;

/// <summary>The centred row of buttons under a window, with Back first.</summary>
public sealed class BottomPanel : Injected
{
    [Inject] readonly BottomButtons _bottomButtons = null!;
    [Inject] readonly Navigation _navigation = null!;

    readonly Transform _transform;
    readonly List<IBottomButtonInfo> _info;
    bool _init;

    public BottomPanel(Transform transform, IEnumerable<IBottomButtonInfo>? info = null, bool withBackButton = true)
    {
        (_transform, _info) = (transform, [.. info ?? []]);
        // The lambda reads _navigation at the click, not while the constructor runs.
        if (withBackButton) AddBack(() => _navigation.Back());
    }

    /// <summary>A panel whose Back waits until <paramref name="checkBackButtonAvailability"/> allows it.</summary>
    public BottomPanel(Transform transform, Func<bool>? checkBackButtonAvailability, IEnumerable<IBottomButtonInfo>? info)
        : this(transform, info, withBackButton: false) => AddBack(() =>
        {
            if (checkBackButtonAvailability is not null)
                AsyncManager.WaitUntil(checkBackButtonAvailability).Then(_navigation.Back).LogCatch();
        });

    /// <summary>Only the first call creates anything.</summary>
    public void CreateButtons()
    {
        if (_init) return;
        _init = true;
        for (var i = 0; i < _info.Count; i++)
        {
            var button = _bottomButtons.CreateButton(_info[i], _transform);
            var step = 2 * button.RectTransform.Width;
            // Dividing by 2f keeps the half steps that even counts need: for width w, two buttons
            // stand at -w and w, three at -2w, 0 and 2w.
            button.Transform.LocalPosition = new(step * (i - (_info.Count - 1) / 2f), 0, 0);
        }
    }

    void AddBack(Action click) => _info.Insert(0, new SimpleBottomButtonInfo(BottomButtonType.Back, click));
}
