/*
 * Components that hand a loaded asset to a receiver on the same scene. The base class looks the
 * asset up in AssetBundleManager.Crates on its first OnEnable and passes it to Bind, where each
 * subclass assigns it to its own kind of receiver. The lookup throws if the bundle has not been
 * loaded by then.
 */
namespace Orvantis.Interaction;

/// <summary>Puts one asset of a loaded bundle into a receiver, when it is first enabled.</summary>
public abstract class AbstractAssetBundleProjector<TAsset, TReceiver>(TReceiver receiver, string bundleName, string assetName)
    : Component where TAsset : class
{
    bool _isInit;

    /// <summary>
    /// A name that the bundle lacks throws in Get before this is called, so null stands only for an
    /// asset of another type.
    /// </summary>
    protected abstract void Bind(TReceiver target, TAsset? asset);

    protected override void OnEnable()
    {
        // The receiver keeps what it got first: crates that are loaded later do not reach it.
        if (_isInit) return;
        _isInit = true;
        Bind(receiver, AssetBundleManager.Crates[bundleName].Get<TAsset>(assetName));
    }
}

public sealed class ImageSpriteAssetBundleProjector(Image receiver, string bundleName, string assetName)
    : AbstractAssetBundleProjector<Sprite, Image>(receiver, bundleName, assetName)
{
    protected override void Bind(Image target, Sprite? asset) => target.Sprite = asset;
}

public sealed class RawImageTextureAssetBundleProjector(RawImage receiver, string bundleName, string assetName)
    : AbstractAssetBundleProjector<Texture, RawImage>(receiver, bundleName, assetName)
{
    protected override void Bind(RawImage target, Texture? asset) => target.Texture = asset;
}

public sealed class TextFontAssetBundleProjector(Label receiver, string bundleName, string assetName)
    : AbstractAssetBundleProjector<Font, Label>(receiver, bundleName, assetName)
{
    /// <summary>
    /// A label falls back to the regular font, where the image projectors pass null on.
    /// </summary>
    protected override void Bind(Label target, Font? asset) => target.Font = asset ?? Font.Regular;
}

public sealed class TemplateAssetBundleProjector(TemplateHolder receiver, string bundleName, string assetName)
    : AbstractAssetBundleProjector<Template<SceneObject>, TemplateHolder>(receiver, bundleName, assetName)
{
    protected override void Bind(TemplateHolder target, Template<SceneObject>? asset) => asset?.Instantiate(target.Transform);
}

/// <summary>Marks the object under which a template's copy is made.</summary>
public sealed class TemplateHolder : Component;
