/*
 * Runs the whole sequence menu inside a hosted world and checks what it shows and which picks it
 * keeps when its rows change. The constructor provides the menu's dependencies to the host, then
 * builds the world and drives its panel. Each test feeds residues through Show or ShowOnChain,
 * which replace the workspace and step the panel, and then reads the menu's current selection or
 * the elements on the panel. Picks are looked up by entry and model serial, and these are the same
 * for each model shown.
 */
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Selections;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Tests.Workspaces;

/// <summary>The sequence viewer's picks when its rows are replaced, as another workspace shows its first entry.</summary>
public sealed class SequenceMenuTests : IDisposable
{
    /// <summary>
    /// Must equal the entry serial that SequenceViews.Show gives, since it is half of the key under
    /// which picks are looked up.
    /// </summary>
    private static readonly EntrySerial Entry = new(1);

    private readonly MenuHost _host = new();
    private readonly FakePorts _ports = new();
    private readonly SequenceMenuViewModel _viewModel = new();
    /// <summary>
    /// Set in the build callback below, because the menu is made by adding it to the world's root;
    /// everything it needs is provided to the host before that.
    /// </summary>
    private SequenceMenu _menu = null!;
    private readonly PanelDriver _ui;

    public SequenceMenuTests()
    {
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use(_viewModel);
        _ports.Use<ISelectionService>(_ports.Get<SelectionService>());
        _host.Provide(_viewModel);
        _host.Provide(_ports.Get<SequencesMenuController>());
        _host.Provide(new ToolsViewModel());
        _host.Provide(new LeftSidebarViewModel());
        _host.Provide(new ApplicationMenuViewModel());
        _host.Provide<TimeProvider>(TimeProvider.System);
        var permission = new WorkspacePermissionViewModel();
        permission.SetCanEdit(true);
        _host.Provide(permission);
        _viewModel.ToggleVisible(true);
        _ui = _host.Drive(
            _host.World.Build(
                "ApplicationMenu",
                root =>
                {
                    root.Add(new Engine.Documents.WorldDocument("ApplicationMenu"));
                    _menu = root.Add<SequenceMenu>();
                }
            )
        );
    }

    public void Dispose()
    {
        _viewModel.Dispose();
        _host.Dispose();
    }

    private void Show(params string[] residues) => ShowOnChain("A", residues);

    private void ShowOnChain(string chain, params string[] residues)
    {
        // Atom and residue serials restart at 1 on every call, and the model serial is always the
        // first. A second model therefore reuses the serials of the one it replaces, which is the
        // collision the picks test relies on.
        var model = new ModelDisplayModel
        {
            ModelSerial = ModelSerial.First,
            AtomSerials = [.. residues.Select((_, index) => new AtomSerial(index + 1))],
            ResidueNames = [.. residues.Select(name => new ResidueName(name))],
            ResidueSerials = [.. residues.Select((_, index) => new ResidueSerial(index + 1))],
            ChainNames = [.. residues.Select(_ => new ChainName(chain))],
            InsertionCodes = [.. residues.Select(_ => InsertionCode.Empty)],
        };
        SequenceViews.Show(_viewModel, model, "Entry");
        _ui.Step();
        _ui.Step();
    }

    [Fact]
    public void Picks_on_a_row_go_with_it_when_another_model_takes_its_serials()
    {
        Show("ALA", "GLY", "SER", "LYS", "TRP");
        // The row object is kept so that it can be handed to the menu again after another has
        // taken its place.
        var picked = _viewModel.Sequences.CurrentValue.Single();
        // The numbers are zero-based residue indexes: 3 is LYS and 4 is TRP.
        _menu.SyncSelection(picked, [3, 4], []);
        Assert.Equal(["LYS", "TRP"], _menu.GetCurrentFullSelection()[(Entry, ModelSerial.First)].Select(Name));

        // The new row has only indexes 0 and 1, yet its entry and model serials match the old
        // row's. Picks 3 and 4 would point past its end if the menu matched rows by serials alone.
        Show("ALA", "GLY");
        // A strip that the list has not bound again to the new row still counts in the old one.
        _menu.SyncSelection(picked, [3, 4], []);

        Assert.Empty(_menu.GetCurrentFullSelection());
    }

    [Fact]
    public void The_viewer_says_what_to_do_while_it_has_no_sequence_to_show()
    {
        _ui.Step();
        _ui.Step();
        Assert.True(_ui.Root.Get("no-sequences").IsVisible());
        Assert.False(_ui.Root.Get("sequence-lists").IsVisible());

        Show("ALA", "GLY");
        Assert.False(_ui.Root.Get("no-sequences").IsVisible());
        Assert.True(_ui.Root.Get("sequence-lists").IsVisible());
    }

    /// <summary>A file's residue and chain names fill the strip's cells as the characters they are, never as its tags.</summary>
    [Fact]
    public void Residue_and_chain_names_are_drawn_as_the_characters_they_hold()
    {
        // ALA and GLY are drawn as one letter, while the unknown name is drawn in full, so the
        // codes line has 1 + 5 + 1 = 7 characters.
        ShowOnChain("<i>", "ALA", "<sup>", "GLY");

        Printed.AsItStands(_ui.Root.Get<Label>("residue-names"), "A<sup>G");
        var chains = _ui.Root.Get<Label>("chains");
        // The chain name is padded to the 7 cells of its residues. If it were read as a tag, its
        // three characters would take no room and the label would measure narrower than the
        // escaped text.
        Assert.Equal(
            chains.MeasureText($"<b>{RichText.Escape("<i>".PadRight(7))}</b>"),
            chains.MeasureText(chains.Text)
        );
    }

    private static string Name(SequenceMenuViewModel.Residue residue) => residue.ResidueName.Value;
}
