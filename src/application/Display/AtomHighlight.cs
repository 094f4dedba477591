using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Application.Display;

/// <summary>One highlight layer of one atom.</summary>
public readonly record struct AtomHighlight(
    RenderingModel.EHighlightPriority Priority,
    HexColor Color,
    bool DisplayLabel,
    float Thickness,
    RenderingModel.EHighlightTarget Target
);
