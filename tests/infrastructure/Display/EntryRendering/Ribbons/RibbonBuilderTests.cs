/*
 * Checks the geometry of ribbons: tubes, arrow heads, base slabs, flat strips, highlights, and the
 * sizes reserved for them. Most tests lay out a backbone with Straight, turn it into a mesh
 * through Build or straight through RibbonMeshBuilder, and then measure the result with Triangles
 * and Volume. Others compare two ways to the same mesh, such as in parts and segment by segment,
 * or made ahead and made on demand, and expect equal arrays.
 */
using System.Numerics;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.RibbonRenderData;

namespace Tavrel.Infrastructure.Tests.Display.EntryRendering.Ribbons;

public sealed class RibbonBuilderTests
{
    [Fact]
    public void A_ribbon_is_a_closed_tube_that_faces_outwards()
    {
        var mesh = Build(Straight("CCHHHCEEECC")).ToMesh()!;
        var edges = Triangles(mesh).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToList();

        // In a closed surface with one winding, two neighbouring triangles run along their shared
        // edge in opposite directions. So the edges and their reverses must be the same list once
        // sorted; a hole or a flipped triangle leaves an edge without its partner.
        Assert.Equal(edges.Order(), edges.Select(edge => (edge.Item2, edge.Item1)).Order());
        // The volume is signed, so a tube wound inwards would come out negative.
        Assert.InRange(Volume(mesh), 3, 10);
    }

    [Fact]
    public void A_strand_ends_in_an_arrow_head_one_residue_long()
    {
        // Five residues at four sections each.
        var sections = new RibbonSection[5 * 4];
        RibbonSpline.Sample(Straight("EEECC").Residues, 4, sections);
        var widths = sections.Select(section => MathF.Round(section.HalfSize.X, 2));
        // Sections 6 to 14: four of the plain strand at 0.9, then the jump to 1.58 and an even
        // fall to 0.13. From the widest section to the last it is four steps, the length of one
        // residue.
        Assert.Equal([0.9f, 0.9f, 0.9f, 0.9f, 1.58f, 1.21f, 0.85f, 0.49f, 0.13f], widths.Skip(6).Take(9));
    }

    [Theory]
    [InlineData(false, 2.598f)]
    [InlineData(true, 3.598f)]
    public void A_base_is_a_slab_in_the_outline_of_its_rings(bool isPurine, float area)
    {
        // Corners of a regular hexagon with side 1, centred at x = 5. Its area is 3√3/2, or 2.598,
        // and the unit square on top makes it 3.598.
        static Vector3 Corner(int i) => new(MathF.Cos(i * MathF.PI / 3) + 5, MathF.Sin(i * MathF.PI / 3), 0);
        var hexagon = new NucleicRing(Corner(2), Corner(3), Corner(4), Corner(5), Corner(0), Corner(1));
        // A square on the hexagon's top edge, with a fifth atom in the middle of its far side.
        var square = new NucleicRing(
            Corner(2) + Vector3.UnitY,
            Corner(2),
            Corner(1),
            Corner(1) + Vector3.UnitY,
            (Corner(1) + Corner(2)) / 2 + Vector3.UnitY,
            default
        );
        var residue = default(Residue) with
        {
            Ring1 = isPurine ? square : hexagon,
            Ring2 = isPurine ? hexagon : default,
        };

        var builder = new RibbonMeshBuilder();
        // The backbone point is the ring's first atom itself, so no distance is left between them
        // that could add to the volume.
        NucleicBases.Add(builder, residue, backbone: residue.Ring1.Atom1, 0);

        // The slab is 0.4 thick, which gives about 1.039 for the hexagon alone and 1.439 with the
        // square.
        Assert.Equal(0.4 * area, Volume(builder.ToRibbonMesh().ToMesh()!), 0.002);
    }

    [Fact]
    public void A_mesh_is_refreshed_in_place_only_when_its_breaks_stay_where_they_are()
    {
        var mesh = Build(Straight("CC"), Straight("CCCC")).ToMesh()!;

        // Other styles but the same lengths, 2 and 4, so the triangles still fit and the mesh can
        // be refilled.
        Assert.True(Build(Straight("HH"), Straight("EEEE")).UpdateMesh(mesh));
        // Also six residues in all, but the break moved from after the second to after the third.
        // Equal vertex counts are not enough.
        Assert.False(Build(Straight("CCC"), Straight("CCC")).UpdateMesh(mesh));
        // One residue has nothing to be joined to and gives no mesh.
        Assert.Null(Build(Straight("C")).ToMesh());
    }

