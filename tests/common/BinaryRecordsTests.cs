/*
 * Pins the bytes that BinaryRecords writes and checks how it reads input that is foreign, broken
 * or cut short. Holds takes a value and its expected hex through both encoders and back through
 * Decode. Large records are checked by comparing EncodeAtSize with Encode, and by looking at what
 * is left in the shared array pool. The records at the end are the data: Note is written with tag
 * 7 when handled as an IMessage, and without a tag as itself.
 */
using System.Buffers;
using CsCheck;
using MemoryPack;
using Tavrel.Protocol;

namespace Tavrel.Common.Tests;

/// <summary>Servers and stored files rely on these bytes, whatever a new version of the serializer would do.</summary>
public sealed class BinaryRecordsTests
{
    /// <summary>
    /// Sixteen zero bytes, which fill the place of a Guid that is null.
    /// </summary>
    private const string Zeros = "00000000 00000000 00000000 00000000";

    [Fact]
    public void WritesAndReadsThePublishedBytes()
    {
        Holds<Note>(null, "ff");
        Holds<IMessage>(null, "ff");
        // 03 counts the members, and a length of -1 (ffffffff) marks each as null; an empty one
        // has length 0.
        Holds(new Note(null, null), "03 ffffffff ffffffff ffffffff");
        Holds(new Note("", [], [null]), "03 00000000 00000000 01000000 ff");
        // 07 is the tag. The text starts with fcffffff, which is -4, the complement of its 3 UTF-8
        // bytes, then its 3 characters; numbers are little-endian.
        Holds<IMessage>(
            new Note("abc", [1, 2, 3]),
            "07 03 fcffffff 03000000 616263 03000000 01000000 02000000 03000000 ffffffff"
        );
        Holds(new Owner(null), $"01 00000000 {Zeros}");
        Holds(
            new Owner(Guid.Parse("0a1b2c3d-4e5f-6a7b-8c9d-aebfc0d1e2f3")),
            "01 01000000 3d2c1b0a 5f4e 7b6a 8c9d aebfc0d1e2f3"
        );
    }

    /// <summary>
    /// A positive text length counts UTF-16 characters, so 3 is followed by six bytes, and members
    /// not sent come out null. After fa the tag takes two bytes.
    /// </summary>
    [Theory]
    [InlineData("07 01 03000000 610062006300", "abc")] // UTF-16, and from a writer with fewer members
    [InlineData("fa0700 01 fcffffff 03000000 616263 0102", "abc")] // a wide tag, and trailing bytes
    [InlineData("fb", null)]
    public void ReadsWhatOtherWritersMaySend(string hex, string? text) =>
        Assert.Equal(text is null ? null : new Note(text, null), BinaryRecords.Decode<IMessage>(Bytes(hex)));

    /// <summary>
    /// Several cases claim far more than they hold: ffffff7f is 2,147,483,647, and 00000080 is the
    /// complement of that. feffffff is -2, a negative length other than the -1 of null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("08 00")] // unknown tag
    [InlineData("07 04 ffffffff ffffffff ffffffff 00")] // one member too many
    [InlineData("07 03 fcffffff 03000000 61")]
    [InlineData("07 03 ffffff7f 6100")]
    [InlineData("07 03 00000080 03000000 61")]
    [InlineData("07 03 fcffffff ffffff7f 616263")]
    [InlineData("07 03 ffffffff ffffff7f 01000000")]
    [InlineData("07 03 ffffffff feffffff 01000000")]
    [InlineData("07 03 ffffffff ffffffff ffffff7f ff")]
    public void RefusesBrokenInputWithoutAllocatingWhatItClaims(string hex)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => BinaryRecords.Decode<IMessage>(Bytes(hex)));
        // The limit is 1 MiB, exception included; an int array of the largest claimed length would
        // take 8 GB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void EveryTruncationFails()
    {
        var whole = BinaryRecords.Encode<IMessage>(new Note("Ångström", [1, 2], [new Note("π", [])]));
        // Lengths are drawn at random from 0 to one byte short of the whole, so the full record is
        // never among them.
        Gen.Int[0, whole.Length - 1]
            .Sample(length =>
            {
                Assert.Throws<InvalidDataException>(() => BinaryRecords.Decode<IMessage>(whole.AsSpan(0, length)));
            });
    }

    [Fact]
    public void WritesALargeRecordAtItsSizeWithTheSameBytes()
    {
        var atoms = Enumerable.Range(0, 3_000_000).ToArray();
        var replies = Enumerable.Range(0, 2_000).Select(i => new Note(new string('Å', i % 37), [i])).ToArray();
        // The texts mix characters of one, two and three UTF-8 bytes, so the size cannot be told
        // from the character count alone.
        Note?[] values =
        [
            new(null, atoms),
            new("ℵ" + new string('x', 600_000), atoms, replies),
            new(new string('π', 700_000), null, [null, new("Ångström", null)]),
        ];
        foreach (var value in values)
            Assert.Equal(BinaryRecords.Encode(value), BinaryRecords.EncodeAtSize(value));
    }

    [Fact]
    public void KeepsNoScratchRoomOfALargeRecordInTheSharedPool()
    {
        // Of a size that no other record of these tests reaches, which the serializer's own writer pools.
        var atoms = Enumerable.Range(0, 6_000_000).ToArray();
        BinaryRecords.EncodeAtSize(new Note(null, atoms));

        // The pool hands this thread back what it was last given of a size without allocating anew.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var room = ArrayPool<byte>.Shared.Rent(atoms.Length * sizeof(int));
        // A buffer left in the pool would be handed back at almost no cost. Allocating at least
        // the array's own length shows that a new one had to be made for these 24,000,000 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, room.Length, long.MaxValue);
    }

    /// <summary>
    /// T decides the form: as an interface the value gets its tag, as a record it does not.
    /// </summary>
    private static void Holds<T>(T? value, string hex)
    {
        Assert.Equal(Bytes(hex), BinaryRecords.Encode(value));
        Assert.Equal(Bytes(hex), BinaryRecords.EncodeAtSize(value));
        Assert.Equivalent(value, BinaryRecords.Decode<T>(Bytes(hex)), strict: true);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}

[MemoryPackable]
[MemoryPackUnion(7, typeof(Note))]
internal partial interface IMessage;

[MemoryPackable]
internal sealed partial record Note(string? Text, int[]? Atoms, Note?[]? Replies = null) : IMessage;

[MemoryPackable]
internal sealed partial record Owner(Guid? Id);
