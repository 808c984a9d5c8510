/*
 * Pages through objects by switching them on and off; none are created or destroyed. SetElements
 * takes the list, moves the objects under the content and starts at the first page. The arrow
 * buttons lead to GoTo, which ignores a page out of range, then shows the new page's objects and
 * updates the arrows.
 */
namespace Orvantis.Interaction;

/// <summary>Shows a list of existing objects a page at a time.</summary>
public sealed class VRListPage(Transform? content, VRButton? leftButton, VRButton? rightButton) : Component
{
    List<SceneObject> _elements = [];
    /// <summary>
    /// The page size is a divisor, so SetElements turns 0 into the element count, or into 1 for an
    /// empty list.
    /// </summary>
    int _perPage = 8, _currentPage;

    public Transform? Content => content;

    /// <summary>
    /// 17 elements at 8 a page make 3 pages; an empty list still counts as one.
    /// </summary>
    public int MaxPages => Math.Max(1, _elements.Count.CalculatePages(_perPage));

    /// <param name="perPage">0 puts them all on one page.</param>
    public void SetElements(List<SceneObject> elements, int perPage)
    {
        (_elements, _perPage, _currentPage) = (elements, perPage == 0 ? Math.Max(elements.Count, 1) : perPage, 0);
        if (content is not null)
        {
            foreach (var element in elements.Where(element => element.Transform.Parent != content))
                element.Transform.SetParent(content, keepWorldPose: false);
            ShowElements();
        }
        CheckArrows();
    }

    public void PreviousPage() => GoTo(_currentPage - 1);

    public void NextPage() => GoTo(_currentPage + 1);

    /// <summary>Forgets the objects, and leaves them as they are.</summary>
    public void Clear()
    {
        _currentPage = 0;
        // SetElements keeps the caller's list without copying it, so this empties that same list.
        _elements.Clear();
    }

    protected override void OnCreate()
    {
        leftButton?.OnButtonClick.AddListener(PreviousPage);
        rightButton?.OnButtonClick.AddListener(NextPage);
    }

    void GoTo(int page)
    {
        if (page < 0 || page >= MaxPages) return;
        _currentPage = page;
        ShowElements();
        CheckArrows();
    }

    void ShowElements()
    {
        // Integer division gives the page: at 8 a page, indexes 0 to 7 fall on page 0 and index 8
        // on page 1.
        for (var i = 0; i < _elements.Count; i++) _elements[i].SetActive(i / _perPage == _currentPage);
    }

    void CheckArrows()
    {
        leftButton?.SceneObject.SetActive(_currentPage > 0);
        rightButton?.SceneObject.SetActive(_currentPage < MaxPages - 1);
    }
}
