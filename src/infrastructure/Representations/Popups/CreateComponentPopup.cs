using Tavrel.Adapter.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <param name="EntryIndices">Empty stands for all entries.</param>
/// <param name="ChainNames">Empty stands for all chains.</param>
/// <param name="Filter">Null for a ligand.</param>
internal readonly record struct CreateComponentEvent(
    int[] EntryIndices,
    ChainName[] ChainNames,
    string Name,
    Filter? Filter,
    int? LigandIndex
);

/// <summary>
/// Composes the name and the filter of a new component. It stays open, so that several can be made in a row. A chip
/// that finds nothing to hold is switched off, and says so, from the start and whenever what it is narrowed by changes:
/// each is looked at on the pool, as large structures take a while to search.
/// </summary>
/// <param name="mainThread">Where the looks' answers are shown.</param>
internal sealed class CreateComponentPopup(TavoPopup popup, SynchronizationContext mainThread)
{
    public const string NothingMatchesReason = "Nothing shown matches this, so there is no component to make of it.";

    private static readonly string[] PresetFoldouts = ["type-foldout", "amino-acid-foldout", "nucleotide-foldout"];

    private readonly TavoPopup _popup = popup;
    private readonly TavoTextField _residueRanges = popup.Get<TavoTextField>("residue-ranges");
    private readonly List<int> _selectedEntries = [];
    private readonly List<ChainName> _selectedChains = [];
    private readonly Dictionary<TavoButton, ComponentPresets.Preset> _presets = [];
    private string[] _entryNames = [];
    private Func<CreateComponentEvent, bool>? _onEvent;
    private Func<CreateComponentEvent, Func<bool>>? _matches;
    private int _looks;

    public CreateComponentPopup Build()
    {
        AddPresets("type-foldout", ComponentPresets.MoleculeTypes);
        AddPresets("amino-acid-foldout", ComponentPresets.AminoAcids);
        AddPresets("nucleotide-foldout", ComponentPresets.Nucleotides);
        foreach (var foldout in PresetFoldouts)
            _popup.Get<Foldout>(foldout).OnValueChanged().Where(open => open).Subscribe(_ => OfferAll());

        var create = _popup.Get<TavoButton>("create-residue-range");
        create.OnClick().Merge(_residueRanges.OnSubmit()).Subscribe(_ => CreateResidueRange(create));
        _residueRanges
            .OnChange()
            .Prepend("")
            .Subscribe(text =>
            {
                create.SetEnabled(
                    ResidueRanges.Parse(text) is not null,
                    "Type residue numbers and ranges, such as 10-20,25."
                );
                _residueRanges.SetClass("invalid", !create.Enabled && !string.IsNullOrWhiteSpace(text));
            });
        return this;
    }

    /// <summary>What the ticked entries and chains put before a name, such as "Chain A, B - ".</summary>
    private string NamePrefix =>
        Listed("", _selectedEntries.Select(index => _entryNames[index]))
        + Listed("Chain ", _selectedChains.Select(chain => chain.Value));

    /// <param name="entries">The names of the entries to choose from; null when it is opened for one entry.</param>
    /// <param name="entryData">The entry whose chains, residues and ligands it offers, if any.</param>
    /// <param name="onEvent">False when nothing matched, and so no component was asked for.</param>
    /// <param name="matches">
    /// Whether a component so made would hold atoms: a check, taken on the main thread, that runs on any.
    /// </param>
    public void Open(
        string[]? entries,
        CurrentEntryData? entryData,
        Element anchor,
        Func<CreateComponentEvent, bool> onEvent,
        Func<CreateComponentEvent, Func<bool>> matches
    )
    {
        (_entryNames, _onEvent, _matches) = (entries ?? [], onEvent, matches);
        _selectedEntries.Clear();
        _selectedChains.Clear();
        _residueRanges.ClearValue();
        foreach (var foldout in _popup.FindAll<Foldout>())
            foldout.SetValueWithoutNotify(foldout.Name is "entry-foldout" or "chain-foldout");

        Fill("entry-foldout", entries is null ? [] : EntryCheckboxes());
        Fill(
            "chain-foldout",
            entryData is { Chains.Length: > 1 }
                ? entryData.Chains.Where(chain => !string.IsNullOrEmpty(chain.Value)).Select(ChainCheckbox)
                : []
        );
        Fill(
            "ligand-foldout",
            entryData?.Ligands.Select(
                (name, index) => Chip(name, chip => Raise(chip, $"Ligand {name}", filter: null, index))
            )
                ?? []
        );
        _popup.Get("residue-foldout").SetHidden(entryData is null);
        OfferAll();
        _popup.TogglePopupAt(anchor);
    }

    private static string Listed(string lead, IEnumerable<string> names) =>
        names.Any() ? $"{lead}{string.Join(", ", names.Order())} - " : "";

