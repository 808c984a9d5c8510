namespace Orvantis.Interaction;

/// <summary>What a bottom button looks like and what it does.</summary>
public interface IBottomButtonInfo
{
    /// <summary>Asks the button to take another look.</summary>
    event Action<BottomButton>? OnBottomButtonChanges;

    /// <summary>Asks the button to show or hide.</summary>
    event Action<bool>? ShowEvent;

    BottomButton BottomButton { get; }

    Action ButtonClick { get; }

    void Init(BottomButtons bottomButtons);

    /// <summary>Called once the button is wired.</summary>
    void OnFinishInit();
}

/// <summary>A button that never changes.</summary>
public sealed class SimpleBottomButtonInfo(BottomButtonType type, Action click) : IBottomButtonInfo
{
    public event Action<BottomButton>? OnBottomButtonChanges { add { } remove { } }

    public event Action<bool>? ShowEvent { add { } remove { } }

    public BottomButton BottomButton { get; private set; } = null!;

    public Action ButtonClick => click;

    public void Init(BottomButtons bottomButtons) => BottomButton = bottomButtons.Get(type);

    public void OnFinishInit() { }
}
