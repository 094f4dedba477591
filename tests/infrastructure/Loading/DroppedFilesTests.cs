/*
 * Tests how files dropped on the application become load requests. DroppedFiles is added to an
 * object in a test world; a test posts a FileDrop event and steps the world's frames to have it
 * handled. The outcome shows in one of two places: _loads collects the requests sent through the
 * loading view model, and the action tip of _tools holds the reason for a refusal. Reading may
 * happen off the frame thread, so most tests keep stepping until an outcome appears instead of
 * counting frames.
 */
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.IO;
using Tavrel.Application.Loading;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Loading;
using Tavrel.Infrastructure.Tests.UI;

namespace Tavrel.Infrastructure.Tests.Loading;

public sealed class DroppedFilesTests : IDisposable
{
    private readonly MenuHost _host = new();
    private readonly TemporaryFolder _folder = new();
    private readonly LoadingViewModel _loading = new();
    private readonly ToolsViewModel _tools = new();
    private readonly WorkspacePermissionViewModel _permission = new();
    private readonly List<LoadFileBytes> _loads = [];
    private readonly WorkspacesViewModel _workspaces;
    private readonly DroppedFiles _drops;
    /// <summary>
    /// Stands for the workspace and scene on view. Tests replace both ids together, to open another
    /// workspace, or clear both, to have none.
    /// </summary>
    private readonly SceneLoadMenuPresenter _shown = new()
    {
        CurrentWorkspaceId = WorkspaceId.NewId(),
        CurrentSceneId = new SceneId(Guid.NewGuid()),
    };

