using Tavrel.Adapter.Diagnostics;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Lets the user describe a problem and send the description with a picture of the screen.</summary>
public sealed class ReportProblemPopup(ReportProblemViewModel viewModel, ReportProblemController controller) : Menu
{
    public const string NoMessageReason = "Type what happened first.";

    private TavoPopup _popup = null!;
    private TavoTextField _input = null!;

    protected override void OnLayoutReady()
    {
        _popup = AddPopup(nameof(ReportProblemPopup), Root.Get<Element>(ApplicationMenu.MenuElementName));
        _input = _popup.Get<TavoTextField>("report-input");
        _input.OnChange().Prepend("").Subscribe(UpdateMessageState).AddTo(Disposables);
        OnClick(_popup.Get<TavoButton>("send-button"), () => Run(Send));
        OnClick(_popup.Get<TavoButton>("cancel-button"), Close);
        Observe(viewModel.OpenRequested, _ => Show());
        _popup.OnMenuOpened.Subscribe(_ => _input.Focus()).AddTo(Disposables);
    }

    private void Show()
    {
        // With two rigs there are two menus, and the one out of sight would be left with an open popup.
        if (!_popup.IsOpen() && Document.IsShown)
            _popup.TogglePopupIn(Root.Get<Element>(ApplicationMenu.MenuParentName));
    }

    private void Close()
    {
        _input.ClearValue();
        _popup.ClosePopup();
    }

    private async Task Send()
    {
        var message = _input.Text;
        Close();

        // The picture must not show this popup.
        await World.NextFrame(Lifetime);
        await World.EndOfFrame(Lifetime);
        controller.Submit(message);
    }

    private void UpdateMessageState(string message)
    {
        _popup.Get<TavoText>("report-char-count").Text =
            $"{message.Length} / {ReportProblemViewModel.MaxMessageLength}";
        _popup.Get<TavoButton>("send-button").SetEnabled(!string.IsNullOrWhiteSpace(message), NoMessageReason);
    }
}
