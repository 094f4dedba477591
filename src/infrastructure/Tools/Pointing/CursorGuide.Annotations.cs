/*
 * Finds the notes, measurements and interaction lines under the cursor's ray. FollowAnnotations,
 * run from OnCreated, keeps the latest drawn annotations in fields, which start empty; computed
 * interactions are read afresh at each search. Search and HitAnything call the Hit methods, which
 * reduce their candidates with Hit.Front. A hit's distance is that of the surface touched, while
 * its tip is where the thing can be picked, often elsewhere along it.
 */
using System.Numerics;
using Tavrel.Adapter.Tools.Picking;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Tools.Pointing;

public sealed partial class CursorGuide
{
    /// <summary>In Ångström: how much of a text or a sound's marker answers to the cursor.</summary>
    private const float NoteRadius = 0.8f;

    // Replaced whole, on the thread that applies a diff.
    private IReadOnlyList<DistanceAnnotationRenderData> _distances = [];
    private IReadOnlyList<AngleAnnotationRenderData> _angles = [];
    private IReadOnlyList<InteractionAnnotationRenderData> _pinnedInteractions = [];
    private Vector3[] _notes = [];

    /// <summary>The middle of the arc, which is all that a dihedral can be picked by.</summary>
    private static Vector3 GripOf(AngleAnnotationRenderData angle)
    {
        var (from, to) = (
            (angle.StartPos - angle.VertexPos).DirectionOrZero(),
            (angle.EndPos - angle.VertexPos).DirectionOrZero()
        );
        // Two unit directions add up to the bisector whatever the arms' lengths: arms along X and
        // Y give (0.71, 0.71, 0) times the arc's radius from the vertex.
        return angle.VertexPos + (from + to).DirectionOrZero() * PickGeometry.ArcRadius;
    }

    private void FollowAnnotations()
    {
        var drawn = rendering.Annotations;
        drawn.DistanceAnnotationRenderingsObservable.Subscribe(distances => _distances = distances).AddTo(this);
        drawn.AngleAnnotationRenderingsObservable.Subscribe(angles => _angles = angles).AddTo(this);
        drawn.InteractionAnnotationRenderingsObservable.Subscribe(pinned => _pinnedInteractions = pinned).AddTo(this);
        drawn
            .TextAnnotationRenderingsObservable.CombineLatest(
                drawn.SoundAnnotationRenderingsObservable,
                (texts, sounds) => texts.Select(text => text.Position).Concat(sounds.Select(sound => sound.Position))
            )
            .Subscribe(places => _notes = [.. places])
            .AddTo(this);
    }

    /// <summary>
    /// The probe widens the radius with distance: at a slack of 0.007, a note more than about 114 Å
    /// from the eye answers beyond its 0.8.
    /// </summary>
    private Hit? HitNotes(Probe probe)
    {
        Hit? front = null;
        foreach (var place in _notes)
            front = Hit.Front(front, probe.Spheres([place], [NoteRadius]));
        return front;
    }

    private Hit? HitMeasurements(Probe probe)
    {
        Hit? front = null;
        foreach (var (_, _, start, end) in _distances)
            front = Hit.Front(front, probe.Line(start, end, (start + end) / 2));
        foreach (var angle in _angles)
        {
            // Whichever part is touched, the tip is the same grip.
            foreach (var part in angle.AngleAnnotationParts)
                front = Hit.Front(front, probe.Line(part.StartPosition, part.EndPosition, GripOf(angle)));
        }

        return front;
    }

    private Hit? HitInteractions(SceneManager scene, Ray ray)
    {
        Hit? front = null;
        // The slack is the forgiving one even in HitAnything's exact pass.
        var inScene = new Probe(ray, scene.Object, ForgivingSlack);
        foreach (var pinned in _pinnedInteractions)
        {
            // One line from the first dash to the last lets the gaps answer too; an annotation
            // without parts is skipped.
            if (pinned.InteractionAnnotationParts is [var first, ..] dashes)
                front = Hit.Front(front, inScene.Line(first.StartPosition, dashes[^1].EndPosition, pinned.LabelPos));
        }

        foreach (var line in rendering.GetInteractionInfos())
        {
            var (start, end) = (line.LineStart.Value, line.LineEnd.Value);
            // The ends are in the owner's frame, so each line needs a probe of its own. At equal
            // distance a pinned interaction, tested earlier, wins.
            if (line.Visible && scene.EntryRenderers.TryGetValue(line.OwnerEntrySerial, out var owner))
                front = Hit.Front(
                    front,
                    new Probe(ray, owner.Object, ForgivingSlack).Line(start, end, (start + end) / 2)
                );
        }

        return front;
    }
}
