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
    public int Missing => Names - Found.Count;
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
        var hotNames = (hot ?? []).Select(line => line.Trim()).ToHashSet(StringComparer.Ordinal);
        var listed = names.Select(line => line.Trim()).ToHashSet(StringComparer.Ordinal);
        var read = 0;
        foreach (var line in listed.Union(hotNames).Order(StringComparer.Ordinal))
        {
            if (CompiledName.Parse(line) is not { } name)
                continue;
            var isListed = listed.Contains(line);
            read += isListed ? 1 : 0;
            foreach (var method in finder.Find(name))
            {
                try
                {
                    writer.Add(method, hotNames.Contains(line));
                    if (isListed)
                        found.Add(line);
                }
                catch (UnresolvedTypeException) { }
            }
        }
        writer.Write(output, Path.GetFileNameWithoutExtension(output));
        return new ProfileSummary(read, found, writer.Count, assemblies.Count, writer.HotCount);
    }
}
