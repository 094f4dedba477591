using MemoryPack;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class ModelsAnswerReaderTests
{
    /// <summary>Two models, the second with texts in and beyond ASCII, an empty column and a null entry.</summary>
    private static byte[] TwoModels(MemoryPackSerializerOptions? options = null)
    {
        var (first, second) = (ModelCodec.Encode(SmallModel.Create(), 1024), ModelCodec.Encode(SmallModel.Create(), 8));
        second.MetaData = [new() { Key = "Titel", Value = ["Größe", "", "日本"] }, null!];
        second.CustomAtomNames = ["Ω", "XQ"];
        second.ElectrostaticMapIds = [Guid.NewGuid(), Guid.NewGuid()];
        second.CustomResidueNames = [];
        second.Bonds = null;
        return MemoryPackSerializer.Serialize(
            new GqlResponse<ModelsResponse> { Data = new() { Models = [first, second] } },
            options
        );
    }

    public static TheoryData<byte[], int> Answers() =>
        new()
        {
            { TwoModels(), 1 },
            { TwoModels(), 7 },
            { TwoModels(), int.MaxValue },
            // Texts in UTF-16.
            { TwoModels(MemoryPackSerializerOptions.Utf16), 5 },
            { BinaryRecords.Encode(new GqlResponse<ModelsResponse> { Data = new() }), 3 },
            {
                BinaryRecords.Encode(
                    new GqlResponse<ModelsResponse> { Errors = [new() { Message = "No.", Code = "TOKEN_INVALID" }] }
                ),
                2
            },
            // A record of an older form, with two members.
            {
                Convert.FromHexString(
                    "02" + "01" + "01000000" + "02" + "01000000020003000405060708090A0B" + "07000000" + "FFFFFFFF"
                ),
                4
            },
        };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task An_answer_read_as_it_arrives_is_what_decoding_it_whole_gives(byte[] answer, int chunk)
    {
        BinaryFormatBootstrap.Init();
        var whole = BinaryRecords.Decode<GqlResponse<ModelsResponse>>(answer);

        var read = await ModelsAnswerReader.Read(new Trickle(answer, chunk), answer.Length);

        Assert.Equal(BinaryRecords.Encode(whole), BinaryRecords.Encode(read));
    }

    [Fact]
    public async Task One_character_texts_are_shared_as_a_whole_decode_shares_them()
    {
        var answer = TwoModels();

        var read = await ModelsAnswerReader.Read(new Trickle(answer, 3), answer.Length);

        var (first, second) = (read!.Data!.Models![0], read.Data.Models[1]);
        Assert.Same(first.AltLoc[0], second.AltLoc[0]);
        Assert.Same(first.InsertionCode[0], second.InsertionCode[0]);
    }

    [Fact]
    public async Task An_answer_that_ends_early_or_counts_more_than_it_holds_fails_before_allocating_for_it()
    {
        var answer = TwoModels();
        // The models' count, then the first model's header, id and serial: then the count of its first column.
        var huge = answer.ToArray();
        BitConverter.GetBytes(1 << 28).CopyTo(huge, 1 + 1 + 4 + 1 + 16 + 4);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        await Assert.ThrowsAsync<InvalidDataException>(() =>
            ModelsAnswerReader.Read(new Trickle(huge, int.MaxValue), huge.Length)
        );
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);

        foreach (var cut in (int[])[1, answer.Length / 2, answer.Length - 1])
        {
            await Assert.ThrowsAsync<InvalidDataException>(() =>
                ModelsAnswerReader.Read(new Trickle(answer[..cut], 64), answer.Length)
            );
        }
    }

    /// <summary>Gives at most a chunk to each read, as a socket does.</summary>
    private sealed class Trickle(byte[] bytes, int chunk) : MemoryStream(bytes)
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            base.ReadAsync(buffer[..Math.Min(buffer.Length, chunk)], cancellationToken);
    }
}
