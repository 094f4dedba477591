using Tavrel.Application.Display;

namespace Tavrel.Infrastructure.Tests.Tools;

internal static class FirstRedrawFails
{
    /// <summary>The first clearing of the highlights throws, as a redraw with no window to draw in would; later ones pass.</summary>
    public static void FailFirstHighlightClearing(this FakePorts ports)
    {
        var clearings = 0;
        ports.AnswerWith<IWorkspaceSceneDiffGenerator>(
            nameof(IWorkspaceSceneDiffGenerator.ClearAtomHighlights),
            _ =>
                Interlocked.Increment(ref clearings) == 1
                    ? throw new InvalidOperationException("No window.")
                    : new RenderingModel(null, null)
        );
    }
}
