/*
 * Checks that converter runs keep their time limits and that naming plugins changes what is loaded
 * but not what comes out. The plugin tests run the same arguments twice, once with a list of
 * plugins and once with null, and demand equal output and equal error text, so a list that lacks a
 * needed plugin shows up as a difference. The linking test lays out an installation of its own and
 * runs no converter. Tests that write files do so in a temporary folder, which they delete even
 * when an assertion fails.
 */
namespace Tavrel.Chemistry.Tests;

public sealed partial class OpenBabelTests
{
    [Fact]
    public void ARunThatExceedsItsLimitIsKilledEvenWhileItsInputIsUnread()
    {
        // Far more text than a pipe holds and far more 3D building than 200 ms allows, so input is
        // still waiting to be written when the limit passes.
        var input = string.Concat(Enumerable.Repeat(Amprenavir + "\n", 20_000));

        var failure = Assert.Throws<ChemistryException>(() =>
            Babel.Run(["-ismi", "-osdf", "--gen3d"], input, TimeSpan.FromMilliseconds(200), CancellationToken.None)
        );

        Assert.Contains("did not finish", failure.Message);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ARunThatEndedWellBeforeItsLimitPassedKeepsItsResult()
    {
        // It answers at once and leaves a child behind that holds its output open past the limit, which leaves a
        // loaded machine time to start it.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var converter = Path.Combine(folder.FullName, "obabel");
            // The sleep inherits the script's output, so that pipe reaches its end only after six
            // seconds, twice the run's limit. A run that waited for the end of the output would
            // lose an answer that was there at once.
            File.WriteAllText(converter, "#!/bin/sh\necho answered\nsleep 6 &\n");
            File.SetUnixFileMode(converter, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

            var output = new OpenBabel(converter).Run([], "", TimeSpan.FromSeconds(3), CancellationToken.None);

            Assert.Equal("answered\n", output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void ARunToldItsPluginsLoadsThoseAloneAndOneToldNoneLoadsAll()
    {
        // Each line of the listing reads like "pdb -- description", and only the name before the
        // separator is kept.
        string[] Formats(IReadOnlyList<string>? plugins) =>
            Babel
                .Run(["-L", "formats"], "", Wait.Limit, CancellationToken.None, plugins)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(" -- ")[0])
                .ToArray();

        // One plugin file provides both names. Comparing the whole list shows that nothing else
        // was loaded.
        Assert.Equal(["ent", "pdb"], Formats(["pdbformat"]).Order());
        Assert.Contains("xyz", Formats(null));
        Assert.Contains("pdb", Formats(null));
    }

    /// <summary>
    /// The last SMILES leaves its parenthesis open, so the comparison also covers what is reported
    /// for unreadable input.
    /// </summary>
    [Theory]
    [InlineData("c1ccccc1CCO")]
    [InlineData("N(NC(=O)C1CCC1)c2ccc(cc2)C(C)(C)C")]
    [InlineData("[Na+].[Cl-]")]
    [InlineData("CC[Fe]")]
    [InlineData("xyz(")]
    public void ADrawingToldItsPluginsIsTheSameAsOneThatLoadsThemAll(string smiles)
    {
        string[] arguments = ["-ismi", "-opng", "-xw", "384", "-xh", "288"];
        (byte[] Png, string Errors) Draw(IReadOnlyList<string>? plugins) =>
            Babel.RunForBytes(arguments, smiles + "\n", Wait.Limit, CancellationToken.None, plugins);

        var (png, errors) = Draw(Drawing.SmilesDepicter.Plugins);
        var (everyPluginsPng, everyPluginsErrors) = Draw(null);

        Assert.Equal(everyPluginsPng, png);
        Assert.Equal(everyPluginsErrors, errors);
        // Equal error texts do not rule out that both runs failed to load something, hence this
        // check of its own.
        Assert.DoesNotContain("Failed to make an instance", errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("CC(=O)Nc1ccc(O)cc1", "MMFF94")]
    [InlineData("CC(=O)Nc1ccc(O)cc1", "MMFF94s")]
    [InlineData("CC(=O)Nc1ccc(O)cc1", "UFF")]
    [InlineData("C[Fe]C", "MMFF94")]
    public void AMinimisationToldItsPluginsIsTheSameAsOneThatLoadsThemAll(string smiles, string forceField)
    {
        // Made once, so that both minimisations start from the same coordinates.
        var flat = Babel.Run(["-ismi", "-osdf", "--gen2d"], smiles + "\n", Wait.Limit, CancellationToken.None);
        (string Sdf, string Errors) Minimize(IReadOnlyList<string>? plugins)
        {
            var (sdf, errors) = Babel.RunForBytes(
                Chemistry.Minimization.Minimizer.Arguments(forceField, 12),
                flat,
                Wait.Limit,
                CancellationToken.None,
                plugins
            );
            // Each record's second line names the program and the minute that it was written in.
            return (Stamp().Replace(System.Text.Encoding.UTF8.GetString(sdf), "OpenBabel"), errors);
        }

        var (sdf, errors) = Minimize(Chemistry.Minimization.Minimizer.Plugins);
        var (everyPluginsSdf, everyPluginsErrors) = Minimize(null);

        Assert.Equal(everyPluginsSdf, sdf);
        Assert.Equal(everyPluginsErrors, errors);
        Assert.DoesNotContain("Failed to make an instance", errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Linking needs exactly one version folder with all the plugins asked for: a folder that lacks
    /// mdlformat gives null, and so do two folders that both qualify.
    /// </summary>
    [Theory]
    [InlineData(new[] { "3.1.1" }, new[] { "pdbformat", "mdlformat", "xyzformat" }, true)]
    [InlineData(new[] { "3.1.1" }, new[] { "pdbformat" }, false)]
    [InlineData(new[] { "3.1.1", "3.2.0" }, new[] { "pdbformat", "mdlformat" }, false)]
    public void PluginsAreLinkedFromTheOneFolderBesideTheConverterThatHoldsThemAll(
        string[] versions,
        string[] installed,
        bool isLinked
    )
    {
        var prefix = Directory.CreateTempSubdirectory();
        try
        {
            var converter = Path.Combine(prefix.FullName, "bin", "obabel");
            Directory.CreateDirectory(Path.GetDirectoryName(converter)!);
            File.WriteAllText(converter, "");
            foreach (var version in versions)
            {
                var folder = Directory.CreateDirectory(
                    Path.Combine(prefix.FullName, "lib", "x86_64-linux-gnu", "openbabel", version)
                );
                // The version is the file's content, so reading through a link tells which folder
                // it leads to.
                foreach (var plugin in installed)
                    File.WriteAllText(Path.Combine(folder.FullName, plugin + ".so"), version);
            }

            var linked = new OpenBabelPlugins(() => converter).Link(["pdbformat", "mdlformat"]);

            Assert.Equal(isLinked, linked is not null);
            if (linked is not null)
            {
                // The xyzformat plugin is installed too, but was not asked for and so must not
                // appear.
                Assert.Equal(
                    ["mdlformat.so", "pdbformat.so"],
                    Directory.GetFiles(linked.Path).Select(Path.GetFileName).Order()
                );
                Assert.All(Directory.GetFiles(linked.Path), link => Assert.Equal(versions[0], File.ReadAllText(link)));
                linked.Dispose();
                Assert.False(Directory.Exists(linked.Path));
                // Disposing removes the links' folder only; the installed plugin that a link led
                // to must survive.
                Assert.True(
                    File.Exists(
                        Path.Combine(
                            prefix.FullName,
                            "lib",
                            "x86_64-linux-gnu",
                            "openbabel",
                            versions[0],
                            "pdbformat.so"
                        )
                    )
                );
            }
        }
        finally
        {
            prefix.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Takes exactly ten digits, since the dimension code follows them directly:
    /// "OpenBabel01020304053D" becomes "OpenBabel3D". Without this, two runs on either side of a
    /// minute's change would differ.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"OpenBabel\d{10}")]
    private static partial System.Text.RegularExpressions.Regex Stamp();
}
