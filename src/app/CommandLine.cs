/*
 * Turns the program's arguments into one immutable record, or into a failure whose message the
 * user can read. Parse takes off a leading command word, then passes the other arguments one by
 * one through With, which returns a changed copy each time, and finally lets Checked test the
 * rules that span several options. The helpers report a bad value by throwing a FormatException,
 * which Parse turns into the failed result. Parsing also touches the disk: it reads the
 * microphone's file, creates the speakers' file and looks for the files to load.
 */
using System.Globalization;
using Tavrel.Adapter.Connectivity;
using Tavrel.Desktop.Simulation;
using Tavrel.Desktop.Sound;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine;
using Tavrel.Infrastructure.WebGlAPI;

namespace Tavrel.App;

/// <summary>
/// Parse finds Serve and Confirm by their member names, so renaming either one means changing the
/// word that the user types, too.
/// </summary>
public enum Command
{
    /// <summary>
    /// The default value, which stays when the arguments begin with no command word.
    /// </summary>
    Open,
    Serve,
    Confirm,
    Help,
}

/// <summary>What the program was asked to do.</summary>
public sealed record CommandLine
{
    /// <summary>
    /// Plain text that nothing compares with the parser. A new option, a changed default or a
    /// changed range must be written here as well as in With and its helpers.
    /// </summary>
    public const string Usage = """
        Usage: ./run [OPTIONS] [FILE...]
                 Opens the window. FILEs (PDB, mmCIF, SDF, XYZ or SMILES, plain or gzipped) go into a new workspace.
               ./run serve [--urls URL] [--data DIR]
                 Runs the server alone, for the programs of several people to join.
               ./run confirm CODE [--data DIR]
                 Logs in the program that shows this device code as the owner of the server that runs on DIR.

        Options of the window:
          --rig=RIG            how the mouse and keyboard work: headset (the default: a simulated headset, with
                               every tool), screen (a flat menu and a trackball) or hybrid (both; F2 switches)
          --size=WxH           the window's size in pixels; 1600x900 by default
          --routes-url=URL     join the server at URL, as ./run serve prints it, instead of starting one here
          --account-url=URL    the server that logs you in, when it is not the one at --routes-url
          --workspace-url=URL  the server that keeps the workspaces, when it is not the one at --routes-url
          --zund-url=URL       the server that computes for the structure tools, when it is not the one at
                               --routes-url
          --microphone=FILE    hear a WAV file (mono or stereo, 16-bit or float) as if spoken into the microphone;
                               none for no microphone
          --speakers=FILE      write what the program plays to a WAV file (48,000 Hz stereo 16-bit) instead
          --page-port=PORT     show the window as the viewer of a host web page, which drives it over
                               ws://127.0.0.1:PORT/page (1-65535); needs --page-origin
          --page-origin=ORIGIN the page's origin, as scheme://host[:port], such as http://127.0.0.1:8080: the
                               only one whose connection is taken; needs --page-port
          --verbose            print the whole log, and not only warnings and errors

        Options of serve:
          --urls URL           the address to listen at: http://127.0.0.1:5720 by default, which only this machine
                               reaches; http://0.0.0.0:5720 lets others join

        Options of every command:
          --data DIR           the folder of workspaces, settings and logs, by default your user's; the server keeps
                               its own in DIR/server, so give serve and confirm the same DIR
          --transcripts=FILE   the server's assistant hears the lines of FILE, one an utterance, whatever is said
          --help               print this

        With the headset and hybrid rigs, F1 in the window shows the mouse and keyboard controls.
        """;

    /// <summary>
    /// With cuts an argument at its "=" and puts the sign back for the lookup here, so an entry can
    /// match only if it ends in "=".
    /// </summary>
    private static readonly string[] AddressOptions =
    [
        ConnectivityController.RoutesUrlOption,
        ConnectivityController.AccountUrlOption,
        ConnectivityController.WorkspaceUrlOption,
        ConnectivityController.ZundUrlOption,
    ];

    public Command Command { get; private init; }

    public string DataFolder { get; private init; } = AppDataFolder.DefaultPath;

    public Rig Rig { get; private init; }

    public WindowOptions Window { get; private init; } = new();

    public bool IsVerbose { get; private init; }

    /// <summary>Set when a host page drives the window.</summary>
    public PageOptions? Page => (PagePort, PageOrigin) is ({ } port, { } origin) ? new PageOptions(port, origin) : null;

    /// <summary>
    /// One half of Page, which stays null until the origin is there too. Checked refuses a line
    /// that gives only one of them.
    /// </summary>
    private int? PagePort { get; init; }

