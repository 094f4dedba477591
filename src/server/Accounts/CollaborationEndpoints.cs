/*
 * Answers HTTP calls about who is online and passes invitations and join news between online
 * users. Every handler first resolves its caller through the session store: the two GET routes
 * from the request, the POST routes from a token in the JSON body. Invite and Accept then check
 * levels against the workspaces before anything goes out through the online members. A join takes
 * two calls, RequestToJoin by the one who asks, then Accept or Deny by the one who was asked. The
 * class holds no state of its own.
 */
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

/// <summary>Who is online, invitations and join requests. These only carry news; rights are granted elsewhere.</summary>
internal sealed class CollaborationEndpoints(
    SessionStore sessions,
    OnlineMembers members,
    GuessLimiter guesses,
    IWorkspaceAccess workspaces
) : IEndpoints
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/organization/online-members", ListMembers);
        routes.MapGet("/workspace/online-users", ListWorkspaceUsers);
        routes.MapPost("/share/workspace", Invite);
        routes.MapPost("/workspace/join-request", RequestToJoin);
        routes.MapPost("/workspace/join-accept", Accept);
        routes.MapPost("/workspace/join-deny", Deny);
    }

    /// <summary>Everybody but the caller, who has no use for an invitation from themselves.</summary>
    private Task ListMembers(HttpContext context)
    {
        var caller = sessions.Require(context).User;
        // Grouping by user folds several presences into one entry.
        var others = members.All().Where(presence => presence.User.Id != caller.Id).GroupBy(presence => presence.User);
        // Presences without a workspace drop out, and so do workspaces where the member has no
        // level. Someone with two presences in one workspace and a third in none is listed once,
        // with that workspace once; a member left with no workspace still appears, with an empty
        // list.
        Member[] answer =
        [
            .. others.Select(member => new Member(
                member.Key.Id,
                member.Key.Name,
                member.Key.Email,
                [
                    .. from id in member.Select(presence => presence.Workspace).OfType<WorkspaceId>().Distinct()
                    let level = LevelOf(member.Key, id)
                    where level != PermissionLevel.None
                    select new MemberWorkspace(id.Value, level.ToString()),
                ]
            )),
        ];
        return context.WriteResults(answer);
    }

    /// <summary>
    /// Keeps the caller in the lists, unlike ListMembers. One malformed or inaccessible identifier
    /// fails the whole request, and no identifiers give an empty map.
    /// </summary>
    private Task ListWorkspaceUsers(HttpContext context)
    {
        var caller = sessions.Require(context).User;
        var usersByWorkspace = new Dictionary<string, List<User>>();
        foreach (var text in context.Request.Query["workspace_ids[]"])
        {
            var id = Guid.TryParse(text, out var value)
                ? new WorkspaceId(value)
                : throw ApiError.BadRequest("That is not a workspace identifier.");
            RequireAccess(caller, id);
            var present = members.All().Where(presence => presence.Workspace == id).Select(presence => presence.User);
            // The key is the parsed Guid's own text, lower case with hyphens, so an identifier
            // sent in upper case or braces comes back under another spelling. Users who are
            // present but have lost their level are left out.
            usersByWorkspace[value.ToString()] = [.. present.Distinct().Where(user => HasAccess(user, id))];
        }

        return context.WriteResults(usersByWorkspace);
    }

    private async Task Invite(HttpContext context)
    {
        var request = await context.ReadJson<InviteRequest>();
        var inviter = sessions.Require(request.Token).User;
        // One answer for an unknown code and for another's, or this call would tell which codes exist.
        var peer = context.Connection.RemoteIpAddress;
        // A null result stays counted as a wrong guess against both the inviter and the address,
        // and the tenth within the window starts a wait of one second. During a wait TryCode
        // throws before the lookup runs.
        if (guesses.TryCode(() => FindOwnWorkspace(inviter, request.WorkspaceCode), inviter, peer) is null)
            throw ApiError.Forbidden("None of your workspaces has that code.");

        var invitation = new Invitation(inviter.Id, inviter.Name, inviter.Email, request.WorkspaceCode);
        // An invitation that reaches nobody must not pass for one that went out.
        var reached = request
            .UserIds.Distinct()
            .Count(userId => members.Notify(userId, "WORKSPACE_INVITE", invitation));
        // Count calls Notify for every distinct id, where Any would stop at the first success.
        // With three ids and one user online, reached is 1 and the call succeeds.
        if (reached == 0)
            throw ApiError.NotFound("That user is not online.");
        await context.WriteResults();
    }

    private async Task RequestToJoin(HttpContext context)
    {
        var request = await context.ReadJson<JoinRequest>();
        if (!members.AskToJoin(sessions.Require(request.Token).User, request.UserId))
            throw ApiError.NotFound("That user is not online.");
        await context.WriteResults();
    }

    private async Task Accept(HttpContext context)
    {
        var request = await context.ReadJson<AcceptRequest>();
        var acceptor = sessions.Require(request.Token).User;
        var workspace = new WorkspaceId(request.WorkspaceId);

        // An acceptance moves its receiver to the workspace: only an editor may let somebody in, and only once they
        // hold a level there.
        if (LevelOf(acceptor, workspace) < PermissionLevel.Editor)
            throw ApiError.Forbidden("This needs the rights of an editor.");
        // Checked for all requesters before anything is sent, so one without a level stops the
        // answer to the others too.
        if (request.UserIds.Any(requester => workspaces.LevelOf(requester, workspace) == PermissionLevel.None))
            throw ApiError.Forbidden("Give them a level on the workspace first.");
        // Shown in each requester's window, as a name that its owner gave.
        var name = request.WorkspaceName is { } given ? Names.Checked(given) : null;
        var acceptance = new Acceptance(request.WorkspaceId, name, acceptor.Name, acceptor.Id);
        members.AnswerJoinRequests(acceptor, request.UserIds, "WORKSPACE_JOIN_ACCEPTED", acceptance);
        await context.WriteResults();
    }

    /// <summary>
    /// Needs no level on a workspace, unlike Accept, since a denial lets nobody in.
    /// </summary>
    private async Task Deny(HttpContext context)
    {
        var request = await context.ReadJson<DenyRequest>();
        var denier = sessions.Require(request.Token).User;
        var denial = new Denial(denier.Id, denier.Name);
        members.AnswerJoinRequests(denier, request.UserIds, "WORKSPACE_JOIN_DENIED", denial);
        await context.WriteResults();
    }

    /// <summary>
    /// The form is checked first, so a WorkspaceCode is only built from text of the right length
    /// and characters. Every failure gives the same null, which the limiter counts as wrong.
    /// </summary>
    private WorkspaceId? FindOwnWorkspace(User user, string code) =>
        code.Length == WorkspaceCode.AcceptedLength
        && code.All(char.IsAsciiLetterOrDigit)
        && workspaces.FindByCode(new WorkspaceCode(code)) is { } id
        && HasAccess(user, id)
            ? id
            : null;

    /// <summary>
    /// Accept compares this result with Editor by order, so the declared order of PermissionLevel
    /// matters.
    /// </summary>
    private PermissionLevel LevelOf(User user, WorkspaceId id) => workspaces.LevelOf(user.Id, id);

    /// <summary>
    /// Also false for a workspace that does not exist, as its level is none.
    /// </summary>
    private bool HasAccess(User user, WorkspaceId id) => LevelOf(user, id) != PermissionLevel.None;

    private void RequireAccess(User user, WorkspaceId id)
    {
        if (!HasAccess(user, id))
            throw ApiError.Forbidden("You have no access to that workspace.");
    }

    internal sealed record Member(string Id, string Name, string Email, MemberWorkspace[] Workspaces);

    internal sealed record MemberWorkspace(Guid Id, string Permission);

    internal sealed record Invitation(string InviterId, string InviterName, string InviterEmail, string WorkspaceCode);

    internal sealed record Acceptance(Guid WorkspaceId, string? WorkspaceName, string AcceptorName, string AcceptorId);

    internal sealed record Denial(string DenierId, string DenierName);

    private sealed record InviteRequest(string[] UserIds, string WorkspaceCode, string? Token = null);

    private sealed record JoinRequest(string UserId, string? Token = null);

    private sealed record AcceptRequest(
        string[] UserIds,
        Guid WorkspaceId,
        string? WorkspaceName,
        string? Token = null
    );

    private sealed record DenyRequest(string[] UserIds, string? Token = null);
}
