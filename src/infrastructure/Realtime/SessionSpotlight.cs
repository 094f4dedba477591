using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Spotlight;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;
using Tavrel.Protocol.Realtime;
using AppParticipantId = Tavrel.Adapter.Networking.ParticipantId;
using WireParticipantId = Tavrel.Protocol.Realtime.ParticipantId;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>The session's spotlight and recording, as the relay keeps them, applied to the window. Main thread.</summary>
/// <param name="avatars">Who is in the session, which a leader who ends a spotlight as they leave is no longer.</param>
internal sealed class SessionSpotlight(
    SpotlightViewModel spotlight,
    RecordingViewModel recording,
    RealtimeSession session,
    AvatarListModel avatars,
    World world
)
{
    // Set while a received spotlight ends the local one, whose end is then no news to anybody.
    private bool _displaced;

    // Who leads the session's spotlight, as last heard; none when nobody does.
    private WireParticipantId? _host;

    // Set while the local spotlight has last ended for another's start, which may have crossed it on the way.
    private bool _crossed;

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
        spotlight.SetInSession(true);
        if (snapshot.Recording is { } kept)
            ApplyRemoteRecording(kept);
        else
            recording.Reset();
        EndAsDropped(wasOn);
        // A spotlight that was on before the join asks the joiner to follow, as a later one would.
        (_host, _crossed) = (snapshot.SpotlightHostId, false);
        if (_host is { } host)
            ApplySpotlightHost(host);
    }

    /// <summary>
    /// The connection is gone, and with it the spotlight and the follow, which the relay ends as a participant drops:
    /// they end now, with the reason, rather than when a connection is open again.
    /// </summary>
    public void ConnectionLost()
    {
        world.CheckMainThread(nameof(SessionSpotlight));
        EndAsDropped(WhatIsOn());
        spotlight.SetInSession(false);
    }

    /// <summary>The session was left, or the relay took the client out: nothing runs there until it is entered again.</summary>
    public void Left() => spotlight.SetInSession(false);

    private void EndAsDropped((bool Spotlighting, string Following) wasOn)
    {
        if (!wasOn.Spotlighting && wasOn.Following.Length == 0)
            return;
        spotlight.TellEnd(SpotlightViewModel.EndReason.ConnectionLost);
        if (wasOn.Spotlighting)
            StopLocalSpotlightQuietly();
        spotlight.StopFollowing();
    }

    /// <summary>
    /// The local user starts or stops playing a recording. The spotlight's end goes out after the change that says why,
    /// so that its followers read the reason; a spotlight that another began meanwhile asks to be followed at the stop.
    /// </summary>
    public void PlayingRecording(bool playing)
    {
        world.CheckMainThread(nameof(SessionSpotlight));
        spotlight.SetPlayingRecording(playing);
        if (!playing && session.IsIn && _host is { } host)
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
                    (_host, _crossed) = (null, false);
                    EndFollow();
                    break;
                case SpotlightHostIdChange { Value: { } host } when host == session.LocalId:
                    EndCrossedSpotlight();
                    break;
                case SpotlightHostIdChange { Value: { } host }:
                    _host = host;
                    ApplySpotlightHost(host);
                    break;
                case RecordingState state:
                    ApplyRemoteRecording(state);
                    break;
            }
        }
    }

    /// <summary>
    /// The leader ended their spotlight, as they began to play a recording, or the relay ended it as they left: the
    /// leave and the playback are told first, and a leader no longer in the session is no one to resume.
    /// </summary>
    private void EndFollow()
    {
        var followed = spotlight.FollowingId.CurrentValue;
        var leader = followed == AppParticipantId.Empty ? null : avatars.TryGetAvatar(followed);
        if (followed != AppParticipantId.Empty && leader is null)
        {
            spotlight.TellEnd(SpotlightViewModel.EndReason.LeaderLeft);
            spotlight.Reset();
            return;
        }
        spotlight.TellEnd(
            leader?.PlayingRecording.Value == true
                ? SpotlightViewModel.EndReason.LeaderPlaying
                : SpotlightViewModel.EndReason.LeaderEnded
        );
        spotlight.StopFollowing();
    }

    /// <summary>
    /// The relay says that the local user leads, which it tells only a spotlight that took another's place. One that
    /// has stopped since, for the start of the one it replaced, which crossed it on the way, would lead nobody while
    /// the others follow it: it ends at the relay too, and so does the follow of that start, which no longer leads.
    /// </summary>
    private void EndCrossedSpotlight()
    {
        var crossed = _crossed;
        _crossed = false;
        if (spotlight.IsSpotlighting.CurrentValue)
        {
            _host = session.LocalId;
            return;
        }
        _host = null;
        // One that its user ended meanwhile has told the relay so itself.
        if (!crossed)
            return;
        spotlight.TellEnd(SpotlightViewModel.EndReason.LeaderEnded);
        spotlight.StopFollowing();
        session.Send(new SessionPropertyDelta([new SpotlightHostIdChange(null)]));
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
        // A player follows nobody: the spotlight asks again when the playback ends.
        if (host == session.LocalId || spotlight.IsPlayingRecording)
            return;
        if (spotlight.IsSpotlighting.CurrentValue)
        {
            spotlight.TellEnd(SpotlightViewModel.EndReason.OtherSpotlight);
            StopLocalSpotlightQuietly();
            _crossed = true;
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
