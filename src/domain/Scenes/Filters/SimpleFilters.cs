using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filters;

public sealed class EntrySerialFilter(EntrySerial value) : Filter
{
    public EntrySerial Value { get; } = value;

    public override bool ValueEquals([NotNullWhen(true)] Filter? other) =>
        other is EntrySerialFilter that && Value == that.Value;

    protected internal override Filter OnClone() => new EntrySerialFilter(Value);

    protected override int OnHashCode() => Value.Value;
}

/// <summary>Keeps the atoms of the model that the scene shows for their entry.</summary>
public sealed class CurrentModelFilter : Filter
{
    protected internal override Filter OnClone() => new CurrentModelFilter();
}

/// <summary>Adds the whole residues that are covalently bonded to the selection.</summary>
public sealed class ConnectedResidue : Filter
{
    protected internal override Filter OnClone() => new ConnectedResidue();
}

/// <summary>Keeps one alternate location of each residue: that of its highest or its lowest occupancy.</summary>
public sealed class AltLocsFilter(AltLocsFilter.EOccupancySelection occupancy) : Filter
{
    public enum EOccupancySelection
    {
        Highest = 0,
        Lowest = 1,

        /// <summary>Reserved on the wire; no node takes it.</summary>
        Custom = 2,
    }

    public EOccupancySelection OccupancySelection { get; } =
        occupancy == EOccupancySelection.Custom
            ? throw new NotSupportedException("Alternate locations cannot be chosen by a custom rule.")
            : occupancy;

    public override bool ValueEquals([NotNullWhen(true)] Filter? other) =>
        other is AltLocsFilter that && OccupancySelection == that.OccupancySelection;

    protected internal override Filter OnClone() => new AltLocsFilter(OccupancySelection);

    protected override int OnHashCode() => (int)OccupancySelection;
}
