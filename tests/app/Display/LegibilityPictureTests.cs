using System.Numerics;
using SkiaSharp;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Engine;
using static Tavrel.Testing.Displays;

namespace Tavrel.App.Tests.Display;

/// <summary>What a reader of a figure must make out: what is selected, and what lies under a film of surface.</summary>
public sealed class LegibilityPictureTests
{
    private const string Ubiquitin = "1ubi.pdb.gz";

    [Fact]
    public void A_selection_rings_each_of_its_atoms_with_white_beyond_its_shape_at_the_framing_zoom()
    {
        using var studio = Studio.OfSample(Ubiquitin);
        studio.Show(Component(1, OfEntry(1), Atomistic.BallAndSticks));
        using var plain = studio.Picture();

        studio.Rig.Pipeline.SelectAtoms(Atoms(1, [.. Enumerable.Range(1, 60)]), Atoms(1));
        studio.Step(5);
        using var selected = studio.Picture("selection-rings");

        // Sixty atoms, some behind others: each adds a ring of white where there was background or another colour.
        var whitened = plain.Pixels.Zip(selected.Pixels).Count(pair => !IsWhite(pair.First) && IsWhite(pair.Second));
        Assert.InRange(whitened, 60 * 40, 60 * 400);
    }

    [Fact]
    public void Sticks_under_a_transparent_surface_show_through_it_with_no_dark_patches()
    {
        using var studio = Studio.OfSample(Ubiquitin, setUp: new LocalSurfaces(Samples.Model(Ubiquitin)).Serve);
        var protein = OfEntry(1).Substructure(SubstructureFilterType.Protein);
        var film = new MolecularSurface(true, Coloring.ChainInstance, new Percentage(0.5f), false, false);
        // Close by, where the side chains of the first strand cross the film.
        var near = Samples
            .Model(Ubiquitin)
            .Trajectory.Frames[0]
            .Coordinates.Take(40)
            .Select(at => new Vector3(at.Value.X, at.Value.Z, at.Value.Y));
        studio.Frame(Bounds.Around([.. near]).Grow(1));
        studio.Show(Component(1, protein, Atomistic.Sticks));
        using var sticks = studio.Picture("sticks-alone");
        studio.Show(Component(1, protein, Atomistic.Sticks, film));
        studio.Until(() => LocalSurfaces.AreShown(studio));
        using var covered = studio.Picture("sticks-under-surface");

        // Half the light of a stick comes through the film; far less is a patch of black laid over it.
        var seen = sticks.Pixels.Zip(covered.Pixels).Where(pair => Brightness(pair.First) > 80).ToList();
        Assert.True(seen.Count > 20_000, $"{seen.Count} pixels of sticks");
        var darkened = seen.Count(pair => Brightness(pair.Second) < Brightness(pair.First) / 4);
        Assert.InRange(darkened, 0, seen.Count / 200);
    }

    private static bool IsWhite(SKColor pixel) => Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) > 200;

    private static int Brightness(SKColor pixel) => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue));
}
