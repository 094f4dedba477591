/*
 * Checks how a small ligand under edit is drawn, with its highlight shells, guides, strain colours
 * and charge labels. Tests set state on the rig's builder or torsion tool, or turn atoms live in
 * the engine; Draw pushes the model through the pipeline and reads the result from the engine's
 * observables. One test builds the pass directly instead. xUnit makes a new instance for each
 * test, so tool state set in one does not reach another.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class EditableModelTests
{
    private readonly RenderRig _rig = SmallModel().Drawn();
    /// <summary>
    /// Serials count the At calls from 1 and indices count them from 0, so the oxygen is serial 3
    /// but index 2. Bond joins the last two atoms added.
    /// </summary>
    private readonly ModelDisplayModel _model = Entry(
        1,
        new ModelSketch()
            .At("N1", 0, charge: 1)
            .At("C1", 1.5f)
            .Bond()
            .At("O1", 2, 1, charge: -2)
            .Bond(type: BondType.Double)
            .Build()
    ).Models[0];

    [Fact]
    public void The_builder_s_targets_and_guides_are_drawn_and_pickable_at_once()
    {
        _rig.Builder.SelectedAtom.Value = new(1);
        // The guides become atoms 4 and 5 after the model's three, so the closest atom 5 set below
        // is a guide.
        _rig.Builder.Guides = [new(-1, 0, 0), new(0, -1, 0)];
        _rig.Builder.SetClosestAtom(new(new(5), default, null));
        _rig.Builder.ClosestBond.Value = new(new(3), new(2));

        var (model, shells) = Draw();

        // The five bonds are one stick for N–C, two for the double C–O and one for each guide,
        // which puts the second guide at index 4. It is given as (0, -1, 0) and drawn at (0, 0,
        // -1).
        Assert.Equal((5, 5), (model.Atoms.Count, model.Bonds.Count));
        Assert.Equal(
            new(Vector3.Zero, new(0, 0, -1), model.Atoms[0].Color, ColorGuide, 0.2f, BondType.Single),
            model.Bonds[4]
        );
        Assert.Equal(
            [(ColorMarked, Vector3.Zero, "<b>A</b>|LIG'1\nN1"), (ColorHighlighted, new(0, 0, -1), null)],
            shells.Atoms.Select(shell => (shell.Color, shell.Position, shell.Label))
        );
        Assert.Equal([ColorHighlighted, ColorHighlighted], shells.Bonds.Select(shell => shell.StartColor));
        Assert.Equal(
            [1, 2, 3, 4, 5],
            _rig.Engine.VisibleEditableLigandAtoms.CurrentValue.Select(atom => atom.Serial.Value)
        );
        Assert.Contains((new(2), new(3)), _rig.Engine.VisibleEditableLigandBonds.CurrentValue);

        _rig.Builder.HighlightError.Value = true;
        Assert.Equal(ColorDelete, Draw().Shells.Atoms[0].Color);

        _rig.Pipeline.UpdateEditableModel(null, true);
        Assert.Null(_rig.Engine.EditableModelObservable.CurrentValue);
        Assert.Empty(_rig.Engine.VisibleEditableLigandAtoms.CurrentValue);
        Assert.Equal(20 * 320 + 13 * 192, _rig.Loads.HighTris);
    }

    [Fact]
    public void A_torsion_marks_its_turning_half_and_strains_colour_the_atoms()
    {
        _rig.Torsion.SetClosestBond(new(new(1), new(2), new(2)));
        _rig.Torsion.HoveredRotatingAtomSerials.Value = new HashSet<AtomSerial> { new(2), new(3) };
        // The first number is an atom's index, not its serial. The model has no index 99, which
        // must be passed over, and NaN must end in ColorHigh.
        _rig.Torsion.AtomStrains.Value = [(0, 0.125f), (99, 1), (2, float.NaN)];

        var (model, shells) = Draw();

        Assert.Equal([1.5f, 2], shells.Atoms.Select(shell => shell.Position.X));
        // Serials 2 and 3 turn but 1 does not, so the closest bond, from 0 to 1.5, is marked from
        // its midpoint 0.75 to the turning end.
        Assert.Equal((0.75f, 1.5f), (shells.Bonds.Single().StartPosition.X, shells.Bonds.Single().EndPosition.X));
        Near.Equal(new(0.525f, 0.825f, 0.15f), model.Atoms[0].Color);
        Assert.Equal([ColorHigh, ColorLow, ColorMid], [model.Atoms[2].Color, StrainToColor(-1), StrainToColor(0.25f)]);
    }

    [Fact]
    public void Charges_are_labelled_and_only_the_carbons_of_the_rotamer_s_residue_turn_white()
    {
        var coloring = new AtomColoring(
            ElementColors.Cpk,
            SecondaryStructureColors.Default,
            ResidueColors.Default,
            HydrogenBondingColors.Default
        );
        var state = new EditingState { RotamerResidue = new(new("A"), new(1), InsertionCode.Empty) };

        var pass = new EditableModelPass(_model, state, AtomicRadius.VanderWaals, coloring);

        Assert.Equal([false, true, false], pass.Layout.Data.Atoms.Select(atom => atom.Color == ColorMarked));
        Assert.Equal(
            [(0, Vector3.Zero, Label("N", "+")), (2, new(2, 1, 0), Label("O", "2-"))],
            pass.FormalChargeLabels
        );
    }

    [Fact]
    public void A_charge_label_turns_with_its_atom_during_a_live_torsion_and_comes_back_if_the_turn_is_given_up()
    {
        var drawn = Draw().Model;
        var labels = _rig.Engine.EditableModelObservable.CurrentValue!.FormalChargeLabelsObservable;
        // The overlay turns the oxygen's side about the N–C axis through the carbon, as the torsion tool asks.
        var pivot = drawn.Atoms[1].Position;
        // The axis is three units long to show that its length does not scale the turn. The oxygen
        // stands 1 off the axis, so 90 degrees take it from (2, 1, 0) to (2, 0, 1) and 180 to (2,
        // -1, 0).
        _rig.Engine.BeginLiveTorsion(new HashSet<int> { 2 }, pivot, 3 * Vector3.UnitX);

        Assert.Equal([Vector3.Zero, new(2, 1, 0)], RenderRig.Now(labels)!.Select(label => label.Position));
        _rig.Engine.UpdateLiveTorsionAngle(90);
        Near.Equal(new(2, 0, 1), RenderRig.Now(labels)![1].Position);
        _rig.Engine.UpdateLiveTorsionAngle(180);
        var turned = RenderRig.Now(labels)!;
        Assert.Equal((Vector3.Zero, Label("O", "2-")), (turned[0].Position, turned[1].Text));
        Near.Equal(new(2, -1, 0), turned[1].Position);

        // A turn that is stored keeps its labels where the atoms went until the stored model is drawn.
        _rig.Engine.ClearLiveTorsion(expectBake: true);
        Near.Equal(new(2, -1, 0), RenderRig.Now(labels)![1].Position);

        // Nothing has been redrawn since the stored turn, so giving this one up leads back to the
        // drawn (2, 1, 0) and not to (2, -1, 0).
        _rig.Engine.BeginLiveTorsion(new HashSet<int> { 2 }, pivot, Vector3.UnitX);
        _rig.Engine.UpdateLiveTorsionAngle(45);
        _rig.Engine.ClearLiveTorsion(expectBake: false);
        Assert.Equal([Vector3.Zero, new(2, 1, 0)], RenderRig.Now(labels)!.Select(label => label.Position));
    }

    /// <summary>
    /// The charge is written twice, first fully transparent in front of the symbol, so that equal
    /// widths on both sides keep the symbol in the middle.
    /// </summary>
    private static string Label(string symbol, string charge) =>
        $"<alpha=#00><voffset=0.35em><size=75%>{charge}</size></voffset><alpha=#ff>{symbol}<voffset=0.35em><size=75%>{charge}</size></voffset>";

    private (AtomisticRenderData Model, AtomisticRenderData Shells) Draw()
    {
        _rig.Pipeline.UpdateEditableModel(new(null, _model), shouldBakePhysicalMesh: true);
        var drawn = _rig.Engine.EditableModelObservable.CurrentValue!;
        return (
            RenderRig.Now(drawn.AtomisticRenderingsObservable)!,
            RenderRig.Now(drawn.AtomisticHighlightRenderingsObservable)!
        );
    }
}
