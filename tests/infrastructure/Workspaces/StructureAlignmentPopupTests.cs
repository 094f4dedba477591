/*
 * Checks the alignment popup from the user's side: which entries and chains can be ticked, what
 * request Align sends, and how results or a failure appear and go away. The constructor opens the
 * popup on a small anchor button with two protein entries and a ligand. Tests click controls by
 * their text; the callback given to Open records the request as a string, and no alignment is run.
 * The tests play the run themselves by setting the running flag, results or failure on the view
 * model.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Tests.Workspaces;

public sealed class StructureAlignmentPopupTests : IDisposable
{
    private readonly PanelDriver _ui = PanelDriver.Parse(
        """<TavoButton name="anchor" text="Align to" style="width: 80px" />"""
    );
    private readonly StructureAlignmentViewModel _viewModel = new();
    private readonly StructureAlignmentPopup _popup;
    /// <summary>
    /// The last request as "serial:chains", with entries parted by spaces. It stays null until
    /// Align gets through to the callback.
    /// </summary>
    private string? _validated;

    public StructureAlignmentPopupTests()
    {
        _popup = new(TavoPopup.Instantiate(nameof(StructureAlignmentPopup), _ui.Root), _viewModel, new InlineContext());
        Open();
    }

    public void Dispose()
    {
        _popup.Dispose();
        _ui.Dispose();
    }

    /// <summary>
    /// A ticked entry starts with all its chains. A click on C then narrows the choice to C, and B
    /// joins it, sent in chain order as BC. Unticking the last chain goes back to all, and clicking
    /// All while all are taken leaves only the first, A. Unticking an entry forgets its chains, so
    /// ticking it again gives ABC.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("trimer", "2:ABC")]
    [InlineData("trimer All", "2:A")]
    [InlineData("trimer C B", "2:BC")]
    [InlineData("trimer C B All", "2:ABC")]
    [InlineData("trimer B B", "2:ABC")]
    [InlineData("trimer B trimer trimer", "2:ABC")]
    [InlineData("trimer B monomer trimer", "4:X")]
    [InlineData("monomer monomer", null)]
    public void A_ticked_entry_always_has_a_chain(string clicks, string? request)
    {
        // Align is clicked even when nothing is ticked; the request must then remain null.
        Click([.. clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries), "Align"]);

        Assert.Equal(request, _validated);
    }

    [Fact]
    public void Results_replace_the_choices_and_last_until_the_next_run_or_opening()
    {
        // The ligand entry is not offered, as it contains no protein.
        Assert.Equal(["trimer", "monomer"], ShownTexts("align-checkbox"));
        var validate = _ui.Get<ProgressButton>("validate-button");
        Assert.Equal((false, StructureAlignmentPopup.NothingTickedReason), (validate.Enabled, validate.OffReason));
        Click("monomer");
        Assert.True(validate.Enabled);
        // The monomer has a single chain, so there is no chain to choose and no chain box is
        // shown.
        Assert.Empty(ShownTexts("chain-checkbox"));
        Click("trimer", "Align");
        // The callback only records the request, so the running state has to be set by hand.
        _viewModel.SetAlignRunning(true);
        Assert.False(_ui.Get("validate-button").Enabled);

        Publish();
        _viewModel.SetAlignRunning(false);
        // Rows follow the popup's entry order, trimer before monomer, though the dictionary names
        // 4 first. Entry 9 was never offered and gets no row. The distance is rounded to two
        // decimals, 0.1234 to 0.12, and a whole 2 has none.
        Assert.Equal(["RMSD: 0.12 <size=75%>Å</size>", "RMSD: 2 <size=75%>Å</size>"], ShownTexts("rmsd"));
        Assert.Equal(["Length: 96", "Length: 8"], ShownTexts("length"));
        // Results also clear the ticks, so the button is off again for want of a choice.
        Assert.Equal((false, StructureAlignmentPopup.NothingTickedReason), (validate.Enabled, validate.OffReason));
        Assert.DoesNotContain(_ui.Root.FindAll<TavoCheckbox>("align-checkbox"), box => box.Value);

        _viewModel.SetAlignRunning(true);
        Assert.Empty(ShownTexts("rmsd"));

        Publish();
        Click("trimer");
        _ui.Click("close-button");
        Open();
        Assert.Empty(ShownTexts("rmsd"));
        Assert.Empty(_viewModel.AlignmentSelectedEntries);

        void Publish() =>
            _viewModel.SetAlignmentResult(
                new(1),
                new Dictionary<EntrySerial, AlignmentFit>
                {
                    [new(4)] = new(2, 8),
                    [new(2)] = new(0.1234f, 96),
                    [new(9)] = default,
                }
            );
    }

    [Fact]
    public void A_failed_run_says_why_until_the_next_run_or_opening()
    {
        Assert.Empty(ShownTexts("align-failure-text"));
        Click("trimer", "Align");
        _viewModel.SetAlignRunning(true);

        _viewModel.SetAlignmentFailure(default, "Reference does not contain enough alpha carbons to align.");
        // The failure arrives while the run is still marked as running; text and button state are
        // read after it has ended.
        _viewModel.SetAlignRunning(false);
        Assert.Equal(["Reference does not contain enough alpha carbons to align."], ShownTexts("align-failure-text"));
        Assert.Equal(ProgressButton.ProgressState.Fail, _ui.Get<ProgressButton>("validate-button").State);

        // Starting another run is enough to remove the old message, before any new outcome is
        // known.
        _viewModel.SetAlignRunning(true);
        Assert.Empty(ShownTexts("align-failure-text"));
        _viewModel.SetAlignmentFailure(default, "No protein to align.");
        _viewModel.SetAlignRunning(false);
        Assert.Single(ShownTexts("align-failure-text"));
        _ui.Click("close-button");
        Open();
        Assert.Equal(["trimer", "monomer"], ShownTexts("align-checkbox"));
        Assert.Empty(ShownTexts("align-failure-text"));
    }

    /// <summary>
    /// Each character of the string becomes a chain of its own: "ABC" gives A, B and C.
    /// </summary>
    private static EntryComponentsRenderData Entry(int serial, string name, string chains, bool isProtein = true) =>
        new()
        {
            EntrySerial = new(serial),
            Name = name,
            Chains = [.. chains.Select(chain => new ChainName($"{chain}"))],
            ContainsProtein = isProtein,
        };

    private void Open()
    {
        // Runs again whenever a test reopens the popup, with the same entries, so whatever differs
        // afterwards is state the popup or view model has kept. Two ticked entries would be
        // recorded as "2:ABC 4:X".
        _popup.Open(
            _ui.Get("anchor"),
            "reference",
            new([Entry(2, "trimer", "ABC"), Entry(3, "ligand", "L", isProtein: false), Entry(4, "monomer", "X")]),
            (entries, chains) =>
                _validated = string.Join(
                    ' ',
                    entries.Select(entry =>
                        $"{entry.Value}:{string.Concat(chains[entry].Select(chain => chain.Value))}"
                    )
                )
        );
        _ui.Wait(20);
    }

    /// <summary>
    /// Each text is looked up just before its click, so a later one may name a control, such as a
    /// chain box, that an earlier click brought up.
    /// </summary>
    private void Click(params string[] texts) => Array.ForEach(texts, text => _ui.Click(_ui.WithText(text)));

    private IEnumerable<string> ShownTexts(string name)
    {
        _ui.Step();
        // Hidden elements stay in the tree with an empty layout, so they are filtered out by that,
        // after a step has brought the layout up to date. Any named element that is not a label
        // must be a checkbox, or the cast throws.
        return _ui
            .Root.FindAll<Element>(name)
            .Where(element => !element.Layout.IsEmpty)
            .Select(element => element is Label label ? label.Text : ((TavoCheckbox)element).Text);
    }
}
