namespace Tovrana.Authoring;

/// <summary>The menu's sections, each filling the room under the tab bar.</summary>
internal static class MenuSections
{
    public static UIMenuLevelSelectSection LevelSelect(RectTransform parent)
    {
        RectTransform place = Section(parent, "Level select");
        UIMenuSelectionMarker marker = MenuWidgetTemplates.SelectionMarker(place);
        return place.SceneObject.AddComponent<UIMenuLevelSelectSection>(section => section.m_Marker = marker);
    }

    public static UIMenuSettingsSection Settings(RectTransform parent)
    {
        RectTransform place = Section(parent, "Settings");
        UIConfirmPanel clearSave = MenuWidgetTemplates.ConfirmPanel(place, "Clear save", "menu_clear_save_confirm");
        clearSave.SceneObject.AddComponent<Canvas>(canvas => canvas.SortingOrder = MenuScene.POPUP_ORDER + 10);
        return place.SceneObject.AddComponent<UIMenuSettingsSection>(section =>
            section.m_ClearSaveConfirmPanel = clearSave);
    }

    public static UIMenuCreditsSection Credits(RectTransform parent) =>
        Section(parent, "Credits").SceneObject.AddComponent<UIMenuCreditsSection>();

    public static UIMenuOtherGamesSection OtherGames(RectTransform parent) =>
        Section(parent, "Other games").SceneObject.AddComponent<UIMenuOtherGamesSection>();

    private static RectTransform Section(RectTransform parent, string name)
    {
        RectTransform place = HudParts.Fill(parent, name);
        place.SceneObject.AddComponent<CanvasGroup>();
        return place;
    }
}
