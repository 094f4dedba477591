using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>The change of a model's positions: the atoms that came and went, and one diff for each frame.</summary>
public sealed record TrajectoryDiff(AtomSerial[]? ToAddSerials, AtomSerial[]? ToRemoveSerials, FrameDiff[] Diffs)
{
    public TrajectoryDiff Invert() =>
        new(ToRemoveSerials, ToAddSerials, Array.ConvertAll(Diffs, diff => diff.Invert()));
}
