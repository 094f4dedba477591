using System.Runtime.InteropServices;
using Tavrel.Chemistry.Reading;

namespace Tavrel.Chemistry.Perception;

/// <summary>Gives standard residues and ions their formal charges. A charge from the file always stays.</summary>
internal static class Protonation
{
    /// <param name="bonds">The molecule's bonds, counted by <see cref="CountBonds" />.</param>
    /// <returns>By atom, whether a template rather than the file gives it a charge.</returns>
    public static bool[] Assign(Molecule molecule, ResidueList residues, ParsedFile file, BondCounts bonds)
    {
        var firstInSequence = file
            .Sequence.DistinctBy(residue => residue.Id.Chain)
            .ToDictionary(residue => residue.Id.Chain, residue => residue.Id.Serial);
        var (all, begunChains) = (residues.All, new HashSet<string>());
        var hasFreeAmine = new bool[all.Count];
        foreach (var residue in all)
        {
            // Where the chain's first residues are missing, the first one present has no free amine.
            hasFreeAmine[residue.Index] = residue.Kind.IsProtein()
                ? begunChains.Add(residue.Id.Chain)
                    && residue.Id.Serial <= firstInSequence.GetValueOrDefault(residue.Id.Chain, int.MaxValue)
                : residue.Kind == SubstructureType.Ligand;
        }

        // Each residue's charges rest on its own atoms and their bonds.
        var fromTemplate = new bool[molecule.Atoms.Length];
        residues.ForEach(
            molecule,
            (atoms, residue) => Assign(atoms, residue, residues, hasFreeAmine[residue.Index], bonds, fromTemplate)
        );
        return fromTemplate;
    }

    private static void Assign(
        MoleculeAtoms atoms,
        Residue residue,
        ResidueList residues,
        bool hasFreeAmine,
        BondCounts bonds,
        bool[] fromTemplate
    )
    {
        foreach (var index in residue.Atoms.AsSpan())
        {
            var atom = atoms[index];
            var valence = bonds.Valences[index];
            if (residues.SlotOf(index) is >= 0 and var slot)
            {
                var isFreeAmine = hasFreeAmine && atom.Name == "N" && valence == (residue.Name == "PRO" ? 2 : 1);
                var given = atom.Charge;
                atom.Charge ??= ChargeOf(
                    atom.Element,
                    isFreeAmine ? 1 : residue.Template!.ChargeOf(slot),
                    valence,
                    bonds.HasHydrogen[index]
                );
                fromTemplate[index] = given is null && atom.Charge is not null;
            }
            else if (residue.Kind == SubstructureType.Ion && valence == 0)
            {
                atom.Charge ??= atom.Element.IonCharge();
            }
        }
    }

    /// <summary>The usual charge holds unless hydrogens or a link to another residue say otherwise.</summary>
    private static int? ChargeOf(AtomicNumber element, int? usual, int valence, bool hasHydrogen)
    {
        if (element == AtomicNumber.Nitrogen && hasHydrogen)
            return valence == 4 ? 1 : null;
        return element == AtomicNumber.Oxygen && valence > 1 ? null : usual;
    }

    /// <summary>Each atom's sum of bond orders, counting one alternate location of its neighbours.</summary>
    public static BondCounts CountBonds(Molecule molecule)
    {
        var atoms = molecule.Atoms;
        var (valences, hasHydrogen, locations) = (
            new int[atoms.Length],
            new bool[atoms.Length],
            new char[atoms.Length]
        );
        foreach (var bond in CollectionsMarshal.AsSpan(molecule.Bonds))
        {
            Count(bond.Atom1, atoms[bond.Atom2], bond.Type);
            Count(bond.Atom2, atoms[bond.Atom1], bond.Type);
        }

        return new BondCounts(valences, hasHydrogen);

        void Count(int atom, AtomHandle neighbour, BondType type)
        {
            if (neighbour.AltLoc != ' ' && locations[atom] == default)
                locations[atom] = neighbour.AltLoc;
            if (neighbour.AltLoc != ' ' && neighbour.AltLoc != locations[atom])
                return;
            valences[atom] += (int)type;
            hasHydrogen[atom] |= neighbour.IsHydrogen;
        }
    }
}

/// <summary>Each atom's sum of bond orders, and whether it has a hydrogen among its neighbours.</summary>
internal sealed record BondCounts(int[] Valences, bool[] HasHydrogen);
