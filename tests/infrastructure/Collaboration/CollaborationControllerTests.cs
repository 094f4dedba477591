using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Persistence;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Collaboration;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Permission = Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Collaboration;

public sealed class CollaborationControllerTests : IDisposable
{
    private readonly FakePorts _ports = new();
    private readonly FakeTimeProvider _time = new();
    private readonly CollaborationController _controller;

    public CollaborationControllerTests()
    {
        _ports.Use<TimeProvider>(_time);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use(new CollaborationViewModel(_time));
        _controller = _ports.Get<CollaborationController>();
    }

    public void Dispose() => _controller.Dispose();

    private CollaborationViewModel Panel => _ports.Get<CollaborationViewModel>();

    [Theory]
    [InlineData(true, "AcceptWorkspaceJoinRequest")]
    [InlineData(false, "DenyWorkspaceJoinRequest")]
    public async Task A_join_request_is_accepted_only_once_the_requester_has_been_granted_the_level(
        bool isGranted,
        string answer
    )
    {
        if (!isGranted)
            _ports.Answer<IPermissionRepository>("SetWorkspacePermission", new InvalidOperationException("Refused"));
        var (requester, workspace) = (new UserId("ada"), WorkspaceId.NewId());
        var request = _ports.Get<WorkspaceJoinRequestViewModel>();
        request.InitiatingUserId.Value = requester;
        request.InitiatingUserEmail.Value = "ada@example.org";
        request.PendingWorkspaceId.Value = workspace;
        request.PendingWorkspaceName.Value = "Kinases";

        request.AcceptRequestCommand.Execute(PermissionLevel.Editor);
        await Wait.Until(() => _ports.Methods.Contains(answer));

        Assert.Equal(
            new Permission(workspace, PermissionLevel.Editor, requester, "ada@example.org"),
            _ports.ArgumentsOf("SetWorkspacePermission")[0]
        );
        var methods = _ports.Methods.Where(method => method.EndsWith("Permission") || method.EndsWith("Request"));
        Assert.Equal(["SetWorkspacePermission", answer], methods);
    }

    [Fact]
    public async Task A_join_request_that_fails_to_go_out_marks_its_row_failed()
    {
        _ports.Answer<IAccountApiConnector>("SendWorkspaceJoinRequest", new HttpRequestException("Gone"));
        Panel.UpdateOrgUsersList([
            (new UserId("bob"), "Bob", "bob@example.org", WorkspaceId.NewId(), PermissionLevel.Owner),
        ]);
        var row = Assert.Single(Panel.OrgUsers);

        Panel.JoinPressed(row);

        await Wait.Until(() => row.JoinRequestProgressState.Value == CollaborationViewModel.ProgressState.Failed);
    }

    [Fact]
    public async Task The_local_pose_goes_to_the_session_at_most_every_tenth_of_a_second_and_only_when_it_moved()
    {
        var (runtime, network) = (_ports.Get<RuntimeViewModel>(), _ports.Get<NetworkViewModel>());
        using var sent = network.OnAvatarPoseChanged.ToLiveList();
        var pose = new AvatarPose { Position = new Vector3(0, 1.6f, -1), Orientation = Quaternion.Identity };

        runtime.AvatarPose.Value = pose with { Position = Vector3.UnitY };
        runtime.AvatarPose.Value = pose;
        _time.Advance(CollaborationController.AvatarPoseInterval);
        await Wait.Until(() => sent.Count == 2);
        _time.Advance(CollaborationController.AvatarPoseInterval);

        Assert.Equal([default, pose], sent);
    }
}
