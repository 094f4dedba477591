/*
 * Runs force-field minimisations as jobs for the "minimize" mutation. Start decodes the request
 * and hands the job board work that waits for a place in the lane. There Follow puts a time limit
 * on the run, and Report enumerates the minimizer's steps, turning each into a progress report.
 * Two cancellations are kept apart throughout: the job's own, and a deadline linked to it that
 * also fires when time runs out.
 */
using System.Globalization;
using Tavrel.Chemistry;
using Tavrel.Chemistry.Minimization;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Protocol.Models;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;

namespace Tavrel.Server.Jobs;

/// <summary>Minimises the atoms that a user sends. The last progress report holds the final positions.</summary>
/// <remarks>A job that nobody follows any more, or that runs out of time, is stopped and its Open Babel killed.</remarks>
internal sealed class MinimizationJobs(JobBoard jobs, Minimizer minimizer, ServerOptions options) : IResolvers
{
    private readonly Lane _lane = new(width: 4);

    public void Map(Resolvers api) => api.Mutation("minimize", Start);

    private JobModel Start(ApiCall call)
    {
        var job = new Job(call.User, workspaceId: null) { StopsWhenUnwatched = true };
        var limit = options.MinimizationTimeLimit;
        // Cancelling the job cancels this too, but not the reverse, which lets Follow tell a
        // timeout from a stopped job.
        var deadline = CancellationTokenSource.CreateLinkedTokenSource(job.Cancellation);
        // The arguments are decoded before the job is handed to the board, so input that fails to
        // decode fails the mutation itself.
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
                deadline.Token
            )
        );
        return jobs.Start(
            job,
            async () =>
            {
                // The deadline must outlive the run, since the steps observe its token; it is
                // disposed however the run ends, even if cancelled while waiting for its turn.
                using (deadline)
                    return await _lane.Run(
                        () => Follow(job, steps, deadline, limit),
                        job.Cancellation,
                        new LaneClaimant(call.User.Id, call.Peer)
                    );
            },
            error => new MinimizationResult { Error = error }
        );
    }

    /// <summary>The clock starts when the job's turn comes.</summary>
    private static MinimizationResult Follow(
        Job job,
        IEnumerable<MinimizationStep> steps,
        CancellationTokenSource deadline,
        TimeSpan limit
    )
    {
        deadline.CancelAfter(limit);
        try
        {
            return Report(job, steps);
        }
        catch (OperationCanceledException) when (!job.Cancellation.IsCancellationRequested)
        {
            // Only the deadline can have fired here; a cancelled job's exception passes the filter
            // by and propagates unchanged.
            throw new ChemistryException(TimedOut(limit));
        }
    }

    /// <summary>
    /// Limits strictly between 0.5 and 1.5 seconds read "1 second"; 1.5 gives "1.5 seconds" and 90
    /// gives "90 seconds".
    /// </summary>
    public static string TimedOut(TimeSpan limit) =>
        limit.TotalSeconds is var seconds && Math.Abs(seconds - 1) < 0.5
            ? "The minimisation did not finish within 1 second."
            : string.Create(
                CultureInfo.InvariantCulture,
                $"The minimisation did not finish within {seconds:0.#} seconds."
            );

    private static MinimizationResult Report(Job job, IEnumerable<MinimizationStep> steps)
    {
        var result = new MinimizationResult { Success = true };
        foreach (var step in steps)
        {
            // Overwritten at each step, so the result ends with the last step's energy.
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
