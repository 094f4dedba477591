using System.Diagnostics;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Loading;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.IO.ILoadPresenter;

namespace Tavrel.Adapter.Loading;

/// <summary>Hands files and structure codes to the server, shows what it made of them, and passes on the answers to its reports.</summary>
public sealed class LoadingMenuController(
    LoadingViewModel loading,
    LoadingReportViewModel report,
    WorkspacesViewModel workspaces,
    WorkspaceFocus focus,
    ConnectivityViewModel connectivity,
    LoadMolecules loadMolecules,
    LoadWorkspace loadWorkspace,
    AddDefaultComponents addDefaultComponents,
    DisplayWorkspace displayWorkspace,
    IDisplayScene displayScene,
    IWorkspaceRepository workspaceRepository,
    IEnumerable<IFileDownloader> fileDownloaders,
    ILoadPresenter presenter,
    ToolsViewModel tools,
    SceneListPresenter.ViewModel sceneList,
    EntryFraming framing
) : IDisposable
{
    /// <summary>
    /// Said, followed by the reason, when the server does not take the answer to its report: the report has closed, and
    /// the load may go on waiting for that answer.
    /// </summary>
    public const string NotRepairedText = "The file was not repaired.";

    /// <inheritdoc cref="NotRepairedText"/>
    public const string NotGivenUpText = "The server was not told to give the load up.";

    private readonly IFileDownloader _pdbFiles = fileDownloaders.Single(files =>
        files.Extension == PdbInput.PdbExtension
    );
    private readonly IFileDownloader _cifFiles = fileDownloaders.Single(files =>
        files.Extension == PdbInput.MmcifExtension
    );
    private readonly CompositeDisposable _subscriptions = [];

    /// <summary>The loads into the open workspace, which its closing abandons.</summary>
    private readonly SerialDisposable _entryLoads = new();

    private Observable<EntryLoad> EntryRequests => EntryRequestsOf(loading);

    private Observable<LoadingInput> WorkspaceRequests =>
        Observable.Merge(
            loading.OnLoadMoe.Select(load => FromFile(load.Path, "moe")),
            loading.OnLoadMae.Select(load => FromFile(load.Path, "mae")),
            loading.OnLoadJsonWorkspace.Select(load => FromFile(load.Path, "molz")),
            loading.OnLoadPse.Select(load => FromFile(load.Path, "pse"))
        );

    public void Setup() =>
        _subscriptions.Add(
            Disposable.Combine(
                _entryLoads,
                workspaces.OnChangingWorkspace.Merge(focus.Moved).Subscribe(_ => ChangeWorkspace()),
                WorkspaceRequests.Serve(LoadNewWorkspace),
                loading.OnCancelLoad.Subscribe(_ => ShowIdle()),
                report.OnResolve.Serve((reportId, _) => Resolve(reportId)),
                report.OnDismiss.Do(_ => StopWaiting()).Serve((reportId, _) => Dismiss(reportId))
            )
        );

    public void Dispose()
    {
        _subscriptions.Dispose();
        _entryLoads.Dispose();
    }

    private static LoadingInput FromFile(string path, string format) => new LocalFileInput(path, new(format));

    /// <summary>The workspace server relays the structure bank.</summary>
    private PdbInput FromBank(string code, string format, IFileDownloader files) =>
        new(code, new(format), files, connectivity.WorkspaceUrl);

    /// <summary>
    /// A load begins at once on the thread that asks for it, a click's or a drop's, and goes on on the pool from its first
    /// wait, most often its upload's answer: handed to the pool first, every load waited for one of the pool's threads to
    /// wake before anything was sent.
    /// </summary>
    private void ChangeWorkspace()
    {
        _entryLoads.Disposable = null;
        ShowIdle();
        _entryLoads.Disposable = EntryRequests.ServeAtOnce(LoadEntries);
    }

    private async Task LoadEntries(EntryLoad load, CancellationToken cancellation)
    {
        try
        {
            await LoadEntriesOf(load, cancellation);
        }
        finally
        {
            // Whatever did not end in an outcome of its own was given up.
            load.Loaded?.TrySetCanceled(CancellationToken.None);
        }
    }

    private async Task LoadEntriesOf(EntryLoad load, CancellationToken cancellation)
    {
        // The server frames the first content of a scene; what comes later lies wherever its file puts it.
        var hadContent = sceneList.HasComponents.Value;
        var uploaded = await loadMolecules
            .Execute(new(load.Input, load.Workspace))
            .Match()
            .TakeUntil(load.CanBeCancelled ? loading.OnCancelLoad : Observable.Never<Unit>())
            .CompleteOnFailure(error =>
            {
                Logging.Warning("{0} was not loaded: {1}", load.Input.FileName, error.GetBaseException().Message);
                ShowFailure(load.Input, error);
                load.Loaded?.TrySetException(error);
            })
            .FirstOrDefaultAsync(cancellationToken: cancellation);
        if (uploaded is null)
            return;

        try
        {
            // The components lie in the scene, not in the workspace, so the workspace is read while they are added;
            // the workspace's own event of the load has most often had the new entries read and shown by then.
            var added = AddComponents(uploaded, load.Scene, cancellation);
            await Task.WhenAll(added, displayWorkspace.ExecuteAsync(new(load.Workspace), uploaded, cancellation));
            // The scene's own event has most often had it read by now too, and shown once that display ends.
            await displayScene
                .Execute(new(load.Scene), await added, ShowsComponentsOf(uploaded))
                .WaitAsync(cancellation);
            if (hadContent && uploaded.Count > 0)
                await Frame(load, uploaded.First(), cancellation);
            ShowEnd(Status.Success);
            load.Loaded?.TrySetResult();
            Logging.Debug("Display scene on entry added");
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            Logging.Error("Failed to load: {0}", error);
            ShowFailure(load.Input, error);
            load.Loaded?.TrySetException(error);
        }
    }

    /// <summary>
    /// The structures are loaded and shown by then: a scene deleted meanwhile, as the user may while a load runs, or an
    /// entry deleted by somebody else, leaves nothing to frame, and the load has succeeded all the same.
    /// </summary>
    private async Task Frame(EntryLoad load, EntrySerial entry, CancellationToken cancellation)
    {
        try
        {
            await framing.Frame(load.Workspace, load.Scene, entry, cancellation);
        }
        catch (ResultException error) when (error.InnerException is KeyNotFoundException gone)
        {
            Logging.Debug("The loaded entry {0} is not framed: {1}", entry.Value, gone.Message);
        }
    }

    /// <summary>
    /// A new entry has no components but those added since it was stored, so a scene that holds some of each holds the
    /// load's. A load of nothing has nothing to tell it by.
    /// </summary>
    private static Func<SceneDisplayModel, bool> ShowsComponentsOf(IReadOnlyCollection<EntrySerial> entries) =>
        scene => entries.Count > 0 && scene.HasComponentsOf(entries);

    /// <summary>One entry after the other, so that the scene lists their components in the entries' order.</summary>
    /// <returns>When the last of them was answered: the server has held them all since.</returns>
    private async Task<long> AddComponents(
        IReadOnlyCollection<EntrySerial> entries,
        SceneId scene,
        CancellationToken cancellation
    )
    {
        if (entries.Count > 0)
            presenter.UpdateStep(Step.AddingComponents, Percentage.Empty);
        foreach (var (index, entry) in entries.Index())
        {
            await addDefaultComponents.Execute(new(entry, scene)).FirstAsync(cancellation);
            presenter.UpdateStep(Step.AddingComponents, new Percentage((index + 1f) / entries.Count));
        }
        return Stopwatch.GetTimestamp();
    }

    private async Task LoadNewWorkspace(LoadingInput input, CancellationToken cancellation)
    {
        try
        {
            var (workspace, _, _) = await loadWorkspace.Execute(new(input)).Match().FirstAsync(cancellation);
            ShowEnd(Status.Success);

            // Merely displayed, it would get the events and the rights of the workspace that it replaces.
            workspaces.LoadWorkspace(workspace);
            Logging.Debug("Display scene on workspace loaded");
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            Logging.Error("Failed to load workspace: {0}", error);
            ShowFailure(input, error);
        }
    }

    private async Task Resolve(Guid reportId) =>
        (await workspaceRepository.ResolveLoadingReport(reportId)).Switch(
            _ => Logging.Debug("Loading report resolved"),
            error =>
            {
                Logging.Error("Failed to resolve loading report: {0}", error);
                tools.ShowFailure(NotRepairedText, error);
            }
        );

    private async Task Dismiss(Guid reportId) =>
        (await workspaceRepository.DismissLoadingReport(reportId)).Switch(
            _ => Logging.Debug("Loading report dismissed"),
            error =>
            {
                Logging.Error("Failed to dismiss loading report: {0}", error);
                tools.ShowFailure(NotGivenUpText, error);
            }
        );

    private void StopWaiting()
    {
        presenter.UpdateWorkspaceStatus(isLoading: false);
        ShowIdle();
    }

    private void ShowIdle()
    {
        presenter.UpdateStatus(Status.Idle);
        presenter.UpdateStep(Step.Idle, Percentage.Empty);
    }

    private void ShowFailure(LoadingInput input, Exception error)
    {
        var name = string.IsNullOrWhiteSpace(input.Title) ? "The structure" : input.Title;
        tools.ShowFailure($"{name} was not loaded.", error);
        ShowEnd(Status.Failure);
    }

    private void ShowEnd(Status status)
    {
        presenter.UpdateStatus(status);
        presenter.UpdateStep(Step.Finished, Percentage.Full);
    }

    /// <summary>
    /// Takes a file's bytes, raised on a view model of its own that nothing watches, over the road that a dropped
    /// file's request takes to its load, and stops where the load would begin: a process's first load otherwise lays
    /// out that road's types and binds its code on the way, on the main thread and the pool. Nothing is loaded, sent
    /// or shown. Any thread.
    /// </summary>
    public async Task RehearseRequests(CancellationToken cancellation)
    {
        var unwatched = new LoadingViewModel();
        var served = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var requests = EntryRequestsOf(unwatched)
            .ServeAtOnce(
                (_, _) =>
                {
                    served.TrySetResult();
                    return Task.CompletedTask;
                }
            );
        unwatched.LoadFileBytes(new(WorkspaceId.Empty, new SceneId(Guid.Empty), [], "", ""));
        await served.Task.WaitAsync(cancellation);
    }

    private Observable<EntryLoad> EntryRequestsOf(LoadingViewModel loading) =>
        Observable.Merge(
            loading.OnLoadMmcif.Select(load => new EntryLoad(
                load.WorkspaceId,
                load.SceneId,
                FromBank(load.PdbCode, "mmcif", _cifFiles),
                CanBeCancelled: true
            )),
            loading.OnLoadPdb.Select(load => new EntryLoad(
                load.WorkspaceId,
                load.SceneId,
                FromBank(load.PdbCode, "pdb", _pdbFiles)
            )),
            loading.OnLoadSDF.Select(load => new EntryLoad(load.WorkspaceId, load.SceneId, FromFile(load.Path, "sdf"))),
            loading.OnLoadXyz.Select(load => new EntryLoad(load.WorkspaceId, load.SceneId, FromFile(load.Path, "xyz"))),
            loading.OnLoadSmilesFromFile.Select(load => new EntryLoad(
                load.WorkspaceId,
                load.SceneId,
                FromFile(load.Path, "smiles")
            )),
            loading.OnLoadSmilesFromString.Select(load => new EntryLoad(
                load.WorkspaceId,
                load.SceneId,
                new StringInput(load.SmilesString, new("smiles"), "")
            )),
            loading.OnLoadFileBytes.Select(load => new EntryLoad(
                load.WorkspaceId,
                load.SceneId,
                new ByteArrayInput(load.Bytes, new(load.Format), load.FileName),
                Loaded: load.Loaded
            ))
        );

    private readonly record struct EntryLoad(
        WorkspaceId Workspace,
        SceneId Scene,
        LoadingInput Input,
        bool CanBeCancelled = false,
        TaskCompletionSource? Loaded = null
    );
}
