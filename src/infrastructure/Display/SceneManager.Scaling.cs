using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display;

// While two hands hold one molecule, all the others hang on it, so that they keep their sizes and places relative to it.
public sealed partial class SceneManager
{
    private SceneObject? _scalingAnchor;

    /// <summary>The scale that travels with entry moves and scale notifications. It is not the root's own.</summary>
    public float Scale { get; set; } = RenderingViewModel.SceneDefaultScale;

    private IEnumerable<SceneObject> Molecules =>
        _entryRenderers
            .Values.Select(entry => entry.Object)
            .Append(EditableModelRenderer?.Object)
            .OfType<SceneObject>();

    public void EnterScaling(EntrySerial entry) => BeginScaling(_entryRenderers.GetValueOrDefault(entry)?.Object);

    public void ExitScaling(EntrySerial entry) => EndScaling(_entryRenderers.GetValueOrDefault(entry)?.Object);

    public void EnterScalingEditableModel() => BeginScaling(EditableModelRenderer?.Object);

    public void ExitScalingEditableModel() => EndScaling(EditableModelRenderer?.Object);

    protected override void OnUpdate()
    {
        if (_scalingAnchor is null)
            return;
        Scale = _scalingAnchor.LocalScale.X;
        networkViewModel.NotifyScaleChanged.Execute(new SceneScaleChanged(_currentSceneId, Scale));
    }

    private void ReceiveScale(SceneScaleChanged change)
    {
        if (change.SceneId == _currentSceneId && _scalingAnchor is null)
            Scale = change.Scale;
    }

    private void BeginScaling(SceneObject? held)
    {
        if (held is null)
            return;
        _scalingAnchor = held;
        foreach (var other in Molecules.Where(molecule => molecule != held))
            other.SetParent(held, keepWorldPose: true);
    }

    private void EndScaling(SceneObject? held)
    {
        if (held is null || Object.IsDestroyed)
            return;
        _scalingAnchor = null;

        // Entries are stored without a scale, so the root takes it over. Left on the entries, it would be lost with
        // their next glide, while the distances between them stayed stretched.
        var poses = Molecules.Select(molecule => (molecule, molecule.Pose)).ToList();
        var (pivot, ratio) = (held.Position, held.WorldScale.X / Object.LocalScale.X);
        Object.Position = pivot + (Object.Position - pivot) * ratio;
        Object.LocalScale *= ratio;
        foreach (var (molecule, pose) in poses)
        {
            molecule.SetParent(Object);
            (molecule.Pose, molecule.LocalScale) = (pose, Vector3.One);
        }

        // The hand that stays had taken hold at the old scale.
        if (held.Get<GrabInteractable>() is { IsSelected: true } grab)
            held.Get<GrabTransformer>()?.OnGrab(grab);
        NotifyEntryTransformsUpdated();
    }
}
