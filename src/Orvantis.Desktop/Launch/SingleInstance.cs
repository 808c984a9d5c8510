using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using Microsoft.Win32.SafeHandles;
using Newtonsoft.Json;

namespace Orvantis.Desktop;

/// <summary>
/// One hub to a data folder. A later launch hands its request over a socket in that folder, which only this user can open.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    const string LockName = "hub.lock", SocketName = "hub.sock", Receipt = "ok";
    const int LockIsHeld = 11;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10), RetryPause = TimeSpan.FromMilliseconds(50);

    readonly ConcurrentQueue<LaunchOptions> _requests = new();
    readonly Socket _listener = NewSocket();
    SafeFileHandle? _folder, _lock;

    SingleInstance() { }

    // A socket's address holds about a hundred bytes, which the folder's own path may exceed.
    string SocketPath => $"/proc/self/fd/{_folder!.DangerousGetHandle()}/{SocketName}";

    /// <summary>Gives null when a running hub has taken the request.</summary>
    /// <exception cref="LaunchException">A hub is running but does not answer.</exception>
    public static SingleInstance? ClaimOrHandOver(LaunchOptions request)
    {
        var instance = new SingleInstance();
        try
        {
            DataFolder.CreatePrivate(request.DataFolder);
            instance._folder = LibcNative.OpenFolder(request.DataFolder);
            // The other hub may be just starting, or just ending.
            for (var clock = Stopwatch.StartNew(); !instance.TryLock(request.DataFolder); Thread.Sleep(RetryPause))
            {
                var isTaken = instance.TryHandOver(request);
                if (!isTaken && clock.Elapsed < Patience) continue;
                instance.Dispose();
                return isTaken
                    ? null
                    : throw new LaunchException("Orvantis is already running on this data folder, but does not answer.");
            }
            instance.Listen();
        }
        catch (Exception error) when (error is SocketException || DataFolder.IsFileError(error))
        {
            Log.Error($"A second launch will not find this one: {error.Message}");
        }
        return instance;
    }

    /// <summary>The next request that a later launch has handed over.</summary>
    public bool TryTake([NotNullWhen(true)] out LaunchOptions? request) => _requests.TryDequeue(out request);

    /// <summary>Refuses further requests; a later launch then waits for the disposal, and starts a hub of its own.</summary>
    public void StopListening() => _listener.Dispose();

    public void Dispose()
    {
        StopListening();
        _lock?.Dispose();
        _folder?.Dispose();
    }

    static Socket NewSocket() => new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    bool TryLock(string folder)
    {
        try
        {
            _lock = File.OpenHandle(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException error) when (error.HResult == LockIsHeld)
        {
            return false;
        }
    }

    bool TryHandOver(LaunchOptions request)
    {
        try
        {
            using var socket = NewSocket();
            socket.Connect(new UnixDomainSocketEndPoint(SocketPath));
            using var stream = new NetworkStream(socket) { ReadTimeout = (int)Patience.TotalMilliseconds };
            new StreamWriter(stream) { AutoFlush = true }.WriteLine(Json.Write(request));
            return new StreamReader(stream).ReadLine() == Receipt;
        }
        catch (Exception error) when (error is SocketException or IOException)
        {
            return false;
        }
    }

    void Listen()
    {
        File.Delete(SocketPath);
        _listener.Bind(new UnixDomainSocketEndPoint(SocketPath));
        File.SetUnixFileMode(SocketPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        _listener.Listen();
        // The loop ends with the exception that the listener's disposal causes.
        Task.Run(async () =>
        {
            while (true) _ = Receive(await _listener.AcceptAsync());
        });
    }

    async Task Receive(Socket socket)
    {
        try
        {
            await using var stream = new NetworkStream(socket, ownsSocket: true);
            using var limit = new CancellationTokenSource(Patience);
            var line = await new StreamReader(stream).ReadLineAsync(limit.Token);
            if (Json.Parse<LaunchOptions>(line ?? "") is not { } request) return;
            _requests.Enqueue(request);
            new StreamWriter(stream) { AutoFlush = true }.WriteLine(Receipt);
        }
        catch (Exception error) when (error is JsonException or IOException or OperationCanceledException)
        {
            OvLog.w(nameof(SingleInstance), error.Message);
        }
    }
}
