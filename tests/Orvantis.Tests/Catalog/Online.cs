using Orvantis.Catalog;

namespace Orvantis.Tests;

/// <summary>The hub and the sample server that it is pointed at.</summary>
public sealed class Online : IDisposable
{
    /// <param name="configure">May also prepare the server for what the hub asks at start-up.</param>
    public Online(Func<SampleServer, HubSettings>? configure = null)
    {
        Hub = Hub.Start(settings: configure?.Invoke(Server) ?? Server.Settings);
    }

    public SampleServer Server { get; } = new();

    public Hub Hub { get; }

    public YoutubeAPIBridge Youtube => Hub.Find<YoutubeAPIBridge>();

    public YoukuApiBridge Youku => Hub.Find<YoukuApiBridge>();

    public FacebookApiBridge Facebook => Hub.Find<FacebookApiBridge>();

    /// <summary>Makes a request and gives its reports, once one of them is final.</summary>
    public List<RequestResult<T>> Reports<T>(Action<Action<RequestResult<T>>> request)
    {
        List<RequestResult<T>> reports = [];
        var mainThread = Environment.CurrentManagedThreadId;
        request(report =>
        {
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            reports.Add(report);
        });
        Hub.Until(() => reports.Exists(report => report.Status != RequestStatus.Loading));
        return reports;
    }

    /// <summary>The list of a request that must report Loading and then Complete.</summary>
    public List<RemoteVideoItemDescription> List(Action<Action<RequestResult<RemoteVideoItemDescription>>> request)
    {
        var reports = Reports(request);
        Assert.Equal([RequestStatus.Loading, RequestStatus.Complete], reports.Select(report => report.Status));
        return reports[^1].ResultList ?? [];
    }

    public string Statuses(Action<Action<RequestResult<RemoteVideoItemDescription>>> request) =>
        string.Join(' ', Reports(request).Select(report => report.Status));

    /// <summary>The last report of a stream request.</summary>
    public RequestResult<VideoStream> Streams(ServerApiBridge bridge, VideoRequestParams video) =>
        Reports<VideoStream>(report => bridge.RequestVideo(video, report))[^1];

    public void Dispose()
    {
        using (Server) Hub.Dispose();
    }
}
