using System.Text;
using Tavrel.Chemistry.Perception;
using Tavrel.Chemistry.Writing;
using Tavrel.Domain.Bonding.Interactions;

namespace Tavrel.Chemistry.Tests.Perception;

/// <summary>Small molecules as a crystal structure gives them: heavy atoms only, and no bond orders.</summary>
public sealed class LigandBondOrderTests
{
    private static readonly string Molecules = File.ReadAllText(
        Path.Combine(Samples.RepositoryRoot, "tests", "chemistry", "Perception", "SmallMolecules.pdb")
    );

    /// <param name="smiles">
    /// Written by hand. Where the heavy atoms cannot tell tautomers apart, each of them, split by spaces.
    /// </param>
    [Theory]
    [InlineData("IND", "indole", "c1ccc2[nH]ccc2c1")]
    [InlineData("PRL", "pyrrole", "c1cc[nH]c1")]
    [InlineData("IMD", "imidazole", "c1c[nH]cn1")]
    [InlineData("MIZ", "4-methylimidazole, either tautomer", "Cc1c[nH]cn1 Cc1cnc[nH]1")]
    [InlineData("HSM", "histamine, either tautomer", "NCCc1c[nH]cn1 NCCc1cnc[nH]1")]
    [InlineData("BIM", "benzimidazole", "c1ccc2[nH]cnc2c1")]
    [InlineData("PUR", "purine, 9H or 7H", "c1ncc2[nH]cnc2n1 c1ncc2nc[nH]c2n1")]
    [InlineData("AM9", "adenine, 9H or 7H", "Nc1ncnc2[nH]cnc12 Nc1ncnc2nc[nH]c12")]
    [InlineData("GUN", "guanine, 9H or 7H", "Nc1nc2[nH]cnc2c(=O)[nH]1 Nc1nc2nc[nH]c2c(=O)[nH]1")]
    [InlineData("CAF", "caffeine", "Cn1cnc2c1c(=O)n(C)c(=O)n2C")]
    [InlineData("UR1", "uracil", "O=c1cc[nH]c(=O)[nH]1")]
    [InlineData("CYO", "cytosine", "Nc1cc[nH]c(=O)n1")]
    [InlineData("PYO", "2-pyridone", "O=c1cccc[nH]1")]
    [InlineData("PZL", "3-methylpyrazole, either tautomer", "Cc1cc[nH]n1 Cc1ccn[nH]1")]
    [InlineData("TRZ", "1,2,4-triazole, 1H or 4H", "c1nc[nH]n1 c1nnc[nH]1")]
    [InlineData("TET", "5-methyltetrazole, 1H or 2H", "Cc1nnn[nH]1 Cc1nn[nH]n1")]
    [InlineData("TZT", "diamino-triazolotriazine", "Nc1nc(N)n2ncnc2n1")]
    [InlineData("ZMA", "the same ring system, other substituents", "Nc1nc(NCCc2ccc(O)cc2)nc2nc(-c3ccco3)nn12")]
    [InlineData("ATZ", "melamine", "Nc1nc(N)nc(N)n1")]
    [InlineData("HBT", "1-hydroxybenzotriazole", "On1nnc2ccccc21")]
    [InlineData("PYR", "pyridine", "c1ccncc1")]
    [InlineData("NAP", "naphthalene", "c1ccc2ccccc2c1")]
    [InlineData("BQN", "p-benzoquinone, flat and not aromatic", "O=C1C=CC(=O)C=C1")]
    [InlineData("QUI", "quinoline", "c1ccc2ncccc2c1")]
    [InlineData("NCA", "nicotinamide", "NC(=O)c1cccnc1")]
    [InlineData("THI", "thiophene", "c1ccsc1")]
    [InlineData("THZ", "4-methylthiazole", "Cc1cscn1")]
    [InlineData("FUR", "furan", "c1ccoc1")]
    [InlineData("NIT", "nitrobenzene", "O=[N+]([O-])c1ccccc1")]
    [InlineData("SUL", "benzenesulfonamide", "NS(=O)(=O)c1ccccc1")]
    [InlineData("PHO", "methyl phosphate, uncharged as its file", "COP(=O)(O)O")]
    [InlineData("BZA", "benzoic acid, uncharged as its file", "OC(=O)c1ccccc1")]
    [InlineData("GUA", "methylguanidine, uncharged as its file, either tautomer", "CNC(=N)N CN=C(N)N")]
    [InlineData("ACP", "acetophenone", "CC(=O)c1ccccc1")]
    [InlineData("BNT", "benzonitrile", "N#Cc1ccccc1")]
    [InlineData(
        "MIL",
        "N-methylindoline, its CH2-CH2 as long as a single bond in a nearly flat ring",
        "CN1CCc2ccccc21"
    )]
    public void OrdersFromTheGeometryGiveTheChemistsMolecule(string residue, string name, string smiles)
    {
        var file = Read(Molecules.KeepLines(line => line.StartsWith("HETATM") && line[17..20] == residue), "a.pdb");
        var ligand = Assert.Single(file.Ligands);
        var accepted = smiles.Split(' ').Select(written => CanonicalSmiles(written, "smi")).ToList();
        var sdf = new StringBuilder();
        SdfWriter.Write(sdf, file.Models[0].Content().ToMolecule(), residue);
        var expected = Babel
            .Run(["-ismi", "-osmi", "--append", "formula MW"], smiles.Split(' ')[0], Wait.Limit, default)
            .Split((char[])['\t', ' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

        Assert.True(file.Report.Issues.Count == 0, name);
        Assert.Contains(CanonicalSmiles(sdf.ToString(), "sdf"), accepted);
        Assert.Contains(CanonicalSmiles(ligand.ChemicalProperties["SMILES"], "smi"), accepted);
        Assert.Equal(
            (expected[1], expected[2]),
            (ligand.ChemicalProperties["Formula"], ligand.ChemicalProperties["MolWeight"])
        );
    }

    /// <summary>
    /// The rings that orders read from the geometry are checked and flagged by are found while the converter reads the
    /// molecule: found while its bonds still have other orders, they give the structure, charges and flags that they
    /// give found once the orders have come.
    /// </summary>
    [Theory]
    [InlineData("CAF")]
    [InlineData("ZMA")]
    [InlineData("GUN")]
    [InlineData("NAP")]
    [InlineData("NIT")]
    public void RingsFoundBeforeTheOrdersComeGiveWhatTheyGiveFoundAfter(string residue)
    {
        var file = Read(Molecules.KeepLines(line => line.StartsWith("HETATM") && line[17..20] == residue), "a.pdb");
        var perceived = file.Models[0].Content().ToMolecule();
        var (ahead, after) = (WithOrders(perceived, BondType.Triple), WithOrders(perceived, BondType.Single));
        var charges = perceived.Column(atom => atom.Charge);

        var (kekulisation, aromaticity) = (RingKekulisation.Of(ahead, charges), Aromaticity.Of(ahead));
        for (var i = 0; i < ahead.Bonds.Count; i++)
            ahead.Bonds[i] = after.Bonds[i];
        kekulisation.Apply();
        aromaticity.Mark();
        RingKekulisation.Apply(after, charges);
        Aromaticity.Mark(after);

        Assert.Contains(after.Bonds, bond => bond.Type == BondType.Double);
        Assert.Contains(after.Bonds, bond => bond.Aromatic);
        Assert.Equal(after.Bonds, ahead.Bonds);
        Assert.Equal(after.Column(atom => atom.Charge), ahead.Column(atom => atom.Charge));

        static Molecule WithOrders(Molecule molecule, BondType type)
        {
            var copy = molecule.Where(_ => true);
            for (var i = 0; i < copy.Bonds.Count; i++)
                copy.Bonds[i] = copy.Bonds[i] with { Type = type, Aromatic = false };
            return copy;
        }
    }

    private static readonly string Ions = File.ReadAllText(
        Path.Combine(Samples.RepositoryRoot, "tests", "chemistry", "Perception", "SharedCharges.pdb")
    );

    /// <summary>
    /// Residue, name and SMILES, the nitrogens that share the charge, and those of them that hold no hydrogen.
    /// </summary>
    private static readonly (string Residue, string Name, string Nitrogens, string Bare)[] SharedCations =
    [
        ("AMD", "acetamidinium, CC(N)=[NH2+]", "N1 N2", ""),
        ("GDM", "guanidinium, NC(N)=[NH2+]", "N1 N2 N3", ""),
        ("BZD", "benzamidinium, NC(=[NH2+])c1ccccc1", "N1 N2", ""),
        ("PGU", "phenylguanidinium, NC(=[NH2+])Nc1ccccc1", "N1 N2 N3", ""),
        ("AGU", "acetylguanidinium, CC(=O)NC(N)=[NH2+]", "N1 N2 N3", ""),
        ("DBH", "protonated DBU, C1CCC2=[NH+]CCCN2CC1", "N1 N2", "N2"),
        ("IPP", "2-iminopiperidinium, [NH2+]=C1CCCCN1", "N1 N2", ""),
        ("APY", "2-aminopyridinium, Nc1cccc[nH+]1", "N1 N2", ""),
        ("AP4", "4-aminopyridinium, Nc1cc[nH+]cc1", "N1 N2", ""),
        ("AIM", "2-aminoimidazolium, Nc1[nH]cc[nH+]1", "N1 N2 N3", ""),
        ("AMT", "2-aminothiazolium, Nc1scc[nH+]1", "N1 N2", ""),
        ("MIH", "4-methylimidazolium, Cc1c[nH]c[nH+]1", "N1 N2", ""),
        ("VNA", "vinamidinium, NC=CC=[NH2+]", "N1 N2", ""),
        ("VNM", "tetramethylvinamidinium, CN(C)C=CC=[N+](C)C", "N1 N2", "N1 N2"),
        ("APM", "2-aminopyrimidinium, Nc1[nH+]cccn1", "N1 N2", ""),
        ("MFC", "metformin's cation, CN(C)C(=N)NC(N)=[NH2+]", "N3 N4 N5", ""),
        ("BGU", "biguanidinium, NC(=N)NC(N)=[NH2+]", "N3 N4 N5", ""),
        ("CLO", "clonidine's cation, Clc1cccc(Cl)c1NC1=[NH+]CCN1", "N1 N2 N3", ""),
    ];

    /// <summary>Each cation with the file's charge on each of its nitrogens in turn, with its hydrogens and without.</summary>
    public static TheoryData<string, string, bool> ChargedNitrogens()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var cation in SharedCations)
        foreach (var nitrogen in cation.Nitrogens.Split(' '))
        foreach (var withHydrogens in (bool[])[true, false])
            data.Add(cation.Residue, nitrogen, withHydrogens);
        return data;
    }

