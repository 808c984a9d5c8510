namespace Orvantis.Catalog;

/// <summary>Finds the streams of a video by running the script of its source.</summary>
public abstract class FetcherScriptedBase(IDynamicScriptEngine scriptEngine, IRemoteScriptLoader scriptLoader)
{
    protected abstract string StreamsScriptName { get; }

    /// <summary>Blocks. Gives null when the script's answer holds no list.</summary>
    public List<VideoStream>? GetStreamsByVideoId(string id)
    {
        var script = scriptLoader.GetScriptForSource(StreamsScriptName);
        var result = scriptEngine.Exec(script, new Dictionary<string, object?> { ["videoId"] = id });
        if (result is ErrorExecResult error)
            throw new DynamicScriptEngineException($"{error.FailedCommand}: {error.ErrorMessage}");
        return StreamList.Parse(((SuccessExecResult)result).ResultContextJSON).VideoItems;
    }

    /// <summary>What a streams script returns.</summary>
    public sealed record StreamList(List<VideoStream>? VideoItems)
    {
        public static StreamList Parse(string json)
        {
            var list = Json.Parse<StreamList>(json) ?? throw new DynamicScriptEngineException("The script returned null");
            // A script has no access to files, and must not get any through the player.
            list.VideoItems?.RemoveAll(stream =>
                !Addresses.IsWeb(stream?.Url) || (stream!.AudioUrl is { Length: > 0 } audio && !Addresses.IsWeb(audio)));
            return list;
        }
    }
}

public sealed class YoutubeStreamFetcherScripted(IDynamicScriptEngine scriptEngine, IRemoteScriptLoader scriptLoader)
    : FetcherScriptedBase(scriptEngine, scriptLoader)
{
    public const string ScriptName = "Youtube:streams";

    protected override string StreamsScriptName => ScriptName;
}

public sealed class YoukuStreamFetcherScripted(IDynamicScriptEngine scriptEngine, IRemoteScriptLoader scriptLoader)
    : FetcherScriptedBase(scriptEngine, scriptLoader)
{
    public const string ScriptName = "Youku:streams";

    protected override string StreamsScriptName => ScriptName;
}
