using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Lets hands take one entry by itself. Subclasses decide who hears of it.</summary>
public abstract class GrabFeature(GrabInteractable interactable, GrabTransformer transformer) : EntryRendererFeature
{
    public virtual void SetEnabled(bool enabled) => interactable.Enabled = transformer.Enabled = enabled;

    protected sealed override void OnInit(EntryRendererInitContext ctx)
    {
        Entry.GrabEnabledChanged.Subscribe(SetEnabled).AddTo(this);
        Entry
            .SurfaceColliderRegistered.Subscribe(collider =>
            {
                interactable.Colliders.RemoveAll(known => known.IsDestroyed || known == collider);
                interactable.Colliders.Add(collider);
            })
            .AddTo(this);
        EntryInteractable.Connect(interactable, Entry);
        interactable.FirstHoverEntered += _ => Entry.EnterHover();
        interactable.LastHoverExited += _ => Entry.ExitHover();
        Entry.ScalingEntered.Subscribe(_ => ctx.SceneManager.EnterScaling(ctx.Serial)).AddTo(this);
        Entry.ScalingExited.Subscribe(_ => ctx.SceneManager.ExitScaling(ctx.Serial, GaveWay)).AddTo(this);
        OnInitGrab(ctx);
    }

    protected abstract void OnInitGrab(EntryRendererInitContext ctx);

    /// <summary>The grab under way gave way to another holder: it goes back and saves nothing.</summary>
    protected virtual bool GaveWay => false;

    /// <summary>Has the place where the entry was let go shown and saved.</summary>
    protected void ReportPose() =>
        Entry.CurrentSceneManager.NotifyEntryTransformUpdate(Entry.EntrySerial, Entry.Position, Entry.Rotation);
}

/// <summary>A grab that the session is not told of.</summary>
public sealed class XRGrabOnlyFeature(GrabInteractable interactable, GrabTransformer transformer)
    : GrabFeature(interactable, transformer)
{
    protected override void OnInitGrab(EntryRendererInitContext ctx)
    {
        Entry.GrabEntered.Subscribe(_ => Entry.CancelLerp()).AddTo(this);
        Entry.GrabExited.Subscribe(_ => ReportPose()).AddTo(this);
        this.Follow(ctx.ViewModel.TransformObservable, pose => WebGlTransformFeature.MoveTo(Entry, pose));
    }
}
