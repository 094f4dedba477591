/*
 * Tests what two logged-in clients learn of each other through one server: who is present and
 * where, invitations, join requests with their answers, and a forced logout. The test class itself
 * is the server's source of workspace access, so changing a level field changes what the server
 * allows from the next call on. Each member has a client with its own clock and frames, and a
 * message is awaited on the client that should receive it. To show that something was not sent,
 * the tests wait for a later message and then look at what had arrived.
 */
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Accounts;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Accounts;

/// <summary>Ada is an editor of the one workspace, and Bob has no access to it until a test gives him some.</summary>
public sealed class NotificationTests : IAsyncLifetime, IWorkspaceAccess
{
    private static readonly WorkspaceId Workspace = WorkspaceId.NewId();
    private static readonly WorkspaceCode Code = new("ABCD1234");

    private ServerFixture _server = null!;
    private Member _ada = null!;
    private Member _bob = null!;
    /// <summary>
    /// The levels the server is told when it asks. Tests change them midway, and xUnit makes a new
    /// instance for each test, so every test starts from these values.
    /// </summary>
    private PermissionLevel _adaLevel = PermissionLevel.Editor;
    private PermissionLevel _bobLevel = PermissionLevel.None;

    private sealed record Member(TestUser User, AccountClient Client)
    {
        public UserId Id => new(User.Id);
        public AuthToken Token => new(User.Token);
        public IAccountApiConnector Api => Client.Connector;
    }

    /// <summary>
    /// Grants a level in the one workspace only. Any other workspace or user gets None, which the
    /// tests use to play a foreign workspace.
    /// </summary>
    PermissionLevel IWorkspaceAccess.LevelOf(string userId, WorkspaceId workspaceId) =>
        workspaceId != Workspace ? PermissionLevel.None
        : userId == _ada.User.Id ? _adaLevel
        : userId == _bob.User.Id ? _bobLevel
        : PermissionLevel.None;

    WorkspaceId? IWorkspaceAccess.FindByCode(WorkspaceCode code) => code == Code ? Workspace : null;

