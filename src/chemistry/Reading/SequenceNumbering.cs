namespace Tavrel.Chemistry.Reading;

/// <summary>Numbers a chain's SEQRES list, for old files that do not list their missing residues.</summary>
internal static class SequenceNumbering
{
    /// <summary>SEQRES counts a chain in four columns. It also bounds the search, which is quadratic.</summary>
    private const int MaxResidues = 9999;

    /// <summary>
    /// The list with the numbers under which it matches every residue present; empty if there are none.
    /// </summary>
    public static IEnumerable<(ResidueId Id, string Name)> Fit(string chain, List<string> names, List<Atom> present)
    {
        if (
            present.Count is 0 or > MaxResidues
            || names.Count > MaxResidues
            || present.Exists(atom => atom.Residue.InsertionCode != ' ')
        )
            return [];

        for (var place = 0; place < names.Count; place++)
        {
            var first = present[0].Residue.Serial - place;
            if (present.TrueForAll(atom => names.ElementAtOrDefault(atom.Residue.Serial - first) == atom.ResidueName))
                return names.Select((name, index) => (new ResidueId(chain, first + index), name));
        }

        return [];
    }
}
