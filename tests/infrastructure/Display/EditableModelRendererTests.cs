/*
 * Tests the renderer of a model being edited, which has a main mesh, baked hulls for grabbing and
 * a separate overlay for the part turned by a live torsion. The constructor publishes four atoms,
 * starts the renderer and waits for its two hulls, so tests begin from a baked model. They then
 * change _model and wait until Main, Rotating or the hulls follow.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Infrastructure.Tests.Display.Spheres;

namespace Tavrel.Infrastructure.Tests.Display;

public sealed class EditableModelRendererTests : SceneTestBase
{
    private const int AtomVertices = 162;

    private static readonly Vector3 BlueColor = Vector3.UnitZ;

    private readonly EditableModelViewModel _model = new();
    private readonly SceneObject _renderer;

    public EditableModelRendererTests()
    {
        _renderer = Studio.World.Instantiate(DisplayTemplates.EditableModelRenderer, Root);
        _model.SetAtomisticRenderings(Row(4));
        _renderer.Require<EditableModelRenderer>().Init(_model, Scene, moveMoleculeMode: false, Studio.Rig.Loads);
        Studio.Until(() => HullsOf(_renderer).Count == 2);
    }

    private AtomisticMeshRenderer Main => _renderer.Child("Atoms").Require<AtomisticMeshRenderer>();

    private AtomisticInstanceRenderer Rotating =>
        _renderer.Child("LiveTorsionOverlay/Pivot/Rotating").Require<AtomisticInstanceRenderer>();

    /// <summary>
    /// The index counts within the turning part: atoms 2 and 3 of the model are 0 and 1 here.
    /// </summary>
    private Vector3 RotatingColor(int atom) => Rotating.Drawn(0)!.Value.Atoms.Read<Vector3>("a_color")[atom];

    [Fact]
    public void Edits_are_drawn_at_once_and_baked_when_baking_is_on()
    {
        _model.SetBakePhysicalMeshEnabled(false);
        _model.SetAtomisticRenderings(Row(5));
        _model.SetAtomisticRenderings(Row(6));
        _model.SetFormalChargeLabels([(0, Vector3.Zero, "+")]);
        Studio.Until(() => Main.AtomMesh!.VertexCount == 6 * AtomVertices);
        Studio.Step(5);
        // With baking off the mesh already shows six atoms, but the hull still ends where the
        // first four did, at 4.5 plus a radius of 0.5.
        Assert.Equal(5, HullsOf(_renderer)[0].LocalBounds!.Value.Max.X, 0.01f);
        Assert.Equal("+", _renderer.GetInChildren<TextView>()!.Text);
        Assert.False(_renderer.Require<GrabInteractable>().Enabled);

        _model.SetBakePhysicalMeshEnabled(true);
        Studio.Until(() => HullsOf(_renderer)[0].LocalBounds!.Value.Max.X > 7.9f);

        _model.SetAtomisticRenderings(Row(0));
        Studio.Until(() => HullsOf(_renderer).Count == 0);
    }

    [Fact]
    public void A_torsion_turns_and_colours_one_part_which_stays_until_the_edited_model_is_drawn()
    {
        _model.SetFormalChargeLabels([(3, new(4.5f, 0, 0), "O-")]);
        BeginTorsion();
        Studio.Until(() => !Main.Enabled);
        Assert.Equal((2, 2), (Rotating.Drawn(0)!.Value.Atoms.Count, Rotating.Drawn(0)!.Value.Bonds.Count));

        _model.UpdateLiveTorsionAngle(90);
        _model.UpdateLiveTorsionStrains([(0, 1), (3, 0), (3, 2)]);
        Studio.Step();
        // Atom 3 lies 3 from the pivot at x = 1.5, so a quarter turn about Z takes it from (4.5,
        // 0, 0) to (1.5, 3, 0).
        Near.Equal(Root.TransformPoint(new(1.5f, 3, 0)), Rotating.Object.TransformPoint(new(4.5f, 0, 0)));
        // The charge of a turning atom is drawn on it, not where it was.
        Near.Equal(
            Rotating.Object.TransformPoint(new(4.5f, 0, 0)),
            _renderer.GetInChildren<TextView>()!.Object.Position
        );
        // Atom 2 has no strain and stays blue, atom 3 takes the 2 of its two entries, and the
        // entry for atom 0 is ignored because it does not turn.
        Assert.Equal((BlueColor, StrainToColor(2)), (RotatingColor(0), RotatingColor(1)));

        // Since a new model is expected, the overlay stays in place without strain colours and the
        // main mesh stays hidden, so the old pose does not flash up in between.
        _model.ClearLiveTorsion(expectBake: true);
        Studio.Step(3);
        Assert.Equal((false, true, BlueColor), (Main.Enabled, Rotating.IsRunning, RotatingColor(1)));

        _model.SetAtomisticRenderings(Row(5));
        Studio.Until(() => Main.Enabled);
        Assert.Equal((5 * AtomVertices, false), (Main.AtomMesh!.VertexCount, Rotating.IsRunning));
    }

    [Fact]
    public void A_torsion_that_is_given_up_gives_the_model_back()
    {
        BeginTorsion();
        _model.ClearLiveTorsion(expectBake: false);
        // Fifty atoms reach x = 73.5, so a hull beyond 70 can only come from this model.
        _model.SetAtomisticRenderings(Row(50));

        Studio.Until(() => HullsOf(_renderer)[0].LocalBounds!.Value.Max.X > 70);

        Assert.Equal((true, false, null), (Main.Enabled, Rotating.IsRunning, Rotating.Drawn(0)));
    }

    /// <summary>
    /// Atoms 2 and 3 turn about an axis through the second atom; its length of 5 must not affect
    /// the angle.
    /// </summary>
    private void BeginTorsion() =>
        _model.BeginLiveTorsion(new(new HashSet<int> { 2, 3 }, new(1.5f, 0, 0), 5 * Vector3.UnitZ));
}