    private string? PageOrigin { get; init; }

    /// <summary>Files in place of the microphone and the speakers.</summary>
    public FileDeviceOptions AudioFiles { get; private init; } = new();

    /// <summary>Where <see cref="Command.Serve"/> listens.</summary>
    public string? Urls { get; private init; }

    /// <summary>The lines that the server's assistant hears in place of speech, one an utterance.</summary>
    public string? Transcripts { get; private init; }

    /// <summary>The options that name a service, as they were written.</summary>
    public IReadOnlyList<string> Addresses { get; private init; } = [];

    /// <summary>
    /// The program carries its own server unless the command line names another that logs in or keeps workspaces:
    /// a computing server named alone replaces only the structure tools' and the assistant's address.
    /// </summary>
    public bool StartsLocalServer =>
        !Addresses.Any(address => !address.StartsWith(ConnectivityController.ZundUrlOption, StringComparison.Ordinal));

    /// <summary>The files to load, or the code to confirm.</summary>
    public IReadOnlyList<string> Operands { get; private init; } = [];

    public string ServerFolder => Path.Combine(DataFolder, "server");

    /// <summary>A failure's message is one line for the user.</summary>
    public static Result<CommandLine> Parse(IReadOnlyList<string> args)
    {
        // A queue, because With may take a second argument from it as the value of an option.
        var rest = new Queue<string>(args);
        var line = new CommandLine();
        // Only the first argument can be a command, in lower case; a later "serve" is an operand
        // like a file name. Dequeuing it keeps the word itself out of the operands. The case is
        // ignored because the members are capitalised.
        if (args is ["serve" or "confirm", ..])
            line = line with { Command = Enum.Parse<Command>(rest.Dequeue(), ignoreCase: true) };

        try
        {
            // A repeated option replaces the earlier value, so of two --size options the last one
            // counts, while addresses and operands add up in the order given.
            while (rest.TryDequeue(out var argument))
                line = line.With(argument, rest);
            // Runs after the last argument, so that these rules hold in whatever order the options
            // were written.
            return line.Checked();
        }
        catch (FormatException error)
        {
            // Only a FormatException becomes a message for the user; other exceptions leave Parse.
            return Result<CommandLine>.Fail(error);
        }
    }

    private CommandLine With(string argument, Queue<string> rest)
    {
        // Cut at the first "=" only, so a value may contain more of them: "--data=a=b" gives
        // "--data" and "a=b". An operand is cut as well, but its arm stores the whole argument, so
        // a file named "a=b.pdb" keeps its name.
        var parts = argument.Split('=', 2);
        // The order of the arms matters, since an arm whose guard fails passes the argument on. So
        // --urls without serve or a help option before it ends as an unknown option, and so does
        // an address option written with a space instead of "=". The arm for a leading "-" must
        // stay behind all named options and before the operands.
        return parts[0] switch
        {
            "--help" or "-h" => this with { Command = Command.Help },
            "--verbose" => this with { IsVerbose = true },
            "--data" => this with { DataFolder = Value() },
            "--urls" when Command is Command.Serve or Command.Help => this with { Urls = Value() },
            "--rig" => this with { Rig = ParseRig(Value()) },
            "--microphone" => this with { AudioFiles = WithMicrophone(AudioFiles, Value()) },
            "--speakers" => this with { AudioFiles = WithSpeakers(AudioFiles, Value()) },
            "--size" => this with { Window = ParseSize(Value()) },
            "--transcripts" => this with { Transcripts = Value() },
            "--page-port" => this with { PagePort = ParsePort(Value()) },
            "--page-origin" => this with { PageOrigin = ParseOrigin(Value()) },
            var name when parts.Length == 2 && AddressOptions.Contains(name + "=") => IsWebAddress(parts[1])
                ? this with
                {
                    Addresses = [.. Addresses, argument],
                }
                : throw new FormatException($"{name} needs an address that begins with http:// or https://."),
            ['-', ..] => throw new FormatException($"Unknown option '{argument}'. --help lists the options."),
            _ => this with { Operands = [.. Operands, argument] },
        };

        // Takes the text after "=", or else the next argument, so "--data DIR" and "--data=DIR"
        // mean the same. "--data=" yields an empty text rather than null, so it fails instead of
        // using up the next argument. As the call may shorten the queue, an arm must make it only
        // once.
        string Value() =>
            (parts.ElementAtOrDefault(1) ?? (rest.Count > 0 ? rest.Dequeue() : null)) is { Length: > 0 } value
                ? value
                : throw new FormatException($"{parts[0]} needs a value.");
    }

