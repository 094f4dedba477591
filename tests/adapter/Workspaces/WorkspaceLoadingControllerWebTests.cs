/*
 * Tests, on fake ports, a workspace load that goes wrong twice: the user has no rights to the
 * workspace, and removing it from the client config fails as well. The constructor registers fake
 * time, frames and an inline context before it resolves and sets up the controller. The test then
 * drives the controller through its view models alone and reads the outcome from the log.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Config;
using Tavrel.Application.Persistence;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Adapter.Tests.Workspaces;

public sealed class WorkspaceLoadingControllerWebTests : IDisposable
{
    private readonly FakePorts _ports = new();

    public WorkspaceLoadingControllerWebTests()
    {
        _ports.Use<TimeProvider>(new FakeTimeProvider());
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use<SynchronizationContext>(new InlineContext());
        _ports.Get<WorkspaceLoadingControllerWeb>().Setup();
    }

    public void Dispose() => _ports.Get<WorkspaceLoadingControllerWeb>().Dispose();

    [Fact]
    public async Task AWorkspaceNotToBeSeenWhoseForgettingFailsLogsBoth()
    {
        using var log = LogCapture.OfThisFlow();
        _ports.Answer<IPermissionRepository>(
            "GetOwnPermissions",
            (Array.Empty<Permission>(), Array.Empty<ProjectPermission>())
        );
        _ports.Answer<IClientConfigRepository>("Remove", Task.FromException(new IOException("The disk is full.")));

        _ports.Get<LicensingViewModelWeb>().SetLoggedIn(new("token"));
        _ports.Get<WorkspaceLoadingViewModelWeb>().LoadWorkspace(WorkspaceId.NewId(), SceneId.Empty);

        // The load ends asynchronously, so the test waits for both errors. The second must not
        // replace the first: one tells of the missing rights, the other of the full disk.
        await Wait.Until(() => log.Errors.Count() == 2);
        Assert.Contains(log.Errors, error => error.Contains("that this user may see", StringComparison.Ordinal));
        Assert.Contains(log.Errors, error => error.Contains("The disk is full.", StringComparison.Ordinal));
    }
}
