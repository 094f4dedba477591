using Tavrel.Domain.Bonding;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Models;

/// <summary>A cut of a model in one frame. Its bonds' indices refer to its own rows.</summary>
public readonly record struct ModelContent(
    ModelData Data,
    CovalentBond[] Bonds,
    Coordinate[] Coordinates,
    SubstructureType[] Substructures,
    SecondaryStructureType[] SecondaryStructures
)
{
    /// <summary>The cut as a model of its own: one frame, no electrostatic map and no missing residues.</summary>
    public Model AsModel(
        ModelId id,
        ModelSerial serial,
        IReadOnlyDictionary<string, string[]> metaData,
        uint version
    ) =>
        new(
            id,
            serial,
            Data,
            new Substructure(Substructures),
            new Bonding(Bonds),
            new SecondaryStructure(SecondaryStructures),
            new MissingSequence(Residues.Empty()),
            new Trajectory([new Frame(Coordinates)]),
            [],
            metaData,
            version
        );
}
