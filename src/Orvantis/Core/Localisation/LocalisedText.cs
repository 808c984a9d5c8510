namespace Orvantis.Core;

/// <summary>Gives the label on its object the text of a key, when first enabled and whenever the key changes.</summary>
public class LocalisedText(string key) : Component
{
    Label? _label;

    public string Key
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = key;

    protected virtual string Text => LocalisationProvider.GetResourceString(Key);

    protected override void OnEnable()
    {
        if (_label is not null) return;
        _label = SceneObject.Get<Label>();
        Refresh();
    }

    protected void Refresh() => _label?.Text = Text;
}

/// <summary>A localised text with a value in place of its "{0}".</summary>
public sealed class LocalisedTextOneParameter(string key, string parameterValue) : LocalisedText(key)
{
    public string ParameterValue
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = parameterValue;

    protected override string Text => LocalisationProvider.GetFormatted(Key, ParameterValue);
}
