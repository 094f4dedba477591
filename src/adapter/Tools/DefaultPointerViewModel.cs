using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>What the default tool hovers: as last reported, and once it has stayed so for a frame.</summary>
public sealed class DefaultPointerViewModel
{
    public ReactiveProperty<IReadOnlySet<UniqueAtom>> ClosestAtoms { get; } = AtomSets.Property();
    public ReactiveProperty<IReadOnlySet<UniqueAtom>> HighlightedAtoms { get; } = AtomSets.Property();

    /// <summary>One atom stands for each residue.</summary>
    public ReactiveProperty<IReadOnlySet<UniqueAtom>> ClosestRibbonAtoms { get; } = AtomSets.Property();
    public ReactiveProperty<IReadOnlySet<UniqueAtom>> HighlightedRibbonAtoms { get; } = AtomSets.Property();

    public void Reset()
    {
        ClosestAtoms.Value = AtomSets.Empty;
        HighlightedAtoms.Value = AtomSets.Empty;
        ClosestRibbonAtoms.Value = AtomSets.Empty;
        HighlightedRibbonAtoms.Value = AtomSets.Empty;
    }
}
