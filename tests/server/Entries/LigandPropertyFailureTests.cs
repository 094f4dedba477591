/*
 * Checks that a ligand still gets its atom count, and the log its warning, when Open Babel cannot
 * do its work. The server is set up with a converter path inside a temporary folder, where at
 * first there is no file. The test adds a model in that state, then writes a script there that
 * fails, edits the ligand, and compares the collected log.
 */
using System.Collections.Concurrent;
using System.Runtime.Versioning;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tavrel.Chemistry;
using Tavrel.Domain.Bonding;

namespace Tavrel.Server.Tests.Entries;

/// <summary>Ligands built or edited while Open Babel is missing or failing keep their size, and the log says why.</summary>
public sealed class LigandPropertyFailureTests : ModelTests, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// The server may log from several threads at once, so the queue must be a concurrent one.
    /// </summary>
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _log = new();

    private string Converter => Path.Combine(_folder.Path, "obabel");

    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            Log = (level, text) => _log.Enqueue((level, text)),
            ConfigureServices = services => services.AddSingleton(new OpenBabel(Converter)),
        };

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Each_failure_is_logged_once_as_a_warning()
    {
        var entry = await Add(ModelEditTests.Covalent);
        Assert.Equal(["NumAtoms"], (await Ligands())[0].ChemicalProperties.Select(pair => pair.Key));

        // From here on the converter exists but ends with code 3. Without the execute permission
        // it could not be started at all, which would be another failure.
        File.WriteAllText(Converter, "#!/bin/sh\nexit 3\n");
        File.SetUnixFileMode(Converter, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        await Edit(entry, Serials(2, 3, 4), ligand => ligand.ChangeBond(new(3), new(4), BondType.Double));

        // The whole list is compared, so a warning repeated by either step, or by reading the
        // ligands, would fail the test.
        Assert.Equal(
            [
                (
                    LogLevel.Warning,
                    "Ligands have no computed properties. Open Babel was not found. Install it (the package \"openbabel\") so that \"obabel\" is on the path."
                ),
                (LogLevel.Warning, "Ligands have no computed properties. Open Babel failed with exit code 3."),
            ],
            _log.Where(entry => entry.Text.Contains("Open Babel", StringComparison.Ordinal))
        );
        Assert.Equal(["NumAtoms"], (await Ligands())[0].ChemicalProperties.Select(pair => pair.Key));
    }

    public void Dispose() => _folder.Dispose();
}
