/*
 * Exercises the scene manager from outside: what moves the scene's root, which colliders its grab
 * uses, what is saved or sent to the session, and which entries are framed. Tests push input
 * through the rig's view models, the fake network and simulated hands, let frames or time pass,
 * and then read the root, the renderers or the recorded messages. The fixture's members inherited
 * from the base class, such as the studio, scene, root and saves, are shared by the steps of a
 * test, and SceneId follows the scene being shown. Most effects show only after a step, so an
 * assertion placed before one checks that nothing has happened yet.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Display;

public sealed class SceneManagerTests : SceneTestBase
{
    private RenderingViewModel Engine => Studio.Rig.Engine;

    [Fact]
    public void Workspaces_that_come_and_go_within_a_frame_leave_the_renderers_of_the_last()
    {
        // The renderer of entry 2 as it stands at the start. The second round below brings back an
        // entry with the same serial, and this reference shows that it gets a new renderer and not
        // the old one.
        var old = Studio.Entry(2);
        // No frame runs between the two rounds, so the manager sees both workspaces replaced
        // before it can act on the first.
        foreach (var serial in new[] { 1, 2 })
        {
            Studio.Rig.Pipeline.Clear();
            Studio.Rig.Pipeline.UpdateWorkspace(Workspace(Entry(serial, SmallModel())));
            Studio.Rig.Show(new SceneSketch { Serial = 5, Entries = [serial] });
        }

        Studio.Step();

        var entry = Assert.Single(Scene.EntryRenderers).Value;
        Assert.True(old.IsDestroyed);
        Assert.Equal(("EntryRenderer_2", SceneId), (entry.Object.Name, entry.CurrentSceneId));
        Assert.Equal($"Scene {SceneId}", Root.Name);
        // Each collider of the scene grab must belong to the root or to the surviving entry, so
        // none from the replaced renderers may linger.
        Assert.All(
            SceneGrab.Colliders,
            collider => Assert.True(collider.Object == Root || collider.Object.IsWithin(entry.Object))
        );
        Assert.Same(Scene, SceneManager.Instance(Studio.World));
    }

    [Fact]
    public void A_newer_glide_replaces_the_running_one_and_a_zoom_keeps_the_rotation()
    {
        Root.Place(Vector3.Zero, scale: 0.02f);
        Engine.SceneTransform.OnNext((new(8, 0, 0), Quaternion.Identity, 0.1f, ELerpSpeed.Slow));
        Pass(0.2);
        // The value is 4t³, the first half of a cubic ease in and out, at t = 0.25: 8 × 4 ×
        // 0.015625 = 0.5. So 0.2 seconds cover a quarter of the slow glide's time but only a
        // sixteenth of its way.
        Assert.Equal(8 * 4 * MathF.Pow(0.25f, 3), Root.Position.X, 1e-3f);

        // Sent while the slow glide is still under way. The exact comparison after 0.2 seconds
        // shows that the fast glide has ended and nothing of the older one still pulls on the
        // root.
        Engine.SceneTransform.OnNext((Vector3.One, Turned, 0.05f, ELerpSpeed.Fast));
        Pass(0.2);
        Assert.Equal(new Placement(Vector3.One, Turned, 0.05f), Placement.LocalOf(Root));

        // The target carries the identity rotation, yet the root must keep Turned and take over
        // only position and scale.
        Engine.SceneTransformTarget.Execute(new ZoomTarget(new(1), Vector3.UnitX, Quaternion.Identity, 0.01f));
        Pass(0.9);
        Assert.Equal(new Placement(Vector3.UnitX, Turned, 0.01f), Placement.LocalOf(Root));
    }

    [Fact]
    public void Only_playback_moves_the_scene_while_it_drives_and_only_then()
    {
        var key = new SceneTransformKey(0, new(3, 0, 0), Turned, 0.1f);
        var start = Root.Position;
        // Playback is not driving yet, so the key has to be ignored.
        Scene.SetPlaybackRootTransform(key);
        Assert.Equal(start, Root.Position);

        // Records only roots sent at the key's position. It has to stay empty to the end, which
        // shows that poses set by playback are not sent on to the session.
        var sent = Record(Network.SetSceneTransform.Where(root => root.Position == key.Position));
        Scene.SetPlaybackDriving(true);
        Scene.SetPlaybackRootTransform(key);
        // Must not move the root while playback drives, but it is not lost: once driving ends,
        // RepeatPositionLerp takes the root to this position.
        Engine.SceneTransform.OnNext((Vector3.One, Quaternion.Identity, 0.05f, ELerpSpeed.Fast));
        Pass(0.5);
        Assert.Equal(key.Position, Root.Position);

        Scene.SetPlaybackDriving(false);
        Scene.RepeatPositionLerp();
        Pass(0.5);
        Assert.Equal(Vector3.One, Root.Position);
        Assert.Empty(sent);
    }

    [Fact]
    public void The_roots_pose_and_the_pointers_in_its_frame_reach_the_session()
    {
        // Recording begins before the root and pointer are moved, so that no message is missed.
        var (roots, pointers) = (Record(Network.SetSceneTransform), Record(Network.SendPointerPoses));
        Root.Place(new(1, 2, 3), Turned, 0.5f);
        // Given in world space, from a point and a direction of the turned and scaled root. What
        // is sent must be back in the root's frame, hence the expected (4, 0, 0) and unit Y below.
        Studio.Ports.Get<RuntimeViewModel>().RightController.PointerPose.Value = new(
            Root.TransformPoint(new(4, 0, 0)),
            Root.Up
        );

        Pass(0.2);
        // Waits for a pointer with a real direction, since poses sent before the controller was
        // set may still hold the default one.
        Studio.Until(() =>
            roots.Contains((new(1, 2, 3), Turned, 0.5f)) && pointers.Any(sent => sent.Poses.Right.Direction != default)
        );

        Assert.Equal(
            new Vector3(1, 2, 3),
            Studio.Ports.Get<SceneListPresenter.ViewModel>().SceneViewerTransform.Value.Position.Value
        );
        Near.Equal(new(4, 0, 0), pointers.Last().Poses.Right.Position);
        Near.Equal(Vector3.UnitY, pointers.Last().Poses.Right.Direction);
    }

    [Fact]
    public void Moves_within_one_window_are_merged_for_each_scene()
    {
        // Kept because SceneId refers to the second scene once that is shown.
        var first = SceneId;
        Scene.NotifyEntryTransformUpdate(new(1), Vector3.UnitX, Quaternion.Identity);
        Scene.NotifyEntryTransformUpdate(new(2), Vector3.UnitX, Quaternion.Identity);
        Scene.NotifyEntryTransformUpdate(new(1), new(1, 2, 3), Quaternion.Identity);
        // Together with the calls above this makes three different entries, but the first save is
        // expected to hold two moves.
        Scene.NotifyEntryTransformUpdate(new(9), Vector3.UnitX, Quaternion.Identity);
        Studio.Rig.Show(new SceneSketch { Serial = 2 });
        Studio.Step();
        // Reported after the switch, so it belongs to the second scene's save even though the
        // first scene's moves are still waiting for theirs.
        Scene.NotifyEntryTransformUpdate(new(2), new(7, 0, 0), Quaternion.Identity);

        WaitForSaves(2);

        Assert.Equal([(first, 2), (SceneId, 1)], Saves.Select(save => (save.Scene, save.Moves.Count)));
        // The later of the two moves of entry 1 wins. Saved positions have Y and Z exchanged, so
        // (1, 2, 3) in the engine becomes (1, 3, 2).
        Assert.Equal(new Vector3(1, 3, 2), Saves[0].Moves[new(1)].Position.Value);
        Assert.Equal(At(7), Saves[1].Moves[new(2)]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pose_received_before_the_holder_lets_go_does_not_undo_the_saved_place(bool stillGliding)
    {
        // Delivers a pose in one of two ways: as a session notification with ShouldLerp off, or by
        // calling the scene directly. The outcome must be the same for both.
        void Receive(int entry, float x)
        {
            if (stillGliding)
                Network.OnEntryTransformChangedNotification.Execute(
                    new(SceneId.Value, entry, x, 0, 0, 0, 0, 0, 1, ShouldLerp: false)
                );
            else
                Scene.EntryTransformUpdatedFromNetwork(new(entry), new(x, 0, 0), Quaternion.Identity);
        }
        Receive(1, 5);
        Receive(2, 6);
        Studio.World.Step();
        // Only entry 1 is let go. Entry 2 gets no such message and serves as the comparison.
        Network.OnEntryGrabEndReceived.Execute(new EntryGrab(SceneId.Value, 1));
        Studio.World.Step();
        Studio.Rig.Show(new SceneSketch { Transforms = { [1] = At(9) } });
        var saved = Engine.Entries[new(1)].GetPosition();

        // Gives the pose received earlier a full second in which it could pull entry 1 away from
        // its saved place.
        Pass(1);
        // Entry 2 must still arrive at its received place, x = 6, which shows that received poses
        // do take effect and entry 1 did not stay put merely because they were dropped.
        Studio.Until(() => Vector3.Distance(Engine.Entries[new(2)].GetPosition(), new(6, 0, 0)) < 1e-4f);

        Assert.Equal(saved, Engine.Entries[new(1)].GetPosition());
    }

    [Fact]
    public void A_hand_takes_the_whole_scene_breaks_the_follow_and_two_scale_it_within_limits()
    {
        var breaks = Record(Studio.Ports.Get<SpotlightViewModel>().BreakFollow.OnQueued);
        var start = Root.Position;

        var right = Grip(Hand.Right, Root, Vector3.Zero);
        Move(right, Vector3.UnitX);
        Near.Equal(start + Vector3.UnitX, Root.Position);
        // One grab queues one break of the follow, although the hand has also moved since.
        Assert.Single(breaks);

        Grip(Hand.Left, Root, Vector3.Zero);
        // With both hands on the root their distance sets the scale. Pulled far apart they meet
        // the upper limit of 0.2, and brought almost together the lower one of 0.002.
        Move(right, 100 * Vector3.UnitX);
        Assert.Equal(0.2f, Root.LocalScale.X, 1e-6f);
        Move(right, Vector3.UnitX / 100);
        Assert.Equal(0.002f, Root.LocalScale.X, 1e-6f);
    }

    [Fact]
    public void Move_molecule_mode_hands_the_colliders_to_the_entries_and_back()
    {
        // Added before the snapshot of the colliders below. Switching the mode on and off must
        // give back exactly that set, so the avatar's box may neither be gained nor lost on the
        // way.
        var avatar = Root.CreateChild("Avatar");
        avatar.Tag = SceneManager.RemoteAvatarTag;
        avatar.Add<BoxCollider>();
        var (all, entryGrab) = (SceneGrab.Colliders.ToHashSet(), Studio.Entry().Object.Require<GrabInteractable>());
        Assert.False(entryGrab.Enabled);

        // The toggle returns the new state. While the mode is on, the scene grab keeps just the
        // root's own collider and the entry's grab is enabled.
        Assert.True(Scene.ToggleMoveMoleculeMode());
        Assert.Equal(Root, Assert.Single(SceneGrab.Colliders).Object);
        Assert.True(entryGrab.Enabled);
        Near.Equal(Root.TransformPoint(new(14.25f, 0, 0)), SceneGrab.Center);

        Assert.False(Scene.ToggleMoveMoleculeMode());
        Assert.Equal(all, SceneGrab.Colliders.ToHashSet());
        Assert.False(entryGrab.Enabled);
    }

    [Fact]
    public void An_entry_is_framed_in_its_holders_colour_until_the_holder_leaves()
    {
        Studio.Frame(new Bounds(default, new(30)));
        var avatars = Studio.Ports.Get<AvatarListModel>();
        var (holder, passer) = (ParticipantId.NewId(), ParticipantId.NewId());
        foreach (var (id, colour) in new[] { (holder, new UserColor(1, 0, 0, 1)), (passer, new UserColor(0, 1, 0, 1)) })
            avatars.AddOrUpdateUser(
                new UserModel
                {
                    Id = id,
                    DisplayName = "",
                    AvatarColor = colour,
                }
            );
        // Runs its query afresh at each use, so it shows the boxes as they are at that moment, in
        // the order of the entry renderers.
        var framed = () =>
            Scene.EntryRenderers.Values.Select(entry =>
                entry.Object.Child("Box").Require<WireframeBoxRenderer>().Enabled
            );

        // Names another scene, so entry 2 must stay unframed although its number matches.
        Network.OnEntryGrabStartReceived.Execute((new EntryGrab(Guid.NewGuid(), 2), holder));
        Network.OnEntryGrabStartReceived.Execute((new EntryGrab(SceneId, 1), holder));
        Studio.Step(2);
        Assert.Equal([true, false], framed());
        Assert.Contains(Studio.Draws, draw => draw.Material.Color == new Rgba(1, 0, 0));

        // Somebody else comes and goes, as often as they like: the holder still holds it.
        avatars.RemoveUser(passer);
        Network.OnPlayerLeftRoom.Execute(7);
        Studio.Step(2);
        Assert.Equal([true, false], framed());
        Assert.Contains(Studio.Draws, draw => draw.Material.Color == new Rgba(1, 0, 0));

        // Now the holder is the one who goes, and with no let-go received the frame has to end all
        // the same.
        avatars.RemoveUser(holder);
        Network.OnPlayerLeftRoom.Execute(8);
        Studio.Step(2);
        Assert.Empty(Studio.Draws);
    }

    /// <summary>
    /// A lost connection clears the session's list: a let-go or a leave of the holder while it was down is never heard,
    /// so the others' frames end with it, and the local user's own hold stays framed.
    /// </summary>
    [Fact]
    public void The_others_frames_end_with_the_sessions_list()
    {
        Studio.Frame(new Bounds(default, new(30)));
        var avatars = Studio.Ports.Get<AvatarListModel>();
        var (local, holder) = (ParticipantId.NewId(), ParticipantId.NewId());
        // Makes the first participant the local user, so that the manager can tell this user's
        // hold from the others'.
        Network.LocalId = local;
        foreach (var id in new[] { local, holder })
            avatars.AddOrUpdateUser(
                new UserModel
                {
                    Id = id,
                    DisplayName = "",
                    AvatarColor = new UserColor(1, 0, 0, 1),
                }
            );
        var framed = () =>
            Scene.EntryRenderers.Values.Select(entry =>
                entry.Object.Child("Box").Require<WireframeBoxRenderer>().Enabled
            );
        // The two holds come by different routes: the other user's as a received message with its
        // sender, the local one as an outgoing notification that names no participant.
        Network.OnEntryGrabStartReceived.Execute((new EntryGrab(SceneId, 1), holder));
        Network.NotifyEntryGrabStart.Execute(new EntryGrab(SceneId, 2));
        Studio.Step(2);
        Assert.Equal([true, true], framed());

        avatars.ClearUsers();
        Studio.Step(2);
        // Entry 1 loses its frame with its holder, while the local hold on entry 2 survives
        // although the local user was cleared from the list as well.
        Assert.Equal([false, true], framed());
    }

    [Fact]
    public async Task The_model_being_edited_stands_where_it_is_put_and_is_a_handle_on_the_scene()
    {
        // The count before the model appears, to be reached again once it is taken away.
        var colliders = SceneGrab.Colliders.Count;
        Studio.Rig.Pipeline.UpdateEditableModel(
            new(null, Entry(1, SmallModel()).Models[0]),
            shouldBakePhysicalMesh: true
        );
        Studio
            .Ports.Get<EditableModelTransformViewModel>()
            .SetTransform(new(new(1, 2, 3), Domain.Scenes.Rotation.Identity));
        // The hulls are baked over several frames at most, so the test waits for both of them
        // before comparing colliders.
        Studio.Until(() => HullsOf(Root).Count == 2);

        // The first argument is the larger set: the hulls must be among the grab's colliders, next
        // to those already there.
        Assert.Subset(SceneGrab.Colliders.ToHashSet(), new HashSet<Collider>(HullsOf(Root)));
        var matrix = Studio.Ports.Get<SceneMatrixGetter>().GetEditableModelToSceneMatrix();
        Studio.Until(() => matrix.IsCompleted);
        // The model was put at (1, 2, 3) in domain coordinates, and the matrix is in engine
        // coordinates, where Y and Z are exchanged.
        Assert.Equal(Matrix4x4.CreateTranslation(1, 3, 2), await matrix);

        Studio.Rig.Pipeline.UpdateEditableModel(null, shouldBakePhysicalMesh: true);
        Studio.Step();
        Assert.Equal((null, colliders), (Scene.EditableModelRenderer, SceneGrab.Colliders.Count));
    }

    [Fact]
    public async Task The_matrices_are_read_on_the_main_thread_for_callers_on_others()
    {
        var getter = Studio.Ports.Get<SceneMatrixGetter>();
        Root.Place(Vector3.One, Turned, 0.02f);

        var reads = Task.WhenAll(
            getter.GetSceneToWorld(),
            getter.GetWorldToScene(),
            getter.GetEditableModelToSceneMatrix()
        );
        // Nothing may be complete yet, because the reads are answered in a frame and none has run
        // since they were asked for.
        Assert.False(reads.IsCompleted);
        Studio.Until(() => reads.IsCompleted);

        var matrices = await reads;
        // Works out by hand where the root puts unit X: turned, scaled by 0.02 and moved by one on
        // each axis. The first matrix must lead there and the second back again.
        var inWorld = Vector3.One + Turned.Rotate(Vector3.UnitX) * 0.02f;
        Near.Equal(inWorld, Vector3.Transform(Vector3.UnitX, matrices[0]));
        Near.Equal(Vector3.UnitX, Vector3.Transform(inWorld, matrices[1]));
        // No model is being edited in this test, and the matrix is then the identity.
        Assert.True(matrices[2].IsIdentity);
    }
}
