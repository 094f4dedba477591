/*
 * Checks which panels hear of a press that falls outside them. Cards of a known size lie apart in
 * one world, a click is posted as raw input, and the world is stepped until that input is used up.
 * Handlers on the panels write names into a list, and the checks hold for their order too.
 */
using System.Numerics;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.Documents;

public sealed class PressOutsideTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A screen panel with one 100 by 40 pixel card, at the given place of the window.</summary>
    private ScreenDocument Card(Vector2 at, bool leavesFocusAlone = false)
    {
        var document = _world.CreateObject("card").Add(new ScreenDocument() { LeavesFocusAlone = leavesFocusAlone });
        document.Root.Add(
            new Element
            {
                Style =
                {
                    Width = 100,
                    Height = 40,
                    Translate = at,
                },
            }
        );
        return document;
    }

    private void PressAt(Vector2 position)
    {
        _world.Input.Post(new InputEvent.MouseMove(position));
        _world.Input.Post(new InputEvent.MousePress(MouseButton.Left, true));
        _world.Input.Post(new InputEvent.MousePress(MouseButton.Left, false));
        // One step may not work off the three events, so the world steps until none is pending.
        while (_world.Input.HasPending)
            _world.Step();
    }

    [Fact]
    public void A_press_tells_every_panel_but_its_own_and_a_keyboard_like_panel_tells_none()
    {
        var menu = Card(new(0, 0));
        var other = Card(new(200, 0));
        var keyboard = Card(new(0, 200), leavesFocusAlone: true);
        _world.Step();
        List<string> told = [];
        menu.Panel.PressedOutside += () => told.Add("menu");
        other.Panel.PressedOutside += () => told.Add("other");
        keyboard.Panel.PressedOutside += () => told.Add("keyboard");

        // This point lies in the first card, which spans 100 by 40 from the corner.
        PressAt(new(10, 10));
        Assert.Equal(["other", "keyboard"], told);

        told.Clear();
        // Ten pixels into the card with LeavesFocusAlone: neither of the others may hear of it.
        PressAt(new(10, 210));
        Assert.Empty(told);

        // Nothing of a panel lies here: the press falls in the scene.
        PressAt(new(150, 150));
        Assert.Equal(["menu", "other", "keyboard"], told);
    }
}
