using System.Collections.Concurrent;
using Tavrel.Domain.Scenes.Filters;

namespace Tavrel.Domain.Scenes.Filtering;

/// <summary>
/// The selections of the first nodes that several chains of one evaluation begin with, such as the shown atoms of an
/// entry that each of its components then narrows to a kind. Each is made once, by the first chain that needs it, and
/// handed to the others as it is. Any thread.
/// </summary>
/// <remarks>Only for visitors over the same initial selection, placements and models.</remarks>
public sealed class ChainHeads
{
    // Each head as a chain of its own, compared node by node.
    private readonly Dictionary<Filter, int> _sharers = [];
    private readonly ConcurrentDictionary<Filter, Lazy<AtomReference[]>> _selections = new();

    /// <param name="chains">Every chain that is to be evaluated.</param>
    public ChainHeads(IEnumerable<Filter> chains)
    {
        foreach (var chain in chains)
        {
            var nodes = chain.Nodes.ToArray();
            for (var length = 1; length < nodes.Length; length++)
            {
                var head = HeadOf(nodes, length);
                _sharers[head] = _sharers.GetValueOrDefault(head) + 1;
            }
        }
    }

    /// <summary>The longest head of the nodes that another chain begins with too, and its selection.</summary>
    /// <param name="select">Makes the selection of a head of that many nodes.</param>
    internal (int Length, AtomReference[]? Selected) Shared(Filter[] nodes, Func<int, AtomReference[]> select)
    {
        for (var length = nodes.Length - 1; length > 0; length--)
        {
            var head = HeadOf(nodes, length);
            if (_sharers.GetValueOrDefault(head) < 2)
                continue;
            var nodeCount = length;
            var selection = _selections.GetOrAdd(
                head,
                _ => new(() => select(nodeCount), LazyThreadSafetyMode.ExecutionAndPublication)
            );
            return (length, selection.Value);
        }

        return (0, null);
    }

    private static Filter HeadOf(Filter[] nodes, int length) =>
        Filter.Chain(nodes.Take(length).Select(node => node.CloneNode()))!;
}
