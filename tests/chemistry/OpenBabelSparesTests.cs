using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using System.Text;
using Tavrel.Chemistry.Perception;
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

        // The first read starts its own converters and has the spares started, of both kinds that a ligand asks for
        // (its orders, and its orders with its descriptors); the later ones find them.
        Assert.Equal(digest, ReadingDigestTests.Digest(reader.Read(bytes, sample)));
        for (var read = 0; read < 2; read++)
        {
            await Wait.Until(() => babel.SparesReady == 4);
            Assert.Equal(digest, ReadingDigestTests.Digest(reader.Read(bytes, sample)));
        }
    }

    /// <summary>
    /// 1hpv's drug and, well away from it, 3mht's cofactor: two ligands, each read on a spare of its own at once, and
    /// each answer given to its own ligand.
    /// </summary>
    [Fact]
    public async Task Two_ligands_read_on_spares_at_once_are_those_read_from_one_file()
    {
        var cofactor = TextOf("3mht.pdb.gz")
            .Split('\n')
            .Where(line => line.StartsWith("HETATM") && line[17..20] == "SAH")
            .Select(line =>
                line[..30]
                + string.Create(
                    CultureInfo.InvariantCulture,
                    $"{float.Parse(line[30..38], CultureInfo.InvariantCulture) + 200, 8:F3}"
                )
                + line[38..]
            );
        var protein = TextOf("1hpv.pdb.gz").KeepLines(line => line.StartsWith("ATOM") || line.StartsWith("HETATM"));
        var bytes = Encoding.UTF8.GetBytes($"{protein}\n{string.Join('\n', cofactor)}\nEND\n");
        var fromFile = new StructureReader(Babel).Read(bytes, "two.pdb");
        Assert.Equal(["478_200", "A:SAH_328"], fromFile.Ligands.Select(ligand => ligand.Name));
        Assert.All(fromFile.Ligands, ligand => Assert.Contains(LigandProperties.Smiles, ligand.ChemicalProperties));

        using var babel = new OpenBabel(spares: 2) { IdleBeforeSpare = TimeSpan.Zero };
        var reader = new StructureReader(babel);
        reader.Read(bytes, "two.pdb");
        await Wait.Until(() => babel.SparesReady == 4);
        Assert.Equal(ReadingDigestTests.Digest(fromFile), ReadingDigestTests.Digest(reader.Read(bytes, "two.pdb")));
    }

    /// <summary>
    /// Every ligand of the samples, each read on a spare that has converted a first molecule of its own, gives the
    /// same orders, charges and properties as all of them read from one file by a converter that converts nothing else.
    /// </summary>
    [Theory]
    [InlineData("1hpv.pdb.gz")]
    [InlineData("3mht.pdb.gz")]
    [InlineData("3o21.pdb.gz")]
    public async Task Ligands_read_on_spares_that_converted_a_first_molecule_are_those_read_from_a_file(string sample)
    {
        var bytes = File.ReadAllBytes(Samples.PathOf(sample));
        var fromFile = ReadingDigestTests.Digest(new StructureReader(Babel).Read(bytes, sample));
        using var babel = new OpenBabel(spares: 16) { IdleBeforeSpare = TimeSpan.Zero };
        var reader = new StructureReader(babel);
        reader.Read(bytes, sample);

        await Wait.Until(() => babel.SparesReady == 32);
        Assert.Equal(fromFile, ReadingDigestTests.Digest(reader.Read(bytes, sample)));
    }

    /// <summary>
    /// A ligand's orders are asked for on a spare of their own, beside a run that also gives its descriptors. Where that
    /// run fails, the descriptors are asked for once more of the orders found, and the ligand reads as it always has.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_ligand_whose_descriptors_fail_beside_its_orders_reads_as_it_always_has()
    {
        var converter = Converter("case \"$*\" in *-ipdb*--add*) exit 3;; esac\nexec obabel \"$@\"");
        using var babel = new OpenBabel(converter, spares: 2) { IdleBeforeSpare = TimeSpan.Zero };
        var (reader, bytes) = (new StructureReader(babel), File.ReadAllBytes(Samples.PathOf("1hpv.pdb.gz")));

        Assert.Equal("3EF424B68A5F4764", ReadingDigestTests.Digest(reader.Read(bytes, "1hpv.pdb.gz")));
        await Wait.Until(() => babel.SparesReady == 4);
        Assert.Equal("3EF424B68A5F4764", ReadingDigestTests.Digest(reader.Read(bytes, "1hpv.pdb.gz")));
    }

    /// <summary>
    /// A spare converts its first input and stops on writing that answer, which is longer than a pipe holds, until the
    /// run reads it; the run's input is in its file by then, and the run's answer is what follows the first one.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_spare_that_converted_a_first_input_answers_the_input_that_was_written_while_it_waited()
    {
        var warmUp = new ConverterWarmUp(() => new string('w', ConverterWarmUp.MinAnswerBytes * 2) + "\n$$$$\n");
        var script = "if [ -n \"$1\" ]; then\ncat \"$1\"\nexec sed 's/^/file: /' \"$2\"\nfi\nexec sed 's/^/pipe: /'";
        // Long enough that no spare is ready for the first run, whatever the machine's load.
        using var babel = new OpenBabel(Converter(script), spares: 1)
        {
            IdleBeforeSpare = TimeSpan.FromMilliseconds(300),
        };
        string Run(string input) =>
            Assert.Single(babel.RunEach([], [input], Wait.Limit, CancellationToken.None, null, "$$$$\n", warmUp));

        // The first run starts its converter for the input in hand, which reads it from its pipe.
        Assert.Equal("pipe: first\npipe: $$$$\n", Run("first\n$$$$\n"));
        for (var round = 0; round < 2; round++)
        {
            await Wait.Until(() => babel.SparesReady == 1);
            Assert.Equal($"file: answer {round}\nfile: $$$$\n", Run($"answer {round}\n$$$$\n"));
        }
    }

    /// <summary>
    /// A spare whose pipe took the whole first answer goes on and finds no input: whether it ended before its run took
    /// it or as the run began, the run's input is read by a converter started for it, which reads its pipe.
    /// </summary>
    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("exit 0")]
    [InlineData("while [ ! -e \"$2\" ]; do sleep 0.01; done\nexit 0")]
    public async Task A_spare_that_went_on_past_its_first_answer_leaves_the_input_to_a_converter_started_for_it(
        string spareEnd
    )
    {
        var warmUp = new ConverterWarmUp(() => "first\n$$$$\n");
        var script = $"if [ -n \"$1\" ]; then\ncat \"$1\"\n{spareEnd}\nfi\nexec sed 's/^/pipe: /'";
        // Long enough that no spare is ready for the first run, whatever the machine's load.
        using var babel = new OpenBabel(Converter(script), spares: 1)
        {
            IdleBeforeSpare = TimeSpan.FromMilliseconds(300),
        };
        string Run(string input) =>
            Assert.Single(babel.RunEach([], [input], Wait.Limit, CancellationToken.None, null, "$$$$\n", warmUp));

        Assert.Equal("pipe: one\npipe: $$$$\n", Run("one\n$$$$\n"));
        await Wait.Until(() => babel.SparesReady == 1);
        Assert.Equal("pipe: two\npipe: $$$$\n", Run("two\n$$$$\n"));
    }

    /// <summary>A run asked with the lists of the run before is of its kind; one asked with others, of theirs.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Each_run_starts_its_converters_with_the_arguments_it_was_given()
    {
        using var babel = new OpenBabel(Converter("echo \"$*\"\nexec cat > /dev/null"), spares: 1)
        {
            IdleBeforeSpare = TimeSpan.Zero,
        };
        string Run(IReadOnlyList<string> arguments) =>
            Assert.Single(babel.RunEach(arguments, [""], Wait.Limit, CancellationToken.None));
        string[] asked = ["-a", "one"];

        Assert.Equal("-a one\n", Run(asked));
        await Wait.Until(() => babel.SparesReady == 1);
        Assert.Equal("-a one\n", Run(asked));
        asked[1] = "two";
        Assert.Equal("-a two\n", Run(asked));
        Assert.Equal("-b\n", Run(["-b"]));
        await Wait.Until(() => babel.SparesReady == 3);
        Assert.Equal("-a one\n", Run(["-a", "one"]));
        Assert.Equal("-a two\n", Run(asked));
        Assert.Equal("-b\n", Run(["-b"]));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_read_cancelled_while_its_ligand_is_converted_ends_at_once()
    {
        using var babel = new OpenBabel(Converter("exec sleep 60"), spares: 2);
        var (reader, bytes) = (new StructureReader(babel), File.ReadAllBytes(Samples.PathOf("1hpv.pdb.gz")));
        using var cancellation = new CancellationTokenSource(TimeSpan.FromMilliseconds(300));
        var clock = Stopwatch.StartNew();

        Assert.ThrowsAny<OperationCanceledException>(() => reader.Read(bytes, "1hpv.pdb.gz", cancellation.Token));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"The read ended {clock.Elapsed} after it began.");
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

    /// <summary>
    /// A spare has its functions linked while nobody waits for it; a converter started for an input in hand links
    /// each as it first calls it, and so none that it never calls.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_spare_is_linked_as_it_starts_and_a_converter_for_an_input_in_hand_as_it_runs()
    {
        var converter = Converter("echo \"${LD_BIND_NOW:-lazy}\"\nexec cat > /dev/null");
        // A spare may be ready as soon as its kind is first run, so the converter for an input in hand is one without.
        using var inHand = new OpenBabel(converter);
        using var withSpare = new OpenBabel(converter, spares: 1) { IdleBeforeSpare = TimeSpan.Zero };
        static string Run(OpenBabel babel) =>
            Assert.Single(babel.RunEach([], [""], Wait.Limit, CancellationToken.None));

        Assert.Equal("lazy\n", Run(inHand));
        Run(withSpare);
        await Wait.Until(() => withSpare.SparesReady == 1);
        Assert.Equal("1\n", Run(withSpare));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_whole_answer_is_taken_before_its_converter_ends_and_a_converter_that_lingers_is_ended()
    {
        var pid = Path.Combine(_folder.FullName, "pid");
        using var babel = new OpenBabel(Converter($"echo $$ > '{pid}'\nprintf 'answer\\n$$$$\\n'\nexec sleep 60"));

        var output = babel.RunEach([], [""], TimeSpan.FromSeconds(2), CancellationToken.None, answerEnd: "$$$$\n");

        Assert.Equal(["answer\n$$$$\n"], output);
        var converter = $"/proc/{File.ReadAllText(pid).Trim()}";
        Assert.True(Directory.Exists(converter), "The answer waited for its converter to end.");
        await Wait.Until(() => !Directory.Exists(converter));
    }

    /// <summary>
    /// A lone run is held by the caller's thread alone: an input larger than a pipe holds, and an error stream that
    /// fills one, must still move while the answer is read.
    /// </summary>
    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData("exec cat", 1 << 20, null)]
    [InlineData("exec cat", 1 << 20, "$$$$\n")]
    [InlineData("head -c 300000 /dev/zero >&2\nexec cat", 10, null)]
    [InlineData("head -c 300000 /dev/zero >&2\nexec cat", 10, "$$$$\n")]
    public void A_lone_run_moves_all_three_pipes(string script, int inputLength, string? answerEnd)
    {
        using var babel = new OpenBabel(Converter(script));
        var input = new string('x', inputLength) + "\n$$$$\n";

        var output = babel.RunEach([], [input], Wait.Limit, CancellationToken.None, answerEnd: answerEnd);

        Assert.Equal(input, Assert.Single(output));
    }

    [Theory]
    [UnsupportedOSPlatform("windows")]
    [InlineData(null)]
    [InlineData("$$$$\n")]
    public void A_converter_that_fails_before_its_answer_is_whole_is_reported(string? answerEnd)
    {
        using var babel = new OpenBabel(Converter("printf 'half an answer'\nexit 3"));

        var failure = Assert.Throws<ChemistryException>(() =>
            babel.RunEach([], ["input\n"], Wait.Limit, CancellationToken.None, answerEnd: answerEnd)
        );

        Assert.Contains("exit code 3", failure.Message);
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

    /// <summary>
    /// A converter that says much on its error stream, then gives its answer and ends at once: its process is let go
    /// while the drain of that stream may still be between two reads, which must not fail where nobody sees it.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_converter_let_go_as_its_error_stream_drains_leaves_no_unseen_failure()
    {
        var unseen = new List<Exception>();
        void Unseen(object? sender, UnobservedTaskExceptionEventArgs failure)
        {
            lock (unseen)
                unseen.Add(failure.Exception);
        }

        using var babel = new OpenBabel(
            Converter("cat > /dev/null\nhead -c 60000 /dev/zero | tr '\\0' x | fold -w 99 >&2\nprintf 'done\\nEND\\n'")
        );
        TaskScheduler.UnobservedTaskException += Unseen;
        try
        {
            for (var run = 0; run < 20; run++)
            {
                // With every thread of the pool held, the process is let go and the drain goes on only once it has
                // ended: then both at once.
                using var hold = new ManualResetEventSlim();
                var held = Enumerable
                    .Range(0, ThreadPool.ThreadCount + Environment.ProcessorCount)
                    .Select(_ =>
                        Task.Factory.StartNew(
                            hold.Wait,
                            CancellationToken.None,
                            TaskCreationOptions.None,
                            TaskScheduler.Default
                        )
                    )
                    .ToArray();
                var answer = babel.RunEach([], ["in\n"], Wait.Limit, CancellationToken.None, answerEnd: "END\n");
                Thread.Sleep(50);
                hold.Set();
                await Task.WhenAll(held);
                Assert.Equal("done\nEND\n", answer.Single());
            }
            // Every process let go, and every task that failed unseen collected.
            await Task.Delay(500);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
        finally
        {
            TaskScheduler.UnobservedTaskException -= Unseen;
        }

        Assert.Empty(unseen);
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
