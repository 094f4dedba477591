/*
 * Checks where a note's popup and its size slider are drawn, by measuring screen bounds and
 * reading a pixel of a screenshot. Both tests open the binding site in a hidden window of 1600 by
 * 900 and take up the annotations tool before they click an atom. One drags the slider and then
 * saves, to compare the picture, the thumb and the stored size. The other opens the text and sound
 * popups on chosen atoms and cancels each before the next, since all share one journey.
 */
using System.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Workspaces;
using Tavrel.Desktop.Windowing;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Annotations;

namespace Tavrel.App.Tests;

/// <summary>A note's popup in the window, in the binding site of 1hpv as it opens.</summary>
public sealed class NotePopupJourneys
{
    /// <summary>
    /// The drag ends below the track, where the mouse's cursor stands beside the thumb: nothing but the cursor itself
    /// may mark that spot.
    /// </summary>
    [Theory]
    [InlineData("screen")]
    [InlineData("headset")]
    public void The_size_slider_dragged_shows_one_thumb_at_the_size_it_saves(string rig)
    {
        var window = new WindowOptions(1600, 900) { IsHidden = true };
        using var journey = Journey.StartWithWindow(window, Samples.PathOf("1hpv.pdb.gz"), $"--rig={rig}");
        journey.UntilMoleculeIsAtRest();
        var tool = journey.Get<AnnotationsToolViewModel>();
        journey.Click("ToolAnnotationsButton");
        journey.Click(journey.AtomsInView()[0]);
        journey.Until(() => tool.VisibleTextPopup.Value && journey.ShowsText("New Text"));

        var slider = (TavoSlider)journey.Find("popup-size-slider");
        // The bar's parent is measured as the track, because its whole width is what the drag's
        // end is worked out from.
        var track = journey.ScreenBoundsOf(slider.Get("slider-bar").Parent!);
        var tick = slider.Get("slider-tick");
        // Ends at 60% of the width and 14 pixels below the middle line. A track at (100, 300) of
        // 200 by 10 gives (220, 319).
        var end = new Vector2(track.X + track.Width * 0.6f, track.Y + track.Height / 2 + 14);
        journey.Drag(journey.CenterOf(tick), end);
        journey.Linger(3);

        using var picture = journey.Screenshot($"note-size-slider-dragged-{rig}");
        var thumb = journey.CenterOf(tick);
        // Only x is compared: the thumb follows the pointer along the track, within two pixels,
        // but does not leave it downwards.
        Assert.InRange(thumb.X, end.X - 2, end.X + 2);
        var underCursor = picture.GetPixel((int)end.X, (int)end.Y);
        // The three channels together must stay under 288, so the spot has to be dark: (30, 30,
        // 40) passes with 100, and a light mark of (200, 200, 200) fails with 600.
        Assert.True(
            underCursor.Red + underCursor.Green + underCursor.Blue < 3 * 96,
            $"Beside the thumb at {thumb} the panel shows {underCursor} under the cursor at {end}."
        );

        journey.Fill("popup-text-field", "Pocket");
        journey.Click("popup-save-button");
        // The stored size is in other units than the slider, so it is multiplied by the menu's
        // factor before the two are compared.
        journey.Until(
            () =>
                journey.Pointer.Annotations.SingleOrDefault(note => note.Text == "Pocket") is { } note
                && MathF.Abs(note.Size * AnnotationsMenu.SliderPerSize - slider.Value) < 0.01f,
            "the note keeps the size that the thumb shows"
        );
    }

    /// <summary>
    /// The popup stands beside the atom that it was opened on, so that the atom stays in sight while the note is
    /// written: one atom near the middle of the view, where the popup stood over the binding site, and the right-most
    /// one in view.
    /// </summary>
    [Theory]
    [InlineData("headset")]
    public void A_note_s_popup_opens_beside_the_atom_it_is_written_on(string rig)
    {
        var window = new WindowOptions(1600, 900) { IsHidden = true };
        using var journey = Journey.StartWithWindow(window, Samples.PathOf("1hpv.pdb.gz"), $"--rig={rig}");
        journey.UntilMoleculeIsAtRest();
        var tool = journey.Get<AnnotationsToolViewModel>();
        journey.Click("ToolAnnotationsButton");
        // In this window the point is (992, 405), a little right of the centre and above it.
        var middle = new Vector2(0.62f * 1600, 0.45f * 900);
        // The query runs once for each of the two searches below. Both see the same pixels, as the
        // molecule is at rest and nothing moves between them.
        var atoms = journey
            .AtomsInView()
            .Select(atom => (Atom: atom, Pixel: journey.PixelOf(journey.PositionOf(atom))));
        var (nearMiddle, rightMost) = (
            atoms.MinBy(atom => Vector2.Distance(atom.Pixel, middle)),
            atoms.MaxBy(atom => atom.Pixel.X)
        );

        (string Mode, string Popup, Func<bool> IsOpen, (UniqueAtom Atom, Vector2 Pixel) At)[] notes =
        [
            ("TextModeButton", "text-annotation-popup", () => tool.VisibleTextPopup.Value, nearMiddle),
            ("TextModeButton", "text-annotation-popup", () => tool.VisibleTextPopup.Value, rightMost),
            ("SoundModeButton", "sound-annotation-popup", () => tool.VisibleSoundPopup.Value, nearMiddle),
        ];
        foreach (var (mode, name, isOpen, (atom, pixel)) in notes)
        {
            journey.Click(mode);
            journey.Click(atom);
            journey.Until(isOpen, $"the {name} opens");
            // Gives the layout a few frames to settle, so that the bounds are those of the popup
            // in its final place.
            journey.Linger(3);
            var popup = journey.ScreenBoundsOf(journey.Find(name));
            journey.Screenshot($"{name}-beside-atom-{rig}-{(int)pixel.X}");
            // The popup counts as covering the atom when the pixel lies inside its bounds widened
            // by 8 on each side. For one from x 500 to 800 that means between 492 and 808, and
            // only if y lies inside as well.
            Assert.False(
                pixel.X > popup.X - 8
                    && pixel.X < popup.X + popup.Width + 8
                    && pixel.Y > popup.Y - 8
                    && pixel.Y < popup.Y + popup.Height + 8,
                $"The {name}, from ({popup.X:F0}, {popup.Y:F0}) to ({popup.X + popup.Width:F0}, "
                    + $"{popup.Y + popup.Height:F0}), covers the atom it is opened on at {pixel}."
            );
            // Moving aside must not push the popup out of the window: one 300 wide may start
            // anywhere from 0 to 1300.
            Assert.InRange(popup.X, 0, 1600 - popup.Width);
            journey.Click($"{name}/popup-cancel-button");
            journey.Until(() => !isOpen(), $"the {name} closes");
        }
    }
}
