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
        Assert.Equal([0f], line.AudioFiles.Microphone.Samples);
        Assert.True(CommandLine.Parse(["--microphone=none"]).OrThrow().AudioFiles.NoMicrophone);
        Assert.Contains("--microphone=FILE", CommandLine.Usage);
    }

    [Fact]
    public void A_file_that_cannot_be_used_stops_the_start_in_one_line_that_names_it()
    {
        using var folder = new TemporaryFolder();
        var text = folder.PathOf("notes.wav");
        File.WriteAllText(text, "no sound here");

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
