using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Text;

namespace Tavrel.Chemistry;

/// <summary>Runs Open Babel's converter as a child process. No text from outside becomes an argument.</summary>
/// <param name="spares">
/// How many converters of each kind that <see cref="RunEach" /> runs are kept started ahead of their input; none where
/// this converter is used only now and then.
/// </param>
public sealed class OpenBabel(string executable = "obabel", int spares = 0) : IDisposable
{
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Asks the kernel to end the converter when the thread that started it ends, so that no converter outlives a
    /// killed server. The caller's thread waits for the converter to end, so it never dies first.
    /// </summary>
    private static readonly string? ParentDeathWrapper = OperatingSystem.IsLinux() ? OnPath("setpriv") : null;

    /// <summary>Has the dynamic loader link all of a program's functions as it starts, rather than each at its first call.</summary>
    private const string BindNowVariable = "LD_BIND_NOW";

    private readonly OpenBabelPlugins _plugins = new(() => OnPath(executable));
    private readonly ConcurrentDictionary<string, OpenBabelSpares> _spares = new();

    /// <summary>How many inputs <see cref="RunEach" /> takes at most to run each on a spare.</summary>
    internal int SpareCount => spares;

    /// <summary>
    /// How long no converter of a kind must have run before a spare of it is started: one started beside a
    /// load, or a program's start, whose first run this often is, would take the cores from its work.
    /// </summary>
    internal TimeSpan IdleBeforeSpare { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>How many spares wait for their input now, of every kind.</summary>
    internal int SparesReady => _spares.Values.Sum(kind => kind.Ready);

    /// <summary>Whether the converter is on the path, so that what needs it can be offered.</summary>
    public bool IsInstalled => OnPath(executable) is not null;

    /// <summary>Blocks until the converter has ended and returns what it wrote.</summary>
    /// <param name="plugins">
    /// The only plugins that the run needs, by the names of their libraries, so that it starts sooner; null for all.
    /// </param>
    /// <exception cref="ChemistryException">It is not installed, crashed or ran out of time.</exception>
    internal string Run(
        IEnumerable<string> arguments,
        string input,
        TimeSpan limit,
        CancellationToken cancellation,
        IReadOnlyList<string>? plugins = null
    )
    {
        var (output, _, exitCode) = Converse(
            arguments,
            input,
            limit,
            cancellation,
            plugins,
            process => process.StandardOutput.ReadToEnd()
        );
        if (exitCode != 0)
            throw new ChemistryException($"Open Babel failed with exit code {exitCode}.");
        return output;
    }

    /// <summary>
    /// Like <see cref="Run" />, once for each input, all at once, each on a converter started ahead of it where one is
    /// ready. For PDB input of many records, a converter that reads from a pipe sees only the first one.
    /// </summary>
    /// <param name="answerEnd">
    /// What a whole answer ends with, such as an SD record's last line: once an output ends so, it is taken without
    /// waiting for its converter to end, which then ends on its own. Null to take each output at its converter's end.
    /// </param>
    /// <returns>What each run wrote, in the order of the inputs.</returns>
    /// <exception cref="ChemistryException">It is not installed, a run crashed or ran out of time.</exception>
    internal string[] RunEach(
        IReadOnlyList<string> arguments,
        IReadOnlyList<string> inputs,
        TimeSpan limit,
        CancellationToken cancellation,
        IReadOnlyList<string>? plugins = null,
        string? answerEnd = null
    )
    {
        var kind = _spares.GetOrAdd(
            string.Join('\0', [.. arguments, "", .. plugins ?? []]),
            _ => new OpenBabelSpares(
                isSpare => StartConverter(arguments, plugins, bindsNow: isSpare),
                spares,
                IdleBeforeSpare
            )
        );
        var converters = new List<StartedConverter>();
        try
        {
            foreach (var _ in inputs)
                converters.Add(kind.Take());
            var outputs = new string[inputs.Count];

            // A lone run, as a file's one ligand is, needs no thread of its own: its pipes need none either.
            if (inputs.Count == 1)
            {
                outputs[0] = Answer(converters[0].Process, inputs[0], limit, answerEnd, cancellation);
                return outputs;
            }

            var runs = converters.Select(
                (converter, i) =>
                    OnOwnThread(() => outputs[i] = Answer(converter.Process, inputs[i], limit, answerEnd, cancellation))
            );
            try
            {
                Task.WaitAll([.. runs], CancellationToken.None);
            }
            catch (AggregateException failure)
            {
                // A cancellation first, as the caller asked for it, then what a converter said.
                var first =
                    failure.InnerExceptions.FirstOrDefault(error => error is OperationCanceledException)
                    ?? failure.InnerExceptions.FirstOrDefault(error => error is ChemistryException)
                    ?? failure.InnerExceptions[0];
                ExceptionDispatchInfo.Capture(first).Throw();
                throw;
            }

            return outputs;
        }
        finally
        {
            foreach (var converter in converters)
            {
                converter.DisposeWhenEnded(limit);
                kind.Ended();
            }
        }
    }

    /// <summary>Ends the spare converters, which wait for input that will not come.</summary>
    public void Dispose()
    {
        foreach (var kind in _spares.Values)
            kind.Dispose();
    }

    /// <summary>
    /// Like <see cref="Run" />, for PDB input: its reader seeks, and from a pipe it sees only one record.
    /// </summary>
    internal string RunOnFile(
        IEnumerable<string> arguments,
        string input,
        TimeSpan limit,
        CancellationToken cancellation,
        IReadOnlyList<string>? plugins = null
    )
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, input, Utf8);
            return Run(arguments.Prepend(path), "", limit, cancellation, plugins);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Like <see cref="Run" />, for a binary answer, with what Open Babel said on its error stream.</summary>
    /// <exception cref="ChemistryException">It is not installed, crashed or ran out of time.</exception>
    internal (byte[] Output, string Errors) RunForBytes(
        IEnumerable<string> arguments,
        string input,
        TimeSpan limit,
        CancellationToken cancellation,
        IReadOnlyList<string>? plugins = null
    )
    {
        var (output, errors, _) = Converse(arguments, input, limit, cancellation, plugins, ReadBytes);
        return (output, errors);
    }

