using Tavrel.Chemistry.Reading;

namespace Tavrel.Chemistry.Perception;

/// <summary>
/// Gives every polymer residue its secondary structure: the file's, or else the one of its hydrogen bonds.
/// </summary>
internal static class SecondaryStructurePerception
{
    /// <summary>In Å, from a purine's N1 to a pyrimidine's N3.</summary>
    private const float MaxBasePairDistance = 3.3f;

    public static void Assign(Molecule molecule, ResidueList residues, ParsedFile file)
    {
        var types = new SecondaryStructureType[residues.All.Count];
        if (file.SecondaryStructure.Count > 0)
            ApplyRecords(residues, file, types);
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
            foreach (var atom in residue.Atoms)
                molecule.Atoms[atom].SecondaryStructure = type;
        }
    }

    private static void ApplyRecords(ResidueList residues, ParsedFile file, Span<SecondaryStructureType> types)
    {
        var places = residues
            .All.DistinctBy(residue => residue.Id)
            .ToDictionary(residue => residue.Id, residue => residue.Index);
        foreach (var (first, last, type) in file.SecondaryStructure)
        {
            if (
                first.Chain == last.Chain
                && places.TryGetValue(first, out var start)
                && places.TryGetValue(last, out var end)
                && start <= end
            )
                types[start..(end + 1)].Fill(type);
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
