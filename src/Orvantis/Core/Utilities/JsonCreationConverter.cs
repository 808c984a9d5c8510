using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Orvantis.Core;

/// <summary>Reads an object whose concrete class is chosen by looking at its JSON. It cannot write.</summary>
public abstract class JsonCreationConverter<T> : JsonConverter where T : notnull
{
    public override bool CanConvert(Type objectType) => typeof(T).IsAssignableFrom(objectType);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var json = JObject.Load(reader);
        var target = Create(objectType, json);
        using var members = json.CreateReader();
        serializer.Populate(members, target);
        return target;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotImplementedException("This converter only reads.");

    protected abstract T Create(Type objectType, JObject json);
}

/// <summary>Reads an enumeration from the text of a JSON value by a rule of its own.</summary>
public abstract class JsonCreationConverterEnum<T> : StringEnumConverter where T : struct, Enum
{
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        objectType == typeof(T) ? Create(Text(reader)) : base.ReadJson(reader, objectType, existingValue, serializer);

    protected abstract T Create(string enumValue);

    static string Text(JsonReader reader) => reader.Value is { } value
        ? Convert.ToString(value, CultureInfo.InvariantCulture)!
        : throw new JsonSerializationException($"{reader.Path} needs a text or a number.");
}
