using System.Runtime.Versioning;
using Tavrel.Chemistry.Tests.Reading;

namespace Tavrel.Chemistry.Tests;

public sealed class OpenBabelSparesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>The digests are those that the samples read to with every ligand read from one file.</summary>
    [Theory]
    [InlineData("1hpv.pdb.gz", "3EF424B68A5F4764")]
    [InlineData("3mht.pdb.gz", "664D12B079B22246")]
    public async Task Ligands_read_from_their_geometry_on_spare_converters_are_those_read_from_a_file(
        string sample,
        string digest
    )
    {
        using var babel = new OpenBabel(spares: 2) { IdleBeforeSpare = TimeSpan.Zero };
        var (reader, bytes) = (new StructureReader(babel), File.ReadAllBytes(Samples.PathOf(sample)));

        // The first read starts its own converter and has the spares started; the later ones find them.
        Assert.Equal(digest, ReadingDigestTests.Digest(reader.Read(bytes, sample)));
        for (var read = 0; read < 2; read++)
        {
            await Wait.Until(() => babel.SparesReady == 2);
            Assert.Equal(digest, ReadingDigestTests.Digest(reader.Read(bytes, sample)));
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Each_input_is_run_once_and_answered_in_its_place_whether_a_spare_was_ready_or_not()
    {
        using var babel = new OpenBabel(Converter("exec cat"), spares: 2) { IdleBeforeSpare = TimeSpan.Zero };
        string[] inputs = ["first\n", "second\n", "third\n"];

        Assert.Equal(inputs, babel.RunEach([], inputs, Wait.Limit, CancellationToken.None));
        for (var round = 0; round < 2; round++)
        {
            await Wait.Until(() => babel.SparesReady == 2);
            Assert.Equal(inputs, babel.RunEach([], inputs, Wait.Limit, CancellationToken.None));
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Spares_that_wait_for_input_end_when_the_converter_is_disposed()
    {
        var started = Directory.CreateDirectory(Path.Combine(_folder.FullName, "started"));
        var babel = new OpenBabel(Converter($"touch '{started.FullName}'/$$\nexec cat"), spares: 2)
        {
            IdleBeforeSpare = TimeSpan.Zero,
        };
        babel.RunEach([], ["one\n"], Wait.Limit, CancellationToken.None);
        await Wait.Until(() => started.GetFiles().Length == 3);

        babel.Dispose();

        Assert.All(started.GetFiles(), pid => Assert.False(Directory.Exists($"/proc/{pid.Name}"), pid.Name));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Spares_are_started_only_once_no_converter_has_run_for_a_while()
    {
        // Each run lasts longer than the idle time, so a wait counted from when the run began would start the spares
        // beside it.
        var started = Directory.CreateDirectory(Path.Combine(_folder.FullName, "started"));
        using var babel = new OpenBabel(Converter($"touch '{started.FullName}'/$$\nsleep 2\nexec cat"), spares: 2)
        {
            IdleBeforeSpare = TimeSpan.FromSeconds(1),
        };

        babel.RunEach([], ["one\n"], Wait.Limit, CancellationToken.None);

        Assert.Single(started.GetFiles());
        await Wait.Until(() => started.GetFiles().Length == 3);
    }

    [UnsupportedOSPlatform("windows")]
    private string Converter(string script)
    {
        var path = Path.Combine(_folder.FullName, "obabel");
        File.WriteAllText(path, $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }
}
