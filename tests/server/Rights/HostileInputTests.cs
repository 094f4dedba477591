/*
 * Sends a running server arguments that an editor could form but the server cannot use, and checks
 * that it refuses them or stays readable. Each GraphQL test takes a stage from the shared server,
 * overrides some of its sound values, and sends the operation through Attempt as the editor. The
 * path test goes over plain HTTP instead. Server errors gather in the fixture, so the first test
 * also fails on errors that no answer showed.
 */
using System.Net;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;

namespace Tavrel.Server.Tests.Rights;

/// <summary>An editor may ruin a workspace's content, but may neither break the server nor lock anybody out.</summary>
public sealed class HostileInputTests(StageServer server) : IClassFixture<StageServer>
{
    private const int Attempts = 20;

    [Fact]
    public async Task Absurd_arguments_are_refused_or_leave_a_workspace_that_can_be_read()
    {
        // A string return type marks a subscription document, which Attempt would subscribe to
        // instead of sending as an operation.
        foreach (var (operation, _) in Stage.Catalogue.Where(each => each.Value.ReturnType != typeof(string)))
        {
            var stage = await server.SetStage(operation);
            for (var seed = 0; seed < Attempts; seed++)
            {
                // Set only after SetStage, so that preparation uses sound values. The seed, 0 to
                // 19, makes a failing draw repeatable, and damage from all seeds piles up in one
                // workspace.
                stage.Spite = new Spite(seed);
                await stage.Attempt(Role.Editor, operation);
            }

            // Without this, QueryScenes below would itself be sent absurd arguments.
            stage.Spite = null;
            await stage.Clear();
            Assert.All(await stage.Prepare<SceneModel[]>("QueryScenes"), scene => SceneConverter.ToScene(scene));
        }

        Assert.True(server.Fixture.Errors.IsEmpty, string.Join('\n', server.Fixture.Errors.Distinct()));
    }

    [Fact]
    public async Task An_annotation_that_would_not_read_back_is_refused()
    {
        var stage = await server.SetStage("AddTextAnnotations");
        stage.Set("eAnchorType", EAnchorType.Atom);
        stage.Set("entries atoms", Array.Empty<int>());
        stage.Set("annotations", new[] { stage.Least<TextAnnotationModelInput>() });

        // An anchor without atoms passes as an input, and is stored with an empty list of models, which does not.
        Assert.Contains("ModelSerial", (await stage.Attempt(Role.Editor, "AddTextAnnotations")).Refusal);
        // The refusal must also leave nothing behind in the first scene.
        Assert.Empty((await stage.Prepare<SceneModel[]>("QueryScenes"))[0].Annotations);
    }

    [Fact]
    public async Task Sets_of_serials_share_one_limit()
    {
        var stage = await server.SetStage("UpdateComponentFilter");
        var large = new FilterModelInput
        {
            Kind = EFilterKind.EnumeratedAtoms,
            SerialRangeSet = new()
            {
                Ranges =
                [
                    [1, 9_000_000],
                ],
                Sets = [],
            },
        };
        // Each filter names serials 1 to 9,000,000, so a thousand of them ask for about nine
        // billion together.
        stage.Set("newFilters", Enumerable.Repeat(large, 1000).ToArray());

        Assert.Contains("in all", (await stage.Attempt(Role.Editor, "UpdateComponentFilter")).Refusal);
    }

    [Theory]
    [InlineData("scenes/1/entries/0/export?format=pdb")]
    [InlineData("scenes/0/components/1/export?format=pdb")]
    [InlineData("scenes/1/annotations/-1/audio")]
    public async Task An_impossible_serial_in_a_path_is_a_refusal(string path)
    {
        // The user asks about a workspace of their own, so missing rights do not explain the
        // refusal.
        var user = new ApiClient(server.Fixture, server.Fixture.CreateUser());

        using var answer = await server
            .Fixture.Http(user.User)
            .GetAsync($"workspaces/{await user.AddWorkspace()}/{path}");

        Assert.True(answer.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.NotFound);
    }
}
