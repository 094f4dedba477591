using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Rotamers;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class RotamerToolViewModel
{
    private readonly ReactiveProperty<IReadOnlyList<SelectedProteinResidue>> _selectedResidues =
        new SynchronizedReactiveProperty<IReadOnlyList<SelectedProteinResidue>>([]);
    private readonly ReactiveProperty<int?> _activeResidueIndex = new SynchronizedReactiveProperty<int?>();

    /// <summary>One for each residue tab.</summary>
    public ReadOnlyReactiveProperty<IReadOnlyList<SelectedProteinResidue>> SelectedResidues => _selectedResidues;
    public ReadOnlyReactiveProperty<int?> ActiveResidueIndex => _activeResidueIndex;

    /// <summary>The residue of the active tab.</summary>
    public SelectedProteinResidue? CurrentProteinResidue =>
        _activeResidueIndex.Value is { } index ? _selectedResidues.Value.ElementAtOrDefault(index) : null;

    /// <summary>Names a residue of one model of the open workspace.</summary>
    public readonly record struct ResidueKey(
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        ChainName ChainName,
        ResidueSerial ResidueSerial,
        InsertionCode InsertionCode
    )
    {
        public static ResidueKey Of(SelectedProteinResidue residue) =>
            new(
                residue.EntrySerial,
                residue.ModelSerial,
                residue.ChainName,
                residue.ResidueSerial,
                residue.InsertionCode
            );
    }

    /// <summary>Names one atom of a residue apart from atom indices, so that a rotamer found on one copy of a model can be written into another.</summary>
    public readonly record struct ResidueAtomKey(AtomName AtomName, AltLoc AltLoc);

    /// <summary>Tells whether an analysis still belongs to the model on display.</summary>
    public readonly record struct ModelSourceStamp(ModelId ModelId, uint Version, int FrameIndex);

    /// <summary>One residue tab. Only its name and chosen rotamer are edits; the rest is derived again when needed.</summary>
    public sealed class SelectedProteinResidue(
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        ResidueName residueName,
        ChainName chainName,
        ResidueSerial residueSerial,
        InsertionCode insertionCode
    )
    {
        public EntrySerial EntrySerial { get; } = entrySerial;
        public ModelSerial ModelSerial { get; } = modelSerial;
        public ResidueName OriginalResidueName { get; } = residueName;

        /// <summary>Differs from the original name after a mutation.</summary>
        public ResidueName ResidueName { get; set; } = residueName;
        public ChainName ChainName { get; } = chainName;
        public ResidueSerial ResidueSerial { get; } = residueSerial;
        public InsertionCode InsertionCode { get; } = insertionCode;
        public RotamerResidueSession? Session { get; set; }

        /// <summary>The candidates known while their scores are being computed.</summary>
        public IReadOnlyList<RotamerEvaluation> PendingRotamers { get; set; } = [];

        /// <summary>None while the residue keeps its own side chain.</summary>
        public int? SelectedRotamerIndex { get; set; }
        public Exception? AnalysisError { get; set; }
        public bool IsComputing { get; set; }

        public bool HasChanges => ResidueName != OriginalResidueName || SelectedRotamerIndex is not null;

        /// <summary>As "LYS A:42", or after a mutation "LYS→ARG A:42B".</summary>
        public string Label =>
            FormatLabel(
                ResidueName == OriginalResidueName
                    ? ResidueName.Value
                    : $"{OriginalResidueName.Value}→{ResidueName.Value}",
                ChainName,
                ResidueSerial,
                InsertionCode
            );

        internal ResidueKey Key => ResidueKey.Of(this);

        internal SelectedProteinResidue CopyEdits() =>
            new(EntrySerial, ModelSerial, OriginalResidueName, ChainName, ResidueSerial, InsertionCode)
            {
                ResidueName = ResidueName,
                SelectedRotamerIndex = SelectedRotamerIndex,
            };
    }

    /// <summary>The scored candidates of one residue, and the one now previewed.</summary>
    /// <param name="residueAtomKeys">One for each of the analysis's residue atom indices, in the same order.</param>
    public sealed class RotamerResidueSession(RotamerAnalysis analysis, IReadOnlyList<ResidueAtomKey> residueAtomKeys)
    {
        public RotamerAnalysis Analysis { get; } = analysis;
        public IReadOnlyList<ResidueAtomKey> ResidueAtomKeys { get; } = residueAtomKeys;
        public int CurrentRotamerIndex { get; set; }

        public string Label =>
            FormatLabel(Analysis.ResidueName.Value, Analysis.ChainName, Analysis.ResidueSerial, Analysis.InsertionCode);
    }

    private static string FormatLabel(
        string name,
        ChainName chain,
        ResidueSerial serial,
        InsertionCode insertionCode
    ) => $"{name} {chain.Value}:{serial.Value}{(insertionCode.Value == ' ' ? "" : insertionCode.Value.ToString())}";

    /// <summary>Same residues in the same order; names, sessions and edits are not compared.</summary>
    public static bool HaveSameResidues(
        IReadOnlyList<SelectedProteinResidue> first,
        IReadOnlyList<SelectedProteinResidue> second
    ) => first.Count == second.Count && first.Zip(second).All(pair => pair.First.Key == pair.Second.Key);
}
