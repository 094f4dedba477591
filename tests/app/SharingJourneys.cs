/*
 * Drives copies of the program against each other in xUnit tests: `ann` hosts a workspace, `ada`
 * joins it, and the tests check spotlight following, loading a workspace for everybody, changed
 * rights and loss of access. Every test starts its own journeys and disposes them when it ends, so
 * no state passes from one test to the next. Input goes in through clicks, typed text or `Do`, and
 * its effect is awaited with `Until`, often on the other program, which learns of a change only
 * later. The order of those waits matters: the next action often relies on a state that both sides
 * must already have reached.
 */
using System.Diagnostics;
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Loading;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

/// <summary>Two programs in one workspace: one takes the spotlight and the other follows.</summary>
public sealed class SharingJourneys
{
    /// <summary>
    /// Slack taken off the lower bound of a measured wait, and only there. With a delay of 3 s, for
    /// example, a measured 2.98 s would still pass.
    /// </summary>
    private static readonly TimeSpan TimerResolution = TimeSpan.FromMilliseconds(20);

    /// <summary>
    /// Ada joins as a viewer and is raised to editor first, so that the `CanEdit` of false awaited
    /// at the end can only come from the demotion and not from the state she started in.
    /// </summary>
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
            // Set before the command runs, because the command's argument carries a level and an
            // email but no workspace.
            permissions.DisplayedWorkspaceId = workspace;
            permissions.GivePermissionCommand.Execute(("Editor", ada.Get<NetworkViewModel>().Email.Value!));
        });
        ada.Until(() => ada.Get<WorkspacePermissionViewModel>().CanEdit.CurrentValue);
        // Both lists must hold both users before the spotlight starts, since the leader's text
        // checked below counts followers against the others present.
        ann.Until(() => ann.Get<AvatarListModel>().Users.Count == 2 && ada.Get<AvatarListModel>().Users.Count == 2);
        var annId = ann.Get<NetworkViewModel>().LocalId;
        var (annSpotlight, adaSpotlight) = (ann.Get<SpotlightViewModel>(), ada.Get<SpotlightViewModel>());

        ann.Click("spotlight-me-button");
        // Pending is a passing state between the click and the follow, so it is looked for first.
        // Waiting for the follow before it could miss it.
        ada.Until(() => adaSpotlight.PendingFollow.Id.Value == annId && ada.ShowsText("Spotlighting "));
        ada.Until(() => adaSpotlight.FollowingId.CurrentValue == annId);
        // Followers over the other users: two listed, one of them following, gives 1/1.
        ann.Until(() => annSpotlight.FollowerCount.Value == 1 && ann.ShowsText("Spotlighting 1/1"));
        CarriedIntoTheNextScene(ann, ada);
        // Checks that being carried to another scene did not itself end the follow.
        Assert.True(adaSpotlight.IsFollowing.CurrentValue);

        // The grant above went by email alone. The change takes a row that also holds the account
        // id of the user whose right is changed.
        var row = new UserPermissionViewModel(ada.Get<NetworkViewModel>().Email.Value, isProject: false)
        {
            UserId = ada.Get<NetworkViewModel>().AccountId.Value,
        };
        ann.Do(() =>
        {
            permissions.ChangePermissionCommand.Execute(("Viewer", row));
        });
        // The host's log is awaited before the guest's right, so a timeout tells whether the
        // change failed on the host or did not reach the guest.
        ann.Until(() => ann.Log.Has("Permission Viewer given to user"));
        ada.Until(() => !ada.Get<WorkspacePermissionViewModel>().CanEdit.CurrentValue);
    }

    /// <summary>
    /// Two popups are checked: the first while Ada follows, the second once she has stopped. Each
    /// is measured at two window sizes against two other elements, which makes eight overlap checks
    /// and four checks against the window's edges.
    /// </summary>
    [Fact]
    public void A_follower_is_told_of_the_follow_and_of_its_end_clear_of_the_menu_and_the_tools_and_inside_the_window()
    {
        using var ann = Journey.Start();
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor);
        ada.UntilMoleculeIsAtRest();

        ann.Click("spotlight-me-button");
        var spotlight = ada.Get<SpotlightViewModel>();
        ada.Until(() => spotlight.IsFollowing.CurrentValue);
        AssertClear("FollowingPopup1");
        ada.Do(spotlight.StopFollowing);
        ada.Until(() => !spotlight.IsFollowing.CurrentValue);
        AssertClear("FollowingPopup2");

        // Measures the parent of the named view, not the view itself. The caller must already have
        // brought about the state that shows the popup, as this only waits for it and never
        // triggers it.
        void AssertClear(string view)
        {
            // At the smallest size too, where the menu takes the most of the view.
            var shown = ada.Find(view).Parent!;
            (string Name, Element Element)[] others =
            [
                ("menu", ada.Find("menu-parent")),
                ("tools", ada.Find("load-structure-button").Parent!),
            ];
            // The small size comes last and stays set on return, so the second call begins by
            // growing the window from 1280x720 back to 1600x900.
            foreach (var size in (Vector2[])[new(1600, 900), new(1280, 720)])
            {
                ada.World.ScreenSize = size;
                // Laid out again at the new size: the same places in two frames in a row, however slow they come.
                Rect[]? last = null;
                // The first pass can never succeed, because `last` starts as null for each size.
                // At least two passes are therefore needed, and places left from the previous size
                // are not compared with the new ones.
                ada.Until(
                    () =>
                    {
                        Rect[] now =
                        [
                            ada.ScreenBoundsOf(shown),
                            .. others.Select(other => ada.ScreenBoundsOf(other.Element)),
                        ];
                        // Compares by position, so the popup and the others must be listed in the
                        // same order on each pass.
                        var settled = last is not null && now.SequenceEqual(last);
                        // Stored even when nothing has settled, so each pass is compared with the
                        // one just before it: places A, B, B settle on the third pass.
                        last = now;
                        return settled && ada.Shows(view);
                    },
                    $"the window is laid out at {size} with '{view}' shown"
                );

                var popup = ada.ScreenBoundsOf(shown);
                foreach (var (name, covered) in others)
                {
                    var bounds = ada.ScreenBoundsOf(covered);
                    Assert.True(
                        popup.Intersect(bounds).IsEmpty,
                        $"At {size} the popup at {popup} covers the {name} at {bounds}."
                    );
                }
                // Touching an edge is allowed: at 1280 wide, a right edge of 1280 passes and 1281
                // fails.
                Assert.True(
                    popup is { X: >= 0, Y: >= 0 } && popup.Right <= size.X && popup.Bottom <= size.Y,
                    $"At {size} the popup at {popup} leaves the window."
                );
            }
        }
    }

    [Fact]
    public void A_follower_in_playback_stays_listed_away_from_the_spotlight_and_follows_it_again_once_back()
    {
        using var ann = Journey.Start();
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor);
        ada.UntilMoleculeIsAtRest();
        var (annUsers, adaUsers) = (ann.Get<AvatarListModel>().Users, ada.Get<AvatarListModel>().Users);
        // Two listed users are the baseline for the later check that entering playback does not
        // take Ada off Ann's list.
        ann.Until(() => annUsers.Count == 2 && adaUsers.Count == 2);
        var annId = ann.Get<NetworkViewModel>().LocalId;
        var (annSpotlight, adaSpotlight) = (ann.Get<SpotlightViewModel>(), ada.Get<SpotlightViewModel>());
        ann.Click("spotlight-me-button");
        ada.Until(() => adaSpotlight.FollowingId.CurrentValue == annId);
        ann.Until(() => annSpotlight.FollowerCount.Value == 1);

        // Playback ends Ada's follow while she stays in the session; Ann's spotlight runs on, and she can end it.
        var playback = ada.Get<ScenePlaybackController>();
        ada.Do(playback.RequestEnter);
        ada.Until(() => ada.Get<ScenePlaybackViewModel>().IsPlaybackMode.CurrentValue);
        ann.Until(() => annSpotlight.FollowerCount.Value == 0);
        ann.Until(() => ann.ShowsText("Spotlighting 0/1"));
        // Asserted without a wait: the follower count has already dropped, so a list that lost Ada
        // along with her follow would show here.
        Assert.Equal(2, annUsers.Count);
        // Back, she is asked to follow the spotlight that still runs.
        ada.Do(playback.RequestExit);
        // Ann does not press Spotlight again, so this follow has to come from the spotlight
        // already running.
        ada.Until(() => adaSpotlight.FollowingId.CurrentValue == annId);
        ann.Click("spotlight__stop-button");
        ann.Until(() => !annSpotlight.IsSpotlighting.CurrentValue && ann.Shows("spotlight-me-button"));
        // Whatever was still on its way to the session when she left went before her leave, or not at all.
        Assert.DoesNotContain(ada.Log.Lines, line => line.Contains("NotInSession", StringComparison.Ordinal));
    }

    [Fact]
    public void A_follower_who_loses_the_workspace_and_joins_again_follows_the_spotlight_anew()
    {
        using var ann = Journey.Start();
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        var codes = ann.Get<IWorkspaceCodeRepository>();
        // Opens the workspace to editors and returns the code that results. It is called again
        // after the level was set to None, so the code is read afresh each time and not kept.
        string Share() =>
            ann.Await(codes.SetWorkspaceSharingLevel(workspace, PermissionLevel.Editor)).OrThrow().WorkspaceCode.Value;

        // Started as a bare companion, not through `InviteGuest`, because this test has to
        // register Ada and type the join code itself, twice.
        using var ada = ann.StartCompanion();
        ada.Until(() => ada.Log.Has("Setup complete"));
        ada.Do(() =>
            ada.Get<LicensingPresenter.ViewModel>()
                .OnRegister.Execute(new("ada@example.org", "Ada", "correct horse", null, null, false))
        );
        ada.Until(() => ada.Workspaces.LoadProgress.Value == ProgressState.Completed);
        // Joins as a user would, then waits for this very workspace and for both lists to count
        // two, so that callers can start a spotlight at once.
        void Join(string code)
        {
            ada.Click("WorkspacesTabButton");
            ada.Fill("join-workspace-field", code);
            ada.Press(Key.Enter);
            ada.Until(() => ada.Workspaces.CurrentWorkspaceId.Value == workspace);
            ann.Until(() => ann.Get<AvatarListModel>().Users.Count == 2 && ada.Get<AvatarListModel>().Users.Count == 2);
        }

        Join(Share());
        var annId = ann.Get<NetworkViewModel>().LocalId;
        var (annSpotlight, adaSpotlight) = (ann.Get<SpotlightViewModel>(), ada.Get<SpotlightViewModel>());
        ann.Click("spotlight-me-button");
        ada.Until(() => adaSpotlight.FollowingId.CurrentValue == annId);
        ann.Until(() => annSpotlight.FollowerCount.Value == 1);

        // The code stops opening the workspace, and Ada is put out of it and of its room: her follow ends there.
        ann.Await(codes.SetWorkspaceSharingLevel(workspace, PermissionLevel.None)).OrThrow();
        ada.Until(() => ada.Workspaces.CurrentWorkspaceId.Value == WorkspaceId.Empty);
        ada.Until(() => !adaSpotlight.IsFollowing.CurrentValue && !ada.ShowsText("Following "));
        // Must reach zero before she joins again. Otherwise the count of 1 awaited later could be
        // left over from the first follow.
        ann.Until(() => annSpotlight.FollowerCount.Value == 0);

        // Back in by a new code, she follows Ann's spotlight anew, is counted, and goes where Ann goes.
        Join(Share());
        ada.Until(() => adaSpotlight.FollowingId.CurrentValue == annId);
        ann.Until(() => annSpotlight.FollowerCount.Value == 1 && ann.ShowsText("Spotlighting 1/1"));
        CarriedIntoTheNextScene(ann, ada);
        // Covers the whole journey, so being put out of the workspace must not log an error on
        // Ada's side either.
        Assert.Empty(ada.Log.Errors);
    }

    // The guest is asked in a popup of its own, with a headset or without one.
    [Theory]
    [InlineData("--rig=headset")]
    [InlineData("--rig=screen")]
    public void A_workspace_loaded_for_all_takes_the_others_after_its_wait_and_whoever_stays_stays(string guestsRig)
    {
        using var ann = Journey.Start();
        var first = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        // Only the guest gets the rig under test; Ann starts with the defaults in both cases.
        using var ada = ann.InviteGuest(first, PermissionLevel.Editor, "Ada", guestsRig);
        var second = ann.CreateWorkspace();
        ann.Open(first);
        ann.Until(() => ann.Get<AvatarListModel>().Users.Count == 2 && ada.Get<AvatarListModel>().Users.Count == 2);
        var names = ann.Get<IWorkspaceQueryRepository>();
        var (firstName, secondName) = (
            ann.Await(names.GetWorkspaceName(first)).OrThrow(),
            ann.Await(names.GetWorkspaceName(second)).OrThrow()
        );

        // Ada has no right to the second workspace: Ann lets her in as a viewer, and she follows after the wait. The
        // wait runs from the request's arrival to where she sets out; her opening of the workspace then takes what a
        // busy machine makes of it.
        var (received, followed) = (0L, 0L);
        // Subscribed before the load is requested, so that the arrival cannot be missed. Zero
        // means not seen yet, and the exchange writes only over zero: a request at 500 and another
        // at 900 leave 500. `Interlocked` keeps this sound if the handler runs on another thread
        // than the test.
        using var receiving = ada.Get<NetworkViewModel>()
            .OnChangeWorkspaceReceived.Where(request => request.WorkspaceId == second)
            .Subscribe(_ => Interlocked.CompareExchange(ref received, Stopwatch.GetTimestamp(), 0));
        using var following = ada.Get<SharedWorkspaceChanges>()
            .OnChangeWorkspace.Where(workspace => workspace == second)
            .Subscribe(_ => Interlocked.CompareExchange(ref followed, Stopwatch.GetTimestamp(), 0));
        ann.ShowTab("WorkspacesTabButton", () => ann.ShowsText(secondName));
        ann.ClickText(secondName);
        ann.Click("load-all-button");
        ann.Click("add-viewers-button");
        // This does not call the load off: the waits below still expect first Ada and then Ann in
        // the second workspace.
        ann.Click("load-for-all-popup/cancel-button");
        ada.Until(() =>
            ada.ShowsText("takes everybody to") && ada.ShowsText(ann.Get<NetworkViewModel>().DisplayName.Value!)
        );
        ada.Until(() => ada.Workspaces.CurrentWorkspaceId.Value == second);
        // The program's timers count the whole milliseconds of a coarser clock than the stopwatch's.
        var waited = Stopwatch.GetElapsedTime(Interlocked.Read(ref received), Interlocked.Read(ref followed));
        // The lower bound shows that Ada was given her wait. If the change had never been stamped,
        // `followed` would still be 0, the time would come out negative, and this would fail.
        Assert.InRange(waited, SharedWorkspaceChanges.ChangeDelay - TimerResolution, TimeSpan.FromSeconds(8));
        ada.Until(() => ada.Log.Has($"Workspace selected {second}"));
        // She was invited to the first workspace as an editor, so false here shows that she holds
        // the viewer's right of the second.
        Assert.False(ada.Get<WorkspacePermissionViewModel>().CanEdit.CurrentValue);
        // Ann follows a moment later, and a list that she clicks in meanwhile is that of her load still under way.
        ann.Until(() =>
            ann.Workspaces is { CurrentWorkspaceId.Value: var shown, LoadProgress.Value: ProgressState.Completed }
            && shown == second
            && ann.Get<AvatarListModel>().Users.Count == 2
            && ada.Get<AvatarListModel>().Users.Count == 2
        );

        // Back to the first for all, where Ada's code is no listed right: Ann makes her an editor, and she stays.
        ann.ShowTab("WorkspacesTabButton", () => ann.ShowsText(firstName));
        ann.ClickText(firstName);
        ann.Click("load-all-button");
        ann.Click("add-editors-button");
        ada.Until(() => ada.ShowsText("takes everybody to"));
        ada.Click("cancel-button");
        ann.Until(() => ann.Workspaces.CurrentWorkspaceId.Value == first);
        // Taken once Ann has arrived, which is later than Ada's own click, so a full delay counted
        // from here outlasts the wait she cancelled.
        var cancelled = Stopwatch.GetTimestamp();
        // That nothing happens cannot be awaited, so the time in which she would have been taken
        // along has to pass before her workspace is checked.
        ada.Until(() => Stopwatch.GetElapsedTime(cancelled) > SharedWorkspaceChanges.ChangeDelay);
        Assert.Equal(second, ada.Workspaces.CurrentWorkspaceId.Value);
    }

    /// <summary>The leader opens another scene of the workspace, and the follower is taken there.</summary>
    [Fact]
    public void A_guest_put_out_while_choosing_what_to_record_is_left_with_no_recording_to_begin()
    {
        using var ann = Journey.Start();
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor, "Ada", "--rig=screen");
        var scenes = (ListView)ada.Find("scene-list");
        // A list view builds its rows only as it is laid out, so the element is null until then.
        // The null-forgiving access below relies on this wait.
        ada.Until(() => scenes.ElementAt(0) is not null);
        ada.Click(scenes.ElementAt(0)!.Get("scene-item-more-button"));
        ada.ClickText("Add Recording");
        ada.Until(() => ada.Shows("begin-button"));

        // Access is withdrawn while the recording's options are open but before Begin is pressed,
        // which is the moment under test.
        ann.Await(ann.Get<IWorkspaceCodeRepository>().SetWorkspaceSharingLevel(workspace, PermissionLevel.None))
            .OrThrow();
        ada.Until(() => ada.Workspaces.CurrentWorkspaceId.Value == WorkspaceId.Empty && ada.ShowsText("was closed"));
        ada.Until(() => !ada.Shows("begin-button"), "the recording's options close with the workspace");
        Assert.False(ada.Get<RecordingViewModel>().IsRecording.CurrentValue);

        // Nothing is open, so the join button no longer says that the join went well.
        ada.ShowTab("WorkspacesTabButton", () => ada.Shows("join-button"));
        Assert.Equal("Join", ((ProgressButton)ada.Find("join-button")).Text);
    }

    /// <summary>The host ends the sharing while the guest's permissions popup reads who has access and what the link grants.</summary>
    [Fact]
    public void A_guest_whose_sharing_ends_while_the_permissions_popup_reads_is_told_once_in_one_sentence()
    {
        using var ann = Journey.Start();
        var workspace = ann.UntilWorkspaceIsOpen();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor, "Ada", "--rig=screen");
        ada.ShowTab("CollaborationTabButton", () => ada.Shows("permissions-menu-button"));
        ada.Click("permissions-menu-button");

        // Follows the click with no wait between, so that the sharing can end while the popup's
        // reads are still under way.
        ann.Await(ann.Get<IWorkspaceCodeRepository>().SetWorkspaceSharingLevel(workspace, PermissionLevel.None))
            .OrThrow();
        ada.Until(() => ada.Workspaces.CurrentWorkspaceId.Value == WorkspaceId.Empty && ada.ShowsText("was closed"));
        // Leaves time for a read that fails late to put up its own message before the texts are
        // counted.
        ada.Linger(10);
        // Fails on two such texts as well as on none.
        Assert.Single(ada.Texts, text => text.Contains("was closed", StringComparison.Ordinal));
        Assert.DoesNotContain(ada.Texts, text => text.Contains("could not be", StringComparison.Ordinal));
        ada.ThrowOnUnexpectedErrors();
    }

    /// <summary>
    /// Picks the first listed scene that is not the one shown: with A, B, C and B shown, it takes
    /// A. The workspace needs at least two scenes, or `First` throws, and the follower must already
    /// be following, as only her arrival is awaited.
    /// </summary>
    private static void CarriedIntoTheNextScene(Journey leader, Journey follower)
    {
        var scenes = leader.Get<SceneListPresenter.ViewModel>();
        var shown = leader.Get<SceneLoadMenuPresenter>().CurrentSceneId;
        var next = scenes.SceneList.Value.First(scene => scene.Id != shown).Id;
        leader.Do(() => scenes.SelectScene(next));
        follower.Until(() => follower.Get<SceneLoadMenuPresenter>().CurrentSceneId == next);
    }

    [Fact]
    public void A_viewer_cannot_load_a_structure_and_its_button_says_why_where_the_owner_s_does_not()
    {
        using var ann = Journey.Start();
        var workspace = ann.UntilWorkspaceIsOpen();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Viewer);
        ada.UntilMoleculeIsAtRest();

        var load = ada.Find("right-sidebar/load-structure-button");
        // The right reaches the button some time after joining, so the tooltip and the click are
        // tried only once it is off.
        ada.Until(() => MenuDetailUtils.IsDisabledInLayer(load), "loading is off for a viewer");
        ada.MoveMouse(ada.CenterOf(load));
        ada.Until(() => TooltipOf(ada) == $"Load a structure\n{MenuDetailUtils.ViewerReason}", "the reason is given");
        ada.Click(load);
        // Gives a popup opened by the click a few steps to appear, since its absence is checked
        // only once.
        ada.Step(5);
        Assert.DoesNotContain(ada.Find("application-menu").Parent!.FindAll<TavoPopup>(), popup => popup.IsOpen());

        // The counterpart: the same button opens the menu for the owner, so the viewer's click did
        // nothing because of her right and not because the button never works.
        var own = ann.Find("right-sidebar/load-structure-button");
        ann.MoveMouse(ann.CenterOf(own));
        ann.Until(() => TooltipOf(ann) == "Load a structure", "the owner's tooltip names the button alone");
        ann.Click(own);
        ann.Until(() => ann.ShowsText("Or drop a PDB"), "the owner's load menu opens");

        // Searches every document for the tooltip marked active. It returns null while none is,
        // which matches no expected text, so the waits using it simply go on.
        static string? TooltipOf(Journey journey) =>
            journey
                .World.Documents.All.SelectMany(document => document.Root.FindAll<Tooltip>())
                .FirstOrDefault(tip => tip.HasClass(Tooltip.ActiveClassName))
                ?.Text;
    }
}
