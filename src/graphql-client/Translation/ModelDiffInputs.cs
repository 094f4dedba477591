/*
 * Translates a model diff into the input records of the GraphQL schema and back. The two public
 * methods walk the diff part by part: a pattern tests whether a part is there, an overload for its
 * type converts it, and an absent part stays null. Trajectories lead on to frames, and frames to
 * points, until small helpers swap wrapped serials and enum members for plain integers. No state
 * is kept, so calls may come in any order. The directions are not mirror images, since
 * electrostatic map ids are read from a record but not written to one.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>Between a model diff and its input records. A part that the one lacks is left out of the other.</summary>
public static class ModelDiffInputs
{
    /// <summary>The parts about electrostatic maps and ligands are not sent.</summary>
    public static ModelDiffModelInput ToInput(this ModelDiff diff, ModelSerial modelSerial) =>
        new()
        {
            Serial = modelSerial.Value,
            BaseVersion = unchecked((int)diff.BaseVersion),
            ModelDataDiff = diff.ModelDataDiff is { } atoms ? ToInput(atoms) : null,
            BondingDiff = diff.BondingDiff is { } bonds ? ToInput(bonds) : null,
            TrajectoryDiff = diff.TrajectoryDiff is { } frames ? ToInput(frames) : null,
            SubstructureDiff = diff.SubstructureDiff is { } kinds
                ? new()
                {
                    Serials = ToInput(kinds.Serials),
                    Before = Numbers(kinds.Before),
                    After = Numbers(kinds.After),
                }
                : null,
            SecondaryStructureDiff = diff.SecondaryStructureDiff is { } folds
                ? new()
                {
                    Serials = ToInput(folds.Serials),
                    Before = Numbers(folds.Before),
                    After = Numbers(folds.After),
                }
                : null,
        };

    /// <summary>
    /// The record's model serial does not enter the diff, so a caller that needs it must take it
    /// from the record. The version is reinterpreted bit for bit in both directions: 4294967295
    /// travels as -1 and comes back as 4294967295. Missing serials of a substructure or secondary
    /// structure part read as an empty array, but a null Before or After makes Array.ConvertAll
    /// throw.
    /// </summary>
    public static ModelDiff ToDomain(this ModelDiffModelInput diff) =>
        new(
            unchecked((uint)diff.BaseVersion),
            diff.ModelDataDiff is { } atoms ? ToDomain(atoms) : null,
            diff.BondingDiff is { } bonds ? ToDomain(bonds) : null,
            diff.TrajectoryDiff is { } frames ? ToDomain(frames) : null,
            diff.ElectrostaticMapIdDiff is { } maps ? new(MapIds(maps.ToAddIds), MapIds(maps.ToRemoveIds)) : null,
            diff.SubstructureDiff is { } kinds
                ? new(
                    Serials(kinds.Serials ?? []),
                    Members<SubstructureType>(kinds.Before),
                    Members<SubstructureType>(kinds.After)
                )
                : null,
            LigandDiff: null,
            diff.SecondaryStructureDiff is { } folds
                ? new(
                    Serials(folds.Serials ?? []),
                    Members<SecondaryStructureType>(folds.Before),
                    Members<SecondaryStructureType>(folds.After)
                )
                : null
        );

    /// <summary>
    /// The positional pattern on Alterations also tests for null, so an absent pair falls through
    /// to the null branch instead of failing to deconstruct. The atoms themselves are converted by
    /// extension methods on their own type.
    /// </summary>
    private static ModelDataDiffModelInput ToInput(ModelDataDiff diff) =>
        new()
        {
            Removals = diff.Removals is { } removed ? new() { ToRemove = removed.ToRemove.ToInput() } : null,
            Additions = diff.Additions is { } added ? new() { ToAdd = added.ToAdd.ToInput() } : null,
            Alterations = diff.Alterations is var (before, after)
                ? new() { Before = before.ToInput(), After = after.ToInput() }
                : null,
        };

    /// <summary>
    /// Absent removals, additions or alterations stay null rather than becoming empty ones, so a
    /// diff that only adds atoms still has just its additions after a round trip.
    /// </summary>
    private static ModelDataDiff ToDomain(ModelDataDiffModelInput diff) =>
        new(
            diff.Removals is { } removed ? new(removed.ToRemove.ToDomain()) : null,
            diff.Additions is { } added ? new(added.ToAdd.ToDomain()) : null,
            diff.Alterations is { } altered ? new(altered.Before.ToDomain(), altered.After.ToDomain()) : null
        );

    /// <summary>
    /// Bonds are converted by the array overload below, which throws on an unknown type, so one
    /// such bond stops the whole diff from being translated.
    /// </summary>
    private static BondingDiffModelInput ToInput(BondingDiff diff) =>
        new()
        {
            Removals = diff.Removals is { } removed ? new() { ToRemove = ToInput(removed.ToRemove) } : null,
            Additions = diff.Additions is { } added ? new() { ToAdd = ToInput(added.ToAdd) } : null,
            Alterations = diff.Alterations is var (before, after)
                ? new() { Before = ToInput(before), After = ToInput(after) }
                : null,
        };

    /// <summary>
    /// Before and After must both be there once an alteration is: a null array makes
    /// Array.ConvertAll throw.
    /// </summary>
    private static BondingDiff ToDomain(BondingDiffModelInput diff) =>
        new(
            diff.Removals is { } removed ? new(ToDomain(removed.ToRemove)) : null,
            diff.Additions is { } added ? new(ToDomain(added.ToAdd)) : null,
            diff.Alterations is { } altered ? new(ToDomain(altered.Before), ToDomain(altered.After)) : null
        );

    /// <summary>
    /// Null and empty serial lists stay distinct: null remains null, and an empty array remains an
    /// empty array. Diffs has no such null test and must be an array, if only an empty one.
    /// </summary>
    private static TrajectoryDiffModelInput ToInput(TrajectoryDiff diff) =>
        new()
        {
            ToAddSerials = diff.ToAddSerials is { } added ? ToInput(added) : null,
            ToRemoveSerials = diff.ToRemoveSerials is { } removed ? ToInput(removed) : null,
            Diffs = Array.ConvertAll(diff.Diffs, ToInput),
        };

    /// <summary>
    /// The frame diffs keep their number and order, as Array.ConvertAll fills the result index by
    /// index.
    /// </summary>
    private static TrajectoryDiff ToDomain(TrajectoryDiffModelInput diff) =>
        new(
            diff.ToAddSerials is { } added ? Serials(added) : null,
            diff.ToRemoveSerials is { } removed ? Serials(removed) : null,
            Array.ConvertAll(diff.Diffs, ToDomain)
        );

    /// <summary>
    /// An alteration of a frame has a third part, the serials, besides the points before and after.
    /// All three must be passed on together, because the points hold no serial of their own.
    /// </summary>
    private static FrameDiffModelInput ToInput(FrameDiff diff) =>
        new()
        {
            Removals = diff.Removals is { } removed ? new() { ToRemove = ToInput(removed.ToRemove) } : null,
            Additions = diff.Additions is { } added ? new() { ToAdd = ToInput(added.ToAdd) } : null,
            Alterations = diff.Alterations is var (before, after, serials)
                ? new()
                {
                    Before = ToInput(before),
                    After = ToInput(after),
                    Serials = ToInput(serials),
                }
                : null,
        };

    /// <summary>
    /// Points are narrowed to single precision here, while the serials are only wrapped again.
    /// </summary>
    private static FrameDiff ToDomain(FrameDiffModelInput diff) =>
        new(
            diff.Removals is { } removed ? new(ToDomain(removed.ToRemove)) : null,
            diff.Additions is { } added ? new(ToDomain(added.ToAdd)) : null,
            diff.Alterations is { } moved
                ? new(ToDomain(moved.Before), ToDomain(moved.After), Serials(moved.Serials))
                : null
        );

    /// <summary>
    /// The type is checked before it is cast to a number, so a value without a named member throws
    /// here instead of being sent.
    /// </summary>
    private static BondInput[] ToInput(BondingDiff.Bond[] bonds) =>
        Array.ConvertAll(
            bonds,
            bond => new BondInput
            {
                AtomSerial1 = bond.Atom1.Value,
                AtomSerial2 = bond.Atom2.Value,
                Type = (int)Known(bond.Type),
                Aromatic = bond.Aromatic,
            }
        );

    /// <summary>
    /// The cast from a number to an enum succeeds for any integer, so it is the check around it
    /// that refuses a number with no bond type.
    /// </summary>
    private static BondingDiff.Bond[] ToDomain(BondInput[] bonds) =>
        Array.ConvertAll(
            bonds,
            bond => new BondingDiff.Bond(
                new(bond.AtomSerial1),
                new(bond.AtomSerial2),
                Known((BondType)bond.Type),
                bond.Aromatic
            )
        );

    /// <summary>
    /// Serves both directions and returns its argument unchanged when the enum declares it.
    /// Substructure and secondary structure numbers do not pass through here and are not checked in
    /// this way.
    /// </summary>
    private static BondType Known(BondType type) =>
        Enum.IsDefined(type) ? type : throw new ArgumentOutOfRangeException(null, $"Unknown bond type: {type}");

    /// <summary>
    /// Widening a float is exact, so the value survives the trip: 0.1f becomes about 0.10000000149
    /// and narrows to 0.1f again.
    /// </summary>
    private static CoordinateModelInput[] ToInput(Domain.Coordinate[] points) =>
        Array.ConvertAll(
            points,
            p => new CoordinateModelInput
            {
                X = p.Value.X,
                Y = p.Value.Y,
                Z = p.Value.Z,
            }
        );

    /// <summary>
    /// A coordinate that did not start as a float is rounded to the nearest one.
    /// </summary>
    private static Domain.Coordinate[] ToDomain(CoordinateModelInput[] points) =>
        Array.ConvertAll(points, p => new Domain.Coordinate((float)p.X, (float)p.Y, (float)p.Z));

    /// <summary>
    /// The result has the order and duplicates of the input; nothing is sorted or merged into runs.
    /// </summary>
    private static int[] ToInput(AtomSerial[] serials) => Array.ConvertAll(serials, serial => serial.Value);

    /// <summary>
    /// Null makes Array.ConvertAll throw, which is why callers with an optional list test it or
    /// substitute an empty array first.
    /// </summary>
    private static AtomSerial[] Serials(int[] numbers) => Array.ConvertAll(numbers, number => new AtomSerial(number));

    /// <summary>
    /// Null passes through as null, so a list that was left out is not mistaken for an empty one.
    /// </summary>
    private static ElectrostaticMapId[]? MapIds(Guid[]? ids) => ids?.Select(id => new ElectrostaticMapId(id)).ToArray();

    /// <summary>
    /// C# has no direct cast from a type parameter to int, hence Convert, which throws if the
    /// member's value does not fit in 32 bits.
    /// </summary>
    private static int[] Numbers<T>(T[] members)
        where T : Enum => Array.ConvertAll(members, member => Convert.ToInt32(member));

    /// <summary>
    /// Enum.ToObject does not ask whether the number has a named member, so an undeclared number
    /// becomes an unnamed enum value instead of an error.
    /// </summary>
    private static T[] Members<T>(int[] numbers)
        where T : Enum => Array.ConvertAll(numbers, number => (T)Enum.ToObject(typeof(T), number));
}
