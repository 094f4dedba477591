using System.Numerics;

namespace Tavrel.Adapter.Playback;

/// <summary>
/// Makes a tour independent of where its recorder stood: the scene's placement is kept relative to the recorder's head
/// at the start and put back relative to the viewer's, both without the head's roll, so that a tilted head tilts
/// nothing. Rotations compose as Hamilton products: in a · b, b applies first.
/// </summary>
public static class PlaybackFollowFrame
{
    /// <summary>Below this horizontal length, the forward axis is vertical and the heading is read from the right axis.</summary>
    private const float MinHeadingLength = 1e-5f;

    public static (Vector3 Position, Quaternion Rotation) ToRecorderFrame(
        Vector3 scenePosition,
        Quaternion sceneRotation,
        Vector3 recorderPosition,
        Quaternion recorderRotation
    )
    {
        var inverse = Quaternion.Inverse(FlattenRoll(recorderRotation));
        return (Vector3.Transform(scenePosition - recorderPosition, inverse), inverse * sceneRotation);
    }

    public static (Vector3 Position, Quaternion Rotation) ToViewerFrame(
        Vector3 relativePosition,
        Quaternion relativeRotation,
        Vector3 viewerPosition,
        Quaternion viewerRotation
    )
    {
        var viewer = FlattenRoll(viewerRotation);
        return (viewerPosition + Vector3.Transform(relativePosition, viewer), viewer * relativeRotation);
    }

    /// <summary>
    /// The rotation with its roll taken out, where q = yaw · pitch · roll about Y, X and Z. Looking straight up or
    /// down, yaw and roll are one turn, which is all given to the yaw.
    /// </summary>
    public static Quaternion FlattenRoll(Quaternion q)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, q);
        var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1, 1));
        float yaw;
        if (new Vector2(forward.X, forward.Z).Length() >= MinHeadingLength)
            yaw = MathF.Atan2(forward.X, forward.Z);
        else
        {
            var right = Vector3.Transform(Vector3.UnitX, q);
            yaw = MathF.Atan2(-right.Z, right.X);
        }

        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }
}
