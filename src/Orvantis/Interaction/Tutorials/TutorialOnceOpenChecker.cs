/*
 * Opens a tutorial only if its name is not yet in a JSON array kept in Preferences, then adds the
 * name. Both typed entry points end in OpenOnce. The stored list is read afresh for each check and
 * save, so there is no cache to keep in step.
 */
using Newtonsoft.Json;

namespace Orvantis.Interaction;

/// <summary>Shows each tutorial the first time only, and remembers that across runs.</summary>
public static class TutorialOnceOpenChecker
{
    public const string PreferenceKey = "first_opened_tutorials";

    public static void OpenTutorial(TutorialView view) => OpenOnce(view.GetType().Name, view.Open);

    /// <summary>
    /// One view class serves several tutorials, so the key is the enum name, not the class name.
    /// Renaming a member makes its tutorial show again.
    /// </summary>
    public static void OpenSimpleTutorial(SimpleTutorialView view, SimpleTutorialType type) =>
        OpenOnce(type.ToString(), type switch
        {
            SimpleTutorialType.DefaultSimpleTutorial => view.OpenSimpleTutorial,
            SimpleTutorialType.VideoTutorial => view.OpenVideoTutorial,
            SimpleTutorialType.BrowserTutorial => view.OpenBrowserTutorial,
            _ => null,
        });
    public static void OpenOnce(string name, Action? openTutorialAction)
    {
        if (OpenedTutorials().Contains(name)) return;
        openTutorialAction?.Invoke();
        // Saved last: if opening throws, the tutorial is offered again next time.
        SaveOpenedTutorial(name);
    }

    public static void SaveOpenedTutorial(string name) =>
        Preferences.Set(PreferenceKey, Json.Write(OpenedTutorials().Append(name)));

    static string[] OpenedTutorials()
    {
        try
        {
            return Json.Parse<string[]>(Preferences.Get(PreferenceKey) ?? "") ?? [];
        }
        catch (JsonException)
        {
            // Text that fails to parse counts as nothing opened, and the next save replaces it.
            return [];
        }
    }
}
