/*
 * Drives the popup that edits an interaction's label and size, as a user would with clicks and
 * keys. Each test parses a small panel with an anchor button, creates the popup under that panel's
 * root and opens it with a callback. The callback's captured variable stays null until a save goes
 * through, so it shows both whether and what was saved. MenuHost is created before the panel and,
 * through the using order, disposed after it.
 */
using System.Numerics;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Interactions;

namespace Tavrel.Infrastructure.Tests.Interactions;

public sealed class InteractionLabelPopupTests
{
    [Fact]
    public void The_size_buttons_change_the_size_in_the_open_popup_and_save_hands_the_edit_over()
    {
        using var host = new MenuHost();
        using var ui = PanelDriver.Parse(
            """<TavoButton name="anchor" text="Label" style="margin-right: 400px; margin-bottom: 400px" />"""
        );
        using var popup = new InteractionLabelPopup(TavoPopup.Instantiate("InteractionLabelPopup", ui.Root));
        (string Text, float Size)? saved = null;
        popup.Open(ui.Get("anchor"), "Hydrogen Bond", 19.4f, Vector4.One, (text, size, _) => saved = (text, size));
        ui.Wait(100);

        // The size stops at 20, and the popup stays open for the next change.
        ui.Click("size-increase-btn");
        ui.Click("size-increase-btn");
        // From 19.4 the first press reaches 20 and the second changes nothing, so one press down
        // gives 19. A size that went on counting past the limit would still show more than 19
        // here.
        ui.Click("size-decrease-btn");
        Assert.True(ui.Get<TavoPopup>("interaction-label-popup").IsOpen());
        Assert.Equal("19", ui.Get<TavoText>("size-value").Text);

        ui.Click("submit-button");
        // The callback gets the whole number shown, not a remainder of the 19.4 it was opened
        // with.
        Assert.Equal(("Hydrogen Bond", 19f), saved);
        Assert.False(ui.Get<TavoPopup>("interaction-label-popup").IsOpen());
    }

    [Fact]
    public void The_label_has_the_keys_as_the_popup_opens_so_that_typing_replaces_it()
    {
        using var host = new MenuHost();
        using var ui = PanelDriver.Parse("""<TavoButton name="anchor" text="Label" />""");
        using var popup = new InteractionLabelPopup(TavoPopup.Instantiate("InteractionLabelPopup", ui.Root));
        string? saved = null;
        popup.Open(ui.Get("anchor"), "Hydrogen Bond", 5, Vector4.One, (text, _, _) => saved = text);
        ui.Wait(100);

        // No click comes before this, so opening alone must have given the field the focus. Typing
        // then replaces the old label only if its text is selected as well.
        Assert.True(ui.Panel.IsEditingText);
        ui.Type("Salt bridge");
        ui.Click("submit-button");
        Assert.Equal("Salt bridge", saved);
    }

    [Fact]
    public void A_label_with_a_character_that_cannot_be_stored_keeps_its_popup_open_and_says_why_on_save()
    {
        using var host = new MenuHost();
        using var ui = PanelDriver.Parse(
            """<TavoButton name="anchor" text="Label" style="margin-right: 400px; margin-bottom: 400px" />"""
        );
        using var popup = new InteractionLabelPopup(TavoPopup.Instantiate("InteractionLabelPopup", ui.Root));
        string? saved = null;
        popup.Open(ui.Get("anchor"), "Hydrogen Bond", 5, Vector4.One, (text, _, _) => saved = text);
        ui.Wait(100);
        var (field, save) = (ui.Get<TavoTextField>("label-input"), ui.Get<TavoButton>("submit-button"));

        // U+200B is a space of no width, invisible in the field, so the reason has to name it by
        // its code.
        field.Value = "Salt \u200Bbridge";
        // Enter and the button are two ways to save, and neither may reach the callback.
        ui.PressKey(Key.Enter);
        ui.Click(save);

        Assert.Null(saved);
        Assert.True(ui.Get<TavoPopup>("interaction-label-popup").IsOpen());
        Assert.Equal("Salt \u200Bbridge", field.Value);
        Assert.StartsWith("An interaction's label cannot hold the character U+200B", save.OffReason);

        // The popup that refused is used again. The emoji takes two code units, which shows that
        // the refusal does not extend to characters beyond the basic plane.
        field.Value = "Salt bridge \U0001F9C2";
        ui.Click(save);
        Assert.Equal("Salt bridge \U0001F9C2", saved);
    }
}
