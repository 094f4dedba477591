using System.Text;

namespace Tavrel.Chemistry.Writing;

public enum OutputFormat
{
    Pdb,
    Sdf,
    Smi,
    Fasta,
}

/// <summary>Writes sets of atoms as a file.</summary>
public sealed class StructureWriter(OpenBabel openBabel)
{
    private static readonly TimeSpan SmilesTimeLimit = TimeSpan.FromSeconds(90);

    /// <summary>
    /// PDB holds all parts in one model; SDF and SMILES hold a record for each, with the first alternate location of
    /// every residue; FASTA holds a record for each polymer chain.
    /// </summary>
    /// <exception cref="ChemistryException">There is nothing to write, or the format cannot hold it.</exception>
    public byte[] Write(
        OutputFormat format,
        IEnumerable<(string Name, ModelContent Content)> parts,
        CancellationToken cancellation = default
    )
    {
        List<Molecule> molecules =
        [
            .. parts
                .Where(part => part.Content.Data.Count > 0)
                .Select(part => part.Content.ToMolecule(part.Name.ReplaceLineEndings(" ").TrimStart('$', ' '))),
        ];
        if (molecules.Count == 0)
            throw new ChemistryException("There are no atoms to write.");

        return Encoding.UTF8.GetBytes(
            format switch
            {
                OutputFormat.Pdb => Pdb(molecules),
                OutputFormat.Sdf => Sdf(molecules),
                OutputFormat.Smi => Smiles(molecules, cancellation),
                OutputFormat.Fasta => Fasta(molecules),
                _ => throw new ArgumentOutOfRangeException(nameof(format), format, null),
            }
        );
    }

    private static string Pdb(List<Molecule> molecules)
    {
        var text = new StringBuilder();
        PdbWriter.Write(text, molecules);
        return text.ToString();
    }

    private static string Sdf(List<Molecule> molecules)
    {
        var text = new StringBuilder();
        molecules.ForEach(molecule => SdfWriter.Write(text, molecule.FirstConformer(), molecule.Name));
        return text.ToString();
    }

    private string Smiles(List<Molecule> molecules, CancellationToken cancellation)
    {
        var text = openBabel.Run(["-isdf", "-ocan", "-xn"], Sdf(molecules), SmilesTimeLimit, cancellation);
        var written = text.Split('\n').Count(line => line is [> ' ', ..]);
        return written == molecules.Count
            ? text
            : throw new ChemistryException("Open Babel cannot write these atoms as SMILES.");
    }

    private static string Fasta(List<Molecule> molecules)
    {
        var text = new StringBuilder();
        molecules.ForEach(molecule => FastaWriter.Write(text, molecule));
        return text.Length > 0
            ? text.ToString()
            : throw new ChemistryException("There is no protein or nucleic acid to write.");
    }
}
