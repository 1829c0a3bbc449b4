/*
 * Drives the menu with keys, pointer clicks and direct event calls, then checks the state reached,
 * the sounds played and the scene loaded. Most cases start from an opened menu that has already
 * consumed its opening sounds, so each later look returns only what the case caused. The launch
 * case instead starts from several scenes and waits for the menu to appear. Delayed answers and
 * curtains need game time to pass before their results can be read.
 */
using Tovrana.Authoring;

namespace Tovrana.Tests.Menu;

/// <summary>The menu's sections, the exit confirmation and the roads out, driven by the section actions.</summary>
public sealed class MenuFlowTests : MenuTest
{
    private const string CLICK = "Menu_Button_Click";
    private const string OPEN = "Menu_Window_Open";
    private const string CLOSE = "Menu_Window_Close";

    /// <summary>
    /// An empty start means the level select, where the menu opens. Asking for the section already
    /// shown, such as Tab in the settings, plays the click but no opening sound.
    /// </summary>
    [Theory]
    [InlineData("", KeyCode.Escape, EStateID.MenuExitPanel, "Menu_Button_Click Menu_Window_Open")]
    [InlineData("", KeyCode.Tab, EStateID.MenuSettings, "Menu_Button_Click Menu_Window_Open")]
    [InlineData("", KeyCode.C, EStateID.MenuCredits, "Menu_Button_Click Menu_Window_Open")]
    [InlineData("settings", KeyCode.Escape, EStateID.MenuLevelSelect, "Menu_Button_Click Menu_Window_Open")]
    [InlineData("settings", KeyCode.Tab, EStateID.MenuSettings, "Menu_Button_Click")]
    [InlineData("settings", KeyCode.C, EStateID.MenuCredits, "Menu_Button_Click Menu_Window_Open")]
    [InlineData("credits", KeyCode.Escape, EStateID.MenuLevelSelect, "Menu_Button_Click Menu_Window_Open")]
    [InlineData("credits", KeyCode.Tab, EStateID.MenuSettings, "Menu_Button_Click Menu_Window_Open")]
    [InlineData("credits", KeyCode.C, EStateID.MenuCredits, "Menu_Button_Click")]
    public void EachSectionActionLeadsWhereTheTableSaysWithItsSounds(
        string from, KeyCode key, EStateID to, string sounds)
    {
        OpenMenu();
        // Reads the whole history, because opening the menu has already taken these sounds from
        // the running list.
        Assert.Contains(OPEN, Backend.Audio.PlayedIds);
        if (from != "")
        {
            Tap(from == "settings" ? KeyCode.Tab : KeyCode.C);
            // Forgets the sounds of getting to the starting section, so only the tested key's
            // remain.
            TakeSounds();
        }

        Tap(key);
        Assert.Equal((to, sounds), (State, string.Join(' ', TakeSounds().Where(id => id.StartsWith("Menu_")))));
    }

    [Theory]
    [InlineData(GameSetup.START_SCENE)]
    [InlineData(GrassnapConsts.SCENE_GAME)]
    [InlineData(GrassnapConsts.SCENE_STORY)]
    public void TheMenuOpensTheSameWayFromEveryScene(string from)
    {
        GameSetup.Launch(from);
        // Written before the first step, since the start scene decides in the first frame; with a
        // last world saved it goes to the menu and not to a new game.
        App.Save.Save(SaveManager.LAST_WORLD, "World_Meadow");
        Step(2);
        if (from == GrassnapConsts.SCENE_GAME)
        {
            // A level has to reach its play state before the menu is asked for. The limit of 600
            // frames, a little over 9 s at 1/64 s each, keeps a stuck entrance from hanging the
            // run.
            for (int frame = 0; App.Game!.Flow!.FSM.CurrentStateId != (int)EStateID.LevelPlay && frame < 600; frame++)
            {
                Step();
            }

            App.Game!.Flow!.PlayState.OnMenuRequested.Invoke();
        }
        else if (from == GrassnapConsts.SCENE_STORY)
        {
            StepSeconds(0.6f);
            Tap(KeyCode.Escape);
        }

        // From the start scene the menu may already be there, and then no frame passes. Stopping
        // at the first frame with a menu matters, because the curtain must still be opening in the
        // check below.
        for (int frame = 0; App.Menu == null && frame < 200; frame++)
        {
            Step();
        }

        // The curtain covered the screen at once and is opening; the level select opened with its sound.
        Assert.Equal((EStateID.MenuLevelSelect, true), (State, UI.TransitionPanel!.IsIntroAnimating));
        // Nothing was taken before in this case, so the list reaches back to the launch.
        Assert.Contains(OPEN, TakeSounds());
        Assert.Equal("Menu_Theme", Backend.Audio.Voices.Last(voice => voice.IsMusic).Id);
    }

    /// <summary>
    /// The tap itself takes two frames, about 0.03 s. With the 0.15 s wait that makes some 0.18 s,
    /// still short of the answer; the further 0.1 s carries it past 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Escape, false)]
    [InlineData(KeyCode.Return, true)]
    public void TheExitConfirmationAnswersAFifthOfASecondAfterThePress(KeyCode answer, bool quits)
    {
        OpenMenu();
        Tap(KeyCode.Escape);
        Assert.Equal((EStateID.MenuExitPanel, true, true), (State, UI.ExitConfirmPanel!.IsShown, UI.IsModalPanelOpen));

        Tap(answer);
        TakeSounds();
        StepSeconds(0.15f);
        Assert.Equal((EStateID.MenuExitPanel, true), (State, App.IsInitialized));
        StepSeconds(0.1f);
        if (quits)
        {
            // After quitting, the app is no longer initialised, so the case ends before it reads
            // any menu state.
            Assert.False(App.IsInitialized);
            return;
        }

        // Cancelling plays the closing sound without the level select's opening one, unlike Escape
        // from the settings or credits.
        List<string> sounds = TakeSounds();
        Assert.Equal((EStateID.MenuLevelSelect, false, false), (State, UI.ExitConfirmPanel.IsShown, UI.IsModalPanelOpen));
        Assert.Contains(CLOSE, sounds);
        Assert.DoesNotContain(OPEN, sounds);
    }

