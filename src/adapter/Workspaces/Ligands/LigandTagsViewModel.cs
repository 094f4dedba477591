using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>The names of the open workspace's ligand tags, by key. Written on any thread, and always replaced whole.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class LigandTagsViewModel(LigandTagsReads reads) : ILigandTagsPresenter
{
    private readonly Lock _lock = new();

    // A reread of the workspace brings a new map of the same tags, and each new one rebuilds the tag popups' lists.
    private readonly ReactiveProperty<IReadOnlyDictionary<int, string>> _ligandTags = new(
        new Dictionary<int, string>(),
        SameTags.Instance
    );

    /// <summary>The current map at once, and then every new one.</summary>
    public Observable<IReadOnlyDictionary<int, string>> OnLigandTagsChanged => _ligandTags;

    public IReadOnlyDictionary<int, string> GetLigandTags() => Tags;

    /// <summary>Not trimmed, and compared exactly: "Hit" beside "hit" is new.</summary>
    public bool IsValidNewTag(string? name) =>
        !string.IsNullOrEmpty(name) && !Tags.Values.Contains(name, StringComparer.Ordinal);

    public void UpdateLigandTags(Dictionary<int, string> tags)
    {
        lock (_lock)
            _ligandTags.Value = tags;
    }

    /// <summary>
    /// Takes a tag that the user deletes out of the list at once, so that no popup offers it to put on a ligand while
    /// the deletion and the reread after it are on their way: the server would refuse it as no tag. What a reread
    /// that began before answers is dropped.
    /// </summary>
    public void Forget(int key)
    {
        reads.Supersede();
        lock (_lock)
        {
            if (Tags.ContainsKey(key))
                _ligandTags.Value = Tags.Where(tag => tag.Key != key).ToDictionary();
        }
    }

    private IReadOnlyDictionary<int, string> Tags => _ligandTags.Value;

    /// <summary>The same keys with the same names, compared exactly.</summary>
    private sealed class SameTags : IEqualityComparer<IReadOnlyDictionary<int, string>>
    {
        public static readonly SameTags Instance = new();

        public bool Equals(IReadOnlyDictionary<int, string>? x, IReadOnlyDictionary<int, string>? y) =>
            ReferenceEquals(x, y)
            || x is not null
                && y is not null
                && x.Count == y.Count
                && x.All(tag =>
                    y.TryGetValue(tag.Key, out var name) && string.Equals(name, tag.Value, StringComparison.Ordinal)
                );

        public int GetHashCode(IReadOnlyDictionary<int, string> tags) => tags.Count;
    }
}
