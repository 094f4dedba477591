/*
 * Checks how the command line is parsed, without starting a program. CommandLine.Parse gives
 * either a line, taken with OrThrow, or a mistake, taken with TryGetValue. The tests cover values,
 * mistakes, the choice of server, the host page and the usage text. Arguments in the data rows are
 * written as one string and split at blanks, so no single argument there can contain one.
 */
using System.Text.RegularExpressions;
using Tavrel.Desktop.Simulation;
using Tavrel.Infrastructure.WebGlAPI;

namespace Tavrel.App.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void An_option_takes_its_value_after_a_blank_or_an_equals_sign()
    {
        // Both ways of giving a value are mixed in one line. The address has an equals sign of its
        // own, so only the first one may part the name from the value.
        var line = CommandLine
            .Parse(["--data", "here", "--rig=hybrid", "--size", "1280x720", "--routes-url=http://host/?a=b"])
            .OrThrow();

        Assert.Equal(
            (Command.Open, "here", Rig.Hybrid, 1280),
            (line.Command, line.DataFolder, line.Rig, line.Window.Width)
        );
        Assert.Equal(["--routes-url=http://host/?a=b"], line.Addresses);
    }

    /// <summary>
    /// The page rows pin the limits: a port of 0 or 65536 is refused, as is an origin with a path,
    /// a user, another scheme or even a closing slash. Port and origin are also refused when only
    /// one is given. "--urls" is unknown here because no serve command comes before it.
    /// </summary>
    [Theory]
    [InlineData("--colour", "Unknown option '--colour'")]
    [InlineData("--urls http://host", "Unknown option '--urls'")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--rig=vr", "Unknown rig 'vr'")]
    [InlineData("--size=12x", "no window size")]
    [InlineData("--routes-url=host", "begins with http")]
    [InlineData("nowhere.pdb", "There is no file 'nowhere.pdb'")]
    [InlineData(".", "'.' is a folder. Give the files in it")]
    [InlineData("confirm", "needs the one code")]
    [InlineData("serve 1ubi.pdb", "takes no files")]
    [InlineData("--page-port=8000", "go together")]
    [InlineData("--page-origin=http://127.0.0.1:8080", "go together")]
    [InlineData("--page-port=0 --page-origin=http://127.0.0.1", "from 1 to 65535")]
    [InlineData("--page-port=65536 --page-origin=http://127.0.0.1", "from 1 to 65535")]
    [InlineData("--page-port=-1 --page-origin=http://127.0.0.1", "from 1 to 65535")]
    [InlineData("--page-port=80 --page-origin=127.0.0.1:8080", "scheme://host[:port]")]
    [InlineData("--page-port=80 --page-origin=http://host/notebook", "scheme://host[:port]")]
    [InlineData("--page-port=80 --page-origin=http://host/", "scheme://host[:port]")]
    [InlineData("--page-port=80 --page-origin=ftp://host", "scheme://host[:port]")]
    [InlineData("--page-port=80 --page-origin=http://user@host", "scheme://host[:port]")]
    public void A_mistake_is_told_in_one_line(string args, string message)
    {
        Assert.False(CommandLine.Parse(args.Split()).TryGetValue(out _, out var mistake));
        Assert.Contains(message, mistake.Message);
        // A message may be long but must hold no line break.
        Assert.DoesNotContain('\n', mistake.Message);
    }

    /// <summary>
    /// Naming a Zund server alone still starts the local one. Any of the routes, account or
    /// workspace addresses stops it, even beside a Zund address.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("--zund-url=http://127.0.0.1:9", true)]
    [InlineData("--routes-url=http://host", false)]
    [InlineData("--account-url=http://host --zund-url=http://127.0.0.1:9", false)]
    [InlineData("--workspace-url=http://host", false)]
    public void Only_a_server_that_logs_in_or_keeps_workspaces_replaces_the_one_carried_inside(
        string args,
        bool startsOwn
    )
    {
        // Without removing empty entries, the row with "" would pass one empty argument instead of
        // none.
        var line = CommandLine.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries)).OrThrow();

        Assert.Equal(startsOwn, line.StartsLocalServer);
    }

    /// <summary>
    /// Browsers send the origin with scheme and host in lower case and without the default port, so
    /// ":443" goes from an https address while ":8080" and ":3000" stay. An IPv6 host keeps its
    /// brackets.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080")]
    [InlineData("HTTPS://Notebook.Example.org:443", "https://notebook.example.org")]
    [InlineData("http://[::1]:3000", "http://[::1]:3000")]
    public void A_host_page_is_named_by_its_port_and_by_its_origin_as_browsers_send_it(string origin, string sent)
    {
        var line = CommandLine.Parse(["--page-port", "5730", $"--page-origin={origin}"]).OrThrow();

        Assert.Equal(5730, line.Page!.Port);
        Assert.Equal(sent, PageOptions.NormalizeOrigin(line.Page.Origin));
        // With neither page option there is no page at all, not one with default values.
        Assert.Null(CommandLine.Parse([]).OrThrow().Page);
    }

    [Fact]
    public void The_usage_names_every_option_that_is_accepted_and_each_command_with_its_own()
    {
        // The set merges names that the usage repeats, such as "--data", which stands with both
        // serve and confirm.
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

    /// <summary>
    /// An option that the usage text names must also stand in this list, or the usage test fails.
    /// </summary>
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
        "--page-port",
        "--page-origin",
        "--help",
    ];
}
