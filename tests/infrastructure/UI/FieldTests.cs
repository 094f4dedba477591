/*
 * Exercises the input controls (text fields, sliders, steppers, segmented controls, the colour
 * picker) and the moving indicators, plus two text-layout helpers. The tests parse markup into a
 * panel, send it pointer and key input, and compare the shown text and layout with the values
 * reported. Change streams are collected before the input starts, so the lists show which steps
 * notify and which stay silent. Pixel figures rest on the panel's width of 400 unless a test sets
 * its own viewport.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.UI;

public sealed class FieldTests
{
    /// <summary>
    /// The same text arrives as initial value, typing and paste, each filtered and appended at the
    /// end, hence three copies of what is kept. Å counts as a letter, a blank passes only under
    /// All, and Hexadecimal drops the x.
    /// </summary>
    [Theory]
    [InlineData("All", "0xFÅ 1")]
    [InlineData("Alpha", "xFÅ")]
    [InlineData("AlphaNumeric", "0xFÅ1")]
    [InlineData("Numeric", "01")]
    [InlineData("Hexadecimal", "0F1")]
    public void ACharacterSetFiltersWhatIsSetTypedAndPasted(string set, string kept)
    {
        using var ui = PanelDriver.Parse($"""<TavoTextField value="0xFÅ 1" character-set="{set}" />""");
        ui.Panel.Clipboard.Text = "0xFÅ 1";

        ui.Click(ui.Get<TavoTextField>());
        ui.Type("0xFÅ 1");
        ui.PressKey(Key.V, KeyModifiers.Control);

        Assert.Equal(kept + kept + kept, ui.Get<TavoTextField>().Value);
    }

    [Fact]
    public void APasswordShowsOnRequestUntilTheFieldIsHidden()
    {
        using var ui = PanelDriver.Parse(
            """<Element name="menu"><TavoTextField password="true" value="key" /></Element>"""
        );
        var field = ui.Get<TavoTextField>();
        using var changes = field.OnChange().ToLiveList();
        Assert.Equal("•••", field.TextElement.Text);

        // Revealing the password swaps the displayed text only, so it adds nothing to the changes;
        // the single entry comes from clearing.
        ui.Click("ActionButton");
        Assert.Equal(("key", "eye"), (field.TextElement.Text, ui.Get<TavoButton>("ActionButton").IconName));
        // Hiding the menu around the field masks the password again, and showing the menu must not
        // reveal it. The step after each change lets the panel act on it before the next one.
        foreach (var hidden in (bool[])[true, false])
        {
            ui.Get("menu").SetHidden(hidden);
            ui.Step();
        }

        Assert.Equal("•••", field.TextElement.Text);
        ui.Click("ClearButton");
        Assert.Equal([""], changes);
        Assert.True(field.HasFocus && field.HasClass("empty"));
    }

    /// <summary>
    /// NumberFloat rounds -0.04 to "0" without a minus sign. NumberInt rounds halves to the even
    /// neighbour, so 2.5 gives 2 and 3.5 gives 4. 99 is held at the upper bound of 10, and the
    /// Default variant leaves the readout empty.
    /// </summary>
    [Theory]
    [InlineData("NumberFloat", 2.5f, "2.5")]
    [InlineData("NumberFloat", -0.04f, "0")]
    [InlineData("NumberInt", 2.5f, "2")]
    [InlineData("NumberInt", 3.5f, "4")]
    [InlineData("NumberInt", 99, "10")]
    [InlineData("Default", 3, "")]
    public void ASliderShowsItsNumber(string variant, float value, string readout)
    {
        using var ui = PanelDriver.Parse($"""<TavoSlider value="{value}" low-value="-10" variant="{variant}" />""");

        Assert.Equal(readout, ui.Get<Label>("slider-number__value").Text);
    }

    [Fact]
    public void ASliderFollowsADragThatLeavesIt()
    {
        using var ui = PanelDriver.Parse("<TavoSlider />");
        var (slider, bar) = (ui.Get<TavoSlider>(), ui.Get("slider-bar"));
        using var values = slider.OnValueChanged().ToLiveList();

        // Hover aims at the middle of the input, so pressing there gives 5, half of the range 0 to
        // 10.
        ui.Hover(slider.Input);
        ui.Press();
        Assert.Equal(slider.Input.Layout.Width / 2, bar.Layout.Width);
        // The point lies outside the panel, yet the pressed slider keeps following and stops at
        // its upper bound of 10.
        ui.MoveTo(new Vector2(900, 200));
        Assert.True(bar.HasClass("slider-bar__active"));
        ui.Release();

        Assert.Equal([5, 10], values);
        Assert.False(bar.HasClass("slider-bar__active"));
    }

    [Fact]
    public void AStepperRepeatsWhileHeldAndTakesOnlyNumbersInItsBounds()
    {
        using var ui = PanelDriver.Parse("""<TavoStepper value="9" min-value="0" max-value="10" step-size="3" />""");
        var (stepper, input) = (ui.Get<TavoStepper>(), ui.Get<TavoTextField>());
        using var values = stepper.OnValueChanged().ToLiveList();

        // 9 + 3 is held at 10. The second click changes nothing and so reports nothing.
        ui.Click("stepper__increment-button");
        ui.Click("stepper__increment-button");
        ui.Hover(ui.Get("stepper__decrement-button"));
        ui.Press();
        // Only one step down has come by 480 ms of holding. The next 60 ms bring 4 and 1, and the
        // wait after the release shows that the repeating stops, since another step would report
        // 0.
        ui.Wait(480);
        Assert.Equal([10, 7], values);
        ui.Wait(60);
        ui.Release();
        ui.Wait(500);
        Assert.Equal([10, 7, 4, 1], values);

        ui.Click(input);
        // Each entry replaces the old text and is committed by Enter. "abc" and "NaN" fall back to
        // 1, "1e2" is 100 and is held at 10, and " 2.5" is accepted despite the blank and without
        // snapping to the step of 3.
        foreach (var (typed, shown) in ((string, string)[])[("abc", "1"), ("NaN", "1"), ("1e2", "10"), (" 2.5", "2.5")])
        {
            ui.PressKey(Key.A, KeyModifiers.Control);
            ui.Type(typed);
            ui.PressKey(Key.Enter);
            Assert.Equal(shown, input.Text);
        }
    }

    [Fact]
    public void ASegmentedControlMarksTheButtonClickedLast()
    {
        using var ui = PanelDriver.Parse(
            """<SegmentedControl size="Small"><TavoButton name="a" text="A" /><TavoButton name="b" text="B" /></SegmentedControl>"""
        );

        ui.Click("a");
        ui.Click("b");
        // With two buttons, -1 and 2 are both out of range and must leave the selection on b.
        ui.Get<SegmentedControl>().SetSelectedIndex(-1);
        ui.Get<SegmentedControl>().SetSelectedIndex(2);

        var selected = Assert.Single(ui.Root.FindAll<TavoButton>(className: SegmentedControl.SelectedClassName));
        Assert.Equal(("b", TavoButton.ButtonSize.Small), (selected.Name, selected.Size));
    }

    [Fact]
    public void AProgressBarJumpsBackAndCountsDownInTime()
    {
        using var ui = PanelDriver.Parse("<ProgressBar />");
        var (progress, bar) = (ui.Get<ProgressBar>(), ui.Get<Element>(className: "progress-bar__bar"));

        // 20 percent of 400 pixels is 80, reached within a single step because no duration was
        // given.
        progress.Progress = 20;
        ui.Step();
        Assert.Equal(80, bar.Layout.Width);

        progress.SetProgress(0, 0);
        progress.SetProgress(100, 5000);
        // The fill moves in 150 steps of about 33.3 ms. The 75th falls at 2500 ms and the 76th at
        // about 2533, so 2510 lies just after the halfway step.
        ui.Wait(2510);
        // Half full, or behind that by less than the fill's step of 1/30 s.
        Assert.InRange(bar.Layout.Width, 200 - 400f / 150, 200);
    }

    [Fact]
    public void IndicatorsKeepMovingUntilTheyAreSwitchedOff()
    {
        using var ui = PanelDriver.Parse("""<ProgressSpinner is-spinning="true" /><MicInput mic-active="true" />""");
        // The observation starts only after 3000 ms, so the four targets prove that movement goes
        // on and doesn't merely run once.
        ui.Wait(3000);
        using (var ends = ui.Root.Observe<TransitionEndEvent>().Select(end => end.Target).Distinct().ToLiveList())
        {
            ui.Wait(1000);
            Assert.Equal(4, ends.Count);
        }

        ui.Get<ProgressSpinner>().IsSpinning = ui.Get<MicInput>().MicActive = false;
        // Movement already under way gets 500 ms to end, then one paint clears what it had asked
        // for. Anything that still wants painting a second later is an indicator that failed to
        // stop.
        ui.Wait(500);
        ui.Panel.Paint(1);
        ui.Wait(1000);
        Assert.False(ui.Panel.NeedsPaint);
    }

    [Fact]
    public void TheColourPickerRoundTripsHexAndCommitsADragOnRelease()
    {
        using var ui = PanelDriver.Parse("""<TavoColorPicker show-opacity="true" />""");
        ui.Panel.Viewport = new Vector2(600);
        var (picker, hex) = (ui.Get<TavoColorPicker>(), ui.Get<TavoTextField>());
        var swatches = picker.FindAll<Element>(className: TavoColorPicker.SwatchClassName);
        using var colors = picker.ColorChanged.Skip(1).Select(color => color.ToHexString()).ToLiveList();
        ui.Click(swatches[^1]);

        // Lower-case input is shown in capitals and marks the matching swatch, number 2. The caret
        // stays at the end, so typing 80 extends the code: hex 80 is an alpha of 128, and the mark
        // moves to swatch 19.
        Enter("f4502e");
        Assert.Equal(("F4502E", 2), (hex.Value, Selected()));
        ui.Type("80");
        Assert.Equal(("F4502E80", 19, 128), (hex.Value, Selected(), picker.CurrentColor.ToBytes().A));
        // Five digits are no colour, so leaving the field restores the last valid code.
        Enter("12345");
        ui.Panel.Blur();
        Assert.Equal("F4502E80", hex.Value);

        picker.ShowOpacity = false;
        // Black has no hue of its own, so the picker has to keep the blue set just before it. The
        // drag to the top right corner then gives pure blue; with the hue lost it would give
        // another colour.
        picker.SetValue(new Rgba(0, 0, 1));
        picker.SetValue(Rgba.Black);
        // Cleared after the two SetValue calls, so that only the drag can fill the list. While
        // dragging, the hex field follows but no colour is reported until the release.
        colors.Clear();
        var square = ui.Get<Element>(className: "tavo-color-picker__sv-square");
        ui.Hover(square);
        ui.Press();
        ui.MoveTo(new Vector2(590, 0));
        Assert.Equal(("0000FF", 0), (hex.Value, colors.Count));
        ui.Release();
        Assert.Equal(["#0000FF"], colors);
        Assert.True(picker.CustomPanel.IsOpen());

        int Selected() => swatches.FindIndex(swatch => swatch.HasClass(TavoColorPicker.SelectedSwatchClassName));

        // Selecting the old text first makes the typed text replace it. Nothing is confirmed with
        // Enter, so valid codes have to take effect while typing.
        void Enter(string text)
        {
            ui.Click(hex);
            ui.PressKey(Key.A, KeyModifiers.Control);
            ui.Type(text);
        }
    }

    /// <summary>
    /// At a width of 25 four characters fit, 24 pixels. "ab cde" breaks after its blank, while
    /// "abcdefghi" has none and is cut every four characters. A line feed belongs to no line, and
    /// one at the end opens an empty line, so "a\n" gives 0+1 and 2+0.
    /// </summary>
    [Theory]
    [InlineData("", "0+0")]
    [InlineData("a\n", "0+1 2+0")]
    [InlineData("\n\n", "0+0 1+0 2+0")]
    [InlineData("ab cde", "0+3 3+3")]
    [InlineData("abcdefghi", "0+4 4+4 8+1")]
    public void VisualLinesBreakAfterBlanksAndCaretsGoToTheNearestEdge(string text, string lines)
    {
        // Every character is 6 pixels wide.
        using var ui = PanelDriver.Parse("""<Label style="font-family: monospace; font-size: 10px" />""");
        var label = ui.Get<Label>();

        Assert.Equal(
            lines,
            string.Join(
                ' ',
                MenuDetailUtils.ComputeVisualLines(label, text, 25).Select(line => $"{line.StartIndex}+{line.Length}")
            )
        );
        // The edges of the three characters lie at 0, 6, 12 and 18, trailing blanks included. 8.9
        // is nearer to 6 and 9.1 nearer to 12, and positions outside the text go to its ends.
        Assert.Equal(
            [0, 1, 2, 3],
            ((float[])[-1, 8.9f, 9.1f, 99]).Select(x => MenuDetailUtils.GetIndexFromPosition(label, "a  ", x))
        );
    }
}
