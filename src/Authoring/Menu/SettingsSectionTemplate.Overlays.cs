/*
 * Builds the achievements screen as a dimmed layer that fills the section's root, with a sheet, a
 * title, a row template and a close button on it. The overlay component is added to the layer last
 * and receives the row, its parent and the step between rows, from which it can lay out the list.
 * Build then gives the layer a canvas that sorts above the clear-save confirmation.
 */
namespace Tovrana.Authoring;

// The achievements screen, which opens over everything.
public static partial class SettingsSectionTemplate
{
    private static readonly Color s_Dim = new(0.1f, 0.06f, 0.08f, 0.6f);

    private static UIAchievementsOverlay AchievementsOverlay(RectTransform root)
    {
        RectTransform layer = Dimmed(root, "Achievements");
        RectTransform sheet = SettingsParts.Rect(layer, "Sheet", new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(1100f, 1040f));
        SettingsParts.Plate(sheet, "ui/panel", SettingsParts.CREAM, catchesPointer: true);
        SettingsParts.Text(SettingsParts.Rect(sheet, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -24f),
            new Vector2(900f, 80f)), 60f, SettingsParts.INK).Localize("menu_options_achievements");
        UIAchievementRow row = AchievementRow(sheet);
        UISettingsButton close = SettingsItemTemplates.Button(sheet, "Close", "common_back",
            new Vector2(360f, SettingsItemTemplates.BUTTON_HEIGHT));
        var closeRect = (RectTransform)close.Transform;
        // Both anchors move to the bottom edge together: were they apart, SizeDelta would add to
        // the distance between them and no longer be the button's size.
        closeRect.AnchorMin = closeRect.AnchorMax = new Vector2(0.5f, 0f);
        closeRect.AnchoredPosition = new Vector2(0f, 70f);
        return layer.SceneObject.AddComponent<UIAchievementsOverlay>(overlay =>
        {
            overlay.m_RowTemplate = row;
            overlay.m_RowParent = sheet;
            // Negative because y grows upwards. Rows are 54 high, so 2 units stay between them;
            // counted from the template at -140, the third row stands at -252.
            overlay.m_RowStep = -56f;
            overlay.m_CloseButton = close;
        });
    }

    private static UIAchievementRow AchievementRow(RectTransform sheet)
    {
        RectTransform row = SettingsParts.Rect(sheet, "Row", new Vector2(0.5f, 1f), new Vector2(0f, -140f),
            new Vector2(960f, 54f));
        // Left without a sprite: the row component gets both the locked and the unlocked picture
        // and chooses.
        Image badge = SettingsParts.Picture(
            SettingsParts.Rect(row, "Badge", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(54f)), null);
        // Starts 20 units after the 54-unit badge and ends at 960 - 260 = 700, 20 short of the
        // state's text at 720.
        Label name = SettingsParts.Text(RectTransform.Create("Name", row).Stretch(left: 74f, right: 260f), 36f,
            SettingsParts.INK, Alignment.Left);
        LocalizedText state = SettingsParts.Text(RectTransform.Create("State", row).Stretch(left: 720f), 32f,
            SettingsParts.INK, Alignment.Right).Localize();
        return row.SceneObject.AddComponent<UIAchievementRow>(component =>
        {
            component.m_Badge = badge;
            component.m_Name = name;
            component.m_State = state;
            component.m_UnlockedBadge = Engine.Sprites.Get("settings/achievement/unlocked");
            component.m_LockedBadge = Engine.Sprites.Get("settings/achievement/locked");
        });
    }

    /// <summary>A layer over the whole screen that dims it and catches every press.</summary>
    private static RectTransform Dimmed(RectTransform root, string name)
    {
        RectTransform layer = SettingsParts.Fill(root, name);
        layer.SceneObject.AddComponent<CanvasGroup>();
        // No sprite is set, so the image is a plain sheet of the dim colour.
        layer.SceneObject.AddComponent<Image>(image =>
        {
            image.Color = s_Dim;
            image.RaycastTarget = true;
        });
        return layer;
    }
}
