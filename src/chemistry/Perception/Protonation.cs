using System.Runtime.InteropServices;
using Tavrel.Chemistry.Reading;

namespace Tavrel.Chemistry.Perception;

/// <summary>Gives standard residues and ions their formal charges. A charge from the file always stays.</summary>
internal static class Protonation
{
    public static void Assign(Molecule molecule, ResidueList residues, ParsedFile file)
    {
        var atoms = molecule.Atoms;
        var (valences, hasHydrogen) = CountBonds(molecule);
        var firstInSequence = file
            .Sequence.DistinctBy(residue => residue.Id.Chain)
            .ToDictionary(residue => residue.Id.Chain, residue => residue.Id.Serial);
        var begunChains = new HashSet<string>();
        foreach (var residue in residues.All)
        {
            // Where the chain's first residues are missing, the first one present has no free amine.
            var hasFreeAmine = residue.Kind.IsProtein()
                ? begunChains.Add(residue.Id.Chain)
                    && residue.Id.Serial <= firstInSequence.GetValueOrDefault(residue.Id.Chain, int.MaxValue)
                : residue.Kind == SubstructureType.Ligand;

            foreach (var index in residue.Atoms)
            {
                ref var atom = ref atoms[index];
                if (residues.SlotOf(index) is >= 0 and var slot)
                {
                    var isFreeAmine =
                        hasFreeAmine && atom.Name == "N" && valences[index] == (residue.Name == "PRO" ? 2 : 1);
                    atom.Charge ??= ChargeOf(
                        atom.Element,
                        isFreeAmine ? 1 : residue.Template!.ChargeOf(slot),
                        valences[index],
                        hasHydrogen[index]
                    );
                }
                else if (residue.Kind == SubstructureType.Ion && valences[index] == 0)
                {
                    atom.Charge ??= atom.Element.IonCharge();
                }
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
    private static (int[] Valences, bool[] HasHydrogen) CountBonds(Molecule molecule)
    {
        ReadOnlySpan<Atom> atoms = molecule.Atoms;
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

        return (valences, hasHydrogen);

        void Count(int atom, in Atom neighbour, BondType type)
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
