using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Infrastructure.Tools.LigandEditing;

/// <summary>The atom whose guides are placed, in the editable model's domain frame.</summary>
public readonly record struct Atom(AtomSerial Serial, Coordinate Coordinate, AtomicNumber AtomicNumber);

/// <summary>An atom bonded to the <see cref="Atom"/>, or the pointer standing in as one.</summary>
public readonly record struct Neighbor(
    AtomSerial Serial,
    Coordinate Coordinate,
    AtomicNumber AtomicNumber,
    BondType Bond
);
