using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>The names of the open workspace's ligand tags, by key. Written on any thread, and always replaced whole.</summary>
public sealed class LigandTagsViewModel : ILigandTagsPresenter
{
    private readonly ReactiveProperty<IReadOnlyDictionary<int, string>> _tags = new(new Dictionary<int, string>());

    public ReadOnlyReactiveProperty<IReadOnlyDictionary<int, string>> Tags => _tags;

    public void UpdateLigandTags(Dictionary<int, string> tags) => _tags.Value = tags;

    public bool IsValidNewTag(string? name) => !string.IsNullOrEmpty(name) && !_tags.Value.Values.Contains(name);
}
