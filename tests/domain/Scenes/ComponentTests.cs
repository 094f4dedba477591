/*
 * Covers how a component keeps its list of visualizations and how visualizations compare. With
 * builds a component, and the tests then add, hide, show, replace or remove shapes and read the
 * list back. The expected lists rely on visualization equality, which the hash test in this class
 * checks separately. Presets such as Atomistic.Sticks are shared, and a variant is made with
 * Clone.
 */
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Domain.Scenes.Visualizations.Visualization;

namespace Tavrel.Domain.Tests.Scenes;

public sealed class ComponentTests
{
    private static readonly Coloring Red = Coloring.Uniform(HexColor.Red);

    private static Component With(params Visualization[] visualizations) =>
        new(1, "Protein", Filter.CurrentModelFilter(), visualizations, hidden: false);

    [Fact]
    public void AStandardStyleReplacesTheOneHeldAndInheritsItsLook()
    {
        // Focus stays beside Wire, whereas Sticks takes Wire's place and with it the red color and
        // the PolarOnly hydrogens. The replaced shape leaves the list and the new one goes to the
        // end, hence Focus first.
        var component = With(Atomistic.Wire.Clone(Red, Atomistic.EHydrogenRenderMode.PolarOnly));
        component.AddVisualization(Atomistic.Focus);
        component.AddVisualization(Atomistic.Sticks);

        Assert.Equal(
            [Atomistic.Focus, Atomistic.Sticks.Clone(Red, Atomistic.EHydrogenRenderMode.PolarOnly)],
            component.Visualizations
        );
    }

    [Fact]
    public void InteractionsAreOnePerTypeAndOtherKindsOneEach()
    {
        // The hydrogen bond starts hidden, so the visible one expected at the end shows that
        // adding the same interaction type replaces it. The salt bridge is another type and joins
        // the list. The second ribbon is refused with an exception and leaves the list as it was.
        var component = With(Interaction.HydrogenBond.Clone(visible: false), Ribbon.Cartoon);
        component.AddVisualization(Interaction.SaltBridge);
        component.AddVisualization(Interaction.HydrogenBond);
        var error = Assert.Throws<ArgumentException>(() => component.AddVisualization(Ribbon.Coil));

        Assert.Equal("Component can only contain one visualization of type Ribbon", error.Message);
        Assert.Equal([Ribbon.Cartoon, Interaction.SaltBridge, Interaction.HydrogenBond], component.Visualizations);
    }

    [Fact]
    public void ShowingHidingAndReplacingFindTheSameShape()
    {
        var component = With(Atomistic.Sticks, Interaction.Clash, Interaction.Halogen);

        Assert.True(component.HideVisualization(Atomistic.Sticks));
        // Hiding reports whether anything changed, so the second call returns false.
        Assert.False(component.HideVisualization(Atomistic.Sticks));
        // Removal passes over a hidden shape; it succeeds further down once the shape is shown
        // again.
        Assert.False(component.RemoveVisualization(Atomistic.Sticks));
        // Replacing needs the same shape in the list, and Sticks does not count as BallAndSticks.
        Assert.False(component.ReplaceVisualization(Atomistic.BallAndSticks).IsSuccess(out _));
        Assert.True(component.ReplaceVisualization(Interaction.Halogen.Clone(visible: false)).IsSuccess(out _));
        // Replacing keeps the position: the hidden halogen is still third, after the hidden sticks
        // and the visible clash.
        Assert.Equal([false, true, false], component.Visualizations.Select(held => held.Visible));

        component.ShowVisualization(Atomistic.Sticks);
        Assert.True(component.RemoveVisualization(Atomistic.Sticks));
        // With the shape gone there is nothing to show, and this throws where hiding and removing
        // would return false.
        Assert.Throws<ArgumentOutOfRangeException>(() => component.ShowVisualization(Atomistic.Sticks));
    }

    [Fact]
    public void EachPresetHasItsType()
    {
        // The order must follow the values of EVisualizationType, because GetValues returns them
        // sorted by value. A new enum member needs a preset at its place here.
        Visualization[] presets =
        [
            Atomistic.Wire,
            Atomistic.BallAndSticks,
            Atomistic.Spacefill,
            Atomistic.Sticks,
            Atomistic.Focus,
            Ribbon.Coil,
            Ribbon.Cartoon,
            MolecularSurface.Default,
            Interaction.Clash,
            ResidueLabel.Default,
        ];
        Assert.Equal(
            Enum.GetValues<EVisualizationType>(),
            presets.Select(preset => preset.Clone(visible: false).VisualizationType)
        );
    }

    [Fact]
    public void WhatEqualityIgnoresDoesNotEnterTheHash()
    {
        // The two arguments go only where equality must overlook them: the color of an
        // interaction, and the scale of a size taken from Disorder. The first two items differ in
        // ligandToPocketOnly alone, so that flag must count. Visibility, color and hydrogen mode
        // must count for atomistic shapes.
        static Visualization[] Distinct(Coloring ignoredColor, float ignoredScale) =>
            [
                new Interaction(
                    true,
                    Size.Uniform(1),
                    ignoredColor,
                    Interaction.EInteractionType.Clash,
                    1,
                    1,
                    ligandToPocketOnly: false
                ),
                new Interaction(
                    true,
                    Size.Uniform(1),
                    ignoredColor,
                    Interaction.EInteractionType.Clash,
                    1,
                    1,
                    ligandToPocketOnly: true
                ),
                new Atomistic(true, new Size(SizeOption.Disorder, ignoredScale), Red, default, true, 1, default),
                Atomistic.Sticks,
                Atomistic.Sticks.Clone(visible: false),
                Atomistic.Sticks.Clone(Red, default),
                Atomistic.Sticks.Clone(Red, Atomistic.EHydrogenRenderMode.None),
                MolecularSurface.Default,
                MolecularSurface.DefaultSubsurface,
                Ribbon.Cartoon,
                Ribbon.Coil,
                new ResidueLabel(true, Coloring.ChainInstance),
            ];

        Equality.HoldsOnlyPairwise(Distinct(Red, 0), Distinct(Coloring.BFactor, 5));
    }

    [Fact]
    public void ImpossibleValuesAreRefused()
    {
        // A size of 0.0001 is refused as 0, so the check works with a tolerance and not with exact
        // equality.
        Assert.Equal("Uniform size cannot be 0", Assert.Throws<ArgumentException>(() => Size.Uniform(0.0001f)).Message);
        Assert.Throws<ArgumentException>(() =>
            new Ribbon(true, Coloring.ElectrostaticDensity(-1, 1), RibbonStyle.Coil)
        );
        Assert.Throws<ArgumentException>(() => With().RenameComponent(""));
    }
}
