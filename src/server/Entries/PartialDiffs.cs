/*
 * Extends a diff made on part of a model, in its first frame, to the whole model. CompletedFor
 * checks that atoms and positions agree, adds the removal of bonds that would lose an end, and
 * gives each later frame its own frame diff. For those frames it gathers the touched atoms, widens
 * them along bonds to a set of anchors, and carries the new positions by the anchors' motion since
 * the first frame. Diffs name atoms by serial while bonds and coordinates in the model go by row,
 * so the helpers translate between the two.
 */
using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Alignment;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;

namespace Tavrel.Server.Entries;

/// <summary>A tool edits a cut of a model in its first frame, and its diff knows nothing of the rest.</summary>
internal static class PartialDiffs
{
    /// <summary>A superposition needs three points, which two bonds from any atom of a chain or ring provide.</summary>
    private const int AnchorBonds = 2;

    /// <summary>The diff for the whole model, with all its bonds and frames.</summary>
    public static ModelDiff CompletedFor(this ModelDiff diff, Model model)
    {
        var removed = diff.ModelDataDiff?.Removals?.ToRemove.Checked().AtomSerials ?? [];
        var added = diff.ModelDataDiff?.Additions?.ToAdd.Checked().AtomSerials ?? [];
        diff.ModelDataDiff?.Alterations?.After.Checked();
        // Removals are compared as sets, but additions in order, since a new position belongs to
        // its atom only by index. Without a trajectory diff, this passes only if no atom is added
        // or removed.
        ModelChecks.Require(
            removed.ToHashSet().SetEquals(diff.TrajectoryDiff?.ToRemoveSerials ?? [])
                && added.SequenceEqual(diff.TrajectoryDiff?.ToAddSerials ?? [])
                && (diff.TrajectoryDiff?.Diffs ?? []).All(frame =>
                    (frame.Additions?.ToAdd.Length ?? 0) == added.Length
                ),
            "The atoms and their positions must come and go together."
        );

        // Both parts read the incoming diff, so bonds added to the removals here don't count as
        // touched when anchors are chosen. A diff that doesn't hold exactly one frame keeps its
        // trajectory part as it came.
        return diff with
        {
            BondingDiff = WithoutBondsTo(removed.ToHashSet(), diff.BondingDiff ?? new(null, null, null), model),
            TrajectoryDiff =
                diff.TrajectoryDiff is { Diffs: [var first] } moves && model.FrameCount > 1
                    ? moves with
                    {
                        Diffs = [first, .. InLaterFrames(first, diff.TouchedAtoms(), model)],
                    }
                    : diff.TrajectoryDiff,
        };
    }

    /// <summary>The atoms that are altered or moved, and those whose bonds change.</summary>
    public static HashSet<AtomSerial> TouchedAtoms(this ModelDiff diff)
    {
        BondingDiff.Bond[] bonds =
        [
            .. diff.BondingDiff?.Removals?.ToRemove ?? [],
            .. diff.BondingDiff?.Additions?.ToAdd ?? [],
            .. diff.BondingDiff?.Alterations?.After ?? [],
        ];
        return
        [
            .. diff.ModelDataDiff?.Alterations?.After.AtomSerials ?? [],
            .. diff.TrajectoryDiff?.Diffs.FirstOrDefault()?.Alterations?.Serials ?? [],
            .. bonds.Select(bond => bond.Atom1),
            .. bonds.Select(bond => bond.Atom2),
        ];
    }

    private static BondingDiff WithoutBondsTo(HashSet<AtomSerial> removed, BondingDiff diff, Model model)
    {
        var serials = model.Data.AtomSerials;
        // The model's bonds hold rows, which become serials here to match those in the diff.
        var dangling = model
            .Bonding.Bonds.Where(bond => removed.Contains(serials[bond.Atom1]) || removed.Contains(serials[bond.Atom2]))
            .Select(bond => new BondingDiff.Bond(serials[bond.Atom1], serials[bond.Atom2], bond.Type, bond.Aromatic));
        return diff with { Removals = new([.. dangling.Union(diff.Removals?.ToRemove ?? [])]) };
    }

    /// <summary>The new positions move as one rigid body, along with the atoms at and around the edit.</summary>
    private static IEnumerable<FrameDiff> InLaterFrames(FrameDiff first, HashSet<AtomSerial> touched, Model model)
    {
        var anchors = AnchorRows(touched, model);
        var start = PositionsIn(model.Trajectory.Frames[0]);
        foreach (var frame in model.Trajectory.Frames.Skip(1))
        {
            var now = PositionsIn(frame);
            // One or two points fix no rotation, so the first anchor's shift serves alone: from
            // (1, 0, 0) to (3, 0, 1) everything moves by (2, 0, 1).
            var motion = anchors.Length is 1 or 2
                ? Matrix4x4.CreateTranslation(now[0] - start[0])
                : MinimizeRmsd.Compute(now, start, anchors.Length).BTransform;
            yield return first with
            {
                Additions = first.Additions is { } added ? new(Carried(added.ToAdd, motion)) : null,
                Alterations = first.Alterations is { } moved
                    ? moved with
                    {
                        After = Carried(moved.After, motion),
                    }
                    : null,
            };
        }

        Vector3[] PositionsIn(Frame frame) => Array.ConvertAll(anchors, row => frame.Coordinates[row].Value);
    }

    /// <summary>
    /// Serials that the model lacks, such as those of added atoms, match no row and drop out. In a
    /// chain A-B-C-D with A touched, the first step reaches B and the second C, which makes three
    /// anchors.
    /// </summary>
    private static int[] AnchorRows(HashSet<AtomSerial> touched, Model model)
    {
        var rows = Enumerable
            .Range(0, model.AtomCount)
            .Where(row => touched.Contains(model.Data.AtomSerials[row]))
            .ToHashSet();
        for (var step = 0; step < AnchorBonds; step++)
        {
            // The list is built before the rows grow; a lazy query would see rows added within the
            // same step and reach further, depending on the order of the bonds.
            var reached = model
                .Bonding.Bonds.Where(bond => rows.Contains(bond.Atom1) || rows.Contains(bond.Atom2))
                .ToList();
            rows.UnionWith(reached.SelectMany(bond => new[] { bond.Atom1, bond.Atom2 }));
        }

        return [.. rows];
    }

    /// <summary>
    /// Fills a new array, as the first frame's points are the starting point for every later frame.
    /// </summary>
    private static Coordinate[] Carried(Coordinate[] points, Matrix4x4 motion) =>
        Array.ConvertAll(points, point => new Coordinate(Vector3.Transform(point.Value, motion)));
}
