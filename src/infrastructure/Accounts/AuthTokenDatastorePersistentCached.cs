using System.Text;
using Tavrel.Adapter.Accounts;
using Tavrel.Application.Accounts;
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

    /// <summary>The file holds what the memory does, so that storing the same token again writes nothing.</summary>
    private bool _isFileCurrent;

    public async Task<Result> Add(AuthToken token) =>
        (
            await Guarded(() => _isFileCurrent && _cachedToken == token ? token : Write(_cachedToken = token))
        ).WithoutValue();

    public Task<Result<Option<AuthToken>>> Get() =>
        Guarded(() => _cachedToken.HasValue ? _cachedToken : _cachedToken = Read());

    public async Task<Result> Delete() => (await Guarded(() => Write(_cachedToken = default))).WithoutValue();

    private Option<AuthToken> Read()
    {
        if (!File.Exists(_path))
            return default;

        var content = File.ReadAllBytes(_path);
        if (!SecretProtector.IsProtected(content))
            // Earlier versions wrote it in the clear.
            return Write(new AuthToken(Encoding.UTF8.GetString(content)));

        var token = new AuthToken(_protector.Unprotect(content));
        _isFileCurrent = true;
        return token;
    }

    private Option<AuthToken> Write(Option<AuthToken> stored)
    {
        _isFileCurrent = false;
        if (stored.TryGetValue(out var token))
            PrivateFile.Replace(_path, _protector.Protect(token.Value));
        else if (Path.Exists(_path))
            File.Delete(_path);
        _isFileCurrent = true;
        return stored;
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
