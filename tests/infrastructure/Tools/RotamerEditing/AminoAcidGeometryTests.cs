/*
 * Compares bond lengths and angles of the twenty amino acids with a text table of ideal values,
 * once for the mutation's template and once for the ligand builder's fragment. TableOf parses the
 * rows for one residue, Measure takes the same quantity from coordinates, and Check compares the
 * two in both directions and returns messages instead of asserting. The template is read first for
 * each residue, because its coordinates give the fragment's atoms their names. Messages from both
 * views gather in one list that is asserted at the end, so a single run reports each deviation.
 */
using System.Globalization;
using System.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.RotamerEditing;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Infrastructure.Tools.LigandEditing;

namespace Tavrel.Infrastructure.Tests.Tools.RotamerEditing;

/// <summary>The amino-acid items, as the mutation and the ligand builder read them, against Engh and Huber's table.</summary>
public sealed class AminoAcidGeometryTests
{
    /// <summary>In Å and degrees: what the table allows a refined protein structure.</summary>
    private const double BondTolerance = 0.02;

    private const double AngleTolerance = 2;

    /// <summary>
    /// Engh and Huber's ideal lengths (Å) and angles (°) of heavy atoms (Acta Cryst. A47:392, 1991): the backbone of
    /// residues other than glycine and proline, then each residue's own rows, which replace the backbone's where they
    /// name the same atoms. The free acid's second oxygen, OXT, has the carboxylate's length and stands in the plane
    /// where the next residue's N would, at the peptide's angles.
    /// </summary>
    private const string Backbone =
        "N-CA 1.458, CA-C 1.525, C-O 1.231, C-OXT 1.249, CA-CB 1.530, "
        + "N-CA-C 111.2, N-CA-CB 110.5, C-CA-CB 110.1, CA-C-O 120.8, CA-C-OXT 116.2, O-C-OXT 123.0";

