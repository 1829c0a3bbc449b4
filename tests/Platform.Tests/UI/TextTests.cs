/*
 * Checks rich text parsing, line breaking, measuring, drawing and font fallback, mostly through
 * one label with a font size of 40. Tests set its text and read the layout or the preferred size
 * directly, or step a frame and inspect the quads drawn. Expected widths are taken from the label
 * itself through Measure or PreferredWidth, so those cases do not depend on the font's exact
 * metrics.
 */
namespace Tovrana.Platform.Tests;

public sealed class TextTests : UITest
{
    private readonly Label m_Label;

    public TextTests() => m_Label = Add<Label>(new Rect(0, 0, 1000, 400), author: label => label.FontSize = 40);

    /// <summary>
    /// Joins the laid-out lines with '|', without the spaces that end a line. It reads the
    /// characters left after parsing, so tags that were understood do not show up.
    /// </summary>
    private string Lines => string.Join('|', m_Label.Layout.Lines.ToArray().Select(line => string.Concat(
        m_Label.Layout.Characters[line.Start..line.End].ToArray().Select(c => char.ConvertFromUtf32(c.CodePoint)))
        .TrimEnd()));

    [Fact]
    public void EachTagStylesItsStretchAndNestedOnesUnwind()
    {
        // One style is expected for each visible character. A nested size is relative to the label
        // and not to the outer tag (0.125, not 0.65 * 0.125), #33 is 51 / 255 = 0.2, and a closing
        // tag too many changes nothing.
        TextStyle plain = TextStyle.Plain;
        (string Text, TextStyle[] Styles)[] cases =
        [
            ("<b>a</b>b", [plain with { IsBold = true }, plain]),
            ("<u>a</u>b", [plain with { IsUnderlined = true }, plain]),
            ("<alpha=#33>a<alpha=#FF>b", [plain with { Alpha = 0.2f }, plain]),
            ("<line-height=50%>a</line-height>b", [plain with { LineHeight = 0.5f }, plain]),
            ("<size=65%><size=12.5%>a</size>b</size>c",
                [plain with { Size = 0.125f }, plain with { Size = 0.65f }, plain]),
            ("<color=red><color=#0000FF>a</color>b</color></color>c",
                [plain with { Color = Color.Blue }, plain with { Color = Color.Red }, plain]),
        ];

        Assert.All(cases, test =>
            Assert.Equal(test.Styles, new RichText().Parse(test.Text, readTags: true).Select(c => c.Style)));
    }

    [Theory]
    [InlineData("[xx-XX] <missing_key>", true)]
    [InlineData("1 < 2 <> <b", true)]
    [InlineData("<color=plaid><size=-5%><size=NaN%><alpha=#G0>", true)]
    [InlineData("<b>tags</b>", false)]
    public void WhatIsNoTagShowsAsWritten(string text, bool isRichText)
    {
        (m_Label.Text, m_Label.IsRichText, m_Label.WordWrap) = (text, isRichText, false);

        Assert.Equal(text, Lines);
    }

    /// <summary>
    /// The second text fixes the width. Spaces at a break vanish, "!" and "。" may not start a line
    /// and take their neighbour down with them, "(" may not end one, and a no-break space holds.
    /// Japanese breaks between characters but Korean at spaces; a word wider than the line is
    /// split. "\r\n" is one break, and a final newline adds no line.
    /// </summary>
    [Theory]
    [InlineData("good dog   wins", "good dog", "good dog|wins")]
    [InlineData("a kick-off", "a kick-of", "a kick-|off")]
    [InlineData("un but !", "un but", "un|but !")]
    [InlineData("go to\u00A0it", "go to i", "go|to\u00A0it")]
    [InlineData("oooooooo", "ooo", "ooo|ooo|oo")]
    [InlineData("a\r\n\nb\n", "aaaa", "a||b")]
    [InlineData("日本語日本語", "日本語日", "日本語日|本語")]
    [InlineData("日本語。日", "日本語", "日本|語。日")]
    [InlineData("日本(語)", "日本語", "日本|(語)")]
    [InlineData("한국어 한국어", "한국어 한국", "한국어|한국어")]
    public void LinesWrapWhereTheScriptAllows(string text, string widest, string expected)
    {
        m_Label.Text = widest;
        m_Label.RectTransform.Size = new Vector2(m_Label.PreferredWidth, 400);
        m_Label.Text = text;

        Assert.Equal(expected, Lines);
    }

    /// <summary>
    /// A line at size 40 is 50 high, so three newlines make 150 and a line at half size adds 25: 50
    /// + 25 = 75.
    /// </summary>
    [Theory]
    [InlineData("", 0f)]
    [InlineData("\n\n\n", 150f)]
    [InlineData("a\nb\n", 100f)]
    [InlineData("a\n<size=50%>b", 75f)]
    [InlineData("<line-height=50%>a\n<size=65%>b</size></line-height>\nc", 121.5f)]
    public void HeightFollowsLinesSizesAndLineHeights(string text, float height)
    {
        m_Label.Text = text;

        Assert.Equal(height, m_Label.PreferredHeight, 2);
    }

    [Fact]
    public void PairsAreKerned() => Assert.True(Measure("AV") < Measure("A") + Measure("V") - 0.5f);

