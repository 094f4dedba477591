/*
 * Holds the columns of one model, where position i of each column describes atom i. The indexer
 * and the enumerator build an Atom from this object and a position. AtomReference takes its
 * identity from the two serials here, and AtomSet sizes its bits by Count, so serials and columns
 * have to be filled before atoms are selected.
 */
using System.Collections;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filtering;

/// <summary>One model of one entry as per-atom columns. It shares the model's arrays and never writes to them.</summary>
public sealed class ModelAtoms : IReadOnlyList<Atom>
{
    public ModelId Id { get; set; }
    public string? EntryName { get; set; }
    /// <summary>
    /// Enters the hash of each AtomReference together with ModelSerial; changing either while
    /// references sit in a hash set makes them unfindable.
    /// </summary>
    public EntrySerial EntrySerial { get; set; }
    public ModelSerial ModelSerial { get; set; }
    public IReadOnlyList<SecondaryStructureType> SecondaryStructureTypes { get; set; } = [];
    public IReadOnlyList<SubstructureType> Substructures { get; set; } = [];
    public IReadOnlyList<CovalentBond> Bonds { get; set; } = [];

    /// <summary>The coordinates in use, in the entry's own frame.</summary>
    public Frame Frame { get; set; } = new([]);
    public AtomName[] AtomNames { get; set; } = [];
    public AtomSerial[] AtomSerials { get; set; } = [];
    public AltLoc[] AltLocs { get; set; } = [];
    public ResidueName[] ResidueNames { get; set; } = [];
    public ResidueSerial[] ResidueSerials { get; set; } = [];
    public InsertionCode[] InsertionCodes { get; set; } = [];
    public AtomicNumber[] AtomicNumbers { get; set; } = [];
    public Occupancy[] Occupancies { get; set; } = [];
    public BFactor[] BFactors { get; set; } = [];
    public GroupPdb[] GroupPdbs { get; set; } = [];
    public ChainName[] ChainNames { get; set; } = [];
    public Option<FormalCharge>[] FormalCharges { get; set; } = [];

    /// <summary>
    /// The other columns need this length too. Nothing checks it here, so a shorter one fails only
    /// when read past its end.
    /// </summary>
    public int Count => AtomicNumbers.Length;

    public Atom this[int index] => new(this, index);

    public IEnumerator<Atom> GetEnumerator()
    {
        for (var index = 0; index < Count; index++)
            yield return this[index];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
