/*
 * Checks over a server's API that loads, copies and log uploads are refused when they would pass a
 * storage limit. Each test class sets one limit in Configure: a small sum shared by the accounts
 * of one address, or a free-disk floor that cannot be met. The first test depends on its order,
 * because what is stored early on causes the later refusals and a deletion then lifts them. Both
 * tests send logs through StoredBounds.UploadLog.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Tavrel.Server.Tests.Workspaces;

/// <summary>What the accounts made from one address store together has a bound, whatever each of them holds.</summary>
public sealed class StoredBySourceTests : ApiTests
{
    /// <summary>Room for two of 1ubi as stored, and not for three.</summary>
    private const long Allowance = 150_000;

    private static readonly IPAddress Shared = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.3");

    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            StoredBytesPerSource = Allowance,
        };

    [Fact]
    public async Task The_accounts_of_one_address_share_a_bound_and_another_addresss_accounts_do_not()
    {
        var (first, second, third) = (await SignUp(Shared), await SignUp(Shared), await SignUp(Elsewhere));
        var (firstWorkspace, secondWorkspace) = (await first.AddWorkspace(), await second.AddWorkspace());
        // One copy in each account fills the shared allowance so far that a third does not fit, so
        // the refusals below come from the sum and not from one account's share.
        await first.Load(firstWorkspace, "1ubi.pdb.gz");
        await second.Load(secondWorkspace, "1ubi.pdb.gz");

        const string Refusal =
            @"^The accounts made from one address may store at most \d+ MB of structures, media and logs in all, and "
            + @"those of the owner's address store \d+ MB; this needs \d+ MB more\. Delete some entries or workspaces first\.$";
        // The load is accepted and given an id even though it will fail; the refusal arrives
        // later, as the error in that load's outcome.
        var load = await second.Run(
            Operations.LoadMolecules(new("1ubi.pdb.gz", File.OpenRead(Samples.PathOf("1ubi.pdb.gz"))), secondWorkspace)
        );
        Assert.Matches(Refusal, (await second.OutcomeOfLoad(load.Id)).Error);
        Assert.Matches(Refusal, await first.Refusal(Operations.DuplicateWorkspace(new() { Id = firstWorkspace })));
        // Three copies pass 150,000 bytes, so one takes over 50,000 and two over 100,000. Less
        // than 50,000 is left, and a log of 100,000 cannot fit.
        var (status, refusal) = await StoredBounds.UploadLog(Server, first.User, "run.txt", 100_000);
        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Matches(Refusal, refusal);
        Assert.Single((await second.Run(Operations.GetWorkspace(secondWorkspace)))[0].Entries);

        // An account of another address, and one made by the server itself, have room of their own.
        var thirdWorkspace = await third.AddWorkspace();
        await third.Load(thirdWorkspace, "1ubi.pdb.gz");
        await third.Load(thirdWorkspace, "1ubi.pdb.gz");
        // Three copies would overrun the allowance, so these loads show that the bound does not
        // reach the owner.
        await Owner.Load(Workspace, "1ubi.pdb.gz");
        await Owner.Load(Workspace, "1ubi.pdb.gz");
        await Owner.Load(Workspace, "1ubi.pdb.gz");

        // Room made by one account is room for the others.
        await first.Run(Operations.DeleteWorkspace(new() { Id = firstWorkspace }));
        // The sum is down to one copy, and this load brings it back to two.
        await second.Load(secondWorkspace, "1ubi.pdb.gz");
    }

    private async Task<ApiClient> SignUp(IPAddress source)
    {
        // The prefix and 32 hex digits make 38 characters; the cut to 20 keeps 14 random digits,
        // enough to keep names apart.
        var name = $"member{Guid.NewGuid():N}"[..20];
        using var http = Server.Http(source: source);
        using var answer = await http.PostAsJsonAsync(
            "/user/signup",
            new
            {
                email = $"{name}@example.org",
                name,
                pass = "a long password",
            }
        );
        var login = (await answer.Outcome())!;
        var user = new TestUser((string)login["user"]!["unique"]!, name, "", (string)login["token"]!["value"]!);
        return new ApiClient(Server, user, source);
    }
}

/// <summary>
/// Below the free-disk floor nothing new is stored, and what is stored already, with its small edits, keeps working.
/// </summary>
public sealed class FreeDiskFloorTests : ApiTests
{
    /// <summary>More than any disk has free.</summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            FreeDiskFloorBytes = long.MaxValue / 2,
        };

    [Fact]
    public async Task Below_the_floor_loads_copies_and_logs_are_refused_and_small_edits_still_work()
    {
        // The floor is about 4.6 × 10^18 bytes, trillions of MB, so the first two amounts may hold
        // thousands separators.
        const string Refusal =
            @"^The server keeps [\d,]+ MB of its disk free for what is stored already, and has [\d,]+ MB free; this "
            + @"needs \d+ MB more\. Ask the server's operator to make room, or delete some entries or workspaces\.$";
        var load = await Owner.Run(
            Operations.LoadMolecules(new("1ubi.pdb.gz", File.OpenRead(Samples.PathOf("1ubi.pdb.gz"))), Workspace)
        );
        Assert.Matches(Refusal, (await Owner.OutcomeOfLoad(load.Id)).Error);
        var (status, refusal) = await StoredBounds.UploadLog(Server, Owner.User, "run.txt", 1_000);
        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Matches(Refusal, refusal);

        await Owner.Run(Operations.RenameWorkspace(new() { Id = Workspace, Name = "Renamed" }));
        // The refused load left the workspace empty, so this copy brings no molecules with it and
        // goes through even below the floor.
        await Owner.Run(Operations.DuplicateWorkspace(new() { Id = Workspace }));
        var workspaces = await Owner.Run(Operations.GetAllWorkspaces());
        Assert.Equal(2, workspaces.Length);
        Assert.Empty((await Owner.Run(Operations.GetWorkspace(Workspace)))[0].Entries);
    }
}

internal static class StoredBounds
{
    /// <summary>
    /// Its opening words differ from those of the refusal for a whole address, so a match tells
    /// which bound was hit.
    /// </summary>
    public const string AccountRefusal =
        @"^One account may store at most \d+ MB of structures, media and logs, and the owner's stores \d+ MB; this "
        + @"needs \d+ MB more\. Delete some entries or workspaces first\.$";

    /// <returns>The upload's status, and the refusal's words if it was refused.</returns>
    public static async Task<(HttpStatusCode Status, string? Refusal)> UploadLog(
        ServerFixture server,
        TestUser user,
        string name,
        int length
    )
    {
        // Uploading takes two steps: this call announces the file name and answers with an object
        // that maps the name to the address for the bytes.
        var address = (string)
            (await server.Post("/app-log/add", new { token = user.Token, filenames = new[] { name } }))![name]!;
        using var http = server.Http();
        using var answer = await http.PutAsync(address, new ByteArrayContent(new byte[length]));
        var text = await answer.Content.ReadAsStringAsync();
        // The body is parsed only after a failure, and must then be JSON with an error message
        // inside; other text throws here.
        return (
            answer.StatusCode,
            answer.IsSuccessStatusCode ? null : (string?)JsonNode.Parse(text)!["error"]!["message"]
        );
    }
}
