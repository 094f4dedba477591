using Microsoft.Extensions.DependencyInjection;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Accounts;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Accounts;

/// <summary>Ada is an editor of the one workspace, and Bob has no access to it.</summary>
public sealed class NotificationTests : IAsyncLifetime, IWorkspaceAccess
{
    private static readonly WorkspaceId Workspace = WorkspaceId.NewId();
    private static readonly WorkspaceCode Code = new("ABCD1234");

    private ServerFixture _server = null!;
    private Member _ada = null!;
    private Member _bob = null!;

    private sealed record Member(TestUser User, AccountClient Client)
    {
        public UserId Id => new(User.Id);
        public AuthToken Token => new(User.Token);
        public IAccountApiConnector Api => Client.Connector;
    }

    PermissionLevel IWorkspaceAccess.LevelOf(string userId, WorkspaceId workspaceId) =>
        userId == _ada.User.Id && workspaceId == Workspace ? PermissionLevel.Editor : PermissionLevel.None;

    WorkspaceId? IWorkspaceAccess.FindByCode(WorkspaceCode code) => code == Code ? Workspace : null;

    public async Task InitializeAsync()
    {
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
        await client.Connector.StartHeartbeat(user.Token);
        await client.Next(client.Connector.OrgUserListUpdatedObservable);
        return new Member(user, client);
    }

    private static async Task<GetOrgUserListResult.User[]> OthersOf(Member member) =>
        [.. (await member.Api.GetOrgUserList(member.Token)).OrThrow()!.List!];

    private static bool Succeeded<T>(Result<T> result) => result.TryGetValue(out _, out _);

    [Fact]
    public async Task Members_see_where_the_others_truly_work_until_they_leave()
    {
        using var updates = _bob.Api.OrgUserListUpdatedObservable.ToLiveList();
        _ada.Api.SetCurrentWorkspace(Workspace, PermissionLevel.Owner);
        _bob.Api.SetCurrentWorkspace(Workspace, PermissionLevel.Owner);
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
        Assert.False(Succeeded(await _bob.Api.SendWorkspaceJoinRequest(_bob.Token, _ada.Id)));
    }

    [Fact]
    public async Task Only_somebody_with_access_can_invite()
    {
        Assert.False(Succeeded(await _bob.Api.SendWorkspaceInvite(_bob.Token, [_ada.Id], Code)));
        Assert.False(Succeeded(await _ada.Api.SendWorkspaceInvite(_ada.Token, [_bob.Id], new("WXYZ1234"))));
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
        await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], Workspace, "Unasked");

        await _bob.Api.SendWorkspaceJoinRequest(_bob.Token, _ada.Id);
        Assert.Equal(
            new WorkspaceJoinRequest(_bob.Id, "Bob", "Bob@example.org"),
            await _ada.Client.Next(_ada.Api.WorkspaceJoinRequestReceivedObservable)
        );
        Assert.False(
            Succeeded(await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], WorkspaceId.NewId(), "Foreign"))
        );
        await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], Workspace, "Kinases");
        await _ada.Api.AcceptWorkspaceJoinRequest(_ada.Token, [_bob.Id], Workspace, "Again");
        await _bob.Api.SendWorkspaceJoinRequest(_bob.Token, _ada.Id);
        await _ada.Api.DenyWorkspaceJoinRequest(_ada.Token, [_bob.Id]);

        Assert.Equal(new(_ada.Id, "Ada"), await _bob.Client.Next(_bob.Api.WorkspaceJoinDeniedReceivedObservable));
        Assert.Equal([new WorkspaceJoinAccepted(Workspace, "Kinases", "Ada", _ada.Id)], accepted);
    }

    [Fact]
    public async Task A_program_whose_session_was_ended_elsewhere_is_logged_out()
    {
        await _bob.Api.Logout(_ada.Token);

        await _ada.Client.Next(_ada.Api.ForceLogoutReceivedObservable, secondsPerFrame: 1);

        Assert.Empty(await OthersOf(_bob));
    }
}
