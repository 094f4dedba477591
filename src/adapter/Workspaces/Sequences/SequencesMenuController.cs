using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Filters;
using static Tavrel.Adapter.Workspaces.SequenceMenuViewModel;

namespace Tavrel.Adapter.Workspaces;

/// <summary>
/// Carries out what is done on the sequence strips: residues become the selection, a new component, or the atoms of
/// the current one. The scene change that an edit makes comes back through the scene's own events.
/// </summary>
/// <remarks>
/// Every command takes its first step on one queue of the thread pool, in the order raised, so that leaving a
/// component right after selecting from it leaves it; a selection from the strips joins that queue a frame later, the
/// last of a burst only. Component creations run one at a time; updates of a component do not wait for each other.
/// Once the controller is disposed, as the program's container is at shutdown, work still under way ends quietly: no
/// step starts, no answer is awaited and none changes the selection.
/// </remarks>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed class SequencesMenuController : IDisposable
{
    public const string NotCreatedText = SelectionBuilderController.NotCreatedText;
    public const string NotChangedText = "The component was not changed.";

    private readonly CompositeDisposable _disposable = [];
    private readonly SequenceMenuViewModel _viewModel;
    private readonly ISelectionService _selectionService;
    private readonly AddComponents _addComponents;
    private readonly UpdateComponentFilter _updateComponentFilter;
    private readonly ToolsViewModel _tools;
    private readonly WorkspacePermissionViewModel _permission;
    private readonly ReactiveCommand<CreateComponentFromSequenceArg> _createComponent = new();
    private readonly ReactiveCommand<UpdateComponentSelectionArg> _updateComponent = new();
    private readonly ReactiveCommand<UpdateSelectionFromSequenceArg> _updateSelection = new();
    private readonly ReactiveCommand<int> _selectFromComponent = new();
    private readonly ReactiveCommand<Unit> _clearComponent = new();
    private readonly Subject<Action> _steps = new();
    private readonly Lock _creationLock = new();
    private readonly CancellationTokenSource _disposed = new();
    private Task _lastCreation = Task.CompletedTask;

    public SequencesMenuController(
        SequenceMenuViewModel viewModel,
        ISelectionService selectionService,
        AddComponents addComponents,
        UpdateComponentFilter updateComponentFilter,
        ToolsViewModel tools,
        WorkspacePermissionViewModel permission,
        FrameProvider frames
    )
    {
        (_viewModel, _selectionService, _tools, _permission) = (viewModel, selectionService, tools, permission);
        (_addComponents, _updateComponentFilter) = (addComponents, updateComponentFilter);
        _steps.SafeObserveOnThreadPool().Subscribe(Run).AddTo(_disposable);
        _createComponent.Subscribe(arg => Enqueue(() => Create(arg))).AddTo(_disposable);
        _updateComponent.Subscribe(arg => Enqueue(() => UpdateFilter(arg))).AddTo(_disposable);
        _updateSelection.DebounceFrame(1, frames).Subscribe(arg => Enqueue(() => Select(arg))).AddTo(_disposable);
        _selectFromComponent
            .Subscribe(serial => Enqueue(() => _selectionService.SelectFromComponent(serial)))
            .AddTo(_disposable);
        _clearComponent.Subscribe(_ => Enqueue(_selectionService.ClearComponent)).AddTo(_disposable);
    }

    public void CreateComponent(CreateComponentFromSequenceArg arg) => _createComponent.Execute(arg);

    public void UpdateComponent(UpdateComponentSelectionArg arg) => _updateComponent.Execute(arg);

    public void UpdateSelection(UpdateSelectionFromSequenceArg arg) => _updateSelection.Execute(arg);

    public void SelectFromComponent(int componentSerial) => _selectFromComponent.Execute(componentSerial);

    public void ClearComponent() => _clearComponent.Execute(Unit.Default);

    /// <returns>Null while the view model holds no workspace or no scene.</returns>
    public HashSet<UniqueAtom>? ResolveSelection(ISequenceSelectionArg arg) =>
        _viewModel.TryResolveSelection(arg, out var atoms) ? atoms : null;

    public Filter? ToFilter(IEnumerable<UniqueAtom> atoms) =>
        SelectionFilterBuilder.Build(atoms, _selectionService, useCurrentModel: true, highestAltLoc: true);

    public void Dispose()
    {
        _disposable.Dispose();
        _disposed.Cancel();
    }

    private void Enqueue(Action step) => _steps.OnNext(step);

    // A failed step is logged and ends only its own command.
    private void Run(Action step)
    {
        if (_disposed.IsCancellationRequested)
            return;
        try
        {
            step();
        }
        catch (Exception error)
        {
            UseCase.LogUnlessAborted(error);
        }
    }

    private (HashSet<UniqueAtom> Atoms, Filter Filter)? Resolve(ISequenceSelectionArg arg) =>
        ResolveSelection(arg) is { Count: > 0 } atoms && ToFilter(atoms) is { } filter ? (atoms, filter) : null;

    private void Create(CreateComponentFromSequenceArg arg)
    {
        if (_permission.RefusesChange(_tools, NotCreatedText) || Resolve(arg) is not var (_, filter))
            return;
        Logging.Debug("Creating component {0} from the sequence", arg.ComponentName);
        var request = new AddComponents.Request(arg.SceneId, [new(arg.ComponentName, filter, [])]);
        lock (_creationLock)
            _lastCreation = _lastCreation
                .ContinueWith(_ => Finish(() => _addComponents.Execute(request), NotCreatedText))
                .Unwrap();
    }

    private void UpdateFilter(UpdateComponentSelectionArg arg)
    {
        if (_permission.RefusesChange(_tools, NotChangedText) || Resolve(arg) is not var (atoms, filter))
            return;
        Logging.Debug("Updating component {0} from the sequence", arg.ComponentSerial);
        var request = new UpdateComponentFilter.Request(arg.SceneId, arg.ComponentSerial, filter);
        _ = Finish(
            () => _updateComponentFilter.Execute(request),
            NotChangedText,
            () => _selectionService.SetSelection(atoms)
        );
    }

    private void Select(UpdateSelectionFromSequenceArg arg)
    {
        if (ResolveSelection(arg) is { } atoms)
            _selectionService.SetSelection(atoms);
    }

    /// <summary>
    /// Ends when the use case has, having logged its failure and told the user what was not done. A use case that ends
    /// without an answer was aborted, and its bridge has logged any fault; like one still running when the controller
    /// is disposed, it leads to nothing.
    /// </summary>
    private async Task Finish<T>(Func<Observable<T>> useCase, string failure, Action? then = null)
    {
        try
        {
            if (_disposed.IsCancellationRequested)
                return;
            var answered = await useCase().Select(_ => true).FirstOrDefaultAsync(false, _disposed.Token);
            if (answered && !_disposed.IsCancellationRequested)
                then?.Invoke();
        }
        catch (Exception error)
        {
            UseCase.LogUnlessAborted(error);
            if (!UseCase.IsAbort(error) && !_disposed.IsCancellationRequested)
                _tools.ShowFailure(failure, error);
        }
    }
}
