using System.Runtime.InteropServices;
using static Orvantis.Desktop.MpvNative;

namespace Orvantis.Desktop;

/// <summary>One instance of libmpv. Its calls may wait, so they are not for the main thread.</summary>
sealed unsafe class MpvCore : IDisposable
{
    const int Quiet = -8;

    readonly Notification _wakeUp;

    /// <param name="hasEvents">Called on one of the library's threads; it must not call back.</param>
    /// <exception cref="DllNotFoundException">libmpv is not installed.</exception>
    /// <exception cref="InvalidOperationException">It would not start.</exception>
    public MpvCore(IEnumerable<(string Name, string Value)> options, Action hasEvents)
    {
        _wakeUp = _ => hasEvents();
        if (Handle.IsInvalid) throw new InvalidOperationException("libmpv could not be created.");
        // Only the oldest instance catches FFmpeg's log; once that has gone, the lines would reach stderr, addresses and all.
        av_log_set_level(Quiet);
        foreach (var (name, value) in options) Set(name, value);
        if (mpv_initialize(Handle) < 0)
        {
            Handle.Dispose();
            throw new InvalidOperationException("libmpv could not be started.");
        }
        mpv_set_wakeup_callback(Handle, Marshal.GetFunctionPointerForDelegate(_wakeUp), 0);
    }

    public CoreHandle Handle { get; } = mpv_create();

    /// <summary>Each argument stands for itself: none is split, unescaped or expanded.</summary>
    public bool Command(params string[] arguments)
    {
        nint[] texts = [.. arguments.Select(Marshal.StringToCoTaskMemUTF8), 0];
        int result;
        fixed (nint* list = texts) result = mpv_command(Handle, list);
        Array.ForEach(texts, Marshal.FreeCoTaskMem);
        return result >= 0;
    }

    public void Set(string name, string value)
    {
        if (mpv_set_property_string(Handle, name, value) < 0)
            OvLog.w(nameof(MpvCore), $"libmpv did not take the setting {name}.");
    }

    public void Set(string name, bool value) => Set(name, value ? "yes" : "no");

    /// <summary>Null while the property has no value.</summary>
    public double? Number(string name)
    {
        double value;
        return mpv_get_property(Handle, name, MpvFormat.Double, &value) < 0 ? null : value;
    }

    public bool Flag(string name)
    {
        int value;
        return mpv_get_property(Handle, name, MpvFormat.Flag, &value) >= 0 && value != 0;
    }

    public void Observe(string name) => mpv_observe_property(Handle, 0, name, MpvFormat.None);

    /// <param name="error">Why a file has ended, if that is the event.</param>
    public bool TryTakeEvent(out MpvEventId id, out MpvError error)
    {
        var taken = mpv_wait_event(Handle, 0);
        id = taken->Id;
        error = id == MpvEventId.EndFile ? ((EndOfFile*)taken->Data)->Error : MpvError.None;
        return id != MpvEventId.None;
    }

    public void Dispose()
    {
        Handle.Dispose();
        GC.KeepAlive(_wakeUp);
    }
}