    /// <summary>
    /// Each row is atom names joined by hyphens, one space, then the value; two names make a bond,
    /// three an angle with its centre in the middle. Rows are split on a comma and a space, so a
    /// string piece that continues on the next line has to end with both, or two rows would merge.
    /// </summary>
    private static readonly Dictionary<string, string> Residues = new()
    {
        ["ALA"] = "CA-CB 1.521, N-CA-CB 110.4, C-CA-CB 110.5",
        ["ARG"] =
            "CB-CG 1.520, CG-CD 1.520, CD-NE 1.460, NE-CZ 1.329, CZ-NH1 1.326, CZ-NH2 1.326, CA-CB-CG 114.1, "
            + "CB-CG-CD 111.3, CG-CD-NE 112.0, CD-NE-CZ 124.2, NE-CZ-NH1 120.0, NE-CZ-NH2 120.0, NH1-CZ-NH2 119.7",
        ["ASN"] =
            "CB-CG 1.516, CG-OD1 1.231, CG-ND2 1.328, CA-CB-CG 112.6, CB-CG-OD1 120.8, CB-CG-ND2 116.4, "
            + "OD1-CG-ND2 122.6",
        ["ASP"] =
            "CB-CG 1.516, CG-OD1 1.249, CG-OD2 1.249, CA-CB-CG 112.6, CB-CG-OD1 118.4, CB-CG-OD2 118.4, "
            + "OD1-CG-OD2 122.9",
        ["CYS"] = "CB-SG 1.808, CA-CB-SG 114.4",
        ["GLN"] =
            "CB-CG 1.520, CG-CD 1.516, CD-OE1 1.231, CD-NE2 1.328, CA-CB-CG 114.1, CB-CG-CD 112.6, CG-CD-OE1 120.8, "
            + "CG-CD-NE2 116.4, OE1-CD-NE2 122.6",
        ["GLU"] =
            "CB-CG 1.520, CG-CD 1.516, CD-OE1 1.249, CD-OE2 1.249, CA-CB-CG 114.1, CB-CG-CD 112.6, CG-CD-OE1 118.4, "
            + "CG-CD-OE2 118.4, OE1-CD-OE2 122.9",
        ["GLY"] = "N-CA 1.451, CA-C 1.516, N-CA-C 112.5",
        ["HIS"] =
            "CB-CG 1.497, CG-ND1 1.378, CG-CD2 1.354, ND1-CE1 1.321, CE1-NE2 1.321, NE2-CD2 1.374, CA-CB-CG 113.8, "
            + "CB-CG-ND1 122.7, CB-CG-CD2 131.2, ND1-CG-CD2 106.1, CG-ND1-CE1 109.3, ND1-CE1-NE2 108.4, "
            + "CE1-NE2-CD2 109.0, NE2-CD2-CG 107.2",
        ["ILE"] =
            "CA-CB 1.540, CB-CG1 1.530, CB-CG2 1.521, CG1-CD1 1.513, N-CA-CB 111.5, C-CA-CB 109.1, CA-CB-CG1 110.4, "
            + "CA-CB-CG2 110.5, CG1-CB-CG2 110.7, CB-CG1-CD1 113.8",
        ["LEU"] =
            "CB-CG 1.530, CG-CD1 1.521, CG-CD2 1.521, CA-CB-CG 116.3, CB-CG-CD1 110.7, CB-CG-CD2 110.7, "
            + "CD1-CG-CD2 110.8",
        ["LYS"] =
            "CB-CG 1.520, CG-CD 1.520, CD-CE 1.520, CE-NZ 1.489, CA-CB-CG 114.1, CB-CG-CD 111.3, CG-CD-CE 111.3, "
            + "CD-CE-NZ 111.9",
        ["MET"] = "CB-CG 1.520, CG-SD 1.803, SD-CE 1.791, CA-CB-CG 114.1, CB-CG-SD 112.7, CG-SD-CE 100.9",
        ["PHE"] =
            "CB-CG 1.502, CG-CD1 1.384, CG-CD2 1.384, CD1-CE1 1.382, CD2-CE2 1.382, CE1-CZ 1.382, CE2-CZ 1.382, "
            + "CA-CB-CG 113.8, CB-CG-CD1 120.7, CB-CG-CD2 120.7, CD1-CG-CD2 118.6, CG-CD1-CE1 120.7, "
            + "CG-CD2-CE2 120.7, CD1-CE1-CZ 120.0, CD2-CE2-CZ 120.0, CE1-CZ-CE2 120.0",
        ["PRO"] =
            "N-CA 1.466, CB-CG 1.492, CG-CD 1.503, CD-N 1.473, N-CA-C 111.8, N-CA-CB 103.0, CA-CB-CG 104.5, "
            + "CB-CG-CD 106.1, CG-CD-N 103.2, CD-N-CA 112.0",
        ["SER"] = "CB-OG 1.417, CA-CB-OG 111.1",
        ["THR"] =
            "CA-CB 1.540, CB-OG1 1.433, CB-CG2 1.521, N-CA-CB 111.5, C-CA-CB 109.1, CA-CB-OG1 109.6, "
            + "CA-CB-CG2 110.5, OG1-CB-CG2 109.3",
        ["TRP"] =
            "CB-CG 1.498, CG-CD1 1.365, CG-CD2 1.433, CD1-NE1 1.374, NE1-CE2 1.370, CE2-CD2 1.409, CE2-CZ2 1.394, "
            + "CZ2-CH2 1.368, CH2-CZ3 1.400, CZ3-CE3 1.382, CE3-CD2 1.398, CA-CB-CG 113.6, CB-CG-CD1 126.9, "
            + "CB-CG-CD2 126.8, CD1-CG-CD2 106.3, CG-CD1-NE1 110.2, CD1-NE1-CE2 108.9, NE1-CE2-CD2 107.4, "
            + "CE2-CD2-CG 107.2, NE1-CE2-CZ2 130.1, CD2-CE2-CZ2 122.4, CE2-CZ2-CH2 117.5, CZ2-CH2-CZ3 121.5, "
            + "CH2-CZ3-CE3 121.1, CZ3-CE3-CD2 118.6, CE3-CD2-CE2 118.8, CG-CD2-CE3 133.9",
        ["TYR"] =
            "CB-CG 1.512, CG-CD1 1.389, CG-CD2 1.389, CD1-CE1 1.382, CD2-CE2 1.382, CE1-CZ 1.378, CE2-CZ 1.378, "
            + "CZ-OH 1.376, CA-CB-CG 113.9, CB-CG-CD1 120.8, CB-CG-CD2 120.8, CD1-CG-CD2 118.4, CG-CD1-CE1 121.2, "
            + "CG-CD2-CE2 121.2, CD1-CE1-CZ 119.6, CD2-CE2-CZ 119.6, CE1-CZ-CE2 119.6, CE1-CZ-OH 119.9, "
            + "CE2-CZ-OH 119.9",
        ["VAL"] =
            "CA-CB 1.540, CB-CG1 1.521, CB-CG2 1.521, N-CA-CB 111.5, C-CA-CB 109.1, CA-CB-CG1 110.5, "
            + "CA-CB-CG2 110.5, CG1-CB-CG2 110.8",
    };

