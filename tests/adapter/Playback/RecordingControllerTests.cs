/*
 * Checks a recording from its beginning to its storage as a tour. Tick feeds frame times to the
 * controller, which samples pointers and the scene placement ten times a second; RequestStop ends
 * the capture, Finished yields it once the voices are encoded, and Keep or Discard decides its
 * fate. Keep writes in the background and then rereads the scene list, so tests wait for recorded
 * calls. The ports are fakes, and the clock and the main thread are under the test's control.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Accounts;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Playback;

public sealed class RecordingControllerTests : IDisposable
{
    /// <summary>
    /// Both voices are off and both kinds of cursor are on, so these recordings need no audio;
    /// tests switch single flags with a with expression.
    /// </summary>
    private static readonly RecordingViewModel.Options Cursors = new(false, true, false, true);
    private static readonly WorkspaceId Workspace = WorkspaceId.NewId();
    private static readonly SceneId Recorded = SceneId.NewId();

    private readonly FakePorts _ports = new();
    /// <summary>
    /// Stands still at a known moment, so the announced start can be compared exactly.
    /// </summary>
    private readonly FakeTimeProvider _time = new(DateTimeOffset.FromUnixTimeMilliseconds(1_700_000_000_000));
    private readonly AvatarViewModel _self = new() { IsMainUser = true, ActorIndex = 3 };
    private readonly HeldContext _mainThread = new();

    /// <summary>
    /// The clock and the synchronization context must be in place before the first object is
    /// resolved from the ports, since the controller is built from them. It is resolved last, when
    /// the user's avatar, the shown scene and the scene list already exist.
    /// </summary>
    public RecordingControllerTests()
    {
        _ports.Use<TimeProvider>(_time);
        _ports.Use<SynchronizationContext>(_mainThread);
        _self.AvatarColor.Value = new Vector4(1, 0.5f, 0, 1);
        Avatars.AddAvatar(_self);
        Show(Workspace, Recorded, serial: 4);
        _ports.Answer<ISceneQueryRepository>("GetWorkspaceSceneList", new SceneInfo[] { new("Recorded", Recorded) });
        _ = Controller;
    }

    private RecordingController Controller => _ports.Get<RecordingController>();
    private RecordingViewModel Recording => _ports.Get<RecordingViewModel>();
    private RuntimeViewModel Runtime => _ports.Get<RuntimeViewModel>();
    private NetworkViewModel Network => _ports.Get<NetworkViewModel>();
    private AvatarListViewModel Avatars => _ports.Get<AvatarListViewModel>();

    public void Dispose() => Controller.Dispose();

    /// <summary>
    /// Puts a workspace and scene on display. The writes of a kept tour address the workspace id
    /// and scene serial shown when it was recorded, so a test can move the display and check that
    /// they stay.
    /// </summary>
    private void Show(WorkspaceId workspace, SceneId scene, int serial)
    {
        var context = _ports.Get<AnnotationsMenuViewModel>();
        context.UpdateWorkspace(new WorkspaceDisplayModel { Id = workspace, Name = "Workspace" });
        context.UpdateScene(
            new SceneDisplayModel(
                scene,
                new SceneSerial(serial),
                "Scene",
                [],
                [],
                new Dictionary<EntrySerial, MoleculeTransform>(),
                new Dictionary<EntrySerial, ModelSerial>(),
                SceneTransform.InitialTransform
            )
        );
    }

    /// <summary>
    /// The matching flag decides whether the avatar is recorded. Poses are given by hand, and the
    /// first one is the left.
    /// </summary>
    private AvatarViewModel AddCollaborator(bool inScene, params PointerPose[] poses)
    {
        var avatar = new AvatarViewModel { Id = ParticipantId.NewId(), ActorIndex = 8 };
        avatar.CurrentSceneMatching.Value = inScene;
        avatar.PointerPoses.Value = poses;
        Avatars.AddAvatar(avatar);
        return avatar;
    }

    /// <summary>
    /// Runs a whole capture, one Tick for each frame time in seconds. Finished is read only after
    /// RequestStop, because it then stands for the capture just stopped; awaiting it includes the
    /// encoding of voices.
    /// </summary>
    private async Task<PlaybackRecording> Record(RecordingViewModel.Options options, params float[] frameTimes)
    {
        Controller.RequestBegin(Recorded, options, null);
        foreach (var seconds in frameTimes)
            Controller.Tick(seconds);
        Controller.RequestStop();
        return (await Controller.Finished)!;
    }

    [Fact]
    public async Task A_long_frame_yields_several_samples_and_the_rest_carries_over()
    {
        // At one sample per 0.1 s, 0.35 s gives three and leaves 0.05 s; the next 0.05 s completes
        // a fourth, and the last 0.04 s is too short for another. The duration counts samples, so
        // it is 0.4 s and not 0.44 s.
        var recording = await Record(Cursors, 0.35f, 0.05f, 0.04f);

        Assert.Equal(4, recording.FrameCount);
        Assert.Equal(0.4f, recording.Duration, 5);
    }

    [Fact]
    public async Task Local_pointers_go_into_the_scene_roots_frame_and_one_pointing_nowhere_is_absent()
    {
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Network.SetSceneTransform.Execute((new Vector3(1, 0, 0), turned, 0.5f));
        Runtime.LeftController.PointerPose.Value = new(new Vector3(1, 0, 2), Vector3.UnitZ);
        // A zero direction means the pointer points nowhere; its track exists all the same, with a
        // sample that is not present.
        Runtime.RightController.PointerPose.Value = new(new Vector3(5, 5, 5), Vector3.Zero);

        var recording = await Record(Cursors with { CollaboratorCursors = false }, 0.1f);

        var (left, right) = (recording.PointerTracks[0], recording.PointerTracks[1]);
        Assert.Equal(
            (3, EPointerHand.Left, 1f, 0.5f, 0f),
            (left.AvatarIndex, left.Hand, left.ColorR, left.ColorG, left.ColorB)
        );
        // Two metres ahead of the root, which faces +x at half size, is four units to its left.
        Near.Equal(new Vector3(-4, 0, 0), left.Samples[0].Position);
        // The direction is turned into the root's frame but not scaled, so it stays a unit vector.
        Near.Equal(-Vector3.UnitX, left.Samples[0].Direction);
        Assert.False(right.Samples[0].Present);
    }

    [Fact]
    public void A_scene_of_scale_zero_leaves_local_positions_undivided()
    {
        // A division by this scale would give infinite positions. The offset from the root, 3 - 1
        // = 2, is kept as it is instead.
        var scene = new RecordingController.ScenePlacement(new Vector3(1, 0, 0), Quaternion.Identity, 0);

        var local = RecordingController.WorldToSceneLocal(scene, new(new Vector3(3, 0, 0), Vector3.UnitZ));

        Assert.Equal(new Vector3(2, 0, 0), local.Position);
    }

    [Fact]
    public async Task Only_collaborators_in_the_scene_are_recorded_each_hand_it_has_and_the_own_ones_only_when_chosen()
    {
        // One pose means one hand, so the collaborator in the scene yields a single left track;
        // the absent one has two poses, which would show up as further tracks.
        var pose = new PointerPose(new Vector3(1, 2, 3), Vector3.UnitX);
        var present = AddCollaborator(inScene: true, pose);
        AddCollaborator(inScene: false, pose, pose);
        // The user's own pointer does point somewhere, so only the MyCursors choice keeps it out.
        Runtime.LeftController.PointerPose.Value = new(Vector3.Zero, Vector3.UnitZ);

        var recording = await Record(Cursors with { MyCursors = false }, 0.1f);

        var track = Assert.Single(recording.PointerTracks);
        Assert.Equal((present.ActorIndex, EPointerHand.Left), (track.AvatarIndex, track.Hand));
        Assert.Equal(new PointerPoseSample(true, pose.Position, pose.Direction), track.Samples[0]);
    }

    [Fact]
    public async Task The_scene_placement_is_kept_relative_to_the_head_at_the_start()
    {
        // The head faces +x and the scene lies one unit along +x with the same turn. Seen from the
        // head it is one unit straight ahead and unturned, at (0, 0, 1).
        var head = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        Runtime.AvatarPose.Value = new AvatarPose { Position = new Vector3(0, 1.6f, 0), Orientation = head };
        Network.SetSceneTransform.Execute((new Vector3(1, 1.6f, 0), head, 0.02f));

        var recording = await Record(Cursors, 0.1f);

        var key = Assert.Single(recording.SceneTransforms);
        Near.Equal(new Vector3(0, 0, 1), key.Position);
        Near.Equal(Quaternion.Identity, key.Rotation);
        // The scale is stored as it was, not taken relative to anything.
        Assert.Equal(0.02f, key.Scale);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public async Task Voice_starts_the_blend_tap_as_chosen_and_my_voice_turns_the_microphone_on(
        bool myVoice,
        bool theirVoice,
        bool micOn
    )
    {
        // The first and third options are the voices, the user's own and the collaborators'.
        var voice = new RecordingViewModel.Options(myVoice, true, theirVoice, false);

        var recording = await Record(voice, 0.1f);

        var tapped = _ports.Methods.Contains(nameof(IVoiceBlendSource.StartBlendTap));
        // Either voice is enough to start the tap, and both choices are passed on so that the
        // source can blend accordingly.
        Assert.Equal(myVoice || theirVoice, tapped);
        if (tapped)
            Assert.Equal([myVoice, theirVoice], _ports.ArgumentsOf(nameof(IVoiceBlendSource.StartBlendTap)));
        // A tap that was started must be stopped, and one that was not must not be.
        Assert.Equal(tapped, _ports.Methods.Contains(nameof(IVoiceBlendSource.StopBlendTap)));
        // Recording only the others leaves the microphone as it was.
        Assert.Equal(micOn, Network.MicEnabled.Value);
        // No audio was set as the answer to StopBlendTap, so even a tapped recording ends without
        // sound.
        Assert.False(recording.HasSound);
    }

    /// <summary>
    /// The frames were taken only once the voices were encoded: a tour begun meanwhile lent its first frames to the
    /// one before, and its own recording stopped there.
    /// </summary>
    [Fact]
    public async Task A_tour_begun_while_the_last_ones_voices_are_encoded_keeps_its_frames_apart()
    {
        // Holds the encoding open until the test completes it, which makes room for a second
        // capture in between.
        var encoding = new TaskCompletionSource<IAudioData?>();
        _ports.Answer<IVoiceBlendSource>(nameof(IVoiceBlendSource.StopBlendTap), encoding.Task);
        var sound = FakePorts.Of<IAudioData>();
        Controller.RequestBegin(Recorded, new RecordingViewModel.Options(true, true, false, true), null);
        Controller.Tick(0.35f);
        Controller.RequestStop();
        // Taken before the next begin, as Finished will afterwards belong to the second capture.
        var first = Controller.Finished;

        Controller.RequestBegin(Recorded, Cursors, null);
        // Gives the second capture two samples and a rest of 0.05 s before the first one's
        // encoding completes.
        Controller.Tick(0.25f);
        encoding.SetResult(sound);
        var kept = (await first)!;
        // With the rest of 0.05 s this makes 0.25 s, two more samples. Four in all shows that the
        // second capture kept both its frames and its remainder.
        Controller.Tick(0.2f);
        Controller.RequestStop();
        var next = (await Controller.Finished)!;

        Assert.Equal((3, true), (kept.FrameCount, ReferenceEquals(sound, kept.Sound)));
        Assert.Equal((4, false), (next.FrameCount, next.HasSound));
        Assert.All(next.PointerTracks, track => Assert.Equal(4, track.Samples.Count));
    }

    [Fact]
    public void Beginning_announces_the_recording_with_its_start_and_stopping_announces_its_end()
    {
        // The local id must be known first, or the recording could not be recognised as started by
        // this participant.
        Recording.SetLocalId(ParticipantId.NewId());
        using var changes = Recording.OnLocalStateChanged.ToLiveList();

        Controller.RequestBegin(Recorded, Cursors, null);

        Assert.True(Recording.IsStartedByLocal.CurrentValue);
        Assert.Equal(1_700_000_000_000, Recording.StartedAtUnixMs.CurrentValue);
        Assert.Equal(Recorded, Recording.TargetScene.CurrentValue);
        Controller.RequestStop();
        Assert.False(Recording.IsRecording.CurrentValue);
        // One change for the begin and one for the end.
        Assert.Equal(2, changes.Count);
    }

    /// <summary>
    /// Makes a tour of a single sample. A null serial leads Keep to create a new annotation; a
    /// number makes it replace that annotation's recording.
    /// </summary>
    private async Task RecordAndStop(int? replaceSerial)
    {
        Controller.RequestBegin(Recorded, Cursors, replaceSerial);
        Controller.Tick(0.1f);
        Controller.RequestStop();
        await Controller.Finished;
    }

    /// <summary>
    /// Keep returns before its writes are done. The reread of the scene list follows them, after a
    /// failure too, so its call marks the end. It works once per test: the call log is not cleared,
    /// so a second wait would return at once.
    /// </summary>
    private async Task UntilKept()
    {
        Controller.Keep();
        await Wait.Until(() => _ports.Methods.Contains(nameof(ISceneQueryRepository.GetWorkspaceSceneList)));
    }

    /// <summary>
    /// The writing calls in the order they were made, without the reads and voice calls around
    /// them.
    /// </summary>
    private IEnumerable<string> Writes =>
        _ports.Methods.Where(method =>
            method is "CreatePlaybackAnnotation" or "UploadRecording" or "EditAnnotations" or "DeleteAnnotations"
        );

    [Fact]
    public async Task A_first_tour_is_created_at_the_scene_and_a_new_one_takes_the_old_ones_annotation()
    {
        await RecordAndStop(replaceSerial: null);
        await UntilKept();
        var created = _ports.ArgumentsOf("CreatePlaybackAnnotation");
        Assert.Equal((Workspace, new SceneSerial(4)), ((WorkspaceId)created[0]!, (SceneSerial)created[1]!));
        Assert.Equal(new SceneAnchor(default), created[2]);
        Assert.Equal(1, ((PlaybackRecording)created[3]!).FrameCount);

        await RecordAndStop(replaceSerial: 7);
        Controller.Keep();
        // Waits for the edit itself, because the scene list call of the first tour is already in
        // the log.
        await Wait.Until(() => _ports.Methods.Contains("EditAnnotations"));

        // For a replacement the bytes go up before the annotation is edited, so the old tour's
        // details change only once the new recording is stored.
        Assert.Equal(["CreatePlaybackAnnotation", "UploadRecording", "EditAnnotations"], Writes);
        Assert.Equal((Workspace, new SceneSerial(4), 7), ArgumentsAt("UploadRecording"));
        var edited = (Annotation[])_ports.ArgumentsOf("EditAnnotations")[1]!;
        var tour = Assert.IsType<PlaybackAnnotation>(Assert.Single(edited));
        // Serial 7 is kept, while duration, sound and track count come from the new capture; the
        // two tracks are the user's hands.
        Assert.Equal((7, 0.1f, false, 2), (tour.Serial, tour.Duration, tour.HasSound, tour.PointerTrackCount));
    }

    private (WorkspaceId, SceneSerial, int) ArgumentsAt(string method)
    {
        var arguments = _ports.ArgumentsOf(method);
        return ((WorkspaceId)arguments[0]!, (SceneSerial)arguments[1]!, (int)arguments[2]!);
    }

    [Fact]
    public async Task A_failed_upload_leaves_the_tour_it_was_to_replace_untouched_and_says_so()
    {
        // Fails the first of the two steps of a replacement.
        _ports.Answer<IPlaybackAnnotationUpdate>(
            "UploadRecording",
            Task.FromException(new HttpRequestException("The server went away."))
        );
        using var log = new LogCapture();
        await RecordAndStop(replaceSerial: 7);

        await UntilKept();

        // EditAnnotations is missing here: after the failed upload the old annotation is not
        // touched.
        Assert.Equal(["UploadRecording"], Writes);
        Assert.Contains(
            "The recording was not kept.",
            _ports.Get<Adapter.Tools.ToolsViewModel>().CurrentFailure.CurrentValue?.Text
        );
        Assert.Contains(log.At(LogLevel.Warning), line => line.Contains("Keeping the recording"));
    }

    [Fact]
    public async Task A_first_tour_whose_bytes_were_not_stored_leaves_no_empty_note_behind()
    {
        // The exception carries serial 5, the annotation that was already created when its bytes
        // failed to upload. The controller needs that number to remove it.
        _ports.Answer<IPlaybackAnnotationUpdate>(
            "CreatePlaybackAnnotation",
            Task.FromException<int>(
                new MediaUploadFailedException(5, new HttpRequestException("The server went away."))
            )
        );
        await RecordAndStop(replaceSerial: null);

        await UntilKept();

        Assert.Equal(["CreatePlaybackAnnotation", "DeleteAnnotations"], Writes);
        // The delete goes by scene id, whereas the creation went by workspace and scene serial.
        Assert.Equal([Recorded, new[] { 5 }], _ports.ArgumentsOf("DeleteAnnotations"));
        Assert.Contains(
            "The recording was not kept.",
            _ports.Get<Adapter.Tools.ToolsViewModel>().CurrentFailure.CurrentValue?.Text
        );
    }

    [Fact]
    public async Task A_first_tour_whose_empty_note_cannot_be_taken_away_says_that_it_stays()
    {
        _ports.Answer<IPlaybackAnnotationUpdate>(
            "CreatePlaybackAnnotation",
            Task.FromException<int>(
                new MediaUploadFailedException(5, new HttpRequestException("The server went away."))
            )
        );
        // The cleanup fails as well, so the annotation without a recording remains and the user
        // has to be told.
        _ports.Answer<ISceneRepository>("DeleteAnnotations", new HttpRequestException("Still away."));
        await RecordAndStop(replaceSerial: null);

        await UntilKept();

        Assert.Equal(["CreatePlaybackAnnotation", "DeleteAnnotations"], Writes);
        // Only the start is compared, so the message may go on after the notice about the
        // annotation left behind.
        Assert.StartsWith(
            $"The recording was not kept. {RecordingController.EmptyTourLeftText}",
            _ports.Get<Adapter.Tools.ToolsViewModel>().CurrentFailure.CurrentValue?.Text
        );
    }

    [Fact]
    public async Task A_tour_kept_after_a_change_of_scene_or_workspace_lands_where_it_was_recorded()
    {
        await RecordAndStop(replaceSerial: 7);
        // Moves the display between the stop and the keep, so a target looked up at keep time
        // would be the wrong one.
        Show(WorkspaceId.NewId(), SceneId.NewId(), serial: 9);

        Controller.Keep();
        await Wait.Until(() => _ports.Methods.Contains("EditAnnotations"));

        Assert.Equal((Workspace, new SceneSerial(4), 7), ArgumentsAt("UploadRecording"));
        Assert.Equal(Recorded, _ports.ArgumentsOf("EditAnnotations")[0]);
    }

    [Fact]
    public async Task Changing_workspace_during_a_capture_drops_it_without_keeping_and_a_discard_keeps_nothing()
    {
        // Enters the recorded workspace first, so that the later call is a real change of
        // workspace.
        Network.ChangeWorkspace(Workspace);
        Controller.RequestBegin(Recorded, new(true, true, false, false), null);
        Controller.Tick(0.1f);

        // Ends the running capture and throws it away; the Keep that follows finds nothing to
        // write.
        Network.ChangeWorkspace(WorkspaceId.NewId());
        Controller.Keep();

        Assert.False(Recording.IsRecording.CurrentValue);
        // A dropped capture must release its voice tap too.
        Assert.Contains(nameof(IVoiceBlendSource.StopBlendTap), _ports.Methods);
        Controller.RequestBegin(Recorded, Cursors, null);
        Controller.RequestStop();
        Controller.Discard();
        Controller.Keep();
        // Lets continuations run before the check that nothing was written.
        await Task.Yield();
        Assert.DoesNotContain("CreatePlaybackAnnotation", _ports.Methods);
    }

    [Fact]
    public async Task A_change_of_workspace_on_another_thread_ends_the_capture_in_a_turn_of_the_main_thread()
    {
        Network.ChangeWorkspace(Workspace);
        Controller.RequestBegin(Recorded, Cursors, null);
        Controller.Tick(0.1f);

        // From here posted work waits, so the change of workspace cannot reach the capture until
        // RunHeld.
        _mainThread.Hold();
        // Raises the change on a pool thread; the controller must post its reaction instead of
        // ending the capture there, while Tick may be using it.
        await Task.Run(() => Network.ChangeWorkspace(WorkspaceId.NewId()));
        // Until the main thread takes it up, its frames go on sampling the capture that it owns.
        Controller.Tick(0.1f);
        Assert.True(Recording.IsRecording.CurrentValue);

        // Runs the held reaction on the test's thread, which plays the main thread.
        _mainThread.RunHeld();
        Assert.False(Recording.IsRecording.CurrentValue);
        Controller.Keep();
        await Task.Yield();
        Assert.DoesNotContain("CreatePlaybackAnnotation", _ports.Methods);
    }

    [Fact]
    public async Task A_failed_delete_is_told_and_leaves_later_deletes_their_way()
    {
        _ports.Answer<ISceneRepository>("DeleteAnnotations", new InvalidOperationException("Refused."));
        using var log = new LogCapture();

        Controller.RequestDeleteRecording(Recorded, 7);
        // Waits until the first failure has been dealt with, so that the second delete shows the
        // controller still accepts work after it.
        await Wait.Until(() => log.Has("Deleting the recording of scene"));
        Controller.RequestDeleteRecording(Recorded, 8);
        await Wait.Until(() => _ports.Methods.Count(method => method == "DeleteAnnotations") == 2);

        Assert.Contains(
            "The recording was not deleted.",
            _ports.Get<Adapter.Tools.ToolsViewModel>().CurrentFailure.CurrentValue?.Text
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_reread_of_the_scene_list_that_a_logout_gave_up_is_no_error(bool loggedOut)
    {
        // A session that has ended is an expected way for the reread to stop; another exception is
        // a real failure and is logged as an error.
        Exception failure = loggedOut ? new SessionEndedException() : new InvalidOperationException("Refused.");
        // Overrides the scene list that the constructor set up.
        _ports.Answer<ISceneQueryRepository>(
            "GetWorkspaceSceneList",
            Task.FromException<IReadOnlyList<SceneInfo>>(failure)
        );
        using var log = new LogCapture();

        // The delete itself succeeds here and serves only to bring about the reread.
        Controller.RequestDeleteRecording(Recorded, 7);
        // The log is the whole process's: another test's login given up must not end the wait before this reread.
        await Wait.Until(() =>
            loggedOut
                ? log.Has("Given up with its login")
                : log.Errors.Any(line => line.Contains("Rereading the scene list failed"))
        );

        Assert.Equal(loggedOut ? 0 : 1, log.Errors.Count(line => line.Contains("Rereading the scene list failed")));
    }

    /// <summary>Runs what is posted at once, or, while held, keeps it for the test's own turn of the main thread.</summary>
    private sealed class HeldContext : SynchronizationContext
    {
        /// <summary>
        /// Also the lock for the flag below, since Post may come from a pool thread while the test
        /// holds or releases.
        /// </summary>
        private readonly List<(SendOrPostCallback Work, object? State)> _held = [];
        private bool _holding;

        public void Hold()
        {
            lock (_held)
                _holding = true;
        }

        /// <summary>
        /// Takes the list and ends the hold in one step, then runs the work outside the lock in the
        /// order it was posted. Work that posts again therefore runs at once and cannot change the
        /// list being walked.
        /// </summary>
        public void RunHeld()
        {
            List<(SendOrPostCallback Work, object? State)> held;
            lock (_held)
            {
                (held, _holding) = ([.. _held], false);
                _held.Clear();
            }
            foreach (var (work, state) in held)
                work(state);
        }

        public override void Post(SendOrPostCallback work, object? state)
        {
            lock (_held)
                if (_holding)
                {
                    _held.Add((work, state));
                    return;
                }
            // Runs on the caller's thread and outside the lock, so the work may itself post or
            // hold.
            work(state);
        }
    }
}
