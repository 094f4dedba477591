/*
 * Converts between the domain's Residues and a record that compares by content: the constructor
 * takes the four arrays and ToResidues passes them on in the same order.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Sequences;

namespace Tavrel.Application.Sequence;

/// <summary>The residues of a model's sequence that have no atoms, as parallel arrays.</summary>
public sealed record SequenceModel(
    ResidueName[] MissingResidueNames,
    ResidueSerial[] MissingResidueSerials,
    ChainName[] MissingChainNames,
    InsertionCode[] MissingInsertionCodes
)
{
    public SequenceModel(Residues missing)
        : this(missing.ResidueNames, missing.ResidueSerials, missing.ChainNames, missing.InsertionCodes) { }

    public Residues ToResidues() =>
        new(MissingResidueNames, MissingResidueSerials, MissingChainNames, MissingInsertionCodes);

    /// <summary>
    /// A record's generated equality would compare the arrays by reference, so each is compared
    /// element by element, in order.
    /// </summary>
    public bool Equals(SequenceModel? other) =>
        other is not null
        && MissingResidueNames.SequenceEqual(other.MissingResidueNames)
        && MissingResidueSerials.SequenceEqual(other.MissingResidueSerials)
        && MissingChainNames.SequenceEqual(other.MissingChainNames)
        && MissingInsertionCodes.SequenceEqual(other.MissingInsertionCodes);

    /// <summary>
    /// Equal models have equally many names, so this agrees with Equals.
    /// </summary>
    public override int GetHashCode() => MissingResidueNames.Length;
}
