using System.Numerics;
using System.Runtime.CompilerServices;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

public sealed partial class TorsionToolViewModel
{
    /// <param name="MovingAtom">The one of the two on the side that turns.</param>
    public readonly record struct BondInfo(AtomSerial Atom1, AtomSerial Atom2, AtomSerial MovingAtom);

    /// <summary>A chain or a ligand under the pointer, and where its entry stands in the scene.</summary>
    public readonly record struct StructurePick(
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        ChainName ChainName,
        AtomSerialRange AtomSerialRange,
        Vector3 EntryPosition,
        Quaternion EntryRotation
    );

    /// <summary>The structure under the pointer while nothing is being edited.</summary>
    public ReactiveProperty<StructurePick?> ClosestStructure { get; } =
        new SynchronizedReactiveProperty<StructurePick?>();

    /// <summary>The bond of the editable model under the pointer.</summary>
    public ReactiveProperty<BondInfo?> ClosestBond { get; } = new SynchronizedReactiveProperty<BondInfo?>();

    /// <summary>The atoms that would turn if that bond were dragged.</summary>
    public ReactiveProperty<IReadOnlySet<AtomSerial>?> HoveredRotatingAtomSerials { get; } =
        new SynchronizedReactiveProperty<IReadOnlySet<AtomSerial>?>();

    /// <summary>Whether a drag is turning a bond.</summary>
    public ReactiveProperty<bool> IsTorsionActive { get; } = new SynchronizedReactiveProperty<bool>();

    /// <summary>Indices into the editable model's atoms.</summary>
    public ReactiveProperty<IReadOnlySet<int>?> RotatingAtomIndices { get; } =
        new SynchronizedReactiveProperty<IReadOnlySet<int>?>();

    /// <summary>Dimensionless, for each atom of the reading.</summary>
    public ReactiveProperty<(int AtomIndex, float Strain)[]?> AtomStrains { get; } =
        new SynchronizedReactiveProperty<(int AtomIndex, float Strain)[]?>();

    /// <summary>Shown only when it has a value.</summary>
    public ReactiveProperty<float?> TotalTorsionStrain { get; } = new SynchronizedReactiveProperty<float?>();

    /// <summary>The user's choice of a reading over the whole structure instead of near the turned bond.</summary>
    public ReactiveProperty<bool> WholeStructureTorsionStrain { get; } = new SynchronizedReactiveProperty<bool>();

    /// <summary>The bond that a drag turns, in the editable model's space with the scene's axes; null between drags.</summary>
    public (Vector3 Midpoint, Vector3 Axis)? TurningBond
    {
        get => _turningBond.Value;
        set => _turningBond = new(value);
    }

    private volatile StrongBox<(Vector3, Vector3)?> _turningBond = new(null);

    public void SetClosestBond(BondInfo? bondInfo) => ClosestBond.Value = bondInfo;

    /// <summary>Forgets the pointer, the drag and the reading; the edit, its history and the list stay.</summary>
    public void Reset()
    {
        ClosestBond.Value = null;
        ClosestStructure.Value = null;
        HoveredRotatingAtomSerials.Value = null;
        IsTorsionActive.Value = false;
        RotatingAtomIndices.Value = null;
        AtomStrains.Value = null;
        TotalTorsionStrain.Value = null;
        WholeStructureTorsionStrain.Value = false;
    }
}
