/*
 * Renders the Gallery layout with its controls filled and posed, saves pictures of it and checks
 * sizes, colours and shapes in their pixels. Fill supplies data and selections and has to run
 * before Pose, which hovers, presses and opens things on the finished layout. The pictures are
 * taken after that, and the pixel checks convert layout units to device pixels by the scale. The
 * dropdown test needs no picture and compares resolved styles instead.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.UI;

/// <summary>Every control in every state. The pictures are for people to look at; the test holds what it can.</summary>
public sealed class GalleryTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ShowsEveryControlInEveryState(int scale)
    {
        using var ui = PanelDriver.Load("Gallery");
        Fill(ui);
        Pose(ui);
        var picture = ui.SavePicture($"gallery@{scale}x", scale);

        Assert.Equal(ui.Panel.Size * scale, new Vector2(picture.Width, picture.Height));
        // An icon that has a name must resolve to a glyph; an empty text would mean that the name
        // is unknown.
        Assert.All(ui.Root.FindAll<TavoIcon>().Where(icon => icon.Icon != ""), icon => Assert.NotEmpty(icon.Text));
        Assert.All(
            ui.Root.FindAll<Label>(className: "button__label"),
            label => Assert.False(label.IsVisible() && label.IsElided, label.Text)
        );

        // Rest, hover, pressed, selected and disabled all differ, and a border is whole device pixels of one colour.
        foreach (var row in (string[])["primary", "secondary"])
            Assert.Distinct(
                ui.Get(row).Children.Where(button => button.Name != "focused").Select(button => At(button, 6 * scale))
            );
        var plain = ui.Get("secondary").Children[0];
        // Reading inwards: the pixel just outside, the first and last pixel of the border, and the
        // first of the fill. At scale 1 both border samples are pixel 0; at scale 2 they are
        // pixels 0 and 1.
        Assert.Equal(
            [new SKColor(0xFF15181E), new SKColor(0xFF323946), new SKColor(0xFF323946), new SKColor(0xFF1E222B)],
            [At(plain, -1), At(plain, 0), At(plain, scale - 1), At(plain, scale)]
        );

        // The offset x is in device pixels and counts from the element's left edge, on the row
        // through its vertical centre. A negative x lands outside the element.
        SKColor At(Element element, int x) =>
            picture.GetPixel((int)(element.WorldBounds.X * scale) + x, (int)(element.WorldBounds.Center.Y * scale));
    }

    [Fact]
    public void A_quiet_speaking_indicator_shows_three_bars_and_not_the_dots_of_a_more_button()
    {
        const int scale = 2;
        using var ui = PanelDriver.Load("Gallery");
        Fill(ui);
        var quiet = ui.Root.FindAll<MicInput>().Single(indicator => !indicator.MicActive);
        var picture = ui.SavePicture("quiet-speaking-indicator", scale);

        Assert.Equal(3, quiet.Children.Count);
        // Counts the pixels in the middle column of each bar that match its centre colour exactly,
        // and asks for at least twice the width. A box 4 wide at scale 2 needs 16 such pixels; a
        // round dot is only as tall as it is wide and would fail.
        Assert.All(
            quiet.Children,
            bar =>
            {
                var box = bar.WorldBounds;
                var x = (int)(box.Center.X * scale);
                var ink = picture.GetPixel(x, (int)(box.Center.Y * scale));
                var inked = Enumerable
                    .Range((int)(box.Y * scale), (int)(box.Height * scale))
                    .Count(y => picture.GetPixel(x, y) == ink);
                Assert.True(inked >= 2 * box.Width * scale, $"{bar.Name} is {inked} device pixels tall");
            }
        );
    }

    [Fact]
    public void A_dropdown_with_nothing_chosen_shows_its_prompt_in_the_grey_of_a_field_placeholder()
    {
        using var ui = PanelDriver.Load("Gallery");
        var prompting = ui.Get<TavoDropdown>("prompting");
        var fieldPlaceholder = ui
            .Root.FindAll<Label>(className: "ui-text-field__placeholder")
            .First()
            .ResolvedStyle.Color;
        var value = LabelOf(ui.Get<TavoDropdown>("chosen"));
        Assert.Equal(
            ("Academia", ui.Get<TavoTextField>().TextElement.ResolvedStyle.Color),
            (value.Text, value.ResolvedStyle.Color)
        );

        // Going back to the empty choice checks that the prompt and its grey return after a real
        // value. Text must stay empty meanwhile, so the prompt is never mistaken for a choice.
        foreach (var choice in (string[])["", "Industry", ""])
        {
            prompting.Text = choice;
            ui.Step();
            var label = LabelOf(prompting);
            Assert.Equal(choice, prompting.Text);
            Assert.Equal(
                choice == "" ? ("Where do you work?", fieldPlaceholder) : (choice, value.ResolvedStyle.Color),
                (label.Text, label.ResolvedStyle.Color)
            );
        }

        static Label LabelOf(TavoDropdown dropdown) => dropdown.Get<Label>(className: "button__label");
    }

    private static void Fill(PanelDriver ui)
    {
        string[] structures =
        [
            "1HPV · HIV-1 protease",
            "1UBI · Ubiquitin",
            "3MHT · Methyltransferase with its DNA substrate",
            "4CUP · Bromodomain",
        ];
        var list = ui.Get<ListView>("list");
        // The template is loaded once, and its Instantiate method then builds each row. Binding
        // wraps the index, so twelve rows are filled from four names, and the array serves only
        // for its length.
        list.MakeItem = LayoutTemplate.Load("GalleryRow").Instantiate;
        list.BindItem = (row, index) => row.Get<TavoText>().Text = structures[index % structures.Length];
        list.ItemsSource = new int[12];
        list.SelectedIndex = 1;

        ui.Root.FindAll<SegmentedControl>().ForEach(control => control.SetSelectedIndex(1));
        ui.Get<TavoColorPicker>().SetValue(Rgba.FromHex(0x2EB5C9, 0.7f));
        ui.Get<TavoDropdown>("open")
            .SetItems([new("atom", "Element"), new("link", "Chain"), new(IsDivider: true), new("palette", "Uniform")]);
        // Lays the filled panel out, so that the callers can hover elements and read their bounds.
        ui.Step();
    }

    // Each element that is to be hovered or pressed gets a pointer of its own.
    private static void Pose(PanelDriver ui)
    {
        // Numbers the pointers from 1. None of them is released or moved away, which keeps each
        // element in its state until the picture is taken.
        var pointers = 0;
        foreach (
            var element in ui
                .Root.FindAll<Element>()
                .Where(each => each.HasClass("hovered") || each.HasClass("pressed"))
        )
        {
            ui.Pointer = new UIPointer(++pointers, PointerKind.Tracked);
            ui.Hover(element);
            if (element.HasClass("pressed"))
                ui.Press();
        }

        // The remaining poses use the ordinary mouse again, so the tracked pointers stay where
        // they are.
        ui.Pointer = UIPointer.Mouse;
        ui.Click("confirm");
        ui.Get<TavoDropdown>("open").EnablePopup();
        ui.Get<TavoColorPicker>().ToggleCustomPanel();
        RenamePrompt.Instantiate(ui.Root).Open(ui.Get("rename"), "Binding site", _ => { });
        MenuDetailUtils.ShowContextMenu(
            ui.Get("more"),
            [
                new("Duplicate", "copy", _ => { }),
                new("Share", "share", _ => { }, () => false),
                new("Delete", "trash", _ => { }, Classes: "danger"),
            ]
        );
        // The mouse hovers this element last, because a later move would take the tooltip away.
        // 300 ms are enough for the tooltip to appear, and short enough for the armed confirm
        // button to keep its question.
        ui.Hover(ui.Get("info"));
        ui.Wait(300);
        ui.Get("focused").SetState(ElementStates.FocusVisible, true);
    }
}
