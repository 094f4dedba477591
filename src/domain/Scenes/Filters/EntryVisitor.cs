/*
 * Collects entry serials in a set while Accept walks the top-level nodes, so an entry named twice
 * counts once.
 */
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filters;

/// <summary>Finds the entries that a chain names. Of a nested chain, only the head counts.</summary>
public sealed class EntryVisitor : IFilterVisitor
{
    private readonly HashSet<EntrySerial> _entrySerials = [];

    public Option<List<EntrySerial>> EntrySerials =>
        _entrySerials.Count > 0 ? _entrySerials.ToList() : Option<List<EntrySerial>>.None();

    public static IReadOnlySet<EntrySerial> EntriesOf(Filter chain)
    {
        var visitor = new EntryVisitor();
        chain.Accept(visitor);
        return visitor._entrySerials;
    }

    /// <summary>
    /// A nested chain is not walked through Accept, so entry 1 followed by a union with (entry 2
    /// -&gt; entry 3) gives {1, 2}.
    /// </summary>
    public void Visit(Filter node)
    {
        if (node is EntrySerialFilter entry)
            _entrySerials.Add(entry.Value);
        else if (node is IContainerFilter container)
            Visit(container.ContainedFilter);
    }
}
