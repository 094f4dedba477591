/*
 * Builds one row of the tool form: a title, optional help and an editor for a single argument, all
 * put together in the constructor before the row joins its parent. Data runs both ways between the
 * editor and the shared argument state: user edits are written to the state, and state changes are
 * brought to the main thread before they touch an element. Text and toggle editors write the state
 * directly, while picking and removing files or SMILES goes through the owning menu, and the chips
 * are redrawn when the state's list changes. The row must be disposed to end its subscriptions,
 * and destroyed to leave the element tree as well.
 */
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Application.IO;
using Tavrel.Application.Tools.Zund;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.Zund.ZundToolsViewModel;
using static Tavrel.Infrastructure.UI.ProgressButton;

namespace Tavrel.Infrastructure.Tools.Zund;

public sealed partial class ZundToolsMenu
{
    /// <summary>
    /// One argument's row: its name, its help and an editor chosen by its kind. It keeps no value of its own; it reads
    /// and writes the argument's state.
    /// </summary>
    public sealed class ArgRow : IDisposable
    {
        private const string RequiredMark = " <color=#F32B49>*</color>";

        private readonly Element _container = new();
        private readonly CompositeDisposable _rowSubscriptions = [];
        /// <summary>
        /// Kept apart from the row's subscriptions because these end at each redraw of the chips,
        /// while the others must last as long as the row.
        /// </summary>
        private readonly CompositeDisposable _chipSubscriptions = [];
        private readonly ArgInputState _state;
        private readonly ZundToolsMenu _menu;

        public ArgRow(Element parent, ArgInputState state, ZundToolsMenu menu)
        {
            (_state, _menu) = (state, menu);
            _container.AddClasses("zund-content column gap-1 mb-2 px-3 py-2 shrink-0");
            var title = new TavoText { Text = state.Arg.Name + (state.Arg.IsRequired ? RequiredMark : "") };
            title.AddClasses("font-bold");
            _container.Add(title);
            if (!string.IsNullOrEmpty(state.Arg.Description))
            {
                var help = new TavoText { Text = state.Arg.Description, Variant = TavoText.TextVariant.Caption };
                help.AddClasses("text-muted ws-normal");
                _container.Add(help);
            }

            BuildControl();
            parent.Add(_container);
        }

        /// <summary>
        /// Takes the row out of the tree and then ends its subscriptions; Dispose alone leaves the
        /// elements where they are.
        /// </summary>
        public void Destroy()
        {
            _container.RemoveFromParent();
            Dispose();
        }

        public void Dispose()
        {
            // Disposed here, not cleared as in a redraw: a disposed composite at once disposes
            // whatever is added to it later, so no chip can subscribe after the row has ended.
            _chipSubscriptions.Dispose();
            _rowSubscriptions.Dispose();
        }

        private void BuildControl()
        {
            // The order decides where kinds overlap: a SMILES argument gets its picker whatever
            // its type, and a Boolean is tested before a file. What is left, such as a Dict that
            // is neither SMILES nor file, falls to the text field.
            if (_state.IsSmiles)
                BuildSmilesPicker();
            else if (_state.Arg.Type == ZundArgType.Boolean)
                BuildToggle();
            else if (_state.IsFile)
                BuildFilePicker();
            else
                BuildTextField();
        }

        private void BuildTextField()
        {
            var field = new TavoTextField
            {
                Name = "arg-field",
                Multiline = _state.Arg.Type is ZundArgType.Dict or ZundArgType.List,
            };
            field.SetValueWithoutNotify(_state.TextValue.Value);
            // A workspace id or scene serial is shown but cannot be typed over; changes of the
            // state still reach the disabled field through the subscription below.
            field.SetEnabled(!_state.IsWorkspaceId && !_state.IsSceneSerial);
            field.OnChange().Subscribe(text => _state.TextValue.Value = text).AddTo(_rowSubscriptions);
            // Typing "ab" writes "ab" to the state, which sends it back here; it equals the
            // field's text and is dropped. Only a value from elsewhere is set, without notifying,
            // so it is not written to the state again.
            OnMain(_state.TextValue)
                .Where(text => text != field.Value)
                .Subscribe(field.SetValueWithoutNotify)
                .AddTo(_rowSubscriptions);
            _container.Add(field);
        }

        private void BuildToggle()
        {
            var toggle = new TavoToggle { Name = "arg-toggle" };
            toggle.SetValueWithoutNotify(_state.BoolValue.Value);
            toggle.OnToggle().Subscribe(isOn => _state.BoolValue.Value = isOn).AddTo(_rowSubscriptions);
            // Breaks the same loop as in the text field: the toggle's own change comes back equal
            // and is dropped.
            OnMain(_state.BoolValue)
                .Where(isOn => isOn != toggle.Value)
                .Subscribe(toggle.SetValueWithoutNotify)
                .AddTo(_rowSubscriptions);
            _container.Add(toggle);
        }

