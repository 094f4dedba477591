using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Puts a button in place of an entry that the render budget hides. It opens the popup that brings it back.</summary>
public sealed class OverloadPopupFeature(OverloadRenderer marker) : EntryRendererFeature
{
    protected override void OnInit(EntryRendererInitContext ctx)
    {
        marker
            .OnDisplayOverloadPopup.Subscribe(_ =>
                ctx.OverloadPopupViewModel.ShowForEntry(Entry.EntryName.CurrentValue, ctx.Serial, Entry.CurrentSceneId)
            )
            .AddTo(this);
        Entry.Bounds.Subscribe(marker.UpdateBounds).AddTo(this);
        Entry.EntryName.Subscribe(name => marker.EntryName = name).AddTo(this);
        Entry.HiddenByOverload.Subscribe(marker.SetVisible).AddTo(this);
    }
}
