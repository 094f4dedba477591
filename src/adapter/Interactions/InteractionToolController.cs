/*
 * Keeps track of what is hovered by the local pointer, the menu and the other participants, and
 * carries pin and unpin requests to the scene. The public methods only set view model properties
 * or raise subjects; the constructor wires those to the work. Hover sources become mutations that
 * a single subscriber runs in turn, and after each real change HoveredList hands a fresh snapshot
 * to the diff generator. Pins and unpins pass a permission check first, then run in pipelines of
 * their own that report failures as tips.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Application.Display.RenderingModel;
using SceneLine = (
    System.Numerics.Vector3 Start,
    System.Numerics.Vector3 End,
    Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType Type
);
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.Adapter.Interactions;

/// <summary>
/// Lights the interactions that the pointer, the interactions menu and the other participants point at, pins and unpins
/// them as notes of the scene, and frames them. Hover changes are applied on the thread pool one at a time, in order.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class InteractionToolController : IDisposable
{
    /// <summary>How much room a zoom leaves around an interaction's atoms, as a factor of their extent.</summary>
    public const float InteractionZoomEnlargeFactor = 3.5f;

    /// <summary>The text size of a new pin's label.</summary>
    private const float PinTextSize = 5;

    /// <summary>
    /// Shown both when the permission check refuses a pin and when adding it fails; the next text
    /// does the same for unpinning.
    /// </summary>
    public const string NotPinnedText = "The interaction was not pinned.";
    public const string NotUnpinnedText = "The interaction was not unpinned.";

    /// <summary>Seconds that a pin's tip stays.</summary>
    private const float TipSeconds = 2;

    private static readonly Vector3 NoAvatarColor = new(1, 0, 1);

    private readonly InteractionToolViewModel _viewModel;
    private readonly StructureInteractorViewModel _pointer;
    private readonly ToolsViewModel _tools;
    private readonly AvatarListModel _avatars;
    private readonly NetworkViewModel _network;
    private readonly FrameProvider _frames;
    /// <summary>
    /// Dispose ends the subscriptions but leaves the three subjects usable, so a late request finds
    /// no listener instead of throwing.
    /// </summary>
    private readonly Subject<InteractionConversion> _addInteractionAnnotation = new();
    private readonly Subject<(SceneLine? Line, int Serial)> _setMenuInteractionHovered = new();
    private readonly Subject<int> _deleteInteractionAnnotation = new();
    /// <summary>
    /// One highlight for each sender. A plain dictionary is enough because only the mutations and
    /// HoveredList touch it, and these run one at a time; access from elsewhere would break that.
    /// </summary>
    private readonly Dictionary<ParticipantId, InteractionHover> _remoteInteractionHovered = [];
    private readonly CompositeDisposable _disposable = [];
    private readonly WorkspacePermissionViewModel _permission;
    /// <summary>
    /// May hold a hover with neither line nor annotation, which HoveredList leaves out.
    /// </summary>
    private InteractionHover? _localInteractionHovered;
    /// <summary>
    /// Null whenever the menu points at nothing; its mutation sees to that.
    /// </summary>
    private InteractionHover? _menuInteractionHovered;

    /// <summary>One pin request.</summary>
    /// <param name="AtomGroups">One array for each side of the interaction.</param>
    public readonly record struct InteractionConversion(
        EInteractionType InteractionType,
        HexColor LineColor,
        float BondScale,
        float GapScale,
        UniqueAtom[][] AtomGroups
    );

    /// <summary>
    /// The fields are assigned before anything is subscribed, because HoverMutations and OnZoom
    /// read them while building their sequences, and a reactive property can deliver its current
    /// value at once.
    /// </summary>
    public InteractionToolController(
        InteractionToolViewModel viewModel,
        StructureInteractorViewModel pointer,
        AddAnnotations addAnnotations,
        DeleteAnnotations deleteAnnotations,
        ToolsViewModel tools,
        RuntimeViewModel runtime,
        RenderingViewModel rendering,
        IWorkspaceSceneDiffGenerator diffGenerator,
        AvatarListModel avatars,
        NetworkViewModel network,
        ISceneMatrixGetter sceneMatrixGetter,
        GetEntryTransform getEntryTransform,
        GetMoleculeBounds getMoleculeBounds,
        FrameProvider frames,
        WorkspacePermissionViewModel permission
    )
    {
        (_viewModel, _pointer, _tools, _avatars, _network, _frames, _permission) = (
            viewModel,
            pointer,
            tools,
            avatars,
            network,
            frames,
            permission
        );

        // Pulses when something is found, not when it is lost: moving from one interaction
        // straight to another pulses again, moving off into empty space does not.
        viewModel
            .ClosestInteraction.Where(interaction => interaction is not null)
            .AsUnitObservable()
            .Merge(viewModel.ClosestPinnedAnnotation.Where(serial => serial != NoAnnotation).AsUnitObservable())
            .Subscribe(_ => runtime.PrimaryController.SendHapticHover())
            .AddTo(_disposable);
        // The icon is set from the frame loop, whichever thread changed the serial. Null takes the
        // override away.
        viewModel
            .ClosestPinnedAnnotation.ObserveOn(frames)
            .Subscribe(serial => tools.TipIconOverride.Value = serial != NoAnnotation ? "pinned-off" : null)
            .AddTo(_disposable);

        // The mutation and the snapshot happen in the same callback, so the list shows the state
        // that this mutation left. One that returns false, such as a clear from a sender without a
        // highlight, costs no update.
        HoverMutations(rendering)
            .SafeObserveOnThreadPool()
            .Subscribe(mutation =>
            {
                if (mutation())
                    diffGenerator.UpdateInteractionHovered(HoveredList());
            })
            .AddTo(_disposable);

        // The failure is handled inside SelectMany, so it ends only the one request. Handled
        // outside, the first failed pin would end the whole subscription and later pins would do
        // nothing.
        _addInteractionAnnotation
            .SafeObserveOnThreadPool()
            .SelectMany(request =>
                Observable
                    .Defer(() => Pin(request, addAnnotations))
                    .CompleteOnFailure(error =>
                    {
                        // Every failure is logged, but an abort is not shown to the user.
                        Logging.Warning("Interaction annotation not created: {0}", FailureText.Of(error));
                        if (!UseCase.IsAbort(error))
                            tools.ShowFailure(NotPinnedText, error);
                    })
            )
            .Subscribe()
            .AddTo(_disposable);
        // The scene is read as the request is raised, so the deletion stays with the scene of that
        // moment even if it runs later. Without a scene the request is dropped without a message.
        _deleteInteractionAnnotation
            .Select(serial => new DeleteAnnotations.Request(pointer.SceneId, [serial]))
            .Where(request => request.SceneId != SceneId.Empty)
            .RunEach(
                request =>
                    deleteAnnotations.Execute(request).Do(_ => tools.ShowActionTip(ActionTipKey.Pin, Tip("Unpinned"))),
                error => tools.ShowFailure(NotUnpinnedText, error)
            )
            .AddTo(_disposable);

        OnZoom(rendering, sceneMatrixGetter, getEntryTransform, getMoleculeBounds, runtime);
    }

    /// <summary>
    /// In this controller it drives only the haptic pulse; the highlight follows the scene line and
    /// the annotation serial.
    /// </summary>
    public void ChangeClosestInteraction(InteractionInfo? interaction) =>
        _viewModel.ClosestInteraction.Value = interaction;

    /// <summary>
    /// Forms the local highlight together with the pinned serial. The two may be set in either
    /// order within a frame, as the pair is debounced.
    /// </summary>
    public void ChangeClosestInteractionSceneLine(SceneLine? line) =>
        _viewModel.ClosestInteractionSceneLine.Value = line;

    /// <summary>
    /// NoAnnotation means that no pin is near; another serial brings the pulse, the unpin icon and
    /// a highlight.
    /// </summary>
    public void ChangeClosestPinnedAnnotation(int serial) => _viewModel.ClosestPinnedAnnotation.Value = serial;

    // A pin is a note of the scene, which only an editor may add or take away: a viewer inspects.
    public void AddInteractionAnnotation(InteractionConversion conversion)
    {
        // Checked before the request is queued, so a refused pin never reaches the pipeline.
        if (!_permission.RefusesChange(_tools, NotPinnedText))
            _addInteractionAnnotation.OnNext(conversion);
    }

    public void DeleteInteractionAnnotation(int serial)
    {
        if (!_permission.RefusesChange(_tools, NotUnpinnedText))
            _deleteInteractionAnnotation.OnNext(serial);
    }

    /// <summary>No line and -1 clear the menu's highlight.</summary>
    public void SetMenuInteractionHovered(SceneLine? line, int serial) =>
        _setMenuInteractionHovered.OnNext((line, serial));

    public void Dispose() => _disposable.Dispose();

    /// <summary>The first line of a pin's label.</summary>
    public static string TypeLabel(EInteractionType type) =>
        type switch
        {
            EInteractionType.HydrogenBonds => "Hydrogen Bond",
            EInteractionType.HydrogenBondsPolymerPolymer => "Hydrogen Bond (Polymer)",
            EInteractionType.PiStacking => "π Stacking",
            EInteractionType.Clash => "Clash",
            EInteractionType.Halogen => "Halogen Bond",
            EInteractionType.PiCation => "Cation-π",
            EInteractionType.Hydrophobic => "Hydrophobic",
            EInteractionType.SaltBridges => "Salt Bridge",
            EInteractionType.MetalCoordination => "Metal Coordination",
            _ => type.ToString(),
        };

    /// <summary>What the tip says was pinned.</summary>
    public static string ShortTypeLabel(EInteractionType type) =>
        type switch
        {
            EInteractionType.HydrogenBonds or EInteractionType.HydrogenBondsPolymerPolymer => "H-Bond",
            EInteractionType.MetalCoordination => "Metal",
            _ => TypeLabel(type),
        };

    /// <summary>The preset of a drawn interaction kind; null for one that has none.</summary>
    public static Interaction? PresetOf(EInteractionType type) =>
        type switch
        {
            EInteractionType.HydrogenBonds => Interaction.HydrogenBond,
            EInteractionType.HydrogenBondsPolymerPolymer => Interaction.HydrogenBondPolymerPolymer,
            EInteractionType.PiStacking => Interaction.PiStacking,
            EInteractionType.Halogen => Interaction.Halogen,
            EInteractionType.PiCation => Interaction.CationPi,
            EInteractionType.Hydrophobic => Interaction.Hydrophobic,
            EInteractionType.SaltBridges => Interaction.SaltBridge,
            EInteractionType.MetalCoordination => Interaction.MetalCoordination,
            EInteractionType.HalogenPi => Interaction.HalogenPi,
            EInteractionType.Clash => Interaction.Clash,
            _ => null,
        };

    /// <summary>
    /// Pins and unpins share this look: a success tip without a spinner that goes away after
    /// TipSeconds.
    /// </summary>
    private static ActionTip Tip(string text) =>
        new(text, "check", ActionTipSeverity.Success, ShowSpinner: false, AutoDismissSeconds: TipSeconds);

    /// <summary>
    /// The colour is null for the local pointer and the menu; only a remote hover carries its
    /// sender's.
    /// </summary>
    private static InteractionHover Hover(SceneLine? line, int serial, Vector3? color) => new(line, serial, color);

    /// <summary>
    /// Reads all three hover states, so it must be called from the mutation subscriber, where
    /// nothing changes them meanwhile. The list is new each time and stays as it is when later
    /// mutations run.
    /// </summary>
    private List<InteractionHover> HoveredList()
    {
        var hovered = new List<InteractionHover>();
        // The pointer's mutation stores its pair even when it is empty. (null, NoAnnotation) is
        // left out here, while (null, 7) is kept as a hovered pin.
        if (
            _localInteractionHovered is { } local
            && (local.ComputedLine is not null || local.AnnotationSerial != NoAnnotation)
        )
            hovered.Add(local);
        if (_menuInteractionHovered is { } menu)
            hovered.Add(menu);
        hovered.AddRange(_remoteInteractionHovered.Values);
        return hovered;
    }

    /// <summary>The six sources of hover changes; each mutation says whether it changed anything.</summary>
    private Observable<Func<bool>> HoverMutations(RenderingViewModel rendering)
    {
        // Line and serial change separately, so the pair waits a frame to settle. If the line goes
        // to null and the serial to 7 in one frame, only (null, 7) comes out, without an empty
        // pair between. A pair that is back to its last value by then is dropped, which saves a
        // message and an update.
        var pointer = _viewModel
            .ClosestInteractionSceneLine.CombineLatest(
                _viewModel.ClosestPinnedAnnotation,
                (line, serial) => (line, serial)
            )
            .DebounceFrame(1, _frames)
            .DistinctUntilChanged()
            .Select(
                Func<bool> (pair) =>
                    () =>
                    {
                        // Sent from within the mutation, so it keeps its order relative to the
                        // clear that a scene change sends.
                        SendHighlight(pair.line, pair.serial);
                        _localInteractionHovered = Hover(pair.line, pair.serial, null);
                        return true;
                    }
            );
        // The menu's hover stays local: nothing is sent to the other participants.
        var menu = _setMenuInteractionHovered.Select(
            Func<bool> (hovered) =>
                () =>
                {
                    // An empty hover is stored as null, so HoveredList can add a menu hover
                    // without testing its contents.
                    _menuInteractionHovered =
                        hovered.Line is not null || hovered.Serial != NoAnnotation
                            ? Hover(hovered.Line, hovered.Serial, null)
                            : null;
                    return true;
                }
        );
        var remote = _network.OnInteractionHighlightReceived.Select(
            Func<bool> (received) => () => ApplyRemote(received.Highlight, received.Sender)
        );
        // No further message would clear the highlight of someone who has left. Remove gives false
        // if they had none, which skips the update.
        var left = _avatars.OnUserRemoved.Select(
            Func<bool> (avatar) => () => _remoteInteractionHovered.Remove(avatar.Id)
        );
        // Drops the highlights of all participants, not just the followed one; each returns with
        // its sender's next message.
        var followed = _network.OnFollowedUserChanged.Select(
            Func<bool> (_) =>
                () =>
                {
                    // Nothing to clear means nothing to redraw.
                    if (_remoteInteractionHovered.Count == 0)
                        return false;
                    _remoteInteractionHovered.Clear();
                    return true;
                }
        );
        // Every hover belongs to the scene that was showing, so all three states are emptied
        // together.
        var scene = rendering.SceneIdObservable.Select(
            Func<bool> (_) =>
                () =>
                {
                    // Receivers test Clear before they compare scenes, so this takes effect
                    // whichever scene id it carries.
                    SendHighlight(null, NoAnnotation);
                    (_localInteractionHovered, _menuInteractionHovered) = (null, null);
                    // ApplyRemote compares scenes only as a message arrives, so entries accepted
                    // for the previous scene have to be removed here.
                    _remoteInteractionHovered.Clear();
                    return true;
                }
        );
        // Merging gives the six sources one queue, which is what lets the mutations go without
        // locks. A new source of hover changes belongs in this list and should not write the
        // fields itself.
        return Observable.Merge(pointer, menu, remote, left, followed, scene);
    }
}
