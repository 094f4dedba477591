using System.Net;
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Accounts;

/// <summary>
/// Where passwords are hashed and checked. A hash is slow on purpose, some 50 ms of a core, so logins and sign-ups
/// sent as fast as a socket sends them would take every core and every request thread: they run a few at a time on
/// threads of their own, in turn by login and by address, and the others' requests go on beside them.
/// </summary>
internal sealed class PasswordChecks(Lane lane)
{
    public PasswordChecks()
        : this(new Lane(Places)) { }

    /// <summary>A quarter of the cores, and two at the least so that one address never holds them all.</summary>
    public static int Places => Math.Max(2, Environment.ProcessorCount / 4);

    /// <param name="caller">The login as typed, or what else names who asks.</param>
    /// <exception cref="OperationCanceledException">The request ended before the check had its turn.</exception>
    public Task<T> Run<T>(Func<T> check, string caller, IPAddress? source, CancellationToken cancellation) =>
        lane.Run(check, cancellation, new LaneClaimant(caller, source));
}
