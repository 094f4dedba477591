/*
 * Exercises the in-memory network log: how it trims and blanks bodies, evicts old entries to keep
 * within a size budget, and behaves while paused. Ids count up from 1 in recording order, and
 * later frames and completions find their entry by that id. The session wrapper adds a lifetime on
 * top, letting frames through between Open and Close.
 */
using Tavrel.Application.Diagnostics;

namespace Tavrel.Application.Tests.Diagnostics;

public sealed class NetworkLogStoreTests
{
    private readonly NetworkLogStore _log = new(TimeProvider.System);

    [Fact]
    public void Bodies_are_cut_and_a_secret_at_the_cut_is_still_blanked()
    {
        _log.BodyTruncationChars = 16;
        var entry = new NetworkLogEntry
        {
            ResponseBody = new string('a', 70),
            RequestBody = """{"password":"hunter2"}""",
        };

        _log.Record(entry);

        Assert.Equal(
            (16, 70, true),
            (entry.ResponseBody.Length, entry.ResponseBodyBytesTotal, entry.ResponseBodyTruncated)
        );
        // The first 16 characters are {"password":"hun, so the cut removes the closing quote.
        // Blanking must still catch a value left open like this.
        Assert.DoesNotContain("hun", entry.RequestBody);
        Assert.Equal((1, true), (entry.Id, entry.Completed));
    }

    [Fact]
    public void The_oldest_entries_make_room_for_frames_but_the_newest_stays()
    {
        _log.MaxTotalBytes = 10;
        var appended = 0;
        _log.FrameAppended += (_, _) => appended++;
        _log.Record(new() { ResponseBody = "12345" });
        _log.Record(new() { ResponseBody = "12345" });
        _log.Record(new() { Kind = NetworkLogKind.WebSocket });

        // The two bodies fill the budget of 10, so one more character pushes out entry 1 and
        // leaves 5 + 1.
        _log.AppendFrame(3, new() { Payload = "1" });
        Assert.Equal([2, 3], _log.Snapshot().Select(entry => entry.Id));

        _log.AppendFrame(3, new() { Payload = "far beyond the budget" });
        _log.AppendFrame(1, new() { Payload = "evicted" });
        // The oversized frame evicts entry 2, but entry 3 stays although it exceeds the budget
        // alone. The frame for the evicted entry 1 is ignored without an event, so the count stays
        // at 2.
        Assert.Equal((3, 2), (Assert.Single(_log.Snapshot()).Id, appended));
    }

    [Fact]
    public void While_paused_only_completion_is_noted()
    {
        var session = new NetworkLogEntry { Kind = NetworkLogKind.GraphQlSubscription, Completed = true };
        _log.Record(session);
        // Recording a subscription reopens it, even when the caller had marked it completed, since
        // its frames are still to come.
        Assert.False(session.Completed);

        _log.Paused = true;
        _log.Record(new());
        _log.AppendFrame(session.Id, new());
        _log.CompleteSubscription(session.Id, "lost");

        Assert.Same(session, Assert.Single(_log.Snapshot()));
        // Frames is still null because the paused log dropped the frame, yet the completion and
        // its error got through.
        Assert.Equal((null, true, "lost"), (session.Frames, session.Completed, session.Error));
    }

    [Fact]
    public void A_session_records_only_the_frames_between_its_opening_and_its_one_close()
    {
        var session = new NetworkLogSession(_log);
        session.Append(SubscriptionFrameDirection.Outgoing, "early", null);
        session.Open(_log.Begin(NetworkLogKind.GraphQlSubscription, "WS", "ws://host/graphql"));
        session.Append(SubscriptionFrameDirection.Incoming, "ka", "{}");

        session.Close();
        session.Append(SubscriptionFrameDirection.Incoming, "late", "{}");
        session.Close();

        var entry = Assert.Single(_log.Snapshot());
        // Close itself appends the "closed" frame, and a second Close must not add another.
        Assert.Equal(["ka", "closed"], entry.Frames!.Select(frame => frame.MessageType));
        Assert.True(entry.Completed);
    }
}
