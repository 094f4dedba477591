using System.Collections.Concurrent;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Accounts;

/// <summary>
/// Keeps each user's latest log files, which count toward what the account stores. An upload address is its own
/// permission, good for one upload.
/// </summary>
internal sealed class LogUploadEndpoints(
    SessionStore sessions,
    DataFolder folder,
    UploadFolder uploads,
    Database database,
    StoredAllowance allowance,
    TimeProvider time
) : IEndpoints
{
    /// <summary>The data folder's subfolder that holds a folder of logs for each user, by the user's id.</summary>
    public const string FolderName = "client-logs";

    public const int MaxLogBytes = 32 << 20;
    public const int MaxLogsPerUser = 10;

    /// <summary>
    /// A program announces its log at most every 15 seconds and uploads it at once, so a few running programs of one
    /// user hold far fewer addresses within their lifetime; more would only fill the server's memory.
    /// </summary>
    public const int MaxOpenAddressesPerUser = 64;

    private static readonly TimeSpan TicketLifetime = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Logs that are received at once, as each lies on disk until it is kept: an account holds many upload addresses,
    /// and one address many accounts.
    /// </summary>
    private readonly CallerTurns _receiving = new(perCaller: 2, perSource: 8);

    private readonly ConcurrentDictionary<string, Ticket> _tickets = new();
    private readonly Lock _issuingLock = new();
    private readonly Lock _filesLock = new();
    private long _issued;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/app-log/add", IssueAddresses);
        routes.MapPut("/app-log/upload/{ticket}", Upload);
    }

    private async Task IssueAddresses(HttpContext context)
    {
        var request = await context.ReadJson<AddRequest>();
        var user = sessions.Require(request.Token).User;
        if (request.Filenames.Length > MaxLogsPerUser)
            throw ApiError.BadRequest($"At most {MaxLogsPerUser} logs can be announced at once.");

        var now = time.GetUtcNow();
        var addresses = new Dictionary<string, string>();
        lock (_issuingLock)
        {
            foreach (var expired in _tickets.Where(ticket => ticket.Value.Expiry <= now))
                _tickets.TryRemove(expired);

            foreach (var name in request.Filenames.OfType<string>())
            {
                var key = Secrets.NewToken();
                // The file is named after the hash, so that the client's name never reaches a path.
                _tickets[key] = new Ticket(user.Id, Secrets.Hash(name)[..16] + ".txt", now + TicketLifetime, _issued++);
                addresses[name] = $"{context.BaseUrl()}/app-log/upload/{key}";
            }

            var open = _tickets.Where(ticket => ticket.Value.UserId == user.Id).ToList();
            foreach (var oldest in open.OrderBy(ticket => ticket.Value.Order).SkipLast(MaxOpenAddressesPerUser))
                _tickets.TryRemove(oldest);
        }

        await context.WriteResults(addresses);
    }

    private async Task Upload(HttpContext context)
    {
        var key = (string)context.GetRouteValue("ticket")!;
        if (!_tickets.TryRemove(key, out var ticket) || ticket.Expiry <= time.GetUtcNow())
            throw ApiError.Forbidden("This upload address is unknown, used or expired.");

        // Received whole before the user's logs are touched, so that a log cut short replaces nothing.
        using var turn = await _receiving.Take(
            ticket.UserId,
            context.Connection.RemoteIpAddress,
            context.RequestAborted
        );
        using var content = await uploads.Receive(context, MaxLogBytes);
        var logs = new DirectoryInfo(folder.Subfolder(FolderName, ticket.UserId));
        var path = Path.Combine(logs.FullName, ticket.FileName);
        var written = uploads.NewPartPath();
        try
        {
            await using var file = new FileStream(written, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            await content.CopyTo(file, context.RequestAborted);
        }
        catch
        {
            File.Delete(written);
            throw;
        }

        lock (_filesLock)
        {
            var others = logs.GetFiles("*.txt").Where(file => file.Name != ticket.FileName).ToList();
            var dropped = others.OrderByDescending(file => file.LastWriteTimeUtc).Skip(MaxLogsPerUser - 1).ToList();
            var replaced = new FileInfo(path) is { Exists: true } same ? same.Length : 0;
            try
            {
                var adding = new FileInfo(written).Length - replaced - dropped.Sum(file => file.Length);
                database.Read(transaction =>
                {
                    allowance.Require(transaction, ticket.UserId, adding);
                    return adding;
                });
            }
            catch
            {
                File.Delete(written);
                throw;
            }

            File.Move(written, path, overwrite: true);
            foreach (var old in dropped)
                old.Delete();
        }
    }

    /// <param name="Order">Rises with each address issued, so that the oldest go first.</param>
    private sealed record Ticket(string UserId, string FileName, DateTimeOffset Expiry, long Order);

    private sealed record AddRequest(string?[] Filenames, string? Token = null);
}
