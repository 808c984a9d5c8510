/*
 * Reads the list of video sites from JSON. ProviderConfigParser deserializes the list, and the
 * converter named on ProviderConfig builds each entry, choosing the record by its "providerType".
 * A problem in any entry ends the parse with an exception.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvantis.Catalog;

public enum ProviderConfigType { HtmlPage = 1 }

/// <summary>A video site of the providers list.</summary>
[JsonConverter(typeof(ProvidersConfigJsonConverter))]
public record ProviderConfig(string Title, ProviderConfigType ProviderType)
{
    public string? Image { get; init; }
}

public sealed record HtmlBasedProviderConfig(string Title, HtmlSiteProviderConfigData ConfigData)
    : ProviderConfig(Title, ProviderConfigType.HtmlPage);

/// <param name="PaginationUrlTemplate">"{0}" stands for the page number, from 1.</param>
/// <param name="VideoPageUrlTemplate">"{0}" stands for a link found on a list page.</param>
public sealed record HtmlSiteProviderConfigData(
    string PaginationUrlTemplate, string VideoPageUrlTemplate,
    string LinksCssSelector, string ImagesCssSelector, string TitlesCssSelector, uint? PagesCount);

public sealed record ProvidersList(string? Schema, List<ProviderConfig>? Providers);

/// <summary>
/// A missing or null "providers" throws, while an empty array gives an empty list.
/// </summary>
public static class ProviderConfigParser
{
    /// <summary>One provider that is incomplete or of an unknown type fails the whole list.</summary>
    public static List<ProviderConfig> Parse(string json) =>
        Json.Parse<ProvidersList>(json)?.Providers ?? throw new JsonSerializationException("The list has no providers");
}

sealed class ProvidersConfigJsonConverter : JsonConverter<ProviderConfig>
{
    /// <summary>
    /// Makes the serializer write these records in its default way, without calling WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override ProviderConfig ReadJson(
        JsonReader reader, Type objectType, ProviderConfig? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // The entry is loaded whole, so its members may come in any order. They are then converted
        // one by one, because converting the object to ProviderConfig here would call this
        // converter again without end.
        var provider = JObject.Load(reader);
        var type = Required<string>("providerType");
        return type == "html"
            ? new HtmlBasedProviderConfig(Required<string>("title"), Required<HtmlSiteProviderConfigData>("data"))
            : throw new ArgumentException($"Provider config of type {type} is not supported");

        // A member that is absent and one that is null fail alike, with the member's name in the
        // message.
        T Required<T>(string name) where T : class =>
            provider[name]?.ToObject<T>(serializer) ?? throw new JsonSerializationException($"A provider has no \"{name}\"");
    }

    public override void WriteJson(JsonWriter writer, ProviderConfig? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
