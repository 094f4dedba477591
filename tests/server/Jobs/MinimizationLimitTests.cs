/*
 * Starts a minimisation of a protein on a server that allows it one second, then polls until its
 * result can be read. The result must carry the time limit as its error, and the obabel process
 * must end too, not just the job.
 */
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Protocol.Models;

namespace Tavrel.Server.Tests.Jobs;

public sealed class MinimizationLimitTests : ApiTests
{
    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            MinimizationTimeLimit = TimeSpan.FromSeconds(1),
        };

    [Fact]
    public async Task A_minimisation_out_of_time_fails_with_its_limit_and_leaves_no_child_behind()
    {
        // Open Babel needs minutes for its first stretch on a protein.
        var protein = Samples.Model("1ubi.pdb.gz");
        var job = await Owner.Run(
            Operations.Minimize(
                protein.Data.ToInput(),
                ModelCodec.EncodeBonds(protein.Bonding.Bonds).ToInput(),
                protein.Trajectory.Frames[0].ToInput(),
                EMinimizationAlgorithm.SteepestDescent,
                EForceField.Mmff94,
                5000
            )
        );
        using var following = await Owner.Subscribe(Operations.OnMinimizationStatus(job.Id));

        await Wait.Until(() => Owner.Refusal(Operations.GetMinimizationResult(job.Id)).Result is null);

        Assert.Equal(
            "The minimisation did not finish within 1 second.",
            (await Owner.Run(Operations.GetMinimizationResult(job.Id))).Error
        );
        // Polled as well, since the child may outlive the moment its job's error becomes readable.
        await Wait.Until(() => ChildOpenBabels() == 0);
    }

    /// <summary>
    /// Looks under the test process's own id, so it sees converters only while the server runs
    /// inside that process.
    /// </summary>
    private static int ChildOpenBabels() => ProcessStat.ChildrenOf(Environment.ProcessId, "obabel").Count();
}
