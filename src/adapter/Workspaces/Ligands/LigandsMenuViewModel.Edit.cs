using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <param name="Position">The entry's position in the scene's frame.</param>
/// <param name="Rotation">The entry's rotation in the scene's frame.</param>
public readonly record struct EditLigandArg(
    WorkspaceId WorkspaceId,
    SceneId SceneId,
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    AtomSerialRange AtomSerialRange,
    Vector3 Position,
    Quaternion Rotation
);

// Opening a ligand of the table in the ligand builder.
public sealed partial class LigandsMenuViewModel
{
    private readonly ReactiveProperty<IReadOnlyList<LigandItemRenderData>> _ligands = new([]);
    private readonly Subject<EditLigandArg> _editCommand = new();

    /// <summary>The ligand table's current workspace and scene.</summary>
    public ReactiveProperty<WorkspaceId> WorkspaceId { get; } = new(Domain.Workspaces.WorkspaceId.Empty);
    public ReactiveProperty<SceneId> SceneId { get; } = new(Domain.Scenes.SceneId.Empty);

    /// <summary>Every row of the table, in the presenter's order, whatever is filtered out of view.</summary>
    public ReadOnlyReactiveProperty<IReadOnlyList<LigandItemRenderData>> AllLigands => _ligands;

    public Observable<EditLigandArg> EditObservable => _editCommand;

    /// <summary>Opens a row of <see cref="AllLigands"/> in the ligand builder, on the caller's thread.</summary>
    /// <param name="position">The entry's current position in the scene.</param>
    /// <param name="rotation">The entry's current rotation in the scene.</param>
    public void Edit(int ligandIndex, Vector3 position, Quaternion rotation)
    {
        var row = _ligands.Value[ligandIndex];
        _editCommand.OnNext(
            new(
                WorkspaceId.Value,
                SceneId.Value,
                row.EntrySerial,
                row.ModelSerial,
                row.AtomSerialRange,
                position,
                rotation
            )
        );
    }
}
