/*
 * Shows one alert panel with two faces, a request for storage permission or a notice that no
 * configuration was found, as the view model's mode decides. Instantiate builds the object from
 * the template registered below, and OnLayoutReady then ties the panel and its buttons to the view
 * model. Button presses go back as a command or quit the program.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Common;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Connectivity;

/// <summary>Asks for leave to read the managed configuration file, or says that there is none.</summary>
public sealed class ConfigFileAuthorizationPopup(ConfigFileAuthorizationViewModel viewModel) : Menu
{
    private const string TemplateName = nameof(ConfigFileAuthorizationPopup);

    public static ConfigFileAuthorizationPopup Instantiate(World world) =>
        world.Instantiate(TemplateName).Require<ConfigFileAuthorizationPopup>();

    protected override void OnLayoutReady()
    {
        BindButton("exit-button", World.Quit);
        BindButton("request-permission-button", () => viewModel.RequestPermissionCommand.Execute());
        Observe(viewModel.IsMenuOpen, Object.Require<AlertPanel>().SetOpen);
        Observe(viewModel.CurrentMode, UpdateMode);
    }

    private void BindButton(string name, Action choose) =>
        OnClick(
            Root.Get<TavoButton>(name),
            () =>
            {
                // Closed before the choice runs, so that a choice which opens the menu again is
                // not undone by this line.
                viewModel.IsMenuOpen.Value = false;
                choose();
            }
        );

    private void UpdateMode(ConfigFileAuthorizationViewModel.Mode mode)
    {
        // Any mode but RequestPermission shows the notice, and the button that asks is hidden
        // along with its text.
        var isAsking = mode == ConfigFileAuthorizationViewModel.Mode.RequestPermission;
        Root.Get<Element>("request-permission-text").SetHidden(!isAsking);
        Root.Get<Element>("request-permission-button").SetHidden(!isAsking);
        Root.Get<Element>("no-config-found-text").SetHidden(isAsking);
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            AlertPanel.Build(root, TemplateName);
            root.Add<ConfigFileAuthorizationPopup>();
        }
    }
}
