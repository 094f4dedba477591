namespace Tavrel.Adapter.Networking;

/// <summary>Identifies a participant of a realtime session.</summary>
public readonly record struct ParticipantId(Guid Value)
{
    /// <summary>Nobody, and the local user while there is no session.</summary>
    public static ParticipantId Empty => default;

    public static ParticipantId NewId() => new(Guid.NewGuid());

    public static implicit operator Guid(ParticipantId id) => id.Value;

    public static explicit operator ParticipantId(Guid value) => new(value);

    public override string ToString() => $"UserId({Value})";
}

/// <summary>A participant's colour, each channel in 0..1.</summary>
public readonly record struct UserColor(float R, float G, float B, float A)
{
    public string ToHexRGB() => $"#{(int)(R * 255):X2}{(int)(G * 255):X2}{(int)(B * 255):X2}";
}

/// <summary>One participant, as the avatar list is told of it.</summary>
/// <param name="CurrentScene">Empty when it is unknown.</param>
/// <param name="SpeakerEnabledLocally">The local user hears this participant.</param>
/// <param name="FollowId">The participant that this one follows; empty for nobody.</param>
/// <param name="ActorIndex">The participant's number in the session.</param>
public readonly record struct UserModel(
    Guid Id,
    string? AccountId,
    string? Username,
    string? Email,
    string DisplayName,
    bool MicEnabled,
    bool Talking,
    Guid CurrentScene,
    bool SpeakerEnabledLocally,
    UserColor AvatarColor,
    Guid FollowId,
    int ActorIndex
);

public readonly record struct SessionCode(string Value)
{
    public static Result<SessionCode> Create(string code) => new SessionCode(code);

    public override string ToString() => $"SessionCode({Value})";
}
