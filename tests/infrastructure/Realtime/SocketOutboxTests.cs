/*
 * Checks which messages SocketOutbox gives up when it is full, and how it ends once closed. No
 * socket or sending loop runs, so what waits is exactly what the test added. Messages go in as
 * objects and come out as bytes, which Taken decodes into names whose order can be compared.
 */
using System.Numerics;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Tests.Realtime;

public sealed class SocketOutboxTests
{
    private static readonly ParticipantId Me = new(Guid.NewGuid());

    [Fact]
    public void AStalledSocketLosesTheOldestPosesFirstThenVoiceAndNeverWhatMatters()
    {
        var outbox = new SocketOutbox(capacity: 4);
        Assert.True(outbox.TryAdd(new JoinSession(Guid.NewGuid(), null, "Ann", false, null)));
        Assert.True(outbox.TryAdd(Pose(1)));
        Assert.True(outbox.TryAdd(new VoiceFrame([1])));
        Assert.True(outbox.TryAdd(Pose(2)));

        // Full: each newcomer pushes out the oldest pose.
        Assert.True(outbox.TryAdd(Pose(3)));
        Assert.True(outbox.TryAdd(new LeaveSession()));
        // Pose 1 made room for Pose 3, and Pose 2 for LeaveSession; the rest keep the order in
        // which they were added.
        Assert.Equal(["JoinSession", "VoiceFrame", "Pose 3", "LeaveSession"], Taken(outbox, 4));

        // With no pose waiting, the oldest voice frame goes; with only what matters, the newcomer is refused.
        var full = new SocketOutbox(capacity: 2);
        full.TryAdd(new VoiceFrame([1]));
        full.TryAdd(Pose(4));
        // Pose 4 goes although the voice frame is older: kind counts before age. LeaveSession then
        // replaces the voice frame.
        Assert.True(full.TryAdd(new Ping(1)));
        Assert.True(full.TryAdd(new LeaveSession()));
        Assert.False(full.TryAdd(Pose(5)));
        Assert.Equal(["Ping", "LeaveSession"], Taken(full, 2));
    }

    [Fact]
    public async Task TheLoopTakesWhatWaitsAndEndsOnceClosedAndEmpty()
    {
        var outbox = new SocketOutbox();
        outbox.TryAdd(new Ping(1));
        outbox.TryAdd(new Ping(2));
        // Waiting only reports that something is there; both pings are still taken below.
        Assert.True(await outbox.WaitToTake(default));
        outbox.Close();
        Assert.False(outbox.TryAdd(new Ping(3)));
        Assert.Equal(["Ping", "Ping"], Taken(outbox, 2));
        // False needs both conditions: closed, and nothing left to take.
        Assert.False(await outbox.WaitToTake(default));
    }

    /// <summary>
    /// The x coordinate serves as the pose's label, which Taken prints as "Pose 3" for 3.
    /// </summary>
    private static ParticipantPropertyDelta Pose(float x) =>
        new(Me, [new AvatarPoseChange(new(x, 0, 0), Quaternion.Identity, false, default, default, default, default)]);

    /// <summary>
    /// Empties the outbox without waiting, whatever the count; the count is only asserted
    /// afterwards, so a surplus message fails the test as a missing one does.
    /// </summary>
    private static List<string> Taken(SocketOutbox outbox, int count)
    {
        var taken = new List<string>();
        while (outbox.TryTake(out var bytes))
            taken.Add(
                BinaryRecords.Decode<IClientMessage>(bytes) switch
                {
                    ParticipantPropertyDelta { Changes: [AvatarPoseChange pose] } => $"Pose {pose.Position.X}",
                    var message => message!.GetType().Name,
                }
            );
        Assert.Equal(count, taken.Count);
        return taken;
    }
}
