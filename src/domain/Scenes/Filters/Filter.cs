using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Domain.Scenes.Filters;

/// <summary>
/// A node of an atom-selection chain, and the chain that starts at it. A chain is built by appending and must not
/// change once it has been handed to a component.
/// </summary>
public abstract partial class Filter : IEquatable<Filter>
{
    private Filter? _next;

    /// <summary>This node and those after it. Nested chains are not entered.</summary>
    public IEnumerable<Filter> Nodes
    {
        get
        {
            for (var node = this; node is not null; node = node._next)
                yield return node;
        }
    }

    /// <summary>Links the nodes one behind the other, in place.</summary>
    /// <returns>The head, or null when there are no nodes.</returns>
    public static Filter? Chain(IEnumerable<Filter> nodes)
    {
        Filter? head = null,
            last = null;
        foreach (var node in nodes)
        {
            last?.Append(node);
            (head, last) = (head ?? node, node);
        }

        return head;
    }

    /// <summary>Links a chain behind the tail of this one, in place.</summary>
    public void Append(Filter node) => Nodes.Last()._next = node;

    public Filter Clone() => Chain(Nodes.Select(node => node.OnClone()))!;

    /// <summary>A copy of this node with nothing after it.</summary>
    public Filter CloneNode() => OnClone();

    /// <summary>A copy without the top-level nodes of one kind; null when nothing is left.</summary>
    public Filter? CloneWithout<T>()
        where T : Filter => Chain(Nodes.Where(node => node is not T).Select(node => node.OnClone()));

    /// <summary>Whether the other chain follows from the first node that matches its head. Later matches are not tried.</summary>
    public bool Contains(Filter other)
    {
        var node = Nodes.FirstOrDefault(other.ValueEquals);
        foreach (var wanted in other.Nodes)
        {
            if (!wanted.ValueEquals(node))
                return false;
            node = node._next;
        }

        return true;
    }

    public void Accept(IFilterVisitor visitor)
    {
        foreach (var node in Nodes)
            visitor.Visit(node);
    }

    /// <summary>Compares the kind and parameters of this node alone, with the whole of a nested chain.</summary>
    public virtual bool ValueEquals([NotNullWhen(true)] Filter? other) => other?.GetType() == GetType();

    public bool Equals([NotNullWhen(true)] Filter? other)
    {
        for (var node = this; node is not null; node = node._next, other = other._next)
        {
            if (ReferenceEquals(node, other))
                return true;
            if (!node.ValueEquals(other))
                return false;
        }

        return other is null;
    }

    public sealed override bool Equals(object? obj) => Equals(obj as Filter);

    public sealed override int GetHashCode() => HashCode.Combine(GetType(), OnHashCode());

    public sealed override string ToString() => string.Join(" -> ", Nodes.Select(node => node.GetType().Name));

    /// <summary>A new node with these parameters and nothing after it.</summary>
    protected internal abstract Filter OnClone();

    protected virtual int OnHashCode() => 0;
}

public interface IFilterVisitor
{
    void Visit(Filter node);
}

/// <summary>Stores a chain as records and restores it.</summary>
public interface IFiltersTranslator<T>
{
    T[] ToModel(Filter chain);

    Filter ToEntity(T[] records);
}
