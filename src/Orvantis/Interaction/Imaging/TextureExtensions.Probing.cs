/*
 * Reads a picture's width and height from its header without decoding the pixels. GetImageSize
 * picks the format by file name, and GetImageInfo checks the content against it before reading the
 * size. BMP, PNG and GIF keep the size at a fixed place, while ReadJpgInfo has to walk the
 * segments of a JPEG.
 */
using System.Buffers.Binary;

namespace Orvantis.Interaction;

public enum ImageFormat { Bmp, Png, Gif, Jpg }

// A picture's size from its header, as it is stored: before any EXIF rotation. Any thread may ask.
public static partial class TextureExtensions
{
    const string Unsupported = "Trying to load unsupported file format";

    static ReadOnlySpan<byte> BmpMagic => "BM"u8;

    static ReadOnlySpan<byte> GifMagic => "GIF"u8;

    static ReadOnlySpan<byte> PngMagic => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The format that the end of a path stands for, in any case of letters.</summary>
    public static ImageFormat? FormatOf(string filePath) => Path.GetExtension(filePath).ToLowerInvariant() switch
    {
        ".bmp" => ImageFormat.Bmp,
        ".png" => ImageFormat.Png,
        ".gif" => ImageFormat.Gif,
        ".jpg" or ".jpeg" => ImageFormat.Jpg,
        _ => null,
    };

    /// <exception cref="IOException">The file is missing, cut short, or not of the format that its name claims.</exception>
    public static (uint Width, uint Height) GetImageSize(string filePath)
    {
        if (!File.Exists(filePath)) throw new FileNotFoundException("Failed to read image file", filePath);
        var format = FormatOf(filePath) ?? throw new FileLoadException(Unsupported, filePath);
        // GetImageInfo takes over the stream, and its reader closes it even when it throws.
        return GetImageInfo(File.OpenRead(filePath), format);
    }

    /// <summary>Closes the stream.</summary>
    public static (uint Width, uint Height) GetImageInfo(Stream stream, ImageFormat format)
    {
        const int CoreBmpHeader = 12;
        using var reader = new BinaryReader(stream);
        switch (format)
        {
            case ImageFormat.Bmp:
                Expect(BmpMagic, ".bmp", sizeAt: 14);
                // The header's length tells the layouts apart: 12 means 16-bit sizes, and a longer
                // header has 32-bit ones. The height is widened to long before Abs, which would
                // throw for the smallest int; -600 gives 600.
                if (reader.ReadInt32() == CoreBmpHeader) return (reader.ReadUInt16(), reader.ReadUInt16());
                // A bitmap that is stored top row first has a negative height.
                return (reader.ReadUInt32(), (uint)Math.Abs((long)reader.ReadInt32()));
            case ImageFormat.Png:
                // The width follows the 8-byte signature and the first chunk's 4-byte length and
                // 4-byte type, hence 16.
                Expect(PngMagic, ".png", sizeAt: 16);
                return (ReadUInt32BigEndian(reader), ReadUInt32BigEndian(reader));
            case ImageFormat.Gif:
                // Three version bytes follow the magic, so both GIF versions pass and the size
                // starts at 6.
                Expect(GifMagic, ".gif", sizeAt: 6);
                return (reader.ReadUInt16(), reader.ReadUInt16());
            case ImageFormat.Jpg:
                return ReadJpgInfo(stream, reader);
            default:
                throw new ArgumentOutOfRangeException(nameof(format), format, null);
        }

        void Expect(ReadOnlySpan<byte> magic, string ending, int sizeAt)
        {
            if (!TestMagic(magic, stream, reader)) throw new FileLoadException($"{Unsupported}. Expected: {ending}");
            stream.Position = sizeAt;
        }
    }

    static bool TestMagic(ReadOnlySpan<byte> magic, Stream stream, BinaryReader reader)
    {
        // The stream must be seekable. A file shorter than the magic gives fewer bytes, which
        // simply do not match.
        stream.Position = 0;
        return magic.SequenceEqual(reader.ReadBytes(magic.Length));
    }

    static (uint Width, uint Height) ReadJpgInfo(Stream stream, BinaryReader reader)
    {
        const byte Lead = 0xFF, StartOfImage = 0xD8, EndOfImage = 0xD9, HuffmanTables = 0xC4;
        stream.Position = 0;
        while (true)
        {
            if (reader.ReadByte() != Lead) throw new FileLoadException($"{Unsupported}. Expected: .jpg");
            var marker = reader.ReadByte();
            // An encoder may pad the space before a marker with more lead bytes.
            while (marker == Lead) marker = reader.ReadByte();
            // This marker has no length field, so the next marker follows directly.
            if (marker == StartOfImage) continue;
            if (marker == EndOfImage)
                throw new FileLoadException("Trying to load incorrect jpg file. Reached end of a file without any frame info");

            var length = ReadUInt16BigEndian(reader);
            // These markers open a frame header, which holds the size, except 0xC4, which lies in
            // the same range but holds Huffman tables.
            if (marker is >= 0xC0 and <= 0xC7 and not HuffmanTables)
            {
                // Skips the sample precision, which stands before the size.
                reader.ReadByte();
                // The file stores height before width: the bytes 02 58 03 20 mean 600 high and 800
                // wide.
                var height = ReadUInt16BigEndian(reader);
                return (ReadUInt16BigEndian(reader), height);
            }
            // The length includes its own two bytes, already read, so a length of 16 leaves 14 to
            // skip. If that leads past the end, the next ReadByte throws.
            stream.Position += length - 2;
        }
    }

    /// <summary>
    /// BinaryReader reads little-endian: the bytes 01 2C arrive as 0x2C01 and are swapped to
    /// 0x012C, which is 300.
    /// </summary>
    static ushort ReadUInt16BigEndian(BinaryReader reader) => BinaryPrimitives.ReverseEndianness(reader.ReadUInt16());

    static uint ReadUInt32BigEndian(BinaryReader reader) => BinaryPrimitives.ReverseEndianness(reader.ReadUInt32());
}
