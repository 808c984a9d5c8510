using System.Runtime.InteropServices;

namespace Orvantis.Desktop;

/// <summary>One frame's pixels outside the managed heap, with rows aligned for vector instructions.</summary>
sealed unsafe class FrameBuffer : IDisposable
{
    public const int BytesPerPixel = 4;

    const int Alignment = 64;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Stride => (Width * BytesPerPixel + Alignment - 1) / Alignment * Alignment;

    public nint Pixels { get; private set; }

    /// <summary>A new size loses the pixels.</summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height)) return;
        Dispose();
        (Width, Height) = (width, height);
        Pixels = (nint)NativeMemory.AlignedAlloc((nuint)Stride * (nuint)height, Alignment);
    }

    public void Dispose()
    {
        NativeMemory.AlignedFree((void*)Pixels);
        (Width, Height, Pixels) = (0, 0, 0);
    }
}
