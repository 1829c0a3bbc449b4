namespace Tovrana.Authoring;

/// <summary>The menu's sections, each filling the room under the tab bar.</summary>
internal static class MenuSections
{
    /// <summary>The level map, with the pad's marker over its pages.</summary>
    public static (UIMenuLevelSelectSection Section, UIMenuSelectionMarker Marker) LevelSelect(RectTransform parent)
    {
        UIMenuLevelSelectSection section = LevelMapTemplate.Build(parent);
        return (section, MenuWidgetTemplates.SelectionMarker(section.RectTransform));
    }

    public static UIMenuSettingsSection Settings(RectTransform parent) => SettingsSectionTemplate.Build(parent);

    public static UIMenuCreditsSection Credits(RectTransform parent) => CreditsTemplate.Build(parent);

    public static UIMenuOtherGamesSection OtherGames(RectTransform parent) =>
        Section(parent, "Other games").SceneObject.AddComponent<UIMenuOtherGamesSection>();

    private static RectTransform Section(RectTransform parent, string name)
    {
        RectTransform place = HudParts.Fill(parent, name);
        place.SceneObject.AddComponent<CanvasGroup>();
        return place;
    }
}
