using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Sequences;

/// <summary>A list of residues as four parallel arrays, compared element by element.</summary>
public readonly record struct Residues(
    ResidueName[] ResidueNames,
    ResidueSerial[] ResidueSerials,
    ChainName[] ChainNames,
    InsertionCode[] InsertionCodes
)
{
    public static Residues Empty() => new([], [], [], []);

    public int Count() => ResidueNames?.Length ?? 0;

    /// <summary>
    /// A generated Equals would compare the array references. A null array becomes an empty span,
    /// so the default value equals Empty().
    /// </summary>
    public bool Equals(Residues other) =>
        ResidueNames.AsSpan().SequenceEqual(other.ResidueNames)
        && ResidueSerials.AsSpan().SequenceEqual(other.ResidueSerials)
        && ChainNames.AsSpan().SequenceEqual(other.ChainNames)
        && InsertionCodes.AsSpan().SequenceEqual(other.InsertionCodes);

    /// <summary>
    /// Equal lists have equally many names, so they share a hash; different lists of one length
    /// collide and are told apart by Equals.
    /// </summary>
    public override int GetHashCode() => Count();
}