    /// <summary>Feeds the input to a converter and reads what it writes, until it ends.</summary>
    /// <param name="readOutput">Reads the whole output, on the caller's thread.</param>
    private (T Output, string Errors, int ExitCode) Converse<T>(
        IEnumerable<string> arguments,
        string input,
        TimeSpan limit,
        CancellationToken cancellation,
        IReadOnlyList<string>? plugins,
        Func<Process, T> readOutput
    )
    {
        cancellation.ThrowIfCancellationRequested();
        using var converter = StartConverter(arguments, plugins);
        return Converse(converter.Process, input, limit, cancellation, readOutput);
    }

    /// <summary>Feeds the input to a converter that has started and reads what it writes, until it ends.</summary>
    /// <param name="readOutput">Reads the whole output, on the caller's thread.</param>
    private static (T Output, string Errors, int ExitCode) Converse<T>(
        Process process,
        string input,
        TimeSpan limit,
        CancellationToken cancellation,
        Func<Process, T> readOutput
    )
    {
        cancellation.ThrowIfCancellationRequested();
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(limit);
        using var stop = deadline.Token.Register(process.Kill);

        // All three pipes must move at once, and the caller may be the last free thread of the pool.
        var errors = "";
        var feeding = OnOwnThread(() => Feed(process.StandardInput, input));
        var reading = OnOwnThread(() => errors = process.StandardError.ReadToEnd());
        var output = readOutput(process);
        process.WaitForExit();
        Task.WaitAll([feeding, reading], CancellationToken.None);

        cancellation.ThrowIfCancellationRequested();
        // The limit may pass after the converter has ended well, while its pipes drain: then the kill came too late
        // to cut anything short, and the result stands.
        if (deadline.IsCancellationRequested && process.ExitCode != 0)
            throw new ChemistryException($"Open Babel did not finish within {limit.TotalSeconds:0} seconds.")
            {
                RanOutOfTime = true,
            };
        return (output, errors, process.ExitCode);
    }

