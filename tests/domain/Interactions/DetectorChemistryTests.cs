/*
 * Checks which atoms the interaction detectors accept as partners and how they group them, with
 * geometry kept well inside the limits so that chemistry decides. Most tests sketch a few atoms,
 * turn the sketch into a model and run one detector on it; two read sample structures instead. The
 * hydrogen bond tests mainly put the atom in question first and ask for the roles of atom 0.
 * Expected results name atoms by their place in the sketch, so adding or moving an atom in a
 * builder shifts the numbers that its callers rely on. Bond counts back from the last atom added,
 * one place unless told otherwise.
 */
using Tavrel.Application.Bonding.BondingAlgorithms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Bonding.Interactions;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using static Tavrel.Domain.Substructures.SubstructureType;

namespace Tavrel.Domain.Tests.Interactions;

/// <summary>Which atoms take part, and in which groups.</summary>
public sealed class DetectorChemistryTests
{
    /// <summary>
    /// In a helix the nitrogen of residue i + 4 gives to the oxygen of residue i. The filter keeps
    /// nitrogen to oxygen pairs exactly four residues apart, so side-chain hydroxyls that give are
    /// left out, and the acceptor's serial stands for the pair.
    /// </summary>
    [Fact]
    public void The_helix_of_ubiquitin_has_its_i_to_i_plus_4_hydrogen_bonds()
    {
        var model = Samples.Model("1ubi.pdb.gz");
        var (names, residues) = (model.Data.AtomNames, model.Data.ResidueSerials);

        var acceptors = new Detectors(model)
            .HydrogenBonds()
            .HydrogenBonds.Where(bond =>
                names[bond.Donor].IsNitrogen
                && names[bond.Acceptor].IsOxygen
                && residues[bond.Donor] - residues[bond.Acceptor] == 4
            )
            .Select(bond => residues[bond.Acceptor].Value);

        // Superset takes the required set first: residues 23 to 30 must all accept, with their
        // donors in 27 to 34, and further pairs elsewhere in the protein are allowed.
        Assert.Superset(Enumerable.Range(23, 8).ToHashSet(), acceptors.ToHashSet());
    }

    /// <summary>
    /// Each atom stands alone, with no bonds and no hydrogens, so the residue's type and the names
    /// are all there is to go by. The same atom name can mean opposite roles: N1 gives in a guanine
    /// and takes in an adenine, and the backbone N gives in alanine but not in proline, where the
    /// ring has taken the hydrogen's place.
    /// </summary>
    [Theory]
    [InlineData("ALA", Protein, "N", true, false)]
    [InlineData("PRO", Protein, "N", false, false)]
    [InlineData("ARG", Protein, "NH1", true, false)]
    [InlineData("SER", Protein, "OG", true, true)]
    [InlineData("MET", Protein, "SD", false, false)]
    [InlineData("DG", Nucleic, "N1", true, false)]
    [InlineData("A", Nucleic, "N1", false, true)]
    [InlineData("DT", Nucleic, "OP1", false, true)]
    [InlineData("HOH", Solvent, "O", true, true)]
    public void Polymer_atoms_take_their_hydrogen_bond_roles_from_their_names(
        string residue,
        SubstructureType type,
        string atom,
        bool donor,
        bool acceptor
    ) => Assert.Equal((donor ? 1 : 0, acceptor), Roles(new ModelSketch().Residue(residue, type).Atom(atom)));

