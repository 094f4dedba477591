using Tavrel.Chemistry.Perception;

namespace Tavrel.Chemistry.Reading;

internal static class AtomNames
{
    /// <summary>Finds the element of an atom whose file does not give it.</summary>
    /// <param name="field">The name as it stands in its columns: two-letter elements start in the first.</param>
    public static bool TryGuessElement(ReadOnlySpan<char> field, string residueName, out AtomicNumber element)
    {
        var name = field.Trim().TrimStart("0123456789");
        element = default;
        if (name.IsEmpty)
            return false;

        // A lone ion is named like its residue, wherever in the columns it stands.
        if (name.SequenceEqual(residueName) && Elements.TryParse(IonSymbol(name), out element))
            return true;

        var hasTwoLetters =
            name.Length >= 2
            && char.IsAsciiLetter(field[0])
            && !(name.Length == 4 && name[0] == 'H')
            && (ResidueTemplate.Find(residueName) is null || name is "SE");
        return (hasTwoLetters && Elements.TryParse(name[..2], out element))
            || Elements.TryParse(name[..1], out element);
    }

    private static ReadOnlySpan<char> IonSymbol(ReadOnlySpan<char> name) =>
        name switch
        {
            "SOD" => "Na",
            "POT" => "K",
            "CLA" => "Cl",
            "CAL" => "Ca",
            _ => name.TrimEnd("+-"),
        };
}
