using Tavrel.Domain.Texts;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// A small popup that asks for a name. Its submit button is off while the field holds a name that cannot be stored (a
/// blank one, or one with a character that no person types), or while the user may not edit what it names, says why,
/// and the popup stays open with what was typed.
/// </summary>
public sealed class RenamePrompt : IDisposable
{
    public const string BlankNameReason = "Type a name first: a name cannot be blank.";

    private readonly TavoPopup _renamePopup;
    private readonly TavoTextField _textField;
    private readonly TavoButton _submitButton;
    private readonly CompositeDisposable _disposables = [];
    private readonly ReadOnlyReactiveProperty<bool>? _canEdit;
    private Action<string>? _onRename;

    /// <param name="popup">Made from the layout "RenamePopup".</param>
    /// <param name="canEdit">
    /// For a name in the open workspace: whether the user may edit it, told on the main thread. A right taken while the
    /// popup is open turns its submit off at once.
    /// </param>
    public RenamePrompt(TavoPopup popup, ReadOnlyReactiveProperty<bool>? canEdit = null)
    {
        _renamePopup = popup;
        _canEdit = canEdit;
        _textField = popup.Get<TavoTextField>("rename-input");
        _submitButton = popup.Get<TavoButton>("submit-button");
        _submitButton.OnClick().Merge(_textField.OnSubmit()).Subscribe(_ => Submit()).AddTo(_disposables);
        _textField.OnChange().Prepend("").Subscribe(_ => ShowIfTakable()).AddTo(_disposables);
        popup.Get<TavoButton>("cancel-button").OnClick().Subscribe(_ => Close()).AddTo(_disposables);
        canEdit?.Subscribe(_ => ShowIfTakable()).AddTo(_disposables);
    }

    public static RenamePrompt Instantiate(Element root) => new(TavoPopup.Instantiate("RenamePopup", root));

    /// <summary>Opens under an element, or closes if it is open for that element.</summary>
    /// <param name="position">Which way from the element it reaches.</param>
    public void Open(
        Element element,
        string name,
        Action<string> onRename,
        EPopupPosition position = EPopupPosition.UnderRight
    )
    {
        _onRename = onRename;
        _textField.Value = name;
        ShowIfTakable();
        _renamePopup.TogglePopupAt(element, position);
        _textField.Schedule(_textField.Focus);
    }

    public void Close()
    {
        _submitButton.HideTooltip();
        _textField.ClearValue();
        _renamePopup.ClosePopup();
    }

    public void SetSubmitButtonText(string text) => _submitButton.Text = text;

    public void Dispose() => _disposables.Dispose();

    private bool IsTakable => Refusal is null;

    /// <summary>Why the name typed cannot be stored, in the server's words but for a blank one and a viewer's, or null.</summary>
    private string? Refusal =>
        _canEdit?.CurrentValue == false ? MenuDetailUtils.ViewerReason
        : string.IsNullOrWhiteSpace(_textField.Value) ? BlankNameReason
        : WrittenText.NameRefusal(_textField.Value);

    private void ShowIfTakable()
    {
        var refusal = Refusal;
        _submitButton.SetEnabled(refusal is null, refusal ?? "");
        if (refusal is null)
            _submitButton.HideTooltip();
    }

    private void Submit()
    {
        if (!IsTakable)
        {
            // Return in the field comes past the button that is off: it is told why, beside that button.
            _submitButton.ShowTooltipNow();
            return;
        }

        _onRename?.Invoke(_textField.Value!);
        Close();
    }
}
