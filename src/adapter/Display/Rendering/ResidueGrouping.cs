using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Display.Rendering;

internal static class ResidueGrouping
{
    /// <summary>The selected atoms of each residue. Residues and atoms keep the order of the selection.</summary>
    public static OrderedDictionary<RibbonSequenceId, List<int>> ByResidue(this ModelSelection selection)
    {
        OrderedDictionary<RibbonSequenceId, List<int>> residues = [];
        RibbonSequenceId current = default;
        List<int>? atoms = null;
        foreach (var atom in selection.Atoms)
        {
            // A residue's atoms nearly always follow one another, which spares most look-ups.
            var key = RibbonResidue.KeyOf(selection.Model, atom);
            if ((atoms is null || key != current) && !residues.TryGetValue(current = key, out atoms))
                residues.Add(key, atoms = []);
            atoms.Add(atom);
        }

        return residues;
    }
}
