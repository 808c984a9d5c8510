namespace Orvantis.Interaction;

/// <summary>The top of a window that can be searched. It has one form with a keyword and one without.</summary>
public sealed record SearchHeader(
    SceneObject UnfilteredHeader,
    Label TitleText,
    SceneObject FilteredHeader,
    Label TitleTextFiltered,
    Label FilterText,
    VRButton ClearButton,
    IReadOnlyList<VRButton> SearchButtons);

/// <summary>
/// A window's keyword: typed on the keyboard, which stands in the window's place meanwhile, and shown in its header.
/// </summary>
/// <param name="restart">Starts the window's list again; called when the keyword changes or is cleared.</param>
/// <param name="restartsOnEverySet">Whether setting the keyword that the window has also starts the list again.</param>
public sealed class KeywordFilter(
    SceneObject window, SearchHeader header, Func<TextInput> textInput, Action restart, bool restartsOnEverySet = false)
{
    readonly ObservedObject<string> _keyword = new("", _ => restart());

    public string Value => _keyword.Value!;

    public void ConnectButtons()
    {
        foreach (var button in header.SearchButtons) button.OnButtonClick.SetListener(OpenInputPanel);
        header.ClearButton.OnButtonClick.SetListener(Clear);
    }

    /// <summary>Shows the window last, so that the list it loads is already the keyword's.</summary>
    public void Set(string? keyword) => Set(keyword, restartsOnEverySet);

    public void Clear() => Set("", restartIfSame: true);

    public void OpenInputPanel()
    {
        window.SetActive(false);
        textInput().ShowTextInputPanel(Value).Then(HandleTextInput).LogCatch();
    }

    public void HandleTextInput(TextInputResult result)
    {
        if (result.Canceled) window.SetActive(true);
        else Set(result.Text);
    }

    void Set(string? keyword, bool restartIfSame)
    {
        if (restartIfSame && Value == (keyword ?? "")) restart();
        _keyword.Value = header.FilterText.Text = keyword ?? "";
        header.UnfilteredHeader.SetActive(Value == "");
        header.FilteredHeader.SetActive(Value != "");
        header.ClearButton.SceneObject.SetActive(Value != "");
        window.SetActive(true);
    }
}
