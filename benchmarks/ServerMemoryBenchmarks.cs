using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Text;
using Tavrel.GraphQLClient;
using Tavrel.Protocol.Models;
using Tavrel.Testing;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Benchmarks;

/// <summary>
/// What files that unpack big and structures of millions of atoms cost the server, alone in its process, and what they
/// cost the others meanwhile.
/// </summary>
internal sealed class ServerMemoryBenchmarks : IBenchmarkGroup
{
    private const int PackedUploads = 4;

    /// <summary>Just under the most that a file may unpack to, and just under a hundred times its packed size.</summary>
    private const long UnpackedBytes = 510L << 20;

    private const int LargeLoads = 3;

    /// <summary>An SD record whose one data item is some 190 MB of short lines.</summary>
    private const long SdfBytes = 190L << 20;

    /// <summary>3o21's protein and waters, tiled apart: some 2.5 million atoms in a PDB file of some 200 MB.</summary>
    private const int Copies = 200;

    private static readonly TimeSpan AskEvery = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public string Name => "server";

    public async Task Run()
    {
        await PackedUploadsAtOnce();
        await SdfUploadsAtOnce(1, "upload.sdf-190mb");
        await SdfUploadsAtOnce(4, "upload.sdf-190mb.four");
        using var folder = new TemporaryFolder();
        var large = Path.Combine(folder.Path, "assembly.pdb");
        WriteTiled(large);
        await OneLargeLoad(large);
        await OthersBesideLargeLoads(large);
    }

    /// <summary>
    /// Four users of four hosts each upload at once a gzip of remarks that unpacks to 510 MB. Each load fails, as the
    /// file holds no atoms; the figure after is taken some seconds after the last has failed.
    /// </summary>
    private static async Task PackedUploadsAtOnce()
    {
        await using var server = await ServerChild.Start(users: PackedUploads);
        var clients = Enumerable
            .Range(0, PackedUploads)
            .Select(user => server.Client(user, IPAddress.Parse($"127.0.0.{21 + user}")))
            .ToList();
        var workspaces = await Task.WhenAll(clients.Select(ServerLoadBenchmarks.AddWorkspace));
        var packed = PackedRemarks();

        using var sampling = new CancellationTokenSource();
        var peak = ServerLoadBenchmarks.Sample(server, sampling.Token);
        var loads = await Task.WhenAll(
            clients.Select(
                async (client, i) =>
                {
                    using var file = new MemoryStream(packed);
                    var job = await ServerLoadBenchmarks.Run(
                        client,
                        Operations.LoadMolecules(new("remarks.pdb.gz", file), workspaces[i])
                    );
                    return await ServerLoadBenchmarks.Outcome(client, job.Id);
                }
            )
        );
        await sampling.CancelAsync();

        if (loads.FirstOrDefault(load => load.Success || load.Error?.Contains("no readable atoms") != true) is { } odd)
            throw new InvalidOperationException($"A load of remarks ended otherwise: {odd.Success} {odd.Error}");
        Figure.Print("upload.gzip-510mb.peak", await peak, "MB");
        await Task.Delay(Settling);
        Figure.Print("upload.gzip-510mb.after", server.ResidentMegabytes(), "MB");
    }

    /// <summary>
    /// Users of hosts of their own each upload at once an SDF of one record whose one data item is some 190 MB of
    /// short lines: the item is left out, and the record loads. The figure after is taken some seconds after the last.
    /// </summary>
    private static async Task SdfUploadsAtOnce(int users, string figure)
    {
        await using var server = await ServerChild.Start(users);
        var clients = Enumerable
            .Range(0, users)
            .Select(user => server.Client(user, IPAddress.Parse($"127.0.0.{51 + user}")))
            .ToList();
        var workspaces = await Task.WhenAll(clients.Select(ServerLoadBenchmarks.AddWorkspace));
        var text = LongItemSdf();

        using var sampling = new CancellationTokenSource();
        var peak = ServerLoadBenchmarks.Sample(server, sampling.Token);
        var loads = await Task.WhenAll(
            clients.Select(
                async (client, i) =>
                {
                    using var file = new MemoryStream(text);
                    var job = await ServerLoadBenchmarks.Run(
                        client,
                        Operations.LoadMolecules(new("scores.sdf", file), workspaces[i])
                    );
                    return await ServerLoadBenchmarks.Outcome(client, job.Id);
                }
            )
        );
        await sampling.CancelAsync();

        if (loads.FirstOrDefault(load => !load.Success) is { } failed)
            throw new InvalidOperationException($"An SDF upload failed: {failed.Error}");
        Figure.Print($"{figure}.peak", await peak, "MB");
        await Task.Delay(Settling);
        Figure.Print($"{figure}.after", server.ResidentMegabytes(), "MB");
    }

