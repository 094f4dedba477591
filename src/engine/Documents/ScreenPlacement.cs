using System.Numerics;

namespace Tavrel.Engine.Documents;

/// <summary>Where a screen document lies in the window.</summary>
/// <param name="Fraction">
/// Of the room that the document leaves across and down the window, how much lies left of it and above it.
/// </param>
public readonly record struct ScreenPlacement(Vector2 Fraction)
{
    public static readonly ScreenPlacement Centre = new(new Vector2(0.5f, 0.5f));

    public static readonly ScreenPlacement BottomCentre = new(new Vector2(0.5f, 1));
}
