/*
 * Dialogs and login requests are answered over DevTools at once and only then reported, so what
 * the listener shows is a notice and no choice of the user's goes back to the page. The listener
 * is looked up anew for each event, so a page in the background is still answered while nobody is
 * told.
 */
using System.Text.Json;

namespace Orvantis.Desktop;

/// <summary>Dismisses a page's questions, for each of which it would wait for ever.</summary>
static class PagePrompts
{
    public static void Dismiss(WebHost host, DevTools tools, Func<IPagePromptListener?> listener)
    {
        tools.On("Page.javascriptDialogOpening", dialog =>
        {
            // Dismissing "Leave this page?" would keep the user on it.
            tools.Send("Page.handleJavaScriptDialog", new { accept = dialog.Text("type") == "beforeunload" });
            // This takes a number even when the listener is null, whereas the handlers below skip
            // their arguments then; numbers can have gaps but do not repeat.
            Report(dialog, host.NextRequestId(), listener());
        });
        tools.On("Page.fileChooserOpened", _ => listener()?.ShowFilePrompt("", 0, [], host.NextRequestId()));
        tools.On("Fetch.authRequired", login =>
        {
            tools.Send("Fetch.continueWithAuth",
                new { requestId = login.Text("requestId"), authChallengeResponse = new { response = "CancelAuth" } });
            var challenge = login.Field("authChallenge");
            listener()?.ShowAuthPrompt(
                "", challenge.Text("realm"), 0, challenge.Text("origin"), 0, "", "", host.NextRequestId(), false, "", false);
        });
    }

    static void Report(JsonElement dialog, int id, IPagePromptListener? listener)
    {
        var (title, message) = (dialog.Text("url"), dialog.Text("message"));
        // A beforeunload dialog matches no case, so it is accepted without a report.
        switch (dialog.Text("type"))
        {
            case "alert":
                listener?.ShowAlertPrompt(title, message, id, false, "", false);
                break;
            case "confirm":
                listener?.ShowButtonPrompt(title, message, ["OK", "Cancel"], id, false, "", false);
                break;
            case "prompt":
                listener?.ShowTextPrompt(title, message, dialog.Text("defaultPrompt"), id, false, "", false);
                break;
        }
    }
}
