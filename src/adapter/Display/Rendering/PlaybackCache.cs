using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>
/// Moves the records of playing components from frame to frame. Each has two buffers that take turns, so a tick never
/// writes to the record that the renderer received last.
/// </summary>
internal sealed class PlaybackCache<TData>
    where TData : class
{
    private readonly ComponentTable<Playing> _playing = new();

    /// <param name="lay">Makes the record in full, on the first tick and when the component has changed.</param>
    public TData Advance(
        int componentId,
        EntrySerial entry,
        Visualization visualization,
        ModelSelection[] selection,
        Func<IFrameLayout<TData>> lay
    )
    {
        if (_playing.Find(componentId, entry) is { } held && held.Shows(visualization, selection))
            return held.Advance(selection);

        var layout = lay();
        _playing.Set(componentId, entry, new(visualization, selection, layout));
        return layout.Data;
    }

    public void Remove(int componentId) => _playing.Remove(componentId);

    public void Clear() => _playing.Clear();

    private sealed class Playing(Visualization visualization, ModelSelection[] selection, IFrameLayout<TData> layout)
    {
        private TData _front = layout.Data;
        private TData? _back;

        public bool Shows(Visualization other, ModelSelection[] atoms) =>
            visualization.Equals(other)
            && selection.Length == atoms.Length
            && selection.Zip(atoms).All(pair => pair.First.IsSameAs(pair.Second));

        public TData Advance(ModelSelection[] atoms)
        {
            (_front, _back) = (_back ?? layout.Copy(), _front);
            layout.Place(_front, atoms);
            return _front;
        }
    }
}