    private static TavoButton Chip(string text, Action<TavoButton> onClick)
    {
        var chip = new TavoButton
        {
            Text = RichText.Escape(text),
            Variant = TavoButton.ButtonVariant.Secondary,
            Size = TavoButton.ButtonSize.Small,
            Layer = UILayer.EditorOnly,
        };
        chip.Clicked += () => onClick(chip);
        return chip;
    }

    private void AddPresets(string foldout, ComponentPresets.Preset[] presets) =>
        Fill(
            foldout,
            presets.Select(preset =>
            {
                var chip = Chip(preset.Label, chip => Raise(chip, NamePrefix + preset.Label, preset.Filter));
                _presets[chip] = preset;
                return chip;
            })
        );

    private void Fill(string name, IEnumerable<Element> controls)
    {
        var foldout = _popup.Get(name);
        foldout.Clear();
        foreach (var control in controls)
            foldout.Add(control);
        foldout.SetHidden(foldout.Children is []);
    }

    /// <summary>"All Entries" is a reset: it is ticked exactly while no entry is.</summary>
    private TavoCheckbox[] EntryCheckboxes()
    {
        var all = new TavoCheckbox { Text = "All Entries" };
        var entries = Array.ConvertAll(_entryNames, name => new TavoCheckbox { Text = RichText.Escape(name) });
        all.Toggled += _ => Change(_selectedEntries.Clear);
        all.Toggled += _ => OfferAll();
        foreach (var (index, checkbox) in entries.Index())
            checkbox.Toggled += isTicked =>
            {
                Change(() => Tick(_selectedEntries, index, isTicked));
                OfferAll();
            };
        all.SetValueWithoutNotify(true);
        return [all, .. entries];

        void Change(Action edit)
        {
            edit();
            all.SetValueWithoutNotify(_selectedEntries is []);
            foreach (var (index, checkbox) in entries.Index())
                checkbox.SetValueWithoutNotify(_selectedEntries.Contains(index));
        }
    }

    private TavoCheckbox ChainCheckbox(ChainName chain)
    {
        var checkbox = new TavoCheckbox { Text = RichText.Escape(chain.Value) };
        checkbox.Toggled += isTicked =>
        {
            Tick(_selectedChains, chain, isTicked);
            OfferAll();
        };
        return checkbox;
    }

    private static void Tick<T>(List<T> ticked, T item, bool isTicked)
    {
        if (isTicked)
            ticked.Add(item);
        else
            ticked.Remove(item);
    }

    private void CreateResidueRange(TavoButton create)
    {
        if (ResidueRanges.Parse(_residueRanges.Value) is { } serials)
            Raise(create, $"{NamePrefix}Residues {_residueRanges.Value}", Filter.ResidueSerialsFilter(serials));
    }

    /// <summary>
    /// What found nothing may find something once the entries or chains that narrow it change: the chips of the open
    /// foldouts are looked at again, and a later look takes the place of one that has not answered yet.
    /// </summary>
    private void OfferAll()
    {
        foreach (var chip in _popup.FindAll<TavoButton>().Where(chip => chip.OffReason == NothingMatchesReason))
            chip.SetEnabled(true, NothingMatchesReason);
        var look = ++_looks;
        if (_matches is not { } matches)
            return;
        var asked = PresetFoldouts
            .Select(name => _popup.Get<Foldout>(name))
            .Where(foldout => foldout.Value)
            .SelectMany(foldout => foldout.FindAll<TavoButton>())
            .Select(chip =>
                (Chip: chip, Holds: matches(EventOf(NamePrefix + _presets[chip].Label, _presets[chip].Filter)))
            )
            .ToArray();
        if (asked is [])
            return;
        Observable
            .FromAsync(_ => new ValueTask<bool[]>(Task.Run(() => Array.ConvertAll(asked, chip => chip.Holds()))))
            .ObserveOn(mainThread)
            .Subscribe(found =>
            {
                if (look != _looks)
                    return;
                foreach (var ((chip, _), holds) in asked.Zip(found))
                    chip.SetEnabled(holds, NothingMatchesReason);
            });
    }

    private CreateComponentEvent EventOf(string name, Filter? filter, int? ligandIndex = null) =>
        new(
            [.. _selectedEntries],
            [.. _selectedChains],
            // Ticking many long entry names must not go past the longest name.
            ComposedNames.Fitted(name),
            filter,
            ligandIndex
        );

    private void Raise(TavoButton source, string name, Filter? filter, int? ligandIndex = null)
    {
        var made = _onEvent?.Invoke(EventOf(name, filter, ligandIndex));
        if (made != false)
            return;
        source.SetEnabled(false, NothingMatchesReason);
        source.ShowTooltipNow();
    }
}
