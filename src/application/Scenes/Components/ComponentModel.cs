/*
 * Carries one component's settings to readers.
 */
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Application.Scenes.Components;

public sealed class ComponentModel(
    int id,
    string name,
    Filter filter,
    IEnumerable<Visualization> visualizations,
    bool hidden
)
{
    /// <summary>The component's serial within its scene.</summary>
    public int Id { get; } = id;
    public string Name { get; } = name;
    public Filter Filter { get; } = filter;
    /// <summary>
    /// Copied into a new array, so a lazy sequence is enumerated once and later changes to the
    /// source collection do not show.
    /// </summary>
    public Visualization[] Visualizations { get; } = [.. visualizations];
    public bool Hidden { get; } = hidden;
}
