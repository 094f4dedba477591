/*
 * Copies atom tables, frames and points between domain values and the schema's records through
 * stateless extension methods. An atom table is a set of parallel arrays: index i in each one
 * describes the same atom, and the conversions keep both length and order. Coordinates are single
 * precision in the domain, so reading narrows the wire numbers with a cast.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>Atoms and their positions in the plain form of diffs and minimisations: no codes, runs or fixed point.</summary>
public static class AtomInputs
{
    public static ModelDataModelInput ToInput(this ModelData atoms) =>
        new()
        {
            AtomSerial = Array.ConvertAll(atoms.AtomSerials, serial => serial.Value),
            AtomNames = Array.ConvertAll(atoms.AtomNames, name => name.Value),
            AtomicNumber = Array.ConvertAll(atoms.AtomicNumbers, element => element.Value),
            GroupPdb = Array.ConvertAll(atoms.GroupPdbs, group => (int)group),
            ResidueSerial = Array.ConvertAll(atoms.ResidueSerials, serial => serial.Value),
            InsertionCode = Array.ConvertAll(atoms.InsertCodes, code => code.Value.ToString()),
            AltLoc = Array.ConvertAll(atoms.AltLocs, code => code.Value.ToString()),
            ResidueNames = Array.ConvertAll(atoms.ResidueNames, name => name.Value),
            ChainNames = Array.ConvertAll(atoms.ChainNames, name => name.Value),
            BFactor = Array.ConvertAll(atoms.BFactors, factor => (double)factor.Value),
            Occupancy = Array.ConvertAll(atoms.Occupancies, occupancy => (double)occupancy.Value),
            FormalCharge = Array.ConvertAll(atoms.FormalCharges, FormalCharge.ToNumber),
        };

    /// <summary>
    /// The constructor takes its arrays by position, in another order than ToInput lists them.
    /// InsertionCode and AltLoc strings need at least one character: "AB" gives 'A', and an empty
    /// string throws at code[0].
    /// </summary>
    public static ModelData ToDomain(this ModelDataModelInput atoms) =>
        new(
            Array.ConvertAll(atoms.AtomNames, name => new AtomName(name)),
            Array.ConvertAll(atoms.AtomSerial, serial => new AtomSerial(serial)),
            Array.ConvertAll(atoms.AltLoc, code => new AltLoc(code[0])),
            Array.ConvertAll(atoms.ResidueNames, name => new ResidueName(name)),
            Array.ConvertAll(atoms.ResidueSerial, serial => new ResidueSerial(serial)),
            Array.ConvertAll(atoms.InsertionCode, code => new InsertionCode(code[0])),
            Array.ConvertAll(atoms.AtomicNumber, AtomicNumber.FromInt),
            Array.ConvertAll(atoms.Occupancy, occupancy => new Occupancy((float)occupancy)),
            Array.ConvertAll(atoms.BFactor, factor => new BFactor((float)factor)),
            Array.ConvertAll(atoms.GroupPdb, group => (GroupPdb)group),
            Array.ConvertAll(atoms.ChainNames, name => new ChainName(name)),
            Array.ConvertAll(atoms.FormalCharge, FormalCharge.FromNumber)
        );

    /// <summary>
    /// Splits the points into three columns, so point i is (X[i], Y[i], Z[i]).
    /// </summary>
    public static FrameModelInput ToInput(this Frame frame) =>
        new()
        {
            X = [.. frame.Coordinates.Select(point => point.Value.X)],
            Y = [.. frame.Coordinates.Select(point => point.Value.Y)],
            Z = [.. frame.Coordinates.Select(point => point.Value.Z)],
        };

    /// <summary>
    /// X decides the number of points. Y and Z must be at least as long, or the index throws;
    /// values beyond the length of X are ignored.
    /// </summary>
    public static Frame ToDomain(this FrameModelInput frame) =>
        new(frame.X.Select((x, i) => new Domain.Coordinate((float)x, (float)frame.Y[i], (float)frame.Z[i])));

    public static CoordinateModel ToModel(this System.Numerics.Vector3 point) =>
        new()
        {
            X = point.X,
            Y = point.Y,
            Z = point.Z,
        };

    public static Domain.Coordinate ToDomain(this CoordinateModel point) =>
        new((float)point.X, (float)point.Y, (float)point.Z);
}
