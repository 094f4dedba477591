/*
 * Runs the embedded scripts that the migrations table does not name yet and records each name
 * after its script, all in the caller's transaction, so scripts and records are committed or
 * rolled back together.
 */
namespace Tavrel.Server.Storage;

/// <summary>Brings a database up to date with the scripts of the Migrations folder, in the order of their names.</summary>
internal static class Migrations
{
    private const string ResourcePrefix = "Migrations/";

    public static void Apply(Transaction transaction)
    {
        var assembly = typeof(Migrations).Assembly;
        var known = assembly.GetManifestResourceNames().Where(name => name.StartsWith(ResourcePrefix)).ToList();

        transaction.Execute($"CREATE TABLE IF NOT EXISTS migrations (name TEXT PRIMARY KEY)");
        var applied = transaction.Query($"SELECT name FROM migrations", row => row.GetString(0));
        if (applied.Except(known).Any())
            throw new IOException("The database was written by a newer version of this program.");

        // Ordinal order compares character codes, so numbers in names need equal width: "10" would
        // run before "2". Names already recorded are skipped.
        foreach (var name in known.Except(applied).Order(StringComparer.Ordinal))
        {
            using var script = new StreamReader(assembly.GetManifestResourceStream(name)!);
            transaction.ExecuteScript(script.ReadToEnd());
            transaction.Execute($"INSERT INTO migrations VALUES ({name})");
        }
    }
}
