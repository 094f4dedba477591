using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>
/// A request that decodes a model too large to keep, for its caller alone, gives back what that left behind once it
/// is answered, even where its answer is small: an idle server would otherwise keep it for as long as it runs.
/// </summary>
public sealed class MemoryReturnTests : ApiTests
{
    private readonly FakeClock _time = new(DateTimeOffset.UtcNow);

    // 1ubi's model is larger than so small a cache, as a structure of millions of atoms is larger than the real one.
    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            Time = _time,
            ModelCacheBytes = 16 << 10,
        };

    [Fact]
    public async Task A_small_answer_from_a_model_too_large_to_keep_gives_its_memory_back()
    {
        var entry = await Owner.Load(Workspace, "1ubi.pdb.gz");
        var memory = Server.Get<MemoryReturn>();
        // Whatever the load left due is given back first.
        _time.Advance(TimeSpan.FromSeconds(2));
        var before = memory.Collections;

        var bounds = await Owner.Run(Operations.GetMoleculeBounds(Workspace, entry, 1, 0, null));
        Assert.True(bounds.Maximum.X > bounds.Minimum.X);
        Assert.Equal(before, memory.Collections);

        // The request says it is due once its answer is sent, which may be just after the client has read it.
        await Wait.Until(() =>
        {
            _time.Advance(TimeSpan.FromMilliseconds(250));
            return memory.Collections > before;
        });
        Assert.Equal(before + 1, memory.Collections);
    }
}
