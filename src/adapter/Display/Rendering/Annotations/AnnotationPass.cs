/*
 * Turns a scene's annotations into records to draw and adds up what they cost. Run drops
 * annotations whose anchor is not visible, then picks a case by type, resolves the anchor to
 * positions and builds the record. Annotations on hidden entries take the same path but land in a
 * second set that is thrown away, so only their cost remains. Load is the one state that changes:
 * read it after Run, and use a new instance for each pass, because a second Run would add
 * everything again.
 */
using System.Numerics;
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;
using static Tavrel.Domain.Scenes.Annotations.Annotation;

namespace Tavrel.Adapter.Display.Rendering.Annotations;

/// <summary>Makes the records of a scene's annotations. One that cannot be placed, or whose atoms are not drawn, gets none.</summary>
/// <param name="highlighted">The serial of the measurement that is drawn in red.</param>
/// <param name="hiddenEntries">
/// Entries that the budget hides: their notes count in <see cref="Load"/> as if shown, and are not drawn.
/// </param>
internal sealed class AnnotationPass(
    WorkspaceDisplayModel workspace,
    SceneDisplayModel scene,
    VisibleAtomSet[] visibleAtoms,
    int highlighted,
    EntrySerial[] hiddenEntries
)
{
    /// <summary>In Ångström. A line this long is not drawn.</summary>
    private const float MaximumDistance = 75;
    /// <summary>
    /// Takes the place of the annotation's own size for sounds.
    /// </summary>
    private const float SoundMarkerSize = 0.5f;

    /// <summary>
    /// Filled while Run works, partly by AddLabel and partly by the geometry helpers that receive
    /// it.
    /// </summary>
    public CompositeLoad Load { get; } = new();

    /// <summary>Sets the first web address, wherever it occurs, in underlined italics.</summary>
    public static string FormatTextAnnotation(string text) =>
        UrlText.TryGetFirstUrl(text, out var url, out var asWritten)
            ? text.Replace(asWritten, $"<i><u>{url}</u></i>")
            : text;

    public AnnotationsRenderData Run()
    {
        // Both sets are filled by the same code, so a hidden entry's annotations are weighed just
        // as drawn ones are.
        var (drawn, counted) = (new AnnotationsRenderData(), new AnnotationsRenderData());
        foreach (var annotation in scene.Annotations.Where(annotation => IsVisible(annotation.Anchor)))
        {
            var data = OnHiddenEntry(annotation.Anchor) ? counted : drawn;
            // There is no default case: an annotation whose guard fails, for instance an angle
            // with only two resolved atoms, is skipped without an error.
            switch (annotation.AnnotationType)
            {
                // Uses the first three positions and ignores further ones. AtomsOf stops at the
                // first atom it cannot place, so a gap shortens the list and the pattern fails,
                // rather than a later atom taking the wrong role.
                case EAnnotationType.Angle when AtomsOf(annotation) is [var start, var vertex, var end, ..]:
                    data.AngleAnnotations.Add(
                        MeasurementGeometry.Angle(start, vertex, end, MeasurementColor(annotation), Load)
                    );
                    break;
                case EAnnotationType.Dihedral when AtomsOf(annotation) is [var p0, var p1, var p2, var p3, ..]:
                    data.AngleAnnotations.Add(
                        MeasurementGeometry.Dihedral(p0, p1, p2, p3, MeasurementColor(annotation), Load)
                    );
                    break;
                case EAnnotationType.Distance when Distance(annotation) is { } distance:
                    data.DistanceAnnotations.Add(distance);
                    break;
                case EAnnotationType.Text when PositionOf(annotation) is { } position:
                    var text = FormatTextAnnotation(annotation.Text ?? "");
                    AddLabel(
                        data.TextAnnotations,
                        new(annotation.Serial, text, position, annotation.Color.ToEngineColor(), annotation.Size)
                    );
                    break;
                // Drawn in white at a fixed size; the annotation's colour and size are not used.
                case EAnnotationType.Sound when PositionOf(annotation) is { } position:
                    AddLabel(
                        data.SoundAnnotations,
                        new(
                            annotation.Serial,
                            annotation.Text ?? "",
                            position,
                            Vector4.One,
                            SoundMarkerSize,
                            annotation.SoundDuration
                        )
                    );
                    break;
                case EAnnotationType.Ligand when LigandCard(annotation) is { } card:
                    AddLabel(data.LigandAnnotations, card);
                    break;
                // Hidden is tested first because InteractionNote hands Load to the line geometry,
                // which a hidden note should not reach.
                case EAnnotationType.Interaction when !annotation.Hidden && InteractionNote(annotation) is { } note:
                    data.InteractionAnnotations.Add(note);
                    break;
                // Counted even when it cannot be placed, so that the budget does not follow its anchor.
                case EAnnotationType.Image when !annotation.Hidden:
                    Load.Add(new LabelLoad());
                    if (PositionOf(annotation) is { } place)
                        data.ImageAnnotations.Add(
                            new(annotation.Serial, place, annotation.TargetWidth.Value, annotation.Title)
                        );
                    break;
            }
        }

        // The counted set is dropped here, its cost already being in Load.
        return drawn;
    }

    /// <summary>
    /// Applies to distances and interaction lines, not to angles. The limit itself is excluded:
    /// 74.9 passes, 75 does not.
    /// </summary>
    private static bool IsShortEnough(Vector3 start, Vector3 end) => Vector3.Distance(start, end) < MaximumDistance;

    /// <summary>
    /// Keeps the order of the keys and leaves out those without a value; the key "Mass" with the
    /// value "180" gives "Mass: 180".
    /// </summary>
    private static IEnumerable<string> Lines(IEnumerable<string> keys, IReadOnlyDictionary<string, string> values) =>
        keys.Where(values.ContainsKey).Select(key => $"{key}: {values[key]}");

    /// <summary>
    /// Keeps the record and its cost together, so that a label cannot be listed without being
    /// weighed.
    /// </summary>
    private void AddLabel<T>(List<T> labels, T label)
    {
        labels.Add(label);
        Load.Add(new LabelLoad());
    }

    /// <summary>
    /// Every atom must be visible, though different atoms may be found in different sets. Groups
    /// are checked recursively, an entry needs some visible atoms, and other kinds of anchor always
    /// pass.
    /// </summary>
    private bool IsVisible(Anchor anchor) =>
        anchor switch
        {
            AtomsAnchor atoms => Enumerable
                .Range(0, atoms.Count)
                .All(i =>
                    visibleAtoms.Any(visible =>
                        visible.Contains(atoms.EntrySerials[i], atoms.ModelSerials?[i], atoms.AtomSerials[i])
                    )
                ),
            AtomGroupsAnchor groups => groups.Groups.All(IsVisible),
            EntryAnchor entry => visibleAtoms.Any(visible => visible.HasAtomsIn(entry.EntrySerial)),
            _ => true,
        };

    /// <summary>
    /// One atom in a hidden entry is enough: a distance from a shown entry to a hidden one is
    /// counted but not drawn. This is looser than IsVisible, which asks for all atoms.
    /// </summary>
    private bool OnHiddenEntry(Anchor anchor) =>
        hiddenEntries.Length > 0
        && anchor switch
        {
            AtomsAnchor atoms => atoms.EntrySerials.Any(hiddenEntries.Contains),
            AtomGroupsAnchor groups => groups.Groups.Any(OnHiddenEntry),
            EntryAnchor entry => hiddenEntries.Contains(entry.EntrySerial),
            _ => false,
        };

    /// <summary>
    /// As RGB, UnitX is (1, 0, 0), pure red, and One is white.
    /// </summary>
    private Vector3 MeasurementColor(AnnotationDisplayModel annotation) =>
        annotation.Serial == highlighted ? Vector3.UnitX : Vector3.One;

    /// <summary>
    /// Turns the resolver's success flag into a nullable, so that the cases in Run can test and
    /// name the position in one pattern.
    /// </summary>
    private Vector3? PositionOf(AnnotationDisplayModel annotation) =>
        AnnotationAnchorResolver.TryGetScenePosition(annotation.Anchor, workspace, scene, out var position)
            ? position
            : null;

    /// <summary>The positions of the anchor's atoms, up to the first that the scene does not show.</summary>
    private Vector3[] AtomsOf(AnnotationDisplayModel annotation) =>
        annotation.Anchor is AtomsAnchor atoms
            ?
            [
                .. AnnotationAnchorResolver
                    .GetSceneCoordinates(atoms, workspace, scene)
                    .TakeWhile(atom => atom.HasValue)
                    .OfType<Vector3>(),
            ]
            : [];

    /// <summary>
    /// The length is tested before the geometry is made, so a line that is too long never reaches
    /// Load.
    /// </summary>
    private DistanceAnnotationRenderData? Distance(AnnotationDisplayModel annotation) =>
        AtomsOf(annotation) is [var start, var end, ..] && IsShortEnough(start, end)
            ? MeasurementGeometry.Distance(start, end, MeasurementColor(annotation), Load)
            : null;

    /// <summary>
    /// Draws between the centroids of the first two groups. All tests come before DashedLine
    /// receives Load, so a note that is refused leaves it untouched.
    /// </summary>
    private InteractionAnnotationRenderData? InteractionNote(AnnotationDisplayModel note)
    {
        if (
            note.Anchor is not AtomGroupsAnchor { Groups: [var first, var second, ..] }
            || AnnotationAnchorResolver.ComputeGroupCentroid(first, workspace, scene) is not { } start
            || AnnotationAnchorResolver.ComputeGroupCentroid(second, workspace, scene) is not { } end
            || !IsShortEnough(start, end)
        )
            return null;

        var dashes = MeasurementGeometry.DashedLine(
            start,
            end,
            note.LineColor.ToFloat3Color(),
            note.BondScale,
            note.GapScale,
            Load
        );
        // The label sits halfway: for ends at (0, 0, 0) and (4, 0, 0) it is at (2, 0, 0).
        return new(
            note.Serial,
            dashes,
            note.Text ?? "",
            (start + end) / 2,
            note.Color.ToEngineColor(),
            note.Size,
            note.VisibleLabel
        );
    }

    /// <summary>
    /// The first atom's entry and model stand for the whole anchor. The card is given only while
    /// the scene shows that model: if it shows model 2 and the anchor names model 1, there is none.
    /// An anchor without model serials follows the model shown.
    /// </summary>
    private LigandAnnotationRenderData? LigandCard(AnnotationDisplayModel card)
    {
        if (
            card.Anchor is not AtomsAnchor { EntrySerials: [var entry, ..] } atoms
            || !scene.ModelSerials.TryGetValue(entry, out var model)
            || (atoms.ModelSerials?[0] ?? model) != model
            || AnnotationAnchorResolver.ComputeGroupCentroid(atoms, workspace, scene) is not { } centroid
        )
            return null;

        // The ligand is found by an exact match of model and serial range, so an anchor whose
        // range differs from the ligand's gets no card.
        var range = AtomSerialRange.Of(atoms.AtomSerials);
        if (
            workspace
                .FindEntry(entry)
                ?.Ligands.FirstOrDefault(held => held.ModelSerial == model && held.AtomSerialRange == range)
            is not { } ligand
        )
            return null;

        List<string> lines =
        [
            .. Lines(card.ImportedChemicalPropertyKeys, ligand.Metadata),
            .. Lines(card.ComputedChemicalPropertyKeys, ligand.ChemicalProperties),
        ];
        // Inserted after the properties are listed so that the tag stands on top; a tag alone is
        // enough for a card.
        if (card.ShowTag && ligand.TagKey.TryGetValue(out var key) && workspace.Tags.TryGetValue(key, out var tag))
            lines.Insert(0, tag);
        // With no line to show the result is null, so Run adds neither a record nor a load.
        return lines.Count > 0
            ? new(string.Join('\n', lines), centroid, atoms.Offset.Value, card.Color.ToEngineColor(), card.Size)
            : null;
    }
}
