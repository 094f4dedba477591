using System.Security.Cryptography;
using Tavrel.Adapter.Accounts;
using Tavrel.Application.Accounts;
using Tavrel.Infrastructure.Accounts;
using static Tavrel.Infrastructure.Tests.Accounts.AccountClient;

namespace Tavrel.Infrastructure.Tests.Accounts;

public sealed class TokenFileTests : IDisposable
{
    private readonly AccountClient _client = new("");

    private string TokenPath => _client.Folder.PathOf("auth-token");

    public void Dispose() => _client.Dispose();

    [Fact]
    public async Task A_token_in_the_clear_is_taken_as_it_is_and_protected_by_a_private_key()
    {
        File.WriteAllText(TokenPath, " old-token\n");

        Assert.Equal(" old-token\n", await TokenIn(_client.Persistent));

        Assert.DoesNotContain("old-token", File.ReadAllText(TokenPath));
        Assert.Equal(" old-token\n", await TokenIn(_client.OpenTokenFile()));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(TokenPath + ".key"));
    }

    [Theory]
    [InlineData("flipped")]
    [InlineData("cut")]
    [InlineData("keyless")]
    public async Task A_damaged_file_is_a_failure_that_the_next_login_mends(string damage)
    {
        await _client.Persistent.Add(new AuthToken("first"));
        var bytes = File.ReadAllBytes(TokenPath);
        if (damage == "keyless")
            File.Delete(TokenPath + ".key");
        else
            File.WriteAllBytes(TokenPath, damage == "cut" ? bytes[..15] : [.. bytes[..^1], (byte)~bytes[^1]]);

        var store = _client.OpenTokenFile();
        Assert.False((await store.Get()).TryGetValue(out _, out var error));
        Assert.IsAssignableFrom<CryptographicException>(error);

        await store.Add(new AuthToken("second"));
        Assert.Equal("second", await TokenIn(_client.OpenTokenFile()));
    }

    [Fact]
    public async Task A_token_that_cannot_be_written_still_serves_this_run()
    {
        Assert.True((await _client.Persistent.Delete()).IsSuccess(out _));
        Directory.CreateDirectory(TokenPath);

        Assert.False((await _client.Persistent.Add(new AuthToken("token"))).IsSuccess(out _));

        Assert.Equal("token", await TokenIn(_client.Persistent));

        Directory.Delete(TokenPath);
        Assert.True((await _client.Persistent.Add(new AuthToken("token"))).IsSuccess(out _));
        Assert.Equal("token", await TokenIn(_client.OpenTokenFile()));
    }

    /// <summary>A file that will not be deleted, as in a folder of another owner; one locked as well cannot be emptied.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_token_file_that_cannot_be_deleted_logs_nobody_in_again(bool fileLockedToo)
    {
        var refusal = new UnauthorizedAccessException("Access to the path is denied.");
        var removal = new TokenFileRemoval(
            _ => throw refusal,
            fileLockedToo ? _ => throw new IOException("Operation not permitted") : TokenFileRemoval.OfFileSystem.Empty
        );
        var store = new AuthTokenRepository(new AuthTokenDatastorePersistentCached(_client.Folder, removal));
        await store.Add(new AuthToken("token"));

        var deleted = await store.Delete();

        Assert.Null(await TokenIn(store));
        Assert.True(File.Exists(TokenPath));
        if (fileLockedToo)
        {
            Assert.False(deleted.IsSuccess(out var error));
            Assert.Same(refusal, error);
        }
        else
        {
            Assert.True(deleted.IsSuccess(out _));
            Assert.Null(await TokenIn(_client.OpenTokenFile()));
        }
    }

    [Fact]
    public async Task The_token_that_the_file_holds_is_not_written_again()
    {
        await _client.Persistent.Add(new AuthToken("token"));
        var written = File.ReadAllBytes(TokenPath);

        await _client.Persistent.Add(new AuthToken("token"));
        var reopened = _client.OpenTokenFile();
        Assert.Equal("token", await TokenIn(reopened));
        await reopened.Add(new AuthToken("token"));
        Assert.Equal(written, File.ReadAllBytes(TokenPath));

        await reopened.Add(new AuthToken("next"));
        Assert.Equal("next", await TokenIn(_client.OpenTokenFile()));
    }
}
