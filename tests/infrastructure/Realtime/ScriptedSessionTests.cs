using System.Diagnostics.CodeAnalysis;
using System.Net.WebSockets;
using System.Numerics;
using System.Runtime.CompilerServices;
using Tavrel.Adapter.Runtime;
using Tavrel.Domain.Scenes;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol;
using Tavrel.Protocol.Realtime;
using WireId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>The session client against a relay that sends what a test scripts.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class ScriptedSessionTests : IAsyncLifetime
{
    private static readonly WireId Local = new(Guid.NewGuid());
    private static readonly WireId Host = new(Guid.NewGuid());
    private static readonly WireId Newcomer = new(Guid.NewGuid());

    private readonly ScriptedRelay _relay = new();
    private readonly LogCapture _log = new();
    private SessionRig _rig = null!;

    public Task InitializeAsync()
    {
        _rig = new SessionRig(_relay.GraphQlUrl, _ => RealtimeTicketFetcherFor(_relay));
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        await _rig.DisposeAsync();
        await _relay.DisposeAsync();
        _log.Dispose();
    }

    [Fact]
    public async Task MessagesApplyInArrivalOrderAndFollowersEventsOnlyFromTheFollowed()
    {
        var workspace = Guid.NewGuid();
        _rig.Open(workspace);
        var far = await Connected();
        var join = Assert.IsType<JoinSession>(await Next(far));
        Assert.Equal((workspace, null), (join.WorkspaceId, join.ResumeParticipantId));
        using var ticks = _rig.Network.OnFollowedUserModelPlaybackTick.ToLiveList();

        // A burst: the join and its rename must not overtake the snapshot that empties the list.
        await Send(far, Snapshot(Participant(Local, 1), Participant(Host, 2)) with { SpotlightHostId = Host });
        await Send(far, new ParticipantJoined(Participant(Newcomer, 3)));
        await Send(far, new ParticipantPropertyDelta(Newcomer, [new DisplayNameChange("Cy")]));
        await _rig.Until(() => _rig.Avatars.Users.Count == 3 && _rig.Avatars.Users[2].DisplayName.Value == "Cy");

        Assert.Equal([Local.Value, Host.Value, Newcomer.Value], _rig.Avatars.Users.Select(avatar => avatar.Id.Value));
        Assert.Equal(Host.Value, _rig.Spotlight.PendingFollow.Id.Value.Value);
        Assert.Equal((1, 3), (_rig.Client.LocalActorNumber, _rig.Avatars.Users[2].ActorIndex));

        _rig.Network.FollowUser(new Adapter.Networking.ParticipantId(Host.Value));
        Assert.Equal(new FollowTargetChange(Host), await NextChange(far));
        await Send(far, new RelayedFrame(Newcomer, new ModelPlaybackTickEvent(1, 9)));
        await Send(far, new RelayedFrame(Host, new ModelPlaybackTickEvent(1, 2)));
        await _rig.Until(() => ticks.Count > 0);
        await Send(far, new RelayedFrame(Host, new ModelPlaybackTickEvent(1, 3)));
        await _rig.Until(() => ticks.Count > 1);

        Assert.Equal([2, 3], ticks.Select(tick => tick.ModelSerial));
    }

    /// <summary>The relay tells newcomers itself, so that a session's joins cost nobody an answer.</summary>
    [Fact]
    public async Task AProgramWithoutAMicrophoneSaysSoOnceInASessionAndAnswersNoJoin()
    {
        _rig.Network.NoMicrophone.Value = true;
        _rig.Open(Guid.NewGuid());
        var far = await Connected();
        await Next(far);
        await Send(far, Snapshot(Participant(Local, 1), Participant(Host, 2)));
        Assert.Equal(new NoMicrophoneChange(true), await NextChange(far));

        for (var actor = 3; actor < 23; actor++)
            await Send(far, new ParticipantJoined(Participant(new WireId(Guid.NewGuid()), actor)));
        await _rig.Until(() => _rig.Avatars.Users.Count == 22);
        _rig.Network.DisplayName.Value = "Ann";
        Assert.Equal(new DisplayNameChange("Ann"), await NextChange(far));
    }

    [Fact]
    public async Task ASceneShownWhileTheJoinIsUnderWayIsToldOnceTheSessionIsJoined()
    {
        _rig.Open(Guid.NewGuid());
        var far = await Connected();
        Assert.Null(Assert.IsType<JoinSession>(await Next(far)).CurrentSceneId);

        // Before the relay's answer the client is in no room, so the change itself could not go out.
        var scene = Guid.NewGuid();
        _rig.Scenes.CurrentSceneId = new SceneId(scene);
        await Send(far, Snapshot(Participant(Local, 1), Participant(Host, 2)));

        Assert.Equal(new CurrentSceneIdChange(scene), await NextChange(far));
    }

    [Fact]
    public async Task ARefusedSelectionTurnsSharingOffAndALeaveForgetsWhoWasHeard()
    {
        var far = await InSessionWithHost();
        _rig.Network.SelectionShared.Value = true;

        await Send(far, new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.SelectionTooLong));
        await _rig.Until(() => !_rig.Network.SelectionShared.Value);
        Assert.Contains($"[Realtime] server error InvalidMessage: {RelayTexts.SelectionTooLong}", _log.Lines);

        // The speakers belong to the main thread, which the voices of the session run on.
        Assert.Throws<InvalidOperationException>(() => _rig.Client.SetActorSpeakerEnabled(2, false));
        using (_rig.World.Enter())
            _rig.Client.SetActorSpeakerEnabled(2, false);
        Assert.False(_rig.Client.GetActorSpeakerEnabled(2).OrThrow());
        _rig.Network.RequestLeaveSession();
        while (await Next(far) is not LeaveSession) { }
        Assert.True(_rig.Client.GetActorSpeakerEnabled(2).OrThrow());
        Assert.Equal(0, _rig.Client.LocalActorNumber);
        Assert.Empty(_rig.Avatars.Users);
    }

    [Fact]
    public async Task MovesThatTheRelayHeldBackAreToldInItsWords()
    {
        var far = await InSessionWithHost();
        using var told = _rig.Network.OnEntryMovesHeldBack.ToLiveList();

        await Send(far, new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.TooManyEntryMoves));
        await Send(far, new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.HeldByAnother));

        await _rig.Until(() => told.Count > 1);
        Assert.Equal([RelayTexts.TooManyEntryMoves, RelayTexts.HeldByAnother], told);
    }

    [Fact]
    public async Task ASnapshotThatComesAfterTheLeaveIsDroppedAndSendsNothing()
    {
        var far = await InSessionWithHost();
        _rig.Network.SelectionShared.Value = true;
        _rig.Network.RequestLeaveSession();
        while (await Next(far) is not LeaveSession) { }

        // The answer to a second join for the same workspace, which the relay sent before it took the leave.
        await Send(far, Snapshot(Participant(Local, 1), Participant(Host, 2)));
        // Messages are taken in order, so once this refusal is, the snapshot has been too.
        await Send(far, new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.SelectionTooLong));
        await _rig.Until(() => !_rig.Network.SelectionShared.Value);

        Assert.False(_rig.Client.IsInRoom);
        Assert.Empty(_rig.Avatars.Users);
        var next = Guid.NewGuid();
        _rig.Open(next);
        Assert.Equal(next, Assert.IsType<JoinSession>(await Next(far)).WorkspaceId);
    }

    /// <summary>The relay answers every join, in order: the first answer here was on its way before the switch.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TheAnswerToTheJoinOfTheWorkspaceLeftBeforeIsNotTakenForTheNextOnes(bool refused)
    {
        _rig.Open(Guid.NewGuid());
        var far = await Connected();
        Assert.IsType<JoinSession>(await Next(far));
        var next = Guid.NewGuid();
        _rig.Open(next);
        Assert.IsType<LeaveSession>(await Next(far));
        Assert.Equal(next, Assert.IsType<JoinSession>(await Next(far)).WorkspaceId);

        await Send(
            far,
            refused
                ? new Error(RealtimeErrorCode.NotMemberOfWorkspace, RelayTexts.NoAccess)
                : Snapshot(Participant(Local, 1), Participant(Host, 2)) with
                {
                    SpotlightHostId = Host,
                }
        );
        await Send(far, Snapshot(Participant(Local, 1), Participant(Newcomer, 2)));
        _rig.Network.SelectionShared.Value = true;
        // Messages are taken in order, so once this refusal is, both answers have been too.
        await Send(far, new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.SelectionTooLong));
        await _rig.Until(() => !_rig.Network.SelectionShared.Value);

        Assert.True(_rig.Client.IsInRoom);
        Assert.Equal([Local.Value, Newcomer.Value], _rig.Avatars.Users.Select(avatar => avatar.Id.Value));
        Assert.Equal(Guid.Empty, _rig.Spotlight.PendingFollow.Id.Value.Value);
    }

    [Fact]
    public async Task TakenOutForFallingBehindItSaysWhyAndJoinsAgainAsItself()
    {
        using var health = _rig.Network.OnNetworkHealthChanged.ToLiveList();
        var workspace = Guid.NewGuid();
        _rig.Open(workspace);
        var far = await Connected();
        await Next(far);
        await Send(far, Snapshot(Participant(Local, 1), Participant(Host, 2)));
        await _rig.Until(() => _rig.Avatars.Users.Count == 2);

        await Send(far, new Error(RealtimeErrorCode.SnapshotVersionTooOld, RelayTexts.FellBehind));
        // The snapshot had the client send its pose before.
        JoinSession? join;
        while ((join = await Next(far) as JoinSession) is null) { }
        Assert.Equal((workspace, Local), (join.WorkspaceId, join.ResumeParticipantId));
        await _rig.Until(() => health.Any(info => info.Label == RealtimeNetworkClient.CatchingUpLabel));
        Assert.False(_rig.Client.IsInRoom);
        var caughtUp = health.Single(info => info.Label == RealtimeNetworkClient.CatchingUpLabel);
        Assert.Equal((RelayTexts.FellBehind, false), (caughtUp.Details, caughtUp.IsConnectionLost));

        // What happened meanwhile comes with the snapshot, and the report is healthy again.
        await Send(far, Snapshot(Participant(Local, 1), Participant(Newcomer, 3)));
        await _rig.Until(() => _rig.Avatars.Users.Any(avatar => avatar.Id.Value == Newcomer.Value));
        await _rig.Until(() => health[^1] == Adapter.Networking.NetworkHealthInfo.Healthy);
        Assert.True(_rig.Client.IsInRoom);
        Assert.Equal([Local.Value, Newcomer.Value], _rig.Avatars.Users.Select(avatar => avatar.Id.Value));
    }

    [Fact]
    public async Task AFollowOrASpotlightThatEndsUnaskedSaysWhy()
    {
        using var ended = _rig.Spotlight.OnEndedUnasked.ToLiveList();
        var far = await InSessionWithHost();
        _rig.Spotlight.StartFollowing(new(Host.Value), "P2");
        await Send(far, new SessionPropertyDelta([new SpotlightHostIdChange(null)]));
        await _rig.Until(() => ended.Count == 1);
        Assert.False(_rig.Spotlight.IsFollowing.CurrentValue);
        Assert.Equal("You no longer follow P2: they ended their spotlight.", ended[0]);

        _rig.Spotlight.StartSpotlight();
        Assert.Equal(new SpotlightHostIdChange(Local), await NextSessionChange(far));
        await Send(far, new SessionPropertyDelta([new SpotlightHostIdChange(Host)]));
        await _rig.Until(() => ended.Count == 2);
        Assert.Equal("Your spotlight ended: someone else started one.", ended[1]);

        // The relay ends what a participant led when it drops; the client says so as the connection goes, not as it
        // comes back.
        _rig.Spotlight.StartSpotlight();
        Assert.Equal(new SpotlightHostIdChange(Local), await NextSessionChange(far));
        far.Abort();
        var reconnecting = _relay.NextSocket();
        await _rig.Until(() => ended.Count == 3, 0.5);
        Assert.False(_rig.Spotlight.IsSpotlighting.CurrentValue);
        Assert.False(reconnecting.IsCompleted);
        Assert.Equal(
            "Your spotlight ended: the connection to the session was lost. Press Spotlight to lead again.",
            ended[2]
        );
        // Meanwhile a press of Spotlight says why it leads nobody.
        using var refused = _rig.Spotlight.OnRefused.ToLiveList();
        _rig.Spotlight.StartSpotlight();
        Assert.False(_rig.Spotlight.IsSpotlighting.CurrentValue);
        Assert.Equal(
            ["You cannot lead while the live session is not connected. Press Spotlight once it is back."],
            refused
        );
        await _rig.Until(() => reconnecting.IsCompleted, 0.5);
        var again = await reconnecting;
        Assert.Equal(Local, Assert.IsType<JoinSession>(await Next(again, 0.5)).ResumeParticipantId);
        await Send(again, Snapshot(Participant(Local, 1), Participant(Host, 2)));
        await _rig.Until(() => _rig.Client.IsInRoom);
        Assert.Equal(3, ended.Count);
        _rig.Spotlight.StartSpotlight();
        Assert.Equal(new SpotlightHostIdChange(Local), await NextSessionChange(again));
    }

    [Fact]
    public async Task A_spotlight_that_another_crossed_on_the_way_ends_when_the_relay_says_it_leads()
    {
        var far = await InSessionWithHost();

        // The relay names the leader to itself only when its start took another's place: a leader goes on leading.
        _rig.Spotlight.StartSpotlight();
        Assert.Equal(new SpotlightHostIdChange(Local), await NextSessionChange(far));
        await Send(far, new SessionPropertyDelta([new SpotlightHostIdChange(Local)]));
        await Send(far, new ParticipantPropertyDelta(Host, [new DisplayNameChange("Hal")]));
        await _rig.Until(() => _rig.Avatars.Users[1].DisplayName.Value == "Hal");
        Assert.True(_rig.Spotlight.IsSpotlighting.CurrentValue);
        _rig.Spotlight.StopSpotlight();
        Assert.Equal(new SpotlightHostIdChange(null), await NextSessionChange(far));

        // Nor is a spotlight that its user ended before the relay's word came ended twice.
        _rig.Spotlight.StartSpotlight();
        Assert.Equal(new SpotlightHostIdChange(Local), await NextSessionChange(far));
        _rig.Spotlight.StopSpotlight();
        Assert.Equal(new SpotlightHostIdChange(null), await NextSessionChange(far));
        await Send(far, new SessionPropertyDelta([new SpotlightHostIdChange(Local)]));
        await Send(far, new ParticipantPropertyDelta(Host, [new DisplayNameChange("Hu")]));
        await _rig.Until(() => _rig.Avatars.Users[1].DisplayName.Value == "Hu");

        // The host's start, which the relay took before this one, arrives after it and ends it quietly; then the
        // relay says that this one leads, which nobody does: its end goes out and the follow of the stale start ends.
        _rig.Spotlight.StartSpotlight();
        Assert.Equal(new SpotlightHostIdChange(Local), await NextSessionChange(far));
        await Send(far, new SessionPropertyDelta([new SpotlightHostIdChange(Host)]));
        await _rig.Until(() => _rig.Spotlight.PendingFollow.Id.Value.Value == Host.Value);
        Assert.False(_rig.Spotlight.IsSpotlighting.CurrentValue);
        await Send(far, new SessionPropertyDelta([new SpotlightHostIdChange(Local)]));
        Assert.Equal(new SpotlightHostIdChange(null), await NextSessionChange(far));
        await _rig.Until(() => _rig.Spotlight.PendingFollow.Id.Value == Adapter.Networking.ParticipantId.Empty);
        Assert.False(_rig.Spotlight.IsFollowing.CurrentValue);
    }

    [Fact]
    public async Task A_follower_whose_leader_quit_hears_that_they_left_and_is_offered_no_resume()
    {
        using var ended = _rig.Spotlight.OnEndedUnasked.ToLiveList();
        var far = await InSessionWithHost();
        _rig.Spotlight.StartFollowing(new(Host.Value), "P2");

        // As the relay tells of a participant who drops: the leave, then the end of what they led.
        await Send(far, new ParticipantLeft(Host));
        await Send(far, new SessionPropertyDelta([new SpotlightHostIdChange(null)]));
        await _rig.Until(() => ended.Count == 1);

        Assert.Equal("You no longer follow P2: they are no longer in this workspace.", ended[0]);
        Assert.False(_rig.Spotlight.IsFollowing.CurrentValue);
        Assert.Equal(Adapter.Networking.ParticipantId.Empty, _rig.Spotlight.LastFollowingId.CurrentValue);
    }

    [Fact]
    public async Task A_leader_who_plays_a_recording_stays_in_the_session_and_their_followers_read_why_it_ended()
    {
        using var ended = _rig.Spotlight.OnEndedUnasked.ToLiveList();
        var far = await InSessionWithHost();
        _rig.Spotlight.StartSpotlight();
        Assert.Equal(new SpotlightHostIdChange(Local), await NextSessionChange(far));

        // The reason goes out before the end, and the player stays in the session.
        _rig.Network.PlayingRecording.Value = true;
        Assert.Equal(new PlayingRecordingChange(true), await NextChange(far));
        Assert.Equal(new SpotlightHostIdChange(null), await NextSessionChange(far));
        Assert.Equal(
            ["Your spotlight ended: you are playing a recording. Press Spotlight to lead again once it ends."],
            ended
        );
        Assert.True(_rig.Client.IsInRoom);
        Assert.True(_rig.Avatars.GetAvatar(_rig.Id).PlayingRecording.Value);
        _rig.Spotlight.StartSpotlight();
        Assert.False(_rig.Spotlight.IsSpotlighting.CurrentValue);

        // What the others do to the scenes is not shown over the playback; what they do to its rights still is.
        using var moved = _rig.Network.OnEntryTransformChangedNotification.ToLiveList();
        using var rights = _rig.Network.OnPermissionChanged.ToLiveList();
        await Send(
            far,
            new RelayedFrame(
                Host,
                new EntryTransformChangedEvent(Guid.NewGuid(), 1, default, Quaternion.Identity, false)
            )
        );
        await Send(far, new RelayedFrame(Host, new PermissionChangedEvent()));
        await _rig.Until(() => rights.Count == 1);
        Assert.Empty(moved);

        _rig.Network.PlayingRecording.Value = false;
        Assert.Equal(new PlayingRecordingChange(false), await NextChange(far));
        _rig.Spotlight.StartSpotlight();
        Assert.True(_rig.Spotlight.IsSpotlighting.CurrentValue);
    }

    [Fact]
    public async Task A_follower_of_a_leader_who_plays_a_recording_reads_that_they_play()
    {
        using var ended = _rig.Spotlight.OnEndedUnasked.ToLiveList();
        var far = await InSessionWithHost();
        _rig.Spotlight.StartFollowing(new(Host.Value), "P2");

        await Send(far, new ParticipantPropertyDelta(Host, [new PlayingRecordingChange(true)]));
        await Send(far, new SessionPropertyDelta([new SpotlightHostIdChange(null)]));
        await _rig.Until(() => ended.Count == 1);

        Assert.Equal("You no longer follow P2: they are playing a recording.", ended[0]);
        Assert.True(_rig.Avatars.GetAvatar(new(Host.Value)).PlayingRecording.Value);
    }

    /// <summary>
    /// A leader's scene that is mirrored, shrunk to a point or put far out of sight, and an entry turned by a zero
    /// rotation or one too short to turn anything, are all finite: none of them is shown, and the next placement that
    /// could be stored is.
    /// </summary>
    [Fact]
    public async Task A_placement_that_no_scene_could_store_is_left_out_and_the_next_sound_one_is_shown()
    {
        var far = await InSessionWithHost();
        _rig.Network.FollowUser(new Adapter.Networking.ParticipantId(Host.Value));
        Assert.Equal(new FollowTargetChange(Host), await NextChange(far));
        using var shown = _rig.Spotlight.OnFollowingSceneTransform.ToLiveList();
        using var moves = _rig.Network.OnEntryTransformChangedNotification.ToLiveList();
        using var scales = _rig.Network.OnSceneScaleChangedNotification.ToLiveList();
        var scene = Guid.NewGuid();

        foreach (
            var spoiled in new IRelayableEvent[]
            {
                new SceneTransformEvent(default, Quaternion.Identity, -0.02f),
                new SceneTransformEvent(default, Quaternion.Identity, 0),
                new SceneTransformEvent(default, new Quaternion(0, 0, 0, 0), 0.02f),
                new SceneTransformEvent(new(0, 0, 1e7f), Quaternion.Identity, 0.02f),
                new SceneScaleChangedEvent(scene, -1),
                new SceneScaleChangedEvent(scene, 1e-30f),
                new SceneTransformEvent(default, Quaternion.Identity, 1e-30f),
                new EntryTransformChangedEvent(scene, 1, Vector3.One, new Quaternion(0, 0, 0, 0), false),
                new EntryTransformChangedEvent(scene, 1, Vector3.One, new Quaternion(1e-20f, 0, 0, 0), false),
                new SceneTransformEvent(default, new Quaternion(0, 0, 0, 1e-44f), 0.02f),
            }
        )
            await Send(far, new RelayedFrame(Host, spoiled));
        await Send(
            far,
            new RelayedFrame(Host, new EntryTransformChangedEvent(scene, 2, default, Quaternion.Identity, false))
        );
        await Send(far, new RelayedFrame(Host, new SceneTransformEvent(Vector3.UnitY, Quaternion.Identity, 0.05f)));
        await _rig.Until(() => moves.Count > 0 && shown.Any(each => each.Scale == 0.05f));

        Assert.All(shown, each => Assert.True(each.Scale > 0 && each.Rotation.LengthSquared() > 0));
        Assert.Equal([2], moves.Select(move => move.EntrySerial));
        Assert.Empty(scales);
        Assert.Equal(10, _log.Lines.Count(line => line.Contains("could be stored", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A leader points at an interaction whose line no interaction could have, which this follower would cut into
    /// millions of dashes: it is left out, and the next line that an interaction could have is shown.
    /// </summary>
    [Fact]
    public async Task An_interaction_line_longer_than_any_interaction_is_left_out_and_the_next_is_shown()
    {
        var far = await InSessionWithHost();
        _rig.Network.FollowUser(new Adapter.Networking.ParticipantId(Host.Value));
        Assert.Equal(new FollowTargetChange(Host), await NextChange(far));
        using var shown = _rig.Network.OnInteractionHighlightReceived.ToLiveList();
        var scene = Guid.NewGuid();

        await Send(
            far,
            new RelayedFrame(
                Host,
                new InteractionHighlightEvent(scene, false, -1, true, new(-2e6f, 0, 0), new(2e6f, 0, 0), 0)
            )
        );
        await Send(
            far,
            new RelayedFrame(Host, new InteractionHighlightEvent(scene, false, -1, true, default, new(0, 3.1f, 0), 0))
        );
        await _rig.Until(() => shown.Count > 0);

        Assert.Equal([3.1f], shown.Select(each => each.Highlight.EndY));
        Assert.Single(_log.Lines, line => line.Contains("no interaction could have", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_message_about_entry_0_is_dropped_and_the_next_about_a_real_entry_arrives()
    {
        var far = await InSessionWithHost();
        _rig.Network.FollowUser(new Adapter.Networking.ParticipantId(Host.Value));
        Assert.Equal(new FollowTargetChange(Host), await NextChange(far));
        using var starts = _rig.Network.OnEntryGrabStartReceived.ToLiveList();
        using var ends = _rig.Network.OnEntryGrabEndReceived.ToLiveList();
        using var models = _rig.Network.OnFollowedUserModelPlaybackTick.ToLiveList();
        using var frames = _rig.Network.OnFollowedUserFramePlaybackTick.ToLiveList();
        var scene = Guid.NewGuid();

        foreach (var entry in new[] { 0, 2 })
        {
            await Send(far, new RelayedFrame(Host, new EntryGrabStartEvent(scene, entry)));
            await Send(far, new RelayedFrame(Host, new EntryGrabEndEvent(scene, entry)));
            await Send(far, new RelayedFrame(Host, new ModelPlaybackTickEvent(entry, 1)));
            await Send(far, new RelayedFrame(Host, new FramePlaybackTickEvent(entry, 4)));
        }
        await _rig.Until(() => frames.Count > 0);

        Assert.Equal([2], starts.Select(start => start.Grab.EntrySerial));
        Assert.Equal([2], ends.Select(end => end.EntrySerial));
        Assert.Equal([2], models.Select(tick => tick.EntrySerial));
        Assert.Equal([2], frames.Select(tick => tick.EntrySerial));
    }

    [Fact]
    public async Task AWorkspaceClosedBeforeItsJoinIsAnsweredLeavesTheSessionThatTheAnswerOpens()
    {
        _rig.Open(Guid.NewGuid());
        var far = await Connected();
        await Next(far);

        _rig.Network.SelectionShared.Value = true;
        _rig.Open(Guid.Empty);
        Assert.IsType<LeaveSession>(await Next(far));
        await Send(far, Snapshot(Participant(Local, 1), Participant(Host, 2)));
        await Send(far, new Error(RealtimeErrorCode.InvalidMessage, RelayTexts.SelectionTooLong));
        await _rig.Until(() => !_rig.Network.SelectionShared.Value);

        Assert.False(_rig.Client.IsInRoom);
    }

    [Fact]
    public async Task ASilentRelayIsGivenUpAndTheNextJoinResumesTheParticipant()
    {
        using var reports = _rig.Network.OnNetworkHealthChanged.ToLiveList();
        var health = reports.Select(info => info.Label);
        var far = await InSessionAlone();
        var pings = HearPings(far, answer: false);

        // Pings go out every 5 s; with no pong, the third check, at 15 s, finds 12 s passed. Small steps of the
        // clock, so that a check running late on a busy machine does not read a time far past its own.
        await _rig.Until(() => health.Contains("Connection lost"), 0.1);
        Assert.InRange(_rig.Time.GetUtcNow() - _start, TimeSpan.FromSeconds(14), TimeSpan.FromSeconds(17));
        await _rig.Until(() => health.Contains("Reconnecting"), 0.5);
        // After a connection of more than 10 s the next try is 1 s away, which the report tells.
        var waiting = reports.Single(info => info.Label == "Reconnecting");
        Assert.InRange(
            waiting.NextAttemptAt!.Value - _rig.Time.GetUtcNow(),
            TimeSpan.FromSeconds(0.5),
            TimeSpan.FromSeconds(1)
        );
        var again = await Connected(secondsPerFrame: 0.5);
        var join = Assert.IsType<JoinSession>(await Next(again, 0.5));
        Assert.Equal(Local, join.ResumeParticipantId);
        Assert.Equal(2, Volatile.Read(ref pings.Value));
    }

    /// <summary>A relay that lost the connection, or restarted, knows nothing of what the participant shared.</summary>
    [Fact]
    public async Task A_shared_selection_is_told_again_in_the_session_joined_after_a_lost_connection()
    {
        var far = await InSessionWithHost();
        _rig.Network.SendSelection.Execute(([1, 1, 4, 7], true));
        var shared = Assert.IsType<SelectionChange>(await NextChange(far));
        Assert.Equal([1, 1, 4, 7], shared.Atoms!);
        Assert.True(shared.Shared);

        await far.CloseAsync(WebSocketCloseStatus.NormalClosure, "", default);
        var again = await Connected(secondsPerFrame: 0.5);
        Assert.IsType<JoinSession>(await Next(again, 0.5));
        await Send(again, Snapshot(Participant(Local, 1), Participant(Host, 2)));

        var told = Assert.IsType<SelectionChange>(await NextChange(again));
        Assert.Equal([1, 1, 4, 7], told.Atoms!);
        Assert.True(told.Shared);
    }

    /// <summary>The relay lives with the workspace server, so a back-off that grew while both were away ends with it.</summary>
    [Fact]
    public async Task A_server_that_answers_again_ends_the_back_off_that_grew_while_it_was_away()
    {
        await using var relay = new ScriptedRelay();
        var (away, refused) = (1, 0);
        await using var rig = new SessionRig(
            relay.GraphQlUrl,
            _ =>
            {
                if (Volatile.Read(ref away) == 0)
                    return RealtimeTicketFetcherFor(relay);
                Interlocked.Increment(ref refused);
                return Task.FromResult(Result<string>.Fail(new HttpRequestException("Connection refused")));
            }
        );
        using var reports = rig.Network.OnNetworkHealthChanged.ToLiveList();
        rig.Network.UpdateServerHealth(Adapter.Networking.ConnectionHealthController.Lost);

        // Six quick failures: the next wait may be up to 30 s, and the clock now stands still in it.
        await rig.Until(() => Volatile.Read(ref refused) >= 6, 1);
        await rig.Until(() => reports.Count(report => report.NextAttemptAt is not null) == Volatile.Read(ref refused));
        var socket = relay.NextSocket();
        Volatile.Write(ref away, 0);
        rig.Network.UpdateServerHealth(null);

        await rig.Until(() => socket.IsCompleted);
        Assert.Equal(6, Volatile.Read(ref refused));
        // The client reads the close once its next frames have begun its session on the socket.
        var closing = (await socket).CloseAsync(WebSocketCloseStatus.NormalClosure, "", default);
        await rig.Until(() => closing.IsCompleted);
        await closing;
    }

    [Fact]
    public async Task A_stall_of_the_programs_own_is_no_silence_of_the_relays()
    {
        using var reports = _rig.Network.OnNetworkHealthChanged.ToLiveList();
        var health = reports.Select(info => info.Label);
        var far = await InSessionAlone();
        var pings = HearPings(far, answer: true);
        await _rig.Until(() => Volatile.Read(ref pings.Value) == 1, 0.1);

        // The program runs nothing for 14 s, as a machine under a heavy load may have it: the heartbeat then wakes
        // 9 s late, the pong of its last ping 14 s old, while the relay answers the next ping at once.
        _rig.Time.Advance(TimeSpan.FromSeconds(14));
        await _rig.Until(() => Volatile.Read(ref pings.Value) == 4, 0.1);

        Assert.DoesNotContain("Connection lost", health);
        Assert.DoesNotContain("Reconnecting", health);
        Assert.True(_rig.Client.IsInRoom);
    }

    [Fact]
    public async Task A_run_of_selection_changes_goes_out_as_its_first_at_once_and_its_latest_at_the_beats_end()
    {
        var far = await InSessionWithHost();

        // A drag across five residues, each a change of the shared selection, within one beat.
        for (var residue = 1; residue <= 5; residue++)
            _rig.Network.SendSelection.Execute(([residue, 1], true));

        List<SelectionChange> sent = [];
        while (sent is not [.., { Atoms: [5, ..] }])
            if (
                await Next(far, secondsPerFrame: 0.02) is ParticipantPropertyDelta { Changes: [SelectionChange change] }
            )
                sent.Add(change);

        Assert.Equal(
            [
                [1, 1],
                [5, 1],
            ],
            sent.Select(selection => selection.Atoms!.ToArray()).ToArray()
        );
    }

    [Fact]
    public async Task APoseThatIsNotFiniteIsLeftOutAndTheLastFiniteOneStands()
    {
        var nan = new Vector3(float.NaN, 0, 0);
        _rig.Open(Guid.NewGuid());
        var far = await Connected();
        await Next(far);
        using var moves = _rig.Network.OnEntryTransformChangedNotification.ToLiveList();

        var pointing = Participant(Host, 2) with { PointerLeftPosition = nan, PointerLeftDirection = Vector3.UnitZ };
        await Send(far, Snapshot(Participant(Local, 1), pointing with { AvatarOrientation = new(nan, 1) }));
        var scene = Guid.NewGuid();
        await Send(
            far,
            new RelayedFrame(Host, new EntryTransformChangedEvent(scene, 1, nan, Quaternion.Identity, false))
        );
        await Send(far, new RelayedFrame(Host, new EntryTransformChangedEvent(scene, 2, default, new(nan, 1), true)));
        var pose = RealtimeTranslation.ToWire(default(AvatarPose)) with { RightControllerPosition = nan };
        await Send(far, new ParticipantPropertyDelta(Host, [pose, new DisplayNameChange("Cy")]));
        await Send(
            far,
            new RelayedFrame(Host, new EntryTransformChangedEvent(scene, 3, default, Quaternion.Identity, false))
        );
        await _rig.Until(() => moves.Count > 0 && _rig.Avatars.Users is [_, { DisplayName.Value: "Cy" }]);

        var host = _rig.Avatars.Users[1];
        Assert.True(RealtimeChecks.IsFinite(RealtimeTranslation.ToWire(host.AvatarPose.Value)));
        Assert.Empty(host.PointerPoses.Value);
        Assert.Equal([3], moves.Select(move => move.EntrySerial));
        Assert.Equal(2, _log.Lines.Count(line => line.Contains("not finite", StringComparison.Ordinal)));
    }

    private DateTimeOffset _start;

    /// <param name="secondsPerFrame">
    /// How far the clock moves while the client connects: the time of the connection is what the client's clocks
    /// count from, so a first connection holds it still, however long a busy machine takes, lest a ping go out before
    /// what a test waits for. A reconnection needs it to move past the client's delay.
    /// </param>
    private async Task<WebSocket> Connected(double secondsPerFrame = 0)
    {
        var socket = _relay.NextSocket();
        await _rig.Until(() => socket.IsCompleted, secondsPerFrame);
        _start = _rig.Time.GetUtcNow();
        return await socket;
    }

    /// <summary>Opens a workspace and answers its join with a session of the client alone.</summary>
    private async Task<WebSocket> InSessionAlone()
    {
        _rig.Open(Guid.NewGuid());
        var far = await Connected();
        await Next(far);
        await Send(far, Snapshot(Participant(Local, 1)));
        await _rig.Until(() => _rig.Client.IsInRoom);
        return far;
    }

    /// <summary>Opens a workspace and answers its join with a session of the client and the host.</summary>
    private async Task<WebSocket> InSessionWithHost()
    {
        _rig.Open(Guid.NewGuid());
        var far = await Connected();
        await Next(far);
        await Send(far, Snapshot(Participant(Local, 1), Participant(Host, 2)));
        await _rig.Until(() => _rig.Avatars.Users.Count == 2);
        return far;
    }

    private async Task<IClientMessage?> Next(WebSocket far, double secondsPerFrame = 0)
    {
        var receiving = Receive(far);
        await _rig.Until(() => receiving.IsCompleted, secondsPerFrame);
        return await receiving;
    }

    private async Task<SessionPropertyChange> NextSessionChange(WebSocket far)
    {
        while (true)
            if (await Next(far) is SessionPropertyDelta { Changes: [{ } change] })
                return change;
    }

    private async Task<ParticipantPropertyChange> NextChange(WebSocket far)
    {
        while (true)
            if (await Next(far) is ParticipantPropertyDelta { Changes: [{ } change] } && change is not AvatarPoseChange)
                return change;
    }

    /// <summary>Counts the program's pings as the relay hears them, answering each with its pong where asked.</summary>
    private static StrongBox<int> HearPings(WebSocket far, bool answer)
    {
        var pings = new StrongBox<int>();
        _ = Task.Run(async () =>
        {
            while (await Receive(far) is { } message)
                if (message is Ping ping)
                {
                    if (answer)
                        await Send(far, new Pong(ping.ClientTimestampUnixMs, ping.ClientTimestampUnixMs));
                    Interlocked.Increment(ref pings.Value);
                }
        });
        return pings;
    }

    private static async Task<IClientMessage?> Receive(WebSocket far)
    {
        var buffer = new byte[1 << 16];
        var length = 0;
        ValueWebSocketReceiveResult part;
        do
        {
            part = await far.ReceiveAsync(buffer.AsMemory(length), default);
            length += part.Count;
        } while (!part.EndOfMessage);
        return part.MessageType == WebSocketMessageType.Close
            ? null
            : BinaryRecords.Decode<IClientMessage>(buffer.AsSpan(0, length));
    }

    private static Task Send(WebSocket far, IServerMessage message) =>
        far.SendAsync(BinaryRecords.Encode(message), WebSocketMessageType.Binary, true, default);

    private static SessionSnapshot Snapshot(params ParticipantSnapshot[] participants) =>
        new(new SessionId(Guid.NewGuid()), Local, 1, participants, null, null);

    private static ParticipantSnapshot Participant(WireId id, int actor) =>
        ParticipantSnapshot.Arriving(id, $"user{actor}", null, null, actor, $"P{actor}");

    private static Task<Result<string>> RealtimeTicketFetcherFor(ScriptedRelay relay) =>
        Infrastructure.Realtime.RealtimeTicketFetcher.FetchAsync(relay.GraphQlUrl, "token");
}
