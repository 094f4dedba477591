/*
 * Turns a molecule's polymer residues into FASTA records: Write reduces the atoms to one per
 * residue and groups them by chain, and CodeOf gives the letter of each.
 */
using System.Text;

namespace Tavrel.Chemistry.Writing;

/// <summary>Writes the residues that are present, one record per polymer chain.</summary>
internal static class FastaWriter
{
    private const int LineLength = 80;

    /// <summary>Variants that have a template but no one-letter code of their own.</summary>
    private static readonly Dictionary<string, char> Variants = new()
    {
        ["MSE"] = 'M',
        ["CYX"] = 'C',
        ["ASH"] = 'D',
        ["GLH"] = 'E',
        ["HSD"] = 'H',
        ["HSE"] = 'H',
        ["HSP"] = 'H',
    };

    public static void Write(StringBuilder text, Molecule molecule)
    {
        // The first atom of a residue stands for it, so it gives one letter however many atoms it
        // has; chains and letters follow the order of the atoms.
        var chains = molecule
            .Column(atom => atom)
            .Where(atom => atom.Substructure.IsPolymer())
            .DistinctBy(atom => atom.Residue)
            .GroupBy(atom => atom.Residue.Chain, CodeOf);
        foreach (var chain in chains)
        {
            // An empty name or chain is left out together with its underscore.
            text.Append('>')
                .AppendJoin('_', new[] { molecule.Name, chain.Key }.Where(part => part.Length > 0))
                .Append('\n');
            foreach (var line in chain.Chunk(LineLength))
                text.Append(line).Append('\n');
        }
    }

    private static char CodeOf(AtomHandle atom)
    {
        if (!Variants.TryGetValue(atom.ResidueName, out var code))
            code = ResidueCodes.ToOneLetter(new ResidueName(atom.ResidueName));
        // A nucleotide without a known code becomes N; other residues keep the unknown code.
        return code == ResidueCodes.Unknown && atom.Substructure.IsNucleic() ? 'N' : code;
    }
}
