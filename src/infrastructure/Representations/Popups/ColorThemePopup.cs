/*
 * Connects a colouring popup to a callback that receives each choice as a Choice record. Clicks on
 * a theme button or the carbon toggle, a new colour in the picker and new ramp ends all meet in
 * SelectTheme, which gathers the current state of the controls, calls the callback and then marks
 * the theme. Stored values travel the other way through ShowStored, which mutes the callback while
 * it moves the picker. The ramp ends live in _ramp, because every choice carries them whatever its
 * theme.
 */
using Tavrel.Adapter.Display;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Display.ComponentVisualization;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <summary>How one representation is coloured. Each choice is reported at once, and the popup stays open.</summary>
internal sealed class ColorThemePopup : IDisposable
{
    private const float DefaultRampEnd = 5;

    /// <summary>
    /// The keys drive the wiring in the constructor and the marking in Mark, and ButtonOf throws
    /// for a theme that has no entry here.
    /// </summary>
    private static readonly Dictionary<ColorTheme, string> ThemeButtons = new()
    {
        [ColorTheme.BFactor] = "b-factor-select",
        [ColorTheme.Occupancy] = "occupancy-select",
        [ColorTheme.ChainName] = "chain-name-select",
        [ColorTheme.ChainInstance] = "chain-instance-select",
        [ColorTheme.ModelInstance] = "model-instance-select",
        [ColorTheme.ElementType] = "element-type-select",
        [ColorTheme.ResidueType] = "residue-type-select",
        [ColorTheme.SecondaryStructure] = "secondary-structure-select",
        [ColorTheme.Uniform] = "uniform-select",
        [ColorTheme.HydrogenBonding] = "hbonding-select",
        [ColorTheme.Electrostatic] = "electrostatic-select",
    };

    private readonly ElectrostaticRampPopup _rampPopup;
    private readonly TavoToggle _carbonOnlyToggle;
    private readonly TavoColorPicker _colorPicker;
    private readonly IDisposable _pickedColors;
    /// <summary>
    /// Null means that choices are reported to nobody; SelectTheme then still marks the theme.
    /// </summary>
    private Action<Choice>? _onOptionSelected;
    private ColorTheme _currentColorTheme;
    private (float Min, float Max) _ramp;

    public ColorThemePopup(TavoPopup popup, TavoPopup rampPopup)
    {
        // Popup must be set before the loop below, since ButtonOf looks the buttons up through it.
        Popup = popup;
        _rampPopup = new(rampPopup);
        _carbonOnlyToggle = popup.Get<TavoToggle>("carbon-coloring-toggle");
        _colorPicker = popup.Get<TavoColorPicker>("color-picker");
        popup.ExceptFromClickAway(rampPopup);

        // The electrostatic button only opens the ramp popup; that theme is reported once the ramp
        // popup hands back its two ends.
        foreach (var theme in ThemeButtons.Keys)
            ButtonOf(theme).Clicked += theme == ColorTheme.Electrostatic ? OpenRamp : () => SelectTheme(theme);
        ButtonOf(ColorTheme.HydrogenBonding).RealTooltip = Legend.HydrogenBonding;
        // Reports the current theme again, so that the toggle's value reaches the callback without
        // a change of theme.
        _carbonOnlyToggle.Clicked += () => SelectTheme(_currentColorTheme);
        // The first value is skipped, so it does not count as a pick; each later one selects the
        // uniform theme, whichever was marked before.
        _pickedColors = _colorPicker.ColorChanged.Skip(1).Subscribe(_ => SelectTheme(ColorTheme.Uniform));
    }

    /// <param name="Color">Counts for the uniform theme.</param>
    public readonly record struct Choice(
        ColorTheme Theme,
        bool CarbonsOnly,
        HexColor Color,
        float RampMin,
        float RampMax
    );

    public TavoPopup Popup { get; }

    /// <summary>Opens right of <paramref name="neighbour"/>, or closes if it is open for this button.</summary>
    public void Open(
        Element button,
        Element neighbour,
        ComponentVisualization visualization,
        bool hasElectrostatic,
        Action<Choice> onOptionSelected
    )
    {
        _onOptionSelected = null;
        ShowStored(visualization);
        _onOptionSelected = onOptionSelected;
        // Shown only when both hold: there is electrostatic data and the representation is a
        // surface.
        ButtonOf(ColorTheme.Electrostatic)
            .SetHidden(!hasElectrostatic || visualization.Visual != VisualizationType.Surface);
        Popup.TogglePopupNextTo(neighbour, button);
    }

    /// <summary>Marks the colouring that is stored, as after a choice that was refused, and reports nothing.</summary>
    public void ShowStored(ComponentVisualization visualization)
    {
        // Moving the picker is no choice of the user's, so nobody listens meanwhile.
        var listener = _onOptionSelected;
        _onOptionSelected = null;
        if (visualization.UniformColor is { } color)
            _colorPicker.SetValue(new Rgba(color.X, color.Y, color.Z, color.W));
        _onOptionSelected = listener;

        _carbonOnlyToggle.SetValueWithoutNotify(visualization.CarbonsOnly);
        // A missing end falls back on its own: a stored minimum of -2 with no maximum gives -2 to
        // 5.
        UpdateRampValues(visualization.RampMin ?? -DefaultRampEnd, visualization.RampMax ?? DefaultRampEnd);
        // Comes last, because a colour change raised by the picker above runs SelectTheme, which
        // marks the uniform theme even while nobody listens.
        Mark(visualization.Theme);
    }

    public void Close()
    {
        _rampPopup.Close();
        Popup.ClosePopup();
    }

    /// <summary>Shows other ends of the electrostatic ramp, and reports nothing.</summary>
    public void UpdateRampValues(float min, float max)
    {
        _ramp = (min, max);
        ButtonOf(ColorTheme.Electrostatic).RealTooltip = Legend.Electrostatic(min, max);
        _rampPopup.SetValues(min, max);
    }

    public void Dispose() => _pickedColors.Dispose();

    private TavoButton ButtonOf(ColorTheme theme) => Popup.Get<TavoButton>(ThemeButtons[theme]);

    private void OpenRamp() =>
        _rampPopup.Open(
            ButtonOf(ColorTheme.Electrostatic),
            _ramp.Min,
            _ramp.Max,
            (min, max) =>
            {
                // The ends are stored first, as SelectTheme reads them from _ramp.
                UpdateRampValues(min, max);
                SelectTheme(ColorTheme.Electrostatic);
            }
        );

    private void SelectTheme(ColorTheme theme)
    {
        var picked = _colorPicker.CurrentColor;
        var color = new HexColor(Channel(picked.R), Channel(picked.G), Channel(picked.B));
        _onOptionSelected?.Invoke(new(theme, _carbonOnlyToggle.Value, color, _ramp.Min, _ramp.Max));
        Mark(theme);

        // Scales 0 to 1 up to a byte and saturates outside it: 0.5 gives 127.5, which rounds to
        // 128, while 1.2 gives 306 and ends at 255.
        static byte Channel(float value) => byte.CreateSaturating(MathF.Round(value * 255));
    }

    private void Mark(ColorTheme current)
    {
        // Kept for the carbon toggle, which reports this theme again when clicked.
        _currentColorTheme = current;
        Popup.Get("carbon-coloring").SetHidden(current == ColorTheme.ElementType);
        _colorPicker.SetHidden(current != ColorTheme.Uniform);
        foreach (var theme in ThemeButtons.Keys)
            ButtonOf(theme).SetClass(TavoButton.SelectedClassName, theme == current);
    }
}
