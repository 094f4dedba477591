/*
 * Checks what one member's grab of a molecule entry does in the program of another member of the
 * same workspace. EditorAtRestBeside or InviteGuest brings the second member in. GrabEntries and
 * TakeAndDragFirstEntry act through the window, while some tests execute the network view model's
 * notifications directly, to send what the controls would not. Live lists are attached before the
 * action under test and collect what arrives, so that the assertions can look at the whole
 * sequence. The entry with serial 1 is the one held and moved.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Loading;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Networking;
using Tavrel.Protocol.Realtime;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

/// <summary>Two programs on one server, in one workspace's live session.</summary>
public sealed class SessionJourneys
{
    [Fact]
    public void Both_see_both_and_what_one_drags_the_other_sees_move_in_its_colour()
    {
        using var ann = Journey.Start();
        using var ada = EditorAtRestBeside(ann);
        var (annList, adaList) = (ann.Get<AvatarListModel>(), ada.Get<AvatarListModel>());
        var (annId, adaId) = (ann.Get<NetworkViewModel>().LocalId, ada.Get<NetworkViewModel>().LocalId);

        // A member's own avatar heads that member's list, so the two lists hold the same ids in
        // opposite order.
        Assert.Equal([annId, adaId], annList.Users.Select(avatar => avatar.Id));
        Assert.Equal([adaId, annId], adaList.Users.Select(avatar => avatar.Id));
        // Ann was in the session first, and Ada must see her in the first colour of the palette,
        // the one expected again on the highlight.
        var first = UserColors.Colors[0];
        var annsColour = new Vector4(first.R, first.G, first.B, first.A);
        Assert.Equal(annsColour, adaList.GetAvatar(annId).AvatarColor.Value);

        var adasEntry = ada.Get<RenderingViewModel>().Entries[new(1)];
        // Attached before Ann takes the entry, as a highlight or pose that came earlier than its
        // list would be missed.
        using var highlights = adasEntry.ToggleGrabHighlight.ToLiveList();
        using var poses = ada.Get<NetworkViewModel>().OnEntryTransformChangedNotification.ToLiveList();
        GrabEntries(ann);
        var annsEntry = ann.World.Find<SceneManager>()!.EntryRenderers[new(1)];
        var centre = CentreOfFirstEntry(ann);

        // Held, the entry's pose goes out every 0.1 s, each step of the drag one more.
        ann.MoveMouse(centre);
        ann.Post(new InputEvent.MousePress(MouseButton.Middle, IsDown: true));
        // The count is read after the move and one more pose awaited, so the five steps, from 30
        // to 150 pixels, go out apart and not merged into one.
        for (var step = 1; step <= 5; step++)
        {
            ann.MoveMouse(centre + new Vector2(30 * step, 0));
            var count = poses.Count;
            ann.Until(() => poses.Count > count);
        }
        ann.Post(new InputEvent.MousePress(MouseButton.Middle, IsDown: false));
        ada.Until(() => highlights.Count == 2);

        Assert.Equal([(true, annsColour), (false, Vector4.Zero)], highlights);
        Assert.All(poses, pose => Assert.Equal(1, pose.EntrySerial));
        var adasRenderer = ada.World.Find<SceneManager>()!.EntryRenderers[new(1)];
        // Equal positions alone could hold before anything moved; the length above 1 shows that
        // the drag itself went through.
        ada.Until(() =>
            Vector3.Distance(adasRenderer.Object.LocalPosition, annsEntry.Object.LocalPosition) < 1e-3
            && annsEntry.Object.LocalPosition.Length() > 1
        );

        // Another workspace ends the session for its user at once, and for the others.
        ann.CreateWorkspace();
        ada.Until(() => adaList.Users.Count == 1);
        ann.Until(() => annList.Users.Count == 1 && annList.Users[0].Id == ann.Get<NetworkViewModel>().LocalId);
    }

    [Fact]
    public void An_entry_that_one_member_holds_is_nobody_elses_to_grab_and_the_window_says_so()
    {
        using var ann = Journey.Start();
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor);
        var annList = ann.Get<AvatarListModel>();
        ann.Until(() => annList.Users.Count == 2);
        var annsEntry = ann.Get<RenderingViewModel>().Entries[new(1)];
        using var highlights = annsEntry.ToggleGrabHighlight.ToLiveList();
        using var annsPoses = ann.Get<NetworkViewModel>().OnEntryTransformChangedNotification.ToLiveList();
        using var adasPoses = ada.Get<NetworkViewModel>().OnEntryTransformChangedNotification.ToLiveList();
        TakeAndDragFirstEntry(ann);
        // Once Ada has received a pose, Ann's hold has reached the server, and only then may Ada's
        // attempt begin.
        ada.Until(() => adasPoses.Count > 0);

        // As Ada's grab feature would, had she taken the entry that Ann holds.
        var adasNetwork = ada.Get<NetworkViewModel>();
        var scene = ann.Get<SceneLoadMenuPresenter>().CurrentSceneId!.Value.Value;
        // These notifications go past Ada's grab feature, which would hold them back, so the
        // refusal has to come after they are sent.
        ada.Do(() =>
        {
            adasNetwork.NotifyEntryGrabStart.Execute(new(scene, 1));
            adasNetwork.NotifyEntryTransformChanged.Execute(new(scene, 1, 5, 0, 0, 0, 0, 0, 1, false));
            adasNetwork.NotifyEntryGrabEnd.Execute(new(scene, 1));
        });
        ada.Until(() => ada.Get<ToolsViewModel>().CurrentFailure.CurrentValue?.Text == RelayTexts.HeldByAnother);
        // A new name sent after them arrives after them, had they been relayed.
        ada.Do(() => adasNetwork.DisplayName.Value = "Ada, renamed");
        ann.Until(() => annList.GetAvatar(adasNetwork.LocalId).DisplayName.Value == "Ada, renamed");
        // Ann lets go only now, so that her hold covers the grab, the pose and the release that
        // Ada sent.
        ann.Post(new InputEvent.MousePress(MouseButton.Middle, IsDown: false));
        ann.Until(() => highlights.Count >= 2 && !highlights[^1].Shown);

        Assert.Empty(annsPoses);
        // One on and one off, both from Ann's own grab; an accepted attempt by Ada would have
        // added to the list.
        Assert.Equal([true, false], highlights.Select(highlight => highlight.Shown));
    }

    [Fact]
    public void A_member_who_grabs_what_another_holds_moves_and_saves_nothing_and_is_told_why()
    {
        using var ann = Journey.Start();
        using var ada = EditorAtRestBeside(ann);
        // Records what Ada's program sends, not what arrives. It must stay empty, as her side has
        // to refuse the grab by itself once it shows the entry as held.
        using var adasGrabs = ada.Get<NetworkViewModel>().NotifyEntryGrabStart.ToLiveList();
        using var annsPoses = ann.Get<NetworkViewModel>().OnEntryTransformChangedNotification.ToLiveList();
        using var adasHighlights = ada.Get<RenderingViewModel>().Entries[new(1)].ToggleGrabHighlight.ToLiveList();
        GrabEntries(ann);
        GrabEntries(ada);
        var annsCentre = CentreOfFirstEntry(ann);
        ann.MoveMouse(annsCentre);
        ann.Post(new InputEvent.MousePress(MouseButton.Middle, IsDown: true));
        ann.MoveMouse(annsCentre + new Vector2(30, 0));
        // Ada's program must already show the highlight when she presses, or it could not know
        // that the entry is taken.
        ada.Until(() => adasHighlights.Count == 1);

        // Ada takes hold of it where she sees it, and drags it away.
        var adasRenderer = ada.World.Find<SceneManager>()!.EntryRenderers[new(1)];
        // Measured on her own screen and only now, since her view differs from Ann's and the entry
        // may have moved.
        var adasCentre = CentreOfFirstEntry(ada);
        ada.MoveMouse(adasCentre);
        ada.Post(new InputEvent.MousePress(MouseButton.Middle, IsDown: true));
        ada.MoveMouse(adasCentre + new Vector2(0, 80));
        ada.Until(() => ada.Get<ToolsViewModel>().CurrentFailure.CurrentValue?.Text == RelayTexts.HeldByAnother);
        ada.Post(new InputEvent.MousePress(MouseButton.Middle, IsDown: false));
        ann.MoveMouse(annsCentre + new Vector2(60, 0));
        ann.Post(new InputEvent.MousePress(MouseButton.Middle, IsDown: false));
        var annsRenderer = ann.World.Find<SceneManager>()!.EntryRenderers[new(1)];
        // The second highlight is the one going out. Her copy must end where Ann's is, which also
        // shows that her own drag of 80 pixels left no trace.
        ada.Until(() =>
            adasHighlights.Count == 2
            && Vector3.Distance(adasRenderer.Object.LocalPosition, annsRenderer.Object.LocalPosition) < 1e-3
        );

        Assert.Empty(adasGrabs);
        Assert.Empty(annsPoses);
        Assert.True(annsRenderer.Object.LocalPosition.Length() > 1);
    }

    /// <summary>
    /// The lists on Ann's side cover three ways in which the attempt could show: the grab, the pose
    /// and the highlight.
    /// </summary>
    [Fact]
    public void What_a_viewer_grabs_and_moves_reaches_nobody()
    {
        using var ann = Journey.Start();
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var vic = ann.InviteGuest(workspace, PermissionLevel.Viewer);
        var annList = ann.Get<AvatarListModel>();
        ann.Until(() => annList.Users.Count == 2);
        var annsEntry = ann.Get<RenderingViewModel>().Entries[new(1)];
        using var highlights = annsEntry.ToggleGrabHighlight.ToLiveList();
        using var grabs = ann.Get<NetworkViewModel>().OnEntryGrabStartReceived.ToLiveList();
        using var poses = ann.Get<NetworkViewModel>().OnEntryTransformChangedNotification.ToLiveList();
        var vicsNetwork = vic.Get<NetworkViewModel>();
        var scene = ann.Get<SceneLoadMenuPresenter>().CurrentSceneId!.Value.Value;

        // As the entry's grab feature would, though the viewer's controls are locked.
        vic.Do(() =>
        {
            vicsNetwork.NotifyEntryGrabStart.Execute(new(scene, 1));
            vicsNetwork.NotifyEntryTransformChanged.Execute(new(scene, 1, 5, 0, 0, 0, 0, 0, 1, false));
        });
        // A new name sent after them arrives after them, had they been relayed.
        vic.Do(() => vicsNetwork.DisplayName.Value = "Vic, renamed");
        ann.Until(() => annList.GetAvatar(vicsNetwork.LocalId).DisplayName.Value == "Vic, renamed");

        Assert.Empty(grabs);
        Assert.Empty(poses);
        Assert.Empty(highlights);
    }

    [Fact]
    public void A_member_who_grabs_and_falls_silent_keeps_nothing_from_the_others()
    {
        using var ann = Journey.Start();
        using var ada = EditorAtRestBeside(ann);
        var annsEntry = ann.Get<RenderingViewModel>().Entries[new(1)];
        using var highlights = annsEntry.ToggleGrabHighlight.ToLiveList();
        using var adasPoses = ada.Get<NetworkViewModel>().OnEntryTransformChangedNotification.ToLiveList();
        var adasNetwork = ada.Get<NetworkViewModel>();
        var scene = ann.Get<SceneLoadMenuPresenter>().CurrentSceneId!.Value.Value;

        // As no program of hers would: she takes the entry and sends no pose of it, though she stays.
        ada.Do(() => adasNetwork.NotifyEntryGrabStart.Execute(new(scene, 1)));
        // The highlight comes on with Ada's grab and goes out although she sends no end to it, so
        // the hold has to lapse by itself.
        ann.Until(() => highlights.Count == 1);
        ann.Until(() => highlights.Count == 2);
        // Ann can take the entry now, and a pose that reaches Ada shows that the move was relayed
        // and not just made on Ann's screen.
        TakeAndDragFirstEntry(ann);
        ada.Until(() => adasPoses.Count > 0);
        ann.Post(new InputEvent.MousePress(MouseButton.Middle, IsDown: false));

        // Only the first two are compared, since Ann's own grab may add more.
        Assert.Equal([true, false], highlights.Take(2).Select(highlight => highlight.Shown));
        Assert.NotEqual(RelayTexts.HeldByAnother, ann.Get<ToolsViewModel>().CurrentFailure.CurrentValue?.Text);
    }

    /// <summary>
    /// Ada, an editor invited to the workspace that Ann opens, once both show its molecule at rest and list each other.
    /// </summary>
    private static Journey EditorAtRestBeside(Journey ann)
    {
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        var ada = ann.InviteGuest(workspace, PermissionLevel.Editor);
        // Until it is returned, the new journey belongs to this method, so a failed wait must
        // dispose of it here; afterwards the caller's using does.
        try
        {
            ada.UntilMoleculeIsAtRest();
            var (annList, adaList) = (ann.Get<AvatarListModel>(), ada.Get<AvatarListModel>());
            ann.Until(() => annList.Users.Count == 2 && adaList.Users.Count == 2);
            return ada;
        }
        catch
        {
            ada.Dispose();
            throw;
        }
    }

    /// <summary>Has a drag take single entries, as the components menu's toggle does.</summary>
    private static void GrabEntries(Journey member)
    {
        // The click flips the setting, so this may run once per member: a second call would turn
        // it off and wait in vain. TakeAndDragFirstEntry calls it too.
        member.Click("grab-toggle");
        member.Until(() => member.Get<ComponentsMenuViewModel>().GrabEnabled.CurrentValue);
    }

    /// <summary>Takes the first entry by its middle with the mouse and drags it a little, holding it still.</summary>
    private static void TakeAndDragFirstEntry(Journey member)
    {
        GrabEntries(member);
        var centre = CentreOfFirstEntry(member);
        member.MoveMouse(centre);
        // The button is still down on return, so the caller has to post its release to end the
        // hold.
        member.Post(new InputEvent.MousePress(MouseButton.Middle, IsDown: true));
        member.MoveMouse(centre + new Vector2(30, 0));
    }

    /// <summary>Where the middle of the first entry is on the member's screen.</summary>
    private static Vector2 CentreOfFirstEntry(Journey member)
    {
        // The bounds' centre is in the entry's own space, so it goes through LocalToWorld and then
        // the camera. The result holds only until the entry or the camera moves.
        var renderer = member.World.Find<SceneManager>()!.EntryRenderers[new(1)];
        return member
            .World.MainCamera!.WorldToScreen(
                Vector3.Transform(renderer.Bounds.CurrentValue.Center, renderer.Object.LocalToWorld)
            )
            .AsVector2();
    }
}
