/*
 * Builds one panel holding a scroll view of 500 filled rows, then times an idle frame, a frame
 * after a pointer move and a frame after a wheel step. These three share the panel and the frame
 * counter, so each starts from the state the one before it left. The last two figures lay out a
 * single text without the panel.
 */
using System.Numerics;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Benchmarks;

/// <summary>One frame of a themed panel of 3,000 elements: input, update and paint.</summary>
internal sealed class UIBenchmarks : IBenchmarkGroup
{
    private const int Rows = 500;

    // Six elements, counting the button's icon and label.
    private const string Row = """
        <Layout class="list-row">
          <TavoIcon icon="atom" class="muted" />
          <TavoText ellipses-overflow="true" class="flex-1" />
          <TavoButton icon="eye" variant="Secondary" size="Small" />
        </Layout>
        """;

    public string Name => "ui";

    public Task Run()
    {
        using var panel = new Panel { Viewport = new Vector2(480, 720) };
        var view = new TavoScrollView();
        view.AddClasses("panel flex-1");
        panel.Root.Add(view);
        var template = LayoutTemplate.Parse(Row, nameof(Row));
        for (var i = 0; i < Rows; i++)
        {
            view.Add(template.Instantiate());
            view.Children[i].Get<TavoText>().Text = $"Residue {i} of chain A, 3.{i % 10} Å from the ligand";
        }

        // Never set back between figures, so the panel's clock only moves forward, 16 ms a frame.
        var frame = 0;
        Figure.Time("ui.idle", Frame);
        Figure.Time(
            "ui.hover",
            () =>
            {
                // The y is 100 on even counts and 132 on odd ones, so the pointer moves before
                // each frame.
                panel.PointerMove(UIPointer.Mouse, new Vector2(200, 100 + frame % 2 * 32));
                Frame();
            }
        );
        Figure.Time(
            "ui.scroll",
            () =>
            {
                // The direction turns every 300 frames: counts 0 to 299 give 1, 300 to 599 give
                // -1.
                panel.Wheel(UIPointer.Mouse, new Vector2(200, 100), new Vector2(0, frame / 300 % 2 == 0 ? 1 : -1));
                Frame();
            }
        );
        // Setting a row's text anew, as a rename does: plain text, and the same with emoji in it.
        var style = new TextStyle
        {
            Size = 14,
            Ellipsis = true,
            Wrap = false,
        };
        // Raising the counter makes each string new, so no call repeats the text before it.
        Figure.Time(
            "ui.text-set",
            () => _ = new TextLayout($"Residue {++frame} of chain A, 3.5 Å from the ligand", style, 300)
        );
        Figure.Time(
            "ui.text-set-emoji",
            () => _ = new TextLayout($"Residue {++frame} of chain A \U0001F44D\U0001F3FD\U0001F9EC, 3.5 Å", style, 300)
        );
        return Task.CompletedTask;

        void Frame()
        {
            panel.Update(TimeSpan.FromMilliseconds(++frame * 16));
            panel.Paint(1);
        }
    }
}
