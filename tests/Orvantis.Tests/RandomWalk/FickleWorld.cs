/*
 * Surrounds a hub with a device, servers and stored files that behave at random, for tests that
 * walk through the application without a plan. StartHub has to come first, since it equips the
 * device that Stir and IsPlaying use. Each Stir then does one weighted thing: it changes how later
 * requests are answered, or sends a report to the hub, and it returns a description of it. The
 * server and the user's home outlast a hub, so another can be started on the data the last one
 * left. The random numbers come from the given Random, so changing the order of draws changes what
 * a seed replays.
 */
using Google.Protobuf;

namespace Orvantis.Tests;

/// <summary>A device and online services whose answers come late, fail or are garbage.</summary>
sealed class FickleWorld : IDisposable
{
    /// <summary>
    /// Awkward in different ways: empty, blank, with address and format characters, beyond the
    /// basic plane, with a lone surrogate and a zero character, very long, or an address that leads
    /// nowhere.
    /// </summary>
    static readonly string[] Texts =
        ["", " ", "alps", "a b&c=d/e?%", "{0} <b>", "你好😀", "\ud83d\0\n", new('w', 3000), "http://", "javascript:x"];

    readonly SampleServer _server = new();
    readonly UserHome _home;
    readonly string[] _photos, _videos;
    FakeDevice _device = null!;
    /// <summary>
    /// The video last added by the page of the current device, kept so that its removal can name
    /// the same one.
    /// </summary>
    FakeMediaElement? _pageVideo;

    /// <summary>
    /// Random is set first because the choice of home and WritePhoto draw from it. Photo 0 and
    /// videos 0 and 1 are paths without a file, and the remaining videos are empty files.
    /// </summary>
    public FickleWorld(Random random)
    {
        Random = random;
        _home = new(isNewUser: random.OneIn(3));
        _photos = [.. Enumerable.Range(0, 24).Select(WritePhoto)];
        _videos = [.. Enumerable.Range(0, 24).Select(i => _home[$"Videos/{i % 2}/clip{i}.mp4"])];
        foreach (var video in _videos[2..]) File.WriteAllBytes(video, []);
    }

    public Random Random { get; }

    public bool IsPlaying =>
        _device.ExoPlayers.Concat<FakePlayer>(_device.VlcPlayers).Any(player => player is { IsPlaying: true, IsReleased: false });

    public Hub StartHub()
    {
        // Overwrites one stored file before the hub starts, so that the start-up has to cope with
        // damaged data. This needs a data folder holding at least one file.
        if (Directory.Exists(_home.DataFolder) && Random.OneIn(4) && Directory.GetFiles(_home.DataFolder) is [_, ..] files)
            File.WriteAllBytes(Random.Pick(files), Random.Garbage());

        // The start-up waits for a silent server in real time.
        _server.Mend();
        return Hub.Start(Equip, _server.Settings, _home);
    }

    /// <summary>Makes something happen, and says what.</summary>
    public string Stir() => Random.Do(
        (1, HandOver), (3, ChangeNetwork), (2, ChangeDevice), (5, AnswerLate), (5, StirPlayer), (8, StirPage), (1, Speak));

    /// <summary>Lets the servers answer again.</summary>
    public void Calm() => _server.Mend();

