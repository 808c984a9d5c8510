/*
 * Supplies a panorama texture from memory, the data folder or the network, in that order.
 * PrepareTexture reports through its callbacks, and Texture holds the result once it has
 * succeeded. Downloads are decoded and stored on a worker thread by Store, and later runs pick the
 * file up through ReadCache.
 */
namespace Orvantis.Interaction;

/// <summary>A skybox that is downloaded once and then read from the data folder.</summary>
public sealed class DownloadableSkybox(Sprite thumbnail, string url) : AbstractSkybox(thumbnail)
{
    static readonly string[] PictureEndings = [".jpg", ".jpeg", ".png", ".webp"];

    Texture? _texture;

    public override Texture? Texture => _texture;

    /// <summary>
    /// The last segment of the address's path. It stays percent-encoded, so it cannot leave the folder, and it ends like a
    /// picture, which none of the hub's own files there does.
    /// </summary>
    public string CacheName
    {
        // A path ending in "/sky/Night%20City.jpg" gives "Night%20City.jpg", and "/sky/night"
        // gives "night.skybox". The query is left out, so skyboxes need different last segments to
        // have separate cache files.
        get
        {
            var name = Uri.TryCreate(url, UriKind.Absolute, out var address) ? Path.GetFileName(address.AbsolutePath) : "";
            return PictureEndings.Contains(Path.GetExtension(name), StringComparer.OrdinalIgnoreCase) ? name : name + ".skybox";
        }
    }

    public override void PrepareTexture(SkyboxProgress? onProgress, Action? onComplete, Action<string>? onError)
    {
        var cachePath = DataFolder.PathOf(CacheName);
        if (_texture is null && File.Exists(cachePath))
        {
            onProgress?.Invoke(null, 0, 100);
            _texture = ReadCache(cachePath);
        }
        // On this path the callbacks run before the method returns, and progress comes without a
        // request.
        if (_texture is not null)
        {
            onProgress?.Invoke(null, 100, 100);
            onComplete?.Invoke();
            return;
        }

        // Declared before it is assigned because the progress callback captures the variable
        // itself.
        WebRequest? request = null;
        request = new(url) { OnProgress = (done, total) => onProgress?.Invoke(request, done, total) };
        var download = request.Send().Then(response => AsyncManager.ExecuteOnAnotherThread(() => Store(response, cachePath)));
        download.WhenSettled(() =>
        {
            _texture ??= download.Value;
            if (download.Error is { } error) onError?.Invoke(error.GetBaseException().Message);
            else onComplete?.Invoke();
        });
    }

    static Texture? DecodePanorama(byte[] encoded) => Picture.Decode(encoded) is { } picture
        ? new(picture) { Filter = TextureFilter.Bilinear, Wrap = TextureWrap.RepeatSideways }
        : null;

    static Texture? ReadCache(string path)
    {
        try
        {
            var texture = DecodePanorama(File.ReadAllBytes(path));
            // Removing an undecodable file makes the caller download it again, and null tells it
            // to.
            if (texture is null) File.Delete(path);
            return texture;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            // An unreadable cache counts as a miss and not as a failure.
            return null;
        }
    }

    static Texture Store(WebResponse response, string cachePath)
    {
        if (!response.IsSuccess) throw new IOException(response.IsNetworkError ? "HTTP not response (null)" : response.Error);
        // Decoding comes before writing, so bytes that are not a picture never reach the cache.
        var texture = DecodePanorama(response.Data) ?? throw new InvalidDataException("The file is not a picture");
        DataFolder.TryWrite(cachePath, response.Data);
        return texture;
    }
}
