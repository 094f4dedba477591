/*
 * Tests the geometry behind the rotamers: measuring backbone and chi angles, turning a side chain
 * to given angles, and finding a residue's neighbours along the chain. Angles measured on a
 * protease structure are checked against the separate dihedral of ResidueSamples and against fixed
 * numbers. For the neighbour tests, backbones of that structure are copied into lists with a new
 * numbering, so the geometry stays real while the numbering takes awkward forms.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Rotamers;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using static Tavrel.Application.Tests.Rotamers.ResidueSamples;

namespace Tavrel.Application.Tests.Rotamers;

public sealed class RotamerGeometryTests
{
    /// <summary>
    /// Read on first use and then shared by the tests of the class, so a test must not change the
    /// model or its coordinates.
    /// </summary>
    private static readonly Lazy<ModelDisplayModel> Protease = new(() => Model("1hpv.pdb.gz"));

    [Fact]
    public void Phi_psi_and_chi_of_a_lysine_equal_the_textbook_dihedrals_of_the_file()
    {
        var model = Protease.Value;
        var lys = Residue(model, "A", 45);
        var positions = model.Frame.Coordinates;
        var atoms = AnalyzeRotamers.SelectResidueAtoms(model, lys);
        Assert.True(
            RotamerGeometry
                .TryComputeBackboneDihedrals(
                    positions,
                    model.AtomNames,
                    model.ResidueSerials,
                    model.ChainNames,
                    model.InsertionCodes,
                    atoms
                )
                .TryGetValue(out var angles, out _)
        );
        var previous = Residue(model, "A", 44);
        var next = Residue(model, "A", 46);
        Coordinate At(RotamerResidue residue, string name) => positions[Atom(model, residue, name)];
        // Phi needs the C of the residue before and psi the N of the residue after, which is why a
        // residue at a chain end has no such pair of angles.
        Assert.Equal(Dihedral(At(previous, "C"), At(lys, "N"), At(lys, "CA"), At(lys, "C")), angles.Phi, 0.01);
        Assert.Equal(Dihedral(At(lys, "N"), At(lys, "CA"), At(lys, "C"), At(next, "N")), angles.Psi, 0.01);
        // Fixed numbers stand beside the computed ones so that a sign error common to both
        // dihedral routines would still be noticed.
        Assert.Equal(-163.56, angles.Phi, 0.01); // the residue of the flap, in the usual sign convention
        Assert.Equal(157.38, angles.Psi, 0.01);

        Assert.True(
            RotamerGeometry.TryMeasureChiAngles(positions, model.AtomNames, lys.ResidueName, atoms, out var chis)
        );
        string[] chain = ["N", "CA", "CB", "CG", "CD", "CE", "NZ"];
        // Four neighbouring atoms define one chi, so the seven names give four windows: N-CA-CB-CG
        // is chi1 and CG-CD-CE-NZ is chi4.
        for (var i = 0; i < 4; i++)
            Assert.Equal(
                Dihedral(At(lys, chain[i]), At(lys, chain[i + 1]), At(lys, chain[i + 2]), At(lys, chain[i + 3])),
                chis[i],
                0.05
            );
    }

    [Fact]
    public void Applying_a_rotamer_turns_only_the_side_chain_and_measures_back()
    {
        var model = Protease.Value;
        var arg = Residue(model, "A", 8);
        var atoms = AnalyzeRotamers.SelectResidueAtoms(model, arg);
        var rotamer = new Rotamer(arg.ResidueName, 0.5f, [-65f, 175f, -85f, 100f]);
        Assert.True(
            RotamerGeometry.TryApplyRotamer(
                model.Frame.Coordinates,
                model.AtomNames,
                model.Bonds,
                arg.ResidueName,
                atoms,
                rotamer,
                out var turned
            )
        );
        // The round trip is measured on the new coordinates with the same atom indices, so the
        // turned array has to keep the model's order and length.
        Assert.True(RotamerGeometry.TryMeasureChiAngles(turned, model.AtomNames, arg.ResidueName, atoms, out var chis));
        for (var i = 0; i < 4; i++)
            Assert.Equal(rotamer.ChiAngles[i], chis[i], 0.05);
        // An atom counts as moved as soon as its coordinate is unequal, so backbone atoms have to
        // come back exactly as they were, not just nearly.
        var moved = Enumerable.Range(0, turned.Length).Where(i => turned[i] != model.Frame.Coordinates[i]).ToHashSet();
        // CB is left out with the backbone because it lies on the CA-CB axis of chi1 and so stays
        // in place when the side chain turns.
        var sidechain = atoms
            .Where(i => model.AtomNames[i].Value is not ("N" or "CA" or "C" or "O" or "CB"))
            .ToHashSet();
        Assert.Subset(sidechain, moved);
        Assert.Superset(moved, sidechain);
    }

    [Fact]
    public void A_truncated_side_chain_keeps_the_chis_before_the_missing_atom()
    {
        var model = Protease.Value;
        var arg = Residue(model, "A", 8);
        // The atoms past CG are taken only out of the index list; the model still has them. Chi1
        // can then be formed, while chi2 lacks its CD.
        var atoms = AnalyzeRotamers
            .SelectResidueAtoms(model, arg)
            .Where(i => model.AtomNames[i].Value is not ("CD" or "NE" or "CZ" or "NH1" or "NH2"))
            .ToList();
        var rotamer = new Rotamer(arg.ResidueName, 0.5f, [-65f, 175f, -85f, 100f]);
        Assert.False(
            RotamerGeometry.TryApplyRotamer(
                model.Frame.Coordinates,
                model.AtomNames,
                model.Bonds,
                arg.ResidueName,
                atoms,
                rotamer,
                out var turned
            )
        );
        var (n, ca, cb, cg) = (
            Atom(model, arg, "N"),
            Atom(model, arg, "CA"),
            Atom(model, arg, "CB"),
            Atom(model, arg, "CG")
        );
        // The turned coordinates are usable although the call returned false: chi1 was set to the
        // rotamer's -65 before the missing atom stopped the rest.
        Assert.Equal(-65, RotamerGeometry.DihedralDegrees(turned[n], turned[ca], turned[cb], turned[cg]), 0.05);
        Assert.False(
            RotamerGeometry.TryMeasureChiAngles(
                model.Frame.Coordinates,
                model.AtomNames,
                new ResidueName("HIP"),
                atoms,
                out var none
            )
        );
        // A failed measurement hands back an empty list rather than null or the angles found so
        // far.
        Assert.Empty(none);
    }

    /// <summary>
    /// The first three atoms are fixed at (1, 0, 0), the origin and (0, 1, 0), so the central bond
    /// runs along y. The rows move only the fourth atom around that axis.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)] // cis
    [InlineData(-1, 1, 0, 180)] // trans
    [InlineData(0, 1, 1, -90)]
    [InlineData(0, 1, -1, 90)]
    [InlineData(0, 2, 0, 0)] // collinear: no plane
    public void Dihedrals_follow_the_usual_sign(float x, float y, float z, float expected)
    {
        var angle = RotamerGeometry.DihedralDegrees(new(1, 0, 0), new(0, 0, 0), new(0, 1, 0), new(x, y, z));
        // 180 and -180 are the same angle and rounding may yield either, so the sign is dropped
        // there.
        Assert.Equal(expected, Math.Abs(expected) == 180 ? Math.Abs(angle) : angle, 0.001);
        // The textbook routine gives NaN for the collinear row, so it is consulted only where a
        // plane exists and the sign matters.
        if (expected is not (0 or 180))
            Assert.Equal(expected, Dihedral(new(1, 0, 0), new(0, 0, 0), new(0, 1, 0), new(x, y, z)), 0.001);
    }

    /// <summary>Five backbones of the protease renumbered as 99, 100, 100A, 100B, 101 of chain A.</summary>
    private static (
        List<Coordinate> Positions,
        List<AtomName> Names,
        List<ResidueSerial> Serials,
        List<ChainName> Chains,
        List<InsertionCode> Codes
    ) InsertedResidues((int Serial, char Code)[] numbering)
    {
        var model = Protease.Value;
        var lists = (
            new List<Coordinate>(),
            new List<AtomName>(),
            new List<ResidueSerial>(),
            new List<ChainName>(),
            new List<InsertionCode>()
        );
        for (var r = 0; r < numbering.Length; r++)
        {
            // Consecutive residues from 40 on supply the coordinates. With four atoms written for
            // each, atom k of residue r sits at r * 4 + k, where N is 0, CA 1, C 2 and O 3; the
            // tests compute their indices from this.
            var source = Residue(model, "A", 40 + r);
            foreach (var name in new[] { "N", "CA", "C", "O" })
            {
                lists.Item1.Add(model.Frame.Coordinates[Atom(model, source, name)]);
                lists.Item2.Add(new AtomName(name));
                lists.Item3.Add(new ResidueSerial(numbering[r].Serial));
                lists.Item4.Add(new ChainName("A"));
                lists.Item5.Add(new InsertionCode(numbering[r].Code));
            }
        }
        return lists;
    }

    /// <summary>
    /// 100, 100A and 100B share a serial, so the serial alone cannot tell the neighbours. For 100A,
    /// residue 2, phi takes the C at index 6 and psi the N at index 12. A next of -1 stands for a
    /// chain end.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3)] // 100A lies between 100 and 100B
    [InlineData(4, 3, -1)] // 101 follows 100B
    [InlineData(1, 0, 2)] // 100 is followed by 100A
    [InlineData(3, 2, 4)]
    public void Insertion_codes_take_the_neighbours_of_the_chain_in_atom_order(int residue, int previous, int next)
    {
        (int, char)[] numbering = [(99, ' '), (100, ' '), (100, 'A'), (100, 'B'), (101, ' ')];
        var (positions, names, serials, chains, codes) = InsertedResidues(numbering);
        var result = RotamerGeometry.TryComputeBackboneDihedrals(
            positions,
            names,
            serials,
            chains,
            codes,
            [residue * 4, residue * 4 + 1, residue * 4 + 2]
        );
        // Residue 4 is the last in the lists, so psi has no N to use and the whole result is
        // refused, though phi could be formed.
        if (next < 0)
        {
            Assert.False(result.TryGetValue(out _, out var error));
            Assert.IsType<TerminalResidueException>(error);
            return;
        }
        Assert.True(result.TryGetValue(out var angles, out _));
        Coordinate At(int r, int atom) => positions[r * 4 + atom];
        Assert.Equal(Dihedral(At(previous, 2), At(residue, 0), At(residue, 1), At(residue, 2)), angles.Phi, 0.01);
        Assert.Equal(Dihedral(At(residue, 0), At(residue, 1), At(residue, 2), At(next, 0)), angles.Psi, 0.01);
    }

    /// <summary>
    /// The copied backbones are consecutive in space, so after 102 the chain is broken by the
    /// numbering alone: 104 does not count as a neighbour even though its atoms lie where 103 would
    /// be.
    /// </summary>
    [Theory]
    [InlineData(0, "A")] // the chain's first residue
    [InlineData(2, "A")] // 104 skips a number after it
    [InlineData(1, "a")] // chain names match exactly
    public void A_missing_neighbour_is_a_chain_end(int residue, string chain)
    {
        (int, char)[] numbering = [(100, ' '), (101, ' '), (102, ' '), (104, ' '), (105, ' ')];
        var (positions, names, serials, chains, codes) = InsertedResidues(numbering);
        // Only the tested residue is renamed. Its neighbours keep A, so a comparison that ignored
        // case would find both and return angles.
        if (chain != "A")
            for (var i = 0; i < chains.Count; i++)
                chains[i] = new ChainName(i / 4 == residue ? chain : "A");
        var result = RotamerGeometry.TryComputeBackboneDihedrals(
            positions,
            names,
            serials,
            chains,
            codes,
            [residue * 4]
        );
        Assert.False(result.TryGetValue(out _, out var error));
        Assert.IsType<TerminalResidueException>(error);
    }
}
