namespace Tavrel.Protocol.Realtime;

// Both travel as their 16 bytes alone, with no header: keep them a single identifier.

/// <summary>One participant's membership in a session, given by the relay.</summary>
public readonly record struct ParticipantId(Guid Value)
{
    public static ParticipantId Empty => default;

    public override string ToString() => Value.ToString();
}

/// <summary>The session of one workspace, given by the relay.</summary>
public readonly record struct SessionId(Guid Value)
{
    public static SessionId Empty => default;

    public override string ToString() => Value.ToString();
}
