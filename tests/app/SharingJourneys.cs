using System.Diagnostics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Loading;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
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

    [Fact]
    public void A_workspace_loaded_for_all_takes_the_others_after_its_wait_and_whoever_stays_stays()
    {
        using var ann = Journey.Start();
        var first = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(first, PermissionLevel.Editor);
        var second = ann.CreateWorkspace();
        ann.Open(first);
        ann.Until(() => ann.Get<AvatarListModel>().Users.Count == 2 && ada.Get<AvatarListModel>().Users.Count == 2);
        var names = ann.Get<IWorkspaceQueryRepository>();
        var (firstName, secondName) = (
            ann.Await(names.GetWorkspaceName(first)).OrThrow(),
            ann.Await(names.GetWorkspaceName(second)).OrThrow()
        );

        // Ada has no right to the second workspace: Ann lets her in as a viewer, and she follows after the wait.
        ann.Click("WorkspacesTabButton");
        ann.ClickText(secondName);
        ann.Click("load-all-button");
        ann.Click("add-viewers-button");
        ann.Click("load-for-all-popup/cancel-button");
        ada.Until(() =>
            ada.ShowsText("takes everybody to") && ada.ShowsText(ann.Get<NetworkViewModel>().DisplayName.Value!)
        );
        var asked = Stopwatch.GetTimestamp();
        ada.Until(() => ada.Workspaces.CurrentWorkspaceId.Value == second);
        Assert.InRange(Stopwatch.GetElapsedTime(asked).TotalSeconds, 4, 8);
        ada.Until(() => ada.Log.Has($"Workspace selected {second}"));
        Assert.False(ada.Get<WorkspacePermissionViewModel>().CanEdit.CurrentValue);

        // Back to the first for all, where Ada's code is no listed right: Ann makes her an editor, and she stays.
        ann.Click("WorkspacesTabButton");
        ann.ClickText(firstName);
        ann.Click("load-all-button");
        ann.Click("add-editors-button");
        ada.Until(() => ada.ShowsText("takes everybody to"));
        ada.Click("cancel-button");
        ann.Until(() => ann.Workspaces.CurrentWorkspaceId.Value == first);
        var cancelled = Stopwatch.GetTimestamp();
        ada.Until(() => Stopwatch.GetElapsedTime(cancelled) > SharedWorkspaceChanges.ChangeDelay);
        Assert.Equal(second, ada.Workspaces.CurrentWorkspaceId.Value);
    }
}
