using System.Globalization;

namespace Tavrel.Chemistry.Tools;

/// <summary>
/// Gives back the residues that Open Babel's pH model takes from a structure: it writes the atoms of a ligand as an
/// unnamed "UNL 1", with bare element names, while it keeps every atom where it was. An atom of the output that sits
/// where an atom of the input sat is that atom again; a hydrogen that the model added joins the residue of the atom
/// that it is bonded to.
/// </summary>
public static class ProtonatedResidues
{
    // Columns of a PDB atom record, from 0: the record's name, the serial, and from the atom's name to the insertion code.
    private const int SerialStart = 6;
    private const int NameStart = 12;
    private const int ResidueEnd = 27;
    private const int CoordinatesStart = 30;
    private const int CoordinatesEnd = 54;

    /// <returns><paramref name="output"/>, each of its atoms in the residue, and with the name, of the input's.</returns>
    public static string Restore(string input, string output)
    {
        var identities = new Dictionary<(long, long, long), string>();
        foreach (var line in input.Split('\n'))
            if (IsAtom(line) && PlaceOf(line) is { } place)
                identities.TryAdd(place, line.TrimEnd('\r'));

        var lines = output.Split('\n');
        // By the serial of the output: the record up to its residue's end, taken from the input.
        var restored = new Dictionary<int, string>();
        var added = new List<int>();
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (!IsAtom(line))
                continue;
            if (PlaceOf(line) is { } place && identities.TryGetValue(place, out var original))
            {
                lines[i] = WithIdentity(line, original);
                if (SerialOf(line) is { } serial)
                    restored[serial] = lines[i];
            }
            else
                added.Add(i);
        }

        var bonded = BondsOf(lines);
        foreach (var i in added)
        {
            if (SerialOf(lines[i]) is not { } serial || !bonded.TryGetValue(serial, out var partners))
                continue;
            foreach (var partner in partners)
                if (restored.TryGetValue(partner, out var heavy))
                {
                    lines[i] = WithResidue(lines[i], heavy);
                    break;
                }
        }
        return string.Join('\n', lines);
    }

    private static bool IsAtom(string line) =>
        line.StartsWith("ATOM  ", StringComparison.Ordinal) || line.StartsWith("HETATM", StringComparison.Ordinal);

    // In thousandths of an Ångström, the precision of the format, so that the same atom written twice matches.
    private static (long, long, long)? PlaceOf(string line)
    {
        if (line.Length < CoordinatesEnd)
            return null;
        var span = line.AsSpan(CoordinatesStart, CoordinatesEnd - CoordinatesStart);
        return Read(span[..8]) is { } x && Read(span[8..16]) is { } y && Read(span[16..24]) is { } z ? (x, y, z) : null;

        static long? Read(ReadOnlySpan<char> field) =>
            double.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && double.IsFinite(value)
                ? (long)Math.Round(value * 1000)
                : null;
    }

    private static int? SerialOf(string line) =>
        line.Length >= NameStart && int.TryParse(line.AsSpan(SerialStart, NameStart - SerialStart), out var serial)
            ? serial
            : null;

    /// <summary>The record's name, the atom's name and its residue from <paramref name="original"/>; the rest kept.</summary>
    private static string WithIdentity(string line, string original) =>
        original.Length < ResidueEnd || line.Length < ResidueEnd
            ? line
            : original[..SerialStart]
                + line[SerialStart..NameStart]
                + original[NameStart..ResidueEnd]
                + line[ResidueEnd..];

    /// <summary>The record's name and the residue of <paramref name="partner"/>; the atom's own name kept.</summary>
    private static string WithResidue(string line, string partner)
    {
        const int residueStart = 17;
        return partner.Length < ResidueEnd || line.Length < ResidueEnd
            ? line
            : partner[..SerialStart]
                + line[SerialStart..residueStart]
                + partner[residueStart..ResidueEnd]
                + line[ResidueEnd..];
    }

    private static Dictionary<int, List<int>> BondsOf(string[] lines)
    {
        var bonds = new Dictionary<int, List<int>>();
        foreach (var line in lines)
        {
            if (!line.StartsWith("CONECT", StringComparison.Ordinal) || line.Length < 11)
                continue;
            if (!int.TryParse(line.AsSpan(6, 5), out var atom))
                continue;
            for (var start = 11; start + 5 <= line.TrimEnd().Length; start += 5)
                if (int.TryParse(line.AsSpan(start, 5), out var partner))
                {
                    Add(atom, partner);
                    Add(partner, atom);
                }
        }
        return bonds;

        void Add(int from, int to)
        {
            if (!bonds.TryGetValue(from, out var list))
                bonds[from] = list = [];
            list.Add(to);
        }
    }
}
