/*
 * Tests how SurfaceBuilder turns chains into meshes, with a SurfaceServer that answers its
 * requests, can be told to refuse them and counts the jobs. Most tests go through Build, which
 * computes one chain and expects one mesh, then compare the job counts to see what came from the
 * cache. The cache lives in a temporary folder of the test's own, so results are shared between
 * the builds of one test but not between tests.
 */
using System.Numerics;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;
using static Tavrel.Adapter.Display.RenderingViewModel.SurfaceRenderData;
using static Tavrel.Testing.SurfaceServer;

namespace Tavrel.Infrastructure.Tests.Display.EntryRendering.Surfaces;

public sealed class SurfaceBuilderTests : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private readonly SurfaceServer _server = new();
    private readonly SurfaceBuilder _builder;

    /// <summary>
    /// One server object fills both of the builder's server roles, so a test can refuse or count
    /// either kind of job in one place.
    /// </summary>
    public SurfaceBuilderTests() => _builder = new(new(new(_data.Path)), _server, _server);

    public void Dispose() => _data.Dispose();

    [Fact]
    public async Task ASurfaceComesInTheScenesAxesAndTheColoursOfItsAtoms()
    {
        // The expected vertices carry the atom's number in x, its square in y and the frame index
        // 7 in z, and red is the atom's number again. Half opacity gives alpha 128, as 127.5 is
        // rounded up.
        var mesh = await Build(Chain([3, 4, 5]) with { Opacity = Percentage.Half, FrameIndex = 7 });

        Assert.Equal([new(3, 9, 7), new(4, 16, 7), new(5, 25, 7)], mesh.Vertices);
        Assert.Equal(Vector3.UnitZ, mesh.Normals[0]);
        Assert.Equal([0, 2, 1], mesh.Triangles);
        Assert.Equal([new(3, 0, 0, 128), new(4, 0, 0, 128), new(5, 0, 0, 128)], mesh.Colors);
        Assert.Equal(0, _server.PotentialJobs);
    }

    [Fact]
    public async Task PartsOfAChainAreCutFromOneSurface()
    {
        int[] chain = [1, 2, 3, 4, 5, 6];
        var head = await Build(Chain([1, 2, 3], chain));
        // The atoms are asked for out of order, yet the vertices come back in the chain's order:
        // 2, 4, 5, 6. Triangle 1, 3, 2 therefore joins atoms 4, 6 and 5, and atom 2 keeps its
        // vertex without a triangle.
        var rest = await Build(Chain([6, 5, 4, 2], chain));
        var all = await Build(Chain(chain, chain));

        // Three builds lead to one job for the whole chain, because the part asked for only
        // decides how the result is cut.
        Assert.Equal(chain, Assert.Single(_server.Jobs).Atoms);
        Assert.Equal([0, 2, 1], head.Triangles);
        Assert.Equal([2, 4, 5, 6], rest.Vertices.Select(vertex => vertex.X));
        Assert.Equal([0.2f, 0.4f, 0.5f, 0.6f], rest.AoValues);
        Assert.Equal([1, 3, 2], rest.Triangles);
        Assert.Equal((true, false), (rest.IsCut, all.IsCut));
    }

    [Fact]
    public async Task PotentialsAreAskedForOnceAndAtomColoursStandInWhenThatFails()
    {
        var chain = Chain([2, 3, 4], [1, 2, 3, 4]) with
        {
            MapId = new(Guid.NewGuid()),
            EspToColor = potential => new(0, 0, -potential / 255),
        };
        // The refusal must not be remembered as a result, or the next build would keep the atom
        // colours.
        _server.RefusesPotentials = true;
        Assert.Equal(new(2, 0, 0), (await Build(chain)).Colors[0]);

        _server.RefusesPotentials = false;
        Assert.Equal([new(0, 0, 2), new(0, 0, 3), new(0, 0, 4)], (await Build(chain)).Colors);
        Assert.Equal(new(0, 0, 2, 128), (await Build(chain with { Opacity = Percentage.Half })).Colors[0]);
        // The surface is computed once. The two potential jobs are the refused one and the
        // answered one, and the build at half opacity adds none.
        Assert.Equal((1, 2), (_server.Jobs.Count, _server.PotentialJobs));
    }

    [Fact]
    public async Task ARefusedChainIsLoggedAndAskedForAgainWhileTheOthersAreDrawn()
    {
        using var log = new LogCapture();
        ChainSurface[] chains = [Chain([1, 2, 3]), Chain([41, 42, 43]), Chain([5, 6, 7, 8])];
        _server.RefusedAtom = 42;

        var onThePool = await _builder.ComputeSurfaces(new(chains));
        var inFrames = await SurfaceBuilderCoroutine.ComputeSurfaces([new(chains)], _builder, default);

        // The two ways of computing differ for a refused chain: this one keeps its place with an
        // empty mesh, while the coroutine leaves it out. A chain of four atoms has two triangles.
        Assert.Equal([1, 0, 2], onThePool.Select(mesh => mesh.TriangleCount));
        Assert.Equal([1, 2], inFrames.Select(mesh => mesh.TriangleCount));
        // Three jobs come from the first run and one from the second, which asks again only for
        // the refused chain.
        Assert.Equal(4, _server.Jobs.Count);
        Assert.True(log.Has("No surface around atom 42"));
    }

    /// <summary>
    /// 3003 indices are 1001 triangles, and half as much again is 1501.5, cut to 1501. The cases
    /// place the border to opaque between 0.994 and 0.996, and show that a wireframe costs no extra
    /// even at half opacity.
    /// </summary>
    [Theory]
    [InlineData(0.994f, false, 1501)]
    [InlineData(0.996f, false, 1001)]
    [InlineData(0.5f, true, 1001)]
    public void OnlyATransparentSurfaceCostsHalfAsMuchAgain(float opacity, bool wireframe, int load) =>
        Assert.Equal(
            load,
            (
                SurfaceMesh.Empty with
                {
                    Triangles = new uint[3003],
                    Opacity = new(opacity),
                    IsWireframe = wireframe,
                }
            ).Load
        );

    private async Task<SurfaceMesh> Build(ChainSurface chain) =>
        Assert.Single(await _builder.ComputeSurfaces(new([chain])));
}
