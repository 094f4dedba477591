/*
 * Checks that poses, entry moves, highlights and pointers survive the way to their wire form and
 * back, and that a participant's snapshot yields the pose it was given. Comparisons are exact, so
 * a translation that rounds a number, or swaps two members in one direction only, fails.
 */
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol.Realtime;
using WireParticipantId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Infrastructure.Tests.Realtime;

public sealed class RealtimeTranslationTests
{
    // Every member differs from every other, so that a member copied into the wrong place shows.
    private static readonly AvatarPose Pose = new(
        new(1, 2, 3),
        new(0.1f, 0.2f, 0.3f, 0.9f),
        true,
        new(4, 5, 6),
        new(0.4f, 0.5f, 0.6f, 0.5f),
        new(7, 8, 9),
        new(0.7f, 0.8f, 0.1f, 0.2f)
    );

    [Fact]
    public void WhatGoesOutComesBackAsItWas()
    {
        Assert.Equal(Pose, RealtimeTranslation.ToPose(RealtimeTranslation.ToWire(Pose)));

        var moved = new EntryTransformChanged(Guid.NewGuid(), 3, 1, 2, 3, 0.1f, 0.2f, 0.3f, 0.9f, true);
        Assert.Equal(moved, RealtimeTranslation.FromWire(RealtimeTranslation.ToWire(moved)));

        var highlight = new InteractionHighlight(Guid.NewGuid(), false, 4, true, 1, 2, 3, 4, 5, 6, 7);
        Assert.Equal(highlight, RealtimeTranslation.FromWire(RealtimeTranslation.ToWire(highlight)));

        // Left and right differ in both position and direction, and the order of the pair is
        // checked too.
        var (left, right) = (
            new PointerPose(new(1, 2, 3), Vector3.UnitX),
            new PointerPose(new(4, 5, 6), Vector3.UnitY)
        );
        Assert.Equal([left, right], RealtimeTranslation.ToPointers(RealtimeTranslation.ToWire(left, right)));
    }

    [Fact]
    public void ASnapshotGivesThePoseThatTheRelayKept()
    {
        var kept = ParticipantSnapshot
            .Arriving(new WireParticipantId(Guid.NewGuid()), "u", "e", "n", 2)
            .With(RealtimeTranslation.ToWire(Pose));

        Assert.Equal(Pose, RealtimeTranslation.ToPose(kept.Avatar));
        // No pointer was set on the snapshot, which gives null and not a pair of zeros; one
        // direction alone is enough to give pointers.
        Assert.Null(RealtimeTranslation.PointersOf(kept));
        Assert.NotNull(RealtimeTranslation.PointersOf(kept with { PointerRightDirection = Vector3.UnitZ }));
    }
}
