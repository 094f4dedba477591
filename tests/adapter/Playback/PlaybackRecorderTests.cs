/*
 * Checks how the recorder collects pointer samples and scene placements frame by frame. A
 * recording runs from Start to Stop, and data counts only between BeginFrame and EndFrame.
 * Pointers are kept as one sample per frame in a track for each avatar and hand, while scene
 * placements are thinned to keys where they change. Stop returns the finished recording.
 */
using System.Numerics;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Scenes.Annotations;

namespace Tavrel.Adapter.Tests.Playback;

public sealed class PlaybackRecorderTests
{
    private static readonly Vector3 Red = new(1, 0, 0);
    private static readonly Vector3 Blue = new(0, 0, 1);

    private readonly PlaybackRecorder _recorder = new();

    private static PointerPoseSample At(float x) => new(true, new Vector3(x, 0, 0), Vector3.UnitZ);

    [Fact]
    public void A_track_has_one_sample_a_frame_absent_where_its_pointer_was_not_recorded()
    {
        _recorder.Start(10);
        for (var frame = 0; frame < 20; frame++)
        {
            _recorder.BeginFrame();
            _recorder.RecordPointer(1, EPointerHand.Left, At(frame), Red);
            // This track first appears at frame 5, so its earlier five frames must be filled in as
            // absent.
            if (frame >= 5)
                _recorder.RecordPointer(2, EPointerHand.Right, At(frame), Blue);
            // Skips frames 4 and 5 to leave a gap in a track that already exists.
            if (frame is < 4 or > 5)
                _recorder.RecordPointer(2, EPointerHand.Left, At(frame), Blue);
            _recorder.EndFrame();
        }

        var recording = _recorder.Stop(null);

        Assert.Equal(20, recording.FrameCount);
        // 20 frames at 10 a second.
        Assert.Equal(2f, recording.Duration);
        // Tracks stand in the order in which they first appeared: avatar 2's left hand at frame 0,
        // its right hand only at frame 5, so the late track is the last.
        var (steady, late, gapped) = (
            recording.PointerTracks[0],
            recording.PointerTracks[2],
            recording.PointerTracks[1]
        );
        Assert.Equal((2, EPointerHand.Right), (late.AvatarIndex, late.Hand));
        Assert.All(recording.PointerTracks, track => Assert.Equal(20, track.Samples.Count));
        Assert.All(steady.Samples, sample => Assert.True(sample.Present));
        Assert.Equal([false, false, false, false, false, true], late.Samples.Take(6).Select(sample => sample.Present));
        Assert.Equal(
            [true, true, true, true, false, false, true, true],
            gapped.Samples.Take(8).Select(sample => sample.Present)
        );
    }

    [Fact]
    public void The_first_colour_and_the_last_sample_of_a_frame_win_and_an_absent_sample_is_kept()
    {
        _recorder.Start(10);
        _recorder.BeginFrame();
        _recorder.RecordPointer(1, EPointerHand.Left, At(1), Red);
        // A second call for the same hand in one frame replaces the sample, but the track keeps
        // the red it was opened with.
        _recorder.RecordPointer(1, EPointerHand.Left, At(2), Blue);
        _recorder.EndFrame();
        _recorder.BeginFrame();
        // Carries a position although it is not present, which tells a sample kept as given from
        // the all-default one that fills gaps.
        var pointingNowhere = new PointerPoseSample(false, new Vector3(7, 7, 7), Vector3.Zero);
        _recorder.RecordPointer(1, EPointerHand.Left, pointingNowhere, Blue);
        _recorder.EndFrame();

        var track = Assert.Single(_recorder.Stop(null).PointerTracks);

        Assert.Equal((1f, 0f, 0f), (track.ColorR, track.ColorG, track.ColorB));
        Assert.Equal([At(2), pointingNowhere], track.Samples);
    }

