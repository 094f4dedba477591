using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Spotlight;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;
using Tavrel.Protocol.Realtime;
using AppParticipantId = Tavrel.Adapter.Networking.ParticipantId;
using WireParticipantId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>The session's spotlight and recording, as the relay keeps them, applied to the window. Main thread.</summary>
internal sealed class SessionSpotlight(
    SpotlightViewModel spotlight,
    RecordingViewModel recording,
    RealtimeSession session,
    World world
)
{
    // Set while a received spotlight ends the local one, whose end is then no news to anybody.
    private bool _displaced;

    /// <summary>The local spotlight ends since the relay ended it: the others are not told again.</summary>
    public bool Displaced
    {
        get
        {
            world.CheckMainThread(nameof(SessionSpotlight));
            return _displaced;
        }
    }

    /// <summary>Whether the local user spotlights, and whom they follow; read before a rejoin's list replaces the old.</summary>
    public (bool Spotlighting, string Following) WhatIsOn() =>
        (spotlight.IsSpotlighting.CurrentValue, spotlight.FollowingName.CurrentValue);

    /// <summary>A session entered: its recording and spotlight hold, and what the drop before it ended says so.</summary>
    /// <param name="wasOn">What was on in the session before the drop; nothing for a first join.</param>
    public void Entered(SessionSnapshot snapshot, (bool Spotlighting, string Following) wasOn)
    {
        world.CheckMainThread(nameof(SessionSpotlight));
        if (snapshot.Recording is { } kept)
            ApplyRemoteRecording(kept);
        else
            recording.Reset();
        // The relay ended the follow and the spotlight as the participant dropped.
        if (wasOn.Spotlighting || wasOn.Following.Length > 0)
        {
            spotlight.TellEnd(SpotlightViewModel.EndReason.ConnectionLost);
            if (wasOn.Spotlighting)
                StopLocalSpotlightQuietly();
            spotlight.StopFollowing();
        }
        // A spotlight that was on before the join asks the joiner to follow, as a later one would.
        if (snapshot.SpotlightHostId is { } host)
            ApplySpotlightHost(host);
    }

    public void Apply(SessionPropertyDelta delta)
    {
        world.CheckMainThread(nameof(SessionSpotlight));
        foreach (var change in delta.Changes ?? [])
        {
            switch (change)
            {
                case SpotlightHostIdChange { Value: null }:
                    spotlight.TellEnd(SpotlightViewModel.EndReason.LeaderEnded);
                    spotlight.StopFollowing();
                    break;
                case SpotlightHostIdChange { Value: { } host }:
                    ApplySpotlightHost(host);
                    break;
                case RecordingState state:
                    ApplyRemoteRecording(state);
                    break;
            }
        }
    }

    /// <summary>Ends the local spotlight, which the relay has ended already: the others are not told again.</summary>
    private void StopLocalSpotlightQuietly()
    {
        _displaced = true;
        try
        {
            spotlight.StopSpotlight();
        }
        finally
        {
            _displaced = false;
        }
    }

    private void ApplySpotlightHost(WireParticipantId host)
    {
        if (host == session.LocalId)
            return;
        if (spotlight.IsSpotlighting.CurrentValue)
        {
            spotlight.TellEnd(SpotlightViewModel.EndReason.OtherSpotlight);
            StopLocalSpotlightQuietly();
        }
        spotlight.PendingFollow.Id.Value = new AppParticipantId(host.Value);
    }

    private void ApplyRemoteRecording(RecordingState state) =>
        recording.ApplyRemote(
            state.Active,
            new AppParticipantId(state.StartedBy?.Value ?? Guid.Empty),
            state.StartedAtUnixMs,
            state.TargetScene is { } scene ? new SceneId(scene) : null
        );
}