    /// <summary>
    /// A histidine's ring nitrogens, each as (donor, acceptor): plain HIS leaves open which holds the hydrogen, its other
    /// names say, and a charge on either ring nitrogen, as a file or both hydrogens give it, makes both hold one.
    /// </summary>
    [Theory]
    [InlineData("HIS", null, "ND1 NE2", "ND1 NE2")]
    [InlineData("HID", null, "ND1", "NE2")]
    [InlineData("HSD", null, "ND1", "NE2")]
    [InlineData("HIE", null, "NE2", "ND1")]
    [InlineData("HSE", null, "NE2", "ND1")]
    [InlineData("HIP", null, "ND1 NE2", "")]
    [InlineData("HSP", "ND1", "ND1 NE2", "")]
    [InlineData("HIS", "ND1", "ND1 NE2", "")]
    [InlineData("HIS", "NE2", "ND1 NE2", "")]
    public void A_histidines_ring_nitrogens_give_where_they_hold_a_hydrogen_and_take_where_they_do_not(
        string residue,
        string? charged,
        string donors,
        string acceptors
    )
    {
        // The nitrogens are atoms 0 and 2 with the carbon between them. A charge is set only on
        // the nitrogen that the row names, so plain HIS with either one charged must come out the
        // same as HIP, which says it by name alone.
        var sketch = new ModelSketch()
            .Residue(residue, Protein)
            .Atom("ND1", charge: charged == "ND1" ? (sbyte)1 : null)
            .Atom("CE1")
            .Bond()
            .Atom("NE2", charge: charged == "NE2" ? (sbyte)1 : null)
            .Bond();
        var result = Run(sketch).HydrogenBonds();
        // Leaves out the carbon, atom 1, and turns the rest into names in a fixed order. Distinct
        // is needed because a donor may be listed more than once, and only the role matters here.
        string Names(IEnumerable<int> atoms) =>
            string.Join(
                ' ',
                atoms.Where(atom => atom != 1).Distinct().Order().Select(atom => atom == 0 ? "ND1" : "NE2")
            );

        Assert.Equal(
            (donors, acceptors),
            (Names(result.PotentialHydrogenBondDonors), Names(result.PotentialHydrogenBondAcceptors))
        );
    }

    /// <summary>Single bonds only: the hydrogens that the file leaves out are implied by the usual valence.</summary>
    [Theory]
    [InlineData("O", "C", 1, true)]
    [InlineData("O", "CC", 0, true)]
    [InlineData("N", "CHH", 2, true)]
    [InlineData("N", "C", 1, true)]
    [InlineData("N", "CCC", 0, true)]
    [InlineData("N", "CCCH", 1, false)]
    [InlineData("S", "CC", 0, true)]
    [InlineData("S", "C", 1, true)]
    [InlineData("S", "CH", 1, true)]
    [InlineData("F", "C", 0, true)]
    public void Ligand_atoms_take_their_hydrogen_bond_roles_from_their_bonds(
        string element,
        string neighbours,
        int donorEntries,
        bool acceptor
    ) => Assert.Equal((donorEntries, acceptor), Roles(Star(new ModelSketch(), element, neighbours)));

    /// <summary>Atom 0 of each sketch, in rings, beside double bonds and with charges.</summary>
    public static TheoryData<string, ModelSketch, int, bool> LigandRoles =>
        new()
        {
            { "pyridine nitrogen", SixRing(new ModelSketch().Atom("N")), 0, true },
            { "pyrrole nitrogen, hydrogen left out", FiveRing(new ModelSketch().Atom("N")), 1, false },
            { "pyrrole nitrogen with its hydrogen", FiveRing(new ModelSketch().Atom("N")).Atom("H").Bond(5), 1, false },
            { "imidazole's other nitrogen", Imidazole(), 0, true },
            { "nucleoside ring nitrogen", FiveRing(new ModelSketch().Atom("N")).Atom("C").Bond(5), 0, false },
            { "aniline NH2, hydrogens left out", Aniline(), 1, false },
            { "aniline NH2 with its hydrogens", Aniline().Atom("H").Bond(7).Atom("H").Bond(8), 2, false },
            { "amide nitrogen", Amide(), 1, false },
            {
                "amide oxygen",
                new ModelSketch().Atom("O").Atom("C").Bond(1, BondType.Double).Atom("N").Bond(1),
                0,
                true
            },
            { "amidine NH2", Amidine(), 1, true },
            { "ammonium", Star(new ModelSketch(), "N", "CCC", charge: 1), 1, false },
            { "carboxylate oxygen", Star(new ModelSketch(), "O", "C", charge: -1), 0, true },
            { "sulfonyl sulphur", Sulfonyl(), 0, false },
            { "sulfonium sulphur", Star(new ModelSketch(), "S", "CCC", charge: 1), 0, false },
            // The oxygen takes for a sulfoxide or a sulfinate, in either form that a file draws its S–O bond.
            { "sulfoxide sulphur", Star(new ModelSketch(), "S", "CC").Atom("O").Bond(3, BondType.Double), 0, false },
            {
                "sulfoxide sulphur drawn charge-separated",
                Star(new ModelSketch(), "S", "CC", charge: 1).Atom("O", charge: -1).Bond(3),
                0,
                false
            },
            {
                "sulfinate sulphur",
                Star(new ModelSketch(), "S", "C").Atom("O").Bond(2, BondType.Double).Atom("O", charge: -1).Bond(3),
                0,
                false
            },
            {
                "thione sulphur",
                new ModelSketch().Atom("S").Atom("C").Bond(1, BondType.Double).Atom("C").Bond(1).Atom("C").Bond(2),
                0,
                true
            },
            { "oxonium oxygen", Star(new ModelSketch(), "O", "CC", charge: 1), 1, false },
            // The sulfonyl draws a sulfonamide nitrogen's lone pair in, as a carbonyl does an amide's.
            { "sulfonamide NH2, hydrogens left out", Sulfonamide(), 1, false },
            { "sulfonamide NH2 with its hydrogens", Sulfonamide(onNitrogen: "HH"), 2, false },
            { "N-methylsulfonamide", Sulfonamide(onNitrogen: "C"), 1, false },
            { "N,N-dimethylsulfonamide", Sulfonamide(onNitrogen: "CC"), 0, false },
            { "sulfamide", Sulfonamide(beyond: "N"), 1, false },
            { "sulfamate", Sulfonamide(beyond: "O").Atom("C").Bond(), 1, false },
            { "acylsulfonamide", Sulfonamide(onNitrogen: "C").Atom("O").Bond(1, BondType.Double), 1, false },
            {
                "sulfonylurea's sulfonyl nitrogen",
                Sulfonamide(onNitrogen: "C").Atom("O").Bond(1, BondType.Double).Atom("N").Bond(2),
                1,
                false
            },
            // An anion keeps a lone pair beside the one that the sulfonyl draws in, as a zinc-bound one shows.
            { "sulfonamide anion", Sulfonamide(charge: -1), 1, true },
            {
                "acylsulfonamide anion",
                Sulfonamide(onNitrogen: "C", charge: -1).Atom("O").Bond(1, BondType.Double),
                0,
                true
            },
        };

