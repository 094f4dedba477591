/*
 * Drives popups, along with dropdowns, context menus, confirming buttons and the rename prompt,
 * through a headless panel with simulated pointer, keys and time. xUnit makes a new instance for
 * each test case, so the panel built by the field initialiser and the popup looked up in it are
 * not shared between cases. The usual course is to open a popup beside a target or centred in a
 * container, take a step so that layout and placement happen, and then read bounds, visibility or
 * recorded events. Tests that need other sizes parse a panel of their own.
 */
using System.Numerics;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.UI;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// Near the menu's lower right corner, clear of both buttons and of the square from 130 to 270
    /// that the centred popup fills.
    /// </summary>
    private static readonly Vector2 Outside = new(390, 390);

    private readonly TavoPopup _popup;
    private readonly PanelDriver _ui = PanelDriver.Parse(
        """
        <Element name="menu" style="width: 400px; height: 400px">
          <TavoButton name="first" text="First" style="width: 60px; margin-left: 170px" />
          <TavoButton name="second" text="Second" style="width: 100px" />
        </Element>
        <TavoPopup name="popup" style="width: 140px; height: 140px">
          <TavoTextField value="text" />
          <TavoDropdown text="Choose" />
          <TavoButton name="done" text="Done" confirm-label="Sure?" />
        </TavoPopup>
        <ContextMenu />
        <Tooltip />
        """
    );

    public PopupTests() => _popup = _ui.Get<TavoPopup>("popup");

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The first button spans 170 to 230 and the popup is 140 wide, with a gap of 2. Left gives 170
    /// - 2 - 140 = 28 and Right 230 + 2 = 232. UnderLeft lines up the right edges, 230 - 140 = 90,
    /// and UnderRight the left ones, 170.
    /// </summary>
    [Theory]
    [InlineData(EPopupPosition.Left, 28, 0)]
    [InlineData(EPopupPosition.Right, 232, 0)]
    [InlineData(EPopupPosition.UnderLeft, 90, 34)]
    [InlineData(EPopupPosition.UnderRight, 170, 34)]
    public void APopupOpensBesideItsTarget(EPopupPosition position, float x, float y)
    {
        _popup.TogglePopupAt(_ui.Get("first"), position);
        _ui.Step();

        Assert.Equal(new Rect(x, y, 140, 140), _popup.WorldBounds);
    }

    [Fact]
    public void OpenersToggleAndMoveAPopupAndAClickOutsideClosesIt()
    {
        using var closings = _popup.OnMenuClosed.ToLiveList();
        foreach (var opener in _ui.Get("menu").FindAll<TavoButton>())
            opener.Clicked += () => _popup.TogglePopupAt(opener);

        _ui.Click("first");
        _ui.Click("first");
        Assert.False(_popup.IsOpen());

        _ui.Click("first");
        _ui.Click("second");
        Assert.Equal([_ui.Get("second")], _ui.Root.FindAll<Element>(className: TavoPopup.EnabledPopupSource));
        _ui.ClickAt(Outside);
        Assert.False(_popup.IsOpen());
        // One closing is the second click on the first button, one the move from the first button
        // to the second, and one the click outside.
        Assert.Equal(3, closings.Count);
    }

    [Fact]
    public void APressInTheSceneOrOnAnotherPanelClosesItUnlessItMasksItsContainer()
    {
        _popup.TogglePopupAt(_ui.Get("first"));
        _ui.Step();
        _ui.Panel.PressOutside();
        Assert.False(_popup.IsOpen());

        _popup.TogglePopupIn(_ui.Get("menu"));
        _ui.Step();
        _ui.Panel.PressOutside();
        Assert.True(_popup.IsOpen());
    }

    [Fact]
    public void AButtonInsideClosesItButNotAClearButtonNorTheFirstClickOfTwo()
    {
        _popup.TogglePopupAt(_ui.Get("first"));
        _ui.Click("ClearButton");
        // The button has a confirm-label, so this click only asks the question and the popup must
        // wait for the second.
        _ui.Click("done");
        Assert.True(_popup.IsOpen());

        _ui.Click("done");
        Assert.False(_popup.IsOpen());
    }

    /// <summary>
    /// Escape goes by the order of opening, although the field clicked before is in the outer
    /// popup. The counts of one belong to the outer popup alone, as both lists listen to its
    /// streams.
    /// </summary>
    [Fact]
    public void EscapeClosesTheLastPopupToOpenFirstAndTellsWhenOneOpens()
    {
        var inner = TavoPopup.Instantiate("RenamePopup", _ui.Root);
        using var openings = _popup.OnMenuOpened.ToLiveList();
        using var closings = _popup.OnMenuClosed.ToLiveList();
        _popup.TogglePopupAt(_ui.Get("first"));
        _ui.Step();
        _ui.Click(_popup.Get<TavoTextField>());
        inner.TogglePopupAt(_ui.Get("second"));
        _ui.Step();

        _ui.PressKey(Key.Escape);
        Assert.Equal((false, true), (inner.IsOpen(), _popup.IsOpen()));
        _ui.PressKey(Key.Escape);
        Assert.False(_popup.IsOpen());
        Assert.Equal((1, 1), (openings.Count, closings.Count));

        // An Escape with no popup open must leave nothing behind that upsets the next opening,
        // here a masked one whose mask has to go as well.
        _ui.PressKey(Key.Escape);
        _popup.TogglePopupIn(_ui.Root);
        _ui.Step();
        _ui.PressKey(Key.Escape);
        Assert.False(_popup.IsOpen());
        Assert.Null(_ui.Root.Find<Element>(className: TavoPopup.PopupMaskName));
    }

    [Fact]
    public void ACentredPopupLiesOverItsMask()
    {
        _popup.TogglePopupIn(_ui.Root);
        _ui.Step();
        Assert.Equal(new Vector2(200), _popup.WorldBounds.Center);
        Assert.True(_popup.Contains(_ui.Panel.Pick(new Vector2(200))));
        Assert.True(_ui.Panel.Pick(Outside)!.HasClass(TavoPopup.PopupMaskName));

        // Toggled again in the same container, the popup closes and takes its mask with it, so the
        // menu below is hit.
        _popup.TogglePopupIn(_ui.Root);
        _ui.Step();
        Assert.Same(_ui.Get("menu"), _ui.Panel.Pick(Outside));
    }

    /// <summary>
    /// The popup narrows from 360 to the container's 200 less 10 on either side, which gives 10 to
    /// 190. Its text then wraps and makes it taller, so its height is known only after the
    /// narrowing; the second step lets the centring catch up.
    /// </summary>
    [Fact]
    public void ACentredPopupNarrowedToItsContainerStaysInTheMiddleOfItOnceItsTextWraps()
    {
        using var ui = PanelDriver.Parse(
            """
            <Element name="menu" style="width: 200px; height: 400px" />
            <TavoPopup name="popup" style="width: 360px">
              <TavoText text="A line of words long enough to wrap more than once in a popup as narrow as its container" />
            </TavoPopup>
            """
        );
        var popup = ui.Get<TavoPopup>("popup");
        popup.TogglePopupIn(ui.Get("menu"));
        ui.Step();
        ui.Step();

        Assert.Equal((10, 190), (popup.WorldBounds.X, popup.WorldBounds.Right));
        Assert.Equal(200, popup.WorldBounds.Center.Y, 0.5f);
    }

    /// <summary>
    /// The min-width of 300 keeps the popup from shrinking to the 180 that would fit. The centring
    /// must end with that opening: beside the target, which is 60 wide, the popup has to lie at 60
    /// + 2 = 62, and the extra step would show it being drawn back.
    /// </summary>
    [Fact]
    public void APopupTooWideToNarrowToItsContainerIsCentredOnceAndLaterOpensBesideATargetAsAsked()
    {
        using var ui = PanelDriver.Parse(
            """
            <Element name="menu" style="width: 200px; height: 400px">
              <TavoButton name="target" text="Target" style="width: 60px" />
            </Element>
            <TavoPopup name="popup" style="width: 360px; min-width: 300px; height: 100px" />
            """
        );
        var popup = ui.Get<TavoPopup>("popup");
        popup.TogglePopupIn(ui.Get("menu"));
        ui.Step();
        ui.Step();
        popup.ClosePopup();
        ui.Step();

        popup.TogglePopupAt(ui.Get("target"), EPopupPosition.Right);
        ui.Step();
        ui.Step();

        Assert.Equal((62, 0), (popup.WorldBounds.X, popup.WorldBounds.Y));
    }

    [Fact]
    public void APopupIsHeldInsideItsRootUnlessThatMayGrow()
    {
        // Without a viewport the panel takes its size from its content, which is what lets it grow
        // below.
        _ui.Panel.Viewport = null;
        _popup.Style.Width = 430;
        _popup.TogglePopupAt(_ui.Get("first"));
        _ui.Step();
        Assert.Equal((10, 390), (_popup.WorldBounds.X, _popup.WorldBounds.Right));

        _ui.Root.AddClass("allow-overflow");
        _popup.TogglePopupAt(_ui.Get("menu"));
        _ui.Step();
        // The popup now hangs below the menu, so the height is 400 + 2 + 140 = 542.
        Assert.Equal(new Vector2(400, 542), _ui.Panel.Size);

        _popup.ClosePopup();
        _ui.Step();
        Assert.Equal(new Vector2(400), _ui.Panel.Size);
    }

    /// <summary>
    /// Under a button that starts at 300, a popup of 140 would end past 440, beyond the limit of
    /// 390. Raised in place it would cover its opener, so it moves to the opener's right; the pick
    /// at the centre proves that the opener can still be hit.
    /// </summary>
    [Fact]
    public void APopupThatMustRiseStepsAsideFromItsOpener()
    {
        var first = _ui.Get("first");
        first.Style.MarginTop = 300;
        _ui.Step();
        _popup.TogglePopupAt(first);
        _ui.Step();
        _ui.Step();

        var (popup, opener) = (_popup.WorldBounds, first.WorldBounds);
        Assert.True(popup.Bottom <= 390, $"The popup ends at {popup.Bottom}.");
        Assert.Equal(opener.Right + 2, popup.X);
        Assert.Same(first, _ui.Panel.Pick(opener.Center));
    }

    /// <summary>
    /// Left of an opener at 60 the popup would start at 60 - 2 - 140 = -82, so it goes right, to
    /// 120 + 2 = 122.
    /// </summary>
    [Fact]
    public void APopupThatMustRiseStepsRightWhenThereIsNoRoomLeftOfItsOpener()
    {
        using var ui = PanelDriver.Parse(
            """
            <Element style="width: 400px; height: 400px">
              <TavoButton name="near-edge" text="Edge" style="width: 60px; margin-top: 300px; margin-left: 60px" />
            </Element>
            <TavoPopup name="popup" style="width: 140px; height: 140px" />
            """
        );
        var (popup, opener) = (ui.Get<TavoPopup>("popup"), ui.Get("near-edge"));
        popup.TogglePopupAt(opener, EPopupPosition.UnderLeft);
        ui.Step();
        ui.Step();

        Assert.True(popup.WorldBounds.Bottom <= 390, $"The popup ends at {popup.WorldBounds.Bottom}.");
        Assert.Equal(opener.WorldBounds.Right + 2, popup.WorldBounds.X);
        Assert.Same(opener, ui.Panel.Pick(opener.WorldBounds.Center));
    }

    [Fact]
    public void ADropdownOpensPicksAndClosesOnAClickOutsideOrWithItsPopup()
    {
        var dropdown = _ui.Get<TavoDropdown>();
        var list = _ui.Get<Element>(className: "dropdown__container");
        using var picked = dropdown.OnItemSelected.Select(item => item.Text).ToLiveList();
        dropdown.SetItems([new(Text: "Chain"), new(IsDivider: true), new(Text: "Element")]);
        // With AutoClose off a pick leaves the popup open, so that the list's own closing can be
        // seen apart from it.
        _popup.AutoClose = false;
        _popup.TogglePopupAt(_ui.Get("first"));

        _ui.Click(dropdown);
        _ui.Click(_ui.WithText("Element"));
        Assert.Equal(["Element"], picked);
        Assert.Equal((false, true), (list.IsVisible(), _popup.IsOpen()));

        // ClosePopup has to come last, as the dropdown can be clicked again only while the popup
        // is open.
        foreach (
            var close in (Action[])
                [() => _ui.Click(dropdown), () => _ui.Click(_ui.Get<TavoTextField>()), _popup.ClosePopup]
        )
        {
            _ui.Click(dropdown);
            Assert.True(list.IsVisible());
            close();
            _ui.Step();
            Assert.False(list.IsVisible());
        }

        _popup.TogglePopupAt(_ui.Get("first"));
        _ui.Click(dropdown);
        _ui.PressKey(Key.Escape);
        Assert.Equal((false, true), (list.IsVisible(), _popup.IsOpen()));
        _ui.PressKey(Key.Escape);
        Assert.False(_popup.IsOpen());

        dropdown.RemoveFromParent();
        Assert.Null(list.Panel);
    }

    /// <summary>
    /// Three columns of 100 with 4 after each make 3 x 104 = 312, and the fourth item wraps to the
    /// start of a second row.
    /// </summary>
    [Fact]
    public void ADropdownGridHasItsColumns()
    {
        using var ui = PanelDriver.Parse(
            """<TavoDropdown text="Element" grid-cols="3" item-width="100" class="self-start" />"""
        );
        ui.Get<TavoDropdown>().SetItems("HCNO".Select(symbol => new TavoDropdown.Item(Text: $"{symbol}")));

        ui.Click(ui.Get<TavoDropdown>());

        var grid = ui.Get<ScrollView>();
        Assert.Equal(312, grid.ContentContainer.Layout.Width);
        Assert.Equal([0, 104, 208, 0], grid.Children.Select(item => item.Layout.X));
    }

    [Fact]
    public void AContextMenuRunsAnItemOnceItIsConfirmedAndClosesWhenLeftAlone()
    {
        List<string> ran = [];
        ContextMenu.Item[] items =
        [
            new("Share", "share", _ => ran.Add("share"), () => false),
            new("Delete", "trash", _ => ran.Add("delete"), ConfirmLabel: "Really?"),
        ];
        var menu = _ui.Get<TavoPopup>(className: "context-menu");
        _ui.Get<TavoButton>("first").Clicked += () =>
            MenuDetailUtils.ShowContextMenu(_ui.Get("first"), items, closeDelayMs: 1000);

        _ui.Click("first");
        _ui.Click(_ui.WithText("Share"));
        // Twice the close delay passes, yet the menu must still be there for the next click,
        // because the pointer rests on it. Share itself runs nothing, since its condition returns
        // false.
        _ui.Wait(2000);
        _ui.Click(_ui.WithText("Delete"));
        _ui.Click(_ui.WithText("Really?"));
        Assert.Equal(["delete"], ran);
        Assert.False(menu.IsOpen());

        _ui.Click("first");
        _ui.Click("first");
        Assert.False(menu.IsOpen());
        // With the pointer left on the opener the delay of 1000 runs: still open at 900, closed at
        // 1000.
        _ui.Click("first");
        _ui.Wait(900);
        Assert.True(menu.IsOpen());
        _ui.Wait(100);
        Assert.False(menu.IsOpen());
    }

    /// <summary>The wait for the second click is seen to run out, so that a lapsed first click is not taken for a dead button.</summary>
    [Fact]
    public void AConfirmingButtonShowsItsTimeRunningOutAndThenItsOwnLabelAgain()
    {
        var done = _ui.Get<TavoButton>("done");
        var ran = 0;
        done.Clicked += () => ran++;
        _popup.TogglePopupAt(_ui.Get("first"));
        _ui.Step();

        _ui.Click(done);
        var bar = done.Get<Element>(className: TavoButton.CountdownClassName);
        List<float> widths = [];
        // Readings fall at 0, 990 and 1980 ms with the question still up. The waits add up to
        // 2970, and the 100 after the loop brings that to 3070, when the question must have lapsed
        // without running the action.
        for (var second = 0; second < 3; second++)
        {
            Assert.Equal("Sure?", done.Text);
            widths.Add(bar.Style.Width!.Value.Value);
            _ui.Wait(990);
        }
        Assert.True(widths[0] > widths[1] && widths[1] > widths[2] && widths[2] > 0, string.Join(", ", widths));
        _ui.Wait(100);
        Assert.Equal(("Done", (DisplayMode?)DisplayMode.None, 0), (done.Text, bar.Style.Display, ran));

        _ui.Click(done);
        Assert.Equal(DisplayMode.Flex, bar.Style.Display);
        _ui.Click(done);
        Assert.Equal(("Done", (DisplayMode?)DisplayMode.None, 1), (done.Text, bar.Style.Display, ran));
    }

    /// <summary>
    /// Cancel leaves the list empty. End puts the caret after Old, so that typing er gives Older,
    /// the one answer.
    /// </summary>
    [Fact]
    public void TheRenamePromptAnswersOnReturnButNotOnCancel()
    {
        List<string> names = [];
        using var prompt = RenamePrompt.Instantiate(_ui.Root);

        prompt.Open(_ui.Get("first"), "Old", names.Add);
        _ui.Click("cancel-button");
        prompt.Open(_ui.Get("first"), "Old", names.Add);
        _ui.Step();
        _ui.PressKey(Key.End);
        _ui.Type("er");
        _ui.PressKey(Key.Enter);

        Assert.Equal(["Older"], names);
        Assert.False(_ui.Get("rename-input").IsVisible());
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void TheRenamePromptTakesNoBlankNameSaysWhyAndStaysOpenWithWhatWasTyped(string blank)
    {
        List<string> names = [];
        using var prompt = RenamePrompt.Instantiate(_ui.Root);
        var (field, submit) = (_ui.Get<TavoTextField>("rename-input"), _ui.Get<TavoButton>("submit-button"));

        prompt.Open(_ui.Get("first"), "Old", names.Add);
        _ui.Step();
        Assert.True(submit.Enabled);
        field.Value = blank;
        _ui.Click(submit);
        _ui.PressKey(Key.Enter);
        _ui.Step();

        Assert.Empty(names);
        Assert.True(field.IsVisible());
        Assert.Equal(blank, field.Value);
        Assert.False(submit.Enabled);
        Assert.Equal(RenamePrompt.BlankNameReason, submit.OffReason);
        Assert.Equal(RenamePrompt.BlankNameReason, _ui.Root.Find<Tooltip>()?.Text);

        // The press on the button that is off went to the popup around it, which took the keys from the field.
        field.Focus();
        _ui.PressKey(Key.End);
        _ui.Type("Pocket");
        Assert.True(submit.Enabled);
        _ui.PressKey(Key.Enter);
        // What was typed is kept untrimmed, so three blanks give a name that starts with them.
        Assert.Equal([blank + "Pocket"], names);
    }

    /// <summary>
    /// U+202E, U+200B and U+2060 are refused by character. U+200D passes that rule, as emoji
    /// sequences are joined with it, but a name of nothing else shows nothing and gets the other
    /// reason.
    /// </summary>
    [Theory]
    [InlineData("Pocket\u202E", "A name cannot hold the character U+202E")]
    [InlineData("Poc\u200Bket", "A name cannot hold the character U+200B")]
    [InlineData("\u2060", "A name cannot hold the character U+2060")]
    [InlineData("\u200D", "A name needs a character that shows")]
    public void TheRenamePromptHoldsOffANameThatCannotBeStoredWithTheReasonAndTakesAnEmoji(string typed, string reason)
    {
        List<string> names = [];
        using var prompt = RenamePrompt.Instantiate(_ui.Root);
        var (field, submit) = (_ui.Get<TavoTextField>("rename-input"), _ui.Get<TavoButton>("submit-button"));

        prompt.Open(_ui.Get("first"), "Old", names.Add);
        _ui.Step();
        field.Value = typed;
        _ui.PressKey(Key.Enter);
        _ui.Step();

        Assert.Empty(names);
        Assert.True(field.IsVisible());
        Assert.Equal(typed, field.Value);
        Assert.False(submit.Enabled);
        Assert.StartsWith(reason, submit.OffReason);
        Assert.Equal(submit.OffReason, _ui.Root.Find<Tooltip>()?.Text);

        // This emoji is a surrogate pair in a string and must be taken whole, not refused as two
        // odd characters.
        field.Value = "Pocket \U0001F9EA";
        Assert.True(submit.Enabled);
        _ui.Click(submit);
        Assert.Equal(["Pocket \U0001F9EA"], names);
    }
}
