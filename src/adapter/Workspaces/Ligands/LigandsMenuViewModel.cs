using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>The state behind the ligand table.</summary>
public sealed partial class LigandsMenuViewModel
{
    private readonly ReactiveProperty<bool> _multiSelectMode = new();

    /// <summary>The ligands of the open workspace, as they were read last.</summary>
    public ReactiveProperty<IReadOnlyList<Ligand>> WorkspaceLigands { get; } = new([]);

    public ReadOnlyReactiveProperty<bool> MultiSelectMode => _multiSelectMode;

    public void SetMultiSelectMode(bool enabled) => _multiSelectMode.Value = enabled;
}
