/*
 * Exercises the rules a workspace keeps for join codes, serials, tags, permissions and
 * duplication. Expected refusals of workspace operations come back as a Result, whose message
 * Refusal extracts, whereas malformed codes and serials throw. The permission and tag tests run as
 * sequences, because a later call depends on the state left by earlier ones. Ada starts as the
 * owner and Ben without rights.
 */
using Tavrel.Common;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Domain.Tests.Workspaces;

public sealed class WorkspaceTests
{
    private static readonly UserId Ada = new("ada");
    private static readonly UserId Ben = new("ben");

    /// <summary>
    /// xUnit creates a new instance of the class per test case, so changes to this workspace do not
    /// leak between tests.
    /// </summary>
    private readonly Workspace _workspace = new(ProjectId.NewId(), "Kinases", Workspace.DefaultTags, "", Ada);

    /// <summary>
    /// Null means success, so Assert.Null(Refusal(...)) both performs an operation and checks that
    /// it was accepted.
    /// </summary>
    private static string? Refusal(Result result) => result.IsSuccess(out var error) ? null : error.Message;

    /// <summary>
    /// The 9-character code containing a space gets the length message, which shows that length is
    /// checked before content.
    /// </summary>
    [Theory]
    [InlineData("ABC123", "Value must be 8 characters long.")]
    [InlineData("ABC 12345", "Value must be 8 characters long.")]
    [InlineData("ABCD-123", "Value cannot contain whitespace.")]
    public void MalformedJoinCodesAreRefused(string code, string message) =>
        Assert.StartsWith(message, Assert.Throws<ArgumentException>(() => new WorkspaceCode(code)).Message);

    [Fact]
    public void SerialsAreNeverZeroAndNeverReused()
    {
        Assert.Throws<ArgumentException>(() => EntrySerial.LigandsFromScratch + 1);

        var first = _workspace.AddEntry("1hpv", null).OrThrow().Serial;
        Assert.Null(Refusal(_workspace.DeleteEntry(first)));
        Assert.Equal("Entry serial not found in workspace", Refusal(_workspace.DeleteEntry(first)));
        // The deleted entry had serial 1, and the next one gets 2: a deletion does not free its
        // number.
        Assert.Equal((1, 2), (first.Value, _workspace.AddEntry("1ubi", null).OrThrow().Serial.Value));

        var scene = _workspace.CreateScene("One", SceneOrderSerial.First).OrThrow();
        Assert.Equal(
            (1, 2),
            (
                scene.Serial.Value,
                _workspace.DuplicateScene(scene, "Two", new SceneOrderSerial(2)).OrThrow().Serial.Value
            )
        );
    }

    [Fact]
    public void TagNamesAndKeysStayUnique()
    {
        Assert.Equal("Tag with name 'Lead' already exists.", Refusal(_workspace.AddTag("Lead").WithoutValue()));
        Assert.Equal("Tag with name 'Lead' already exists.", Refusal(_workspace.UpdateTag(1, "Lead").WithoutValue()));
        Assert.Equal("Cannot add empty tag name", Refusal(_workspace.AddTag("").WithoutValue()));
        Assert.Equal("TagKey doesn't not exist", Refusal(_workspace.RemoveTag(9).WithoutValue()));

        // "lead" passes beside "Lead", so names are compared by case. The call returns 4 although
        // the tag is stored under key 3, so the returned number is one past the new key.
        Assert.Equal(4, _workspace.AddTag("lead").OrThrow());
        // Key 4 does not exist yet: updating it creates the tag and returns the key itself. The
        // next AddTag therefore stores under 5 and returns 6.
        Assert.Equal(4, _workspace.UpdateTag(4, "Ahead").OrThrow());
        Assert.Equal(6, _workspace.AddTag("Behind").OrThrow());
        Assert.Equal(["lead", "Ahead", "Behind"], new[] { 3, 4, 5 }.Select(key => _workspace.Tags[key]));
    }

    [Fact]
    public void ThereIsAtMostOneOwner()
    {
        Assert.StartsWith(
            "Cannot have multiple owners",
            Refusal(_workspace.SetPermission(Ben, PermissionLevel.Owner, null))
        );
        Assert.StartsWith("Cannot remove owner permission", Refusal(_workspace.RemovePermission(Ada)));
        // The refused grant must leave no trace: Ben does not even hold the lowest level.
        Assert.False(_workspace.HasPermission(Ben, PermissionLevel.None));

        // Ada has to step down first. Only then is the owner's place free for Ben, and only then
        // can Ada's permission be removed.
        Assert.Null(Refusal(_workspace.SetPermission(Ada, PermissionLevel.Viewer, null)));
        Assert.Null(Refusal(_workspace.SetPermission(Ben, PermissionLevel.Owner, null)));
        Assert.True(_workspace.HasPermission(Ben, PermissionLevel.Editor));
        Assert.False(_workspace.HasPermission(Ada, PermissionLevel.Editor));
        Assert.Null(Refusal(_workspace.RemovePermission(Ada)));
    }

    [Fact]
    public void ADuplicateKeepsTheContentAndNobodysRights()
    {
        var entry = _workspace.AddEntry("1hpv", [ModelId.NewId()]).OrThrow();

        var copy = _workspace.Duplicate("Copy", Ben);
        // Changes the copy and afterwards inspects the source, which fails if the two share
        // entries or tags.
        copy.GetEntry(entry.Serial).OrThrow().ClearModels();
        copy.RemoveTag(0);

        Assert.Single(entry.Models);
        Assert.Equal(3, _workspace.Tags.Count);
        // Carrying the counter over keeps the copy from reusing serials that the source has
        // already given out.
        Assert.Equal(_workspace.NextEntrySerial, copy.NextEntrySerial);
        Assert.Equal([new Permission(WorkspaceId.Empty, PermissionLevel.Owner, Ben)], copy.Permissions);
    }
}
