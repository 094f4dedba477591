using Tavrel.Domain.Workspaces;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

/// <summary>Who has a notification socket open, and where they say they work. A user may have several.</summary>
internal sealed class OnlineMembers
{
    private readonly OrderedDictionary<SocketConnection, Presence> _online = [];

    /// <summary>The join requests that await an answer.</summary>
    private readonly HashSet<(string Requester, string Asked)> _joinRequests = [];
    private readonly Lock _lock = new();

    public sealed record Presence(Session Session, WorkspaceId? Workspace = null)
    {
        public User User => Session.User;
    }

    public List<Presence> All()
    {
        lock (_lock)
            return [.. _online.Values];
    }

    /// <summary>Adds or updates a socket's presence, and tells everybody that the list has changed.</summary>
    public void Announce(SocketConnection socket, Presence presence)
    {
        lock (_lock)
        {
            _online[socket] = presence;
            NotifyAll();
        }
    }

    public void Leave(SocketConnection socket)
    {
        lock (_lock)
        {
            if (_online.Remove(socket))
                NotifyAll();
        }
    }

    /// <returns>Whether the user is online.</returns>
    public bool Notify(string userId, string type, object data)
    {
        lock (_lock)
        {
            var sockets = _online.Where(entry => entry.Value.User.Id == userId).Select(entry => entry.Key).ToList();
            foreach (var socket in sockets)
                socket.SendJson(new Notice(type, data));
            return sockets.Count > 0;
        }
    }

    /// <returns>Whether the asked user is online.</returns>
    public bool AskToJoin(User requester, string askedId)
    {
        var data = new JoinRequest(requester.Id, requester.Name, requester.Email);
        lock (_lock)
        {
            if (!Notify(askedId, "WORKSPACE_JOIN_REQUEST", data))
                return false;
            _joinRequests.Add((requester.Id, askedId));
            return true;
        }
    }

    /// <summary>Reaches only those who asked this user, because an acceptance moves its receiver to the workspace.</summary>
    public void AnswerJoinRequests(User asked, IEnumerable<string> requesterIds, string type, object data)
    {
        lock (_lock)
        {
            foreach (var requesterId in requesterIds)
            {
                if (_joinRequests.Remove((requesterId, asked.Id)))
                    Notify(requesterId, type, data);
            }
        }
    }

    private void NotifyAll()
    {
        foreach (var socket in _online.Keys)
            socket.SendJson(new Signal("ORG_UPDATED"));
    }

    internal sealed record JoinRequest(string RequestorId, string RequestorName, string RequestorEmail);
}
