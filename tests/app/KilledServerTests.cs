using System.Collections.Concurrent;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.GraphQLClient.Translation;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.App.Tests;

/// <summary>
/// Kills the real program while two clients edit: one moves an atom, the other copies that atom's entry. The kills come
/// in parts, each on a store of its own, since each kill starts a server process, which takes seconds on a busy machine
/// (some 6 s a kill on a ninth of a core), and a test must end within the runner's limit. A start and an answer are
/// waited for as long as the server runs, however busy the machine: the runner's limit ends a wait that never ends.
/// </summary>
public sealed class KilledServerTests
{
    private const int Parts = 20;
    private const int KillsPerPart = 5;

    private readonly ConcurrentBag<int> _acknowledgedCopies = [];
    private ApiClient _client = null!;
    private Guid _workspace;
    private uint _acknowledgedVersion = 1;

    [Theory]
    [MemberData(nameof(AllParts))]
    public async Task Every_acknowledged_edit_survives_and_none_is_left_half_done(int part)
    {
        using var folder = new TemporaryFolder();
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                DataFolder = Path.Combine(folder.Path, "server"),
            }
        );
        server.AnswerLimit = Timeout.InfiniteTimeSpan;
        _client = new ApiClient(server, server.CreateUser());
        _workspace = await _client.AddWorkspace();
        await _client.Run(
            Operations.AddEntry(
                new()
                {
                    WorkspaceId = _workspace,
                    Name = "Marker",
                    Model = AtVersion(1).ToNewModelInput(),
                }
            )
        );
        await server.Stop();

        for (var round = part * KillsPerPart + 1; round <= (part + 1) * KillsPerPart; round++)
        {
            Task edits;
            using (await ServerProcess.Start(folder.Path, server.Url))
            {
                var (version, copies, more) = (await Verify(), _acknowledgedCopies.Count, round % 3 + 1);
                edits = Task.WhenAll(KeepMoving(version), KeepCopying());
                // A few edits in, so that the kill lands in the middle of some and between others.
                await Wait.Until(() =>
                    edits.IsCompleted
                    || (_acknowledgedVersion >= version + more && _acknowledgedCopies.Count >= copies + more)
                );
            }

            await Assert.ThrowsAsync<HttpRequestException>(() => edits);
        }

        await server.Restart();
        await Verify();
    }

    public static TheoryData<int> AllParts() => [.. Enumerable.Range(0, Parts)];

    /// <summary>A ligand, and a water that lies as many Ångström along x as its model has versions.</summary>
    private static Model AtVersion(uint version) =>
        new ModelSketch()
            .Atom("C1", new(0, 9, 0))
            .Residue("HOH", SubstructureType.Solvent)
            .Atom("O", new(version, 0, 0))
            .ToModel(version);

    private async Task KeepMoving(uint version)
    {
        while (true)
        {
            var diff = AtVersion(version).GenerateDiff(AtVersion(version + 1)).ToInput(ModelSerial.First);
            await _client.Run(
                Operations.AddModelVersion(
                    new()
                    {
                        WorkspaceId = _workspace,
                        EntrySerial = 1,
                        Input = diff,
                    }
                )
            );
            _acknowledgedVersion = ++version;
        }
    }

    private async Task KeepCopying()
    {
        while (true)
        {
            var copy = await _client.Run(
                Operations.DuplicateEntry(new() { WorkspaceId = _workspace, EntrySerial = 1 })
            );
            _acknowledgedCopies.Add(copy.EntryModel!.Serial);
        }
    }

    /// <returns>The version that the edited model has now.</returns>
    private async Task<uint> Verify()
    {
        var workspace = (await _client.Run(Operations.GetWorkspace(_workspace)))[0];
        var models = await _client.Run(Operations.GetModel(_workspace, null, null));
        var ligands = await _client.Run(Operations.GetWorkspaceLigands(_workspace));
        var scene = (await _client.Run(Operations.QueryScenes(null, _workspace)))[0];

        var serials = workspace.Entries.Select(entry => entry.Serial).ToList();
        Assert.Equal(Enumerable.Range(1, workspace.NextEntrySerial - 1), serials);
        Assert.Empty(_acknowledgedCopies.Except(serials));
        Assert.Equal(workspace.Entries.SelectMany(entry => entry.Models), models.Select(model => model.Id));
        Assert.Equal(serials, ligands.Select(ligand => ligand.EntrySerial));
        Assert.Equal(serials, scene.EntryTransforms.Select(placed => placed.EntrySerial).Order());
        Assert.All(
            models,
            model => Assert.Equal(model.Version * model.Coordinates!.Precision, model.Coordinates.X![1])
        );
        Assert.InRange((uint)models[0].Version, _acknowledgedVersion, _acknowledgedVersion + 1);
        return _acknowledgedVersion = (uint)models[0].Version;
    }
}
