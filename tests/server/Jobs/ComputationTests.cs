/*
 * Runs surface and minimisation jobs through the GraphQL client, as a user would. Running an
 * operation gives a job; following its status subscription waits for the job's end, and only then
 * is its result asked for, as SurfaceOf does. Two kinds of failure are told apart: a request that
 * is refused outright, read with Refusal, and a job that ends with an Error in its result.
 */
using Tavrel.Domain.Models;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Protocol.Models;
using Tavrel.Server.Tests.Entries;

namespace Tavrel.Server.Tests.Jobs;

public sealed class ComputationTests : ModelTests
{
    [Fact]
    public async Task A_surface_is_that_of_the_frame_and_the_version_at_hand()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);
        Assert.Equal(10, await HeightOfSurface(frame: 1), 0.2);
        Assert.Equal(0, await HeightOfSurface(frame: 0), 0.2);

        // The entry is not loaded again: the same request for frame 0 must now find the atoms 3
        // lower.
        await Edit(entry, Serials(1), atom => atom.MoveAtoms([new(0, 0, -3)]));

        Assert.Equal(-3, await HeightOfSurface(frame: 0), 0.2);

        async Task<double> HeightOfSurface(int frame)
        {
            var job = await Owner.Run(Operations.ComputeMolecularSurface(Workspace, entry, 1, [0], frame, 1.4, 4));
            var surface = (await SurfaceOf(job)).Surface!;
            // Vertices are stored multiplied by Precision, so the mean is divided by it: at a
            // precision of 100, a mean of 1000 is a height of 10.
            return surface.VerticesZ!.Average() / surface.Precision;
        }
    }

    [Fact]
    public async Task A_surface_that_cannot_be_made_says_why()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);

        // An atom outside the model is found out only by the job, so the reason is in its result.
        // Frame 2, past frames 0 and 1, is refused before there is a job.
        var job = await Owner.Run(Operations.ComputeMolecularSurface(Workspace, entry, 1, [3], 0, 1.4, 1));

        Assert.Contains("only atoms of the model", (await SurfaceOf(job)).Error);
        Assert.Contains(
            "frame index",
            await Owner.Refusal(Operations.ComputeMolecularSurface(Workspace, entry, 1, [0], 2, 1.4, 1))
        );
        Assert.Contains(
            "no such electrostatic map",
            await Owner.Refusal(
                Operations.SurfaceElectrostaticDensities(Workspace, entry, 1, 0, Guid.NewGuid(), [0], 1.4, 1, true)
            )
        );
    }

    [Fact]
    public async Task A_result_is_kept_from_a_user_who_has_lost_the_workspace()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);
        var viewer = await Owner.Invite(Workspace, level: 1);
        // Followed to its end before the permission goes, so that the refusal below concerns a
        // finished result and not a running job.
        var job = await viewer.Run(Operations.ComputeMolecularSurface(Workspace, entry, 1, [0], 0, 1.4, 1));
        await viewer.Follow(Operations.OnSurfaceJobStatus(job.Id));

        await Owner.Run(
            Operations.DeletePermission(
                new()
                {
                    Input = new() { WorkspaceId = Workspace, User = viewer.User.Id },
                }
            )
        );

        // Having started the job does not help the viewer: the workspace is looked at again when
        // the result is fetched.
        Assert.Equal("There is no such workspace.", await viewer.Refusal(Operations.GetMolecularSurfaceResult(job.Id)));
    }

    [Fact]
    public async Task A_minimisation_stops_when_its_subscriber_leaves()
    {
        // Open Babel needs minutes for its first stretch on a protein.
        var job = await Owner.Run(Minimize(Samples.Model("1ubi.pdb.gz"), iterations: 1_000_000));

        (await Owner.Subscribe(Operations.OnMinimizationStatus(job.Id))).Dispose();

        // Asking for the result is refused while the job runs, so no refusal means that it has
        // ended. With a million iterations it would not get there by itself in time.
        await Wait.Until(() => Owner.Refusal(Operations.GetMinimizationResult(job.Id)).Result is null);
        Assert.Equal("The job was cancelled.", (await Owner.Run(Operations.GetMinimizationResult(job.Id))).Error);
    }

    [Fact]
    public async Task A_late_subscriber_gets_the_final_positions_of_a_minimisation()
    {
        // The carbons start 1.9 apart, well beyond the 1.52 expected below, so the minimiser has
        // to move them.
        var ethane = new ModelSketch().Atom("C1").Atom("C2", new(1.9f, 0, 0)).Bond().ToModel();
        var job = await Owner.Run(Minimize(ethane, iterations: 200));
        await Owner.Follow(Operations.OnMinimizationStatus(job.Id));

        // The job is over by now. A new subscriber still gets two statuses, the last progress and
        // then the end, and not the whole course.
        var replay = await Owner.Follow(Operations.OnMinimizationStatus(job.Id));

        Assert.Equal([false, true], replay.Select(status => status.Done));
        var last = (MinimizationProgress)replay[0].Progress!;
        Assert.Equal(
            1.52,
            Domain.Coordinate.Distance(last.Coordinates[0].ToDomain(), last.Coordinates[1].ToDomain()).Value,
            0.03
        );
        // The last progress and the stored result must describe the same final state.
        Assert.Equal(
            last.Energy,
            ((MinimizationResult)await Owner.Run(Operations.GetMinimizationResult(job.Id))).Energy
        );
    }

    /// <summary>
    /// Only the first frame of the trajectory is sent as the starting positions.
    /// </summary>
    private static GqlOperation<JobModel> Minimize(Model model, int iterations) =>
        Operations.Minimize(
            model.Data.ToInput(),
            ModelCodec.EncodeBonds(model.Bonding.Bonds).ToInput(),
            model.Trajectory.Frames[0].ToInput(),
            EMinimizationAlgorithm.SteepestDescent,
            EForceField.Mmff94,
            iterations
        );

    private async Task<MolecularSurfaceJobResult> SurfaceOf(JobModel job)
    {
        await Owner.Follow(Operations.OnSurfaceJobStatus(job.Id));
        return (MolecularSurfaceJobResult)await Owner.Run(Operations.GetMolecularSurfaceResult(job.Id));
    }
}
