/*
 * Converts models between the domain, the column records of the binary protocol and the records of
 * the GraphQL schema. Going out, ModelCodec encodes the model into columns, which are then copied
 * into a schema record; coming in, the schema record is turned back into columns and decoded by
 * the same codec. Frames take a separate path: they are converted one by one and joined to the
 * rest only at the end. A new column must therefore be added to both long mappings, or it is lost
 * in one direction.
 */
using Tavrel.Domain.Models;
using Tavrel.Protocol.Models;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>The schema's records of a model have the columns of the binary one, whose codec therefore serves them too.</summary>
public static class ModelRecords
{
    /// <summary>The model with all its loaded frames, and without its electrostatic maps.</summary>
    public static NewModelInput ToNewModelInput(this Model model)
    {
        // The encoded record can hold one frame's coordinates and the map ids. Both are cleared
        // before the copy is made, so that the frames travel in Trajectory alone.
        var record = ModelCodec.Encode(model).ToModel();
        (record.Coordinates, record.ElectrostaticMapIds) = (null, []);
        // The frames come from the model itself, because the mapping from the binary record fills
        // in a trajectory length but no list of frames.
        var input = record.CopyAs<NewModelInput>();
        input.Trajectory = Array.ConvertAll(model.Trajectory.Frames, frame => frame.ToInput());
        return input;
    }

    /// <summary>The model has no id, serial or version yet.</summary>
    public static Model ToDomain(this NewModelInput input) =>
        input.CopyAs<ModelModel>().ToDomain(Array.ConvertAll(input.Trajectory, frame => frame.ToDomain()));

    /// <summary>
    /// Bonds, MissingSequence and MetaData must be present: the null-forgiving marks only quiet the
    /// compiler, and a null there throws. Coordinates may be null, and otherwise become frame 0.
    /// The spreads of BFactor and Occupancy make new arrays, as their floats must be widened
    /// element by element.
    /// </summary>
    public static ModelModel ToModel(this ModelDto m) =>
        new()
        {
            Id = m.Id,
            Serial = m.Serial,
            Version = m.Version,
            AtomSerial = m.AtomSerial,
            Atoms = m.Atoms,
            AtomicNumber = m.AtomicNumber,
            GroupPdb = m.GroupPdb,
            ResidueSerial = m.ResidueSerial,
            InsertionCode = m.InsertionCode,
            AltLoc = m.AltLoc,
            Residue = m.Residue,
            Chain = m.Chain,
            BFactor = [.. m.BFactor],
            Occupancy = [.. m.Occupancy],
            CustomResidueNames = m.CustomResidueNames,
            CustomAtomNames = m.CustomAtomNames,
            ChainNames = m.ChainNames,
            FormalCharge = m.FormalCharge,
            Substructure = m.Substructure,
            SecondaryStructure = m.SecondaryStructure,
            Bonding = m.Bonds!.ToInput().ToModel(),
            MissingSequence = new()
            {
                MissingResidueNames = m.MissingSequence!.MissingResidueNames,
                MissingResidueSerials = m.MissingSequence.MissingResidueSerials,
                MissingChainNames = m.MissingSequence.MissingChainNames,
                MissingInsertionCodes = m.MissingSequence.MissingInsertionCodes,
            },
            Coordinates = m.Coordinates?.ToModel(index: 0),
            TrajectoryLength = m.TrajectoryLength,
            ElectrostaticMapIds = m.ElectrostaticMapIds,
            MetaData =
            [
                .. m.MetaData!.Select(e => new KeyValuePairOfStringAndString__ { Key = e.Key, Value = e.Value }),
            ],
        };

    /// <summary>
    /// The columns are passed on still encoded, together with the precision needed to decode them.
    /// They do not say which frame they are, so the caller supplies the index.
    /// </summary>
    public static FrameModel ToModel(this CoordinatesDto frame, int index) =>
        new()
        {
            Index = index,
            Precision = frame.Precision,
            X = frame.X,
            Y = frame.Y,
            Z = frame.Z,
        };

    /// <summary>
    /// The input record is the stepping stone between the two other forms of bonding: a schema
    /// record becomes an input and then, here, binary columns.
    /// </summary>
    public static BondsDto ToColumns(this BondingModelInput bonds) =>
        new()
        {
            Atom1 = bonds.Atom1,
            Atom2 = bonds.Atom2,
            Kind = bonds.Kind,
            KekulizedKind = bonds.KekulizedKind,
        };

    /// <summary>
    /// The reverse step, used when a binary model is turned into a schema record. All four columns
    /// are carried over as they are.
    /// </summary>
    public static BondingModelInput ToInput(this BondsDto bonds) =>
        new()
        {
            Atom1 = bonds.Atom1,
            Atom2 = bonds.Atom2,
            Kind = bonds.Kind,
            KekulizedKind = bonds.KekulizedKind,
        };

    /// <summary>
    /// The frames come only from the argument: Coordinates and TrajectoryLength of the record are
    /// not read, so a caller must decode the frames it wants beforehand. BFactor and Occupancy are
    /// narrowed back to float and must not be null, whereas null metadata is passed to the codec as
    /// null.
    /// </summary>
    public static Model ToDomain(this ModelModel m, Frame[] frames) =>
        ModelCodec.Decode(
            new ModelDto
            {
                Id = m.Id,
                Serial = m.Serial,
                Version = m.Version,
                AtomSerial = m.AtomSerial,
                Atoms = m.Atoms,
                AtomicNumber = m.AtomicNumber,
                GroupPdb = m.GroupPdb,
                ResidueSerial = m.ResidueSerial,
                InsertionCode = m.InsertionCode,
                AltLoc = m.AltLoc,
                Residue = m.Residue,
                Chain = m.Chain,
                BFactor = Array.ConvertAll(m.BFactor, value => (float)value),
                Occupancy = Array.ConvertAll(m.Occupancy, value => (float)value),
                CustomResidueNames = m.CustomResidueNames,
                CustomAtomNames = m.CustomAtomNames,
                ChainNames = m.ChainNames,
                FormalCharge = m.FormalCharge,
                Substructure = m.Substructure,
                SecondaryStructure = m.SecondaryStructure,
                Bonds = m.Bonding(bonds => bonds.ToInput().ToColumns()),
                MissingSequence = m.MissingSequence(missing => new MissingSequenceDto
                {
                    MissingResidueNames = missing.MissingResidueNames,
                    MissingResidueSerials = missing.MissingResidueSerials,
                    MissingChainNames = missing.MissingChainNames,
                    MissingInsertionCodes = missing.MissingInsertionCodes,
                }),
                ElectrostaticMapIds = m.ElectrostaticMapIds,
                MetaData = m.MetaData(entry => new MetaDataEntryDto { Key = entry.Key, Value = entry.Value })?.ToList(),
            },
            new Trajectory(frames)
        );

    /// <summary>
    /// A missing column is decoded as an empty one. The frame's index is dropped, so the order of
    /// frames is up to whoever builds the array.
    /// </summary>
    public static Frame ToDomain(this FrameModel frame) =>
        FixedPoint.DecodeFrame(frame.Precision, frame.X ?? [], frame.Y ?? [], frame.Z ?? []);
}