    public async Task InitializeAsync()
    {
        // Registers this instance with the server, so that LevelOf and FindByCode below answer for
        // the real access rules.
        _server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton<IWorkspaceAccess>(this),
            }
        );
        _ada = await Connect(_server.CreateUser("Ada"));
        _bob = await Connect(_server.CreateUser("Bob"));
    }

    public async Task DisposeAsync()
    {
        _ada.Client.Dispose();
        _bob.Client.Dispose();
        await _server.DisposeAsync();
    }

    private async Task<Member> Connect(TestUser user)
    {
        var client = new AccountClient(_server.Url);
        // Waits for the first user list after starting the heartbeat, so a member is returned only
        // once the server has answered it.
        await client.Connector.StartHeartbeat(user.Token);
        await client.Next(client.Connector.OrgUserListUpdatedObservable);
        return new Member(user, client);
    }

    /// <summary>
    /// The server leaves the asking member out of the list, so with two members connected it holds
    /// one entry.
    /// </summary>
    private static async Task<GetOrgUserListResult.User[]> OthersOf(Member member) =>
        [.. (await member.Api.GetOrgUserList(member.Token)).OrThrow()!.List!];

    private static bool Succeeded<T>(Result<T> result) => result.TryGetValue(out _, out _);

    [Fact]
    public async Task Members_see_where_the_others_truly_work_until_they_leave()
    {
        using var updates = _bob.Api.OrgUserListUpdatedObservable.ToLiveList();
        // Both claim to be Owner, which neither is. The checks below expect the level from LevelOf
        // instead: Ada is listed as Editor, and Bob, who has None, is listed in no workspace.
        _ada.Api.SetCurrentWorkspace(Workspace, PermissionLevel.Owner);
        _bob.Api.SetCurrentWorkspace(Workspace, PermissionLevel.Owner);
        // These four updates are the baseline for the fifth, which Ada's leaving brings further
        // down.
        await _bob.Client.Until(() => updates.Count == 4);

        var ada = Assert.Single(await OthersOf(_bob));
        Assert.Equal((_ada.User.Id, "Ada", "Ada@example.org"), (ada.Id, ada.Name, ada.Email));
        Assert.Equal([new(Workspace, "Editor")], ada.Workspaces!);
        Assert.Empty(Assert.Single(await OthersOf(_ada)).Workspaces!);
        var present = (await _ada.Api.GetWorkspaceUserList(_ada.Token, Workspace)).OrThrow()!.List!;
        Assert.Equal("Ada", Assert.Single(present[Workspace.Value.ToString()]).Name);
        Assert.False(Succeeded(await _bob.Api.GetWorkspaceUserList(_bob.Token, Workspace)));

        await _ada.Api.StopHeartbeat();
        await _bob.Client.Until(() => updates.Count == 5);
        Assert.Empty(await OthersOf(_bob));
        // Bob's request is refused because Ada is no longer connected to receive it.
        Assert.False(Succeeded(await _bob.Api.SendWorkspaceJoinRequest(_bob.Token, _ada.Id)));
    }

    [Fact]
    public async Task Only_somebody_with_access_can_invite()
    {
        // Three refusals, each for its own reason: Bob has no access, the code belongs to no
        // workspace, and the only person invited is not connected. The fourth call succeeds
        // although one of its two recipients is offline, since Bob can be reached.
        Assert.False(Succeeded(await _bob.Api.SendWorkspaceInvite(_bob.Token, [_ada.Id], Code)));
        Assert.False(Succeeded(await _ada.Api.SendWorkspaceInvite(_ada.Token, [_bob.Id], new("WXYZ1234"))));
        Assert.False(Succeeded(await _ada.Api.SendWorkspaceInvite(_ada.Token, [new("offline")], Code)));
        Assert.True(Succeeded(await _ada.Api.SendWorkspaceInvite(_ada.Token, [new("offline"), _bob.Id], Code)));

        Assert.Equal(
            new WorkspaceInvite(_ada.Id, "Ada", "Ada@example.org", Code),
            await _bob.Client.Next(_bob.Api.WorkspaceInviteReceivedObservable)
        );
    }

    [Fact]
    public async Task Each_join_request_gets_one_answer_and_nobody_is_answered_unasked()
    {
        using var accepted = _bob.Api.WorkspaceJoinAcceptedReceivedObservable.ToLiveList();
        // Bob has not asked yet, so this must send him nothing. The result is not checked here;
        // the list of accepted answers at the end would show it.
        await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], Workspace, "Unasked");

        await _bob.Api.SendWorkspaceJoinRequest(_bob.Token, _ada.Id);
        Assert.Equal(
            new WorkspaceJoinRequest(_bob.Id, "Bob", "Bob@example.org"),
            await _ada.Client.Next(_ada.Api.WorkspaceJoinRequestReceivedObservable)
        );
        // Ada has no level in the new workspace, and in the next call Bob has none in the right
        // one. Both refusals leave his request open, since it can still be accepted once he is a
        // Viewer.
        Assert.False(
            Succeeded(await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], WorkspaceId.NewId(), "Foreign"))
        );
        Assert.False(
            Succeeded(await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], Workspace, "Not granted"))
        );
        _bobLevel = PermissionLevel.Viewer;
        await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], Workspace, "Kinases");
        // The request was used up by the answer before it, so the name "Again" must not reach Bob.
        await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], Workspace, "Again");
        await _bob.Api.SendWorkspaceJoinRequest(_bob.Token, _ada.Id);
        await _ada.Api.DenyWorkspaceJoinRequest(_ada.Token, [_bob.Id]);

        // The denial was sent last, so once it is here the accepted answers sent before it have
        // arrived too, and the list can be compared as a whole.
        Assert.Equal(new(_ada.Id, "Ada"), await _bob.Client.Next(_bob.Api.WorkspaceJoinDeniedReceivedObservable));
        Assert.Equal([new WorkspaceJoinAccepted(Workspace, "Kinases", "Ada", _ada.Id)], accepted);
    }

    /// <summary>Who may call each of these, by Ada's level; Bob has asked to join and already holds a level.</summary>
    [Theory]
    [InlineData("share", PermissionLevel.None, false)]
    [InlineData("share", PermissionLevel.Viewer, true)]
    [InlineData("accept", PermissionLevel.None, false)]
    [InlineData("accept", PermissionLevel.Viewer, false)]
    [InlineData("accept", PermissionLevel.Editor, true)]
    [InlineData("accept", PermissionLevel.Owner, true)]
    [InlineData("deny", PermissionLevel.None, true)]
    public async Task The_sharing_calls_serve_those_whose_level_allows_and_send_nothing_for_the_others(
        string call,
        PermissionLevel level,
        bool isServed
    )
    {
        (_adaLevel, _bobLevel) = (level, PermissionLevel.Viewer);
        // The lists listen before any call is made, so they also catch a message that should not
        // have been sent.
        using var invited = _bob.Api.WorkspaceInviteReceivedObservable.ToLiveList();
        using var accepted = _bob.Api.WorkspaceJoinAcceptedReceivedObservable.ToLiveList();
        using var denied = _bob.Api.WorkspaceJoinDeniedReceivedObservable.ToLiveList();
        // Gives Ada a request to accept or deny. Without it a refusal could come from the missing
        // request and not from her level.
        await _bob.Api.SendWorkspaceJoinRequest(_bob.Token, _ada.Id);
        await _ada.Client.Next(_ada.Api.WorkspaceJoinRequestReceivedObservable);

        var answer = call switch
        {
            "share" => Succeeded(await _ada.Api.SendWorkspaceInvite(_ada.Token, [_bob.Id], Code)),
            "accept" => Succeeded(
                await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], Workspace, "Kinases")
            ),
            _ => Succeeded(await _ada.Api.DenyWorkspaceJoinRequest(_ada.Token, [_bob.Id])),
        };
        Assert.Equal(isServed, answer);

        // An invitation that surely goes out, after which anything sent before it has arrived.
        _adaLevel = PermissionLevel.Editor;
        await _ada.Api.SendWorkspaceInvite(_ada.Token, [_bob.Id], Code);
        // Invitations are counted with the closing one. A served "share" gives 2, its own and the
        // closing one; every other case gives 1.
        await _bob.Client.Until(() => invited.Count == (call == "share" && isServed ? 2 : 1));
        // Takes the closing invitation off again: a served "share" leaves 2 - 1 = 1 and a refused
        // one 1 - 1 = 0.
        var reached = call switch
        {
            "share" => invited.Count - 1,
            "accept" => accepted.Count,
            _ => denied.Count,
        };
        Assert.Equal(isServed ? 1 : 0, reached);
    }

    [Fact]
    public async Task A_program_whose_session_was_ended_elsewhere_is_logged_out()
    {
        // Ends Ada's session with her token but through Bob's connector, so her own client has to
        // learn of it from the server.
        await _bob.Api.Logout(_ada.Token);

        // Each frame moves the clock of Ada's client by a second, so that work waiting on its
        // timers can come due.
        await _ada.Client.Next(_ada.Api.ForceLogoutReceivedObservable, secondsPerFrame: 1);

        Assert.Empty(await OthersOf(_bob));
    }
}
