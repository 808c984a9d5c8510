/*
 * Checks how texture reports made on the device thread reach a listener on the main thread. Each
 * case is a small script that is played step by step, after which the listener's record is
 * compared.
 */
namespace Orvantis.Tests;

public sealed class ExternalTextureTests
{
    /// <summary>
    /// A dot runs two frames, a number reports that texture id and "recycle" ends the texture.
    /// Reports without a frame between them collapse to the latest: "5 7 ." yields only 7. An id of
    /// 0 yields nothing.
    /// </summary>
    [Theory]
    [InlineData("5 . 5 .", "5")]
    [InlineData("5 7 .", "7")]
    [InlineData("0 . 3 .", "3")]
    [InlineData("recycle . 4 .", "lost(), 4")]
    [InlineData("5 . recycle . 5 .", "5, lost(5), 5")]
    [InlineData("5 recycle .", "lost()")]
    public void A_producers_reports_become_textures_on_the_main_thread(string reportsAndFrames, string expected)
    {
        using var sandbox = new Sandbox();
        var listener = new Listener();
        var producer = new WrappedExternalTexturesPool().ObtainTexIdListener(listener);

        foreach (var step in reportsAndFrames.Split(' '))
        {
            if (step == ".") sandbox.Step(2);
            else FakeDevice.OnDeviceThread(step == "recycle" ? producer.Recycle : () => producer.Ready(int.Parse(step)));
        }

        Assert.Equal(expected, string.Join(", ", listener.Heard));
        Assert.Equal(Time.FrameCount, sandbox.Device.TexturePool.Renders);
        Assert.Empty(sandbox.LogLines);
    }

    sealed class Listener : ExternalTexture.ITextureReadyListener
    {
        /// <summary>
        /// Taken at construction, so the listener must be created on the thread that runs the
        /// frames.
        /// </summary>
        readonly int _thread = Environment.CurrentManagedThreadId;

        public List<string> Heard { get; } = [];

        public void OnTextureReady(Texture texture) => Hear($"{texture.NativeName}");

        public void OnRecycle(Texture? texture) => Hear($"lost({texture?.NativeName})");

        void Hear(string what) => Heard.Add(Environment.CurrentManagedThreadId == _thread ? what : "on the wrong thread");
    }
}
