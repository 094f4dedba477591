using System.Collections;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Representations.Rows;

/// <summary>Rows that are reused by position: row i shows item i, and rows come and go only at the end.</summary>
/// <param name="first">Whether the rows go before whatever else the parent holds, such as an entry's site groups.</param>
internal sealed class RowList<TRow>(Element parent, Func<TRow> create, bool first = false)
    : IEnumerable<TRow>,
        IDisposable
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
                // A new row follows the list's last one, so that the list stays together in its order.
                var at =
                    index > 0 ? parent.IndexOf(_rows[index - 1].Root) + 1
                    : first ? 0
                    : parent.Children.Count;
                _rows.Add(create());
                parent.Insert(at, _rows[index].Root);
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