        private void BuildFilePicker()
        {
            // Decided from the argument's name alone; it picks both the button's wording and the
            // filter, so a sequence argument offers polymers only.
            var isSequence = IsSequenceArgName(_state.Arg.Name);
            var button = new TavoButton
            {
                Name = "arg-add-button",
                Variant = TavoButton.ButtonVariant.Secondary,
                Size = TavoButton.ButtonSize.Small,
                IconName = "plus",
                Text = (_state.IsMultiFile, isSequence) switch
                {
                    (true, true) => "Add sequence",
                    (true, false) => "Add file",
                    (false, true) => "Choose sequence",
                    (false, false) => "Choose file",
                },
            };
            var chips = Chips();
            var mode = new SourcePickMode(
                _menu.ShowFormatPicker,
                isSequence ? PolymerFilter.PolymersOnly : PolymerFilter.Any
            );
            button.OnClick().Subscribe(_ => _menu.ShowSourcePicker(button, _state, mode)).AddTo(_rowSubscriptions);
            _container.Add(button);
            _container.Add(chips);
            OnMain(_state.Files).Subscribe(files => RebuildChips(chips, files)).AddTo(_rowSubscriptions);
        }

        private void BuildSmilesPicker()
        {
            // A single SMILES can be typed or exported, so the text field comes first and shows
            // the value; several are shown as chips below the button instead.
            if (_state.IsSingleSmiles)
                BuildTextField();
            var button = new ProgressButton
            {
                Name = "arg-add-button",
                Variant = TavoButton.ButtonVariant.Secondary,
                Size = TavoButton.ButtonSize.Small,
                DefaultIcon = "plus",
                DefaultText = _state.IsSingleSmiles ? "Export from structure" : "Add SMILES",
                InProgressText = "Exporting...",
            };
            var mode = new SourcePickMode(_menu.ExportSmilesLeaf, PolymerFilter.NonPolymersOnly);
            button.OnClick().Subscribe(_ => _menu.ShowSourcePicker(button, _state, mode)).AddTo(_rowSubscriptions);
            // The button follows the state rather than the click, so it returns to its default
            // when the export flag falls, however the export ended.
            OnMain(_state.IsExporting)
                .Subscribe(isExporting => button.State = isExporting ? ProgressState.InProgress : ProgressState.Default)
                .AddTo(_rowSubscriptions);
            _container.Add(button);
            if (_state.IsSingleSmiles)
                return;
            var chips = Chips();
            _container.Add(chips);
            OnMain(_state.SmilesValues).Subscribe(values => RebuildSmilesChips(chips, values)).AddTo(_rowSubscriptions);
        }

        /// <summary>A new scene changes the states on the display pipeline's thread; the row is changed on the main one.</summary>
        private Observable<T> OnMain<T>(Observable<T> values) => values.ObserveOn(_menu.World.MainThread);

        private static Element Chips()
        {
            var chips = new Element { Name = "arg-chips" };
            chips.AddClasses("column gap-1 mt-1");
            return chips;
        }

        /// <summary>
        /// A file named "lig" whose extension is "sdf" reads "lig (SDF)"; the invariant upper case
        /// keeps the label the same in every culture.
        /// </summary>
        private void RebuildChips(Element chips, IReadOnlyList<FileArgSelection> files) =>
            Rebuild(
                chips,
                files,
                file => $"{file.DisplayName} ({file.Format.ToExtension().ToUpperInvariant()})",
                file => _menu.RemoveFileSelection(_state.Arg.Name, file)
            );

        private void RebuildSmilesChips(Element chips, IReadOnlyList<string> values) =>
            Rebuild(chips, values, value => value, value => _menu.RemoveSmilesValue(_state.Arg.Name, value));

        private void Rebuild<T>(Element chips, IReadOnlyList<T> items, Func<T, string> label, Action<T> remove)
        {
            // Cleared rather than disposed, so that the set can take the new chips' subscriptions;
            // the old chips' handlers end before their buttons go.
            _chipSubscriptions.Clear();
            chips.Clear();
            chips.SetHidden(items.Count == 0);
            foreach (var item in items)
            {
                var chip = new TavoButton
                {
                    Variant = TavoButton.ButtonVariant.Secondary,
                    Size = TavoButton.ButtonSize.Small,
                    IconName = "x",
                    Text = label(item),
                    RealTooltip = "Remove",
                };
                // A click only asks for the removal; the chip itself stays until the state sends a
                // list without the item and the chips are redrawn.
                chip.OnClick().Subscribe(_ => remove(item)).AddTo(_chipSubscriptions);
                chips.Add(chip);
            }
        }
    }
}
