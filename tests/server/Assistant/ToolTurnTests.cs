/*
 * Checks how the server shares its places for running Open Babel among callers. One user sends
 * more runs than may go at once, then another user sends one, and the converter processes that
 * have started are counted. Cancelling the requests ends the test, as no run would finish.
 */
using System.Net;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Chemistry;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Assistant;

/// <summary>With a converter that never answers, each run holds its place until its limit or its caller gives up.</summary>
public sealed class ToolTurnTests
{
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task One_caller_s_many_runs_hold_a_few_places_and_leave_one_for_another()
    {
        using var folder = new TemporaryFolder();
        var (converter, started) = SilentConverter.In(folder);
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton(new OpenBabel(converter)),
            }
        );
        var (many, other) = (server.CreateUser(), server.CreateUser());
        int Started() => SilentConverter.Runs(started).Length;

        using var ending = new CancellationTokenSource();
        var runs = Enumerable
            .Range(0, 6)
            .Select(_ => Conformers(server.Http(many, IPAddress.Loopback), ending.Token))
            .ToList();
        // The other caller comes only once the first has two runs going, and so meets a server
        // already under load.
        await Wait.Until(() => Started() >= 2);
        // The user and the address both differ, so a limit by either counts this caller apart.
        runs.Add(Conformers(server.Http(other, IPAddress.Parse("127.0.0.2")), ending.Token));
        await Wait.Until(() => Started() >= 3);

        // Two of the six runs and the other caller's one; a third for the first caller would make
        // four.
        Assert.Equal(3, Started());
        await ending.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Task.WhenAll(runs));
    }

    private static async Task Conformers(HttpClient http, CancellationToken cancellation)
    {
        using (http)
        {
            using var content = new MultipartFormDataContent
            {
                { new StringContent(new JsonObject { ["smiles"] = "CCO" }.ToJsonString()), "args" },
            };
            using var answer = await http.PostAsync("api/tools/conformers/run", content, cancellation);
        }
    }
}
