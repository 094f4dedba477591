/*
 * Makes the character keys and turns pointer presses into edits of the keyboard's model. BindKeys
 * creates the keys and subscribes to the pointer and the model; a press goes through Press, which
 * may start a repeat, to OnKeyPressed, which lets Act do the work and then picks the sound. The
 * layout lives in the model: Shift and Type change it there, and ShowPage relabels the keys when
 * it does. The one repeat in progress is shared state, held in _repeat.
 */
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Infrastructure.Keyboards.KeyboardViewModel;

namespace Tavrel.Infrastructure.Keyboards;

public sealed partial class Keyboard
{
    private const string KeyClassName = "keyboard-key";
    private const float KeyRepeatInitialDelayMs = 500;
    private const float KeyRepeatIntervalMs = 50;

    /// <summary>Each row's characters on the pages Normal, Shift and Caps, Alt1 and Alt2.</summary>
    private static readonly string[][] Rows =
    [
        ["1234567890", "1234567890", "1234567890", "αβγδεπμσχω"],
        ["qwertyuiop", "QWERTYUIOP", "@#$%&*-+()", "[]{}<>≤≥±×"],
        ["asdfghjkl", "ASDFGHJKL", "=/\\:;\"'!?", "Å°²³→|~^`"],
        ["zxcvbnm,.", "ZXCVBNM-_", "[]<>_|^,.", "€£¥§©®…,."],
    ];

    /// <summary>
    /// Keys that repeat while held although they type no text; those that type text repeat as well.
    /// </summary>
    private static readonly string[] RepeatingCommands = ["KeyLeft", "KeyRight", "KeyBackspace"];

    /// <summary>
    /// Set while a held key repeats, otherwise null.
    /// </summary>
    private ScheduledAction? _repeat;
    /// <summary>
    /// When a shift key was last pressed, or null before the first press.
    /// </summary>
    private TimeSpan? _lastShift;

    internal static TimeSpan DoubleClickThreshold => TimeSpan.FromSeconds(0.3);

    /// <returns>Null for a key that types nothing.</returns>
    private static string? GetKeyText(Element key, ELayout layout) =>
        key.UserData is char[] pages ? pages[layout < ELayout.Caps ? (int)layout : (int)layout - 1].ToString()
        : key.Name == "KeySpace" ? " "
        : null;

    private void BindKeys()
    {
        // Containers and rows are paired by their order in the document, so the template must list
        // its rows from the digits down.
        foreach (var (container, pages) in Root.FindAll<Element>(className: "keyboard-characters").Zip(Rows))
        {
            // The pages of a row must be equally long, since one index picks the key's character
            // from each.
            for (var i = 0; i < pages[0].Length; i++)
            {
                // The name comes from the Shift page, as in "KeyQ". UserData holds the four
                // characters that GetKeyText indexes by layout; Caps shares the Shift page, so
                // from Caps on the index is one lower.
                var key = new TavoButton
                {
                    Name = $"Key{pages[1][i]}",
                    Variant = TavoButton.ButtonVariant.Secondary,
                    UserData = pages.Select(page => page[i]).ToArray(),
                };
                key.AddClasses(KeyClassName);
                container.Add(key);
            }
        }

        // Collected after the loop, so that the new keys are included along with the template's
        // own.
        var keys = Root.FindAll<TavoButton>(className: KeyClassName);
        // The key is found by its bounds at the root, in the capture phase, before an element
        // below can handle the press. A press between keys finds null, which Press ignores.
        Root.On<PointerDownEvent>(
                press => Press(keys.Find(key => key.WorldBounds.Contains(press.Position))),
                EventPhase.Capture
            )
            .AddTo(Disposables);
        // Listening at the root ends the repeat even when the pointer has left the key before the
        // release.
        Root.On<PointerUpEvent>(_ => StopKeyRepeat(), EventPhase.Capture).AddTo(Disposables);
        Root.On<PointerCancelEvent>(_ => StopKeyRepeat(), EventPhase.Capture).AddTo(Disposables);

        model
            .CharacterSet.CombineLatest(model.Layout, ValueTuple.Create)
            .Subscribe(state => ShowPage(keys, state.Item1, state.Item2))
            .AddTo(Disposables);
        // Copy and cut need a selection, which means that cursor and end differ, and are off for a
        // password.
        model
            .IsPassword.CombineLatest(
                model.CursorIndex,
                model.SelectIndex,
                (isPassword, cursor, end) => !isPassword && cursor != end
            )
            .Subscribe(canCopy => Root.Get("KeyCopy").Enabled = Root.Get("KeyCut").Enabled = canCopy)
            .AddTo(Disposables);
    }

