using Tavrel.GraphQLClient;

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
