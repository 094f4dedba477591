using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Tavrel.Chemistry;

/// <summary>Runs Open Babel's converter as a child process. No text from outside becomes an argument.</summary>
public sealed class OpenBabel(string executable = "obabel")
{
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Asks the kernel to end the converter when the thread that started it ends, so that no converter outlives a
    /// killed server. The caller's thread waits for the converter to end, so it never dies first.
    /// </summary>
    private static readonly string? ParentDeathWrapper = OperatingSystem.IsLinux() ? OnPath("setpriv") : null;

    private readonly OpenBabelPlugins _plugins = new(() => OnPath(executable));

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
        using var folder = plugins is null ? null : _plugins.Link(plugins);
        using var process = Start(arguments, folder);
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

    private static byte[] ReadBytes(Process process)
    {
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }

    private Process Start(IEnumerable<string> arguments, PluginFolder? plugins = null)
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
