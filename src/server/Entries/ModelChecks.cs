/*
 * Refuses models whose columns, names, frames or bonds break the rules that other code counts on,
 * each time with a sentence that says what is wrong. Decoded wraps the building of a model, and
 * the Checked methods go over what was built, the one for a model starting with the one for its
 * atoms. Both return their argument, so they can be chained. Checks run in order and stop at the
 * first failure, and later ones lean on the atom count that earlier ones confirmed.
 */
using System.Numerics;
using Tavrel.Domain.Models;
using Tavrel.Server.Hosting;
using Tavrel.Server.Scenes;

namespace Tavrel.Server.Entries;

/// <summary>The domain trusts its callers, and one bad model would keep its whole workspace from opening.</summary>
internal static class ModelChecks
{
    /// <summary>In Å. Fixed point would overflow at twenty times this.</summary>
    private const float MaxCoordinate = 100_000;

    /// <summary>Turns the failures of columns that do not fit together into a refusal.</summary>
    public static T Decoded<T>(Func<T> decode)
    {
        // Only failures thrown while decode runs are caught, so it must not return a lazy sequence
        // that fails later. Exceptions of other types pass through unchanged.
        try
        {
            return decode();
        }
        catch (Exception exception)
            when (exception is IndexOutOfRangeException or KeyNotFoundException or InvalidOperationException)
        {
            // The runtime's words name the code, never the part of the request.
            throw ApiError.BadRequest(
                "The model's parts do not fit together: a bond, a column or a frame names an atom that the model does not hold."
            );
        }
    }

    public static ModelData Checked(this ModelData atoms)
    {
        // The element types differ, but only the lengths matter here, so the columns are held as
        // plain arrays. A new column with a value for each atom belongs in this list.
        Array[] columns =
        [
            atoms.AtomNames,
            atoms.AltLocs,
            atoms.ResidueNames,
            atoms.ResidueSerials,
            atoms.InsertCodes,
            atoms.AtomicNumbers,
            atoms.Occupancies,
            atoms.BFactors,
            atoms.GroupPdbs,
            atoms.ChainNames,
            atoms.FormalCharges,
        ];
        Require(columns.All(column => column.Length == atoms.Count), "Every column needs one value for each atom.");
        Names(atoms.AtomNames.Select(name => name.Value), "An atom name");
        Names(atoms.ResidueNames.Select(name => name.Value), "A residue name");
        Names(atoms.ChainNames.Select(name => name.Value), "A chain name");
        // Atoms are picked by serial, as when an extraction splits a model, so a shared serial
        // would pick both.
        Require(atoms.AreAtomSerialsUnique(), "Two atoms have the same serial.");
        Require(
            atoms.AtomicNumbers.Distinct().All(element => element.ToElementSymbolStr().TryGetValue(out _, out _)),
            "An atomic number names no element."
        );
        // Refuses NaN and the infinities; no range is imposed.
        Require(
            atoms.BFactors.All(factor => float.IsFinite(factor.Value))
                && atoms.Occupancies.All(occupancy => float.IsFinite(occupancy.Value)),
            "B-factors and occupancies must be finite."
        );
        return atoms;
    }

    public static Model Checked(this Model model)
    {
        var count = model.Data.Checked().Count;
        // Without this, an empty model would pass the checks on columns and positions, as All is
        // true for an empty sequence.
        Require(count > 0, "A model needs at least one atom. To have none, delete the entry.");
        Require(
            Covers(model.Data.GroupPdbs, count)
                && Covers(model.Substructure.Substructures, count)
                && Covers(model.SecondaryStructure.SecondaryStructures, count),
            "Every atom needs a known group, substructure and secondary structure."
        );
        // The frame count is tested on its own because All would also accept a trajectory without
        // frames.
        Require(
            model.FrameCount > 0 && model.Trajectory.Frames.All(frame => Places(frame, count)),
            "Every atom needs a finite position in every frame."
        );

        var bonds = model.Bonding.Bonds;
        // Bonds name atoms by index. The cast to uint turns a negative index into a huge one, so a
        // single comparison covers both ends: with 5 atoms, 0 to 4 pass, while -1 becomes
        // 4294967295 and fails.
        Require(
            bonds.All(bond => bond.Atom1 != bond.Atom2 && (uint)bond.Atom1 < count && (uint)bond.Atom2 < count)
                && bonds.Distinct().Count() == bonds.Count,
            "Every bond must join two atoms that no other bond joins."
        );

        // Four parallel arrays, measured against the names. All four may be empty if no residue is
        // missing.
        var (names, serials, chains, codes) = model.MissingSequence.Residues;
        Require(
            serials.Length == names.Length && chains.Length == names.Length && codes.Length == names.Length,
            "Every missing residue needs a name, a serial, a chain and an insertion code."
        );
        return model;
    }

    public static void Require(bool condition, string refusal)
    {
        if (!condition)
            throw ApiError.BadRequest(refusal);
    }

    /// <summary>Each distinct name once: a model repeats a few names over all of its atoms.</summary>
    private static void Names(IEnumerable<string> names, string what)
    {
        foreach (var name in names.Distinct())
            FilterBounds.StructureName(name, what);
    }

    /// <summary>
    /// An enum variable can hold a number that no member has, so the length alone is not enough.
    /// Distinct keeps the lookups to one for each value that occurs.
    /// </summary>
    private static bool Covers<T>(IReadOnlyList<T> column, int atomCount)
        where T : struct, Enum => column.Count == atomCount && column.Distinct().All(Enum.IsDefined);

    /// <summary>
    /// A comparison with NaN is false, so this one test refuses NaN, infinities and coordinates
    /// that are too large. The limit itself is excluded: 99,999 and -99,999 pass, 100,000 does not.
    /// </summary>
    private static bool Places(Frame frame, int atomCount) =>
        frame.Coordinates.Count == atomCount
        && frame.Coordinates.All(point => Vector3.LessThanAll(Vector3.Abs(point.Value), new Vector3(MaxCoordinate)));
}
