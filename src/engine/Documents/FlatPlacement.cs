using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Documents;

/// <summary>How a flat rectangle of the scene falls on the pixels of one picture.</summary>
internal readonly struct FlatPlacement
{
    private const float SquareOn = 0.999999f;

    private readonly Matrix4x4 _toWorld;

    /// <param name="toWorld">From layout pixels, with the origin at the top left and y pointing up.</param>
    public FlatPlacement(in Matrix4x4 toWorld, Vector2 size, DrawList draws)
    {
        (_toWorld, Size) = (toWorld, size);
        var (right, up) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3());
        var camera = draws.View.Pose.Rotation;
        Scale = up.Length() * draws.PixelsPerUnit(Vector3.Transform(new Vector3(size.X / 2, -size.Y / 2, 0), toWorld));
        IsSquareOn =
            Vector3.Dot(right, camera.Rotate(Vector3.UnitX)) > SquareOn * right.Length()
            && Vector3.Dot(up, camera.Rotate(Vector3.UnitY)) > SquareOn * up.Length();
    }

    public Vector2 Size { get; }

    /// <summary>Pixels of the picture per layout pixel, at the rectangle's middle.</summary>
    public float Scale { get; }

    /// <summary>Whether it lies parallel to the screen and upright, so that its pixels can be the screen's.</summary>
    public bool IsSquareOn { get; }

    public bool Matches(float paintedScale) => MathF.Abs(paintedScale / Scale - 1) < 1e-3f;

    /// <summary>Whether <see cref="BitmapToWorld"/> lays a bitmap painted at that scale one to one on whole pixels.</summary>
    public bool LiesOnPixels(float paintedScale) => IsSquareOn && Matches(paintedScale);

    /// <summary>Places a bitmap painted at that scale; where it can, on whole pixels, which keeps text sharp.</summary>
    public Matrix4x4 BitmapToWorld(float paintedScale, DrawList draws)
    {
        if (!LiesOnPixels(paintedScale))
            return Matrix4x4.CreateScale(1 / paintedScale) * _toWorld;

        var view = draws.View;
        var corner = view.Project(_toWorld.Translation);
        var pixel = corner.AsVector2() * draws.Size;
        var pixelSize = 2 * view.HalfExtent * corner.Z / draws.Size;
        var shift = (Vector2.Round(pixel) - pixel) * pixelSize;
        var origin = _toWorld.Translation + view.Pose.Rotation.Rotate(new Vector3(shift.X, -shift.Y, 0));
        return new Pose(origin, view.Pose.Rotation).ToMatrix(new Vector3(pixelSize, pixelSize.Y));
    }
}

/// <summary>Chooses the scale to paint at, without painting anew in every frame while the viewer moves.</summary>
internal struct PaintScale
{
    private const int LongestEdge = 4096;
    private const int FramesAtRest = 3;

    // Sampling blurs a bitmap that does not lie on the screen's pixels; some spare resolution makes up for it.
    private const float Oversampling = 1.3f;

    private float _chosen;
    private float _lastWanted;
    private int _restingFrames;

    public float Choose(in FlatPlacement placement, DrawList draws)
    {
        var wanted = placement.Scale * (placement.IsSquareOn ? 1 : Oversampling);
        wanted = Math.Clamp(
            wanted,
            0.05f,
            MathF.Max(LongestEdge / MathF.Max(placement.Size.X, placement.Size.Y), 0.05f)
        );

        if (MathF.Abs(wanted / MathF.Round(wanted) - 1) < 5e-4f)
            wanted = MathF.Round(wanted);

        // A capture may borrow the window's bitmap, but must not throw it away.
        if (!draws.View.IncludesScreen && _chosen > 0)
            return _chosen;

        _restingFrames = MathF.Abs(wanted / _lastWanted - 1) < 1e-3f ? _restingFrames + 1 : 0;
        _lastWanted = wanted;
        var tolerance =
            _restingFrames < FramesAtRest ? 0.5f
            : placement.IsSquareOn ? 1e-3f
            : 0.1f;
        if (_chosen == 0 || MathF.Abs(MathF.Log(wanted / _chosen)) >= tolerance)
            _chosen = wanted;
        return _chosen;
    }
}