    /// <summary>
    /// For example, the pyridine nitrogen fills its valence of three with a single and a double
    /// bond, so no hydrogen is implied, and its lone pair points away from the ring: 0 entries,
    /// accepts. The pyrrole nitrogen has two single bonds, so one hydrogen is implied, and its lone
    /// pair belongs to the ring: 1 entry, does not accept. The name is passed as the message, so a
    /// failure says which molecule it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(LigandRoles))]
    public void Ligand_atoms_donate_only_with_a_hydrogen_and_accept_only_with_a_free_lone_pair(
        string what,
        ModelSketch sketch,
        int donorEntries,
        bool acceptor
    ) => Assert.True((donorEntries, acceptor) == Roles(sketch), what);

    /// <summary>
    /// Amidinium, guanidinium and isothiouronium, each in every resonance form that a file may draw: the charge and the
    /// double bond on one nitrogen or another, or the charge on the carbon. Atom 1 is the centre.
    /// </summary>
    public static TheoryData<string, ModelSketch> SharedCations =>
        new()
        {
            { "amidinium, the amine drawn first", Cation("NNC", charged: 1) },
            { "amidinium, the iminium drawn first", Cation("NNC", charged: 0) },
            { "guanidinium, the first nitrogen charged", Cation("NNN", charged: 0) },
            { "guanidinium, the second nitrogen charged", Cation("NNN", charged: 1) },
            { "guanidinium, the third nitrogen charged", Cation("NNN", charged: 2) },
            { "guanidinium drawn as a carbenium", Cation("NNN", charged: null) },
            { "isothiouronium", Cation("NNS", charged: 1) },
            { "isothiouronium, the other nitrogen charged", Cation("NNS", charged: 0) },
        };

    /// <summary>
    /// A file has to draw the charge on one atom, but the real ion spreads it over all the
    /// nitrogens. The result must therefore not depend on the drawing, and the nitrogens drawn
    /// neutral are the telling ones: in an uncharged amidine such an NH2 would also accept.
    /// </summary>
    [Theory]
    [MemberData(nameof(SharedCations))]
    public void A_cation_whose_nitrogens_share_its_charge_gives_from_each_and_takes_at_none(
        string what,
        ModelSketch sketch
    )
    {
        var model = sketch.ToModel();
        var result = new Detectors(model).HydrogenBonds();
        // Nitrogens are found by element, since their places and their number differ between the
        // sketches.
        var nitrogens = Enumerable
            .Range(0, model.AtomCount)
            .Where(atom => model.Data.AtomicNumbers[atom] == Tavrel.Domain.Atoms.AtomicNumber.Nitrogen);

        // The sketches draw no hydrogens, so a nitrogen that gives is listed once for its implied
        // ones. Asking for exactly one entry also catches a nitrogen that two rules would both
        // add.
        Assert.All(
            nitrogens,
            nitrogen =>
                Assert.True(
                    result.PotentialHydrogenBondDonors.Count(atom => atom == nitrogen) == 1
                        && !result.PotentialHydrogenBondAcceptors.Contains(nitrogen),
                    $"{what}: nitrogen {nitrogen}"
                )
        );
    }

