using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

/// <summary>One state of the components menu. Nothing in it changes after publication, so any thread may read it.</summary>
public sealed class ComponentsMenuRenderData
{
    public WorkspaceId WorkspaceId { get; init; }
    public SceneId SceneId { get; init; }

    /// <summary>By ascending serial.</summary>
    public EntryComponentsRenderData[] Entries { get; init; } = [];

    /// <summary>The groups of components that belong to no single entry. None is empty.</summary>
    public ComponentGroupRenderData[] ComponentCategories { get; init; } = [];

    /// <summary>The members of the categories, then the entries' own rows, then the members of their site groups.</summary>
    public IEnumerable<ComponentItemRenderData> AllComponents =>
        ComponentCategories
            .SelectMany(category => category.Members)
            .Concat(Entries.SelectMany(entry => entry.Components))
            .Concat(Entries.SelectMany(entry => entry.ComponentGroups).SelectMany(group => group.Members));
}

/// <summary>The block of one entry. Its trajectory and what it contains take no part in equality.</summary>
public sealed record EntryComponentsRenderData
{
    public string Name { get; init; } = "";
    public EntrySerial EntrySerial { get; init; }
    public ModelSerial[] ModelSerials { get; init; } = [];

    /// <summary>The model that the scene shows.</summary>
    public ModelSerial ModelSerial { get; init; } = ModelSerial.First;

    /// <summary>
    /// The model that an editing tool has whole, as the builder has a molecule of an SD entry: the entry is drawn as
    /// that model meanwhile, in the place of the one that the scene shows.
    /// </summary>
    public ModelSerial? ModelEdited { get; init; }

    /// <summary>Over all models, in order of first appearance.</summary>
    public ChainName[] Chains { get; init; } = [];
    public bool ContainsProtein { get; init; }
    public bool ContainsPolymer { get; init; }
    public bool ContainsLigands { get; init; }

    /// <summary>The rows that belong to no site group.</summary>
    public IReadOnlyList<ComponentItemRenderData> Components { get; init; } = [];

    /// <summary>One group for each residue site that a component is built around.</summary>
    public IReadOnlyList<ComponentGroupRenderData> ComponentGroups { get; init; } = [];

    /// <summary>By ascending model serial.</summary>
    public LigandItemRenderData[] Ligands { get; init; } = [];

    /// <summary>Some model has an electrostatic map.</summary>
    public bool LoadedMap { get; init; }

    /// <summary>Of the first model, the only one that carries a trajectory.</summary>
    public int FrameCount { get; init; }
    public int CurrentFrameIndex { get; init; }

    /// <summary>Playback is waiting for frames.</summary>
    public bool Buffering { get; init; }

    /// <summary>The entry's own rows, then the members of its groups.</summary>
    public IEnumerable<ComponentItemRenderData> AllComponents =>
        Components.Concat(ComponentGroups.SelectMany(group => group.Members));

    public int[] ComponentIds => [.. AllComponents.Select(component => component.Id)];

    public bool Equals(EntryComponentsRenderData? other) =>
        other is not null
        && (Name, EntrySerial, ModelSerial, ModelEdited, LoadedMap)
            == (other.Name, other.EntrySerial, other.ModelSerial, other.ModelEdited, other.LoadedMap)
        && ModelSerials.SequenceEqual(other.ModelSerials)
        && Components.SequenceEqual(other.Components)
        && ComponentGroups.SequenceEqual(other.ComponentGroups)
        && Ligands.SequenceEqual(other.Ligands);

    public override int GetHashCode() => HashCode.Combine(Name, EntrySerial, ModelSerial, LoadedMap);
}

public sealed record LigandItemRenderData(ModelSerial ModelSerial, AtomSerialRange AtomSerialRange, string Name);
