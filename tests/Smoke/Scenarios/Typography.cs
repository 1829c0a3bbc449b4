/*
 * Fills a 1280 by 720 canvas with panels of text and graphics at fixed positions, captures it at
 * normal size and magnified, then replaces it with three signs standing in the world. The helpers
 * build on each other: AddColumn makes a panel that stacks its children, AddLine fills it, and
 * both create their objects through Add, which falls back on the shared canvas.
 */
namespace Tovrana.Smoke;

/// <summary>Text in every script, style and size, with the UI's other graphics, at two canvas scales.</summary>
internal sealed class Typography : Scenario
{
    private static readonly Color INK = Color.FromRgb(0x3B2A2E);

    /// <summary>
    /// Run sets this before anything else, because Add uses it whenever no parent is given. It must
    /// not be used once Run has destroyed the canvas.
    /// </summary>
    private Canvas m_Canvas = null!;

    protected override void Run()
    {
        m_Canvas = Canvas.CreateOverlay("Canvas", new Vector2(1280, 720));
        // Added first, so that everything later is drawn over it.
        Add<Image>(new Rect(0, 0, 1280, 720)).Color = Color.FromRgb(0x8FCB6B);
        AddSizes();
        AddScripts();
        AddMarkup();
        AddGraphics();
        Capture("typography");

        CanvasScaler scaler = m_Canvas.GetComponent<CanvasScaler>()!;
        // A third of the reference size, about 427 by 240, makes everything three times as large.
        // Positions count from the corner at zero, so the markup column, which ends at x = 416 and
        // y = 230, is the part that still fits.
        scaler.ReferenceResolution /= 3f;
        Capture("typography-magnified");

        // The overlay would otherwise cover the signs in the last picture.
        m_Canvas.SceneObject.Destroy();
        AddSigns();
        Capture("typography-world");
    }

    private static void AddSigns()
    {
        Transform camera = new SceneObject("Camera").AddComponent<Camera>().Transform;
        camera.LocalEulerAngles = new Vector3(50, 0, 0);
        // Backing away along its own view direction keeps the camera aimed at the world's origin,
        // where the middle sign stands.
        camera.Position = -camera.Forward * 15f;
        for (int i = 0; i < 3; i++)
        {
            Canvas sign = Canvas.CreateInWorld("Sign", null);
            sign.Transform.LocalPosition = new Vector3(0, 0, 1.8f - 1.8f * i);
            // The first and last signs are pitched at 50 like the camera and so face it, the
            // middle one lies flat, and the last is also rolled by 8 degrees. Font sizes are 30,
            // 48 and 66.
            sign.Transform.LocalEulerAngles = new Vector3(i == 1 ? 90 : 50, 0, i == 2 ? 8 : 0);
            var label = sign.SceneObject.AddComponent<Label>();
            (label.Text, label.FontSize, label.WordWrap) = ("Goal 0123 日本語 한국어", 30 + 18 * i, false);
        }
    }

    /// <summary>
    /// The area is measured from the lower corner of the parent, or of the canvas when there is
    /// none.
    /// </summary>
    private T Add<T>(Rect area, Component? parent = null) where T : Component, new() =>
        RectTransform.Create(typeof(T).Name, (parent ?? m_Canvas).Transform)
            .Place(Vector2.Zero, area.Min, area.Size).SceneObject.AddComponent<T>();

    private VerticalLayoutGroup AddColumn(Rect area)
    {
        var panel = Add<Image>(area);
        (panel.Sprite, panel.Color) = (Engine.Sprites.Get("ui/panel"), Color.FromRgb(0xFFF6E0));
        var column = panel.SceneObject.AddComponent<VerticalLayoutGroup>();
        (column.Padding, column.Spacing) = (new Margins(20), 4);
        (column.ChildWidth, column.ChildHeight) = (ChildSizing.Fill, ChildSizing.Preferred);
        return column;
    }

    private Label AddLine(Component parent, string text, float size, Alignment alignment = Alignment.Left)
    {
        // The empty area is enough because the column's layout sets the size: full width and
        // preferred height.
        var label = Add<Label>(default, parent);
        (label.Text, label.FontSize, label.Alignment, label.Color) = (text, size, alignment, INK);
        return label;
    }

    private void AddSizes()
    {
        VerticalLayoutGroup column = AddColumn(new Rect(10, 370, 620, 340));
        foreach (float size in (float[])[10, 13, 16, 22, 30])
        {
            AddLine(column, "To AVOID Wavy fjords: Zażółć, Größe, ¿qué? 1234", size);
        }

        AddLine(column, "Kick&x48Rg", 96);
    }

    private void AddScripts()
    {
        VerticalLayoutGroup column = AddColumn(new Rect(650, 370, 620, 340));
        AddLine(column, "English Français 日本語 简体中文 繁體中文 한국어", 24);
        // Four repeats give 44 characters without a space, far wider at size 26 than the column's
        // inner 580, so the line has to break between characters.
        AddLine(column, string.Concat(Enumerable.Repeat("犬のサッカー。日本語。", 4)), 26).Font =
            FontAsset.Load("Fonts/Japanese");
        AddLine(column, "简体中文 繁體中文 한국어 日本語", 14);
        AddLine(column, "繁體語한국", 100);
    }

    private void AddMarkup()
    {
        VerticalLayoutGroup column = AddColumn(new Rect(10, 10, 406, 220));
        AddLine(column, "<b>Bold</b> <color=#D9482B>red</color> <u>jumpy line</u> <key>", 28, Alignment.Center);
        AddLine(column, "<line-height=50%>Name\n<size=65%>( <alpha=#AA>link<alpha=#FF> )</size></line-height>\n", 28,
            Alignment.Center);
        // AddLine colors the text with INK, so the title's own colors are set after it returns.
        Label title = AddLine(column, "<u>Go</u>al! 語", 68, Alignment.Center);
        (title.Color, title.OutlineColor, title.OutlineWidth) = (Color.FromRgb(0xFFD447), INK, 0.1f);
    }

    private void AddGraphics()
    {
        var clip = Add<RectClip>(new Rect(450, 40, 260, 150));
        clip.SceneObject.AddComponent<Image>().Color = INK;
        // The label reaches 30 past the box at left and right and 20 past it at top and bottom, so
        // that the clip has something to cut on each side.
        var clipped = Add<Label>(new Rect(-30, -20, 320, 190), clip);
        (clipped.Text, clipped.FontSize) = ("Cut off at all four sides of the box", 52);

        for (int i = 0; i < 2; i++)
        {
            var line = Add<UILineRenderer>(new Rect(760, 60 + 110 * i, 0, 0));
            // The 25 points span 456 units and swing 40 up and down. Spacing is 0 for the first
            // line and 24, twice the width, for the second, which makes only that one dotted.
            line.Points.AddRange(Enumerable.Range(0, 25).Select(x => new Vector3(x * 19, MathF.Sin(x / 3f) * 40, 0)));
            (line.Width, line.DotSpacing) = (12, 24 * i);
        }

        // At size 70 the word is too wide for 260 units, so it has to shrink, with 12 as the lower
        // limit.
        var shrunk = Add<Label>(new Rect(450, 260, 260, 70));
        (shrunk.Text, shrunk.FontSize, shrunk.MinFontSize) = ("Barrierefreiheit", 70, 12);
        (shrunk.OutlineWidth, shrunk.OutlineColor) = (0.125f, INK);
        var tiny = Add<Label>(new Rect(760, 280, 460, 40));
        (tiny.Text, tiny.FontSize, tiny.OutlineWidth) = ("Tiny text with the widest outline", 12, 0.125f);
    }
}
