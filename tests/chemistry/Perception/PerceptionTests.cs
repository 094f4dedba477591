/*
 * Checks what the reader works out about a structure beyond the atoms a file lists: bonds and
 * their orders, aromatic flags, charges, residue kinds, links and secondary structure. Most tests
 * load a sample by name, or take its text, edit some lines and parse the result, then ask the
 * model about single atoms or count bonds. The edits work on fixed-width PDB columns, so
 * replacement text must be as wide as what it replaces. Some expected values come from running
 * Open Babel directly, others from what the sample's own records state, and the rest are written
 * out as known chemistry.
 */
using System.Globalization;
using Tavrel.Chemistry.Perception;
using static Tavrel.Domain.Models.SecondaryStructureType;

namespace Tavrel.Chemistry.Tests.Perception;

/// <summary>
/// Atoms are addressed by labels such as MET1.N: residue name, residue number, atom name. A label
/// holds no chain, so where the same numbers recur in several chains the tests compare chain names
/// as well or print them beside the label.
/// </summary>
public sealed class PerceptionTests
{
    [Fact]
    public void TheProteaseInhibitorIsFoundWithItsOrdersAndProperties()
    {
        var file = Samples.Read("1hpv.pdb.gz");
        var ligand = Assert.Single(file.Ligands);
        // Cuts the ligand's atoms out of the first model by serial range, so the bond counts below
        // cover the ligand and not the protein around it.
        var content = file.Models[0].GetData(ligand.AtomSerialRange, 0);

        Assert.Equal(("478_200", Amprenavir), (ligand.Name, ligand.ChemicalProperties["SMILES"]));
        // The atom count leaves hydrogens out: 25 carbons, 3 nitrogens, 6 oxygens and 1 sulfur
        // make 35, while the weight includes the hydrogens.
        Assert.Equal(
            ("35", "505.627"),
            (ligand.ChemicalProperties["NumAtoms"], ligand.ChemicalProperties["MolWeight"])
        );
        // Two benzene rings give 12 aromatic bonds. An aromatic bond keeps its single or double
        // type beside the flag, so the 9 double bonds are 3 in each ring, 2 on the sulfonyl sulfur
        // and 1 in the carbamate.
        Assert.Equal(
            (12, 9),
            (content.Bonds.Count(bond => bond.Aromatic), content.Bonds.Count(bond => bond.Type == BondType.Double))
        );
        // Computing the properties afresh from the extracted atoms must give the same dictionary
        // that reading the file stored on the ligand.
        Assert.Equal(ligand.ChemicalProperties, LigandProperties.Compute(Babel, [content])[0]);
    }

    /// <summary>Rounding them once showed a TPSA of 66.05 as 66.1 and a weight of 306.181 as 306.18.</summary>
    [Theory]
    [InlineData("CC(=O)Nc1ccc(O)cc1")]
    [InlineData("CC(C)Cc1ccc(cc1)C(C)C(=O)O")]
    [InlineData("CN1CCC[C@H]1c1cccnc1")]
    public void ALigandsPropertiesAreOpenBabelsValuesAsItWritesThem(string smiles)
    {
        var ligand = Assert.Single(Read(smiles + " drug\n", "a.smi").Ligands);
        // The SMILES goes in without a title here, so once empty entries are dropped the first
        // three fields are the weight, logP and TPSA, in the order they are requested.
        var written = Babel
            .Run(["-ismi", "-otxt", "--append", "MW logP TPSA"], smiles, Wait.Limit, default)
            .Split((char[])[' ', '\t', '\n'], StringSplitOptions.RemoveEmptyEntries);

        // The values are compared as strings, not as numbers, so a lost or added digit fails even
        // where the numbers would be nearly equal.
        Assert.Equal(
            (written[0], written[1], written[2]),
            (
                ligand.ChemicalProperties["MolWeight"],
                ligand.ChemicalProperties["LogP"],
                ligand.ChemicalProperties["TPSA"]
            )
        );
    }

    [Fact]
    public void ALigandsHydrogensDecideItsTautomer()
    {
        var file = Samples.Read("4cup.cif.gz");
        var (model, smiles) = (file.Models[0], file.Ligands[0].ChemicalProperties["SMILES"]);

        // Slashes and backslashes mark only the geometry about a double bond. Removing them leaves
        // the comparison to decide which nitrogen holds the double bond.
        Assert.Equal(CanonicalSmiles("ON=C(N)c1ccc(F)cc1", "smi"), smiles.Replace("/", "").Replace("\\", ""));
        // Both nitrogens reach three only if the file's hydrogens count: one has a double bond to
        // carbon and a single bond to oxygen (2 + 1), the other a single bond to carbon and two
        // hydrogens (1 + 2).
        Assert.Equal((3, 3), (model.Valence(model.AtomAt("ZYB2971.N")), model.Valence(model.AtomAt("ZYB2971.N1"))));
    }

    [Fact]
    public void TemplatesCompleteEveryValenceOfAProteinWithAllItsHydrogens()
    {
        var model = Samples.Model("1ni7.pdb.gz");
        // Subtracting the charge brings an ion back to its element's neutral valence: an ammonium
        // nitrogen gives 4 - 1 = 3, a carboxylate oxygen 1 - (-1) = 2. The default arm serves
        // oxygen and sulfur.
        var wrong = model.AtomsWhere(atom =>
            model.Valence(atom) - (model.Data.ChargeOf(atom) ?? 0)
            != model.Data.AtomicNumbers[atom].Symbol() switch
            {
                "H" => 1,
                "C" => 4,
                "N" => 3,
                _ => 2,
            }
        );

        // The file lacks atoms at the chain's two ends.
        Assert.Equal(["MET1.N", "GLU149.C"], wrong.Select(model.Label));
    }

