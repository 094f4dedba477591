using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Desktop.Sound;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Networking;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Infrastructure.Tests.Annotations.Sound;
using Tavrel.Infrastructure.Tests.Voice;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Realtime;

/// <summary>
/// Alone, as its voice goes through the relay in real time: the tests beside it hold the process's thread pool for tenths
/// of a second, which a jitter buffer does not bridge.
/// </summary>
[CollectionDefinition(nameof(SessionClientTests), DisableParallelization = true)]
public sealed class SessionClientCollection;

/// <summary>Two session clients against the real relay.</summary>
[Collection(nameof(SessionClientTests))]
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class SessionClientTests : IAsyncLifetime
{
    private readonly LogCapture _log = new();
    private readonly List<SessionRig> _rigs = [];
    private ServerFixture _server = null!;
    private ApiClient _ann = null!;
    private Guid _workspace;

    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start();
        _ann = new ApiClient(_server, _server.CreateUser("ann"));
        _workspace = await _ann.AddWorkspace();
    }

    public async Task DisposeAsync()
    {
        foreach (var rig in _rigs)
            await rig.DisposeAsync();
        await _server.DisposeAsync();
        _log.Dispose();
    }

    [Fact]
    public async Task BothSeeBothInTheirColoursAndWhatTheOtherMoves()
    {
        var (ann, bob) = (Rig(_ann.User), Rig((await _ann.Invite(_workspace, 2)).User));
        using var entered = ann.Network.OnPlayerEnteredRoom.ToLiveList();
        using var grabs = ann.Network.OnEntryGrabStartReceived.ToLiveList();
        using var moves = ann.Network.OnEntryTransformChangedNotification.ToLiveList();
        ann.Open(_workspace);
        await ann.Until(() => ann.Client.IsInRoom);
        bob.Open(_workspace);
        await bob.Until(() => ann.Avatars.Users.Count == 2 && bob.Avatars.Users.Count == 2, others: ann);

        Assert.Equal([ann.Id, bob.Id], ann.Avatars.Users.Select(avatar => avatar.Id));
        Assert.Equal([bob.Id, ann.Id], bob.Avatars.Users.Select(avatar => avatar.Id));
        var annSeenByBob = bob.Avatars.GetAvatar(ann.Id);
        Assert.Equal(Color(UserColors.Colors[0]), annSeenByBob.AvatarColor.Value);
        Assert.Equal((1, 2), (ann.Client.LocalActorNumber, bob.Client.LocalActorNumber));
        Assert.Equal([2], entered);

        var grab = new EntryGrab(Guid.NewGuid(), 4);
        bob.Network.NotifyEntryGrabStart.Execute(grab);
        bob.Network.NotifyEntryTransformChanged.Execute(new(grab.SceneId, 4, 1, 2, 3, 0, 0, 0, 1, false));
        await ann.Until(() => moves.Count == 1, others: bob);
        Assert.Equal([(grab, bob.Id)], grabs);
        Assert.Equal((1f, 2f, 3f), (moves[0].X, moves[0].Y, moves[0].Z));

        // A burst of poses within the throttle's window sends the last one only.
        for (var x = 1; x <= 5; x++)
            bob.Network.SendAvatarPose(Pose(x));
        await bob.Until(() => ann.Avatars.GetAvatar(bob.Id).AvatarPose.Value.Position.X == 5, 0.04, ann);
    }

    [Fact]
    public async Task A_participant_without_a_microphone_is_known_as_such_by_who_is_there_and_who_comes_later()
    {
        var carlUser = (await _ann.Invite(_workspace, 2)).User;
        var (ann, bob) = (Rig(_ann.User), Rig((await _ann.Invite(_workspace, 2)).User));
        ann.Network.NoMicrophone.Value = true;
        ann.Open(_workspace);
        await ann.Until(() => ann.Client.IsInRoom);
        bob.Open(_workspace);
        await bob.Until(() => bob.Avatars.TryGetAvatar(ann.Id)?.NoMicrophone.Value == true, others: ann);

        var carl = Rig(carlUser);
        carl.Open(_workspace);
        await carl.Until(() => carl.Avatars.TryGetAvatar(ann.Id)?.NoMicrophone.Value == true, others: [ann, bob]);
        Assert.False(carl.Avatars.GetAvatar(bob.Id).NoMicrophone.Value);

        // A microphone that turns up is told too.
        ann.Network.NoMicrophone.Value = false;
        await bob.Until(() => !bob.Avatars.GetAvatar(ann.Id).NoMicrophone.Value, others: [ann, carl]);
    }

    [Fact]
    public async Task OpeningAnotherWorkspaceLeavesAtOnceAndForgetsTheSession()
    {
        var (ann, bob) = await AnnAndBobInTheSession();
        var bobsActor = bob.Client.LocalActorNumber;
        using (ann.World.Enter())
            ann.Client.SetActorSpeakerEnabled(bobsActor, false);
        var (oldId, another) = (ann.Id, await _ann.AddWorkspace("Another"));
        // The list is read and written by the main thread without a lock, as the snapshot of the next room is.
        var changes = new ConcurrentQueue<bool>();
        using var cleared = ann.Avatars.OnUsersCleared.Subscribe(_ => changes.Enqueue(ann.World.IsMainThread));
        using var counted = ann.Avatars.OnUserCountChanged.Subscribe(_ => changes.Enqueue(ann.World.IsMainThread));

        // As the open of a workspace does, after awaits that resume on the pool.
        await Task.Run(() => ann.Open(another));
        await ann.Until(() => bob.Avatars.Users.Count == 1 && ann.Client.IsInRoom && ann.Id != oldId, others: bob);

        Assert.True(ann.Client.GetActorSpeakerEnabled(bobsActor).OrThrow());
        Assert.Single(ann.Avatars.Users);
        Assert.NotEmpty(changes);
        Assert.DoesNotContain(false, changes);
    }

    [Fact]
    public async Task A_scene_displayed_on_the_pool_reaches_the_local_avatar_on_the_main_thread_and_the_others()
    {
        var (ann, bob) = await AnnAndBobInTheSession();
        var scene = new SceneSketch { Serial = 7 };
        var writes = new ConcurrentQueue<bool>();
        using var written = ann
            .Avatars.GetAvatar(ann.Id)
            .CurrentScene.Skip(1)
            .Subscribe(_ => writes.Enqueue(ann.World.IsMainThread));

        // As a scene's display ends, after awaits that resume on the pool.
        await Task.Run(() => ann.Network.UpdateScene(scene));
        await ann.Until(() => bob.Avatars.GetAvatar(ann.Id).CurrentScene.Value == scene.Id, others: bob);

        Assert.Equal(scene.Id, ann.Avatars.GetAvatar(ann.Id).CurrentScene.Value);
        Assert.Equal([true], writes);
    }

    /// <summary>
    /// What Ann changes of herself or of how she hears Bob, on another thread than the main one, as a throttled rename,
    /// a logout or a request that ends after awaits does: the stream that the main thread then owns, and what shows
    /// that the change has gone through.
    /// </summary>
    private static readonly Dictionary<
        string,
        (
            Action<SessionRig, SessionRig> Change,
            Func<SessionRig, SessionRig, Observable<Unit>> Written,
            Func<SessionRig, SessionRig, bool> Done
        )
    > ChangedOffTheMainThread = new()
    {
        ["display name"] = (
            (ann, _) => ann.Network.DisplayName.Value = "Ann B.",
            (ann, _) => ann.Avatars.GetAvatar(ann.Id).DisplayName.Skip(1).AsUnitObservable(),
            (ann, bob) => bob.Avatars.GetAvatar(ann.Id).DisplayName.Value == "Ann B."
        ),
        ["microphone"] = (
            (ann, _) => ann.Network.MicEnabled.Value = true,
            (ann, _) => ann.Avatars.GetAvatar(ann.Id).MicEnabled.Skip(1).AsUnitObservable(),
            (ann, bob) => bob.Avatars.GetAvatar(ann.Id).MicEnabled.Value
        ),
        ["pointer highlight"] = (
            (ann, _) => ann.Network.SendPointerHighlight((true, false)),
            (ann, _) => ann.Avatars.GetAvatar(ann.Id).PointerHighlight.Skip(1).AsUnitObservable(),
            (ann, bob) => bob.Avatars.GetAvatar(ann.Id).PointerHighlight.Value == (true, false)
        ),
        ["speaker"] = (
            (ann, bob) => ann.Network.SetUserSpeakerEnabledLocally.Execute((bob.Id, false)),
            (ann, bob) => ann.Avatars.GetAvatar(bob.Id).SpeakerEnabledLocally.Skip(1).AsUnitObservable(),
            (ann, bob) => !ann.Avatars.GetAvatar(bob.Id).SpeakerEnabledLocally.Value
        ),
        ["request to move the room"] = (
            (ann, _) => ann.Network.ChangeWorkspacesRequest.Execute((WorkspaceId.NewId(), "Elsewhere")),
            (ann, _) => ann.Network.OnChangeWorkspaceReceived.AsUnitObservable(),
            (_, bob) => bob.Avatars.Users.Count == 2
        ),
        ["leave"] = (
            (ann, _) => ann.Network.RequestLeaveSession(),
            (ann, _) => ann.Avatars.OnUsersCleared,
            (ann, bob) => bob.Avatars.Users.Count == 1 && ann.Avatars.Users.Count == 0
        ),
    };

    public static TheoryData<string> ChangesOffTheMainThread => [.. ChangedOffTheMainThread.Keys];

    [Theory]
    [MemberData(nameof(ChangesOffTheMainThread))]
    public async Task What_the_local_user_changes_on_another_thread_is_written_on_the_main_thread(string change)
    {
        var (ann, bob) = await AnnAndBobInTheSession();
        var (act, written, done) = ChangedOffTheMainThread[change];
        var writes = new ConcurrentQueue<bool>();
        using var watched = written(ann, bob).Subscribe(_ => writes.Enqueue(ann.World.IsMainThread));

        await Task.Run(() => act(ann, bob));
        await ann.Until(() => !writes.IsEmpty && done(ann, bob), others: bob);

        Assert.Equal([true], writes);
    }

    [Fact]
    public async Task ARefusedWorkspaceStopsReconnectingOnlyUntilAnotherIsOpened()
    {
        var stranger = _server.CreateUser("carl");
        var carl = Rig(stranger);
        carl.Open(_workspace);
        await carl.Until(() => _log.Has("[Realtime] server error NotMemberOfWorkspace"));

        await _server.Restart();
        await carl.Until(() => !carl.Client.IsConnected, 0.5);
        carl.Time.Advance(TimeSpan.FromSeconds(40));
        for (var frame = 0; frame < 20; frame++)
            carl.World.Step(TimeSpan.FromSeconds(2));
        Assert.False(carl.Client.IsConnected);

        carl.Open(await new ApiClient(_server, stranger).AddWorkspace("Own"));
        await carl.Until(() => carl.Client.IsInRoom, 0.5);
    }

    [Fact]
    public async Task NoLogLineHoldsTheTicket()
    {
        var ann = Rig(_ann.User);
        ann.Open(_workspace);
        await ann.Until(() => ann.Client.IsInRoom);

        Assert.Contains(
            _log.Lines,
            line => line.Contains($"Connecting to ws://{new Uri(_server.Url).Authority}/realtime")
        );
        Assert.DoesNotContain(_log.Lines, line => line.Contains("ticket=", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public async Task AHeldScenePoseIsDroppedOnceANewerOnePassesForAFollower()
    {
        var (ann, bob) = await AnnAndBobInTheSession();
        // Without a followed scene the spotlight stands at its rest scale, 0.01.
        using var followed = bob.Spotlight.OnFollowingSceneTransform.Where(scene => scene.Scale != 0.01f).ToLiveList();

        ann.Network.SetSceneTransform.Execute((Vector3.One, Quaternion.Identity, 1));
        bob.Network.FollowUser(ann.Id);
        await ann.Until(() => ann.Network.HasFollowers.Value, others: bob);
        ann.Network.SetSceneTransform.Execute((new Vector3(2), Quaternion.Identity, 2));
        await bob.Until(() => followed.Count > 0, others: ann);
        await ann.Until(() => true, 1.5, bob);
        await ann.Until(() => true, 0, bob);

        Assert.Equal([2f], followed.Select(scene => scene.Scale).Distinct());
    }

    [Fact]
    public async Task A_scene_pose_held_for_its_cadence_is_not_sent_after_the_session_is_left()
    {
        using var ownLog = LogCapture.OfThisFlow();
        var ann = Rig(_ann.User);
        ann.Open(_workspace);
        await ann.Until(() => ann.Client.IsInRoom);

        // Nobody follows Ann, so her scene's placement waits for the end of its second, and she leaves before that.
        ann.Network.SetSceneTransform.Execute((Vector3.One, Quaternion.Identity, 1));
        ann.Network.RequestLeaveSession();
        await ann.Until(() => !ann.Client.IsInRoom);
        await ann.Until(() => true, 1.5);
        // The relay answers a connection's messages in order, so a pose sent out of the session is refused before the
        // room is entered again.
        ann.Network.RequestRejoinSession();
        await ann.Until(() => ann.Client.IsInRoom);

        Assert.Contains(ownLog.Lines, line => line.Contains("[Realtime] Connecting", StringComparison.Ordinal));
        Assert.DoesNotContain(ownLog.Lines, line => line.Contains("NotInSession", StringComparison.Ordinal));
    }

    /// <summary>What another thread than the leave's sends for the session (a timer, the pool): set going, then sent.</summary>
    private static readonly Dictionary<
        string,
        (Action<SessionRig> Before, Action<SessionRig> During)
    > SentForTheSession = new()
    {
        ["a pose held by its throttle"] = (
            rig => rig.Network.SendAvatarPose(Pose(1)),
            rig => rig.Time.Advance(RealtimeNetworkClient.PoseSendInterval)
        ),
        ["a scene placement held for its second"] = (
            rig => rig.Network.SetSceneTransform.Execute((Vector3.One, Quaternion.Identity, 1)),
            rig => rig.Time.Advance(RealtimeNetworkClient.UnfollowedSceneSendInterval)
        ),
        ["an event"] = (_ => { }, rig => rig.Network.NotifyPermissionChanged.Execute(Unit.Default)),
        ["a spotlight"] = (_ => { }, rig => rig.Spotlight.StartSpotlight()),
    };

    public static TheoryData<string> SentWhileLeaving => [.. SentForTheSession.Keys];

    [Theory]
    [MemberData(nameof(SentWhileLeaving))]
    public async Task What_comes_while_the_session_is_left_does_not_follow_the_leave(string sent)
    {
        using var ownLog = LogCapture.OfThisFlow();
        var ann = Rig(_ann.User);
        ann.Open(_workspace);
        await ann.Until(() => ann.Client.IsInRoom);
        var (before, during) = SentForTheSession[sent];
        before(ann);

        // The leave is written by the time the avatar list is emptied: what comes due or is sent meanwhile acts here.
        var acted = false;
        using var whileLeaving = ann
            .Avatars.OnUsersCleared.Take(1)
            .Subscribe(_ =>
            {
                during(ann);
                acted = true;
            });
        ann.Network.RequestLeaveSession();
        await ann.Until(() => !ann.Client.IsInRoom);
        // The relay answers a connection's messages in order, so a refusal is heard before the room is entered again.
        ann.Network.RequestRejoinSession();
        await ann.Until(() => ann.Client.IsInRoom);

        Assert.True(acted);
        Assert.Contains(ownLog.Lines, line => line.Contains("[Realtime] Connecting", StringComparison.Ordinal));
        Assert.DoesNotContain(ownLog.Lines, line => line.Contains("NotInSession", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Who_loses_the_workspace_is_out_of_its_session_and_sends_nothing_more_to_it()
    {
        using var ownLog = LogCapture.OfThisFlow();
        var bobUser = await _ann.Invite(_workspace, 2);
        var (ann, bob) = (Rig(_ann.User), Rig(bobUser.User));
        // Bob's pose is the last that he sends as he enters: once Ann has it, nothing of his is still on its way to
        // the relay, which would refuse it once he had lost the workspace.
        bob.Network.SendAvatarPose(Pose(2));
        ann.Open(_workspace);
        bob.Open(_workspace);
        await ann.Until(
            () =>
                ann.Avatars.Users.Count == 2
                && bob.Avatars.Users.Count == 2
                && ann.Avatars.TryGetAvatar(bob.Id)?.AvatarPose.Value.Position.X == 2,
            others: bob
        );

        await _ann.Run(
            Operations.DeletePermission(
                new()
                {
                    Input = new() { WorkspaceId = _workspace, User = bobUser.User.Id },
                }
            )
        );
        // Both sides forget each other, as if Bob had left.
        await bob.Until(
            () => !bob.Client.IsInRoom && bob.Avatars.Users.Count == 0 && ann.Avatars.Users.Count == 1,
            others: ann
        );
        Assert.Contains(
            ownLog.Lines,
            line => line.Contains("server error NotMemberOfWorkspace", StringComparison.Ordinal)
        );

        // Bob moves, and his program unloads the workspace that it can no longer show.
        bob.Network.SendAvatarPose(Pose(3));
        bob.Network.NotifyPermissionChanged.Execute(Unit.Default);
        await bob.Until(() => true, 0.04, ann);
        bob.Network.ChangeWorkspace(WorkspaceId.Empty);
        // The relay answers a connection's messages in order: a refusal is heard before Bob is in his own room.
        bob.Open(await bobUser.AddWorkspace("Own"));
        await bob.Until(() => bob.Client.IsInRoom, others: ann);

        Assert.DoesNotContain(ownLog.Lines, line => line.Contains("NotInSession", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AHostDisplacedByAnotherSpotlightSaysNothing()
    {
        using var ownLog = LogCapture.OfThisFlow();
        var (ann, bob) = await AnnAndBobInTheSession();

        ann.Spotlight.StartSpotlight();
        await bob.Until(() => bob.Spotlight.PendingFollow.Id.Value == ann.Id, others: ann);
        bob.Spotlight.StartSpotlight();
        await ann.Until(() => ann.Spotlight.PendingFollow.Id.Value == bob.Id, others: bob);

        Assert.False(ann.Spotlight.IsSpotlighting.CurrentValue);
        await ann.Until(() => true, 0.1, bob);
        // The log is shared with the tests beside this one, some of which draw server errors on purpose: only these
        // two clients' lines count, and they are heard.
        Assert.Contains(ownLog.Lines, line => line.Contains("[Realtime] Connecting", StringComparison.Ordinal));
        Assert.DoesNotContain(ownLog.Lines, line => line.Contains("[Realtime] server error", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_leader_who_plays_a_recording_stays_listed_and_the_follower_reads_why_the_follow_ended()
    {
        var (ann, bob) = await AnnAndBobInTheSession();
        using var told = bob.Spotlight.OnEndedUnasked.ToLiveList();
        ann.Spotlight.StartSpotlight();
        await bob.Until(() => bob.Spotlight.PendingFollow.Id.Value == ann.Id, others: ann);
        bob.Spotlight.StartFollowing(ann.Id, "ann");

        ann.Network.PlayingRecording.Value = true;
        await bob.Until(() => told.Count == 1, others: ann);

        Assert.Equal("You no longer follow ann: they are playing a recording.", told[0]);
        Assert.True(ann.Client.IsInRoom);
        Assert.True(bob.Avatars.GetAvatar(ann.Id).PlayingRecording.Value);
        ann.Network.PlayingRecording.Value = false;
        await bob.Until(() => !bob.Avatars.GetAvatar(ann.Id).PlayingRecording.Value, others: ann);
        Assert.Single(told);
    }

    [Fact]
    public async Task A_muted_speaker_is_silent_and_heard_again_once_it_has_left_and_come_back()
    {
        using var folder = new TemporaryFolder();
        var heardPath = folder.PathOf("heard.wav");
        var spoken = new WavSound(Signals.Bursts(48_000, 60), 48_000);
        var ears = new FileDevices(new FakeAudio.Desk(), new(SpeakersPath: heardPath), TimeProvider.System);
        var speakersStart = 0L;
        ears.Logged += line => speakersStart = long.Parse(line.Split(' ')[5], CultureInfo.InvariantCulture);
        var bobUser = (await _ann.Invite(_workspace, 2)).User;
        var ann = Rig(_ann.User, Mouth(spoken));
        var bob = Rig(bobUser, ears);
        ann.Network.MicEnabled.Value = true;
        ann.Open(_workspace);
        await ann.Until(() => ann.Client.IsInRoom);
        bob.Open(_workspace);
        await bob.Until(() => bob.Avatars.Users.Count == 2, others: ann);
        var annsActor = ann.Client.LocalActorNumber;
        // In stereo frames of 16-bit samples after the file's 44-byte header.
        bool PlayedTo(long unixMs) => (new FileInfo(heardPath).Length - 44) / 4 / 48 >= unixMs - speakersStart;

        var annHeard = await Talk(ann, bob, PlayedTo);
        bob.Network.SetUserSpeakerEnabledLocally.Execute((ann.Id, false));
        var annMuted = await Talk(ann, bob, PlayedTo);
        ann.Open(await _ann.AddWorkspace("Elsewhere"));
        await bob.Until(() => bob.Avatars.Users.Count == 1, others: ann);

        // The setting went with the participant who left: back, with the same number, she is heard.
        ann.Open(_workspace);
        await bob.Until(() => bob.Avatars.Users.Count == 2 && ann.Client.IsInRoom, others: ann);
        Assert.Equal(annsActor, ann.Client.LocalActorNumber);
        var annBack = await Talk(ann, bob, PlayedTo);
        _rigs.Remove(bob);
        await bob.DisposeAsync();

        var heard = WavSound.Read(heardPath).OrThrow().Samples;
        float[] Within((long From, long To) talk) =>
            heard[(int)((talk.From - speakersStart) * 48)..(int)((talk.To - speakersStart) * 48)];
        Assert.True(IsTone(Within(annHeard)), "Ann is heard before she is muted.");
        Assert.True(Within(annMuted).All(sample => MathF.Abs(sample) < 0.001f), "Ann is silent once muted.");
        Assert.True(IsTone(Within(annBack)), "Ann, back with her actor number, is heard.");
    }

    /// <summary>
    /// Runs both rigs until the listener plays what the speaker says, then for 2 s of talk, and gives the part of it
    /// that the listener hears, in Unix ms.
    /// </summary>
    /// <param name="played">
    /// Whether the listener's speakers have played up to a moment. They are mixed on a thread of their own, which a busy
    /// machine holds back, so the talk goes on until they have played all of it.
    /// </param>
    private static async Task<(long From, long To)> Talk(
        SessionRig speaker,
        SessionRig listener,
        Func<long, bool> played
    )
    {
        var clock = Stopwatch.StartNew();
        // Capture waits on the rigs' clocks, so they keep the pace of the file devices.
        var last = clock.Elapsed;
        Task Run(Func<TimeSpan, bool> done) =>
            Wait.Until(() =>
            {
                var now = clock.Elapsed;
                foreach (var rig in (SessionRig[])[speaker, listener])
                {
                    rig.Time.Advance(now - last);
                    rig.World.Step();
                }
                last = now;
                return done(now);
            });

        // A speaker's first words come seconds late on a busy machine, whose threads compile the codecs, the cleaning
        // and the playback on their first use; a muted voice is played too, at no volume.
        await Run(_ => listener.Client.Voice.RemoteOf(speaker.Id.Value) is RemoteVoice { State.Primed: true });
        var (from, start) = (TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds(), clock.Elapsed);
        await Run(now => now - start > TimeSpan.FromSeconds(2));
        var to = TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds();
        await Run(_ => played(to));
        // The sound of a change reaches the ear a jitter buffer and a relay later.
        return (from + 500, to);
    }

    /// <summary>
    /// At least 200 ms of it loud, mostly the 440 Hz tone. A window cut by an edge reads less clearly: a burst's, or,
    /// on a busy machine, a gap where the listener's jitter buffer ran dry and played its concealment and then
    /// silence. Those gaps come every few tenths of a second there, so the windows are shorter than the sound between
    /// them.
    /// </summary>
    private static bool IsTone(float[] samples)
    {
        const int Chunk = 960;
        const int LoudChunks = 10;
        var loud = Enumerable
            .Range(0, samples.Length / Chunk)
            .Select(i => samples.AsSpan(i * Chunk, Chunk).ToArray())
            .Where(chunk => Signals.Rms(chunk) > 0.1f)
            .Select(chunk => Signals.FrequencyOf(chunk, 48_000))
            .Order()
            .ToList();
        return loud.Count >= LoudChunks && Math.Abs(loud[loud.Count / 2] - Signals.ToneHz) < 5;
    }

    private static FileDevices Mouth(WavSound spoken) =>
        new(new FakeAudio.Desk(), new(spoken, "bursts.wav"), TimeProvider.System);

    /// <summary>Ann and a guest she invited, each in the workspace's session and seeing the other.</summary>
    private async Task<(SessionRig Ann, SessionRig Bob)> AnnAndBobInTheSession()
    {
        var (ann, bob) = (Rig(_ann.User), Rig((await _ann.Invite(_workspace, 2)).User));
        ann.Open(_workspace);
        bob.Open(_workspace);
        await ann.Until(() => ann.Avatars.Users.Count == 2 && bob.Avatars.Users.Count == 2, others: bob);
        return (ann, bob);
    }

    private SessionRig Rig(TestUser user, IAudioDevice? audio = null)
    {
        var rig = new SessionRig(_server, user, audio);
        _rigs.Add(rig);
        return rig;
    }

    private static Vector4 Color(UserColor color) => new(color.R, color.G, color.B, color.A);

    private static AvatarPose Pose(float x) =>
        new(new Vector3(x, 0, 0), Quaternion.Identity, false, default, default, default, default);
}
