using Tavrel.Application.Accounts;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Application.Workspaces;

namespace Tavrel.Infrastructure.Subscriptions;

/// <param name="putOut">Tells a subscription refused because the user was put out of the workspace, which is quiet.</param>
public sealed class SubscriptionFactory(TimeProvider time, Lazy<PutOutOfWorkspace>? putOut = null)
    : ISubscriptionFactory
{
    private volatile bool _hadLogin;

    /// <summary>The GraphQL endpoint as an http or https address.</summary>
    public string? Url { get; private set; }

    public AuthToken AuthToken { get; private set; } = AuthToken.Empty;

    public ISubscription Create(string query) =>
        Url is { Length: > 0 } url
            ? new Subscription(url, query, time) { IsInForce = IsInForce, IsPutOut = IsPutOut }
            : throw new InvalidOperationException("Url must be set before creating a subscription");

    public void Init(ISubscription subscription) => subscription.Init(AuthToken == AuthToken.Empty ? null : AuthToken);

    public void SetAuthToken(AuthToken authToken)
    {
        _hadLogin |= authToken != AuthToken.Empty;
        AuthToken = authToken;
    }

    /// <summary>Once a login has been let go of, a subscription without one is a leftover of that session too.</summary>
    private bool IsInForce(AuthToken token) => token == AuthToken && (token != AuthToken.Empty || !_hadLogin);

    public void SetUrl(string url) => Url = url;

    private Task<bool> IsPutOut(Exception refusal, CancellationToken cancellation) =>
        putOut is null ? Task.FromResult(false) : putOut.Value.IsPutOut(refusal, cancellation: cancellation);
}
