namespace Tovrana;

public sealed partial class UIMenuButton
{
    /// <summary>The colours of one of a button's graphics in each of its looks.</summary>
    public sealed class ColorableGraphic
    {
        public Graphic? Graphic;
        public ButtonColors Colors = ButtonColors.Default;

        public void SetNormal() => Graphic?.Color = Colors.Normal;

        public void SetPressed() => Graphic?.Color = Colors.Pressed;

        public void SetDisabled() => Graphic?.Color = Colors.Disabled;
    }

    /// <summary>A button's colour for each look; the scene sets the real values.</summary>
    public readonly record struct ButtonColors(
        Color Normal, Color Highlighted, Color Pressed, Color Disabled, Color Selected)
    {
        public static readonly ButtonColors Default = new(
            new Color(1f, 1f, 1f, 1f), new Color(1f, 0.92156863f, 0.015686275f, 1f), new Color(0f, 0f, 1f, 1f),
            new Color(0.5f, 0.5f, 0.5f, 1f), new Color(1f, 1f, 1f, 1f));
    }
}
