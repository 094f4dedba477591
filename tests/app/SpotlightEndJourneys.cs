using System.Collections.Concurrent;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Desktop.Windowing;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Infrastructure.UI;

namespace Tavrel.App.Tests;

/// <summary>Two programs in one live session: each end of a spotlight says its true reason, on the leader's side too.</summary>
public sealed class SpotlightEndJourneys
{
    [Fact]
    public async Task A_spotlight_ends_for_a_playback_an_outage_and_a_leader_who_quit_and_each_says_why()
    {
        await using var session = await LiveSessionOfTwo.Start(
            new WindowOptions(1600, 900) { IsHidden = true },
            "1ubi.pdb.gz"
        );
        var (ann, bea) = (session.Ann, session.Bea);
        var (annTold, beaTold) = (Told(ann), Told(bea));
        var (annSpot, beaSpot) = (ann.Get<SpotlightViewModel>(), bea.Get<SpotlightViewModel>());
        var annId = ann.Get<NetworkViewModel>().LocalId;

        // Bea follows Ann's spotlight; Ann plays the scenes.
        FollowSpotlight(ann, bea);
        ann.Click("playback-button");
        ann.Until(() => annTold.Contains(EndedForPlayback));
        bea.Until(() => beaTold.Contains("You no longer follow Ann: they are playing a recording."));
        Assert.True(ann.Get<ScenePlaybackViewModel>().IsPlaybackMode.CurrentValue);
        Assert.True(bea.Get<AvatarListModel>().GetAvatar(annId).PlayingRecording.Value);
        // Listed, though her pointers, which point into her playback, are not drawn here.
        var annSeen = bea.Get<AvatarListViewModel>().Avatars.Single(avatar => avatar.Id == annId);
        bea.Until(() => !annSeen.CurrentSceneMatching.Value);
        // Her button in Bea's menu is off while she plays, and says why.
        var shortcut = (TavoButton)bea.Find("user-0");
        bea.Until(() => !shortcut.Enabled && shortcut.RealTooltip == "Ann is playing a recording");
        ann.Screenshot("spotlight-ended-by-playback-leader").Dispose();
        bea.Screenshot("spotlight-ended-by-playback-follower").Dispose();
        bea.Click("resume-button");
        bea.Until(() => beaTold.Contains("You cannot follow Ann while they play a recording. Try again once it ends."));
        Assert.False(beaSpot.IsFollowing.CurrentValue);
        bea.Screenshot("resume-refused-while-the-leader-plays").Dispose();
        ann.Click("playback-stop-button");
        bea.Until(() => !bea.Get<AvatarListModel>().GetAvatar(annId).PlayingRecording.Value);
        bea.Until(() => shortcut.Enabled);

        // The server goes: the spotlight and the follow end then, and the notice counts down to the next try.
        FollowSpotlight(ann, bea);
        session.StopServer();
        ann.Until(() => !annSpot.IsSpotlighting.CurrentValue);
        ann.Until(() =>
            annTold.Any(text => text.StartsWith("Your spotlight ended: the connection", StringComparison.Ordinal))
        );
        bea.Until(() => beaTold.Contains("You no longer follow Ann: the connection to the session was lost."));
        var health = ann.Get<NetworkViewModel>().OnNetworkHealthChanged;
        ann.Until(() => RenderRig.Now(health) is { NextAttemptAt: not null });
        ann.Until(() => ann.ShowsText("Reconnecting, next try in"));
        // Nobody is shown to follow Ann, and Bea's popup no longer says that she follows.
        var beaId = bea.Get<NetworkViewModel>().LocalId;
        ann.Until(() => ann.Get<AvatarListModel>().GetAvatar(beaId).FollowId.Value == ParticipantId.Empty);
        bea.Until(() => !bea.Get<FollowingPopupViewModel>().IsMenuOpen.Value);
        ann.Screenshot("spotlight-ended-in-an-outage-leader").Dispose();
        bea.Screenshot("spotlight-ended-in-an-outage-follower").Dispose();

        await session.StartServer();
        ann.Until(() => RenderRig.Now(health) == NetworkHealthInfo.Healthy);

        // Ann quits while Bea follows her: Bea reads that she left, and is offered no resume.
        FollowSpotlight(ann, bea);
        var beaSaw = beaTold.Count;
        ann.Quit();
        bea.Until(() => beaTold.Contains("You no longer follow Ann: they are no longer in this workspace."));
        Assert.Equal(ParticipantId.Empty, beaSpot.LastFollowingId.CurrentValue);
        Assert.DoesNotContain(
            beaTold.Skip(beaSaw),
            text => text.Contains("ended their spotlight", StringComparison.Ordinal)
        );
        bea.Until(() => !bea.Get<FollowingPopupViewModel>().IsMenuOpen.Value);
        bea.Linger(10);
        bea.Screenshot("leader-quit-follower").Dispose();
    }

    private const string EndedForPlayback =
        "Your spotlight ended: you are playing a recording. Press Spotlight to lead again once it ends.";

    /// <summary>The leader presses Spotlight, and the follower follows once the wait for it ends.</summary>
    private static void FollowSpotlight(Journey leader, Journey follower)
    {
        var network = leader.Get<NetworkViewModel>();
        foreach (var journey in new[] { leader, follower })
            journey.Until(() => journey.Get<NetworkViewModel>().ConnectionState == EConnectionState.InSession);
        leader.Click("spotlight-me-button");
        leader.Until(() => leader.Get<SpotlightViewModel>().IsSpotlighting.CurrentValue);
        follower.Until(() => follower.Get<SpotlightViewModel>().PendingFollow.Id.Value == network.LocalId);
        follower.Until(() => follower.Get<SpotlightViewModel>().FollowingId.CurrentValue == network.LocalId);
    }

    /// <summary>What the program tells on the hand, as it comes: a tip stands for a few seconds only.</summary>
    private static ConcurrentQueue<string> Told(Journey journey)
    {
        var told = new ConcurrentQueue<string>();
        journey
            .Get<ToolsViewModel>()
            .CurrentActionTip.Subscribe(shown =>
            {
                if (shown?.Tip.Text is { } text)
                    told.Enqueue(text);
            });
        return told;
    }
}
