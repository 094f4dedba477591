namespace Tavrel.Server.Realtime;

/// <summary>What one connection and one session may take of the relay.</summary>
internal static class RelayLimits
{
    /// <summary>Bytes of one inbound message; the client refuses larger ones likewise.</summary>
    public const int MaxMessageBytes = 524_288;

    public const int MaxParticipants = 32;

    /// <summary>Integers of a shared selection, so that a snapshot of a full session stays under 512 KiB.</summary>
    public const int MaxSelectionIntegers = 3_072;

    public const int MaxDisplayNameLength = 64;

    /// <summary>The largest Opus packet.</summary>
    public const int MaxVoicePayloadBytes = 1_275;

    public const double MessagesPerSecond = 400;
    public const double MessageBurst = 800;
    public const double VoicePerSecond = 60;
    public const double VoiceBurst = 120;

    /// <summary>A connection that is over its rate this long is closed.</summary>
    public static readonly TimeSpan OverLimitClose = TimeSpan.FromSeconds(10);

    /// <summary>A client pings every 5 s, so this long without a message means it has gone.</summary>
    public static readonly TimeSpan SilenceClose = TimeSpan.FromSeconds(20);

    /// <summary>How long a dropped participant may come back as itself.</summary>
    public static readonly TimeSpan ResumeWindow = TimeSpan.FromMinutes(2);
}
