using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Tavrel.Chemistry;

/// <summary>Runs Open Babel's converter as a child process. No text from outside becomes an argument.</summary>
public sealed class OpenBabel(string executable = "obabel")
{
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Blocks until the converter has ended and returns what it wrote.</summary>
    /// <exception cref="ChemistryException">It is not installed, crashed or ran out of time.</exception>
    internal string Run(IEnumerable<string> arguments, string input, TimeSpan limit, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        using var process = Start(arguments);
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(limit);
        using var stop = deadline.Token.Register(process.Kill);

        // All three pipes must move at once, and the caller may be the last free thread of the pool.
        var feeding = OnOwnThread(() => Feed(process.StandardInput, input));
        var draining = OnOwnThread(() => process.StandardError.BaseStream.CopyTo(Stream.Null));
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Task.WaitAll([feeding, draining], CancellationToken.None);

        cancellation.ThrowIfCancellationRequested();
        if (deadline.IsCancellationRequested)
            throw new ChemistryException($"Open Babel did not finish within {limit.TotalSeconds:0} seconds.");
        if (process.ExitCode != 0)
            throw new ChemistryException($"Open Babel failed with exit code {process.ExitCode}.");
        return output;
    }

    /// <summary>
    /// Like <see cref="Run" />, for PDB input: its reader seeks, and from a pipe it sees only one record.
    /// </summary>
    internal string RunOnFile(
        IEnumerable<string> arguments,
        string input,
        TimeSpan limit,
        CancellationToken cancellation
    )
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, input, Utf8);
            return Run(arguments.Prepend(path), "", limit, cancellation);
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
        CancellationToken cancellation
    )
    {
        cancellation.ThrowIfCancellationRequested();
        using var process = Start(arguments);
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(limit);
        using var stop = deadline.Token.Register(process.Kill);

        var output = new MemoryStream();
        var feeding = OnOwnThread(() => Feed(process.StandardInput, input));
        var errors = Task.Factory.StartNew(
            process.StandardError.ReadToEnd,
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Task.WaitAll([feeding, errors], CancellationToken.None);

        cancellation.ThrowIfCancellationRequested();
        if (deadline.IsCancellationRequested)
            throw new ChemistryException($"Open Babel did not finish within {limit.TotalSeconds:0} seconds.");
        return (output.ToArray(), errors.Result);
    }

    private Process Start(IEnumerable<string> arguments)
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

    private static Task OnOwnThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
