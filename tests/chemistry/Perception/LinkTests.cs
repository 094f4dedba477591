using System.Globalization;
using System.Text;

namespace Tavrel.Chemistry.Tests.Perception;

/// <summary>A file's links beside the bonds found by distance, as PDB's LINK and SSBOND records and mmCIF's struct_conn give them.</summary>
public sealed class LinkTests
{
    /// <summary>
    /// Each link is short, as in a poorly refined structure, so that an atom beside it lies within bonding distance of
    /// the linked atom: that bond would crowd one of them, and is left out. A metal is bonded to nothing.
    /// </summary>
    public static TheoryData<string, string, string, string, string?> Crowding =>
        new()
        {
            {
                "O-glycosylation: a serine's OG linked to a sugar's C1, beside its ring oxygen",
                "SER 10 CA -1.95 1.43 0, SER 10 CB -1.42 0 0, SER 10 OG 0 0 0, NAG 500 C1 1.25 0 0, NAG 500 O5 0.896 1.386 0, NAG 500 C5 2.04 2.244 0, NAG 500 C2 2.01 -1.316 0",
                "covale SER 10 OG NAG 500 C1",
                "SER10.OG: NAG500.C1 SER10.CB; NAG500.O5: NAG500.C1 NAG500.C5",
                "A 10 OG and A 500 O5 are 1.65 Å apart, but a bond between them would give A 10 OG more bonds than its element takes, so they are not bonded."
            },
            {
                "the ring oxygen beside it, near an alanine too: the serine's crowding leaves the bond that crowded both out first, so the oxygen keeps the alanine's",
                "SER 10 CA -1.95 1.43 0, SER 10 CB -1.42 0 0, SER 10 OG 0 0 0, NAG 500 C1 1.25 0 0, NAG 500 O5 0.896 1.386 0, NAG 500 C2 2.01 -1.316 0, ALA 600 CB 0.896 1.386 1.8, ALA 600 CA 0.896 1.386 3.33",
                "covale SER 10 OG NAG 500 C1",
                "SER10.OG: NAG500.C1 SER10.CB; NAG500.O5: ALA600.CB NAG500.C1",
                "A 10 OG and A 500 O5 are 1.65 Å apart, but a bond between them would give A 10 OG more bonds than its element takes, so they are not bonded."
            },
            {
                "a sugar's O4 linked to the next sugar's C1, beside that one's ring oxygen",
                "NAG 500 C3 -1.95 1.43 0, NAG 500 C4 -1.42 0 0, NAG 500 O4 0 0 0, NAG 501 C1 1.25 0 0, NAG 501 O5 0.896 1.386 0, NAG 501 C5 2.04 2.244 0, NAG 501 C2 2.01 -1.316 0",
                "covale NAG 500 O4 NAG 501 C1",
                "NAG500.O4: NAG500.C4 NAG501.C1; NAG501.O5: NAG501.C1 NAG501.C5",
                "A 500 O4 and A 501 O5 are 1.65 Å apart, but a bond between them would give A 500 O4 more bonds than its element takes, so they are not bonded."
            },
            {
                "a ligand linked to a cysteine's SG, beside the ligand's next carbon",
                "CYS 1 CA -2.33 1.44 0, CYS 1 CB -1.81 0 0, CYS 1 SG 0 0 0, LIG 100 C1 1.6 0 0, LIG 100 C2 1.456 1.513 0, LIG 100 C3 2.476 2.633 0",
                "covale CYS 1 SG LIG 100 C1",
                "CYS1.SG: CYS1.CB LIG100.C1; LIG100.C2: LIG100.C1 LIG100.C3",
                "A 1 SG and A 100 C2 are 2.10 Å apart, but a bond between them would give A 1 SG more bonds than its element takes, so they are not bonded."
            },
            {
                "a ligand linked to a lysine's NZ, beside the ligand's ether oxygen",
                "LYS 20 CD -2.0 1.44 0, LYS 20 CE -1.47 0 0, LYS 20 NZ 0 0 0, LIG 101 C1 1.28 0 0, LIG 101 O1 0.97 1.396 0, LIG 101 C2 2.114 2.254 0, LIG 101 C3 2.04 -1.316 0",
                "covale LYS 20 NZ LIG 101 C1",
                "LYS20.NZ: LIG101.C1 LYS20.CE; LIG101.O1: LIG101.C1 LIG101.C2",
                "A 20 NZ and A 101 O1 are 1.70 Å apart, but a bond between them would give A 101 O1 more bonds than its element takes, so they are not bonded."
            },
            {
                "a ligand linked to a tyrosine's OH, beside the ligand's ring oxygen",
                "TYR 40 CE1 -2.0 1.44 0, TYR 40 CZ -1.37 0 0, TYR 40 OH 0 0 0, LIG 103 C1 1.25 0 0, LIG 103 O1 0.896 1.386 0, LIG 103 C2 2.04 2.244 0, LIG 103 C3 2.01 -1.316 0",
                "covale TYR 40 OH LIG 103 C1",
                "TYR40.OH: LIG103.C1 TYR40.CZ; LIG103.O1: LIG103.C1 LIG103.C2",
                "A 40 OH and A 103 O1 are 1.65 Å apart, but a bond between them would give A 40 OH more bonds than its element takes, so they are not bonded."
            },
            {
                "a disulfide beside a third cysteine's sulphur",
                "CYS 1 CA -2.33 1.44 0, CYS 1 CB -1.81 0 0, CYS 1 SG 0 0 0, CYS 2 SG 2.05 0 0, CYS 2 CB 2.593 1.727 0, CYS 2 CA 3.09 3.18 0, CYS 3 SG 0.3 -2.28 0, CYS 3 CB 0.3 -4.09 0, CYS 3 CA 1.3 -5.25 0",
                "disulf CYS 1 SG CYS 2 SG",
                "CYS1.SG: CYS1.CB CYS2.SG; CYS3.SG: CYS3.CB",
                "A 1 SG and A 3 SG are 2.30 Å apart, but a bond between them would give A 1 SG more bonds than its element takes, so they are not bonded."
            },
            {
                "a zinc linked to a cysteine's SG, beside a ligand's carbon",
                "CYS 30 CA -2.33 1.44 0, CYS 30 CB -1.81 0 0, CYS 30 SG 0 0 0, ZN 200 ZN 2.3 0 0, LIG 102 C1 2.3 1.9 0, LIG 102 C2 3.6 2.7 0",
                "metalc CYS 30 SG ZN 200 ZN",
                "CYS30.SG: CYS30.CB; ZN200.ZN: ; LIG102.C1: LIG102.C2",
                null
            },
        };

