using System.Runtime.Versioning;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>A converter that never answers, each of whose runs adds a line to a file as it begins.</summary>
internal static class SilentConverter
{
    /// <param name="note">The command whose output each run adds: a blank line, or what it reads of its input.</param>
    /// <returns>The converter's path, in the folder, and the file of its runs.</returns>
    [UnsupportedOSPlatform("windows")]
    public static (string Converter, string Started) In(TemporaryFolder folder, string note = "echo")
    {
        var (converter, started) = (Path.Combine(folder.Path, "obabel"), Path.Combine(folder.Path, "started"));
        File.WriteAllText(converter, $"#!/bin/sh\n{note} >> '{started}'\nexec sleep 600\n");
        File.SetUnixFileMode(converter, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return (converter, started);
    }

    /// <summary>A line for each run that has begun.</summary>
    public static string[] Runs(string started) => File.Exists(started) ? File.ReadAllLines(started) : [];
}
