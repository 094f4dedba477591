/*
 * Asks for confirmation and runs the callback given to Open only when Replace is clicked; Close
 * drops that callback, so each one serves a single answer.
 */
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>Asks before a new preset takes the place of one of the same name.</summary>
public sealed class LigandPresetReplacePopup
{
    private readonly TavoPopup _popup;
    private readonly TavoText _message;
    private Action? _onReplace;

    public LigandPresetReplacePopup(CompositeDisposable lifetime, TavoPopup popup)
    {
        _popup = popup;
        _message = popup.Get<TavoText>("replace-message");
        popup
            .Get<TavoButton>("replace-button")
            .OnClick()
            .Subscribe(_ =>
            {
                // Taken before Close, which sets the field to null. The popup is then already
                // closed and its state cleared when the callback runs, so the callback could open
                // it again.
                var replace = _onReplace;
                Close();
                replace?.Invoke();
            })
            .AddTo(lifetime);
        popup.Get<TavoButton>("cancel-button").OnClick().Subscribe(_ => Close()).AddTo(lifetime);
    }

    public Element Element => _popup;

    public void Open(Element anchor, string presetName, Action onReplace)
    {
        _onReplace = onReplace;
        _message.Text = $"A preset named \"{presetName}\" already exists. Replace it with the current view?";
        _popup.TogglePopupAt(anchor, EPopupPosition.UnderRight);
    }

    public void Close()
    {
        _onReplace = null;
        _popup.ClosePopup();
    }
}
