using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// A box frame, with a name in the lower left corner of each face that is turned to the viewer and lies whole in the
/// view. It starts hidden.
/// </summary>
public sealed class WireframeBoxRenderer : Behaviour
{
    /// <summary>The smallest half-extent that is drawn, in Ångström.</summary>
    public const float MinSize = 0.8f;
    public const float MaxLabelScale = 1;

    private const float LabelFontSize = 3;
    private const float LabelShareOfSide = 0.95f;

    /// <summary>
    /// The cosine of about 73° between a face and the way from the name on it to the eye, beyond which the name is too
    /// squashed to be read: it is left out, unless no face is turned further to the eye.
    /// </summary>
    private const float LeastFacing = 0.3f;

    private static readonly Rgba LineColor = Rgba.FromHex(0x5A6475);

    // Opposite faces are never seen together, so one label serves both. A label prefers to stand along the second axis.
    private static readonly (Vector3 Normal, Vector3 First, Vector3 Second)[] FacePairs =
    [
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
    ];

    private readonly Material _lineMaterial = new(Shader.Unlit) { Cull = Cull.None, Color = LineColor };
    private TextView[] _labels = [];
    private Bounds _bounds;
    private Mesh? _mesh;

    public WireframeBoxRenderer() => Enabled = false;

    /// <summary>In Ångström.</summary>
    public float FrameThickness { get; init; } = 0.25f;

    public bool OnlyCorners { get; init; }

    /// <summary>Rich text.</summary>
    public string Text { get; set; } = "";

    public void UpdateBounds(Bounds bounds) => (_bounds, _mesh) = (bounds, null);

    public void UpdateColor(Rgba color) => _lineMaterial.Color = color;

    public void ResetColor() => UpdateColor(LineColor);

    public void SetVisible(bool visible) => Enabled = visible;

    protected override void OnCreated() => _labels = [.. FacePairs.Select(_ => CreateLabel())];

    protected override void OnDisabled() => Array.ForEach(_labels, label => label.Enabled = false);

    protected override void OnLateUpdate()
    {
        if (World.MainCamera is not { Object: var camera } viewer)
            return;
        var view = viewer.View;
        var (eye, up) = (Object.InverseTransformPoint(camera.Position), Object.InverseTransformDirection(camera.Up));
        Span<float> facing = stackalloc float[FacePairs.Length];
        var best = -1;
        for (var i = 0; i < FacePairs.Length; i++)
        {
            var (axis, first, second) = FacePairs[i];
            var height = Vector3.Dot(eye - _bounds.Center, axis);
            facing[i] = 0;
            if (MathF.Abs(height) <= ExtentAlong(axis))
                continue;
            var upright = MathF.Abs(Vector3.Dot(first, up)) > MathF.Abs(Vector3.Dot(second, up)) ? first : second;
            var normal = height > 0 ? axis : -axis;
            PlaceLabel(_labels[i], normal, Vector3.Dot(upright, up) >= 0 ? upright : -upright);
            // Seen from the name itself: a large box seen up close turns its corners to the eye by different angles.
            var toEye = eye - Object.InverseTransformPoint(_labels[i].Object.Position);
            facing[i] = Vector3.Dot(toEye, normal) / toEye.Length();
            // A large box seen up close has faces whose name the view would cut off: those are left to the others.
            if (!LiesWhollyIn(_labels[i], view))
                facing[i] = 0;
            else
                best = best < 0 || facing[i] > facing[best] ? i : best;
        }

        for (var i = 0; i < FacePairs.Length; i++)
            _labels[i].Enabled = facing[i] > 0 && (facing[i] >= LeastFacing || i == best);
    }

    protected override void OnDraw(DrawList draws)
    {
        var drawn = _bounds with { Extents = Vector3.Max(_bounds.Extents, new Vector3(MinSize)) };
        draws.Add(_mesh ??= BoxFrame.Build(drawn, FrameThickness, OnlyCorners), _lineMaterial, Object.LocalToWorld);
    }

    private TextView CreateLabel() =>
        Object
            .CreateChild("Label")
            .Add(
                new TextView
                {
                    Enabled = false,
                    FontSize = LabelFontSize,
                    Pivot = new Vector2(0, 1),
                    Style = new TextStyle { Wrap = false, Weight = 500 },
                }
            );

    private void PlaceLabel(TextView label, Vector3 normal, Vector3 up)
    {
        (label.Text, label.Outline) = (Text, _lineMaterial.Color);
        var shortestSide = MathF.Min(_bounds.Size.X, MathF.Min(_bounds.Size.Y, _bounds.Size.Z));
        var scale = float.MinNumber(shortestSide * LabelShareOfSide / label.Size.X, MaxLabelScale);
        var reading = Vector3.Cross(normal, up);
        var corner =
            normal * ExtentAlong(normal)
            - reading * (ExtentAlong(reading) - scale / 2)
            - up * (ExtentAlong(up) - scale / 2);
        label.Object.Place(_bounds.Center + corner, Rotations.LookAlong(-normal, up), scale);
    }

    private static bool LiesWhollyIn(TextView label, CameraView view)
    {
        var bounds = label.Bounds;
        for (var corner = 0; corner < 4; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner >> 1) * 2 - 1, 0);
            var seen = view.Project(label.Object.TransformPoint(bounds.Center + side * bounds.Extents));
            if (seen is not { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 })
                return false;
        }

        return true;
    }

    private float ExtentAlong(Vector3 direction) => Vector3.Dot(Vector3.Abs(direction), _bounds.Extents);
}
