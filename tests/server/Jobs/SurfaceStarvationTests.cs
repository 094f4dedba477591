/*
 * Checks that heavy surface jobs leave pool threads for ordinary requests. The test loads a
 * protein into a server of its own, pins the process's thread pool to a few workers and starts two
 * surfaces. Until both end, it sends one small request after another, then checks the surfaces,
 * the number of requests and the logged warnings. The pool's limits belong to the whole process,
 * so they are put back whatever happens.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Tavrel.Domain.Substructures;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;

namespace Tavrel.Server.Tests.Jobs;

/// <summary>Alone, as it holds the process's thread pool small.</summary>
[CollectionDefinition(nameof(SurfaceStarvationTests), DisableParallelization = true)]
public sealed class SurfaceStarvationCollection;

[Collection(nameof(SurfaceStarvationTests))]
public sealed class SurfaceStarvationTests
{
    /// <summary>As on a machine with few cores, or one that the other programs keep busy.</summary>
    private const int HeldWorkers = 4;

    [Fact]
    public async Task A_large_surface_leaves_the_thread_pool_to_the_requests()
    {
        var warnings = new ConcurrentQueue<string>();
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                Log = (level, text) =>
                {
                    if (level >= LogLevel.Warning)
                        warnings.Enqueue(text);
                },
            }
        );
        var owner = new ApiClient(server, server.CreateUser());
        var workspace = await owner.AddWorkspace();
        var entry = await owner.Load(workspace, "3o21.pdb.gz");
        var record = (await owner.Run(Operations.GetModel(workspace, entry, 1))).Single();
        var frames = await owner.Run(Operations.GetFrames(record.Id, 0, 1));
        var kinds = record.ToDomain(Array.ConvertAll(frames, frame => frame.ToDomain())).Substructure.Substructures;
        // Indices of what is not solvent; the range below keeps the surface large enough to load
        // the server.
        var protein = Enumerable.Range(0, kinds.Count).Where(i => kinds[i] != SubstructureType.Solvent).ToArray();
        Assert.InRange(protein.Length, 11_000, 12_500);

        ThreadPool.GetMaxThreads(out var workers, out var completions);
        ThreadPool.GetMinThreads(out var fewestWorkers, out var fewestCompletions);
        // The minimum goes down first, because the pool refuses a maximum below its minimum: with
        // a minimum of 16, a maximum of 4 would be rejected.
        Assert.True(ThreadPool.SetMinThreads(HeldWorkers, fewestCompletions));
        Assert.True(ThreadPool.SetMaxThreads(HeldWorkers, completions));
        try
        {
            // Two at once, as many as the server computes side by side.
            var jobs = await Task.WhenAll(
                owner.Run(Operations.ComputeMolecularSurface(workspace, entry, 1, protein, 0, 1.4, 4)),
                owner.Run(Operations.ComputeMolecularSurface(workspace, entry, 1, protein, 0, 1.2, 4))
            );
            var done = Task.WhenAll(jobs.Select(job => owner.Follow(Operations.OnSurfaceJobStatus(job.Id))));
            var (sent, answered) = (0, 0);
            // A failed job also completes this task and ends the loop; the await after it then
            // throws the failure.
            while (!done.IsCompleted)
            {
                sent++;
                await owner.Run(Operations.GetAllWorkspaces());
                answered++;
                await Task.Delay(100);
            }
            await done;

            foreach (var job in jobs)
            {
                var surface = (MolecularSurfaceJobResult)await owner.Run(Operations.GetMolecularSurfaceResult(job.Id));
                Assert.True(surface.Success, surface.Error);
            }
            // With 100 ms after each request, four of them span at least some 400 ms; fewer would
            // mean the surfaces ended too soon to prove anything.
            Assert.True(sent > 3, $"The surface took {sent} heartbeats.");
            Assert.Equal(sent, answered);
            Assert.DoesNotContain(warnings, warning => warning.Contains("thread pool starvation"));
        }
        finally
        {
            // The reverse order of the lowering: the old minimum may exceed the held maximum and
            // would be refused before it is raised.
            ThreadPool.SetMaxThreads(workers, completions);
            ThreadPool.SetMinThreads(fewestWorkers, fewestCompletions);
        }
    }
}
