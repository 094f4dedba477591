/*
 * Defines the JSON exchanged with the host page: commands and their payloads come in, events and
 * state records go out. PageCommand and PageEvent pair a name with a string, while the payload and
 * state types are registered with PageJson as roots of their own, so they can be read and written
 * separately from those envelopes. PageJson fixes the naming and null rules for them all, which
 * makes a property name here part of the contract with the page.
 */
using System.Text.Json.Serialization;
using Tavrel.Adapter.Playback;

namespace Tavrel.Infrastructure.WebGlAPI;

// The records that the host page and the program exchange. A field missing from a command takes its default.

public sealed record PageCommand(string? Command, string? Argument);

/// <summary>
/// Both values are plain strings to the serializer, so JSON text placed in Payload is escaped and
/// the page has to parse it a second time.
/// </summary>
public sealed record PageEvent(string Event, string Payload);

/// <summary>
/// A list left out of the command arrives as null, not empty, so a reader has to handle both. The
/// same holds for Chains in each mobile entry.
/// </summary>
public sealed record AlignStructuresPayload(int ReferenceEntrySerial, List<AlignMobileEntryPayload>? MobileEntries);

public sealed record AlignMobileEntryPayload(int EntrySerial, List<string>? Chains);

/// <summary>
/// Speed is nullable so that a missing one can be told from 0. EntrySerial has no such distinction:
/// left out, it reads as 0.
/// </summary>
public sealed record StartPlaybackPayload(int EntrySerial, string? Direction, int? Speed);

public sealed record EntrySerialPayload(int EntrySerial);

/// <summary>
/// Unlike the speed in StartPlaybackPayload, a missing one arrives here as 0.
/// </summary>
public sealed record SetPlaybackSpeedPayload(int Speed);

public sealed record SetPlaybackDirectionPayload(string? Direction);

public sealed record ToggleComponentsSelectionPayload(List<int>? ComponentIds);

public sealed record SequenceMenuOpenPayload(bool Open);

public sealed record SequenceSelectionPayload(List<SequenceEntrySelectionPayload>? Entries);

/// <summary>
/// Shared by the selection, create and update payloads, so a change here alters all three. An entry
/// is addressed by its serial together with a model serial. SequenceEntrySelectionState is the
/// outgoing twin, with the same fields but lists that are not nullable.
/// </summary>
public sealed record SequenceEntrySelectionPayload(
    int EntrySerial,
    int ModelSerial,
    List<int>? Selected,
    List<int>? PartiallySelected
);

public sealed record CreateComponentFromSequencePayload(string? Name, List<SequenceEntrySelectionPayload>? Entries);

public sealed record UpdateComponentFromSequencePayload(
    int ComponentSerial,
    List<SequenceEntrySelectionPayload>? Entries
);

public sealed record SelectFromComponentPayload(int ComponentSerial);

/// <summary>
/// The constructor defaults apply to what the page omits: an empty object gives no background,
/// annotations on and null for both sizes, which keeps an unspecified size apart from 0.
/// </summary>
public sealed record SnapshotRequestPayload(
    bool IncludeBackground = false,
    bool IncludeAnnotations = true,
    int? Width = null,
    int? Height = null
);

public sealed record LoadWorkspacePayload(string? WorkspaceId, string? SceneId);

public sealed record ZoomEntryPayload(int EntrySerial, int ModelSerial);

/// <summary>
/// The key is componentId here but componentSerial in SelectFromComponentPayload; the page must
/// send each as it is spelled.
/// </summary>
public sealed record ZoomComponentPayload(int ComponentId);

/// <summary>Part of the vocabulary that pages share; the program takes its start from the command line.</summary>
public sealed record InitData(string? Token, string? WorkspaceUrl, string? WorkspaceId, string? SceneId);

/// <summary>
/// LocalUserId stands beside the list so that the page can tell which of the users is its own.
/// </summary>
public sealed record AvatarsState(string LocalUserId, List<AvatarState> Users);

public sealed record AvatarState(
    string UserId,
    string AccountId,
    string Email,
    string Name,
    string Color,
    string Scene,
    string FollowingId
);

/// <param name="Severity">"healthy", "warning" or "critical".</param>
public sealed record NetworkHealthState(
    string Severity,
    int PingMs,
    string Label,
    string Details,
    bool IsConnectionLost
);

/// <summary>
/// Two flags, so a playback can be reported as active while it is not playing.
/// </summary>
public sealed record ScenePlaybackStateData(bool IsActive, bool IsPlaying);

/// <summary>
/// Must be a finite number: the serializer throws on NaN and infinity under these options.
/// </summary>
public sealed record ScenePlaybackProgressData(float Progress);

public sealed record SelectionComponentsState(List<ComponentSelectionEntryState> Components);

/// <param name="State">"none", "partial" or "full".</param>
public sealed record ComponentSelectionEntryState(int Id, string State);

public sealed record SequencesState(List<SequenceEntryState> Entries);

