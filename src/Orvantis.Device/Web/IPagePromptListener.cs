namespace Orvantis.Device;

/// <summary>
/// Questions of a page to its user. The engine dismisses each one itself, so a listener need take up none of them.
/// </summary>
public interface IPagePromptListener
{
    void ShowButtonPrompt(string title, string message, string[] buttons, int requestId, bool hasCheckbox, string checkBoxMessage,
        bool checkBoxValue)
    { }

    void ShowDateTimePrompt(string title, int type, string value, string min, string max, int requestId) { }

    void ShowFilePrompt(string title, int type, string[] mimeTypes, int requestId) { }

    void ShowColorPrompt(string title, string value, int requestId) { }

    void ShowAuthPrompt(string title, string message, int flags, string url, int level, string userName, string password,
        int requestId, bool hasCheckbox, string checkBoxMessage, bool checkBoxValue)
    { }

    void ShowChoicePrompt(string title, string message, int type, object[] choices, int requestId) { }

    void ShowAlertPrompt(string title, string message, int requestId, bool hasCheckbox, string checkBoxMessage,
        bool checkBoxValue)
    { }

    void ShowTextPrompt(string title, string message, string value, int requestId, bool hasCheckbox, string checkBoxMessage,
        bool checkBoxValue)
    { }
}
