using System.Net;
using System.Numerics;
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
}
