using System.Globalization;
using System.Numerics;
using Tavrel.Domain.Texts;
using Tavrel.Engine;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI.Interactions;

/// <summary>Edits the text, size and colour of a pinned interaction's label. The last opener gets the submit.</summary>
public sealed class InteractionLabelPopup : IDisposable
{
    public const float SizeMin = 1;
    public const float SizeMax = 20;
    public const float SizeStep = 1;

    private readonly TavoPopup _popup;
    private readonly TavoTextField _textField;
    private readonly TavoText _sizeValue;
    private readonly TavoColorPicker _colorPicker;
    private readonly TavoButton _submitButton;
    private readonly CompositeDisposable _disposables = [];
    private float _textSize = SizeMin;
    private Action<string, float, Vector4> _onSubmit = (_, _, _) => { };

    public InteractionLabelPopup(TavoPopup popup)
    {
        _popup = popup;
        _textField = popup.Get<TavoTextField>("label-input");
        _sizeValue = popup.Get<TavoText>("size-value");
        _colorPicker = popup.Get<TavoColorPicker>("color-picker");
        _submitButton = popup.Get<TavoButton>("submit-button");
        _textField.EnableRichText = true;
        Bind(popup.Get<TavoButton>("size-decrease-btn").OnClick(), () => SetSize(_textSize - SizeStep));
        Bind(popup.Get<TavoButton>("size-increase-btn").OnClick(), () => SetSize(_textSize + SizeStep));
        Bind(_submitButton.OnClick().Merge(_textField.OnSubmit()), Submit);
        _textField.OnChange().Subscribe(_ => ShowIfSavable()).AddTo(_disposables);
        Bind(popup.Get<TavoButton>("cancel-button").OnClick(), Close);
        // The label is written at once: keys typed meanwhile would otherwise act on the scene as its shortcuts.
        Bind(popup.OnMenuOpened, _textField.Focus);
    }

    public float TextSize => _textSize;

    /// <summary>Opens right of the anchor, or closes when it is open.</summary>
    public void Open(
        Element anchor,
        string text,
        float textSize,
        Vector4 colour,
        Action<string, float, Vector4> onSubmit
    )
    {
        _onSubmit = onSubmit;
        _textField.SetValue(text);
        ShowIfSavable();
        SetSize(textSize);
        _colorPicker.SetValue(colour);
        _popup.TogglePopupAt(anchor, EPopupPosition.Right);
    }

    /// <summary>Shows the size as a whole number, and keeps it as given.</summary>
    public void SetSize(float size)
    {
        _textSize = Math.Clamp(size, SizeMin, SizeMax);
        _sizeValue.Text = _textSize.ToString("0", CultureInfo.InvariantCulture);
    }

    public void Close()
    {
        _submitButton.HideTooltip();
        _textField.ClearValue();
        _popup.ClosePopup();
    }

    public void Dispose() => _disposables.Dispose();

    /// <summary>Save is off, with the server's reason, while the label holds what it would refuse.</summary>
    private void ShowIfSavable()
    {
        var refusal = WrittenText.TextRefusal(
            _textField.Value,
            "An interaction's label",
            WrittenText.MaxNoteLength,
            multiline: true
        );
        _submitButton.SetEnabled(refusal is null, refusal ?? "");
        if (refusal is null)
            _submitButton.HideTooltip();
    }

    private void Submit()
    {
        if (!_submitButton.Enabled)
        {
            // Return in the field comes past the button that is off: it is told why, beside that button.
            _submitButton.ShowTooltipNow();
            return;
        }

        _onSubmit(_textField.Value ?? "", _textSize, _colorPicker.CurrentColor);
        Close();
    }

    private void Bind(Observable<Unit> clicks, Action act) => clicks.Subscribe(_ => act()).AddTo(_disposables);
}
