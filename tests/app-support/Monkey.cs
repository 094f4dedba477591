using System.Numerics;
using Tavrel.Adapter.Menus;
using Tavrel.Application.Logs;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.Testing;

/// <summary>
/// Clicks, drags, types and presses keys at random, and waits for nothing. A seed fixes its choices, but not how far the
/// server has got meanwhile, so two runs soon differ.
/// </summary>
public sealed class Monkey(Journey journey, int seed, params string[] args)
{
    /// <summary>The simulated headset holds a press back until its aim has settled, and later presses wait behind it.</summary>
    private static readonly TimeSpan AimingTime = TimeSpan.FromSeconds(0.6);
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.1);

    private static readonly string[] Texts =
    [
        "4cup",
        "0",
        "-1",
        "0.5",
        "NaN",
        "9.9e+99",
        " ",
        "{0} <b> \" ' \\ ../",
        "α β 漢 🧬 ,",
        string.Concat(Enumerable.Repeat("; w ", 200)),
    ];

    private static readonly string[] Files = ["1ubi.pdb.gz", "1ejg.pdb.gz", "1lcd.cif.gz", "1hpv.pdb.gz"];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _visits = [];

    private readonly List<string> _deeds = [];

    /// <summary>Its name among the program's lines, where two monkeys log into one.</summary>
    public string Name { get; init; } = "Monkey";

    /// <summary>The options of a restart, asked for at each: a guest's server may have moved since.</summary>
    public Func<string[]> Options { get; init; } = () => args;

    /// <summary>What it did, for the message of a failure. Each deed is logged too, among the program's own lines.</summary>
    public IReadOnlyList<string> Deeds => _deeds;

    /// <summary>How many different controls it has used.</summary>
    public int ControlsUsed => _visits.Count;

    public void Act()
    {
        switch (_random.Next(100))
        {
            case < 62:
                UseControl();
                break;
            case < 74:
                ClickInScene();
                break;
            case < 83:
                Drag(AnyPixel(), AnyPixel(), Any(Enum.GetValues<MouseButton>()));
                break;
            case < 87:
                Did("wheel");
                journey.MoveMouse(AnyPixel());
                journey.Wheel(_random.Next(-6, 7));
                break;
            case < 98:
                Press(_random.Next(4) == 0 ? [Any([Key.Shift, Key.Control, Key.Alt]), Any(Keys)] : [Any(Keys)]);
                break;
            default:
                Recover();
                break;
        }

        journey.Hurry(Pause);
    }

    /// <summary>Of a few controls it takes the one used least, and so gets past the tabs into the depths of the menus.</summary>
    private void UseControl()
    {
        var controls = journey.Controls.ToArray();
        if (controls.Length == 0)
        {
            Press(Any([Key.M, Key.Home, Key.Escape, Key.F2]));
            return;
        }

        var control = _random.GetItems(controls, 4).MinBy(each => _visits.GetValueOrDefault(NameOf(each)))!;
        var (name, center) = (NameOf(control), journey.CenterOf(control));
        _visits[name] = _visits.GetValueOrDefault(name) + 1;
        Did($"click {name}");
        if (control is Slider)
        {
            Drag(center, center + new Vector2(_random.Next(-200, 200), 0), MouseButton.Left);
            return;
        }

        journey.Click(center);
        if (_random.Next(8) == 0)
            journey.Click(center);
        journey.Hurry(Pause);
        if (!journey.World.Input.IsTyping)
            return;

        var text = Any(Texts);
        Did($"type {text}");
        journey.Press(Key.Control, Key.A);
        journey.Type(text);
        Press(Any([Key.Enter, Key.Enter, Key.Tab, Key.Escape]));
    }

    private void ClickInScene()
    {
        var pixel = journey.World.ScreenSize * (new Vector2(0.63f, 0.5f) + (AnyFraction() - new Vector2(0.5f)) / 3);
        Did($"click at {pixel}");
        journey.Click(pixel);
        journey.Hurry(AimingTime);
    }

    private void Drag(Vector2 from, Vector2 to, MouseButton button)
    {
        Did($"drag {button} from {from} to {to}");
        journey.Drag(from, to, button);
        journey.Hurry(AimingTime);
    }

    private void Press(params Key[] keys)
    {
        Did($"press {string.Join('+', keys)}");
        journey.Press(keys);
    }

    /// <summary>Leaves the dead ends: the login page, for it knows no password, and a workspace with nothing in it.</summary>
    private void Recover()
    {
        if (!journey.Get<ApplicationMenuViewModel>().LoggedIn.Value)
        {
            Did("restart");
            journey.Restart(Options());
            journey.Step(2);
        }
        else if (journey.Listed.Entries.Length < 2)
        {
            Did("drop a file");
            journey.Drop(Samples.PathOf(Any(Files)));
        }
        else
        {
            Press(Key.Home);
        }
    }

    private static string NameOf(Element control) =>
        string.Join(
            '/',
            control
                .SelfAndAncestors()
                .Select(each => each.Name)
                .Where(name => name is { Length: > 0 })
                .Take(3)
                .Reverse()
        ) + $" {control.SelfAndDescendants().OfType<Label>().FirstOrDefault(label => label.Text.Length > 1)?.Text}";

    private void Did(string deed)
    {
        _deeds.Add(deed);
        Logging.Debug("[{0}] {1}", Name, deed);
    }

    private T Any<T>(T[] choices) => choices[_random.Next(choices.Length)];

    private Vector2 AnyFraction() => new(_random.NextSingle(), _random.NextSingle());

    private Vector2 AnyPixel() => AnyFraction() * journey.World.ScreenSize;
}
