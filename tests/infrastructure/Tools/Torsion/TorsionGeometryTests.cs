/*
 * Checks the geometry behind turning part of a molecule about a bond, calling the static methods
 * of TorsionBuilder directly on small hand-made inputs. The tests follow a turn from end to end:
 * which bonds may turn, how pointer positions become an angle, which atoms move, where they land,
 * and how model and scene coordinates map to each other. The angle tests thread three ref values
 * (previous direction, running angle and sign) from step to step, so their readings must be taken
 * in order. Exact comparisons are kept for results that must be exactly zero or untouched, and
 * tolerances for the rest.
 */
using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Bonding;
using static Tavrel.Infrastructure.Tools.Torsion.TorsionBuilder;

namespace Tavrel.Infrastructure.Tests.Tools.Torsion;

public sealed class TorsionGeometryTests
{
    private static readonly Vector3 Axis = Vector3.UnitZ;

    private static Vector3 At(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)), 0);

    /// <summary>The angles reported for a hand that goes through the given directions about the z axis, from 0°.</summary>
    private static float[] Drag(params float[] path)
    {
        // The three values are shared by the whole path: each call reads what the step before left
        // in them. The spread runs the lazy Select once, in path order, before the method returns.
        var (previous, cumulative, sign) = (At(0), 0f, 0f);
        return
        [
            .. path.Select(degrees =>
                UpdateRotationAngle(At(0), At(degrees), Axis, ref previous, ref cumulative, ref sign)
            ),
        ];
    }

    /// <summary>
    /// Pairs such as (2, 1) and (5, 3) are listed the other way round below, so the lookup must
    /// ignore atom order. Atoms 1 and 5 share no bond, which must read as false rather than throw.
    /// </summary>
    [Theory]
    // Ethyl acrylate's skeleton: C1=C2, C2-C3, C3=O4, C3-O5, and a ring bond 6-7 of a benzene.
    [InlineData(1, 2, false)]
    [InlineData(2, 1, false)]
    [InlineData(2, 3, true)]
    [InlineData(3, 4, false)]
    [InlineData(5, 3, true)]
    [InlineData(6, 7, false)]
    [InlineData(1, 5, false)]
    [InlineData(8, 0, false)]
    public void Only_a_single_bond_that_is_not_aromatic_turns(int atom1, int atom2, bool turns)
    {
        CovalentBond[] bonds =
        [
            new(1, 2, BondType.Double, false),
            new(2, 3, BondType.Single, false),
            new(3, 4, BondType.Double, false),
            new(3, 5, BondType.Single, false),
            new(6, 7, BondType.Single, true),
            new(0, 8, BondType.Triple, false),
        ];
        Assert.Equal(turns, TurnsAbout(bonds, atom1, atom2));
    }

    [Fact]
    public void A_slow_turn_passes_180_without_jumping_and_flips_sign_back_past_the_start()
    {
        // Step 19 points at 190°, the same direction as -170°, so only the running total can tell
        // them apart. Index 16 is step 17, hence 170.
        var forward = Drag([.. Enumerable.Range(1, 19).Select(step => step * 10f)]);
        Assert.Equal(170, forward[16], 0.01f);
        Assert.Equal(180, forward[17], 0.01f);
        Assert.Equal(190, forward[18], 0.01f);

        // These are directions from the start, not increments: the hand goes out to 20°, returns
        // through 0° and ends at -20°.
        var back = Drag(10, 20, 10, 0, -10, -20);
        Assert.Equal([10, 20, 10, 0, -10, -20], back.Select(angle => MathF.Round(angle, 2)));

        // The other way round reads negative from the first step on.
        Assert.Equal(-30, Drag(-10, -20, -30)[2], 0.01f);
    }

    [Fact]
    public void Steps_of_a_thousandth_of_a_degree_decide_nothing()
    {
        var tiny = Drag(0.0005f, 0.001f, 0.0015f);
        Assert.All(tiny, angle => Assert.Equal(0, angle));
        // The tiny first step must not fix the sign or use up any angle, so the next reading is
        // still 5.
        Assert.Equal(5, Drag(0.0005f, 5)[1], 0.01f);
    }

    /// <summary>A unit vector's dot product with itself often rounds below 1, whose arccosine is 0.02°.</summary>
    [Fact]
    public void A_pointer_read_again_where_it_was_has_turned_nothing()
    {
        var random = new Random(7);
        var turned = new List<(Vector3, float)>();
        for (var reading = 0; reading < 1000; reading++)
        {
            // The z part of 1 keeps the axis from having zero length before it is normalised.
            var axis = Vector3.Normalize(new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 1));
            var pointer = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 10;
            var start = ComputeProjection(pointer, Vector3.Zero, axis, Vector3.UnitX);
            var (previous, cumulative, sign) = (start, 0f, 0f);
            var again = ComputeProjection(pointer, Vector3.Zero, axis, Vector3.UnitX);
            var angle = UpdateRotationAngle(start, again, axis, ref previous, ref cumulative, ref sign);
            // The sign is checked too, because one set here would carry into the next step even
            // though the angle reads 0.
            if (angle != 0 || sign != 0)
                turned.Add((pointer, angle));
        }

        Assert.Empty(turned);
    }

    [Fact]
    public void The_pointer_is_read_about_the_bond_with_a_fallback_on_its_axis()
    {
        // Taking the part along z off (3, 0, 7) leaves (3, 0, 0), which normalises to the x unit
        // vector. The point (0, 0, 5) leaves nothing, so the fallback is returned.
        var projection = ComputeProjection(new(3, 0, 7), Vector3.Zero, Axis, Vector3.UnitY);
        Assert.Equal(Vector3.UnitX, projection);
        Assert.Equal(Vector3.UnitY, ComputeProjection(new(0, 0, 5), Vector3.Zero, Axis, Vector3.UnitY));
    }

    /// <summary>A chain 0-1-2-…-n on which the bond 0-1 is turned with 1 moving.</summary>
    private static List<int>[] Chain(int atoms) =>
        TorsionStrainCalculator.BuildAdjacency(
            [
                .. Enumerable
                    .Range(0, atoms - 1)
                    .Select(atom => new CovalentBond(atom, atom + 1, BondType.Single, false)),
            ],
            atoms
        );

    /// <summary>
    /// With atom 1 moving, all atoms but atom 0 are on its side: 101 atoms give 100, which turn,
    /// while 102 give 101 and an empty result.
    /// </summary>
    [Theory]
    [InlineData(101, 100)]
    [InlineData(102, 0)]
    public void A_side_of_100_atoms_turns_and_one_of_101_does_not(int atoms, int turning) =>
        Assert.Equal(turning, SplitAtomsByBond(Chain(atoms), 0, 1, 1).Count);

    [Fact]
    public void A_ring_bond_has_no_side_and_a_terminal_atom_turns_alone()
    {
        // The modulo bonds atom 5 back to atom 0, so atom 1's side reaches atom 0 without crossing
        // the bond 0-1.
        var ring = TorsionStrainCalculator.BuildAdjacency(
            [.. Enumerable.Range(0, 6).Select(atom => new CovalentBond(atom, (atom + 1) % 6, BondType.Single, false))],
            6
        );
        Assert.Empty(SplitAtomsByBond(ring, 0, 1, 1));
        Assert.Equal([0], SplitAtomsByBond(Chain(4), 0, 1, 0));
        Assert.Equal([1, 2, 3], SplitAtomsByBond(Chain(4), 0, 1, 1).Order());
    }

    /// <summary>The dihedral across the turned bond moves by the angle, and nothing on the fixed side moves.</summary>
    [Theory]
    [InlineData(35)]
    [InlineData(-120)]
    [InlineData(190)]
    public void Turning_changes_the_dihedral_by_the_angle(float angle)
    {
        Coordinate[] start = [new(1, 1, 0), new(0, 0, 0), new(0, 0, 1.5f), new(1, 0, 2.2f), new(2, 0.5f, 3)];
        // Starts blank, so atom 0 matches below only if the method also writes the atoms that stay
        // put.
        var turned = new Coordinate[start.Length];
        var side = SplitAtomsByBond(Chain(5), 1, 2, 2);

        // The axis is passed with its length of 1.5, so the method must accept one that is not a
        // unit vector.
        RotateAtomsAroundAxis(start, turned, side, start[1].Value, start[2].Value - start[1].Value, angle);

        float Dihedral(Coordinate[] points) =>
            TorsionStrainCalculator.ComputeDihedralAngle(
                points[0].Value,
                points[1].Value,
                points[2].Value,
                points[3].Value
            );
        // Seen along the bond, atoms 0 and 3 start 45° apart; a turn of 190 leaves them 145° apart
        // on the other side, a change of 190. The absolute values make the check independent of
        // which direction counts as positive.
        var change = Dihedral(turned) - Dihedral(start);
        Assert.Equal(0, MathF.IEEERemainder(MathF.Abs(change) - MathF.Abs(angle), 360), 0.01f);
        Assert.Equal(start[..2], turned[..2]);
        Assert.Equal(1.5f, Vector3.Distance(turned[1].Value, turned[2].Value), 1e-4f);
        Assert.Equal(
            Vector3.Distance(start[2].Value, start[4].Value),
            Vector3.Distance(turned[2].Value, turned[4].Value),
            1e-4f
        );
    }

    [Fact]
    public void The_matrices_map_model_to_scene_and_back()
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(0.4f, -1.1f, 2);
        BuildModelSceneMatrices(new(3, -2, 5), rotation, out var toScene, out var toModel);
        var point = new Vector3(1, 2, 3);

        // The order matters: the point is rotated about the model's origin first and shifted
        // afterwards.
        var expected = Vector3.Transform(point, rotation) + new Vector3(3, -2, 5);
        Assert.True(Vector3.Distance(expected, Vector3.Transform(point, toScene)) < 1e-5f);
        Assert.True(Vector3.Distance(point, Vector3.Transform(Vector3.Transform(point, toScene), toModel)) < 1e-5f);
    }
}
