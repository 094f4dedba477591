using Tavrel.Adapter.Connectivity;
using Tavrel.Infrastructure.Connectivity;
using Tavrel.Infrastructure.Tests.Accounts;

namespace Tavrel.Infrastructure.Tests.Connectivity;

public sealed class ConnectivityConfigTests : IDisposable, IStoragePermission
{
    private readonly AccountClient _client = new("");
    private readonly ConnectivityViewModel _addresses = new();
    private readonly ConfigFileAuthorizationViewModel _popup = new();
    private bool _granted = true;
    private bool _grantsWhenAsked;

    public ConnectivityConfigTests() =>
        new ConnectivityConfig { ManagedFilePath = FilePath, StoragePermission = this }.Initialize(
            _addresses,
            _popup,
            _client.Http,
            _client.Reporter,
            _client.Time
        );

    private string FilePath => _client.Folder.PathOf("tavrel_config");

    public void Dispose() => _client.Dispose();

    bool IStoragePermission.HasManageStoragePermission() => _granted;

    void IStoragePermission.RequestManageStoragePermission() => _granted = _grantsWhenAsked;

    [Fact]
    public async Task The_router_of_the_command_line_supplies_the_other_addresses()
    {
        await using var server = await ServerFixture.Start();
        var controller = new ConnectivityController(_addresses);
        controller.ParseCliArgs([$"--routes-url={server.Url}/"]);

        (await controller.GetApiRoutes(new RoutingFailedViewModel(_client.Time))).OrThrow();

        Assert.Equal(
            (server.Url, server.Url + "/graphql"),
            (_addresses.AccountApiAddress, _addresses.WorkspaceApiAddress)
        );
    }

    [Theory]
    [InlineData("auth_proxy=relative\r\nauth_proxy= https://proxy \r\nauth_proxy=https://later", "https://proxy")]
    [InlineData(" auth_proxy=https://indented\nAUTH_PROXY=https://loud", "")]
    [InlineData(null, "")]
    public async Task The_first_usable_line_names_the_proxy_or_the_popup_says_there_is_none(string? file, string proxy)
    {
        if (file is not null)
            File.WriteAllText(FilePath, file);
        _addresses.SetWorkspaceUrl("kept");

        await _addresses.TryReadRoutingUrlFile();

        Assert.Equal(
            (proxy, proxy, "kept"),
            (_addresses.RouterApiAddress, _addresses.AccountApiAddress, _addresses.WorkspaceUrl)
        );
        var saysNone =
            _popup.IsMenuOpen.Value && _popup.CurrentMode.Value == ConfigFileAuthorizationViewModel.Mode.NoConfigFound;
        Assert.Equal(proxy == "", saysNone);
    }

    [Fact]
    public async Task A_password_in_the_proxy_is_used_but_never_logged()
    {
        File.WriteAllText(FilePath, "auth_proxy=https://bob:hidden@bad host\nauth_proxy=https://ann:s3cret@proxy");
        using var log = LogCapture.OfThisFlow();

        await _addresses.TryReadRoutingUrlFile();

        Assert.Equal("https://ann:s3cret@proxy", _addresses.AccountApiAddress);
        Assert.True(log.Has("Invalid Auth Proxy URL in tavrel_config: https://bob:[redacted]@bad host"));
        Assert.True(log.Has("Auth Proxy URL from tavrel_config: https://ann:[redacted]@proxy"));
        Assert.DoesNotContain(log.Lines, line => line.Contains("hidden") || line.Contains("s3cret"));
    }

    /// <summary>Every failure was logged as a file not found, a file that was there but could not be read too.</summary>
    [Theory]
    [InlineData("missing", "No tavrel_config file found at")]
    [InlineData("folder", "could not be read: System.UnauthorizedAccessException")]
    [InlineData("no proxy", "names no usable auth proxy")]
    public async Task A_file_that_is_there_but_unusable_says_why_with_its_path(string kind, string said)
    {
        if (kind == "folder")
            Directory.CreateDirectory(FilePath);
        else if (kind == "no proxy")
            File.WriteAllText(FilePath, "router=https://elsewhere\n");
        using var log = LogCapture.OfThisFlow();

        await _addresses.TryReadRoutingUrlFile();

        var line = Assert.Single(log.Lines, line => line.Contains("tavrel_config", StringComparison.Ordinal));
        Assert.Contains(said, line);
        Assert.Contains(FilePath, line);
        Assert.Equal(kind == "missing", line.StartsWith("No tavrel_config file", StringComparison.Ordinal));
        Assert.Equal(ConfigFileAuthorizationViewModel.Mode.NoConfigFound, _popup.CurrentMode.Value);
    }

    [Theory]
    [InlineData(true, "https://proxy")]
    [InlineData(false, "")]
    public async Task Without_the_permission_the_user_is_asked_first(bool grants, string proxy)
    {
        File.WriteAllText(FilePath, "auth_proxy=https://proxy");
        (_granted, _grantsWhenAsked) = (false, grants);

        var reading = _addresses.TryReadRoutingUrlFile();
        _client.Time.Advance(TimeSpan.FromHours(1));
        Assert.True(_popup.IsMenuOpen.Value && !reading.IsCompleted);
        _popup.RequestPermissionCommand.Execute(Unit.Default);
        await _client.Until(() => reading.IsCompleted, secondsPerFrame: 1);

        Assert.Equal(proxy, _addresses.AccountApiAddress);
        Assert.Equal(ConfigFileAuthorizationViewModel.Mode.RequestPermission, _popup.CurrentMode.Value);
    }
}