    [Fact]
    public void HydrogensListedApartFromTheirResiduesRejoinThem()
    {
        // The first model, with the hydrogens of GLN 5 moved past residue 7, and then those of residue 40, which
        // comes after the first that rejoined, moved past residue 42.
        var text = TextOf("1ni7.pdb.gz");
        // The text before the first ENDMDL is the first model alone; the closing records are put
        // back when the edited lines are parsed.
        var lines = text[..text.IndexOf("ENDMDL", StringComparison.Ordinal)].Split('\n').ToList();
        foreach (var (serial, after) in new[] { (5, 7), (40, 42) })
        {
            // Residue numbers stand in columns 23 to 26. The record name is tested first, so lines
            // of other kinds are not parsed as numbers.
            bool IsOf(string line, int number) => line.StartsWith("ATOM") && int.Parse(line[22..26]) == number;
            // The list must be built before the lines are removed: a lazy query would run after
            // the removal and find no hydrogens to insert.
            var hydrogens = lines.Where(line => IsOf(line, serial) && line[76..78] == " H").ToList();
            lines.RemoveAll(line => IsOf(line, serial) && line[76..78] == " H");
            // The position is looked up after the removal, since taking lines out shifts the
            // indices of those that follow.
            lines.InsertRange(lines.FindLastIndex(line => IsOf(line, after)) + 1, hydrogens);
            // Guards the test itself: if no hydrogen matched, nothing would have moved and the
            // comparison below would pass without proving anything.
            Assert.NotEmpty(hydrogens);
        }

        var (moved, listed) = (
            ReadModel(string.Join('\n', lines) + "ENDMDL\nEND\n", "moved.pdb"),
            Samples.Model("1ni7.pdb.gz")
        );

        // Moving lines changes atom indices, so both sides are sorted lists of label, valence and
        // kind. A hydrogen left unbonded would show up as a changed valence, both on itself and on
        // its heavy atom.
        Assert.Equal(
            listed.AtomsWhere(_ => true).Select(atom => Of(listed, atom)).Order(),
            moved.AtomsWhere(_ => true).Select(atom => Of(moved, atom)).Order()
        );

        static (string, int, SubstructureType) Of(Model model, int atom) =>
            (model.Label(atom), model.Valence(atom), model.Substructure.Substructures[atom]);
    }

    /// <summary>
    /// Each pattern is an aromatic SMARTS for the residue's ring system, matched by Open Babel
    /// against the orders that the residue got when its sample was read.
    /// </summary>
    [Theory]
    [InlineData("3mht.pdb.gz", "DA", "Nc1ncnc2c1ncn2")]
    [InlineData("3mht.pdb.gz", "DG", "Nc1nc2ncnc2c(=O)[nH]1")]
    [InlineData("3mht.pdb.gz", "DC", "Nc1ccnc(=O)n1")]
    [InlineData("3mht.pdb.gz", "DT", "Cc1cnc(=O)[nH]c1=O")]
    [InlineData("6zu5.cif.gz", "U", "O=c1ccnc(=O)[nH]1")]
    [InlineData("3mht.pdb.gz", "TRP", "Cc1c[nH]c2ccccc12")]
    [InlineData("3mht.pdb.gz", "HIS", "Cc1c[nH]cn1")]
    [InlineData("3mht.pdb.gz", "TYR", "Cc1ccc(O)cc1")]
    public void TemplatesHoldTheKnownRings(string sample, string residue, string pattern)
    {
        var (model, text) = (Samples.Model(sample), new System.Text.StringBuilder());
        var molecule = model.Content().ToMolecule();
        // Takes the first residue of that name and then selects by its identity, because the name
        // alone would gather every such residue in the structure.
        var id = molecule.Column(atom => atom).First(atom => atom.ResidueName == residue).Residue;
        var fragment = molecule.Where(atom => atom.Residue == id);
        // ConvertAll copies the flags at once. They have to be saved before the loop clears them,
        // or the final comparison would have nothing to compare with.
        var flags = fragment.Bonds.ConvertAll(bond => bond.Aromatic);
        Chemistry.Writing.SdfWriter.Write(text, fragment, "match");
        // With the flags cleared, Mark has to find the aromatic bonds again from the bond orders.
        // This checks that the flags given on reading agree with the ring rule.
        for (var i = 0; i < flags.Count; i++)
            fragment.Bonds[i] = fragment.Bonds[i] with { Aromatic = false };
        Aromaticity.Mark(fragment);

        // The -s option drops molecules that do not match the pattern, so the title "match"
        // appears in the output only when the ring was found.
        Assert.Contains(
            "match",
            Babel.Run(["-isdf", "-osmi", "-s", pattern], text.ToString(), Wait.Limit, CancellationToken.None)
        );
        // Flags are compared by position, which relies on Mark leaving the bonds in their order.
        Assert.Equal(flags, fragment.Bonds.Select(bond => bond.Aromatic));
    }

