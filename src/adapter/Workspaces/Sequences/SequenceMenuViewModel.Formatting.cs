using System.Globalization;
using System.Text;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;

namespace Tavrel.Adapter.Workspaces;

// The strip's three lines stand on one grid of equally wide cells: colour tags take no cell, and the serial and chain
// lines are padded so that their cell k lies over cell k of the sequence line. Names from the file print as they stand,
// each character in its own cell, never read as the lines' tags.
public sealed partial class SequenceMenuViewModel
{
    private const string NoChainYet = "EMPTY";
    private const string WaterText = "<color=red>O</color>";
    private const string MissingTag = "<color=grey>";
    private const string NonStandardTag = "<color=#fce99c>";
    private const string LigandCode = "LIG";

    // A label every ten residues, and wherever the numbering jumps by more than that.
    private const int SerialLabelStep = 10;

    private static readonly HashSet<ResidueName> WaterResidueNames =
    [
        new("HOH"),
        new("H2O"),
        new("WAT"),
        new("TIP"),
        new("SOL"),
        new("DOD"),
        new("D2O"),
        new("EOH"),
        new("MOH"),
    ];

    /// <summary>The residues of the atoms, each once and named by its first atom, then the missing ones.</summary>
    /// <param name="residues">One element per atom, in atom order.</param>
    /// <remarks>The sort is stable, so residues that share chain and number (52 and 52A) keep the file's order.</remarks>
    public static Residue[] GetFullSequenceResidues(Residues residues, Residues missingResidues)
    {
        var count = residues.Count();
        var present = new HashSet<ResidueKey>();
        var list = new List<Residue>();
        ResidueKey? previous = null;
        for (var atom = 0; atom < count; atom++)
        {
            var key = new ResidueKey(
                residues.ChainNames[atom],
                residues.ResidueSerials[atom],
                residues.InsertionCodes[atom]
            );
            if (key == previous)
                continue;
            previous = key;
            if (present.Add(key))
                list.Add(new Residue(key.Chain, key.Serial, residues.ResidueNames[atom], key.InsertionCode, false));
        }

        var missing = new HashSet<ResidueKey>();
        for (var i = 0; i < missingResidues.Count(); i++)
        {
            var key = new ResidueKey(
                missingResidues.ChainNames[i],
                missingResidues.ResidueSerials[i],
                missingResidues.InsertionCodes[i]
            );
            if (!present.Contains(key) && missing.Add(key))
                list.Add(new Residue(key.Chain, key.Serial, missingResidues.ResidueNames[i], key.InsertionCode, true));
        }

        return
        [
            .. list.OrderBy(residue => residue.Chain.Value ?? "", StringComparer.Ordinal)
                .ThenBy(residue => residue.ResidueSerial.Value),
        ];
    }

    public static SequenceResidueView[] BuildResidueViews(Residue[] residues)
    {
        var views = new SequenceResidueView[residues.Length];
        var (previousChain, previousSerial) = (new ChainName(NoChainYet), new ResidueSerial(int.MinValue));
        for (var i = 0; i < residues.Length; i++)
        {
            var residue = residues[i];
            var firstOfChain = residue.Chain != previousChain;
            var hasLabel = IsSerialLabelPosition(firstOfChain, residue.ResidueSerial, previousSerial);
            views[i] = new SequenceResidueView(
                i,
                DisplayCode(residue),
                residue.ResidueName.Value ?? "",
                residue.Chain.Value ?? "",
                residue.ResidueSerial.Value,
                residue.InsertionCode.Value == ' ' ? "" : residue.InsertionCode.Value.ToString(),
                residue.Missing,
                firstOfChain,
                ClassifyResidue(residue),
                hasLabel ? residue.ResidueSerial.Value.ToString(CultureInfo.InvariantCulture) : null
            );
            (previousChain, previousSerial) = (residue.Chain, residue.ResidueSerial);
        }

        return views;
    }

