using Tavrel.Chemistry.Reading;

namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Gives every polymer residue its secondary structure: the file's, or else the one of its hydrogen bonds.
/// </summary>
internal static class SecondaryStructurePerception
{
    /// <summary>In Å, from a purine's N1 to a pyrimidine's N3.</summary>
    private const float MaxBasePairDistance = 3.3f;

    /// <param name="unused">Receives the file's records that cover no residue of the molecule.</param>
    public static void Assign(
        Molecule molecule,
        ResidueList residues,
        ParsedFile file,
        ISet<(ResidueId First, ResidueId Last, SecondaryStructureType Type)> unused
    )
    {
        var types = new SecondaryStructureType[residues.All.Count];
        if (file.SecondaryStructure.Count > 0)
            ApplyRecords(residues, file, types, unused);
        else
            new BackbonePatterns(molecule, residues).Assign(types);
        var paired = FindPairedBases(molecule, residues);

        // Alternative residues at one place of the sequence share its type.
        for (var i = 1; i < types.Length; i++)
        {
            if (residues.All[i].Id == residues.All[i - 1].Id)
                types[i] = types[i - 1];
        }

        foreach (var residue in residues.All.Where(residue => residue.Kind.IsPolymer()))
        {
            var type =
                residue.Kind.IsProtein() ? types[residue.Index]
                : paired.Contains(residue.Index) ? SecondaryStructureType.Nucleic_Double
                : SecondaryStructureType.Nucleic_Single;
            foreach (var atom in residue.Atoms.AsSpan())
                molecule.SecondaryStructureColumn[atom] = (sbyte)type;
        }
    }

    /// <summary>
    /// A record covers the protein residues of its range that have coordinates, wherever its ends are missing; the
    /// waters and ligands numbered inside it take nothing from it.
    /// </summary>
    private static void ApplyRecords(
        ResidueList residues,
        ParsedFile file,
        Span<SecondaryStructureType> types,
        ISet<(ResidueId, ResidueId, SecondaryStructureType)> unused
    )
    {
        var chains = residues
            .All.GroupBy(residue => residue.Id.Chain)
            .ToDictionary(chain => chain.Key, chain => chain.OrderBy(residue => Place(residue.Id)).ToArray());
        foreach (var record in file.SecondaryStructure)
        {
            var (first, last, type) = record;
            var covered = 0;
            if (first.Chain == last.Chain && chains.TryGetValue(first.Chain, out var chain))
            {
                var start = LowerBound(chain, Place(first));
                for (var i = start; i < chain.Length && Place(chain[i].Id).CompareTo(Place(last)) <= 0; i++)
                {
                    if (!chain[i].Kind.IsProtein())
                        continue;
                    types[chain[i].Index] = type;
                    covered++;
                }
            }

            if (covered == 0)
                unused.Add(record);
        }

        static (int, char) Place(ResidueId id) => (id.Serial, id.InsertionCode);

        static int LowerBound(Residue[] chain, (int, char) place)
        {
            var (low, high) = (0, chain.Length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = Place(chain[middle].Id).CompareTo(place) < 0 ? (middle + 1, high) : (low, middle);
            }

            return low;
        }
    }

    private static HashSet<int> FindPairedBases(Molecule molecule, ResidueList residues)
    {
        var bases = residues
            .All.Where(residue => residue.Kind.IsNucleic())
            .Select(residue => residue.Find(molecule.Atoms, residue.Find(molecule.Atoms, "N9") >= 0 ? "N1" : "N3"))
            .Where(atom => atom >= 0)
            .ToArray();
        var positions = Array.ConvertAll(bases, atom => molecule.Atoms[atom].Position);
        var grid = new CellGrid(positions, 2 * MaxBasePairDistance);

        var paired = new HashSet<int>();
        Span<int> buffer = stackalloc int[8];
        for (var i = 0; i < bases.Length; i++)
        {
            foreach (var other in grid.FindWithin(positions[i], MaxBasePairDistance, buffer))
            {
                // Neighbours along a strand stack at nearly this distance.
                if (Math.Abs(other - i) > 1 && molecule.Atoms[bases[other]].Name != molecule.Atoms[bases[i]].Name)
                    paired.Add(residues.Of(bases[i]).Index);
            }
        }

        return paired;
    }
}
