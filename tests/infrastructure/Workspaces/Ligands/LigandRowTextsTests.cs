/*
 * Puts one ligand full of markup-like text into a table row and its details popup, and checks that
 * each text is drawn literally. The constructor hosts the popups and the row in one panel, fills
 * the row and steps the panel once, so both tests start from a finished row. The details test then
 * opens the popup from the row's button and steps again before it reads anything.
 */
using System.Numerics;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Tests.Workspaces.Ligands;

/// <summary>
/// A ligand whose name, structure, tag, columns and fields came from a file or a member, each holding what would draw
/// large and red if it were read as tags: the table's row and its details popup draw every one as it stands.
/// </summary>
public sealed class LigandRowTextsTests : IDisposable
{
    /// <summary>
    /// The column name is itself an opened tag, so the key is tested as well as the value.
    /// </summary>
    private const string Column = "<i>MW";
    /// <summary>
    /// A number behind a tag: it goes through FormatChemicalProperty like any other value, and the
    /// tag must come out as characters.
    /// </summary>
    private const string Value = "<size=300>512.6";

    private readonly LigandsMenuViewModel _table = new(new FakeFrameProvider());
    private readonly PanelDriver _ui;
    private readonly LigandItemUi _row;
    private readonly LigandDetailPopup _details;

    /// <summary>
    /// The same pair stands in Metadata and in ImportedProperties, so the row and the popup can be
    /// checked against the same constants.
    /// </summary>
    private readonly LigandItemRenderData _ligand = new()
    {
        Name = Printed.Poison,
        EntryName = $"{Printed.Poison}.sdf",
        TagName = Printed.Poison,
        Metadata = new Dictionary<string, string> { [Column] = Value },
        ImportedProperties = new Dictionary<string, string> { [Column] = Value },
    };

    public LigandRowTextsTests()
    {
        // Posted work runs inline, so the constructor has nothing to wait for.
        var mainThread = new InlineContext();
        var tags = new LigandTagsViewModel(new());
        LigandItemUi? row = null;
        LigandDetailPopup? details = null;
        _ui = PanelDriver.Host(root =>
        {
            root.Panel!.Viewport = new Vector2(1600, 900);
            var editor = new LigandEditTagsPopup(
                TavoPopup.Instantiate("LigandEditTagsPopup", root),
                _table,
                tags,
                mainThread
            );
            details = new LigandDetailPopup(TavoPopup.Instantiate("LigandDetailPopup", root));
            row = LigandItemUi.Create(
                details,
                new LigandTagsPopup(TavoPopup.Instantiate("LigandTagsPopup", root), editor, tags, mainThread),
                LayoutTemplate.Load("LigandItem"),
                _table
            );
            root.Add(row.Root);
        });
        (_row, _details) = (row!, details!);
        // Naming a single column gives the row a single metadata cell, which the row test relies
        // on.
        _row.Update(_ligand, [Column], isEditingLigand: false, _ => { });
        _ui.Step();
    }

    public void Dispose()
    {
        // The row and the popup go before the panel that hosts their elements.
        _row.Dispose();
        _details.Dispose();
        _ui.Dispose();
    }

    [Fact]
    public void The_rows_name_tag_and_cells_are_drawn_as_the_characters_they_hold()
    {
        // The expected name is taken from the table's own label for the ligand, so the test
        // follows whatever naming the table applies.
        var name = _table.RowLabel(_ligand).Name;
        Printed.AsItStands(_row.Root.Get<TavoText>("ligand-name"), name);
        Printed.TooltipAsItStands(_row.Root.Get<TavoText>("ligand-name").RealTooltip, $"{name}\n{_ligand.EntryName}");

        var tag = _row.Root.Get<TavoButton>("tags-button");
        Printed.AsItStands(tag, Printed.Poison);
        Printed.TooltipAsItStands(tag.RealTooltip, Printed.Poison);

        // Fails if the cell is missing, and also if a second text appears beside it.
        var cell = Assert.Single(_row.Root.Get("metadata-columns").Children.OfType<TavoText>());
        Printed.AsItStands(cell, LigandsMenuViewModel.FormatChemicalProperty(Value));
    }

    [Fact]
    public void The_details_popup_draws_the_title_fields_and_values_as_they_stand()
    {
        _details.Open(_row.Root.Get<TavoButton>("more-button"), _ligand, _ => { });
        // The popup's contents are read only after this step has let the panel process the
        // opening.
        _ui.Step();

        // The panel holds several popups, so the open one is picked; Single also fails if another
        // has opened with it.
        var popup = _ui.Root.FindAll<TavoPopup>().Single(open => open.IsOpen());
        Printed.AsItStands(popup.Get<TavoText>("ligand-title"), $"Ligand: {Printed.Poison}");
        // The imported property is expected on the last property line.
        var line = popup.FindAll<Element>(className: "ligand-property").Last();
        var (key, value) = (line.Children.OfType<TavoText>().First(), line.Children.OfType<TavoText>().Last());
        Printed.AsItStands(key, Column);
        Printed.AsItStands(value, LigandsMenuViewModel.FormatChemicalProperty(Value));
        // The line draws the formatted value, while the tooltip keeps the raw one.
        Printed.TooltipAsItStands(value.RealTooltip, Value);
    }

    private sealed class InlineContext : SynchronizationContext
    {
        /// <summary>
        /// Replaces the base class's queueing to the thread pool, so posted work stays on the
        /// test's thread and in order.
        /// </summary>
        public override void Post(SendOrPostCallback work, object? state) => work(state);
    }
}
