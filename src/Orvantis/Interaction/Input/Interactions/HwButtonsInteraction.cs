namespace Orvantis.Interaction;

/// <summary>The Back and close buttons. No observer consumes a press: all of them hear it.</summary>
static class HwButtonsInteraction
{
    public static void Interact(
        List<IBackButtonOrigin> backOrigins, List<ICloseButtonOrigin> closeOrigins, List<IButtonsObserver> observers)
    {
        if (backOrigins.AnyNonAlloc(static origin => origin.CheckBackUp()))
            observers.ForEachNonAlloc(static observer => observer.Back());
        if (closeOrigins.AnyNonAlloc(static origin => origin.CheckCloseUp()))
            observers.ForEachNonAlloc(static observer => observer.CloseApplication());
    }
}
