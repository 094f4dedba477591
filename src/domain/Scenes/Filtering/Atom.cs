/*
 * Pairs a model's view with an index and looks each value up in the view's lists when asked, so an
 * atom costs only a reference and a number. The index must lie within those lists, as it is not
 * checked here.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Scenes.Filtering;

/// <summary>Reads one atom's values out of a view. Its identity is the model's identifier and the index.</summary>
public readonly struct Atom(ModelAtoms modelAtoms, int index) : IEquatable<Atom>
{
    private readonly ModelAtoms _model = modelAtoms;

    public int Index { get; } = index;

    public SecondaryStructureType SecondaryStructure => _model.SecondaryStructureTypes[Index];
    public SubstructureType Substructure => _model.Substructures[Index];
    public AtomSerial AtomSerial => _model.AtomSerials[Index];
    public AtomName AtomName => _model.AtomNames[Index];
    public AltLoc AltLoc => _model.AltLocs[Index];
    public ResidueName ResidueName => _model.ResidueNames[Index];
    public ResidueSerial ResidueSerial => _model.ResidueSerials[Index];
    public InsertionCode InsertionCode => _model.InsertionCodes[Index];
    public AtomicNumber AtomicNumber => _model.AtomicNumbers[Index];
    public Occupancy Occupancy => _model.Occupancies[Index];
    public BFactor BFactor => _model.BFactors[Index];
    public GroupPdb GroupPdb => _model.GroupPdbs[Index];
    public ChainName ChainName => _model.ChainNames[Index];
    /// <summary>
    /// Positions come from the view's frame, unlike the other values. Equality ignores the frame,
    /// so the same atom in two frames compares equal.
    /// </summary>
    public Coordinate Coordinate => _model.Frame.Coordinates[Index];
    public Option<FormalCharge> FormalCharge => _model.FormalCharges[Index];

    /// <summary>
    /// Two views with the same Id give equal atoms. The null-conditional access lets a default
    /// Atom, which has no view, be compared and hashed.
    /// </summary>
    public bool Equals(Atom other) => Index == other.Index && _model?.Id == other._model?.Id;

    public override bool Equals(object? obj) => obj is Atom other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_model?.Id, Index);

    public static bool operator ==(Atom a, Atom b) => a.Equals(b);

    public static bool operator !=(Atom a, Atom b) => !a.Equals(b);
}