    [Theory]
    [MemberData(nameof(ChargedNitrogens))]
    public void ACationsChargeOnAnyOfItsNitrogensKeepsItsOneChargeAndEveryNitrogenDonatesAndNoneAccepts(
        string residue,
        string charged,
        bool withHydrogens
    )
    {
        var cation = SharedCations.Single(found => found.Residue == residue);
        var what = $"{cation.Name}, charged on {charged}, {(withHydrogens ? "with" : "without")} hydrogens";
        var ion = ReadIon(
            residue,
            line => withHydrogens || line[76..78] != " H",
            name => name == charged ? "1+" : null,
            what
        );

        Assert.True(ion.Charges.Sum() == 1, what);
        Assert.True(ion.Charges[ion.Named(charged)] == 1, what);
        foreach (var nitrogen in cation.Nitrogens.Split(' '))
        {
            var donates = !cation.Bare.Split(' ').Contains(nitrogen);
            Assert.True(ion.RolesOf(nitrogen) == (donates, false), $"{what}: {nitrogen}");
        }
    }

    /// <summary>
    /// An anion's equal oxygens with the file's charge on each in turn, and a nitro group's nitrogen charged beside it:
    /// the charged oxygen keeps its single bond, and every oxygen of the set takes and none gives.
    /// </summary>
    [Theory]
    [InlineData("ACT", "acetate, CC(=O)[O-]", "O1 O2", "O1", "")]
    [InlineData("ACT", "acetate, CC(=O)[O-]", "O1 O2", "O2", "")]
    [InlineData("NMT", "nitromethane, C[N+](=O)[O-]", "O1 O2", "O1", "N1")]
    [InlineData("NMT", "nitromethane, C[N+](=O)[O-]", "O1 O2", "O2", "N1")]
    [InlineData("MSU", "methanesulfonate, CS(=O)(=O)[O-]", "O1 O2 O3", "O1", "")]
    [InlineData("MSU", "methanesulfonate, CS(=O)(=O)[O-]", "O1 O2 O3", "O2", "")]
    [InlineData("MSU", "methanesulfonate, CS(=O)(=O)[O-]", "O1 O2 O3", "O3", "")]
    public void AnAnionsChargeOnAnyOfItsEqualOxygensLeavesEachOfThemAnAcceptorOnly(
        string residue,
        string name,
        string oxygens,
        string charged,
        string cation
    )
    {
        var what = $"{name}, charged on {charged}";
        var ion = ReadIon(
            residue,
            _ => true,
            atom =>
                atom == charged ? "1-"
                : atom == cation ? "1+"
                : null,
            what
        );

        Assert.True((ion.Model.Valence(ion.Named(charged)), ion.Charges[ion.Named(charged)]) == (1, -1), what);
        foreach (var oxygen in oxygens.Split(' '))
            Assert.True(ion.RolesOf(oxygen) == (false, true), $"{what}: {oxygen}");
    }