    /// <summary>
    /// The number is how many bonds are flagged, not how many atoms or rings. Biphenyl has 13 bonds
    /// and gives 12, as the one joining its rings does not count; naphthalene gives 11, its shared
    /// bond counted once. Thiophene has four electrons from its double bonds and two from sulfur,
    /// six in all, while cyclopentadiene has only four and a saturated carbon, hence 0.
    /// </summary>
    [Theory]
    [InlineData("c1ccccc1-c1ccccc1", 12)]
    [InlineData("c1ccc2ccccc2c1", 11)]
    [InlineData("c1ccn2cccc2c1", 10)]
    [InlineData("c1ccc2cccc2cc1", 11)]
    [InlineData("c1ccsc1", 5)]
    [InlineData("c1nnn[n-]1", 5)]
    [InlineData("O=c1cccc[nH]1", 6)]
    [InlineData("C[n+]1ccccc1", 6)]
    [InlineData("c1ccc2CCCc2c1", 6)]
    [InlineData("O=C1C=CC(=O)C=C1", 0)]
    [InlineData("C1=CCC=C1", 0)]
    [InlineData("C=C1C=CC=C1", 0)]
    [InlineData("O=S1(=O)C=CC=C1", 0)]
    [InlineData("O=C1NC(=O)C=C1", 0)]
    public void RingsAreAromaticByHueckelsRule(string smiles, int aromaticBonds) =>
        Assert.Equal(
            aromaticBonds,
            Read(Convert(smiles, "smi", "sdf"), "a.sdf", NoBabel).Models[0].Bonding.Bonds.Count(bond => bond.Aromatic)
        );

    /// <summary>
    /// A null expectation means that the model holds no charge for the atom, which is distinct from
    /// a stored zero. The charge of a shared group sits on one atom: NH2 for arginine, OD2 for
    /// aspartate, OP2 for a phosphate.
    /// </summary>
    [Theory]
    [InlineData("1ubi.pdb.gz", "MET1.N", 1)]
    [InlineData("1ubi.pdb.gz", "GLN2.N", null)]
    [InlineData("1ubi.pdb.gz", "LYS6.NZ", 1)]
    [InlineData("1ubi.pdb.gz", "ARG42.NH2", 1)]
    [InlineData("1ubi.pdb.gz", "ASP21.OD2", -1)]
    [InlineData("1ubi.pdb.gz", "GLY76.OXT", -1)]
    [InlineData("1ubi.pdb.gz", "HIS68.ND1", null)]
    [InlineData("3mht.pdb.gz", "DG402.OP2", -1)]
    [InlineData("3o21.pdb.gz", "PHE2.N", null)]
    public void StandardResiduesAreChargedAsAtNeutralPH(string sample, string label, int? charge)
    {
        var model = Samples.Model(sample);
        Assert.Equal(charge, model.Data.ChargeOf(model.AtomAt(label)));
    }

    [Theory]
    [InlineData("1a8o.cif.gz", "MSE", SubstructureType.NonStandardProtein)]
    [InlineData("3mht.pdb.gz", "DG", SubstructureType.Nucleic)]
    [InlineData("3mht.pdb.gz", "SAH", SubstructureType.Ligand)]
    [InlineData("3mht.pdb.gz", "HOH", SubstructureType.Solvent)]
    [InlineData("3o21.pdb.gz", "NAG", SubstructureType.Sugar)]
    [InlineData("3o21.pdb.gz", "PO4", SubstructureType.Ion)]
    [InlineData("6zu5.cif.gz", "MG", SubstructureType.Ion)]
    [InlineData("1ejg.pdb.gz", "SER", SubstructureType.Protein)]
    public void EveryResidueGetsItsKind(string sample, string residue, SubstructureType kind)
    {
        var model = Samples.Model(sample);
        var atoms = model.AtomsWhere(atom => model.Data.ResidueNames[atom].Value == residue);
        // Comparing the distinct kinds with a single expected one fails in two cases: when any
        // atom of such a residue has another kind, and when the sample holds no such residue,
        // because the list is then empty.
        Assert.Equal([kind], atoms.Select(atom => model.Substructure[atom]).Distinct());
    }

    [Fact]
    public void AnUnknownResidueInAChainIsProteinWithPerceivedOrdersAndAFreeAminoAcidIsALigand()
    {
        var text = TextOf("1ubi.pdb.gz");
        // The new name is also three letters, so the columns hold. The three spaces pin the number
        // to 4: residue 45 is written with two spaces and does not match.
        var modified = ReadModel(text.Replace("PHE A   4", "XPH A   4"), "a.pdb");
        // Keeps only the atoms of residue 4, without neighbours to make a chain. Both record names
        // are six characters wide, so the swap to HETATM shifts nothing.
        var free = Read(
            text.KeepLines(line => line.StartsWith("ATOM") && line.Contains("PHE A   4")).Replace("ATOM  ", "HETATM"),
            "a.pdb"
        );

        Assert.Equal(SubstructureType.NonStandardProtein, modified.Substructure[modified.AtomAt("XPH4.CZ")]);
        // Equal totals mean that the renamed residue's ring still has its six aromatic bonds,
        // though it goes by a name other than PHE.
        Assert.Equal(
            Samples.Model("1ubi.pdb.gz").Bonding.Bonds.Count(bond => bond.Aromatic),
            modified.Bonding.Bonds.Count(bond => bond.Aromatic)
        );
        // A valence of 2 on the backbone oxygen shows that its double bond was perceived; a plain
        // single bond would give 1.
        Assert.Equal(2, modified.Valence(modified.AtomAt("XPH4.O")));
        Assert.Equal("A:PHE_4", Assert.Single(free.Ligands).Name);
    }

    /// <summary>
    /// Four kinds of link: a disulfide bridge, two residue names sharing number 22, the DNA
    /// backbone from one sugar to the next phosphate, and a sugar on an asparagine.
    /// </summary>
    [Theory]
    [InlineData("1ejg.pdb.gz", "CYS3.SG", "CYS40.SG")]
    [InlineData("1ejg.pdb.gz", "PRO22.N", "SER22.CA")]
    [InlineData("3mht.pdb.gz", "DG402.O3'", "DA403.P")]
    [InlineData("3o21.pdb.gz", "ASN238.ND2", "NAG391.C1")]
    public void ResiduesAreLinked(string sample, string first, string second)
    {
        var model = Samples.Model(sample);
        var (a, b) = (model.AtomAt(first), model.AtomAt(second));
        Assert.Contains(model.Bonding.Bonds, bond => bond.Contains(a, b));
    }