    /// <summary>
    /// One user loads the large assembly and reads its models and their bounds back as the window does; the figure after is taken some
    /// seconds after the answer has been read.
    /// </summary>
    private static async Task OneLargeLoad(string path)
    {
        await using var server = await ServerChild.Start(users: 1);
        var client = server.Client(0);
        var workspace = await ServerLoadBenchmarks.AddWorkspace(client);

        using var sampling = new CancellationTokenSource();
        var peak = ServerLoadBenchmarks.Sample(server, sampling.Token);
        var clock = Stopwatch.StartNew();
        await Load(client, workspace, path);
        clock.Stop();
        await sampling.CancelAsync();

        Figure.Print("load.2m-atoms.time", clock.Elapsed.TotalMilliseconds, "ms");
        Figure.Print("load.2m-atoms.peak", await peak, "MB");
        await ReadModels(server, workspace);
        // The window frames the new entry by its bounds, which the server works out from the whole model.
        await ServerLoadBenchmarks.Run(client, Operations.GetMoleculeBounds(workspace, 1, 1, 0, null));
        await Task.Delay(Settling);
        Figure.Print("load.2m-atoms.after", server.ResidentMegabytes(), "MB");
    }

    /// <summary>
    /// Three users of three hosts load the large assembly at once, while a fourth, of a host of its own, asks the
    /// server's version every 50 ms: the 99th percentile of its answers' times, from the first load's start to the
    /// last one's end.
    /// </summary>
    private static async Task OthersBesideLargeLoads(string path)
    {
        await using var server = await ServerChild.Start(users: LargeLoads + 1);
        var loaders = Enumerable
            .Range(0, LargeLoads)
            .Select(user => server.Client(user, IPAddress.Parse($"127.0.0.{31 + user}")))
            .ToList();
        var workspaces = await Task.WhenAll(loaders.Select(ServerLoadBenchmarks.AddWorkspace));
        var other = server.Client(LargeLoads, IPAddress.Parse("127.0.0.41"));
        await ServerLoadBenchmarks.Run(other, Operations.GetVersion());

        using var loading = new CancellationTokenSource();
        var asking = Ask(other, loading.Token);
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(loaders.Select((client, i) => Load(client, workspaces[i], path)));
        clock.Stop();
        await loading.CancelAsync();

        var times = await asking;
        times.Sort();
        Figure.Print("load.2m-atoms.three.time", clock.Elapsed.TotalMilliseconds, "ms");
        Figure.Print("load.2m-atoms.others.p99", times[(int)(times.Count * 0.99)], "ms");
    }

    private static async Task Load(GqlClient client, Guid workspace, string path)
    {
        await using var file = File.OpenRead(path);
        var job = await ServerLoadBenchmarks.Run(
            client,
            Operations.LoadMolecules(new("assembly.pdb", file), workspace)
        );
        var outcome = await ServerLoadBenchmarks.Outcome(client, job.Id);
        if (!outcome.Success)
            throw new InvalidOperationException($"The load failed: {outcome.Error}");
    }

    /// <summary>The models of the workspace in their binary form, read to their end.</summary>
    private static async Task ReadModels(ServerChild server, Guid workspace)
    {
        using var http = new HttpClient
        {
            DefaultRequestHeaders = { Authorization = new("Bearer", server.Tokens[0]) },
            Timeout = Timeout.InfiniteTimeSpan,
        };
        var query = Operations.QueryModels(workspace, null, null);
        using var request = GqlRequest.Json([("query", query.Document), ("variables", query.Variables)]);
        request.RequestUri = new Uri($"{server.Url}/graphql");
        request.Headers.Accept.Add(new(GqlResponse.MediaType));
        using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        await using var body = await response.Content.ReadAsStreamAsync();
        var (read, room) = (0L, new byte[1 << 20]);
        for (int count; (count = await body.ReadAsync(room)) > 0; )
            read += count;
        if (response.Content.Headers.ContentType?.MediaType != GqlResponse.MediaType || read < Copies << 10)
            throw new InvalidOperationException($"The models were not read: {response.StatusCode}, {read} bytes.");
    }

