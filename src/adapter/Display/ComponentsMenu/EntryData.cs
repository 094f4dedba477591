using Tavrel.Domain.Atoms;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

/// <summary>The other entries as one entry's popups see them. The arrays are parallel.</summary>
public sealed class EntryData(IReadOnlyList<EntryComponentsRenderData> entries)
{
    public EntrySerial[] Serials { get; } = [.. entries.Select(entry => entry.EntrySerial)];
    public string[] Names { get; } = [.. entries.Select(entry => entry.Name)];
    public bool[] ContainsProtein { get; } = [.. entries.Select(entry => entry.ContainsProtein)];
    public bool[] ContainsPolymer { get; } = [.. entries.Select(entry => entry.ContainsPolymer)];
    public bool[] ContainsLigands { get; } = [.. entries.Select(entry => entry.ContainsLigands)];

    public IReadOnlyDictionary<EntrySerial, List<ChainName>> Chains { get; } =
        entries.ToDictionary(entry => entry.EntrySerial, entry => entry.Chains.ToList());

    public static EntryData OtherThan(EntrySerial serial, IEnumerable<EntryComponentsRenderData> entries) =>
        new([.. entries.Where(entry => entry.EntrySerial != serial)]);
}

/// <summary>An entry as its own popups see it.</summary>
/// <param name="Ligands">Their names, in the order of the entry's block.</param>
public sealed record CurrentEntryData(EntrySerial Serial, ChainName[] Chains, string[] Ligands)
{
    public static CurrentEntryData Of(EntryComponentsRenderData entry) =>
        new(entry.EntrySerial, entry.Chains, [.. entry.Ligands.Select(ligand => ligand.Name)]);
}
