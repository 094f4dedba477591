/*
 * Checks the geometry that carries a scene placement from a recorder's head to a viewer's. The
 * head is first flattened, so that its yaw and pitch count and its roll does not; the placement is
 * then stored relative to that pose and later rebuilt from the viewer's. Expected values are built
 * with the same quaternion operations and compared with a tolerance.
 */
using System.Numerics;
using Tavrel.Adapter.Playback;

namespace Tavrel.Adapter.Tests.Playback;

public sealed class PlaybackFollowFrameTests
{
    private static Quaternion Turn(float yaw, float pitch, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    [Theory]
    [InlineData(0, 30, 20)]
    [InlineData(120, -45, -60)]
    [InlineData(-170, 10, 179)]
    [InlineData(45, 89.9f, 30)]
    public void Flattening_takes_out_the_roll_only(float yaw, float pitch, float roll)
    {
        Near.Equal(Turn(yaw, pitch, 0), PlaybackFollowFrame.FlattenRoll(Turn(yaw, pitch, roll)), degrees: 0.2f);
    }

    [Fact]
    public void Looking_straight_down_keeps_the_heading_of_the_turn()
    {
        // At a pitch of 90 degrees the forward axis is vertical and has no horizontal part to read
        // a heading from, so the 60 degrees must come from elsewhere in the rotation.
        var flat = PlaybackFollowFrame.FlattenRoll(Turn(60, 90, 0));

        Near.Equal(Turn(60, 90, 0), flat, degrees: 0.2f);
    }

    [Fact]
    public void A_recorder_looking_down_with_a_tilted_head_keeps_the_pitch_in_the_stored_placement_but_not_the_roll()
    {
        var recorder = Turn(0, 30, 20);
        var scene = (Position: new Vector3(0, -0.5f, 1), Rotation: Quaternion.Identity);

        var (position, rotation) = PlaybackFollowFrame.ToRecorderFrame(
            scene.Position,
            scene.Rotation,
            Vector3.Zero,
            recorder
        );

        // With the recorder at the origin and the scene unturned, what remains is the inverse of
        // the head without its 20 degrees of roll.
        Near.Equal(Quaternion.Inverse(Turn(0, 30, 0)), rotation);
        Near.Equal(Vector3.Transform(scene.Position, Quaternion.Inverse(Turn(0, 30, 0))), position);
    }

    [Fact]
    public void A_placement_taken_to_a_recorder_and_back_to_the_same_pose_is_unchanged_and_a_viewer_turned_away_sees_it_turned_with_them()
    {
        var (headPosition, head) = (new Vector3(1, 1.6f, -2), Turn(40, 10, 15));
        var (scenePosition, sceneRotation) = (new Vector3(1.3f, 1.2f, -1), Turn(5, 60, 7));

        var relative = PlaybackFollowFrame.ToRecorderFrame(scenePosition, sceneRotation, headPosition, head);
        var back = PlaybackFollowFrame.ToViewerFrame(relative.Position, relative.Rotation, headPosition, head);
        Near.Equal(scenePosition, back.Position);
        Near.Equal(sceneRotation, back.Rotation);

        var viewer = PlaybackFollowFrame.ToViewerFrame(
            relative.Position,
            relative.Rotation,
            Vector3.Zero,
            Turn(130, 0, 0)
        );
        var flatHead = PlaybackFollowFrame.FlattenRoll(head);
        // Undoes the flattened recorder's turn, then applies the viewer's; the viewer stands at
        // the origin, so no offset is added.
        var recorderToViewer = Turn(130, 0, 0) * Quaternion.Inverse(flatHead);
        Near.Equal(Vector3.Transform(scenePosition - headPosition, recorderToViewer), viewer.Position);
    }
}
