using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filtering;

/// <summary>What a model adds itself to so that filters can select its atoms.</summary>
public interface IAtomFilteringBuilder
{
    void AddModel(
        ModelId id,
        EntrySerial entry,
        string? entryName,
        ModelSerial serial,
        ModelData data,
        IReadOnlyList<CovalentBond> bonds,
        Frame frame,
        IReadOnlyList<SubstructureType> substructures,
        IReadOnlyList<SecondaryStructureType> secondaryStructures
    );
}
