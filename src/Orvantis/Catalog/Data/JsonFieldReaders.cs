using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvantis.Catalog;

/// <summary>
/// Typed reading of JSON trees. A missing field, a JSON null and any field of an absent node all count as absent, so reads
/// can be chained. The Get readers convert what they find and throw on a node that is no object; the Opt readers do neither.
/// </summary>
public static partial class JsonFieldReaders
{
    /// <summary>A number gives its written form, an absent field the empty text.</summary>
    public static string GetString(this JToken? obj, string fieldName) => Text(Field(obj, fieldName));

    /// <summary>A number, or a text that holds one; anything else gives 0.</summary>
    public static int GetInt(this JToken? obj, string fieldName) => (int)Number(Field(obj, fieldName));

    /// <inheritdoc cref="GetInt"/>
    public static long GetLong(this JToken? obj, string fieldName) => (long)Number(Field(obj, fieldName));

    public static JArray? GetArray(this JToken? obj, string fieldName) => Field(obj, fieldName) as JArray;

    public static JObject? GetObject(this JToken? obj, string fieldName) => Field(obj, fieldName) as JObject;

    public static JObject? GetObject(this JArray? array, int index) => array?.ElementAtOrDefault(index) as JObject;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
    public static string? OptString(this JToken? obj, string fieldName, string? defaultValue) =>
        Peek(obj, fieldName) is { Type: JTokenType.String } field ? Text(field) : defaultValue;

    public static int OptInt(this JToken? obj, string fieldName, int defaultValue) =>
        IsNumber(Peek(obj, fieldName)) ? obj.GetInt(fieldName) : defaultValue;

    public static long OptLong(this JToken? obj, string fieldName, long defaultValue) =>
        IsNumber(Peek(obj, fieldName)) ? obj.GetLong(fieldName) : defaultValue;

    public static bool OptBool(this JToken? obj, string fieldName, bool defaultValue) =>
        Peek(obj, fieldName) is { Type: JTokenType.Boolean } field ? (bool)field : defaultValue;

    public static JArray? OptArray(this JToken? obj, string fieldName) => Peek(obj, fieldName) as JArray;

    /// <summary>The elements that are texts and not empty.</summary>
    public static string[]? ToStringArray(this JArray? listTags) =>
        listTags?.Where(tag => tag.Type == JTokenType.String).Select(Text).Where(tag => tag != "").ToArray();

    internal static bool IsNumber(JToken? node) => node?.Type is JTokenType.Integer or JTokenType.Float;

    internal static double Number(JToken? node) =>
        double.TryParse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    static string Text(JToken? node) => node switch
    {
        JValue { Value: string text } => text,
        JValue { Value: not null } => node.ToString(Formatting.None),
        _ => "",
    };

    static JToken? Peek(JToken? obj, string fieldName) => (obj as JObject)?[fieldName];

    static JToken? Field(JToken? obj, string fieldName) => obj is null or JObject or { Type: JTokenType.Null }
        ? Peek(obj, fieldName)
        : throw new JsonException($"A value of the kind {obj.Type} has no field \"{fieldName}\".");
}
