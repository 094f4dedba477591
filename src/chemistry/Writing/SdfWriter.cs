/*
 * Appends a molecule to the caller's text as one SD record. Write settles the bond types and
 * whether the molecule fits V2000, writes the header, leaves the counts, atoms, bonds and charges
 * to WriteV2000 or WriteV3000, and then closes the record itself. The list of types runs parallel
 * to the molecule's bonds, so both must keep the same order and length.
 */
using System.Text;
using static System.Globalization.CultureInfo;

namespace Tavrel.Chemistry.Writing;

/// <summary>Writes one record of an SD file: V2000 where the molecule fits its columns, else V3000.</summary>
internal static class SdfWriter
{
    private const int MaxV2000Count = 999;
    /// <summary>
    /// With a sign and four decimals, a value below this fills at most the ten columns of a V2000
    /// coordinate, as -9998.9990 does.
    /// </summary>
    private const float MaxV2000Coordinate = 9999;
    private const int AromaticType = 4;

    /// <param name="lacksKekuleOrders">Whether aromatic bonds go out as such, for the reader to resolve.</param>
    /// <param name="written">Told after each line of an atom or a bond, so that the text can be handed on as it grows.</param>
    public static void Write(
        StringBuilder text,
        Molecule molecule,
        string title,
        bool lacksKekuleOrders = false,
        Action? written = null
    )
    {
        var types = molecule.Bonds.ConvertAll(bond =>
            bond.Aromatic && lacksKekuleOrders ? AromaticType : (int)bond.Type
        );
        // Counts have three columns, so 999 atoms still go out as V2000 and 1000 as V3000. A NaN
        // coordinate fails the comparison and also leads to V3000.
        var fits =
            Math.Max(molecule.Atoms.Length, molecule.Bonds.Count) <= MaxV2000Count
            && molecule
                .CopyPositions()
                .All(position => Vector3.LessThanAll(Vector3.Abs(position), new(MaxV2000Coordinate)));

        // The header is exactly three lines, the last one blank, so the title must hold no line
        // break.
        text.Append($"{title}\n  Tavrel            {(molecule.IsDrawing ? "2D" : "3D")}\n\n");
        if (fits)
            WriteV2000(text, molecule, types, written);
        else
            WriteV3000(text, molecule, types, written);
        text.Append("M  END\n$$$$\n");
    }

    private static void WriteV2000(StringBuilder text, Molecule molecule, List<int> types, Action? written)
    {
        var atoms = molecule.Atoms;
        text.Append(InvariantCulture, $"{atoms.Length, 3}{types.Count, 3}  0  0  1  0  0  0  0  0999 V2000\n");
        foreach (ref readonly var atom in atoms)
        {
            text.Append(InvariantCulture, $"{atom.Position.X, 10:F4}{atom.Position.Y, 10:F4}{atom.Position.Z, 10:F4}")
                .Append($" {atom.Element.Symbol(), -3} 0  0  0  0  0  0  0  0  0  0  0  0\n");
            written?.Invoke();
        }

        foreach (var (bond, type) in molecule.Bonds.Zip(types))
        {
            text.Append(InvariantCulture, $"{bond.Atom1 + 1, 3}{bond.Atom2 + 1, 3}{type, 3}  0  0  0  0\n");
            written?.Invoke();
        }
        for (var i = 0; i < atoms.Length; i++)
        {
            // The atom lines carry no charge, so each charged atom gets a line here: -1 on the
            // fifth atom gives "M  CHG  1   5  -1". A null or zero charge gives none.
            if (atoms[i].Charge is { } charge and not 0)
                text.Append(InvariantCulture, $"M  CHG  1{i + 1, 4}{charge, 4}\n");
        }
    }

    private static void WriteV3000(StringBuilder text, Molecule molecule, List<int> types, Action? written)
    {
        var atoms = molecule.Atoms;
        // The counts line in the old layout holds only zeros for atoms and bonds; the real numbers
        // follow in COUNTS, where blanks separate the fields and no column width limits them.
        text.Append("  0  0  0     0  0            999 V3000\nM  V30 BEGIN CTAB\n")
            .Append(InvariantCulture, $"M  V30 COUNTS {atoms.Length} {types.Count} 0 0 1\nM  V30 BEGIN ATOM\n");
        for (var i = 0; i < atoms.Length; i++)
        {
            var position = atoms[i].Position;
            text.Append(
                InvariantCulture,
                $"M  V30 {i + 1} {atoms[i].Element.Symbol()} {position.X:F4} {position.Y:F4} {position.Z:F4} 0"
            );
            if (atoms[i].Charge is { } charge and not 0)
                text.Append(InvariantCulture, $" CHG={charge}");
            text.Append('\n');
            written?.Invoke();
        }

        text.Append("M  V30 END ATOM\nM  V30 BEGIN BOND\n");
        foreach (var (i, bond) in molecule.Bonds.Index())
        {
            text.Append(InvariantCulture, $"M  V30 {i + 1} {types[i]} {bond.Atom1 + 1} {bond.Atom2 + 1}\n");
            written?.Invoke();
        }
        text.Append("M  V30 END BOND\nM  V30 END CTAB\n");
    }
}
