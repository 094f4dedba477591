using System.Net;
using System.Runtime.Versioning;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Chemistry;

namespace Tavrel.Server.Tests.Media;

/// <summary>
/// A file is written while its caller waits, and a SMILES keeps a converter busy for up to a minute and a half, so
/// exports take turns by account and address: one caller's many never take every place.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ExportTurnTests
{
    [Fact]
    public async Task One_callers_many_exports_leave_a_place_for_another_caller()
    {
        using var folder = new TemporaryFolder();
        var started = Path.Combine(folder.Path, "started");
        await using var server = await WithNotingConverter(folder, started);
        var (many, one) = (await ExporterOf(server, "many", "127.0.0.2"), await ExporterOf(server, "one", "127.0.0.3"));
        using var giveUp = new CancellationTokenSource();

        var exports = Enumerable.Range(0, 6).Select(_ => many.Export(giveUp.Token)).ToList();
        await Wait.Until(() => Runs(started, "many") >= 2);
        exports.Add(one.Export(giveUp.Token));
        await Wait.Until(() => Runs(started, "one") == 1);

        Assert.Equal(2, Runs(started, "many"));
        await giveUp.CancelAsync();
        await Task.WhenAll(exports.Select(export => export.ContinueWith(_ => { }, TaskScheduler.Default)));
    }

    /// <summary>A converter that notes the first line of its input, a molecule's name, and then never answers.</summary>
    private static Task<ServerFixture> WithNotingConverter(TemporaryFolder folder, string started)
    {
        var converter = Path.Combine(folder.Path, "obabel");
        File.WriteAllText(converter, $"#!/bin/sh\nread -r name\necho \"$name\" >> '{started}'\nexec sleep 600\n");
        File.SetUnixFileMode(converter, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton(new OpenBabel(converter, spares: 0)),
            }
        );
    }

    private static int Runs(string started, string name) =>
        File.Exists(started) ? File.ReadLines(started).Count(line => line == name) : 0;

    /// <summary>A user from <paramref name="address"/> whose workspace holds one protein, its entry named <paramref name="name"/>.</summary>
    private static async Task<Exporter> ExporterOf(ServerFixture server, string name, string address)
    {
        var client = new ApiClient(server, server.CreateUser(), IPAddress.Parse(address));
        var workspace = await client.AddWorkspace();
        var entry = await client.Load(workspace, "1ubi.pdb.gz");
        await client.Run(
            Operations.RenameEntry(
                new()
                {
                    WorkspaceId = workspace,
                    Serial = entry,
                    Name = name,
                }
            )
        );
        return new Exporter(
            server.Http(client.User, IPAddress.Parse(address)),
            $"workspaces/{workspace:D}/scenes/1/entries/{entry}/export?format=smi"
        );
    }

    private sealed record Exporter(HttpClient Http, string Address)
    {
        public Task<HttpResponseMessage> Export(CancellationToken cancellation) => Http.GetAsync(Address, cancellation);
    }
}
