/*
 * Edits a draft of the minimisation settings and hands it to the view model only when Done is
 * clicked. Open copies the view model's values into three draft strings and their dropdowns, a
 * selection changes only the draft, and Apply turns the strings back into typed values. Cancel
 * closes without writing, and the next Open overwrites whatever the draft held.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Application.LigandEditing;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>The algorithm, force field and steps of the next minimisation. A choice counts once applied.</summary>
public sealed class MinimizationSettingsPopup : IDisposable
{
    private const string SteepestDescent = "Steepest Descent";

    /// <summary>
    /// Used both ways: Open looks up the text by value and Apply the value by text, so values and
    /// texts must each be unique. A force field missing here makes Open throw, since it uses
    /// Single.
    /// </summary>
    private static readonly (ForceField Value, string Text)[] ForceFields =
    [
        (ForceField.Mmff94, "MMFF94"),
        (ForceField.Mmff94s, "MMFF94s"),
        (ForceField.Uff, "UFF"),
    ];

    private static readonly string[] Steps = ["50", "100", "200", "500", "1000", "5000"];

    private readonly TavoPopup _popup;
    private readonly LigandBuilderViewModel _viewModel;
    private readonly TavoDropdown _algorithm;
    private readonly TavoDropdown _forcefield;
    private readonly TavoDropdown _stepsNumber;
    private readonly CompositeDisposable _disposable = [];
    /// <summary>
    /// The drafts hold what the dropdowns show. Apply reads these fields and not the dropdowns, so
    /// each change of a dropdown's text has to go through Show and be stored here.
    /// </summary>
    private string _algorithmStr = SteepestDescent;
    private string _forcefieldStr = "MMFF94";
    private string _stepsStr = "200";

    public MinimizationSettingsPopup(TavoPopup popup, LigandBuilderViewModel viewModel)
    {
        (_popup, _viewModel) = (popup, viewModel);
        _algorithm = popup.Get<TavoDropdown>("algorithm");
        _forcefield = popup.Get<TavoDropdown>("forcefield");
        _stepsNumber = popup.Get<TavoDropdown>("steps-number");
        popup.Get<TavoButton>("cancel-button").OnClick().Subscribe(_ => _popup.ClosePopup()).AddTo(_disposable);
        popup
            .Get<TavoButton>("done-button")
            .OnClick()
            .Subscribe(_ =>
            {
                Apply();
                _popup.ClosePopup();
            })
            .AddTo(_disposable);
        _algorithm.OnItemSelected.Subscribe(item => _algorithmStr = Show(_algorithm, item.Text)).AddTo(_disposable);
        _forcefield.OnItemSelected.Subscribe(item => _forcefieldStr = Show(_forcefield, item.Text)).AddTo(_disposable);
        _stepsNumber.OnItemSelected.Subscribe(item => _stepsStr = Show(_stepsNumber, item.Text)).AddTo(_disposable);
        _algorithm.SetItems([new(Text: SteepestDescent)]);
        _forcefield.SetItems(ForceFields.Select(each => new TavoDropdown.Item(Text: each.Text)));
        _stepsNumber.SetItems(Steps.Select(text => new TavoDropdown.Item(Text: text)));
    }

    /// <summary>Shows the settings as they are, and toggles the popup under the anchor.</summary>
    public void Open(Element anchor)
    {
        _popup.TogglePopupAt(anchor, EPopupPosition.UnderRight);
        _algorithmStr = Show(
            _algorithm,
            _viewModel.MinimizationAlgorithm.Value == MinimizationAlgorithm.SteepestDescent
                ? SteepestDescent
                : throw new ArgumentOutOfRangeException(nameof(MinimizationAlgorithm))
        );
        _forcefieldStr = Show(_forcefield, ForceFields.Single(each => each.Value == _viewModel.ForceField.Value).Text);
        // The number need not be one of the offered steps: 300 is shown as "300", and Done without
        // a new selection writes 300 back.
        _stepsStr = Show(
            _stepsNumber,
            _viewModel.MaximumIterations.Value.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    public void Dispose() => _disposable.Dispose();

    /// <exception cref="KeyNotFoundException">A text that the dropdowns do not offer.</exception>
    private void Apply()
    {
        _viewModel.MinimizationAlgorithm.Value =
            _algorithmStr == SteepestDescent
                ? MinimizationAlgorithm.SteepestDescent
                : throw new KeyNotFoundException("Unknown algorithm: " + _algorithmStr);
        // The default of the tuple has a null Text, so the pattern tells "no match" from a real
        // entry. "UFF" yields ForceField.Uff, while an unlisted text throws instead of silently
        // choosing the enum's default.
        _viewModel.ForceField.Value = ForceFields.FirstOrDefault(each => each.Text == _forcefieldStr)
            is { Text: not null } chosen
            ? chosen.Value
            : throw new KeyNotFoundException("Unknown forcefield: " + _forcefieldStr);
        _viewModel.MaximumIterations.Value = int.Parse(_stepsStr, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Returns the text it put on the dropdown, with null turned into "", so that the caller's
    /// draft field and the display agree.
    /// </summary>
    private static string Show(TavoDropdown dropdown, string? text)
    {
        dropdown.Text = text ?? "";
        return text ?? "";
    }
}