    [Fact]
    public void WhileTheExitConfirmationIsOpenNeitherTheActionsNorTheTabsAnswer()
    {
        OpenMenu();
        StepSeconds(0.6f);
        Tap(KeyCode.Escape);
        Tap(KeyCode.Tab);
        Tap(KeyCode.C);
        // Clears the sounds of the keys, so the check below concerns the click alone.
        TakeSounds();

        // The overlay stops the pointer: the tab under it hears nothing.
        Click(UI.TabPanel!.RightSide!.SettingsButton!);
        Assert.Equal(EStateID.MenuExitPanel, State);
        // Compares whole ids, so the section's own "Menu_Button_Click" would not count as a match.
        Assert.DoesNotContain("Button_Click", TakeSounds());
    }

    [Fact]
    public void ATabClickPlaysTheSectionsClickItsOpeningAndThenTheTabsOwnClick()
    {
        OpenMenu();
        StepSeconds(0.6f);
        TakeSounds();
        Click(UI.TabPanel!.RightSide!.SettingsButton!);
        Assert.Equal(EStateID.MenuSettings, State);
        Assert.Equal([CLICK, OPEN, "Button_Click"], TakeSounds().Where(id => id.Contains("Click") || id == OPEN));
    }

    /// <summary>
    /// Sends a real pointer click to the tab's centre, so an overlay can intercept it; invoking the
    /// tab's event directly would bypass that.
    /// </summary>
    private void Click(UIMenuTabButton tab)
    {
        Backend.Input.Click(tab.Tab.GetWorldCenter().AsVector2());
        Step(3);
    }

    /// <summary>
    /// With no level completed, 1-3 is already open while 1-4 and the bonus level 1-A are not. The
    /// empty name becomes a null request, which must be ignored like a locked level.
    /// </summary>
    [Theory]
    [InlineData("1-1", true)]
    [InlineData("1-3", true)]
    [InlineData("1-4", false)]
    [InlineData("1-A", false)]
    [InlineData("", false)]
    public void OnlyALevelThatIsThereAndOpenLeavesTheMenu(string name, bool leaves)
    {
        OpenMenu();
        LevelData? level = name == "" ? null : Named(name);
        Flow.LevelSelectState.NavigationState.OnLevelRequested.Invoke(level!);
        // Read without a step in between: the request changes the state at once.
        Assert.Equal(leaves ? EStateID.MenuLevelSelectPanelUnload : EStateID.MenuLevelSelect, State);
        if (!leaves)
        {
            return;
        }

        // The map stops listening before the curtain closes; then the game scene plays the level.
        Assert.False(UI.LevelSelect!.SceneObject.ActiveSelf);
        StepSeconds(0.6f);
        Assert.Equal(GrassnapConsts.SCENE_GAME, Scene);
        // The same object is expected, not merely a level of the same name.
        Assert.Same(level, App.Game!.Flow!.CurrentLevel);
    }

    [Fact]
    public void TheSocialTabsOpenTheirPagesAndNothingElse()
    {
        OpenMenu();
        UI.TabPanel!.LeftSide!.SocialDiscordButton!.OnClicked.Invoke();
        UI.TabPanel.LeftSide.SocialBlueskyButton!.OnClicked.Invoke();
        Assert.Equal([SocialLinks.DISCORD, SocialLinks.BLUESKY], Backend.Host.OpenedLinks);
        Assert.Equal(EStateID.MenuLevelSelect, State);
    }

    [Fact]
    public void TheClearSaveConfirmationTakesTheConfirmActionAndErasesTheProgress()
    {
        OpenMenu("World_Farm", "1-1", "1-2");
        // The confirmation runs in a machine of its own beside the menu's, so the menu's state
        // stays readable as the settings, and the test has to update this machine itself.
        MenuClearSaveConfirmState confirmation = new();
        FiniteStateMachine machine = new();
        machine.AddState(confirmation);
        bool? answer = null;
        confirmation.OnFinished.AddListener(result => answer = result);
        Tap(KeyCode.Tab);
        machine.TransitionTo(confirmation);
        Assert.True(UI.IsModalPanelOpen);
        Assert.False(App.Input.Player.AreMapsEnabled(InputCategory.Settings));

        // The section under the popup ignores its own actions meanwhile.
        Backend.Input.Tap(KeyCode.Return);
        // One step rather than the two of the tap helper, so the key is still down when the
        // machine is updated.
        Step();
        machine.Update();
        // Escape would normally lead from the settings to the level select; with the settings'
        // input maps off, the section stays.
        Tap(KeyCode.Escape);
        Assert.Equal(EStateID.MenuSettings, State);
        // The machine gets no further update here; passing frames are enough for the answer to
        // arrive.
        StepSeconds(0.25f);
        Assert.True(answer);
        Assert.True(App.Save.IsSaveEmpty(ESaveFileType.GameProgress));
    }
}