    /// <summary>
    /// Feeds the input to a converter that has started and reads its answer: until the answer is whole, or else until
    /// the converter ends. Its input and error stream move by asynchronous writes and reads, so that the run holds no
    /// thread but the caller's.
    /// </summary>
    /// <param name="answerEnd">What a whole answer ends with; null when only the converter's end tells.</param>
    /// <exception cref="ChemistryException">It crashed or ran out of time before its answer was whole.</exception>
    private static string Answer(
        Process process,
        string input,
        TimeSpan limit,
        string? answerEnd,
        CancellationToken cancellation
    )
    {
        cancellation.ThrowIfCancellationRequested();
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(limit);
        using var stop = deadline.Token.Register(process.Kill);

        // What it says on its error stream is not read, but it must not fill up and stall the converter.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var feeding = FeedAsync(process.StandardInput, input);
        var output = new StringBuilder();
        var (buffer, isWhole) = (new char[4096], false);
        while (!isWhole && process.StandardOutput.Read(buffer) is > 0 and var read)
        {
            output.Append(buffer, 0, read);
            isWhole = answerEnd is not null && EndsWith(output, answerEnd);
        }

        if (!isWhole)
            process.WaitForExit();
        Task.WaitAll([feeding], CancellationToken.None);

        cancellation.ThrowIfCancellationRequested();
        if (isWhole)
            return output.ToString();
        // As in Converse: a kill that came once the converter had ended well cut nothing short.
        if (deadline.IsCancellationRequested && process.ExitCode != 0)
            throw new ChemistryException($"Open Babel did not finish within {limit.TotalSeconds:0} seconds.")
            {
                RanOutOfTime = true,
            };
        if (process.ExitCode != 0)
            throw new ChemistryException($"Open Babel failed with exit code {process.ExitCode}.");
        return output.ToString();
    }

    private static bool EndsWith(StringBuilder text, string end)
    {
        if (text.Length < end.Length)
            return false;
        for (var i = 0; i < end.Length; i++)
        {
            if (text[text.Length - end.Length + i] != end[i])
                return false;
        }

        return true;
    }

    private static async Task FeedAsync(StreamWriter pipe, string input)
    {
        try
        {
            await using (pipe)
                await pipe.WriteAsync(input).ConfigureAwait(false);
        }
        catch (IOException)
        {
            // The process ended before it had read everything; its exit code tells why.
        }
    }

    private static byte[] ReadBytes(Process process)
    {
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }

    /// <param name="bindsNow">
    /// Whether the loader links every function of the converter's libraries as it starts: a converter that is started
    /// ahead of its input then links none of them while the input waits for it, where it would link each at its first
    /// call. One started for an input in hand would link many that it never calls.
    /// </param>
    private StartedConverter StartConverter(
        IEnumerable<string> arguments,
        IReadOnlyList<string>? plugins,
        bool bindsNow = false
    )
    {
        var folder = plugins is null ? null : _plugins.Link(plugins);
        try
        {
            return new StartedConverter(Start(arguments, folder, bindsNow), folder);
        }
        catch
        {
            folder?.Dispose();
            throw;
        }
    }

    private Process Start(IEnumerable<string> arguments, PluginFolder? plugins = null, bool bindsNow = false)
    {
        var start = new ProcessStartInfo(executable, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = Utf8,
            StandardOutputEncoding = Utf8,
            CreateNoWindow = true,
            // On small molecules its worker threads only spin: ten times slower, and on every core.
            Environment = { ["OMP_NUM_THREADS"] = "1" },
        };
        if (plugins is not null)
            start.Environment[OpenBabelPlugins.FolderVariable] = plugins.Path;
        if (bindsNow)
            start.Environment[BindNowVariable] = "1";
        if (ParentDeathWrapper is not null && OnPath(executable) is { } converter)
        {
            start.FileName = ParentDeathWrapper;
            start.ArgumentList.Clear();
            foreach (var argument in (string[])["--pdeathsig", "KILL", "--", converter, .. arguments])
                start.ArgumentList.Add(argument);
        }

        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception exception)
        {
            throw new ChemistryException(
                "Open Babel was not found. Install it (the package \"openbabel\") so that \"obabel\" is on the path.",
                exception
            );
        }
    }

    private static void Feed(StreamWriter pipe, string input)
    {
        try
        {
            using (pipe)
                pipe.Write(input);
        }
        catch (IOException)
        {
            // The process ended before it had read everything; its exit code tells why.
        }
    }

    /// <returns>The full path of the program, or null when no folder of the path has it.</returns>
    private static string? OnPath(string program)
    {
        if (Path.IsPathRooted(program))
            return File.Exists(program) ? program : null;
        return (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
    }

    private static Task OnOwnThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
