/*
 * Exercises ConnectivityViewModel, which resolves the addresses in force from several sources,
 * together with ConnectivityController, which feeds it the command line and the router's answer.
 * The router is played by the FetchRoutes delegate that each test sets before asking.
 * AskRouterEarly may send the question ahead of time, and GetApiRoutes is the step that awaits and
 * applies the answer, opening RoutingFailedViewModel when it fails. The popup's countdown runs on
 * a fake clock, so a pending step goes on only when the test advances the time.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Connectivity;

namespace Tavrel.Adapter.Tests.Connectivity;

public class ConnectivityTests
{
    private readonly ConnectivityViewModel _addresses = new();
    private readonly FakeTimeProvider _time = new();
    private readonly ConnectivityController _controller;

    public ConnectivityTests()
    {
        // The addresses go in as workspace, account, router and zund, whereas InForce prints
        // router, account, workspace and zund.
        _addresses.SetDefaults(false, true, "default/w", "default/a", "default/r", "default/z");
        _controller = new ConnectivityController(_addresses);
    }

    private string InForce =>
        $"{_addresses.RouterApiAddress} {_addresses.AccountApiAddress} {_addresses.WorkspaceApiAddress} {_addresses.ZundAddress}";

    [Fact]
    public void Each_source_overrules_the_ones_before_it()
    {
        using var log = new LogCapture();
        Assert.Equal("default/r default/a default/w/graphql default/z", InForce);

        // The null leaves the zund default in force. The workspace address is trimmed of blanks
        // and trailing slashes before "/graphql" is added, while its public counterpart keeps the
        // text as it came.
        _addresses.ApplyRoutes(new Routes("unused", "router/a", " router/w// ", null));
        Assert.Equal("default/r router/a router/w/graphql default/z", InForce);
        Assert.Equal((" router/w// ", "default/z"), (_addresses.PublicWorkspaceAddress, _addresses.PublicZundAddress));

        // Empty and null both count as not given, so the account address from the router stays and
        // the log line names just the two addresses that were set.
        _addresses.SetAccountConfigRoutes("", null, "user/w", "user/{z}");
        Assert.Equal("default/r router/a user/w/graphql user/{z}", InForce);
        Assert.True(log.Has("Connectivity APIs coming from config: Workspace: user/w ZUND: user/{z} "));

        // An option without "=" is ignored and the first of two equal options wins. An empty value
        // after "=" does overrule, which leaves "/graphql" alone as the workspace address.
        _controller.ParseCliArgs(["--account-url", "--routes-url=cli/r", "--routes-url=second", "--workspace-url="]);
        Assert.Equal("cli/r router/a /graphql user/{z}", InForce);

        // Unlike on the command line, an empty zund here leaves the earlier one in force.
        _addresses.OverrideWorkspaceZund("switch/w", "");
        Assert.Equal("cli/r router/a switch/w/graphql user/{z}", InForce);

        // Default settings pass over the router, the account configuration and the command line,
        // but not the override made just before: the workspace stays switch/w.
        _addresses.UseDefaultSettings = true;
        Assert.Equal("default/r default/a switch/w/graphql default/z", InForce);

        // This drops the override and the account configuration's addresses. What the router and
        // the command line gave survives, and is in force again once the default settings are
        // turned off; zund, which neither of them named, falls back to its default.
        _addresses.ClearConfigConnectivity();
        Assert.Equal("default/r default/a http://127.0.0.1/graphql default/z", InForce);

        _addresses.UseDefaultSettings = false;
        Assert.Equal("cli/r router/a /graphql default/z", InForce);
    }

    [Fact]
    public async Task The_router_is_not_asked_when_the_command_line_names_everything()
    {
        // A question to the router would surface as this exception when the step is awaited. The
        // three options below are enough to avoid it: the router's own address need not be named.
        _addresses.FetchRoutes = () => throw new InvalidOperationException("Asked.");
        _controller.ParseCliArgs(["--account-url=a", "--workspace-url=w", "--zund-url=z"]);
        _controller.AskRouterEarly();

        Assert.True((await _controller.GetApiRoutes(new RoutingFailedViewModel(_time))).IsSuccess(out _));
    }

    [Fact]
    public async Task An_early_question_is_sent_once_and_its_answer_is_applied_only_by_the_step()
    {
        using var popup = new RoutingFailedViewModel(_time);
        // The source holds the answer back, so both early calls are made while the first question
        // is still open.
        var (asked, answer) = (0, new TaskCompletionSource<Result<Routes>>());
        _addresses.FetchRoutes = () =>
        {
            asked++;
            return answer.Task;
        };

        _controller.AskRouterEarly();
        _controller.AskRouterEarly();
        answer.SetResult(new Routes(null, "router/a", "router/w", null));
        // Yielding gives continuations of the answer a chance to run before the check that the
        // account address is still the default.
        await Task.Yield();
        Assert.Equal((1, "default/a"), (asked, _addresses.AccountApiAddress));

        Assert.True((await _controller.GetApiRoutes(popup)).IsSuccess(out _));
        Assert.Equal(
            (1, "router/a router/w/graphql"),
            (asked, $"{_addresses.AccountApiAddress} {_addresses.WorkspaceApiAddress}")
        );

        // The answer is used once: a later step asks again.
        Assert.True((await _controller.GetApiRoutes(popup)).IsSuccess(out _));
        Assert.Equal(2, asked);
    }

    [Fact]
    public async Task A_router_client_that_fails_at_once_fails_the_step_that_waits_for_it()
    {
        // The delegate throws instead of returning a failed task. AskRouterEarly must not let that
        // escape; the exception is kept for whoever awaits the step.
        _addresses.FetchRoutes = () => throw new InvalidOperationException("No router client.");

        _controller.AskRouterEarly();

        using var popup = new RoutingFailedViewModel(_time);
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => _controller.GetApiRoutes(popup));
        Assert.Equal("No router client.", failure.Message);
    }

    [Fact]
    public async Task A_failed_early_answer_opens_the_popup_as_a_failed_first_question_does()
    {
        using var popup = new RoutingFailedViewModel(_time);
        // The early question takes the failure and the retry takes the routes; a third question
        // would throw on the empty queue.
        var answers = new Queue<Result<Routes>>([
            Result<Routes>.Fail(new HttpRequestException()),
            new Routes(null, "router/a", null, null),
        ]);
        _addresses.FetchRoutes = () => Task.FromResult(answers.Dequeue());

        _controller.AskRouterEarly();
        // Not awaited yet, because the step cannot end before the clock moves and the popup
        // retries.
        var routing = _controller.GetApiRoutes(popup);
        Assert.True(popup.IsMenuOpen.Value);
        for (var second = 0; second < 10; second++)
            _time.Advance(TimeSpan.FromSeconds(1));

        Assert.True((await routing).IsSuccess(out _));
        Assert.Equal(("router/a", false), (_addresses.AccountApiAddress, popup.IsMenuOpen.Value));
    }

    [Fact]
    public async Task The_popup_counts_down_and_retries_until_the_router_answers()
    {
        using var popup = new RoutingFailedViewModel(_time);
        var down = Result<Routes>.Fail(new HttpRequestException());
        var answers = new Queue<Result<Routes>>([down, down, new Routes(null, "router/a", null, null)]);
        _addresses.FetchRoutes = () =>
        {
            // Runs within each question: at the first the popup is closed and its buttons are
            // enabled, while during a retry it is open and they are disabled.
            Assert.Equal(!popup.IsMenuOpen.Value, popup.ButtonsEnabled.Value);
            return Task.FromResult(answers.Dequeue());
        };
        var start = _time.GetUtcNow();
        // Skip(1) drops the text already present at subscription. Each later text is prefixed with
        // the fake seconds since the start, so the list checks wording and timing together.
        using var lines = popup
            .CountdownText.Skip(1)
            .Select(text => $"{(_time.GetUtcNow() - start).Seconds} {text}")
            .ToLiveList();

        var routing = _controller.GetApiRoutes(popup);
        // Single-second steps let each tick set its next timer from the right moment. Twenty are
        // more than needed: questions fail at 0 and 5, "Retry failed." stands for two seconds, and
        // the countdown from 7 ends in the answer at 12.
        for (var second = 0; second < 20; second++)
            _time.Advance(TimeSpan.FromSeconds(1));

        Assert.True((await routing).IsSuccess(out _));
        Assert.Equal(
            [
                "0 Retrying in 5 seconds...",
                "1 Retrying in 4 seconds...",
                "2 Retrying in 3 seconds...",
                "3 Retrying in 2 seconds...",
                "4 Retrying in 1 second...",
                "5 Retrying...",
                "5 Retry failed.",
                "7 Retrying in 5 seconds...",
            ],
            lines.Take(8)
        );
        Assert.Equal(("12 Retrying...", false), (lines[^1], popup.IsMenuOpen.Value));
        Assert.Equal("router/a", _addresses.AccountApiAddress);
    }

    [Fact]
    public async Task Choosing_the_file_ends_the_retries_and_the_step_with_a_failure()
    {
        using var popup = new RoutingFailedViewModel(_time);
        using var retries = popup.RetryRequested.ToLiveList();
        _addresses.FetchRoutes = () => Task.FromResult(Result<Routes>.Fail(new HttpRequestException()));
        // The read itself succeeds, and still the step ends in a failure, since no routes came
        // from the router.
        _addresses.TryReadRoutingUrlFile = () => Task.CompletedTask;

        var routing = _controller.GetApiRoutes(popup);
        popup.ReadRoutingFileCommand.Execute(Unit.Default);
        // Long enough for several countdowns of five seconds, so an empty list of retries shows
        // that the choice stopped them.
        for (var second = 0; second < 20; second++)
            _time.Advance(TimeSpan.FromSeconds(1));

        Assert.False((await routing).IsSuccess(out var error));
        Assert.Equal("Routing API unreachable, attempted local config read.", error.Message);
        Assert.Empty(retries);
    }
}