    /// <summary>A row's atoms in a canonical order: a bond's two sorted, an angle's ends sorted about its centre.</summary>
    private static string Key(params string[] atoms) =>
        atoms.Length == 2 ? string.Join('-', atoms.Order(StringComparer.Ordinal))
        : string.CompareOrdinal(atoms[0], atoms[2]) < 0 ? string.Join('-', atoms)
        : string.Join('-', atoms.Reverse());

    /// <summary>
    /// Later rows overwrite earlier ones with the same Key, which is how a residue replaces
    /// backbone values: glycine's N-CA 1.451 takes the place of 1.458. Backbone rows that a residue
    /// has no atoms for, such as glycine's CA-CB, stay in the table and are passed over by Check. A
    /// residue without an entry in Residues throws.
    /// </summary>
    private static Dictionary<string, (string[] Atoms, double Ideal)> TableOf(string residue)
    {
        var rows = new Dictionary<string, (string[], double)>();
        foreach (var row in (Backbone + ", " + Residues[residue]).Split(", "))
        {
            // "N-CA-C 111.2" becomes the atoms N, CA, C and the text 111.2. Its Key is C-CA-N,
            // because the ends are put in ordinal order, so a lookup succeeds from whichever end
            // the angle was walked.
            var (atoms, value) = (row.Split(' ')[0].Split('-'), row.Split(' ')[1]);
            rows[Key(atoms)] = (atoms, double.Parse(value, CultureInfo.InvariantCulture));
        }

        return rows;
    }

    /// <summary>
    /// Gives a distance for two atoms and an angle in degrees for three, so the caller must pick
    /// the tolerance by the same atom count. Each atom named must be present in the coordinates.
    /// </summary>
    private static double Measure(IReadOnlyDictionary<string, Vector3> at, string[] atoms)
    {
        if (atoms.Length == 2)
            return Vector3.Distance(at[atoms[0]], at[atoms[1]]);
        var (u, v) = (Vector3.Normalize(at[atoms[0]] - at[atoms[1]]), Vector3.Normalize(at[atoms[2]] - at[atoms[1]]));
        // Rounding can push the dot product of two unit vectors slightly past 1, where Acos
        // returns NaN. NaN is never greater than a tolerance, so without the clamp such an angle
        // would count as a match.
        return Math.Acos(Math.Clamp(Vector3.Dot(u, v), -1, 1)) * 180 / Math.PI;
    }

    /// <summary>Every bond and every angle between two bonds, each as the table's key, and those that it lacks.</summary>
    private static List<string> Check(
        string view,
        string residue,
        IReadOnlyDictionary<string, Vector3> at,
        IReadOnlyCollection<(string A, string B)> bonds
    )
    {
        var (table, off, name) = (TableOf(residue), new List<string>(), $"{view} {residue}");
        // Each atom gets a list, even one without bonds; a bond that names an atom without
        // coordinates throws here.
        var neighbours = at.Keys.ToDictionary(atom => atom, _ => new List<string>());
        foreach (var (a, b) in bonds)
        {
            neighbours[a].Add(b);
            neighbours[b].Add(a);
        }

        var rows = bonds.Select(bond => new[] { bond.A, bond.B }).ToList();
        foreach (var (centre, around) in neighbours)
        {
            // Starting j after i takes each pair of neighbours once, so an atom with three
            // neighbours gives three angles and an atom with one gives none.
            for (var i = 0; i < around.Count; i++)
            for (var j = i + 1; j < around.Count; j++)
                rows.Add([around[i], centre, around[j]]);
        }

        foreach (var atoms in rows)
        {
            // For example, an N-CA bond measured at 1.490 is 0.032 from its ideal 1.458, more than
            // the 0.02 allowed, and yields "mutation LYS CA-N: 1.490, ideal 1.458". A bond or
            // angle without a row is reported too, which catches atoms joined wrongly even at a
            // plausible distance.
            var (key, measured) = (Key(atoms), Measure(at, atoms));
            if (!table.TryGetValue(key, out var row))
                off.Add($"{name} {key}: not in the table");
            else if (Math.Abs(measured - row.Ideal) > (atoms.Length == 2 ? BondTolerance : AngleTolerance))
                off.Add($"{name} {key}: {measured:F3}, ideal {row.Ideal}");
        }

        // A bond of the table between atoms of the item that the item does not make.
        var made = rows.Select(Key).ToHashSet();
        // The loop above sees only bonds that exist, so an absent bond would take its angles with
        // it and go unnoticed; this pass starts from the table instead. Rows with an atom that the
        // view lacks are skipped, which lets the mutation view go without O and OXT.
        off.AddRange(
            table
                .Values.Where(row => row.Atoms.All(at.ContainsKey) && !made.Contains(Key(row.Atoms)))
                .Select(row => $"{name} {Key(row.Atoms)}: missing")
        );
        return off;
    }

