using System.IO.Compression;

namespace Orvantis.Interaction;

/// <summary>
/// A zip file of assets with a manifest.json that lists them: <c>[{"name": "logo", "kind": "sprite", "file": "logo.png"}]</c>.
/// The kinds are "sprite", "texture", "font" and "template" (a picture on an object of its size); any other stays bytes.
/// </summary>
public static class AssetBundle
{
    const int MaxFileLength = 64 << 20;

    /// <summary>Unpacks and decodes; any thread may call it.</summary>
    /// <exception cref="InvalidDataException">The bundle or one of its files is damaged.</exception>
    public static List<(string Name, object Asset)> Read(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        var manifest = Json.Parse<ManifestEntry[]>(System.Text.Encoding.UTF8.GetString(Unpack(archive, "manifest.json"))) ?? [];
        return [.. manifest.Select(entry => (entry.Name, Decode(entry, Unpack(archive, entry.File))))];
    }

    static byte[] Unpack(ZipArchive archive, string? file)
    {
        if (archive.GetEntry(file ?? "") is not { Length: <= MaxFileLength } entry)
            throw new InvalidDataException($"The bundle's file {file} is missing or too large.");
        var content = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(content);
        return content;
    }

    static object Decode(ManifestEntry entry, byte[] content)
    {
        return entry.Kind switch
        {
            "sprite" => new Sprite { Texture = Picture() },
            "texture" => Picture(),
            "font" => Font.FromBytes(content) ?? throw Damaged(),
            "template" => Poster(entry.Name, Picture()),
            _ => content,
        };

        Texture Picture() => Texture.Decode(content) ?? throw Damaged();
        InvalidDataException Damaged() => new($"The bundle's file {entry.File} is not a {entry.Kind}.");
    }

    static Template<SceneObject> Poster(string name, Texture texture) =>
        new(() => SceneObject.Rect(name, texture.Width, texture.Height).With(new RawImage { Texture = texture }));

    sealed record ManifestEntry(string Name, string Kind, string? File);
}
