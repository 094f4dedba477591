using Tavrel.Engine;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>The names of an entry's labelled residues, by component.</summary>
public sealed class ResidueLabelRenderer : Behaviour
{
    // In Ångström. A label stands at the middle of its residue, so it is lifted clear of it and its neighbours.
    private const float FontSize = 0.6f;
    private const float Lift = 5;

    /// <summary>Less than for an annotation: the labels of a whole protein would bury it.</summary>
    private const float MaxMagnification = 2;

    private readonly Dictionary<int, ResidueLabelRenderData> _residueData = [];
    private readonly LabelPool<TextLabel> _labels = new(
        "ResidueLabel",
        () =>
            new TextLabel
            {
                Lift = Lift,
                MaxMagnification = MaxMagnification,
                StaysSmall = true,
            }
    );
    private bool _hiddenByOverload;

    public void RenderResidues(int componentId, ResidueLabelRenderData residueData)
    {
        _residueData[componentId] = residueData;
        Render();
    }

    public void RemoveResidues(int componentId)
    {
        if (_residueData.Remove(componentId))
            Render();
    }

    public void Clear()
    {
        _residueData.Clear();
        Render();
    }

    public void SetHiddenByOverload(bool hiddenByOverload)
    {
        _hiddenByOverload = hiddenByOverload;
        Render();
    }

    private void Render() =>
        _labels.Show(
            Object,
            _residueData.Values.SelectMany(data => data.Residues.Zip(data.Colors)),
            (label, residue) =>
            {
                var ((name, position), color) = residue;
                label.Show(position, name, FontSize, new Rgba(color));
                label.Object.Active = !_hiddenByOverload;
            }
        );
}
