using Tavrel.Application.Config;

namespace Tavrel.Adapter.Connectivity;

/// <summary>Gathers the service addresses from the command line, the router and the user's configuration.</summary>
public sealed class ConnectivityController(ConnectivityViewModel viewModel)
{
    public const string RoutesUrlOption = "--routes-url=";
    public const string AccountUrlOption = "--account-url=";
    public const string WorkspaceUrlOption = "--workspace-url=";
    public const string ZundUrlOption = "--zund-url=";

    private Task<Result<Routes>>? _earlyAnswer;

    public void ParseCliArgs(IReadOnlyList<string> args) =>
        viewModel.SetArgsRoute(
            TryGetApiArg(args, RoutesUrlOption),
            TryGetApiArg(args, AccountUrlOption),
            TryGetApiArg(args, WorkspaceUrlOption),
            TryGetApiArg(args, ZundUrlOption)
        );

    /// <returns>What follows <paramref name="apiArg"/> in the first argument that begins with it.</returns>
    public static string? TryGetApiArg(IReadOnlyList<string> args, string apiArg) =>
        args.FirstOrDefault(arg => arg.StartsWith(apiArg, StringComparison.Ordinal))?[apiArg.Length..];

    public async Task<Result> GetFromConfig(IUserConfigRepository configRepo)
    {
        viewModel.SetAccountConfigRoutes(
            await configRepo.Get("v2-router-url", ""),
            await configRepo.Get("v2-accounts-url", ""),
            await configRepo.Get("v2-workspace-url", ""),
            await configRepo.Get("zund-url", "")
        );
        return Result.Success();
    }

    /// <summary>
    /// Sends the router its question as soon as the address that it is asked at is known, so that the answer is at hand
    /// when <see cref="GetApiRoutes"/> comes to it; nothing of the answer is applied before then. Does nothing when the
    /// command line names everything.
    /// </summary>
    public void AskRouterEarly()
    {
        if (!viewModel.HasArgsFullyConfigured)
            _earlyAnswer ??= Ask(viewModel.FetchRoutes);

        // A client that fails at once fails at the step that waits for it, as it would have without this.
        static async Task<Result<Routes>> Ask(Func<Task<Result<Routes>>> fetch) => await fetch().ConfigureAwait(false);
    }

    /// <summary>Waits, behind the popup if need be, until the router answers or the user picks the managed file.</summary>
    public async Task<Result> GetApiRoutes(RoutingFailedViewModel routingFailedViewModel)
    {
        if (viewModel.HasArgsFullyConfigured)
            return Result.Success();
        var answer = Interlocked.Exchange(ref _earlyAnswer, null) ?? viewModel.FetchRoutes();
        if ((await answer).TryGetValue(out var routes, out _))
            return viewModel.ApplyRoutes(routes);

        var outcome = new TaskCompletionSource<Result>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var retries = routingFailedViewModel.RetryRequested.Subscribe(requested =>
            _ = HandleRetry(routingFailedViewModel, outcome)
        );
        using var fileChoice = routingFailedViewModel.ReadRoutingFile.Subscribe(chosen =>
            _ = HandleReadRoutingFile(routingFailedViewModel, outcome)
        );
        routingFailedViewModel.Show();
        return await outcome.Task;
    }

    private async Task HandleRetry(RoutingFailedViewModel popup, TaskCompletionSource<Result> outcome)
    {
        try
        {
            popup.OnRetryStarted();
            if (!(await viewModel.FetchRoutes()).TryGetValue(out var routes, out _))
            {
                popup.OnRetryFailed();
                return;
            }

            popup.Close();
            outcome.TrySetResult(viewModel.ApplyRoutes(routes));
        }
        catch (Exception error)
        {
            outcome.TrySetException(error);
        }
    }

    private async Task HandleReadRoutingFile(RoutingFailedViewModel popup, TaskCompletionSource<Result> outcome)
    {
        try
        {
            popup.Close();
            await viewModel.TryReadRoutingUrlFile();
            outcome.TrySetResult(Result.Fail(new Exception("Routing API unreachable, attempted local config read.")));
        }
        catch (Exception error)
        {
            outcome.TrySetException(error);
        }
    }
}