    /// <summary>
    /// The hub returned by StartHub isn't disposed here; that is left to the caller.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _home.Dispose();
    }

    /// <summary>
    /// Gives back a path in each case, but writes nothing for number 0 and garbage for about one in
    /// six of the others. The sizes include a single pixel and a strip of 300 by 2.
    /// </summary>
    string WritePhoto(int number)
    {
        var path = _home[$"Pictures/{number % 2}/photo{number}.png"];
        var (width, height) = Random.Pick((1, 1), (64, 32), (30, 40), (300, 2));
        var picture = new Picture(width, height, new byte[width * height * 4]);
        if (number > 0) File.WriteAllBytes(path, Random.OneIn(6) ? Random.Garbage() : picture.Encode());
        return path;
    }

    void Equip(FakeDevice device)
    {
        (_device, _pageVideo) = (device, null);
        device.Language = Random.Pick("en", "en", "de", "zh", "th", "xx", "");
        device.HasMicrophone = Random.OneIn(2);
        device.IsOnline = !Random.OneIn(8);
        device.Web.Starts = !Random.OneIn(10);
        // A repeated choice is twice as likely, so half the devices list the full set. A device
        // with one video lists only a path that has no file.
        device.Videos.AddRange(_videos.Take(Random.Pick(0, 1, 24, 24)));
        foreach (var photo in _photos.Take(Random.Pick(0, 2, 24, 24))) device.Photos.Add(photo);
        device.Applications.Install(
            Enumerable.Range(0, Random.Pick(0, 3, 40)).Select(i => i == 2 ? FakeApplications.Companion : $"app{i}"));
        if (Random.OneIn(5)) device.Intents.Data = Intent();
    }

    IntentFilterHelperData Intent()
    {
        var (photo, video) = (Random.Pick(_photos), Random.Pick(_videos));
        // Three of the eight numbers fall to the last case, a video from an online source. Its id
        // joins a scheme, known or unknown, to a name that may be empty, and its mode runs from -1
        // to 11.
        return Random.Next(8) switch
        {
            0 => default,
            1 => new() { ImageData = Random.Garbage() },
            2 => new() { LocalVideoData = Random.Garbage() },
            3 => new() { ImageData = new ImageInfoData { DataPath = photo }.ToByteArray() },
            4 => new() { LocalVideoData = new LocalVideoFileData { Path = video }.ToByteArray() },
            _ => new(null, null,
                Random.Pick("youtube:", "youtube:", "youku:", "facebook:", "x:", "")
                    + Random.Pick("360-1", "flat-10", "3d-2", "", "?"),
                Random.Next(-1, 12), Random.OneIn(3) ? null : Random.Pick(Texts)),
        };
    }

    string HandOver()
    {
        var intent = Intent();
        _device.Intents.Deliver(intent);
        return $"be handed {intent}";
    }

    string ChangeNetwork()
    {
        // Mending first keeps faults from piling up: after this method at most one path is broken
        // or gives a canned body.
        _server.Mend();
        _device.IsOnline = !Random.OneIn(8);
        if (!Random.OneIn(3)) return $"the servers are well, and online is {_device.IsOnline}";
        var path = Random.Pick("/", "/api", "/youtube", "/youku", "/static", "/media");
        if (Random.OneIn(2))
        {
            var fault = Random.Pick(Enum.GetValues<Fault>());
            _server.Break(path, fault);
            return $"{path} meets {fault}";
        }
        // Some bodies aren't JSON at all, and others are valid JSON with nulls, missing fields or
        // a negative total.
        var body = Random.Pick("", "null", "{}", "[]", "[null, 1, {}]", "<html>",
            """{"items": [null, {}, {"id": 1}], "videos": [{}], "total": -1}""");
        _server.Answer(path, body);
        return $"{path} answers {body}";
    }

    string ChangeDevice()
    {
        // Reaches only players and detectors made from now on, as each takes the setting over when
        // it is made.
        _device.VideoAnswersAtOnce = !Random.OneIn(3);
        _device.Web.Loads = !Random.OneIn(4);
        _device.Photos.Error = Random.OneIn(6) ? Random.Pick(Texts) : null;
        _device.Photos.Garbage = Random.OneIn(6) ? Random.Garbage() : null;
        _device.Applications.Garbage = Random.OneIn(6) ? Random.Garbage() : null;
        // A list already held is kept, so the listeners waiting in it aren't lost before
        // AnswerLate gets to them.
        _device.Applications.Held ??= Random.OneIn(3) ? new() : null;
        _device.DetectedType =
            new() { IsPanoramic = Random.OneIn(2), StereoMode = (RecognizerResult.Types.StereoMode)Random.Next(4) };
        _device.DetectedSize = Random.Pick((1920, 1080), (0, 0), (1, 9000));
        // Cleared each time, so a refusal of all permissions lasts until the next change of the
        // device at the latest.
        _device.DeniedPermissions.Clear();
        if (Random.OneIn(5)) _device.DeniedPermissions.UnionWith(Enum.GetValues<Permissions>());
        return "the device changes its mood";
    }

    string AnswerLate()
    {
        // The waiting listeners are taken out before Held is cleared, and answered after that.
        var held = _device.Applications.Held ?? [];
        _device.Applications.Held = null;
        foreach (var listener in held) FakeDevice.OnDeviceThread(listener.OnResult);
        if (Recent(_device.VideoSearches) is { } search)
        {
            if (Random.OneIn(2)) search.Answer();
            else search.Describe(
                Random.Pick(_videos), Random.Pick(Texts[..6]), Random.Pick(-1, 0, 5000, long.MaxValue), Random.Pick(_photos));
        }
        if (Recent(_device.Detectors) is { } detector)
        {
            // The result is replaced before the answer, because the hub reads it once it has been
            // told.
            if (Random.OneIn(4)) detector.Result = Random.Garbage();
            detector.Answer();
        }
        // Recent is drawn anew for each report, so the surface and the readiness may come from
        // different players.
        Recent(_device.ExoPlayers)?.Report(listener => listener.OnSurfaceSet());
        Recent(_device.ExoPlayers)?.Report(listener => listener.OnPlayerReady());
        return "the device answers, late or again";
    }

    string StirPlayer()
    {
        var (stream, file) = (Recent(_device.ExoPlayers), Recent(_device.VlcPlayers));
        // Positions run from -100 to 69,999, so they can lie before the start or beyond the
        // length, which itself may be 0 or -1.
        foreach (var player in new FakePlayer?[] { stream, file }.OfType<FakePlayer>())
            (player.Length, player.Time) = (Random.Pick(60_000, 60_000, 0, -1), Random.Next(-100, 70_000));
        stream?.IsBuffering = Random.OneIn(4);
        switch (Random.Next(4))
        {
            case 0:
                stream?.End();
                file?.End();
                return "the video ends";
            case 1:
                // Drawn once before the reports, so both players fail with the same text.
                var (text, kind) = (Random.Pick(Texts), Random.Next(6));
                stream?.Report(listener => listener.OnError(text, kind));
                file?.Fail(text);
                return "the video fails";
            default:
                return "the video moves on";
        }
    }

    string StirPage()
    {
        // Needs a page and an engine that starts; otherwise there is nobody to report to.
        if (_device.Web is not { Page: { } page, Starts: true } web) return "nothing happens";
        // Shared by all the reports below, though just one of them is picked and run. The number,
        // 0 to 3, serves as a video's id, a kind of request or a choice between two cases.
        var (text, number) = (Random.Pick(Texts), Random.Next(4));
        var (name, report) = Random.Pick<(string, Action)>(
            ("follows a link", () => web.Visit($"{_server.Url}/web/{text}")),
            ("changes its title", () => page.SetPageTitle(text)),
            ("changes its place", () => page.OnLocationChange(text)),
            ("fails to load", () => page.OnPageStop(false)),
            ("can go back", () => page.SetCanGoBack(true)),
            ("asks to load", () => page.OnLoadRequest(text, "", number, false)),
            ("wants text", page.ShowKeyboard),
            ("wants no text", page.HideKeyboard),
            ("opens a popup", () => page.ShowPopupRequest(text, number)),
            ("changes full screen", () => page.SetFullscreen(number > 1)),
            ("crashes", () =>
                web.Lifecycle.OnFailure(number > 1 ? WebEngineFailure.PageCrashed : WebEngineFailure.EngineCrashed)),
            ("starts a video", StartVideo),
            ("hands its video over", ShowVideo),
            ("takes its video back", HideVideo),
            ("loses its video", () => page.OnMediaRemove(_pageVideo ?? new(9, 0))));
        FakeDevice.OnDeviceThread(report);
        return $"the page {name}";

        // Adds the video before asking for its texture, under the same number. The length may be
        // zero, not a number or infinite.
        void StartVideo()
        {
            page.OnMediaAdd(_pageVideo = new(number, Random.Pick(60, 0, double.NaN, double.PositiveInfinity)));
            page.RequestTextureAttachment(number);
        }

        // The texture is ready before the player is shown, and HideVideo goes the other way round,
        // hiding the player before the texture is recycled.
        void ShowVideo()
        {
            web.VideoTexture.Ready(2);
            page.ShowExternalPlayer();
        }

        void HideVideo()
        {
            page.HideExternalPlayer();
            web.VideoTexture.Recycle();
        }
    }

    string Speak()
    {
        if (_device.Speech.Listener is null) return "nobody listens";
        // The number, from -2 to 10, serves both as a loudness and as an error code, so negative
        // values occur for each.
        var (text, number) = (Random.Pick(Texts), Random.Next(-2, 11));
        _device.Speech.Report(Random.Pick<Action<IOnResultListener>>(
            listener => listener.OnResultReceived(text),
            listener => listener.OnRmsChanged(number),
            listener => listener.OnError(number)));
        return "the recogniser reports";
    }

    /// <summary>Mostly the latest, and sometimes one that the hub has long done with.</summary>
    T? Recent<T>(List<T> made) where T : class => made.Count == 0 ? null : Random.OneIn(5) ? Random.Pick(made) : made[^1];
}
