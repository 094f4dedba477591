/*
 * Drives the ligand table through its real interface, once as the owner of a large docking file
 * whose ratings and tags must reach a guest editor, and once as a viewer who may only look. Each
 * step clicks or fills a named element and then polls with Until, because the table and the other
 * participant catch up over later frames. The helpers at the end read the bound rows from the
 * element tree, sorted by height, so index 0 is the row on top. A row's Ligand can be replaced
 * while the row stays, which is why ClickStar waits before it clicks.
 */
using System.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

public sealed class LigandJourneys
{
    private static readonly string Egfr = Path.Combine(Samples.RepositoryRoot, "samples", "ligands", "egfr.sdf.gz");

    [Fact]
    public void A_docking_file_is_a_table_that_sorts_searches_rates_and_tags_and_a_colleague_sees_it()
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilWorkspaceIsOpen();
        var workspace = journey.CreateWorkspace();
        journey.Load(Egfr);
        journey.Click("LigandsTabButton");
        journey.Click("SizeToggleButton");
        var table = journey.Get<LigandsMenuViewModel>();
        var filters = (TavoButton)journey.Find("filters-button");
        // The label reads shown rows over all rows, so 365/365 means that the whole file has
        // arrived and no filter hides anything.
        journey.Until(() => filters.Text == "365/365");
        // Every ligand must have image content, also those scrolled out of view, while textures
        // are awaited only for the rows that are bound.
        Assert.All(table.AllLigands.CurrentValue, row => Assert.NotNull(row.ImageContent));
        journey.Until(() => ShownRows(journey).All(row => row.Ligand.ImageTexture is not null));
        Assert.StartsWith("ZINC02640583_1 [1]", ShownRows(journey)[0].Root.Get<TavoText>("ligand-name").Text);
        journey.Screenshot("ligand-table").Dispose();

        // The lightest of the file, by Open Babel's weights, comes first.
        journey.Click(HeaderSortButton(journey, "MolWeight"));
        journey.Until(() => FirstRowName(journey).StartsWith("ZINC00118570", StringComparison.Ordinal));
        journey.Fill("LigandsMenu/filter-field", "ZINC02");
        journey.Until(() => filters.Text == "6/365");
        // This filter stays set for the rest of the test, so the table holds one row and
        // ShownRows(journey)[0] below is ZINC00118570.
        journey.Fill("LigandsMenu/filter-field", "ZINC00118570");
        journey.Until(() => filters.Text == "1/365");

        using var colleague = journey.InviteGuest(workspace, PermissionLevel.Editor);
        var seen = colleague.Get<LigandsMenuViewModel>();
        // The guest's full list has to be there before Find looks in it, since First throws when
        // no name matches.
        colleague.Until(() => seen.AllLigands.CurrentValue.Count == 365);

        journey.Click("LigandsMenu/settings-button");
        journey.ClickText("Rating");
        journey.ClickText("Save");
        // The row object is kept through rating, tagging and clearing, while Lit and the tag
        // checks look its elements up anew at each poll.
        var row = ShownRows(journey)[0];
        ClickStar(journey, row, 3);
        // The local stars are awaited first and the guest's data second, so a failure tells
        // whether the click or its way to the colleague went wrong.
        journey.Until(() => Lit(row) == 3);
        colleague.Until(() => Find(seen, "ZINC00118570").Rating == 3);

        journey.Click(row.Root.Get<TavoButton>("tags-button"));
        journey.ClickText("Hit");
        journey.Until(() => row.Root.Get<TavoButton>("tags-button").Text == "Hit");
        colleague.Until(() => Find(seen, "ZINC00118570").TagName == "Hit");

        // The highest lit star clears the rating.
        ClickStar(journey, row, 3);
        journey.Until(() => Lit(row) == 0);
        colleague.Until(() => Find(seen, "ZINC00118570").Rating == 0);