    [Theory]
    [MemberData(nameof(Crowding))]
    public void ABondByDistanceThatWouldCrowdAnAtomBesideALinkIsLeftOutAndLogged(
        string what,
        string atoms,
        string links,
        string neighbours,
        string? issue
    )
    {
        foreach (var format in (string[])["pdb", "cif"])
        {
            var file = Read(Text(format, atoms, links), $"a.{format}");
            var model = file.Models[0];
            var found = string.Join(
                "; ",
                neighbours
                    .Split("; ")
                    .Select(row => row.Split(':')[0])
                    .Select(atom =>
                        $"{atom}: "
                        + string.Join(
                            ' ',
                            model
                                .Bonding.Bonds.Where(bond => bond.Contains(model.AtomAt(atom)))
                                .Select(bond => model.Label(bond.GetOtherAtom(model.AtomAt(atom))))
                                .Order(StringComparer.Ordinal)
                        )
                    )
            );

            Assert.True(neighbours == found, $"{what}, {format}: {found}");
            Assert.True(
                (issue is null ? Array.Empty<string>() : [issue]).SequenceEqual(
                    file.Report.Issues.Select(logged => logged.Message)
                ),
                $"{what}, {format}: {string.Join(" | ", file.Report.Issues.Select(logged => logged.Message))}"
            );
        }
    }

