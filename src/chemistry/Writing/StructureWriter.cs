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
        using var bytes = new MemoryStream();
        Write(format, parts, bytes, cancellation);
        return bytes.ToArray();
    }

    /// <summary>
    /// Like the other, written to the output as it is made, a few pieces at a time: a large assembly's file is never
    /// held whole beside its atoms. Where it fails, what it wrote is not a file.
    /// </summary>
    /// <exception cref="ChemistryException">There is nothing to write, or the format cannot hold it.</exception>
    public void Write(
        OutputFormat format,
        IEnumerable<(string Name, ModelContent Content)> parts,
        Stream output,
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

        var text = new HandedOnText(output, cancellation);
        switch (format)
        {
            case OutputFormat.Pdb:
                PdbWriter.Write(text.Text, molecules, text.Written);
                break;
            case OutputFormat.Sdf:
                foreach (var molecule in molecules)
                    SdfWriter.Write(text.Text, molecule.FirstConformer(), molecule.Name, written: text.Written);
                break;
            // A line for each record, or for each chain's residues: short beside the atoms.
            case OutputFormat.Smi:
                text.Text.Append(Smiles(molecules, cancellation));
                break;
            case OutputFormat.Fasta:
                text.Text.Append(Fasta(molecules));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(format), format, null);
        }

        text.Finish();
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

/// <summary>
/// Text that is handed on to its output as UTF-8 whenever it has grown by a piece, and at its end: what a writer
/// appends is held a piece at a time.
/// </summary>
internal sealed class HandedOnText(Stream output, CancellationToken cancellation)
{
    /// <summary>A piece, in characters: some hundreds of lines.</summary>
    private const int PieceChars = 32 << 10;

    /// <summary>Keeps the half of a pair of surrogates that ends a piece for the next, as one string's bytes would.</summary>
    private readonly Encoder _encoder = Encoding.UTF8.GetEncoder();
    private readonly byte[] _bytes = new byte[Encoding.UTF8.GetMaxByteCount(PieceChars)];

    public StringBuilder Text { get; } = new(PieceChars);

    /// <summary>Hands the text on once it has grown by a piece.</summary>
    public void Written()
    {
        if (Text.Length >= PieceChars)
            HandOn(isLast: false);
    }

    /// <summary>Hands the rest on.</summary>
    public void Finish() => HandOn(isLast: true);

    private void HandOn(bool isLast)
    {
        cancellation.ThrowIfCancellationRequested();
        foreach (var chunk in Text.GetChunks())
            Encode(chunk.Span, flush: false);
        if (isLast)
            Encode([], flush: true);
        Text.Clear();
    }

    private void Encode(ReadOnlySpan<char> chars, bool flush)
    {
        while (true)
        {
            _encoder.Convert(chars, _bytes, flush, out var used, out var produced, out var completed);
            output.Write(_bytes, 0, produced);
            chars = chars[used..];
            if (chars.IsEmpty && (completed || !flush))
                return;
        }
    }
}
