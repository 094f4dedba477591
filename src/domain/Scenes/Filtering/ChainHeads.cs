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
    private readonly Dictionary<Head, int> _sharers = [];
    private readonly ConcurrentDictionary<Head, Lazy<AtomReference[]>> _selections = new();

    /// <param name="chains">Every chain that is to be evaluated.</param>
    public ChainHeads(IEnumerable<Filter> chains)
    {
        foreach (var chain in chains)
        {
            var nodes = chain.Nodes.ToArray();
            for (var length = 1; length < nodes.Length; length++)
            {
                var head = new Head(nodes, length);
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
            var head = new Head(nodes, length);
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

    /// <summary>The first nodes of a chain, compared node by node; the chain itself is neither copied nor changed.</summary>
    private readonly struct Head(Filter[] nodes, int length) : IEquatable<Head>
    {
        private Filter[] Nodes { get; } = nodes;
        private int Length { get; } = length;

        public bool Equals(Head other)
        {
            if (Length != other.Length)
                return false;
            for (var i = 0; i < Length; i++)
            {
                if (!Nodes[i].ValueEquals(other.Nodes[i]))
                    return false;
            }

            return true;
        }

        public override bool Equals(object? obj) => obj is Head other && Equals(other);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            for (var i = 0; i < Length; i++)
                hash.Add(Nodes[i].GetHashCode());
            return hash.ToHashCode();
        }
    }
}
