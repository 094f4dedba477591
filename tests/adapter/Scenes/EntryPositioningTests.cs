/*
 * Checks how molecules are placed on entering a scene: fitted in front of the viewer, or laid over
 * a reference protein by structural alignment. The fit tests recompute where the centre ends up
 * relative to the head, instead of comparing matrices. The alignment tests feed synthetic
 * AlignInput values from the Protein helper, whose per-atom lists run parallel to the coordinates.
 * ProteinBackboneAtoms is also tested by itself for the atoms it picks and their order.
 */
using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Scenes;
using Tavrel.Domain;
using Tavrel.Domain.Alignment;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Substructures;

namespace Tavrel.Adapter.Tests.Scenes;

public sealed class EntryPositioningTests
{
    /// <summary>
    /// A position and rotation with unequal parts, so that a swapped axis or a skipped placement
    /// changes the result.
    /// </summary>
    private static readonly MoleculeTransform Placed = new(new(3, -7, 11), Rotation.FromEulerDegrees(20, 50, -70));

    /// <summary>
    /// With extent 20 the radius is 20, the largest offset from centre to corner, and the scale
    /// 0.009238. The screen rig puts the centre 0.4 ahead; the HMD rig puts it 0.1 lower and adds
    /// the scaled radius to the depth: 0.4 + 20 * 0.009238 is about 0.58475. Extent 0 keeps the
    /// 0.05 scale of the incoming matrix, and extreme extents stop at MinScale and MaxScale.
    /// </summary>
    [Theory]
    [InlineData(RuntimeViewModel.ERig.Screen, 20, 0.009238f, 0, 0.4f)]
    [InlineData(RuntimeViewModel.ERig.HMD, 20, 0.009238f, -0.1f, 0.58475f)]
    [InlineData(RuntimeViewModel.ERig.HMD, 0, 0.05f, -0.1f, 0.4f)]
    [InlineData(RuntimeViewModel.ERig.Screen, 1000, EntryPositioning.MinScale, 0, 0.4f)]
    [InlineData(RuntimeViewModel.ERig.Screen, 0.1f, EntryPositioning.MaxScale, 0, 0.4f)]
    public void A_fit_brings_the_centre_to_the_focal_point(
        RuntimeViewModel.ERig rig,
        float extent,
        float scale,
        float height,
        float depth
    )
    {
        var head = new AvatarPose
        {
            Position = new(1, 1.6f, -2),
            Orientation = Quaternion.CreateFromYawPitchRoll(1, 0.2f, 0),
        };
        var runtime = new RuntimeViewModel { ActiveRig = { Value = rig }, AvatarPose = { Value = head } };
        var turn = Matrix4x4.CreateFromYawPitchRoll(0.3f, -1, 2);
        var centre = new Coordinate(5, 6, 7);

        var fit = EntryPositioning.CalculateMoleculeTransform(
            Matrix4x4.CreateScale(0.05f) * turn * Matrix4x4.CreateTranslation(9, 9, 9),
            Placed,
            runtime,
            new(centre, new(centre.Value - new Vector3(extent / 2, extent, 0)), default)
        );

        // Rebuilds the scene matrix from the fitted scale and position but the incoming turn, so
        // the test passes only if the fit leaves the turn alone and replaces the (9, 9, 9)
        // translation. System.Numerics applies the leftmost matrix first: scale, turn, then move.
        var moved =
            Matrix4x4.CreateScale(fit.Scale)
            * turn
            * Matrix4x4.CreateTranslation(fit.Transform.Position.ToSceneVector3());
        // The molecule's own placement comes before the scene matrix, as the centre is given in
        // the molecule's coordinates.
        var inRoom = Vector3.Transform(Placed.Transform(centre).ToSceneVector3(), moved);
        // Undoing the head's position, then its orientation, gives height and depth as the viewer
        // sees them.
        var fromHead = Vector3.Transform(inRoom - head.Position, Quaternion.Inverse(head.Orientation));
        Assert.Equal(scale, fit.Scale, 1e-5f);
        Assert.Equal(0, Vector3.Distance(new(0, height, depth), fromHead), 1e-4f);
    }

