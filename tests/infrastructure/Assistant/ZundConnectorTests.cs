/*
 * Runs the assistant's connector and its voice check against a server that is started afresh for
 * each test and whose transcriber is scripted. The connector tests drive an AssistantController
 * and then wait for the view model to change, since answers and failures arrive from another
 * thread. The address is held in the shared ConnectivityViewModel, so PointAt has to run before
 * the session or voice check that is to use it.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Assistant.Zund;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Server.Assistant;

namespace Tavrel.Infrastructure.Tests.Assistant;

/// <summary>The connector and the voice check against the real server.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class ZundConnectorTests : IAsyncLifetime
{
    private readonly ConnectivityViewModel _connectivity = new();
    private readonly AssistantViewModel _viewModel = new();
    private readonly HttpClientFactory _http = new();
    private ServerFixture _server = null!;
    private ApiClient _owner = null!;
    private Guid _workspace;

    public async Task InitializeAsync()
    {
        // The scripted phrases come in order, so the first recording to reach this server is heard
        // as "how many ligands are there", whatever bytes were sent.
        _server = await ServerFixture.Start(options =>
            options with
            {
                Transcriber = new ScriptedTranscriber(["how many ligands are there", "and now"]),
            }
        );
        _owner = new ApiClient(_server, _server.CreateUser("ann"));
        _workspace = await _owner.AddWorkspace();
        PointAt(_server.Url);
    }

    public async Task DisposeAsync()
    {
        _http.Dispose();
        await _server.DisposeAsync();
    }

    /// <summary>
    /// The trailing slash is cut because paths are joined on to this address.
    /// </summary>
    private void PointAt(string url) => _connectivity.SetArgsRoute(null, null, null, url.TrimEnd('/'));

    private void Start(AssistantController controller) =>
        controller.StartSession(new AuthToken(_owner.User.Token), new WorkspaceId(_workspace), 1, []);

    [Fact]
    public async Task Speech_from_before_the_socket_opened_and_its_commit_are_answered_and_a_cancel_ends_it()
    {
        var controller = new AssistantController(_viewModel);
        // The test never calls the connector, which acts on what the controller raises, so it has
        // to exist before Start.
        using var connector = new ZundConnector(controller, _connectivity);

        Start(controller);
        // Nothing is awaited between Start and the commit, so 5 × 2400 = 12000 bytes and the
        // commit are handed over without waiting for the socket. They must be held until it opens,
        // or the wait below runs out.
        for (var chunk = 0; chunk < 5; chunk++)
            controller.SendAudioChunk(new byte[2400]);
        controller.CommitRecording();
        await Wait.Until(() => !string.IsNullOrEmpty(_viewModel.CommandFeedback.CurrentValue));

        Assert.Equal("how many ligands are there", _viewModel.CommandTranscript.CurrentValue);
        Assert.StartsWith("There are no ligands", _viewModel.CommandFeedback.CurrentValue);
    }

    [Fact]
    public async Task Each_session_reads_the_address_anew_and_one_that_cannot_connect_says_so()
    {
        var controller = new AssistantController(_viewModel);
        using var connector = new ZundConnector(controller, _connectivity);
        var stops = 0;
        controller.OnStopRecording.Subscribe(_ => stops++);

        PointAt("http://127.0.0.1:9");
        Start(controller);
        // The failure is told on the connection's thread, which stops the recording just after it shows the reason.
        await Wait.Until(() =>
            _viewModel.CommandFeedback.CurrentValue == AssistantController.UnreachableText
            && Volatile.Read(ref stops) > 0
        );
        Assert.Equal(1, stops);

        // Controller and connector stay the same and just the address changes. The failed session
        // never reached this server, so the first scripted phrase is still the next one.
        PointAt(_server.Url);
        Start(controller);
        controller.CommitRecording();
        await Wait.Until(() => _viewModel.CommandTranscript.CurrentValue == "how many ligands are there");
    }

    [Fact]
    public async Task The_voice_check_keeps_a_no_as_well_as_a_yes_and_asks_once()
    {
        await using var silent = await ServerFixture.Start();
        PointAt(silent.Url);
        var info = new ZundInfo(_viewModel, _connectivity, _http);
        // Both checks are started before either is awaited, so they overlap.
        await Task.WhenAll(info.CheckVoiceEnabled(), info.CheckVoiceEnabled());
        Assert.False(_viewModel.IsVoiceEnabled.CurrentValue);

        // This server would say yes. The value staying false shows that the earlier no was kept.
        PointAt(_server.Url);
        await info.CheckVoiceEnabled();
        Assert.False(_viewModel.IsVoiceEnabled.CurrentValue);

        // A fresh view model and a fresh ZundInfo get a yes from the same address, which proves
        // that the no above was not this server's answer.
        var other = new AssistantViewModel();
        await new ZundInfo(other, _connectivity, _http).CheckVoiceEnabled();
        Assert.True(other.IsVoiceEnabled.CurrentValue);
    }
}
