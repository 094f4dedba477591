/*
 * Turns the selection tool's input into calls on the selection service and the component use
 * cases. Selection commands are queued as actions in one subject and run one after another on the
 * thread pool. A request for a component passes through that queue before it enters a second
 * subject, whose handler does the asynchronous work and reports failures to the tools view model.
 * Atoms under the pointer skip the queue and go straight to the view model.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>The commands of the selection tool. Each returns at once; they run on the thread pool, in the order given.</summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed class SelectionBuilderController : IDisposable
{
    public const string NotCreatedText = "The component was not made.";

    /// <summary>A click, or another member's change, cleared the selection before the press reached it.</summary>
    public const string NoSelectionText = "Can't create component without selection";

    /// <summary>Another member removed the structure of the selected atoms before the press reached them.</summary>
    public const string SelectionGoneText = "Selection no longer matches any atom";

    private readonly SelectionBuilderViewModel _viewModel;
    private readonly ISelectionService _selection;
    private readonly AddComponents _addComponents;
    private readonly IDisplayScene _displayScene;
    private readonly Subject<Action> _commands = new();
    private readonly Subject<string> _componentRequests = new();
    private readonly IDisposable _subscriptions;

    public SelectionBuilderController(
        SelectionBuilderViewModel viewModel,
        ISelectionService selectionService,
        AddComponents addComponents,
        IDisplayScene displayScene,
        IClientConfigRepository config,
        ToolsViewModel tools
    )
    {
        (_viewModel, _selection, _addComponents, _displayScene) = (
            viewModel,
            selectionService,
            addComponents,
            displayScene
        );
        // Skip(1) drops the first value that ShowPartialMarks emits, so only later ones are
        // written to the config.
        _subscriptions = Disposable.Combine(
            config
                .Get(ClientConfigKeys.ShowPartialSelectionMarks)
                .ToObservableStream()
                .Subscribe(viewModel.SetShowPartialMarks),
            viewModel
                .ShowPartialMarks.Skip(1)
                .SelectMany(show => config.Set(ClientConfigKeys.ShowPartialSelectionMarks, show).ToObservableStream())
                .Subscribe(),
            _commands.SafeObserveOnThreadPool().Subscribe(run => run()),
            _componentRequests.RunEach(
                name => UseCase.Run(cancellation => CreateComponent(name, cancellation)),
                error => tools.ShowFailure(NotCreatedText, error)
            )
        );
    }

    public void ChangeClosestAtoms(IEnumerable<UniqueAtom> atoms) => _viewModel.ClosestAtoms.Value = atoms.ToHashSet();

    public void ChangeClosestRibbonAtoms(IEnumerable<UniqueAtom> atoms) =>
        _viewModel.ClosestRibbonAtoms.Value = atoms.ToHashSet();

    public void SelectFromComponent(int componentSerial) =>
        _commands.OnNext(() => _selection.SelectFromComponent(componentSerial));

    /// <summary>
    /// Sent through the command queue so that selection commands given earlier have run before the
    /// request is raised. The selection is read when the request is handled, not here.
    /// </summary>
    public void CreateComponentFromSelection(string name) => _commands.OnNext(() => _componentRequests.OnNext(name));

    /// <param name="onChanged">Told on the thread pool whether the selection changed.</param>
    public void ModifySelection(IEnumerable<UniqueAtom> atoms, bool add, Action<bool>? onChanged = null)
    {
        // Copied on the caller's thread, since the sequence could change before the queued command
        // enumerates it.
        UniqueAtom[] copy = [.. atoms];
        _commands.OnNext(() =>
        {
            var changed = _selection.ModifySelection(copy, add);
            onChanged?.Invoke(changed);
        });
    }

    /// <summary>Removes the components' atoms if all of them are selected, and otherwise adds the missing ones.</summary>
    public void ToggleComponents(IEnumerable<int> componentSerials)
    {
        int[] serials = [.. componentSerials];
        _commands.OnNext(() =>
        {
            // The components are judged as one set: with one of two fully selected, the first call
            // adds the other and a second call removes both. Serials that resolve to no atoms
            // change nothing.
            if (_selection.ResolveComponentAtoms(serials) is { Count: > 0 } atoms)
                _selection.ModifySelection(atoms, add: !_selection.IsSubsetOfSelection(atoms));
        });
    }

    public void ClearSelection() => _commands.OnNext(_selection.ClearSelection);

    public void Dispose() => _subscriptions.Dispose();

    private async Task CreateComponent(string name, CancellationToken cancellation)
    {
        // Both are taken before the selection is cleared, because the catch below needs them to
        // restore it.
        var (atoms, workspace) = (_selection.CurrentSelection, _selection.Workspace?.Id);
        if (atoms.Count == 0 || _selection.Scene is not { Id: var scene })
            throw new NotFoundException(NoSelectionText);
        // Built before the clearing, so that a selection that matches nothing fails with the
        // selection left as it was.
        var filter =
            SelectionFilterBuilder.Build(atoms, _selection, useCurrentModel: false, highestAltLoc: false)
            ?? throw new NotFoundException(SelectionGoneText);

        _selection.ClearSelection();
        try
        {
            await _addComponents.Execute(new(scene, [new(name, filter, [])])).FirstAsync(cancellation);
        }
        catch when (_selection.Workspace?.Id == workspace)
        {
            // Added rather than set, so atoms picked in the meantime stay selected. If another
            // workspace has been opened the filter above fails, and the old atoms are not put into
            // it.
            _selection.ModifySelection(atoms, add: true);
            throw;
        }

        // Outside the try: the component has been added by now, so a failure to display does not
        // bring the selection back.
        await _displayScene.Execute(new(scene)).WaitAsync(cancellation);
    }
}
