/*
 * Builds residue labels by having ByResidue group each model's selection, then reading name, place
 * and colour through the groups' atom indices. Texts and colours go into two parallel lists, so
 * both must grow together.
 */
using System.Numerics;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Display.Rendering;

internal static class ResidueLabels
{
    /// <summary>One label at the centre of each residue's selected atoms, in the colour of the first of them.</summary>
    public static ResidueLabelRenderData Compute(ModelSelection[] selection, Func<ModelSelection, AtomColor> coloring)
    {
        List<ResidueLabelRenderData.ResidueName> labels = [];
        List<Vector3> colors = [];
        foreach (var model in selection)
        {
            var colorOf = coloring(model);
            foreach (var (residue, atoms) in model.ByResidue())
            {
                var text =
                    $"{model.Model.ResidueNames[atoms[0]].Value.RichTextLiteral()} {residue.ResidueSerial.Value}";
                labels.Add(new(text, model.Positions.Centroid(atoms)));
                // The colouring takes the atom's place in the model's whole selection, not within
                // its residue, hence RankOf.
                colors.Add(colorOf(atoms[0], model.RankOf(atoms[0])));
            }
        }

        return new([.. labels], [.. colors]);
    }
}
