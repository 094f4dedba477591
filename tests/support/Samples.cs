namespace Tavrel.Testing;

/// <summary>The real structures of <c>samples/structures</c>.</summary>
public static class Samples
{
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    public static string Folder { get; } = Path.Combine(RepositoryRoot, "samples", "structures");

    /// <param name="fileName">For example "1hpv.pdb.gz".</param>
    public static string PathOf(string fileName) => Path.Combine(Folder, fileName);

    private static string FindRepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tavrel.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException($"No repository above {AppContext.BaseDirectory}.");
    }
}
