using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>White labels in groups that come and go by key. They face the viewer, and no atom hides them.</summary>
public sealed class HighlightLabelRenderer : Behaviour
{
    /// <summary>As seen one metre away. The labels keep their size on the screen, however the scene is scaled.</summary>
    private const float FontMetres = 0.024f;

    /// <summary>Up and to the right of the point, clear of a cursor that rests on it.</summary>
    private static readonly Vector3 TextOffset = new(0.018f, 0.012f, 0);
    private static readonly Vector2 BottomLeft = new(0, 1);
    private static readonly Vector2 Middle = new(0.5f);

    private readonly Dictionary<
        int,
        (IReadOnlyList<(Vector3 Position, string Text)> Labels, bool CenterOnPivot)
    > _labelsByKey = [];
    private readonly List<(SceneObject Label, TextView Text)> _labels = [];

    /// <param name="labels">In this object's frame. None removes the group.</param>
    /// <param name="centerOnPivot">Puts the text on its point rather than beside it.</param>
    public void SetLabels(int key, IReadOnlyList<(Vector3 Position, string Text)>? labels, bool centerOnPivot)
    {
        if (labels is null or [])
        {
            RemoveLabels(key);
            return;
        }

        _labelsByKey[key] = (labels, centerOnPivot);
        Rebuild();
    }

    public void RemoveLabels(int key)
    {
        if (_labelsByKey.Remove(key))
            Rebuild();
    }

    public void Clear()
    {
        _labelsByKey.Clear();
        Rebuild();
    }

    protected override void OnLateUpdate()
    {
        if (World.MainCamera is not { } camera)
            return;
        foreach (var (label, _) in _labels)
            Billboard.FaceAtScreenSize(label, camera);
    }

    private void Rebuild()
    {
        var used = 0;
        foreach (var (labels, isCentered) in _labelsByKey.Values)
        {
            foreach (var (position, words) in labels)
            {
                if (used == _labels.Count)
                    _labels.Add(CreateLabel());
                var (label, text) = _labels[used++];
                label.LocalPosition = position;
                text.Text = words;
                (text.Object.LocalPosition, text.Pivot) = isCentered
                    ? (Vector3.Zero, Middle)
                    : (TextOffset, BottomLeft);
            }
        }

        foreach (var (surplus, _) in _labels.Skip(used))
            surplus.Destroy();
        _labels.RemoveRange(used, _labels.Count - used);
    }

    private (SceneObject, TextView) CreateLabel()
    {
        var label = Object.CreateChild("HighlightLabel");
        var text = new TextView
        {
            FontSize = FontMetres,
            Outline = Rgba.Black,
            DepthTest = false,
        };
        return (label, label.CreateChild("Text").Add(text));
    }
}
