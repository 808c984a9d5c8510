namespace Orvantis.Interaction;

public sealed record ConditionalSprite(Sprite FalseSprite, Sprite TrueSprite);

/// <summary>A button with two looks and two click events. Its owner changes the condition after acting on a click.</summary>
public sealed class ConditionalButton(Image image, ConditionalSprite sprites) : UIElement
{
    /// <summary>Raised by a click while the condition is true.</summary>
    public EventList SetTrueClick { get; } = new();

    /// <summary>Raised by a click while the condition is false.</summary>
    public EventList SetFalseClick { get; } = new();

    public bool Condition
    {
        get;
        set => image.Sprite = (field = value) ? sprites.TrueSprite : sprites.FalseSprite;
    }

    /// <summary>An inactive button stays visible, but the ray passes through it.</summary>
    public bool Active
    {
        get => BoxCollider is { Enabled: true };
        set => BoxCollider?.Enabled = value;
    }

    protected override void OnClick() => (Condition ? SetTrueClick : SetFalseClick).Invoke();
}
