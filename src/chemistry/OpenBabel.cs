using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Text;

namespace Tavrel.Chemistry;

/// <summary>Runs Open Babel's converter as a child process. No text from outside becomes an argument.</summary>
public sealed class OpenBabel : IDisposable
{
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Asks the kernel to end the converter when the thread that started it ends, so that no converter outlives a
    /// killed server. The caller's thread waits for the converter to end, so it never dies first.
    /// </summary>
    private static readonly string? ParentDeathWrapper = OperatingSystem.IsLinux() ? OnPath("setpriv") : null;

    /// <summary>Has the dynamic loader link all of a program's functions as it starts, rather than each at its first call.</summary>
    private const string BindNowVariable = "LD_BIND_NOW";

    private readonly string _executable;
    private readonly int _spareCount;
    private readonly OpenBabelPlugins _plugins;
    private readonly ConcurrentDictionary<(string, ConverterWarmUp?), OpenBabelSpares> _spares;

    /// <summary>The converter that this one runs for a piece of work (<see cref="For" />), or null for itself.</summary>
    private readonly OpenBabel? _root;

    private readonly IConverterPlace? _place;
    private LastKind? _lastKind;
    private LastKind? _kindBefore;

    /// <param name="spares">
    /// How many converters of each kind that <see cref="RunEach" /> runs are kept started ahead of their input; none
    /// where this converter is used only now and then.
    /// </param>
    public OpenBabel(string executable = "obabel", int spares = 0)
    {
        (_executable, _spareCount) = (executable, spares);
        _plugins = new(() => OnPath(executable));
        _spares = new();
    }

    private OpenBabel(OpenBabel root, IConverterPlace place)
    {
        (_executable, _spareCount, _plugins, _spares) = (
            root._executable,
            root._spareCount,
            root._plugins,
            root._spares
        );
        (_root, _place, IdleBeforeSpare, Clock) = (root, place, root.IdleBeforeSpare, root.Clock);
    }

    /// <summary>
    /// This converter, with its spares, for a piece of work whose every run first waits for the work to hold one of the
    /// converter's places.
    /// </summary>
    public OpenBabel For(IConverterPlace place) => new(_root ?? this, place);

    /// <summary>
    /// Blocks until the piece of work that this converter was made for holds one of the converter's places, which its
    /// every run waits for otherwise: its own thread waits, where its runs may be on the pool's.
    /// </summary>
    internal void WaitForPlace(CancellationToken cancellation) => _place?.Take(cancellation);

    /// <summary>How many inputs <see cref="RunEach" /> takes at most to run each on a spare.</summary>
    internal int SpareCount => _spareCount;

