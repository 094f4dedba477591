/*
 * Tests how marked-up text is shaped into characters by RichText and laid out, measured and drawn
 * by TextLayout. Tests of the markup alone go through Shown, which shapes a text and joins what is
 * left of it. The others build a TextLayout and ask it for lines, carets and sizes, or draw it on
 * a bitmap and read single pixels. Many use the monospace family, whose cells are 0.6 of the font
 * size wide, so that expected positions can be worked out by hand: 6 pixels at size 10, 30 at size
 * 50.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class TextTests
{
    /// <summary>
    /// The third case holds what only looks like markup: an unknown tag, a lone "&lt;", a colour
    /// name that doesn't exist with its closing tag, and a size out of range. All of it must
    /// survive as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#fce99c>b</color><size=75%>c</size>", "abc")]
    [InlineData("<alpha=#00>a<alpha=#ff><voffset=0.35em>b</voffset><color=grey>c", "abc")]
    [InlineData("List<int> a < b <color=nope>c</b> <size=1e9>", "List<int> a < b <color=nope>c</b> <size=1e9>")]
    [InlineData("<noparse><b></noparse>a<br>b", "<b>a\nb")]
    public void KnownTagsVanishAndOthersPrintAsTheyStand(string text, string shown) => Assert.Equal(shown, Shown(text));

    /// <summary>
    /// The second case holds the very tag that ends a noparse block, so an Escape that merely
    /// wrapped its text in one would let the "&lt;i&gt;" vanish.
    /// </summary>
    [Theory]
    [InlineData("<b>1 < 2</b>")]
    [InlineData("</noparse><i>")]
    public void EscapedTextPrintsAsItStands(string text) => Assert.Equal(text, Shown(RichText.Escape(text)));

    /// <summary>
    /// Glyph 0 is a font's sign for a missing character, so any other id means that a font was
    /// found for it.
    /// </summary>
    [Theory]
    [InlineData(FontFamily.SansSerif)]
    [InlineData(FontFamily.Monospace)]
    public void TheSignsOfTheTradeHaveGlyphs(FontFamily family) =>
        Assert.All(
            RichText.Shape("Å°π≤≥αβ±×→●•…µ", new TextStyle { Family = family }),
            character => Assert.NotEqual(0, character.Glyph.Id)
        );

    [Fact]
    public void TagsColourAndHideWhatTheyEnclose()
    {
        // At size 50 a cell is 30 pixels wide, so the blocks span 0–30, 30–60 and 60–90, and the
        // samples at 15, 45 and 75 fall in their middles. The third block is fully transparent and
        // must leave the cleared bitmap as it was.
        var layout = new TextLayout(
            "█<color=red>█<alpha=#00>█",
            new TextStyle { Family = FontFamily.Monospace, Size = 50 }
        );
        using var bitmap = new SKBitmap(90, 70);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        layout.Draw(canvas, default, Rgba.White);

        Assert.Equal(
            [SKColors.White, SKColors.Red, SKColors.Empty],
            [bitmap.GetPixel(15, 35), bitmap.GetPixel(45, 35), bitmap.GetPixel(75, 35)]
        );
    }

    [Fact]
    public void RunsBreakWhereTheLookChangesAndNotAtEveryTag()
    {
        // A nucleic acid's strip: one colour tag for every residue, all of one colour, then a plain letter.
        var tagged = string.Concat(Enumerable.Repeat("<color=#fce99c>DA</color>", 500)) + "<b>K</b>";
        // A break at every tag would give 501 runs. Joined by look, the 1000 letters need 1000 /
        // 128, rounded up to 8.
        var layout = new TextLayout(tagged, new TextStyle { Family = FontFamily.Monospace, Size = 10 });

        // 1000 letters in one colour, in runs of at most 128, and the bold one.
        Assert.Equal(8 + 1, layout.RunCount);
    }

    [Fact]
    public void AWideLineScrolledFarShowsTheRightCharactersAtBothEdgesOfItsView()
    {
        // Cells 10 pixels wide: red from cell 7000 on, in a line 100,000 pixels long.
        var text = new string('█', 7000) + "<color=red>" + new string('█', 3000) + "</color>";
        var layout = new TextLayout(text, new TextStyle { Family = FontFamily.Monospace, Size = 50 / 3f });
        // Measured rather than taken as 10: an error of a hundredth of a pixel in each cell would
        // shift the view by 70 pixels at cell 7000.
        var cell = layout.Size.X / 10000;
        using var bitmap = new SKBitmap(200, 40);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // The view's left edge stands two cells before the red ones begin, its right edge well inside them.
        layout.Draw(canvas, new Vector2(-(7000 - 2) * cell, 0), Rgba.White);

        var middle = (int)(layout.Size.Y / 2);
        // The view starts at cell 6998. Pixel 5 lies in that white cell, pixel 25 in cell 7000,
        // the first red one, and pixel 199 is the bitmap's last column, in cell 7017.
        Assert.Equal(
            [SKColors.White, SKColors.Red, SKColors.Red],
            [
                bitmap.GetPixel((int)(cell / 2), middle),
                bitmap.GetPixel((int)(2.5f * cell), middle),
                bitmap.GetPixel(199, middle),
            ]
        );
    }

    [Fact]
    public void LinesBreakAtBlanksThenInsideWordsAndCaretsFollowThem()
    {
        // Every character is 6 pixels wide and every line 14 high.
        var layout = new TextLayout(
            "ab cdefgh\n",
            new TextStyle { Family = FontFamily.Monospace, Size = 10 },
            maxWidth: 25
        );

        // The lines are "ab" with its blank, "cdef", "gh", and the empty one after the line feed,
        // which still has a caret.
        Assert.Equal(4, layout.LineCount);
        Assert.Equal(
            ["0 0", "12 0", "0 14", "0 28", "12 28", "0 42"],
            ((int[])[0, 2, 3, 7, 9, 10]).Select(index => $"{layout.CaretAt(index).X:0} {layout.CaretAt(index).Y}")
        );
        // Ten characters have eleven carets. One pixel to the right is less than half a cell, so
        // the point must still lead back to the caret that it came from.
        Assert.All(
            Enumerable.Range(0, 11),
            index => Assert.Equal(index, layout.IndexAt(layout.CaretAt(index).Center + Vector2.UnitX))
        );
    }

    /// <summary>
    /// In "abcde" a hyphen after the c would fit, but it would leave two letters over, so the break
    /// is expected after the b. "ab-cd" breaks at its own hyphen and gets no second one.
    /// </summary>
    [Theory]
    // Four characters of 6 pixels fit in 25, or three and a hyphen; eight in 49.
    [InlineData("abcdefghij", false, "abcd|efgh|ij")]
    [InlineData("abcdefghij", true, "abc-|def-|ghij")]
    [InlineData("abcde", true, "ab-|cde")]
    [InlineData("ab cdefg-hijkl", true, "ab|cde-|fg-|hi-|jkl")]
    [InlineData("ab-cd efgh", true, "ab-|cd|efgh")]
    [InlineData("Asparagine", true, "Aspara-|gine", 49)]
    [InlineData("Cyclopentane", true, "Cyclo-|pentane", 49)]
    [InlineData("Strengths", true, "Streng-|ths", 49)]
    public void A_word_too_long_for_its_line_breaks_with_a_hyphen_only_where_asked(
        string text,
        bool hyphenate,
        string lines,
        float maxWidth = 25
    )
    {
        var layout = new TextLayout(
            text,
            new TextStyle
            {
                Family = FontFamily.Monospace,
                Size = 10,
                Hyphenate = hyphenate,
            },
            maxWidth
        );

        // The line texts include the added hyphens, which the source text lacks, and omit the
        // blank at which a line broke.
        Assert.Equal(lines, string.Join("|", layout.LineTexts));
        Assert.InRange(layout.Size.X, 0, maxWidth);
        // The caret still walks the text as written, line by line.
        Assert.All(
            Enumerable.Range(0, text.Length + 1),
            index => Assert.Equal(index, layout.IndexAt(layout.CaretAt(index).Center + Vector2.UnitX))
        );
    }

    /// <summary>
    /// Five characters of 6 pixels fit in 31. "ab cd ef" fills two lines exactly as allowed, while
    /// the longer text would need a third for "ij". Line feeds count as well: "a\nb\nc" is cut
    /// although each line is narrow.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef", 2, false)]
    [InlineData("ab cd ef gh ij", 2, true)]
    [InlineData("a\nb\nc", 2, true)]
    [InlineData("a", 1, false)]
    public void A_text_is_cut_in_the_last_line_that_it_may_have(string text, int lines, bool isElided)
    {
        var layout = new TextLayout(
            text,
            new TextStyle
            {
                Family = FontFamily.Monospace,
                Size = 10,
                MaxLines = 2,
            },
            maxWidth: 31
        );

        Assert.Equal((lines, isElided), (layout.LineCount, layout.IsElided));
        Assert.InRange(layout.Size.X, 0, 31);
    }

    [Theory]
    [InlineData("\U0001F44D\U0001F3FD")] // a thumb with a skin tone
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467")] // a family, joined
    [InlineData("1\uFE0F\u20E3")] // a keycap
    [InlineData("\U0001F1EB\U0001F1F7")] // a flag
    public void AnEmojiSequenceIsOneGlyphOfTheEmojiFontWithNoCaretInside(string emoji)
    {
        // The emoji starts at index 1 and takes emoji.Length UTF-16 units. For the thumb that is
        // 4, so the only carets are 0, 1, 5 and 6.
        var text = $"a{emoji}b";
        var layout = new TextLayout(text, new TextStyle { Size = 20 });
        var characters = RichText.Shape(text, new TextStyle { Size = 20 });

        var glyph = Assert.Single(characters, character => character.Index == 1).Glyph;
        Assert.Equal("Noto Emoji", glyph.Typeface.FamilyName);
        Assert.NotEqual(0, glyph.Id);
        using var font = FontFace.CreateFont(glyph.Typeface, 20);
        Assert.Equal(font.GetGlyphWidths([glyph.Id])[0], characters[1].Advance, 3);
        Assert.Equal(characters.Sum(character => character.Advance), layout.Size.X, 3);
        // Sweeps the line pixel by pixel from just left of it to its right end; an index inside
        // the sequence would show up as a fifth value.
        Assert.Equal(
            [0, 1, 1 + emoji.Length, text.Length],
            Enumerable.Range(-1, (int)layout.Size.X + 2).Select(x => layout.IndexAt(new Vector2(x, 5))).Distinct()
        );
    }

    [Fact]
    public void AnEmojiIsInkedInTheTextsColourWhereTheBoxOfACharacterThatNoFontHasIsEmpty()
    {
        // A helix, and a code point of a private plane that no font has.
        using var emoji = Drawn("\U0001F9EC");
        using var box = Drawn("\U0010FFFD");

        // The box is a tall bar with words in it; the helix shares few of its pixels.
        var (emojiInk, boxInk) = (Inked(emoji).ToHashSet(), Inked(box).ToHashSet());
        // Both must have ink, or the comparison below would pass for a drawing that came out
        // blank.
        Assert.True(emojiInk.Count > 100 && boxInk.Count > 100);
        // Had the emoji fallen back to the box, the two sets would be nearly the same.
        Assert.True(emojiInk.Intersect(boxInk).Count() < emojiInk.Union(boxInk).Count() / 4);
        Assert.All(Inked(emoji), pixel => Assert.Equal(new SKColor(255, 0, 0), emoji.GetPixel(pixel.X, pixel.Y)));
        // It stands in its line, as a capital does.
        var height = new TextLayout("\U0001F9EC", new TextStyle { Size = 40 }).Size.Y;
        Assert.InRange(Inked(emoji).Min(pixel => pixel.Y), 1, height);
        Assert.InRange(Inked(emoji).Max(pixel => pixel.Y), 0, height - 1);

        static SKBitmap Drawn(string text)
        {
            var bitmap = new SKBitmap(60, 60);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            new TextLayout(text, new TextStyle { Size = 40 }).Draw(canvas, default, new Rgba(1, 0, 0, 1));
            return bitmap;
        }

        // Takes only fully opaque pixels: the softened edges have a lower alpha and would fail the
        // exact comparison with red.
        static IEnumerable<(int X, int Y)> Inked(SKBitmap bitmap) =>
            from y in Enumerable.Range(0, bitmap.Height)
            from x in Enumerable.Range(0, bitmap.Width)
            where bitmap.GetPixel(x, y).Alpha == 255
            select (x, y);
    }

    /// <summary>
    /// Gives the characters that remain once the tags are taken out, line breaks included.
    /// </summary>
    private static string Shown(string text) =>
        string.Concat(RichText.Shape(text, new TextStyle()).Select(character => character.Rune));
}
