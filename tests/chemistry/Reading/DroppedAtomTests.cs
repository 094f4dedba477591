/*
 * Reads 3000 generated waters, three of them damaged, and compares the reported lines and the
 * surviving serials with what was put in. The damage is cut into fixed columns of the lines that
 * Water writes, so those slices and its layout must change together.
 */
using System.Globalization;
using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>A PDB file's atoms are read in parts at once; those that cannot be read are dropped in the file's order.</summary>
public sealed class DroppedAtomTests
{
    [Fact]
    public void Atoms_dropped_in_different_parts_are_reported_at_their_lines_in_order_and_the_rest_keep_theirs()
    {
        const int atoms = 3000;
        // In the first part, in a middle one, and the very last line.
        var damaged = new Dictionary<int, (string Line, string Reason)>
        {
            // Each replacement is as wide as what it takes out, 11 characters here, so the columns
            // after it stay in place.
            [5] = (Water(5)[..30] + "    nowhere" + Water(5)[41..], "has no readable, finite coordinates"),
            [1500] = (Water(1500)[..22] + "  x " + Water(1500)[26..], "has no readable residue number"),
            [atoms - 1] = (
                Water(atoms - 1)[..12] + " QQ  QQQ" + Water(atoms - 1)[20..76] + "Qq",
                "has no known element"
            ),
        };
        var text = new StringBuilder();
        for (var i = 0; i < atoms; i++)
            text.Append(damaged.TryGetValue(i, out var bad) ? bad.Line : Water(i)).Append('\n');

        var file = Read(text.ToString(), "waters.pdb");

        var issues = file.Report.Issues.Select(issue => (issue.LineNumber, issue.Message)).ToList();
        Assert.Equal(
            damaged
                .OrderBy(pair => pair.Key)
                .Select(pair => ((int?)pair.Key + 1, $"The atom {pair.Value.Reason}. The fix drops it.")),
            issues
        );
        var serials = file.Models.Single().Data.AtomSerials.Select(serial => serial.Value);
        Assert.Equal(Enumerable.Range(1, atoms).Where(serial => !damaged.ContainsKey(serial - 1)), serials);
    }

    /// <summary>
    /// Waters stand on a grid 3.1 apart, 2500 to a layer, so no two share a position.
    /// </summary>
    private static string Water(int i) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"HETATM{i + 1, 5}  O   HOH A{i % 9000 + 1, 4}    {i % 50 * 3.1, 8:F3}{i / 50 % 50 * 3.1, 8:F3}{i / 2500 * 3.1, 8:F3}  1.00 10.00           O"
        );
}
