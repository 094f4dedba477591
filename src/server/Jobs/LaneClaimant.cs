using System.Net;

namespace Tavrel.Server.Jobs;

/// <summary>Whose work waits for a place of a <see cref="Lane"/>: an account, and the address that its request came from.</summary>
/// <param name="Source">Null where the request came from no network address.</param>
/// <param name="GoesFirst">
/// Whether a free place goes to it before any waiter that does not, within the bounds of its account and its address.
/// </param>
internal sealed record LaneClaimant(string Account, IPAddress? Source, bool GoesFirst = false);
