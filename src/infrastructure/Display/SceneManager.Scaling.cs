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

    // Where each molecule stood, and the scale, when the scaling began: a scaling that gives way goes back to them.
    private (float Scale, List<(SceneObject Molecule, Pose Pose)> Poses)? _scalingStart;

    /// <summary>The scale that travels with entry moves and scale notifications. It is not the root's own.</summary>
    public float Scale { get; set; } = RenderingViewModel.SceneDefaultScale;

    private IEnumerable<SceneObject> Molecules =>
        _entryRenderers
            .Values.Select(entry => entry.Object)
            .Append(EditableModelRenderer?.Object)
            .OfType<SceneObject>();

    public void EnterScaling(EntrySerial entry) => BeginScaling(_entryRenderers.GetValueOrDefault(entry)?.Object);

    /// <param name="gaveWay">The entry's grab gave way to another holder: all goes back as it was, and nothing is saved.</param>
    public void ExitScaling(EntrySerial entry, bool gaveWay = false)
    {
        var held = _entryRenderers.GetValueOrDefault(entry)?.Object;
        if (gaveWay)
            UndoScaling(held);
        else
            EndScaling(held);
    }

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
        _scalingStart = (Scale, [.. Molecules.Select(molecule => (molecule, molecule.LocalPose))]);
        foreach (var other in Molecules.Where(molecule => molecule != held))
            other.SetParent(held, keepWorldPose: true);
    }

    private void EndScaling(SceneObject? held)
    {
        if (held is null || Object.IsDestroyed)
            return;
        (_scalingAnchor, _scalingStart) = (null, null);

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

    private void UndoScaling(SceneObject? held)
    {
        if (held is null || Object.IsDestroyed || _scalingStart is not var (scale, poses))
            return;
        (_scalingAnchor, _scalingStart) = (null, null);
        // The held one glides back from where the hands left it, as one held by one hand does.
        foreach (var (molecule, pose) in poses.Where(each => !each.Molecule.IsDestroyed))
        {
            molecule.SetParent(Object);
            if (molecule != held)
                molecule.LocalPose = pose;
            molecule.LocalScale = Vector3.One;
        }

        // The followers saw the scale change as the hands moved apart.
        Scale = scale;
        networkViewModel.NotifyScaleChanged.Execute(new SceneScaleChanged(_currentSceneId, Scale));
        if (held.Get<GrabInteractable>() is { IsSelected: true } grab)
            held.Get<GrabTransformer>()?.OnGrab(grab);
    }
}
