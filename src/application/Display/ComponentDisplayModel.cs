using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Application.Display;

/// <param name="Id">The component's serial within its scene.</param>
public sealed record ComponentDisplayModel(
    int Id,
    string Name,
    Filter Filter,
    IReadOnlyCollection<Visualization> Visualizations,
    bool Hidden
)
{
    public bool Equals(ComponentDisplayModel? other) =>
        other is not null
        && Id == other.Id
        && Name == other.Name
        && Filter.Equals(other.Filter)
        && Visualizations.SequenceEqual(other.Visualizations)
        && Hidden == other.Hidden;

    public override int GetHashCode() => HashCode.Combine(Id, Name, Hidden);
}
