using Tavrel.Server.Scenes;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Scenes;

/// <summary>Each saved place of an entry has every member who shows the scene read it again.</summary>
public sealed class PlacementAllowanceTests : ApiTests
{
    private readonly FakeClock _time = new(DateTimeOffset.UtcNow);

    protected override ServerOptions Configure(ServerOptions options) => options with { Time = _time };

    [Fact]
    public async Task An_account_saves_places_as_often_as_a_person_moves_and_is_told_why_beyond_it()
    {
        var scene = Assert.Single(await Owner.Run(Operations.QueryScenes(null, Workspace))).Id;
        var place = Operations.SetEntryTransforms(new() { SceneId = scene, Transforms = [] });
        var across = Operations.ApplyTransformAcrossScenes(
            new()
            {
                FromSceneId = scene,
                ToSceneIds = [scene],
                EntrySerial = 1,
            }
        );

        // With the clock at rest the account has its burst, whichever of the two kinds spends it.
        for (var i = 0; i < PlacementAllowance.Burst; i++)
            Assert.Null(await Owner.Refusal(place));
        Assert.Equal(PlacementAllowance.Refusal, await Owner.Refusal(place));
        Assert.Equal(PlacementAllowance.Refusal, await Owner.Refusal(across));

        // Another editor is not held back by it.
        var bob = await Owner.Invite(Workspace, 2, "bob");
        Assert.Null(await bob.Refusal(place));

        _time.Advance(TimeSpan.FromSeconds(1));
        for (var i = 0; i < PlacementAllowance.PerSecond; i++)
            Assert.Null(await Owner.Refusal(place));
        Assert.Equal(PlacementAllowance.Refusal, await Owner.Refusal(place));
    }
}