    [Fact]
    public void A_shared_cations_nitrogen_without_hydrogens_neither_gives_nor_takes_while_a_neutral_amidines_takes()
    {
        // N,N-dimethylamidinium: the dimethylamino nitrogen, drawn neutral.
        var dimethyl = new ModelSketch()
            .Atom("N")
            .Atom("C")
            .Bond()
            .Atom("N", charge: 1)
            .Bond(1, BondType.Double)
            .Atom("C")
            .Bond(2)
            .Atom("C")
            .Bond(4)
            .Atom("C")
            .Bond(5);
        // Atom 0 is bonded to the central carbon and, by counting back four and five places, to
        // both methyls. Its three bonds leave no hydrogen to give, and the charge that it shares
        // with atom 2 leaves no lone pair to take with.
        Assert.Equal((0, false), Roles(dimethyl));
        // The same skeleton without the charge and the methyls: the NH2 has implied hydrogens and
        // still accepts.
        Assert.Equal((1, true), Roles(Amidine()));
    }

    /// <summary>
    /// Runs the role rules on ligands from real structures, where names, bonds and missing
    /// hydrogens come from the file. Both the bonds that must be absent and some that must be
    /// present are checked, since a detector that found nothing would pass the first kind alone.
    /// </summary>
    [Fact]
    public void The_ligands_of_3mht_and_1hpv_bond_by_the_roles_of_their_chemistry()
    {
        var sah = Samples.Model("3mht.pdb.gz");
        // The list is kept because several assertions go through it.
        var bonds = new Detectors(sah).HydrogenBonds().HydrogenBonds.Select(bond => Pair(sah, bond)).ToList();
        // The thioether has no hydrogen to give, and the ring nitrogen that holds the ribose no lone pair to take.
        Assert.DoesNotContain(bonds, bond => bond.Donor == "SAH328.SD" || bond.Acceptor == "SAH328.N9");
        // An adenine amine that gives, a ring nitrogen that takes from a backbone N, and a ribose
        // hydroxyl that gives. Each pair reads donor first, so a bond found the wrong way round
        // does not match.
        Assert.Contains(("SAH328.N6", "ASP60.OD1"), bonds);
        Assert.Contains(("TRP41.N", "SAH328.N3"), bonds);
        Assert.Contains(("SAH328.O2'", "GLU40.OE2"), bonds);

        // The label of this ligand is its residue name, 478, followed directly by its serial, 200.
        var amprenavir = Samples.Model("1hpv.pdb.gz");
        bonds = [.. new Detectors(amprenavir).HydrogenBonds().HydrogenBonds.Select(bond => Pair(amprenavir, bond))];
        // The aniline's lone pair is the ring's, while the hydrogens that the file leaves out still donate.
        Assert.DoesNotContain(bonds, bond => bond.Acceptor == "478200.N3");
        Assert.Contains(("478200.N3", "ASP30.OD2"), bonds);
    }

    [Fact]
    public void A_water_never_bonds_to_itself_and_a_residue_only_on_request()
    {
        // Both oxygens belong to one water residue and lie 3 Å apart, inside the limit for a bond
        // to a bare water, so only the residue rule keeps them from bonding.
        var detectors = Run(new ModelSketch().Residue("HOH", Solvent).Atom("O").Atom("O", new(3, 0, 0)));
        Assert.Empty(detectors.HydrogenBonds().HydrogenBonds);
        // On request each oxygen gives to the other, so the pair is listed in both directions,
        // with null for the hydrogen that is not drawn. No entry joins an atom to itself, though
        // its distance would be 0.
        Assert.Equal(
            [new(0, null, 1), new(1, null, 0)],
            detectors.HydrogenBonds(ignoreIntraResidue: false).HydrogenBonds
        );
    }

