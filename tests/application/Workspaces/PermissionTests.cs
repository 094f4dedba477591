/*
 * Drives the workspace permission use cases against faked repositories. FakePorts supplies both
 * sides: a test registers an answer under a port's method name, then gets the use case from the
 * same object, executes it and unwraps the outcome with Value() or Failure(). Answers have to
 * stand before the outcome is awaited. xUnit builds a new instance for each case, so the ports and
 * the workspace id are not shared between cases.
 */
using Tavrel.Application.Persistence;
using Tavrel.Application.Tests.Fakes;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using static Tavrel.Domain.Workspaces.Permissions.Permission.PermissionLevel;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Application.Tests.Workspaces;

public sealed class PermissionTests
{
    private readonly FakePorts _ports = new();
    private readonly WorkspaceId _workspace = WorkspaceId.NewId();

    /// <summary>
    /// The rows fit the highest of four sources: the direct grant, the project grant, the sharing
    /// level, and Viewer if the workspace is public. Owner counts in full only as a direct grant;
    /// from the project or from sharing it yields Editor, as in Viewer with project Owner, which
    /// gives Editor.
    /// </summary>
    [Theory]
    [InlineData(None, None, None, false, None)]
    [InlineData(None, None, None, true, Viewer)]
    [InlineData(None, Viewer, None, false, Viewer)]
    [InlineData(Viewer, Owner, None, false, Editor)]
    [InlineData(Viewer, None, Editor, true, Editor)]
    [InlineData(Editor, None, Owner, false, Editor)]
    [InlineData(Owner, Viewer, Viewer, true, Owner)]
    public async Task TheEffectiveLevel(
        PermissionLevel direct,
        PermissionLevel onProject,
        PermissionLevel sharing,
        bool isPublic,
        PermissionLevel expected
    )
    {
        var project = ProjectId.NewId();
        _ports.Answer<IWorkspaceRepository>("Get", Stored.Workspace(project, sharing, isPublic));
        // The first entry belongs to another workspace and must not count. The last repeats this
        // workspace as Owner and must lose to the entry before it, or the first row would not give
        // None.
        Permission[] onWorkspaces =
        [
            new(WorkspaceId.NewId(), Owner, default),
            new(_workspace, direct, default),
            new(_workspace, Owner, default),
        ];
        // Here a later entry does count: the None ahead of it must not hide a Viewer on the same
        // project. The cast holds only while both enums number their levels alike.
        ProjectPermission[] onProjects =
        [
            new(ProjectId.NewId(), ProjectPermission.PermissionLevel.Owner, default),
            new(project, ProjectPermission.PermissionLevel.None, default),
            new(project, (ProjectPermission.PermissionLevel)onProject, default),
        ];

        Assert.Equal(
            expected,
            await _ports.Get<GetWorkspacePermission>().Execute(new(_workspace, onWorkspaces, onProjects)).Value()
        );
    }

    [Theory]
    [InlineData(Viewer, true)]
    [InlineData(None, false)]
    public async Task AChangeIsPresentedUnlessNoRightIsLeft(PermissionLevel level, bool presented)
    {
        _ports.Answer<IPermissionRepository>(
            "GetOwnPermissions",
            (new Permission[] { new(_workspace, level, default) }, Array.Empty<ProjectPermission>())
        );
        // Reading the workspace fails, yet the level from the own permissions is still expected.
        _ports.AnswerWith<IWorkspaceRepository>("Get", _ => throw new IOException());

        Assert.Equal(level, await _ports.Get<HandleOwnPermissionChanged>().Execute(new(_workspace)).Value());
        Assert.Equal(presented, _ports.Methods.Contains("UpdatePermissionLevel"));
        Assert.Equal(presented, _ports.Methods.Contains("UpdateOwnPermission"));
    }

    /// <summary>
    /// The participant asked about is always ada with ada@x. A held account decides alone, so eve
    /// fails despite the matching address and Owner; the address counts only where the account is
    /// null.
    /// </summary>
    [Theory]
    [InlineData("ada", "old@x", Viewer, true)]
    [InlineData(null, "ada@x", Viewer, true)]
    [InlineData(null, "ada@x", None, false)]
    [InlineData("eve", "ada@x", Owner, false)]
    public async Task AParticipantIsMatchedByAccountOrByAnOpenInvitation(
        string? account,
        string email,
        PermissionLevel level,
        bool permitted
    )
    {
        IReadOnlyCollection<Permission> held = [new(_workspace, level, new UserId(account), email)];
        _ports.Answer<IPermissionRepository>(
            "GetWorkspacePermissions",
            (held, (IReadOnlyCollection<ProjectPermission>)[])
        );

        Assert.Equal(permitted, await EverybodyMayFollow());
    }

    [Fact]
    public async Task UnreadablePermissionsRaiseNoWarning()
    {
        // First the exception is registered as the answer, then it is thrown out of the call
        // itself; both must end in true.
        _ports.Answer<IPermissionRepository>("GetWorkspacePermissions", new IOException());
        Assert.True(await EverybodyMayFollow());

        _ports.AnswerWith<IPermissionRepository>("GetWorkspacePermissions", _ => throw new IOException());
        Assert.True(await EverybodyMayFollow());
    }

    [Fact]
    public async Task AnInvitationResolvesToItsWorkspaceOrFails()
    {
        _ports.Use<IWorkspaceQueryRepository>(_ports.Get<WorkspaceQueryRepository>());
        _ports.Answer<IWorkspaceCodeRepository>("GetWorkspaceIdByCode", _workspace);
        // Nothing is awaited yet. The same invitation is awaited twice below and must give a new
        // outcome once the query has an answer, so its work has to run on each await.
        var invitation = _ports.Get<AcceptWorkspaceInvite>().Execute(new(new WorkspaceCode("ABCD1234"), "Ben"));

        Assert.Equal(
            "GetWorkspaceName failed: Workspace not found",
            (await invitation.Failure()).InnerException?.Message
        );

        _ports.Answer<IWorkspaceQuery>(
            "Query",
            new[] { new WorkspaceModel(_workspace, "Kinases", "", default, default) }
        );
        Assert.Equal(new(_workspace, "Kinases", "Ben"), await invitation.Value());
    }

    private async Task<bool> EverybodyMayFollow() =>
        (
            await _ports
                .Get<EvaluateLoadForAllPermission>()
                .Execute(new(_workspace, "Kinases", [new(new UserId("ada"), "ada@x")]))
                .Value()
        ).AllUsersHavePermission;
}
