using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Tavrel.Application.Collections;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// The state of the ligand builder: what it edits, its history, its statuses and the minimisation settings. The
/// controller writes it from the thread pool; views observe it on the main thread.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class LigandBuilderViewModel : IWorkspacePresenter, IScenePresenter, IEditableModelPresenter
{
    /// <summary>In milliseconds: how long the trigger is held to start a new ligand at the pointer.</summary>
    public const int BuildNewLigandDelay = 2000;

    public const string SuccessSound = "Sounds/success";
    public const string ErrorSound = "Sounds/error_notif";
    public const float SoundVolume = 0.1f;

    private const string UnexpectedError = "Unexpected error";

    private readonly Subject<string> _sounds = new();
    private readonly Subject<Unit> _workspaceShownAgain = new();
    private int _workspaceCleared;

    public enum EBondMode
    {
        Cycle = 0,
        Single = 1,
        Double = 2,
        Triple = 3,
    }

    public enum EMinimizationStatus
    {
        Idle = 0,
        InProgress = 1,
        Success = 2,
        Failure = 3,
    }

    public enum ESaveStatus
    {
        Idle = 0,
        InProgress = 1,
        Success = 2,
        Failure = 3,
    }

    /// <param name="EntryPosition">In the scene's frame.</param>
    public readonly record struct LigandPick(
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        AtomSerialRange AtomSerialRange,
        Vector3 EntryPosition,
        Quaternion EntryRotation
    );

    /// <summary>A ligand of the workspace.</summary>
    public readonly record struct LigandOrigin(
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        AtomSerialRange AtomSerialRange
    );

    public ReactiveProperty<LigandPick?> ClosestLigand { get; } = new SynchronizedReactiveProperty<LigandPick?>();
    public ReactiveProperty<bool> IsDragging { get; } = new SynchronizedReactiveProperty<bool>();
    public ReactiveProperty<WorkspaceId?> WorkspaceId { get; } = new SynchronizedReactiveProperty<WorkspaceId?>();
    public ReactiveProperty<SceneId?> SceneId { get; } = new SynchronizedReactiveProperty<SceneId?>();

    /// <summary>A new ligand will be started at the pointer unless the trigger is let go first.</summary>
    public ReactiveProperty<bool> IsPendingBuildNewLigand { get; } = new SynchronizedReactiveProperty<bool>();

    /// <summary>Raised when the trigger was held for <see cref="BuildNewLigandDelay"/>.</summary>
    public ReactiveCommand BuildNewLigandDelayExpired { get; } = new();

    /// <summary>Unbounded. Counts change on whichever thread edits.</summary>
    public ObservableStack<EditableModel.Snapshot> UndoStack { get; } = new();
    public ObservableStack<EditableModel.Snapshot> RedoStack { get; } = new();

    public ReactiveProperty<EBondMode> BondMode { get; } = new SynchronizedReactiveProperty<EBondMode>(EBondMode.Cycle);
    public ReactiveProperty<EditableModelDisplayModel?> LigandData { get; } =
        new SynchronizedReactiveProperty<EditableModelDisplayModel?>();

    /// <summary>The workspace ligand being edited; null for a new ligand and when not editing.</summary>
    public ReactiveProperty<LigandOrigin?> BaseLigand { get; } = new SynchronizedReactiveProperty<LigandOrigin?>();

    /// <summary>The fragment atom of the hover has no free valence, so it cannot bond.</summary>
    public bool ClosestFragmentAtomInvalid { get; set; }

    public ReactiveProperty<MinimizationAlgorithm> MinimizationAlgorithm { get; } =
        new SynchronizedReactiveProperty<MinimizationAlgorithm>(
            Application.LigandEditing.MinimizationAlgorithm.SteepestDescent
        );
    public ReactiveProperty<ForceField> ForceField { get; } =
        new SynchronizedReactiveProperty<ForceField>(Application.LigandEditing.ForceField.Mmff94);
    public ReactiveProperty<int> MaximumIterations { get; } = new SynchronizedReactiveProperty<int>(200);

    /// <summary>The line under the minimise button.</summary>
    public ReactiveProperty<(string Text, bool IsError)?> MinimizationFeedback { get; } =
        new SynchronizedReactiveProperty<(string, bool)?>();
    public ReactiveProperty<EMinimizationStatus> MinimizationStatus { get; } =
        new SynchronizedReactiveProperty<EMinimizationStatus>(EMinimizationStatus.Idle);
    public ReactiveProperty<ESaveStatus> SaveStatus { get; } =
        new SynchronizedReactiveProperty<ESaveStatus>(ESaveStatus.Idle);

    /// <summary>A ligand is being taken into the editable slot: one of the workspace, or a new one waiting for the slot.</summary>
    public ReactiveProperty<bool> IsLoadingEditableLigand { get; } = new SynchronizedReactiveProperty<bool>();

    /// <summary>Stops a load of a workspace ligand that is under way.</summary>
    public ReactiveCommand CancelLoadEditableLigand { get; } = new();

    /// <summary>The resource names of sounds to play once, at <see cref="SoundVolume"/>.</summary>
    public Observable<string> Sounds => _sounds;

    /// <summary>
    /// Raised by the first scene shown after the open workspace was unloaded, once <see cref="WorkspaceId"/> and
    /// <see cref="SceneId"/> have taken their values: the unload forgot the drawn edit, which the builder may still hold,
    /// and it can be drawn again only into a scene.
    /// </summary>
    public Observable<Unit> WorkspaceShownAgain => _workspaceShownAgain;

    public bool IsStartingNewLigand => LigandData.Value is not { } data || data.Model.AtomSerials.Length == 0;

    public void UpdateWorkspace(WorkspaceDisplayModel workspace) => WorkspaceId.Value = workspace.Id;

    public void ClearWorkspace()
    {
        LigandData.Value = null;
        ClearMinimizationState();
        Volatile.Write(ref _workspaceCleared, 1);
    }

    public void UpdateScene(SceneDisplayModel scene)
    {
        SceneId.Value = scene.Id;
        if (Interlocked.Exchange(ref _workspaceCleared, 0) == 1)
            _workspaceShownAgain.OnNext(Unit.Default);
    }

    public void UpdateEditableModel(EditableModelDisplayModel? modelDisplay) => LigandData.Value = modelDisplay;

    public void SetClosestBond(BondInfo? bondInfo) => ClosestBond.Value = bondInfo;

    /// <summary>A new edit makes what was undone unreachable.</summary>
    public void SaveSnapshot(EditableModel.Snapshot snapshot)
    {
        UndoStack.Push(snapshot);
        RedoStack.Clear();
    }

    public void SetLoadingEditableLigand(bool isLoading) => IsLoadingEditableLigand.Value = isLoading;

    public void SetSaveStatus(ESaveStatus status) => SaveStatus.Value = status;

    public void SetMinimizationStatus(EMinimizationStatus status) => MinimizationStatus.Value = status;

    public void ClearMinimizationState() => MinimizationFeedback.Value = null;

    public void SetMinimizationEnergy(float energy) =>
        MinimizationFeedback.Value = (string.Format(CultureInfo.InvariantCulture, "{0:0.##}kJ/mol", energy), false);

    /// <summary>Only the server's own sentence is shown; anything else is an unexpected error.</summary>
    public void SetMinimizationError(Exception exception)
    {
        MinimizationFeedback.Value = (ServerSentence(exception) ?? UnexpectedError, true);
        _sounds.OnNext(ErrorSound);
    }

    public void MinimizationDone() => _sounds.OnNext(SuccessSound);

    /// <summary>The server's text of a failed minimisation, or null for any other failure.</summary>
    public static string? ServerSentence(Exception exception) =>
        exception switch
        {
            ResultException { InnerException: MinimizationException failed } => failed.Message,
            MinimizationException failed => failed.Message,
            _ => null,
        };

    /// <summary>Forgets what the pointer found and the selection; the edit and its history stay.</summary>
    public void Reset()
    {
        HighlightError.Value = false;
        _closestAtom.Value = null;
        ClosestBond.Value = null;
        ClosestLigand.Value = null;
        SelectedAtom.Value = null;
        IsDragging.Value = false;
        IsPendingBuildNewLigand.Value = false;
        Guides = [];
    }
}