    /// <summary>The sugar's C1 bonds to the asparagine's ND2; its other atoms stand farther off.</summary>
    [Theory]
    [InlineData("O5", "2.3")]
    [InlineData("C5", "3.6")]
    [InlineData("O4", "5.5")]
    public void ALinkBetweenAtomsTooFarApartForABondIsNotBondedAndTheEntrySaysSo(string sugarAtom, string distance)
    {
        // Reduces the entry to one asparagine, one sugar and the LINK record between them, so that
        // the report can hold no issue about other residues.
        var real = TextOf("3o21.pdb.gz")
            .KeepLines(line =>
                line.Contains("ASN C  35") && line.StartsWith("ATOM")
                || line.Contains("NAG C 392") && line.StartsWith("HETATM")
                || line.StartsWith("LINK         ND2 ASN C  35")
            );
        // Only the atom named in the LINK record changes, padded to three characters to keep the
        // columns. Coordinates and the distance written in the record stay, so the distance in the
        // message has to come from the coordinates.
        var wrong = real.Replace("ND2 ASN C  35                 C1 ", $"ND2 ASN C  35                 {sugarAtom, -3}");
        var (linked, refused) = (ReadModel(real, "a.pdb"), Read(wrong, "a.pdb"));
        var model = refused.Models[0];

        // The untouched link is the control: it shows that the bond is made when the record names
        // C1, so its absence below is due to the changed atom.
        Assert.Contains(
            linked.Bonding.Bonds,
            bond => bond.Contains(linked.AtomAt("ASN35.ND2"), linked.AtomAt("NAG392.C1"))
        );
        Assert.DoesNotContain(
            model.Bonding.Bonds,
            bond => bond.Contains(model.AtomAt("ASN35.ND2"), model.AtomAt($"NAG392.{sugarAtom}"))
        );
        // Single also requires that the refused link is reported once and that nothing else is.
        Assert.Equal(
            $"The file links C 35 ND2 to C 392 {sugarAtom}, which are {distance} Å apart: too far for a bond, so they are not bonded.",
            Assert.Single(refused.Report.Issues).Message
        );
    }

    [Theory]
    [InlineData("1ejg.pdb.gz")]
    [InlineData("4cup.cif.gz")]
    public void AlternateLocationsAreNeverBondedToEachOther(string sample)
    {
        var model = Samples.Model(sample);
        var locations = model.Bonding.Bonds.Select(bond =>
            (A: model.Data.AltLocs[bond.Atom1], B: model.Data.AltLocs[bond.Atom2])
        );
        // Only bonds whose two ends both carry a code are judged: A to A passes, A to B would add
        // a false, and A to an atom without a code is ignored. Expecting exactly one true also
        // demands that such bonds exist.
        Assert.Equal(
            [true],
            locations.Where(ends => !ends.A.IsEmpty() && !ends.B.IsEmpty()).Select(ends => ends.A == ends.B).Distinct()
        );
    }

    /// <summary>
    /// Glycerol in two poses that lie on one another, as two residues without alternate-location codes, twelve pairs of
    /// their atoms within bonding distance: at occupancies that sum to one they are alternatives, each bonded only within
    /// itself. Beside them an acetyl at half occupancy joins the first pose's O1 by one bond, which stays.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(0.6f, 0.4f, 0.6f)]
    public void TwoResiduesOnOneAnotherAtOccupanciesThatSumToOneAreNotBondedToEachOther(
        float first,
        float second,
        float acetyl
    )
    {
        (string Name, float X, float Y, float Z)[] glycerol =
        [
            ("O1", 1.679f, -1.106f, 0.074f),
            ("C1", 1.262f, 0.184f, -0.341f),
            ("C2", -0.075f, 0.609f, 0.289f),
            ("O2", -0.28f, 2.008f, 0.038f),
            ("C3", -1.285f, -0.173f, -0.246f),
            ("O3", -1.3f, -1.523f, 0.185f),
        ];
        (string Name, float X, float Y, float Z)[] turned =
        [
            ("O1", 1.979f, 1.214f, -0.348f),
            ("C1", 1.562f, 0.143f, 0.483f),
            ("C2", 0.225f, -0.471f, 0.037f),
            ("O2", 0.02f, -1.7f, 0.751f),
            ("C3", -0.985f, 0.446f, 0.272f),
            ("O3", -1f, 1.568f, -0.595f),
        ];
        (string Name, float X, float Y, float Z)[] acetate =
        [
            ("C1", 2.3f, -2.1f, -0.6f),
            ("O1", 2.1f, -2.4f, -1.76f),
            ("C2", 3.25f, -2.9f, 0.25f),
        ];
        // Counted up inside the formatted string while the atoms are enumerated. Concat walks the
        // sequence once, so the serials run from 1 to 15 without gaps.
        var serial = 0;
        // Lays each atom out in PDB columns. The invariant culture keeps a decimal point whatever
        // the machine's settings, and the first letter of the atom name serves as its element.
        var text = string.Concat(
            new[]
            {
                ("GOL", 501, first, glycerol),
                ("GOL", 502, second, turned),
                ("ACE", 503, acetyl, acetate),
            }.SelectMany(residue =>
                residue.Item4.Select(atom =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"HETATM{++serial, 5}  {atom.Name, -3} {residue.Item1} A{residue.Item2, 4}    {atom.X, 8:F3}{atom.Y, 8:F3}{atom.Z, 8:F3}{residue.Item3, 6:F2} 20.00          {atom.Name[..1], 2}\n"
                    )
                )
            )
        );
        // Distance alone would join the poses: their two C2 atoms lie about 1.15 Å apart, closer
        // than a normal carbon-carbon bond.
        var model = ReadModel(text + "END\n", "a.pdb");

