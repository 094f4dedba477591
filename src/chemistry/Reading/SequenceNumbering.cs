namespace Tavrel.Chemistry.Reading;

/// <summary>Numbers a chain's SEQRES list, for old files that do not list their missing residues.</summary>
internal static class SequenceNumbering
{
    /// <summary>SEQRES counts a chain in four columns. It also bounds the search, which is quadratic.</summary>
    private const int MaxResidues = 9999;

    /// <summary>
    /// Adds the list with the numbers under which it matches every residue present; nothing if there are none.
    /// </summary>
    /// <param name="present">The first atom of each residue of the chain that has atoms, in order.</param>
    public static void Fit(
        string chain,
        List<string> names,
        List<AtomHandle> present,
        List<(ResidueId Id, string Name)> sequence
    )
    {
        if (present.Count is 0 or > MaxResidues || names.Count > MaxResidues)
            return;
        foreach (var atom in present)
        {
            if (atom.Residue.InsertionCode != ' ')
                return;
        }

        for (var place = 0; place < names.Count; place++)
        {
            var first = present[0].Residue.Serial - place;
            if (!Matches(first))
                continue;
            for (var index = 0; index < names.Count; index++)
                sequence.Add((new ResidueId(chain, first + index), names[index]));
            return;
        }

        bool Matches(int first)
        {
            foreach (var atom in present)
            {
                var at = atom.Residue.Serial - first;
                if (((uint)at < (uint)names.Count ? names[at] : null) != atom.ResidueName)
                    return false;
            }

            return true;
        }
    }
}
