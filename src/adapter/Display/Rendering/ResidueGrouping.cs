using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Display.Rendering;

internal static class ResidueGrouping
{
    /// <summary>
    /// The selected atoms of each residue, in the order of each residue's first atom; a residue's atoms keep the order
    /// of the selection.
    /// </summary>
    public static KeyValuePair<RibbonSequenceId, int[]>[] ByResidue(this ModelSelection selection)
    {
        // A residue's atoms nearly always follow one another, so they are taken in runs of one residue, only the start
        // of a run is looked up, and each residue's atoms are counted before they are copied.
        var (model, atoms) = (selection.Model, selection.Atoms);
        Dictionary<RibbonSequenceId, int> indexOf = [];
        List<int> counts = [];

        // Each run as its residue, its start and its length.
        List<int> runs = [];
        for (var start = 0; start < atoms.Length; )
        {
            var key = RibbonResidue.KeyOf(model, atoms[start]);
            var end = start + 1;
            while (end < atoms.Length && RibbonResidue.KeyOf(model, atoms[end]) == key)
                end++;

            if (!indexOf.TryGetValue(key, out var residue))
            {
                indexOf.Add(key, residue = counts.Count);
                counts.Add(0);
            }

            counts[residue] += end - start;
            runs.AddRun(residue, start, end - start);
            start = end;
        }

        var residues = new KeyValuePair<RibbonSequenceId, int[]>[counts.Count];
        var filled = new int[counts.Count];
        for (var run = 0; run < runs.Count; run += 3)
        {
            var (residue, start, length) = (runs[run], runs[run + 1], runs[run + 2]);
            if (filled[residue] == 0)
                residues[residue] = new(RibbonResidue.KeyOf(model, atoms[start]), new int[counts[residue]]);
            atoms.AsSpan(start, length).CopyTo(residues[residue].Value.AsSpan(filled[residue]));
            filled[residue] += length;
        }

        return residues;
    }

    private static void AddRun(this List<int> runs, int residue, int start, int length)
    {
        runs.Add(residue);
        runs.Add(start);
        runs.Add(length);
    }
}
