using Tavrel.Adapter.Display;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Makes an entry that has no grab follow the pose of its view model.</summary>
public sealed class WebGlTransformFeature : EntryRendererFeature
{
    /// <summary>Glides there, and has a move of the user's own saved without waiting for the glide.</summary>
    internal static void MoveTo(EntryRenderer entry, EntryPose pose)
    {
        entry.LerpEntryTransform(pose.Position, pose.Rotation, EntryRenderer.LongGlide, pose.SceneWorldMatrix);
        if (pose.Notify)
            entry.CurrentSceneManager.NotifyEntryTransformUpdate(entry.EntrySerial, pose.Position, pose.Rotation);
    }

    protected override void OnInit(EntryRendererInitContext ctx) =>
        this.Follow(ctx.ViewModel.TransformObservable, pose => MoveTo(Entry, pose));
}