    [Fact]
    public void A_highlight_has_its_residues_own_triangles_and_those_between_neighbours()
    {
        var ribbon = Build(Straight("HHHHHH"));
        // Counts the triangles of a highlight; where the ribbon has none for these residues,
        // ToMesh gives null and the count is 0.
        int TrianglesOf(params int[] residues) =>
            (ribbon.SubMesh(residues.Select(residue => (residue, Vector4.One))).ToMesh()?.Indices.Length ?? 0) / 3;

        // In bands of 8 triangles, a residue owns 3 and one more joins two neighbours. Naming
        // residue 2 twice counts once, 2 and 3 give 3 + 3 + 1, 1 and 3 have no band between them,
        // and 9 does not exist.
        Assert.Equal(
            [3 * 8, 7 * 8, 6 * 8, 0],
            [TrianglesOf(2, 2), TrianglesOf(2, 3), TrianglesOf(1, 3), TrianglesOf(9)]
        );
    }

    [Fact]
    public void A_flat_strip_has_two_vertices_to_a_section()
    {
        var builder = new RibbonMeshBuilder();
        RibbonBuilder.CreateSegmentMesh(Straight("HHH"), builder, steps: 2, flatStrip: true, 0);
        var mesh = builder.ToRibbonMesh().ToMesh()!;
        // Three residues at two steps are 6 sections, so 12 vertices; the 5 gaps between them take
        // 2 triangles each.
        Assert.Equal((12, 10), (mesh.VertexCount, Triangles(mesh).Count()));
    }

    [Theory]
    [InlineData("CHHEEC", false)]
    [InlineData("CHHEEC", true)]
    [InlineData("NNNNN", false)]
    [InlineData("NNNNN", true)]
    [InlineData("C", false)]
    public void The_room_made_for_a_segment_is_what_its_mesh_takes(string styles, bool flatStrip)
    {
        // Nucleotides with a purine, a pyrimidine and no base, in turn.
        var ring = new NucleicRing(new(0, 1, 1), new(1, 1, 1), new(1, 2, 1), new(0, 2, 1), new(0, 3, 1), new(1, 3, 1));
        // Straight knows only C, E and H, so N is laid out as C first and gets its nucleic style
        // and rings here.
        var residues = Straight(styles.Replace('N', 'C'))
            .Residues.Select(
                (residue, i) =>
                    styles[i] != 'N'
                        ? residue
                        : (i % 3) switch
                        {
                            0 => residue with { CartoonStyle = CartoonStyle.NucleicHelix, Ring1 = ring, Ring2 = ring },
                            1 => residue with { CartoonStyle = CartoonStyle.NucleicHelix, Ring1 = ring },
                            _ => residue with { CartoonStyle = CartoonStyle.NucleicHelix },
                        }
            )
            .ToArray();

        var builder = new RibbonMeshBuilder();
        RibbonBuilder.CreateSegmentMesh(new(residues), builder, steps: 4, flatStrip, 0);

        // SizeOf has to foretell the exact counts, since room is set aside from it before the
        // parts are filled.
        Assert.Equal(
            (builder.VertexCount, builder.CornerCount),
            RibbonBuilder.SizeOf(new(residues), steps: 4, flatStrip)
        );
    }

    [Fact]
    public void A_large_cartoon_made_in_parts_is_the_mesh_made_segment_after_segment()
    {
        // Two components of 1,800 residues each, so that the parts break inside the second one.
        RibbonRenderData Component(int shift) =>
            new(
                [.. Enumerable.Range(0, 300).Select(i => Shifted(Straight("CCHHEC"[(i % 3)..] + "HHEECC"), i + shift))],
                [],
                0
            );
        // The second component starts at row 300, so its segments do not repeat the positions of
        // the first.
        RibbonRenderData[] components = [Component(0), Component(300)];

        var built = new RibbonBuilder().CreateMesh(components, RenderingQuality.Medium).Mesh.ToMesh()!;
        var oneByOne = new RibbonMeshBuilder();
        var steps = RenderingQualityConfig.GetRibbonSplineSteps(RenderingQuality.Medium);
        // The plain way, one builder filled in order, serves as the measure for the mesh made in
        // parts.
        foreach (var segment in components.SelectMany(component => component.Segments))
            RibbonBuilder.CreateSegmentMesh(segment, oneByOne, steps, flatStrip: false, 0);
        var expected = oneByOne.ToRibbonMesh().ToMesh()!;

        // Compared exactly and in order, as the same arithmetic has to give the same values
        // wherever the work is split.
        Assert.Equal(expected.Indices.ToArray(), built.Indices.ToArray());
        Assert.Equal(expected.Positions.ToArray(), built.Positions.ToArray());
        Assert.Equal(expected.Normals.ToArray(), built.Normals.ToArray());
        Assert.Equal(expected.Colors.ToArray(), built.Colors.ToArray());
    }

