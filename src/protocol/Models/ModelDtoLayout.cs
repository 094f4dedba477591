using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrel.Protocol.Models;

/// <summary>
/// Finds the members of an encoded <see cref="ModelDto"/> by walking its lengths, without reading a column. A model
/// that is stored in this form can then go out with another id and frame, as it lies.
/// </summary>
public static class ModelDtoLayout
{
    /// <summary>The members of the current record, as its header counts them.</summary>
    public const int MemberCount = 26;

    /// <summary>After the one byte of the member count.</summary>
    public const int IdOffset = 1;

    public const int IdBytes = 16;

    /// <summary>The header of an object that is null: the whole of a record's missing coordinates.</summary>
    public const byte NullObject = 255;

    private const int NullCollection = -1;

    /// <summary>Marks a column of strings.</summary>
    private const int Text = 0;

    /// <summary>The bytes of one element of each column between the serial and the coordinates, in their order.</summary>
    private static readonly int[] ColumnsBeforeCoordinates =
    [
        Text, // AltLoc
        sizeof(int), // AtomicNumber
        sizeof(int), // Atoms
        sizeof(int), // AtomSerial
        sizeof(float), // BFactor
        sizeof(int), // Chain
        Unsafe.SizeOf<int?>(), // FormalCharge, with its flag and padding as they lie in memory
        sizeof(int), // GroupPdb
        Text, // InsertionCode
        sizeof(float), // Occupancy
        sizeof(int), // Residue
        sizeof(int), // ResidueSerial
        Text, // CustomResidueNames
        Text, // CustomAtomNames
        Text, // ChainNames
        sizeof(int), // SecondaryStructure
        Unsafe.SizeOf<Guid>(), // ElectrostaticMapIds
        sizeof(int), // Substructure
    ];

    /// <summary>The header, the id and the serial.</summary>
    private const int FirstColumnOffset = IdOffset + IdBytes + sizeof(int);

    /// <summary>Where the coordinates of a record of the current form begin.</summary>
    /// <returns>False when the bytes are of another form, or end too early.</returns>
    public static bool TryFindCoordinates(ReadOnlySpan<byte> record, out int offset)
    {
        offset = FirstColumnOffset;
        if (record.Length < offset || record[0] != MemberCount)
            return false;

        foreach (var elementBytes in ColumnsBeforeCoordinates)
        {
            if (!TrySkipColumn(record, elementBytes, ref offset))
                return false;
        }

        return offset < record.Length;
    }

    /// <summary>
    /// Turns the record at the start of <paramref name="room"/> into the one with another id and with room for an
    /// encoded <see cref="CoordinatesDto"/> in place of the null that it holds: once they are written there, the room
    /// holds the bytes that encoding the changed record would give.
    /// </summary>
    /// <param name="room">The record's bytes, then at least the coordinates' length less one.</param>
    /// <param name="coordinates">Where the coordinates go.</param>
    /// <returns>False, having changed nothing, when the record is of another form or holds coordinates.</returns>
    public static bool TryMakeRoomForCoordinates(
        Span<byte> room,
        int recordLength,
        Guid id,
        int coordinatesLength,
        out Range coordinates
    )
    {
        coordinates = default;
        var record = room[..recordLength];
        if (!TryFindCoordinates(record, out var at) || record[at] != NullObject)
            return false;

        ArgumentOutOfRangeException.ThrowIfLessThan(room.Length, recordLength - 1 + coordinatesLength);
        record[(at + 1)..].CopyTo(room[(at + coordinatesLength)..]);
        MemoryMarshal.Write(room[IdOffset..], in id);
        coordinates = at..(at + coordinatesLength);
        return true;
    }

    private static bool TrySkipColumn(ReadOnlySpan<byte> record, int elementBytes, ref int offset)
    {
        if (!TryReadInt(record, ref offset, out var count))
            return false;
        if (count == NullCollection)
            return true;
        if (count < 0)
            return false;
        if (elementBytes != Text)
            return TrySkip(record, (long)count * elementBytes, ref offset);

        for (var i = 0; i < count; i++)
        {
            if (!TrySkipString(record, ref offset))
                return false;
        }

        return true;
    }

    /// <summary>
    /// A string is null (-1), empty (0), UTF-16 (its character count, then the characters), or UTF-8 (the complement
    /// of its byte count, its character count, then the bytes).
    /// </summary>
    private static bool TrySkipString(ReadOnlySpan<byte> record, ref int offset)
    {
        if (!TryReadInt(record, ref offset, out var header))
            return false;
        return header switch
        {
            NullCollection or 0 => true,
            > 0 => TrySkip(record, 2L * header, ref offset),
            _ => TrySkip(record, sizeof(int) + (long)~header, ref offset),
        };
    }

    private static bool TryReadInt(ReadOnlySpan<byte> record, ref int offset, out int value)
    {
        value = 0;
        if (record.Length - offset < sizeof(int))
            return false;
        value = BinaryPrimitives.ReadInt32LittleEndian(record[offset..]);
        offset += sizeof(int);
        return true;
    }

    private static bool TrySkip(ReadOnlySpan<byte> record, long bytes, ref int offset)
    {
        if (bytes > record.Length - offset)
            return false;
        offset += (int)bytes;
        return true;
    }
}
