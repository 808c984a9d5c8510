namespace Orvantis.Tests;

public sealed partial class FakeDevice
{
    public IBitmapDecoder CreateBitmapDecoder() => new BitmapDecoder();
}
