/*
 * Turns tab entries into bytes and back for TabInfoStorage, which drops entries failing Fits
 * before it calls Write. Write goes through the entries twice, because the parts of varying length
 * follow all the fixed records. Read moves two spans forward in step through Take, one over the
 * records and one over those parts. Damage surfaces as InvalidDataException, and entries added
 * before it stay in the collection.
 */
using System.Text;
using System.Text.Unicode;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Orvantis.WebBrowser;

/// <summary>
/// The layout of the tab and history files, little-endian: a signature and a count, a fixed record for each entry, and then
/// each entry's address, thumbnail and visit time.
/// </summary>
static class TabInfoFormat
{
    const uint Signature = 0xDB106A10;
    /// <summary>
    /// A record is lengths 4 + 2 + 1 + 1 = 8 bytes, two texts of 128 up to 264, and two floats up
    /// to 272; Write must emit exactly this.
    /// </summary>
    const int RecordSize = 272, TextSize = 128;
    const int ArticleIdOffset = 8, TitleOffset = 136, ScrollOffset = 264;

    /// <summary>
    /// The address length is stored in two bytes, so 65536 would wrap to 0 and misplace everything
    /// read after it.
    /// </summary>
    public static bool Fits(TabInfo entry) => Encoding.UTF8.GetByteCount(entry.Url) <= ushort.MaxValue;

    /// <param name="entries">Each must pass <see cref="Fits"/>.</param>
    public static void Write(Stream stream, IReadOnlyList<TabInfo> entries)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(Signature);
        writer.Write(entries.Count);
        Span<byte> texts = stackalloc byte[2 * TextSize];
        foreach (var entry in entries)
        {
            // The buffer is shared by all entries, so a shorter text would otherwise be followed
            // by remains of the previous one.
            texts.Clear();
            writer.Write(entry.ThumbBytes.Length);
            writer.Write((ushort)Encoding.UTF8.GetByteCount(entry.Url));
            writer.Write(EncodeWholeCharacters(entry.ArticleId, texts[..TextSize]));
            writer.Write(EncodeWholeCharacters(entry.Title, texts[TextSize..]));
            writer.Write(texts);
            writer.Write(entry.ScrollX);
            writer.Write(entry.ScrollY);
        }
        foreach (var entry in entries)
        {
            writer.Write(Encoding.UTF8.GetBytes(entry.Url));
            writer.Write(entry.ThumbBytes);
            writer.Write(entry.TimeVisited.ToBinary());
        }
    }

    /// <summary>
    /// Adds the entries as far as they are whole. No length in the file is believed beyond the bytes that are there.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is damaged from there on.</exception>
    public static void Read(ReadOnlySpan<byte> file, ICollection<TabInfo> entries)
    {
        if (file.Length < sizeof(uint) || ReadUInt32LittleEndian(Take(ref file, sizeof(uint))) != Signature)
            throw new InvalidDataException("File signature is incorrect. Please ensure this file is correct");
        var count = ReadInt32LittleEndian(Take(ref file, sizeof(int)));
        // The product is a long so that a huge count cannot overflow; a negative one is refused by
        // Take.
        var records = Take(ref file, (long)count * RecordSize);
        while (!records.IsEmpty) entries.Add(ReadEntry(Take(ref records, RecordSize), ref file));
        if (!file.IsEmpty) throw new InvalidDataException("The file goes on after its last entry");
    }

    /// <summary>
    /// Address, thumbnail and time each advance the rest, so these initializers must keep the order
    /// in which Write emits them.
    /// </summary>
    static TabInfo ReadEntry(scoped ReadOnlySpan<byte> record, ref ReadOnlySpan<byte> rest) => new()
    {
        ArticleId = DecodeText(record[ArticleIdOffset..], length: record[6]),
        Title = DecodeText(record[TitleOffset..], length: record[7]),
        ScrollX = ReadSingleLittleEndian(record[ScrollOffset..]),
        ScrollY = ReadSingleLittleEndian(record[(ScrollOffset + sizeof(float))..]),
        Url = Encoding.UTF8.GetString(Take(ref rest, ReadUInt16LittleEndian(record[4..]))),
        ThumbBytes = Take(ref rest, ReadInt32LittleEndian(record)).ToArray(),
        TimeVisited = DecodeTime(ReadInt64LittleEndian(Take(ref rest, sizeof(long)))),
    };

    static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> bytes, long length)
    {
        if (length < 0 || length > bytes.Length) throw new InvalidDataException("The file is shorter than its entries say");
        var taken = bytes[..(int)length];
        bytes = bytes[(int)length..];
        return taken;
    }

    static byte EncodeWholeCharacters(string text, Span<byte> field)
    {
        // Stops before a character that does not fit: of 50 three-byte characters, 42 are written,
        // giving 126. The result is at most 128, so the cast loses nothing.
        Utf8.FromUtf16(text, field, out _, out var written);
        return (byte)written;
    }

    static string DecodeText(ReadOnlySpan<byte> field, byte length) =>
        length <= TextSize
            ? Encoding.UTF8.GetString(field[..length])
            : throw new InvalidDataException("A text is longer than its field");

    static DateTime DecodeTime(long binary)
    {
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException error)
        {
            throw new InvalidDataException("A visit time is out of range", error);
        }
    }
}
