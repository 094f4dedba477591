/*
 * Checks how a comparison of the local app version with the workspace API's version reaches the
 * user. The test class is itself the version getter given to the controller, so the API side is
 * 2.3.9 in each case; the outcome is then read from the result, the network view model and the
 * menu.
 */
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Persistence;
using Tavrel.Application.Web;

namespace Tavrel.Adapter.Tests.Persistence;

public class ApiVersionControllerTests : IApiVersionGetter
{
    Task<Result<ApiVersion>> IApiVersionGetter.GetVersion() =>
        Task.FromResult(Result<ApiVersion>.Success(new(2, 3, 9, "abc")));

    /// <summary>
    /// "9-Editor" and "v2.3.0" both fail to parse here, yet only the first is expected to fit.
    /// </summary>
    Result<ApiVersion> IApiVersionGetter.MatchVersion(string versionStr) =>
        Version.TryParse(versionStr, out var version)
            ? new ApiVersion(version.Major, version.Minor, version.Build, null)
            : Result<ApiVersion>.Fail(new FormatException());

    [Theory]
    [InlineData("2.3.0", true, null)]
    [InlineData("9-Editor", true, null)]
    [InlineData("v2.3.0", false, null)]
    [InlineData("2.4.0", false, "Local: 2.4.0 vs Workspace API: 2.3.9")]
    [InlineData("3.3.9", false, "Local: 3.3.9 vs Workspace API: 2.3.9")]
    public async Task Major_and_minor_must_be_equal(string appVersion, bool fits, string? message)
    {
        var (menu, network) = (new ApplicationMenuViewModel(), new NetworkViewModel());
        network.Initialize("server", false);

        var result = await new ApiVersionController(this, menu, network)
        {
            AppVersionText = appVersion,
        }.CheckApiVersion();

        Assert.Equal(
            (fits, fits),
            (result.IsSuccess(out _), (await network.OnInitializationChanged.FirstAsync()).Enabled)
        );
        // The message alone decides the connected flag: "v2.3.0" does not fit but leaves the menu
        // connected, with no message.
        Assert.Equal(
            (message is null, message),
            (menu.IsWorkspaceAPIConnected.Value, menu.WorkspaceAPIDisconnectedMessage.Value)
        );
    }
}
