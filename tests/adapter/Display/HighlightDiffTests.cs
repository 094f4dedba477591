/*
 * Checks which highlights a diff carries and which components it repaints after selecting,
 * marking, hovering, redrawing and clearing. Within a test the calls go to one Generator that
 * keeps its state, so each expected diff depends on the calls before it and the steps cannot be
 * reordered. Components and Annotations turn a diff into text, which makes a component repainted
 * without need show up as a difference.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

public sealed class HighlightDiffTests : DiffTestBase
{
    /// <summary>
    /// Single also checks that the helper yields exactly one atom here, as GetBest is asked about
    /// one.
    /// </summary>
    private static readonly UniqueAtom Atom = Atoms(1, 5).Single();

    /// <summary>
    /// Each step puts a highlight over those already on the same atom, and GetBest returns the one
    /// that wins. The last two steps take layers away again to show that the ones beneath were
    /// kept.
    /// </summary>
    [Fact]
    public void EachOperationWritesItsOwnLayer()
    {
        var atoms = Atoms(1, 5);
        void Writes(
            RenderingModel diff,
            EHighlightPriority priority,
            int color,
            bool label,
            float thickness,
            EHighlightTarget target
        )
        {
            // A highlight must not cause a redraw: the diff is marked as highlight only and names
            // just the component that holds the atom.
            Assert.Equal((true, "HighlightChanged 1 [1]"), (diff.HighlightOnly, Components(diff)));
            Assert.Equal(
                new AtomHighlight(priority, new(color), label, thickness, target),
                diff.Highlights!.GetBest(Atom)
            );
        }

        Writes(
            Generator.SelectAtoms(atoms, Atoms(1)),
            EHighlightPriority.Selection,
            0xFFFFFF,
            false,
            1,
            EHighlightTarget.Any
        );
        // No atoms are passed: the new color applies to the atoms already selected.
        Writes(
            Generator.SetSelectionColor(HexColor.Red),
            EHighlightPriority.Selection,
            0xFF0000,
            false,
            1,
            EHighlightTarget.Any
        );
        Writes(Generator.MarkAtoms(atoms), EHighlightPriority.Mark, 0xFFFFFF, false, 1, EHighlightTarget.Atomistic);
        Writes(
            Generator.HighlightSharedSelections(new Dictionary<UniqueAtom, HexColor> { [Atom] = HexColor.Green }),
            EHighlightPriority.Focus,
            0x00FF00,
            false,
            2,
            EHighlightTarget.Any
        );
        Writes(
            Generator.HighlightAtoms(atoms, displayLabel: false, warningColor: true, EHighlightTarget.Any),
            EHighlightPriority.Highlight,
            0xF9FF4D,
            false,
            1,
            EHighlightTarget.Any
        );
        Writes(
            Generator.HighlightAtoms(atoms, labeledAtoms: atoms, warningColor: false, EHighlightTarget.Any),
            EHighlightPriority.Highlight,
            0x463DFF,
            true,
            1,
            EHighlightTarget.Any
        );
        Writes(
            Generator.HighlightRibbonAtoms(atoms),
            EHighlightPriority.Highlight,
            0x463DFF,
            true,
            1,
            EHighlightTarget.Ribbon
        );
        // With the hover highlight gone, the shared selection written earlier shows again, with
        // its own green and its thickness of 2.
        Writes(Generator.ClearAtomHighlights(), EHighlightPriority.Focus, 0x00FF00, false, 2, EHighlightTarget.Any);
        // An empty dictionary removes the shared selection. The mark is gone by now too, so the
        // selection shows, in the red set earlier and not its first white.
        Writes(
            Generator.HighlightSharedSelections(new Dictionary<UniqueAtom, HexColor>()),
            EHighlightPriority.Selection,
            0xFF0000,
            false,
            1,
            EHighlightTarget.Any
        );
    }

    [Fact]
    public void OnlyComponentsWhoseAtomsChangedAreRepainted()
    {
        Generator.MarkAtoms(Atoms(1, 5));

        // Marking the same atoms again changes nothing, so no component is named.
        Assert.Equal("", Components(Generator.MarkAtoms(Atoms(1, 5))));
        var diff = Generator.MarkAtoms(Atoms(2, 7));
        // Component 1 is repainted because it loses its mark, component 2 because it gains one.
        Assert.Equal("HighlightChanged 1 [1]; HighlightChanged 2 [2]", Components(diff));
        Assert.Equal(Atoms(2, 7), diff.HighlightsDelta!.Added);
        Assert.Equal(Atoms(1, 5), diff.HighlightsDelta.Removed);
    }

    [Fact]
    public void HighlightsArePutBackOnRedrawnComponentsButNotCarriedIntoAnotherWorkspace()
    {
        Generator.SelectAtoms(Atoms(1, 5), Atoms(1));

        // Only the second component changes here, and the selected atom lies in the first, so the
        // diff has no highlights to bring.
        Assert.Null(UpdateSecond(Scene.Components[1] with { Hidden = true }).Highlights);
        // A new version of the first model redraws component 1, which would lose the selection if
        // the same diff did not carry it again.
        var edited = Generator.UpdateWorkspace(ReadWorkspace(versionOfFirst: 1));
        Assert.Equal(
            ("RenderingChanged 1 [1]; HighlightChanged 1 [1]", 1),
            (Components(edited), edited.Highlights!.Count)
        );
        // Another scene of the same workspace keeps the selection. Only the end of the text is
        // compared, as the change of scene puts more in front of it.
        Assert.EndsWith(
            "RenderingChanged 2 [2]; HighlightChanged 1 [1]",
            Components(Generator.UpdateScene(Scene with { Serial = 2 }))
        );

        // The new id makes it another workspace, so the selection is dropped and showing the scene
        // there brings no highlights.
        Generator.UpdateWorkspace(ReadWorkspace() with { Id = WorkspaceId.NewId() });
        Assert.Null(Generator.UpdateScene(Scene).Highlights);
    }

    [Fact]
    public void HighlightsOfAModelThatIsNoLongerShownAreTakenOff()
    {
        Generator.SelectAtoms(Atoms(2, 5), Atoms(2));

        // Entry 2 now shows its model 2, so the selection on the model shown before has to be
        // taken off component 2 in the same diff that redraws it.
        Assert.Equal(
            "RenderingChanged 2 [2]; HighlightChanged 2 [2]",
            Components(Generator.UpdateScene(Scene with { Models = new() { [2] = 2 } }))
        );
    }

    [Fact]
    public void TheHighlightedAnnotationTravelsWithEveryDiffUntilTheDisplayIsCleared()
    {
        // Both the annotation that loses the highlight, -1, and the one that gains it, 5, are
        // reported as changed.
        Assert.Equal("Changed -1; Changed 5", Annotations(Generator.HighlightAnnotation(5)));
        // This call has nothing to do with annotations, yet its diff must still carry the 5.
        var hover = Generator.UpdateInteractionHovered([]);
        Assert.Equal((5, 0), (hover.HighlightedAnnotation, hover.InteractionHovered?.Count));

        Generator.Clear();
        // Read from the next diff after the clearing, to show that the kept value itself was
        // reset.
        Assert.Equal(NoAnnotation, Generator.ClearAtomHighlights().HighlightedAnnotation);
    }
}
