using System.Globalization;
using System.Net;
using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Options;
using Tavrel.Domain.Texts;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Accounts;

/// <summary>The accounts, which all belong to one organisation. Names and addresses are unique, ignoring case.</summary>
public sealed class UserStore(Database database)
{
    private const int MaxNameLength = 64;
    private const int MaxEmailLength = 254;
    private const int MinPasswordLength = 8;
    private const int MaxPasswordLength = 1024;
    private const string LocalOwnerEmail = "owner@localhost";

    /// <summary>Salted PBKDF2 with SHA-512, at the iteration count that OWASP recommends.</summary>
    private static readonly PasswordHasher<User> Hasher = new(
        Options.Create(new PasswordHasherOptions { IterationCount = 220_000 })
    );

    /// <summary>What a password is checked against when there is none to check, so that the answer takes as long.</summary>
    private static readonly Lazy<(User User, string Hash)> Decoy = new(() =>
    {
        var user = new User("", "", "");
        return (user, Hasher.HashPassword(user, RandomNumberGenerator.GetHexString(32)));
    });

    public User LocalOwner =>
        FindByLogin(LocalOwnerEmail) ?? throw new InvalidOperationException("The server has never been started.");

    public static User? Find(Transaction transaction, string id) =>
        transaction.First($"SELECT id, name, email FROM users WHERE id = {id}", ReadUser);

    /// <param name="login">A name or an e-mail address. Only an address holds an "@", so the two never clash.</param>
    public User? FindByLogin(string login) =>
        database.Read(transaction =>
            transaction.First(
                $"SELECT id, name, email FROM users WHERE name_key = {Key(login)} OR email_key = {Key(login)}",
                ReadUser
            )
        );

    /// <param name="password">Null for an account that no password opens.</param>
    /// <param name="source">The address that asked for the account, as <see cref="SourceAddress.Of"/> gives it.</param>
    /// <exception cref="ApiError">A value is invalid or taken; the code says which.</exception>
    public User Create(string name, string email, string? password, IPAddress? source = null)
    {
        var user = new User(Guid.NewGuid().ToString(), name.Trim(), email.Trim());
        if (!IsEmail(user.Email))
            throw ApiError.BadRequest("That is not an e-mail address.", "EMAIL_INVALID");
        if (!IsName(user.Name))
            throw ApiError.BadRequest($"A name has 1 to {MaxNameLength} characters and no \"@\".", "NAME_INVALID");
        // Every member sees the name beside what its owner does, so it may not hide or turn the text around it.
        if (WrittenText.FirstRefused(user.Name) is { } refused)
            throw ApiError.BadRequest(
                $"A name cannot hold the character {WrittenText.Describe(refused)}: {WrittenText.Refused}.",
                "NAME_INVALID"
            );
        if (WrittenText.PilesMarks(user.Name))
            throw ApiError.BadRequest(
                $"A name may carry at most {WrittenText.MaxMarksOnOne} marks on one character.",
                "NAME_INVALID"
            );
        if (!WrittenText.Shows(user.Name))
            throw ApiError.BadRequest(
                "A name needs a character that shows, not only spaces and marks.",
                "NAME_INVALID"
            );
        if (password?.Length is < MinPasswordLength or > MaxPasswordLength)
            throw ApiError.BadRequest($"A password has at least {MinPasswordLength} characters.", "PASS_INVALID");

        var hash = password is null ? null : Hasher.HashPassword(user, password);
        database.Write(transaction =>
        {
            if (transaction.Any($"SELECT 1 FROM users WHERE email_key = {Key(email)}"))
                throw Taken("EMAIL_ALREADY_USED", "e-mail address");
            if (transaction.Any($"SELECT 1 FROM users WHERE name_key = {Key(name)}") || LooksTaken(transaction, name))
                throw Taken("NAME_ALREADY_USED", "name");
            transaction.Execute(
                $"""
                INSERT INTO users (id, name, email, name_key, email_key, password_hash, source)
                VALUES ({user.Id}, {user.Name}, {user.Email}, {Key(name)}, {Key(email)}, {hash}, {source?.ToString()})
                """
            );
        });
        return user;

        static ApiError Taken(string code, string what) =>
            new(StatusCodes.Status409Conflict, code, $"Another account has that {what}.");
    }

    /// <param name="user">Null for a login that names no account: the check takes as long, and fails.</param>
    public bool HasPassword(User? user, string password)
    {
        var hash = user is null
            ? null
            : database.Read(transaction =>
                transaction.Scalar<string>($"SELECT password_hash FROM users WHERE id = {user.Id}")
            );
        var matches =
            Hasher.VerifyHashedPassword(user ?? Decoy.Value.User, hash ?? Decoy.Value.Hash, password)
            != PasswordVerificationResult.Failed;
        return hash is not null && matches;
    }

    internal void EnsureLocalOwner(string name)
    {
        if (FindByLogin(LocalOwnerEmail) is null)
            Create(IsName(name.Trim()) ? name : "owner", LocalOwnerEmail, password: null);
    }

    /// <summary>Reads the first three columns as id, name and e-mail address.</summary>
    internal static User ReadUser(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), row.GetString(2));

    /// <summary>How names and addresses are compared.</summary>
    internal static string Key(string text) => text.Trim().ToLowerInvariant();

    /// <summary>
    /// Whether another account's name reads the same as this one, once case, the full width of Latin letters and digits,
    /// and invisible joiners and direction marks are set aside, so that the others could not tell the two apart.
    /// </summary>
    private static bool LooksTaken(Transaction transaction, string name)
    {
        var likeness = Likeness(name);
        return transaction
            .Query($"SELECT name FROM users", row => row.GetString(0))
            .Exists(other => Likeness(other) == likeness);
    }

    private static string Likeness(string name)
    {
        var kept = new StringBuilder(name.Length);
        foreach (var rune in name.Trim().EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format)
                continue;
            // The full-width forms of the printable ASCII characters lie at one offset from them.
            var plain = rune.Value is >= 0xFF01 and <= 0xFF5E ? new Rune(rune.Value - 0xFF01 + 0x21) : rune;
            kept.Append(Rune.ToLowerInvariant(plain).ToString());
        }

        return kept.ToString();
    }

    private static bool IsName(string name) =>
        name.Length is > 0 and <= MaxNameLength && !name.Any(letter => letter == '@' || char.IsControl(letter));

    private static bool IsEmail(string email) =>
        email.Length <= MaxEmailLength
        && WrittenText.FirstRefused(email) is null
        && MailAddress.TryCreate(email, out var parsed)
        && parsed.Address == email;
}
