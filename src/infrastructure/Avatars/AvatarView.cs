using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>Seats one remote participant, poses their head and hands, and hides them while avatars are off.</summary>
public sealed class AvatarView(MeshView headRenderer) : Behaviour
{
    private SceneObject _body = null!;
    private SceneObject _head = null!;
    private SceneObject _controllers = null!;
    private SceneObject _leftHand = null!;
    private SceneObject _rightHand = null!;

    public AvatarViewModel? ViewModel { get; private set; }

    public MeshView HeadRenderer => headRenderer;

    public void SetViewModel(AvatarViewModel viewModel)
    {
        ViewModel = viewModel;
        var (otherScene, sameScene) = (
            World.Catalogue.Load<Material>(AvatarAssets.HeadMaterial),
            World.Catalogue.Load<Material>(AvatarAssets.HeadSameSceneMaterial)
        );
        OnMainThread(viewModel.AvatarPose, UpdateAvatarPose);
        OnMainThread(viewModel.AvatarVisible, UpdateAvatarVisible);
        OnMainThread(viewModel.CurrentSceneMatching, isSame => headRenderer.Material = isSame ? sameScene : otherScene);
        OnMainThread(viewModel.Position, position => Object.Position = position);
        OnMainThread(viewModel.Rotation, rotation => Object.Rotation = rotation.NormalizedOrIdentity());
    }

    /// <summary>The pose is in the participant's own room, which the seat stands in for.</summary>
    public void UpdateAvatarPose(AvatarPose pose)
    {
        // A participant who has sent no pose yet has an all-zero one, whose rotations are no rotations.
        _head.LocalPose = new Pose(pose.Position, pose.Orientation.NormalizedOrIdentity());
        _controllers.Active = pose.ControllersActive;

        // Hands that are put down keep where they were last seen.
        if (!pose.ControllersActive)
            return;
        _leftHand.LocalPose = new Pose(
            pose.LeftControllerPosition,
            pose.LeftControllerOrientation.NormalizedOrIdentity()
        );
        _rightHand.LocalPose = new Pose(
            pose.RightControllerPosition,
            pose.RightControllerOrientation.NormalizedOrIdentity()
        );
    }

    public void UpdateAvatarVisible(bool visible) =>
        SetLayerRecursively(Object, visible ? SceneObject.DefaultLayer : AvatarAssets.CullLayer);

    public static void SetLayerRecursively(SceneObject root, string layer)
    {
        foreach (var each in root.SelfAndDescendants())
            each.Layer = layer;
    }

    protected override void OnCreated()
    {
        _body = Object.Child(AvatarAssets.BodyName);
        _head = _body.Child(AvatarAssets.HeadName);
        _controllers = _body.Child(AvatarAssets.ControllersName);
        _leftHand = _controllers.Child(AvatarAssets.LeftHandName);
        _rightHand = _controllers.Child(AvatarAssets.RightHandName);
    }

    private void OnMainThread<T>(Observable<T> source, Action<T> apply) =>
        source.ObserveOn(World.MainThread).Subscribe(apply).AddTo(this);
}
