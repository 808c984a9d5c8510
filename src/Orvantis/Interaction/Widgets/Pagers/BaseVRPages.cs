namespace Orvantis.Interaction;

/// <summary>A pager: arrows and dots under a paged menu. Enabling it reports its page.</summary>
public abstract class BaseVRPages : Component
{
    /// <param name="leftButton">Bound to <see cref="PrevPage"/>, and shown while there is a page before.</param>
    /// <param name="rightButton">Bound to <see cref="NextPage"/>, and shown while there is a page after.</param>
    protected BaseVRPages(VRButton? leftButton, VRButton? rightButton)
    {
        (LeftButton, RightButton) = (leftButton, rightButton);
        leftButton?.OnButtonClick.Bind(PrevPage);
        rightButton?.OnButtonClick.Bind(NextPage);
    }

    /// <summary>Raised with the index of the page that is wanted.</summary>
    public EventList<int> OnPageChanged { get; } = new();

    public int TotalPages
    {
        get;
        set
        {
            field = value;
            CheckArrows();
            DrawPages();
        }
    } = 1;

    /// <summary>It stays where it is when <see cref="TotalPages"/> drops below it.</summary>
    public int ActivePageId { get; private set; }

    public int ActiveDotId { get; protected set; }

    public int DotCount => Math.Min(MaxDots, TotalPages);

    protected abstract int MaxDots { get; }

    protected int ShownPage => Math.Clamp(ActivePageId, 0, Math.Max(TotalPages - 1, 0));

    VRButton? LeftButton { get; }

    VRButton? RightButton { get; }

    public void NextPage() => MoveBy(1);

    public void PrevPage() => MoveBy(-1);

    /// <summary>Goes to the first page and reports it, even if it is the present one.</summary>
    public void ToBeginning()
    {
        ResetPageAndDotSilently();
        OnEnable();
    }

    public void ResetPageAndDotSilently() => ActivePageId = ActiveDotId = 0;

    /// <summary>Reports the present page.</summary>
    public virtual void UpdateActivePage() => OnPageChanged.Invoke(ShownPage);

    protected override void OnEnable()
    {
        UpdateActivePage();
        DrawActiveDot();
        CheckArrows();
    }

    /// <summary>Redraws after a change of <see cref="TotalPages"/>.</summary>
    protected abstract void DrawPages();

    protected abstract void DrawActiveDot();

    // The page moves first, so that drawing the dot sees the new page.
    protected void MoveBy(int steps)
    {
        if (steps < 0 ? ActivePageId > 0 : steps > 0 && ActivePageId < TotalPages - 1)
        {
            ActivePageId = Math.Max(ActivePageId + steps, 0);
            UpdateActivePage();
        }
        if (steps < 0 ? ActiveDotId > 0 : steps > 0 && ActiveDotId < DotCount - 1)
        {
            ActiveDotId += steps;
            DrawActiveDot();
        }
        CheckArrows();
    }

    void CheckArrows()
    {
        LeftButton?.SceneObject.SetActive(ActivePageId > 0);
        RightButton?.SceneObject.SetActive(ActivePageId < TotalPages - 1);
    }
}

public static class IntExtensions
{
    /// <summary>The pages that <paramref name="count"/> items need; none for no items.</summary>
    public static int CalculatePages(this int count, int perPage) => (count + perPage - 1) / perPage;
}
