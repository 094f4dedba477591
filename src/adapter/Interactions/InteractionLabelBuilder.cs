using System.Globalization;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Interactions;

/// <summary>
/// Names one side of an interaction in rich text: chain, residue and atom where the structure has them, element counts
/// where it has not.
/// </summary>
public static class InteractionLabelBuilder
{
    /// <summary>One atom as the displayed model has it. Names that the model lacks are empty.</summary>
    /// <param name="Element">"?" when the element has no symbol.</param>
    public readonly record struct AtomData(
        string ChainName,
        string ResidueName,
        int ResidueSerial,
        string AtomName,
        string Element,
        int AtomSerial,
        int ModelSerial
    )
    {
        public bool HasResidueInfo => !string.IsNullOrWhiteSpace(ResidueName) || !string.IsNullOrWhiteSpace(ChainName);
    }

    public static string BuildGroupLabel(IReadOnlyList<AtomData>? atoms)
    {
        if (atoms is not { Count: > 0 })
            return "?";
        if (!atoms.Any(atom => atom.HasResidueInfo || !string.IsNullOrWhiteSpace(atom.AtomName)))
            return BuildFromElements(atoms);

        var parts = atoms
            .GroupBy(atom => (atom.ChainName, atom.ResidueName, atom.ResidueSerial))
            .Select(group => PartOf([.. group]));
        return string.Join("+", parts);
    }

    /// <summary>Element counts, the most frequent first; a lone atom gives its element and serial.</summary>
    public static string BuildFromElements(IReadOnlyList<AtomData> atoms)
    {
        if (atoms is [var only])
            return string.Format(CultureInfo.InvariantCulture, "{0} <b>{1}</b>", only.Element, only.AtomSerial);
        // The sort is stable, so equal counts keep the order of their first atom.
        return string.Join(
            "+",
            atoms
                .GroupBy(atom => atom.Element)
                .OrderByDescending(group => group.Count())
                .Select(group =>
                    group.Count() == 1
                        ? group.Key
                        : string.Create(CultureInfo.InvariantCulture, $"{group.Count()}{group.Key}")
                )
        );
    }

    /// <summary>The atoms that the entry's model holds, in order; the others are left out.</summary>
    /// <param name="modelOf">The model whose columns name an atom's entry, or null when there is none.</param>
    public static List<AtomData> Resolve(IEnumerable<UniqueAtom> atoms, Func<UniqueAtom, ModelDisplayModel?> modelOf)
    {
        var resolved = new List<AtomData>();
        foreach (var atom in atoms)
            if (TryResolve(atom, modelOf(atom), out var data))
                resolved.Add(data);
        return resolved;
    }

    public static bool TryResolve(UniqueAtom atom, ModelDisplayModel? model, out AtomData data)
    {
        data = default;
        var index = model?.AtomSerials.IndexOfSerial(atom.AtomSerial) ?? -1;
        if (model is null || index < 0)
            return false;
        data = new AtomData(
            model.ChainNames.ElementAtOrDefault(index).Value ?? "",
            model.ResidueNames.Length > index ? model.ResidueNames[index].Value : "",
            model.ResidueSerials.Length > index ? model.ResidueSerials[index].Value : 0,
            model.AtomNames.Length > index ? model.AtomNames[index].Value : "",
            model.AtomicNumbers.Length > index
                ? model.AtomicNumbers[index].ToElementSymbolStr().Match(symbol => symbol, _ => "?")
                : "?",
            atom.AtomSerial.Value,
            model.ModelSerial.Value
        );
        return true;
    }

    private static string PartOf(AtomData[] group)
    {
        var first = group[0];
        if (string.IsNullOrWhiteSpace(first.ResidueName))
            return BuildFromElements(group);
        var head = string.IsNullOrWhiteSpace(first.ChainName)
            ? string.Format(
                CultureInfo.InvariantCulture,
                "{0}'<b>{1}</b>",
                first.ResidueName.RichTextLiteral(),
                first.ResidueSerial
            )
            : string.Format(
                CultureInfo.InvariantCulture,
                "<b>{0}</b>'{1}'<b>{2}</b>",
                first.ChainName.RichTextLiteral(),
                first.ResidueName.RichTextLiteral(),
                first.ResidueSerial
            );
        if (group.Length > 1)
            return head;
        return head
            + ":"
            + (string.IsNullOrWhiteSpace(first.AtomName) ? first.Element : first.AtomName.RichTextLiteral());
    }
}
