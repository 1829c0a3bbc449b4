using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The menu's level map of the first and of the seventh world, reached with real keys, then the credits rolling and
/// their end with the credits level's button.
/// </summary>
internal sealed class LevelMap : Scenario
{
    private const float CURTAIN_OPEN = 1.2f;

    /// <summary>How far below the window's middle the credits level's button is put, with the heading above it.</summary>
    private const float BUTTON_BELOW_MIDDLE = 120f;

    private const float HEADING_MARGIN = 60f;

    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_MENU);
        StepSeconds(CURTAIN_OPEN);
        MenuUIManager ui = AppManager.Instance.Menu!.UIMgr!;
        UIMenuLevelSelectSection map = ui.LevelSelect!;
        Check(map.Worlds.Count == 7, $"the map has {map.Worlds.Count} pages");
        Check(map.Worlds[0].SceneObject.ActiveSelf, "the first world is not shown");
        Capture("map-world-1");
        MeasureFrameRate("level map");

        Xdotool("search --sync --onlyvisible --name ^TOVRANA$ windowfocus --sync");
        for (int world = 1; world < 7; world++)
        {
            Xdotool("key e");
            StepSeconds(0.1f);
        }

        Check(map.Worlds[6].SceneObject.ActiveSelf, "the keys did not reach the seventh world");
        Check(!map.NextWorldButton!.IsInteractable(), "the last world still leads on");
        Capture("map-world-7");

        Xdotool("key c");
        StepSeconds(2f);
        UIMenuCreditsSection credits = ui.Credits!;
        Check(credits.SceneObject.ActiveInHierarchy, "the credits did not open");
        Check(credits.ScrollPosition > 60f, "the credits do not roll");
        Capture("credits-roll");
        MeasureFrameRate("credits");
        AppManager.Instance.Settings.Language = LocalizationCodes.JAPANESE;
        Step(2);
        Capture("credits-roll-japanese");
        AppManager.Instance.Settings.Language = LocalizationCodes.ENGLISH;

        // The tools and their licences, from their heading down.
        RectTransform column = credits.m_CreditsDir!, window = credits.m_Viewport!;
        Transform tools = credits.CreditsObjects.First(item =>
            item.GetComponent<LocalizedText>()?.m_LocalizationKey == "credits_made_with").Transform;
        float top = window.Rect.Max.Y * window.WorldScale.Y + window.Position.Y;
        column.AnchoredPosition += new Vector2(0f, (top - tools.Position.Y) / window.WorldScale.Y - HEADING_MARGIN);
        Step();
        Capture("credits-made-with");

        // On to the end of the roll, where the credits level waits.
        float below = window.GetWorldCenter().Y - credits.BonusLevelButton!.RectTransform.GetWorldCenter().Y;
        column.AnchoredPosition += new Vector2(0f, below / window.WorldScale.Y - BUTTON_BELOW_MIDDLE);
        Step();
        Check(credits.IsLevelButtonShown, "the credits level's button is not in view at the end of the roll");
        Capture("credits-end");
    }
}
