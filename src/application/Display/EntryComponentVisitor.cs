using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>Finds the entries that a chain names, and whether it stays within the models that the scene shows.</summary>
public sealed class EntryComponentVisitor : IFilterVisitor
{
    private readonly List<EntrySerial> _entrySerials = [];

    /// <summary>Each entry once; null when the chain names none.</summary>
    public IReadOnlyList<EntrySerial>? EntrySerials => _entrySerials.Count == 0 ? null : _entrySerials;

    public bool SceneModelOnly { get; private set; } = true;

    /// <summary>A visitor that has read the whole chain.</summary>
    public static EntryComponentVisitor Of(Filter chain)
    {
        var visitor = new EntryComponentVisitor();
        chain.Accept(visitor);
        return visitor;
    }

    public void Visit(Filter filter)
    {
        switch (filter)
        {
            case EntrySerialFilter entry when !_entrySerials.Contains(entry.Value):
                _entrySerials.Add(entry.Value);
                break;
            case ModelSerialsFilter { OnlyWhenSceneModelMatches: false }:
                SceneModelOnly = false;
                break;
            // Of a nested chain only the head counts, which is where its entry stands.
            case IContainerFilter container:
                Visit(container.ContainedFilter);
                break;
        }
    }
}
