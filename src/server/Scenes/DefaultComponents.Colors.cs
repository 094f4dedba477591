using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Entries;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Scenes;

// A new entry's chains take colours that the entries before it in the scene do not show, as far as the palette goes,
// so that a structure loaded beside another does not read as one with it.
public sealed partial class DefaultComponents
{
    /// <summary>Enough for the models of many busy workspaces; past it the counts are worked out again.</summary>
    private const int MaxChainCounts = 100_000;

    // All that a later entry needs of an earlier one is its count of chains: kept by model and revision, so that a large
    // model is not decoded again for each structure loaded beside it.
    private readonly Lock _chainCountsLock = new();
    private readonly Dictionary<(Guid Model, Guid Revision), int> _chainCounts = [];

    /// <summary>How many chains the entries that the scene holds before this one have; null when it has no polymer.</summary>
    private int? ChainsBefore(Transaction transaction, Scene scene, EntrySerial entry, Model model)
    {
        _ = KindsOf(model, out var kinds);
        if (!kinds.Any(kind => kind.IsPolymer()))
            return null;
        var count = 0;
        foreach (var before in scene.GetTransforms().Keys)
        {
            if (before.Value < entry.Value)
                count += ChainCountOf(transaction, scene.ShownModel(transaction, before));
        }

        return count;
    }

    private int ChainCountOf(Transaction transaction, StoredModel stored)
    {
        var key = (stored.Id, stored.Revision);
        lock (_chainCountsLock)
        {
            if (_chainCounts.TryGetValue(key, out var known))
                return known;
        }

        var count = ChainCount(models.Read(transaction, stored));
        lock (_chainCountsLock)
        {
            if (_chainCounts.Count >= MaxChainCounts)
                _chainCounts.Clear();
            _chainCounts[key] = count;
        }

        return count;
    }

    private static int ChainCount(Model model)
    {
        var chains = model.Data.ChainNames;
        HashSet<ChainName> seen = [];
        // Chains come in long runs.
        for (var i = 0; i < chains.Length; i++)
        {
            if (i == 0 || chains[i] != chains[i - 1])
                seen.Add(chains[i]);
        }

        return seen.Count;
    }

    /// <summary>The visualisations with each colouring by chain instance turned to follow the chains before.</summary>
    private static Visualization[] Following(Visualization[] visualizations, EntrySerial entry, int? chainsBefore)
    {
        if (chainsBefore is not { } before)
            return visualizations;
        return Array.ConvertAll(visualizations, Turned);

        Visualization Turned(Visualization visualization) =>
            visualization switch
            {
                Ribbon ribbon when Turn(ribbon.Coloring) is { } turned => new Ribbon(
                    ribbon.Visible,
                    turned,
                    ribbon.Style
                ),
                Atomistic atoms when Turn(atoms.Coloring) is { } turned => atoms.Clone(
                    turned,
                    atoms.HydrogenRenderMode
                ),
                _ => visualization,
            };

        Coloring? Turn(Coloring coloring) =>
            coloring switch
            {
                PropertyPalette
                {
                    PropertySource: PropertySource.ChainInstance,
                    PaletteType: PaletteType.Default
                } byChain when ChainInstances.Following(byChain.Palette, entry, before) is { } palette => byChain with
                {
                    Palette = palette,
                },
                ElementType { CarbonColoring: { } carbons } when Turn(carbons) is { } turned => Coloring.ElementType(
                    turned
                ),
                _ => null,
            };
    }
}
