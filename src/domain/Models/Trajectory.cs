/*
 * Holds the coordinates of a model frame by frame, all frames sharing the atom order of the
 * model's data. GenerateDiff and ApplyDiff turn serials into rows once and reuse those rows for
 * each frame. ApplyDiff uses the same row helpers as ModelData, so positions and columns end up in
 * the same order. Both methods match frames by position and throw when the numbers of frames
 * differ.
 */
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>The frames of a model: one for a static structure, many for a simulation.</summary>
/// <param name="totalLength">The length of the whole trajectory, when only some of its frames are held.</param>
public sealed class Trajectory(Frame[] frames, int? totalLength = null)
{
    public Frame[] Frames { get; } = frames;

    public int Count => Frames.Length;

    /// <summary>
    /// Without a given length, the frames held are taken to be the whole trajectory.
    /// </summary>
    public int TotalLength => totalLength ?? Count;

    public Trajectory Duplicate() => new(Array.ConvertAll(Frames, frame => frame.Duplicate()));

    public TrajectoryDiff GenerateDiff(
        Trajectory other,
        IReadOnlyList<AtomSerial>? removedAtomSerials,
        IReadOnlyList<AtomSerial>? addedAtomSerials,
        IReadOnlyList<AtomSerial> atomSerials,
        IReadOnlyList<AtomSerial> otherAtomSerials
    )
    {
        if (Count != other.Count)
            throw new InvalidOperationException("Trying to generate a diff but frames arrays have different lengths");

        // Empty lists become null here, so a diff has a single way to say that no atoms came or
        // went.
        var (removed, added) = (removedAtomSerials.NullIfEmpty(), addedAtomSerials.NullIfEmpty());
        var removedRows = atomSerials.RowsOf(removed ?? []);
        var addedRows = otherAtomSerials.RowsOf(added ?? []);
        var common = PairCommonAtoms(atomSerials, otherAtomSerials);

        return new TrajectoryDiff(added, removed, [.. Frames.Zip(other.Frames, Diff)]);

        FrameDiff Diff(Frame oldFrame, Frame newFrame)
        {
            var (before, after) = (oldFrame.Coordinates.AsArray(), newFrame.Coordinates.AsArray());
            // Only atoms whose position differs in this frame are kept, so the frames of one diff
            // can list different atoms.
            var moved = Array.FindAll(common, pair => before[pair.Old] != after[pair.New]);
            int[] oldRows = [.. moved.Select(pair => pair.Old)];
            int[] newRows = [.. moved.Select(pair => pair.New)];
            // The alterations are null only when the versions share no atoms; if they share some
            // but none moved, the lists are empty.
            return new FrameDiff(
                removed is null ? null : new(before.Rows(removedRows)),
                added is null ? null : new(after.Rows(addedRows)),
                common.Length == 0 ? null : new(before.Rows(oldRows), after.Rows(newRows), atomSerials.Rows(oldRows))
            );
        }
    }

    /// <summary>Removes, moves and then adds atoms in every frame.</summary>
    public Trajectory ApplyDiff(IReadOnlyList<AtomSerial> originalAtomSerials, TrajectoryDiff diff)
    {
        if (Count != diff.Diffs.Length)
            throw new InvalidOperationException(
                "Trying to apply diff, but frame array and frame diff array have different lengths"
            );

        var kept = originalAtomSerials.RowsExcept(diff.ToRemoveSerials ?? []);
        var serials = originalAtomSerials.Rows(kept);
        // Rows are counted after the removal, so moving an atom that the same diff removes throws
        // in RowToAlter.
        var rowBySerial = new SerialIndex(serials);
        var merged = diff.ToAddSerials is { } added
            ? SerialRows.Merge(serials, added, "Diff is trying to add a coordinate for an already existing serial")
            : null;

        return new Trajectory([.. Frames.Zip(diff.Diffs, Apply)]);

        Frame Apply(Frame frame, FrameDiff change)
        {
            var coordinates = frame.Coordinates.Rows(kept);
            if (change.Alterations is { } moves)
            {
                // Moves come before the splice because added atoms shift the rows that this index
                // gives.
                foreach (var (serial, position) in moves.Serials.Zip(moves.After))
                    coordinates[rowBySerial.RowToAlter(serial)] = position;
            }

            return new Frame(merged is null ? coordinates : coordinates.Splice(change.Additions?.ToAdd, merged));
        }
    }

    /// <summary>
    /// The old and new row of each atom that both versions have. Pairing by rank keeps the repeats of a serial apart;
    /// the lookup takes over where the atoms changed their order.
    /// </summary>
    private static (int Old, int New)[] PairCommonAtoms(
        IReadOnlyList<AtomSerial> oldSerials,
        IReadOnlyList<AtomSerial> newSerials
    )
    {
        // This index knows only the first row of a serial, so it cannot tell repeats apart by
        // itself.
        var newRows = new SerialIndex(newSerials);
        var (before, after) = (oldSerials.RowsWhere(newRows.Contains), newSerials.RowsOf(oldSerials));
        // A serial may repeat more often in one version than in the other; the surplus at the end
        // gets no partner.
        var pairs = new (int Old, int New)[Math.Min(before.Length, after.Length)];
        for (var k = 0; k < pairs.Length; k++)
        {
            // Old 5,5 against new 5,5 pairs by rank as (0,0) and (1,1), where the lookup would
            // give row 0 twice. Old 1,2 against new 2,1 disagrees at each rank, so the lookup
            // gives (0,1) and (1,0).
            var serial = oldSerials[before[k]];
            pairs[k] = (before[k], serial == newSerials[after[k]] ? after[k] : newRows[serial]);
        }

        return pairs;
    }
}
