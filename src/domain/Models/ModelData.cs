/*
 * Keeps a model's atoms as parallel columns and offers the operations that must treat all of them
 * alike: picking rows, copying, renumbering, comparing and translating. Copies and selections go
 * through Rows to the private Splice, which gives each column the same row list, so an atom keeps
 * one index across them. The constructor does not check that the lengths agree; callers must pass
 * columns of equal length. Since arrays may be shared between versions, a change is made by
 * building new columns. The diff methods of this class rest on Rows, Splice and IsDifferent.
 */
using System.Text;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>
/// The twelve per-atom columns of a model, all indexed by atom index. The arrays are kept, not copied, and may be
/// shared with other holders: nobody writes to them.
/// </summary>
public sealed partial record ModelData(
    AtomName[] AtomNames,
    AtomSerial[] AtomSerials,
    AltLoc[] AltLocs,
    ResidueName[] ResidueNames,
    ResidueSerial[] ResidueSerials,
    InsertionCode[] InsertCodes,
    AtomicNumber[] AtomicNumbers,
    Occupancy[] Occupancies,
    BFactor[] BFactors,
    GroupPdb[] GroupPdbs,
    ChainName[] ChainNames,
    Option<FormalCharge>[] FormalCharges
)
{
    /// <summary>
    /// Converts to and from a type that the domain need not know. The columns are passed one by
    /// one, so a new column changes this signature and breaks each implementer at compile time.
    /// </summary>
    public interface ITranslator<T>
    {
        T ToModel(
            AtomName[] atomNames,
            AtomSerial[] atomSerials,
            AltLoc[] altLocs,
            ResidueName[] residueNames,
            ResidueSerial[] residueSerials,
            InsertionCode[] insertCodes,
            AtomicNumber[] atomicNumbers,
            Occupancy[] occupancies,
            BFactor[] bFactors,
            GroupPdb[] groupPdbs,
            ChainName[] chainNames,
            Option<FormalCharge>[] formalCharges
        );

        ModelData ToEntity(T model);
    }

    /// <summary>
    /// An empty model also serves as the other side of a splice that takes nothing from it, as in
    /// Rows.
    /// </summary>
    public ModelData()
        : this([], [], [], [], [], [], [], [], [], [], [], []) { }

    /// <summary>
    /// Read from the serials alone, so it speaks for the other columns only while their lengths
    /// agree.
    /// </summary>
    public int Count => AtomSerials.Length;

    /// <summary>
    /// Selecting each row in order gives new arrays, which RenumberAtomSerials relies on to write
    /// without touching this instance.
    /// </summary>
    public ModelData Duplicate() => Rows([.. Enumerable.Range(0, Count)]);

    /// <summary>New columns holding the atoms at the given indices, in the order given.</summary>
    public ModelData Rows(ReadOnlySpan<int> indices) => Splice(new ModelData(), indices);

    /// <summary>
    /// An empty model passes, as 0 equals 0.
    /// </summary>
    public bool AreAtomSerialsUnique() => AtomSerials.Distinct().Count() == Count;

    /// <summary>A copy in which every repeat of a serial gets a new one, above all that exist.</summary>
    public ModelData RenumberAtomSerials()
    {
        var copy = Duplicate();
        // DefaultIfEmpty gives Max one element to work on when there are no atoms.
        var last = AtomSerials.DefaultIfEmpty().Max();
        HashSet<AtomSerial> seen = [];
        // The loop variable is a reference into the copied array, so assigning to it changes the
        // column itself.
        foreach (ref var serial in copy.AtomSerials.AsSpan())
        {
            // The first holder of a serial keeps it. Serials 5,5,7,5 start with last at 7 and
            // become 5,8,7,9. New serials need not enter the set, because they lie above each
            // serial still to be read.
            if (!seen.Add(serial))
                serial = last += 1;
        }

        return copy;
    }

    /// <summary>
    /// The serial is part of the comparison, so two atoms with equal properties but different
    /// serials are different. The indices belong to their own models and must be in range.
    /// </summary>
    public bool IsDifferent(int selfIdx, ModelData other, int otherIdx) =>
        AtomNames[selfIdx] != other.AtomNames[otherIdx]
        || AtomSerials[selfIdx] != other.AtomSerials[otherIdx]
        || AltLocs[selfIdx] != other.AltLocs[otherIdx]
        || ResidueNames[selfIdx] != other.ResidueNames[otherIdx]
        || ResidueSerials[selfIdx] != other.ResidueSerials[otherIdx]
        || InsertCodes[selfIdx] != other.InsertCodes[otherIdx]
        || AtomicNumbers[selfIdx] != other.AtomicNumbers[otherIdx]
        || Occupancies[selfIdx] != other.Occupancies[otherIdx]
        || BFactors[selfIdx] != other.BFactors[otherIdx]
        || GroupPdbs[selfIdx] != other.GroupPdbs[otherIdx]
        || ChainNames[selfIdx] != other.ChainNames[otherIdx]
        || FormalCharges[selfIdx] != other.FormalCharges[otherIdx];

    /// <summary>
    /// The translator receives the arrays themselves and must not write to them, as other versions
    /// may hold them too.
    /// </summary>
    public T ToModel<T>(ITranslator<T> translator) =>
        translator.ToModel(
            AtomNames,
            AtomSerials,
            AltLocs,
            ResidueNames,
            ResidueSerials,
            InsertCodes,
            AtomicNumbers,
            Occupancies,
            BFactors,
            GroupPdbs,
            ChainNames,
            FormalCharges
        );

    /// <summary>
    /// A record's generated equality would compare the arrays by reference; this compares their
    /// contents, and the == operator uses it as well. Row order matters: the same atoms in another
    /// order are not equal.
    /// </summary>
    public bool Equals(ModelData? other) =>
        other is not null
        && Same(AtomSerials, other.AtomSerials)
        && Same(AtomNames, other.AtomNames)
        && Same(AltLocs, other.AltLocs)
        && Same(ResidueNames, other.ResidueNames)
        && Same(ResidueSerials, other.ResidueSerials)
        && Same(InsertCodes, other.InsertCodes)
        && Same(AtomicNumbers, other.AtomicNumbers)
        && Same(Occupancies, other.Occupancies)
        && Same(BFactors, other.BFactors)
        && Same(GroupPdbs, other.GroupPdbs)
        && Same(ChainNames, other.ChainNames)
        && Same(FormalCharges, other.FormalCharges);

    /// <summary>
    /// Equal models have equal counts, so the hash agrees with Equals without reading the columns.
    /// Models of the same size share a hash and are told apart by Equals.
    /// </summary>
    public override int GetHashCode() => Count;

    /// <summary>
    /// Writes out each column in full, so the text grows with the number of atoms; the generated
    /// version would show only array type names.
    /// </summary>
    public override string ToString() =>
        new StringBuilder()
            .AppendLine("Model Data:")
            .AppendLine(Line("Atom names", AtomNames))
            .AppendLine(Line("Atom serials", AtomSerials))
            .AppendLine(Line("Alt Locs", AltLocs))
            .AppendLine(Line("Residue Names", ResidueNames))
            .AppendLine(Line("Residue Serials", ResidueSerials))
            .AppendLine(Line("Insertion Codes", InsertCodes))
            .AppendLine(Line("Atomic numbers", AtomicNumbers))
            .AppendLine(Line("Occupancies", Occupancies))
            .AppendLine(Line("BFactors", BFactors))
            .AppendLine(Line("GroupPdbs", GroupPdbs))
            .AppendLine(Line("ChainNames", ChainNames))
            .AppendLine(Line("FormalCharges", FormalCharges))
            .ToString();

    /// <summary>Builds new columns row by row, as <see cref="Columns.Splice"/> does for one.</summary>
    private ModelData Splice(ModelData other, ReadOnlySpan<int> rows) =>
        new(
            AtomNames.Splice(other.AtomNames, rows),
            AtomSerials.Splice(other.AtomSerials, rows),
            AltLocs.Splice(other.AltLocs, rows),
            ResidueNames.Splice(other.ResidueNames, rows),
            ResidueSerials.Splice(other.ResidueSerials, rows),
            InsertCodes.Splice(other.InsertCodes, rows),
            AtomicNumbers.Splice(other.AtomicNumbers, rows),
            Occupancies.Splice(other.Occupancies, rows),
            BFactors.Splice(other.BFactors, rows),
            GroupPdbs.Splice(other.GroupPdbs, rows),
            ChainNames.Splice(other.ChainNames, rows),
            FormalCharges.Splice(other.FormalCharges, rows)
        );

    // Versions of a model share the columns that did not change, which makes most comparisons free.
    private static bool Same<T>(T[] a, T[] b) => a == b || a.AsSpan().SequenceEqual(b);

    private static string Line<T>(string label, T[] column) => $"{label}: {string.Join(",", column)}";
}
