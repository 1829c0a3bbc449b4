/*
 * Checks how the application root builds its services and how scene roots attach to it and leave
 * it. Reading App gives the running AppManager with its modules as child objects, while AddRoot
 * puts a MenuManager in the scene, and App.Menu then answers with the newest one. World indices
 * show which root's catalogue was taken up. Scenes, input and frames go through the headless
 * engine, so a change shows after a Step.
 */
namespace Tovrana.Tests.Services;

public sealed class AppManagerTests : ServicesTest
{
    [Fact]
    public void FirstUseCreatesTheModulesInOrderAndSixtyFramesWinOverTheBatterySaver()
    {
        Transform root = App.Transform;

        Assert.Equal("[AppManager]", App.Name);
        Assert.Equal(
            [
                "[SaveManager]", "[VibrationsManager]", "[PlatformManager]", "[AudioManager]", "[InputManager]",
                "[SettingsManager]",
            ],
            Enumerable.Range(0, root.ChildCount).Select(i => root.GetChild(i).Name));
        // The saver being on and the rate standing at 60 must hold at once: with the saver off, 60
        // would prove nothing about which of them wins.
        Assert.True(App.Settings.BatterySaver);
        Assert.Equal(60, Backend.Display.FrameRate);
        Step();
        Assert.Empty(Logged.Errors.Concat(Logged.Warnings));
    }

    [Fact]
    public void ASecondRootRetiresTheFirstButDoesNotReplaceItsCatalogue()
    {
        WorldData[] worlds = [World("A"), World("B")];
        WorldData stranger = World("C");
        MenuManager first = AddRoot(worlds);
        WorldData credits = first.LevelSelectData.m_CreditsBonusWorld = World("Credits");
        Assert.True(first.IsInitialized);

        MenuManager second = AddRoot(stranger);

        Assert.False(first.IsInitialized);
        Assert.True(second.IsInitialized);
        Assert.Same(second, App.Menu);
        // The first catalogue is numbered from 1 in its order, with the credits world after the
        // last one: A is 1, B is 2, Credits is 3. The second root's world stays at 0, since the
        // catalogue is already taken. Quitting sets the numbered worlds to -1.
        Assert.Equal([1, 2, 3, 0], [worlds[0].Index, worlds[1].Index, credits.Index, stranger.Index]);
        Quit();
        Assert.Equal(-1, worlds[0].Index);
    }

    [Fact]
    public void AnApplicationStartedByASceneRootOutlivesThatScene()
    {
        Engine.Scenes.Register("first", () => AddRoot());
        Engine.Scenes.Register("second", () => { });
        Engine.Scenes.LoadAsync("first");
        Step();
        AppManager app = App;
        Assert.NotNull(app.Menu);

        Engine.Scenes.LoadAsync("second");
        Step();

        Assert.Same(app, App);
        Assert.True(app.Save.IsAlive() && app.Save.IsInitialized);
        Assert.Null(app.Menu);
    }

    [Fact]
    public void TheTrailerKeyFlipsTheFlagOfTheGameSceneOnly()
    {
        AddRoot();
        Backend.Input.Tap(KeyCode.T);
        Step(2);
        GameManager game = new SceneObject("Game").AddComponent<GameManager>();
        List<bool> flags = [];
        game.OnTrailerModeUpdated.AddListener(flags.Add);

        // The earlier tap came before a GameManager existed. Had it been kept, these two taps
        // would not give exactly false and then true.
        Backend.Input.Tap(KeyCode.T);
        Backend.Input.Tap(KeyCode.T);
        Step(5);

        Assert.Equal([false, true], flags);
    }
}
