/*
 * Checks how a panel turns pointer and key input into events, clicks, hover, focus and scheduled
 * actions. A fresh panel with two buttons, "a" and "b", inside "outer" is parsed for every test,
 * and the constructor makes each button's click write to the shared list. Tests add their own
 * handlers to that list, drive the panel through the driver or with pointers of their own, and
 * compare what was seen, in order.
 */
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class EventTests : IDisposable
{
    private readonly List<string> _seen = [];
    private readonly PanelDriver _ui = PanelDriver.Parse(
        """<Element name="outer"><Button name="a" text="A" /><Button name="b" text="B" /></Element>"""
    );

    public EventTests()
    {
        foreach (var button in _ui.Root.FindAll<Button>())
            button.Clicked += () => _seen.Add($"clicked {button.Name}");
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AButtonFiresBeforeTheClickEventGoesDownAndUp()
    {
        // The handler for the way up is added first, so the expected order can only come from the
        // phases and not from the order of subscription.
        foreach (var name in (string[])["outer", "a"])
        {
            _ui.Get(name).On<ClickEvent>(_ => _seen.Add($"up {name}"));
            _ui.Get(name).On<ClickEvent>(_ => _seen.Add($"down {name}"), EventPhase.Capture);
        }

        _ui.Click("a");
        // This second handler on "outer" stops the event after "down outer" is noted, so the
        // second click gets no further. The button's own Clicked has fired by then.
        _ui.Get("outer").On<ClickEvent>(click => click.StopPropagation(), EventPhase.Capture);
        _ui.Click("a");

        Assert.Equal(["clicked a", "down outer", "down a", "up a", "up outer", "clicked a", "down outer"], _seen);
    }

    [Fact]
    public void APressThatEndsElsewhereOrIsCancelledOrDisabledClicksNothing()
    {
        _ui.Drag(_ui.Get("a").WorldBounds.Center, _ui.Get("b").WorldBounds.Center);
        _ui.Press();
        _ui.Panel.PointerExit(_ui.Pointer);
        _ui.Release();
        // Disabling the ancestor is enough to keep the button from clicking.
        _ui.Get("outer").Enabled = false;
        _ui.Click("a");

        Assert.Empty(_seen);
    }

    [Fact]
    public void EachPointerHasItsOwnCaptureAndHover()
    {
        // Capturing at the root lets one handler see the leave events of the elements below it.
        _ui.Root.On<PointerLeaveEvent>(e => _seen.Add($"{e.PointerId} left {e.Target.Name}"), EventPhase.Capture);
        _ui.Root.On<PointerMoveEvent>(e => _seen.Add($"{e.PointerId} moves {e.Target.Name}"));
        var (a, b) = (_ui.Get("a").WorldBounds.Center, _ui.Get("b").WorldBounds.Center);
        var (first, second) = (new UIPointer(1, PointerKind.Tracked), new UIPointer(2, PointerKind.Tracked));

        _ui.Panel.PointerDown(first, a);
        // The press on "a" holds the first pointer's moves there, yet hover follows the position:
        // it leaves "a" while "a" still gets the move.
        _ui.Panel.PointerMove(first, b);
        _ui.Panel.PointerMove(second, b);
        _ui.Panel.PointerMove(first, a);
        _ui.Panel.PointerUp(first, a);

        Assert.Equal(["1 left a", "1 moves a", "2 moves b", "1 left b", "1 moves a", "clicked a"], _seen);
        // The first pointer has left "b", but the second is still over it.
        Assert.True(_ui.Get("b").States.HasFlag(ElementStates.Hover));
    }

    [Fact]
    public void TabWalksTheControlsAndOnlyAFocusedButtonTakesKeys()
    {
        _ui.Click("a");
        // A click with the pointer does not let the button take keys; moving to it with Tab does.
        Assert.False(_ui.Panel.KeyDown(Key.Space));

        _ui.PressKey(Key.Tab, KeyModifiers.Shift);
        _ui.PressKey(Key.Enter);
        // Hiding the focused button must take its focus away by the next step, so the second Enter
        // clicks nothing.
        _ui.Get("b").Style.Display = DisplayMode.None;
        _ui.Step();
        _ui.PressKey(Key.Enter);

        Assert.Equal(["clicked a", "clicked b"], _seen);
    }

    [Fact]
    public void AFailingHandlerIsReportedAndTheOthersStillRun()
    {
        _ui.Panel.Failed += failure => _seen.Add(failure.Message);
        // It throws at the root on the way down, before the event reaches the button, and the
        // click must still happen.
        _ui.Root.On<PointerUpEvent>(_ => throw new InvalidOperationException("broken"), EventPhase.Capture);

        _ui.Click("a");

        Assert.Equal(["broken", "clicked a"], _seen);
    }

    [Fact]
    public void ScheduledActionsWaitWhileTheirElementIsOffThePanel()
    {
        var (element, runs) = (new Element(), 0);
        // Time off the panel does not count. Once added, the action runs at 100, 150 and 200 ms,
        // which makes 3 runs.
        var repeat = element.Schedule(() => runs++, delayMs: 100, intervalMs: 50);
        _ui.Wait(500);
        _ui.Root.Add(element);
        _ui.Wait(200);
        Assert.Equal(3, runs);

        element.RemoveFromParent();
        _ui.Wait(500);
        // Paused while detached, it must stay still after the element returns.
        repeat.Pause();
        _ui.Root.Add(element);
        _ui.Wait(500);
        Assert.Equal(3, runs);
    }
}
