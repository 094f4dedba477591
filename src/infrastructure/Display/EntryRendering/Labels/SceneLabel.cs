using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// Something to read at a point of the scene, measured in Ångström. It faces the viewer and nearer things hide it. It
/// scales with the scene, but is magnified where its text would otherwise be too small to read.
/// </summary>
public abstract class SceneLabel : Behaviour
{
    /// <summary>The smallest em that reads well, as a share of the view's height: 13 pixels of 720.</summary>
    private const float LegibleEm = 0.018f;

    /// <summary>The largest em of a label that <see cref="StaysSmall"/>: 16 pixels of 720.</summary>
    private const float ModestEm = 0.022f;

    /// <summary>However close the viewer comes, the lift takes no more than this share of the way.</summary>
    private const float LargestLiftShare = 0.5f;

    /// <summary>How far the content stands out towards the viewer. It still looks to be at its point.</summary>
    public float Lift { get; init; }

    /// <summary>Beyond this the label shrinks with the scene after all, and never dwarfs what it labels.</summary>
    public float MaxMagnification { get; init; } = 6;

    /// <summary>Stops growing as the viewer comes close, so that it does not cover what they came to see.</summary>
    public bool StaysSmall { get; init; }

    /// <summary>Carries what there is to read.</summary>
    protected SceneObject Content { get; private set; } = null!;

    /// <summary>From the point to the content: right, up and away, as the viewer sees it.</summary>
    protected Vector3 Offset { get; set; }

    /// <summary>The em of the text that has to stay legible.</summary>
    protected abstract float FontSize { get; }

    protected override void OnCreated() => Content = Object.CreateChild("Content");

    protected override void OnLateUpdate()
    {
        if (World.MainCamera is not { } camera)
            return;

        Billboard.Face(Object, camera);
        var toEye = Object.InverseTransformPoint(camera.Object.Position) - Offset;
        var share = Lift > 0 ? MathF.Min(Lift / toEye.Length(), LargestLiftShare) : 0;
        Content.LocalPosition = Offset + toEye * share;

        var viewHeight = -toEye.Z * (1 - share) * 2 * camera.View.HalfExtent.Y;
        Magnify(viewHeight > 0 && FontSize > 0 ? MagnificationOf(FontSize / viewHeight) : 1);
    }

    protected virtual void Magnify(float factor) => Content.LocalScale = new Vector3(factor);

    /// <param name="em">As the viewer would see it unmagnified, as a share of the view's height.</param>
    private float MagnificationOf(float em) =>
        StaysSmall && em > ModestEm ? ModestEm / em : Math.Clamp(LegibleEm / em, 1, MaxMagnification);
}
