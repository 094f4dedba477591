/*
 * Dresses the room around the molecules. The template builds the floor and adds the manager;
 * OnCreated then finds the floor's mesh, makes the lobby's molecule and subscribes on the main
 * thread. A change of passthrough, night mode, theme or floor setting runs Apply, which sets the
 * sky and the floor, while the molecule follows a subscription of its own. The methods that switch
 * the floor and the molecule need the objects that OnCreated stores, so they must not be called
 * before it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Environments;
using Tavrel.Adapter.Settings;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Menus;

namespace Tavrel.Infrastructure.Environments;

/// <summary>What surrounds the molecules: the sky, the floor, and the lobby's molecule while nobody is logged in.</summary>
public sealed class EnvironmentManager(SettingsViewModel settings, EnvironmentViewModel environment) : Behaviour
{
    public const string Template = "Environment";
    public const string Layer = "Environment";

    private const float NightFloorOpacity = 0.25f;
    private const float LobbyProteinScale = 0.4f;

    /// <summary>
    /// In the camera's space. Its Z is multiplied by the zoom, so a zoom of 2 turns 1.05 into 2.1.
    /// </summary>
    private static readonly Vector3 BesideDockedMenu = new(0, -0.5f, 1.05f);

    /// <summary>
    /// Keyed by the theme as it was asked for, before Resolve, so an unknown key gets its own entry
    /// with the default sky. There is no lock: Apply uses it on the main thread, and other callers
    /// must do the same.
    /// </summary>
    private readonly Dictionary<(string Theme, bool Dark), Skybox> _skyboxCache = [];
    private MeshView _floor = null!;
    private SceneObject _lobbyProtein = null!;

    public Skybox LoadSkybox(string themeKey, bool dark)
    {
        if (!_skyboxCache.TryGetValue((themeKey, dark), out var skybox))
            _skyboxCache[(themeKey, dark)] = skybox = Skybox.Load(
                SkyboxThemeCatalog.GetMaterialPath(SkyboxThemeCatalog.Resolve(themeKey), dark)
            );
        return skybox;
    }

    public void SetPlaneRendererEnabled(bool enabled) => _floor.Enabled = enabled;

    /// <summary>It stands beside the menu, or straight ahead on a rig that has none in the room.</summary>
    public void SetLobbyProteinEnabled(bool enabled)
    {
        // The place is worked out on each call, even one that hides the molecule, and this class
        // does not move it in between.
        _lobbyProtein.Active = enabled;
        var menu = World.FindObject(ApplicationMenu.WorldPanelObjectName);
        // A menu that is docked to the window, as the screen rig's always is, has no place in the room to stand
        // beside; and the room's own place for the molecule lies above the window's view.
        var docked = menu is null
            ? World.FindObject(ApplicationMenu.ScreenTemplateName) is not null
            : menu.Get<ViewDock>() is not null;
        // Without a main camera, a docked menu falls through to the cases below.
        if (docked && World.MainCamera is { } camera)
        {
            var inView = BesideDockedMenu with { Z = BesideDockedMenu.Z * camera.View.Zoom };
            _lobbyProtein.Place(camera.Object.TransformPoint(inView), scale: LobbyProteinScale);
        }
        else if (menu is not null)
        {
            // The offset grows with the menu: at a scale of 0.5 it is 0.4 to the right and 0.25
            // down.
            var position = menu.Position + (menu.Right * 0.8f - menu.Up * 0.5f) * menu.LocalScale.X;
            _lobbyProtein.Place(position, menu.Rotation * Rotations.About(Vector3.UnitY, -237.193f), LobbyProteinScale);
        }
        else
        {
            _lobbyProtein.Place(
                new Vector3(0, 1.16f, -0.198f),
                Rotations.About(Vector3.UnitY, -57.193f),
                LobbyProteinScale
            );
        }
    }

    protected override void OnCreated()
    {
        _floor = Object.GetInChildren<MeshView>()!;
        _lobbyProtein = World.Instantiate(LobbyProtein.Template);
        _lobbyProtein.Active = false;

        // The floor and the molecule must be stored first, as a stream may emit as soon as it is
        // subscribed to. CombineLatest stays silent until all four settings have emitted once.
        Observable
            .CombineLatest(
                settings.OnPassthroughToggled,
                settings.OnNightModeToggled,
                settings.OnSkyboxThemeChanged,
                settings.OnFloorToggled,
                ValueTuple.Create
            )
            .ObserveOn(World.MainThread)
            .Subscribe(chosen => Apply(chosen.Item1, chosen.Item2, chosen.Item3, chosen.Item4))
            .AddTo(this);
        environment.ProteinEnabled.ObserveOn(World.MainThread).Subscribe(SetLobbyProteinEnabled).AddTo(this);
    }

    private void Apply(bool passthrough, bool night, string theme, bool floor)
    {
        var skybox = passthrough ? Skybox.Neutral : LoadSkybox(theme, night);
        World.Atmosphere.SkyColor = skybox.Horizon;
        World.Atmosphere.Sky = skybox.Gradient;
        // Starts from the constant tint each time, so repeated changes do not add up: alpha is 0.7
        // by day and 0.175 by night.
        _floor.Material!.Set(Floor.TintColor, Floor.Tint with { A = Floor.Tint.A * (night ? NightFloorOpacity : 1) });
        SetPlaneRendererEnabled(floor && !passthrough);
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(Template)]
        private static void Build(SceneObject root)
        {
            root.Layer = Layer;
            // Comes before the manager, whose OnCreated looks for this mesh among the children.
            root.CreateChild("Floor").Add(Floor.Create());
            root.Add<EnvironmentManager>();
        }
    }
}
