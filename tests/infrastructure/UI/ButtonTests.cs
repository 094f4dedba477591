/*
 * Drives buttons, toggles, tooltips and progress buttons the way a user does, and checks what they
 * show and which events they raise. Most tests parse a small panel from inline markup, act on it
 * through the driver (Click, Hover, Press) and read the controls back. Time moves on by Wait, in
 * milliseconds, so delays are exact and the order of waits and actions matters. Events are
 * gathered in live lists that must be subscribed before the first action. The tooltip tests share
 * one Tooltip element per panel, which takes its text and place from whatever is hovered.
 */
using System.Numerics;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// The first click only arms the button: label, icon and tooltip change, and nothing reaches
    /// OnClick. A second click counts only while the button is still armed.
    /// </summary>
    [Fact]
    public void AConfirmButtonNeedsItsSecondClickInTime()
    {
        using var ui = PanelDriver.Parse(
            """<TavoButton text="Delete" icon="trash" confirm-label="Sure?" confirm-tooltip="Click again" /><Tooltip />"""
        );
        var (button, tooltip) = (ui.Get<TavoButton>(), ui.Get<Tooltip>());
        using var clicks = button.OnClick().ToLiveList();

        ui.Click(button);
        Assert.Equal(
            ("Sure?", "check", "Click again", true),
            (button.Text, button.IconName, tooltip.Text, tooltip.IsVisible())
        );
        // After 3000 ms the button has disarmed itself, so the next click arms it afresh instead
        // of confirming. The 2900 ms that follow stay just inside the window, which makes the
        // third click the confirming one.
        ui.Wait(3000);
        Assert.Equal(("Delete", "trash", false), (button.Text, button.IconName, tooltip.IsVisible()));
        ui.Click(button);
        ui.Wait(2900);
        Assert.Empty(clicks);

        ui.Click(button);
        Assert.Single(clicks);
        Assert.Equal("Delete", button.Text);
    }

    /// <summary>
    /// A layer can be given by the layer attribute or by the plain class layer-editoronly, and
    /// switching it must reach both kinds.
    /// </summary>
    [Fact]
    public void ALayerThatIsSwitchedOffSilencesItsControls()
    {
        using var ui = PanelDriver.Parse(
            """
            <TavoButton name="tavo" layer="EditorOnly" text="Edit" />
            <Button name="plain" class="layer-editoronly" text="Edit" />
            <TavoToggle name="toggle" layer="EditorOnly" text="Edit" />
            <TavoButton name="owner" layer="OwnerOnly" text="Own" />
            """
        );
        var buttons = ui.Root.FindAll<Button>();
        // The streams are merged into one list, so it also records the order of clicks. The first
        // pass adds only "owner", whose layer is untouched; the second adds all four names in
        // markup order.
        using var clicks = buttons.Select(button => button.OnClick().Select(_ => button.Name)).Merge().ToLiveList();

        MenuDetailUtils.SetLayer(ui.Root, UILayer.EditorOnly, false);
        buttons.ForEach(ui.Click);
        // The value is read between the passes because a silenced toggle must keep its state as
        // well as raise no click.
        Assert.False(ui.Get<TavoToggle>().Value);
        MenuDetailUtils.SetLayer(ui.Root, UILayer.EditorOnly, true);
        buttons.ForEach(ui.Click);

        Assert.Equal(["owner", "tavo", "plain", "toggle", "owner"], clicks);
    }

    [Fact]
    public void UnbalancedCallbacksAndUnknownIconsAreReported()
    {
        using var log = new LogCapture();
        var button = new TavoButton { IconName = "no-such-picture" };
        Action callback = () => { };

        // Adding the same callback twice throws, while removing one that is no longer there only
        // logs an error. ClearClickEvents has already dropped the callback, so the removal after
        // it is the unbalanced one.
        button.Clicked += callback;
        Assert.Throws<ArgumentException>(() => button.Clicked += callback);
        button.ClearClickEvents();
        button.Clicked -= callback;

        Assert.Contains("Trying to remove a click event that was not added", log.Errors);
        Assert.Contains("Codepoint not found for icon name no-such-picture", log.Errors);
    }

    [Fact]
    public void AToggleReportsClicksOnlyAndACheckboxEveryNotifiedChange()
    {
        using var ui = PanelDriver.Parse("""<TavoToggle text="A" /><TavoCheckbox text="B" />""");
        var (toggle, checkbox) = (ui.Get<TavoToggle>(), ui.Get<TavoCheckbox>());
        using var toggled = toggle.OnToggle().ToLiveList();
        using var changed = toggle.OnValueChanged().ToLiveList();
        using var ticked = checkbox.OnToggle().ToLiveList();

        // Both controls start at false and go through the same steps. The click gives true, the
        // first assignment false, the second changes nothing, and SetValueWithoutNotify stays
        // silent. OnToggle of the toggle therefore holds only the click, while OnToggle of the
        // checkbox also holds the assignment.
        foreach (var control in (IValueControl<bool>[])[toggle, checkbox])
        {
            ui.Click((Element)control);
            control.Value = false;
            control.Value = false;
            control.SetValueWithoutNotify(true);
            Assert.True(((Element)control).HasClass("sound-2"));
        }

        Assert.Equal([true], toggled);
        Assert.Equal([true, false], changed);
        Assert.Equal([true, false], ticked);
    }

    [Fact]
    public void TooltipsComeAfterADelayStayOnThePanelAndGiveCutTextsWhole()
    {
        using var ui = PanelDriver.Parse(
            """
            <TavoButton name="left" icon="x" real-tooltip="Close this menu" class="self-start" />
            <TavoButton name="right" icon="x" real-tooltip="Close this menu" class="self-end" />
            <TavoText name="fits" text="Short" real-tooltip="Short" />
            <TavoText name="cut" text="A rather long name" real-tooltip="More" ellipses-overflow="true" style="width: 40px" />
            <TavoText name="plain" text="1 &lt;b&gt; 2 and so on" enable-rich-text="false" ellipses-overflow="true" style="width: 40px" />
            <Tooltip />
            """
        );
        var tooltip = ui.Get<Tooltip>();

        // The tooltip is still hidden right after the hover and stands in place 250 ms later. Its
        // top at 34 is the button's height of 32 plus a gap of 2.
        ui.Hover(ui.Get("left"));
        Assert.False(tooltip.IsVisible());
        ui.Wait(250);
        Assert.Equal(new Vector2(0, 34), tooltip.WorldBounds.Position);

        // A second pointer takes over and the mouse leaves the panel; the tooltip must follow the
        // pointer that still hovers something. The second button spans 32 to 64, so the tooltip
        // starts at 66, and its right edge is held 10 short of the panel's 400.
        ui.Pointer = new UIPointer(1, PointerKind.Tracked);
        ui.Hover(ui.Get("right"));
        ui.Panel.PointerExit(UIPointer.Mouse);
        ui.Step();
        Assert.Equal((390, 66), (tooltip.WorldBounds.Right, tooltip.WorldBounds.Y));

        tooltip.Placement = EPopupPosition.Right;
        ui.Hover(ui.Get("left"));
        ui.Wait(250);
        Assert.Equal(new Vector2(34, 0), tooltip.WorldBounds.Position);

        // A text that fits and whose tooltip repeats it needs no tooltip. A cut text gives its
        // full wording first, then a blank line and its own tooltip.
        ui.Hover(ui.Get("fits"));
        Assert.False(tooltip.IsActive);
        ui.Hover(ui.Get("cut"));
        Assert.Equal("A rather long name\n\nMore", tooltip.Text);
        // Rich text is off for this label but not for the tooltip, so the opening bracket is
        // wrapped in noparse. Without that, the b tag would be read as formatting and vanish from
        // the shown text.
        ui.Hover(ui.Get("plain"));
        Assert.Equal("1 <noparse><</noparse>b> 2 and so on", tooltip.Text);
    }

    [Fact]
    public void AMarkBesideANameSaysWhatItMeansAndTheNameStaysPlain()
    {
        using var ui = PanelDriver.Parse(
            """
            <Button name="row" class="row">
              <TavoText name="name" text="3mht" />
              <TavoIcon name="mark" icon="bolt-filled" real-tooltip="Has an electrostatic map" />
            </Button>
            <TavoButton name="close" icon="x" real-tooltip="Close this menu" />
            <Tooltip />
            """
        );
        var tooltip = ui.Get<Tooltip>();

        // The mark sits inside a button that has no tooltip, so the text can only come from the
        // icon itself.
        ui.Hover(ui.Get("mark"));
        ui.Wait(250);
        Assert.True(tooltip.IsVisible());
        Assert.Equal("Has an electrostatic map", tooltip.Text);

        // The name is neither cut nor given a tooltip, and its row has none to pass down, so the
        // mark's tooltip has to go away.
        ui.Hover(ui.Get("name"));
        ui.Wait(250);
        Assert.False(tooltip.IsVisible());

        // A button's own icon has no tooltip, and leaves the button's in place.
        ui.Hover(ui.Get("close").Get<TavoIcon>());
        ui.Wait(250);
        Assert.Equal("Close this menu", tooltip.Text);
        Assert.True(tooltip.IsVisible());
    }

    /// <summary>
    /// Below the button a tooltip would start at 360 + 32 + 2 = 394 on a panel 400 high, which
    /// leaves no room. The neighbour at left 34 occupies the place to the right, so above is the
    /// only free side.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATooltipWithNoRoomBelowItsButtonStandsAboveIt(bool grows)
    {
        using var ui = PanelDriver.Parse(
            """
            <TavoButton name="low" icon="x" real-tooltip="Sequences" style="margin-top: 360px" />
            <TavoButton name="beside" text="Component" style="position: absolute; left: 34px; top: 360px" />
            <Tooltip />
            """
        );
        // In this case the root may overflow and has a maximum height of its own. The tooltip must
        // still turn upwards instead of stretching the panel, which the last assertion checks.
        if (grows)
        {
            ui.Root.AddClass(MenuDetailUtils.AllowOverflowClassName);
            ui.Root.Style.MaxHeight = 400;
        }
        var (tooltip, low, beside) = (ui.Get<Tooltip>(), ui.Get("low").WorldBounds, ui.Get("beside").WorldBounds);

        ui.Hover(ui.Get("low"));
        ui.Wait(250);
        var shown = tooltip.WorldBounds;
        Assert.True(tooltip.IsVisible());
        Assert.Equal((low.X, low.Y - 2), (shown.X, shown.Bottom));
        Assert.True(shown.Intersect(beside).IsEmpty, $"The tooltip {shown} covers its neighbour {beside}.");
        Assert.Equal(new Vector2(400), ui.Panel.Size);
    }

    /// <summary>
    /// Inside a tooltips-aside list the tooltip leaves the list altogether, since below or beside
    /// the button it would hide other rows or the neighbouring button. The list ends at 200, but a
    /// tooltip from 202 would run into the rail at 220 to 260, so it moves on to 262.
    /// </summary>
    [Fact]
    public void ATooltipOfARowsButtonInAListStandsOutsideTheListLevelWithItAndCoversNoOtherRow()
    {
        using var ui = PanelDriver.Parse(
            """
            <Element name="list" class="tooltips-aside" style="width: 200px">
              <Element class="row"><TavoText text="Protein" class="flex-1" /><TavoButton name="zoom" icon="x" real-tooltip="Zoom on the component" /><TavoButton name="eye" icon="x" real-tooltip="Hide" /></Element>
              <Element class="row"><TavoText text="Ligand" class="flex-1" /><TavoButton name="next-zoom" icon="x" real-tooltip="Zoom on the component" /><TavoButton name="next-eye" icon="x" real-tooltip="Hide" /></Element>
            </Element>
            <Element name="rail" class="tooltips-beside" style="position: absolute; left: 220px; top: 0px; width: 40px; height: 300px">
              <TavoButton icon="x" real-tooltip="Load a structure" />
            </Element>
            <Tooltip />
            """
        );
        var (tooltip, list, zoom) = (ui.Get<Tooltip>(), ui.Get("list").WorldBounds, ui.Get("zoom").WorldBounds);
        // The wider viewport leaves room to the right of the rail for the whole tooltip.
        ui.Panel.Viewport = new Vector2(800, 400);
        ui.Step();
        var rail = ui.Get("rail").WorldBounds;

        ui.Hover(ui.Get("zoom"));
        ui.Wait(250);
        var shown = tooltip.WorldBounds;
        Assert.True(tooltip.IsVisible());
        // Past the column of buttons beside the list too.
        Assert.Equal(new Vector2(rail.Right + 2, zoom.Y), shown.Position);
        Assert.True(shown.Intersect(list).IsEmpty, $"The tooltip {shown} covers the list {list}.");
        Assert.True(shown.Intersect(rail).IsEmpty, $"The tooltip {shown} covers the column {rail}.");
    }

    /// <summary>
    /// With 40 pixels of height and a button of 32 at the top, neither side above nor below can
    /// hold a tooltip, so it goes to the right with the usual gap of 2.
    /// </summary>
    [Fact]
    public void ATooltipOnAPanelTooLowForItAboveOrBelowStandsBesideItsButton()
    {
        using var ui = PanelDriver.Parse(
            """<TavoButton name="only" icon="x" real-tooltip="Sequences" class="self-start" /><Tooltip />"""
        );
        ui.Panel.Viewport = new Vector2(400, 40);
        ui.Step();
        var (tooltip, button) = (ui.Get<Tooltip>(), ui.Get("only").WorldBounds);

        ui.Hover(ui.Get("only"));
        ui.Wait(250);
        Assert.Equal(new Vector2(button.Right + 2, button.Y), tooltip.WorldBounds.Position);
    }

    [Fact]
    public void AProgressButtonFollowsItsTask()
    {
        using var ui = PanelDriver.Parse("""<ProgressButton default-text="Open" />""");
        var button = ui.Get<ProgressButton>();

        // Success goes back to rest after a while, and that pending return must not hit the task
        // started in the meantime. The second wait runs on long enough to show it.
        button.State = ProgressButton.ProgressState.Success;
        ui.Wait(2000);
        button.State = ProgressButton.ProgressState.InProgress;
        // Enabling by hand has no effect while a task runs that can't be cancelled. Setting
        // Cancelable enables the button, and the Cancel state disables it again.
        button.SetEnabled(true);
        ui.Wait(2000);
        Assert.Equal(("Loading...", false), (button.Text, button.Enabled));

        button.Cancelable = true;
        Assert.True(button.Enabled);
        button.State = ProgressButton.ProgressState.Cancel;
        Assert.Equal(("Cancelling...", false), (button.Text, button.Enabled));

        button.State = ProgressButton.ProgressState.Fail;
        Assert.Equal(("Failed", "x", true), (button.Text, button.IconName, button.Enabled));
        // A failure is shown for at most 3000 ms, then the default text and icon return.
        ui.Wait(3000);
        Assert.Equal(("Open", "download"), (button.Text, button.IconName));
    }
}