    /// <summary>
    /// How long no converter of a kind must have run before a spare of it is started: one started beside a
    /// load, or a program's start, whose first run this often is, would take the cores from its work.
    /// </summary>
    internal TimeSpan IdleBeforeSpare { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>The clock on which each run's limit passes.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>How many spares wait for their input now, of every kind.</summary>
    internal int SparesReady => _spares.Values.Sum(kind => kind.Ready);

    /// <summary>Whether the converter is on the path, so that what needs it can be offered.</summary>
    public bool IsInstalled => OnPath(_executable) is not null;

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
    /// <param name="warmUp">
    /// What each spare converts first, as it starts, where its answer also ends with <paramref name="answerEnd" />;
    /// null where a spare only starts.
    /// </param>
    /// <returns>What each run wrote, in the order of the inputs.</returns>
    /// <exception cref="ChemistryException">It is not installed, a run crashed or ran out of time.</exception>
    internal string[] RunEach(
        IReadOnlyList<string> arguments,
        IReadOnlyList<string> inputs,
        TimeSpan limit,
        CancellationToken cancellation,
        IReadOnlyList<string>? plugins = null,
        string? answerEnd = null,
        ConverterWarmUp? warmUp = null
    )
    {
        if (answerEnd is null)
            warmUp = null;
        cancellation.ThrowIfCancellationRequested();
        _place?.Take(cancellation);
        var kind = KindOf(arguments, plugins, warmUp);
        var converters = new List<StartedConverter>();
        try
        {
            foreach (var _ in inputs)
                converters.Add(kind.Take());
            var outputs = new string[inputs.Count];

            // A lone run, as a file's one ligand is, needs no thread of its own: its pipes need none either.
            if (inputs.Count == 1)
            {
                outputs[0] = AnswerOn(converters[0], inputs[0]);
                return outputs;
            }

            var runs = converters.Select(
                (converter, i) => OnOwnThread(() => outputs[i] = AnswerOn(converter, inputs[i]))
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
                kind.Ended();
            // A converter that has given its whole answer ends on its own soon after: nobody waits for that.
            ThreadPool.UnsafeQueueUserWorkItem(
                static ended =>
                {
                    foreach (var converter in ended.Converters)
                        converter.DisposeWhenEnded(ended.Limit);
                },
                (Converters: converters, Limit: limit),
                preferLocal: false
            );
        }

        string AnswerOn(StartedConverter converter, string input)
        {
            if (converter.Input is not { } awaited)
                return Answer(converter.Process, input, limit, answerEnd, cancellation);
            if (AnswerAfterWarmUp(converter.Process, awaited, input, limit, answerEnd!, cancellation) is { } answer)
                return answer;

            // The spare went on past its first answer without waiting for the input: a pipe that holds more than
            // usual. One started for the input in hand reads it from its pipe.
            var again = StartConverter(arguments, plugins);
            try
            {
                return Answer(again.Process, input, limit, answerEnd, cancellation);
            }
            finally
            {
                again.DisposeWhenEnded(limit);
            }
        }
    }

    /// <summary>
    /// The spares of a kind of run. A file's ligands ask for the one or two kinds that the last runs asked for, which are
    /// then found by a comparison of their lists, without the key of the look-up.
    /// </summary>
    private OpenBabelSpares KindOf(
        IReadOnlyList<string> arguments,
        IReadOnlyList<string>? plugins,
        ConverterWarmUp? warmUp
    )
    {
        if (_root is not null)
            return _root.KindOf(arguments, plugins, warmUp);
        var (last, before) = (Volatile.Read(ref _lastKind), Volatile.Read(ref _kindBefore));
        if (last is not null && last.Is(arguments, plugins, warmUp))
            return last.Spares;
        if (before is not null && before.Is(arguments, plugins, warmUp))
            return before.Spares;

        // Copies, which no caller changes after the call.
        var (keptArguments, keptPlugins) = ((string[])[.. arguments], plugins is null ? null : (string[])[.. plugins]);
        var kind = _spares.GetOrAdd(
            (string.Join('\0', [.. keptArguments, "", .. keptPlugins ?? []]), warmUp),
            _ => new OpenBabelSpares(
                isSpare => StartConverter(keptArguments, keptPlugins, bindsNow: isSpare, isSpare ? warmUp : null),
                _spareCount,
                IdleBeforeSpare
            )
        );
        // Two threads may ask at once; a kind that either forgets is found by the key again.
        Volatile.Write(ref _kindBefore, last);
        Volatile.Write(ref _lastKind, new LastKind(keptArguments, keptPlugins, warmUp, kind));
        return kind;
    }

    private static bool AreSame(string[] kept, IReadOnlyList<string> asked)
    {
        if (kept.Length != asked.Count)
            return false;
        for (var i = 0; i < kept.Length; i++)
        {
            if (!string.Equals(kept[i], asked[i], StringComparison.Ordinal))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Ends the spare converters, which wait for input that will not come. One made for a piece of work leaves them to
    /// the converter that it was made from.
    /// </summary>
    public void Dispose()
    {
        if (_root is not null)
            return;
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
    ) =>
        InTemporaryFile(path =>
        {
            File.WriteAllText(path, input, Utf8);
            return Run(arguments.Prepend(path), "", limit, cancellation, plugins);
        });

    /// <summary>
    /// Like <see cref="Run" />, for a run that writes its molecules to a file of its own: some operations, the
    /// conformer search among them, say how they went on the standard output, where they would come before the first
    /// record. Their words are dropped, and the file is read whole.
    /// </summary>
    /// <param name="arguments">The run's arguments, with its output format, but no output file.</param>
    internal string RunToFile(
        IEnumerable<string> arguments,
        string input,
        TimeSpan limit,
        CancellationToken cancellation,
        IReadOnlyList<string>? plugins = null
    ) =>
        InTemporaryFile(path =>
        {
            Run([.. arguments, "-O", path], input, limit, cancellation, plugins);
            return File.ReadAllText(path, Utf8);
        });

    /// <summary>Does the work with a new empty file of its own, which is deleted once the work has ended.</summary>
    private static T InTemporaryFile<T>(Func<string, T> work)
    {
        var path = Path.GetTempFileName();
        try
        {
            return work(path);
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
        _place?.Take(cancellation);
        using var converter = StartConverter(arguments, plugins);
        return Converse(converter.Process, input, limit, cancellation, readOutput);
    }

    /// <summary>Feeds the input to a converter that has started and reads what it writes, until it ends.</summary>
    /// <param name="readOutput">Reads the whole output, on the caller's thread.</param>
    private (T Output, string Errors, int ExitCode) Converse<T>(
        Process process,
        string input,
        TimeSpan limit,
        CancellationToken cancellation,
        Func<Process, T> readOutput
    )
    {
        using var deadline = RunWatch.Begin(process, limit, Clock, cancellation, drainsErrors: false);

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
    private string Answer(
        Process process,
        string input,
        TimeSpan limit,
        string? answerEnd,
        CancellationToken cancellation
    )
    {
        using var deadline = RunWatch.Begin(process, limit, Clock, cancellation);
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

    /// <summary>
    /// Like <see cref="Answer" />, on a spare that has converted its first input and waits, stopped on writing that
    /// answer, for its input to be written to its file: written whole first, then read past the first answer.
    /// </summary>
    /// <returns>The answer, or null where the spare had gone on, found no input and ended without one.</returns>
    /// <exception cref="ChemistryException">It crashed or ran out of time before its answer was whole.</exception>
    private string? AnswerAfterWarmUp(
        Process process,
        AwaitedInput awaited,
        string input,
        TimeSpan limit,
        string answerEnd,
        CancellationToken cancellation
    )
    {
        // A spare drains its error stream from its start.
        using var deadline = RunWatch.Begin(process, limit, Clock, cancellation, drainsErrors: false);
        awaited.Write(Utf8.GetBytes(input));

        var end = Utf8.GetBytes(answerEnd);
        var (received, buffer) = (new MemoryStream(), new byte[64 * 1024]);
        var (answerStart, isWhole) = (-1, false);
        var output = process.StandardOutput.BaseStream;
        while (!isWhole && output.Read(buffer) is > 0 and var read)
        {
            received.Write(buffer, 0, read);
            var bytes = received.GetBuffer().AsSpan(0, (int)received.Length);
            if (answerStart < 0)
            {
                // The first answer's end may come split between two reads.
                var from = Math.Max(0, bytes.Length - read - end.Length + 1);
                if (bytes[from..].IndexOf(end) is >= 0 and var at)
                    answerStart = from + at + end.Length;
            }

            isWhole = answerStart >= 0 && bytes.Length - answerStart >= end.Length && bytes.EndsWith(end);
        }

        if (!isWhole)
            process.WaitForExit();
        cancellation.ThrowIfCancellationRequested();
        var answer = answerStart < 0 ? "" : Utf8.GetString(received.GetBuffer()[answerStart..(int)received.Length]);
        if (isWhole)
            return answer;
        // Ended by the limit, whatever it had written.
        if (deadline.IsCancellationRequested)
            throw new ChemistryException($"Open Babel did not finish within {limit.TotalSeconds:0} seconds.")
            {
                RanOutOfTime = true,
            };
        if (answer.Length == 0)
            return null;
        if (process.ExitCode != 0)
            throw new ChemistryException($"Open Babel failed with exit code {process.ExitCode}.");
        return answer;
    }

    /// <summary>
    /// A converter's run watched from its input on: it is killed once the time is up or the caller gives up.
    /// </summary>
    private sealed class RunWatch : IDisposable
    {
        private readonly CancellationTokenSource _deadline;
        private readonly CancellationTokenRegistration _kill;
        private readonly CancellationTokenRegistration _caller;

        private RunWatch(Process process, TimeSpan limit, TimeProvider clock, CancellationToken cancellation)
        {
            _deadline = new CancellationTokenSource(limit, clock);
            _caller = cancellation.Register(
                static deadline => ((CancellationTokenSource)deadline!).Cancel(),
                _deadline
            );
            _kill = _deadline.Token.Register(process.Kill);
        }

        /// <summary>Whether the run was cut short, by the limit or by the caller.</summary>
        public bool IsCancellationRequested => _deadline.IsCancellationRequested;

        /// <param name="drainsErrors">
        /// Whether its error stream is drained, unread, for a caller that does not read it: it must not fill up and
        /// stall the converter.
        /// </param>
        public static RunWatch Begin(
            Process process,
            TimeSpan limit,
            TimeProvider clock,
            CancellationToken cancellation,
            bool drainsErrors = true
        )
        {
            cancellation.ThrowIfCancellationRequested();
            var watch = new RunWatch(process, limit, clock, cancellation);
            if (drainsErrors)
            {
                process.ErrorDataReceived += (_, _) => { };
                process.BeginErrorReadLine();
            }
            return watch;
        }

        public void Dispose()
        {
            _caller.Dispose();
            _kill.Dispose();
            _deadline.Dispose();
        }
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
            {
                await pipe.WriteAsync(input).ConfigureAwait(false);
            }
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
    /// <param name="warmUp">
    /// What the converter converts first, from a file, before it reads its input from a file of the same folder that
    /// does not exist yet; null where it reads its input from its standard input.
    /// </param>
    private StartedConverter StartConverter(
        IEnumerable<string> arguments,
        IReadOnlyList<string>? plugins,
        bool bindsNow = false,
        ConverterWarmUp? warmUp = null
    )
    {
        var folder = plugins is null ? null : _plugins.Link(plugins);
        PluginFolder? files = null;
        AwaitedInput? input = null;
        try
        {
            if (warmUp is null)
                return new StartedConverter(Start(arguments, folder, bindsNow), folder);

            files = PluginFolder.Create("obabel-input-");
            var first = Path.Combine(files.Path, "first");
            File.WriteAllText(first, warmUp.Input, Utf8);
            input = new AwaitedInput(Path.Combine(files.Path, "input"));
            var process = Start([first, input.Path, .. arguments], folder, bindsNow);
            // It reads its files only. What it says on its error stream is not read, but it must not fill up and stall
            // the converter: drained from the start, so that the run that takes it has nothing to set up.
            process.StandardInput.Close();
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            return new StartedConverter(process, folder, files, input);
        }
        catch
        {
            input?.Dispose();
            folder?.Dispose();
            files?.Dispose();
            throw;
        }
    }

    private Process Start(IEnumerable<string> arguments, PluginFolder? plugins = null, bool bindsNow = false)
    {
        var start = new ProcessStartInfo(_executable, arguments)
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
        if (ParentDeathWrapper is not null && OnPath(_executable) is { } converter)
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

    /// <summary>A kind of run, by copies of the lists that it was asked with, and its spares.</summary>
    private sealed record LastKind(
        string[] Arguments,
        string[]? Plugins,
        ConverterWarmUp? WarmUp,
        OpenBabelSpares Spares
    )
    {
        public bool Is(IReadOnlyList<string> arguments, IReadOnlyList<string>? plugins, ConverterWarmUp? warmUp) =>
            WarmUp == warmUp
            && AreSame(Arguments, arguments)
            && (Plugins is null ? plugins is null : plugins is not null && AreSame(Plugins, plugins));
    }
}

/// <summary>
/// A first input that each spare of a kind converts as it starts, so that what the converter sets up at its first
/// molecule (its tables of residues, bond orders and atom types, and the patterns of its descriptors) is done before
/// anybody waits for it.
/// </summary>
/// <param name="input">
/// Makes it, in the format of the kind's inputs, on the thread that starts the first spare. Its answer must be longer
/// than a pipe holds (<see cref="MinAnswerBytes" />): the spare stops on writing it until the run reads it, and only
/// then goes on to the run's input, written whole by then.
/// </param>
internal sealed class ConverterWarmUp(Func<string> input)
{
    /// <summary>What a pipe holds by default: sixteen pages of 4 KB.</summary>
    public const int MinAnswerBytes = 64 * 1024;

    private readonly Lazy<string> _input = new(input);

    public string Input => _input.Value;
}
