/*
 * Keeps one login token in memory and in an encrypted file. Add, Get and Delete hand their work to
 * Guarded, which runs it under one lock and turns an exception into a failed result. The first Get
 * goes to the file through Read; a successful read, or any Add or Delete, settles the cache, after
 * which Get touches no file. Read, Write and Forget use the shared fields without locking, so they
 * must run inside Guarded.
 */
using System.Runtime.ExceptionServices;
using System.Text;
using Tavrel.Adapter.Accounts;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Accounts;

/// <summary>Keeps the token across restarts, encrypted. The memory changes even when the file cannot.</summary>
public sealed class AuthTokenDatastorePersistentCached(AppDataFolder dataFolder) : AuthTokenRepository.IDatastore
{
    public const string TokenFileName = "auth-token";

    private readonly string _path = dataFolder.PathOf(TokenFileName);
    private readonly SecretProtector _protector = new(dataFolder.PathOf(TokenFileName + ".key"));
    private readonly Lock _lock = new();
    private Option<AuthToken> _cachedToken;

    /// <summary>Once read, stored or forgotten, the token is the memory's: a file that would not go is read no more.</summary>
    private bool _isCacheSettled;

    /// <summary>The file holds what the memory does, so that storing the same token again writes nothing.</summary>
    private bool _isFileCurrent;

    public async Task<Result> Add(AuthToken token) =>
        (
            await Guarded(() =>
            {
                _isCacheSettled = true;
                // The assignment is evaluated before Write runs, so a failed write gives a failed
                // result but leaves the new token in memory.
                return _isFileCurrent && _cachedToken == token ? token : Write(_cachedToken = token);
            })
        ).WithoutValue();

    public Task<Result<Option<AuthToken>>> Get() =>
        Guarded(() => _isCacheSettled ? _cachedToken : _cachedToken = Read());

    public async Task<Result> Delete() =>
        (
            await Guarded(() =>
            {
                _isCacheSettled = true;
                return Write(_cachedToken = default);
            })
        ).WithoutValue();

    private Option<AuthToken> Read()
    {
        // A missing file and an empty one both mean no token, which is why Forget may empty a file
        // instead of deleting it.
        var content = File.Exists(_path) ? File.ReadAllBytes(_path) : [];
        Option<AuthToken> token = default;
        if (content.Length > 0 && !SecretProtector.IsProtected(content))
            // Earlier versions wrote it in the clear.
            token = Write(new AuthToken(Encoding.UTF8.GetString(content)));
        else if (content.Length > 0)
        {
            token = new AuthToken(_protector.Unprotect(content));
            _isFileCurrent = true;
        }

        // Reached only when nothing threw: after a failed decryption the cache stays unsettled,
        // and the next Get reads the file again.
        _isCacheSettled = true;
        return token;
    }

    private Option<AuthToken> Write(Option<AuthToken> stored)
    {
        // Cleared first, so that if the write throws, adding the same token again retries the file
        // instead of being skipped as already stored.
        _isFileCurrent = false;
        if (stored.TryGetValue(out var token))
            PrivateFile.Replace(_path, _protector.Protect(token.Value));
        else if (Path.Exists(_path))
            Forget();
        _isFileCurrent = true;
        return stored;
    }

    private void Forget()
    {
        try
        {
            File.Delete(_path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && File.Exists(_path))
        {
            // A file that stays must not log the next run in.
            try
            {
                File.WriteAllBytes(_path, []);
            }
            catch (Exception emptying) when (emptying is IOException or UnauthorizedAccessException)
            {
                // Reports why the delete failed, not why the emptying did, with the stack trace of
                // that first error.
                ExceptionDispatchInfo.Throw(error);
            }

            Logging.Warning(
                "The login token file {0} could not be deleted, so it was emptied: {1}",
                _path,
                error.Message
            );
        }
    }

    private Task<Result<Option<AuthToken>>> Guarded(Func<Option<AuthToken>> operation)
    {
        try
        {
            lock (_lock)
                return Task.FromResult(Result<Option<AuthToken>>.Success(operation()));
        }
        catch (Exception error)
        {
            return Task.FromResult(Result<Option<AuthToken>>.Fail(error));
        }
    }
}
