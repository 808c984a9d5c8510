namespace Orvantis.DeviceMedia;

/// <summary>Draws one photo as sixteen tiles on a mesh that its shader bends.</summary>
/// <param name="meshRenderer">
/// On an object of its own. Its materials run row by row from the bottom, each row from the right.
/// </param>
public sealed class SlicedPhotoView(MeshRenderer meshRenderer) : Component
{
    public const string SpherifyParameter = "_SpherifyCoeff", CylindrifyParameter = "_CylindrifyCoeff",
        AngleParameter = "_AngleCoeff";

    const string Tag = nameof(SlicedPhotoView);
    const string TypeNotice = "We cant support this time of image yet,\nbut we are working on it.\nStay tuned for next updates!";
    const string SizeNotice = "We cant support images of this size yet,\nbut we are working on it.\nStay tuned for next updates!";
    const float NoticeSeconds = 1.5f;
    const int MaxSide = 4096, TilesPerFrame = 4;

    int _latestLoad;

    /// <summary>The tiles on show.</summary>
    public IReadOnlyList<Texture> TextureArray { get; private set; } = [];

    public bool IsLoading { get; private set; }

    public bool Spherify
    {
        get;
        set
        {
            if (field != value) SetOnAll(SpherifyParameter, (field = value) ? 1 : 0);
        }
    } = true;

    public bool Cylindrify
    {
        get;
        set
        {
            if (field != value) SetOnAll(CylindrifyParameter, (field = value) ? 1 : 0);
        }
    } = true;

    /// <summary>The photo's width as a fraction of a full turn.</summary>
    public float AngleCoeff { get; set => SetOnAll(AngleParameter, field = value); }

    /// <summary>Shows the photo at a path, in place of any that is shown or still loading.</summary>
    public void SliceFileByUrl(string path)
    {
        Clear();
        if (!IsAccepted(path)) return;
        IsLoading = true;
        var load = _latestLoad;
        TextureExtensions.LoadDecodedImage(path, ImageTextureFormat.Rgb)
            .Then(image => load == _latestLoad
                ? TextureExtensions.GetSlicedTextures4X4(image, makeNoLongerReadable: true)
                : Promise.Resolved<Texture[]>([]))
            .Then(tiles => TakeIn(tiles, load))
            .Catch(error => { if (load == _latestLoad) Refuse(error.ToString()); });
    }

    protected override void OnDisable() => Clear();

    bool IsAccepted(string path)
    {
        try
        {
            if (TextureExtensions.GetImageSize(path) is ( <= MaxSide, <= MaxSide)) return true;
            Toast.ShowText(SizeNotice, NoticeSeconds);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Refuse($"Got an error when trying to load image size information: {error.Message}");
        }
        return false;
    }

    void Refuse(string reason)
    {
        OvLog.e(Tag, reason);
        Toast.ShowText(TypeNotice, NoticeSeconds);
        IsLoading = false;
    }

    /// <summary>
    /// Hands the tiles to the graphics card a few a frame, so that no one frame takes them all in, and then shows them.
    /// </summary>
    IPromise TakeIn(Texture[] tiles, int load, int from = 0)
    {
        if (load != _latestLoad)
        {
            // Another photo was asked for meanwhile, so these never show; some may already be on the graphics card.
            foreach (var tile in tiles) tile.Dispose();
            return Promise.Resolved();
        }
        if (from >= tiles.Length)
        {
            Show(tiles);
            return Promise.Resolved();
        }
        foreach (var tile in tiles.AsSpan(from, Math.Min(TilesPerFrame, tiles.Length - from))) tile.Upload();
        return AsyncManager.SkipFrame().Then(() => TakeIn(tiles, load, from + TilesPerFrame));
    }

    void Show(Texture[] tiles)
    {
        const int Side = TextureExtensions.TilesPerSide;
        for (var i = 0; i < tiles.Length; i++)
            meshRenderer.Materials[i / Side * Side + Side - 1 - i % Side].MainTexture = tiles[i];
        (TextureArray, IsLoading) = (tiles, false);
        meshRenderer.SceneObject.SetActive(true);
    }

    void Clear()
    {
        _latestLoad++;
        meshRenderer.SceneObject.SetActive(false);
        foreach (var tile in TextureArray) tile.Dispose();
        (TextureArray, IsLoading) = ([], false);
    }

    void SetOnAll(string parameter, float value)
    {
        foreach (var material in meshRenderer.Materials) material.SetFloat(parameter, value);
    }
}
