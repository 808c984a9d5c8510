using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Orvantis.Engine;

/// <summary>JSON as the whole application reads it: a text that looks like a date stays a text.</summary>
public static class Json
{
    static readonly JsonSerializerSettings Settings = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>Reads a typed value, or a tree for <c>JToken</c> and its kinds. Gives null for an empty text.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not of that shape.</exception>
    public static T? Parse<T>(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text, Settings);
        }
        catch (InvalidCastException error)
        {
            throw new JsonSerializationException(error.Message, error);
        }
    }

    /// <summary>Reads the value with which a text starts, whatever follows it.</summary>
    /// <exception cref="JsonException">The text does not start with JSON.</exception>
    public static JToken ParseLeading(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = 256,
        };
        return JToken.Load(reader);
    }

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <summary>Reads a stored file. A missing one gives null; so does an unreadable one, which is set aside.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!File.Exists(path)) return null;
        try
        {
            return Parse<T>(File.ReadAllText(path)) ?? throw new JsonException("The file is empty.");
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            DataFolder.KeepDamaged(path);
            return null;
        }
    }

    /// <summary>Stores a value atomically; a failure is logged and gives false.</summary>
    public static bool Save(string path, object value) => DataFolder.TryWrite(path, Encoding.UTF8.GetBytes(Write(value)));
}
