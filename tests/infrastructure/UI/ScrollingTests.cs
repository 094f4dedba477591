/*
 * Checks dragging with a tracked pointer over a horizontal list nested in a vertical one, the
 * coasting after a flick, and the reordering of rows by a long press. The constructor attaches the
 * drag scroller to the root and sets the tracked pointer, so the tests only move, press and wait.
 * Clicks are counted in one field from two handlers.
 */
using System.Numerics;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.UI;

public sealed class ScrollingTests : IDisposable
{
    private readonly PanelDriver _ui = PanelDriver.Parse(
        $"""
        <TavoScrollView name="outer">
          <TavoScrollView name="inner" mode="Horizontal" style="height: 100px; flex-shrink: 0">
            <TavoButton name="button" text="Wide" style="width: 900px; height: 80px" />
          </TavoScrollView>
          {string.Concat("abcd".Select(name => $"<Element name='{name}' class='entry'><TavoScrollItem /></Element>"))}
          <Element style="height: 5000px" />
        </TavoScrollView>
        """,
        ".entry, TavoScrollItem { height: 50px }"
    );

    private readonly TrackedDragScroller _scroller;
    private readonly ScrollView _outer;
    private int _clicks;

    public ScrollingTests()
    {
        _scroller = new TrackedDragScroller(_ui.Root);
        _outer = _ui.Get<ScrollView>("outer");
        _ui.Pointer = new UIPointer(1, PointerKind.Tracked);
        // A click on the button counts twice, here and again when its event reaches the root; a
        // click elsewhere counts once.
        _ui.Get<Button>("button").Clicked += () => _clicks++;
        _ui.Root.On<ClickEvent>(_ => _clicks++);
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// From (200, 60), a move of 6 by 9 is still a click, 4 by 30 scrolls the outer view and 30 by
    /// 20 the inner, unless its class leaves it out. At -1500 the pointer ends left of the panel,
    /// with neither scroll nor click. A mouse does not drag.
    /// </summary>
    [Theory]
    [InlineData(PointerKind.Tracked, "", -6, -9, 0, 0, 2)]
    [InlineData(PointerKind.Tracked, "", -4, -30, 0, 30, 0)]
    [InlineData(PointerKind.Tracked, "", -30, -20, 30, 0, 0)]
    [InlineData(PointerKind.Tracked, TrackedDragScroller.DisableClassName, -30, -20, 0, 20, 0)]
    [InlineData(PointerKind.Tracked, "", -1500, 0, 0, 0, 0)]
    [InlineData(PointerKind.Mouse, "", -30, -20, 0, 0, 2)]
    public void ARayDragsTheNearestViewThatMovesThatWayInsteadOfClicking(
        PointerKind kind,
        string innerClass,
        float x,
        float y,
        float inner,
        float outer,
        int clicks
    )
    {
        _ui.Pointer = new UIPointer(1, kind);
        _ui.Get("inner").AddClasses(innerClass);
        var start = new Vector2(200, 60);

        _ui.MoveTo(start);
        _ui.Press();
        _ui.MoveTo(start + new Vector2(x, y));
        Assert.Equal((inner, outer), (_ui.Get<ScrollView>("inner").ScrollOffset.X, _outer.ScrollOffset.Y));
        Assert.Equal(inner + outer > 0, _scroller.IsDragging(1));
        _ui.Release();

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void AFlickCoastsUntilTheNextPress()
    {
        _ui.Drag(new Vector2(200, 390), new Vector2(200, 340));
        var released = _outer.ScrollOffset.Y;
        _ui.Wait(200);
        Assert.True(_outer.ScrollOffset.Y > released + 40);

        // This press stops the coasting and still counts as the one click; the drag before it gave
        // none.
        _ui.Press();
        var stopped = _outer.ScrollOffset;
        _ui.Release();
        _ui.Wait(200);
        Assert.Equal(stopped, _outer.ScrollOffset);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// The press takes hold of the row somewhere after 900 ms and by 1000. Row a, let go over c,
    /// then lands behind it.
    /// </summary>
    [Theory]
    [InlineData(900, "abcd")]
    [InlineData(1000, "bcad")]
    public void ALongPressOnAHandleMovesItsRowAfterTheLastOneHovered(int pressMs, string order)
    {
        _ui.Hover(_ui.Get("a"));
        _ui.Press();
        _ui.Wait(pressMs);
        _ui.Hover(_ui.Get("c"));
        _ui.Release();
        _ui.Wait(1000);

        Assert.Equal(
            order,
            string.Concat(
                _outer.FindAll<Element>(className: "entry").Where(row => row.IsVisible()).Select(row => row.Name)
            )
        );
    }
}
