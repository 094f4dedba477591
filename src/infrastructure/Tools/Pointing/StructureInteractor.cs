using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Picking;
using Tavrel.Application.Display;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Runtimes;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.Pointing;

/// <summary>The point of the dominant hand that touches the molecule. It samples its pose and has each sample looked into.</summary>
public sealed class StructureInteractor(
    StructureInteractorViewModel viewModel,
    ToolsViewModel tools,
    RuntimeViewModel runtime,
    PointerDispatcher dispatcher,
    MeasurementsBuilderController measurements,
    SceneMatrixGetter matrices
) : Behaviour
{
    private static readonly TimeSpan SamplingPeriod = TimeSpan.FromMilliseconds(50);

    private TimeSpan _nextSample;
    private bool _isHandling;

    /// <summary>
    /// Where in the world the last handled sample was taken, the scene that it was taken in, and the first frame that
    /// knew its result. A scene change (a pin, a note, a move) makes what the sample found out of date, though the tip
    /// has not moved.
    /// </summary>
    public (Vector3 Tip, SceneDisplayModel? Scene, long SinceFrame)? Handled { get; private set; }

    public static StructureInteractor Instantiate(SceneObject tip)
    {
        tip.CreateChild("Sphere").Add<TipSphere>();
        var interactor = tip.Add<StructureInteractor>();
        tip.World.Xr.CursorGuide = tip.Add<CursorGuide>();
        return interactor;
    }

    // Not an update: the object is inactive in the default tool, which hovers all the same.
    protected override void OnCreated() =>
        Observable
            .EveryUpdate(World.Frames)
            .Subscribe(_ =>
            {
                if (viewModel is { HasWorkspace: true, HasScene: true } && matrices.SceneManager is { } scene)
                    Follow(scene);
            })
            .AddTo(this);

    private void Follow(SceneManager scene)
    {
        DrawnPlacements.Publish(scene, viewModel);
        var (tool, mode) = (tools.CurrentTool.CurrentValue, tools.CurrentMode.CurrentValue);
        var position = scene.Object.InverseTransformPoint(Object.Position);
        viewModel.TipPosition.Value = position;
        if (tool == Tool.Measurement && !runtime.PrimaryController.IsOnUI.CurrentValue)
            UpdateLiveMeasurement(mode, position);
        if (_isHandling || World.Elapsed < _nextSample)
            return;

        var isEditing = tool is Tool.LigandBuilding or Tool.Torsion && mode != Mode.None;
        _nextSample = World.Elapsed + SamplingPeriod;
        Handle(
            new PointerSample(
                position,
                Quaternion.Inverse(scene.Object.Rotation) * Object.Rotation,
                isEditing ? scene.EditableModelToScene : Matrix4x4.Identity,
                FragmentToScene(scene),
                viewModel.DrawnPlacements
            ),
            Object.Position,
            viewModel.Scene
        );
    }

    /// <summary>
    /// The hand's fragment preview in the scene root's frame: a sibling of the headset's pointer, a child of the
    /// screen's cursor tip.
    /// </summary>
    private Matrix4x4 FragmentToScene(SceneManager scene) =>
        (Object.Find(Rigs.HandFragmentName) ?? Object.Parent?.Find(Rigs.HandFragmentName)) is { } fragment
            ? fragment.LocalToWorld * scene.Object.WorldToLocal
            : Matrix4x4.Identity;

    private void UpdateLiveMeasurement(Mode mode, Vector3 position)
    {
        if (mode == Mode.Distance)
            measurements.UpdateLiveDistanceMeasurement(position);
        else if (mode == Mode.Angle)
            measurements.UpdateLiveAngleMeasurement(position);
        else if (mode == Mode.Dihedral)
            measurements.UpdateLiveDihedralAngleMeasurement(position);
    }

    private void Handle(PointerSample sample, Vector3 tip, SceneDisplayModel? scene) =>
        Run(async () =>
        {
            _isHandling = true;
            try
            {
                await Task.Run(() => dispatcher.OnPoseChanged(sample), Lifetime);
                if (Handled is not var (handledTip, handledScene, _) || handledTip != tip || handledScene != scene)
                    Handled = (tip, scene, World.Frames.GetFrameCount());
            }
            finally
            {
                _isHandling = false;
            }
        });
}
