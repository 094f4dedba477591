using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Protocol.Realtime;

namespace Tavrel.App.Tests;

/// <summary>Two programs in one workspace's live session, over a server that is killed and started again.</summary>
public sealed class RestartedSessionJourneys
{
    [Fact]
    public async Task Each_keeps_their_colour_over_a_restart_and_a_spotlight_that_it_ended_says_so()
    {
        await using var session = await LiveSessionOfTwo.Start();
        var (ann, bea) = (session.Ann, session.Bea);
        var (annList, beaList) = (ann.Get<AvatarListModel>(), bea.Get<AvatarListModel>());
        var (annId, beaId) = (ann.Get<NetworkViewModel>().LocalId, bea.Get<NetworkViewModel>().LocalId);
        var colours = (
            Ann: beaList.GetAvatar(annId).AvatarColor.Value,
            Bea: annList.GetAvatar(beaId).AvatarColor.Value
        );
        Assert.NotEqual(colours.Ann, colours.Bea);
        var told = new List<string>();
        using var telling = ann.Get<ToolsViewModel>()
            .CurrentActionTip.Subscribe(shown =>
            {
                if (shown?.Tip.Text is { } text)
                    told.Add(text);
            });
        ann.Do(() => ann.Get<SpotlightViewModel>().StartSpotlight());
        bea.Until(() => bea.Get<SpotlightViewModel>().PendingFollow.Id.Value == annId);

        session.StopServer();
        await session.StartServer();

        // The relay forgot both; whoever comes back first, each has their own number and so their own colour.
        ann.Until(() =>
            annList.Users.Count == 2
            && beaList.Users.Count == 2
            && ann.Get<NetworkViewModel>().LocalId != annId
            && bea.Get<NetworkViewModel>().LocalId != beaId
        );
        var (annAgain, beaAgain) = (ann.Get<NetworkViewModel>().LocalId, bea.Get<NetworkViewModel>().LocalId);
        Assert.Equal(colours.Ann, beaList.GetAvatar(annAgain).AvatarColor.Value);
        Assert.Equal(colours.Bea, annList.GetAvatar(beaAgain).AvatarColor.Value);
        Assert.Equal(colours.Ann, annList.GetAvatar(annAgain).AvatarColor.Value);
        ann.Until(() => !ann.Get<SpotlightViewModel>().IsSpotlighting.CurrentValue);
        ann.Until(() =>
            told.Any(text => text.StartsWith("Your spotlight ended: the connection", StringComparison.Ordinal))
        );
        ann.Screenshot("spotlight-ended-over-a-restart").Dispose();
        // The spotlight ended with the room it ran in: the new room, where Ann is no host, is not asked to end it.
        bea.Linger(10);
        Assert.DoesNotContain(ann.Log.Entries, entry => entry.Text.Contains(RelayTexts.SpotlightEndsByHost));
    }
}