    [Fact]
    public void TextShrinksToFitRatherThanSplitAWord()
    {
        // Measure leaves the word in the label, so the checks below work on it. At 75% of its
        // width it fits at 40 * 0.75 = 30.
        m_Label.RectTransform.Size = new Vector2(Measure("Einstellungen") * 0.75f, 400);
        Assert.True(m_Label.IsOverflowing);

        m_Label.MinFontSize = 10;
        Assert.Equal("Einstellungen", Lines);
        Assert.InRange(m_Label.FittedFontSize, 29.5f, 30.01f);

        // 30 would be needed but 36 is the floor, so the text stops there and still overflows.
        m_Label.MinFontSize = 36;
        Assert.Equal((36f, true), (m_Label.FittedFontSize, m_Label.IsOverflowing));
    }

    [Fact]
    public void MarkupColoursStillFadeWithTheLabel()
    {
        (m_Label.Text, m_Label.Color) = ("a <color=red>b<alpha=#80>c", new Color(0, 0, 1, 0.8f));

        // The label's alpha of 0.8 (0xCC) multiplies the markup's: 0x80 / 255 * 0.8 gives 0x66.
        // The space draws no quad.
        Assert.Equal(
            [Color.FromRgba(0x0000FFCC), Color.FromRgba(0xFF0000CC), Color.FromRgba(0xFF000066)],
            DrawFrame().Select(quad => quad.Color));
    }

    [Theory]
    [InlineData(Alignment.TopLeft, 20f, 374f)]
    [InlineData(Alignment.Center, 500f, 199f)]
    [InlineData(Alignment.BottomRight, 980f, 24f)]
    public void TextIsAlignedInItsRectangle(Alignment alignment, float x, float y)
    {
        (m_Label.Text, m_Label.Alignment) = ("日 ", alignment);

        // The trailing space must not shift the glyph: it is 40 wide, so its centre stays 20 from
        // either edge.
        Quad quad = Assert.Single(DrawFrame());

        Vector3 centre = (quad.BottomLeft.Position + quad.TopRight.Position) / 2f;
        Assert.InRange(Vector2.Distance(new Vector2(x, y), centre.AsVector2()), 0f, 2f);
    }

    [Fact]
    public void ACharacterIsBorrowedFromAnotherFontAndReportedOnceOnlyWhenNoneHasIt()
    {
        Assert.False(FontAsset.Default.HasGlyph('강'));
        Assert.True(FontAsset.Load("Fonts/Korean.ttf").HasGlyphs("강아지\n"));
        m_Label.Text = "강";
        Assert.Single(DrawFrame());
        Assert.Empty(Logged.Errors);

        m_Label.Text = "🐕🐕";
        // Each dog is a surrogate pair but must give one quad. The error below has to stay single
        // although the character appears twice, over several frames and in two fonts.
        Assert.Equal(2, DrawFrame().Length);
        m_Label.Font = FontAsset.Load("Fonts/Korean");
        Step();
        Assert.Contains("U+1F415", Assert.Single(Logged.Errors).ToString());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void ADamagedFontIsLoggedAndTheOthersStandIn(int length)
    {
        byte[] font = Engine.Resources.ReadBytes(FontAsset.DEFAULT_PATH)!;
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder.Path, "Fonts")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "Default.ttf"), font[..length]);
        File.WriteAllBytes(Path.Combine(folder, "Other.ttf"), font);
        // The font is read before this because the new content root holds just the two files
        // written above. The Canvas property still refers to the canvas made before the restart,
        // hence the new one below.
        Restart(options => options with { ContentRoot = DataFolder.Path });

        Add<Label>(new Rect(0, 0, 500, 100), Canvas.CreateOverlay("Canvas", new Vector2(1280, 720))).Text = "Goal";

        Assert.Equal(4, DrawFrame().Length);
        Assert.Contains("Fonts/Default", Assert.Single(Logged.Errors).ToString());
    }

    [Fact]
    public void OverlappingStrokesLeaveNoSeamInTheDistanceField()
    {
        Outline whole = new Outline().AddBox(new Rect(0, 0, 1, 0.25f));
        Outline pieces = new Outline().AddBox(new Rect(0, 0, 0.6f, 0.25f)).AddBox(new Rect(0.4f, 0, 0.6f, 0.25f));

        // Boxes from 0 to 0.6 and from 0.4 to 1 cover the same area as the whole one; each byte
        // may differ by 1 for rounding.
        Assert.Equal(GetMiddleRow(whole), GetMiddleRow(pieces), (a, b) => Math.Abs(a - b) <= 1);

        static byte[] GetMiddleRow(Outline outline)
        {
            var field = new DistanceField(outline);
            byte[] row = new byte[field.Width];
            field.WriteRow(field.Height / 2, row);
            // The value must cross 128 exactly at the left edge, SPREAD columns in, so two blank
            // rows cannot pass as equal.
            Assert.True(row[DistanceField.SPREAD - 1] < 128 && row[DistanceField.SPREAD] > 128);
            return row;
        }
    }

    /// <summary>
    /// Replaces the label's text and leaves it there, which callers may rely on or have to undo.
    /// </summary>
    private float Measure(string text)
    {
        m_Label.Text = text;
        return m_Label.PreferredWidth;
    }
}
