/*
 * Applies the rules that span the tools: it turns down a tool barred by an open edit, resets the
 * state of the tools not in hand, returns to the default tool when the workspace changes, and
 * clears the selection on a trigger press towards the sky. Nothing runs until Inject makes the
 * subscriptions, which last until Dispose. A barred tool is answered by asking the tools view
 * model for another one, which comes back here as a change of its own.
 */
using System.Numerics;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Selections;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools;

/// <summary>What holds for all tools: who may follow whom, what a change of tool resets, and how hovers are drawn.</summary>
public sealed partial class ToolsController(
    ToolsViewModel tools,
    StructureInteractorViewModel pointer,
    DefaultPointerViewModel defaultPointer,
    SelectionBuilderViewModel selection,
    MeasurementsBuilderViewModel measurements,
    LigandBuilderViewModel ligandBuilder,
    TorsionToolViewModel torsion,
    RotamerToolViewModel rotamer,
    AnnotationsToolViewModel annotations,
    InteractionToolViewModel interactions,
    WorkspacesViewModel workspaces,
    RuntimeViewModel runtime,
    ISelectionService selectionService,
    IWorkspaceSceneDiffGenerator renderingPipeline,
    FrameProvider frames
) : IDisposable
{
    /// <summary>
    /// Measured from straight up, so the cone that counts as sky is 60 degrees wide.
    /// </summary>
    public const float SkyDeselectMaxAngleDeg = 30;

    /// <summary>
    /// Compared with a squared length: a direction shorter than 0.001 counts as none, which keeps a
    /// zero length out of the division.
    /// </summary>
    private const float ShortestDirectionSquared = 1e-6f;

    /// <summary>
    /// About 0.866. A cosine grows as the angle shrinks, so directions inside the cone have this
    /// value or more.
    /// </summary>
    private static readonly float SkyDeselectCosThreshold = MathF.Cos(float.DegreesToRadians(SkyDeselectMaxAngleDeg));
    private static readonly Vector3 DefaultTipColor = Vector3.One;
    private static readonly Vector3 DeleteTipColor = new(1, 0.2f, 0.2f);
    private static readonly ActionTip DeselectTip = new("Deselect all", "lasso-off", ActionTipSeverity.Info);

    private readonly CompositeDisposable _subscriptions = [];

    /// <summary>
    /// Y over the length is the cosine of the angle to the vertical, so the direction need not be
    /// normalized. (0, 2, 1) gives 0.894 and is sky; (0, 1, 1) gives 0.707, which is 45 degrees,
    /// and is not.
    /// </summary>
    public static bool IsPointingAtSky(Vector3 worldDirection) =>
        worldDirection.LengthSquared() >= ShortestDirectionSquared
        && worldDirection.Y / worldDirection.Length() >= SkyDeselectCosThreshold;

    /// <summary>Starts the controller. Call it once.</summary>
    public void Inject()
    {
        // An editing tool passes through its first mode to none when it is taken; after the quiet
        // frame the tip gets the colour of the mode that stays.
        tools
            .CurrentMode.DebounceFrame(1, frames)
            .Subscribe(mode =>
                tools.TipColor.Value = mode == ToolsViewModel.Mode.Delete ? DeleteTipColor : DefaultTipColor
            )
            .AddTo(_subscriptions);
        // If another tool was in hand, this change also reaches OnToolChanged, which resets that
        // tool's state.
        workspaces.CurrentWorkspaceId.Subscribe(_ => tools.SetCurrentTool(Tool.Default)).AddTo(_subscriptions);
        DrawHighlights().AddTo(_subscriptions);
        // Pairwise publishes nothing for the first value, so the starting tool resets nothing and
        // there is always a previous tool to return to.
        tools
            .CurrentTool.Pairwise()
            .Subscribe(change => OnToolChanged(change.Previous, change.Current))
            .AddTo(_subscriptions);
        DeselectAtSky().AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();

    private void OnToolChanged(Tool previous, Tool current)
    {
        // Returns before any reset, so the previous tool keeps its state through the detour. With
        // a torsion edit open, picking the rotamer tool from the selection tool leads back to
        // selection. The default tool is not an editing tool and so is never barred, which ends
        // the exchange.
        if (tools.IsBarred(current))
        {
            tools.SetCurrentTool(tools.IsBarred(previous) ? Tool.Default : previous);
            return;
        }

        // These resets run on a change between any two tools, not only on leaving the one
        // concerned, so each Reset must bear a call with nothing to reset.
        if (current != Tool.Default)
            defaultPointer.Reset();
        if (current != Tool.Measurement)
            measurements.Reset();
        if (current != Tool.Annotations)
            annotations.Reset();
        // Measurement and annotations both keep the pointer's closest atom, so a change between
        // the two leaves it in place.
        if (current is not (Tool.Measurement or Tool.Annotations))
            pointer.ResetClosestAtom();
        if (current != Tool.Selection)
            selection.Reset();
        if (current != Tool.LigandBuilding)
            ligandBuilder.Reset();
        if (current != Tool.Torsion)
            torsion.Reset();
        if (current != Tool.Rotamer)
            rotamer.Reset();
        if (current != Tool.Interaction)
            interactions.Reset();
    }

    /// <summary>The trigger clears the selection while it points straight up at nothing, and a tip says so.</summary>
    private IDisposable DeselectAtSky()
    {
        var hand = runtime.PrimaryController;
        // Kept as a property, so that a press can read the aim of that moment; a press made before
        // the aim reaches the sky does nothing.
        var isAimed = Observable
            .CombineLatest(
                hand.PointerPose,
                hand.IsOnUI,
                pointer.HasHover,
                (pose, isOnUI, hasHover) => IsPointingAtSky(pose.Direction) && !isOnUI && !hasHover
            )
            .ToReadOnlyReactiveProperty();
        // The aim is itself a subscription to the hand and the pointer, so it is disposed together
        // with its two readers.
        return Disposable.Combine(
            hand.Trigger.Where(isPressed => isPressed && isAimed.CurrentValue)
                .Subscribe(_ => selectionService.ClearSelection()),
            isAimed
                .CombineLatest(selection.SelectedAtoms, (aimed, selected) => aimed && selected.Count > 0)
                .DistinctUntilChanged()
                .DebounceFrame(1, frames)
                .Subscribe(isArmed =>
                {
                    // Only a change of the armed state gets here, so the tip is set once for each
                    // aim and not for each pose. It also goes away when the selection becomes
                    // empty.
                    if (isArmed)
                        tools.ShowActionTip(ActionTipKey.SkyDeselect, DeselectTip);
                    else
                        tools.ClearActionTip(ActionTipKey.SkyDeselect);
                }),
            isAimed
        );
    }
}
