/*
 * Tests how a Project keeps its tree of folders and workspaces and guards its owner. The
 * constructor builds a project holding an empty folder and _outer, which in turn holds _inner;
 * xUnit creates a new instance for each test, so changes to the tree do not carry over. The tests
 * then add, move, filter and remove workspaces through the project and look at the folders
 * directly to see where things ended up.
 */
using Tavrel.Domain.Projects;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Domain.Tests.Projects;

public sealed class ProjectTests
{
    private static readonly UserId Ada = new("ada");

    private readonly Folder _inner = NewFolder();
    private readonly Folder _outer;
    private readonly Project _project;

    public ProjectTests()
    {
        // _inner is set by its field initializer, which runs before this body, so it can already
        // be nested here.
        _outer = NewFolder(_inner);
        _project = new Project(
            ProjectId.NewId(),
            "Kinases",
            "",
            "Ada",
            null,
            null,
            [NewFolder(), _outer],
            [],
            [],
            default,
            default
        );
    }

    /// <summary>
    /// The params list is a new one for each call, so folders created this way do not share their
    /// children.
    /// </summary>
    private static Folder NewFolder(params List<Folder> folders) =>
        new(FolderId.NewId(), default, "Folder", folders, [], default, default);

    private static Workspace NewWorkspace() =>
        new(
            WorkspaceId.NewId(),
            default,
            "",
            "",
            new Dictionary<EntrySerial, Entry>(),
            EntrySerial.First,
            default,
            default,
            default,
            0,
            Workspace.DefaultTags,
            [],
            "",
            default,
            false
        );

    [Fact]
    public void AWorkspaceIsInOnePlaceAsItMoves()
    {
        var workspace = _project.AddWorkspace(NewWorkspace());
        (int, int, int) Counts() => (_project.Workspaces.Count, _outer.Workspaces.Count, _inner.Workspaces.Count);

        _project.MoveWorkspace(workspace, _inner.Id);
        Assert.Equal((0, 0, 1), Counts());
        _project.MoveWorkspace(workspace, _outer.Id);
        Assert.Equal((0, 1, 0), Counts());
        var missing = FolderId.NewId();
        Assert.Equal(
            $"Target folder not found FolderID({missing.Value})",
            Assert.Throws<KeyNotFoundException>(() => _project.MoveWorkspace(workspace, missing)).Message
        );
        // The failed move must not take the workspace out of its old folder, so the target has to
        // be found before anything is removed.
        Assert.Equal((0, 1, 0), Counts());
        // Without a folder the target is the project's top level. The second call moves the
        // workspace to where it already is and must not list it twice.
        _project.MoveWorkspace(workspace);
        _project.MoveWorkspace(workspace);
        Assert.Equal((1, 0, 0), Counts());
        _project.RemoveWorkspace(workspace);
        Assert.Equal((0, 0, 0), Counts());
    }

    [Fact]
    public void FoldersAreFoundAtAnyDepthOrReportedMissing()
    {
        var missing = FolderId.NewId();
        // The parent lies two levels down, so the search has to go below the project's own
        // folders.
        _project.CreateFolder("Deep", _inner.Id);

        Assert.Equal("Deep", Assert.Single(_inner.Folders).Name);
        Assert.Equal(
            $"Parent folder FolderID({missing.Value}) not found",
            Assert.Throws<KeyNotFoundException>(() => _project.CreateFolder("Lost", missing)).Message
        );
        Assert.Throws<KeyNotFoundException>(() => _project.AddWorkspace(NewWorkspace(), missing));
    }

    [Fact]
    public void FilteringCopiesTheTree()
    {
        // The ids are in tree order: top level, then _outer, then _inner. ToList matters, because
        // a lazy query would add three more workspaces each time it is read.
        var ids = new FolderId?[] { null, _outer.Id, _inner.Id }
            .Select(parent => _project.AddWorkspace(NewWorkspace(), parent).Id)
            .ToList();

        Assert.Equal(
            [ids[2]],
            _project.WithFilteredWorkspaces(new HashSet<WorkspaceId> { ids[2] }).GetAllWorkspaceIds()
        );
        // The project still lists all three, so the filter worked on a copy.
        Assert.Equal(ids, _project.GetAllWorkspaceIds());
    }

    [Fact]
    public void OwnershipIsNeitherGivenNorRemoved()
    {
        var project = new Project("Kinases", "", Ada, null, null);

        // Both refusals come back as failed results, not exceptions, so a caller has to check
        // them. Ada, who was passed to the constructor, remains the owner afterwards.
        Assert.False(project.SetPermission(new UserId("ben"), PermissionLevel.Owner, null).IsSuccess(out _));
        Assert.False(project.RemovePermission(Ada).IsSuccess(out _));
        Assert.True(project.HasPermission(Ada, PermissionLevel.Owner));
    }
}
