using Tovrana.Authoring;

namespace Tovrana.Benchmarks;

/// <summary>
/// The menu of a returning player who last played the first world, from the start scene: the map waits for the
/// player, its stamping and the curtain done.
/// </summary>
public abstract class MenuBenchmark : EngineBenchmark
{
    protected static MenuFlow Flow => AppManager.Instance.Menu!.Flow!;

    protected static MenuUIManager UI => AppManager.Instance.Menu!.UIMgr!;

    protected static EStateID State => Flow.CurrentStateId;

    protected static MenuLevelSelectNavigationState Navigation => Flow.LevelSelectState.NavigationState;

    protected void Open()
    {
        GameSetup.Launch();
        AppManager.Instance.Save.Save(SaveManager.LAST_WORLD, "World_Meadow");
        Host.Step(2);
        Await(() => AppManager.Instance.Menu != null
            && (EStateID)Flow.LevelSelectState.FSM.CurrentStateId == EStateID.MenuLevelSelectNavigation
            && !UI.TransitionPanel!.IsIntroAnimating, "the map never waited for the player");
    }

    /// <summary>A key down for one frame and up in the next.</summary>
    protected void Tap(KeyCode key)
    {
        Backend.Input.Tap(key);
        Host.Step(2);
    }
}
