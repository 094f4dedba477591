using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.IO;
using Tavrel.Application.Loading;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;

namespace Tavrel.Infrastructure.Loading;

/// <summary>Loads the files that are dropped on the window: into the open workspace, or into a new one when none is open.</summary>
public sealed class DroppedFiles(
    LoadingViewModel loading,
    WorkspacesViewModel workspaces,
    SceneLoadMenuPresenter shown,
    ApplicationMenuViewModel applicationMenu,
    ToolsViewModel tools,
    WorkspacePermissionViewModel permission
) : Behaviour
{
    /// <summary>About ten seconds of frames.</summary>
    private const int FramesForANewWorkspace = 900;

    private bool IsShowingAScene => shown is { CurrentWorkspaceId: not null, CurrentSceneId: not null };

    private bool IsChanging =>
        IsUnderWay(workspaces.LoadProgress.Value)
        || IsUnderWay(workspaces.CreateProgress.Value)
        || IsUnderWay(workspaces.JoinProcess.Value);

    private Observable<bool> IsChangingWorkspace =>
        Observable
            .CombineLatest(workspaces.LoadProgress, workspaces.CreateProgress, workspaces.JoinProcess)
            .Select(states => states.Any(IsUnderWay));

    /// <summary>The last drop's load, which the next one waits for. Main thread.</summary>
    private Task _loading = Task.CompletedTask;

    // One at a time, so that files dropped together share one new workspace.
    protected override void OnCreated() =>
        World
            .Input.On<InputEvent.FileDrop>()
            .Subscribe(drop =>
            {
                World.CheckMainThread(nameof(DroppedFiles));
                _loading = After(_loading, drop.Path);
            })
            .AddTo(this);

    /// <summary>
    /// A plain chain of tasks rather than a stream's awaiting operator, whose queue and worker a process ran for the
    /// first time at its first drop, in the frame that takes the drop up and before the file was read. The task never
    /// fails, so that the next drop is taken all the same; drops still waiting when the behaviour ends are given up.
    /// </summary>
    private async Task After(Task previous, string path)
    {
        await previous;
        if (Lifetime.IsCancellationRequested)
            return;
        try
        {
            await Load(path, Lifetime);
        }
        catch (OperationCanceledException) when (Lifetime.IsCancellationRequested) { }
        catch (Exception error)
        {
            Logging.Exception(error);
        }
    }

    private async Task Load(string path, CancellationToken cancellation)
    {
        if (!applicationMenu.LoggedIn.Value)
        {
            Logging.Warning("{0} was not loaded: nobody is logged in.", path);
            tools.ShowFailure($"{Path.GetFileName(path)} was not loaded. Log in first.");
            return;
        }

        var format = Path.GetExtension(path).TrimStart('.').ToLowerInvariant();
        switch (format)
        {
            case "moe":
                loading.LoadMoe(new(path));
                break;
            case "mae":
                loading.LoadMae(new(path));
                break;
            case "pse":
                loading.LoadPse(new(path));
                break;
            case "molz":
                loading.LoadJsonWorkspace(new(path));
                break;
            default:
                await LoadStructure(path, format, cancellation);
                break;
        }
    }

    private async Task LoadStructure(string path, string format, CancellationToken cancellation)
    {
        // The file goes into the workspace that a change under way opens, so that workspace's level decides.
        await UntilNoChangeIsUnderWay(cancellation);
        if (IsRefusedToViewer(path))
            return;
        byte[]? bytes;
        try
        {
            bytes = await Read(path, cancellation);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logging.Warning("{0} was not loaded: {1}", path, error.Message);
            tools.ShowFailure($"{Path.GetFileName(path)} was not loaded.", error);
            return;
        }
        if (bytes is null)
        {
            Logging.Warning("{0} was not loaded: it is a folder.", path);
            tools.ShowFailure($"{Path.GetFileName(path)} was not loaded. It is a folder: drop the files in it.");
            return;
        }

        if (IsChanging)
        {
            await UntilNoChangeIsUnderWay(cancellation);
            if (IsRefusedToViewer(path))
                return;
        }
        if (shown.CurrentWorkspaceId is null)
        {
            var created = workspaces
                .CreateProgress.Skip(1)
                .FirstAsync(state => state != ProgressState.InProgress, cancellation);
            workspaces.CreateWorkspace();
            if (await created != ProgressState.Completed)
                return;

            // The new workspace is shown a little after it is made; until then a second file would make another.
            for (var frame = 0; frame < FramesForANewWorkspace && !IsShowingAScene; frame++)
                await World.NextFrame(cancellation);
        }
        // A read on the pool can end after the drops are no longer taken; a drop given up then loads nothing.
        cancellation.ThrowIfCancellationRequested();
        if (shown is { CurrentWorkspaceId: { } workspace, CurrentSceneId: { } scene })
            loading.LoadFileBytes(new(workspace, scene, bytes, Path.GetFileName(path), format));
        else
        {
            Logging.Warning("{0} was not loaded: no workspace is open.", path);
            tools.ShowFailure($"{Path.GetFileName(path)} was not loaded. Open a workspace first.");
        }
    }

    private async Task UntilNoChangeIsUnderWay(CancellationToken cancellation)
    {
        if (IsChanging)
            await IsChangingWorkspace.FirstAsync(isChanging => !isChanging, cancellation);
    }

    /// <summary>
    /// On the pool, as is every look at the disk: a network share or a disk that sleeps would hold up the frame for as
    /// long as it takes. A folder, read as a file, would be refused as if its permissions were wrong.
    /// </summary>
    /// <returns>The file's bytes, or null when the path names a folder.</returns>
    private static Task<byte[]?> Read(string path, CancellationToken cancellation) =>
        Task.Run(
            async () => Directory.Exists(path) ? null : await File.ReadAllBytesAsync(path, cancellation),
            cancellation
        );

    /// <summary>
    /// A structure goes into the open workspace, which a viewer may not change: said at once, and nothing is read or
    /// sent. A workspace that the drop makes is the user's own.
    /// </summary>
    private bool IsRefusedToViewer(string path)
    {
        if (shown.CurrentWorkspaceId is null)
            return false;
        var refused = permission.RefusesChange(tools, $"{Path.GetFileName(path)} was not loaded.");
        if (refused)
            Logging.Warning("{0} was not loaded: the user may only view the workspace.", path);
        return refused;
    }
}