    [Fact]
    public void Parts_fill_their_own_room_in_one_mesh_and_no_more()
    {
        // Each pair is the room for vertices and for triangle corners.
        var parts = RibbonMeshBuilder.ForParts([(2, 3), (3, 3)]);
        foreach (var (part, vertices) in parts.Zip([2, 3]))
        {
            // Indices count from the part's own first vertex and may come before the vertices they
            // name.
            part.AddTriangles([0, 1, vertices - 1]);
            for (var i = 0; i < vertices; i++)
                part.AddVertex(new(vertices, i, 0), Vector3.UnitZ);
        }

        // Both parts are full now, so one more vertex or corner must throw instead of running into
        // a neighbour's room.
        Assert.Throws<InvalidOperationException>(() => parts[0].AddVertex(Vector3.Zero, Vector3.UnitZ));
        Assert.Throws<InvalidOperationException>(() => parts[1].AddTriangles([0]));
        var mesh = RibbonMeshBuilder.Join(parts).ToMesh()!;
        // The first part's 0, 1, 1 stay as they are; the second part's 0, 1, 2 move up by the two
        // vertices before it.
        Assert.Equal([0, 1, 1, 2, 3, 4], mesh.Indices.ToArray());
        Assert.Equal([2, 2, 3, 3, 3], mesh.Positions.ToArray().Select(position => position.X));

        // Join wants the full set of parts from one ForParts call, filled to the end. A part on
        // its own, an unfilled one and a builder that never belonged to a set are all turned down.
        Assert.Throws<InvalidOperationException>(() => RibbonMeshBuilder.Join([parts[1]]));
        var unfilled = RibbonMeshBuilder.ForParts([(1, 0)]);
        Assert.Throws<InvalidOperationException>(() => RibbonMeshBuilder.Join(unfilled));
        Assert.Throws<InvalidOperationException>(() => RibbonMeshBuilder.Join([new RibbonMeshBuilder()]));
    }

    [Fact]
    public void A_mesh_made_ahead_is_handed_out_once_and_holds_what_one_made_then_holds()
    {
        var ribbon = Build(Straight("CCHHHHEEEC"));
        ribbon.PrepareMesh();

        // The first call hands out the mesh prepared above and the second has to make its own, so
        // two takers never share one.
        var (ahead, then) = (ribbon.TakeMesh()!, ribbon.TakeMesh()!);

        Assert.NotSame(ahead, then);
        Assert.Equal(then.Indices.ToArray(), ahead.Indices.ToArray());
        Assert.Equal(then.Positions.ToArray(), ahead.Positions.ToArray());
        Assert.Equal(then.Normals.ToArray(), ahead.Normals.ToArray());
        Assert.Equal(then.Colors.ToArray(), ahead.Colors.ToArray());
        Assert.Equal(then.Bounds, ahead.Bounds);
        // Preparing an empty ribbon is allowed and still yields no mesh.
        RibbonMesh.Empty.PrepareMesh();
        Assert.Null(RibbonMesh.Empty.TakeMesh());
    }

    /// <summary>
    /// Moves a segment 4 units along y per row. The colour repeats after seven rows: row 8 gets a
    /// red of 1/7.
    /// </summary>
    private static Segment Shifted(Segment segment, int row) =>
        new([
            .. segment.Residues.Select(residue =>
                residue with
                {
                    Position1 = residue.Position1 + new Vector3(0, 4 * row, 0),
                    Position2 = residue.Position2 + new Vector3(0, 4 * row, 0),
                    Color = new(row % 7 / 7f, 0.5f, 1),
                }
            ),
        ]);

    /// <summary>
    /// Puts the segments into one component at medium quality, which fixes the number of sections
    /// per residue that the tests count on.
    /// </summary>
    private static RibbonMesh Build(params Segment[] segments) =>
        new RibbonBuilder().CreateMesh([new RibbonRenderData(segments, [], 0)], RenderingQuality.Medium).Mesh;

    /// <summary>A backbone along x whose carbonyls alternate, as a strand's do. H is helix, E strand and C coil.</summary>
    private static Segment Straight(string styles) =>
        new([
            .. styles.Select(
                (style, i) =>
                    new Residue(
                        new(3.3f * i, 0, 0),
                        new(3.3f * i + 1, i % 2 * 2 - 1, 0),
                        default,
                        false,
                        Vector3.One,
                        (CartoonStyle)"CEH".IndexOf(style),
                        i
                    )
            ),
        ]);

    private static IEnumerable<int[]> Triangles(Mesh mesh) => mesh.Indices.ToArray().Chunk(3);

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle, a · (b × c) / 6. For a
    /// closed mesh the place of the origin cancels out. The corners (1,0,0), (0,1,0), (0,0,1) give
    /// 1/6, and the reverse order gives -1/6.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        Triangles(mesh)
            .Sum(t => Vector3.Dot(mesh.Positions[t[0]], Vector3.Cross(mesh.Positions[t[1]], mesh.Positions[t[2]]))) / 6;
}
