/*
 * Subscribes to the spotlight states sent to the host page while a view model starts and stops
 * following one participant. The states are collected in order and compared after the subscription
 * has ended.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Infrastructure.WebGlAPI;

namespace Tavrel.Infrastructure.Tests.HostPage;

/// <summary>What the host page hears of following: each state names whom it follows exactly while it follows.</summary>
public sealed class PageSpotlightTests
{
    [Fact]
    public void A_follow_is_told_with_its_participant_from_its_start_to_its_end()
    {
        var spotlight = new SpotlightViewModel();
        var states = new List<SpotlightState>();
        var ann = new ParticipantId(Guid.NewGuid());
        using (WebGlAPI.WebGlAPI.SpotlightStates(spotlight).Subscribe(states.Add))
        {
            spotlight.StartFollowing(ann, "Ann");
            spotlight.StopFollowing();
        }

        Assert.All(states, state => Assert.Equal(state.FollowingId.Length > 0, state.IsFollowing));
        // The first empty id is the state at the time of subscribing, before any follow.
        Assert.Equal(["", $"{ann.Value}", ""], states.Select(state => state.FollowingId));
    }
}