    /// <summary>Metals are never bonded across residues; a link longer than any coordination is the file's fault.</summary>
    [Theory]
    [InlineData("pdb", 2.2f, null)]
    [InlineData(
        "pdb",
        6.0f,
        "The file links A 30 SG to A 200 ZN, which are 6.0 Å apart: too far for a bond, so they are not bonded."
    )]
    [InlineData("cif", 2.2f, null)]
    [InlineData(
        "cif",
        6.0f,
        "The file links A 30 SG to A 200 ZN, which are 6.0 Å apart: too far for a bond, so they are not bonded."
    )]
    public void AMetalLinkLongerThanAnyCoordinationIsLoggedInEitherFormat(string format, float distance, string? issue)
    {
        var atoms = string.Create(
            CultureInfo.InvariantCulture,
            $"CYS 30 CA -2.33 1.44 0, CYS 30 CB -1.81 0 0, CYS 30 SG 0 0 0, ZN 200 ZN {distance} 0 0"
        );
        var file = Read(Text(format, atoms, "metalc CYS 30 SG ZN 200 ZN"), $"a.{format}");

        Assert.Equal(issue is null ? [] : [issue], file.Report.Issues.Select(logged => logged.Message));
        Assert.DoesNotContain(file.Models[0].Bonding.Bonds, bond => bond.Contains(3));
    }

    /// <summary>
    /// A heme's iron on a histidine and a zinc on four cysteines, one link of each stretched past any coordination: that
    /// link alone is logged, and neither metal is bonded.
    /// </summary>
    [Theory]
    [InlineData(
        "a heme's iron on a histidine's NE2",
        "HIS 50 CD2 -0.69 -1.17 0, HIS 50 CE1 -0.69 1.17 0, HIS 50 NE2 0 0 0, HEM 300 FE 6.0 0 0",
        "metalc HIS 50 NE2 HEM 300 FE",
        "The file links A 50 NE2 to A 300 FE, which are 6.0 Å apart: too far for a bond, so they are not bonded."
    )]
    [InlineData(
        "a zinc on four cysteines, the fourth far",
        "CYS 31 CB 2.373 2.373 2.373, CYS 31 SG 1.328 1.328 1.328, CYS 32 CB -2.373 -2.373 2.373, CYS 32 SG -1.328 -1.328 1.328, CYS 33 CB -2.373 2.373 -2.373, CYS 33 SG -1.328 1.328 -1.328, CYS 34 CB 3.874 -3.874 -3.874, CYS 34 SG 2.829 -2.829 -2.829, ZN 200 ZN 0 0 0",
        "metalc CYS 31 SG ZN 200 ZN, metalc CYS 32 SG ZN 200 ZN, metalc CYS 33 SG ZN 200 ZN, metalc CYS 34 SG ZN 200 ZN",
        "The file links A 34 SG to A 200 ZN, which are 4.9 Å apart: too far for a bond, so they are not bonded."
    )]
    public void AMetalSitesFarLinkAloneIsLoggedInEitherFormat(string what, string atoms, string links, string issue)
    {
        foreach (var format in (string[])["pdb", "cif"])
        {
            var file = Read(Text(format, atoms, links), $"a.{format}");
            var model = file.Models[0];
            var metal = Enumerable.Range(0, model.AtomCount).Single(atom => model.Data.AtomicNumbers[atom].IsMetal());

            Assert.True(
                file.Report.Issues.Select(logged => logged.Message).SequenceEqual([issue]),
                $"{what}, {format}: {string.Join(" | ", file.Report.Issues.Select(logged => logged.Message))}"
            );
            Assert.DoesNotContain(model.Bonding.Bonds, bond => bond.Contains(metal));
        }
    }

