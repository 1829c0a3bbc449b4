/*
 * Builds one sheet of input glyphs and localized labels, then captures it three times, changing
 * only the language setting and the last device used in between. Because the sheet is built once,
 * the later pictures show whether glyphs and labels that already exist follow such a change.
 */
using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>The input prompts on each device, and translated labels in each script.</summary>
internal sealed class ServiceWidgetSheet : Scenario
{
    private static readonly KeyCode[] s_Keys =
    [
        KeyCode.R, KeyCode.Escape, KeyCode.Tab, KeyCode.Backspace, KeyCode.LeftShift, KeyCode.Space, KeyCode.Return,
        KeyCode.LeftArrow, KeyCode.KeypadPlus,
    ];

    protected override void Run()
    {
        SceneObject.Build(BuildSheet);
        Show("mouse-english", LocalizationCodes.ENGLISH);
        // The tap must come before Show, whose three steps let the input take effect before the
        // capture.
        Backend.Input.Tap(KeyCode.K);
        Show("keyboard-japanese", LocalizationCodes.JAPANESE);
        Backend.Input.Tap(PadButton.A);
        Show("pad-korean", LocalizationCodes.KOREAN);
    }

    private static Transform BuildSheet()
    {
        Transform sheet = Canvas.CreateOverlay("Sheet", new Vector2(1920f, 1080f)).Transform;
        RectTransform.Create("Grass", sheet).Stretch().SceneObject.AddComponent<Image>().Color =
            Color.FromRgb(0x5A9A48);
        foreach ((int i, KeyCode key) in s_Keys.Index())
        {
            // The index doubles as the gamepad code, so reordering s_Keys also changes which pad
            // code goes with which key. With nine keys the integer half is 4, so x runs from -720
            // to 720.
            ServiceWidgets.InputGlyph(sheet, key, (EGamepadInputCode)i, i == 0 ? EMouseButton.Left : null)
                .RectTransform.AnchoredPosition = new Vector2((i - s_Keys.Length / 2) * 180f, 300f);
        }

        AddLabel(sheet, 50f).Localize("menu_clear_save_confirm");
        AddLabel(sheet, -150f).Localize("menu_options_unlock_all_levels");
        AddLabel(sheet, -350f).ShowVersion();
        return sheet;
    }

    private static Label AddLabel(Transform sheet, float y) => RectTransform.Create("Label", sheet)
        .Place(new Vector2(0.5f), new Vector2(0f, y), new Vector2(1600f, 180f))
        .SceneObject.AddComponent<Label>(label => label.FontSize = 56f);

    private void Show(string name, string language)
    {
        AppManager.Instance.Settings.Language = language;
        Step(3);
        Capture(name);
    }
}
