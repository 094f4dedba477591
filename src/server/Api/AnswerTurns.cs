using Tavrel.Server.Jobs;

namespace Tavrel.Server.Api;

/// <summary>
/// Large answers take turns by account and by address, from the first byte that they encode to the last that their
/// caller takes in: a whole-workspace read of a million atoms holds some 90 MB as it is sent, and 450 MB while it is
/// written as text, so sixteen of one caller at once held 7 GB and slowed everybody's small requests. A small answer
/// never waits.
/// </summary>
/// <param name="largeBytes">What a selection's stored records add up to, at the least, for its answer to take a turn.</param>
internal sealed class AnswerTurns(long largeBytes = AnswerTurns.LargeBytes)
{
    /// <summary>A ribosome of 165,000 atoms stores 14 MB; a mid-sized protein's models some 0.5 MB.</summary>
    public const long LargeBytes = 4 << 20;

    /// <summary>As many as the exports': one caller holds two, and the last goes to whoever has none.</summary>
    private const int Places = 3;

    private readonly Lane _answering = new(Places);

    /// <summary>
    /// Waits for a turn where the answer is large, and holds it until the answer has been sent
    /// (<see cref="ApiCall.Keep" />).
    /// </summary>
    /// <param name="storedBytes">What the records that the answer holds take in the store.</param>
    public async Task Take(ApiCall call, long storedBytes)
    {
        if (storedBytes < largeBytes)
            return;
        var caller = SubscriptionAllowance.CallerOf(call.User, call.Peer);
        call.Keep(await _answering.Take(new LaneClaimant(caller, call.Peer), call.Aborted));
    }
}
