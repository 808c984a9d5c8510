namespace Orvantis.Interaction;

/// <summary>
/// Turns files and addresses into textures. Call it on the main thread; the decoding happens on others. A view gets only
/// the picture it was last promised: setting its texture, to a placeholder or to null, calls off the one on its way.
/// </summary>
public static partial class TextureExtensions
{
    /// <summary>The longest side of a picture that is loaded for a view.</summary>
    public const int MaxTileSide = 512;

    const string Tag = nameof(TextureExtensions);

    public static IPromise<DecodedImage> DecodeBytes(byte[] bytes) => Decode(decoder => decoder.DecodeBytes(bytes));

    public static IPromise<DecodedImage> DecodeFile(string path) => Decode(decoder => decoder.DecodeFile(path));

    /// <summary>The image has four components, whatever the format asked for.</summary>
    /// <param name="filePath">A path; for a GIF also an address.</param>
    public static IPromise<DecodedImage> LoadDecodedImage(string filePath, ImageTextureFormat textureFormat)
    {
        if (!IsGif(filePath)) return DecodeFile(filePath);
        if (!Enum.IsDefined(textureFormat)) throw new ArgumentOutOfRangeException(nameof(textureFormat), textureFormat, null);
        return AsyncManager.LoadBytes(Path.IsPathRooted(filePath) ? WebRequest.FileUrl(filePath) : filePath).Then(DecodeBytes);
    }

    /// <summary>The image has four components, whatever the format asked for.</summary>
    public static IPromise<DecodedImage> LoadDecodedImage(byte[] bytes, ImageTextureFormat textureFormat) => DecodeBytes(bytes);

    /// <summary>Loads a picture at its full size. It reads file addresses, so the address must be the hub's own.</summary>
    public static IPromise<Texture> LoadTexture(string url, bool markNonReadable, bool billinear) => IsGif(url)
        ? LoadDecodedImage(url, ImageTextureFormat.Rgb)
            .Map(image => image.ToTexture(markNonReadable, billinear ? TextureFilter.Bilinear : TextureFilter.Point))
        : AsyncManager.LoadBytes(url)
            .Then(bytes => AsyncManager.ExecuteOnAnotherThread(() => GetTextureFromBytes(bytes, markNonReadable)!));

    /// <summary>
    /// Shows a picture of the device's own; see <see cref="WebRequest.FileUrl"/>. After a failure the view stays as it was.
    /// </summary>
    public static void LoadTexture(this RawImage view, string url) =>
        AsyncManager.EvaluateRoutine(Show(view, new(url) { AllowsFiles = true }, logsMissing: true));

    /// <summary>Shows the picture at a path from one of the device's records; the device makes it first if need be.</summary>
    public static void LoadThumbnail(this RawImage view, string path)
    {
        var thumbnails = Platform.Device.ThumbnailManager;
        var request = path.Length == 0 ? null : new WebRequest(WebRequest.FileUrl(path)) { AllowsFiles = true };
        AsyncManager.EvaluateRoutine(Show(view, request, logsMissing: true, () => thumbnails.Prepare(path)));
    }

    /// <summary>Shows a picture from the network; it never reads a file. After a failure the view stays as it was.</summary>
    public static Routine GoodOldLoadTexture(this RawImage view, string? url) =>
        AsyncManager.EvaluateRoutine(Show(view, url is null or "" or "null" ? null : new(url), logsMissing: false));

    /// <summary>Decodes on the calling thread, which should not be the main one. Gives null for null bytes.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Texture? GetTextureFromBytes(byte[]? bytes, bool markNonReadable, int maxSide = Picture.MaxSide) =>
        bytes is null
            ? null
            : new(Picture.Decode(bytes, maxSide) ?? throw new InvalidDataException("The data is not a picture"))
            {
                IsReadable = !markNonReadable,
            };

    static bool IsGif(string url) => url.EndsWith(".gif", StringComparison.OrdinalIgnoreCase);

    static IPromise<DecodedImage> Decode(Action<IBitmapDecoder> start)
    {
        var decoder = Platform.Device.CreateBitmapDecoder();
        start(decoder);
        return AsyncManager.WaitUntil(_ => decoder.IsError || decoder.Loaded)
            .Map(() => decoder.IsError
                ? throw new InvalidDataException("Not enough memory to load bitmap data")
                : CreateImageFromBitmapDecoder(decoder))
            .Finally(decoder.Dispose);
    }

    static DecodedImage CreateImageFromBitmapDecoder(IBitmapDecoder decoder) =>
        new(decoder.BitmapWidth, decoder.BitmapHeight, SourceComp: 4, Comp: 4, decoder.BitmapBytes);

    static IEnumerator Show(RawImage view, WebRequest? request, bool logsMissing, Action? prepare = null)
    {
        var superseded = view.ExpectTexture();
        if (request is null) yield break;

        // At no more than twice its view's size a picture needs no mipmaps, which a software driver is slow to make.
        var viewSide = (int)MathF.Max(view.RectTransform.Width, view.RectTransform.Height);
        var maxSide = viewSide > 0 ? Math.Min(2 * viewSide, MaxTileSide) : MaxTileSide;
        var load = Task.Run(async () =>
        {
            prepare?.Invoke();
            var response = await request.SendAsync(superseded);
            var texture = response.IsSuccess
                ? GetTextureFromBytes(response.Data, true, maxSide)!
                : throw new IOException(response.Error);
            texture.Filter = TextureFilter.Bilinear;
            return texture;
        }, superseded);
        yield return Wait.Until(() => load.IsCompleted);

        var error = load.Exception?.GetBaseException().Message;
        if (superseded.IsCancellationRequested) yield break;
        if (error is null) view.Texture = load.Result;
        else if (logsMissing || !error.StartsWith("404", StringComparison.Ordinal)) OvLog.e(Tag, error);
    }
}