    /// <summary>
    /// Conjugated groups whose file draws the charge, or leaves out the hydrogens, where the patterns alone give other
    /// orders, with each atom's roles: "D" gives a hydrogen bond, "A" takes one, "-" neither. An anion's double bond
    /// moves on from its charged end, a cation's nitrogen takes the orders that the geometry shows, and of a carbon's two
    /// bonds to oxygens or to nitrogens the shorter is the double one, so that the group keeps its orders and its charge.
    /// </summary>
    [Theory]
    [InlineData("ENL", "acetylacetonate, CC([O-])=CC(C)=O", "O1:1-", -1, "O1:A O2:A")]
    [InlineData(
        "ENL",
        "acetylacetonate charged where its geometry is a ketone's, CC(=O)C=C(C)[O-]",
        "O2:1-",
        -1,
        "O1:A O2:A"
    )]
    [InlineData("MPM", "methyl hydrogen phosphate, COP(=O)(O)[O-]", "O4:1-", -1, "O2:A O3:DA O4:A")]
    [InlineData("MPM", "methyl hydrogen phosphate charged on its P=O, COP([O-])(O)=O", "O2:1-", -1, "O2:A O3:DA O4:A")]
    [InlineData("SNA", "methanesulfonamide's anion, CS(=N)(=O)[O-]", "O2:1-", -1, "O1:A O2:A N1:DA")]
    [InlineData("ASA", "an acyl sulfonamide's anion, CC([O-])=NS(C)(=O)=O", "O1:1-", -1, "O1:A N1:A O2:A O3:A")]
    [InlineData("AZD", "methyl azide, C[N-][N+]#N", "N1:1- N2:1+", 0, "N1:A N2:- N3:A")]
    [InlineData("DZN", "benzenediazonium, c1ccccc1[N+]#N", "N1:1+", 1, "N1:- N2:A")]
    [InlineData("NTR", "a nitrone, C[N+]([O-])=CC", "N1:1+ O1:1-", 0, "N1:- O1:A")]
    [InlineData("HMA", "hydrogen malonate, OC(=O)CC(=O)[O-]", "O4:1-", -1, "O1:DA O2:A O3:A O4:A")]
    [InlineData("SUU", "a sulfonylurea's anion, CNC(=O)[N-]S(C)(=O)=O", "N1:1-", -1, "N1:A N2:D O1:A O2:A O3:A")]
    [InlineData(
        "SUU",
        "a sulfonylurea's anion drawn on its oxygen, CNC([O-])=NS(C)(=O)=O",
        "O3:1-",
        -1,
        "N1:A N2:D O1:A O2:A O3:A"
    )]
    [InlineData("AOX", "acetamidoxime, CC(N)=NO", "", 0, "N1:DA N2:A O1:DA")]
    [InlineData("NPH", "4-nitrophenolate, [O-]c1ccc(cc1)[N+](=O)[O-]", "O1:1- N1:1+ O3:1-", -1, "O1:A N1:- O2:A O3:A")]
    [InlineData(
        "NPH",
        "4-nitrophenolate drawn quinoid, O=C1C=CC(C=C1)=[N+]([O-])[O-]",
        "N1:1+ O2:1- O3:1-",
        -1,
        "O1:A N1:- O2:A O3:A"
    )]
    [InlineData("NAN", "4-nitroanilide, [NH-]c1ccc(cc1)[N+](=O)[O-]", "N1:1- N2:1+ O2:1-", -1, "N1:DA N2:- O1:A O2:A")]
    [InlineData(
        "NAN",
        "4-nitroanilide drawn quinoid, N=C1C=CC(C=C1)=[N+]([O-])[O-]",
        "N2:1+ O1:1- O2:1-",
        -1,
        "N1:DA N2:- O1:A O2:A"
    )]
    [InlineData(
        "DNP",
        "2,4-dinitrophenolate, [O-]c1ccc(cc1[N+](=O)[O-])[N+](=O)[O-]",
        "O1:1- N1:1+ O3:1- N2:1+ O5:1-",
        -1,
        "O1:A N1:- O2:A O3:A N2:- O4:A O5:A"
    )]
    [InlineData(
        "DNP",
        "2,4-dinitrophenolate drawn quinoid, O=C1C=CC(C=C1[N+](=O)[O-])=[N+]([O-])[O-]",
        "N1:1+ O2:1- O3:1- N2:1+ O5:1-",
        -1,
        "O1:A N1:- O2:A O3:A N2:- O4:A O5:A"
    )]
    [InlineData("NTN", "phenylmethanenitronate, [O-][N+]([O-])=Cc1ccccc1", "O1:1- N1:1+ O2:1-", -1, "O1:A N1:- O2:A")]
    public void AConjugatedGroupDrawnAgainstItsPatternsKeepsItsOrdersChargeAndRoles(
        string residue,
        string name,
        string charges,
        int total,
        string roles
    )
    {
        var drawn = CanonicalSmiles(name[(name.LastIndexOf(", ", StringComparison.Ordinal) + 2)..], "smi");
        foreach (var (ion, given, what) in ReadDrawn(residue, name, charges))
        {
            var sdf = new StringBuilder();
            SdfWriter.Write(sdf, ion.Model.Content().ToMolecule(), residue);
            Assert.True(ion.Charges.Sum() == total, what);
            // The geometry gives a double bond's sides and a sulphur's hand, which the SMILES leaves out.
            Assert.Equal(
                drawn,
                Babel.Run(["-isdf", "-ocan", "-xi"], sdf.ToString(), Wait.Limit, default).Split('\t')[0]
            );
            foreach (var (atom, charge) in given)
                Assert.True(ion.Charges[ion.Named(atom)] == charge, $"{what}: {atom}");
            AssertRoles(ion, roles, what);
        }
    }

