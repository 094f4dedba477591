/*
 * Checks the ways into and out of a workspace: opening by id, joining by code, creating,
 * unloading, and the login that finds the last one. The constructor sets up an open that succeeds,
 * and each test changes the answers that matter to it. Told joins the names of the recorded calls
 * that are not questions, so comparing it with a string checks both which calls were made and
 * their order. Closing and Entering are the stretches that several of these strings share.
 */
using Tavrel.Application.Config;
using Tavrel.Application.Display;
using Tavrel.Application.Persistence;
using Tavrel.Application.Scenes;
using Tavrel.Application.Tests.Fakes;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Application.Tests.Workspaces;

public sealed class OpenWorkspaceTests
{
    private readonly FakePorts _ports = new();
    private readonly WorkspaceId _workspace = WorkspaceId.NewId();
    private readonly SceneId _firstScene = SceneId.NewId();

    public OpenWorkspaceTests()
    {
        GrantOwn(new Permission(_workspace, PermissionLevel.Editor, default));
        _ports.Answer<ISceneQueryRepository>(
            "GetScenesForWorkspace",
            new[] { Stored.Scene(_firstScene), Stored.Scene(SceneId.NewId()) }
        );
        _ports.Answer<IWorkspaceCodeRepository>(
            "GetWorkspaceCode",
            new WorkspaceCodePermission(_workspace, PermissionLevel.Viewer, new("abcd1234"))
        );
        // Reading everybody's permissions fails by default, and the open must succeed all the
        // same.
        _ports.Answer<IPermissionRepository>("GetWorkspacePermissions", new IOException());
        _ports.Answer<IWorkspaceSceneDiffGenerator>(
            "UpdateWorkspace",
            new RenderingModel(new WorkspaceDisplayModel(), null)
        );
    }

    /// <summary>
    /// Called without arguments, this answers with no rights at all, which is different from a read
    /// that fails.
    /// </summary>
    private void GrantOwn(params Permission[] permissions) =>
        _ports.Answer<IPermissionRepository>("GetOwnPermissions", (permissions, Array.Empty<ProjectPermission>()));

    private Observable<OpenWorkspace.Result> Open() => _ports.Get<OpenWorkspace>().Execute(new(_workspace));

    /// <summary>The calls that tell somebody something, as opposed to those that ask.</summary>
    private string Told =>
        string.Join(
            ' ',
            _ports.Methods.Where(method =>
                !method.StartsWith("Get") && !method.StartsWith("Is") && !method.EndsWith("DownloadBytes")
            )
        );

    /// <summary>
    /// A name that appears twice stands for two calls, and both are expected.
    /// </summary>
    private const string Closing =
        "ChangeWorkspace SetCurrentWorkspace ClearWorkspace SwitchWorkspaceSubscriptions SwitchSceneSubscriptions Clear ClearWorkspace ClearSceneList";

    /// <summary>
    /// Set comes last because it remembers the workspace for the next login, so an open that fails
    /// earlier leaves nothing behind.
    /// </summary>
    private const string Entering =
        "UpdateWorkspace UpdateWorkspace SwitchWorkspaceSubscriptions ChangeWorkspace SetCurrentWorkspaceCode "
        + "SetCurrentWorkspacePermissionCount UpdateSceneList Execute SwitchSceneSubscriptions SetCurrentWorkspace Set";

    [Fact]
    public async Task TheOldWorkspaceClosesBeforeTheNewOneIsShown()
    {
        Assert.Equal(new(_workspace, _firstScene, PermissionLevel.Editor), await Open().Value());

        Assert.Equal(
            $"Begin CloseMenu NotifyWorkspaceChange SetMultiSelectModeOff {Closing} UpdateLocalPermissionLevels SetPermissionLevel "
                + $"UpdateOwnPermission OpenRepresentationMenu SetIsWorkspaceLoaded SwitchToAllWorkspacesTab {Entering} UpdateLigandTags Finish Reset",
            Told
        );
        // Closing switches to the empty scene id before the new scene is followed, so updates for
        // the old scene stop first.
        Assert.Equal(
            [SceneId.Empty, _firstScene],
            _ports.Calls.Where(call => call.Method == "SwitchSceneSubscriptions").Select(call => call.Arguments[0])
        );
        // The code was answered in lower case and is shown in upper case.
        Assert.Equal(["ABCD1234", "Viewer"], _ports.ArgumentsOf("SetCurrentWorkspaceCode"));
        // This is the count told when the permissions cannot be read, as the constructor arranges.
        Assert.Equal([2], _ports.ArgumentsOf("SetCurrentWorkspacePermissionCount"));
        Assert.Equal([ClientConfigKeys.LastLoadedWorkspace, _workspace], _ports.ArgumentsOf("Set"));
    }

