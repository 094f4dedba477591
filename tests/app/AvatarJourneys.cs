/*
 * Runs two programs in one session, Ann as owner and Ada as invited guest, and checks what each
 * shows of the other. One test measures the avatar that Ann's program places for Ada, then turns
 * avatars off. The other works the people tab and compares both programs' user lists. A change
 * made in one program reaches the other only after a while, so checks follow a wait for the
 * expected state, or a pause where nothing should change.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Settings;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Collaboration;
using Tavrel.Infrastructure.UI;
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
        // The avatar object exists before its data has come, so its pose and name are awaited;
        // measured earlier, it could still stand at the default position.
        ann.Until(() => avatar.AvatarPose.Value.Position != default && avatar.AvatarName.Value != "");
        ann.Linger(30);
        var head = body.Child($"{AvatarAssets.BodyName}/{AvatarAssets.HeadName}");
        var camera = ann.World.MainCamera!.Object;
        ann.Screenshot("avatar-journey").Dispose();

        // Both stand where the rig starts; the other is seated opposite, turned to face this seat.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 0.8f), body.Position) < 1e-3f);
        // Forward must be within about 2.6 degrees of negative Z, as the cosine of that angle is
        // 0.999.
        Assert.True(Vector3.Dot(body.Forward, -Vector3.UnitZ) > 0.999f);
        // Ann's camera must look at the head to within about 8 degrees, the angle whose cosine is
        // 0.99.
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(head.Position - camera.Position)) > 0.99f);
        // Off the cull layer while avatars are on. The same head must be on it once they are
        // turned off, which shows that the setting works on an avatar already there.
        Assert.NotEqual(AvatarAssets.CullLayer, head.Layer);
        var tag = body.GetInChildren<AvatarNameplate>()!.Document!;
        Assert.Equal("Ada", tag.Root.Get<Tavrel.Infrastructure.UI.TavoText>("display-name").Text);
        Assert.True(HasBlankRim(tag.Panel.Bitmap!), "A turned tag's edges fade only into blank pixels of its own.");

        ann.Do(() => ann.Get<SettingsViewModel>().SetAvatarsEnabled(false));
        ann.Linger(2);
        Assert.Equal(AvatarAssets.CullLayer, head.Layer);
    }

    [Fact]
    public void The_people_tab_lists_the_other_participant_says_they_have_no_microphone_and_mutes_them_for_this_program_only()
    {
        using var ann = Journey.StartWithWindow();
        var workspace = ann.UntilWorkspaceIsOpen();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor, "Ada", "--microphone=none");
        var (annList, adaList) = (ann.Get<AvatarListModel>(), ada.Get<AvatarListModel>());
        // Each list counts its own user as well, so two means that both sides know of each other.
        ann.Until(() => annList.Users.Count == 2 && adaList.Users.Count == 2);

        ann.Click("CollaborationTabButton");
        ann.Until(() => ann.ShowsText("Ada"));
        var speaker = ann.Find("users-list-view")
            .FindAll<TavoIcon>(className: CollaborationMenu.SpeakerStatusIconClass)
            .Single();
        ann.Until(
            () => speaker.RealTooltip == CollaborationMenu.NoMicrophoneText,
            "Ada's row says she has no microphone"
        );
        Assert.True(ann.Find("permissions-menu-button").Enabled);
        ann.Click("more-button");
        ann.Screenshot("people-tab").Dispose();
        ann.Click("speaker-toggle");

        // Ann's list holds her too, so Ada is the one whose id is not the local one.
        var adaOnAnn = annList.Users.Single(user => user.Id != ann.Get<NetworkViewModel>().LocalId);
        ann.Until(() => !adaOnAnn.SpeakerEnabledLocally.Value);
        // Ada's program gets time to receive a change that should not come; then every user in her
        // list must still be heard.
        ada.Linger(10);
        Assert.All(adaList.Users, user => Assert.True(user.SpeakerEnabledLocally.Value));
    }

    /// <summary>
    /// True only if all pixels in the outermost rows and columns have alpha 0. For a bitmap 100
    /// wide and 40 high these are columns 0 and 99 and rows 0 and 39. One faint pixel there is
    /// enough to fail.
    /// </summary>
    private static bool HasBlankRim(SKBitmap bitmap)
    {
        var (right, bottom) = (bitmap.Width - 1, bitmap.Height - 1);
        return Enumerable.Range(0, bitmap.Width).All(x => IsBlank(x, 0) && IsBlank(x, bottom))
            && Enumerable.Range(0, bitmap.Height).All(y => IsBlank(0, y) && IsBlank(right, y));

        bool IsBlank(int x, int y) => bitmap.GetPixel(x, y).Alpha == 0;
    }
}
