/*
 * Turns popup answers and lag reports into calls on the load manager, and keeps both in step with
 * the workspace and the budget. Each action changes the load manager first and then asks the
 * rendering view model to update the overload status, so that the update comes after the new state
 * is in place. The constructor's subscriptions run until Dispose.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Menus;
using Tavrel.Application.Config;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.LoadManagement;

/// <summary>Carries out the user's answers to the overload popups, and the lag detector's reports.</summary>
public sealed class OverloadController : IDisposable
{
    private readonly ILoadManager _loadManager;
    private readonly OverloadPopupViewModel _overloadPopupViewModel;
    private readonly ClearWorkspace _clearWorkspace;
    private readonly ApplicationMenuViewModel _applicationMenuViewModel;
    private readonly IClientConfigRepository _clientConfigRepository;
    private readonly RenderingViewModel _renderingViewModel;
    private readonly CompositeDisposable _disposable = [];

    public OverloadController(
        ILoadManager loadManager,
        OverloadPopupViewModel overloadPopupViewModel,
        ClearWorkspace clearWorkspace,
        ApplicationMenuViewModel applicationMenuViewModel,
        IClientConfigRepository clientConfigRepository,
        RenderingViewModel renderingViewModel
    )
    {
        (_loadManager, _overloadPopupViewModel, _clearWorkspace) = (
            loadManager,
            overloadPopupViewModel,
            clearWorkspace
        );
        (_applicationMenuViewModel, _clientConfigRepository) = (applicationMenuViewModel, clientConfigRepository);
        _renderingViewModel = renderingViewModel;

        // Loads, lag and choices to show belong to the workspace that was open, so a change of
        // workspace drops them all.
        overloadPopupViewModel
            .OnWorkspaceIdChanged.Subscribe(_ =>
            {
                overloadPopupViewModel.CloseEntryPopup();
                loadManager.ClearAll();
            })
            .AddTo(_disposable);
        // A new budget does not alter the plan by itself, so a recount is requested. For example,
        // a base of 1,000,000 with passthrough at 0.8 and a render cost of 2 gives 400,000; the
        // event comes only if that result differs from the previous budget.
        loadManager.BudgetChanged.Subscribe(_ => renderingViewModel.RecomputeLoad()).AddTo(_disposable);
    }

    /// <param name="sceneId">Null for every scene.</param>
    public void ShowEntry(int entrySerial, Guid? sceneId)
    {
        // Only null means every scene; an empty Guid still counts as one particular scene.
        _loadManager.Show(new EntrySerial(entrySerial), sceneId is { } id ? new SceneId(id) : null);
        _renderingViewModel.UpdateOverloadStatus();
    }

    public void ShowAll()
    {
        // Covers entries added later too, until HideAll or ClearAll takes it back.
        _loadManager.ShowAll();
        _renderingViewModel.UpdateOverloadStatus();
    }

    /// <summary>Hides every entry, whatever the user has chosen to show.</summary>
    public void LagDetected()
    {
        _overloadPopupViewModel.ShowLagDetected();
        // Earlier choices must go, because they outrank the lag in ShouldBeHidden and those
        // entries would go on being drawn. What the user shows after this counts again, even while
        // the lag lasts.
        _loadManager.HideAll();
        _loadManager.SetLagDetected(true);
        _renderingViewModel.UpdateOverloadStatus();
    }

    /// <summary>The entries stay hidden until the user shows them.</summary>
    public void LagRecovered()
    {
        // The load manager turns the general hiding into a list of the loaded entries not shown in
        // every scene, so entries that arrive later are not hidden by this lag.
        _loadManager.SetLagDetected(false);
        _renderingViewModel.UpdateOverloadStatus();
    }

    /// <summary>Forgets the workspace too, or the next start would open it and lag again.</summary>
    public void LeaveWorkspace() =>
        _clearWorkspace
            .Execute()
            .SubscribeAwait(
                async (_, _) =>
                {
                    // Runs only once the clearing emits a result. The stored workspace is removed
                    // last, so a failure there finds the menu already open.
                    _applicationMenuViewModel.OpenWorkspaceMenu();
                    _applicationMenuViewModel.SetIsWorkspaceLoaded(false);
                    await _clientConfigRepository.Remove(ClientConfigKeys.LastLoadedWorkspace);
                }
            );

    public void Dispose() => _disposable.Dispose();
}
