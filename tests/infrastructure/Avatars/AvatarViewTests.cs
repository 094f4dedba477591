/*
 * Checks the bodies, sounds and pointers that stand for other participants. The tests change the
 * AvatarListViewModel or a participant's view model, step the studio, and then look at
 * AvatarManager for bodies and at AvatarPointersView for pointers. The manager keys its bodies by
 * view model, while joins and leaves are judged by participant id, which matters when a snapshot
 * replaces the view models. Most tests begin with Join, which adds a participant and waits for the
 * body.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Avatars;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Avatars;

public sealed class AvatarViewTests : IDisposable
{
    private readonly Studio _studio = new([SmallModel()]);
    /// <summary>
    /// Clips in the order they started. Tests clear the list after their joins, so that it holds
    /// just what the step under test caused.
    /// </summary>
    private readonly List<AudioClip> _sounds = [];

    /// <summary>
    /// The sound listener is attached before anyone is added, so no chime is missed. The main user
    /// goes in first and is therefore Avatars[0].
    /// </summary>
    public AvatarViewTests()
    {
        World.Audio.Started += _sounds.Add;
        Settings.SetAvatarsEnabled(true);
        Manager = AvatarManager.Instantiate(World);
        Avatars.AddAvatar(new AvatarViewModel { Id = ParticipantId.NewId(), IsMainUser = true });
        _studio.Step();
    }

    public void Dispose() => _studio.Dispose();

    private World World => _studio.World;
    private AvatarManager Manager { get; }
    private AvatarListViewModel Avatars => _studio.Ports.Get<AvatarListViewModel>();
    private SettingsViewModel Settings => _studio.Ports.Get<SettingsViewModel>();
    private AvatarPointersView Pointers => _studio.Scene.Object.Require<AvatarPointersView>();

    [Fact]
    public void Another_participant_sits_at_their_seat_with_their_head_and_hands_where_they_hold_them()
    {
        var (avatar, body) = Join();
        // The list was not cleared, so this also shows that the main user, added in the
        // constructor, made no chime.
        Assert.Equal([World.Catalogue.Load<AudioClip>(AvatarAssets.JoinSound)!], _sounds);
        Assert.Single(Manager.AvatarObjects);
        // Keeps the body cheap to draw, since a room may hold many; the lower bound catches an
        // empty model.
        Assert.InRange(AvatarAssets.TriangleCount(body), 1, 1500);

        var seat = Rotations.FromEuler(0, 210, 0);
        (avatar.Position.Value, avatar.Rotation.Value) = (new(0.693f, 0, 0.4f), seat);
        var look = Rotations.FromEuler(0, 30, 0);
        avatar.AvatarPose.Value = new AvatarPose(
            new(0, 1.6f, 0.1f),
            look,
            ControllersActive: true,
            new(-0.2f, 1.1f, 0.3f),
            Quaternion.Identity,
            new(0.2f, 1.1f, 0.3f),
            Quaternion.Identity
        );
        _studio.Step();

        var head = body.Child($"{AvatarAssets.BodyName}/{AvatarAssets.HeadName}");
        // Head and hands are given relative to the seat, so the place in the world is the seat's
        // position plus the offset turned by the seat's rotation.
        Near.Equal(new Vector3(0.693f, 0, 0.4f) + seat.Rotate(new(0, 1.6f, 0.1f)), head.Position);
        // Both turns are about the vertical axis, so they add up: 210 + 30 = 240 degrees.
        Near.Equal(seat * look, head.Rotation);
        var right = body.Child($"{AvatarAssets.BodyName}/{AvatarAssets.ControllersName}/{AvatarAssets.RightHandName}");
        Near.Equal(new Vector3(0.693f, 0, 0.4f) + seat.Rotate(new(0.2f, 1.1f, 0.3f)), right.Position);

        // Hands that are put down vanish where they were.
        avatar.AvatarPose.Value = avatar.AvatarPose.Value with
        {
            ControllersActive = false,
            RightControllerPosition = default,
        };
        _studio.Step();
        Assert.False(right.IsActiveInHierarchy);
        // The new pose put the right hand at zero. The old place remains, so a hand does not jump
        // to the origin as it vanishes.
        Assert.Equal(new Vector3(0.2f, 1.1f, 0.3f), right.LocalPosition);
    }

    [Fact]
    public void The_head_is_solid_only_in_the_same_scene_and_avatars_off_hides_everyone_and_newcomers()
    {
        var (avatar, body) = Join();
        var head = body.Require<AvatarView>().HeadRenderer;
        // Join leaves the scenes unmatched, so the head starts with the see-through material.
        // Assert.Same demands the catalogue's own material, not a copy with equal values.
        Assert.Same(World.Catalogue.Load<Material>(AvatarAssets.HeadMaterial), head.Material);
        Assert.Equal(Blend.Alpha, head.Material!.Blend);
        avatar.CurrentSceneMatching.Value = true;
        _studio.Step();
        Assert.Same(World.Catalogue.Load<Material>(AvatarAssets.HeadSameSceneMaterial), head.Material);

        Settings.SetAvatarsEnabled(false);
        // This participant joins while avatars are off. The body is still built, but has to start
        // out hidden.
        var (_, later) = Join();
        _studio.Step();
        // Hiding moves every part to the cull layer and keeps the bodies, so they can come back
        // without being rebuilt.
        Assert.All(
            body.SelfAndDescendants().Concat(later.SelfAndDescendants()),
            part => Assert.Equal(AvatarAssets.CullLayer, part.Layer)
        );

        Settings.SetAvatarsEnabled(true);
        _studio.Step();
        Assert.All(body.SelfAndDescendants(), part => Assert.Equal(SceneObject.DefaultLayer, part.Layer));
    }

    [Fact]
    public void A_leave_chimes_and_takes_the_body()
    {
        var (first, firstBody) = Join();
        var (_, secondBody) = Join();
        // Drops the two join chimes, so that the leave is the one sound left to compare.
        _sounds.Clear();

        Avatars.RemoveAvatar(first.Id);
        _studio.Step();
        Assert.True(firstBody.IsDestroyed);
        Assert.False(secondBody.IsDestroyed);
        Assert.Equal([World.Catalogue.Load<AudioClip>(AvatarAssets.LeaveSound)!], _sounds);
    }

    [Fact]
    public void A_room_refilled_on_a_new_snapshot_rebuilds_the_bodies_and_chimes_only_for_who_came_or_went()
    {
        var (stays, staysBody) = Join();
        var (goes, _) = Join();
        _sounds.Clear();

        // The same people return under new view models. The old bodies go because their keys are
        // gone, yet no id came or went, so nothing chimes.
        Refill(stays.Id, goes.Id);
        Assert.True(staysBody.IsDestroyed);
        Assert.Equal(new HashSet<ParticipantId> { stays.Id, goes.Id }, Present());
        Assert.All(Manager.AvatarObjects.Values, body => Assert.False(body.IsDestroyed));
        Assert.Empty(_sounds);

        // One id is replaced by a new one and the other stays, which makes one arrival and one
        // departure. The assertion also fixes their order: join before leave.
        var comes = ParticipantId.NewId();
        Refill(stays.Id, comes);
        Assert.Equal(new HashSet<ParticipantId> { stays.Id, comes }, Present());
        Assert.Equal(
            [
                World.Catalogue.Load<AudioClip>(AvatarAssets.JoinSound)!,
                World.Catalogue.Load<AudioClip>(AvatarAssets.LeaveSound)!,
            ],
            _sounds
        );
    }

    /// <summary>
    /// A participant leaves in the turn of the main thread after a snapshot refilled the list, before the bodies are
    /// rebuilt from it: the rebuild finds her gone, and her fresh view model's arrival and departure come after it.
    /// </summary>
    [Fact]
    public void A_participant_who_leaves_just_after_a_snapshot_is_heard_leaving_once_and_never_joining()
    {
        var (stays, _) = Join();
        var (goes, _) = Join();
        _sounds.Clear();

        // No step is taken between the refill and the removal, so both are pending when the bodies
        // are next rebuilt.
        Refill(step: false, stays.Id, goes.Id);
        Avatars.RemoveAvatar(goes.Id);
        _studio.Step(2);

        Assert.Equal(new HashSet<ParticipantId> { stays.Id }, Present());
        // One sound in all: the fresh view model's arrival must not chime, and its departure must
        // not chime a second time.
        Assert.Equal([World.Catalogue.Load<AudioClip>(AvatarAssets.LeaveSound)!], _sounds);
    }

    [Fact]
    public void Pointers_appear_at_their_first_pose_and_glide_to_the_next_at_their_size_in_the_world()
    {
        var (avatar, _) = Join(matching: true);
        // A participant without poses still has an entry, with no pointers in it.
        Assert.Empty(Assert.Single(Pointers.Users).Pointers);
        PointerPose left = new(new(1, 2, 3), Vector3.UnitZ),
            right = new(new(-1, 2, 3), Vector3.UnitX);
        avatar.PointerPoses.Value = [left, right];
        _studio.Step();

        var (_, pointers, nameplate) = Assert.Single(Pointers.Users);
        Assert.Equal(2, pointers.Count);
        Assert.NotNull(nameplate);
        // The first pose is taken at once: after a single step the pointers are already there and
        // have not glided in from elsewhere.
        Assert.Equal([left.Position, right.Position], pointers.Select(pointer => pointer.Object.LocalPosition));
        Near.Equal(Vector3.UnitX, pointers[1].Object.Forward);

        // The left pointer has to go from x = 1 to x = 3. After 0.04 s it is somewhere between,
        // and after 0.14 s in all it has arrived exactly.
        avatar.PointerPoses.Value = [left with { Position = new(3, 2, 3) }, right];
        _studio.Pass(TimeSpan.FromSeconds(0.04));
        Assert.InRange(pointers[0].Object.LocalPosition.X, 1.1f, 2.9f);
        _studio.Pass(TimeSpan.FromSeconds(0.1));
        Assert.Equal(new Vector3(3, 2, 3), pointers[0].Object.LocalPosition);

        // The pointers hang under the scene, so scaling it tenfold would enlarge them as well.
        // They have to counter it to keep their size in the world, and the nameplate keeps twice
        // that size.
        _studio.Scene.Object.LocalScale = new Vector3(10 * _studio.Scene.Object.LocalScale.X);
        _studio.Step();
        Assert.Equal(AvatarPointerView.PointerWorldScale, pointers[0].Object.WorldScale.X, 1e-5f);
        Assert.Equal(2 * AvatarPointerView.PointerWorldScale, nameplate.Object.WorldScale.X, 1e-5f);

        // An empty list means that pointing has stopped, so the objects are destroyed and not
        // merely hidden.
        avatar.PointerPoses.Value = [];
        _studio.Step();
        Assert.All(pointers, pointer => Assert.True(pointer.Object.IsDestroyed));
    }

    [Fact]
    public void Pointers_wear_the_colour_are_outlined_by_hand_and_hide_in_another_scene()
    {
        var (avatar, _) = Join(matching: true);
        avatar.AvatarColor.Value = new(1, 0.2f, 0, 1);
        avatar.PointerPoses.Value = [new(Vector3.One, Vector3.UnitZ), new(-Vector3.One, Vector3.UnitZ)];
        _studio.Step();
        var (_, pointers, nameplate) = Assert.Single(Pointers.Users);
        Assert.All(pointers, pointer => Assert.False(pointer.IsTransparent));

        // The pair follows the order of the poses: the first pointer is not highlighted, the
        // second is.
        avatar.PointerHighlight.Value = (false, true);
        _studio.Step();
        // The first pointer was never highlighted, so it has no outline object at all.
        Assert.Null(pointers[0].Highlight);
        var outlines = pointers[1].Object.SelfAndDescendants().Where(part => part.Name == "Highlight").ToList();
        Assert.NotEmpty(outlines);
        Assert.All(outlines, outline => Assert.True(outline.IsActiveInHierarchy));

        avatar.CurrentSceneMatching.Value = false;
        _studio.Step();
        Assert.All(pointers, pointer => Assert.False(pointer.Object.IsActiveInHierarchy));
        // New poses arrive while the scenes differ. Both pointers turn transparent, although just
        // the first one's direction has changed.
        avatar.PointerPoses.Value = [new(Vector3.One, Vector3.UnitY), new(-Vector3.One, Vector3.UnitZ)];
        _studio.Step();
        Assert.All(pointers, pointer => Assert.True(pointer.IsTransparent));

        // Back in the same scene, a pointer that has not moved since is no longer grey.
        avatar.CurrentSceneMatching.Value = true;
        _studio.Step();
        Assert.All(pointers, pointer => Assert.True(pointer.Object.IsActiveInHierarchy && !pointer.IsTransparent));

        // A new colour must neither hide the pointers nor bring the transparent look back.
        avatar.AvatarColor.Value = new(0, 0.2f, 1, 1);
        _studio.Step();
        Assert.All(pointers, pointer => Assert.True(pointer.Object.IsActiveInHierarchy && !pointer.IsTransparent));

        // The pointers and nameplate were captured earlier, so they can still be asked whether
        // they were destroyed once the user's entry is gone.
        Avatars.RemoveAvatar(avatar.Id);
        _studio.Step();
        Assert.True(pointers.All(pointer => pointer.Object.IsDestroyed) && nameplate!.Object.IsDestroyed);
        Assert.Empty(Pointers.Users);
    }

    [Fact]
    public void The_local_user_has_no_body_and_no_pointers()
    {
        // The constructor added the local user first. Poses that would give anyone else two
        // pointers must have no effect here.
        var local = Avatars.Avatars[0];
        local.PointerPoses.Value = [new(Vector3.One, Vector3.UnitZ), new(Vector3.One, Vector3.UnitZ)];
        _studio.Step();
        Assert.Empty(Manager.AvatarObjects);
        Assert.Empty(Pointers.Users);
    }

    /// <summary>
    /// Compares by id because a refill replaces the view models, which are the keys.
    /// </summary>
    private HashSet<ParticipantId> Present() => [.. Manager.AvatarObjects.Keys.Select(avatar => avatar.Id)];

    /// <summary>Empties the list and fills it anew with fresh view models, as a session snapshot does.</summary>
    private void Refill(params ParticipantId[] others) => Refill(step: true, others);

    /// <summary>
    /// With step false the change is left pending, so a test can act before the bodies are rebuilt.
    /// </summary>
    private void Refill(bool step, params ParticipantId[] others)
    {
        // The local user's id is read before the list is cleared, as it could not be found
        // afterwards. It is then put back in front of the others, which keeps the local user
        // first.
        var me = Avatars.Avatars.Single(avatar => avatar.IsMainUser).Id;
        Avatars.ClearAvatars();
        foreach (var id in others.Prepend(me))
            Avatars.AddAvatar(new AvatarViewModel { Id = id, IsMainUser = id == me });
        if (step)
            _studio.Step(2);
    }

    /// <summary>
    /// Adds another participant and returns the view model with its body. Whether the scenes match
    /// is set before the avatar is added, so the body never sees a change of it. The body exists
    /// after the two steps; if it did not, the lookup would throw and the test would fail here.
    /// </summary>
    private (AvatarViewModel Avatar, SceneObject Body) Join(bool matching = false)
    {
        var avatar = new AvatarViewModel { Id = ParticipantId.NewId() };
        avatar.CurrentSceneMatching.Value = matching;
        Avatars.AddAvatar(avatar);
        _studio.Step(2);
        return (avatar, Manager.AvatarObjects[avatar]);
    }
}
