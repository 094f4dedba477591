/*
 * Shapes pin requests, stores them as annotations, trades hover highlights with other participants
 * and frames atoms on a zoom. ConversionOf builds the InteractionConversion that
 * AddInteractionAnnotation takes; the constructor's pipeline later hands it to Pin, which labels
 * both sides and adds the annotation. SendHighlight and ApplyRemote are the two ends of one
 * message and run inside the hover mutations, so they share that stream's ordering. OnZoom is
 * subscribed once by the constructor and lives until the controller is disposed.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using static Tavrel.Application.Display.RenderingModel;
using SceneLine = (
    System.Numerics.Vector3 Start,
    System.Numerics.Vector3 End,
    Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType Type
);
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.Adapter.Interactions;

// Pins, the highlight that the other participants see, and zooms.
public sealed partial class InteractionToolController
{
    /// <summary>What pinning the interaction under the pointer asks for; null when it cannot be pinned.</summary>
    /// <exception cref="ArgumentOutOfRangeException">An interaction of a kind that has no look of its own.</exception>
    public static InteractionConversion? ConversionOf(InteractionInfo interaction)
    {
        // The pattern also fails on null. It comes before the kind is looked at, so a single group
        // gives null even for a kind that would otherwise throw.
        if (interaction.AtomGroups is not { Length: >= 2 } groups)
            return null;
        // Clash has a preset too, but is caught before the lookup, so its pin takes this white
        // line and these scales instead of the preset's.
        if (interaction.InteractionType == EInteractionType.Clash)
            return new(EInteractionType.Clash, HexColor.White, 0.5f, 0.1f, groups);
        // PresetOf gives null for a kind missing from its switch, and that null becomes the
        // exception. A new kind must be added there before it can be pinned.
        if (PresetOf(interaction.InteractionType) is not { } preset)
            throw new ArgumentOutOfRangeException(
                nameof(interaction),
                interaction.InteractionType,
                "An interaction of this kind cannot be pinned."
            );
        // The cast holds only while the preset has one uniform colour; a preset coloured in
        // another way would throw here.
        return new(
            interaction.InteractionType,
            ((Domain.Scenes.Colors.Uniform)preset.Coloring).UniformHexColor,
            preset.BondScale,
            preset.GapScale,
            groups
        );
    }

    /// <summary>The text of a pin: its kind, then its two sides joined by a spaced em dash.</summary>
    public static string PinLabel(EInteractionType type, string side1, string side2) =>
        $"{TypeLabel(type)}\n{side1} — {side2}";

    /// <summary>
    /// Runs when the constructor's Defer is subscribed, not when the pin is asked for, so the scene
    /// is read at that moment. What it throws becomes a failure of that one request.
    /// </summary>
    private Observable<Unit> Pin(InteractionConversion request, AddAnnotations addAnnotations)
    {
        var scene = _pointer.SceneId;
        // Without a scene the request completes quietly: no annotation, no tip, no failure.
        if (scene == SceneId.Empty)
            return Observable.Empty<Unit>();
        // ConversionOf counts the groups but does not look inside them: one atom against an empty
        // array passes there and is stopped here.
        if (request.AtomGroups is not { Length: >= 2 } groups || groups.Any(group => group.Length == 0))
            throw new ArgumentException(
                "Cannot create Interaction Annotation: requires at least 2 non-empty atom groups"
            );

        // The label names the first two groups only, while the anchor below takes every group.
        var label = PinLabel(request.InteractionType, SideLabel(groups[0]), SideLabel(groups[1]));
        // Each group becomes one anchor holding three parallel arrays: index i in each describes
        // the same atom, so all three must keep the group's order and length.
        var anchor = new AtomGroupsAnchor(
            Coordinate.Zero,
            [
                .. groups.Select(group => new AtomsAnchor(
                    Coordinate.Zero,
                    [.. group.Select(atom => atom.EntrySerial)],
                    [.. group.Select(atom => atom.AtomSerial)],
                    [.. group.Select(atom => atom.ModelSerial)]
                )),
            ]
        );
        var annotation = new InteractionAnnotation(
            -1,
            anchor,
            label,
            HexColor.White,
            request.LineColor,
            request.BondScale,
            request.GapScale,
            PinTextSize,
            hidden: false,
            request.InteractionType,
            visibleLabel: true
        );
        // The tip hangs on a result coming through. A failure skips it and reaches the handler in
        // the constructor, which words the message.
        return addAnnotations
            .Execute(new(scene, [annotation]))
            .Match()
            .Do(_ => _tools.ShowActionTip(ActionTipKey.Pin, Tip("Pinned: " + ShortTypeLabel(request.InteractionType))))
            .AsUnitObservable();
    }

    /// <exception cref="KeyNotFoundException">An atom's entry or model is not displayed.</exception>
    private string SideLabel(UniqueAtom[] atoms) =>
        InteractionLabelBuilder.BuildGroupLabel(
            InteractionLabelBuilder.Resolve(
                atoms,
                atom =>
                    (
                        Array.Find(_pointer.Entries, entry => entry.Serial == atom.EntrySerial)
                        ?? throw new KeyNotFoundException($"Entry {atom.EntrySerial.Value} is not displayed.")
                    ).FindModel(atom.ModelSerial)
                    ?? throw new KeyNotFoundException($"Model {atom.ModelSerial.Value} is not displayed.")
            )
        );

    /// <summary>
    /// Also called with nothing hovered, since the others drop a highlight only when told to.
    /// </summary>
    private void SendHighlight(SceneLine? line, int serial)
    {
        if (_pointer.SceneId == SceneId.Empty)
            return;
        // A missing line unpacks to zero vectors and a zero type, so a receiver must read
        // HasComputedLine before the coordinates.
        var (start, end, type) = line ?? default;
        // No line and no annotation gives Clear. Serial 7 without a line gives neither Clear nor
        // HasComputedLine, and a line without an annotation sets HasComputedLine alone.
        _network.NotifyInteractionHighlight(
            new InteractionHighlight(
                _pointer.SceneId.Value,
                Clear: serial == NoAnnotation && line is null,
                serial,
                HasComputedLine: line is not null,
                start.X,
                start.Y,
                start.Z,
                end.X,
                end.Y,
                end.Z,
                (short)type
            )
        );
    }

    /// <summary>
    /// The result says whether the stored highlights changed, which decides if the display is
    /// updated.
    /// </summary>
    private bool ApplyRemote(InteractionHighlight highlight, ParticipantId sender)
    {
        // A highlight in another scene counts as a clear, so the sender's earlier one does not
        // linger here. Remove gives false when there was none.
        if (highlight.Clear || highlight.SceneId != _pointer.SceneId.Value)
            return _remoteInteractionHovered.Remove(sender);
        SceneLine? line = highlight.HasComputedLine
            ? (
                new Vector3(highlight.StartX, highlight.StartY, highlight.StartZ),
                new Vector3(highlight.EndX, highlight.EndY, highlight.EndZ),
                (EInteractionType)highlight.InteractionType
            )
            : null;
        // Each sender has one entry, replaced by the next message. The colour is read now and
        // stays with the entry until then.
        _remoteInteractionHovered[sender] = Hover(line, highlight.PinnedAnnotationSerial, ColorOf(sender));
        return true;
    }

    /// <summary>The sender's avatar colour; magenta for a participant without an avatar.</summary>
    private Vector3 ColorOf(ParticipantId sender)
    {
        // An empty sender is looked up as the local participant.
        var id = sender == ParticipantId.Empty ? _network.LocalId : sender;
        return _avatars.TryGetAvatar(id)?.AvatarColor.CurrentValue is { } color
            ? new Vector3(color.X, color.Y, color.Z)
            : NoAvatarColor;
    }

    private void OnZoom(
        RenderingViewModel rendering,
        ISceneMatrixGetter sceneMatrixGetter,
        GetEntryTransform getEntryTransform,
        GetMoleculeBounds getMoleculeBounds,
        RuntimeViewModel runtime
    ) =>
        _viewModel
            .ZoomObservable.RunEach(zoom =>
                UseCase.Run(async _ =>
                {
                    // All three awaits come before the display is touched, so a failure in any of
                    // them leaves the current view as it was.
                    var sceneToWorld = await sceneMatrixGetter.GetSceneToWorld();
                    var placement = await getEntryTransform
                        .Execute(new(zoom.WorkspaceId, zoom.SceneId, zoom.EntrySerial))
                        .FirstAsync();
                    // The bounds cover only the requested atoms of one model, not the whole entry.
                    var bounds = await getMoleculeBounds
                        .Execute(new(zoom.WorkspaceId, zoom.EntrySerial, zoom.ModelSerial, 0, zoom.AtomSerialRange))
                        .FirstAsync();
                    var (target, scale) = EntryPositioning.CalculateMoleculeTransform(
                        sceneToWorld,
                        placement,
                        runtime,
                        bounds.Enlarge(InteractionZoomEnlargeFactor)
                    );
                    rendering.SetSceneTransformTarget(zoom.EntrySerial, target, scale);
                })
            )
            .AddTo(_disposable);
}
