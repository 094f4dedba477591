using System.Numerics;

namespace Tavrel.Engine.Drawing;

/// <summary>Looks along its object's +z. Screen points are pixels from the window's top left corner.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = CameraView.DefaultFieldOfView;

    /// <inheritdoc cref="CameraView.LensShift" />
    public float LensShift { get; set; }

    /// <inheritdoc cref="CameraView.LensRise" />
    public float LensRise { get; set; }

    /// <summary>A plain colour in place of the sky.</summary>
    public Rgba? Background { get; set; }

    public HashSet<string> HiddenLayers { get; } = [];

    public CameraView View =>
        new()
        {
            Pose = Object.Pose,
            FieldOfView = FieldOfView,
            Aspect = World.ScreenSize.X / World.ScreenSize.Y,
            LensShift = LensShift,
            LensRise = LensRise,
            Background = Background,
            HiddenLayers = HiddenLayers,
        };

    public Ray ScreenPointToRay(Vector2 point) => View.RayThrough(point / World.ScreenSize);

    /// <summary>The screen point, and as z the depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => View.Project(point) * new Vector3(World.ScreenSize, 1);

    protected override void OnEnabled() => World.Cameras.Add(this);

    protected override void OnDisabled() => World.Cameras.Remove(this);
}
