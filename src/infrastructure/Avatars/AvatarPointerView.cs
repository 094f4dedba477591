using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>One remote pointer in the scene: it glides to each pose, keeps its size in the world and wears a colour.</summary>
/// <remarks>Its parent is the scene root, whose frame the poses are in. Main thread only.</remarks>
public sealed class AvatarPointerView : Behaviour
{
    /// <summary>In seconds.</summary>
    public const float LerpTime = 0.1f;

    /// <summary>In metres, whatever the scene's scale.</summary>
    public const float PointerWorldScale = 0.18f;

    private const float MinDirectionSquared = 1e-8f;

    private readonly List<Material> _materials = [];
    private PointerHighlightView? _highlight;
    private bool _isTransparent;
    private PointerPose _lastPointerPose;
    private PointerPose _pointerPose;
    private float _currLerpTime;

    public bool IsTransparent => _isTransparent;
    public PointerHighlightView? Highlight => _highlight;
    public PointerPose TargetPose => _pointerPose;

    public void SetPointerPose(PointerPose pose)
    {
        if (pose == _pointerPose)
            return;
        var hadNone = _pointerPose == default;
        (_lastPointerPose, _pointerPose) = (_pointerPose, pose);

        // The first pose is shown at once; a later one glides from the previous target.
        _currLerpTime = hadNone ? LerpTime : 0;
    }

    public void SetColor(Rgba color)
    {
        var isTransparent = color.A < 1;
        foreach (var material in _materials)
        {
            material.Color = color;
            if (isTransparent != _isTransparent)
            {
                material.Blend = isTransparent ? Blend.Alpha : Blend.Opaque;
                material.DepthWrite = !isTransparent;
            }
        }

        _isTransparent = isTransparent;
    }

    public void SetHighlight(bool enabled, Rgba color)
    {
        if (_highlight is null && !enabled)
            return;
        _highlight ??= Object.Add<PointerHighlightView>();
        _highlight.SetHighlight(enabled, color);
    }

    /// <summary>Points the object's +z along a direction of its parent's frame; a zero direction leaves it turned.</summary>
    public void SetForward(Vector3 direction)
    {
        if (direction.LengthSquared() < MinDirectionSquared)
            return;
        var world = Object.Parent?.TransformDirection(direction) ?? direction;
        Object.Rotation = Rotations.LookAlong(world);
    }

    protected override void OnCreated()
    {
        foreach (var view in Object.GetAllInChildren<MeshView>())
        {
            if (view.Material is null)
                continue;
            view.Material = new Material(view.Material);
            _materials.Add(view.Material);
        }
    }

    protected override void OnUpdate()
    {
        _currLerpTime += World.DeltaTime;
        if (_currLerpTime < LerpTime)
        {
            var share = Math.Clamp(_currLerpTime / LerpTime, 0, 1);
            Object.LocalPosition = Vector3.Lerp(_lastPointerPose.Position, _pointerPose.Position, share);
            SetForward(Vector3.Lerp(_lastPointerPose.Direction, _pointerPose.Direction, share));
        }
        else if (_pointerPose != default)
        {
            Object.LocalPosition = _pointerPose.Position;
            SetForward(_pointerPose.Direction);
        }
        else
            return;

        var parentScale = Object.Parent?.WorldScale.X ?? 1;
        Object.LocalScale = new Vector3(PointerWorldScale / parentScale);
    }
}
