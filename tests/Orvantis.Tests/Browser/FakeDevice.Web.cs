namespace Orvantis.Tests;

public sealed partial class FakeDevice
{
    /// <summary>A test that opens the browser sets this first.</summary>
    public IWebEngine? WebEngine { get; set; }

    public IWebEngine CreateWebEngine() => WebEngine ?? throw new InvalidOperationException("This test has no web engine.");
}
