/*
 * Stores atoms as parallel lists that can grow, shrink and change in place, where one row across
 * the lists describes one atom. RemoveAtom and ChangeAtom find the row by serial and return its
 * index, so that the caller can make the matching change in lists it keeps beside these. The
 * columns are copied in from a ModelData at construction and copied out by ToModelData; Clone
 * chains the two. CopyFrom overwrites the contents with those of another instance, which is how a
 * snapshot is restored.
 */
using System.Collections;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>The twelve per-atom columns as lists that an <see cref="EditableModel"/> changes in place.</summary>
public sealed class EditableModelData(ModelData data)
{
    /// <summary>New values for one atom. A null member leaves its column alone.</summary>
    /// <param name="FormalCharges">An empty option takes the atom's charge away.</param>
    /// <param name="Coordinate">Not a column: the editable model applies it to its frame.</param>
    public readonly record struct AtomChange(
        AtomName? AtomNames = null,
        AltLoc? AltLocs = null,
        ResidueName? ResidueNames = null,
        ResidueSerial? ResidueSerials = null,
        InsertionCode? InsertCodes = null,
        AtomicNumber? AtomicNumbers = null,
        Occupancy? Occupancies = null,
        BFactor? BFactors = null,
        GroupPdb? GroupPdbs = null,
        ChainName? ChainNames = null,
        Option<FormalCharge>? FormalCharges = null,
        Coordinate? Coordinate = null
    );

    public List<AtomName> AtomNames { get; } = [.. data.AtomNames];
    public List<AtomSerial> AtomSerials { get; } = [.. data.AtomSerials];
    public List<AltLoc> AltLocs { get; } = [.. data.AltLocs];
    public List<ResidueName> ResidueNames { get; } = [.. data.ResidueNames];
    public List<ResidueSerial> ResidueSerials { get; } = [.. data.ResidueSerials];
    public List<InsertionCode> InsertCodes { get; } = [.. data.InsertCodes];
    public List<AtomicNumber> AtomicNumbers { get; } = [.. data.AtomicNumbers];
    public List<Occupancy> Occupancies { get; } = [.. data.Occupancies];
    public List<BFactor> BFactors { get; } = [.. data.BFactors];
    public List<GroupPdb> GroupPdbs { get; } = [.. data.GroupPdbs];
    public List<ChainName> ChainNames { get; } = [.. data.ChainNames];
    public List<Option<FormalCharge>> FormalCharges { get; } = [.. data.FormalCharges];

    /// <summary>
    /// The serials stand for all the columns here, since these must have equal lengths.
    /// </summary>
    public int AtomCount => AtomSerials.Count;

    /// <summary>
    /// Lets RemoveAtom drop a row from all the columns in one loop. The array is new on each call,
    /// but its elements are the live lists. A column left out here would keep the entry of a
    /// removed atom and be one row off from there on.
    /// </summary>
    private IList[] Lists =>
        [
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
            FormalCharges,
        ];

    /// <summary>
    /// Appends, so the new atom takes the last row, and the caller must append its coordinate and
    /// types to match. The serial must be unused, because IndexOf finds only the first row that has
    /// it.
    /// </summary>
    public void AddAtom(
        AtomName atomName,
        AtomSerial atomSerial,
        AltLoc altLoc,
        ResidueName residueName,
        ResidueSerial residueSerial,
        InsertionCode insertCode,
        AtomicNumber atomicNumber,
        Occupancy occupancy,
        BFactor bFactor,
        GroupPdb groupPdb,
        ChainName chainName,
        Option<FormalCharge> formalCharge
    )
    {
        AtomNames.Add(atomName);
        AtomSerials.Add(atomSerial);
        AltLocs.Add(altLoc);
        ResidueNames.Add(residueName);
        ResidueSerials.Add(residueSerial);
        InsertCodes.Add(insertCode);
        AtomicNumbers.Add(atomicNumber);
        Occupancies.Add(occupancy);
        BFactors.Add(bFactor);
        GroupPdbs.Add(groupPdb);
        ChainNames.Add(chainName);
        FormalCharges.Add(formalCharge);
    }

