using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvantis.Player;

namespace Orvantis.Catalog;

/// <summary>Meta tags, payload tables and article ids of the catalog's records.</summary>
public static class Tools
{
    /// <summary>Reads the kind of a video from its tags. Tags after the first stereo tag are not read.</summary>
    public static StereoVideoType GetVideoType(IEnumerable metaTags, out bool isPanoramic, out SphericalType sphericalType)
    {
        (isPanoramic, sphericalType) = (false, SphericalType.ST360);
        foreach (var tag in metaTags)
        {
            var text = tag?.ToString() ?? "";
            if (SphericalTypeConverter.Read(text) is not SphericalType.Flat and var coverage)
                (isPanoramic, sphericalType) = (true, coverage);
            if (text.Contains("vertical3d")) return StereoVideoType.VerticalStereo;
            if (text.Contains("horizontal3d")) return StereoVideoType.HorizontalStereo;
        }
        return StereoVideoType.Mono;
    }

    /// <summary>
    /// A JSON object as a payload table. Booleans and nulls are left out; texts in arrays keep their quotation marks.
    /// </summary>
    public static Dictionary<string, object?> FromJson(JObject? json, IEnumerable<string>? exclude = null)
    {
        var table = new Dictionary<string, object?>();
        foreach (var (name, node) in json ?? [])
        {
            if (exclude?.Contains(name) != true && ToValue(node) is { } value) table[name] = value;
        }
        return table;
    }

    /// <summary>
    /// A value of a type that has no JSON form is left out; so is one that fails to convert, which is reported.
    /// </summary>
    public static JObject? TableToJson(IDictionary? table, Action<string>? onError = null)
    {
        if (table is null) return null;
        var json = new JObject();
        foreach (DictionaryEntry entry in table)
        {
            var key = (string)entry.Key;
            try
            {
                if (ToNode(entry.Value) is { } node) json[key] = node;
            }
            catch (Exception error) when (error is JsonException or InvalidCastException)
            {
                Report(error, onError);
            }
        }
        return json;
    }

    public static string SerializeToJson(IDictionary? table, Action<string>? onError = null) =>
        Json.Write(TableToJson(table, onError));

    /// <summary>The id under which a page is stored. Saved tabs and history carry these, so the odd digits must stay.</summary>
    public static string GenerateArticleIdByUrl(string url)
    {
        var part = url.StartsWith("www.", StringComparison.Ordinal) ? url[4..] : url;
        if (part.IndexOf('#') is >= 0 and var fragment) part = part[..(fragment + 1)];

        var id = new StringBuilder("article:");
        foreach (var value in MD5.HashData(Encoding.UTF8.GetBytes(part)))
        {
            var high = value & 0xF0;
            id.Append("0123456789abcdef"[value & 0x0F]).Append(high == 0 ? '0' : (char)('a' + high % 10));
        }
        return id.ToString();
    }

    internal static void Report(Exception error, Action<string>? onError)
    {
        onError?.Invoke(error.Message);
        onError?.Invoke(error.StackTrace ?? "");
    }

    static object? ToValue(JToken? node) => node switch
    {
        JArray array => ToArray(array),
        JObject nested => FromJson(nested),
        JValue { Value: string text } => text,
        _ => JsonFieldReaders.IsNumber(node) ? JsonFieldReaders.Number(node) : null,
    };

    static Array ToArray(JArray array)
    {
        var first = array.First?.ToString(Formatting.None);
        var numbers = array.Select(JsonFieldReaders.Number);
        if (int.TryParse(first, CultureInfo.InvariantCulture, out _)) return numbers.Select(number => (int)number).ToArray();
        if (long.TryParse(first, CultureInfo.InvariantCulture, out _)) return numbers.Select(number => (long)number).ToArray();
        if (JsonFieldReaders.IsNumber(array.First)) return numbers.ToArray();
        return array.Select(element => element.ToString(Formatting.None)).ToArray();
    }

    static JToken? ToNode(object? value) => value switch
    {
        string or int or long or float or double or bool or string[] or int[] => JToken.FromObject(value),
        IDictionary nested => TableToJson(nested),
        IEnumerable<IDictionary> tables => new JArray(tables.Select(table => TableToJson(table))),
        JsonProxyObject raw => Json.Parse<JToken>(raw.Text),
        _ => null,
    };
}
