using System.Net;

namespace Tavrel.Server.Jobs;

/// <summary>Whose work waits for a place of a <see cref="Lane"/>: an account, and the address that its request came from.</summary>
/// <param name="Source">Null where the request came from no network address.</param>
internal sealed record LaneClaimant(string Account, IPAddress? Source);