    [Fact]
    public void Pointers_outside_an_open_frame_of_a_running_recording_are_ignored_and_an_open_frame_is_dropped()
    {
        _recorder.RecordPointer(1, EPointerHand.Left, At(1), Red);
        _recorder.Start(10);
        // Started, but no frame is open yet, so this has no effect, like the call before Start.
        _recorder.RecordPointer(1, EPointerHand.Left, At(1), Red);
        _recorder.BeginFrame();
        _recorder.EndFrame();
        _recorder.RecordPointer(1, EPointerHand.Left, At(1), Red);
        _recorder.BeginFrame();
        // Falls in a frame that Stop finds still open: the sample goes, but avatar 2's track
        // stays.
        _recorder.RecordPointer(2, EPointerHand.Left, At(1), Red);

        var recording = _recorder.Stop(null);

        Assert.Equal(1, recording.FrameCount);
        // The remaining track covers the one closed frame, in which its pointer was not recorded,
        // hence a single absent sample.
        Assert.Equal(PointerPoseSample.Absent, Assert.Single(Assert.Single(recording.PointerTracks).Samples));
    }

    [Fact]
    public void A_still_stretch_keeps_its_first_and_last_key_and_a_hold_pending_at_the_stop_is_left_out()
    {
        var (a, b) = (new Vector3(1, 2, 3), new Vector3(1, 2, 4));
        _recorder.Start(10);
        for (var frame = 0; frame < 8; frame++)
        {
            _recorder.BeginFrame();
            // Frames 0 to 4 hold a, frames 5 to 7 hold b.
            _recorder.RecordSceneTransform(frame < 5 ? a : b, Quaternion.Identity, 1);
            _recorder.EndFrame();
        }

        var keys = _recorder.Stop(null).SceneTransforms;

        // The key at 0.4 s marks where the hold of a ends; without it playback would drift from a
        // to b over the whole 0.5 s. The hold of b up to 0.7 s is not closed by a change, so only
        // its first key is written.
        Assert.Equal([(0f, a), (0.4f, a), (0.5f, b)], keys.Select(key => (key.TimeSeconds, key.Position)));
    }

    /// <summary>
    /// The limit for a move lies between 0.99999e-5 and 1.1e-5, and for a turn between 0.0015 and
    /// 0.0025 radians. Exceeding one of them is enough.
    /// </summary>
    [Theory]
    [InlineData(0.99999e-5f, 0, 0, false)]
    [InlineData(1.1e-5f, 0, 0, true)]
    [InlineData(0, 1.1e-5f, 0, true)]
    [InlineData(0, 0, 0.0025f, true)]
    [InlineData(0, 0, 0.0015f, false)]
    public void A_change_past_a_threshold_starts_a_new_key(float moved, float scaled, float turnedRadians, bool changes)
    {
        var before = new SceneTransformKey(0, Vector3.Zero, Quaternion.Identity, 1);
        var after = new SceneTransformKey(
            1,
            new Vector3(moved, 0, 0),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnedRadians),
            1 + scaled
        );

        Assert.Equal(!changes, PlaybackRecorder.Unchanged(before, after));
    }

    [Fact]
    public void A_negated_quaternion_counts_as_a_change_and_a_rate_of_zero_times_every_key_at_zero()
    {
        var key = new SceneTransformKey(0, Vector3.Zero, Quaternion.Identity, 1);
        // A negated quaternion describes the same rotation, but it is compared by its components
        // and so starts a new key.
        Assert.False(PlaybackRecorder.Unchanged(key, key with { Rotation = -Quaternion.Identity }));

        // A rate of zero cannot be divided by, so times and duration must come out as 0, not as
        // infinity or NaN.
        _recorder.Start(0);
        for (var frame = 0; frame < 3; frame++)
        {
            _recorder.BeginFrame();
            // The position changes in each frame, so that no frame is dropped as a still stretch.
            _recorder.RecordSceneTransform(new Vector3(frame, 0, 0), Quaternion.Identity, 1);
            _recorder.EndFrame();
        }

        Assert.Equal(0, _recorder.CurrentTimeSeconds);
        var recording = _recorder.Stop(null);
        Assert.All(recording.SceneTransforms, each => Assert.Equal(0, each.TimeSeconds));
        Assert.Equal(0, recording.Duration);
    }
}
