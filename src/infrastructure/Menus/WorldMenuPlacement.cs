using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.UI.Interactables;

namespace Tavrel.Infrastructure.Menus;

/// <summary>
/// Puts the world menu beside the user's eyes once tracking has found them, and from then on carries it along with
/// the rig. Under the simulated headset it stands along the window's left edge instead.
/// </summary>
public sealed class WorldMenuPlacement(SceneObject xrOrigin) : Behaviour
{
    private const float SideMetres = -0.4f;
    private const float AboveEyesMetres = 0.2f;

    /// <summary>Layout pixels left free under a docked menu, for the wrist menu in that corner.</summary>
    private const float WristMenuRoom = 64;

    private readonly TransformConstraint _constraint = new(TransformConstraint.ConstraintType.Position, Axes.All)
    {
        Target = xrOrigin,
    };
    private ViewDock? _dock;
    private float _fittedHeight;

    protected override void OnCreated()
    {
        if (World.Xr.Loader?.IsSimulation == true)
        {
            _dock = Object.Add(new ViewDock(Vector2.Zero));
            return;
        }

        Object.Add(_constraint).Lock();
        var grab = Object.Require<GrabInteractable>();
        grab.FirstSelectEntered += _ => _constraint.Unlock();
        grab.LastSelectExited += _ => _constraint.Lock();
    }

    protected override void OnUpdate()
    {
        if (_dock is not null)
            FitHeight(World.ScreenSize.Y / World.ScreenScale - 2 * _dock.Margin.Y);
        else if (World.MainCamera?.Object.Position.Y is { } eyeHeight and not 0)
            PlaceAt(eyeHeight);
    }

    private void PlaceAt(float eyeHeight)
    {
        Object.Position = new Vector3(SideMetres, eyeHeight + AboveEyesMetres, Object.Position.Z);
        _constraint.Lock();
        Enabled = false;
    }

    private void FitHeight(float height)
    {
        if (height == _fittedHeight)
            return;
        _fittedHeight = height;
        var root = Object.Require<WorldDocument>().Root;
        root.Style.MaxHeight = height - WristMenuRoom;
        root.Get<Element>(ApplicationMenu.MenuElementName).Style.Height = MathF.Floor(height - WristMenuRoom);
    }
}
