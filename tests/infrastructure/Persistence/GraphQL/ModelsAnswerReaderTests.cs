/*
 * Checks that reading a models answer from a stream as it arrives agrees with decoding the
 * complete bytes. Answers are built in memory and handed out by Trickle in small pieces, so values
 * get split between reads. The remaining tests feed damaged answers, which are cut short,
 * miscounted or inconsistent, and expect an InvalidDataException for each of them.
 */
using MemoryPack;
using Tavrel.Application.Models;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class ModelsAnswerReaderTests
{
    /// <summary>Two models, the second with texts in and beyond ASCII and an empty column.</summary>
    private static byte[] TwoModels(MemoryPackSerializerOptions? options = null)
    {
        // The precisions differ so that the two models cannot share one scale: each frame must be
        // read with its own.
        var (first, second) = (ModelCodec.Encode(SmallModel.Create(), 1024), ModelCodec.Encode(SmallModel.Create(), 8));
        second.MetaData = [new() { Key = "Titel", Value = ["Größe", "", "日本"] }];
        // Replaces the names that the atom codes point at, while the codes stay: 166 now reads Ω
        // and 167 reads XQ.
        second.CustomAtomNames = ["Ω", "XQ"];
        second.ElectrostaticMapIds = [Guid.NewGuid(), Guid.NewGuid()];
        // Present but empty, which is written as a count of 0 and differs from a null column.
        second.MissingSequence = new()
        {
            MissingChainNames = [],
            MissingResidueNames = [],
            MissingResidueSerials = [],
            MissingInsertionCodes = [],
        };
        // Serialized directly so that the caller can choose how texts are written; without options
        // they are in UTF-8.
        return MemoryPackSerializer.Serialize(
            new GqlResponse<ModelsResponse> { Data = new() { Models = [first, second] } },
            options
        );
    }

    /// <summary>A model larger than the reader's window, so that its columns' values straddle the window's ends.</summary>
    private static byte[] LargeModel() => Answer(ModelCodec.Encode(SmallModel.Tiled(5000), 1000));

    private static byte[] Answer(ModelDto model) =>
        BinaryRecords.Encode(new GqlResponse<ModelsResponse> { Data = new() { Models = [model] } });

    /// <summary>
    /// The answers by name. A row holds the name, not the bytes: the runner writes every row's values into the test's
    /// name at discovery, which for the large model took minutes and gigabytes on a loaded machine.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> ByName = new()
    {
        ["two models"] = () => TwoModels(),
        ["two models with texts in UTF-16"] = () => TwoModels(MemoryPackSerializerOptions.Utf16),
        ["a large model"] = LargeModel,
        ["no models"] = () => BinaryRecords.Encode(new GqlResponse<ModelsResponse> { Data = new() }),
        ["an error"] = () =>
            BinaryRecords.Encode(
                new GqlResponse<ModelsResponse> { Errors = [new() { Message = "No.", Code = "TOKEN_INVALID" }] }
            ),
    };

    /// <summary>
    /// A chunk of 1 splits every value longer than a byte, and an odd size such as 4093 cuts
    /// four-byte values at shifting points. With int.MaxValue each read is filled as far as the
    /// bytes go.
    /// </summary>
    public static TheoryData<string, int> Answers() =>
        new()
        {
            { "two models", 1 },
            { "two models", 7 },
            { "two models", int.MaxValue },
            { "two models with texts in UTF-16", 5 },
            { "a large model", 4093 },
            { "a large model", int.MaxValue },
            { "no models", 3 },
            { "an error", 2 },
        };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task An_answer_read_as_it_arrives_is_what_decoding_it_whole_gives(string name, int chunk)
    {
        BinaryFormatBootstrap.Init();
        var answer = ByName[name]();
        // The expected result takes the other path: the bytes are decoded in one go and then
        // turned into models.
        var whole = ModelsAnswerReader.Decode(BinaryRecords.Decode<GqlResponse<ModelsResponse>>(answer))!;

        // The reader is also told the answer's full length, which the tests below make disagree
        // with what the stream holds.
        var read = (await ModelsAnswerReader.Read(new Trickle(answer, chunk), answer.Length))!;

        // Comparing the encoded errors covers message and code together, and also the case of no
        // errors.
        Assert.Equal(BinaryRecords.Encode(whole.Errors), BinaryRecords.Encode(read.Errors));
        // Null data and an empty list of models are different answers. The comparisons below would
        // pass over null on both sides.
        Assert.Equal(whole.Data is null, read.Data is null);
        Assert.Equal(whole.Data?.Select(ModelModel.From), read.Data?.Select(ModelModel.From));
        Assert.Equal(whole.Data?.Select(model => model.Version), read.Data?.Select(model => model.Version));
    }

    [Fact]
    public async Task A_model_is_read_with_every_column_and_its_frame_as_stored()
    {
        var answer = TwoModels();
        // The first model is compared whole. The second had its names and metadata replaced, so
        // only its frame is held against the original.
        var (fine, coarse) = (ModelModel.From(SmallModel.Create()), SmallModel.Create().Trajectory.Frames[0]);

        var read = (await ModelsAnswerReader.Read(new Trickle(answer, 3), answer.Length))!.Data!;

        Assert.Equal(fine, ModelModel.From(read[0]));
        // Stored as -1, which reads as the largest unsigned value.
        Assert.Equal(uint.MaxValue, read[0].Version);
        // In eighths of an Ångström, -0.25 and -0.75 stay as they are.
        Assert.Equal(coarse, read[1].Trajectory.Frames[0]);
        // The first atom keeps its built-in name; the others have codes 166, 167, 166, which lead
        // to the replaced custom names.
        Assert.Equal([new("CA"), new("Ω"), new("XQ"), new("Ω")], read[1].Data.AtomNames);
    }

    [Fact]
    public async Task An_answer_that_ends_early_or_counts_more_than_it_holds_fails_before_allocating_for_it()
    {
        var answer = TwoModels();
        // The models' count, then the first model's header, id and serial: then the count of its first column.
        var huge = answer.ToArray();
        // The offset comes to 27: one byte each for the headers of the response and its data, four
        // for the models' count, one for the model's header, 16 for the id and four for the
        // serial. The count written there claims 268,435,456 entries.
        BitConverter.GetBytes(1 << 28).CopyTo(huge, 1 + 1 + 4 + 1 + 16 + 4);

        // The counter covers the current thread alone. The stream is in memory and completes its
        // reads at once, so reading gives no cause to move to another thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        await Assert.ThrowsAsync<InvalidDataException>(() =>
            ModelsAnswerReader.Read(new Trickle(huge, int.MaxValue), huge.Length)
        );
        // Less than one mebibyte in all: the count must be held against the bytes that remain
        // before an array is made for it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);

        // Cuts after the first header, in the middle and one byte before the end, while the length
        // announced stays that of the whole answer.
        foreach (var cut in (int[])[1, answer.Length / 2, answer.Length - 1])
        {
            await Assert.ThrowsAsync<InvalidDataException>(() =>
                ModelsAnswerReader.Read(new Trickle(answer[..cut], 64), answer.Length)
            );
        }
    }

    [Fact]
    public async Task A_model_without_its_columns_or_bonds_or_with_axes_of_other_lengths_is_not_an_answer()
    {
        // A record of an older form, with two members: its id and serial.
        var bare = Convert.FromHexString(
            "02" + "01" + "01000000" + "02" + "01000000020003000405060708090A0B" + "07000000" + "FFFFFFFF"
        );
        var record = ModelCodec.Encode(SmallModel.Create(), 1024);
        // Z gets five values where X and Y have four, so the axes no longer describe the same
        // atoms.
        record.Coordinates!.Z = [.. record.Coordinates.Z, 0];
        var unbonded = ModelCodec.Encode(SmallModel.Create(), 1024);
        unbonded.Bonds = null;

        // The bare answer is complete down to its null list of errors, so it must be refused for
        // the columns it lacks and not for ending early.
        foreach (var answer in (byte[][])[bare, Answer(record), Answer(unbonded)])
        {
            await Assert.ThrowsAsync<InvalidDataException>(() =>
                ModelsAnswerReader.Read(new Trickle(answer, 5), answer.Length)
            );
        }
    }

    [Theory]
    [InlineData("altLoc", "")]
    [InlineData("altLoc", null)]
    [InlineData("insertionCode", "")]
    [InlineData("missingInsertionCode", "")]
    [InlineData("missingInsertionCode", null)]
    public async Task A_code_with_no_character_fails_alike_read_as_it_arrives_or_decoded_whole(
        string column,
        string? text
    )
    {
        BinaryFormatBootstrap.Init();
        var record = ModelCodec.Encode(SmallModel.Create(), 1024);
        // The small model is given two missing residues with valid codes, so that this column too
        // has a second entry to spoil.
        record.MissingSequence = new()
        {
            MissingChainNames = ["A", "A"],
            MissingResidueNames = ["GLY", "ALA"],
            MissingResidueSerials = [1, 2],
            MissingInsertionCodes = [" ", " "],
        };
        var codes = column switch
        {
            "altLoc" => record.AltLoc,
            "insertionCode" => record.InsertionCode,
            _ => record.MissingSequence.MissingInsertionCodes,
        };
        // The array belongs to the record, so this changes what is encoded below. The first entry
        // stays valid, so the failure must come from checking each entry and not just the first.
        codes[1] = text!;
        var answer = Answer(record);

        var read = await Assert.ThrowsAsync<InvalidDataException>(() =>
            ModelsAnswerReader.Read(new Trickle(answer, 5), answer.Length)
        );
        var whole = Assert.Throws<InvalidDataException>(() =>
            ModelsAnswerReader.Decode(BinaryRecords.Decode<GqlResponse<ModelsResponse>>(answer))
        );

        // The message names the column at fault, and both ways of reading must word it alike.
        Assert.Contains(column, read.Message);
        Assert.Equal(read.Message, whole.Message);
    }

    /// <summary>Gives at most a chunk to each read, as a socket does.</summary>
    private sealed class Trickle(byte[] bytes, int chunk) : MemoryStream(bytes)
    {
        /// <summary>
        /// Only this overload is limited, so the chunk size takes effect for a reader that reads
        /// into Memory. The smaller of the two lengths is taken because a chunk may exceed the
        /// buffer.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            base.ReadAsync(buffer[..Math.Min(buffer.Length, chunk)], cancellationToken);
    }
}
