namespace Tovrana.Authoring;

/// <summary>
/// The tab bar along the top of the menu. Each side holds every tab in a fixed slot: the left side counts its slots
/// from the screen's left edge, the right side from its right edge, so the sections' tabs travel leftwards as the
/// player moves on. The social tabs sit in the bottom-left corner.
/// </summary>
internal static class MenuTabsTemplate
{
    public static readonly Vector2 TAB_SIZE = new(270f, 120f);
    public static readonly Vector2 SOCIAL_SIZE = new(110f, 110f);

    private const float MARGIN = 40f;
    private const float GAP = 12f;

    /// <summary>How far a tab hangs above the screen's top, so that its upper rim stays out of view.</summary>
    private const float HANG = 28f;

    private static readonly Color s_TabColor = Color.FromRgb(0xFFF6E3);

    public static UIMenuTabPanel Build(RectTransform parent)
    {
        RectTransform root = HudParts.Fill(parent, "Tabs");
        UIMenuTabSide left = Side(root, "Left", isLeft: true);
        UIMenuTabSide right = Side(root, "Right", isLeft: false);
        return root.SceneObject.AddComponent<UIMenuTabPanel>(panel =>
        {
            panel.m_LeftSide = left;
            panel.m_RightSide = right;
        });
    }

    private static UIMenuTabSide Side(RectTransform root, string name, bool isLeft)
    {
        RectTransform side = HudParts.Fill(root, name);
        Vector2 anchor = new(isLeft ? 0f : 1f, 1f);
        UIMenuTabButton Tab(string tabName, int slot, string icon, string key)
        {
            float x = (MARGIN + slot * (TAB_SIZE.X + GAP) + TAB_SIZE.X / 2f) * (isLeft ? 1f : -1f);
            return Button(side, tabName, anchor, new Vector2(x, HANG), TAB_SIZE, icon, key);
        }

        UIMenuTabSide built = side.SceneObject.AddComponent<UIMenuTabSide>();
        built.m_LevelSelectButton = Tab("Level select", isLeft ? 0 : 2, "map", "menu_tab_levels");
        built.m_SettingsButton = Tab("Settings", 1, "settings", "menu_tab_settings");
        built.m_CreditsButton = Tab("Credits", isLeft ? 2 : 0, "credits", "menu_tab_credits");
        built.m_OtherGamesButton = Tab("Other games", 3, "map", "menu_tab_other_games");
        if (isLeft)
        {
            built.m_ExitButton = Tab("Exit", 0, "exit", "menu_tab_exit");
            built.m_SocialDiscordButton = Social(side, "Discord", 0, "discord");
            built.m_SocialBlueskyButton = Social(side, "Bluesky", 1, "bluesky");
        }

        return built;
    }

    private static UIMenuTabButton Social(RectTransform side, string name, int slot, string icon)
    {
        Vector2 position = new(MARGIN + slot * (SOCIAL_SIZE.X + GAP) + SOCIAL_SIZE.X / 2f, MARGIN);
        return Button(side, name, Vector2.Zero, position, SOCIAL_SIZE, icon, null, new Vector2(0.5f, 0f));
    }

    /// <summary>A slot that takes the pointer, and in it the tab that widens and steps aside.</summary>
    private static UIMenuTabButton Button(RectTransform side, string name, Vector2 anchor, Vector2 position,
        Vector2 size, string icon, string? key, Vector2? pivot = null)
    {
        RectTransform slot = HudParts.Rect(side, name, anchor, position, size, pivot ?? new Vector2(0.5f, 1f));
        slot.SceneObject.AddComponent<Button>();
        RectTransform tab = HudParts.Rect(slot, "Tab", new Vector2(0.5f), Vector2.Zero, size, new Vector2(0.5f));
        tab.SceneObject.AddComponent<Image>(image =>
        {
            image.Sprite = Engine.Sprites.Get("menu/tab");
            image.Color = s_TabColor;
            image.RaycastTarget = true;
        });

        float inset = key == null ? 14f : 18f;
        float bottom = key == null ? inset : inset + 4f;
        float iconSize = size.Y - bottom - inset - (key == null ? 0f : HANG);
        RectTransform iconPlace = HudParts.Rect(tab, "Icon", new Vector2(0f, 0f), new Vector2(inset, bottom),
            new Vector2(key == null ? size.X - 2f * inset : iconSize, iconSize), Vector2.Zero);
        HudParts.Picture(iconPlace, "menu/icon/" + icon);
        if (key != null)
        {
            RectTransform labelPlace = RectTransform.Create("Label", tab)
                .Stretch(left: inset + iconSize + 8f, bottom: bottom, right: inset, top: HANG + inset);
            HudParts.Text(labelPlace, 44f, HudParts.INK).Localize(key);
        }

        return slot.SceneObject.AddComponent<UIMenuTabButton>(button => button.m_TabRT = tab);
    }
}
