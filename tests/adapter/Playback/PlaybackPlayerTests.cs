/*
 * Checks how the player turns a time into a pointer pose or a scene placement. A recording is
 * loaded first; Resolve then maps the time to two neighbouring frames and a share, and pointer
 * poses are blended from the samples at those frames. Scene placements come from keys with times
 * of their own, independent of the frame grid.
 */
using System.Numerics;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Scenes.Annotations;

namespace Tavrel.Adapter.Tests.Playback;

public sealed class PlaybackPlayerTests
{
    private static readonly PointerPoseSample Off = PointerPoseSample.Absent;

    private readonly PlaybackPlayer _player = new();

    private static PointerPoseSample On(float x, Vector3? direction = null) =>
        new(true, new Vector3(x, 0, 0), direction ?? Vector3.UnitZ);

    /// <summary>
    /// Builds a recording of 10 frames a second with one left-hand track, so 0.1 s is one frame.
    /// The samples may be fewer than the frames.
    /// </summary>
    private void Load(int frameCount, params PointerPoseSample[] samples) =>
        _player.Load(new PlaybackRecording(10, frameCount, null, [new(0, EPointerHand.Left, samples, 1, 0, 0)], []));

    /// <summary>
    /// At 10 frames a second 0.25 s is frame 2.5, hence frames 2 and 3 with a share of 0.5. Times
    /// outside the 50 frames are held at frame 0 or 49, where both neighbours are the same and the
    /// share is 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2, 3, 0.5f)]
    [InlineData(4.9f, 49, 49, 0)]
    [InlineData(7f, 49, 49, 0)]
    [InlineData(-1f, 0, 0, 0)]
    public void Resolve_finds_the_two_frames_around_a_time(float time, int left, int right, float share)
    {
        Load(50);

        Assert.True(_player.Resolve(time, out var leftFrame, out var rightFrame, out var frameT));

        Assert.Equal((left, right), (leftFrame, rightFrame));
        Assert.Equal(share, frameT, 4);
    }

    [Fact]
    public void A_fresh_or_single_frame_player_answers_without_interpolating()
    {
        // Before a load each query answers false instead of throwing.
        Assert.False(_player.Resolve(1, out _, out _, out _));
        Assert.False(_player.TryGetPointerPose(new(0, EPointerHand.Left, [], 0, 0, 0), 0, out _));
        Assert.False(_player.TryGetSceneTransform(0, out _));

        Load(1, On(3));
        // With a single frame even 5 s resolves, to frame 0 on both sides.
        Assert.True(_player.Resolve(5, out var left, out var right, out _));
        Assert.Equal((0, 0), (left, right));
    }

    [Theory]
    [InlineData(0.25f, 2f)]
    [InlineData(0.21f, 2f)]
    public void An_absent_neighbour_is_not_blended_towards(float time, float expectedX)
    {
        Load(5, Off, Off, On(2), Off, Off);
        Assert.True(_player.TryGetPointerPose(_player.PointerTracks[0], time, out var pose));
        Assert.Equal(On(expectedX), pose);

        // At 0.21 s the left frame 2 is absent, so the pose of frame 3 is taken whole although its
        // share is only 0.1.
        Load(5, Off, Off, Off, On(3), Off);
        Assert.True(_player.TryGetPointerPose(_player.PointerTracks[0], 0.21f, out pose));
        Assert.Equal(On(3), pose);

        // With both neighbours absent the answer is false and the pose is the absent sample.
        Load(5, Off, Off, Off, Off, Off);
        Assert.False(_player.TryGetPointerPose(_player.PointerTracks[0], 0.25f, out pose));
        Assert.Equal(Off, pose);
    }

    [Fact]
    public void Between_two_present_samples_the_position_is_blended_and_opposite_directions_give_none()
    {
        // 0.05 s is halfway between the two frames: x goes from 0 to 4 and gives 2, while +x and
        // -x cancel out and leave no direction to normalize.
        Load(2, On(0, Vector3.UnitX), On(4, -Vector3.UnitX));

        Assert.True(_player.TryGetPointerPose(_player.PointerTracks[0], 0.05f, out var pose));

        Assert.Equal(new Vector3(2, 0, 0), pose.Position);
        Assert.Equal(Vector3.Zero, pose.Direction);
    }

    [Fact]
    public void A_track_shorter_than_the_recording_is_absent_beyond_its_end()
    {
        Load(50, On(0), On(1), On(2));
        var track = _player.PointerTracks[0];

        // Frame 3 lies past the three samples and counts as absent, so 0.25 s holds sample 2; at 3
        // s both neighbours are past the end.
        Assert.True(_player.TryGetPointerPose(track, 0.25f, out var pose));
        Assert.Equal(On(2), pose);
        Assert.False(_player.TryGetPointerPose(track, 3, out _));
    }

    [Fact]
    public void Scene_keys_blend_between_their_times_and_hold_before_the_first_and_after_the_last()
    {
        // 45 degrees, the halfway turn between the first key's identity and the second key's 90
        // degrees.
        var half = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        var full = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        SceneTransformKey[] keys =
        [
            new(0, Vector3.Zero, Quaternion.Identity, 1),
            new(1, new Vector3(2, 0, 0), full, 3),
            new(2, new Vector3(9, 0, 0), full, 3),
        ];
        _player.Load(new PlaybackRecording(10, 20, null, [], keys));

        Assert.True(_player.TryGetSceneTransform(0.5f, out var middle));
        Assert.Equal((0.5f, new Vector3(1, 0, 0), 2f), (middle.TimeSeconds, middle.Position, middle.Scale));
        Near.Equal(half, middle.Rotation);
        Assert.True(_player.TryGetSceneTransform(1, out var atKey));
        // Rotations are left out of the exact comparison and checked with a tolerance, since
        // interpolation may round them.
        Assert.Equal(keys[1] with { Rotation = default }, atKey with { Rotation = default });
        Near.Equal(full, atKey.Rotation);
        // Outside the keys the end key comes back as it is, with its own time and not the one
        // asked for.
        Assert.True(_player.TryGetSceneTransform(-1, out var before));
        Assert.Equal(keys[0], before);
        Assert.True(_player.TryGetSceneTransform(5, out var after));
        Assert.Equal(keys[2], after);
    }

    [Fact]
    public void Keys_out_of_time_order_take_the_first_pair_that_holds_the_time()
    {
        // In each key x equals the time, so two thirds of the way from 0 s to 3 s gives x = 2.
        SceneTransformKey[] keys =
        [
            new(0, Vector3.Zero, Quaternion.Identity, 1),
            new(3, new Vector3(3, 0, 0), Quaternion.Identity, 1),
            new(1, new Vector3(1, 0, 0), Quaternion.Identity, 1),
            new(4, new Vector3(4, 0, 0), Quaternion.Identity, 1),
        ];
        _player.Load(new PlaybackRecording(10, 40, null, [], keys));

        Assert.True(_player.TryGetSceneTransform(2, out var key));

        // (0 s, 3 s) holds 2 s before (1 s, 4 s) does.
        Near.Equal(new Vector3(2, 0, 0), key.Position);
    }
}
