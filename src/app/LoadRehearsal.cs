using System.Text;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.Loading;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.IO;
using Tavrel.Application.Loading;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Persistence.GraphQL;
using static Tavrel.Adapter.Workspaces.WorkspacesViewModel;

namespace Tavrel.App;

/// <summary>
/// A process's first load runs some hundreds of methods and types for the first time, on the client and in the local
/// server alike, and each costs the runtime a lookup, a fixup or a type's layout: milliseconds of the first load that a
/// second one does not pay. Once a workspace is open and the user's hands are still, this runs a load's road once, into
/// a workspace and a scene that nobody has: it takes a file's request over the loading menu's road to where its load
/// would begin (<see cref="LoadingMenuController.RehearseRequests"/>); it uploads a small structure through the use
/// case that a drop runs, which the server refuses once it has read the form; has the local server run a load's job of
/// that structure, which its store refuses before it writes anything, and follows that job to its outcome; and adds an
/// entry's default components to the scene through their use case, which the server refuses as it refuses any unknown
/// scene; the local server then works out and saves the default components of an entry of the open workspace, and takes
/// them back; and then the client displays a new entry apart from what the window shows (<see
/// cref="DisplayRehearsal"/>). Nothing is stored, shown or logged. It asks only the local server, which this program
/// runs itself, and gives way at once when the user acts. Main thread, but for the rehearsal itself, which runs on the
/// pool.
/// </summary>
internal sealed class LoadRehearsal(
    World world,
    WorkspacesViewModel workspaces,
    LoadingViewModel loading,
    LoadingMenuController loadingMenu,
    ConnectivityViewModel connectivity,
    GqlWorkspaceDatastore datastore,
    IWorkspaceRepository workspaceRepository,
    AddDefaultComponents addDefaultComponents,
    LocalServer localServer,
    DisplayRehearsal display
) : IDisposable
{
    /// <summary>
    /// How long a workspace must have been open, and the user's hands still. The start's first picture is drawn well
    /// within this after its workspace opens; the glide that frames it may go on, and loses nothing to requests that
    /// mostly wait for the server.
    /// </summary>
    internal static readonly TimeSpan Quiet = TimeSpan.FromSeconds(0.5);

    /// <summary>What is uploaded: a structure, as any file that a user drops, though the server parses none of it.</summary>
    private const string Water =
        "HETATM    1  O   HOH A   1       0.000   0.000   0.000  1.00  0.00           O\nEND\n";

    private readonly CancellationTokenSource _givingWay = new();
    private IDisposable? _watchingInput;
    private TimeSpan _stillSince;
    private bool _isRehearsing;

    /// <summary>Whether the server answered the rehearsal as a load's road expects; false until it has, or if it gave way.</summary>
    public bool HasRehearsed { get; private set; }

    /// <summary>
    /// Whether the server also worked out and saved an entry's default components, and took them back; false until it
    /// has, if it gave way, or if the workspace holds no entry small enough.
    /// </summary>
    public bool HasRehearsedComponents { get; private set; }

    /// <summary>The display of a new entry, which follows the rest of the road.</summary>
    public DisplayRehearsal Display { get; } = display;

    /// <summary>Whether it has rehearsed, given way or found nothing to rehearse with.</summary>
    public bool IsOver { get; private set; }

    /// <summary>Whether its requests are being made: from a still moment on, until it is over.</summary>
    public bool IsUnderWay => _isRehearsing && !IsOver;

    /// <summary>
    /// Once a workspace has been open, with no load under way and the user still, for <see cref="Quiet"/>. Input before
    /// that only puts it off, but a dropped file is a load of the user's own, which needs no rehearsal; input while it
    /// runs ends it. The task ends when the rehearsal is over, or given up.
    /// </summary>
    public async Task RunOnceAtRest()
    {
        _stillSince = world.Elapsed;
        _watchingInput = world.Input.On<InputEvent>().Subscribe(Heard);
        var cancellation = _givingWay.Token;
        try
        {
            await world.WaitUntil(IsOpenAndStill, cancellation);
            // A server chosen since the start is somebody else's, and is sent nothing that a user did not ask for.
            if (!connectivity.WorkspaceUrl.StartsWith(localServer.Url, StringComparison.Ordinal))
                return;
            _isRehearsing = true;
            HasRehearsed = await Task.Run(() => Rehearse(cancellation), cancellation);
            if (HasRehearsed)
            {
                HasRehearsedComponents = await Task.Run(() => RehearseComponents(cancellation), cancellation);
                await Task.Run(() => RehearseDisplay(cancellation), cancellation);
            }
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested) { }
        finally
        {
            _watchingInput.Dispose();
            IsOver = true;
        }

        if (!HasRehearsed && !cancellation.IsCancellationRequested)
            Logging.Debug("A load's road was not rehearsed.");
    }

    /// <summary>Each frame, until it holds. The workspace open may be one that the user has created or joined since.</summary>
    private bool IsOpenAndStill()
    {
        var (load, create, join) = (
            workspaces.LoadProgress.Value,
            workspaces.CreateProgress.Value,
            workspaces.JoinProcess.Value
        );
        var isStill =
            workspaces.CurrentWorkspaceId.Value != WorkspaceId.Empty
            && (IsDone(load) || IsDone(create) || IsDone(join))
            && !IsUnderWay(load)
            && !IsUnderWay(create)
            && !IsUnderWay(join)
            && loading.Status.CurrentValue != ILoadPresenter.Status.Loading;
        if (!isStill)
            _stillSince = world.Elapsed;
        return isStill && world.Elapsed - _stillSince >= Quiet;
    }

    private static bool IsDone(ProgressState state) => state == ProgressState.Completed;

    private void Heard(InputEvent input)
    {
        if (input is InputEvent.FileDrop || _isRehearsing)
            GiveWay();
        else
            _stillSince = world.Elapsed;
    }

    private async Task<bool> Rehearse(CancellationToken cancellation)
    {
        await loadingMenu.RehearseRequests(cancellation);
        if (!await RehearseUpload(cancellation))
            return false;
        cancellation.ThrowIfCancellationRequested();
        (Guid Job, Task<bool> Refused) job;
        try
        {
            job = localServer.RehearseLoad();
        }
        catch (Exception error)
        {
            // As when the server has too many of the owner's jobs running, or is stopping.
            Logging.Debug("The local server did not rehearse a load's job: {0}", error.Message);
            return false;
        }

        if (!await datastore.RehearseLoad(job.Job, cancellation) || !await job.Refused)
            return false;
        cancellation.ThrowIfCancellationRequested();
        try
        {
            await addDefaultComponents
                .Execute(new(new EntrySerial(1), new SceneId(Guid.NewGuid())))
                .FirstAsync(cancellation);
            return false;
        }
        catch (ResultException)
        {
            return true;
        }
    }

    /// <summary>The display of a new entry, once the server's part of its road has run.</summary>
    private async Task RehearseDisplay(CancellationToken cancellation)
    {
        try
        {
            await Display.Rehearse(cancellation);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Logging.Debug("A new entry's display was not rehearsed: {0}", error.Message);
        }
    }

    /// <summary>
    /// The refused request above ends before the server's default components: the server runs them over an entry of
    /// the workspace that is open, in a change that it takes back.
    /// </summary>
    private async Task<bool> RehearseComponents(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        var open = workspaces.CurrentWorkspaceId.Value;
        try
        {
            return open != WorkspaceId.Empty && await localServer.RehearseDefaultComponents(open.Value);
        }
        catch (Exception error)
        {
            // As when the server is stopping.
            Logging.Debug("The local server did not rehearse an entry's default components: {0}", error.Message);
            return false;
        }
    }

    /// <summary>
    /// The road of a dropped file from the use case to the server's answer, as the loading controller takes it, into a
    /// workspace that nobody has: the server reads the upload's form, as it reads any, and then finds no such
    /// workspace. What the use case would tell the loading menu goes nowhere.
    /// </summary>
    /// <returns>Whether the server refused the upload as it refuses one into a workspace that it does not know.</returns>
    private async Task<bool> RehearseUpload(CancellationToken cancellation)
    {
        Exception? refusal = null;
        var input = new ByteArrayInput(Encoding.ASCII.GetBytes(Water), new LoadingFormat("pdb"), "water.pdb");
        var loaded = await new LoadMolecules(workspaceRepository, Unseen.Instance, Unseen.Instance)
            .Execute(new(input, new WorkspaceId(Guid.NewGuid())))
            .Match()
            .TakeUntil(Observable.Never<Unit>())
            .CompleteOnFailure(error => refusal = error)
            .FirstOrDefaultAsync(cancellationToken: cancellation);
        return loaded is null && refusal is ResultException { InnerException: ServerErrorException };
    }

    /// <summary>The user acted: whatever is left of the rehearsal is dropped, and the user's work has the cores.</summary>
    private void GiveWay()
    {
        if (!_givingWay.IsCancellationRequested)
            _givingWay.Cancel();
    }

    /// <summary>Where the rehearsal's steps and reports go: nowhere that anybody sees.</summary>
    private sealed class Unseen : ILoadPresenter, ILoadingReportPresenter
    {
        public static readonly Unseen Instance = new();

        public void UpdateStep(ILoadPresenter.Step step, Percentage stepProgress) { }

        public void UpdateQueuePlace(int place) { }

        public void UpdateStatus(ILoadPresenter.Status status) { }

        public void UpdateWorkspaceStatus(bool isLoading) { }

        public void UpdateReport(LoadingReport? report) { }

        public void ShowReport(LoadingReport report) { }
    }

    public void Dispose()
    {
        GiveWay();
        _watchingInput?.Dispose();
        _givingWay.Dispose();
    }
}
