using System.Text.Json.Nodes;

namespace Tavrel.Server.Tests.Media;

internal static class Recordings
{
    /// <summary>A sound annotation of the first scene, with a recording of random bytes larger than the sockets' buffers.</summary>
    /// <returns>Its serial.</returns>
    public static async Task<int> Make(ServerFixture server, TestUser owner, Guid workspace, int bytes = 20 << 20)
    {
        var scene = $"workspaces/{workspace:D}/scenes/1/annotations";
        using var made = await server
            .Http(owner)
            .PostAsync($"{scene}/sound", new StringContent("""{"Anchor":{"EAnchorType":"Scene"},"Duration":1}"""));
        var serial = (int)JsonNode.Parse(await made.Content.ReadAsStringAsync())!["Annotations"]![0]!["Serial"]!;
        var audio = new byte[bytes];
        new Random(70).NextBytes(audio);
        using var put = await server.Http(owner).PutAsync($"{scene}/{serial}/audio", new ByteArrayContent(audio));
        Assert.True(put.IsSuccessStatusCode, await put.Content.ReadAsStringAsync());
        return serial;
    }
}