    /// <summary>
    /// Groups whose bond to an oxygen a file may draw double or charge-separated, and ends that a file may charge either
    /// of, each drawn in every form, with its bonds ("S1=O1" double, "S1-O1" single) and each atom's roles: the file's
    /// charges stand, no atom passes its valence, and the roles are those of the group whichever form is drawn.
    /// </summary>
    [Theory]
    [InlineData("DMO", "dimethyl sulfoxide, CS(C)=O", "", "S1=O1", "S1:- O1:A")]
    [InlineData("DMO", "dimethyl sulfoxide, C[S+](C)[O-]", "S1:1+ O1:1-", "S1-O1", "S1:- O1:A")]
    [InlineData("DSN", "dimethyl sulfone, C[S+2](C)([O-])[O-]", "S1:2+ O1:1- O2:1-", "S1-O1 S1-O2", "S1:- O1:A O2:A")]
    [InlineData("PXO", "trimethylphosphine oxide, C[P+](C)(C)[O-]", "P1:1+ O1:1-", "P1-O1", "P1:- O1:A")]
    [InlineData("MSF", "methanesulfinate, CS(=O)[O-]", "O2:1-", "S1=O1 S1-O2", "S1:- O1:A O2:A")]
    [InlineData("MSF", "methanesulfinate, CS([O-])=O", "O1:1-", "S1-O1 S1=O2", "S1:- O1:A O2:A")]
    [InlineData("SFA", "methanesulfinic acid, CS(=O)O", "", "S1=O1 S1-O2", "S1:- O1:A O2:DA")]
    [InlineData("TAA", "thioacetate, CC(=O)[S-]", "S1:1-", "C2=O1 C2-S1", "O1:A S1:A")]
    [InlineData("TAA", "thioacetate, CC([O-])=S, its geometry a thiolate's", "O1:1-", "C2-O1 C2=S1", "O1:A S1:A")]
    public void AGroupDrawnInAnyOfItsFormsKeepsTheFilesChargesAndItsRoles(
        string residue,
        string name,
        string charges,
        string bonds,
        string roles
    )
    {
        foreach (var (ion, given, what) in ReadDrawn(residue, name, charges))
        {
            Assert.True(ion.Charges.Sum() == given.Values.Sum(), what);
            foreach (var bond in bonds.Split(' '))
            {
                var ends = bond.Split('-', '=');
                var found = ion.Model.Bonding.Bonds.Single(found =>
                    found.Contains(ion.Named(ends[0])) && found.Contains(ion.Named(ends[1]))
                );
                Assert.True(found.Type == (bond.Contains('=') ? BondType.Double : BondType.Single), $"{what}: {bond}");
            }

            AssertRoles(ion, roles, what);
        }
    }

