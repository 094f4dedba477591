using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Application.IO;

/// <summary>The requests to load a file, and the state of the load. Written on any thread.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class LoadingViewModel
{
    private readonly ReactiveCommand<LoadSdf> _loadSdf = new();
    private readonly ReactiveCommand<LoadMmcif> _loadMmcif = new();
    private readonly ReactiveCommand<LoadPdb> _loadPdb = new();
    private readonly ReactiveCommand<LoadSmilesFile> _loadSmilesFromFile = new();
    private readonly ReactiveCommand<LoadSmilesString> _loadSmilesFromString = new();
    private readonly ReactiveCommand<LoadXyz> _loadXyz = new();
    private readonly ReactiveCommand<LoadFileBytes> _loadFileBytes = new();
    private readonly ReactiveCommand<LoadMoe> _loadMoe = new();
    private readonly ReactiveCommand<LoadMae> _loadMae = new();
    private readonly ReactiveCommand<LoadPse> _loadPse = new();
    private readonly ReactiveCommand<LoadJsonWorkspace> _loadJsonWorkspace = new();
    private readonly ReactiveCommand<Unit> _cancelLoad = new();
    private readonly ReactiveProperty<ILoadPresenter.Status> _status = new();
    private readonly ReactiveProperty<ILoadPresenter.Status> _localStatus = new();
    private readonly Lock _statusLock = new();
    private bool _workspaceIsLoading;

    public Observable<LoadSdf> OnLoadSDF => _loadSdf;
    public Observable<LoadMmcif> OnLoadMmcif => _loadMmcif;
    public Observable<LoadPdb> OnLoadPdb => _loadPdb;
    public Observable<LoadSmilesFile> OnLoadSmilesFromFile => _loadSmilesFromFile;
    public Observable<LoadSmilesString> OnLoadSmilesFromString => _loadSmilesFromString;
    public Observable<LoadXyz> OnLoadXyz => _loadXyz;
    public Observable<LoadFileBytes> OnLoadFileBytes => _loadFileBytes;
    public Observable<LoadMoe> OnLoadMoe => _loadMoe;
    public Observable<LoadMae> OnLoadMae => _loadMae;
    public Observable<LoadPse> OnLoadPse => _loadPse;
    public Observable<LoadJsonWorkspace> OnLoadJsonWorkspace => _loadJsonWorkspace;
    public Observable<Unit> OnCancelLoad => _cancelLoad;

    public ReactiveProperty<ILoadPresenter.Step> Step { get; } = new();
    public ReactiveProperty<Percentage> Progress { get; } = new();
    public ReactiveProperty<LoadingReport?> Report { get; } = new();

    /// <summary>This client's load's place among the loads that wait for the server's room, 1 going next; 0 while it is not waiting.</summary>
    public ReactiveProperty<int> QueuePlace { get; } = new();

    /// <summary>The status of this client's load; while that is idle, whether the server is loading for somebody else.</summary>
    public ReadOnlyReactiveProperty<ILoadPresenter.Status> Status => _status;

    public void LoadSdf(LoadSdf request) => _loadSdf.Execute(request);

    public void LoadMmcif(LoadMmcif request) => _loadMmcif.Execute(request);

    public void LoadPdb(LoadPdb request) => _loadPdb.Execute(request);

    public void LoadSmilesFromFile(LoadSmilesFile request) => _loadSmilesFromFile.Execute(request);

    public void LoadSmilesFromString(LoadSmilesString request) => _loadSmilesFromString.Execute(request);

    public void LoadXyz(LoadXyz request) => _loadXyz.Execute(request);

    public void LoadFileBytes(LoadFileBytes request) => _loadFileBytes.Execute(request);

    public void LoadMoe(LoadMoe request) => _loadMoe.Execute(request);

    public void LoadMae(LoadMae request) => _loadMae.Execute(request);

    public void LoadPse(LoadPse request) => _loadPse.Execute(request);

    public void LoadJsonWorkspace(LoadJsonWorkspace request) => _loadJsonWorkspace.Execute(request);

    public void CancelLoad() => _cancelLoad.Execute(Unit.Default);

    /// <summary>
    /// Whether this client's own load is past the server's read, on its road to the first picture: its entries being
    /// stored, their components added and the scene shown. What that picture does not show can wait for it.
    /// </summary>
    public Observable<bool> IsBringingInEntries =>
        _localStatus
            .CombineLatest(
                Step,
                (status, step) =>
                    status == ILoadPresenter.Status.Loading
                    && step is ILoadPresenter.Step.Loading or ILoadPresenter.Step.AddingComponents
            )
            .DistinctUntilChanged();

    // The load's own thread and the workspace's events set the two halves at once: each change and the status made
    // of both are one step, so that a status made of a half since changed never lands last.
    public void SetLocalStatus(ILoadPresenter.Status status)
    {
        lock (_statusLock)
        {
            _localStatus.Value = status;
            PublishStatus();
        }
    }

    public void SetWorkspaceStatus(bool isLoading)
    {
        lock (_statusLock)
        {
            _workspaceIsLoading = isLoading;
            PublishStatus();
        }
    }

    private void PublishStatus() =>
        _status.Value =
            _localStatus.Value == ILoadPresenter.Status.Idle && _workspaceIsLoading
                ? ILoadPresenter.Status.Loading
                : _localStatus.Value;
}