    /// <summary>
    /// Atoms 0 and 1 form one residue and atoms 2 to 4 another, which differs from it only by the
    /// insertion code. Atoms 0 and 2 are 3 Å apart and make the one contact. Atom 1 is 4.5 Å from
    /// atom 2, which is too far, and atom 3 is near enough to both 0 and 1 but is bonded to an
    /// oxygen and so is not apolar.
    /// </summary>
    [Fact]
    public void Hydrophobic_contacts_join_apolar_carbons_of_different_residues_once()
    {
        var sketch = new ModelSketch()
            .Residue("LIG", serial: 1)
            .Atom("C")
            .Atom("C", new(1.5f, 0, 0))
            .Bond()
            .Residue("LIG", serial: 1, insertion: 'A')
            .Atom("C", new(-3, 0, 0))
            .Atom("C", new(0, 3, 0))
            .Atom("O", new(0, 4.2f, 0))
            .Bond();
        // One entry, with the lower atom first: the pair is not repeated as (2, 0).
        Assert.Equal([new HydrophobicInteraction(0, 2)], Run(sketch).Hydrophobics());
    }

    [Theory]
    [InlineData("Br", "O", BondType.Double, 1)]
    [InlineData("F", "O", BondType.Double, 0)]
    [InlineData("Br", "N", BondType.Triple, 0)]
    public void Halogen_bonds_need_a_heavy_halogen_and_no_nitrile(
        string halogen,
        string acceptor,
        BondType order,
        int count
    )
    {
        // The geometry passes in every row: the acceptor is 3 Å away, the angle at the halogen is
        // 180 degrees and the one at the acceptor about 121. A count of 0 can thus only come from
        // the element or the bond order.
        var sketch = new ModelSketch()
            .Atom("C", new(-2, 0, 0))
            .Atom(halogen, element: halogen)
            .Bond()
            .Residue("ACC")
            .Atom(acceptor, new(3, 0, 0))
            .Atom("C", new(3.6f, 1, 0))
            .Bond(type: order);
        Assert.Equal(count, Run(sketch).HalogenBonds().Count);
    }

    /// <summary>
    /// Puts cations and lookalikes at one point, 4 Å above the centre of a five-membered ring. The
    /// ring is atoms 0 to 4; the arginine follows as 5 to 7, the HIP nitrogen as 8, chloride as 9,
    /// sodium as 10 and the amine's N, H and C as 11 to 13.
    /// </summary>
    [Fact]
    public void Cations_over_a_ring_come_as_ions_and_ligands_first_and_then_side_chains()
    {
        var above = new Coordinate(0, 0, 4);
        // The ring's own nitrogen carries a charge too, but it must not be reported as a cation
        // over the ring that it is part of.
        var sketch = new ModelSketch().Atom("N", new(1.2f, 0, 0), charge: 1);
        // CosPi takes half turns, so 0.4 for each atom is 72 degrees, a fifth of a circle.
        for (var i = 1; i < 5; i++)
            sketch.Atom("C", new(1.2f * float.CosPi(0.4f * i), 1.2f * float.SinPi(0.4f * i), 0)).Bond(aromatic: true);
        sketch
            .Bond(4, aromatic: true)
            .Residue("ARG", Protein)
            .Atom("NE", above)
            .Atom("CZ", above)
            .Atom("NH1", above)
            .Residue("HIP", Protein)
            .Atom("NE2", above)
            .Residue("CL", Ion)
            .Atom("CL", above, "Cl")
            .Residue("NA", Ion)
            .Atom("NA", above, "Na")
            .Residue("AMI")
            .Atom("N", above, charge: 1)
            .Atom("H", above)
            .Bond()
            .Atom("C", above)
            .Bond(2);

        // The order is part of the result: the sodium, then the ligand's amine, then the side
        // chain. The amine's group holds its carbon and nitrogen but not the hydrogen, and the
        // arginine's holds its nitrogens but not CZ. Chloride is an ion but no cation, and the HIP
        // nitrogen gives no contact here.
        Assert.Equal(
            [
                [10],
                [13, 11],
                [5, 7],
            ],
            Run(sketch).PiCations().Select(contact => contact.CationGroup.ToArray())
        );
    }