    /// <summary>
    /// The ion with the file's charges that <paramref name="charges" /> gives, as "O1:1-", read with its hydrogens and
    /// without, with those charges by atom name.
    /// </summary>
    private static IEnumerable<(Ion Ion, Dictionary<string, int> Given, string What)> ReadDrawn(
        string residue,
        string name,
        string charges
    )
    {
        var given = charges
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(item => item.Split(':'))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        foreach (var withHydrogens in (bool[])[true, false])
        {
            var what = $"{name}, {(withHydrogens ? "with" : "without")} hydrogens";
            var ion = ReadIon(
                residue,
                line => withHydrogens || line[76..78] != " H",
                atom => given.GetValueOrDefault(atom),
                what
            );
            yield return (
                ion,
                given.ToDictionary(item => item.Key, item => int.Parse(item.Value[^1..] + item.Value[..^1])),
                what
            );
        }
    }

    /// <summary>Each atom's roles as "O1:DA N1:-": "D" gives a hydrogen bond, "A" takes one, "-" neither.</summary>
    private static void AssertRoles(Ion ion, string roles, string what)
    {
        foreach (
            var (atom, role) in roles.Split(' ').Select(item => item.Split(':')).Select(pair => (pair[0], pair[1]))
        )
            Assert.True(ion.RolesOf(atom) == (role.Contains('D'), role.Contains('A')), $"{what}: {atom}");
    }

