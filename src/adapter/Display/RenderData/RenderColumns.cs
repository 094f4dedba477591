using System.Collections;

namespace Tavrel.Adapter.Display;

/// <summary>Rows that are stored as one column for each field. Hot loops read the columns, all else the rows.</summary>
public abstract class RenderColumns<TRow> : IReadOnlyList<TRow>
{
    public abstract int Count { get; }

    public abstract TRow this[int index] { get; }

    public abstract void Add(TRow row);

    public IEnumerator<TRow> GetEnumerator()
    {
        for (var index = 0; index < Count; index++)
            yield return this[index];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