    /// <summary>
    /// All atoms lie at the origin, so distance excludes nothing and charge decides. By number, the
    /// histidine is 0 and 1, the phosphorus 2, the water 3, and the zwitterion 4 to 7, with its
    /// hydrogen as 5.
    /// </summary>
    [Fact]
    public void Salt_bridges_join_charged_ligand_groups_side_chains_and_phosphates()
    {
        var sketch = new ModelSketch()
            .Residue("HIS", Protein)
            .Atom("ND1")
            .Atom("NE2")
            .Residue("DA", Nucleic)
            .Atom("P")
            .Residue("HOH", Solvent)
            .Atom("O", charge: -1)
            .Residue("ZWI")
            .Atom("N", charge: 1)
            .Atom("H")
            .Bond()
            .Atom("C")
            .Bond(2)
            .Atom("O", charge: -1)
            .Bond();

        // Each string is the positive group, a slash and the negative group. Both positive groups
        // meet both negative ones, which makes four. The water's oxygen, atom 3, appears in none
        // despite its charge, and neither does the hydrogen.
        Assert.Equal(["0 1/2", "0 1/6 7", "6 4/2", "6 4/6 7"], Bridges(ignoreIntraResidue: false));
        // Only the zwitterion's bridge from its own amine to its own acid goes.
        Assert.Equal(["0 1/2", "0 1/6 7", "6 4/2"], Bridges(ignoreIntraResidue: true));

        // Sorting by ordinal value makes the comparison independent of the detector's order and of
        // the machine's culture.
        IEnumerable<string> Bridges(bool ignoreIntraResidue) =>
            Run(sketch)
                .SaltBridges(ignoreIntraResidue)
                .Select(bridge => $"{string.Join(' ', bridge.DonorGroup)}/{string.Join(' ', bridge.AcceptorGroup)}")
                .Order(StringComparer.Ordinal);
    }

    [Theory]
    [InlineData("O", "O", 0)] // from between the oxygens, 6.2 Å away
    [InlineData("O", "H", 1)] // from the oxygen alone, 5.4 Å away
    [InlineData("H", "H", 0)] // nothing but hydrogens: from all of them
    public void A_side_chain_anion_is_measured_from_its_heavy_atoms(string od1, string od2, int bridges)
    {
        // The third argument sets the element while the names stay OD1 and OD2, so the group is
        // still recognised by name as its atoms become hydrogens. With the limit at 5.5, the 5.4
        // of one oxygen alone passes and the 6.2 of the midpoint does not.
        var sketch = new ModelSketch()
            .Residue("LYS", Protein)
            .Atom("NZ")
            .Residue("ASP", Protein)
            .Atom("OD1", new(5.4f, 0, 0), od1)
            .Atom("OD2", new(7, 0, 0), od2);

        Assert.Equal(bridges, Run(sketch).SaltBridges().Count);
    }

    /// <summary>
    /// The sketched atoms lie at the origin and the magnesium 2 Å away, inside both distance
    /// limits, so each expected list shows the chemistry alone. The polymer cases go by names, the
    /// others by bonds, charges and elements.
    /// </summary>
    [Fact]
    public void A_metal_is_coordinated_by_known_sites_and_chemical_groups()
    {
        // The backbone oxygen coordinates, while the lysine's side-chain nitrogen does not.
        Assert.Equal([0], Coordinating(new ModelSketch().Residue("LYS", Protein).Atom("O").Atom("NZ")));
        Assert.Equal([0, 2], Coordinating(new ModelSketch().Residue("G", Nucleic).Atom("N7").Atom("C8").Atom("O2'")));
        Assert.Equal([0], Coordinating(Star(new ModelSketch().Residue("HOH", Solvent), "O", "HH")));
        // The nitrogen of a secondary amine coordinates although it still holds a hydrogen.
        Assert.Equal([0], Coordinating(Star(new ModelSketch(), "N", "CCH")));
        // The three oxygens on the phosphorus coordinate, but neither the phosphorus nor its
        // carbon does.
        Assert.Equal([1, 2, 3], Coordinating(Star(new ModelSketch(), "P", "OOOC")));
        Assert.Empty(Coordinating(Star(new ModelSketch(), "P", "OOOO")));
        // When the acid is charged, both of its oxygens coordinate, whichever of them the sketch
        // puts the charge on.
        Assert.Equal([1, 2], Coordinating(Acid(charge: -1)));
        // With a charge of 0, only the singly bonded oxygen is left; the carbonyl oxygen drops
        // out.
        Assert.Equal([1], Coordinating(Acid(charge: 0)));
        // A sulphur on an aromatic carbon. Only one aromatic bond is drawn, so no closed ring is
        // needed for this.
        Assert.Equal([2], Coordinating(new ModelSketch().Atom("C").Atom("C").Bond(aromatic: true).Atom("S").Bond()));
        // In an iron-sulphur pair the iron is listed beside the sulphur, so an interacting atom
        // may itself be a metal.
        Assert.Equal([0, 1], Coordinating(new ModelSketch().Atom("S").Atom("FE", element: "Fe").Bond()));

        static ModelSketch Acid(sbyte charge) =>
            new ModelSketch().Atom("C").Atom("O", charge: charge).Bond().Atom("O").Bond(2, BondType.Double);

        // The magnesium is added last, which leaves the numbers of the atoms under test as they
        // were. The results are sorted because the detector's order is not what is tested here.
        static IEnumerable<int> Coordinating(ModelSketch sketch) =>
            Run(sketch.Residue("MG", Ion).Atom("MG", new(2, 0, 0), "Mg"))
                .MetalComplexes()
                .Select(complex => complex.InteractingAtom)
                .Order();
    }

