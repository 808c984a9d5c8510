/*
 * Checks the shipped translations against the English table, the lookup of a text with its
 * fallback, and the way ages, durations and counts are written. The lookup test builds its own
 * small table in a sandbox, and only the label test starts a hub.
 */
using System.Text.RegularExpressions;

namespace Orvantis.Tests;

public class LocalisationTests
{
    [Fact]
    public void Every_table_has_the_same_keys_and_placeholders_as_the_English_one()
    {
        var tables = LocalisationTable.Load().CultureEntries.ToDictionary(entry => entry.Key, Outline);

        Assert.Equal("da de en es fi fr it ja ko pl ru th zh", string.Join(' ', tables.Keys.Order()));
        // The English outline has no repeats, and the comparison below extends this to the other
        // languages.
        Assert.Distinct(tables["en"]);
        Assert.All(tables, table => Assert.Equal(tables["en"], table.Value));

        static string[] Outline(CultureEntry table) => [.. table.Values
            .Select(pair => pair.Key + (pair.Value == "" ? " is empty" : Placeholders(pair.Value)))
            .Order()];

        // Sorting lets a translation reorder its placeholders: "{1} of {0}" and "{0} of {1}" both
        // give "{0}{1}". A stray brace is matched singly and so shows up as a difference.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{.*?\}|[{}]").Select(found => found.Value).Order());
    }

    /// <summary>
    /// The first of two entries with one key wins, and a written \n becomes a line break. Locale
    /// names are case-sensitive here, so "DE" falls back to English, and an unknown key gives an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("de", "a", "Erste\nZeile")]
    [InlineData("de", "c", "C")]
    [InlineData("DE", "a", "A")]
    [InlineData("de", "unknown", "")]
    public void A_text_comes_from_the_main_locale_then_from_the_fallback(string locale, string key, string text)
    {
        using var engine = new Sandbox();
        var table = new LocalisationTable([
            new("en", [new("a", "A"), new("b", "B"), new("c", "C")]),
            new("de", [new("a", @"Erste\nZeile"), new("a", "Zweite")]),
        ]);

        Stage.Add(new SceneObject("Texts").With(new LocalisationProvider(table, locale, "en")));

        Assert.Equal(text, LocalisationProvider.GetResourceString(key));
    }

    [Fact]
    public void A_label_follows_its_parameter_and_an_age_is_told_in_its_largest_unit()
    {
        using var hub = Hub.Start();
        var (label, text) = (new Label(), new LocalisedTextOneParameter("time_days_ago", "1"));
        Stage.Add(SceneObject.Rect("Age").With(label, text));

        text.ParameterValue = "2";

        Assert.Equal("2 d ago", label.Text);
        // 90 minutes are one and a half hours, which is cut to 1.
        Assert.Equal("1 h ago", (TimeUtils.CurrentTimeMillis() - 90 * 60_000).ToTimeSpanAgo());
    }

    /// <summary>
    /// Parts of a second are dropped, and hours do not roll over into days: 90,000,000 ms is 25
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59_999, "00:59")]
    [InlineData(3_600_000, "1:00:00")]
    [InlineData(3_725_000, "1:02:05")]
    [InlineData(90_000_000, "25:00:00")]
    public void Durations_show_hours_only_when_there_are_some(long milliseconds, string text) =>
        Assert.Equal(text, milliseconds.ToTimeFormat());

    /// <summary>
    /// Spanish groups only from five digits on. French uses a narrow no-break space and Russian a
    /// no-break space. Unlike the text lookup, "DE" counts as German.
    /// </summary>
    [Theory]
    [InlineData("en", 1_200_000, "1,200,000")]
    [InlineData("zh", 999, "999")]
    [InlineData("de", 171_428, "171.428")]
    [InlineData("DE", 1_000, "1.000")]
    [InlineData("fr", 1_200_000, "1\u202F200\u202F000")]
    [InlineData("ru", 12_345, "12\u00A0345")]
    [InlineData("es", 1_234, "1234")]
    [InlineData("es", 12_345, "12.345")]
    [InlineData("pt", 0, "0")]
    public void A_count_is_grouped_in_threes_as_its_language_writes_it(string language, long number, string text) =>
        Assert.Equal(text, number.ToGroupedNumber(language));
}
