/*
 * Pins down the tab file: its exact bytes, what is left out or shortened, and how the reader copes
 * with files that are cut or damaged. Save and Load turn entries into bytes and back in memory,
 * and only the test of damaged files goes through the disk. Reading errors collect in _errors,
 * which grows over a whole test, so counts there are totals. Other tests also use Save to prepare
 * their files.
 */
using CsCheck;
using Orvantis.WebBrowser;

namespace Orvantis.Tests;

public class TabInfoStorageTests
{
    readonly List<string> _errors = [];

    [Fact]
    public void An_entry_is_laid_out_byte_for_byte_with_zero_padding()
    {
        var bytes = Save(
            new() { Url = "x", Title = new('t', 128), ArticleId = new('a', 200) },
            new()
            {
                Url = "http://é",
                Title = "T",
                ArticleId = "id",
                ThumbBytes = [1, 2, 3],
                ScrollX = 1,
                ScrollY = -2,
                TimeVisited = new(258),
            });

        Assert.Equal(Convert.FromHexString("106A10DB00000000"), Save());
        // The file opens with 4 bytes of signature and 4 of count. A record starts with the
        // lengths of thumbnail, address, article id and title; the id of 200 letters is cut to
        // 128, or 80 in hexadecimal.
        Assert.Equal(Convert.FromHexString("106A10DB02000000" + "0000000001008080"), bytes[..16]);
        // A record takes 8 + 128 + 128 + 8 = 272 bytes, so the second starts at 8 + 272 = 280.
        // Address, thumbnail and time follow after all records, entry by entry.
        Assert.Equal(
            [3, 0, 0, 0, 9, 0, 2, 1, .. "id"u8, .. new byte[126], .. "T"u8, .. new byte[127],
                .. Convert.FromHexString("0000803F000000C0"),
                .. "x"u8, .. new byte[8], .. "http://é"u8, 1, 2, 3, 2, 1, 0, 0, 0, 0, 0, 0],
            bytes[280..]);
    }

    [Fact]
    public void What_is_read_back_is_whole_and_what_cannot_be_kept_is_left_out()
    {
        var visit = new DateTime(2024, 3, 7, 21, 30, 0, DateTimeKind.Local);
        var longest = new string('u', ushort.MaxValue);

        // Three entries are dropped: one without an address, one with an automatic external play,
        // and one whose 32768 letters of two bytes exceed the 65535 that fit. Titles are cut at
        // whole characters within 128 bytes: the emoji needs 4 where 2 are left, and 42 signs of 3
        // bytes make 126. The session id comes back as -1.
        var read = Load(Save(
            new() { Url = "" },
            new() { Url = "video", Details = new(AutomaticExternalPlay: true, null) },
            new() { Url = new('я', 32768) },
            new() { Url = "https://例.jp/", Title = new string('x', 126) + "😀", SessionId = 4, TimeVisited = visit },
            new() { Url = longest, Title = new('語', 50) }));

        Assert.Empty(_errors);
        Assert.Equal(
            [("https://例.jp/", new string('x', 126), -1, visit), (longest, new string('語', 42), -1, default)],
            read.Select(entry => (entry.Url, entry.Title, entry.SessionId, entry.TimeVisited)));
    }

    [Fact]
    public void A_file_cut_anywhere_is_reported_and_gives_exactly_its_whole_entries()
    {
        var bytes = Save(new() { Url = "one" }, new() { Url = "two" }, new() { Url = "end" });
        for (var length = 0; length < bytes.Length; length++)
        {
            var read = Load(bytes[..length]);

            Assert.Equal(length + 1, _errors.Count);
            // Three records of 272 bytes follow the 8 of the header, then 11 bytes per entry: 3 of
            // address and 8 of time. Cut at 840 bytes, 16 / 11 gives one whole entry. Below 824
            // the result is not positive and Take gives none.
            Assert.Equal(new[] { "one", "two" }.Take((length - 8 - 3 * 272) / 11), read.Select(entry => entry.Url));
        }
        Assert.Equal("Error occured: File signature is incorrect. Please ensure this file is correct", _errors[0]);
    }

    [Fact]
    public void No_damage_makes_the_reader_throw_or_allocate_much_more_than_the_file()
    {
        var sound = Save(
            [.. Enumerable.Range(0, 3).Select(i => new TabInfo { Url = $"http://{i}", Title = "T", ThumbBytes = new byte[i] })]);
        // The fixed offsets are the count and the length fields of the three records. The highest
        // random one leaves room for the four bytes written.
        var place = Gen.OneOf(Gen.OneOf(4, 8, 12, 280, 284, 552, 556), Gen.Int[0, sound.Length - 4]);
        var value = Gen.OneOf(Gen.OneOf(-1, int.MaxValue, int.MinValue, 1 << 20, 15790321), Gen.Int);

        Gen.Select(Gen.Select(place, value).Array[1, 4], Gen.Int[0, 40]).Sample((blows, cut) =>
        {
            var bytes = (byte[])sound.Clone();
            foreach (var (offset, number) in blows) BitConverter.TryWriteBytes(bytes.AsSpan(offset), number);
            var (wasReported, before) = (false, GC.GetAllocatedBytesForCurrentThread());

            var isSound = new TabInfoStorage(_ => wasReported = true).LoadFromStream(new MemoryStream(bytes[..^cut]));

            // A reader must either succeed or report an error, never both and never neither.
            return isSound != wasReported && GC.GetAllocatedBytesForCurrentThread() - before < 200_000;
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void A_damaged_file_is_kept_and_a_save_replaces_the_file_instead_of_writing_into_it()
    {
        using var sandbox = new Sandbox();
        var file = DataFolder.PathOf("tabs.bin");
        var damaged = Save(new() { Url = "kept" }, new() { Url = "lost" })[..^1];
        File.WriteAllBytes(file, damaged);
        using var oldFile = File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var storage = new TabInfoStorage(_errors.Add);

        Assert.False(storage.LoadFromFile(file));
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
        // Move throws if the target exists, so this also proves that the damaged file was moved
        // away and not copied.
        File.Move(file + ".damaged", file);
        Assert.True(storage.SaveToFile(file));

        // The handle opened at the start still sees the old file at its old length, so the save
        // made a new file. It holds "kept", the one entry that was whole before the last byte was
        // cut off.
        Assert.Equal(damaged.Length, oldFile.Length);
        Assert.Equal("kept", Assert.Single(Load(File.ReadAllBytes(file))).Url);
        Assert.False(storage.SaveToFile(Path.Combine(file, "below a file")));
        Assert.Equal(2, _errors.Count);
    }

    public static byte[] Save(params TabInfo[] entries)
    {
        var (storage, stream) = (new TabInfoStorage(), new MemoryStream());
        Array.ForEach(entries, storage.Add);
        Assert.True(storage.SaveToStream(stream));
        return stream.ToArray();
    }

    TabInfoStorage Load(byte[] bytes)
    {
        var storage = new TabInfoStorage(_errors.Add);
        storage.LoadFromStream(new MemoryStream(bytes));
        return storage;
    }
}
