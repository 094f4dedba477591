/*
 * Tests what an entry draws for its interaction dashes and residue labels as components are
 * replaced, removed and hidden. A Studio from Framed runs a small model with a chosen entry
 * template. The dash test reads the recorded draw calls, since templates split the same dashes
 * differently, while the label test looks at the scene objects. Changes to an entry show up only
 * after the studio has stepped or let time pass.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Display;

public sealed class InteractionLineTests
{
    /// <summary>Upright dashes in a row along x, one Ångström apart. Every other one points down.</summary>
    internal static InteractionRenderData Lines(int count, bool visible = true, Vector3 color = default) =>
        new([
            .. Enumerable
                .Range(0, count)
                .Select(i => (Start: new Vector3(i, i % 2, 0), End: new Vector3(i, 1 - i % 2, 0)))
                .Select(line => new InteractionRenderData.InteractionPart(
                    line.Start,
                    line.End,
                    color,
                    0.1f,
                    visible,
                    default,
                    line.Start,
                    line.End,
                    []
                )),
        ]);

    /// <summary>
    /// Component 1 ends with 2000 dashes, component 2 with 50, component 3 is invisible and
    /// component 4 is gone. The 2050 left are drawn per component, in batches of at most 1023 (1023
    /// + 1023 + 4), or as one mesh, depending on the template.
    /// </summary>
    [Theory]
    [InlineData(DisplayTemplates.EntryRendererMain, new[] { 50, 2000 }, false)]
    [InlineData(DisplayTemplates.EntryRendererWebGl, new[] { 4, 1023, 1023 }, true)]
    [InlineData(DisplayTemplates.EntryRendererMesh, new[] { 2050 }, true)]
    public void An_entry_draws_the_visible_dashes_last_published_for_each_component(
        string template,
        int[] dashesPerDraw,
        bool drawsWhileHidden
    )
    {
        using var studio = Framed(template);
        var entry = studio.Rig.Entry();

        entry.SetInteractionRenderings(1, Lines(7));
        entry.SetInteractionRenderings(1, Lines(2000));
        entry.SetInteractionRenderings(2, Lines(50));
        entry.SetInteractionRenderings(3, Lines(9));
        entry.SetInteractionRenderings(3, Lines(9, visible: false));
        entry.SetInteractionRenderings(4, Lines(11));
        entry.RemoveComponent(4);
        Assert.Equal(dashesPerDraw, Drawn());

        entry.SetHiddenByOverload(true);
        // Removed while hidden, to show that changes still count then. Two of the templates go on
        // drawing dashes in this state, and none may bring component 1 back when the entry is
        // shown again.
        entry.RemoveComponent(1);
        Assert.Equal(drawsWhileHidden ? [50] : [], Drawn());
        entry.SetHiddenByOverload(false);
        Assert.Equal([50], Drawn());
        entry.RemoveComponent(2);
        Assert.Empty(Drawn());

        // Counts the dashes in each draw call that uses the opaque lit shader or a shader whose
        // name ends in DASH, and sorts them, as the order of the calls doesn't matter.
        int[] Drawn()
        {
            // The lines of an entry that has no meshes to draw first come once its hold on the panels runs out.
            studio.Pass(TimeSpan.FromSeconds(0.1));
            // A draw with instances has one for each dash. For the others the count comes from the
            // vertices, divided by those of a mesh built from a single dash.
            var verticesPerDash = InteractionMeshBuilder.BuildInteractionMesh([Lines(1)]).VertexCount;
            return
            [
                .. studio
                    .Draws.Where(draw =>
                        draw.Material is { Pass: Pass.Opaque, Shader.Name: "Lit.glsl" }
                        || draw.Material.Shader.Name.EndsWith("DASH")
                    )
                    .Select(draw => draw.Instances?.Count ?? draw.Mesh.VertexCount / verticesPerDash)
                    .Order(),
            ];
        }
    }

    [Fact]
    public void Residue_labels_are_reused_and_go_while_the_entry_is_hidden()
    {
        using var studio = Framed();
        var (entry, labels) = (studio.Rig.Entry(), studio.Entry().Object.Child("ResidueLabels"));

        entry.SetResidueLabelRenderings(1, Labels("ALA", 3, Vector3.UnitX));
        studio.Step();
        // Kept to show at the end that this object outlives both the hiding and the removal of its
        // own label group.
        var first = labels.Children[0];
        entry.SetHiddenByOverload(true);
        studio.Step(2);
        entry.SetResidueLabelRenderings(2, Labels("GLY", 2, Vector3.UnitY));
        entry.SetResidueLabelRenderings(3, ResidueLabelRenderData.Empty);
        studio.Step();
        // Three labels and two more have their objects although the entry is hidden, and the empty
        // group adds none. No text is found among them until the entry is shown.
        Assert.Equal(5, labels.Children.Count);
        Assert.Empty(labels.GetAllInChildren<TextView>());

        entry.SetHiddenByOverload(false);
        // Removes the group that made the first objects. Only the GLY labels may remain, each with
        // its text in a child of the object that holds its position.
        entry.RemoveResidueLabelRenderings(1);
        studio.Step(2);
        Assert.Equal(
            [("GLY 0", 0, new Rgba(0, 1, 0)), ("GLY 1", 1, new Rgba(0, 1, 0))],
            labels
                .GetAllInChildren<TextView>()
                .Select(text => (text.Text, (int)text.Object.Parent!.LocalPosition.X, text.Color))
        );
        Assert.Same(first, labels.Children[0]);

        // Puts label i at x = i, so that the position read back tells which label it is, and gives
        // each label its own colour entry, as the two lists run in parallel.
        static ResidueLabelRenderData Labels(string name, int count, Vector3 color) =>
            new(
                [
                    .. Enumerable
                        .Range(0, count)
                        .Select(i => new ResidueLabelRenderData.ResidueName($"{name} {i}", new(i, 0, 0))),
                ],
                [.. Enumerable.Repeat(color, count)]
            );
    }

    /// <summary>
    /// The model has to be framed before anything is drawn into view. The caller owns the studio
    /// and must dispose it.
    /// </summary>
    private static Studio Framed(string template = DisplayTemplates.EntryRendererMain)
    {
        var studio = new Studio([SmallModel()], entryTemplate: template);
        studio.Frame(new(default, new Vector3(10)));
        return studio;
    }
}
