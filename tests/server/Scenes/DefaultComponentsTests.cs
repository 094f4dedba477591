using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Scenes;

public sealed class DefaultComponentsTests : ApiTests
{
    /// <summary>
    /// A new entry's default components are worked out while its load commits; a reset works them out in its own edit,
    /// from the model read again. Both must give the same components.
    /// </summary>
    [Theory]
    [InlineData("1hpv.pdb.gz", "Protein, Ligand, (Water), Pocket, Interactions")]
    [InlineData("1ubi.pdb.gz", "Protein, (Water)")]
    public async Task A_new_entrys_default_components_are_those_that_a_reset_of_it_works_out(
        string file,
        string expected
    )
    {
        var entry = await Owner.Load(Workspace, file);
        var scene = Assert.Single(await Owner.Run(Operations.QueryScenes(null, Workspace))).Id;

        await Owner.Run(Operations.AddDefaultComponents(new() { SceneId = scene, EntrySerial = entry }));
        var added = await Components(scene);
        await Owner.Run(Operations.ResetWithDefaultComponents(new() { SceneId = scene, EntrySerial = entry }));

        Assert.Equal(expected, string.Join(", ", added.Select(each => each.Hidden ? $"({each.Name})" : each.Name)));
        Assert.Equal(added, await Components(scene));
        Assert.Empty(Server.Errors);
    }

    /// <summary>
    /// The scene that a new entry's components' edit stores is made while the entry's load commits, from the scene as
    /// the load stored it. It must be what the edit makes of that scene itself, from the model as the store gives it
    /// out again: the same document, to the character, and the same last serials.
    /// </summary>
    [Theory]
    [InlineData("1hpv.pdb.gz")]
    [InlineData("1ubi.pdb.gz")]
    public async Task A_scene_made_while_the_load_commits_is_what_the_edit_makes_of_the_stored_scene(string file)
    {
        var entry = new EntrySerial(await Owner.Load(Workspace, file));
        var defaults = Server.Get<DefaultComponents>();

        var (ahead, made) = Server
            .Get<Database>()
            .Read(transaction =>
            {
                var (id, stored) = Assert.Single(SceneStore.Stored(transaction, Workspace, 4));
                var ahead = defaults.MadeAhead(transaction, SceneStore.ToScene(stored), stored, [entry]);
                // Made ahead, the model is let go of, and the edit reads it again.
                var scene = SceneStore.ToScene(stored);
                defaults.Add(transaction, scene, entry);
                return (ahead, SceneStore.Made(scene));
            });

        Assert.NotNull(ahead);
        Assert.Contains("\"Protein\"", made.Document);
        Assert.Equal((made.Document, made.Last), (ahead.Document, ahead.Last));
    }

    /// <summary>
    /// A scene changed between the load and the components' edit is not the scene that was made ahead: the edit makes
    /// the change on the scene as it is then, which keeps what changed.
    /// </summary>
    [Fact]
    public async Task The_components_edit_of_a_scene_changed_since_the_load_keeps_that_change()
    {
        var entry = await Owner.Load(Workspace, "1hpv.pdb.gz");
        var scene = Assert.Single(await Owner.Run(Operations.QueryScenes(null, Workspace))).Id;
        await Owner.Run(Operations.RenameScene(new() { SceneId = scene, Name = "Renamed" }));

        await Owner.Run(Operations.AddDefaultComponents(new() { SceneId = scene, EntrySerial = entry }));

        var stored = Assert.Single(await Owner.Run(Operations.GetScene(scene)));
        Assert.Equal("Renamed", stored.Name);
        Assert.Contains(stored.Components, component => component.Name == "Pocket");
        Assert.Empty(Server.Errors);
    }

    /// <summary>
    /// By the palette's stride alone, a second entry's first chain would take the colour of the first entry's second:
    /// 1ubi loaded beside 1hpv would read as one of its chains. Its chains follow the first entry's instead, in the
    /// scene made while its load commits as in the edit's own, and the first entry keeps the palette as it stands.
    /// </summary>
    [Fact]
    public async Task A_second_entrys_chains_take_colours_that_the_first_entrys_chains_do_not_show()
    {
        var first = new EntrySerial(await Owner.Load(Workspace, "1hpv.pdb.gz"));
        var sceneId = Assert.Single(await Owner.Run(Operations.QueryScenes(null, Workspace))).Id;
        await Owner.Run(Operations.AddDefaultComponents(new() { SceneId = sceneId, EntrySerial = first.Value }));
        var second = new EntrySerial(await Owner.Load(Workspace, "1ubi.pdb.gz"));
        var defaults = Server.Get<DefaultComponents>();

        var (ahead, made, scene) = Server
            .Get<Database>()
            .Read(transaction =>
            {
                var (_, stored) = Assert.Single(SceneStore.Stored(transaction, Workspace, 4));
                var ahead = defaults.MadeAhead(transaction, SceneStore.ToScene(stored), stored, [second]);
                var scene = SceneStore.ToScene(stored);
                defaults.Add(transaction, scene, second);
                return (ahead, SceneStore.Made(scene), scene);
            });

        Assert.NotNull(ahead);
        Assert.Equal(made.Document, ahead.Document);
        var (firsts, seconds) = (ChainColours(scene, first, chains: 2), ChainColours(scene, second, chains: 1));
        Assert.Equal(2, firsts.Distinct().Count());
        Assert.Empty(seconds.Intersect(firsts));
        Assert.Equal(Coloring.ChainInstance, ProteinOf(scene, first).Visualizations.OfType<Ribbon>().Single().Coloring);
    }

    private static Component ProteinOf(Scene scene, EntrySerial entry) =>
        scene
            .GetComponents()
            .Single(component =>
                component.Name == "Protein" && EntryVisitor.EntriesOf(component.Filter).SetEquals([entry])
            );

    /// <summary>As the window colours the entry's first chains by their instance.</summary>
    private static HexColor[] ChainColours(Scene scene, EntrySerial entry, int chains)
    {
        var ribbon = ProteinOf(scene, entry).Visualizations.OfType<Ribbon>().Single();
        var byChain = Assert.IsType<PropertyPalette>(ribbon.Coloring);
        return [.. Enumerable.Range(0, chains).Select(chain => byChain.Palette[ChainInstances.Of(entry, chain)])];
    }

    /// <summary>What a scene's components show, and how: their serials and times aside.</summary>
    private async Task<List<(string Name, bool Hidden, string Filters, string Visualizations)>> Components(
        Guid scene
    ) =>
        [
            .. Assert
                .Single(await Owner.Run(Operations.GetScene(scene)))
                .Components.Select(component =>
                    (
                        component.Name,
                        component.Hidden,
                        SchemaJson.ToText(component.Filters),
                        SchemaJson.ToText(component.Visualizations)
                    )
                ),
        ];
}
