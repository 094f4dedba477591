using Tavrel.Common;
using Tavrel.Domain.Atoms;

namespace Tavrel.Protocol.Models;

/// <summary>
/// The columns in which a record holds one value for each atom, as the model holds them, rather than codes and runs
/// that name what the rest of the record lists.
/// </summary>
public sealed record AtomColumns(
    AltLoc[] AltLocs,
    AtomicNumber[] AtomicNumbers,
    AtomSerial[] AtomSerials,
    BFactor[] BFactors,
    Option<FormalCharge>[] FormalCharges,
    InsertionCode[] InsertionCodes,
    Occupancy[] Occupancies,
    ResidueSerial[] ResidueSerials
)
{
    public static AtomColumns Of(ModelDto m) =>
        new(
            Array.ConvertAll(m.AltLoc, text => new AltLoc(Code(text, "altLoc"))),
            ModelCodec.Wrapped<int, AtomicNumber>(m.AtomicNumber),
            ModelCodec.Wrapped<int, AtomSerial>(m.AtomSerial),
            ModelCodec.Wrapped<float, BFactor>(m.BFactor),
            Array.ConvertAll(m.FormalCharge, FormalCharge.FromNumber),
            Array.ConvertAll(m.InsertionCode, text => new InsertionCode(Code(text, "insertionCode"))),
            ModelCodec.Wrapped<float, Occupancy>(m.Occupancy),
            ModelCodec.Wrapped<int, ResidueSerial>(m.ResidueSerial)
        );

    /// <summary>The code that a text of a column of codes holds: its first character.</summary>
    /// <exception cref="InvalidDataException">The text is null or empty.</exception>
    internal static char Code(string? text, string column) =>
        text is [var first, ..]
            ? first
            : throw new InvalidDataException($"The model's {column} holds a code with no character.");
}
