/*
 * Checks how following another participant and spotlighting oneself exclude each other, and where
 * a follower's scene is put. The tests drive one view model through its public calls, then read
 * its current values and the events it raised. Event lists are opened before the calls they are to
 * record, since their counts are compared afterwards. Scene placement takes two inputs, the pair
 * of head poses and the leader's scene, and its last two tests cover the geometry and the waiting
 * for both.
 */
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;

namespace Tavrel.Adapter.Tests.Spotlight;

public sealed class SpotlightViewModelTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no follow, spotlight or pending
    /// id carries over from one test to another.
    /// </summary>
    private readonly SpotlightViewModel _spotlight = new();
    private readonly ParticipantId _ada = ParticipantId.NewId();

    [Fact]
    public void Following_and_spotlighting_end_each_other_and_a_follow_can_be_resumed_until_the_reset()
    {
        using var anchorings = _spotlight.UpdateFollowingOffsets.ToLiveList();
        using var stops = _spotlight.OnStopFollowing.ToLiveList();
        _spotlight.StartSpotlight();
        _spotlight.StartFollowing(_ada, "Ada");
        // Following the same participant again is a no-op: the offsets are asked for once, and no
        // stop is raised.
        _spotlight.StartFollowing(_ada, "Ada");
        Assert.Equal((false, 1, 0), (_spotlight.IsSpotlighting.CurrentValue, anchorings.Count, stops.Count));

        _spotlight.StartSpotlight();
        Assert.Equal((false, 1), (_spotlight.IsFollowing.CurrentValue, stops.Count));

        _spotlight.ResumeFollowing();
        Assert.Equal((_ada, "Ada"), (_spotlight.FollowingId.CurrentValue, _spotlight.FollowingName.CurrentValue));

        // Stopping keeps the last id and name for a resume, while a reset forgets them, so the
        // resume after it has nobody to follow.
        _spotlight.Reset();
        _spotlight.ResumeFollowing();
        Assert.False(_spotlight.IsFollowing.CurrentValue);
    }

    [Fact]
    public void Only_the_local_users_stop_ends_the_spotlight_in_the_room_and_a_reset_ends_it_quietly()
    {
        using var stops = _spotlight.OnStopSpotlight.ToLiveList();
        _spotlight.StartSpotlight();
        _spotlight.Reset();
        Assert.Equal((false, 0), (_spotlight.IsSpotlighting.CurrentValue, stops.Count));

        _spotlight.StartSpotlight();
        _spotlight.StopSpotlight();
        // The second stop finds no spotlight running and raises nothing, so the count stays at 1.
        // The reset above raised nothing either.
        _spotlight.StopSpotlight();
        Assert.Equal((false, 1), (_spotlight.IsSpotlighting.CurrentValue, stops.Count));
    }

    [Fact]
    public void A_follower_cannot_be_followed()
    {
        // A non-empty second id marks Ada as following somebody, which blocks the follow; the
        // empty id lifts that mark again.
        _spotlight.UpdateFollowers(_ada, ParticipantId.NewId());
        _spotlight.StartFollowing(_ada, "Ada");
        Assert.False(_spotlight.IsFollowing.CurrentValue);

        _spotlight.UpdateFollowers(_ada, ParticipantId.Empty);
        _spotlight.StartFollowing(_ada, "Ada");
        Assert.True(_spotlight.IsFollowing.CurrentValue);
    }

    [Fact]
    public void A_pending_follow_is_cancelled_by_stopping_and_not_by_starting()
    {
        using var cancellations = _spotlight.PendingFollow.OnCancelled.ToLiveList();
        _spotlight.PendingFollow.Id.Value = _ada;
        // Starting the follow uses up the pending id, so the stop after it ends a running follow
        // and cancels nothing.
        _spotlight.StartFollowing(_ada, "Ada");
        _spotlight.StopFollowing();
        Assert.Empty(cancellations);

        _spotlight.PendingFollow.Id.Value = _ada;
        _spotlight.StopFollowing();
        Assert.Single(cancellations);
    }

    [Fact]
    public void The_scene_stands_before_the_local_head_as_it_does_before_the_followed_one()
    {
        // The turns differ in yaw and pitch, so that quaternions multiplied in the wrong order
        // would give a visibly different result.
        var (own, theirs, scene) = (
            Quaternion.CreateFromYawPitchRoll(1, 0.2f, 0),
            Quaternion.CreateFromYawPitchRoll(-2, 0.5f, 0),
            Quaternion.CreateFromYawPitchRoll(0.3f, 1, 2)
        );
        var (ownHead, theirHead, ahead) = (new Vector3(1, 2, 3), new Vector3(-4, 1, 0), new Vector3(0.1f, 0, 2));
        using var shown = _spotlight.OnFollowingSceneTransform.ToLiveList();

        _spotlight.SetFollowingOffsets(ownHead, own, theirHead, theirs);
        // The leader's scene is given relative to the leader's head: `ahead` turned by that head,
        // and its rotation on top of the head's. The same offset and rotation are then expected
        // from the local head.
        _spotlight.SetFollowingSceneTransform(theirHead + Vector3.Transform(ahead, theirs), theirs * scene, 0.05f);

        Assert.InRange(Vector3.Distance(ownHead + Vector3.Transform(ahead, own), shown[^1].Position), 0, 1e-5f);
        // A quaternion and its negative are the same turn, so the dot product may be 1 or -1.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(own * scene, shown[^1].Rotation)), 1e-5f);
        Assert.Equal(0.05f, shown[^1].Scale);
    }

    /// <summary>
    /// A leader who never tells its scene, as a hostile program need not, leaves the follower's scene where it stands;
    /// and a follow after one that ended waits for its own leader's scene, not the last one's.
    /// </summary>
    [Fact]
    public void A_follow_places_the_scene_only_once_the_leaders_scene_has_come()
    {
        _spotlight.SetInSession(true);
        using var shown = _spotlight.OnFollowingSceneTransform.ToLiveList();

        _spotlight.StartFollowing(new ParticipantId(Guid.NewGuid()), "Carl");
        // Head poses alone publish nothing, as the leader's scene is still unknown.
        _spotlight.SetFollowingOffsets(new(1, 2, 3), Quaternion.Identity, Vector3.Zero, Quaternion.Identity);
        Assert.Empty(shown);

        _spotlight.SetFollowingSceneTransform(Vector3.UnitY, Quaternion.Identity, 0.05f);
        Assert.Equal(0.05f, Assert.Single(shown).Scale);

        _spotlight.StopFollowing();
        _spotlight.StartFollowing(new ParticipantId(Guid.NewGuid()), "Dan");
        // The scene kept from the first leader must not be used here, so the count stays at 1
        // until the second leader's scene arrives.
        _spotlight.SetFollowingOffsets(new(1, 2, 4), Quaternion.Identity, Vector3.Zero, Quaternion.Identity);
        Assert.Single(shown);
        _spotlight.SetFollowingSceneTransform(Vector3.UnitY, Quaternion.Identity, 0.05f);
        Assert.Equal(2, shown.Count);
    }
}