    /// <summary>
    /// The first arm that matches decides the message. The page options are compared for every
    /// command, and the arms after that concern a single command each, so Help passes them. A
    /// folder is looked for before a missing file, because File.Exists is false for a folder and
    /// the user would otherwise read that it does not exist.
    /// </summary>
    private CommandLine Checked() =>
        (Command, Operands.Count) switch
        {
            _ when PagePort is null != PageOrigin is null => throw new FormatException(
                "--page-port and --page-origin go together: give both, or neither."
            ),
            (Command.Open, > 0) when Page is not null => throw new FormatException(
                "The host page chooses what the viewer shows, so --page-port takes no files."
            ),
            (Command.Serve, > 0) => throw new FormatException("serve takes no files."),
            (Command.Confirm, not 1) => throw new FormatException("confirm needs the one code that the program shows."),
            (Command.Open, > 0) when !StartsLocalServer => throw new FormatException(
                "Files are loaded through the local server. With another one, drop them on the window."
            ),
            (Command.Open, _) when Operands.FirstOrDefault(Directory.Exists) is { } folder => throw new FormatException(
                $"'{folder}' is a folder. Give the files in it, such as {Path.Combine(folder, "*.pdb")}."
            ),
            (Command.Open, _) when Operands.FirstOrDefault(path => !File.Exists(path)) is { } missing =>
                throw new FormatException($"There is no file '{missing}'."),
            _ => this,
        };

    /// <summary>
    /// Reads the sound while parsing, so an unusable file is reported before anything starts. The
    /// word "none" is taken before any file is tried; a file of that name needs a path such as
    /// "./none". The reader's closing full stop is trimmed because the message adds its own.
    /// </summary>
    private static FileDeviceOptions WithMicrophone(FileDeviceOptions files, string value) =>
        value == "none" ? files with { NoMicrophone = true }
        : WavSound.Read(value).TryGetValue(out var sound, out var failure)
            ? files with
            {
                Microphone = sound,
                MicrophonePath = value,
            }
        : throw new FormatException($"--microphone cannot use '{value}': {failure.Message.TrimEnd('.')}.");

    /// <summary>
    /// Opening with FileMode.Create empties a file that already exists. Failures of the path or of
    /// access become a line for the user.
    /// </summary>
    private static FileDeviceOptions WithSpeakers(FileDeviceOptions files, string value)
    {
        try
        {
            // Made now, so that a path that cannot be written stops the start.
            using (File.Open(value, FileMode.Create, FileAccess.Write)) { }
            // The handle is closed by now; only the path is kept, and whoever writes the sound
            // opens it again.
            return files with { SpeakersPath = value };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FormatException($"--speakers cannot write '{value}': {error.Message}");
        }
    }

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+80", " 80" and "-1" fail. A number too large for
    /// an int makes TryParse return false and gets the same message as 0 or 65536.
    /// </summary>
    private static int ParsePort(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port is >= 1 and <= 65535
            ? port
            : throw new FormatException($"--page-port needs a port from 1 to 65535, not '{text}'.");

    /// <summary>
    /// Normalizing serves only as the test here; the origin is kept as the user typed it.
    /// </summary>
    private static string ParseOrigin(string text) =>
        PageOptions.NormalizeOrigin(text) is not null
            ? text
            : throw new FormatException(
                $"--page-origin needs an origin such as http://127.0.0.1:8080 (scheme://host[:port]), not '{text}'."
            );

    private static Rig ParseRig(string text) =>
        text switch
        {
            "headset" => Rig.Headset,
            "screen" => Rig.Screen,
            "hybrid" => Rig.Hybrid,
            _ => throw new FormatException($"Unknown rig '{text}'. The rigs are headset, screen and hybrid."),
        };

    /// <summary>
    /// Reads WIDTHxHEIGHT with a small "x", and each side must lie between 360 and 16384, both
    /// included.
    /// </summary>
    private static WindowOptions ParseSize(string text)
    {
        // Null marks a side that is no plain number or out of range, which leaves the error to the
        // one place below.
        static int? Side(string side) =>
            int.TryParse(side, NumberStyles.None, null, out var pixels) && pixels is >= 360 and <= 16384
                ? pixels
                : null;

        // The pattern wants exactly two sides, neither null. "1280x720" gives 1280 and 720; "1280"
        // has one part, "1280x720x2" has three, and in "1280x200" the second is null because 200
        // is below 360.
        return text.Split('x').Select(Side).ToArray() is [{ } width, { } height]
            ? new WindowOptions(width, height)
            : throw new FormatException($"'{text}' is no window size. One is 1280x720.");
    }
}