    /// <summary>
    /// One ion of the fixture with the file's charges that <paramref name="chargeOf" /> gives by atom name, read with no
    /// issue and no atom over its valence.
    /// </summary>
    private static Ion ReadIon(string residue, Func<string, bool> keeps, Func<string, string?> chargeOf, string what)
    {
        var text = Ions.KeepLines(line => line.StartsWith("HETATM") && line[17..20] == residue && keeps(line))
            .Split('\n')
            .Select(line => chargeOf(line[12..16].Trim()) is { } charge ? line[..78] + charge : line);
        var file = Read(string.Join('\n', text) + "\nEND\n", "a.pdb");
        var model = file.Models[0];
        var data = model.Data;
        var charges = Enumerable.Range(0, model.AtomCount).Select(atom => data.ChargeOf(atom) ?? 0).ToArray();

        Assert.True(
            file.Report.Issues.Count == 0,
            $"{what}: {string.Join(" | ", file.Report.Issues.Select(issue => issue.Message))}"
        );
        Assert.All(
            Enumerable.Range(0, model.AtomCount),
            atom =>
                Assert.True(
                    model.Valence(atom) <= Valence.GetMaxBondCount(data.AtomicNumbers[atom], charges[atom]),
                    $"{what}: {model.Label(atom)}"
                )
        );
        return new Ion(model, residue, charges, new Detectors(model).HydrogenBonds());
    }

    private sealed record Ion(Model Model, string Residue, int[] Charges, HydrogenBondingAlgorithmResult Roles)
    {
        public int Named(string name) => Model.AtomAt($"{Residue}{Model.Data.ResidueSerials[0].Value}.{name}");

        public (bool Donates, bool Accepts) RolesOf(string name) =>
            (
                Roles.PotentialHydrogenBondDonors.Contains(Named(name)),
                Roles.PotentialHydrogenBondAcceptors.Contains(Named(name))
            );
    }

    [Fact]
    public void AMoleculeWithNoValidOrdersKeepsItsBondsAsSingleBondsAndTheEntrySaysSo()
    {
        // A carbon with five neighbours, as a damaged file can have.
        var text =
            HetAtom(1, " C1", " BAD A   1", 0)
            + HetAtom(2, " C2", " BAD A   1", 1.5f)
            + HetAtom(3, " C3", " BAD A   1", -1.5f)
            + HetAtom(4, " C4", " BAD A   1", 0, 1.5f)
            + HetAtom(5, " C5", " BAD A   1", 0, -1.05f, 1.05f)
            + HetAtom(6, " C6", " BAD A   1", 0, -1.05f, -1.05f)
            + HetAtom(7, " O1", " BAD A   1", 2.2f, 1.1f);
        var file = Read(text, "a.pdb");
        var (model, ligand) = (file.Models[0], Assert.Single(file.Ligands));

        Assert.Equal(6, model.Bonding.Bonds.Count);
        Assert.All(model.Bonding.Bonds, bond => Assert.Equal((BondType.Single, false), (bond.Type, bond.Aromatic)));
        Assert.Equal(
            "Small molecules whose bond orders cannot be found (BAD) have single bonds only and no computed properties.",
            Assert.Single(file.Report.Issues).Message
        );
        Assert.Equal(["NumAtoms"], ligand.ChemicalProperties.Keys);
    }
}
