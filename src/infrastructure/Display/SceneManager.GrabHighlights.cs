using Tavrel.Adapter.Networking;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.Display;

// An entry that somebody holds is framed in that participant's colour.
public sealed partial class SceneManager
{
    // Each framed entry with its holder, whose leave ends the frame; another's leave leaves it as it is.
    private readonly Dictionary<EntrySerial, ParticipantId> _activeGrabHighlights = [];

    private void SetUpGrabHighlights()
    {
        this.Follow(networkViewModel.NotifyEntryGrabStart, grab => ShowGrabHighlight(grab, networkViewModel.LocalId));
        this.Follow(networkViewModel.NotifyEntryGrabEnd, HideGrabHighlight);
        this.Follow(networkViewModel.OnEntryGrabStartReceived, start => ShowGrabHighlight(start.Grab, start.Grabber));
        this.Follow(networkViewModel.OnEntryGrabEndReceived, HideGrabHighlight);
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
        renderingViewModel.ShowGrabHighlight(entry, avatar.AvatarColor.Value);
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
