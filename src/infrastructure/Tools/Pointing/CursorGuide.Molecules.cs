using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using static Tavrel.Adapter.Display.RenderingViewModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.Pointing;

public sealed partial class CursorGuide
{
    /// <summary>In Ångström. No part of a residue's cartoon, a base included, is farther from the atoms that stand for it.</summary>
    private const float ResidueReach = 12;

    private volatile AtomisticRenderData _editableModel = AtomisticRenderData.Empty;

    /// <summary>Reused by each search, which runs on the main thread.</summary>
    private readonly List<AtomisticRenderData> _components = [];

    /// <summary>Along a bond from an end, where the tip picks the bond with that end's half.</summary>
    private const float AtomsHalf = 0.45f;

    private bool PicksBonds =>
        TurnsBonds || (CurrentTool, CurrentMode) is (Tool.LigandBuilding, Mode.Bond or Mode.Delete);

    /// <summary>The torsion tool picks bonds and nothing else.</summary>
    private bool TurnsBonds => (CurrentTool, CurrentMode) == (Tool.Torsion, Mode.Torsion);

    private Hit? HitEntry(EntrySerial serial, Probe probe, SceneManager scene)
    {
        if (!rendering.Entries.TryGetValue(serial, out var entry) || entry.HiddenByOverload.CurrentValue)
            return null;
        var front = HitRibbon(serial, probe);
        entry.CopyAtomisticRenderingsTo(_components);
        foreach (var component in _components)
            front = Hit.Front(front, HitAtoms(component, probe, scene, serial));
        _components.Clear();
        return front;
    }

    /// <summary>Each half of a bond stands for its atom, unless the tool picks bonds.</summary>
    /// <param name="entry">Null for the editable model.</param>
    private Hit? HitAtoms(AtomisticRenderData drawn, Probe probe, SceneManager scene, EntrySerial? entry)
    {
        var sphere = probe.FrontSphere(drawn.Atoms.Positions, drawn.Atoms.Radii);
        Hit? atom = sphere is var (front, reached)
            ? entry is null && TurnsBonds
                ? EndOnBond(drawn, probe, front, reached)
                : probe.At(reached, drawn.Atoms.Positions[front])
            : null;
        var bonds = drawn.Bonds;
        if (
            probe.Cylinders(bonds.StartPositions, bonds.EndPositions, bonds.Radii) is not var (index, distance)
            || atom?.Distance <= distance
        )
            return atom;

        var (start, end, touched) = (bonds.StartPositions[index], bonds.EndPositions[index], probe.Ray.At(distance));
        var (near, far) =
            Vector3.Distance(touched, start) < Vector3.Distance(touched, end) ? (start, end) : (end, start);
        if (entry is null && PicksBonds)
            return probe.At(distance, Vector3.Lerp(near, far, AtomsHalf));

        // The cylinders of a multiple bond end beside their atoms.
        var inScene = scene.Object.InverseTransformPoint(probe.Frame.TransformPoint(Vector3.Lerp(near, far, StandOff)));
        return
            atoms.GetClosestAtom(inScene, editableModel: entry is null) is { } found
            && found.Atom.EntrySerial == (entry ?? default)
            ? probe.At(distance, found.Coordinate.ToSceneVector3())
            : probe.At(distance, near);
    }

    /// <summary>
    /// The pointer picks a bond only between its ends, so the tip on an atom's centre picks none of the bonds that lead
    /// away from the eye, and a bond seen end on hides its stick behind its near atom. While the tool turns bonds, an
    /// atom stands for the bond of its own that can turn and that the eye sees most nearly end on, with the tip on the
    /// atom's half of it; an atom without such a bond stays an atom.
    /// </summary>
    private static Hit EndOnBond(AtomisticRenderData drawn, Probe probe, int atom, float distance)
    {
        var centre = drawn.Atoms.Positions[atom];
        var sight = Vector3.Normalize(probe.Ray.Direction);
        var starts = drawn.Bonds.StartPositions;
        var ends = drawn.Bonds.EndPositions;
        var (tip, along) = (centre, -1f);
        for (var i = 0; i < starts.Length; i++)
        {
            // A multiple bond does not turn, and a single bond starts and ends on its atoms' centres.
            var other =
                starts[i] == centre ? ends[i]
                : ends[i] == centre ? starts[i]
                : centre;
            if (other == centre || drawn.Bonds[i].BondType != BondType.Single || IsTerminal(starts, ends, other))
                continue;
            if (MathF.Abs(Vector3.Dot(Vector3.Normalize(other - centre), sight)) is var end && end > along)
                (tip, along) = (Vector3.Lerp(centre, other, AtomsHalf), end);
        }

        return probe.At(distance, tip);
    }

    /// <summary>Whether the atom drawn there ends one stick alone: a bond to it turns nothing.</summary>
    private static bool IsTerminal(ReadOnlySpan<Vector3> starts, ReadOnlySpan<Vector3> ends, Vector3 atom)
    {
        var sticks = 0;
        for (var i = 0; i < starts.Length && sticks < 2; i++)
        {
            if (starts[i] == atom || ends[i] == atom)
                sticks++;
        }

        return sticks < 2;
    }

    private Hit? HitRibbon(EntrySerial entry, Probe probe) =>
        probe.Frame.GetInChildren<RibbonRenderer>()?.Raycast(probe.Ray) is var (distance, residue)
            ? probe.At(distance, AnchorOf(entry, residue, probe.Ray.At(distance)))
            : null;

    /// <summary>The nearest atom that stands for the residue, or else the touched point itself.</summary>
    private Vector3 AnchorOf(EntrySerial entry, RibbonSequenceId residue, Vector3 touched)
    {
        var (anchor, least) = (touched, ResidueReach);
        foreach (var atom in pointer.VisibleRibbonResidues.Value.GetValueOrDefault(entry) ?? [])
        {
            var place = atom.Coordinate.ToSceneVector3();
            if (
                Vector3.Distance(place, touched) is var distance
                && distance < least
                && selection.FindModel(entry, atom.ModelSerial) is { } model
                && model.ContainsAtom(atom.AtomSerial)
                && model.Locate(atom.AtomSerial) == (residue.ChainName, residue.ResidueSerial, residue.InsertionCode)
            )
                (anchor, least) = (place, distance);
        }

        return anchor;
    }
}
