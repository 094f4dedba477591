using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Labels of one kind, reused from one layout to the next: only the difference is made or destroyed.</summary>
/// <param name="name">Of each label's object.</param>
internal sealed class LabelPool<TLabel>(string name, Func<TLabel> create)
    where TLabel : Behaviour
{
    private readonly List<TLabel> _labels = [];

    /// <summary>Leaves one label under <paramref name="parent"/> for each record.</summary>
    public void Show<TRecord>(SceneObject parent, IEnumerable<TRecord> records, Action<TLabel, TRecord> lay)
    {
        var used = 0;
        foreach (var record in records)
        {
            if (used == _labels.Count)
                _labels.Add(parent.CreateChild(name).Add(create()));
            lay(_labels[used++], record);
        }

        for (var surplus = _labels.Count - 1; surplus >= used; surplus--)
            _labels[surplus].Object.Destroy();
        _labels.RemoveRange(used, _labels.Count - used);
    }
}
