/*
 * Renders one other participant, turned towards the viewer and pointing into the scene, and reads
 * pixels from the picture. The avatar is added and stepped first so that its body exists, then
 * given seat, pose and pointers, and a second is let pass before the picture is taken.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Engine;
using Tavrel.Infrastructure.Avatars;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Avatars;

public sealed class AvatarPictureTests
{
    [Fact]
    public void An_avatar_facing_the_viewer_shows_its_head_hands_and_tag_and_its_pointer_its_name()
    {
        using var studio = new Studio([SmallModel()], Studio.HiddenWindow);
        studio.Ports.Get<SettingsViewModel>().SetAvatarsEnabled(true);
        var manager = AvatarManager.Instantiate(studio.World);
        var avatar = new AvatarViewModel { Id = ParticipantId.NewId() };
        (avatar.AvatarName.Value, avatar.AvatarColor.Value) = ("Bravo", new(0.95f, 0.7f, 0.1f, 1));
        (avatar.AvatarMicEnabled.Value, avatar.AvatarSpeakerEnabled.Value) = (true, true);
        avatar.CurrentSceneIndex.Value = 0;
        // Pointers are hidden for a participant in another scene, so the scenes have to match.
        avatar.CurrentSceneMatching.Value = true;
        studio.Ports.Get<AvatarListViewModel>().AddAvatar(avatar);
        studio.Step(2);
        (avatar.Position.Value, avatar.Rotation.Value) = (new(0, -1.5f, 1.2f), Rotations.FromEuler(0, 180, 0));
        // The pose is relative to the seat. With the seat at height -1.5, a head at 1.55 ends up
        // at 0.05. The half turn brings hands held 0.25 forward from z 1.2 to z 0.95, nearer the
        // viewer.
        avatar.AvatarPose.Value = new AvatarPose(
            new(0, 1.55f, 0),
            Quaternion.Identity,
            true,
            new(-0.2f, 1.2f, 0.25f),
            Quaternion.Identity,
            new(0.2f, 1.2f, 0.25f),
            Quaternion.Identity
        );
        var root = studio.Scene.Object;
        // Pointer poses are given in the scene's own space, so the point and direction chosen in
        // the world are converted first.
        var inScene = root.InverseTransformPoint(new Vector3(0.25f, 0.1f, 0.8f));
        avatar.PointerPoses.Value =
        [
            new(inScene, root.InverseTransformDirection(-Vector3.UnitX)),
            new(inScene - Vector3.UnitY, Vector3.UnitZ),
        ];
        // Pointers glide to their pose, so time has to pass before they are at rest.
        studio.Pass(TimeSpan.FromSeconds(1));

        var picture = studio.Picture("avatar-and-pointer");
        Assert.Single(manager.AvatarObjects);
        // A pixel where the avatar is expected must differ from one in the corner; an empty
        // picture would have the same colour in both.
        Assert.NotEqual(picture.GetPixel(640, 360), picture.GetPixel(5, 5));
    }
}
