/*
 * Shows the countdown and two choices, to quit or to read the routing file, while the view model
 * holds the menu open. Instantiate creates it from the template below; OnLayoutReady then binds
 * the text, the panel and the buttons, and the view model alone decides when they open, change or
 * can be pressed.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Connectivity;
using Tavrel.Engine;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Connectivity;

/// <summary>Stands in front of the user while the router cannot be reached.</summary>
public sealed class RoutingFailedPopup(RoutingFailedViewModel viewModel) : Menu
{
    private const string TemplateName = "RoutingFailedPopup";

    public static RoutingFailedPopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<RoutingFailedPopup>();

    protected override void OnLayoutReady()
    {
        var countdown = Root.Get<TavoText>("countdown-text");
        Observe(viewModel.CountdownText, text => countdown.Text = text);
        Observe(viewModel.IsMenuOpen, Object.Require<AlertPanel>().SetOpen);
        BindButton("exit-button", World.Quit);
        BindButton("read-file-button", () => viewModel.ReadRoutingFileCommand.Execute(Unit.Default));
    }

    private void BindButton(string name, Action choose)
    {
        var button = Root.Get<TavoButton>(name);
        // Both buttons follow the same flag, so they are enabled and disabled together.
        Observe(viewModel.ButtonsEnabled, button.SetEnabled);
        button
            .OnClick()
            .Subscribe(_ =>
            {
                // Close comes first, so that it cannot undo what the chosen action does to the
                // popup.
                viewModel.Close();
                choose();
            })
            .AddTo(Disposables);
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            AlertPanel.Build(root, TemplateName);
            root.Add<RoutingFailedPopup>();
        }
    }
}
