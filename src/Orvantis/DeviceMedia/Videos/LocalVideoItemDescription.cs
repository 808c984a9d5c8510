using Orvantis.Catalog;
using Orvantis.Player;

namespace Orvantis.DeviceMedia;

/// <summary>A file of the device on its way to the player, whose type detection fills in its layout and size.</summary>
public sealed class LocalVideoItemDescription : VideoItemDescription
{
    const string Tag = nameof(LocalVideoItemDescription);

    public LocalVideoItemDescription(LocalVideoFileData data)
    {
        Duration = data.Metadata?.Duration ?? 0;
        Title = data.Metadata?.Title ?? data.Path.Split('/')[^1];
        Path = data.Path;

        OvLog.d(Tag, "parsing localVideoFileData");
        OvLog.d(Tag, data.Metadata?.PathToTumbnail ?? "");
        OvLog.d(Tag, $"title: {Title}");
        OvLog.d(Tag, $"path: {Path}");
        OvLog.d(Tag, $"duration: {Duration}");
    }

    public string Path { get; }

    /// <summary>The displayed size of the whole frame, both eyes together; 0 while it is not known.</summary>
    public int Width { get; set; }

    /// <inheritdoc cref="Width"/>
    public int Height { get; set; }

    public override VideoWatchType VideoWatchType => VideoWatchType.Local;
}
