namespace Tovrana.Authoring;

/// <summary>
/// The level map and the credits on a canvas of their own, under a bare menu root that holds the catalogue: for
/// tests and smoke runs of the two sections without the rest of the menu.
/// </summary>
public static class LevelMapPreview
{
    public sealed record Parts(MenuManager Root, Canvas Canvas, UIMenuLevelSelectSection Map,
        UIMenuCreditsSection Credits);

    /// <summary>Builds both sections, sets them up as the menu does, and shows the map of the first world.</summary>
    public static Parts Open(LevelSelectData catalogue)
    {
        Parts parts = SceneObject.Build(() => Build(catalogue));
        parts.Map.Initialize(true);
        parts.Credits.Initialize(true);
        parts.Credits.SceneObject.SetActive(false);
        parts.Map.GenerateLevelPanel(catalogue);
        parts.Map.TrySelectWorld(0);
        return parts;
    }

    private static Parts Build(LevelSelectData catalogue)
    {
        MenuManager root = Rig.Root("Menu").Add<MenuManager>(menu => menu.m_LevelSelectData = catalogue);
        var reference = new Vector2(1920f, TransitionPanelTemplate.CANVAS_HEIGHT);
        Canvas canvas = Canvas.CreateOverlay("Menu interface", reference);
        canvas.SceneObject.GetComponent<CanvasScaler>()?.MatchMode = ScreenMatchMode.Expand;
        RectTransform.Create("Background", canvas.Transform).Stretch().SceneObject.AddComponent<Image>().Color =
            Color.FromRgb(0xFBF1DA);
        UIMenuLevelSelectSection map = LevelMapTemplate.Build(canvas.Transform);
        return new Parts(root, canvas, map, CreditsTemplate.Build(canvas.Transform));
    }
}
