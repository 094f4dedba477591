namespace Tavrel.Engine.UI;

/// <summary>
/// The resolved styles that many elements have in common: a menu's rows, its buttons and their labels come out of the
/// cascade alike, and each would otherwise hold a copy of every property of its own. Any thread.
/// </summary>
internal static class SharedStyles
{
    // A start styles some thousands of elements in a few hundred ways; past this many styles in common, what comes out
    // of the cascade is no longer kept, so that styles that vary without end cannot fill the table.
    private const int MaxShared = 4096;

    private static readonly Lock Guard = new();
    private static readonly HashSet<StyleValue[]> Shared = new(Contents.Instance);

    /// <summary>The values that elements styled as <paramref name="values"/> share, if some are.</summary>
    public static StyleValue[]? Find(StyleValue[] values)
    {
        lock (Guard)
            return Shared.TryGetValue(values, out var shared) ? shared : null;
    }

    /// <summary>
    /// Offers an element's own values for others styled alike. From then on nobody writes them: an element that
    /// changes copies them first.
    /// </summary>
    /// <returns>Whether they are shared now.</returns>
    public static bool Offer(StyleValue[] values)
    {
        // A picture set from code is the element's own, and may be large: a style with one is not kept here.
        if (values[(int)StyleProperty.BackgroundImage].Reference is not null)
            return false;
        lock (Guard)
            return Shared.Count < MaxShared && Shared.Add(values);
    }

    private sealed class Contents : IEqualityComparer<StyleValue[]>
    {
        public static readonly Contents Instance = new();

        public bool Equals(StyleValue[]? x, StyleValue[]? y)
        {
            if (x is null || y is null || x.Length != y.Length)
                return x == y;
            for (var index = 0; index < x.Length; index++)
            {
                if (!x[index].Equals(y[index]))
                    return false;
            }

            return true;
        }

        public int GetHashCode(StyleValue[] values)
        {
            var hash = new HashCode();
            foreach (var value in values)
                hash.Add(value.GetHashCode());
            return hash.ToHashCode();
        }
    }
}
