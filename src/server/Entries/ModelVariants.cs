using Tavrel.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Substructures;

namespace Tavrel.Server.Entries;

internal static class ModelVariants
{
    /// <summary>
    /// The model as it is stored. A polymer gets an electrostatic map, which is only a name: the potential is computed
    /// from the charges when it is asked for.
    /// </summary>
    public static Model As(this Model model, ModelId id, ModelSerial serial, uint version) =>
        new(
            id,
            serial,
            model.Data,
            model.Substructure,
            model.Bonding,
            model.SecondaryStructure,
            model.MissingSequence,
            model.Trajectory,
            model.Substructure.Substructures.Any(type => type.IsPolymer()) ? [new ElectrostaticMapId(id)] : [],
            model.Metadata,
            version
        );

    /// <summary>Some of the atoms, in all frames, with the bonds between them and the gaps of their chains.</summary>
    public static Model Keep(this Model model, Func<AtomSerial, bool> isKept)
    {
        var atoms = AtomSerialRange.Of(model.Data.AtomSerials.Where(isKept));
        var content = model.GetData(atoms, frameIndex: 0);
        var frames = Enumerable
            .Range(0, model.FrameCount)
            .Select(index => new Frame(model.GetCoordinates(index, atoms).OrThrow()));
        var chains = content.Data.ChainNames.Where((_, row) => content.Substructures[row].IsPolymer()).ToHashSet();
        return new Model(
            model.Id,
            model.Serial,
            content.Data,
            new Substructure(content.Substructures),
            new Bonding(content.Bonds),
            new SecondaryStructure(content.SecondaryStructures),
            new MissingSequence(InChains(model.MissingSequence.Residues, chains)),
            new Trajectory([.. frames]),
            model.GetElectrostaticMapIds(),
            model.Metadata,
            model.Version
        );
    }

    private static Residues InChains(Residues residues, HashSet<ChainName> chains)
    {
        return new Residues(
            Kept(residues.ResidueNames),
            Kept(residues.ResidueSerials),
            Kept(residues.ChainNames),
            Kept(residues.InsertionCodes)
        );

        T[] Kept<T>(T[] column) => [.. column.Where((_, row) => chains.Contains(residues.ChainNames[row]))];
    }
}
