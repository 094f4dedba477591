using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Adapter.Display;

/// <summary>One row of the annotations menu.</summary>
public interface IAnnotationListItem
{
    int Serial { get; }
    Anchor Anchor { get; }
}

/// <param name="Size">1 is the default size.</param>
public sealed record TextAnnotationListItem(int Serial, string Text, float Size, HexColor Color, Anchor Anchor)
    : IAnnotationListItem;

/// <param name="Duration">In seconds.</param>
public sealed record SoundAnnotationListItem(int Serial, string Title, Anchor Anchor, float Duration)
    : IAnnotationListItem;

/// <param name="TargetWidth">In Ångström.</param>
public sealed record ImageAnnotationListItem(int Serial, string Title, Anchor Anchor, bool Visible, float TargetWidth)
    : IAnnotationListItem;
