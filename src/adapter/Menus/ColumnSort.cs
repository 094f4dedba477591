namespace Tavrel.Adapter.Menus;

/// <summary>The order of a list that its column headers sort. The enumeration's first member is the list's own order.</summary>
public static class ColumnSort
{
    /// <summary>Pressing one column's header goes from ascending to descending and back to the default order.</summary>
    public static (TColumn Key, bool Ascending) Cycle<TColumn>(
        this (TColumn Key, bool Ascending) current,
        TColumn pressed
    )
        where TColumn : struct, Enum =>
        current switch
        {
            (var key, _) when !Same(key, pressed) => (pressed, !Same(pressed, default)),
            (_, Ascending: true) => (pressed, false),
            _ => (default, false),
        };

    private static bool Same<TColumn>(TColumn one, TColumn other)
        where TColumn : struct, Enum => EqualityComparer<TColumn>.Default.Equals(one, other);
}