    [Fact]
    public async Task TheSceneIsTheLastViewedElseTheFirstElseANewOne()
    {
        var (lastViewed, created) = (SceneId.NewId(), SceneId.NewId());
        _ports.Answer<ISceneRepository>("GetLastViewedScene", lastViewed);
        Assert.Equal(lastViewed, (await Open().Value()).SceneId);

        // Earlier answers stay in force. The failed read of the last viewed scene makes the first
        // listed scene the choice here, and it still fails below, where the list is missing too
        // and a scene has to be created.
        _ports.Answer<ISceneRepository>("GetLastViewedScene", new IOException());
        Assert.Equal(_firstScene, (await Open().Value()).SceneId);

        _ports.Answer<ISceneQueryRepository>("GetScenesForWorkspace", null);
        _ports.Answer<ISceneRepository>("Create", created);
        Assert.Equal(created, (await Open().Value()).SceneId);
    }

    [Fact]
    public async Task SomebodyWithRightsOnWorkspaceAndProjectCountsOnce()
    {
        IReadOnlyCollection<Permission> onWorkspace =
        [
            new(default, default, new("a"), "a@x"),
            new(default, default, new("b"), "b@x"),
        ];
        IReadOnlyCollection<ProjectPermission> onProject =
        [
            new(default, default, new("a"), "a@x"),
            new(default, default, new("c"), "c@x"),
        ];
        // The two lists have four entries, but "a" is in both, so three people are counted.
        _ports.Answer<IPermissionRepository>("GetWorkspacePermissions", (onWorkspace, onProject));

        await Open().Value();

        Assert.Equal([3], _ports.ArgumentsOf("SetCurrentWorkspacePermissionCount"));
    }

    [Fact]
    public async Task WithoutRightsTheWorkspaceIsUnknownAndForgotten()
    {
        GrantOwn();

        Assert.Equal(_workspace, Assert.IsType<UnknownWorkspaceException>(await Open().Failure()).WorkspaceId);
        // The permission read succeeded and showed no rights, so the workspace is also dropped
        // from memory, which is the Remove before the menu opens.
        Assert.EndsWith("UpdateLocalPermissionLevels Remove OpenWorkspaceMenu SetIsWorkspaceLoaded Fail Reset", Told);
    }

    [Fact]
    public async Task ALostConnectionFailsTheOpenAndReturnsToTheMenu()
    {
        // The exception is thrown by the call itself and keeps its type, unlike one given as an
        // answer. A lost connection says nothing about rights, so neither
        // UpdateLocalPermissionLevels nor Remove appears before the menu.
        _ports.AnswerWith<IPermissionRepository>("GetOwnPermissions", _ => throw new HttpRequestException());

        Assert.IsType<HttpRequestException>(await Open().Failure());
        Assert.EndsWith("ClearSceneList OpenWorkspaceMenu SetIsWorkspaceLoaded Fail Reset", Told);
    }

