using System.Globalization;
using System.Text;

namespace Tavrel.Testing;

/// <summary>A PDB of waters on a grid 3.1 Å apart: a file of as many atoms as asked, which every reader takes.</summary>
public static class WaterFile
{
    public static string Of(int atoms)
    {
        var text = new StringBuilder();
        for (var i = 0; i < atoms; i++)
        {
            var (x, y, z) = (i % 100 * 3.1, i / 100 % 100 * 3.1, i / 10_000 * 3.1);
            text.Append(
                CultureInfo.InvariantCulture,
                $"HETATM{i % 100_000, 5}  O   HOH {(char)('A' + i / 10_000)}{i % 10_000, 4}    {x, 8:F3}{y, 8:F3}{z, 8:F3}  1.00  0.00           O\n"
            );
        }

        return text.Append("END\n").ToString();
    }
}
