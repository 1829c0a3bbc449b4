using System.Diagnostics;
using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The game from an empty data folder by the mouse alone: straight into the first level with nothing pressed, back to
/// the menu by the level screen's menu button, and into the second level by a click on its button on the map.
/// </summary>
internal sealed class FirstStart : Scenario
{
    private const int FRAME_LIMIT = 600;

    protected override void Run()
    {
        GameSetup.Launch();
        Await(() => LevelManager.Current?.CurrentLevel != null, "a new player was not sent into the first level");
        Check(Engine.Scenes.ActiveScene == GrassnapConsts.SCENE_GAME, "a new player was not sent into the game");
        Xdotool("search --sync --onlyvisible --name ^TOVRANA$ windowfocus --sync");
        StepSeconds(2f);
        Capture("first-start-level");

        Click(AppManager.Instance.Game!.UI!.UndoPanel!.MenuButton!.RectTransform);
        Await(() => AppManager.Instance.Menu?.Flow?.LevelSelectState.NavigationState.CurrentWorldIndex == 0,
            "the menu button did not open the menu");
        StepSeconds(1f);
        Capture("first-start-menu");

        MenuUIManager menu = AppManager.Instance.Menu!.UIMgr!;
        LevelData second = AppManager.Instance.LevelSelectData!.Worlds[0].Levels[1];
        Click(menu.LevelSelect!.GetWorld(0)!.GetLevelButton(second)!.RectTransform);
        Await(() => LevelManager.Current?.CurrentLevel?.Data == second, "the map's button did not start 1-2");
        StepSeconds(1.5f);
        Capture("first-start-second-level");
    }

    /// <summary>A click in the middle of the rectangle; the window counts rows from the top, the screen from below.</summary>
    private void Click(RectTransform place)
    {
        Vector3 centre = place.GetWorldCenter();
        int x = MathEx.RoundToInt(centre.X);
        int y = Engine.ScreenSize.Y - 1 - MathEx.RoundToInt(centre.Y);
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

    private static void Xdotool(string command)
    {
        using var xdotool = Process.Start("xdotool", command.Split(' '));
        xdotool.WaitForExit();
        Check(xdotool.ExitCode == 0, $"xdotool {command} failed");
    }
}
