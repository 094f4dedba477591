using System.Collections.Frozen;
using Tavrel.Application.Common;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Tools;

internal static class AtomSets
{
    private static readonly HashSetEqualityComparer<UniqueAtom> Comparer = new();

    public static IReadOnlySet<UniqueAtom> Empty => FrozenSet<UniqueAtom>.Empty;

    /// <summary>The pointer reports many times a second, so a set of the same atoms in the same order notifies nobody.</summary>
    public static ReactiveProperty<IReadOnlySet<UniqueAtom>> Property() => new(Empty, Comparer);
}
