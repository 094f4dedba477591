using Tavrel.Adapter.Networking;
using Tavrel.Domain.Workspaces;
using RealtimeChecks = Tavrel.Protocol.Realtime.RealtimeChecks;
using RelayTexts = Tavrel.Protocol.Realtime.RelayTexts;

namespace Tavrel.Infrastructure.Display;

// An entry that somebody holds is framed in that participant's colour.
public sealed partial class SceneManager
{
    // Each framed entry with its holder, whose leave ends the frame; another's leave leaves it as it is.
    private readonly Dictionary<EntrySerial, ParticipantId> _activeGrabHighlights = [];

    // When each entry that another holds was last heard of. A holding program sends its pose all the while, and the
    // session gives the entry to others once its holder falls silent: so does this program, or one who grabs and
    // falls silent would keep every entry it took from everybody, framed as theirs, for as long as it stays.
    private readonly Dictionary<EntrySerial, TimeSpan> _holdsHeardAt = [];
    private readonly List<EntrySerial> _lapsedHolds = [];

    private void SetUpGrabHighlights()
    {
        this.Follow(networkViewModel.NotifyEntryGrabStart, grab => ShowGrabHighlight(grab, networkViewModel.LocalId));
        this.Follow(networkViewModel.NotifyEntryGrabEnd, HideOwnGrabHighlight);
        this.Follow(networkViewModel.OnEntryGrabStartReceived, start => ShowGrabHighlight(start.Grab, start.Grabber));
        this.Follow(networkViewModel.OnEntryGrabEndReceived, HideGrabHighlight);
        // Only the holder's moves of an entry reach the others.
        this.Follow(
            networkViewModel.OnEntryTransformChangedNotification,
            pose =>
            {
                var entry = new EntrySerial(pose.EntrySerial);
                if (pose.SceneId == _currentSceneId && _activeGrabHighlights.ContainsKey(entry))
                    _holdsHeardAt[entry] = World.Elapsed;
            }
        );
        this.Follow(networkViewModel.OnPlayerLeftRoom, _ => HideGrabHighlightsOfLeavers());
        // Taken as the list is cleared: by the time the frame handles it, a rejoin may have named the user anew.
        this.Follow(avatarListModel.OnUsersCleared.Select(_ => networkViewModel.LocalId), HideGrabHighlightsOfOthers);
    }

    private void ShowGrabHighlight(EntryGrab grab, ParticipantId holder)
    {
        // Outside a session the local user has no avatar, and so no colour.
        if (grab.SceneId != _currentSceneId || avatarListModel.TryGetAvatar(holder) is not { } avatar)
            return;
        var entry = new EntrySerial(grab.EntrySerial);
        _activeGrabHighlights[entry] = holder;
        _holdsHeardAt[entry] = World.Elapsed;
        renderingViewModel.ShowGrabHighlight(entry, avatar.AvatarColor.Value);
    }

    /// <summary>Each frame: the others' holds whose holders fell silent end.</summary>
    private void LapseSilentHolds()
    {
        if (_activeGrabHighlights.Count == 0)
            return;
        var local = networkViewModel.LocalId;
        foreach (var (entry, holder) in _activeGrabHighlights)
            if (
                holder != local
                && _holdsHeardAt.TryGetValue(entry, out var heard)
                && World.Elapsed - heard >= RealtimeChecks.HoldLapse
            )
                _lapsedHolds.Add(entry);
        foreach (var entry in _lapsedHolds)
        {
            _activeGrabHighlights.Remove(entry);
            renderingViewModel.HideGrabHighlight(entry);
        }
        _lapsedHolds.Clear();
    }

    /// <summary>Says in the window why an entry was not the local user's to take.</summary>
    public void SayHeldByAnother() => tools.ShowFailure(RelayTexts.HeldByAnother);

    /// <summary>Who else frames the entry as theirs, if anybody. Main thread.</summary>
    public ParticipantId? HolderOtherThanLocal(EntrySerial entry) =>
        _activeGrabHighlights.TryGetValue(entry, out var holder) && holder != networkViewModel.LocalId ? holder : null;

    // A grab that gave way to another holder ends without taking their frame away.
    private void HideOwnGrabHighlight(EntryGrab grab)
    {
        if (HolderOtherThanLocal(new EntrySerial(grab.EntrySerial)) is null)
            HideGrabHighlight(grab);
    }

    private void HideGrabHighlight(EntryGrab grab)
    {
        var entry = new EntrySerial(grab.EntrySerial);
        if (grab.SceneId == _currentSceneId && _activeGrabHighlights.Remove(entry))
            renderingViewModel.HideGrabHighlight(entry);
    }

    /// <summary>
    /// A participant who leaves lets go of what they held, and is off the avatar list by then: a participant who joins
    /// and leaves again and again must not unframe what the others still hold.
    /// </summary>
    private void HideGrabHighlightsOfLeavers()
    {
        foreach (var (entry, holder) in _activeGrabHighlights.ToArray())
            if (avatarListModel.TryGetAvatar(holder) is null && _activeGrabHighlights.Remove(entry))
                renderingViewModel.HideGrabHighlight(entry);
    }

    /// <summary>
    /// The session's list is gone, as at a lost connection, a rejoin or a leave: nobody else's hold is known any more,
    /// and a let-go or a leave while the connection was down was never heard, so only the local user's frames stay.
    /// </summary>
    private void HideGrabHighlightsOfOthers(ParticipantId local)
    {
        foreach (var (entry, holder) in _activeGrabHighlights.ToArray())
            if (holder != local && _activeGrabHighlights.Remove(entry))
                renderingViewModel.HideGrabHighlight(entry);
    }

    private void ClearGrabHighlights()
    {
        foreach (var entry in _activeGrabHighlights.Keys)
            renderingViewModel.HideGrabHighlight(entry);
        _activeGrabHighlights.Clear();
    }
}
