using System.Globalization;
using System.Net;
using System.Numerics;
using System.Text;
using Tavrel.Protocol;
using Tavrel.Protocol.Media;
using Tavrel.Server.Tests.Entries;

namespace Tavrel.Server.Tests.Media;

/// <summary>A whole trajectory is sent as one record, written a frame at a time, to those who may see its model.</summary>
public sealed class TrajectoryDownloadTests : ModelTests
{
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
        const int Atoms = 2000;
        const int Frames = 850;
        var text = new StringBuilder();
        for (var frame = 0; frame < Frames; frame++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{Atoms}\nframe {frame}\n");
            for (var atom = 0; atom < Atoms; atom++)
                text.Append(
                    CultureInfo.InvariantCulture,
                    $"C {atom % 20 * 1.6:F3} {atom / 20 % 10 * 1.6:F3} {atom / 200 * 1.6 + frame * 0.001:F3}\n"
                );
        }

        var entry = await Owner.Load(Workspace, "long.xyz", text.ToString());
        var record = (await Owner.Run(Operations.GetModel(Workspace, entry, 1))).Single();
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
        Assert.Equal(Frames, frames.Length);
        Assert.InRange(frames[^1].Coordinates[^1].Value.Z - frames[0].Coordinates[^1].Value.Z, 0.848f, 0.850f);
    }
}