        // A click in the scene closes the filters popup, as a click anywhere else outside it does.
        journey.Click(filters);
        // The result is dropped: the lookup establishes that the popup is open, without which the
        // wait for its absence below could pass at once.
        journey.Find("filter-key");
        journey.Click(new Vector2(journey.World.ScreenSize.X - 60, journey.World.ScreenSize.Y / 2));
        journey.Until(() => !journey.Shows("filter-key"), "the filters popup is closed");
    }

    [Fact]
    public void A_viewer_s_ligand_table_says_what_it_cannot_do_and_why_a_list_is_empty()
    {
        using var host = Journey.Start();
        using var viewer = host.InviteGuest(host.UntilWorkspaceIsOpen(), PermissionLevel.Viewer);
        // The refused duplication further down gives this reason, so the text is announced before
        // anything can bring it up.
        viewer.Expect("This needs the rights of an editor");
        viewer.Click("LigandsTabButton");
        // The pattern matches only a list of exactly one row, so a second ligand would keep the
        // wait going as much as a wrong name.
        viewer.Until(() => ShownRows(viewer) is [{ Ligand.Name: "Amprenavir" }]);
        Assert.All(
            viewer.Find("metadata-headers").FindAll<TavoText>(className: "ligands-header-metadata"),
            header => Assert.False(header.IsElided, $"The column header {header.Text} is cut.")
        );
        viewer.Click("SizeToggleButton");
        // The row is looked up again at each poll because the size change lays the table out anew,
        // and the tag button counts as whole when its right edge does not pass that of the list.
        viewer.Until(
            () =>
                ShownRows(viewer) is [var row]
                && row.Root.Get<TavoButton>("tags-button").WorldBounds.Right
                    <= viewer.Find("ligands-list-view").WorldBounds.Right,
            "the wide table shows the tag button whole"
        );
        viewer.Click("SizeToggleButton");

        // A copy to a new entry adds an entry, which is the editors' to add.
        viewer.Click(ShownRows(viewer)[0].Root.Get<TavoButton>("more-button"));
        viewer.ClickText("Duplicate to Entry");
        var tips = viewer.Get<ToolsViewModel>().CurrentActionTip;
        // The whole tip is compared, so both halves are needed: what was not done, then the
        // missing right that explains it.
        viewer.Until(() =>
            tips.CurrentValue?.Tip.Text
            == $"{LigandsMenuController.NotDuplicatedText} This needs the rights of an editor."
        );
        viewer.Click(ShownRows(viewer)[0].Root.Get<TavoButton>("more-button"));

        viewer.Click("presets-button");
        // The wait comes before the check for the name field, which would also be absent while the
        // popup had not opened yet.
        viewer.Until(() => viewer.ShowsText(LigandPresetsPopup.NoPresetsToSee));
        Assert.False(viewer.Shows("new-preset-name"));
        viewer.Click("presets-button");

        // The sample's only ligand lies in an entry of one model, which multi-selection does not list.
        viewer.Click("multi-select-mode-button");
        viewer.Until(() => viewer.ShowsText(LigandsMenu.NoneMultiSelectable));
        viewer.Click("multi-select-mode-button");
        // The row's return shows that the list was empty because of the mode and not because the
        // ligand was lost.
        viewer.Until(() => ShownRows(viewer).Count == 1);
    }

    /// <summary>Each pass of the table rebuilds the stars, so the star is found once the table is at rest.</summary>
    private static void ClickStar(Journey journey, LigandItemUi row, int stars)
    {
        var table = journey.Get<LigandsMenuViewModel>();
        // The count starts at 0 with the ligand that the row holds now, and both variables are
        // carried from poll to poll by the closure.
        var (shown, quietFrames) = (row.Ligand, 0);
        journey.Until(() =>
        {
            // A replaced ligand sets the count back to 0, so the wait ends only after 11 polls in
            // a row with the same object. That object must also be in the current list, or the row
            // would still show one that the table has dropped.
            quietFrames = ReferenceEquals(shown, row.Ligand) ? quietFrames + 1 : 0;
            shown = row.Ligand;
            return quietFrames > 10 && table.AllLigands.CurrentValue.Contains(shown);
        });
        // Stars are counted from 1 and the list from 0, so 3 clicks the element at index 2.
        journey.Click(row.Root.FindAll<TavoButton>(className: "ligand-rating")[stars - 1]);
    }

    /// <summary>
    /// Matches by prefix because shown names can carry more after the identifier, as in
    /// "ZINC02640583_1 [1]".
    /// </summary>
    private static LigandItemRenderData Find(LigandsMenuViewModel table, string name) =>
        table.AllLigands.CurrentValue.First(row => row.Name.StartsWith(name, StringComparison.Ordinal));

    /// <summary>
    /// Counts the filled icons instead of reading the ligand's rating, so it checks what is drawn.
    /// </summary>
    private static int Lit(LigandItemUi row) =>
        row.Root.FindAll<TavoButton>(className: "ligand-rating").Count(star => star.IconName == "star-filled");

    /// <summary>
    /// Gives an empty string while no row is bound, as can happen during a sort, so that a poll
    /// goes on instead of failing on an index.
    /// </summary>
    private static string FirstRowName(Journey journey) =>
        ShownRows(journey) is [var first, ..] ? first.Root.Get<TavoText>("ligand-name").Text : "";

    /// <summary>The bound rows, from the top.</summary>
    private static List<LigandItemUi> ShownRows(Journey journey) =>
        [
            .. journey
                .Find("ligands-list-view")
                .FindAll<Element>(className: "ligand-item")
                .Select(root => root.UserData)
                .OfType<LigandItemUi>()
                .Where(row => row.Ligand.Name.Length > 0)
                .OrderBy(row => row.Root.WorldBounds.Y),
        ];

    /// <summary>
    /// Picks the header cell by its exact name and then the button inside it; an unknown column
    /// throws.
    /// </summary>
    private static TavoButton HeaderSortButton(Journey journey, string column) =>
        journey.Find("metadata-headers").Children.First(cell => cell.Name == column).Get<TavoButton>();
}
