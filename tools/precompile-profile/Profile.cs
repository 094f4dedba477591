namespace Tavrel.PrecompileProfile;

/// <summary>What a profile was made of: the names read, those found, and how many methods they meant.</summary>
internal sealed record ProfileSummary(int Names, IReadOnlyCollection<string> Found, int Methods, int Assemblies)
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
    public static ProfileSummary Write(IEnumerable<string> names, IEnumerable<string> assemblyPaths, string output)
    {
        using var assemblies = new Assemblies(assemblyPaths);
        var finder = new MethodFinder(assemblies);
        var writer = new ProfileWriter(finder.Shapes);
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var read = 0;
        foreach (var line in names.Select(line => line.Trim()).Distinct().Order(StringComparer.Ordinal))
        {
            if (CompiledName.Parse(line) is not { } name)
                continue;
            read++;
            foreach (var method in finder.Find(name))
            {
                try
                {
                    writer.Add(method);
                    found.Add(line);
                }
                catch (UnresolvedTypeException) { }
            }
        }
        writer.Write(output, Path.GetFileNameWithoutExtension(output));
        return new ProfileSummary(read, found, writer.Count, assemblies.Count);
    }
}
