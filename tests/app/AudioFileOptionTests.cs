/*
 * Checks the options that put WAV files in place of the microphone and the speakers. Two tests
 * only parse a command line and look at the result or the mistake. The third starts the real
 * program as a process against a server fixture and polls its log files for the line about the
 * speakers file.
 */
using System.Diagnostics;

namespace Tavrel.App.Tests;

public sealed class AudioFileOptionTests
{
    [Fact]
    public void Files_stand_in_for_the_microphone_and_the_speakers()
    {
        using var folder = new TemporaryFolder();
        var (spoken, heard) = (folder.PathOf("spoken.wav"), folder.PathOf("heard.wav"));
        File.WriteAllBytes(spoken, Infrastructure.Tests.Voice.WavFiles.Make([0.5f, -0.5f], rate: 22_050, channels: 2));

        var line = CommandLine.Parse([$"--microphone={spoken}", "--speakers", heard]).OrThrow();

        Assert.Equal((22_050, heard), (line.AudioFiles.Microphone!.SampleRate, line.AudioFiles.SpeakersPath));
        // The single stereo frame of 0.5 and -0.5 comes out as one sample of 0, so the channels
        // are mixed and neither is simply picked. The rate stays at 22,050.
        Assert.Equal([0f], line.AudioFiles.Microphone.Samples);
        Assert.True(CommandLine.Parse(["--microphone=none"]).OrThrow().AudioFiles.NoMicrophone);
        Assert.Contains("--microphone=FILE", CommandLine.Usage);
    }

    [Fact]
    public async Task The_program_logs_when_the_speakers_file_starts_though_it_starts_before_the_log_has_its_file()
    {
        using var folder = new TemporaryFolder();
        await using var server = await ServerFixture.Start();
        string[] arguments =
        [
            typeof(CommandLine).Assembly.Location,
            "--data",
            folder.Path,
            $"--routes-url={server.Url}",
            $"--speakers={folder.PathOf("heard.wav")}",
        ];
        // SDL's dummy driver lets the program start on a machine without a sound device.
        var start = new ProcessStartInfo("dotnet", arguments) { Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" } };
        using var program = Process.Start(start)!;
        try
        {
            await Wait.Until(() => LogsHold(folder.PathOf("History"), "[Voice] speakers file starts at "));
        }
        finally
        {
            // The program does not end by itself here. Waiting for its exit after the kill matters
            // because its data folder and the server are disposed next.
            program.Kill();
            program.WaitForExit();
        }

        // False until the program has made the folder, so it can be polled from the start.
        static bool LogsHold(string history, string text) =>
            Directory.Exists(history)
            && Directory
                .EnumerateFiles(history)
                .Any(path =>
                {
                    // The program may still have the log open for writing, so the read must share
                    // both reading and writing or the open could fail.
                    using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                    return new StreamReader(file).ReadToEnd().Contains(text, StringComparison.Ordinal);
                });
    }

    [Fact]
    public void A_file_that_cannot_be_used_stops_the_start_in_one_line_that_names_it()
    {
        using var folder = new TemporaryFolder();
        var text = folder.PathOf("notes.wav");
        File.WriteAllText(text, "no sound here");

        // Three ways to fail: a file that is no WAV, a file that is missing, and an output path
        // whose folder does not exist.
        foreach (
            var (args, says) in new[]
            {
                ($"--microphone={text}", "it is not a WAV file"),
                ($"--microphone={folder.PathOf("missing.wav")}", "missing.wav"),
                ($"--speakers={folder.PathOf("no/such/folder/heard.wav")}", "--speakers cannot write"),
            }
        )
        {
            Assert.False(CommandLine.Parse([args]).TryGetValue(out _, out var mistake));
            Assert.Contains(says, mistake.Message);
            Assert.DoesNotContain('\n', mistake.Message);
        }
    }
}
