/*
 * Puts each caption of the running hub into its own label in each language of the table, and
 * collects those the label had to cut.
 */
namespace Orvantis.Tests;

public class CaptionTests
{
    [Fact]
    public void No_fixed_caption_is_cut_short_in_any_language()
    {
        using var hub = Hub.Start();
        // A label that takes its width from a layout has none until its window is first shown.
        var captions = Stage.FindAll<LocalisedText>(includeInactive: true)
            .Where(caption => caption.RectTransform.Width > 0)
            .ToArray();
        var cut = new HashSet<string>();

        foreach (var language in LocalisationTable.Load().CultureEntries.Select(culture => culture.Key))
        {
            // Looking up a string depends on the language set here, so this must come before the
            // captions are filled.
            hub.Find<LocalisationProvider>().InitWithLocaleTags(language, "en");
            foreach (var caption in captions)
            {
                var label = caption.SceneObject.Get<Label>()!;
                label.Text = LocalisationProvider.GetResourceString(caption.Key);
                if (label.IsTruncated) cut.Add($"{language}: {caption.Key}");
            }
        }

        // Also fails if no caption was found, which would otherwise pass unchecked.
        Assert.True(captions.Length > 0 && cut.Count == 0, string.Join(", ", cut));
    }
}
