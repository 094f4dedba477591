using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Representations;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Adapter.Display;

/// <summary>The row of one component. Its bounds and its distance take no part in equality.</summary>
public sealed record ComponentItemRenderData
{
    public int Id { get; init; }
    public string Name { get; init; } = "";

    /// <summary>The entries that the filter names, as one text.</summary>
    public string EntryNames { get; init; } = "";

    /// <summary>Around the selected atoms, with the scene's axes and without the entry's placement.</summary>
    public AxisAlignedBox Bounds { get; init; }

    /// <summary>One summary for each of <see cref="VisualizationsReference"/>.</summary>
    public IReadOnlyList<ComponentVisualization> Visualizations { get; private init; } = [];

    public IReadOnlyList<Visualization> VisualizationsReference
    {
        get;
        init
        {
            field = value;
            Visualizations = [.. value.Select(ComponentVisualization.From)];
        }
    } = [];

    public bool Hidden { get; init; }

    /// <summary>Shared with the scene: clone it before appending to it.</summary>
    public required Filter Filter { get; init; }

    /// <summary>Null when the filter has no distance link.</summary>
    public Angstrom? Distance { get; init; }
    public bool IsSurfaceComputing { get; init; }

    /// <summary>Some of its atoms belong to a model with an electrostatic map.</summary>
    public bool HasElectrostatic { get; init; }
    public bool HasLigand { get; init; }
    public bool HasPolymer { get; init; }

    /// <summary>It selects atoms, and all of them are of water or another solvent.</summary>
    public bool OnlySolvent { get; init; }

    /// <summary>It selects no atom at present.</summary>
    public bool Empty { get; init; }

    public MolecularSurface? Surface => VisualizationsReference.OfType<MolecularSurface>().FirstOrDefault();

    /// <summary>The style of atoms whose hydrogens the menu shows and sets: the first one that is drawn, if any is.</summary>
    public Atomistic? Atoms =>
        VisualizationsReference.OfType<Atomistic>().OrderByDescending(style => style.Visible).FirstOrDefault();

    /// <summary>The first visualisation of that kind, drawn or not.</summary>
    public Visualization? Find(RepresentationType representation) =>
        VisualizationsReference
            .Where((_, index) => Visualizations[index].Visual == representation.Visual())
            .FirstOrDefault();

    public bool Equals(ComponentItemRenderData? other) =>
        other is not null
        && (Id, Name, EntryNames, Hidden, Empty) == (other.Id, other.Name, other.EntryNames, other.Hidden, other.Empty)
        && (IsSurfaceComputing, HasElectrostatic, HasLigand, HasPolymer, OnlySolvent)
            == (other.IsSurfaceComputing, other.HasElectrostatic, other.HasLigand, other.HasPolymer, other.OnlySolvent)
        && Visualizations.SequenceEqual(other.Visualizations)
        && VisualizationsReference.SequenceEqual(other.VisualizationsReference)
        && Filter.Equals(other.Filter);

    public override int GetHashCode() => HashCode.Combine(Id, Name, EntryNames, Hidden, Empty);
}

/// <summary>A site of one entry, or a category of the whole workspace.</summary>
public sealed record ComponentGroupRenderData(string Name, IReadOnlyList<ComponentGroupMemberItemRenderData> Components)
{
    public IEnumerable<ComponentItemRenderData> Members => Components.Select(member => member.Component);

    public int[] ComponentIds => [.. Members.Select(member => member.Id)];

    /// <summary>Tells groups apart by their members and their order, whatever their names.</summary>
    public int GetUniqueId() => Members.Aggregate(Components.Count, (id, member) => unchecked(id * 397) ^ member.Id);

    public bool Equals(ComponentGroupRenderData? other) =>
        other is not null && Name == other.Name && Components.SequenceEqual(other.Components);

    public override int GetHashCode() => HashCode.Combine(Name, GetUniqueId());
}

public sealed record ComponentGroupMemberItemRenderData(ComponentItemRenderData Component);

/// <summary>How many of a component's atoms the user has selected.</summary>
public enum ComponentSelectionState
{
    None,
    Partial,
    Full,
}
