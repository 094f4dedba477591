using Tavrel.Adapter.Projects;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Projects.ProjectsViewModel;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>The frame of the workspaces tab: the switch between its three lists, and joining by code.</summary>
public sealed class WorkspacesMenu(WorkspacesViewModel viewModel, ProjectsViewModel projects)
    : BrowserMenu("WorkspacesMenu")
{
    private const string SelectedTabClass = "selected-tab";
    private const string WorkspacesContainer = "workspaces-menu__container";
    private const string ProjectContainer = "project-menu__container";

    protected override void OnLayoutReady()
    {
        var joinField = View.Get<TavoTextField>("join-workspace-field");
        var joinButton = View.Get<ProgressButton>("join-button");
        joinField.OnChange().Subscribe(code => viewModel.JoinCode.Value = code).AddTo(Disposables);
        joinButton
            .OnClick()
            .Merge(joinField.OnSubmit().Where(_ => joinButton.Enabled))
            .Subscribe(_ => viewModel.JoinOrCancelWorkspaceCode(viewModel.JoinCode.Value ?? ""))
            .AddTo(Disposables);
        Observe(
            viewModel.JoinCode,
            code =>
            {
                joinButton.Enabled = code is { Length: WorkspaceCode.AcceptedLength } && code.All(char.IsLetterOrDigit);
                joinButton.RealTooltip = JoinTooltip(code);
            }
        );
        BindProgress(joinButton, viewModel.JoinProcess);
        // A code that was refused stays for the user to check, and the next one typed replaces it: the field takes the
        // focus back from the button, as a click into it would put the caret at the click and keep the old code.
        Observe(
            viewModel.JoinProcess.Where(state => state == WorkspacesViewModel.ProgressState.Failed),
            _ =>
            {
                joinField.Focus();
                joinField.SelectAll();
            }
        );
        // A code that was taken has done its work: the field is left empty for the next one.
        Observe(
            viewModel.JoinProcess.Where(state => state == WorkspacesViewModel.ProgressState.Completed),
            _ => joinField.ClearValue()
        );

        OnClick("all-workspaces-button", () => projects.ChangeTab(Mode.AllWorkspaces));
        OnClick("projects-button", () => projects.ChangeTab(Mode.Projects));
        Observe(projects.CurrMode, ShowTab);

        var loadForAllPopup = new WorkspaceLoadForAllPopup(AddPopup("WorkspaceLoadForAllPopup", PopupParent));
        Observe(viewModel.OnLoadForAllPopupOpened, _ => Open(loadForAllPopup));
    }

    private static string? JoinTooltip(string? code) =>
        code switch
        {
            null or "" => $"Type a workspace's code of {WorkspaceCode.AcceptedLength} letters or digits",
            { Length: WorkspaceCode.AcceptedLength } => null,
            _ => $"A workspace's code has {WorkspaceCode.AcceptedLength} letters or digits; this one has {code.Length}",
        };

    private void ShowTab(Mode mode)
    {
        Select(WorkspacesContainer, mode != Mode.ProjectWorkspaces);
        Select("WorkspacesMenuListView", mode != Mode.Projects);
        Select("ProjectsMenuListView", mode == Mode.Projects);
        Select(ProjectContainer, mode == Mode.ProjectWorkspaces);
        Select("ProjectsMenuProjectView", mode != Mode.Projects);
        View.Get<SegmentedControl>().SetSelectedIndex(mode == Mode.AllWorkspaces ? 0 : 1);

        void Select(string name, bool isSelected) => View.Get<Element>(name).SetClass(SelectedTabClass, isSelected);
    }

    private void Open(WorkspaceLoadForAllPopup popup)
    {
        var container = View.Get<Element>(
            projects.CurrMode.Value == Mode.ProjectWorkspaces ? ProjectContainer : WorkspacesContainer
        );
        popup.Open(
            container.Get<Element>("load-all-button"),
            onAddViewers: () => viewModel.InitiateLoadForAll(EPermissionLevel.Viewer),
            onAddEditors: () => viewModel.InitiateLoadForAll(EPermissionLevel.Editor)
        );
    }
}
