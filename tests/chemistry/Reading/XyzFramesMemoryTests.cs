using System.Text;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// An XYZ file of many small frames costs what its frames hold: each frame is read into its positions alone, never
/// into a molecule of its own that a trajectory then drops.
/// </summary>
[Collection(nameof(PackedPdbTests))]
public sealed class XyzFramesMemoryTests
{
    private const int Frames = 200_000;

    /// <summary>
    /// A frame of one atom, its position and its place in the trajectory, read and perceived: a molecule for each
    /// frame took over 1 KB of it.
    /// </summary>
    private const long AllowedBytesPerFrame = 400;

    [Fact]
    public void Many_one_atom_frames_are_one_trajectory_read_without_a_molecule_each()
    {
        var text = Encoding.ASCII.GetBytes(
            string.Concat(Enumerable.Range(0, Frames).Select(frame => $"1\nframe {frame}\nC 0 0 {frame % 100}\n"))
        );
        var reader = new StructureReader(Babel);
        reader.Read(Encoding.ASCII.GetBytes("1\n\nC 0 0 0\n1\n\nC 0 0 1\n"), "warm.xyz");

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var file = reader.Read(text, "frames.xyz");
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        var model = Assert.Single(file.Models);
        Assert.Equal(1, model.AtomCount);
        Assert.Equal(Frames, model.Trajectory.Frames.Count());
        Assert.Equal(42, model.Trajectory.Frames[242].Coordinates[0].Value.Z);
        Assert.InRange(allocated, 0, Frames * AllowedBytesPerFrame);
    }

    [Fact]
    public void Frames_of_different_atoms_stay_models_of_their_own_in_file_order()
    {
        var file = Read("1\n\nC 0 0 0\n2\n\nN 0 0 1\nO 0 0 2\n1\n\nC 0 0 3\n", "mixed.xyz");

        Assert.Equal(
            [
                ["C1"],
                ["N1", "O1"],
                ["C1"],
            ],
            file.Models.Select(model => model.Data.AtomNames.Select(name => name.Value).ToArray())
        );
        Assert.Equal([0, 1, 3], file.Models.Select(model => model.Trajectory.Frames[0].Coordinates[0].Value.Z));
    }
}
