using Tavrel.Application.IO;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>Tells the loading bar of the atoms dealt with, in about twenty steps. Any thread.</summary>
internal sealed class PresentedProgress(LoadWorkProgressContext context, ModelSelection[] selection)
{
    private const int Steps = 20;

    private readonly int _step = Math.Max(1, selection.Sum(model => model.Atoms.Length) / Steps);
    private int _unreported;

    public void Advance(int atoms)
    {
        if (Interlocked.Add(ref _unreported, atoms) < _step)
            return;
        if (Interlocked.Exchange(ref _unreported, 0) is > 0 and var reported)
            context.ReportPresented(reported);
    }
}
