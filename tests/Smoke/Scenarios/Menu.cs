using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The menu in the real window for a returning player: the first world's map after its stamping, a click on the
/// Discord tab (recorded, no browser), a world change by key, the pad's selection marker with its prompt, and the
/// exit confirmation, answered "no".
/// </summary>
internal sealed class Menu : Scenario
{
    private static MenuFlow Flow => AppManager.Instance.Menu!.Flow!;

    protected override void Run()
    {
        // The start scene decides in the first frame, so the progress is written before it.
        GameSetup.Launch();
        SaveManager save = AppManager.Instance.Save;
        save.Save(SaveManager.LAST_WORLD, "World_Meadow");
        save.SetLevelCompleted(AssetDatabase.Current.Get<LevelSelectData>(LevelSelectData.ASSET_NAME).Worlds[0].FirstLevel);
        Step(3);
        Check(Engine.Scenes.ActiveScene == GrassnapConsts.SCENE_MENU, "a returning player did not reach the menu");
        Xdotool("search --sync --onlyvisible --name ^TOVRANA$ windowfocus --sync");
        StepSeconds(1.5f);
        Capture("menu-world-1");

        UIMenuTabButton discord = AppManager.Instance.Menu!.UIMgr!.TabPanel!.LeftSide!.SocialDiscordButton!;
        Vector3 tab = discord.Tab.GetWorldCenter();
        Send($"search --name ^TOVRANA$ mousemove --window %1 {MathEx.RoundToInt(tab.X)} "
            + $"{Engine.ScreenSize.Y - 1 - MathEx.RoundToInt(tab.Y)}");
        Send("click 1");
        Check(Host.OpenedLinks.SequenceEqual([SocialLinks.DISCORD]), "the Discord tab did not ask for its page");

        Send("key e");
        Check(Flow.LevelSelectState.NavigationState.CurrentWorldIndex == 1, "the key did not change the world");
        Capture("menu-world-change");

        // The pad's press goes in through the backend's queue, as the hardware's would.
        Backend.Input.Tap(PadButton.DpadDown);
        StepSeconds(0.5f);
        Check(AppManager.Instance.Input.CurrentDevice == EInputDevice.Gamepad, "the pad did not take over");
        Check(AppManager.Instance.Menu!.UIMgr!.LevelSelectMarker!.SceneObject.ActiveSelf, "no marker for the pad");
        Capture("menu-pad-marker");

        Send("key Escape");
        Check(Flow.CurrentStateId == EStateID.MenuExitPanel, "the exit confirmation did not open");
        Capture("menu-exit-confirm");
        Send("key Escape");
        StepSeconds(0.3f);
        Check(Flow.CurrentStateId == EStateID.MenuLevelSelect, "the exit confirmation did not close on cancel");
    }

    private void Send(string events)
    {
        Xdotool(events);
        StepSeconds(0.5f);
    }
}
