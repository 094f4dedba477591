using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Loading;
using Tavrel.Application.Scenes;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

/// <summary>Two programs in one workspace: one takes the spotlight and the other follows, until it is made a viewer.</summary>
public sealed class SharingJourneys
{
    [Fact]
    public void A_spotlight_is_followed_after_its_wait_into_the_next_scene_and_a_demotion_locks_the_follower()
    {
        using var ann = Journey.Start();
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Viewer);
        ada.UntilMoleculeIsAtRest();
        var permissions = ann.Get<PermissionViewModel>();
        ann.Do(() =>
        {
            permissions.DisplayedWorkspaceId = workspace;
            permissions.GivePermissionCommand.Execute(("Editor", ada.Get<NetworkViewModel>().Email.Value!));
        });
        ada.Until(() => ada.Get<WorkspacePermissionViewModel>().CanEdit.CurrentValue);
        ann.Until(() => ann.Get<AvatarListModel>().Users.Count == 2 && ada.Get<AvatarListModel>().Users.Count == 2);
        var annId = ann.Get<NetworkViewModel>().LocalId;
        var (annSpotlight, adaSpotlight) = (ann.Get<SpotlightViewModel>(), ada.Get<SpotlightViewModel>());

        ann.Click("spotlight-me-button");
        ada.Until(() => adaSpotlight.PendingFollow.Id.Value == annId && ada.ShowsText("Spotlighting "));
        ada.Until(() => adaSpotlight.FollowingId.CurrentValue == annId);
        ann.Until(() => annSpotlight.FollowerCount.Value == 1 && ann.ShowsText("Spotlighting 1/1"));

        var scenes = ann.Get<SceneListPresenter.ViewModel>();
        var shown = ann.Get<SceneLoadMenuPresenter>().CurrentSceneId;
        var next = scenes.SceneList.Value.First(scene => scene.Id != shown).Id;
        ann.Do(() => scenes.SelectScene(next));
        ada.Until(() => ada.Get<SceneLoadMenuPresenter>().CurrentSceneId == next);
        Assert.True(adaSpotlight.IsFollowing.CurrentValue);

        var row = new UserPermissionViewModel(ada.Get<NetworkViewModel>().Email.Value, isProject: false)
        {
            UserId = ada.Get<NetworkViewModel>().AccountId.Value,
        };
        ann.Do(() =>
        {
            permissions.ChangePermissionCommand.Execute(("Viewer", row));
        });
        ann.Until(() => ann.Log.Has("Permission Viewer given to user"));
        ada.Until(() => !ada.Get<WorkspacePermissionViewModel>().CanEdit.CurrentValue);
    }
}
