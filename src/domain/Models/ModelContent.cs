using Tavrel.Domain.Bonding;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Models;

/// <summary>A cut of a model in one frame. Its bonds' indices refer to its own rows.</summary>
public readonly record struct ModelContent(
    ModelData Data,
    CovalentBond[] Bonds,
    Coordinate[] Coordinates,
    SubstructureType[] Substructures,
    SecondaryStructureType[] SecondaryStructures
);
