using System.Diagnostics.CodeAnalysis;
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
    private readonly ReactiveProperty<IReadOnlyList<SelectedProteinResidue>> _selectedResidues = new([]);
    private readonly ReactiveProperty<int?> _activeResidueIndex = new();

    /// <summary>One for each residue tab.</summary>
    public ReadOnlyReactiveProperty<IReadOnlyList<SelectedProteinResidue>> SelectedResidues => _selectedResidues;
    public ReadOnlyReactiveProperty<int?> ActiveResidueIndex => _activeResidueIndex;

    /// <summary>The residue of the active tab.</summary>
    public SelectedProteinResidue? CurrentProteinResidue =>
        _activeResidueIndex.Value is { } index ? _selectedResidues.Value.ElementAtOrDefault(index) : null;

    public sealed partial class SelectedProteinResidue(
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
    }
}
