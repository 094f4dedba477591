using Tavrel.Protocol.Realtime;

namespace Tavrel.Server.Realtime;

/// <summary>The session of one workspace. Everything in it is read and written under the relay's lock.</summary>
internal sealed class Room(Guid workspaceId)
{
    public Guid WorkspaceId => workspaceId;

    public SessionId Id { get; } = new(Guid.NewGuid());

    public Dictionary<ParticipantId, Member> Members { get; } = [];

    /// <summary>Those who dropped and may come back as themselves, each with when it dropped.</summary>
    public Dictionary<ParticipantId, (Member Member, DateTimeOffset DroppedAt)> Departed { get; } = [];

    public ParticipantId? SpotlightHost { get; set; }

    public RecordingState? Recording { get; set; }

    public bool IsAbandoned => Members.Count == 0 && Departed.Count == 0;

    public IEnumerable<Member> Others(ParticipantId sender) =>
        Members.Values.Where(each => each.State.ParticipantId != sender);

    /// <summary>
    /// The lowest from 1 that nobody present or about to come back has, nor any account of the workspace keeps: for a
    /// participant whose own number another one holds, such as a second connection of the same account.
    /// </summary>
    public int FreeActorNumber(IReadOnlySet<int> kept) => LowestFree(HeldActorNumbers().Concat(kept).ToHashSet());

    /// <summary>Whether somebody present, or about to come back, holds the number.</summary>
    public bool Holds(int actorNumber) => HeldActorNumbers().Contains(actorNumber);

    public static int LowestFree(IReadOnlySet<int> taken)
    {
        var actor = 1;
        while (taken.Contains(actor))
            actor++;
        return actor;
    }

    private IEnumerable<int> HeldActorNumbers() =>
        Members.Values.Concat(Departed.Values.Select(each => each.Member)).Select(each => each.State.ActorNumber);

    public void Forget(DateTimeOffset now)
    {
        foreach (var (id, departed) in Departed)
            if (now - departed.DroppedAt > RelayLimits.ResumeWindow)
                Departed.Remove(id);
    }
}

/// <summary>A participant as the relay keeps it, to tell those who join later.</summary>
internal sealed class Member(RelayConnection connection, ParticipantSnapshot state, PermissionLevel level)
{
    public RelayConnection Connection { get; set; } = connection;

    public ParticipantSnapshot State { get; set; } = state;

    /// <summary>Written with the connection's <see cref="RelayConnection.MayEdit"/>, which follows it.</summary>
    public PermissionLevel Level
    {
        get;
        set
        {
            field = value;
            Connection.MayEdit = value >= PermissionLevel.Editor;
        }
    } = level;

    /// <summary>Its program has said that it has no microphone, which the relay tells each newcomer.</summary>
    public bool NoMicrophone { get; set; }

    /// <summary>Its program has said that it plays a recording, which the relay tells each newcomer.</summary>
    public bool PlayingRecording { get; set; }

    /// <summary>What its account's participants share, its allowances of what interrupts everybody among them.</summary>
    public RelayAccount Account => Connection.Account;

    /// <summary>Whether a step of its autoplay was relayed since its last stop, which then ends it and always passes.</summary>
    public bool Stepped { get; set; }

    /// <summary>
    /// The entries whose grab was relayed and has not ended, by scene, each with the timestamp of the last grab or move
    /// of it that was relayed; at most <see cref="RelayLimits.MaxHeldEntries"/>.
    /// </summary>
    public Dictionary<(Guid Scene, int Entry), long> Held { get; } = [];
}
