using Tavrel.Chemistry.Minimization;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Protocol.Models;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;

namespace Tavrel.Server.Jobs;

/// <summary>Minimises the atoms that a user sends. The last progress report holds the final positions.</summary>
internal sealed class MinimizationJobs(JobBoard jobs, Minimizer minimizer) : IResolvers
{
    private readonly Lane _lane = new(width: 4);

    public void Map(Resolvers api) => api.Mutation("minimize", Start);

    private JobModel Start(ApiCall call)
    {
        var job = new Job(call.User, workspaceId: null) { StopsWhenUnwatched = true };
        var steps = ModelChecks.Decoded(() =>
            minimizer.Run(
                call.Record<ModelDataModelInput>("model").ToDomain().Checked(),
                ModelCodec.DecodeBonds(call.Record<BondingModelInput>("bonds").ToColumns()),
                call.Record<FrameModelInput>("coordinates").ToDomain().Coordinates,
                call.Member<EForceField>("forcefield") switch
                {
                    EForceField.Mmff94 => ForceField.Mmff94,
                    EForceField.Mmff94s => ForceField.Mmff94s,
                    _ => ForceField.Uff,
                },
                call.Int("iterationsCount"),
                job.Cancellation
            )
        );
        return jobs.Start(
            job,
            () => _lane.Run(() => Follow(job, steps), job.Cancellation),
            error => new MinimizationResult { Error = error }
        );
    }

    private static MinimizationResult Follow(Job job, IEnumerable<MinimizationStep> steps)
    {
        var result = new MinimizationResult { Success = true };
        foreach (var step in steps)
        {
            result.Energy = step.Energy;
            job.Report(
                new MinimizationProgress
                {
                    Percentage = step.Progress,
                    Energy = step.Energy,
                    Coordinates = Array.ConvertAll(step.Coordinates, point => point.Value.ToModel()),
                }
            );
        }

        return result;
    }
}
