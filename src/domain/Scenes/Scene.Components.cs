/*
 * Keeps the scene's list of components and finds, adds, renames, restyles and removes them.
 * Identifiers come from LastSerials, so each new component is numbered after the highest one
 * known. Lookups go through GetComponent, whose failure the renaming and restyling methods pass
 * on, while the removals report how many components went. ApplyComponentProperties merges copies
 * from elsewhere, matching them by filter.
 */
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes;

public sealed partial class Scene
{
    public const string ComponentNotFoundError =
        "The SceneComponent with that identifier could not be found in this Scene";
    public const string InvalidComponentName = "Invalid name for a SceneComponent";

    private readonly List<Component> _components = [];

    /// <summary>
    /// Worked out afresh on each read, so a component must be in the list before the next number is
    /// taken. With components 2 and 5 held and 7 stored in LastSerials, this gives 8.
    /// </summary>
    private int NextComponentId => LastSerials.Component + 1;

    public IReadOnlyList<Component> GetComponents() => _components;

    /// <summary>The components whose filter names the entry.</summary>
    public IEnumerable<Component> GetComponents(EntrySerial entrySerial) =>
        _components.Where(component => EntryVisitor.EntriesOf(component.Filter).Contains(entrySerial));

    public Result<Component> GetComponent(int componentId) =>
        _components.Find(component => component.Id == componentId) is { } found
            ? found
            : Result<Component>.Fail(new NotFoundArgumentException(ComponentNotFoundError));

    /// <returns>The identifier of the new component.</returns>
    public int AddComponent(string name, Filter filter, IEnumerable<Visualization> visualizations, bool hidden)
    {
        var component = new Component(NextComponentId, name, filter, visualizations, hidden);
        _components.Add(component);
        return component.Id;
    }

    /// <summary>
    /// Gives 0, not a refusal, when no component has the identifier.
    /// </summary>
    public int RemoveComponent(int id) => _components.RemoveAll(component => component.Id == id);

    /// <summary>
    /// Stricter than RemoveComponentsForDeletedEntry: a component goes even if its filter also
    /// names other entries.
    /// </summary>
    public int RemoveComponents(EntrySerial entrySerial) =>
        _components.RemoveAll(component => EntryVisitor.EntriesOf(component.Filter).Contains(entrySerial));

    /// <summary>A component that also names an entry which the scene still shows stays.</summary>
    public int RemoveComponentsForDeletedEntry(EntrySerial entrySerial) =>
        _components.RemoveAll(component =>
            EntryVisitor.EntriesOf(component.Filter) is var entries
            && entries.Contains(entrySerial)
            && !entries.Any(_modelSerials.ContainsKey)
        );

    public bool ReplaceComponentFilter(int id, Filter newFilter)
    {
        var matches = _components.FindAll(component => component.Id == id);
        foreach (var component in matches)
            component.ReplaceFilter(newFilter);
        return matches.Count > 0;
    }

    /// <summary>
    /// A missing component comes back as the not-found failure; otherwise the component itself
    /// decides the result.
    /// </summary>
    public Result ReplaceComponentVisualization(int componentId, Visualization newVisualization) =>
        GetComponent(componentId).Match(component => component.ReplaceVisualization(newVisualization), Result.Fail);

    public Result RenameComponent(int componentId, string newName)
    {
        // The lookup comes before the name check, so a missing component with a blank name is
        // reported as missing.
        if (!GetComponent(componentId).TryGetValue(out var component, out var error))
            return Result.Fail(error);
        if (string.IsNullOrWhiteSpace(newName))
            return Refuse(InvalidComponentName);

        component.RenameComponent(newName);
        return Result.Success();
    }

    /// <summary>
    /// Copies components in. Each replaces the component with the same filter, preferably of the same name too, and is
    /// appended when there is none.
    /// </summary>
    public void ApplyComponentProperties(IEnumerable<Component> sourceComponents)
    {
        // The list is completed before the loop changes _components. Without it, passing this
        // scene's own components would change the list while it is being enumerated, which throws.
        foreach (var copy in sourceComponents.Select(source => source.Duplicate()).ToList())
        {
            // With "A" and "B" held under one filter, an incoming "B" replaces "B", and an
            // incoming "C" replaces whichever comes first.
            var index = _components.FindIndex(held => held.Name == copy.Name && held.Filter.Equals(copy.Filter));
            if (index < 0)
                index = _components.FindIndex(held => held.Filter.Equals(copy.Filter));

            if (index < 0)
            {
                // Numbered before it is added, since the copy still carries its source's
                // identifier, which may be taken here or would raise the next number.
                copy.Id = NextComponentId;
                _components.Add(copy);
            }
            else
            {
                // Keeping the replaced identifier lets what refers to it, such as the
                // multi-selected ligand map, still find the component.
                copy.Id = _components[index].Id;
                _components[index] = copy;
            }
        }
    }
}
