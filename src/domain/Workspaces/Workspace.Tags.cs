namespace Tavrel.Domain.Workspaces;

public sealed partial class Workspace
{
    private readonly Dictionary<int, string> _tagDefinitions;

    /// <summary>The ligand tags that every new workspace starts with.</summary>
    public static IReadOnlyDictionary<int, string> DefaultTags { get; } =
        new Dictionary<int, string>
        {
            [0] = "Hit",
            [1] = "Lead",
            [2] = "Add to Synthesis",
        }.AsReadOnly();

    /// <summary>The names that the tag editor offers.</summary>
    public static IReadOnlyList<string> PresetTags { get; } =
    [
        "Hit",
        "Lead",
        "Add to Synthesis",
        "Candidate",
        "Selectivity Candidate",
        "Docking Candidate",
        "High-Scoring Binder",
        "Favorable Pose",
        "Novel Chemotype",
        "Add to Screen",
        "Screened Compound",
        "Inactive Compound",
        "Primary Active",
    ];

    public IReadOnlyDictionary<int, string> Tags => _tagDefinitions;
    public int NextTagKey { get; private set; }

    /// <returns>The new <see cref="NextTagKey"/>, which is one more than the key of the added tag.</returns>
    public Result<int> AddTag(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return Result<int>.Fail(new InvalidOperationException("Cannot add empty tag name"));
        if (_tagDefinitions.ContainsValue(name))
            return TagExists(name);

        // UpdateTag may have stored a tag ahead of the counter.
        while (!_tagDefinitions.TryAdd(NextTagKey, name))
            NextTagKey++;
        return ++NextTagKey;
    }

    public Result<int> RemoveTag(int tagKey) =>
        _tagDefinitions.Remove(tagKey)
            ? tagKey
            : Result<int>.Fail(new KeyNotFoundException("TagKey doesn't not exist"));

    /// <summary>Renames the tag, or adds it when the key is free.</summary>
    /// <returns>The unchanged <see cref="NextTagKey"/>.</returns>
    public Result<int> UpdateTag(int tagKey, string? newName)
    {
        if (string.IsNullOrEmpty(newName))
            return Result<int>.Fail(new InvalidOperationException("Cannot update tag name to empty value"));
        if (_tagDefinitions.ContainsValue(newName))
            return TagExists(newName);

        _tagDefinitions[tagKey] = newName;
        return NextTagKey;
    }

    private static Result<int> TagExists(string name) =>
        Result<int>.Fail(new InvalidOperationException($"Tag with name '{name}' already exists."));
}
