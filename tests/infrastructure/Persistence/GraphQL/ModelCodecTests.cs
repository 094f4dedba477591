/*
 * Pins the forms in which models and their changes cross the wire. Small models are encoded to
 * columns, written to bytes, read back and compared with what went in, while literal hex and JSON
 * fix the layout itself, which a round trip alone would not notice changing. Other tests patch an
 * id and a frame into bytes already encoded, and check which malformed columns are refused.
 * SmallModel supplies the four-atom model that nearly all of them start from.
 */
using System.Buffers;
using MemoryPack;
using Tavrel.Domain;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;
using SchemaJson = Tavrel.GraphQLClient.SchemaJson;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class ModelCodecTests
{
    [Fact]
    public void A_model_is_coded_in_columns_and_comes_back_equal()
    {
        var record = ModelCodec.Encode(SmallModel.Create(), precision: 1024);

        // Codes 166 and 167 point at the first and second custom names, so atoms two to four read
        // XQ, ZZ, XQ. The first atom's code is left out of the comparison.
        Assert.Equal([166, 167, 166], record.Atoms[1..]);
        Assert.Equal(["XQ", "ZZ"], record.CustomAtomNames);
        Assert.Equal([27, 28, 28, 29], record.Residue);
        // Pairs of value and run length: one atom of chain 0, two of chain 1, one of chain 0. With
        // the names below, that reads B, A, A, B.
        Assert.Equal([0, 1, 1, 2, 0, 1], record.Chain);
        Assert.Equal(["B", "A"], record.ChainNames);
        // Two columns joined for one comparison: Kind is 3, 4 and KekulizedKind is 0, 2, so the
        // second bond is the pair 4 and 2.
        Assert.Equal([3, 4, 0, 2], [.. record.Bonds!.Kind, .. record.Bonds.KekulizedKind]);
        // The wire's version is signed, so uint.MaxValue in the domain travels as -1.
        Assert.Equal(-1, record.Version);
        SmallModel.AssertEqual(
            SmallModel.Create(),
            ModelCodec.Decode(BinaryRecords.Decode<ModelDto>(BinaryRecords.Encode(record))!)
        );
    }

    [Fact]
    public void A_large_model_is_coded_column_by_column_side_by_side_and_comes_back_equal()
    {
        // Four atoms a copy make 20,000 atoms.
        var (large, copies) = (SmallModel.Tiled(5_000), 5_000);
        var record = ModelCodec.Encode(large, precision: 1024);

        // However the work is divided, the custom names must come out as one list without repeats,
        // in the order the small model gives.
        Assert.Equal(["XQ", "ZZ"], record.CustomAtomNames);
        Assert.Equal(["B", "A", "B1", "A1", "B2", "A2"], record.ChainNames);
        Assert.Equal(4 * copies, record.Coordinates!.X.Length);
        SmallModel.AssertEqual(large, ModelCodec.Decode(BinaryRecords.Decode<ModelDto>(BinaryRecords.Encode(record))!));

        // A bond that the wire cannot carry fails the encoding as it fails for a small model.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            ModelCodec.Encode(SmallModel.Tiled(copies, [new(0, 1, BondType.Triple, true)]))
        );
    }

    [Fact]
    public void The_binary_layout_is_the_servers()
    {
        BinaryFormatBootstrap.Init();
        var model = BinaryRecords.Decode<ModelDto>(
            Convert.FromHexString(
                "09"
                    + "01000000020003000405060708090A0B"
                    + "07000000" // nine members: id, serial
                    + "02000000"
                    + "FEFFFFFF0100000041"
                    + "010000004200" // altLoc, in UTF-8 and in UTF-16
                    + "0100000006000000"
                    + "FFFFFFFF"
                    + "00000000"
                    + "010000000000C03F"
                    + "00000000" // five plain columns
                    + "02000000"
                    + "00AAAAAA05000000"
                    + "01000000FFFFFFFF" // formalCharge
            )
        )!;

        // The Guid's first three groups are little-endian in the bytes, so 01000000 0200 0300
        // reads as 00000001-0002-0003, and the remaining eight bytes follow in order.
        Assert.Equal((new Guid("00000001-0002-0003-0405-060708090a0b"), 7), (model.Id, model.Serial));
        // A is written with -2, the complement of its one UTF-8 byte, and then its length in
        // characters; B has a plain count of one UTF-16 character. Both forms may occur in one
        // column.
        Assert.Equal(["A", "B"], model.AltLoc);
        Assert.Equal([6], model.AtomicNumber);
        Assert.Equal([1.5f], model.BFactor);
        // Each entry is a flag padded to four bytes, then a value. The first has flag 0, so its
        // filler and its 5 must be ignored and it reads as null.
        Assert.Equal([null, -1], model.FormalCharge);
        Assert.Null(model.Atoms);
        Assert.Null(model.InsertionCode);
        Assert.Throws<InvalidDataException>(() => BinaryRecords.Decode<ModelDto>([27]));
    }

    [Fact]
    public void A_stored_record_goes_out_with_another_id_and_its_frame_in_the_bytes_of_encoding_them()
    {
        var stored = ModelCodec.Encode(SmallModel.Create(), precision: 1024);
        var frame = stored.Coordinates!;
        // The stored bytes hold a null where the frame belongs; the frame is encoded apart and put
        // in later.
        stored.Coordinates = null;
        // "Größe" is five characters but seven UTF-8 bytes, so finding the way through the record
        // by counting characters would end up at the wrong offset.
        stored.MetaData = [new() { Key = "Titel", Value = ["Größe", ""] }];
        var (bytes, coordinates, id) = (BinaryRecords.Encode(stored), BinaryRecords.Encode(frame), Guid.NewGuid());

        // The frame takes the place of the one-byte null marker, hence the minus one. The five
        // bytes more show that a buffer longer than needed is accepted.
        var room = new byte[bytes.Length - 1 + coordinates.Length + 5];
        bytes.CopyTo(room, 0);
        // Writes the new id and moves what follows the marker, so that the gap at the returned
        // offset is just as long as the frame.
        Assert.True(ModelDtoLayout.TryMakeRoomForCoordinates(room, bytes.Length, id, coordinates.Length, out var at));
        coordinates.CopyTo(room.AsSpan(at));

        (stored.Id, stored.Coordinates) = (id, frame);
        // Patching must give the same bytes as encoding the whole record afresh; the five spare
        // bytes at the end are not part of it.
        Assert.Equal(BinaryRecords.Encode(stored), room[..^5]);
    }

    [Fact]
    public void A_record_of_another_form_or_with_coordinates_is_left_alone()
    {
        var record = ModelCodec.Encode(SmallModel.Create());
        var withFrame = BinaryRecords.Encode(record);
        record.Coordinates = null;
        var bytes = BinaryRecords.Encode(record);
        var older = bytes.ToArray();
        // The first byte is the member count, so lowering it by one makes a record of another form
        // whose other bytes are unchanged.
        older[0] = ModelDtoLayout.MemberCount - 1;
        Assert.True(ModelDtoLayout.TryFindCoordinates(bytes, out var coordinatesAt));
        // Lengths run from 0 to coordinatesAt, so even the longest cut ends just before the null
        // marker.
        var cut = Enumerable.Range(0, coordinatesAt + 1).Select(length => bytes[..length]);

        foreach (var other in cut.Append(withFrame).Append(older))
        {
            // A frame of 9 bytes in place of a one-byte marker needs 8 more, which is just what is
            // added, so a refusal cannot be for want of room.
            var room = other.Concat(new byte[8]).ToArray();
            Assert.False(ModelDtoLayout.TryMakeRoomForCoordinates(room, other.Length, Guid.NewGuid(), 9, out _));
            // A refusal must come before the first write: neither the id nor the tail may have
            // changed.
            Assert.Equal(other.Concat(new byte[8]), room);
        }
    }

    /// <summary>
    /// The payload is its length in bytes, a tag of 8, 16 or 32 bits, then the values in
    /// little-endian order. For 127 and -128 that is 3 bytes: 08, 7F, 80. One value out of range
    /// widens the whole array, and an empty array has no tag at all.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "00000000")]
    [InlineData(new[] { 127, -128 }, "03000000087F80")]
    [InlineData(new[] { -129 }, "03000000107FFF")]
    [InlineData(new[] { 32767, -32768 }, "0500000010FF7F0080")]
    [InlineData(new[] { 32768 }, "050000002000800000")]
    public void A_lone_int_array_takes_the_narrowest_width(int[] values, string hex)
    {
        BinaryFormatBootstrap.Init();
        var bytes = BinaryRecords.Encode(new List<int[]> { values });

        // The leading 01000000 is the count of the list around the array.
        Assert.Equal("01000000" + hex, Convert.ToHexString(bytes));
        Assert.Equal([values], BinaryRecords.Decode<List<int[]>>(bytes));
    }

    [Fact]
    public void An_unknown_width_is_refused() =>
        Assert.Equal(
            "Unknown NarrowIntArray width tag: 64",
            Assert
                .Throws<MemoryPackSerializationException>(() => NarrowIntArrayFormatter.DecodePayload([64, 0]))
                .Message
        );

    [Fact]
    public void Runs_may_fall_short_but_not_overrun_and_bond_kinds_are_checked()
    {
        var record = ModelCodec.Encode(SmallModel.Create());
        // Two atoms of 3, a run of negative length that adds nothing, and one atom of 1. That
        // covers three of the four atoms, and the last one falls back to Unknown.
        record.Substructure = [3, 2, 5, -1, 1, 1];
        Assert.Equal(
            [SubstructureType.Ligand, SubstructureType.Ligand, SubstructureType.Protein, SubstructureType.Unknown],
            ModelCodec.Decode(record).Substructure.Substructures
        );

        // Pairs the second bond's kind 4 with 3 instead of 2, a combination with no bond type to
        // decode to.
        record.Bonds!.KekulizedKind[1] = 3;
        Assert.Equal(
            "Unsupported bond kind 4 3",
            Assert.Throws<ArgumentOutOfRangeException>(() => ModelCodec.DecodeBonds(record.Bonds)).Message
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => ModelCodec.EncodeBonds([new(0, 1, BondType.Triple, true)]));

        // Encoded anew because the bonds above were spoilt: they would throw the same exception
        // type and hide what the overrun does.
        record = ModelCodec.Encode(SmallModel.Create());
        // A run of five atoms in a model of four.
        record.Substructure = [3, 5];
        Assert.Throws<ArgumentOutOfRangeException>(() => ModelCodec.Decode(record));
    }

    [Fact]
    public void Fixed_point_multiplies_by_the_rounded_reciprocal()
    {
        // As a float, 1/1000 lies slightly above the true value, so 1500 times it rounds to the
        // next float after 1.5. Dividing by 1000 would give 1.5 exactly and fail here.
        Assert.Equal(
            [new Coordinate(MathF.BitIncrement(1.5f), -0.25f, 1)],
            FixedPoint.DecodeFrame(1000, [1500], [-250], [1000]).Coordinates
        );
        // Axes of unequal length fail, and so does a precision of zero, which has no reciprocal.
        Assert.Throws<IndexOutOfRangeException>(() => FixedPoint.DecodeFrame(1000, [1], [], [1]));
        Assert.Throws<InvalidDataException>(() => FixedPoint.DecodeFrame(0, [1], [1], [1]));
    }

    [Fact]
    public void Every_part_of_a_diff_survives_the_wire()
    {
        var atoms = SmallModel.Create().Data;
        // Only the double bond is aromatic, so both values of the flag make the trip.
        BondingDiff.Bond Bond(int to, BondType type) => new(new(1), new(to), type, type == BondType.Double);
        var diff = new ModelDiff(
            3,
            new(new(atoms.Rows([0])), new(atoms.Rows([1])), new(atoms.Rows([2]), atoms.Rows([3]))),
            new(
                new([Bond(2, BondType.Single)]),
                new([Bond(3, BondType.Double)]),
                new([Bond(4, BondType.Single)], [Bond(4, BondType.Triple)])
            ),
            new(
                [new(2)],
                [new(1)],
                [new(new([new(1, 2, 3)]), new([new(4, 5, 0.1f)]), new([Coordinate.Zero], [Coordinate.One], [new(5)]))]
            ),
            SubstructureDiff: new([new(5)], [SubstructureType.Ligand], [SubstructureType.Ion]),
            SecondaryStructureDiff: new([new(9)], [SecondaryStructureType.NotAssigned], [SecondaryStructureType.Strand])
        );

        var text = SchemaJson.ToText(diff.ToInput(ModelSerial.First));
        var received = SchemaJson.Read<GraphQLClient.ModelDiffModelInput>(text).ToDomain();

        Assert.Equal(diff.ModelDataDiff, received.ModelDataDiff);
        // The parts not compared above are checked by writing the received diff again: anything
        // lost in reading would change the text.
        Assert.Equal(text, SchemaJson.ToText(received.ToInput(ModelSerial.First)));
        Assert.Contains(
            """
            "additions":{"toAdd":[{"atomSerial1":1,"atomSerial2":3,"type":2,"aromatic":true}]}
            """,
            text
        );
        Assert.Contains(
            """
            "toAddSerials":[2],"toRemoveSerials":[1],"diffs":[{"removals":{"toRemove":[{"x":1,"y":2,"z":3}]}
            """,
            text
        );
        // NotAssigned travels as -1 and Strand as 3.
        Assert.EndsWith("""{"serials":[9],"before":[-1],"after":[3]}}""", text);
        // A diff with no parts writes only its serial and base version; the absent parts are left
        // out rather than written as null.
        Assert.Equal(
            """{"serial":1,"baseVersion":-1}""",
            SchemaJson.ToText(new ModelDiff(uint.MaxValue).ToInput(ModelSerial.First))
        );
    }
}
