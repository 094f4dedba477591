/*
 * Turns gestures in the interactions menu into scene edits, zooms and hover highlights. Toggles go
 * first to the view model, which looks up the current annotations and raises a batch; the
 * constructor's subscriptions turn that batch into an edit request. Label edits and removals enter
 * through two private subjects, and each subject passes a permission check before its use case
 * runs and reports failures through the tools view model. Pinning and zooming go straight to the
 * interaction tool.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.Adapter.Interactions.InteractionMenuViewModel;
using static Tavrel.Application.Display.RenderingModel;
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.Adapter.Interactions;

/// <summary>
/// Carries out what the interactions menu asks for: pins through the interaction tool, annotation edits through the
/// scene, and the highlight of the row under the pointer. It is called on the main thread and works on the pool.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed class InteractionMenuController : IDisposable
{
    /// <summary>
    /// Serves both the permission check and the failure message of edits, so toggles and label
    /// edits report alike.
    /// </summary>
    public const string NotChangedText = "The pinned interaction was not changed.";

    private readonly InteractionMenuViewModel _viewModel;
    private readonly InteractionToolController _toolController;
    private readonly InteractionToolViewModel _toolViewModel;
    private readonly StructureInteractorViewModel _pointer;
    private readonly RenderingViewModel _rendering;
    /// <summary>
    /// Carries annotation serials only; the scene is added in the constructor's pipeline.
    /// </summary>
    private readonly Subject<int> _unpins = new();
    private readonly Subject<EditAnnotations.Request> _edits = new();
    private readonly CompositeDisposable _disposable = [];

    public InteractionMenuController(
        InteractionMenuViewModel viewModel,
        InteractionToolController toolController,
        InteractionToolViewModel toolViewModel,
        StructureInteractorViewModel pointer,
        RenderingViewModel rendering,
        DeleteAnnotations deleteAnnotations,
        EditAnnotations editAnnotations,
        ToolsViewModel tools,
        FrameProvider frames,
        WorkspacePermissionViewModel permission
    )
    {
        (_viewModel, _toolController, _toolViewModel, _pointer, _rendering) = (
            viewModel,
            toolController,
            toolViewModel,
            pointer,
            rendering
        );
        // Only a row that stays hovered for a frame gets through, so a pointer sweeping down the
        // list does not start a search for a drawn line at each row it crosses.
        viewModel
            .HoveredItem.DebounceFrame(1, frames)
            .SafeObserveOnThreadPool()
            .Subscribe(OnItemHovered)
            .AddTo(_disposable);
        // The edit goes to the scene that the list read the pins from, which the user acted on.
        viewModel
            .AnnotationHiddenStateChanges.Select(batch => new EditAnnotations.Request(
                batch.Scene,
                [
                    .. batch.Changes.Select(change =>
                        Rebuilt(change.Annotation, change.Value, change.Annotation.VisibleLabel)
                    ),
                ]
            ))
            .Subscribe(_edits.OnNext)
            .AddTo(_disposable);
        // Mirrors the subscription above with the roles swapped: the hidden flag is carried over
        // and the label flag takes the new value.
        viewModel
            .AnnotationVisibleLabelStateChanges.Select(batch => new EditAnnotations.Request(
                batch.Scene,
                [.. batch.Changes.Select(change => Rebuilt(change.Annotation, change.Annotation.Hidden, change.Value))]
            ))
            .Subscribe(_edits.OnNext)
            .AddTo(_disposable);
        // Toggle batches and label edits meet here, so one check covers both. A refused request is
        // dropped before the use case sees it.
        _edits
            .Where(_ => !permission.RefusesChange(tools, NotChangedText))
            .RunEach(
                request => editAnnotations.Execute(request).Match(),
                error => tools.ShowFailure(NotChangedText, error)
            )
            .AddTo(_disposable);
        // The filter and the projection run inside the OnNext call made by Unpin, so the scene is
        // read in the same call that checked it, not when the deletion gets to run.
        _unpins
            .Where(_ => !permission.RefusesChange(tools, InteractionToolController.NotUnpinnedText))
            .Select(serial => new DeleteAnnotations.Request(pointer.SceneId, [serial]))
            .RunEach(
                deleteAnnotations.Execute,
                error => tools.ShowFailure(InteractionToolController.NotUnpinnedText, error)
            )
            .AddTo(_disposable);
    }

    public void Pin(InteractionListItem item)
    {
        // The kind alone decides the look of a new pin. A Clash, for example, gets a dash factor
        // of 0.5, a gap factor of 0.1 and a white line, with no preset looked up.
        var (bond, gap) = GetDefaultScales(item.InteractionType);
        _toolController.AddInteractionAnnotation(
            new(item.InteractionType, GetDefaultLineColor(item.InteractionType), bond, gap, item.AtomGroups)
        );
    }

    public void Unpin(InteractionListItem item)
    {
        // A row without a pin, or an empty scene id, makes this a no-op.
        if (item.PinnedAnnotation is { } pinned && _pointer.SceneId != SceneId.Empty)
            _unpins.OnNext(pinned.Serial);
    }

    public void Zoom(InteractionListItem item)
    {
        // Works for unpinned rows too, because the target is the atoms of both sides of the key
        // and not an annotation.
        if (_pointer.SceneId != SceneId.Empty && _pointer.Workspace is { } workspace)
            _toolViewModel.Zoom(workspace.Id, _pointer.SceneId, [.. item.Key.Atoms]);
    }

    public void ToggleHidden(InteractionListItem item)
    {
        // Only the serial is passed on: the view model inverts the flag of the annotation it holds
        // now, not the row's copy. If that annotation is gone, its KeyNotFoundException reaches
        // the caller.
        if (item.PinnedAnnotation is { } pinned)
            _viewModel.ToggleHidden(pinned.Serial);
    }

    public void ToggleLabel(InteractionListItem item)
    {
        // Same lookup and same exception as for hiding, but the pin's hidden flag stays as it is.
        if (item.PinnedAnnotation is { } pinned)
            _viewModel.ToggleLabel(pinned.Serial);
    }

    /// <summary>
    /// A null kind selects the pins of all kinds under the entry.
    /// </summary>
    public void ToggleHiddenMoleculeGroup(InteractionEntryGroup group) =>
        _viewModel.ToggleHiddenGroup(group.EntrySerial, null);

    /// <summary>
    /// The parent is needed because a type group knows its kind but not its entry, and the same
    /// kind can occur under several entries.
    /// </summary>
    public void ToggleHiddenTypeGroup(InteractionEntryGroup parent, InteractionTypeGroup typeGroup) =>
        _viewModel.ToggleHiddenGroup(parent.EntrySerial, typeGroup.InteractionType);

    /// <summary>A new label is always shown.</summary>
    /// <param name="colour">Red, green, blue and alpha from 0 to 1; the alpha is not kept.</param>
    public void EditLabel(InteractionListItem item, string text, float textSize, Vector4 colour)
    {
        // From here on the row must have a pin, since its copy supplies everything the user did
        // not edit: anchor, line colour, scales, hidden flag and kind.
        if (item.PinnedAnnotation is not { } pinned || _pointer.SceneId == SceneId.Empty)
            return;
        _edits.OnNext(
            new(
                _pointer.SceneId,
                [
                    new InteractionAnnotation(
                        pinned.Serial,
                        pinned.Anchor,
                        text,
                        colour.ToHexColor(),
                        pinned.LineColor,
                        pinned.BondScale,
                        pinned.GapScale,
                        textSize,
                        pinned.Hidden,
                        pinned.InteractionType,
                        visibleLabel: true
                    ),
                ]
            )
        );
    }

    /// <summary>The line colour of a pin from the menu.</summary>
    public static HexColor GetDefaultLineColor(EInteractionType type) =>
        type is EInteractionType.Clash or EInteractionType.Other or EInteractionType.HalogenPi
            ? HexColor.White
            : ((Domain.Scenes.Colors.Uniform)InteractionToolController.PresetOf(type)!.Coloring).UniformHexColor;

    /// <returns>The length factors of a dash and of the gap after it.</returns>
    public static (float BondScale, float GapScale) GetDefaultScales(EInteractionType type) =>
        type is EInteractionType.Clash or EInteractionType.Other or EInteractionType.HalogenPi ? (0.5f, 0.1f)
        : InteractionToolController.PresetOf(type) is { } preset ? (preset.BondScale, preset.GapScale)
        : (0.5f, 0.1f);

    /// <summary>Lights in the scene the interaction of the row under the pointer, where its entry stands now.</summary>
    public void OnItemHovered(InteractionListItem? item)
    {
        // Each branch sets the line and the pin in one call, with null and NoAnnotation meaning
        // none, so lighting one clears the other. A pinned row is lit by its serial and needs no
        // search for a drawn line.
        if (item is null)
            _toolController.SetMenuInteractionHovered(null, NoAnnotation);
        else if (item.PinnedAnnotation is { } pinned)
            _toolController.SetMenuInteractionHovered(null, pinned.Serial);
        else
            _toolController.SetMenuInteractionHovered(DrawnLineOf(item), NoAnnotation);
    }

    /// <summary>
    /// Ends the subscriptions but leaves the two subjects open, so a late OnNext finds no
    /// subscriber instead of throwing on a disposed subject.
    /// </summary>
    public void Dispose() => _disposable.Dispose();

    /// <summary>
    /// An edit request carries whole annotations, so each field must be copied or it would be lost.
    /// Hiding a pin with a visible label, for example, passes true for hidden and the model's own
    /// true for the label.
    /// </summary>
    private static InteractionAnnotation Rebuilt(AnnotationDisplayModel model, bool hidden, bool visibleLabel) =>
        new(
            model.Serial,
            model.Anchor,
            model.Text,
            model.Color,
            model.LineColor,
            model.BondScale,
            model.GapScale,
            model.Size,
            hidden,
            model.InteractionType,
            visibleLabel
        );

    private (Vector3, Vector3, EInteractionType)? DrawnLineOf(InteractionListItem item)
    {
        // The entry and component recorded when the row was built lead to its rendering. Without
        // that rendering, or without a transform for the entry, there is nothing to light and the
        // caller clears the highlight.
        if (
            _rendering.GetInteractionRendering(item.EntrySerial, item.ComponentId) is not { } data
            || !_pointer.EntryTransforms.TryGetValue(item.EntrySerial, out var placement)
        )
            return null;
        // The kind is compared as well as the pair, because one pair may be drawn as two kinds.
        // Building a key sorts the atoms within each side, so their drawn order does not matter,
        // but the order of the two sides does.
        foreach (var part in data.Interactions)
            if (
                part.InteractionType == item.InteractionType
                && part.AtomGroups is [var side1, var side2, ..]
                && new InteractionPairKey(side1, side2) == item.Key
            )
                return (Place(part.LineStart), Place(part.LineEnd), part.InteractionType);
        return null;

        // The ends have the scene's axes; the placement works in the domain's.
        Vector3 Place(Vector3 end) => placement.Transform(end.ToDomainCoordinate()).ToSceneVector3();
    }
}
