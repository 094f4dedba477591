using System.Numerics;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Tests.Display;

internal static class Spheres
{
    /// <summary>Blue atoms of radius 0.5, 1.5 apart along x from the origin, each bonded to the next.</summary>
    public static AtomisticRenderData Row(int count)
    {
        var (data, blue) = (new AtomisticRenderData([], []), Vector3.UnitZ);
        for (var i = 0; i < count; i++)
        {
            data.Atoms.Add(new(blue, 0.5f, new(1.5f * i, 0, 0)));
            if (i > 0)
                data.Bonds.Add(new(data.Atoms[i - 1].Position, data.Atoms[i].Position, blue, blue, 0.2f, default));
        }

        return data;
    }
}
