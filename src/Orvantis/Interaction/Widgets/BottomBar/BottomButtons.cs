namespace Orvantis.Interaction;

public enum BottomButtonType { Back, Profile, Login, Home, Desktop, Mobile, Settings, Tutorial, Add, Recenter, Hide, Show }

/// <summary>The look of one kind of bottom button.</summary>
/// <param name="Text">The caption when there is no <paramref name="TextKey"/>.</param>
public sealed record BottomButton(
    BottomButtonType Type, Sprite NormalSprite, Sprite HoverSprite, string? TextKey, string Text = "")
{
    public string DisplayedText => string.IsNullOrEmpty(TextKey) ? Text : LocalisationProvider.GetResourceString(TextKey);
}

/// <summary>The scene's one catalogue of bottom buttons.</summary>
public sealed class BottomButtons(IEnumerable<BottomButton> buttons, Template<BottomButtonComponent> template) : Component
{
    readonly Dictionary<BottomButtonType, BottomButton> _mapping = buttons.ToDictionary(button => button.Type);

    public Template<BottomButtonComponent> Template => template;

    public BottomButton Get(BottomButtonType type) => _mapping[type];

    public BottomButtonComponent CreateButton(IBottomButtonInfo info, Transform parent)
    {
        info.Init(this);
        var button = template.Instantiate(parent);
        button.Init(info);
        return button;
    }
}
