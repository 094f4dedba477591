/*
 * Holds user settings in a thread-safe dictionary for as long as this object lives; each method
 * finishes its work before returning a completed task, and a missing key reads as none.
 */
using System.Collections.Concurrent;
using Tavrel.Adapter.Config;

namespace Tavrel.Infrastructure.Config;

public sealed class MemoryUserConfigDatastore : UserConfigRepository.IDataStore
{
    private readonly ConcurrentDictionary<string, string> _values = new();

    public Task<Option<string>> Get(string key) =>
        Task.FromResult(_values.TryGetValue(key, out var value) ? value : Option<string>.None());

    public Task Set(string key, string value)
    {
        _values[key] = value;
        return Task.CompletedTask;
    }

    public Task Clear()
    {
        _values.Clear();
        return Task.CompletedTask;
    }
}
