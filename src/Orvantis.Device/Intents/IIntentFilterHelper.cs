namespace Orvantis.Device;

/// <summary>What the hub has been asked to show, at its launch or later. It stays until it is cleared.</summary>
public interface IIntentFilterHelper
{
    void AddIntentFilterHelperListener(IIntentFilterHelperListener listener);

    void RemoveIntentFilterHelperListener(IIntentFilterHelperListener listener);

    /// <summary>A photo, as an ImageInfoData message.</summary>
    byte[]? GetImageInfoBytes();

    /// <summary>A video file, as a LocalVideoFileData message.</summary>
    byte[]? GetLocalVideoInfoBytes();

    /// <summary>An online video, as KIND:ID.</summary>
    string? GetRemoteVideoId();

    int GetRemoteVideoMode();

    string? GetRemoteVideoTitle();

    void ClearData();
}

public interface IIntentFilterHelperListener
{
    /// <summary>A request has come while the hub runs.</summary>
    void OnDataReady();
}
