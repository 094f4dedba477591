using System.Collections.Immutable;
using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Numerics;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    // By component, then by entry: the box around what the component draws there, in the entry's frame.
    private ImmutableDictionary<int, ImmutableDictionary<EntrySerial, AxisAlignedBox>> _drawnBoxes = [];
    private ImmutableDictionary<int, ImmutableDictionary<EntrySerial, AxisAlignedBox>> _publishedDrawnBoxes = [];

    /// <summary>
    /// Keeps the box around the atoms that the component draws as atoms, the residues of its ribbon and the atoms under
    /// its surface, so that a hovered entry is framed around what is drawn, not around its hidden atoms as well.
    /// </summary>
    private void UpdateComponentDrawnBox(
        int componentId,
        IEnumerable<ModelSelection> atoms,
        IEnumerable<ModelSelection> anchors,
        IEnumerable<ModelSelection> surfaced
    )
    {
        Dictionary<EntrySerial, (Vector3 Min, Vector3 Max)> spans = [];
        foreach (var model in atoms.Concat(anchors).Concat(surfaced))
        {
            var (min, max) = spans.GetValueOrDefault(
                model.EntrySerial,
                (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity))
            );
            var coordinates = model.Positions.Coordinates;
            foreach (var atom in model.Atoms)
            {
                var point = coordinates[atom].ToSceneVector3();
                (min, max) = (Vector3.MinNumber(min, point), Vector3.MaxNumber(max, point));
            }

            spans[model.EntrySerial] = (min, max);
        }

        var boxes = spans
            .Where(span => Vector3.LessThanOrEqualAll(span.Value.Min, span.Value.Max))
            .ToImmutableDictionary(span => span.Key, span => AxisAlignedBox.FromMinMax(span.Value.Min, span.Value.Max));
        _drawnBoxes = boxes.IsEmpty ? _drawnBoxes.Remove(componentId) : _drawnBoxes.SetItem(componentId, boxes);
    }

    private void RemoveDrawnBox(int componentId, EntrySerial[] entries)
    {
        if (_drawnBoxes.GetValueOrDefault(componentId) is not { } boxes)
            return;
        boxes = boxes.RemoveRange(entries);
        _drawnBoxes = boxes.IsEmpty ? _drawnBoxes.Remove(componentId) : _drawnBoxes.SetItem(componentId, boxes);
    }

    /// <summary>Gives each entry the box around what all its components draw; none when it draws nothing.</summary>
    private void PublishDrawnBounds()
    {
        if (ReferenceEquals(_drawnBoxes, _publishedDrawnBoxes))
            return;
        _publishedDrawnBoxes = _drawnBoxes;
        foreach (var (serial, entry) in _entries)
        {
            AxisAlignedBox? drawn = null;
            foreach (var boxes in _drawnBoxes.Values)
            {
                if (boxes.TryGetValue(serial, out var box))
                    drawn = drawn is { } before
                        ? AxisAlignedBox.FromMinMax(Vector3.Min(before.Min, box.Min), Vector3.Max(before.Max, box.Max))
                        : box;
            }

            entry.SetDrawnBounds(drawn);
        }
    }
}
