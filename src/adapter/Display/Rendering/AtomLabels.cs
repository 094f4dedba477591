/*
 * Composes label text by falling back from the most specific name to the least. Both atom labels
 * start from ResidueLabel, and turn to LoneAtomLabel when it returns null. Names taken from the
 * data go through RichTextLiteral, while the tags around them are written here.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Filtering;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>The rich texts that name atoms and residues.</summary>
internal static class AtomLabels
{
    private const int MaxEntryNameLength = 7;

    public static string AtomToLabel(AtomReference atom, bool displayEntryName) =>
        ResidueLabel(atom, displayEntryName) is { } residue
            ? $"{residue}\n{atom.Atom.AtomName.Value.RichTextLiteral()}"
            : LoneAtomLabel(atom.Atom);

    public static string AtomToRibbonLabel(AtomReference atom, bool displayEntryName) =>
        ResidueLabel(atom, displayEntryName) ?? LoneAtomLabel(atom.Atom);

    /// <summary>The symbol and its raised charge. An invisible copy of the charge in front keeps the symbol centred.</summary>
    public static string ChargedElementLabel(AtomicNumber element, int charge)
    {
        var raised = $"<voffset=0.35em><size=75%>{FormalChargeToLabel(charge)}</size></voffset>";
        return $"<alpha=#00>{raised}<alpha=#ff>{Symbol(element)}{raised}";
    }

    public static string FormalChargeToLabel(int charge)
    {
        // The number comes before the sign and a one is left out: 1 gives "+", -1 gives "-", 2
        // gives "2+" and -3 gives "3-".
        var sign = charge > 0 ? "+" : "-";
        return Math.Abs(charge) == 1 ? sign : $"{Math.Abs(charge)}{sign}";
    }

    private static string? ResidueLabel(AtomReference reference, bool displayEntryName)
    {
        var atom = reference.Atom;
        // Chain and residue name are both required; a blank in either makes the callers name the
        // atom alone.
        if (string.IsNullOrWhiteSpace(atom.ChainName.Value) || string.IsNullOrWhiteSpace(atom.ResidueName.Value))
            return null;
        // The name is shortened before RichTextLiteral, so the limit counts its own characters
        // only.
        var entry = displayEntryName
            ? $"<b>{reference.EntryName.Ellipsis(MaxEntryNameLength).RichTextLiteral()}</b>\n"
            : "";
        return $"{entry}<b>{atom.ChainName.Value.RichTextLiteral()}</b>|{atom.ResidueName.Value.RichTextLiteral()}'{atom.ResidueSerial.Value}";
    }

    /// <summary>
    /// A nameless carbon with serial 17 becomes "C:17".
    /// </summary>
    private static string LoneAtomLabel(Atom atom) =>
        string.IsNullOrWhiteSpace(atom.AtomName.Value)
            ? $"{Symbol(atom.AtomicNumber)}:{atom.AtomSerial.Value}"
            : atom.AtomName.Value.RichTextLiteral();

    private static string Symbol(AtomicNumber element) => element.ToElementSymbolStr().Match(symbol => symbol, _ => "");
}
