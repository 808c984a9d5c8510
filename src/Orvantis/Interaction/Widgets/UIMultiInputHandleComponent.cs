namespace Orvantis.Interaction;

/// <summary>A behaviour beside a widget that follows the widget's focus.</summary>
public interface IMultiFocusable
{
    void OnFocusIn();

    void OnFocusOut();
}

/// <summary>A behaviour beside a widget that hears the widget's clicks.</summary>
public interface IMultiClickable
{
    void OnClick();
}

/// <summary>
/// Passes focus and clicks on to its object's other behaviours, so a widget gains a sound by gaining a component.
/// </summary>
public abstract class UIMultiInputHandleComponent : InjectedBehaviour
{
    IMultiFocusable[] _focusables = [];
    IMultiClickable[] _clickables = [];

    protected override void OnCreate() =>
        (_focusables, _clickables) = (SceneObject.GetAll<IMultiFocusable>(), SceneObject.GetAll<IMultiClickable>());

    protected void OnMultiFocusIn() => Array.ForEach(_focusables, static sibling => sibling.OnFocusIn());

    protected void OnMultiFocusOut() => Array.ForEach(_focusables, static sibling => sibling.OnFocusOut());

    protected void OnMultiClick() => Array.ForEach(_clickables, static sibling => sibling.OnClick());
}
