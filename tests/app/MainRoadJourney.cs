/*
 * Follows a new user from the first picture to a restyled and measured molecule, judging the first
 * two by the pixels drawn. LitShare gives the bright part of the window's right half, and the
 * share of the first cartoon is the yardstick for the restyled one.
 */
using System.Globalization;
using System.Numerics;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Documents;

namespace Tavrel.App.Tests;

/// <summary>The one journey in a window that is really shown, and that draws every frame as a user's does.</summary>
public sealed class MainRoadJourney
{
    [Fact]
    public void A_new_user_sees_a_molecule_restyles_it_and_measures_it()
    {
        using var journey = Journey.StartWithWindow(new WindowOptions(1280, 720));
        journey.UntilMoleculeIsAtRest();
        var cartoon = LitShare(journey, "main-road-drawn");
        // Less than 3% would mean that hardly anything is drawn, more than 50% that something
        // other than the molecule fills the view.
        Assert.InRange(cartoon, 0.03, 0.5);

        journey.ClickInRow("Protein", "representations-button");
        journey.Click("vanderwaals-toggle");
        journey.DismissPopups();
        journey.Until(() => LitShare(journey) > 1.5 * cartoon);

        journey.Click("ToolMeasurementButton");
        journey.Click("measurements-menu/DistanceModeButton");
        var atoms = journey.AtomsInView();
        var (from, to) = (atoms[0], atoms[^1]);
        journey.Click(from);
        journey.Click(to);

        // Worked out from the atoms' own positions, with two decimals and a point in every
        // culture, so 12.3456 is sought as "12.35Å".
        var length = Vector3
            .Distance(journey.PositionOf(from), journey.PositionOf(to))
            .ToString("F2", CultureInfo.InvariantCulture);
        journey.Until(() => journey.ShowsText($"{length}Å"));
        journey.Until(() =>
            journey.Scene.Object.GetAllInChildren<TextView>().Any(label => label.Text.Contains(length))
        );
        journey.Screenshot("main-road-measured").Dispose();
    }

    /// <summary>How much of the window's right half is neither sky nor panel.</summary>
    private static double LitShare(Journey journey, string? name = null)
    {
        using var picture = journey.Screenshot(name);
        // The index modulo the width is the pixel's column, so at a width of 1280 columns 640 to
        // 1279 are kept.
        var half = picture.Pixels.Where((_, index) => index % picture.Width >= picture.Width / 2).ToList();
        // The channels are summed: 60, 60, 60 makes 180 and is still dark, while 61, 60, 60 counts
        // as lit.
        return (double)half.Count(pixel => pixel.Red + pixel.Green + pixel.Blue > 180) / half.Count;
    }
}
