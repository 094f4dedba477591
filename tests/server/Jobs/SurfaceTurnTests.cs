/*
 * Queues four large surfaces for one caller, then has a second caller compute the surface of a
 * water molecule. When the small one ends, nearly all the large ones must still be unfinished,
 * which shows that it did not queue behind them. The callers differ in both account and address,
 * so they share neither turn.
 */
using System.Net;
using Tavrel.Domain.Substructures;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;

namespace Tavrel.Server.Tests.Jobs;

/// <summary>Surfaces take turns by account and by address: one caller's many leave a place to the others.</summary>
public sealed class SurfaceTurnTests : ApiTests
{
    [Fact]
    public async Task Beside_one_callers_large_surfaces_another_callers_small_one_waits_for_none_of_them()
    {
        var many = new ApiClient(Server, Owner.User, IPAddress.Parse("127.0.0.2"));
        var entry = await many.Load(Workspace, "3o21.pdb.gz");
        var record = (await many.Run(Operations.GetModel(Workspace, entry, 1))).Single();
        var frames = await many.Run(Operations.GetFrames(record.Id, 0, 1));
        var kinds = record.ToDomain(Array.ConvertAll(frames, frame => frame.ToDomain())).Substructure.Substructures;
        var protein = Enumerable.Range(0, kinds.Count).Where(i => kinds[i] != SubstructureType.Solvent).ToArray();
        var large = new List<Task<JobStatus[]>>();
        for (var i = 0; i < 4; i++)
        {
            var job = await many.Run(Operations.ComputeMolecularSurface(Workspace, entry, 1, protein, 0, 1.4, 4));
            // Followed without awaiting, so that the task's state later tells whether this surface
            // has ended.
            large.Add(many.Follow(Operations.OnSurfaceJobStatus(job.Id)));
        }

        var one = new ApiClient(Server, Server.CreateUser(), IPAddress.Parse("127.0.0.3"));
        var theirs = await one.AddWorkspace();
        var water = await one.Load(theirs, "water.xyz", "3\nwater\nO 0 0 0\nH 0.96 0 0\nH -0.24 0.93 0\n");
        var small = await one.Run(Operations.ComputeMolecularSurface(theirs, water, 1, [0, 1, 2], 0, 1.4, 3));
        await one.Follow(Operations.OnSurfaceJobStatus(small.Id));

        // One large surface may end in the meantime; had the small one waited for all four, the
        // count would be 4.
        Assert.InRange(large.Count(surface => surface.IsCompleted), 0, 1);
        Assert.True(((MolecularSurfaceJobResult)await one.Run(Operations.GetMolecularSurfaceResult(small.Id))).Success);
        // Lets the large surfaces end before the test does, and throws if following one of them
        // failed.
        await Task.WhenAll(large);
    }
}