    private void ShowPage(List<TavoButton> keys, TavoTextField.ECharacterSet characters, ELayout layout)
    {
        foreach (var page in Enum.GetValues<ELayout>())
            Root.Get(nameof(Keyboard)).SetClass($"layout-{page.ToString().ToLowerInvariant()}", page == layout);
        Root.Get<TavoButton>("KeySwitchLayout").Text = layout >= ELayout.Alt1 ? "ABC" : "#+=";

        foreach (var key in keys)
        {
            // Command keys have no single character and keep their label. The space key has one,
            // so it too is switched off where a space is not allowed.
            if (GetKeyText(key, layout) is not [var character])
                continue;
            key.Text = character.ToString();
            key.SetEnabled(TavoTextField.IsCharacterAllowed(characters, character));
        }
    }

    private void Press(TavoButton? key)
    {
        if (key is null)
            return;
        if (!key.Enabled)
        {
            _panel.PlaySound3();
            return;
        }

        // The repeat is set up before the first press is handled, so that OnKeyPressed can stop it
        // again at the end of the text. While one key repeats, a second one acts once and starts
        // no repeat of its own.
        if (GetKeyText(key, model.Layout.Value) is not null || RepeatingCommands.Contains(key.Name))
            _repeat ??= key.Schedule(() => OnKeyPressed(key), KeyRepeatInitialDelayMs, KeyRepeatIntervalMs);
        OnKeyPressed(key);
    }

    private void StopKeyRepeat()
    {
        _repeat?.Pause();
        _repeat = null;
    }

    private void OnKeyPressed(TavoButton key)
    {
        // Read before Act, which changes these values; the sound depends on how things stood
        // before the press.
        var (layout, length, cursor) = (model.Layout.Value, model.Text.Value.Length, model.CursorIndex.Value);
        // Without Shift, an arrow pressed while text is selected does not count as a move past the
        // end, even if the cursor is at the edge.
        var moves = layout == ELayout.Shift || cursor == model.SelectIndex.Value;
        var isAtEnd = key.Name switch
        {
            "KeyLeft" => moves && cursor == 0,
            "KeyRight" => moves && cursor == length,
            "KeyBackspace" => length == 0,
            _ => false,
        };

        var typed = Act(key, layout);
        if (isAtEnd)
            StopKeyRepeat();
        // One sound tells that nothing more can be done: at the edge, or when typing into a field
        // that was already full. Visible characters get the second sound; spaces and commands get
        // the third, except Enter and Close.
        if (isAtEnd || (typed != "" && length == model.MaxLength.Value))
            _panel.PlaySound3();
        else if (typed is not ("" or " "))
            _panel.PlaySound1();
        else if (key.Name is not ("KeyEnter" or "KeyClose"))
            _panel.PlaySound2();
    }

    /// <returns>What the key typed.</returns>
    private string Act(TavoButton key, ELayout layout)
    {
        // Runs the key's command. The result is the typed or pasted text, or an empty string for a
        // command, and OnKeyPressed picks the sound by it.
        switch (key.Name)
        {
            case "KeyShiftLeft" or "KeyShiftRight":
                Shift(layout);
                break;
            case "KeySwitchLayout":
                model.SetLayout(layout >= ELayout.Alt1 ? ELayout.Normal : ELayout.Alt1);
                break;
            case "KeyLeft" or "KeyRight":
                model.MoveCursor(key.Name == "KeyLeft" ? -1 : 1, select: layout == ELayout.Shift);
                break;
            case "KeySelectAll":
                model.SelectAll();
                break;
            case "KeyCopy":
                model.CopyText();
                break;
            case "KeyCut":
                model.CutText();
                break;
            case "KeyPaste":
                return model.PasteText();
            case "KeyMic":
                model.ToggleDictation();
                break;
            case "KeyClose":
                model.CloseKeyboard();
                break;
            // The guarded case must stand before the plain one: Enter submits a single-line field
            // and inserts a line break in a multiline one.
            case "KeyEnter" when !model.IsMultiline.Value:
                model.SubmitText();
                break;
            case "KeyEnter":
                return Type("\n", layout);
            default:
                return Type(GetKeyText(key, layout) ?? "", layout);
        }

        return "";
    }

    private string Type(string text, ELayout layout)
    {
        model.InsertText(text);
        // Shift lasts for one letter; a digit or sign typed under it leaves it on. The Alt pages
        // fall back to Normal after a space, and Caps stays until it is switched.
        if (
            layout == ELayout.Shift
                ? text is [var first] && char.IsLetter(first)
                : layout >= ELayout.Alt1 && text == " "
        )
            model.SetLayout(ELayout.Normal);
        return text;
    }

    private void Shift(ELayout layout)
    {
        // The double press is tested first and wins over any layout. From Normal, presses at 1.0 s
        // and 1.2 s give Shift and then Caps, and one at 2.0 s returns to Normal. Before the first
        // press _lastShift is null, which makes the comparison false.
        model.SetLayout(
            layout switch
            {
                _ when World.Elapsed - _lastShift < DoubleClickThreshold => ELayout.Caps,
                ELayout.Normal => ELayout.Shift,
                ELayout.Alt1 => ELayout.Alt2,
                ELayout.Alt2 => ELayout.Alt1,
                _ => ELayout.Normal,
            }
        );
        _lastShift = World.Elapsed;
    }
}
