/*
 * Wires the popup's field, buttons and progress bar to the view model once the layout is ready. A
 * click or a submit in the field goes through Submit, which hands the code and the current scene
 * to the view model. The view model's Status then swaps the field and load button for the progress
 * bar and cancel button, and back.
 */
using Tavrel.Adapter.Loading;
using Tavrel.Application.IO;
using Tavrel.Application.Loading;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Loading;

/// <summary>The popup that loads a published structure by its code. During a load it shows the progress instead.</summary>
public sealed class LoadingMenu(LoadingViewModel viewModel, SceneLoadMenuPresenter shown) : Menu
{
    protected override void OnLayoutReady()
    {
        var view = Root.Get<Element>("LoadMenu");
        var field = view.Get<TavoTextField>("input-field");
        var load = view.Get<TavoButton>("load-button");
        var progress = view.Get<ProgressBar>("load-progress");
        var cancel = view.Get<TavoButton>("cancel-button");

        // Whoever opens the popup means to type a code, and after a load, the next one.
        var popup = view.Get<TavoPopup>("background");
        // During a load the field is hidden, so opening the popup then focuses nothing.
        popup
            .OnMenuOpened.Where(_ => field.Style.Display != DisplayMode.None)
            .Subscribe(_ => field.Focus())
            .AddTo(Disposables);

        // Prepending the present value sets the button's state before the first edit. Length alone
        // decides here.
        field
            .OnChange()
            .Prepend(field.Value)
            .Subscribe(code =>
                load.SetEnabled(
                    code.Length == PdbInput.CodeLength,
                    $"A PDB ID has {PdbInput.CodeLength} letters and digits, such as 1hpv."
                )
            )
            .AddTo(Disposables);
        // A submit from the field bypasses the button, so it counts only while the button is
        // enabled.
        load.OnClick()
            .Merge(field.OnSubmit().Where(_ => load.Enabled))
            .Subscribe(_ => Submit(field))
            .AddTo(Disposables);
        OnClick(cancel, viewModel.CancelLoad);

        // A fraction becomes a percentage: 0.25 shows as 25.
        Observe(viewModel.Progress, done => progress.Progress = done.Value * 100);
        Observe(
            viewModel.Status.Select(status => status == ILoadPresenter.Status.Loading),
            isLoading =>
            {
                field.SetHidden(isLoading);
                load.SetHidden(isLoading);
                progress.SetHidden(!isLoading);
                cancel.SetHidden(!isLoading);
                // Comes after the field is shown again, and only in an open popup, so that a load
                // ending in the background takes no focus.
                if (!isLoading && popup.IsOpen())
                    field.Focus();
            }
        );
    }

    private void Submit(TavoTextField field)
    {
        if (shown is { CurrentWorkspaceId: { } workspace, CurrentSceneId: { } scene })
            viewModel.LoadMmcif(new(workspace, scene, field.Value));
        field.ClearValue();
    }
}
