namespace Orvantis.Player;

/// <summary>Whether a video is online or a file of the device. A control may serve both.</summary>
[Flags]
public enum VideoWatchType { Remote = 1, Local = 2, All = Remote | Local }
