/*
 * Fills a popup with one button per server and passes the user's choice to the view model. The
 * constructor subscribes to the options and the current URL, and each change of either rebuilds
 * the whole list through Rebuild and CreateRow. Subscriptions live until Dispose, which leaves the
 * popup itself alone.
 */
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Accounts;

/// <summary>The list of the workspace servers that the user may switch to.</summary>
public sealed class ChangeServerPopup : IDisposable
{
    private readonly TavoPopup _popup;
    private readonly ServerSwitchViewModel _viewModel;
    private readonly IDisposable _subscriptions;

    public ChangeServerPopup(TavoPopup popup, ServerSwitchViewModel viewModel, SynchronizationContext mainThread)
    {
        (_popup, _viewModel) = (popup, viewModel);
        // CombineLatest waits until both streams have given a value, so no row is built before the
        // current URL is known. ObserveOn moves the rebuild to the main thread, where the elements
        // are changed.
        _subscriptions = Disposable.Combine(
            popup.Get<TavoButton>("close-button").OnClick().Subscribe(_ => popup.ClosePopup()),
            viewModel
                .Options.CombineLatest(viewModel.CurrentWorkspaceUrl, (options, url) => (options, url))
                .ObserveOn(mainThread)
                .Subscribe(state => Rebuild(state.options, state.url))
        );
    }

    public void Toggle(Element anchor) => _popup.TogglePopupAt(anchor);

    public void Dispose() => _subscriptions.Dispose();

    private void Rebuild(IReadOnlyList<ServerOption> options, string currentUrl)
    {
        var list = _popup.Get<TavoScrollView>("scroll-view");
        list.Clear();
        foreach (var option in options)
            list.AddChild(
                CreateRow(option, ServerOptionsProvider.UrlEquals(option.WorkspaceUrl, currentUrl)),
                "server-row"
            );
    }

    private TavoButton CreateRow(ServerOption option, bool isCurrent)
    {
        // The URL is escaped so that markup characters in it are shown as text.
        var row = new TavoButton
        {
            Variant = TavoButton.ButtonVariant.Secondary,
            Text = RichText.Escape(option.WorkspaceUrl),
            RealTooltip = option.Description,
            IconName = option.Kind switch
            {
                EServerKind.PublicCloud => "cloud",
                EServerKind.PrivateCloud => "cloud-lock",
                _ => "building",
            },
        };
        row.SetClass("server-row--current", isCurrent);
        if (isCurrent)
            row.AddChild(new TavoIcon { Icon = "circle-check", Pickable = false }, "server-row__current-icon");
        // A click on the current server only closes the popup; no switch is requested.
        row.Clicked += () =>
        {
            if (!isCurrent)
                _viewModel.OnServerSelected.Execute(option);
            _popup.ClosePopup();
        };
        return row;
    }
}
