using System.Numerics;
using Tavrel.Adapter.Numerics;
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

    private bool PicksBonds =>
        (CurrentTool, CurrentMode) is (Tool.Torsion, Mode.Torsion) or (Tool.LigandBuilding, Mode.Bond or Mode.Delete);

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
        var atom = probe.Spheres(drawn.Atoms.Positions, drawn.Atoms.Radii);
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
            return probe.At(distance, Vector3.Lerp(near, far, 0.45f));

        // The cylinders of a multiple bond end beside their atoms.
        var inScene = scene.Object.InverseTransformPoint(probe.Frame.TransformPoint(Vector3.Lerp(near, far, StandOff)));
        return
            atoms.GetClosestAtom(inScene, editableModel: entry is null) is { } found
            && found.Atom.EntrySerial == (entry ?? default)
            ? probe.At(distance, found.Coordinate.ToSceneVector3())
            : probe.At(distance, near);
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
