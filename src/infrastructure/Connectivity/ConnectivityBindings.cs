/*
 * Copies the view model's addresses and token into the GraphQL client, the subscription factory
 * and the account connector whenever Logged fires. The subscription starts with construction and
 * lasts until Dispose, after which later changes no longer reach them.
 */
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Infrastructure.Accounts;
using Tavrel.Infrastructure.Persistence.GraphQL;

namespace Tavrel.Infrastructure.Connectivity;

/// <summary>Points the clients at the addresses and the token in force, each time those are logged.</summary>
public sealed class ConnectivityBindings(
    ConnectivityViewModel viewModel,
    GraphQlClient graphQlClient,
    ISubscriptionFactory subscriptionFactory,
    AccountApiConnector accountApiConnector
) : IDisposable
{
    private readonly IDisposable _subscription = viewModel.Logged.Subscribe(_ =>
    {
        // Read once, so queries and subscriptions get the same address and token.
        var (address, token) = (viewModel.WorkspaceApiAddress, viewModel.AuthToken.Value);
        graphQlClient.Set(address, token);
        subscriptionFactory.SetUrl(address);
        subscriptionFactory.SetAuthToken(token);
        accountApiConnector.Url = viewModel.AccountApiAddress;
    });

    public void Dispose() => _subscription.Dispose();
}