    /// <summary>
    /// The atoms lie along x at 0 and -2 for the first entry, at 2 for the hydrogen in chain B and
    /// at 3 for the carbon in chain C.
    /// </summary>
    [Fact]
    public void Van_der_Waals_contacts_join_each_entry_to_the_later_ones()
    {
        var detectors = Run(
            new ModelSketch()
                .Atom("C")
                .Atom("C", new(-2, 0, 0))
                .Residue("LIG", chain: "B")
                .Atom("H", new(2, 0, 0))
                .Residue("LIG", chain: "C")
                .Atom("C", new(3, 0, 0))
        );

        // Each contact carries its distance and names the earlier atom first. Atoms 0 and 1 are 2
        // Å apart but belong to the same entry, and atom 1 is 4 and 5 Å from the others, which is
        // too far.
        Assert.Equal([new(0, 2, new(2)), new(0, 3, new(3)), new(2, 3, new(1))], detectors.VanDerWaalsContacts());
        // Without atom 2, the hydrogen, two of the three contacts go and the carbons' own contact
        // stays.
        Assert.Equal([new(0, 3, new(3))], detectors.VanDerWaalsContacts(ignoreHydrogens: true));
        // One position beside empty columns must be refused while the input is being built, before
        // a search could read past the end of a shorter column.
        Assert.Throws<ArgumentException>(() =>
            new VanDerWaalsContactAlgorithmInput(
                new AtomColumns(new BondResult(), [Coordinate.Zero], [], [], [], [], [], [], [], []),
                default,
                false
            )
        );
    }

    /// <summary>Adds an atom with a single bond to one atom of each element letter.</summary>
    private static ModelSketch Star(ModelSketch sketch, string center, string neighbours, sbyte? charge = null) =>
        neighbours
            .Index()
            .Aggregate(
                sketch.Atom(center, charge: charge),
                (star, next) => star.Atom($"{next.Item}").Bond(next.Index + 1)
            );

    /// <summary>Each end as, for example, "ASP60.OD1".</summary>
    private static (string Donor, string Acceptor) Pair(Model model, HydrogenBond bond)
    {
        // The chain is not part of the label, so residues of two chains with the same name and
        // serial read alike.
        string Label(int atom) =>
            $"{model.Data.ResidueNames[atom].Value}{model.Data.ResidueSerials[atom].Value}.{model.Data.AtomNames[atom].Value}";
        return (Label(bond.Donor), Label(bond.Acceptor));
    }

    /// <summary>
    /// Closes an aromatic ring on the last atom: one atom for each letter, then the bond back to it, with the bonds'
    /// orders in ring order.
    /// </summary>
    private static ModelSketch Ring(ModelSketch sketch, string atoms, params BondType[] orders)
    {
        // Each new atom is bonded to the one before it with the order of the same index. The
        // orders must be one more than the letters, because the last one belongs to the closing
        // bond.
        for (var index = 0; index < atoms.Length; index++)
            sketch = sketch.Atom($"{atoms[index]}").Bond(1, orders[index], aromatic: true);
        // Counting back by the number of letters reaches the atom that the ring was started on:
        // with four letters after atom 0, the last is atom 4 and the bond goes to atom 0.
        return sketch.Bond(atoms.Length, orders[^1], aromatic: true);
    }

    /// <summary>A Kekulé five-ring on the last atom, which takes two single bonds.</summary>
    private static ModelSketch FiveRing(ModelSketch sketch) =>
        Ring(sketch, "CCCC", BondType.Single, BondType.Double, BondType.Single, BondType.Double, BondType.Single);

    /// <summary>A Kekulé six-ring on the last atom, which takes its double bond first.</summary>
    private static ModelSketch SixRing(ModelSketch sketch) =>
        Ring(
            sketch,
            "CCCCC",
            BondType.Double,
            BondType.Single,
            BondType.Double,
            BondType.Single,
            BondType.Double,
            BondType.Single
        );

