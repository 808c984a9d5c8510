namespace Orvantis.Catalog;

public static class MetaTags
{
    /// <summary>Sets how an item is projected from the content server's tags for it.</summary>
    public static RemoteVideoItemDescription OfKind(this RemoteVideoItemDescription item, IEnumerable<string>? metaTags)
    {
        item.StereoMode = Tools.GetVideoType(metaTags ?? [], out var isPanoramic, out var sphericalType);
        (item.IsPanoramic, item.SphericalType) = (isPanoramic, sphericalType);
        return item;
    }
}
