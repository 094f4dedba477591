using Tavrel.Server.Entries;

namespace Tavrel.Server;

public sealed record ServerOptions
{
    public const string AnyLoopbackPort = "http://127.0.0.1:0";

    /// <summary>Holds the database and uploaded files. It is made when missing, and serves one server at a time.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons.</summary>
    public string Urls { get; init; } = AnyLoopbackPort;

    /// <summary>The name that the local owner's account gets on the first start.</summary>
    public string OwnerName { get; init; } = Environment.UserName;

    /// <summary>Where a request for a structure that is not bundled is sent.</summary>
    public string PublicStructureBankUrl { get; init; } = "https://files.rcsb.org/download/";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>How long a minimisation may run in all, whatever number of steps it was asked for.</summary>
    public TimeSpan MinimizationTimeLimit { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The memory that loads of files share, in bytes: a load that would pass it waits its turn, unless it would be alone.
    /// </summary>
    public long LoadMemoryBytes { get; init; } = 1L << 30;

    /// <summary>What the models decoded for their next readers may hold together, in bytes.</summary>
    internal uint ModelCacheBytes { get; init; } = ModelStore.DefaultCacheBytes;

    /// <summary>
    /// What one account may store in all, in bytes as stored: its workspaces' structures with every frame, their media
    /// and its uploaded logs. A copy, an entry, a recording or a log that would pass it is refused.
    /// </summary>
    public long StoredBytesPerAccount { get; init; } = 16L << 30;

    /// <summary>
    /// What the accounts made from one address (an IPv6 network of 64 bits) may store together, counted as
    /// <see cref="StoredBytesPerAccount"/> is: one address can make a few hundred accounts.
    /// </summary>
    public long StoredBytesPerSource { get; init; } = 64L << 30;

    /// <summary>
    /// The free bytes of the data folder's disk below which new stored bytes are refused, so that what is stored
    /// already keeps working and other users' small edits keep room.
    /// </summary>
    public long FreeDiskFloorBytes { get; init; } = 2L << 30;

    /// <summary>
    /// The connections that one address (an IPv6 network of 64 bits) may hold open at once, idle or not: room for
    /// every socket that its programs may open and their requests beside.
    /// </summary>
    public int ConnectionsPerSource { get; init; } = 2048;

    /// <summary>The connections held open at once from all addresses: by default what the process's file handles allow.</summary>
    public int Connections { get; init; } = Hosting.ConnectionCounts.InAllByDefault();

    /// <summary>What tells the words of the assistant's voice sockets; without one the server has no voice.</summary>
    public Assistant.ITranscriber? Transcriber { get; init; }

    /// <summary>Receives the server's log, on any thread.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>Runs after the server's own registrations, which it may therefore replace.</summary>
    public Action<IServiceCollection>? ConfigureServices { get; init; }
}
