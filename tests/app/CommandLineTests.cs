using System.Text.RegularExpressions;
using Tavrel.Desktop.Simulation;

namespace Tavrel.App.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void An_option_takes_its_value_after_a_blank_or_an_equals_sign()
    {
        var line = CommandLine
            .Parse(["--data", "here", "--rig=hybrid", "--size", "1280x720", "--routes-url=http://host/?a=b"])
            .OrThrow();

        Assert.Equal(
            (Command.Open, "here", Rig.Hybrid, 1280),
            (line.Command, line.DataFolder, line.Rig, line.Window.Width)
        );
        Assert.Equal(["--routes-url=http://host/?a=b"], line.Addresses);
    }

    [Theory]
    [InlineData("--colour", "Unknown option '--colour'")]
    [InlineData("--urls http://host", "Unknown option '--urls'")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--rig=vr", "Unknown rig 'vr'")]
    [InlineData("--size=12x", "no window size")]
    [InlineData("--routes-url=host", "begins with http")]
    [InlineData("nowhere.pdb", "There is no file 'nowhere.pdb'")]
    [InlineData("confirm", "needs the one code")]
    [InlineData("serve 1ubi.pdb", "takes no files")]
    public void A_mistake_is_told_in_one_line(string args, string message)
    {
        Assert.False(CommandLine.Parse(args.Split()).TryGetValue(out _, out var mistake));
        Assert.Contains(message, mistake.Message);
        Assert.DoesNotContain('\n', mistake.Message);
    }

    [Fact]
    public void The_usage_names_every_option_that_is_accepted_and_each_command_with_its_own()
    {
        var named = Regex.Matches(CommandLine.Usage, "--[a-z-]+").Select(match => match.Value).ToHashSet();

        Assert.Superset(named, AcceptedOptions.ToHashSet());
        Assert.All(
            named,
            option =>
                Assert.DoesNotContain(
                    "Unknown option",
                    CommandLine.Parse(["serve", $"{option}=http://host"]).TryGetValue(out _, out var mistake)
                        ? ""
                        : mistake.Message
                )
        );
        Assert.Contains("serve [--urls URL] [--data DIR]", CommandLine.Usage);
        Assert.Contains("confirm CODE [--data DIR]", CommandLine.Usage);
    }

    private static readonly string[] AcceptedOptions =
    [
        "--data",
        "--rig",
        "--size",
        "--routes-url",
        "--account-url",
        "--workspace-url",
        "--zund-url",
        "--microphone",
        "--speakers",
        "--urls",
        "--verbose",
        "--transcripts",
        "--help",
    ];
}