        // Thirteen bonds: five in each glycerol, two in the acetyl, and one of about 1.35 Å from
        // GOL501.O1 to ACE503.C1. When all occupancies are 0.5, the acetyl and the first pose also
        // sum to one, so that sum alone must not part two residues.
        string[] bonds =
        [
            "GOL501.O1-GOL501.C1",
            "GOL501.C1-GOL501.C2",
            "GOL501.C2-GOL501.O2",
            "GOL501.C2-GOL501.C3",
            "GOL501.C3-GOL501.O3",
            "GOL501.O1-ACE503.C1",
            "GOL502.O1-GOL502.C1",
            "GOL502.C1-GOL502.C2",
            "GOL502.C2-GOL502.O2",
            "GOL502.C2-GOL502.C3",
            "GOL502.C3-GOL502.O3",
            "ACE503.C1-ACE503.O1",
            "ACE503.C1-ACE503.C2",
        ];
        Assert.Equal(
            bonds.Order(),
            model.Bonding.Bonds.Select(bond => $"{model.Label(bond.Atom1)}-{model.Label(bond.Atom2)}").Order()
        );
    }

    [Fact]
    public void TheFilesConnectionsAreAddedButIonsAndWatersStayFree()
    {
        // The atoms are placed so that each rule is tested alone. C1 and C2 stand 2.4 Å apart, too
        // far to bond without the CONECT record; C2 and S1 at 1.8 Å bond by distance. Zinc, 2.2 Å
        // from S1, and the water, 1.5 Å from C1, are near enough to tempt the reader and are named
        // in records too, yet must stay unbonded.
        var text =
            HetAtom(1, " C1", " XYZ A   1", 0)
            + HetAtom(2, " C2", " XYZ A   1", 2.4f)
            + HetAtom(3, " S1", " XYZ A   1", 4.2f)
            + HetAtom(4, " C1", " ABC A   2", 0, 1.6f)
            + HetAtom(5, "ZN", "  ZN A   3", 6.4f)
            + HetAtom(6, " O", " HOH A   4", -1.5f)
            + "CONECT    1    2\nCONECT    3    5\n"
            + "LINK         C1  XYZ A   1                 C1  ABC A   2     1555   1555  1.60\n"
            + "LINK         S1  XYZ A   1                ZN    ZN A   3     1555   1555  2.20\n"
            + "LINK         C2  XYZ A   1                 O   HOH A   4     1555   1555  3.90\n";
        var file = Read(text, "a.pdb", NoBabel);
        var model = file.Models[0];

        // Indices count from zero, one less than the serials here: (0, 1) needs the CONECT record,
        // (0, 3) is the link between the residues and (1, 2) follows from distance. No pair
        // contains the zinc (4) or the water (5).
        Assert.Equal([(0, 1), (0, 3), (1, 2)], model.Bonding.Bonds.Select(bond => (bond.Atom1, bond.Atom2)));
        Assert.Equal(2, model.Data.ChargeOf(4));

        // What holds a metal or a water is no bond, so the links to them are no doubt either.
        Assert.DoesNotContain(file.Report.Issues, issue => issue.Message.StartsWith("The file links"));
    }

    /// <summary>Metals are never bonded across residues; a link longer than any coordination is the file's fault.</summary>
    [Theory]
    [InlineData(2.2f, null)]
    [InlineData(3.4f, null)]
    [InlineData(
        6.0f,
        "The file links A 1 S1 to A 3 ZN, which are 6.0 Å apart: too far for a bond, so they are not bonded."
    )]
    public void AMetalLinkLongerThanAnyCoordinationIsLogged(float distance, string? issue)
    {
        // The LINK record states 2.20 in each case while the zinc's position changes, so the
        // verdict must rest on the measured distance. The limit lies somewhere between 3.4 Å,
        // which passes, and 6.0 Å, which is reported.
        var text =
            HetAtom(1, " C1", " XYZ A   1", 0)
            + HetAtom(2, " S1", " XYZ A   1", 1.8f)
            + HetAtom(3, "ZN", "  ZN A   3", 1.8f + distance)
            + "LINK         S1  XYZ A   1                ZN    ZN A   3     1555   1555  2.20\n";
        var file = Read(text, "a.pdb");

        // The bond list is the same at each distance: the link's length decides only whether an
        // issue is logged, not whether the metal is bonded.
        Assert.Equal([(0, 1)], file.Models[0].Bonding.Bonds.Select(bond => (bond.Atom1, bond.Atom2)));
        Assert.Equal(issue is null ? [] : [issue], file.Report.Issues.Select(found => found.Message));
    }

    /// <summary>
    /// Each asparagine that the file links to a sugar's C1 keeps its two heavy neighbours, and the sugar's ring oxygen,
    /// however near the asparagine it lies, its two.
    /// </summary>
    [Fact]
    public void EveryGlycosylationLinkOf3o21BondsTheAsparagineToTheSugarsC1Only()
    {
        var model = Samples.Model("3o21.pdb.gz");
        var data = model.Data;
        // Leaves out the chain, so names repeat between chains. That does no harm for the
        // neighbours of one known atom, but a search over the model must compare chains too.
        string Named(int atom) =>
            $"{data.ResidueNames[atom].Value}{data.ResidueSerials[atom].Value}.{data.AtomNames[atom].Value}";
        IEnumerable<string> Neighbours(int atom) =>
            model
                .Bonding.Bonds.Where(bond => bond.Contains(atom))
                .Select(bond => Named(bond.GetOtherAtom(atom)))
                .Order();
        // Finds the links by their atom names instead of by the file's records. Requiring
        // different residue names leaves out bonds inside a residue and between two sugars of one
        // kind; the last step puts the nitrogen first, whichever way round the bond is stored.
        var links = model
            .Bonding.Bonds.Where(bond =>
                data.AtomNames[bond.Atom1].Value is "ND2" or "C1"
                && data.AtomNames[bond.Atom2].Value is "ND2" or "C1"
                && data.ResidueNames[bond.Atom1] != data.ResidueNames[bond.Atom2]
            )
            .Select(bond =>
                data.AtomNames[bond.Atom1].Value == "ND2" ? (bond.Atom1, bond.Atom2) : (bond.Atom2, bond.Atom1)
            )
            .ToList();

        Assert.Equal(9, links.Count);
        foreach (var (nitrogen, carbon) in links)
        {
            var (residue, sugar) = (
                $"ASN{data.ResidueSerials[nitrogen].Value}",
                $"NAG{data.ResidueSerials[carbon].Value}"
            );
            // The whole neighbour list is compared, so an extra bond from ND2 to another sugar
            // atom fails as surely as a missing one.
            Assert.Equal([$"{residue}.CG", $"{sugar}.C1"], Neighbours(nitrogen));
            // The chain must match the carbon's, since the same sugar number can occur in another
            // chain and Single below accepts only one atom.
            var ringOxygen = model.AtomsWhere(atom =>
                data.ChainNames[atom] == data.ChainNames[carbon] && Named(atom) == $"{sugar}.O5"
            );
            Assert.Equal([$"{sugar}.C1", $"{sugar}.C5"], Neighbours(Assert.Single(ringOxygen)));
        }
    }

    [Fact]
    public void WithoutItsRecordsUbiquitinStillGetsItsHelixAndStrands()
    {
        var model = ReadModel(WithoutSecondaryStructure("1ubi.pdb.gz"), "a.pdb");
        // One alpha carbon per residue turns the atom list into a residue list. Residue n is then
        // found at index n - 1, which holds because the chain runs from 1 to 76 without gaps and
        // its atoms come in that order.
        var types = model
            .AtomsWhere(atom => model.Data.AtomNames[atom].IsAlphaCarbon)
            .Select(atom => model.SecondaryStructure[atom])
            .ToList();
        int[] Numbers(SecondaryStructureType type) =>
            [.. Enumerable.Range(1, 76).Where(number => types[number - 1] == type)];

        // The helices of the removed records, and the single turn at 38 that ubiquitin is known for.
        Assert.Equal(Enumerable.Range(23, 12), Numbers(AlphaHelix));
        Assert.Equal([38, 39, 40, 56, 57, 58, 59], Numbers(Helix3));
        Assert.Equal(
            [2, 3, 4, 5, 6, 7, 12, 13, 14, 15, 16, 41, 42, 43, 44, 45, 48, 49, 66, 67, 68, 69, 70, 71],
            Numbers(Strand)
        );
    }

    [Fact]
    public void HydrogenBondsFindTheParallelSheetsThatTheFileRecords()
    {
        var file = Read(WithoutSecondaryStructure("3o21.pdb.gz"), "a.pdb");
        var (recorded, found) = (Samples.Model("3o21.pdb.gz"), file.Models[0]);
        // Taking out the helix and sheet records must neither add nor remove a reported issue.
        Assert.Equal(Samples.Read("3o21.pdb.gz").Report.Issues, file.Report.Issues);
        // Only record lines were removed, no atoms, so an atom index means the same atom in both
        // models and the two can be compared index by index.
        var strands = recorded.AtomsWhere(atom => recorded.SecondaryStructure[atom] == Strand);

        // Measures how much of the recorded strand is found again: of 2,000 recorded atoms, at
        // least 1,900 must be strand in the model without records.
        Assert.InRange(
            strands.Count(atom => found.SecondaryStructure[atom] == Strand),
            0.95 * strands.Length,
            strands.Length
        );
        // Bounds the total from above, since calling every atom a strand would pass the check
        // before it. The floor of 1000 rules out a pass on a sample with hardly any strands.
        Assert.InRange(
            found.AtomsWhere(atom => found.SecondaryStructure[atom] == Strand).Length,
            1000,
            1.05 * strands.Length
        );
    }

    [Fact]
    public void PairedBasesAreDoubleStrandedAndTheFlippedOneIsNot()
    {
        var model = Samples.Model("3mht.pdb.gz");
        // The structure type is read from one base atom per residue: N1 of the adenine and N3 of
        // the cytosine, the ring nitrogens that take part in Watson-Crick pairing.
        Assert.Equal(Nucleic_Double, model.SecondaryStructure[model.AtomAt("DA405.N1")]);
        Assert.Equal(Nucleic_Single, model.SecondaryStructure[model.AtomAt("DC427.N3")]);
    }

    /// <summary>
    /// The file's charge on either of two equal oxygens stays, and the double bond goes to the other, which the
    /// template then leaves uncharged: the group keeps its one charge. Phosphates of DNA, carboxylates of a side chain
    /// and of a chain's end, and a free phosphate, whose orders are perceived.
    /// </summary>
    [Theory]
    [InlineData("3mht.pdb.gz", " DG C 402", "P", "OP1", "OP2", -1)]
    [InlineData("3mht.pdb.gz", " DG C 402", "P", "OP2", "OP1", -1)]
    [InlineData("1ubi.pdb.gz", "ASP A  21", "CG", "OD1", "OD2", -1)]
    [InlineData("1ubi.pdb.gz", "ASP A  21", "CG", "OD2", "OD1", -1)]
    [InlineData("1ubi.pdb.gz", "GLU A  16", "CD", "OE1", "OE2", -1)]
    [InlineData("1ubi.pdb.gz", "GLU A  16", "CD", "OE2", "OE1", -1)]
    [InlineData("1ubi.pdb.gz", "GLY A  76", "C", "O", "OXT", -1)]
    [InlineData("3o21.pdb.gz", "PO4 B 391", "P", "O2", "O1 O3 O4", -1)]
    [InlineData("3o21.pdb.gz", "PO4 B 391", "P", "O1 O2 O3", "O4", -3)]
    [InlineData("3o21.pdb.gz", "PO4 B 391", "S", "O3 O4", "O1 O2", -2)]
    public void AFilesChargeOnEitherOfTwoEqualOxygensMovesTheDoubleBond(
        string sample,
        string residue,
        string centre,
        string charged,
        string others,
        int groupCharge
    )
    {
        // Keeps one residue's atoms, matched by name, chain and number in columns 18 to 26. The
        // length is tested first because the slices here and the charge field in columns 79 and 80
        // need a full line.
        var lines = TextOf(sample)
            .Split('\n')
            .Where(line => line.Length >= 80 && line[17..26] == residue && line[..6] is "ATOM  " or "HETATM");
        var names = charged.Split(' ');
        // A sulfate is the phosphate with its centre's element changed.
        var text = string.Join(
            '\n',
            lines
                .Select(line => names.Contains(line[12..16].Trim()) ? line[..78] + "1-" + line[80..] : line)
                .Select(line =>
                    centre == "S"
                        ? line.Replace("PO4", "SO4").Replace(" P   SO4", " S   SO4").Replace("  P  ", "  S  ")
                        : line
                )
        );
        var model = ReadModel(text + "\nEND\n", "a.pdb");
        var data = model.Data;
        // The enum value serves as the bond order, 1 for single and 2 for double. Taking the first
        // atom of a name is enough, as the text holds a single residue; Single fails if the two
        // atoms share no bond.
        int Order(string name) =>
            (int)
                model
                    .Bonding.Bonds.Single(bond =>
                        bond.Contains(model.AtomsWhere(atom => data.AtomNames[atom].Value == name)[0])
                        && bond.Contains(model.AtomsWhere(atom => data.AtomNames[atom].Value == centre)[0])
                    )
                    .Type;
        int Charge(string name) => data.ChargeOf(model.AtomsWhere(atom => data.AtomNames[atom].Value == name)[0]) ?? 0;

        Assert.All(names, name => Assert.Equal((1, -1), (Order(name), Charge(name))));
        var rest = others.Split(' ');
        // A sulfate has two double bonds, a phosphate or carboxylate one. With O3 and O4 of the
        // sulfate charged, both doubles must go to O1 and O2.
        Assert.Equal(centre == "S" ? 2 : 1, rest.Count(other => Order(other) == 2));
        // Sums over the group's oxygens, so a charge left on the oxygen that the template would
        // normally charge is caught: aspartate with OD1 charged by the file would come to -2
        // instead of -1.
        Assert.Equal(groupCharge, rest.Concat(names).Sum(Charge));
    }

    /// <summary>
    /// The file's charge on any nitrogen of an arginine's guanidinium or a protonated histidine's ring stays, and the
    /// double bond comes to it from the nitrogen that the template charges, which then takes no charge of its own.
    /// </summary>
    [Theory]
    [InlineData("ARG", "CZ", "NH1", "NE NH2")]
    [InlineData("ARG", "CZ", "NE", "NH1 NH2")]
    [InlineData("ARG", "CZ", "NH2", "NE NH1")]
    [InlineData("HIP", "CE1", "NE2", "ND1")]
    [InlineData("HIP", "CE1", "ND1", "NE2")]
    public void AFilesChargeOnAnyNitrogenOfASharedCationMovesTheDoubleBond(
        string residue,
        string centre,
        string charged,
        string others
    )
    {
        var source = residue == "ARG" ? "ARG A  42" : "HIS A  68";
        // Renames the residue and then writes "1+" into the charge columns of one nitrogen. Both
        // edits keep the width, so the later slices still find their fields. HIP stands in the
        // histidine's place with the same atoms.
        var lines = TextOf("1ubi.pdb.gz")
            .Split('\n')
            .Where(line => line.StartsWith("ATOM  ") && line[17..26] == source)
            .Select(line => line[..17] + residue + line[20..])
            .Select(line => line[12..16].Trim() == charged ? line[..78] + "1+" : line);
        var model = ReadModel(string.Join('\n', lines) + "\nEND\n", "a.pdb");
        var data = model.Data;
        int At(string name) => model.AtomsWhere(atom => data.AtomNames[atom].Value == name)[0];
        int Order(string name) =>
            (int)model.Bonding.Bonds.Single(bond => bond.Contains(At(name)) && bond.Contains(At(centre))).Type;
        int Charge(string name) => data.ChargeOf(At(name)) ?? 0;

        // The charged nitrogen must hold the double bond. Without a charge in the file, ARG42 has
        // its charge on NH2, so the rows for NH1 and NE require both the charge and the double
        // bond to move.
        Assert.Equal((2, 1), (Order(charged), Charge(charged)));
        Assert.All(others.Split(' '), other => Assert.Equal((1, 0), (Order(other), Charge(other))));
    }

    /// <summary>
    /// A neighbour in several alternate locations is one neighbour, counted by its strongest bond: an atom bonded to
    /// each location of one atom is no atom over its valence.
    /// </summary>
    public static TheoryData<string> EverySample() =>
        [.. Directory.GetFiles(Samples.Folder, "*.gz").Select(path => Path.GetFileName(path)).Order()];

    /// <summary>
    /// Runs once for each compressed sample in the folder, so a sample added there is checked too
    /// without a change here.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySample))]
    public void EveryOxygenAndNitrogenIsWithinItsValence(string sample)
    {
        var model = Samples.Model(sample);
        var data = model.Data;
        // Maps an atom to its neighbours and the strongest order to each. The key leaves out the
        // alternate location, so two locations of one carbon, each singly bonded to the atom,
        // count as 1 and not 2.
        var neighbours = new Dictionary<int, Dictionary<(ChainName, ResidueSerial, InsertionCode, AtomName), int>>();
        // Each bond is entered from both ends, because either atom may be the oxygen or nitrogen
        // under test.
        foreach (var bond in model.Bonding.Bonds)
        foreach (var (atom, other) in new[] { (bond.Atom1, bond.Atom2), (bond.Atom2, bond.Atom1) })
        {
            var orders = neighbours.TryGetValue(atom, out var found) ? found : neighbours[atom] = [];
            var key = (
                data.ChainNames[other],
                data.ResidueSerials[other],
                data.InsertCodes[other],
                data.AtomNames[other]
            );
            orders[key] = Math.Max(orders.GetValueOrDefault(key), (int)bond.Type);
        }

        // An atom without bonds has no entry, so its sum is null. Comparing null with a number
        // gives false, and the atom passes.
        var over = model.AtomsWhere(atom =>
            data.AtomicNumbers[atom] is var element
            && (element == AtomicNumber.Oxygen || element == AtomicNumber.Nitrogen)
            && neighbours.GetValueOrDefault(atom)?.Values.Sum()
                > Valence.GetMaxBondCount(element, data.ChargeOf(atom) ?? 0)
        );

        // The message names up to 20 offending atoms with their chains, then the full count, so a
        // failure can be traced without a debugger.
        Assert.True(
            over.Length == 0,
            string.Join(", ", over.Take(20).Select(atom => $"{data.ChainNames[atom].Value} {model.Label(atom)}"))
                + $" ({over.Length})"
        );
    }

    /// <summary>A negative charge sits on an end of single bonds: a double bond would leave the atom over its valence.</summary>
    [Theory]
    [MemberData(nameof(EverySample))]
    public void NoAtomWithADoubleBondIsNegativelyCharged(string sample)
    {
        var model = Samples.Model(sample);
        // Any bond type but single counts here. Atoms without a stored charge drop out, since null
        // < 0 is false, and Distinct lists an atom once even if it has several such bonds.
        var doubled = model
            .Bonding.Bonds.Where(bond => bond.Type != BondType.Single)
            .SelectMany(bond => (int[])[bond.Atom1, bond.Atom2])
            .Where(atom => model.Data.ChargeOf(atom) < 0)
            .Distinct()
            .Select(atom => $"{model.Data.ChainNames[atom].Value} {model.Label(atom)}");

        Assert.Empty(doubled);
    }

    /// <summary>
    /// The ribosome's file charges 4,856 residues, 125 of its phosphates on the oxygen that the template leaves neutral:
    /// each residue's charges still sum to the file's, and every atom that the file charges keeps its charge.
    /// </summary>
    [Fact]
    public void EveryResidueThatTheFileChargesSumsToTheFilesCharge()
    {
        var model = Samples.Model("6zu5.cif.gz");
        var rows = TextOf("6zu5.cif.gz").Split('\n');
        // The order of the _atom_site. headings gives the position of each field in an atom row.
        // The prefix is 11 characters long, so the slice leaves the bare column name.
        var columns = rows.Where(row => row.StartsWith("_atom_site.")).Select(row => row.Trim()[11..]).ToList();
        var (serial, charge) = (columns.IndexOf("id"), columns.IndexOf("pdbx_formal_charge"));
        // Reads the file's charges straight from its text, independently of the reader under test.
        // Splitting on spaces works as long as no value in an atom row contains one; "?" and "."
        // both mean that no charge is given.
        var given = rows.Where(row => row.StartsWith("ATOM") || row.StartsWith("HETATM"))
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields[charge] is not ("?" or "."))
            .ToDictionary(fields => int.Parse(fields[serial]), fields => int.Parse(fields[charge]));
        var data = model.Data;
        // Groups atoms by chain, number and insertion code, then keeps the residues in which the
        // file charges at least one atom. Residues charged by the templates alone are not
        // compared.
        var residues = Enumerable
            .Range(0, model.AtomCount)
            .GroupBy(atom => (data.ChainNames[atom], data.ResidueSerials[atom], data.InsertCodes[atom]))
            .Where(residue => residue.Any(atom => given.ContainsKey(data.AtomSerials[atom].Value)))
            .ToList();

        // Pins the number of residues, so that a parsing slip that finds few or none cannot let
        // the checks below pass on an empty list.
        Assert.Equal(4856, residues.Count);
        // Atoms that the file leaves uncharged count as 0 on its side. If the file charges OP1 and
        // the template's charge stayed on OP2, the model's sum would be -2 against the file's -1.
        Assert.DoesNotContain(
            residues,
            residue =>
                residue.Sum(atom => data.ChargeOf(atom) ?? 0)
                != residue.Sum(atom => given.GetValueOrDefault(data.AtomSerials[atom].Value))
        );
        // The sums alone would allow a charge to wander within its residue, so each atom that the
        // file charges is also compared by itself.
        Assert.Empty(
            model.AtomsWhere(atom =>
                given.TryGetValue(data.AtomSerials[atom].Value, out var charged) && data.ChargeOf(atom) != charged
            )
        );
    }

    /// <summary>
    /// Drops the helix and sheet records and leaves the atoms as they are, so whatever secondary
    /// structure the model then has must be worked out from the coordinates.
    /// </summary>
    private static string WithoutSecondaryStructure(string sample) =>
        TextOf(sample).KeepLines(line => !line.StartsWith("HELIX") && !line.StartsWith("SHEET"));
}
