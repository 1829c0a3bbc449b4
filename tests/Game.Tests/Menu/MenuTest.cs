using Tovrana.Authoring;

namespace Tovrana.Tests.Menu;

/// <summary>The game from its start scene, with the progress a player would bring.</summary>
public abstract class MenuTest : EngineTest
{
    protected const float FRAME = 1f / 64f;

    private int m_SoundsSeen;

    protected MenuTest() => Backend.FrameDuration = FRAME;

    protected static AppManager App => AppManager.Instance;
    protected static MenuManager Menu => App.Menu!;
    protected static MenuFlow Flow => Menu.Flow!;
    protected static MenuUIManager UI => Menu.UIMgr!;
    protected static EStateID State => Flow.CurrentStateId;
    protected static EStateID SubState => (EStateID)Flow.LevelSelectState.FSM.CurrentStateId;
    protected static LevelSelectData Catalogue => App.LevelSelectData!;
    protected string Scene => Engine.Scenes.ActiveScene ?? "";

    /// <summary>The sounds started since the last look, by audio id.</summary>
    protected List<string> TakeSounds()
    {
        List<string> played = [.. Backend.Audio.PlayedIds.Skip(m_SoundsSeen)];
        m_SoundsSeen = Backend.Audio.PlayedIds.Count;
        return played;
    }

    /// <summary>
    /// Launches the game from the start scene, the progress file given what <paramref name="progress"/> writes: the
    /// start decides in the first frame, after the templates are registered and before anything else runs.
    /// </summary>
    protected void Launch(Action<SaveManager>? progress = null)
    {
        GameSetup.Launch();
        progress?.Invoke(App.Save);
        Step(2);
    }

    /// <summary>Straight into the menu, as a returning player who last played <paramref name="world"/>.</summary>
    protected void OpenMenu(string world = "World_Meadow", params string[] completed)
    {
        Launch(save =>
        {
            save.Save(SaveManager.LAST_WORLD, world);
            foreach (string name in completed)
            {
                LevelData level = Named(name);
                save.SetLevelCompleted(level);
            }
        });
        Assert.Equal((GrassnapConsts.SCENE_MENU, EStateID.MenuLevelSelect), (Scene, State));
        TakeSounds();
    }

    /// <summary>A level by its display name ("1-3", "1-A"), also before any scene has loaded the catalogue.</summary>
    protected static LevelData Named(string name)
    {
        LevelSelectData catalogue = AssetDatabase.Current.Get<LevelSelectData>(LevelSelectData.ASSET_NAME);
        return catalogue.Worlds.SelectMany(world => world.Levels.Concat(world.BonusLevels))
            .First(level => catalogue.GetDisplayName(level) == name);
    }

    /// <summary>A key down for one frame and up in the next, so that it can be pressed again at once.</summary>
    protected void Tap(KeyCode key)
    {
        Backend.Input.Tap(key);
        Step(2);
    }
}
