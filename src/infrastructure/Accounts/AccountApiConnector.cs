/*
 * Talks to the account service over HTTP, and closes the two sockets that the class also runs. The
 * request methods only choose a path and members; nearly all go through RequestGet or RequestPost,
 * and all end in Request, which turns a failure into a failed Result instead of letting it escape.
 * Url has to be set before the first request or socket start, because each reads it at that
 * moment. Dispose marks the connector as ending, which changes how later failures are reported,
 * and begins closing the sockets.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Application.Web;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Infrastructure.Accounts;

[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class AccountApiConnector(
    IHttpClientFactory httpClientFactory,
    TimeProvider time,
    SynchronizationContext mainThread
) : IAccountApiConnector, IDisposable
{
    /// <summary>
    /// Longer than the 2 seconds AccountSocket allows for a close, so an ordinary slow close
    /// finishes before the wait is given up.
    /// </summary>
    private static readonly TimeSpan CleanupLimit = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Volatile because Dispose sets it on one thread while Request may read it on a pool thread
    /// after its awaits.
    /// </summary>
    private volatile bool _isDisposed;

    /// <summary>The service's base address, without a trailing slash. A request under way keeps the old one.</summary>
    public string Url { private get; set; } = "";

    public ReactiveProperty<bool> IsAuthSetupCompleted { get; } = new();

    /// <summary>
    /// A reactive property hands its current value to a new subscriber, so subscribing after the
    /// set-up has completed fires at once.
    /// </summary>
    public Observable<Unit> OnAuthSetupCompleted =>
        IsAuthSetupCompleted.Where(completed => completed).AsUnitObservable();

    /// <summary>
    /// A null customerType or company is sent as a JSON null and not left out of the body.
    /// </summary>
    public Task<Result<ApiLoginResult?>> Register(
        string email,
        string username,
        string pass,
        string? customerType,
        string? company,
        bool newsletter
    ) =>
        RequestPost<ApiLoginResult>(
            "/user/signup",
            ("email", email),
            ("name", username),
            ("pass", pass),
            ("customer_type", customerType),
            ("company", company),
            ("newsletter", newsletter),
            ("source", "api:v2-signup")
        );

    public Task<Result<ApiLoginResult?>> Login(string login, string pass, string code) =>
        RequestPost<ApiLoginResult>("/user/login", ("login", login), ("pass", pass), ("tfa_code", code));

    public Task<Result<ApiLoginResult?>> GetSession(string authToken) =>
        RequestGet<ApiLoginResult>(authToken, "/user/session");

    /// <summary>
    /// The flag falls before the request is sent, so observers see the set-up as undone even if the
    /// service refuses or cannot be reached.
    /// </summary>
    public Task<Result<LogoutResult?>> Logout(string token)
    {
        IsAuthSetupCompleted.Value = false;
        return RequestPost<LogoutResult>("/user/logout", ("token", token));
    }

    public Task<Result<AddLogsResult?>> AddRemoteLogs(IReadOnlyList<string> filenames, string token) =>
        RequestPost<AddLogsResult>("/app-log/add", ("token", token), ("filenames", ToJson(filenames)));

    /// <summary>
    /// Goes to the full address the caller supplies, not below Url, and passes no account token.
    /// </summary>
    public Task<Result<UploadLogsResult?>> UploadRemoteLog(string uploadUrl, byte[] bytes) =>
        Request<UploadLogsResult>(() => httpClientFactory.Get("").Put(uploadUrl, bytes));

    public Task<Result<GetOrgUserListResult?>> GetOrgUserList(AuthToken token) =>
        RequestGet<GetOrgUserListResult>(token, "/organization/online-members");

    /// <summary>
    /// The query parameter has the form of a list, though a single workspace is asked for.
    /// </summary>
    public Task<Result<GetWorkspaceUserListResult?>> GetWorkspaceUserList(AuthToken token, WorkspaceId id) =>
        RequestGet<GetWorkspaceUserListResult>(token, $"/workspace/online-users?workspace_ids[]={id.Value}");

    public Task<Result<SendWorkspaceInviteResult?>> SendWorkspaceInvite(
        string token,
        IReadOnlyList<UserId> userIds,
        WorkspaceCode workspaceCode
    ) =>
        RequestPost<SendWorkspaceInviteResult>(
            "/share/workspace",
            ("token", token),
            ("user_ids", ToJson(userIds)),
            ("workspace_code", workspaceCode.Value)
        );

    public Task<Result<SendWorkspaceJoinRequestResult?>> SendWorkspaceJoinRequest(string token, UserId userId)
    {
        Logging.Debug("Asking to join the workspace of user {0}", userId.Value);
        return RequestPost<SendWorkspaceJoinRequestResult>(
            "/workspace/join-request",
            ("token", token),
            ("user_id", userId.Value)
        );
    }

    public Task<Result<AcceptWorkspaceJoinRequestResult?>> AcceptWorkspaceJoinRequest(
        string token,
        IReadOnlyList<UserId> userIds,
        WorkspaceId workspaceId,
        string workspaceName
    ) =>
        RequestPost<AcceptWorkspaceJoinRequestResult>(
            "/workspace/join-accept",
            ("token", token),
            ("user_ids", ToJson(userIds)),
            ("workspace_id", workspaceId.Value.ToString()),
            ("workspace_name", workspaceName)
        );

    public Task<Result<DenyWorkspaceJoinRequestResult?>> DenyWorkspaceJoinRequest(
        string token,
        IReadOnlyList<UserId> userIds
    ) =>
        RequestPost<DenyWorkspaceJoinRequestResult>(
            "/workspace/join-deny",
            ("token", token),
            ("user_ids", ToJson(userIds))
        );

    /// <summary>Starts closing both sockets and does not wait. The requests stay usable.</summary>
    public void Dispose()
    {
        // Set before the sockets stop, so that a request failing from here on is reported as an
        // ended session and not as an error.
        _isDisposed = true;
        _ = StopBothSockets();
    }

    /// <summary>
    /// Both stops are called before the first await, so the sockets have been told to close by the
    /// time Dispose returns. A timeout ends only the waiting, not the closing.
    /// </summary>
    private async Task StopBothSockets()
    {
        try
        {
            await Task.WhenAll(StopHeartbeat(), StopEasyAuthHeartbeat())
                .WaitAsync(CleanupLimit, time)
                .ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            Logging.Warning("AccountApiConnector heartbeat cleanup timed out on quit");
        }
    }

    /// <summary>
    /// The call is passed as a function so that Request runs it inside its try: a failure to get
    /// the client or to start sending also becomes a failed result. The token goes to the client
    /// factory here, whereas the POST methods that need one put it in the body.
    /// </summary>
    private Task<Result<T?>> RequestGet<T>(string token, string path)
        where T : class => Request<T>(() => httpClientFactory.Get("AccountAPIClientGet", token).Get(Url + path));

    private Task<Result<T?>> RequestPost<T>(string path, params (string Name, JsonNode? Value)[] members)
        where T : class
    {
        // Each value becomes a JsonNode by implicit conversion at the call, so texts, flags and
        // arrays can share one parameter list.
        var body = new JsonObject(members.Select(member => KeyValuePair.Create(member.Name, member.Value)));
        return Request<T>(() => httpClientFactory.Get("").Post(Url + path, body.ToJsonString()));
    }

    /// <summary>
    /// Reports every outcome of sending and reading as a Result. A 403 with a JSON body is parsed
    /// first, then fails the status check, and its ApiException carries the parsed answer. A
    /// success with a blank body gives Success holding null, so callers must allow for that. A body
    /// that is not valid JSON fails whatever the status.
    /// </summary>
    private async Task<Result<T?>> Request<T>(Func<Task<IHttpResponse>> send)
        where T : class
    {
        // Declared outside the try so that the catch blocks can attach whatever was parsed before
        // the failure.
        T? answer = null;
        try
        {
            using var response = await send().ConfigureAwait(false);
            var text = await response.ReadAsStringAsync().ConfigureAwait(false);
            // Parsed before the status is checked, because a refusal carries its error code in the body.
            if (!string.IsNullOrWhiteSpace(text))
                answer = (T?)JsonSerializer.Deserialize(text, typeof(T), AccountJson.Default);
            response.EnsureSuccessStatusCode();
            return Result<T?>.Success(answer);
        }
        catch (Exception error) when (error is ObjectDisposedException || _isDisposed)
        {
            // A quit or a logout closes the client under what its login had under way, and a quit then stops the
            // server, which cuts off what it was still answering: given up, not failed.
            return Result<T?>.Fail(new ApiException<T>(answer, "API exception", new SessionEndedException()));
        }
        catch (Exception error)
        {
            // Reached only for errors the filter above lets pass. The answer is null if the
            // failure came before the body was parsed.
            return Result<T?>.Fail(new ApiException<T>(answer, "API exception", error));
        }
    }

    private static JsonArray ToJson(IEnumerable<UserId> ids) => ToJson(ids.Select(id => id.Value));

    /// <summary>
    /// The cast picks the conversion from text to node; a null text stays a null element of the
    /// array.
    /// </summary>
    private static JsonArray ToJson(IEnumerable<string?> texts) => new([.. texts.Select(text => (JsonNode?)text)]);
}
