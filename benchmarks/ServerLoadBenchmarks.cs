/*
 * Measures a server in a child process under two kinds of load: several very large uploads at
 * once, and one small load competing with stalling files. Run goes through the uploads and then
 * three layouts of client addresses, and each scenario starts its own ServerChild, so none
 * inherits another's memory or queue. Loads are sent through Run, which returns a job, and Outcome
 * then polls that job until it ends. Sample follows the server's memory alongside the uploads
 * until it is cancelled. PaddedPdb makes the large files as they are read, so they are never held
 * whole here.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Text;
using Tavrel.GraphQLClient;
using Tavrel.Testing;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Benchmarks;

/// <summary>What large uploads and files that stall Open Babel cost the server, alone in its process, over real sockets.</summary>
internal sealed class ServerLoadBenchmarks : IBenchmarkGroup
{
    private const int Uploads = 4;
    /// <summary>
    /// 200 times 2 to the 20th, or 209,715,200 bytes.
    /// </summary>
    private const long UploadBytes = 200L << 20;
    private const int StallingAccounts = 3;
    private const int StallsPerAccount = 3;

    /// <summary>As many as a user may keep Open Babel stalled with, where the layouts of addresses are measured.</summary>
    private const int ManyStallsPerAccount = 8;
    /// <summary>
    /// Paces both the memory readings and the polling of jobs, so a peak shorter than 20 ms can be
    /// missed and a load's time may include up to about one such wait.
    /// </summary>
    private static readonly TimeSpan SampleEvery = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);

    public string Name => "server";

    public async Task Run()
    {
        await UploadsAtOnce();
        var elsewhere = IPAddress.Parse("127.0.0.2");
        await LoadBesideStalls("jobs.fair.1ubi", _ => elsewhere, IPAddress.Loopback, StallsPerAccount);
        // Here the owner shares the stalling accounts' address, against 24 stalls.
        await LoadBesideStalls("jobs.fair.1ubi.same-address", _ => elsewhere, elsewhere, ManyStallsPerAccount);
        await LoadBesideStalls(
            "jobs.fair.1ubi.many-addresses",
            account => IPAddress.Parse($"127.0.0.{10 + account}"),
            IPAddress.Parse("127.0.0.20"),
            ManyStallsPerAccount
        );
    }

    /// <summary>
    /// Four users of four hosts each upload a PDB file of 200 MB at once: 1ubi's atoms after remarks. The peak is the
    /// server's resident memory while they arrive and are read, and the figure after is taken once all four are stored;
    /// the one before, once the server has served its first requests.
    /// </summary>
    private static async Task UploadsAtOnce()
    {
        await using var server = await ServerChild.Start(users: Uploads);
        var clients = Enumerable
            .Range(0, Uploads)
            .Select(user => server.Client(user, IPAddress.Parse($"127.0.0.{11 + user}")))
            .ToList();
        // Besides giving each user a place to load into, these are the first requests served, so
        // they must come before the baseline reading.
        var workspaces = await Task.WhenAll(clients.Select(AddWorkspace));
        var atoms = Unpacked("1ubi.pdb.gz");
        Figure.Print("upload.200mb.before", server.ResidentMegabytes(), "MB");

        using var sampling = new CancellationTokenSource();
        // Not awaited yet: it samples while the uploads run.
        var peak = Sample(server, sampling.Token);
        var loads = await Task.WhenAll(
            clients.Select(
                async (client, i) =>
                {
                    // Each upload needs its own stream, since the read position belongs to the
                    // stream; the atoms beneath are shared and only read.
                    using var file = new PaddedPdb(atoms, UploadBytes);
                    var job = await Run(client, Operations.LoadMolecules(new("padded.pdb", file), workspaces[i]));
                    return await Outcome(client, job.Id);
                }
            )
        );
        // Must precede awaiting the peak, as Sample ends only on cancellation.
        await sampling.CancelAsync();

        if (loads.FirstOrDefault(load => !load.Success) is { } failed)
            throw new InvalidOperationException($"An upload failed: {failed.Error}");
        Figure.Print("upload.200mb.peak", await peak, "MB");
        await Task.Delay(Settling);
        Figure.Print("upload.200mb.after", server.ResidentMegabytes(), "MB");
    }

    /// <summary>
    /// The time of a fourth account's load of 1ubi while three accounts each load stalling files: of another host
    /// (<c>jobs.fair.1ubi</c>), all four of one host (<c>same-address</c>), or each of its own (<c>many-addresses</c>).
    /// </summary>
    private static async Task LoadBesideStalls(
        string figure,
        Func<int, IPAddress> stallingAddress,
        IPAddress ownerAddress,
        int stallsPerAccount
    )
    {
        // User 0 is the owner, whose load is timed; users 1 to 3 stall, which is why the loop
        // starts at 1.
        await using var server = await ServerChild.Start(users: StallingAccounts + 1);
        var stalls = new List<(GqlClient, Guid)>();
        for (var account = 1; account <= StallingAccounts; account++)
        {
            var stranger = server.Client(account, stallingAddress(account));
            var workspace = await AddWorkspace(stranger);
            for (var i = 0; i < stallsPerAccount; i++)
            {
                using var file = new MemoryStream(Encoding.UTF8.GetBytes(StallingFiles.Pdb));
                // Returns once the server has answered with a job, not when the job ends. All
                // stalls are thus accepted before the owner's clock starts.
                var job = await Run(stranger, Operations.LoadMolecules(new($"stall{i}.pdb", file), workspace));
                stalls.Add((stranger, job.Id));
            }
        }

        var owner = server.Client(0, ownerAddress);
        var theirs = await AddWorkspace(owner);
        // Read into memory before the clock starts, so the disk is not timed.
        using var protein = new MemoryStream(File.ReadAllBytes(Samples.PathOf("1ubi.pdb.gz")));
        // Covers the upload, any wait behind the stalls, the work itself and the polling.
        var clock = Stopwatch.StartNew();
        var load = await Run(owner, Operations.LoadMolecules(new("1ubi.pdb.gz", protein), theirs));
        var result = await Outcome(owner, load.Id);
        clock.Stop();
        if (!result.Success)
            throw new InvalidOperationException($"The load failed: {result.Error}");
        Figure.Print(figure, clock.Elapsed.TotalMilliseconds, "ms");
        // The stalling jobs are cancelled only after the figure is taken, so they compete
        // throughout.
        await Task.WhenAll(stalls.Select(stall => Run(stall.Item1, Operations.CancelLoad(stall.Item2))));
    }

    internal static async Task<double> Sample(ServerChild server, CancellationToken stop)
    {
        var peak = 0.0;
        using var timer = new PeriodicTimer(SampleEvery);
        // Reads once before the first tick, so there is a peak even if cancellation comes at once.
        // A cancelled wait becomes false in the continuation, which ends the loop and returns the
        // peak instead of throwing.
        do peak = Math.Max(peak, server.ResidentMegabytes());
        while (await timer.WaitForNextTickAsync(stop).AsTask().ContinueWith(tick => !tick.IsCanceled && tick.Result));
        return peak;
    }

    internal static async Task<Guid> AddWorkspace(GqlClient client) =>
        (await Run(client, Operations.AddWorkspace(new() { Name = "Workspace" }))).WorkspaceModel!.Id;

    /// <summary>Asks until the job is done, as often as the server can say.</summary>
    internal static async Task<LoadMoleculesResult> Outcome(GqlClient client, Guid job)
    {
        while (true)
        {
            var answer = await client.Execute(Operations.GetLoadMoleculesResult(job));
            // Only this exact message as the first error means asking again. No errors, or another
            // first error, ends the loop: data is returned if present, otherwise the error is
            // thrown. A load that failed still returns normally, so callers check Success.
            if (answer.Errors is not [{ Message: "The job is still running." }, ..])
                return (LoadMoleculesResult)(
                    answer.Data ?? throw new InvalidOperationException(answer.Errors?[0].Message)
                );
            await Task.Delay(SampleEvery);
        }
    }

    internal static async Task<T> Run<T>(GqlClient client, GqlOperation<T> operation)
    {
        var answer = await client.Execute(operation);
        // The pattern matches a list with at least one error, so null and empty lists both count
        // as success. Only the first error's message is kept.
        return answer.Errors is [var error, ..] ? throw new InvalidOperationException(error.Message) : answer.Data!;
    }

    internal static byte[] Unpacked(string sample)
    {
        using var gzip = new GZipStream(File.OpenRead(Samples.PathOf(sample)), CompressionMode.Decompress);
        using var text = new MemoryStream();
        gzip.CopyTo(text);
        return text.ToArray();
    }

    /// <summary>Remarks up to the length asked for, then the atoms, made as they are sent.</summary>
    private sealed class PaddedPdb(byte[] atoms, long length) : Stream
    {
        /// <summary>
        /// The text is padded to 80 characters and a newline added, making 81 bytes.
        /// </summary>
        private static readonly byte[] Remark = Encoding.ASCII.GetBytes($"{"REMARK 999 PADDING", -80}\n");

        /// <summary>
        /// Rounded down to whole remarks, so the atoms begin on a new line and the file may fall up
        /// to 80 bytes short. With 100 bytes of atoms and a length of 1000, 900 / 81 gives 11
        /// remarks, or 891 bytes, and a Length of 991. The length must not be less than the atoms'.
        /// </summary>
        private readonly long _padding = (length - atoms.Length) / Remark.Length * Remark.Length;

        public override bool CanRead => true;

        /// <summary>
        /// Together with Length, lets a consumer learn the size without reading the stream through.
        /// </summary>
        public override bool CanSeek => true;

        public override bool CanWrite => false;

        public override long Length => _padding + atoms.Length;

        public override long Position { get; set; }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        /// <summary>
        /// Fills the buffer across remarks and atoms alike, stopping short only at the end, where
        /// it returns 0.
        /// </summary>
        public override int Read(Span<byte> buffer)
        {
            var written = 0;
            while (written < buffer.Length && Position < Length)
            {
                // With 891 bytes of padding, position 200 lies 38 bytes into a remark, leaving 43
                // to copy, and position 900 lies 9 bytes into the atoms.
                var (source, at) =
                    Position < _padding
                        ? (Remark, (int)(Position % Remark.Length))
                        : (atoms, (int)(Position - _padding));
                var count = Math.Min(buffer.Length - written, source.Length - at);
                if (Position < _padding)
                    count = (int)Math.Min(count, _padding - Position);
                source.AsSpan(at, count).CopyTo(buffer[written..]);
                (written, Position) = (written + count, Position + count);
            }

            return written;
        }

        /// <summary>
        /// Moves Position without checking its range; past the end, Read returns 0. The last case
        /// serves SeekOrigin.End, where a negative offset steps back from the end.
        /// </summary>
        public override long Seek(long offset, SeekOrigin origin) =>
            Position = origin switch
            {
                SeekOrigin.Begin => offset,
                SeekOrigin.Current => Position + offset,
                _ => Length + offset,
            };

        public override void Flush() { }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