public sealed record SequenceEntryState(
    int EntrySerial,
    int ModelSerial,
    string EntryName,
    List<SequenceResidueState> Residues
);

/// <summary>
/// InsertionCode separates residues that share a serial number, as 52 and 52A do. A null
/// SerialLabel is still written, as an explicit null.
/// </summary>
public sealed record SequenceResidueState(
    int Index,
    string Code,
    string Name,
    string Chain,
    int Serial,
    string InsertionCode,
    bool Missing,
    string Category,
    bool ChainStart,
    string? SerialLabel
);

public sealed record SequenceSelectionState(List<SequenceEntrySelectionState> Entries);

public sealed record SequenceEntrySelectionState(
    int EntrySerial,
    int ModelSerial,
    List<int> Selected,
    List<int> PartiallySelected
);

/// <param name="Mode">"create" or "update", as the sequence viewer's button reads.</param>
public sealed record SequenceComponentState(int ComponentSerial, string ComponentName, string Mode);

/// <summary>
/// The bytes travel as a Base64 string, about a third longer than the data: 3 bytes take 4
/// characters.
/// </summary>
public sealed record SnapshotResultPayload(byte[]? Data, string? Error);

public sealed record SceneState(string SceneId);

public sealed record SpotlightState(bool IsSpotlighting, bool IsFollowing, int FollowerCount, string FollowingId);

/// <summary>
/// Sent as a list that is itself the root, so the page receives a bare array with no object around
/// it.
/// </summary>
public sealed record EntryState(
    int Serial,
    string Name,
    bool ContainsProtein,
    bool ContainsPolymer,
    bool ContainsLigands,
    int ModelSerial,
    List<string> Chains
);

public sealed record AlignmentRunningState(bool Running);

/// <param name="Error">Why nothing was aligned, in a sentence for the user; null when the results are stored.</param>
public sealed record AlignmentResultState(
    int ReferenceEntrySerial,
    List<AlignmentResultEntryState> Results,
    string? Error = null
);

/// <summary>
/// Rmsd has to be finite, or writing the whole result throws.
/// </summary>
public sealed record AlignmentResultEntryState(int EntrySerial, float Rmsd, int AlignmentLength);

// ReferenceEntrySerial travels as referenceEntrySerial. Matching is case-sensitive, so a key
// spelled EntrySerial is skipped without an error and the field keeps its default. Nulls are
// written, so the page finds each key present. A new root type needs its own attribute below, or
// this context has no metadata for it; types reached through a listed one, such as AvatarState
// through AvatarsState, are included with it.
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    PropertyNameCaseInsensitive = false,
    DefaultIgnoreCondition = JsonIgnoreCondition.Never
)]
[JsonSerializable(typeof(PageCommand))]
[JsonSerializable(typeof(PageEvent))]
[JsonSerializable(typeof(AlignStructuresPayload))]
[JsonSerializable(typeof(StartPlaybackPayload))]
[JsonSerializable(typeof(EntrySerialPayload))]
[JsonSerializable(typeof(SetPlaybackSpeedPayload))]
[JsonSerializable(typeof(SetPlaybackDirectionPayload))]
[JsonSerializable(typeof(ToggleComponentsSelectionPayload))]
[JsonSerializable(typeof(SequenceMenuOpenPayload))]
[JsonSerializable(typeof(SequenceSelectionPayload))]
[JsonSerializable(typeof(CreateComponentFromSequencePayload))]
[JsonSerializable(typeof(UpdateComponentFromSequencePayload))]
[JsonSerializable(typeof(SelectFromComponentPayload))]
[JsonSerializable(typeof(SnapshotRequestPayload))]
[JsonSerializable(typeof(LoadWorkspacePayload))]
[JsonSerializable(typeof(ZoomEntryPayload))]
[JsonSerializable(typeof(ZoomComponentPayload))]
[JsonSerializable(typeof(InitData))]
[JsonSerializable(typeof(AvatarsState))]
[JsonSerializable(typeof(NetworkHealthState))]
[JsonSerializable(typeof(PlaybackViewModelWeb.PlaybackStateData))]
[JsonSerializable(typeof(List<PlaybackViewModelWeb.EntryIndexState>))]
[JsonSerializable(typeof(ScenePlaybackStateData))]
[JsonSerializable(typeof(ScenePlaybackProgressData))]
[JsonSerializable(typeof(SelectionComponentsState))]
[JsonSerializable(typeof(SequencesState))]
[JsonSerializable(typeof(SequenceSelectionState))]
[JsonSerializable(typeof(SequenceComponentState))]
[JsonSerializable(typeof(SnapshotResultPayload))]
[JsonSerializable(typeof(SceneState))]
[JsonSerializable(typeof(SpotlightState))]
[JsonSerializable(typeof(List<EntryState>))]
[JsonSerializable(typeof(AlignmentRunningState))]
[JsonSerializable(typeof(AlignmentResultState))]
public sealed partial class PageJson : JsonSerializerContext;
