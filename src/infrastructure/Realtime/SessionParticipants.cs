using Tavrel.Engine;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// Who is in the session as the voices see them: each participant's actor number, the speakers that the local user
/// turned off, and the voices that are heard.
/// </summary>
/// <remarks>
/// The numbers are read from any thread under their lock; the speakers and the voices belong to the main thread,
/// whose scene objects the voices own.
/// </remarks>
internal sealed class SessionParticipants(RealtimeVoiceClient voice, World world)
{
    private const string Owner = "session's speakers and voices";

    private readonly Lock _numbersGate = new();
    private readonly Dictionary<Guid, int> _actorByParticipant = [];
    private readonly Dictionary<int, bool> _speakerEnabledByActor = [];
    private readonly HashSet<Guid> _heard = [];

    /// <summary>Any thread.</summary>
    public void Number(Guid participant, int actor)
    {
        lock (_numbersGate)
            _actorByParticipant[participant] = actor;
    }

    /// <summary>Any thread.</summary>
    public bool TryGetActor(Guid participant, out int actor)
    {
        lock (_numbersGate)
            return _actorByParticipant.TryGetValue(participant, out actor);
    }

    /// <summary>Any thread.</summary>
    public bool TryGetParticipant(int actor, out Guid participant)
    {
        lock (_numbersGate)
            foreach (var (id, number) in _actorByParticipant)
                if (number == actor)
                {
                    participant = id;
                    return true;
                }
        participant = Guid.Empty;
        return false;
    }

    /// <summary>Main thread.</summary>
    public void SetSpeakerEnabled(int actor, bool enabled)
    {
        world.CheckMainThread(Owner);
        _speakerEnabledByActor[actor] = enabled;
        if (TryGetParticipant(actor, out var participant))
            voice.SetRemoteMuted(participant, !enabled);
    }

    /// <summary>Main thread. True for an actor whose speaker was never set.</summary>
    public bool IsSpeakerEnabled(int actor)
    {
        world.CheckMainThread(Owner);
        return _speakerEnabledByActor.GetValueOrDefault(actor, true);
    }

    /// <summary>Hears the participant, unless the local user turned its speaker off. Main thread.</summary>
    public void Hear(Guid participant, int actor)
    {
        world.CheckMainThread(Owner);
        voice.AddRemote(participant);
        _heard.Add(participant);
        if (_speakerEnabledByActor.TryGetValue(actor, out var enabled))
            voice.SetRemoteMuted(participant, !enabled);
    }

    /// <summary>Main thread.</summary>
    public void StopHearing(Guid participant)
    {
        world.CheckMainThread(Owner);
        voice.RemoveRemote(participant);
        _heard.Remove(participant);
    }

    /// <summary>Stops hearing everybody whom the next session no longer lists. Main thread.</summary>
    public void StopHearingAllBut(IReadOnlySet<Guid> listed)
    {
        foreach (var gone in _heard.Where(id => !listed.Contains(id)).ToList())
            StopHearing(gone);
    }

    /// <summary>A participant who left: its number and its speaker go with it. Main thread.</summary>
    /// <returns>Its actor number, if it had one.</returns>
    public int? Remove(Guid participant)
    {
        StopHearing(participant);
        bool known;
        int actor;
        lock (_numbersGate)
            known = _actorByParticipant.Remove(participant, out actor);
        if (!known)
            return null;
        _speakerEnabledByActor.Remove(actor);
        return actor;
    }

    /// <summary>On leaving: nobody of the old session is numbered or muted in the next one. Main thread.</summary>
    public void ForgetNumbers()
    {
        world.CheckMainThread(Owner);
        lock (_numbersGate)
            _actorByParticipant.Clear();
        _speakerEnabledByActor.Clear();
    }

    /// <summary>Main thread, which destroys the voices' scene objects.</summary>
    public void StopHearingAll()
    {
        foreach (var heard in _heard.ToList())
            StopHearing(heard);
    }
}
