namespace Tavrel.Server.Realtime;

/// <summary>What one connection and one session may take of the relay.</summary>
internal static class RelayLimits
{
    /// <summary>Bytes of one inbound message; the client refuses larger ones likewise.</summary>
    public const int MaxMessageBytes = 524_288;

    public const int MaxParticipants = 32;

    /// <summary>
    /// Participants of one account in one session: a person's desktop, headset and a window or two more. Without it
    /// one account's connections could take every place of the session and turn everybody else away.
    /// </summary>
    public const int MaxParticipantsPerAccount = 4;

    /// <summary>
    /// Open connections of one account, joined or not: a person's programs in several sessions. Each holds a socket and
    /// room for what it falls behind by, and a connection that only pings stays open.
    /// </summary>
    public const int MaxConnectionsPerAccount = 32;

    /// <summary>Open connections from one address in all its accounts, as one address may make hundreds of accounts.</summary>
    public const int MaxConnectionsPerSource = 512;

    /// <summary>
    /// Entries that one participant holds at once, whose grabs the relay keeps until they end: a person holds one in
    /// each hand, or a group of them, but never thousands.
    /// </summary>
    public const int MaxHeldEntries = 64;

    /// <inheritdoc cref="Protocol.Realtime.RealtimeChecks.HoldLapse" />
    public static readonly TimeSpan HoldLapse = Protocol.Realtime.RealtimeChecks.HoldLapse;

    /// <summary>Integers of a shared selection, so that a snapshot of a full session stays under 512 KiB.</summary>
    public const int MaxSelectionIntegers = 3_072;

    public const int MaxDisplayNameLength = 64;

    /// <summary>
    /// Changes of one participant's display name: its program sends at most one a second while its user types, and
    /// each repaints the name at everybody's.
    /// </summary>
    public const double RenamesPerSecond = 2;

    public const double RenameBurst = 10;

    /// <summary>
    /// Changes of what a participant's presence shows (microphone, speaking, highlight, follow, scene, playback): a
    /// voice turns speaking on and off at most five times a second, presses add a few, and each redraws its row and
    /// avatar at everybody's.
    /// </summary>
    public const double PresenceChangesPerSecond = 20;

    public const double PresenceChangeBurst = 60;

    /// <summary>
    /// Atoms that one shared selection may name: a few integers can name billions, which every receiver would hold.
    /// Receivers believe no more than this many either.
    /// </summary>
    public const long MaxSelectedAtoms = 10_000_000;

    /// <summary>
    /// Atoms a second that one participant's shared selections may name: each receiver builds the whole set again for
    /// each, so a selection of all of a large assembly may be shared now and then, not over and over.
    /// </summary>
    public const double SelectedAtomsPerSecond = 1_000_000;

    public const double SelectedAtomsBurst = MaxSelectedAtoms;

    /// <summary>
    /// Changes of one participant's shared selection, however few atoms each names: a drag along the sequence changes it
    /// once for each residue that it crosses, and each change makes every receiver build and paint the set again.
    /// </summary>
    public const double SelectionChangesPerSecond = 60;

    public const double SelectionChangeBurst = 120;

    /// <summary>
    /// Moves and grabs of entries by one account: a held entry's pose goes out ten times a second, so ten entries moved
    /// at once; the burst takes a command that places every entry of a large workspace at once. Each move glides an
    /// entry at everybody's and each grab frames one, so a flood of them would only keep everybody redrawing.
    /// </summary>
    public const double EntryMovesPerSecond = 100;

    public const double EntryMoveBurst = 500;

    /// <summary>
    /// Steps of one account's autoplay: a program steps its entry at most twenty times a second, and each step has every
    /// follower show another model, or fetch and show another frame of a trajectory.
    /// </summary>
    public const double PlaybackTicksPerSecond = 25;

    public const double PlaybackTickBurst = 50;

    /// <summary>
    /// Requests to change the workspace that one participant may send in <see cref="WorkspaceRequestWindow"/>: each
    /// opens a popup at everybody's and moves them 6 s later, so a person asks once, or again at once for another.
    /// </summary>
    public const int WorkspaceRequestsPerWindow = 3;

