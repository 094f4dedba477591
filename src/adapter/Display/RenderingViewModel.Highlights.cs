/*
 * Draws the highlights of atoms and ribbon residues, with a cache for each component and entry so
 * that a small change need not go through the whole selection. ChangeHighlight first tries to
 * patch the caches with the atoms named in the deltas; if that fails, it drops the component's
 * caches and rebuilds them entry by entry. Shells and ribbon residues are handled apart, each
 * while the component shows that kind of visualization.
 */
using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Display.Rendering.Highlights;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    /// <summary>In Ångström: how far a shell stands off for each unit of its layer's thickness.</summary>
    public const float HighlightThickness = 0.1f;

    private readonly ComponentTable<AtomisticHighlightCache> _atomisticHighlights = new();
    private readonly ComponentTable<RibbonHighlightCache> _ribbonHighlights = new();

    public static Vector3 ColorHighlighted => new(0.274507f, 0.240566f, 1);
    public static Vector3 ColorMarked => Vector3.One;
    public static Vector3 ColorDelete => Vector3.UnitX;

    /// <summary>
    /// Shell caches are built for one value of this, and IsFor compares it again later, so
    /// switching the mode leads to a rebuild.
    /// </summary>
    private bool IsDeleteMode => toolsViewModel.CurrentMode.Value == ToolsViewModel.Mode.Delete;

    private void ChangeHighlight(RenderingModel rendering, ComponentDiff diff)
    {
        var highlights = rendering.Highlights ?? new HighlightState();
        // The list of deltas wins over the single delta, which becomes a list of one. With
        // neither, what changed is unknown and everything is rebuilt.
        var deltas = rendering.HighlightsDeltas ?? (rendering.HighlightsDelta is { } delta ? [delta] : null);
        if (
            deltas is not null
            && TryApplyHighlightDelta(
                diff,
                highlights,
                deltas.SelectMany(change => change.Removed.Concat(change.Added))
            )
        )
            return;

        // The attempt may have updated some entries before it gave up, so the rebuild starts from
        // empty caches and not from a half-applied change.
        InvalidateHighlightCaches(diff.Id);
        foreach (var (serial, selection) in ByEntry(diff))
        {
            if (FindEntry(serial) is { } entry)
                RebuildHighlights(diff, highlights, serial, entry, selection);
        }
    }

    /// <returns>False when a cache is missing or out of date, and the component has to be gone through in full.</returns>
    private bool TryApplyHighlightDelta(ComponentDiff diff, HighlightState highlights, IEnumerable<UniqueAtom> changed)
    {
        // Removed and added atoms arrive in one lazy sequence, gone through anew for each cache;
        // only the highlight state tells which of the two an atom is.
        foreach (var serial in diff.Entries)
        {
            if (FindEntry(serial) is not { } entry)
                return false;

            if (Shown<Atomistic>(diff).LastOrDefault() is { } atomistic)
            {
                if (
                    _atomisticHighlights.Find(diff.Id, serial) is not { } shells
                    || !shells.IsFor(atomistic, IsDeleteMode)
                )
                    return false;
                // Render data is made and sent only when the update reports a change.
                if (shells.Update(highlights, changed))
                    entry.SetAtomisticHighlightRenderings(diff.Id, shells.Materialize());
            }

            if (Shown<Ribbon>(diff).Any())
            {
                if (_ribbonHighlights.Find(diff.Id, serial) is not { } residues)
                    return false;
                if (residues.Update(highlights, changed))
                    entry.SetRibbonHighlightRenderings(diff.Id, residues.Materialize());
            }
        }

        return true;
    }

    private void RebuildHighlights(
        ComponentDiff diff,
        HighlightState highlights,
        EntrySerial serial,
        EntryViewModel entry,
        ModelSelection[] selection
    )
    {
        if (Shown<Atomistic>(diff).LastOrDefault() is { } atomistic)
        {
            var shells = new AtomisticHighlightCache(selection, atomistic, IsDeleteMode, atomicRadius);
            // The cache is new, so all highlighted atoms are passed as changed to fill it.
            shells.Update(highlights, highlights.Atoms);
            _atomisticHighlights.Set(diff.Id, serial, shells);
            entry.SetAtomisticHighlightRenderings(diff.Id, shells.Materialize());
        }
        else
        {
            // Shells from a time when the component still drew atoms would otherwise stay on the
            // entry.
            entry.RemoveAtomisticHighlightRenderings(diff.Id);
        }

        if (Shown<Ribbon>(diff).Any())
        {
            var residues = new RibbonHighlightCache(selection);
            residues.Update(highlights, highlights.Atoms);
            _ribbonHighlights.Set(diff.Id, serial, residues);
            entry.SetRibbonHighlightRenderings(diff.Id, residues.Materialize());
        }
        else
        {
            entry.RemoveRibbonHighlightRenderings(diff.Id);
        }
    }

    private void InvalidateHighlightCaches(int componentId)
    {
        _atomisticHighlights.Remove(componentId);
        _ribbonHighlights.Remove(componentId);
    }
}
