using MemoryPack;
using Tavrel.Domain.Models;
using Tavrel.Protocol.Models;

namespace Tavrel.Protocol.Media;

/// <summary>Every frame of a model, in <see cref="FixedPoint"/>.</summary>
[MemoryPackable]
public sealed partial record TrajectoryData(int Precision, TrajectoryFrameData?[]? Frames)
{
    /// <summary>What its encoding's header says, for a writer that writes its frames one at a time.</summary>
    public const byte MemberCount = 2;

    /// <exception cref="InvalidDataException">A list is missing or too short, or the precision is 0.</exception>
    public Frame[] ToFrames() =>
        Array.ConvertAll(
            Frames ?? throw new InvalidDataException("The trajectory has no list of frames."),
            frame =>
                frame is ({ } x, { } y, { } z) && y.Length >= x.Length && z.Length >= x.Length
                    ? FixedPoint.DecodeFrame(Precision, x, y, z)
                    : throw new InvalidDataException("A frame of the trajectory lacks coordinates.")
        );
}

[MemoryPackable]
public sealed partial record TrajectoryFrameData(int[]? X, int[]? Y, int[]? Z);
