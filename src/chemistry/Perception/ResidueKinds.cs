/*
 * Sorts each residue into solvent, polymer, ion, sugar or ligand and copies the result to its
 * atoms. `Assign` first scans the bonds for backbone links between residues, then `KindOf` weighs
 * each residue's name, template, links and record type. The residues must already be matched to
 * templates and the molecule must have its bonds, since both decide the outcome. `Protonation`
 * reads the kinds afterwards.
 */
using System.Collections.Frozen;
using System.Runtime.InteropServices;

namespace Tavrel.Chemistry.Perception;

/// <summary>Tells polymer from ligand, sugar, solvent and ion.</summary>
internal static class ResidueKinds
{
    private static readonly FrozenSet<string> Waters = SetOf("HOH WAT DOD H2O SOL TIP TIP3 TIP4 SPC T3P T4P");

    private static readonly FrozenSet<string> PolyatomicIons = SetOf(
        "SO4 SO3 PO4 PO3 2HP PI NO3 NO2 CO3 BCT NH4 OH SCN AZI CYN ALF BEF VO4 MOO WO4 NCO IRI"
    );

    private static readonly FrozenSet<string> Sugars = SetOf(
        "NAG NDG NGA A2G BM3 MAN BMA GLC BGC GAL GLA GZL FUC FUL FCA FCB SIA SLB NGC XYS XYP RIB BDR ARA ARB AHR "
            + "FRU RAM RM4 GCS PA1 GCU BDP IDR IDS SGN ADA GTR KDO GMH ALL AFD GUP GL0 SUC LAT MAL TRE CBI"
    );

    /// <summary>Bonds that one core takes at a time: enough that handing them out costs little.</summary>
    private const int BondsPerPart = 16384;

    public static bool IsWater(string residueName) => Waters.Contains(residueName);

    public static void Assign(Molecule molecule, ResidueList residues)
    {
        // A residue's kind rests on its own atoms and links.
        var links = FindBackboneLinks(molecule, residues);
        // The links are complete before this starts and are only read here, so residues can be
        // handled in parallel, each action writing to its own residue and atoms.
        residues.ForEach(
            molecule,
            (atoms, residue) =>
            {
                residue.Kind = KindOf(residue, atoms, links[residue.Index]);
                foreach (var atom in residue.Atoms.AsSpan())
                {
                    var handle = atoms[atom];
                    handle.Substructure = residue.Kind;
                }
            }
        );
    }

    /// <param name="link">The kind of polymer that the residue is linked into, if it is.</param>
    private static SubstructureType KindOf(Residue residue, MoleculeAtoms atoms, SubstructureType? link)
    {
        var isPolymerRecord = !atoms[residue.Atoms[0]].IsHet;
        // The first arm that fits wins, so order matters. A linked residue with a template takes
        // the template's kind, not the link's. An unlinked one in a het record passes the polymer
        // arms and, unless a name list claims it, ends as a ligand.
        return residue switch
        {
            _ when IsWater(residue.Name) => SubstructureType.Solvent,
            // A free amino acid or nucleotide is a ligand.
            { Template: { } template } when link is not null || isPolymerRecord => template.Kind,
            _ when link is { } kind => kind,
            { Name: "UNK" } when isPolymerRecord && residue.Find(atoms, "CA") >= 0 =>
                SubstructureType.NonStandardProtein,
            _ when PolyatomicIons.Contains(residue.Name) || IsLoneAtom(residue, atoms) => SubstructureType.Ion,
            _ when Sugars.Contains(residue.Name) => SubstructureType.Sugar,
            _ => SubstructureType.Ligand,
        };
    }

    /// <summary>
    /// One atom in several alternate locations still counts as one: ZN at A and B passes, while two
    /// ZN atoms with blank locations do not. A lone carbon is no ion.
    /// </summary>
    private static bool IsLoneAtom(Residue residue, MoleculeAtoms atoms)
    {
        var first = atoms[residue.Atoms[0]];
        foreach (var atom in residue.Atoms.AsSpan())
        {
            if (atoms[atom].Name != first.Name || (atom != residue.Atoms[0] && atoms[atom].AltLoc == ' '))
                return false;
        }

        return first.Element != AtomicNumber.Carbon;
    }

    /// <summary>The first link in the order of the bonds gives each residue its kind of polymer.</summary>
    private static SubstructureType?[] FindBackboneLinks(Molecule molecule, ResidueList residues)
    {
        var bondCount = molecule.Bonds.Count;
        // Rounds up, so 16385 bonds make two parts and none make an empty array. Each part fills
        // its own list, so the cores share no writes.
        var parts = new List<(int Residue, SubstructureType Kind)>[(bondCount + BondsPerPart - 1) / BondsPerPart];
        ParallelWork.ForParts(
            parts.Length,
            bondCount,
            part =>
            {
                var atoms = molecule.Atoms;
                var bonds = CollectionsMarshal.AsSpan(molecule.Bonds);
                var found = parts[part] = [];
                for (var i = part * BondsPerPart; i < Math.Min(bonds.Length, (part + 1) * BondsPerPart); i++)
                {
                    // Nearly every bond lies inside one residue.
                    var bond = bonds[i];
                    var (first, second) = (residues.Of(bond.Atom1), residues.Of(bond.Atom2));
                    // Residues that share an identifier but differ in name are separate objects,
                    // and a bond between them is no chain link.
                    if (ReferenceEquals(first, second) || first.Id == second.Id)
                        continue;

                    // Chromophores number their backbone atoms, because they are three residues in one.
                    SubstructureType? kind = (atoms[bond.Atom1].Name, atoms[bond.Atom2].Name) switch
                    {
                        ("C", "N" or "N1") or ("C3", "N") or ("N", "C") => SubstructureType.NonStandardProtein,
                        ("O3'", "P") or ("P", "O3'") => SubstructureType.NonStandardNucleic,
                        _ => null,
                    };
                    if (kind is { } linked)
                    {
                        found.Add((first.Index, linked));
                        found.Add((second.Index, linked));
                    }
                }
            }
        );

        var links = new SubstructureType?[residues.All.Count];
        foreach (var found in parts)
        {
            // Parts and their lists are both in bond order, so `??=` keeps the earliest link
            // whichever core finished first. Residues without a link stay null.
            foreach (var (residue, kind) in found)
                links[residue] ??= kind;
        }

        return links;
    }

    /// <summary>
    /// Splits on single spaces, so a list joined from two strings needs a space at the seam.
    /// Lookups are case-sensitive.
    /// </summary>
    private static FrozenSet<string> SetOf(string names) => names.Split(' ').ToFrozenSet();
}
