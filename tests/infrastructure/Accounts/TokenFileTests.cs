/*
 * Checks how the auth token is kept on disk: encrypted in "auth-token", with its key in a ".key"
 * file beside it. The tests write through _client.Persistent, which also remembers the token in
 * memory, then damage, block or lock the files. They read back through OpenTokenFile, whose new
 * store knows only what the disk holds. Comparing the two tells a token that was saved from one
 * that merely lives on in this run.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Tavrel.Application.Accounts;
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
        // The space and the line break belong to the token: it must come back untrimmed.
        File.WriteAllText(TokenPath, " old-token\n");

        Assert.Equal(" old-token\n", await TokenIn(_client.Persistent));

        // The read above has already replaced the clear text; no Add was needed for it.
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
        // "keyless" removes the key and leaves the token file whole. "cut" keeps the first 15
        // bytes. "flipped" inverts the last byte, so 0x0F would become 0xF0, and leaves the length
        // as it was.
        if (damage == "keyless")
            File.Delete(TokenPath + ".key");
        else
            File.WriteAllBytes(TokenPath, damage == "cut" ? bytes[..15] : [.. bytes[..^1], (byte)~bytes[^1]]);

        var store = _client.OpenTokenFile();
        // Damage is reported as an error, unlike a missing token, which is a successful read of
        // null.
        Assert.False((await store.Get()).TryGetValue(out _, out var error));
        Assert.IsAssignableFrom<CryptographicException>(error);

        await store.Add(new AuthToken("second"));
        Assert.Equal("second", await TokenIn(_client.OpenTokenFile()));
    }

    [Fact]
    public async Task A_token_that_cannot_be_written_still_serves_this_run()
    {
        // Deleting when there is no file counts as success.
        Assert.True((await _client.Persistent.Delete()).IsSuccess(out _));
        // A folder in the file's place makes the write fail whatever the user's permissions are,
        // so this holds for the superuser too.
        Directory.CreateDirectory(TokenPath);

        Assert.False((await _client.Persistent.Add(new AuthToken("token"))).IsSuccess(out _));

        Assert.Equal("token", await TokenIn(_client.Persistent));

        Directory.Delete(TokenPath);
        // The same token again, which memory already holds. It must still be written, because the
        // earlier write failed; a store that compared with memory alone would skip it.
        Assert.True((await _client.Persistent.Add(new AuthToken("token"))).IsSuccess(out _));
        Assert.Equal("token", await TokenIn(_client.OpenTokenFile()));
    }

    /// <summary>A folder that keeps its files, as one of another owner does; a file locked as well cannot be emptied.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_token_file_that_cannot_be_deleted_logs_nobody_in_again(bool fileLockedToo)
    {
        await _client.Persistent.Add(new AuthToken("token"));
        using (Lock(_client.Folder.Path, fileLockedToo ? TokenPath : null))
        {
            var deleted = (await _client.Persistent.Delete()).IsSuccess(out _);

            Assert.Null(await TokenIn(_client.Persistent));
            Assert.True(File.Exists(TokenPath));
            // With only the folder locked the file stays but can be emptied, which counts as
            // deleted, and a new store then finds no token. With the file locked too its content
            // remains, so the deletion reports failure, though this run has forgotten the token.
            Assert.Equal(!fileLockedToo, deleted);
            if (!fileLockedToo)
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
        // This store has written nothing itself; it knows from its read that the file already
        // holds the token.
        await reopened.Add(new AuthToken("token"));
        Assert.Equal(written, File.ReadAllBytes(TokenPath));

        await reopened.Add(new AuthToken("next"));
        Assert.Equal("next", await TokenIn(_client.OpenTokenFile()));
    }

    /// <summary>
    /// Keeps the folder's files from being deleted, and the file from being changed, until disposed. The superuser
    /// passes by permissions, so there the file system's own attributes do it.
    /// </summary>
    private static IDisposable Lock(string folder, string? file)
    {
        // For the superuser "+a" lets the folder gain entries but lose none, and "+i" makes the
        // file unchangeable. For others, taking the write permission away does both.
        var superuser = Environment.UserName == "root";
        Set(folder, superuser ? "+a" : "a-w");
        if (file is not null)
            Set(file, superuser ? "+i" : "a-w");
        // The locks must be lifted before the test's folder is cleaned up, or its files could not
        // be deleted.
        return Disposable.Create(() =>
        {
            if (file is not null)
                Set(file, superuser ? "-i" : "u+w");
            Set(folder, superuser ? "-a" : "u+w");
        });

        void Set(string path, string change)
        {
            using var process = Process.Start(superuser ? "chattr" : "chmod", [change, path]);
            process.WaitForExit();
            // A failed command stops the test here; otherwise it would go on with nothing locked.
            Assert.Equal(0, process.ExitCode);
        }
    }
}