    public static readonly TimeSpan WorkspaceRequestWindow = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Spotlights and recordings that one participant may start in <see cref="StartWindow"/>: a spotlight has everybody
    /// follow its host and a recording locks everybody's editing, so a person starts one, or again after a slip. Their
    /// ends are never held back, for each ends what a start began.
    /// </summary>
    public const int StartsPerWindow = 3;

    public static readonly TimeSpan StartWindow = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Notices that one participant changed somebody's level, in <see cref="PermissionNoticeWindow"/>: each has every
    /// receiver read its own level again from the workspace server, and a person changes a few levels in a row.
    /// </summary>
    public const int PermissionNoticesPerWindow = 10;

    public static readonly TimeSpan PermissionNoticeWindow = TimeSpan.FromSeconds(30);

    /// <summary>The largest Opus packet.</summary>
    public const int MaxVoicePayloadBytes = 1_275;

    public const double MessagesPerSecond = 400;
    public const double MessageBurst = 800;
    public const double VoicePerSecond = 60;
    public const double VoiceBurst = 120;

    /// <summary>
    /// Joins and leaves of one account, over all its connections: a program joins on each connection, and leaves and
    /// joins on each change of workspace, a few times a minute; the burst takes a person opening ten workspaces in a row.
    /// </summary>
    public const double SessionChangesPerSecond = 0.5;

    public const double SessionChangeBurst = 20;

    /// <summary>
    /// Refusals of joins over the allowance, for each connection: a program waits for a join's answer before it joins
    /// again, so it is always told, while a flood of joins is mostly dropped unanswered.
    /// </summary>
    public const double JoinRefusalsPerSecond = 1;

    public const double JoinRefusalBurst = 5;

    /// <summary>A program pings every 5 s; a person's network check may add a few.</summary>
    public const double PingsPerSecond = 1;

    public const double PingBurst = 20;

    /// <summary>
    /// Bytes a second of an editor's messages. Voice at its largest packets takes 60 × 1,281 bytes a second, poses and
    /// moves a few kilobytes, and a whole shared selection 12 KiB; the burst takes a few selections at once.
    /// </summary>
    public const double BytesPerSecond = 256 * 1024;

    public const double ByteBurst = 1024 * 1024;

    /// <summary>
    /// A viewer's bytes count this many times against the same allowance: it moves no entry, plays nothing back for
    /// others and records nothing, so half of an editor's allowance is still more than its voice and presence need.
    /// </summary>
    public const double ViewerByteWeight = 2;

    /// <summary>
    /// Bytes that may wait to be written to one peer: a snapshot of a full session, at most 512 KiB, and some seconds
    /// of a busy session beside it. A peer that falls further behind is taken out of its session and joins it again
    /// from a snapshot, so that neither its backlog nor its slowness is anybody else's cost.
    /// </summary>
    public const long MaxQueuedBytes = 2 * 1024 * 1024;

    /// <summary>
    /// A connection that stays over its rate is read no faster than this many dropped messages for each
    /// <see cref="FloodReadPause"/>: still far more than any allowance, and next to nothing for the relay.
    /// </summary>
    public const int DropsBetweenPauses = 16;

    public static readonly TimeSpan FloodReadPause = TimeSpan.FromMilliseconds(10);

    /// <summary>How long a connection closed for flooding, or refused for it, has to answer the close.</summary>
    public static readonly TimeSpan FloodCloseAnswer = TimeSpan.FromMilliseconds(250);

    /// <summary>A connection that is over its rate this long is closed.</summary>
    public static readonly TimeSpan OverLimitClose = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long an account closed for flooding must wait before it may connect again; each flood doubles it, up to
    /// <see cref="MaxFloodPause"/>, until it has gone <see cref="FloodMemory"/> without one.
    /// </summary>
    public static readonly TimeSpan FloodPause = TimeSpan.FromSeconds(30);

    public static readonly TimeSpan MaxFloodPause = TimeSpan.FromMinutes(15);

    public static readonly TimeSpan FloodMemory = TimeSpan.FromHours(1);

    /// <summary>A client pings every 5 s, so this long without a message means it has gone.</summary>
    public static readonly TimeSpan SilenceClose = TimeSpan.FromSeconds(20);

    /// <summary>How long a dropped participant may come back as itself.</summary>
    public static readonly TimeSpan ResumeWindow = TimeSpan.FromMinutes(2);
}
