namespace Orvantis.WebBrowser;

/// <summary>A message carries exactly one flag; <see cref="None"/> and <see cref="All"/> are masks.</summary>
[Flags]
public enum BrowserEventType
{
    None = 0,
    PageLoaded = 1,
    SwitchTab = 2,
    OpenNewTab = 4,
    Close = 8,
    CloseAllTabs = 16,
    BackArrow = 32,
    ForwardArrow = 64,
    OnSessionKilled = 128,
    All = 255,
}

/// <param name="Parameter">The session whose page loaded, which was opened or which ended; otherwise 0.</param>
public readonly record struct BrowserEvent(BrowserEventType Type, int Parameter = 0);
