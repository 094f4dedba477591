/*
 * Keeps two menu steps together, so that the menu that is opened agrees with the flag for a loaded
 * workspace.
 */
namespace Tavrel.Application.Workspaces;

internal static class ApplicationMenuExtensions
{
    public static void ShowWithWorkspace(this IApplicationMenuPresenter menu)
    {
        menu.OpenRepresentationMenu();
        menu.SetIsWorkspaceLoaded(true);
    }

    public static void ShowWithoutWorkspace(this IApplicationMenuPresenter menu)
    {
        menu.OpenWorkspaceMenu();
        menu.SetIsWorkspaceLoaded(false);
    }
}