    [Fact]
    public async Task ALateFailureLeavesTheMenusAndRemembersNothing()
    {
        // The code is read after the workspace has been entered. The failure therefore stops
        // Entering after ChangeWorkspace, without a return to the menu and without the final Set.
        _ports.Answer<IWorkspaceCodeRepository>("GetWorkspaceCode", new IOException());

        Assert.IsType<ResultException>(await Open().Failure());
        Assert.EndsWith("SwitchWorkspaceSubscriptions ChangeWorkspace Fail Reset", Told);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task AfterCancellingALateAnswerChangesNothing(bool succeeds) =>
        // Without the test's synchronisation context, the use case goes on inside the call that answers it.
        Task.Run(() =>
        {
            // Created without asynchronous continuations, so whatever the use case does with the
            // answer is done when SetResult or SetException returns.
            var answer = new TaskCompletionSource<Result<(Permission[], ProjectPermission[])>>();
            _ports.Answer<IPermissionRepository>("GetOwnPermissions", answer.Task);

            // Subscribing starts the open, which closes the old workspace and waits for the
            // permissions; disposing cancels it there. Neither a late success nor a late failure
            // may then add an update or a Fail, only the Reset that ends each open.
            Open().Subscribe().Dispose();
            if (succeeds)
                answer.SetResult(
                    ([new Permission(_workspace, PermissionLevel.Owner, default)], Array.Empty<ProjectPermission>())
                );
            else
                answer.SetException(new IOException());

            Assert.EndsWith("ClearSceneList Reset", Told);
        });

    [Fact]
    public async Task AFailedEstimateIsLoggedAndTheOpenGoesOn()
    {
        using var log = new LogCapture();
        _ports.Answer<IWorkspaceLoadEstimateQuery>(
            "EstimateDownloadBytes",
            Task.FromException<long>(new IOException())
        );

        await Open().Value();

        Assert.True(log.Has($"Failed to estimate download bytes for workspace {_workspace}"));
        // The failed estimate counts as 0 bytes and is passed on as such.
        Assert.Equal([0L], _ports.ArgumentsOf("SetExpectedDownloadBytes"));
    }

    /// <summary>A late estimate would size the bar of the load after it, or move a finished bar back.</summary>
    [Fact]
    public async Task AnEstimateSizesTheBarOfItsOwnOpenOnly()
    {
        _ports.Answer<IWorkspaceLoadEstimateQuery>("EstimateDownloadBytes", Task.FromResult(1_000L));
        await Open().Value();
        Assert.Equal([1_000L], _ports.ArgumentsOf("SetExpectedDownloadBytes"));

        // Its continuation runs inside SetResult, so that the estimate has been handled when that returns.
        var late = new TaskCompletionSource<long>();
        _ports.Answer<IWorkspaceLoadEstimateQuery>("EstimateDownloadBytes", late.Task);
        await Open().Value();
        late.SetResult(50_000_000L);

        // The one recorded call is the 1,000 of the first open. The second open finished before
        // its estimate came, so 50,000,000 is dropped.
        Assert.Single(_ports.Calls, call => call.Method == "SetExpectedDownloadBytes");
    }

    [Fact]
    public async Task ATypedCodeIsForgivenItsSpellingButNotItsLength()
    {
        var join = _ports.Get<JoinWorkspaceByCode>();
        _ports.Answer<IWorkspaceCodeRepository>("GetWorkspaceIdByCode", _workspace);

        // Spaces and the hyphen are removed, letters are raised to upper case and the letter O is
        // read as zero, so "abOd - 12o4" becomes AB0D1204.
        Assert.Equal(_workspace, (await join.Execute(new("abOd - 12o4")).Value()).WorkspaceId);
        Assert.Equal([new WorkspaceCode("AB0D1204")], _ports.ArgumentsOf("GetWorkspaceIdByCode"));
        // Seven characters remain without the hyphen. Execute throws at once, before anybody
        // subscribes, while an unknown code below fails through the observable.
        Assert.Throws<ArgumentException>(() => join.Execute(new("ABCD-123")));

        _ports.Answer<IWorkspaceCodeRepository>("GetWorkspaceIdByCode", new KeyNotFoundException());
        Assert.IsType<ResultException>(await join.Execute(new("ZZZZ9999")).Failure());
    }

    [Fact]
    public async Task ACreatedWorkspaceIsEnteredAsOwnerWithoutClosingFirst()
    {
        var project = ProjectId.NewId();
        _ports.Answer<IWorkspaceRepository>("Add", _workspace);

        Assert.Equal(
            new(_workspace, _firstScene),
            await _ports.Get<CreateAndOpenWorkspace>().Execute(new("Kinases", default, project)).Value()
        );

        var draft = Assert.IsType<Workspace>(_ports.ArgumentsOf("Add")[0]);
        Assert.Equal(("Kinases", project, 3), (draft.Name, draft.ProjectId, draft.Tags.Count));
        // The creator enters as Owner, although the constructor's answer for own permissions says
        // Editor.
        Assert.Equal([_workspace, PermissionLevel.Owner], _ports.ArgumentsOf("SetCurrentWorkspace"));
        // Add comes before the lists are refreshed, so that they can include the new workspace.
        // None of the calls in Closing appear, nor the Begin and Finish that frame an ordinary
        // open.
        Assert.Equal(
            "NotifyWorkspaceChange SetMultiSelectModeOff Add UpdateWorkspaceList UpdateProjectList UpdateLocalPermissionLevels "
                + $"SetPermissionLevel UpdateOwnPermission OpenRepresentationMenu SetIsWorkspaceLoaded {Entering}",
            Told
        );
    }

    /// <summary>
    /// Without forget, only the closing calls are made. With it, the menu opens and the lists are
    /// refreshed if the server answers; if it does not, the lists are skipped, but the workspace is
    /// still forgotten and the unload succeeds.
    /// </summary>
    [Theory]
    [InlineData(false, true, "")]
    [InlineData(true, true, " OpenWorkspaceMenu SetIsWorkspaceLoaded UpdateWorkspaceList UpdateProjectList Remove")]
    [InlineData(true, false, " OpenWorkspaceMenu SetIsWorkspaceLoaded Remove")]
    public async Task UnloadingForgetsTheWorkspaceOnlyWhenAsked(bool forget, bool serverAnswers, string afterClosing)
    {
        if (!serverAnswers)
            _ports.AnswerWith<IWorkspaceQueryRepository>("GetWorkspacesInfo", _ => throw new HttpRequestException());

        await _ports.Get<UnloadWorkspace>().Execute(new(forget)).Value();

        Assert.Equal(Closing + afterClosing, Told);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "OpenWorkspaceMenu SetIsWorkspaceLoaded ")]
    public async Task ALoginFillsTheBrowsersAndNamesTheLastWorkspace(bool remembered, string menu)
    {
        // The empty id stands for nothing remembered, and only then is the workspace menu opened.
        var last = remembered ? _workspace : WorkspaceId.Empty;
        _ports.Answer<IClientConfigRepository>("Get", last);

        // The use case just returns the id. None of the calls in Entering follow, so opening that
        // workspace is left to the caller.
        Assert.Equal(last, await _ports.Get<LoadLastWorkspaceOnLogin>().Execute().Value());
        Assert.Equal(menu + "UpdateWorkspaceList UpdateProjectList UpdateLocalPermissionLevels", Told);
    }
}
