/*
 * Checks what the representation menu writes on its tooltips and what a click on an eye asks for.
 * The constructor puts a RepresentationMenu into a bench beside a ComponentsMenuRig; each test
 * hands components to the rig through Show, then reads the buttons back from the bench's UI by
 * name or class.
 */
using Tavrel.Application.Display;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Representations;
using Tavrel.Infrastructure.Tests.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Representations;

public sealed class RepresentationMenuTests : IDisposable
{
    private readonly MenuBench _bench = new();
    private readonly RenderRig _render = new();
    private readonly ComponentsMenuRig _rig;

    public RepresentationMenuTests()
    {
        // The components menu and the engine are provided before the representation menu is added,
        // so that it finds them when it is made.
        _rig = new ComponentsMenuRig(_render.Engine);
        _bench.Host.Provide(_rig.Menu);
        _bench.Host.Provide(_render.Engine);
        _bench.Add<RepresentationMenu>();
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Each_eye_is_named_for_what_its_click_does_where_an_entry_is_partly_hidden()
    {
        // Entry 1 has one visible and one hidden component, entry 2 a single visible one: a partly
        // hidden entry still offers Hide.
        Show(Component(1, OfEntry(1)), Component(2, OfEntry(1)) with { Hidden = true }, Component(3, OfEntry(2)));

        Assert.Equal(["Hide", "Hide"], EntryEyes.Select(eye => eye.RealTooltip));
        Assert.Equal("Show All", _bench.Ui.Get<TavoButton>("show-all-button").RealTooltip);

        using var requests = _rig.Menu.ToggleComponentsHiddenObservable.ToLiveList();
        _bench.Do(() => _bench.Ui.Click(EntryEyes[0]));
        // The request names component 2 as well, though it is hidden already.
        Assert.Equal([1, 2], requests.Single().ComponentIds);
        Assert.True(requests[0].Hide);

        Show(Component(1, OfEntry(1)) with { Hidden = true }, Component(2, OfEntry(1)) with { Hidden = true });
        Assert.Equal("Show", EntryEyes[0].RealTooltip);
    }

    [Fact]
    public void A_styles_button_cut_short_by_a_long_name_says_what_it_shows_on_its_tooltip()
    {
        Show(
            Component(1, OfEntry(1)) with
            {
                Name = "Sequence selection of the first ten residues",
                Visualizations = [],
            },
            Component(2, OfEntry(1))
        );
        var buttons = _bench
            .Ui.Root.FindAll<TavoButton>(className: "representations-button")
            .Where(button => button.IsVisible())
            .ToList();

        Assert.Equal(
            ["No Representations: choose how it is drawn", "Stick: choose how it is drawn"],
            buttons.Select(button => button.RealTooltip)
        );
    }

    /// <summary>
    /// Queried again at each use, so the eye read after the second Show belongs to the new
    /// contents.
    /// </summary>
    private List<TavoButton> EntryEyes =>
        [
            .. _bench
                .Ui.Root.FindAll<Element>(className: "entry-item")
                .Select(header => header.Get<TavoButton>(className: "show-button")),
        ];

    private void Show(params ComponentDisplayModel[] components) => _bench.Do(() => _rig.Show(components));
}
