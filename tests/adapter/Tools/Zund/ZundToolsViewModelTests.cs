/*
 * Pins down what ZundToolsViewModel derives by itself: the filtered and searched tool list, the
 * categories, the format implied by an argument's name and the tree of structures offered as file
 * sources. Most of it needs only a bare view model or a static method. The test of changing scenes
 * uses ZundToolsRig, because there the argument inputs come from a tool selected through the
 * controller.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Application.IO;
using Tavrel.Application.Tools.Zund;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.Zund.ZundToolsViewModel;

namespace Tavrel.Adapter.Tests.Tools.Zund;

public sealed class ZundToolsViewModelTests
{
    /// <summary>
    /// The id equals the name, so the tests can tell tools apart by name alone.
    /// </summary>
    private static ZundTool Tool(
        string name,
        string? category = null,
        bool pinned = false,
        bool disabled = false,
        string? description = null
    ) =>
        new()
        {
            Id = name,
            Name = name,
            Category = category,
            IsPinned = pinned,
            IsDisabled = disabled,
            Description = description,
        };

    /// <summary>
    /// Covers the crossings that matter: a tool that is disabled only, one that is disabled and
    /// pinned, one that is pinned only, and two categories that differ only in case.
    /// </summary>
    private static readonly ZundTool[] Tools =
    [
        Tool("conformers", "Ligands"),
        Tool("Bond angles", "Structures", description: "Angles of each bond, and each bond's length"),
        Tool("Docking", "Docking", disabled: true),
        Tool("Alpha", "docking", pinned: true, disabled: true),
        Tool("zeta", "Ligands", pinned: true),
    ];

    /// <summary>
    /// Relies on FilteredTools handing its current value to a new subscriber at once; the
    /// subscription ends on return. Without such a value the result would be empty.
    /// </summary>
    private static string[] Filtered(ZundToolsViewModel viewModel)
    {
        string[] names = [];
        using var _ = viewModel.FilteredTools.Subscribe(tools => names = [.. tools.Select(tool => tool.Name)]);
        return names;
    }

    [Fact]
    public void Filters_keep_disabled_tools_apart_unless_pinned_and_pinned_tools_come_first()
    {
        var viewModel = new ZundToolsViewModel();
        viewModel.SetTools(Tools);
        // "Docking" is missing because it is disabled and not pinned, while "Alpha" is disabled
        // too but stays because it is pinned. The two pinned tools lead, and each group is in name
        // order.
        Assert.Equal(["Alpha", "zeta", "Bond angles", "conformers"], Filtered(viewModel));
        viewModel.SetSelectedFilter(FilterOption.Disabled);
        Assert.Equal(["Alpha", "Docking"], Filtered(viewModel));
        viewModel.SetSelectedFilter(FilterOption.Pinned);
        Assert.Equal(["Alpha", "zeta"], Filtered(viewModel));
        viewModel.SetSelectedFilter(FilterOption.ForCategory("DOCKING"));
        // The category matches without regard to case, so both "Docking" and "docking" qualify,
        // but the tool "Docking" is still left out as disabled and unpinned.
        Assert.Equal(["Alpha"], Filtered(viewModel));
        // Options compare by value, so one built anew for the same category equals the one already
        // selected.
        Assert.Equal(FilterOption.ForCategory("x"), FilterOption.ForCategory("x"));

        viewModel.SetSelectedFilter(FilterOption.All);
        // The text is split into words at any run of spaces, and each word must occur somewhere,
        // in any case: "bond" is in the name and "Length" in the description.
        viewModel.SetSearchText(" bond  Length ");
        Assert.Equal(["Bond angles"], Filtered(viewModel));
        // Words may match in different fields: "ligands" is the category of two tools, and only
        // "zeta" also has a "z".
        viewModel.SetSearchText("ligands z");
        Assert.Equal(["zeta"], Filtered(viewModel));

        string[] categories = [];
        using var _ = viewModel.Categories.Subscribe(each => categories = each);
        // The list ignores the search still in force and keeps both spellings of docking, although
        // the filter treats them as one.
        Assert.Equal(["Docking", "docking", "Ligands", "Structures"], categories);
    }

    [Fact]
    public void A_new_scene_drops_chosen_components_and_a_new_workspace_every_chosen_structure()
    {
        using var rig = new ZundToolsRig();
        rig.Select(
            new ZundTool
            {
                Id = "t",
                ArgsList =
                [
                    new ZundToolArg { Name = "files", Type = ZundArgType.FileList },
                    new ZundToolArg { Name = "workspace_id", Type = ZundArgType.String },
                    new ZundToolArg { Name = "scene_serial", Type = ZundArgType.Integer },
                ],
            }
        );
        var (entry, component, atoms) = (
            new FileArgSelection(FileSourceKind.Entry, ExportFormat.Pdb, "e", 1, null, null),
            new FileArgSelection(FileSourceKind.Component, ExportFormat.Pdb, "c", null, 5, null),
            new FileArgSelection(FileSourceKind.Selection, ExportFormat.Pdb, "s", null, null, [])
        );
        foreach (var file in new[] { entry, component, atoms })
            rig.ViewModel.AddFileSelection("files", file);
        // The same Files object is kept across both scene changes below, so the assertions also
        // show that it is updated in place and not replaced.
        var files = rig.ViewModel.ArgInputs["files"].Files;

        // Same workspace, new serial: the component goes, while the entry and the atom selection
        // stay. The scene_serial input follows the scene without the user typing it.
        rig.ShowScene(rig.Workspace, 4);
        Assert.Equal([entry, atoms], files.Value);
        Assert.Equal("4", rig.ViewModel.ArgInputs["scene_serial"].TextValue.Value);

        var other = WorkspaceId.NewId();
        // In another workspace none of the three structures is kept, and workspace_id takes the
        // new id in its hyphenated form.
        rig.ShowScene(other, 1);
        Assert.Empty(files.Value);
        Assert.Equal(other.Value.ToString("D"), rig.ViewModel.ArgInputs["workspace_id"].TextValue.Value);
    }

    /// <summary>
    /// The name "seq_sdf" holds two hints, and the sequence one wins over "sdf". A name without a
    /// hint, or an empty one, gives null and not a default format.
    /// </summary>
    [Theory]
    [InlineData("protein_sequence", ExportFormat.Fasta)]
    [InlineData("ligand_sdf", ExportFormat.Sdf)]
    [InlineData("receptor_pdbqt", ExportFormat.Pdb)]
    [InlineData("seq_sdf", ExportFormat.Fasta)]
    [InlineData("structure", null)]
    [InlineData("", null)]
    public void An_arguments_name_can_imply_its_format(string name, ExportFormat? format) =>
        Assert.Equal(format, FormatFromArgName(name));

    [Fact]
    public void The_source_tree_offers_what_the_polymer_filter_admits_and_each_component_once()
    {
        var pocket = new ComponentItemRenderData
        {
            Id = 7,
            Name = "Pocket",
            HasPolymer = true,
            Filter = Displays.OfEntry(1),
        };
        var ligand = new ComponentItemRenderData
        {
            Id = 8,
            Name = "Ligand",
            Filter = Displays.OfEntry(1),
        };
        var water = new ComponentItemRenderData
        {
            Id = 9,
            Name = "Water",
            OnlySolvent = true,
            Filter = Displays.OfEntry(1),
        };
        // The pocket is listed twice, as a component and as a member of the group "Site", to check
        // that the tree offers it once. The second entry has no components and no polymer.
        var data = new ComponentsMenuRenderData
        {
            Entries =
            [
                new EntryComponentsRenderData
                {
                    Name = "1hpv",
                    EntrySerial = EntrySerial.First,
                    ContainsPolymer = true,
                    Components = [pocket, ligand, water],
                    ComponentGroups =
                    [
                        new ComponentGroupRenderData("Site", [new ComponentGroupMemberItemRenderData(pocket)]),
                    ],
                },
                new EntryComponentsRenderData { Name = "aspirin", EntrySerial = new EntrySerial(2) },
            ],
        };

        var any = BuildSourceTree(data, PolymerFilter.Any);
        Assert.Equal(["Pocket", "Ligand", "Water"], any.Entries[0].Components.Select(component => component.Name));
        // "aspirin" drops out altogether, as it has neither a polymer nor a component to offer.
        var polymers = BuildSourceTree(data, PolymerFilter.PolymersOnly);
        Assert.Equal(["1hpv"], polymers.Entries.Select(entry => entry.Name));
        // The SMILES picker's filter: water alone is no molecule to ask for by SMILES.
        var small = BuildSourceTree(data, PolymerFilter.NonPolymersOnly);
        // The first entry contains a polymer, so it cannot be taken whole and offers only its
        // ligand; the pocket has a polymer and the water is solvent. "aspirin" can be taken whole
        // even with no components.
        Assert.Equal(
            [(false, "Ligand"), (true, "")],
            small.Entries.Select(entry =>
                (entry.AllowWholeEntry, string.Join(' ', entry.Components.Select(component => component.Name)))
            )
        );
        Assert.True(BuildSourceTree(null, PolymerFilter.Any).IsEmpty);
    }
}
