using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Interactions;

/// <summary>What the pointer finds while the interaction tool is in hand, and the requests to frame an interaction.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class InteractionToolViewModel
{
    private readonly Subject<ZoomOnAtoms> _zoom = new();

    /// <summary>The drawn interaction nearest the pointer.</summary>
    public ReactiveProperty<InteractionInfo?> ClosestInteraction { get; } =
        new SynchronizedReactiveProperty<InteractionInfo?>();

    /// <summary>The pinned interaction nearest the pointer, or -1.</summary>
    public ReactiveProperty<int> ClosestPinnedAnnotation { get; } = new SynchronizedReactiveProperty<int>(NoAnnotation);

    /// <summary>The ends of the hovered line in the scene's frame.</summary>
    public ReactiveProperty<(
        Vector3 Start,
        Vector3 End,
        Interaction.EInteractionType Type
    )?> ClosestInteractionSceneLine { get; } =
        new SynchronizedReactiveProperty<(Vector3, Vector3, Interaction.EInteractionType)?>();

    public Observable<ZoomOnAtoms> ZoomObservable => _zoom;

    public void Reset()
    {
        ClosestInteraction.Value = null;
        ClosestPinnedAnnotation.Value = NoAnnotation;
        ClosestInteractionSceneLine.Value = null;
    }

    /// <summary>Frames the atoms of the first atom's entry; atoms of other entries take no part.</summary>
    public void Zoom(WorkspaceId workspace, SceneId scene, IReadOnlyList<UniqueAtom> atoms)
    {
        if (atoms.Count == 0)
            return;
        var (entry, model) = (atoms[0].EntrySerial, atoms[0].ModelSerial);
        var range = new AtomSerialRangeBuilder();
        range.Add(atoms.Where(atom => atom.EntrySerial == entry).Select(atom => atom.AtomSerial));
        _zoom.OnNext(new ZoomOnAtoms(workspace, scene, entry, model, range.Build()));
    }
}

public readonly record struct ZoomOnAtoms(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    EntrySerial EntrySerial,
    Domain.Models.ModelSerial ModelSerial,
    AtomSerialRange AtomSerialRange
);
