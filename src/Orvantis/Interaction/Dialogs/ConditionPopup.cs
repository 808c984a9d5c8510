/*
 * Gives static access to the scene's popup. OnCreate stores the instance and hides the panel;
 * ShowWhile sets the text and passes the condition on, and its promise resolves after the
 * fade-out.
 */
namespace Orvantis.Interaction;

/// <summary>The scene's one message that floats in front of the user's eyes.</summary>
public sealed class ConditionPopup(SimpleConditionPopup popup, Label label) : HeadLocked(Distance)
{
    public const float Distance = 12;

    static ConditionPopup? _instance;

    /// <summary>
    /// A static field outlives the scene, so a reset must drop the old popup.
    /// </summary>
    static ConditionPopup() => RunState.OnReset(() => _instance = null);

    public static IPromise ShowWhile(string text, Func<bool> condition) =>
        (_instance ?? throw new InvalidOperationException("The scene has no condition popup.")).Show(text, condition);

    protected override void OnCreate()
    {
        _instance = this;
        popup.Hide();
    }

    IPromise Show(string text, Func<bool> condition)
    {
        label.Text = text;
        return popup.ShowWhile(condition);
    }
}