    private static async Task<List<double>> Ask(GqlClient client, CancellationToken stop)
    {
        var times = new List<double>();
        while (!stop.IsCancellationRequested)
        {
            var sent = Stopwatch.GetTimestamp();
            await ServerLoadBenchmarks.Run(client, Operations.GetVersion());
            times.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            await Task.Delay(AskEvery, CancellationToken.None);
        }

        return times;
    }

    /// <summary>
    /// Remarks, every third with a random letter, so that the whole packs at about 1 : 95: under the ratio past which
    /// the server refuses a packed file outright.
    /// </summary>
    private static byte[] LongItemSdf()
    {
        // One carbon atom, then the item.
        const string Record =
            "scores\n\n\n  1  0  0  0  0  0  0  0  0  0999 V2000\n    0.0000    0.0000    0.0000 C   0  0\nM  END\n"
            + "> <Scores>\n";
        var line = Encoding.ASCII.GetBytes($"{"0.125", -79}\n");
        using var text = new MemoryStream();
        text.Write(Encoding.ASCII.GetBytes(Record));
        while (text.Length < SdfBytes)
            text.Write(line);
        text.Write("\n$$$$\n"u8);
        return text.ToArray();
    }

    private static byte[] PackedRemarks()
    {
        var random = new Random(54);
        var line = Encoding.ASCII.GetBytes($"{"REMARK 999 PADDING", -80}\n");
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var (written, i) = (0L, 0); written + line.Length <= UnpackedBytes; written += line.Length, i++)
            {
                line[19] = i % 3 == 0 ? (byte)('A' + random.Next(26)) : (byte)'A';
                gzip.Write(line);
            }
        }

        var ratio = (double)UnpackedBytes / packed.Length;
        return ratio is > 50 and < 100
            ? packed.ToArray()
            : throw new InvalidOperationException($"The remarks pack at 1 : {ratio:F0}, not just under 1 : 100.");
    }

    /// <summary>Copies of a crystal structure's protein and waters, each moved 90 Å along a grid, chains named anew.</summary>
    private static void WriteTiled(string path)
    {
        const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        var lines = Encoding
            .ASCII.GetString(ServerLoadBenchmarks.Unpacked("3o21.pdb.gz"))
            .Split('\n')
            .Where(line => line.StartsWith("ATOM") || line.StartsWith("HETATM") && line[17..20] == "HOH")
            .ToList();
        var chains = lines.Select(line => line[21]).Distinct().Order().ToList();
        var side = (int)Math.Ceiling(Math.Cbrt(Copies));
        using var writer = new StreamWriter(path, append: false, new UTF8Encoding(false)) { NewLine = "\n" };
        writer.WriteLine("HEADER    TILED ASSEMBLY");
        var serial = 0;
        for (var copy = 0; copy < Copies; copy++)
        {
            var offset = new Vector3D(copy % side, copy / side % side, copy / (side * side)) * 90;
            var (letter, group) = (letters[copy % letters.Length], copy / letters.Length);
            foreach (var line in lines)
            {
                var residue = int.Parse(line[22..26]) + group * 2400 + chains.IndexOf(line[21]) * 600;
                var (x, y, z) = (
                    Coordinate(line, 30) + offset.X,
                    Coordinate(line, 38) + offset.Y,
                    Coordinate(line, 46) + offset.Z
                );
                writer.WriteLine(
                    $"{line[..6]}{++serial % 100_000, 5} {line[12..21]}{letter}{residue, 4}{line[26]}   {x, 8:F3}{y, 8:F3}{z, 8:F3}{line[54..]}"
                );
            }

            writer.WriteLine("TER");
        }

        writer.WriteLine("END");
    }

    private static double Coordinate(string line, int start) =>
        double.Parse(line.AsSpan(start, 8), System.Globalization.CultureInfo.InvariantCulture);

    private readonly record struct Vector3D(double X, double Y, double Z)
    {
        public static Vector3D operator *(Vector3D v, double factor) => new(v.X * factor, v.Y * factor, v.Z * factor);
    }
}
