/*
 * Narrows a selection by hydrogen mode, judging each hydrogen by the elements it is bonded to; a
 * mode other than the two that filter returns the same selection.
 */
using Tavrel.Domain.Atoms;
using static Tavrel.Domain.Scenes.Visualizations.Atomistic;

namespace Tavrel.Adapter.Display.Rendering;

internal static class Hydrogens
{
    /// <summary>The atoms that the mode leaves. A hydrogen is polar unless it is bonded to a carbon, selected or not.</summary>
    public static ModelSelection WithHydrogens(this ModelSelection selection, EHydrogenRenderMode mode)
    {
        var elements = selection.Model.AtomicNumbers;
        return mode switch
        {
            EHydrogenRenderMode.None => selection.Where(atom => elements[atom] != AtomicNumber.Hydrogen),
            EHydrogenRenderMode.PolarOnly => selection.Where(atom =>
                elements[atom] != AtomicNumber.Hydrogen || !IsOnCarbon(atom)
            ),
            _ => selection,
        };

        bool IsOnCarbon(int atom)
        {
            // A hydrogen without bonds falls through to false and so stays in the polar mode,
            // while a single carbon neighbour is enough to drop it.
            foreach (var index in selection.Bonds.At(atom))
            {
                if (elements[selection.Bonds.All[index].GetOtherAtom(atom)] == AtomicNumber.Carbon)
                    return true;
            }

            return false;
        }
    }
}
