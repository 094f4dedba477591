using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using System.Text;
using Tavrel.Protocol;
using Tavrel.Protocol.Media;
using Tavrel.Server.Tests.Entries;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Media;

/// <summary>
/// A whole trajectory is sent as one record, written a frame at a time, to those who may see its model; a trajectory or
/// a recording goes to a client only as fast as it reads, and not to one that stops.
/// </summary>
public sealed class TrajectoryDownloadTests : ModelTests
{
    private readonly FakeClock _time = new(DateTimeOffset.UtcNow);

    protected override ServerOptions Configure(ServerOptions options) => options with { Time = _time };

    [Fact]
    public async Task The_download_is_the_record_of_every_frame_and_only_for_those_who_may_see_it()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);
        var record = (await Owner.Run(Operations.GetModel(Workspace, entry, 1))).Single();
        var address = $"models/{record.Id:D}/trajectory";

        using var answer = await Server.Http(Owner.User).GetAsync(address);
        var bytes = await answer.Content.ReadAsByteArrayAsync();
        var trajectory = BinaryRecords.Decode<TrajectoryData>(bytes)!;
        var frames = trajectory.ToFrames();

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Equal(bytes, BinaryRecords.Encode(trajectory));
        Assert.Equal(2, frames.Length);
        Assert.InRange(Vector3.Distance(new(-1.3f, 2.0f, 10.0f), frames[1].Coordinates[2].Value), 0, 1e-3f);
        Assert.Equal((await Read(entry)).Trajectory.Frames[1].Coordinates, frames[1].Coordinates);

        using var stranger = await Server.Http(Server.CreateUser()).GetAsync(address);
        Assert.NotEqual(HttpStatusCode.OK, stranger.StatusCode);
    }

    /// <summary>
    /// A trajectory larger than the sockets' buffers is sent as it is read: while its client reads nothing, the server
    /// holds no copy of it on disk, and what the client then reads is every frame.
    /// </summary>
    [Fact]
    public async Task A_long_trajectory_is_sent_as_it_is_read_and_never_copied_while_its_client_waits()
    {
        var record = await LongTrajectory();
        using var answer = await Server
            .Http(Owner.User)
            .GetAsync($"models/{record.Id:D}/trajectory", HttpCompletionOption.ResponseHeadersRead);
        await using var body = await answer.Content.ReadAsStreamAsync();
        var start = new byte[1 << 16];
        await body.ReadExactlyAsync(start);

        Assert.Empty(Directory.GetFiles(Path.Combine(Server.DataFolder, "uploads")));
        var rest = new MemoryStream();
        await body.CopyToAsync(rest);
        var frames = BinaryRecords.Decode<TrajectoryData>([.. start, .. rest.ToArray()])!.ToFrames();
        Assert.Equal(LongFrames, frames.Length);
        Assert.InRange(frames[^1].Coordinates[^1].Value.Z - frames[0].Coordinates[^1].Value.Z, 0.848f, 0.850f);
    }

    /// <summary>
    /// A client that stops reading a trajectory or a recording is dropped once what it is sent has waited for it longer
    /// than its size allows, rather than held for as long as the sockets' buffers make its average rate look fast.
    /// </summary>
    [Fact]
    public async Task A_client_that_stops_reading_a_trajectory_is_dropped()
    {
        var record = await LongTrajectory();

        Assert.InRange(await ReadStalled($"/models/{record.Id:D}/trajectory"), 0, LongAtoms * LongFrames * 12L - 1);
    }

    [Fact]
    public async Task A_client_that_stops_reading_a_recording_is_dropped_and_its_copy_deleted()
    {
        var serial = await Recordings.Make(Server, Owner.User, Workspace);

        Assert.InRange(
            await ReadStalled($"/workspaces/{Workspace:D}/scenes/1/annotations/{serial}/audio"),
            0,
            (20 << 20) - 1
        );
        Assert.Empty(Directory.GetFiles(Path.Combine(Server.DataFolder, "uploads")));
    }

    /// <summary>
    /// Asks for the path, reads its answer's first bytes and then nothing, while the server's clock passes every
    /// limit; then reads what is left.
    /// </summary>
    /// <returns>How many bytes followed the first, up to the server's end of the connection.</returns>
    private async Task<long> ReadStalled(string path)
    {
        using var client = new TcpClient { ReceiveBufferSize = 4096 };
        await client.ConnectAsync(new Uri(Server.Url).Host, new Uri(Server.Url).Port);
        var stream = client.GetStream();
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"GET {path} HTTP/1.1\r\nHost: tavrel\r\nAuthorization: Bearer {Owner.User.Token}\r\n\r\n"
            )
        );
        var start = new byte[4096];
        Assert.StartsWith("HTTP/1.1 200", Encoding.ASCII.GetString(start, 0, await stream.ReadAsync(start)));

        // The server fills the sockets' buffers and then waits for the client, which reads again a second later.
        var read = Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(1));
            var (buffer, total) = (new byte[1 << 20], 0L);
            try
            {
                while (await stream.ReadAsync(buffer) is > 0 and var count)
                    total += count;
            }
            catch (IOException)
            {
                // Reset by the server.
            }

            return total;
        });
        for (var waited = 0; !read.IsCompleted && waited < 600; waited++)
        {
            _time.Advance(TimeSpan.FromMinutes(1));
            await Task.WhenAny(read, Task.Delay(50));
        }

        Assert.True(read.IsCompleted, "The stalled download is still open.");
        return await read;
    }

    private const int LongAtoms = 2000;
    private const int LongFrames = 850;

    /// <summary>A trajectory of some 20 MB, more than the sockets' buffers hold.</summary>
    private async Task<GraphQLClient.ModelModel> LongTrajectory()
    {
        var text = new StringBuilder();
        for (var frame = 0; frame < LongFrames; frame++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{LongAtoms}\nframe {frame}\n");
            for (var atom = 0; atom < LongAtoms; atom++)
                text.Append(
                    CultureInfo.InvariantCulture,
                    $"C {atom % 20 * 1.6:F3} {atom / 20 % 10 * 1.6:F3} {atom / 200 * 1.6 + frame * 0.001:F3}\n"
                );
        }

        var entry = await Owner.Load(Workspace, "long.xyz", text.ToString());
        return (await Owner.Run(Operations.GetModel(Workspace, entry, 1))).Single();
    }
}
