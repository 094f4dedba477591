namespace Tavrel.PrecompileProfile;

/// <summary>What a profile was made of: the names read, those found, and how many methods they meant.</summary>
internal sealed record ProfileSummary(
    int Names,
    IReadOnlyCollection<string> Found,
    int Methods,
    int Assemblies,
    int HotMethods = 0
)
{
    public int Missing => NotFound.Count;

    /// <summary>The listed names that no assembly has, sorted.</summary>
    public IReadOnlyList<string> NotFound { get; init; } = [];

    /// <summary>
    /// The names not found now that <paramref name="before"/>, those not found when the list was renewed, does not
    /// hold, where more are not found than then; none otherwise, so that names that came back make room for others.
    /// </summary>
    public IReadOnlyList<string> NewlyNotFound(IReadOnlyCollection<string> before) =>
        NotFound.Count > before.Count ? [.. NotFound.Except(before, StringComparer.Ordinal)] : [];
}

internal static class Profile
{
    /// <summary>
    /// Writes the profile of the methods that <paramref name="names"/> lists, in the given assemblies. The same names
    /// in any order make the same file, and a file that would not change is left as it is, so that the image is
    /// compiled again only when what it is told to hold has changed.
    /// </summary>
    /// <param name="hot">
    /// Names of the precompiled methods that a start and a load run, in the same form: they are written too, with a
    /// weight, so that the image holds them side by side and a start reads few of its pages. Names not found are
    /// passed over.
    /// </param>
    public static ProfileSummary Write(
        IEnumerable<string> names,
        IEnumerable<string> assemblyPaths,
        string output,
        IEnumerable<string>? hot = null
    )
    {
        using var assemblies = new Assemblies(assemblyPaths);
        var finder = new MethodFinder(assemblies);
        var writer = new ProfileWriter(finder.Shapes);
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var notFound = new SortedSet<string>(StringComparer.Ordinal);
        // Names written before generated code was named by its method are read by it too, where the name alone says.
        var hotNames = (hot ?? []).Select(line => GeneratedNames.Stable(line.Trim())).ToHashSet(StringComparer.Ordinal);
        var listed = names.Select(line => GeneratedNames.Stable(line.Trim())).ToHashSet(StringComparer.Ordinal);
        var read = 0;
        foreach (var line in listed.Union(hotNames).Order(StringComparer.Ordinal))
        {
            if (CompiledName.Parse(line) is not { } name)
                continue;
            var isListed = listed.Contains(line);
            read += isListed ? 1 : 0;
            var isFound = false;
            foreach (var method in finder.Find(name))
            {
                try
                {
                    writer.Add(method, hotNames.Contains(line));
                    if (isListed)
                        found.Add(Restated(line, method, finder, assemblies));
                    isFound = true;
                }
                catch (UnresolvedTypeException) { }
            }
            if (isListed && !isFound)
                notFound.Add(line);
        }
        writer.Write(output, Path.GetFileNameWithoutExtension(output));
        return new ProfileSummary(read, found, writer.Count, assemblies.Count, writer.HotCount)
        {
            NotFound = [.. notFound],
        };
    }

    /// <summary>
    /// A listed name as it is listed from now on: one that still names a closure's class by its place, as its metadata
    /// does, is written again from the method found (see <see cref="GeneratedNames"/>).
    /// </summary>
    private static string Restated(string line, Method method, MethodFinder finder, Assemblies assemblies) =>
        GeneratedNames.NamesAPlace(line)
        && MethodNames.Of(
            method.Owner,
            method.Handle,
            method.OwnerArguments,
            method.Arguments,
            finder.Shapes,
            assemblies
        )
            is { } stable
            ? stable
            : line;
}