    /// <summary>
    /// The records describe the first model: a link that the other models of an ensemble stretch is no doubt. The second
    /// model has a water more, so that it is a model of its own and not a frame of the first.
    /// </summary>
    [Theory]
    [InlineData(2.3f, 6.0f, 0)]
    [InlineData(6.0f, 2.3f, 1)]
    public void ALinkIsJudgedInTheFirstModelOfAnEnsemble(float first, float second, int issues)
    {
        const string Cysteine = "CYS 30 CA -2.33 1.44 0, CYS 30 CB -1.81 0 0, CYS 30 SG 0 0 0";
        const string Link = "metalc CYS 30 SG ZN 200 ZN";
        string Model(int serial, float distance, string more) =>
            $"MODEL     {serial, 4}\n"
            + Text(
                    "pdb",
                    string.Create(CultureInfo.InvariantCulture, $"{Cysteine}, ZN 200 ZN {distance} 0 0{more}"),
                    Link
                )
                .KeepLines(line => line.StartsWith("ATOM") || line.StartsWith("HETATM"))
            + "\nENDMDL\n";
        var links = Text("pdb", Cysteine, Link).Split('\n')[0];

        var file = Read($"{links}\n{Model(1, first, "")}{Model(2, second, ", HOH 300 O 9 9 9")}END\n", "a.pdb");

        Assert.Equal((2, issues), (file.Models.Count, file.Report.Issues.Count));
    }

    /// <summary>
    /// A structure of chain A as "RES SEQ NAME x y z" atoms, each element the name's letters, and links as "TYPE RES SEQ
    /// NAME RES SEQ NAME", written as a PDB or an mmCIF file.
    /// </summary>
    private static string Text(string format, string atoms, string links)
    {
        var rows = atoms.Split(", ").Select(atom => atom.Split(' ')).ToList();
        var bonds = links.Split(", ").Select(link => link.Split(' ')).ToList();
        var text = new StringBuilder();
        if (format == "pdb")
        {
            foreach (var link in bonds)
            {
                text.Append(
                    link[0] == "disulf"
                        ? $"SSBOND   1 {link[1], 3} A {link[2], 4}    {link[4], 3} A {link[5], 4}\n"
                        : $"LINK        {Name(link[3])} {link[1], 3} A{link[2], 4}                {Name(link[6])} {link[4], 3} A{link[5], 4}     1555   1555  2.00\n"
                );
            }

            foreach (var (serial, atom) in rows.Index())
            {
                var record = atom[0] is "SER" or "CYS" or "LYS" or "TYR" or "HIS" ? "ATOM  " : "HETATM";
                text.Append(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{record}{serial + 1, 5} {Name(atom[2])} {atom[0], 3} A{atom[1], 4}    {float.Parse(atom[3], CultureInfo.InvariantCulture), 8:F3}{float.Parse(atom[4], CultureInfo.InvariantCulture), 8:F3}{float.Parse(atom[5], CultureInfo.InvariantCulture), 8:F3}  1.00 20.00          {Element(atom[2]), 2}\n"
                    )
                );
            }

            return text.Append("END\n").ToString();
        }

        text.Append("data_a\nloop_\n");
        foreach (
            var column in "group_PDB id type_symbol label_atom_id label_comp_id auth_asym_id auth_seq_id Cartn_x Cartn_y Cartn_z".Split(
                ' '
            )
        )
            text.Append($"_atom_site.{column}\n");
        foreach (var (serial, atom) in rows.Index())
        {
            var record = atom[0] is "SER" or "CYS" or "LYS" or "TYR" or "HIS" ? "ATOM" : "HETATM";
            text.Append(
                $"{record} {serial + 1} {Element(atom[2])} {atom[2]} {atom[0]} A {atom[1]} {atom[3]} {atom[4]} {atom[5]}\n"
            );
        }

        text.Append("#\nloop_\n");
        foreach (
            var column in "id conn_type_id ptnr1_auth_asym_id ptnr1_label_comp_id ptnr1_auth_seq_id ptnr1_label_atom_id ptnr2_auth_asym_id ptnr2_label_comp_id ptnr2_auth_seq_id ptnr2_label_atom_id".Split(
                ' '
            )
        )
            text.Append($"_struct_conn.{column}\n");
        foreach (var (index, link) in bonds.Index())
            text.Append(
                $"{link[0]}{index + 1} {link[0]} A {link[1]} {link[2]} {link[3]} A {link[4]} {link[5]} {link[6]}\n"
            );
        return text.Append("#\n").ToString();

        static string Element(string name) => name is "ZN" or "FE" ? name : name[..1];

        static string Name(string name) =>
            name.Length < 4 && name is not ("ZN" or "FE") ? $" {name, -3}" : $"{name, -4}";
    }
}
