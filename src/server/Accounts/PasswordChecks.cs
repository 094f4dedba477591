using System.Net;
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Accounts;

/// <summary>
/// Where passwords are hashed and checked. A hash is slow on purpose, some 50 ms of a core, so logins and sign-ups
/// sent as fast as a socket sends them would take every core and every request thread: they run a few at a time on
/// threads of their own, in turn by login and by address, and the others' requests go on beside them. Sign-ups have a
/// lane of their own, narrower than the logins', so that a flood of new accounts never keeps a member from logging in;
/// among logins, those from an address with no recent wrong guess go first.
/// </summary>
internal sealed class PasswordChecks(Lane logins, Lane signUps)
{
    public PasswordChecks()
        : this(new Lane(Places), new Lane(SignUpPlaces)) { }

    /// <summary>A quarter of the cores, and two at the least so that one address never holds them all.</summary>
    public static int Places => Math.Max(2, Environment.ProcessorCount / 4);

    /// <summary>Half the logins' places, and one at the least.</summary>
    public static int SignUpPlaces => Math.Max(1, Places / 2);

    /// <param name="login">The login as typed.</param>
    /// <param name="goesFirst">Whether the address has made no wrong guess of late.</param>
    /// <exception cref="OperationCanceledException">The request ended before the check had its turn.</exception>
    public Task<T> LogIn<T>(
        Func<T> check,
        string login,
        IPAddress? source,
        bool goesFirst,
        CancellationToken cancellation
    ) => logins.Run(check, cancellation, new LaneClaimant($"login {login}", source, goesFirst));

    /// <inheritdoc cref="LogIn{T}" path="/exception" />
    public Task<T> SignUp<T>(Func<T> create, IPAddress? source, CancellationToken cancellation) =>
        signUps.Run(create, cancellation, new LaneClaimant($"sign-up from {source}", source));
}
