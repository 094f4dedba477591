using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Keyboards;

/// <summary>
/// Binds the virtual keyboard to the text fields of the menu on its object. A real keyboard types into the field itself,
/// so whichever of the two has changed is copied to the other.
/// </summary>
public sealed class KeyboardManager(KeyboardViewModel keyboard) : Menu
{
    private const string KeyboardTargetClassName = "keyboard-target";

    private TavoTextField? _field;
    private TavoTextField? _submitted;
    private (string Text, int Cursor, int End) _agreed;
    private bool _selectsAll;

    private (string Text, int Cursor, int End) OfKeyboard =>
        (keyboard.Text.Value, keyboard.CursorIndex.Value, keyboard.SelectIndex.Value);

    public void SetTargetTextField(TavoTextField? field)
    {
        if (field is null)
        {
            keyboard.CloseKeyboard();
            return;
        }

        // A ray cannot place a caret, so each press selects everything. A mouse can, once the field is its own.
        _selectsAll |= field != _field || World.Xr.Loader?.IsSimulation != true;
        if (field == _field)
            return;

        // Closing releases the field that the keyboard had, in whichever menu that is.
        keyboard.CloseKeyboard();
        _field = field;
        field.SetClass(KeyboardTargetClassName, true);
        SyncTargetTextField(field);
        keyboard.OpenKeyboard();
    }

    protected override void OnLayoutReady()
    {
        Root.On<PointerDownEvent>(press => Press(TryGetTavoTextField(press.Target)), EventPhase.Capture)
            .AddTo(Disposables);
        Root.On<FocusGainedEvent>(focus => Focus(TryGetTavoTextField(focus.Target)), EventPhase.Capture)
            .AddTo(Disposables);
        Root.On<SubmitEvent>(submit => Submitted(TryGetTavoTextField(submit.Target)), EventPhase.Capture)
            .AddTo(Disposables);
        keyboard.IsVisible.Where(isVisible => !isVisible).Subscribe(_ => Release()).AddTo(Disposables);
        keyboard.OnSubmit.Subscribe(_ => Submit()).AddTo(Disposables);
    }

    protected override void OnLateUpdate()
    {
        if (_field is null)
            return;
        if (!Document.IsShown || !_field.IsVisible())
        {
            keyboard.CloseKeyboard();
            return;
        }

        if (OfKeyboard != _agreed)
            WriteBack(_field);
        if (_selectsAll)
            _field.SelectAll();
        _selectsAll = false;
        if ((_field.Text, _field.CursorIndex, _field.SelectIndex) != _agreed)
            SyncTargetTextField(_field);
    }

    private void Press(TavoTextField? field)
    {
        _submitted = null;
        SetTargetTextField(field);
    }

    // A field that has just been submitted may take the focus back for the real keyboard, as the load popup's does
    // after its load; only a press on it calls the virtual keyboard up again.
    private void Focus(TavoTextField? field)
    {
        if (field is not null && field == _submitted)
            return;
        _submitted = null;
        SetTargetTextField(field);
    }

    private void Submitted(TavoTextField? field)
    {
        _submitted = field;
        keyboard.CloseKeyboard();
    }

    private static TavoTextField? TryGetTavoTextField(Element target) =>
        target.SelfAndAncestors().OfType<TavoTextField>().FirstOrDefault();

    private void SyncTargetTextField(TavoTextField field)
    {
        keyboard.Text.Value = field.Text;
        keyboard.MaxLength.Value = field.MaxLength;
        keyboard.IsPassword.Value = field.IsPassword;
        keyboard.IsMultiline.Value = field.Multiline;
        keyboard.CharacterSet.Value = field.CharacterSet;
        keyboard.SetCursor(field.CursorIndex, field.SelectIndex);
        _agreed = OfKeyboard;
    }

    private void WriteBack(TavoTextField field)
    {
        var (text, cursor, end) = _agreed = OfKeyboard;
        if (field.Text != text)
        {
            field.Value = text;
            field.Send(new TextEditedEvent());
        }

        field.SelectRange(cursor, end);
    }

    private void Submit()
    {
        if (_field is not { } field)
            return;
        if (OfKeyboard != _agreed)
            WriteBack(field);
        field.Send(new SubmitEvent());
    }

    private void Release()
    {
        _field?.SetClass(KeyboardTargetClassName, false);
        _field = null;
    }
}