    /// <summary>
    /// Each code needs rows in Residues, a mutation template and a palette item under its full
    /// name; a code that lacks one of these makes the test throw.
    /// </summary>
    private static readonly string[] Twenty =
    [
        .. "ALA ARG ASN ASP CYS GLN GLU GLY HIS ILE LEU LYS MET PHE PRO SER THR TRP TYR VAL".Split(' '),
    ];

    [Fact]
    public async Task Every_amino_acid_has_the_ideal_geometry_in_the_mutation_and_in_the_builder()
    {
        var library = new AminoAcidMutationLibrary(new EmbeddedResourceText());
        var builder = new LigandBuilderViewModel(new EmbeddedResourceText());
        await builder.GenerateBuildItems();
        // Items are looked up by full residue name without regard to case. Single and ToDictionary
        // also make the test fail on a second category of this name or on two items whose names
        // differ only in case.
        var palette = builder
            .BuilderItems.CurrentValue.Single(category => category.Name == "Amino Acids")
            .Items.ToDictionary(item => item.BuildItemName, StringComparer.OrdinalIgnoreCase);

        var off = new List<string>();
        foreach (var residue in Twenty)
        {
            // The mutation's view: the side chain on the template's own N, CA and C.
            var template = (await library.Get(new ResidueName(residue))).Match(t => t, e => throw e);
            // Side-chain atoms come as a list but N, CA and C as separate properties, so they are
            // merged into one map by name. The builder's half below reuses this map to recognise
            // atoms by position.
            var named = template.SidechainAtoms.ToDictionary(atom => atom.AtomName.Value, atom => atom.Coordinate);
            (named["N"], named["CA"], named["C"]) = (template.Nitrogen, template.AlphaCarbon, template.Carbon);
            // N-CA and CA-C are added by hand because the template's own bonds do not include
            // them. For glycine, which has no side chain, these two bonds and the angle between
            // them are all that is checked.
            var templateBonds = template.Bonds.Select(bond => (bond.Atom1.Value, bond.Atom2.Value)).ToList();
            templateBonds.AddRange([("N", "CA"), ("CA", "C")]);
            off.AddRange(
                Check(
                    "mutation",
                    residue,
                    named.ToDictionary(pair => pair.Key, pair => pair.Value.Value),
                    templateBonds
                )
            );

            // The builder's view: the whole item, whose atoms are named where they stand in the template, and its
            // carbonyl and carboxylate oxygens by their bonds.
            var fragment = palette[ResidueName.GetStandardFullName(residue)].Fragment;
            // Indexed like the fragment's atoms. A position is found by equality, not by nearness,
            // so template and fragment must hold identical coordinates; a position that is not
            // found gives index -1 and the assignment throws.
            var names = new string?[fragment.AtomCount];
            foreach (var (name, position) in named)
                names[Array.IndexOf(fragment.Coordinates, position)] = name;
            var carbon = Array.IndexOf(names, "C");
            // The carboxyl oxygens have no counterpart in the template, so they are reached
            // through the bonds of C, which may name it at either end.
            foreach (var bond in fragment.Bonds.Where(bond => bond.Atom1 == carbon || bond.Atom2 == carbon))
            {
                var other = bond.Atom1 == carbon ? bond.Atom2 : bond.Atom1;
                // CA is bonded to C as well but already has its name, which ??= keeps. Of the two
                // atoms left, the double-bonded one becomes O and the other OXT.
                names[other] ??= bond.Type == BondType.Double ? "O" : "OXT";
            }

            // An atom that is neither in the template nor bonded to C would still be null here,
            // and the lookups below rely on each name being set.
            Assert.True(Array.TrueForAll(names, name => name is not null), $"{residue}: an atom without a name");
            var at = names.Index().ToDictionary(pair => pair.Item!, pair => fragment.Coordinates[pair.Index].Value);
            Assert.Equal(at.Count, fragment.AtomCount);
            off.AddRange(
                Check(
                    "builder",
                    residue,
                    at,
                    [.. fragment.Bonds.Select(bond => (names[bond.Atom1]!, names[bond.Atom2]!))]
                )
            );
            // Key turns A-B and B-A into the same text, so a pair of atoms bonded twice gives
            // fewer distinct keys than bonds.
            Assert.Equal(
                fragment.Bonds.Length,
                fragment.Bonds.Select(bond => Key(names[bond.Atom1]!, names[bond.Atom2]!)).Distinct().Count()
            );
        }

        Assert.True(off.Count == 0, string.Join("\n", off));
    }
}
