using System.Numerics;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Avatars;

/// <summary>What the program shows on the local user's own hands.</summary>
public sealed class UserViewModel
{
    /// <summary>All zero until the local avatar has been given its colour.</summary>
    public ReactiveProperty<Vector4> PointerColor { get; } = new();

    /// <summary>The builder's fragment that the hand holds.</summary>
    public ReactiveProperty<(
        AtomisticRenderData Fragment,
        AtomisticRenderData Highlight
    )?> LigandBuilderPreview { get; } = new();
}
