using System.Numerics;
using Tavrel.Adapter.Connectivity;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Connectivity;

/// <summary>Stands in front of the user while the router cannot be reached.</summary>
public sealed class RoutingFailedPopup(RoutingFailedViewModel viewModel) : Menu
{
    private const string TemplateName = "RoutingFailedPopup";
    private const float DistanceMetres = 0.5f;
    private const float DropMetres = 0.1f;

    public static RoutingFailedPopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<RoutingFailedPopup>();

    protected override void OnLayoutReady()
    {
        var countdown = Root.Get<TavoText>("countdown-text");
        Bind(viewModel.CountdownText, text => countdown.Text = text);
        Bind(viewModel.IsMenuOpen, SetVisible);
        BindButton("exit-button", World.Quit);
        BindButton("read-file-button", () => viewModel.ReadRoutingFileCommand.Execute(Unit.Default));
    }

    private void BindButton(string name, Action choose)
    {
        var button = Root.Get<TavoButton>(name);
        Bind(viewModel.ButtonsEnabled, button.SetEnabled);
        button
            .OnClick()
            .Subscribe(_ =>
            {
                viewModel.Close();
                choose();
            })
            .AddTo(Disposables);
    }

    private void Bind<T>(Observable<T> values, Action<T> show) =>
        values.ObserveOn(World.MainThread).Subscribe(show).AddTo(Disposables);

    private void SetVisible(bool visible)
    {
        Object.Require<WorldspaceUI>().SetVisible(visible);
        if (visible)
            Run(PlacePopup);
    }

    /// <summary>Upright, with the camera's heading.</summary>
    private async Task PlacePopup()
    {
        while (World.MainCamera is null)
            await World.NextFrame(Lifetime);

        var camera = World.MainCamera.Object;
        var forward = camera.Rotation.Rotate(Vector3.UnitZ);
        Object.Position = camera.Position + (DistanceMetres * forward) with { Y = -DropMetres };
        Object.Rotation = Rotations.FromEuler(Rotations.LookAlong(forward).ToEuler() with { X = 0 });
    }

    private static class Templates
    {
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            root.Add(
                new WorldDocument(TemplateName)
                {
                    PixelsPerMetre = WorldDocument.DefaultPixelsPerMetre / DistanceMetres,
                }
            );
            root.Add<WorldspaceUI>();
            root.Add<RoutingFailedPopup>();
        }
    }
}
