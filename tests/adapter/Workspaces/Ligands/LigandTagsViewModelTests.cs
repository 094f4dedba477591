using Tavrel.Adapter.Workspaces;

namespace Tavrel.Adapter.Tests.Workspaces.Ligands;

public sealed class LigandTagsViewModelTests
{
    [Fact]
    public void A_reread_with_the_same_tags_is_no_change_and_any_difference_is_one()
    {
        var tags = new LigandTagsViewModel();
        var published = new List<IReadOnlyDictionary<int, string>>();
        using var subscription = tags.OnLigandTagsChanged.Subscribe(published.Add);
        Dictionary<int, string> first = new() { [1] = "Hit", [2] = "Lead" };

        tags.UpdateLigandTags(first);
        tags.UpdateLigandTags(new() { [2] = "Lead", [1] = "Hit" });
        Dictionary<int, string>[] changes =
        [
            new() { [1] = "hit", [2] = "Lead" },
            new() { [1] = "hit", [3] = "Lead" },
            new() { [1] = "hit" },
            [],
        ];
        foreach (var change in changes)
            tags.UpdateLigandTags(change);

        IReadOnlyDictionary<int, string>[] expected = [new Dictionary<int, string>(), first, .. changes];
        Assert.Equal(expected, published);
        Assert.Same(first, published[1]);
    }
}
