/*
 * Checks which servers are offered after login and how a chosen one is remembered. LogIn replays a
 * whole login from given config values, passing through the view model, the connectivity routes
 * and ServerSelection. The settings repository outlives these logins within a test, which is how a
 * choice made in one can be restored in the next.
 */
using Tavrel.Adapter.Config;
using Tavrel.Adapter.Connectivity;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Infrastructure.Config;
using Tavrel.Infrastructure.Tests.Accounts;
using static Tavrel.Adapter.ServerSwitch.EServerKind;
using static Tavrel.Application.Config.ClientConfigKeys;

namespace Tavrel.Infrastructure.Tests.Config;

public sealed class ServerSelectionTests : IDisposable
{
    private readonly AccountClient _client = new("");
    private readonly ConnectivityViewModel _connectivity = new();
    private readonly ServerSwitchViewModel _viewModel = new();
    private readonly ClientConfigRepository _settings;
    private readonly ServerSelection _selection;

    public ServerSelectionTests()
    {
        _settings = new(new ClientConfigDatastorePersistentCached(_client.Folder));
        _selection = new(new ServerOptionsProvider(), _viewModel, _connectivity, _client.UserConfig, _settings);
        // These public routes are the ones offered when the config names no server of its own.
        _connectivity.ApplyRoutes(new Routes(null, null, "https://public/", "https://public-zund"));
    }

    public void Dispose() => _client.Dispose();

    /// <summary>
    /// What the previous login left in the view model, routes and user config is cleared first,
    /// then the routes are read from the config, and only then is a server selected. The stored
    /// choice in _settings is left alone.
    /// </summary>
    private async Task LogIn(params (string Key, string Value)[] config)
    {
        _viewModel.Reset();
        _connectivity.ClearConfigConnectivity();
        await _client.UserConfig.Clear();
        foreach (var (key, value) in config)
            await _client.UserConfig.Set(key, value);
        await new ConnectivityController(_connectivity).GetFromConfig(_client.UserConfig);
        await _selection.SelectAfterLogin();
    }

    [Fact]
    public async Task Servers_are_listed_once_each_in_order_up_to_the_first_gap()
    {
        await LogIn(
            ("v2-workspace-url", "https://lab.TAVREL.io/"),
            ("zund-url", "https://lab-zund"),
            ("v2-workspace-url-alt-1", " https://nottavrel.io/ "),
            ("zund-url-alt-1", "https://own-zund/"),
            ("v2-workspace-url-alt-2", "HTTPS://lab.tavrel.io"),
            ("v2-workspace-url-alt-3", "https://tavrel.io.example.org"),
            ("v2-workspace-url-alt-5", "https://after-the-gap")
        );

        // Spaces and a trailing slash are trimmed, and alt-2 is dropped because it equals the
        // first address apart from case. Alt-3 has no zund address of its own and takes the main
        // one. Alt-4 is missing, so alt-5 is not reached, and the public server closes the list.
        // Merely containing the domain's text does not make a server PrivateCloud.
        ServerOption[] expected =
        [
            new("https://lab.TAVREL.io", "https://lab-zund", PrivateCloud),
            new("https://nottavrel.io", "https://own-zund", EnterpriseDeployment),
            new("https://tavrel.io.example.org", "https://lab-zund", EnterpriseDeployment),
            new("https://public", "https://public-zund", PublicCloud),
        ];
        Assert.Equal(expected, _viewModel.Options.CurrentValue);
        Assert.True(_viewModel.FeatureEnabled.CurrentValue);
    }

    [Fact]
    public async Task A_choice_is_restored_while_it_is_offered_and_forgotten_afterwards()
    {
        var (kinds, errors) = (new List<EServerKind>(), new List<Exception>());
        using var watching = _viewModel.CurrentServerKind.Subscribe(kinds.Add, errors.Add, _ => { });
        using var offDefault = _viewModel.OnNonDefaultServer.ToReadOnlyReactiveProperty();
        await LogIn(("v2-workspace-url-alt", "https://own"));
        // Entry 1 is the configured alternative, as the next login's restored address shows.
        await _selection.Select(_viewModel.Options.CurrentValue[1]);

        // The address returns with other case and a trailing slash and must still match the stored
        // choice.
        await LogIn(("v2-workspace-url-alt", "https://OWN/"));
        Assert.Equal(("https://OWN", true), (_connectivity.WorkspaceUrl, offDefault.CurrentValue));

        await LogIn();
        Assert.Equal(("https://public", false), (_connectivity.WorkspaceUrl, offDefault.CurrentValue));
        Assert.False(_viewModel.FeatureEnabled.CurrentValue);
        // The stored choice is emptied, so offering that server again later would not bring it
        // back.
        Assert.Equal("", await _settings.Get(SelectedServerWorkspaceUrl));
        Assert.Empty(errors);

        // An address outside the list comes out as an error on the stream; it is not thrown here
        // and adds no kind.
        _viewModel.SetCurrent("https://unlisted");
        Assert.IsType<ArgumentOutOfRangeException>(Assert.Single(errors));
        // EnterpriseDeployment stands twice because the restored choice is announced again at the
        // second login.
        Assert.Equal([PublicCloud, EnterpriseDeployment, EnterpriseDeployment, PublicCloud], kinds);
    }
}