    /// <summary>The ring's nitrogen of a double bond, with the NH in the third place of the ring.</summary>
    private static ModelSketch Imidazole() =>
        Ring(
                new ModelSketch().Atom("N"),
                "CNCC",
                BondType.Double,
                BondType.Single,
                BondType.Single,
                BondType.Double,
                BondType.Single
            )
            .Atom("H")
            .Bond(3);

    /// <summary>
    /// The nitrogen is atom 0 and the ring is atoms 1 to 6, so hydrogens added by a caller are
    /// atoms 7 and 8 and reach the nitrogen by going back seven and eight places.
    /// </summary>
    private static ModelSketch Aniline() => SixRing(new ModelSketch().Atom("N").Atom("C").Bond());

    private static ModelSketch Amide() =>
        new ModelSketch().Atom("N").Atom("C").Bond().Atom("O").Bond(1, BondType.Double);

    /// <summary>
    /// The neutral counterpart of the amidinium sketches: the amine is atom 0, and the other
    /// nitrogen, atom 2, has the double bond and no charge.
    /// </summary>
    private static ModelSketch Amidine() =>
        new ModelSketch().Atom("N").Atom("C").Bond().Atom("N").Bond(1, BondType.Double).Atom("C").Bond(2);

    /// <summary>
    /// A carbon (atom 1) between atom 0 and the letters' atoms after it, with the double bond and the charge on the
    /// nitrogen of place <paramref name="charged"/> among the three neighbours, or the charge on the carbon when none.
    /// </summary>
    private static ModelSketch Cation(string neighbours, int? charged)
    {
        var sketch = new ModelSketch()
            .Atom($"{neighbours[0]}", charge: charged == 0 ? (sbyte)1 : null)
            .Atom("C", charge: charged is null ? (sbyte)1 : null);
        // Place 0 is drawn before the carbon, so its bond is made here, apart from the loop. When
        // no place is charged, this bond and those of the loop are all single and the carbon
        // carries the charge.
        sketch.Bond(type: charged == 0 ? BondType.Double : BondType.Single);
        // The neighbour at a given place is the atom numbered one higher, so going back by its
        // place always ends at the carbon: place 2 is atom 3, and 3 - 2 = 1.
        for (var place = 1; place < neighbours.Length; place++)
            sketch
                .Atom($"{neighbours[place]}", charge: charged == place ? (sbyte)1 : null)
                .Bond(place, charged == place ? BondType.Double : BondType.Single);
        return sketch;
    }

    /// <summary>
    /// Two single bonds and two double ones use all six of the sulphur's valence electrons, so it
    /// has no lone pair left to take a hydrogen with.
    /// </summary>
    private static ModelSketch Sulfonyl() =>
        Star(new ModelSketch(), "S", "CN").Atom("O").Bond(3, BondType.Double).Atom("O").Bond(4, BondType.Double);

    /// <summary>
    /// A nitrogen (atom 0) on a sulfonyl whose third substituent is <paramref name="beyond"/>, with the atoms of
    /// <paramref name="onNitrogen"/> on the nitrogen, the last of them the sketch's last atom.
    /// </summary>
    private static ModelSketch Sulfonamide(string beyond = "C", string onNitrogen = "", sbyte? charge = null)
    {
        var sketch = new ModelSketch()
            .Atom("N", charge: charge)
            .Atom("S")
            .Bond()
            .Atom("O")
            .Bond(1, BondType.Double)
            .Atom("O")
            .Bond(2, BondType.Double)
            .Atom(beyond)
            .Bond(3);
        // The first atom on the nitrogen is number 5, after N, S, two oxygens and the third
        // substituent, so it goes back five places to atom 0, and the next one goes back six.
        // Callers that extend the sketch, as the acylsulfonamide does, build on the last atom
        // added here.
        foreach (var (index, element) in onNitrogen.Index())
            sketch.Atom($"{element}").Bond(5 + index);
        return sketch;
    }

    /// <summary>
    /// Gives the roles of the sketch's first atom. The donor list has one entry for each hydrogen
    /// that is drawn, or a single entry when hydrogens are only implied: the aniline nitrogen
    /// counts 1 without them and 2 with both. The acceptor side is a plain yes or no.
    /// </summary>
    private static (int DonorEntries, bool Acceptor) Roles(ModelSketch sketch)
    {
        var result = Run(sketch).HydrogenBonds();
        return (
            result.PotentialHydrogenBondDonors.Count(atom => atom == 0),
            result.PotentialHydrogenBondAcceptors.Contains(0)
        );
    }

    private static Detectors Run(ModelSketch sketch) => new(sketch.ToModel());
}
