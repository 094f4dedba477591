using System.Collections;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Representations.Rows;

/// <summary>Rows that are reused by position: row i shows item i, and rows come and go only at the end.</summary>
internal sealed class RowList<TRow>(Element parent, Func<TRow> create) : IEnumerable<TRow>, IDisposable
    where TRow : MenuRow
{
    private readonly List<TRow> _rows = [];

    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem, int> update)
    {
        TrimTo(items.Count);
        foreach (var (index, item) in items.Index())
        {
            if (index == _rows.Count)
            {
                _rows.Add(create());
                parent.Add(_rows[index].Root);
            }
            update(_rows[index], item, index);
        }
    }

    public void Dispose() => TrimTo(0);

    public IEnumerator<TRow> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void TrimTo(int count)
    {
        while (_rows.Count > count)
        {
            _rows[^1].Destroy();
            _rows.RemoveAt(_rows.Count - 1);
        }
    }
}
