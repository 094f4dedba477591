using System.Numerics;
using Tavrel.Adapter.Settings;
using Tavrel.Infrastructure.Avatars;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

/// <summary>Two programs in one session, each seeing the other's body, tag and pointers.</summary>
public sealed class AvatarJourneys
{
    [Fact]
    public void Each_sees_the_other_seated_facing_them_with_their_head_where_they_look_from()
    {
        using var ann = Journey.StartWithWindow();
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor);
        ada.UntilMoleculeIsAtRest();
        ann.Do(() => ann.Get<SettingsViewModel>().SetAvatarsEnabled(true));
        var manager = ann.World.Find<AvatarManager>()!;
        ann.Until(() => manager.AvatarObjects.Count == 1);
        var (avatar, body) = manager.AvatarObjects.Single();
        ann.Until(() => avatar.AvatarPose.Value.Position != default && avatar.AvatarName.Value != "");
        ann.Linger(30);
        var head = body.Child($"{AvatarAssets.BodyName}/{AvatarAssets.HeadName}");
        var camera = ann.World.MainCamera!.Object;
        ann.Screenshot("avatar-journey").Dispose();

        // Both stand where the rig starts; the other is seated opposite, turned to face this seat.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 0.8f), body.Position) < 1e-3f);
        Assert.True(Vector3.Dot(body.Forward, -Vector3.UnitZ) > 0.999f);
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(head.Position - camera.Position)) > 0.99f);
        Assert.NotEqual(AvatarAssets.CullLayer, head.Layer);
        var tag = body.GetInChildren<AvatarNameplate>()!.Document!.Root;
        Assert.Equal("Ada", tag.Get<Tavrel.Infrastructure.UI.TavoText>("display-name").Text);

        ann.Do(() => ann.Get<SettingsViewModel>().SetAvatarsEnabled(false));
        ann.Linger(2);
        Assert.Equal(AvatarAssets.CullLayer, head.Layer);
    }
}
