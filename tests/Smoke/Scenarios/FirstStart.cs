using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The game from an empty data folder by the mouse alone: the opening story, read by clicks on its next button, leads
/// into the first level; the level screen's menu button leads to the menu, and a click on the map into the second.
/// </summary>
internal sealed class FirstStart : Scenario
{
    private const int FRAME_LIMIT = 600;

    protected override void Run()
    {
        GameSetup.Launch();
        Step(3);
        Check(Engine.Scenes.ActiveScene == GrassnapConsts.SCENE_STORY, "a new player was not shown the opening story");
        Xdotool("search --sync --onlyvisible --name ^TOVRANA$ windowfocus --sync");
        StepSeconds(3f);
        Capture("first-start-story");
        for (int click = 0; click < 30 && AppManager.Instance.Story is { } story; click++)
        {
            Click(story.UI!.ButtonsPanel!.NextStripButton!.RectTransform);
            StepSeconds(0.6f);
        }

        Await(() => LevelManager.Current?.CurrentLevel != null, "the opening story did not lead into the first level");
        Check(Engine.Scenes.ActiveScene == GrassnapConsts.SCENE_GAME, "the opening story did not lead into the game");
        StepSeconds(2f);
        Capture("first-start-level");

        Click(AppManager.Instance.Game!.UI!.UndoPanel!.MenuButton!.RectTransform);
        Await(() => AppManager.Instance.Menu?.Flow?.LevelSelectState.NavigationState.CurrentWorldIndex == 0,
            "the menu button did not open the menu");
        StepSeconds(1f);
        Capture("first-start-menu");

        // The first open level whose button the pointer can reach (story buttons may lie over some).
        MenuUIManager menu = AppManager.Instance.Menu!.UIMgr!;
        LevelData? level = null;
        Vector2? point = null;
        foreach (LevelData candidate in AppManager.Instance.LevelSelectData!.Worlds[0].Levels)
        {
            bool isOpen = AppManager.Instance.Save.GetLevelProgressionState(candidate) != ELevelUnlockState.Locked;
            if (isOpen && ReachablePoint(menu.LevelSelect!.GetWorld(0)!.GetLevelButton(candidate)!) is { } reachable)
            {
                (level, point) = (candidate, reachable);
                break;
            }
        }

        Check(level != null && point != null, "no open level's button can be reached by the pointer");
        Click(point!.Value);
        Await(() => LevelManager.Current?.CurrentLevel?.Data == level, "the map's button did not start its level");
        StepSeconds(1.5f);
        Capture("first-start-map-level");
    }

    /// <summary>A point of the button, from its middle downwards, where the pointer reaches the button itself.</summary>
    private static Vector2? ReachablePoint(KvTools.UIButton button)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        button.RectTransform.GetWorldCorners(corners);
        for (float share = 0.5f; share > 0.05f; share -= 0.05f)
        {
            Vector2 point = new((corners[0].X + corners[2].X) / 2f, corners[0].Y + (corners[2].Y - corners[0].Y) * share);
            if (Engine.UI.Raycast(point, "UI")?.Transform.IsUnder(button.Transform) == true)
            {
                return point;
            }
        }

        return null;
    }

    private void Click(RectTransform place) => Click(place.GetWorldCenter().AsVector2());

    /// <summary>A click at a screen point; the window counts rows from the top, the screen from below.</summary>
    private void Click(Vector2 point)
    {
        int x = MathEx.RoundToInt(point.X);
        int y = Engine.ScreenSize.Y - 1 - MathEx.RoundToInt(point.Y);
        Xdotool($"search --name ^TOVRANA$ mousemove --window %1 {x} {y}");
        StepSeconds(0.2f);
        Xdotool("click 1");
        Step(3);
    }

    private void Await(Func<bool> condition, string complaint)
    {
        for (int frame = 0; !condition() && frame < FRAME_LIMIT; frame++)
        {
            Step();
        }

        Check(condition(), complaint);
    }
}
