using System.Numerics;
using System.Runtime.CompilerServices;
using Tavrel.Engine;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>Permission layers, a panel's root with its tooltip and context menu, placement and text measurement.</summary>
public static partial class MenuDetailUtils
{
    private const string PanelContainerKey = "PanelContainer";

    /// <summary>Set on a root whose editing a recording's playback has locked; its editor layer is off meanwhile.</summary>
    public const string PlaybackLockedClass = "playback-locked";

    public const string ViewerReason = "You can view this workspace, but not edit it.";
    public const string PlaybackLockedReason = "Recordings lock editing.";
    public const string OwnerOnlyReason = "Only the workspace's owner can change this.";

    private static readonly UILayer[] Layers = Enum.GetValues<UILayer>();
    private static readonly ConditionalWeakTable<Element, Tooltip> TooltipsByRoot = [];

    public static string FormatLayerName(UILayer layer) => "layer-" + layer.ToString().ToLowerInvariant();

    public static void SetLayer(Element root, UILayer layer, bool enabled) =>
        root.SetClass(DisabledClass(layer), !enabled);

    public static bool IsDisabledInLayer(Element element, UILayer layer)
    {
        var disabled = DisabledClass(layer);
        return element.SelfAndAncestors().Any(each => each.HasClass(disabled));
    }

    /// <summary>Whether the layer that the element belongs to is switched off around it.</summary>
    public static bool IsDisabledInLayer(Element element) =>
        element is IconButtonBase control
            ? IsDisabledInLayer(element, control.Layer)
            : Layers.Any(layer =>
                layer != UILayer.None && element.HasClass(FormatLayerName(layer)) && IsDisabledInLayer(element, layer)
            );

    /// <summary>Why the layer of the control is switched off around it, or null while it is on.</summary>
    public static string? DisabledReason(Element element) =>
        element is not IconButtonBase { Layer: var layer and not UILayer.None } || !IsDisabledInLayer(element, layer)
            ? null
        : layer == UILayer.OwnerOnly ? OwnerOnlyReason
        : element.SelfAndAncestors().Any(each => each.HasClass(PlaybackLockedClass)) ? PlaybackLockedReason
        : ViewerReason;

    /// <summary>The element that holds a panel's popups: the top of the tree, or what lies just inside a "PanelContainer".</summary>
    public static Element GetRootElement(Element element) =>
        element.SelfAndAncestors().First(each => each.Parent is null or { ViewDataKey: PanelContainerKey });

    public static bool HasAncestor(Element? element, Element ancestor) => ancestor.Contains(element);

    public static bool HasAncestor(Element? element, IEnumerable<Element> ancestors) =>
        ancestors.Any(ancestor => ancestor.Contains(element));

    /// <summary>By layout alone, without scrolling or transforms; zero when it is no ancestor.</summary>
    public static Vector2 GetRelativeOffsetFromAncestor(Element? element, Element? ancestor) =>
        ancestor?.Contains(element) == true
            ? element!
                .SelfAndAncestors()
                .TakeWhile(each => each != ancestor)
                .Aggregate(Vector2.Zero, (sum, each) => sum + each.Layout.Position)
            : Vector2.Zero;

    /// <summary>Black or white, whichever reads better on a colour.</summary>
    public static Rgba GetContrastColor(Rgba color)
    {
        var luminance =
            0.2126f * MathF.Pow(color.R, 2.2f)
            + 0.7152f * MathF.Pow(color.G, 2.2f)
            + 0.0722f * MathF.Pow(color.B, 2.2f);
        return luminance > 0.5f ? Rgba.Black : Rgba.White;
    }

    public static Tooltip? GetPanelTooltip(Element element)
    {
        var root = GetRootElement(element);
        if (TooltipsByRoot.TryGetValue(root, out var tooltip) && root.Contains(tooltip))
            return tooltip;
        if ((tooltip = root.Find<Tooltip>()) is not null)
            TooltipsByRoot.AddOrUpdate(root, tooltip);
        return tooltip;
    }

    public static void ShowTooltip(Element target, string? text, bool immediate = false) =>
        GetPanelTooltip(target)?.ShowAt(target, text, immediate);

    public static void HideTooltip(Element target) => GetPanelTooltip(target)?.Hide(target);

    /// <summary>Does nothing on a panel without a <see cref="ContextMenu"/>.</summary>
    public static void ShowContextMenu(
        Element target,
        IEnumerable<ContextMenu.Item>? items,
        EPopupPosition position = EPopupPosition.UnderRight,
        int? closeDelayMs = null
    ) => GetRootElement(target).Find<ContextMenu>()?.Show(target, items, position, closeDelayMs);

    internal static void JoinLayer(Element element, UILayer chosen)
    {
        foreach (var layer in Layers)
            element.SetClass(FormatLayerName(layer), layer == chosen && layer != UILayer.None);
    }

    private static string DisabledClass(UILayer layer) => FormatLayerName(layer) + "--disabled";
}