    public static bool IsSerialLabelPosition(bool firstOfChain, ResidueSerial serial, ResidueSerial lastResidue) =>
        firstOfChain
        || Math.Abs((long)serial.Value) % SerialLabelStep == 0
        || Math.Abs((long)unchecked(lastResidue.Value - serial.Value)) > SerialLabelStep - 1;

    /// <returns>The sequence line, the serial line, the chain line, and the residue of each cell.</returns>
    public static (string Sequence, string Serials, string Chains, int[] CharToResidue) FormatSequence(
        SequenceResidueView[] views
    )
    {
        var (sequence, serials, chains) = (new StringBuilder(), new StringBuilder(), new StringBuilder("<b>"));
        var cells = new List<int>(views.Length);
        var (position, chainLength) = (0, 0);
        foreach (var view in views)
        {
            var (text, width) = FormatResidueName(view);
            if (view.SerialLabel is { } label && (serials.Length == 0 || serials.Length + label.Length + 1 <= position))
                serials.Append('.', position - serials.Length).Append(label);

            if (view.IsChainStart)
            {
                var name = string.IsNullOrWhiteSpace(view.Chain) ? "_" : view.Chain;
                var gap = Math.Max(position - chainLength, 0);
                chains.Append(' ', gap).Append(name.RichTextLiteral());
                chainLength += gap + name.Length;
            }

            sequence.Append(text);
            for (var cell = 0; cell < width; cell++)
                cells.Add(view.Index);
            position += width;
        }

        serials.Append('.', Math.Max(position - serials.Length, 0));
        chains.Append(' ', Math.Max(position - chainLength, 0)).Append("</b>");
        return (sequence.ToString(), serials.ToString(), chains.ToString(), [.. cells]);
    }

    public static (string Text, int Width) FormatResidueName(SequenceResidueView view) =>
        view.Category == SequenceResidueCategory.Water ? (WaterText, 1)
        : view.IsMissing ? (MissingTag + view.Code.RichTextLiteral() + "</color>", view.Code.Length)
        : view.Category == SequenceResidueCategory.NonStandard
            ? (NonStandardTag + view.Code.RichTextLiteral() + "</color>", view.Code.Length)
        : (view.Code.RichTextLiteral()!, view.Code.Length);

    public static string DisplayCode(Residue residue) =>
        WaterResidueNames.Contains(residue.ResidueName) ? "O"
        : residue.Missing && residue.ResidueName == MissingSequence.MissingResidueName ? "_"
        : ThreeToOne(residue.ResidueName);

    public static string ThreeToOne(ResidueName name) =>
        string.IsNullOrEmpty(name.Value) ? LigandCode
        : ResidueCodes.Protein.TryGetValue(name, out var code) ? code.ToString()
        : name.Value;

    /// <remarks>Nucleotides are not in the protein table, and so count as non-standard.</remarks>
    public static SequenceResidueCategory ClassifyResidue(Residue residue) =>
        WaterResidueNames.Contains(residue.ResidueName) ? SequenceResidueCategory.Water
        : residue.Missing ? SequenceResidueCategory.Missing
        : string.IsNullOrEmpty(residue.ResidueName.Value) ? SequenceResidueCategory.Ligand
        : ResidueCodes.Protein.ContainsKey(residue.ResidueName) ? SequenceResidueCategory.Standard
        : SequenceResidueCategory.NonStandard;

    /// <returns>In ascending order, the index of every residue of the full sequence that is in the set.</returns>
    public static int[] ResidueIndices(Residue[] fullSequence, IReadOnlySet<Residue> residues)
    {
        if (residues.Count == 0)
            return [];
        var indices = new List<int>();
        for (var i = 0; i < fullSequence.Length; i++)
        {
            if (residues.Contains(fullSequence[i]))
                indices.Add(i);
        }

        return [.. indices];
    }
}
