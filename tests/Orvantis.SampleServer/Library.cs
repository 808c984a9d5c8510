namespace Orvantis.Samples;

public enum Projection { Panoramic, Stereo, Flat }

/// <param name="Id">Such as "360-1", "3d-7" or "flat-120". Every site knows every id.</param>
/// <param name="Number">From 1, within its projection.</param>
public sealed record SampleVideo(string Id, int Number, string Title, Projection Projection, int Place, int Hour)
{
    public int Views => 1_200_000 / Number + 37 * (int)Projection;

    /// <summary>Every tenth video is offered only as an HLS stream.</summary>
    public bool IsLive => Number % 10 == 0;

    public bool Matches(string? words) =>
        (words ?? "").Split(' ').All(word => Title.Contains(word, StringComparison.OrdinalIgnoreCase));
}

public sealed record SamplePlaylist(string Id, string Title, Projection Projection, SampleVideo[] Videos);

/// <summary>
/// Twenty places at six hours of the day, in each projection: "Alps at dawn in 360°", "Sahara at noon in 3D", "Fjords at
/// sunset". Each projection has a playlist of all 120 ("360 Around the world"), one for each hour and place, and an empty one.
/// </summary>
public static class Library
{
    static readonly string[] Places =
    [
        "Alps", "Sahara", "Fjords", "Patagonia", "Iceland", "Himalaya", "Tuscany", "Lapland", "Canyonlands", "Azores",
        "Highlands", "Atacama", "Dolomites", "Guilin", "Yukon", "Namib", "Lofoten", "Andes", "Baikal", "Hokkaido",
    ];

    static readonly (string Phrase, string Playlist)[] Hours =
    [
        ("at dawn", "First light"), ("at noon", "Blue skies"), ("at sunset", "Golden hour"),
        ("at dusk", "Twilight"), ("by night", "Under the stars"), ("under the aurora", "Northern lights"),
    ];

    public static SampleVideo[] Videos { get; } =
        [.. Enum.GetValues<Projection>().SelectMany(projection =>
            Enumerable.Range(0, Places.Length * Hours.Length).Select(i => Video(projection, i)))];

    public static SamplePlaylist[] Playlists { get; } = [.. Enum.GetValues<Projection>().SelectMany(PlaylistsOf)];

    public static SampleVideo? Find(string? id) => Array.Find(Videos, video => video.Id == id);

    public static IEnumerable<SampleVideo> Of(Projection projection) => Videos.Where(video => video.Projection == projection);

    public static string Tag(this Projection projection) => projection.Choose("360", "3d", "flat");

    public static T Choose<T>(this Projection projection, T panoramic, T stereo, T flat) =>
        projection switch { Projection.Panoramic => panoramic, Projection.Stereo => stereo, _ => flat };

    // Neighbours differ in both place and hour, so that a page of thumbnails is varied.
    static SampleVideo Video(Projection projection, int index)
    {
        var (round, place) = Math.DivRem(index, Places.Length);
        var hour = (place + place / Hours.Length + round) % Hours.Length;
        var title = $"{Places[place]} {Hours[hour].Phrase}{projection.Choose(" in 360°", " in 3D", "")}";
        return new($"{projection.Tag()}-{index + 1}", index + 1, title, projection, place, hour);
    }

    static IEnumerable<SamplePlaylist> PlaylistsOf(Projection projection)
    {
        (string Name, Func<SampleVideo, bool> Holds)[] lists =
        [
            ("Around the world", _ => true),
            .. Hours.Select((hour, i) => (hour.Playlist, (Func<SampleVideo, bool>)(video => video.Hour == i))),
            .. Places.Select((place, i) => (place, (Func<SampleVideo, bool>)(video => video.Place == i))),
            ("Coming soon", _ => false),
        ];
        return lists.Select((list, i) => new SamplePlaylist(
            $"list-{projection.Tag()}-{i + 1}", projection.Choose("360 ", "3D ", "") + list.Name, projection,
            [.. Of(projection).Where(list.Holds)]));
    }
}
