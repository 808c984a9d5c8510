/*
 * Serves the files a client loads at run time. The scripts and the providers list are written anew
 * per request, the skyboxes are drawn once and kept, and the asset bundle is zipped in memory per
 * request.
 */
using System.IO.Compression;
using Orvantis.Engine;

namespace Orvantis.Samples;

/// <summary>The static server: fetcher scripts, the providers list, skyboxes and an asset bundle.</summary>
static class StaticFiles
{
    /// <summary>
    /// Drawn on the first request for it, then kept for the life of the process, so servers in one
    /// process share the picture.
    /// </summary>
    static readonly Lazy<byte[]> Nebula = new(() => Landscape.Nebula.ToJpeg(4096, 2048, isPanorama: true));
    static readonly Lazy<byte[]> Dunes = new(() => Landscape.Dunes.ToJpeg(4096, 2048, isPanorama: true));

    public static void Map(IEndpointRouteBuilder apps, SampleServer server)
    {
        // Reads the live dictionary, so a script replaced in a running server is in the next
        // answer.
        apps.MapGet("dynamic-scripts/fetchers.json", () => Reply.Json(server.Scripts));
        apps.MapGet("providers/providers.json", () =>
            Reply.Json(new { schema = "1", providers = new[] { WebPages.Provider(server) } }));
        apps.MapGet("skyboxes/nebula.jpg", () => Results.Bytes(Nebula.Value, "image/jpeg"));
        apps.MapGet("skyboxes/dunes.jpg", () => Results.Bytes(Dunes.Value, "image/jpeg"));
        apps.MapGet("asset-bundles/sample", () => Results.Bytes(Bundle(), "application/zip"));
    }

    /// <summary>One picture, offered as a sprite, a texture and a template, each named "logo".</summary>
    static byte[] Bundle()
    {
        string[] kinds = ["sprite", "texture", "template"];
        using var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are taken, because the zip directory is
        // written on disposal. That also closes the stream, after which ToArray still works.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // A zip being created allows one open entry at a time, so the manifest has to be
            // closed before the picture is opened.
            using (var manifest = new StreamWriter(zip.CreateEntry("manifest.json").Open()))
                manifest.Write(Json.Write(kinds.Select(kind => new { name = "logo", kind, file = "logo.jpg" })));
            using var logo = zip.CreateEntry("logo.jpg").Open();
            logo.Write(Landscape.Dunes.ToJpeg(128, 128));
        }
        return bytes.ToArray();
    }
}
