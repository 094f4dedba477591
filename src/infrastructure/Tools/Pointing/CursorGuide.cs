using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Picking;
using Tavrel.Engine;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.Pointing;

/// <summary>
/// The pointer picks by distance and a mouse aims along a ray. This finds the front-most thing drawn along the ray, and
/// the point at which the tool in hand picks just that.
/// </summary>
public sealed partial class CursorGuide(
    RenderingViewModel rendering,
    StructureInteractorViewModel pointer,
    SelectionBuilderViewModel selection,
    AtomPicker atoms,
    ToolsViewModel tools,
    SceneMatrixGetter matrices,
    TorsionToolViewModel torsion
) : Behaviour, ICursorGuide
{
    // The least radius of anything, in radians as seen from the eye: about one pixel, and five when that finds nothing.
    private const float ExactSlack = 0.0012f;
    private const float ForgivingSlack = 0.007f;

    /// <summary>In Ångström. The pointer passes over an atom that it is exactly on.</summary>
    private const float StandOff = 0.01f;

    /// <summary>The tools wait for a quiet frame before they take a hover as theirs.</summary>
    private const int SettlingFrames = 2;
    private const float SameTipMetres = 1e-5f;

    /// <summary>How long an answer serves a cursor at rest, since a large structure takes milliseconds to search.</summary>
    private static readonly TimeSpan AnswerLifetime = TimeSpan.FromMilliseconds(100);

    private (Ray Ray, Matrix4x4 Scene, object Placements, TimeSpan Expiry, Vector3? Tip) _answer;

    public bool IsTriggerDragFree => !tools.ToolInteractionSettings[CurrentTool].PointerActive;

    private Tool CurrentTool => tools.CurrentTool.CurrentValue;
    private Mode CurrentMode => tools.CurrentMode.CurrentValue;

    public Vector3? FindTip(Ray ray)
    {
        if (matrices.SceneManager is not { } scene || !pointer.HasScene)
            return null;
        // The bonds' halves are told apart by atoms picked where the entries are drawn in this frame.
        DrawnPlacements.Publish(scene, pointer);
        var placements = pointer.DrawnPlacements;
        if (TurningTip(scene, ray) is { } turning)
            return (_answer = (ray, scene.Object.LocalToWorld, placements, World.Elapsed, turning)).Tip;
        if (
            ray != _answer.Ray
            || scene.Object.LocalToWorld != _answer.Scene
            || !ReferenceEquals(placements, _answer.Placements)
            || World.Elapsed >= _answer.Expiry
        )
            _answer = (ray, scene.Object.LocalToWorld, placements, World.Elapsed + AnswerLifetime, Search(scene, ray));
        return _answer.Tip;
    }

    public Vector3? ContentCentre =>
        matrices.SceneManager is { } scene && pointer.HasScene && scene.GetContentBounds() is { } bounds
            ? scene.Object.TransformPoint(bounds.Center)
            : null;

    public bool HasHoverSettled(Vector3 tip, TimeSpan resting) =>
        !pointer.HasScene
        || (
            Object.Require<StructureInteractor>().Handled is var (sampled, scene, sinceFrame)
            && Vector3.Distance(sampled, tip) < SameTipMetres
            && scene == pointer.Scene
            && World.Frames.GetFrameCount() - sinceFrame >= SettlingFrames
        );

    protected override void OnCreated()
    {
        FollowAnnotations();
        rendering
            .EditableModelObservable.Select(model =>
                model?.AtomisticRenderingsObservable ?? Observable.Return(RenderingViewModel.AtomisticRenderData.Empty)
            )
            .Switch()
            .Subscribe(drawn => _editableModel = drawn)
            .AddTo(this);
    }

    private Vector3? Search(SceneManager scene, Ray ray)
    {
        // Measurements run inside the bonds that they measure, so while deleting them the molecule is seen through.
        var hit =
            (CurrentTool, CurrentMode) == (Tool.Measurement, Mode.Delete)
                ? HitMeasurements(new Probe(ray, scene.Object, ForgivingSlack))
                : HitAnything(scene, ray, ExactSlack) ?? HitAnything(scene, ray, ForgivingSlack);
        return hit?.Tip - ray.Direction * StandOff * scene.Object.WorldScale.X;
    }

    private Hit? HitAnything(SceneManager scene, Ray ray, float slack)
    {
        var front = HitNotes(new Probe(ray, scene.Object, slack));
        if (CurrentTool == Tool.Interaction)
            front = Hit.Front(front, HitInteractions(scene, ray));
        if (scene.EditableModelRenderer is { } edited)
            front = Hit.Front(
                front,
                HitAtoms(_editableModel, new Probe(ray, edited.Object, slack), scene, entry: null)
            );
        var entries = scene.EnumerateEntryRenderers();
        while (entries.MoveNext())
        {
            var (serial, renderer) = entries.Current;
            front = Hit.Front(front, HitEntry(serial, new Probe(ray, renderer.Object, slack), scene));
        }

        return front;
    }
}
