using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.Menus;

namespace Tavrel.Infrastructure.WebGlAPI;

/// <summary>
/// What the viewer's window shows over the scene while a host page drives it: no menu, only what did not happen and
/// why, as the screen rig's banner says it.
/// </summary>
public static class PageView
{
    public const string TemplateName = nameof(PageView);

    public static SceneObject Instantiate(World world) => world.Instantiate(TemplateName);

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            root.Add(new ScreenDocument(nameof(PageView)));
            root.Add<FailureBanner>();
        }
    }
}
