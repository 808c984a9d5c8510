namespace Orvantis.Device;

/// <summary>Answers to what the active page asked for.</summary>
public interface IPageDelegate
{
    /// <summary>Puts the text into the field that asked for the keyboard.</summary>
    void SendTextAndCloseInput(string text);

    /// <summary>Leaves that field as it is.</summary>
    void CloseInput();

    /// <summary>An allowed popup opens in the active session.</summary>
    void SendPopupRequestComplete(int requestId, bool popupAllowed);
}
