using System.Numerics;
using Tavrel.Adapter.Tools;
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
        var track = journey.ScreenBoundsOf(slider.Get("slider-bar").Parent!);
        var tick = slider.Get("slider-tick");
        var end = new Vector2(track.X + track.Width * 0.6f, track.Y + track.Height / 2 + 14);
        journey.Drag(journey.CenterOf(tick), end);
        journey.Linger(3);

        using var picture = journey.Screenshot($"note-size-slider-dragged-{rig}");
        var thumb = journey.CenterOf(tick);
        Assert.InRange(thumb.X, end.X - 2, end.X + 2);
        var underCursor = picture.GetPixel((int)end.X, (int)end.Y);
        Assert.True(
            underCursor.Red + underCursor.Green + underCursor.Blue < 3 * 96,
            $"Beside the thumb at {thumb} the panel shows {underCursor} under the cursor at {end}."
        );

        journey.Fill("popup-text-field", "Pocket");
        journey.Click("popup-save-button");
        journey.Until(
            () =>
                journey.Pointer.Annotations.SingleOrDefault(note => note.Text == "Pocket") is { } note
                && MathF.Abs(note.Size * AnnotationsMenu.SliderPerSize - slider.Value) < 0.01f,
            "the note keeps the size that the thumb shows"
        );
    }
}