    /// <returns>The index that the atom had.</returns>
    public int RemoveAtom(AtomSerial serial)
    {
        // The lookup comes before any removal, so an unknown serial throws with the columns still
        // intact. Rows behind the index move down by one: after row 1 of three goes, the former
        // row 2 is row 1.
        var index = IndexOf(serial, "remove");
        foreach (var list in Lists)
            list.RemoveAt(index);
        return index;
    }

    /// <returns>The atom's index.</returns>
    public int ChangeAtom(AtomSerial serial, AtomChange changes)
    {
        // The serial itself cannot be changed this way; the local function below writes to the row
        // found here.
        var index = IndexOf(serial, "change");
        Set(AtomNames, changes.AtomNames);
        Set(AltLocs, changes.AltLocs);
        Set(ResidueNames, changes.ResidueNames);
        Set(ResidueSerials, changes.ResidueSerials);
        Set(InsertCodes, changes.InsertCodes);
        Set(AtomicNumbers, changes.AtomicNumbers);
        Set(Occupancies, changes.Occupancies);
        Set(BFactors, changes.BFactors);
        Set(GroupPdbs, changes.GroupPdbs);
        Set(ChainNames, changes.ChainNames);
        Set(FormalCharges, changes.FormalCharges);
        return index;

        // With T a struct, T? is a Nullable, and null writes the old value back. For the charges T
        // is itself an Option, so an empty one is not null and does replace the old charge.
        void Set<T>(List<T> column, T? value)
            where T : struct => column[index] = value ?? column[index];
    }

    /// <summary>
    /// The copy shares no list with this instance, as the new columns are filled from copies.
    /// </summary>
    public EditableModelData Clone() => new(ToModelData());

    /// <summary>
    /// Replaces contents, not lists, so references to the lists stay valid. A column missed here
    /// would mix rows of two states.
    /// </summary>
    public void CopyFrom(EditableModelData other)
    {
        AtomNames.ReplaceWith(other.AtomNames);
        AtomSerials.ReplaceWith(other.AtomSerials);
        AltLocs.ReplaceWith(other.AltLocs);
        ResidueNames.ReplaceWith(other.ResidueNames);
        ResidueSerials.ReplaceWith(other.ResidueSerials);
        InsertCodes.ReplaceWith(other.InsertCodes);
        AtomicNumbers.ReplaceWith(other.AtomicNumbers);
        Occupancies.ReplaceWith(other.Occupancies);
        BFactors.ReplaceWith(other.BFactors);
        GroupPdbs.ReplaceWith(other.GroupPdbs);
        ChainNames.ReplaceWith(other.ChainNames);
        FormalCharges.ReplaceWith(other.FormalCharges);
    }

    /// <summary>
    /// Spreads each column into a new collection, so the result keeps its values while the lists go
    /// on changing.
    /// </summary>
    public ModelData ToModelData() =>
        new(
            [.. AtomNames],
            [.. AtomSerials],
            [.. AltLocs],
            [.. ResidueNames],
            [.. ResidueSerials],
            [.. InsertCodes],
            [.. AtomicNumbers],
            [.. Occupancies],
            [.. BFactors],
            [.. GroupPdbs],
            [.. ChainNames],
            [.. FormalCharges]
        );

    /// <summary>
    /// Searches from the first row on, and a result of -1 leads to the exception. The action only
    /// completes the message, as in "Serial of atom to remove not found".
    /// </summary>
    internal int IndexOf(AtomSerial serial, string action) =>
        AtomSerials.IndexOf(serial) is >= 0 and var index
            ? index
            : throw new KeyNotFoundException($"Serial of atom to {action} not found: {serial}");
}