    [Fact]
    public void Points_closer_together_than_the_least_radius_are_fitted_at_that_radius()
    {
        // The orientation is given because an all-zero quaternion is not a rotation.
        var runtime = new RuntimeViewModel { AvatarPose = { Value = new() { Orientation = Quaternion.Identity } } };
        // The points lie 1 either side of y = 10, so minRadius takes over and gives the same scale
        // as a radius of 20 above. The expected y of -10 times the scale brings their centre to
        // eye height.
        var fit = EntryPositioning.CalculateSceneBoundsTransform(
            Matrix4x4.Identity,
            runtime,
            [new(0, 9, 0), new(0, 11, 0)],
            minRadius: 20
        );
        Assert.Equal(0.009238f, fit.Scale, 1e-5f);
        Assert.Equal(
            0,
            Vector3.Distance(new(0, -10 * fit.Scale, 0.4f), fit.Transform.Position.ToSceneVector3()),
            1e-5f
        );
    }

    [Fact]
    public void Alpha_carbons_come_by_chain_with_the_most_occupied_location()
    {
        var input = Protein([.. Enumerable.Range(0, 5).Select(x => new Coordinate(x, 0, 0))], Placed) with
        {
            ChainNames = [new("B"), new("A"), new("A"), new("A"), new("A")],
            ResidueSerials = [new(1), new(2), new(2), new(1), new(9)],
            AltLocs = [AltLoc.Empty, new('A'), new('B'), AltLoc.Empty, AltLoc.Empty],
            Occupancy = [new(1), new(0.4f), new(0.6f), new(1), new(1)],
        };
        // Leaves atom 4 out as a non-protein. Of the rest, chain A comes before B although it is
        // listed later, and residue 1 (x = 3) before residue 2, where location B (x = 2) wins with
        // occupancy 0.6 over 0.4. That gives 3, 2, 0.
        input.Substructures[4] = SubstructureType.Ion;
        Assert.Equal([3f, 2, 0], EntryPositioning.ProteinBackboneAtoms(input).Select(atom => atom.Value.X));
    }

    [Fact]
    public async Task An_aligned_copy_lands_on_the_placed_reference_and_a_short_chain_is_refused()
    {
        var reference = Samples.AlphaCarbons("1ubi.pdb.gz");
        var elsewhere = new MoleculeTransform(new(40, 2, -9), Rotation.FromEulerDegrees(100, -30, 15));
        // The mobile atoms are the reference moved rigidly, so a perfect overlay exists and the
        // RMSD must be about 0. The returned placement has to take these moved coordinates
        // straight to where Placed puts the reference.
        var mobile = Array.ConvertAll(reference, elsewhere.Transform);

        var (rmsd, _, placement) = (await Align(reference, mobile)).OrThrow();
        Assert.Equal(0, rmsd, 0.01f);
        Assert.All(
            reference.Zip(mobile),
            pair =>
                Assert.Equal(
                    0,
                    Vector3.Distance(Placed.Transform(pair.First).Value, placement.Transform(pair.Second).Value),
                    0.01f
                )
        );

        // Seven atoms are too few, which comes back as a failed Result and not as an exception.
        Assert.False((await Align(reference, mobile[..7])).TryGetValue(out _, out var error));
        Assert.Equal("Mobile structure does not contain enough alpha carbons to align", error.Message);

        Task<Result<(float, int, MoleculeTransform)>> Align(Coordinate[] onto, Coordinate[] moved) =>
            EntryPositioning.AlignProteins(
                new StructuralAlignmentAlgorithmTMAlign(),
                Protein(onto, Placed),
                Protein(moved, elsewhere),
                CancellationToken.None
            );
    }

    /// <summary>
    /// Makes each atom the alpha carbon of its own residue in chain A, numbered by index, so none
    /// competes with another as an alternate location.
    /// </summary>
    private static EntryPositioning.AlignInput Protein(Coordinate[] atoms, MoleculeTransform placement)
    {
        return new(
            new Frame(atoms),
            placement,
            Each(SubstructureType.Protein),
            Each(new AtomName("CA")),
            Each(AltLoc.Empty),
            Each(new ChainName("A")),
            [.. atoms.Select((_, index) => new ResidueSerial(index))],
            Each(Occupancy.Empty),
            Each(InsertionCode.Empty)
        );

        // Builds a new array for each call, so a test can overwrite one entry, as with
        // Substructures above, without changing another list.
        T[] Each<T>(T value) => [.. Enumerable.Repeat(value, atoms.Length)];
    }
}
