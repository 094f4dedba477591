/*
 * Fills accounts up to their bounds and checks that the next copy, load, recording, log or
 * workspace is refused and leaves what was stored as it was. Configure lowers the byte allowance
 * so that a few copies of one sample reach it, while the count bounds are reached by writing to
 * the database directly. The steps within a test build on each other: each refusal depends on what
 * the earlier steps have stored, and a deletion must make room again.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Media;
using Tavrel.Server.Accounts;
using Tavrel.Server.Entries;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Tests.Workspaces;

/// <summary>
/// Copies take milliseconds and as much disk as their originals, so what one account stores has bounds: of structures,
/// media and logs in all, of entries in a workspace, and of workspaces.
/// </summary>
public sealed class StoredAllowanceTests : ApiTests
{
    /// <summary>Room for two of 1ubi as stored, and not for three.</summary>
    private const long Allowance = 150_000;

    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            StoredBytesPerAccount = Allowance,
        };

    [Fact]
    public async Task Copies_and_loads_past_the_owners_allowance_are_refused_and_stored_nothing()
    {
        var entry = await Owner.Load(Workspace, "1ubi.pdb.gz");
        var stored = Server.Get<Database>().Read(transaction => StoredAllowance.SizeOf(transaction, Workspace));
        // Guards the numbers the test rests on: at 50001 to 75000 bytes each, two copies take at
        // most 150000 and fit, while three take at least 150003 and do not.
        Assert.InRange(stored, Allowance / 3 + 1, Allowance / 2);
        var copy = (await Owner.Run(Operations.DuplicateWorkspace(new() { Id = Workspace }))).WorkspaceModel!.Id;

        const string Refusal = StoredBounds.AccountRefusal;
        Assert.Matches(Refusal, await Owner.Refusal(Operations.DuplicateWorkspace(new() { Id = Workspace })));
        Assert.Matches(
            Refusal,
            await Owner.Refusal(Operations.DuplicateEntry(new() { WorkspaceId = copy, EntrySerial = entry }))
        );
        // The load request itself is accepted; the refusal turns up only in the outcome of the
        // load, so that is what gets checked.
        var load = await Owner.Run(
            Operations.LoadMolecules(new("1ubi.pdb.gz", File.OpenRead(Samples.PathOf("1ubi.pdb.gz"))), copy)
        );
        Assert.Matches(Refusal, (await Owner.OutcomeOfLoad(load.Id)).Error);
        Assert.Equal(2, (await Owner.Run(Operations.GetAllWorkspaces())).Length);
        Assert.Single((await Owner.Run(Operations.GetWorkspace(copy)))[0].Entries);

        // A guest's load counts against the owner; a stranger's copy of their own is theirs.
        var guest = await Owner.Invite(copy, level: 2);
        // The guest's own account now holds one copy. The refusal that follows is thus due to the
        // owner's full account, and the same duplication into the guest's workspace fits as their
        // second copy.
        var theirs = (await guest.Run(Operations.DuplicateWorkspace(new() { Id = copy }))).WorkspaceModel!.Id;
        Assert.Matches(
            Refusal,
            await guest.Refusal(Operations.DuplicateEntry(new() { WorkspaceId = copy, EntrySerial = entry }))
        );
        await guest.Run(Operations.DuplicateEntry(new() { WorkspaceId = theirs, EntrySerial = entry }));

        // A recording counts as the models do.
        using var http = Server.Http(Owner.User);
        var scene = $"workspaces/{Workspace:D}/scenes/1/annotations";
        var sound = new SoundAnnotationRequest(0, new(EAnchorType.Scene, new(0, 0, 0), null, null, null, null), "", 1);
        // The annotation has to exist first, because its serial is part of the address the
        // recording is put to.
        using var made = await http.PostAsJsonAsync($"{scene}/sound", sound, MediaJson.Default.Options);
        var serial = (await made.Content.ReadFromJsonAsync<SceneResponse>(MediaJson.Default.Options))!
            .Annotations!.Single()
            .Serial;
        // The recording is as large as the whole allowance, so it cannot fit beside any stored
        // structure.
        using var recording = await http.PutAsync($"{scene}/{serial}/audio", new ByteArrayContent(new byte[Allowance]));
        var answer = JsonNode.Parse(await recording.Content.ReadAsStringAsync())!;
        Assert.Equal(HttpStatusCode.BadRequest, recording.StatusCode);
        Assert.Matches(Refusal, (string?)answer["error"]!["message"]);
        // Reading back the single byte 255 shows that none of the refused recording was kept.
        using var kept = await http.GetAsync($"{scene}/{serial}/audio");
        Assert.Equal([255], await kept.Content.ReadAsByteArrayAsync());

        // Deleting the copy leaves the owner with one structure, so a second fits again. This
        // fails if deletion does not give the bytes back.
        await Owner.Run(Operations.DeleteWorkspace(new() { Id = copy }));
        await Owner.Run(Operations.DuplicateEntry(new() { WorkspaceId = Workspace, EntrySerial = entry }));
    }

    [Fact]
    public async Task A_workspace_holds_a_thousand_entries_and_an_account_a_thousand_workspaces()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", "3\nethanol\nC 0 0 0\nC 1.5 0 0\nO 2 1.2 0\n");
        var (database, user) = (Server.Get<Database>(), Server.Get<UserStore>().FindByLogin(Owner.User.Name)!);
        // Written straight to the database in one transaction, which spares the test about two
        // thousand requests.
        database.Write(transaction =>
        {
            var workspace = WorkspaceStore.Get(transaction, Workspace);
            var model = workspace.Entries[0];
            workspace.Entries =
            [
                .. workspace.Entries,
                .. Enumerable
                    .Range(2, EntryStore.MaxPerWorkspace - 1)
                    .Select(serial => new EntryModel
                    {
                        Id = Guid.NewGuid(),
                        Serial = serial,
                        Name = $"e{serial}",
                        Models = [],
                        CreatedAt = model.CreatedAt,
                        UpdatedAt = model.UpdatedAt,
                    }),
            ];
            Server.Get<WorkspaceStore>().SaveQuietly(transaction, workspace);
            // Starts at 1 because the test's own workspace already counts: 999 more make 1000.
            for (var i = 1; i < WorkspaceFactory.MaxPerOwner; i++)
                Server.Get<WorkspaceFactory>().Create(transaction, user, $"w{i}");
        });

        Assert.Equal(
            "A workspace may hold at most 1000 entries. Delete some of its 1000 first.",
            await Owner.Refusal(Operations.DuplicateEntry(new() { WorkspaceId = Workspace, EntrySerial = entry }))
        );
        Assert.Equal(
            "An account may hold at most 1000 workspaces; this one holds 1000.",
            await Owner.Refusal(Operations.AddWorkspace(new() { Name = "one more" }))
        );
        Assert.Equal(
            "An account may hold at most 1000 workspaces; this one holds 1000.",
            await Owner.Refusal(Operations.DuplicateWorkspace(new() { Id = Workspace }))
        );
        // The refused duplicate must not have been added before the bound was checked.
        Assert.Equal(
            EntryStore.MaxPerWorkspace,
            (await Owner.Run(Operations.GetWorkspace(Workspace)))[0].Entries.Length
        );
    }

    /// <summary>An upload is refused before it replaces anything.</summary>
    [Fact]
    public async Task An_accounts_logs_count_with_its_structures_and_a_log_past_the_allowance_is_refused()
    {
        await Owner.Load(Workspace, "1ubi.pdb.gz");
        var logs = Path.Combine(Server.DataFolder, LogUploadEndpoints.FolderName, Owner.User.Id);

        // 100000 bytes would fit alone, but not beside the loaded structure of more than 50000.
        var (status, refusal) = await StoredBounds.UploadLog(Server, Owner.User, "big.txt", 100_000);
        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Matches(StoredBounds.AccountRefusal, refusal);
        // Passes both when the folder was never made and when it is empty.
        Assert.False(Directory.Exists(logs) && Directory.EnumerateFileSystemEntries(logs).Any());

        // A log that replaces one of its size adds nothing, even when the account is then full.
        Assert.Equal(HttpStatusCode.OK, (await StoredBounds.UploadLog(Server, Owner.User, "run.txt", 50_000)).Status);
        // Counted on top of the first, this log would bring the total past 150000: two of 50000
        // and a structure of at least 50001. It passes only if the size of the replaced log is
        // taken off.
        Assert.Equal(HttpStatusCode.OK, (await StoredBounds.UploadLog(Server, Owner.User, "run.txt", 50_000)).Status);
        Assert.Equal(50_000, new FileInfo(Assert.Single(Directory.GetFiles(logs))).Length);

        // Two of 1ubi would fit without the log, and do not with it.
        var load = await Owner.Run(
            Operations.LoadMolecules(new("1ubi.pdb.gz", File.OpenRead(Samples.PathOf("1ubi.pdb.gz"))), Workspace)
        );
        // Two structures of at least 50001 and the log of 50000 make 150002 or more.
        Assert.Matches(StoredBounds.AccountRefusal, (await Owner.OutcomeOfLoad(load.Id)).Error);
    }
}
