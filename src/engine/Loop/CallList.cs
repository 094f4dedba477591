/*
 * Keeps the behaviours to call for one callback, in the order they were added. OverriddenBy tells
 * from a behaviour's type which callbacks it overrides; a foreach then goes through a Walker,
 * which counts itself in and out. Removal during a walk only blanks the slot, and the last walker
 * to finish closes the gaps. The list takes no lock, so adding, removing and walking belong on one
 * thread.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrel.Engine.Loop;

/// <summary>The per-frame callbacks of a <see cref="Behaviour"/>, each named after its method.</summary>
internal enum Callback
{
    Input,
    Start,
    Update,
    LateUpdate,
    Draw,
}

/// <summary>The running behaviours that override one callback. They may come and go while it is being walked.</summary>
internal sealed class CallList
{
    private static readonly ConcurrentDictionary<Type, Callback[]> Overrides = new();

    private readonly List<Behaviour?> _behaviours = [];
    private bool _hasGaps;
    private int _walkers;

    /// <summary>
    /// Looks for non-public methods whose first definition is in Behaviour but whose latest is not,
    /// so a method that merely shares the name does not count. An override of OnUpdate yields
    /// Update. The array is cached per type and shared, so callers must not change it.
    /// </summary>
    public static Callback[] OverriddenBy(Type behaviour) =>
        Overrides.GetOrAdd(
            behaviour,
            type =>
                [
                    .. type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
                        .Where(method => method.DeclaringType != typeof(Behaviour))
                        .Where(method => method.GetBaseDefinition().DeclaringType == typeof(Behaviour))
                        .SelectMany(method => Enum.GetValues<Callback>().Where(each => method.Name == $"On{each}")),
                ]
        );

    public void Add(Behaviour behaviour) => _behaviours.Add(behaviour);

    public void Remove(Behaviour behaviour)
    {
        if (_behaviours.LastIndexOf(behaviour) is var index and >= 0)
        {
            // Taking the entry out here would shift later ones under a running walker, which would
            // then skip one.
            _behaviours[index] = null;
            _hasGaps = true;
        }

        CloseGaps();
    }

    public Walker GetEnumerator() => new(this);

    private void CloseGaps()
    {
        // Walks can nest, so the inner one's end must not compact the list under the outer one.
        if (!_hasGaps || _walkers > 0)
            return;
        _behaviours.RemoveAll(static behaviour => behaviour is null);
        _hasGaps = false;
    }

    /// <summary>Skips those that leave during the walk; those that join wait for the next one.</summary>
    public ref struct Walker
    {
        private readonly CallList _list;
        private readonly int _count;
        private int _index = -1;

        public Walker(CallList list)
        {
            _list = list;
            // Fixing the count leaves out later additions, which go at the end. It stays in range
            // because the list cannot shrink while a walker is counted.
            _count = list._behaviours.Count;
            list._walkers++;
        }

        public readonly Behaviour Current => _list._behaviours[_index]!;

        public bool MoveNext()
        {
            while (++_index < _count)
            {
                if (_list._behaviours[_index] is not null)
                    return true;
            }

            return false;
        }

        /// <summary>
        /// Called by foreach even when the loop breaks or throws; without it the gaps would never
        /// close again.
        /// </summary>
        public readonly void Dispose()
        {
            _list._walkers--;
            _list.CloseGaps();
        }
    }
}
