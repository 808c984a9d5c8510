/*
 * A home button that shows an entry's picture and its localised title, or its kind split into
 * words.
 */
using System.Text.RegularExpressions;

namespace Orvantis.Interaction;

public sealed partial class AppButton(Image image, Label titleText) : VRButton
{
    /// <summary>
    /// Splits before inner capitals but keeps a run of them together: "MyVRApplications" becomes
    /// "My VR Applications", while "Youku2D" stays whole because nothing follows its D.
    /// </summary>
    [GeneratedRegex(@"(\B[A-Z]+?(?=[A-Z][^A-Z])|\B[A-Z]+?(?=[^A-Z]))")]
    static partial Regex InnerCapitals { get; }

    /// <summary>Without a localised title, the entry is named after its kind.</summary>
    public void Init(AppKind kind, string localizationKey, Sprite sprite)
    {
        Transform.LocalRotation = Quaternion.Identity;
        image.Sprite = sprite;
        var title = LocalisationProvider.GetResourceString(localizationKey);
        titleText.Text = title.Length > 0 ? title : InnerCapitals.Replace(kind.ToString(), " $1");
    }
}
