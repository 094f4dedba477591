/*
 * Drives entries of a scene by glides, hand grabs, two-handed scaling and session messages, then
 * checks where they end up, what is sent and what is saved. SceneTestBase supplies the shared
 * scene, hands, recorders and saves. A test usually starts its recorders first, turns on move
 * mode, grips and moves, and lets time run with Pass or Studio.Step, because sending, saving and
 * giving way happen as frames go by and not inside the call. Ann, RefusedFor and Receive play the
 * other members' side. LocalGrabTests repeats a plain grab where nothing may reach the session.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Engine;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display;
using static Tavrel.Testing.Displays;
using RelayTexts = Tavrel.Protocol.Realtime.RelayTexts;

namespace Tavrel.Infrastructure.Tests.Display;

public sealed class EntryMovingTests : SceneTestBase
{
    /// <summary>
    /// Lies well off the entry's origin, so a turn about the origin instead of this point would
    /// show up as a shift.
    /// </summary>
    private static readonly Vector3 Middle = new(14.25f, 0, 0);

    private EntryRenderer First => Studio.Entry();

    [Fact]
    public void A_gliding_entry_turns_about_its_middle_and_stays_where_it_is_stopped()
    {
        // This target leaves Middle where it is: turning takes it to Turned.Rotate(Middle), and
        // the offset adds back exactly what that changed. A glide that blended position and
        // rotation separately would still carry the point off its place midway.
        First.LerpEntryTransform(Middle - Turned.Rotate(Middle), Turned, 0.8f);
        // Half of the 0.8 seconds, hence the Slerp by 0.5 expected below.
        Pass(0.4);
        First.CancelLerp();
        // More than the rest of the glide, so one that had only paused would now reach its target
        // and fail the checks.
        Pass(1);

        Near.Equal(Middle, First.PoseInScene.TransformPoint(Middle));
        Near.Equal(Quaternion.Slerp(Quaternion.Identity, Turned, 0.5f), First.Rotation);
    }

    [Theory]
    [InlineData("ends")]
    [InlineData("is cancelled")]
    [InlineData("loses its entry")]
    public void A_glide_through_the_room_locks_the_scene_until_it(string ending)
    {
        var (entry, start) = (First, First.Object.TransformPoint(Middle));
        // The frame the glide's target is given in: moved by one along each axis, turned and
        // shrunk to a twentieth. It differs from Root, so the glide has to work in world space.
        var heading = new Pose(Vector3.One, Turned).ToMatrix(new Vector3(0.05f));
        entry.LerpEntryTransform(Vector3.UnitY, Quaternion.Identity, 0.8f, heading);
        Pass(0.4);
        Assert.False(SceneGrab.Enabled);
        // After half the time the point is the mean of its start and its end in the world. The end
        // is Middle raised by the target's UnitY and then carried through the heading.
        Near.Equal(
            (start + Vector3.Transform(Middle + Vector3.UnitY, heading)) / 2,
            entry.Object.TransformPoint(Middle)
        );

        // The case "ends" matches neither branch and simply runs out.
        if (ending == "is cancelled")
            entry.CancelLerp();
        else if (ending == "loses its entry")
            Studio.Rig.Pipeline.Clear();
        // Brings the total to 0.9 seconds, just past the 0.8 of the glide.
        Pass(0.5);

        Assert.True(SceneGrab.Enabled);
        // An entry that was cleared away has no parent left to check. Otherwise it has to be back
        // under Root at scale one, whether the glide finished or was cut short.
        Assert.True(entry.IsDestroyed || (entry.Object.Parent, entry.Object.LocalScale) == (Root, Vector3.One));
        // Only a finished glide puts the target's position into the entry's local one; a cancelled
        // entry stays short of it.
        Assert.Equal(ending == "ends", entry.Object.LocalPosition == Vector3.UnitY);
    }

    [Fact]
    public void A_held_entry_is_sent_ten_times_a_second_ignores_others_and_is_saved_on_release()
    {
        var sent = Record(Network.NotifyEntryTransformChanged);
        // Both signals go into one list, so their order is checked as well as their number.
        var grabs = Record(
            Network.NotifyEntryGrabStart.Select(_ => "start").Merge(Network.NotifyEntryGrabEnd.Select(_ => "end"))
        );
        Scene.ToggleMoveMoleculeMode();

        var hand = Grip(Hand.Right, First.Object, Vector3.Zero);
        // Ten units of the scene, given in world space: Root's scale turns scene lengths into
        // world lengths.
        Move(hand, Root.Right * 10 * Root.LocalScale.X);
        // Moving alone sends nothing; the poses go out on a clock.
        Assert.Empty(sent);
        // Comes in while the hand holds the entry. Were it followed, the poses sent or the one
        // saved would not be at 10.
        Receive(x: -50);
        // Half a second at ten poses a second makes the five counted below.
        Pass(0.5);
        Release(hand);
        WaitForSaves(1);

        Assert.Equal(["start", "end"], grabs);
        Assert.Equal(5, sent.Count);
        Assert.All(
            sent,
            pose =>
                Assert.Equal(
                    (SceneId.Value, 1, 10, false),
                    (pose.SceneId, pose.EntrySerial, MathF.Round(pose.X), pose.ShouldLerp)
                )
        );
        Near.Equal(new(10, 0, 0), Assert.Single(Saves[0].Moves).Value.Position.Value, 1e-3f);
    }

    [Fact]
    public void Received_poses_of_this_scene_are_followed_and_shown_but_not_saved()
    {
        foreach (var x in new[] { 1, 2, 3 })
        {
            // A frame after each pose lets the entry take up one before the next arrives.
            Receive(x);
            Studio.Step();
        }

        // The same entry serial under another scene's id, which must leave this scene's entry at
        // 3.
        Receive(x: 99, scene: Guid.NewGuid());
        Pass(0.12);
        Assert.Equal(3, First.Position.X);
        Assert.Equal(0, Studio.Entry(2).Position.X);

        Pass(1);
        // The renderer showed the pose at once, while the entry in the rig takes it over later, so
        // this waits for it. The second that follows gives an unwanted save time to appear.
        Studio.Until(() => Studio.Rig.Entry().GetPosition().X == 3);
        Pass(1);
        Assert.Empty(Saves);
    }

    [Fact]
    public void A_move_of_the_users_own_is_shared_and_saved_and_one_of_the_scene_is_neither()
    {
        var sent = Record(Network.NotifyEntryTransformChanged);

        // With notify false the move counts as the scene's own: entry 2 goes to 5, but is neither
        // sent nor saved.
        Studio.Rig.Entry(2).SetTransform(new(5, 0, 0), Quaternion.Identity, notify: false, null);
        Studio.Rig.Engine.SetEntryTransform(new(1), At(4));
        WaitForSaves(1);
        Pass(1);

        Assert.Equal((4, 5), (First.Position.X, Studio.Entry(2).Position.X));
        // One message only, for entry 1. The zeros and the 1 after the position are the identity
        // rotation, and ShouldLerp lets the receivers glide there, unlike the poses of a grab.
        Assert.Equal(new EntryTransformChanged(SceneId, 1, 4, 0, 0, 0, 0, 0, 1, ShouldLerp: true), Assert.Single(sent));
        Assert.Equal(At(4), Assert.Single(Saves[0].Moves).Value);
    }

    [Fact]
    public void Scaling_one_entry_scales_all_and_the_root_keeps_the_new_size()
    {
        var (other, scales) = (Studio.Entry(2), Record(Network.NotifyScaleChanged));
        // Sets the second entry apart from the first, so that scaling has a distance between them
        // to stretch.
        other.Object.LocalPosition = new(0, 10, 0);
        var size = Root.LocalScale.X;
        Scene.ToggleMoveMoleculeMode();

        var (left, right) = (
            Grip(Hand.Left, First.Object, Vector3.Zero),
            Grip(Hand.Right, First.Object, Vector3.UnitX)
        );
        // The hands were one apart and are now two apart, which doubles the scale.
        Move(right, 2 * Vector3.UnitX);
        // A scale from the session during the grab must not replace the one the hands are making;
        // the last scale sent is still 2.
        Network.OnSceneScaleChangedNotification.Execute(new(SceneId, 77));
        Studio.Step();
        // Taken before the release, when the entries still hang in the grab. Handing the size over
        // to Root must not move them in the world.
        var scaled = (First.Object.TransformPoint(Middle), other.Object.TransformPoint(Middle));
        Assert.Equal(2, scales.Last().Scale, 1e-4f);
        Release(right);
        Release(left);
        WaitForSaves(1);

        Near.Equal(scaled.Item1, First.Object.TransformPoint(Middle));
        Near.Equal(scaled.Item2, other.Object.TransformPoint(Middle));
        Assert.Equal(2 * size, Root.LocalScale.X, 1e-6f);
        Assert.Equal((Root, Vector3.One), (other.Object.Parent, other.Object.LocalScale));
        // The distance is still 10 in the scene's own units, since Root took the doubling. It was
        // set along y and is saved along z, because the saved positions have z pointing up.
        // Comparing the difference leaves out any shift the two entries share.
        Near.Equal(new(0, 0, 10), Saves[0].Moves[new(2)].Position.Value - Saves[0].Moves[new(1)].Position.Value, 1e-3f);
    }

    [Fact]
    public void An_entry_that_is_deleted_while_it_is_scaled_does_not_take_the_others_along()
    {
        Scene.ToggleMoveMoleculeMode();
        Grip(Hand.Left, First.Object, Vector3.Zero);
        Grip(Hand.Right, First.Object, Vector3.UnitX);

        // The new workspace holds entry 2 alone, so entry 1 goes while both hands are on it.
        // Anything still parented to its object would go with it.
        Studio.Rig.Pipeline.UpdateWorkspace(Workspace(Entry(2, SmallModel())));
        WaitForSaves(1);

        Assert.Equal((false, Root), (Studio.Entry(2).IsDestroyed, Studio.Entry(2).Object.Parent));
        // The save names the surviving entry and leaves out the deleted one.
        Assert.Equal(2, Assert.Single(Saves[0].Moves).Key.Value);
    }

    [Fact]
    public void A_pinned_object_is_scaled_where_it_stands()
    {
        var pinned = Studio.World.Build(
            "Pinned",
            root =>
            {
                root.Add<XRCustomGrabInteractable>();
                root.Add<XRHapticGrabTransformer>();
                root.Add<XRGrabPositionRotationLock>();
            }
        );

        Grip(Hand.Left, pinned, Vector3.UnitY);
        // The hands go from 1 to 1.5 apart, and the line between them turns from x to z. The lock
        // drops the turn and the shift, so only the scale of 1.5 comes through.
        Move(Grip(Hand.Right, pinned, Vector3.UnitY + Vector3.UnitX), Vector3.UnitY + 1.5f * Vector3.UnitZ);

        Assert.Equal((Pose.Identity, new Vector3(1.5f)), (pinned.Pose, pinned.LocalScale));
    }

    [Theory]
    [InlineData("framed as another's before the grab")]
    [InlineData("given to another during the grab")]
    [InlineData("refused by the session")]
    public void An_entry_that_another_holds_is_not_taken_from_them_and_the_window_says_why(string how)
    {
        var holder = Ann();
        // Kept as a delegate, since the cases raise the same message before the grab or in the
        // middle of it.
        var theirs = () => Network.OnEntryGrabStartReceived.Execute((new EntryGrab(SceneId, 1), holder));
        var sent = Record(Network.NotifyEntryTransformChanged);
        Scene.ToggleMoveMoleculeMode();
        if (how == "framed as another's before the grab")
            theirs();
        Studio.Step();

        var hand = Grip(Hand.Right, First.Object, Vector3.Zero);
        Move(hand, Root.Right * 10 * Root.LocalScale.X);
        // Time for three poses, which is the count expected where the grab was first allowed.
        Pass(0.3);
        if (how == "given to another during the grab")
            theirs();
        else if (how == "refused by the session")
            RefusedFor(holder, 1);
        Studio.Step(2);
        // Looks for the holder's colour among the draws, as Ann is the red member.
        var framed = Studio.Draws.Any(draw => draw.Material.Color == new Rgba(1, 0, 0));
        // The hand goes on pulling after the entry was given up. Neither this move nor the release
        // may send or save anything, and the entry has to be back at 0.
        Move(hand, Root.Right * 20 * Root.LocalScale.X);
        Pass(1);
        Release(hand);
        Pass(1);

        Assert.Empty(Saves);
        Assert.Equal(0, First.Position.X, 1e-3f);
        Assert.Equal(RelayTexts.HeldByAnother, Studio.Ports.Get<ToolsViewModel>().CurrentFailure.CurrentValue?.Text);
        // What the grab sent before it gave way is all the others may have seen of it.
        Assert.Equal(how == "framed as another's before the grab" ? 0 : 3, sent.Count);
        Assert.True(framed);
    }

    [Fact]
    public void A_refusal_gives_up_the_grab_it_answers_and_not_the_one_begun_after_it()
    {
        var (holder, second) = (Ann(), Studio.Entry(2));
        Scene.ToggleMoveMoleculeMode();
        var left = Grip(Hand.Left, First.Object, Vector3.Zero);
        var right = Grip(Hand.Right, second.Object, Vector3.Zero);
        Move(left, Root.Right * 10 * Root.LocalScale.X);
        Move(right, Root.Up * 10 * Root.LocalScale.X);
        Pass(0.3);

        // Names entry 1 only, although both hands hold something by now.
        RefusedFor(holder, 1);
        Studio.Step(2);
        // The right hand's grab has to be still alive to follow this second move, which is why 20
        // and not 10 is expected in the save.
        Move(right, Root.Up * 20 * Root.LocalScale.X);
        Pass(0.3);
        Release(left);
        Release(right);
        WaitForSaves(1);
        Pass(1);

        Assert.Equal(0, First.Position.X, 1e-3f);
        // One save with one move in it: the grab that was given up leaves no trace there.
        var saved = Assert.Single(Assert.Single(Saves).Moves);
        Assert.Equal(2, saved.Key.Value);
        Near.Equal(new(0, 0, 20), saved.Value.Position.Value, 1e-3f);
    }

    [Fact]
    public void A_two_handed_grab_that_gives_way_goes_back_whole_and_saves_nothing()
    {
        var (holder, other, scales) = (Ann(), Studio.Entry(2), Record(Network.NotifyScaleChanged));
        other.Object.LocalPosition = new(0, 10, 0);
        // The state before the grab, to be compared once it has given way.
        var (size, scale) = (Root.LocalScale, Scene.Scale);
        Scene.ToggleMoveMoleculeMode();
        var left = Grip(Hand.Left, First.Object, Vector3.Zero);
        var right = Grip(Hand.Right, First.Object, Vector3.UnitX);
        Move(right, 2 * Vector3.UnitX);
        // The hands are now three apart, so both the scale and the place of the entries have
        // changed before the refusal.
        Move(left, -Vector3.UnitX);
        // Makes sure a changed scale really went out; without it the check that the old one was
        // sent again would prove nothing.
        Assert.NotEqual(scale, scales.Last().Scale);

        RefusedFor(holder, 1);
        Studio.Step(2);
        Move(right, 3 * Vector3.UnitX);
        Release(right);
        Release(left);
        Pass(2);

        Assert.Empty(Saves);
        // The last scale sent equals the first one too: the others had seen the changed scale and
        // have to be told to go back.
        Assert.Equal((size, scale, scale), (Root.LocalScale, Scene.Scale, scales.Last().Scale));
        Assert.Equal((Root, Vector3.One), (other.Object.Parent, other.Object.LocalScale));
        Assert.Equal((Root, Vector3.One), (First.Object.Parent, First.Object.LocalScale));
        Near.Equal(new(0, 10, 0), other.Object.LocalPosition, 1e-3f);
        Near.Equal(Vector3.Zero, First.Position, 1e-3f);
    }

    /// <summary>Ann's program grabs and then falls silent, as no holding program does, to keep the entry from all.</summary>
    [Fact]
    public void A_hold_whose_holder_falls_silent_frames_the_entry_no_longer_and_it_may_be_taken()
    {
        var holder = Ann();
        Scene.ToggleMoveMoleculeMode();
        Network.OnEntryGrabStartReceived.Execute((new EntryGrab(SceneId, 1), holder));
        // Six gaps of half a second make three seconds, longer than the silence of 2.5 that ends
        // the hold below. So it is the poses coming in that keep the hold alive, not its age.
        for (var pose = 0; pose < 6; pose++)
        {
            Pass(0.5);
            Receive(x: 0);
        }
        Studio.Step();
        var hand = Grip(Hand.Right, First.Object, Vector3.Zero);
        Move(hand, Root.Right * 10 * Root.LocalScale.X);
        Release(hand);
        // The hold still stands here, so the first try is turned down and says why.
        Assert.Equal(0, First.Position.X, 1e-3f);
        Assert.Equal(RelayTexts.HeldByAnother, Studio.Ports.Get<ToolsViewModel>().CurrentFailure.CurrentValue?.Text);

        // No pose arrives during this time, so the hold lapses, its frame goes and the next grab
        // is allowed.
        Pass(2.5);
        Assert.DoesNotContain(Studio.Draws, draw => draw.Material.Color == new Rgba(1, 0, 0));
        hand = Grip(Hand.Left, First.Object, Vector3.Zero);
        Move(hand, Root.Right * 10 * Root.LocalScale.X);
        Pass(0.3);
        Release(hand);
        WaitForSaves(1);

        Near.Equal(new(10, 0, 0), Assert.Single(Saves[0].Moves).Value.Position.Value, 1e-3f);
    }

    /// <summary>A member in red, who holds what the session gives them.</summary>
    private ParticipantId Ann()
    {
        // Tests that look for a holder's frame in Studio.Draws need this view and the red below,
        // which they match exactly.
        Studio.Frame(new Bounds(default, new(30)));
        var holder = ParticipantId.NewId();
        Studio
            .Ports.Get<AvatarListModel>()
            .AddOrUpdateUser(
                new UserModel
                {
                    Id = holder,
                    DisplayName = "Ann",
                    AvatarColor = new UserColor(1, 0, 0, 1),
                }
            );
        return holder;
    }

    /// <summary>As the session refuses a grab: the holder's grab of the entry, then the reason.</summary>
    private void RefusedFor(ParticipantId holder, int entry)
    {
        Network.OnEntryGrabStartReceived.Execute((new EntryGrab(SceneId, entry), holder));
        Network.OnEntryMovesHeldBack.Execute(RelayTexts.HeldByAnother);
    }

    /// <summary>
    /// A pose of entry 1 at x with no turn, in this scene unless another is given. ShouldLerp is
    /// false, as in the poses a grab sends.
    /// </summary>
    private void Receive(float x, Guid? scene = null) =>
        Network.OnEntryTransformChangedNotification.Execute(
            new(scene ?? SceneId, 1, x, 0, 0, 0, 0, 0, 1, ShouldLerp: false)
        );
}

/// <summary>
/// Runs on the EntryRendererMesh template, where EntryMovingTests passes none and takes the base's
/// default.
/// </summary>
public sealed class LocalGrabTests() : SceneTestBase(DisplayTemplates.EntryRendererMesh)
{
    [Fact]
    public void A_local_grab_is_saved_and_the_session_hears_nothing()
    {
        // Poses and grab starts are reduced to units so that they fit one list; that list has to
        // stay empty.
        var heard = Record(
            Network
                .NotifyEntryTransformChanged.AsUnitObservable()
                .Merge(Network.NotifyEntryGrabStart.AsUnitObservable())
        );
        Scene.ToggleMoveMoleculeMode();

        var hand = Grip(Hand.Right, Studio.Entry().Object, Vector3.Zero);
        Move(hand, Root.Up * Root.LocalScale.X);
        // Long enough for a shared grab to have sent three poses.
        Pass(0.3);
        Release(hand);
        WaitForSaves(1);

        // One unit up in the room is saved as one along z.
        Near.Equal(Vector3.UnitZ, Saves[0].Moves[new(1)].Position.Value, 1e-3f);
        Assert.Empty(heard);
    }
}
