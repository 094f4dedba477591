using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Display.Rendering.Annotations;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using static System.FormattableString;
using static Tavrel.Domain.Scenes.Annotations.Annotation;

namespace Tavrel.Adapter.Tools;

/// <summary>The state of the measurement tool and the measurements of the scene. A published list never changes.</summary>
public sealed class MeasurementsBuilderViewModel : IWorkspacePresenter, IScenePresenter
{
    public MeasurementsBuilderViewModel() =>
        VisibleMeasurements = Measurements
            .Select(
                IReadOnlyList<MeasurementListItem> (all) =>
                    [.. all.Where(item => Scene?.ShowsModelsOf(item.Anchor) == true)]
            )
            .ToReadOnlyReactiveProperty([]);

    /// <param name="Name">The atoms' labels, one to a line.</param>
    /// <param name="EntryNames">One to a line, each once.</param>
    public sealed record MeasurementListItem(
        int Serial,
        EAnnotationType Type,
        AtomsAnchor Anchor,
        string Name,
        string EntryNames,
        string Value
    );

    /// <summary>The atoms of the measurement under construction, in the order marked.</summary>
    public ReactiveProperty<IReadOnlyList<UniqueAtom>> MarkedAtoms { get; } = new([]);

    /// <summary>The serial of the measurement under the pointer or of the hovered row, or -1.</summary>
    public ReactiveProperty<int> ClosestMeasurement { get; } = new(RenderingModel.NoAnnotation);
    public ReactiveProperty<bool> IsDragging { get; } = new();
    public ReactiveProperty<IReadOnlyList<MeasurementListItem>> Measurements { get; } = new([]);

    /// <summary>Those whose atoms are in the models on display.</summary>
    public ReadOnlyReactiveProperty<IReadOnlyList<MeasurementListItem>> VisibleMeasurements { get; }

    public SceneId CurrentSceneId => Scene?.Id ?? SceneId.Empty;
    public WorkspaceDisplayModel Workspace { get; private set; } = new();
    public SceneDisplayModel? Scene { get; private set; }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        Workspace = workspace;
        ForgetMarksOfDeletedEntries();
    }

    public void ClearWorkspace() => MarkedAtoms.Value = [];

    /// <summary>Atoms marked in one scene make no measurement in another, though its entries may be the same.</summary>
    public void UpdateScene(SceneDisplayModel scene)
    {
        if (Scene?.Id != scene.Id)
            MarkedAtoms.Value = [];
        Scene = scene;
        Measurements.Value = scene.Annotations.Select(GetMeasurementInfo).OfType<MeasurementListItem>().ToList();
    }

    /// <summary>A structure that somebody deletes takes a half-made measurement on it along.</summary>
    private void ForgetMarksOfDeletedEntries()
    {
        if (MarkedAtoms.Value.Any(atom => Workspace.FindEntry(atom.EntrySerial) is null))
            MarkedAtoms.Value = [];
    }

    /// <summary>The label of an atom of the model on display, such as "A:ALA_12:CA", and its place in the scene.</summary>
    public Result<(string Label, Vector3 Position)> GetAtomInfo(EntrySerial entry, AtomSerial atom)
    {
        if (Scene is not { } scene)
            return Result<(string, Vector3)>.Fail(new InvalidOperationException("No current scene"));
        var workspace = Workspace;
        if (
            AnnotationAnchorResolver.ShownModel(entry, workspace, scene) is not { } model
            || AnnotationAnchorResolver.GetSceneCoordinate(entry, atom, workspace, scene) is not { } position
        )
            return Result<(string, Vector3)>.Fail(new KeyNotFoundException("Atom not in current model"));

        var i = model.AtomSerials.IndexOfSerial(atom);
        return (
            Invariant(
                $"{model.ChainNames[i].Value}:{model.ResidueNames[i].Value}_{model.ResidueSerials[i].Value}:{model.AtomNames[i].Value}"
            ),
            position
        );
    }

    /// <summary>In the scene's own frame.</summary>
    public Vector3? GetAtomWorldPosition(EntrySerial entry, AtomSerial atom) =>
        GetAtomInfo(entry, atom).TryGetValue(out var info, out _) ? info.Position : null;

    /// <returns>Null for what is no measurement, and for one with an atom that the scene does not show.</returns>
    public MeasurementListItem? GetMeasurementInfo(AnnotationDisplayModel annotation)
    {
        if (
            annotation
            is not {
                AnnotationType: EAnnotationType.Distance or EAnnotationType.Angle or EAnnotationType.Dihedral,
                Anchor: AtomsAnchor anchor,
            }
        )
            return null;

        List<(string Label, Vector3 Position)> atoms = [];
        foreach (var info in anchor.EntrySerials.Zip(anchor.AtomSerials, GetAtomInfo))
        {
            if (!info.TryGetValue(out var atom, out _))
                return null;
            atoms.Add(atom);
        }

        return FormatValue(annotation.AnnotationType, atoms.ConvertAll(atom => atom.Position)) is { } value
            ? new(
                annotation.Serial,
                annotation.AnnotationType,
                anchor,
                string.Join('\n', atoms.Select(atom => atom.Label)),
                string.Join('\n', anchor.EntrySerials.Distinct().Select(entry => Workspace.FindEntry(entry)?.Name)),
                value
            )
            : null;
    }

    public void Reset()
    {
        MarkedAtoms.Value = [];
        ClosestMeasurement.Value = RenderingModel.NoAnnotation;
        IsDragging.Value = false;
    }

    private static string? FormatValue(EAnnotationType type, List<Vector3> points) =>
        (type, points) switch
        {
            (EAnnotationType.Distance, [var start, var end, ..]) => Invariant($"{Vector3.Distance(start, end):F2}Å"),
            (EAnnotationType.Angle, [var start, var vertex, var end, ..]) => FormatAngle(start, vertex, end),
            (EAnnotationType.Dihedral, [var p0, var p1, var p2, var p3, ..])
                when MeasurementGeometry.DihedralArc(p0, p1, p2, p3) is var (start, vertex, end) => FormatAngle(
                start,
                vertex,
                end
            ),
            _ => null,
        };

    private static string FormatAngle(Vector3 start, Vector3 vertex, Vector3 end) =>
        Invariant($"{float.RadiansToDegrees((start - vertex).AngleTo(end - vertex)):F2}°");
}
