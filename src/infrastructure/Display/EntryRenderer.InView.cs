using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display;

public sealed partial class EntryRenderer
{
    /// <summary>The entry's box as the view sees it: x and y from 0 to 1 across the view, z its depth.</summary>
    /// <param name="framed">The box around what it draws, which a hover frames, in place of its whole box.</param>
    public Tavrel.Engine.Bounds SeenIn(CameraView view, bool framed = false)
    {
        var box = framed ? Frame.CurrentValue : Bounds.CurrentValue;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var side = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            corners[i] = view.Project(Object.TransformPoint(box.Min + side * box.Size));
        }

        return Tavrel.Engine.Bounds.Around(corners);
    }

    /// <summary>
    /// Whether the box that frames the entry lies in front of the view and inside it: a hovered entry is framed, and a frame
    /// whose corners lie off the view or behind it is seen only as stray lines across the molecules.
    /// </summary>
    public bool LiesWhollyIn(CameraView view) =>
        SeenIn(view, framed: true) is var seen
        && seen.Min.Z >= 0
        && seen.Min.X >= 0
        && seen.Min.Y >= 0
        && seen.Max.X <= 1
        && seen.Max.Y <= 1;
}
