using System.Numerics;
using SkiaSharp;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.Testing;

/// <summary>Works a panel as a user would, by pointer and keys, with one update after every event.</summary>
/// <param name="step">Has the panel's host deliver an input and run a frame of a length; without it the driver updates the panel itself.</param>
public sealed class PanelDriver(Panel panel, Action<Action, TimeSpan>? step = null) : IDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(10);

    private Vector2 _position;

    public Panel Panel => panel;
    public Element Root => panel.Root;
    public UIPointer Pointer { get; set; } = UIPointer.Mouse;

    /// <summary>Hosts an embedded layout.</summary>
    public static PanelDriver Load(string layout) => Host(LayoutTemplate.Load(layout).CloneInto);

    /// <summary>Hosts the given tags on a panel of 400 × 400 pixels.</summary>
    public static PanelDriver Parse(string tags, string css = "") =>
        Host(root =>
        {
            root.Panel!.Viewport = new Vector2(400);
            root.AddStyleSheet(StyleSheet.Parse(css, "Test.css"));
            LayoutTemplate.Parse($"<Layout>{tags}</Layout>", "Test.xml").CloneInto(root);
        });

    public static PanelDriver Host(Action<Element> build)
    {
        var driver = new PanelDriver(new Panel());
        build(driver.Root);
        driver.Step();
        return driver;
    }

    public T Get<T>(string? name = null, string? className = null)
        where T : Element => Root.Get<T>(name, className);

    public Element Get(string name) => Root.Get(name);

    /// <summary>The first element on show with exactly this text.</summary>
    public Label WithText(string text) =>
        Root.FindAll<Label>().First(label => label.Text == text && !label.Layout.IsEmpty);

    public void Step() => Do(() => { });

    /// <summary>Lets time pass, in frames of 10 ms.</summary>
    public void Wait(int milliseconds)
    {
        for (var passed = TimeSpan.Zero; passed.TotalMilliseconds < milliseconds; passed += Frame)
            Step();
    }

    public void MoveTo(Vector2 position) => Do(() => panel.PointerMove(Pointer, _position = position));

    /// <summary>Moves to the middle of an element, which must be on show.</summary>
    public void Hover(Element element)
    {
        Step();
        Assert.False(element.WorldBounds.IsEmpty, $"{element} is not on show.");
        MoveTo(element.WorldBounds.Center);
    }

    public void Press() => Do(() => panel.PointerDown(Pointer, _position));

    public void Release() => Do(() => panel.PointerUp(Pointer, _position));

    public void Click(string name) => Click(Get(name));

    public void Click(Element element)
    {
        Hover(element);
        ClickAt(_position);
    }

    public void ClickAt(Vector2 position) => Drag(position, position);

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Press();
        MoveTo(to);
        Release();
    }

    /// <param name="notches">Positive scrolls down.</param>
    public void Wheel(float notches) => Do(() => panel.Wheel(Pointer, _position, new Vector2(0, notches)));

    public void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            Do(() => panel.TextInput(rune.ToString()));
    }

    public void PressKey(Key key, KeyModifiers modifiers = default) => Do(() => panel.KeyDown(key, modifiers));

    /// <summary>Writes the panel's picture to "pictures/NAME.png" beside the test assembly.</summary>
    public SKBitmap SavePicture(string name, float scale = 1)
    {
        Step();
        panel.Paint(scale);
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures"));
        using var file = File.Create(Path.Combine(folder.FullName, name + ".png"));
        panel.Bitmap!.Encode(file, SKEncodedImageFormat.Png, 100);
        return panel.Bitmap;
    }

    public void Dispose() => panel.Dispose();

    private void Do(Action input)
    {
        if (step is not null)
        {
            step(input, Frame);
            return;
        }

        input();
        panel.Update(panel.Time + Frame);
    }
}
