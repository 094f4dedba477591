/*
 * Tests text editing through the keys and pointer events a user would cause, and reads the field's
 * value or the position of its text afterwards. `KeysEditTheValue` runs small scripts of typing
 * and key presses against a fresh field. The other tests cover selecting with the pointer,
 * pasting, leaving the field, and scrolling in a narrow one.
 */
using System.Numerics;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class TextFieldTests
{
    // Keys are written as [Key], with ^ for Control and + for Shift; all else is typed.
    [Theory]
    [InlineData("", "ab [Left] [Left] x [End] y", "xaby")]
    [InlineData("", "one-two [^+Left] [^X] [Home] [^V] [^V]", "twotwoone-")]
    [InlineData("", "one-two [^Backspace] [Home] [Delete]", "ne-")]
    [InlineData("", "abc [+Left] [+Left] [Left] x [^A] [^C] [Right] [^V]", "axbcaxbc")]
    [InlineData("", "a🧬e\u0301 [Backspace] [Left] x", "ax🧬")]
    [InlineData("max-length='4'", "abc [^A] [^C] [Home] [^V] z", "aabc")]
    [InlineData("max-length='2'", "a🧬", "a")]
    [InlineData("max-length='3' value='a\U0001F44D\U0001F3FD'", "[End] x", "ax")]
    [InlineData(
        "",
        "x\U0001F468\u200D\U0001F469\u200D\U0001F467 [^Left] [Backspace]",
        "\U0001F468\u200D\U0001F469\u200D\U0001F467"
    )]
    [InlineData("", "1\uFE0F\u20E3\U0001F1EB\U0001F1F7 [Left] [Backspace] [End] [+Left] [^X]", "")]
    [InlineData("is-masked='true'", "key [^A] [^C] [^X] [End] [^V]", "key")]
    [InlineData("is-read-only='true' value='fixed'", "x [Backspace]", "fixed")]
    [InlineData("multiline='true'", "ab [Enter] cd [Up] [Home] x [Down] [End] y", "xab\ncdy")]
    [InlineData("is-delayed='true'", "a [Enter] b", "a")]
    [InlineData("is-delayed='true'", "a [Enter] b [Escape]", "a")]
    public void KeysEditTheValue(string attributes, string script, string value)
    {
        using var ui = PanelDriver.Parse($"<TextField {attributes} />");
        // The click gives the field the focus, without which the keys would not reach it.
        ui.Click(ui.Get<TextField>());

        // Steps are split at spaces, so a script cannot type a space. In "one-two [^+Left] [^X]
        // [Home] [^V] [^V]" the word "two" is selected and cut, then pasted twice in front of
        // "one-".
        foreach (var step in script.Split(' '))
        {
            if (step[0] == '[')
                ui.PressKey(
                    Enum.Parse<Key>(step.Trim('[', ']', '^', '+')),
                    (step.Contains('^') ? KeyModifiers.Control : 0) | (step.Contains('+') ? KeyModifiers.Shift : 0)
                );
            else
                ui.Type(step);
        }

        Assert.Equal(value, ui.Get<TextField>().Value);
    }

    [Fact]
    public void ThePointerSelectsByDragAndByDoubleClick()
    {
        using var ui = PanelDriver.Parse(
            """<TextField value="one two three" style="font-family: monospace; font-size: 10px" />"""
        );
        var field = ui.Get<TextField>();

        ui.Drag(new Vector2(1, 8), new Vector2(17, 8));
        // At about 6 px a character the drag covers "one", which the typed 1 replaces.
        ui.Type("1");
        ui.ClickAt(new Vector2(50, 8));
        ui.ClickAt(new Vector2(50, 8));
        ui.Panel.Clipboard.Text = "3\r\n4\n";
        ui.PressKey(Key.V, KeyModifiers.Control);

        // The second click selected "three". In the pasted text the inner line break becomes one
        // space and the last one is dropped.
        Assert.Equal("1 two 3 4", field.Value);
        Assert.True(ui.Panel.IsEditingText);
        ui.ClickAt(new Vector2(200, 300));
        Assert.False(ui.Panel.IsEditingText);
    }

    [Fact]
    public void ALongTextScrollsToKeepTheCaretInView()
    {
        using var ui = PanelDriver.Parse("""<TextField style="width: 60px" />""");
        var text = ui.Get<TextField>().TextElement;
        ui.Click(ui.Get<TextField>());

        ui.Type("much more than fits");
        // The end of the text sits at the field's right edge of 60 px, and its start is pushed out
        // to the left.
        Assert.InRange(text.WorldBounds.Right, 58, 62);
        Assert.True(text.WorldBounds.X < -40);

        ui.PressKey(Key.Home);
        Assert.Equal(0, text.WorldBounds.X);
    }
}
