using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>Where chains, models and values of a workspace fall in a palette. It serves one diff and is filled on demand.</summary>
internal sealed class PropertyMapping(WorkspaceDisplayModel workspace)
{
    private const float Epsilon = 0.001f;

    private Dictionary<ChainName, int> ChainNames =>
        field ??= workspace
            .Entries.SelectMany(entry => entry.Models)
            .SelectMany(model => model.ChainNamesUnique)
            .Distinct()
            .Index()
            .ToDictionary(chain => chain.Item, chain => chain.Index);

    /// <summary>Chains of one name share an index across the workspace.</summary>
    public int GetChainNameIndex(ChainName chain) => ChainNames[chain];

    public float GetChainNameNormalized(ChainName chain) =>
        ChainNames.Count == 1 ? 0 : (float)ChainNames[chain] / (ChainNames.Count - 1);

    /// <summary>The first model of the entry that has a chain fixes its index.</summary>
    public Dictionary<ChainName, int> GetChainInstanceIndices(EntrySerial entry) =>
        Entry(entry)
            .Models.SelectMany(model => model.ChainNamesUnique.Index())
            .DistinctBy(chain => chain.Item)
            .ToDictionary(chain => chain.Item, chain => Instance(entry, chain.Index));

    public static int GetModelInstanceIndex(EntrySerial entry, ModelSerial model) => Instance(entry, model.Value);

    /// <summary>Maps the serials of the model's polymer, or of all its atoms when it has none, to 0..1. Others are clamped.</summary>
    public Func<AtomSerial, float> GetAtomSerialScale(EntrySerial entry, ModelSerial modelSerial)
    {
        var model = Model(entry, modelSerial);
        var polymer = model.AtomSerials.Where((_, atom) => model.Substructures[atom].IsPolymer()).ToArray();
        var serials = polymer.Length > 0 ? polymer : model.AtomSerials;
        var scale = Scale(serials.Min().Value, serials.Max().Value);
        return serial => Math.Clamp(scale(serial.Value), 0, 1);
    }

    /// <summary>Maps the model's range of B-factors to 0..1.</summary>
    public Func<float, float> GetBFactorScale(EntrySerial entry, ModelSerial modelSerial)
    {
        var model = Model(entry, modelSerial);
        return Scale(model.BFactorMin.Value, model.BFactorMax.Value);
    }

    private static int Instance(EntrySerial entry, int index) => ChainInstances.Of(entry, index);

    private static Func<float, float> Scale(float min, float max)
    {
        var range = MathF.Abs(max - min) < Epsilon ? 1 : max - min;
        return value => (value - min) / range;
    }

    private EntryDisplayModel Entry(EntrySerial entry) =>
        workspace.FindEntry(entry) ?? throw new KeyNotFoundException($"The workspace has no {entry}.");

    private ModelDisplayModel Model(EntrySerial entry, ModelSerial model) =>
        Entry(entry).FindModel(model) ?? throw new KeyNotFoundException($"{entry} has no {model}.");
}
