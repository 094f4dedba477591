/*
 * Gathers each model's data, bonds, frame and structure assignments into one ModelAtoms view, then
 * lists the atoms of the views as references. Add the models before calling Build, which only
 * reads them and returns a new array each time. AtomFilteringVisitor uses such an array directly,
 * without copying it.
 */
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Filtering;

/// <summary>Collects models into the selection that every filter starts from.</summary>
public sealed class AtomFilteringBuilder : IAtomFilteringBuilder
{
    private readonly List<ModelAtoms> _models = [];

    /// <summary>
    /// The substructures and secondary structures arrive apart from the data, but Atom reads them
    /// with the same index, so they must follow the data's atom order.
    /// </summary>
    public void AddModel(
        ModelId id,
        EntrySerial entry,
        string? entryName,
        ModelSerial serial,
        ModelData data,
        IReadOnlyList<CovalentBond> bonds,
        Frame frame,
        IReadOnlyList<SubstructureType> substructures,
        IReadOnlyList<SecondaryStructureType> secondaryStructures
    ) =>
        _models.Add(
            new ModelAtoms
            {
                Id = id,
                EntrySerial = entry,
                EntryName = entryName,
                ModelSerial = serial,
                SecondaryStructureTypes = secondaryStructures,
                Substructures = substructures,
                Bonds = bonds,
                Frame = frame,
                AtomNames = data.AtomNames,
                AtomSerials = data.AtomSerials,
                AltLocs = data.AltLocs,
                ResidueNames = data.ResidueNames,
                ResidueSerials = data.ResidueSerials,
                InsertionCodes = data.InsertCodes,
                AtomicNumbers = data.AtomicNumbers,
                Occupancies = data.Occupancies,
                BFactors = data.BFactors,
                GroupPdbs = data.GroupPdbs,
                ChainNames = data.ChainNames,
                FormalCharges = data.FormalCharges,
            }
        );

    /// <summary>Every atom of every added model, in the order added.</summary>
    public IReadOnlyList<AtomReference> Build()
    {
        // Models of 3 and 2 atoms give 5 slots, the second model filling slots 3 and 4. Each
        // model's atoms stay together, which lets KeepModels test a whole run once.
        var atoms = new AtomReference[_models.Sum(model => model.Count)];
        var next = 0;
        foreach (var model in _models)
        {
            for (var index = 0; index < model.Count; index++)
                atoms[next++] = new AtomReference(model, index);
        }

        return atoms;
    }
}
