/*
 * Fits the triangles of a scene to a budget in two passes: qualities are lowered first, and
 * entries are hidden only if the lowered scene is still far too heavy. Fit wraps each entry's load
 * and the shared scalable load in a Slot, which tracks its quality and its present triangle count,
 * while one running total decides when to stop. The fixed load is counted at High and never
 * reduced.
 */
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.LoadManagement.RenderingQuality;

namespace Tavrel.Adapter.LoadManagement;

/// <summary>How a set of loads is made to fit a budget. It depends on nothing that was decided before.</summary>
internal sealed record QualityPlan(
    Dictionary<EntrySerial, RenderingQuality> EntryQuality,
    RenderingQuality WorkspaceQuality,
    HashSet<EntrySerial> Hidden
)
{
    /// <summary>
    /// One instance serves all readers and its collections can be changed, so treat them as
    /// read-only.
    /// </summary>
    public static QualityPlan Unreduced { get; } = new([], High, []);

    /// <summary>
    /// An entry that the plan does not list counts as High, which is why the empty Unreduced plan
    /// lowers nothing.
    /// </summary>
    public RenderingQuality QualityOf(EntrySerial entry) => EntryQuality.GetValueOrDefault(entry, High);

    public static QualityPlan Fit(
        Dictionary<EntrySerial, CompositeLoad> entryLoads,
        CompositeLoad scalableLoad,
        CompositeLoad fixedLoad,
        int budget,
        ELoadHeuristic heuristic,
        IRenderingQualityConfig config
    )
    {
        var entries = entryLoads.ToDictionary(pair => pair.Key, pair => new Slot(pair.Value, config));
        var scalable = new Slot(scalableLoad, config);
        Slot[] slots = [.. entries.Values, scalable];
        var total = fixedLoad.GetTriangles(config, High) + slots.Sum(slot => slot.Triangles);

        // Uniform lowers all slots one step per round, so their qualities stay equal and testing
        // the scalable slot alone tells when all have reached Minimum.
        if (heuristic == ELoadHeuristic.Uniform)
        {
            while (total > budget && scalable.Quality != Minimum)
                total -= slots.Sum(slot => slot.Lower());
        }
        else
        {
            // The sort reads its keys once, before anything is lowered, so the order follows the
            // triangles at High. The heaviest slot goes down as far as needed before the next is
            // touched.
            foreach (var slot in slots.OrderByDescending(slot => slot.Triangles))
            {
                while (total > budget && slot.Quality != Minimum)
                    total -= slot.Lower();
            }
        }

        HashSet<EntrySerial> hidden = [];
        // Sorted anew by the reduced counts, so that hiding the heaviest first hides few entries.
        // With a factor of 4 and a budget of 1,000,000, nothing is hidden until the total exceeds
        // 4,000,000.
        foreach (var (entry, slot) in entries.OrderByDescending(pair => pair.Value.Triangles))
        {
            if (total <= config.HideThresholdFactor * budget)
                break;
            hidden.Add(entry);
            total -= slot.Triangles;
        }

        return new(entries.ToDictionary(pair => pair.Key, pair => pair.Value.Quality), scalable.Quality, hidden);
    }

    private sealed class Slot(CompositeLoad load, IRenderingQualityConfig config)
    {
        public RenderingQuality Quality { get; private set; } = High;
        public long Triangles { get; private set; } = load.GetTriangles(config, High);

        /// <returns>The triangles saved.</returns>
        public long Lower()
        {
            // The caller must check that Quality is above Minimum, since the increment itself has
            // no bound.
            var before = Triangles;
            Triangles = load.GetTriangles(config, ++Quality);
            return before - Triangles;
        }
    }
}