    public DroppedFilesTests()
    {
        var menu = new ApplicationMenuViewModel();
        // The user is logged in throughout, so a refusal in these tests comes from the permission
        // on the workspace.
        menu.LoggedIn.Value = true;
        _loading.OnLoadFileBytes.Subscribe(_loads.Add);
        _workspaces = new WorkspacesViewModel(_host.World.Frames);
        _drops = new DroppedFiles(_loading, _workspaces, _shown, menu, _tools, _permission);
        // The world runs a component only once it belongs to an object, so without this no drop
        // would be handled.
        _host.World.CreateObject("Drops").Add(_drops);
    }

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "1crn.pdb was not loaded. You may only view this workspace.")]
    public async Task A_structure_goes_into_the_open_workspace_unless_the_user_may_only_view_it(
        bool canEdit,
        string? told
    )
    {
        _permission.SetCanEdit(canEdit);
        var path = Path.Combine(_folder.Path, "1crn.pdb");
        File.WriteAllText(path, "ATOM      1  N   THR A   1      17.047  14.099   3.625  1.00 13.79           N\n");

        // Posting only queues the event; the drop is handled in a later step.
        _host.World.Input.Post(new InputEvent.FileDrop(path));
        // Frames run until the drop has had its answer, wherever the file is read.
        await Wait.Until(() =>
        {
            _host.World.Step(TimeSpan.FromMilliseconds(16));
            // Either outcome ends the wait, so a wrong one fails at the assertions below rather
            // than by running out of time.
            return _loads.Count > 0 || _tools.CurrentActionTip.CurrentValue is not null;
        });

        // A null text means that no tip was shown, which is what a successful load must give.
        Assert.Equal(told, _tools.CurrentActionTip.CurrentValue?.Tip.Text);
        // The format is the file's ending without its dot, here "pdb". A refused drop must send
        // nothing at all.
        Assert.Equal(
            canEdit ? [(_shown.CurrentWorkspaceId!.Value, "pdb")] : [],
            _loads.Select(load => (load.WorkspaceId, load.Format))
        );
    }

    /// <summary>
    /// A file dropped while another workspace opens goes into that one, so its level decides, not the level of the one
    /// still shown at the drop.
    /// </summary>
    [Theory]
    [InlineData(false, true, null)]
    [InlineData(true, false, "1crn.pdb was not loaded. You may only view this workspace.")]
    public async Task A_drop_while_a_workspace_opens_is_judged_by_the_level_on_the_one_that_opens(
        bool mayEditShown,
        bool mayEditOpened,
        string? told
    )
    {
        _permission.SetCanEdit(mayEditShown);
        // Set before the drop, so that the drop arrives while another workspace is already
        // opening.
        _workspaces.LoadProgress.Value = WorkspacesViewModel.ProgressState.InProgress;
        var path = Path.Combine(_folder.Path, "1crn.pdb");
        File.WriteAllText(path, "END\n");

        _host.World.Input.Post(new InputEvent.FileDrop(path));
        // This frame takes the drop while the old ids and the old level still hold. Were the drop
        // judged here, both cases would come out the wrong way round.
        _host.World.Step(TimeSpan.FromMilliseconds(16));
        var opened = WorkspaceId.NewId();
        (_shown.CurrentWorkspaceId, _shown.CurrentSceneId) = (opened, new SceneId(Guid.NewGuid()));
        // The new ids and level are in place before the progress reads Completed, because that is
        // what lets the waiting drop go on and be judged.
        _permission.SetCanEdit(mayEditOpened);
        _workspaces.LoadProgress.Value = WorkspacesViewModel.ProgressState.Completed;
        await Wait.Until(() =>
        {
            _host.World.Step(TimeSpan.FromMilliseconds(16));
            return _loads.Count > 0 || _tools.CurrentActionTip.CurrentValue is not null;
        });

        Assert.Equal(told, _tools.CurrentActionTip.CurrentValue?.Tip.Text);
        Assert.Equal(mayEditOpened ? [opened] : [], _loads.Select(load => load.WorkspaceId));
    }

    /// <summary>A pipe that nobody writes yet stands for a share or a disk that does not answer.</summary>
    [Fact]
    public async Task A_file_that_is_slow_to_read_never_holds_up_the_frames_and_is_loaded_once_read()
    {
        _permission.SetCanEdit(true);
        var path = Path.Combine(_folder.Path, "1crn.pdb.gz");
        // Opening a named pipe for reading blocks until someone opens it for writing. A plain file
        // could not hold up the read for as long as the test needs.
        using (var make = System.Diagnostics.Process.Start("mkfifo", [path]))
            await make.WaitForExitAsync();

        _host.World.Input.Post(new InputEvent.FileDrop(path));
        // The frames run on another thread, so that a frame blocked by the read fails the test at
        // the time limit instead of hanging it.
        var stepping = Task.Run(() =>
        {
            for (var frame = 0; frame < 10; frame++)
                _host.World.Step(TimeSpan.FromMilliseconds(16));
        });
        await stepping.WaitAsync(Wait.Limit);
        // Ten frames have passed and nothing has been written, so no load can have been sent.
        Assert.Empty(_loads);

        // This opens the other end of the pipe and lets the read finish. The limit covers the case
        // that no reader ever opened it.
        await File.WriteAllBytesAsync(path, [0x1f, 0x8b, 8, 0]).WaitAsync(Wait.Limit);
        await Wait.Until(() =>
        {
            _host.World.Step(TimeSpan.FromMilliseconds(16));
            return _loads.Count > 0;
        });
        // The name ends in .gz, yet the bytes arrive as they were written: unpacking is not done
        // on this path.
        Assert.Equal([0x1f, 0x8b, 8, 0], _loads.Single().Bytes);
    }

    [Fact]
    public async Task A_file_too_large_to_read_at_once_is_sent_whole_all_the_same()
    {
        // 1048577 bytes, one more than 1 MiB, which is enough to take the path for files that are
        // not read at once.
        const int Bytes = (1 << 20) + 1;
        _permission.SetCanEdit(true);
        var path = Path.Combine(_folder.Path, "6zu5.cif");
        File.WriteAllBytes(path, Enumerable.Repeat((byte)'x', Bytes).ToArray());

        _host.World.Input.Post(new InputEvent.FileDrop(path));
        await Wait.Until(() =>
        {
            _host.World.Step(TimeSpan.FromMilliseconds(16));
            return _loads.Count > 0;
        });

        // The length shows that the whole file was sent and not just a first portion of it.
        Assert.Equal((Bytes, "cif"), (_loads.Single().Bytes.Length, _loads.Single().Format));
    }

    [Fact]
    public async Task Files_dropped_together_are_loaded_one_after_the_other_in_their_order()
    {
        _permission.SetCanEdit(true);
        // The first is read on the pool and the second at once, so only the wait for the first keeps them in order.
        var (large, small) = (Path.Combine(_folder.Path, "6zu5.cif"), Path.Combine(_folder.Path, "1crn.pdb"));
        File.WriteAllBytes(large, new byte[(1 << 20) + 1]);
        File.WriteAllText(small, "END\n");

        _host.World.Input.Post(new InputEvent.FileDrop(large));
        _host.World.Input.Post(new InputEvent.FileDrop(small));
        await Wait.Until(() =>
        {
            _host.World.Step(TimeSpan.FromMilliseconds(16));
            // Waits for both loads, since the order can be judged only when the second has arrived
            // too.
            return _loads.Count == 2;
        });

        Assert.Equal(["6zu5.cif", "1crn.pdb"], _loads.Select(load => load.FileName));
    }

    [Fact]
    public void A_drop_still_waiting_for_the_one_before_it_is_given_up_when_the_drops_are_no_longer_taken()
    {
        // With no workspace on view, a drop has to create one before its file has anywhere to go.
        _permission.SetCanEdit(true);
        (_shown.CurrentWorkspaceId, _shown.CurrentSceneId) = (null, null);
        var (first, second) = (Path.Combine(_folder.Path, "1ubi.pdb"), Path.Combine(_folder.Path, "1crn.pdb"));
        File.WriteAllText(first, "END\n");
        File.WriteAllText(second, "END\n");
        // The first makes a workspace and waits for it to be shown; the second waits for the first.
        _host.World.Input.Post(new InputEvent.FileDrop(first));
        _host.World.Input.Post(new InputEvent.FileDrop(second));
        _host.World.Step(TimeSpan.FromMilliseconds(16));
        // The creation is reported as done while the ids are still null, so the first drop goes on
        // waiting for the workspace to be shown and the second stays behind it.
        _workspaces.CreateProgress.Value = WorkspacesViewModel.ProgressState.Completed;
        _host.World.Step(TimeSpan.FromMilliseconds(16));

        // The first file's read on the pool may end at any point from here on: once the drops are no longer taken,
        // neither file is loaded, even into a workspace shown after that.
        _drops.Destroy();
        (_shown.CurrentWorkspaceId, _shown.CurrentSceneId) = (WorkspaceId.NewId(), new SceneId(Guid.NewGuid()));
        // The workspace the first drop waited for is now on view, and these frames give a drop
        // that wrongly survived the chance to load.
        for (var frame = 0; frame < 10; frame++)
            _host.World.Step(TimeSpan.FromMilliseconds(16));

        Assert.Empty(_loads);
    }
}
