namespace Orvantis.Interaction;

/// <summary>A pager with a page text and clickable dots, whose strip scrolls when there are more pages than dots.</summary>
/// <param name="dotsImage">
/// Its shader draws "_DotCount" dots, lights "_ActiveDotId" (from 1) and shifts them by "_DotShift".
/// </param>
public sealed class VRPageSwitcher(
    Label pageText, Image dotsImage, Template<VRDot> dotTemplate, VRButton? leftButton, VRButton? rightButton)
    : BaseVRPages(leftButton, rightButton)
{
    const string DotShift = "_DotShift", LitDotId = "_ActiveDotId";
    const float DotSwitchAnimateDuration = 0.5f;
    const float DotPitch = 8, StripHeight = 16, FirstDotOffset = 2.6f, DotScale = 1.7f;

    readonly List<VRDot> _dots = [];

    protected override int MaxDots => 16;

    int LitDot => Math.Clamp(ActiveDotId + 1, 1, Math.Max(DotCount, 1));

    Material DotsMaterial => field ??= dotsImage.Material = dotsImage.Material!.Copy();

    TemplatePool<VRDot> DotsPool => field ??= new(dotTemplate, dotsImage.SceneObject, MaxDots);

    public override void UpdateActivePage()
    {
        base.UpdateActivePage();
        DrawText();
    }

    protected override void OnCreate() => ShowIfPaged();

    protected override void DrawPages()
    {
        BuildDots();
        DotsMaterial.SetFloat(LitDotId, LitDot);
        DrawText();
        ShowIfPaged();
    }

    // While pages remain on a side, the highlight never rests on that side's last dot: the strip scrolls instead.
    protected override void DrawActiveDot()
    {
        var lit = LitDot;
        var shift = lit == DotCount && ActivePageId < TotalPages - 1 ? 1 : lit == 1 && ActivePageId > 0 ? -1 : 0;
        ActiveDotId -= shift;
        DotsMaterial.SetFloat(LitDotId, lit - shift);
        if (shift != 0) AsyncManager.EvaluateRoutine(ShiftStrip(shift));
    }

    void DrawText() => pageText.Text = $"{ShownPage + 1}/{TotalPages}";

    void ShowIfPaged()
    {
        pageText.SceneObject.SetActive(TotalPages >= 2);
        dotsImage.SceneObject.SetActive(TotalPages >= 2);
    }

    void BuildDots()
    {
        var scale = dotsImage.Transform.LocalScale;
        DotsMaterial.SetFloat("_DotCount", DotCount);
        dotsImage.RectTransform.Size = new(DotPitch * scale.X * DotCount, StripHeight * scale.Y);

        foreach (var dot in _dots)
        {
            dot.OnClickEvent -= OnDotClickEvent;
            DotsPool.RecycleTemplateInstance(dot);
        }
        _dots.Clear();
        for (var i = 0; i < DotCount; i++)
        {
            var dot = DotsPool.ObtainTemplateInstance();
            dot.Transform.LocalScale = new(DotScale * scale.X, DotScale * scale.Y, dot.Transform.LocalScale.Z);
            dot.RectTransform.AnchoredPosition = new((FirstDotOffset + DotPitch * i) * scale.X, 0);
            dot.OnClickEvent += OnDotClickEvent;
            _dots.Add(dot);
        }
    }

    void OnDotClickEvent(VRDot dot) => MoveBy(_dots.IndexOf(dot) - ActiveDotId);

    // A shift that starts during another still ends on a whole dot.
    IEnumerator ShiftStrip(int step)
    {
        var end = MathF.Round(DotsMaterial.GetFloat(DotShift)) + step;
        for (var rate = 0f; rate <= 1;)
        {
            rate += Time.Delta / DotSwitchAnimateDuration;
            DotsMaterial.SetFloat(DotShift, Interpolation.Lerp(DotsMaterial.GetFloat(DotShift), end, rate));
            yield return null;
        }
    }
}

/// <summary>The click target over one drawn dot.</summary>
public sealed class VRDot : UIElement
{
    public event Action<VRDot>? OnClickEvent;

    protected override void OnClick() => OnClickEvent?.Invoke(this);
}
