/*
 * Converts the model's columns to and from a struct that holds the same arrays, so neither
 * direction costs more for a larger model. Equality goes back through ModelData so that both types
 * agree on what equal means. The sharing also carries over the rule that nobody writes to the
 * arrays.
 */
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>The columns of a <see cref="ModelData"/> as they travel outside the domain. The two share their arrays.</summary>
public readonly record struct ModelDataModel(
    AtomName[] AtomNames,
    AtomSerial[] AtomSerials,
    AltLoc[] AltLocs,
    ResidueName[] ResidueNames,
    ResidueSerial[] ResidueSerials,
    InsertionCode[] InsertionCodes,
    AtomicNumber[] AtomicNumbers,
    Occupancy[] Occupancies,
    BFactor[] BFactors,
    GroupPdb[] GroupPdbs,
    ChainName[] ChainNames,
    Option<FormalCharge>[] FormalCharges
)
{
    public int Count => AtomSerials.Length;

    public static ModelDataModel From(ModelData data) =>
        new(
            data.AtomNames,
            data.AtomSerials,
            data.AltLocs,
            data.ResidueNames,
            data.ResidueSerials,
            data.InsertCodes,
            data.AtomicNumbers,
            data.Occupancies,
            data.BFactors,
            data.GroupPdbs,
            data.ChainNames,
            data.FormalCharges
        );

    public ModelData ToModelData() =>
        new(
            AtomNames,
            AtomSerials,
            AltLocs,
            ResidueNames,
            ResidueSerials,
            InsertionCodes,
            AtomicNumbers,
            Occupancies,
            BFactors,
            GroupPdbs,
            ChainNames,
            FormalCharges
        );

    /// <summary>
    /// The generated equality would compare array references. Going through ModelData compares
    /// contents, and a null column equals an empty one because both give an empty span.
    /// </summary>
    public bool Equals(ModelDataModel other) => ToModelData() == other.ToModelData();

    /// <summary>
    /// A default struct has null arrays. It hashes to 0 like an empty model, which it equals.
    /// </summary>
    public override int GetHashCode() => AtomSerials?.Length ?? 0;
}
