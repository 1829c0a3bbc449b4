/*
 * Drives the running menu through its stamping phase and then its world navigation, mostly frame
 * by frame. A test first puts completed levels and a last world into the save, opens the menu, and
 * reads the two sub-states of the level select through Stamping and Navigation. The save has to be
 * filled before the menu opens, because the stamping takes its list from there. Sounds, the active
 * sub-state and the emptied CompletedLevels list then tell how the stamping ended.
 */
namespace Tovrana.Tests.Menu;

/// <summary>The stamping of newly completed levels and the navigation between worlds.</summary>
public sealed class LevelSelectTests : MenuTest
{
    private MenuLevelSelectCompleteAnimState Stamping => Flow.LevelSelectState.CompleteAnimState;
    private MenuLevelSelectNavigationState Navigation => Flow.LevelSelectState.NavigationState;

    [Fact]
    public void TheLastWorldsNewLevelsAreStampedFasterAndFasterThenNavigationStarts()
    {
        OpenWithNewlyCompleted("World_Meadow", "1-1", "1-2", "1-3");
        Assert.Equal((EStateID.MenuLevelSelectCompleteAnim, 0), (SubState, Stamping.CurrentWorldIndex));
        Assert.Equal(["1-1", "1-2", "1-3"], Stamping.LevelList.Select(Catalogue.GetDisplayName));
        // The Menu input maps are off while levels are being stamped, so the map cannot be
        // navigated until the stamping has handed over.
        Assert.False(App.Input.Player.AreMapsEnabled(InputCategory.Menu));

        // Each delay runs from the frame of the previous stamp: 0.4 s, 0.34 s, 0.289 s.
        float[] stamps = [0.4f, 0.74f, 1.029f];
        // Each delay is 0.85 times the one before: 0.4, then 0.34, then 0.289. Added up, the
        // stamps fall due at 0.4, 0.74 and 1.029 seconds after the start.
        float time = 0f;
        foreach ((float at, int count) in stamps.Select((at, i) => (at, i + 1)))
        {
            // Stops on the last frame before the stamp is due, so the count can be checked just
            // before and just after it. The millisecond taken off keeps rounding in the summed
            // frame times from stepping one frame too far.
            for (; time + FRAME < at - 0.001f; time += FRAME)
            {
                Step();
            }

            Assert.Equal(count - 1, Stamping.StampedCount);
            Step(2);
            time += 2 * FRAME;
            Assert.Equal(count, Stamping.StampedCount);
        }

        Step(2);
        Assert.Equal(EStateID.MenuLevelSelectNavigation, SubState);
        // CompletedLevels holds what is still to be stamped, so it is empty afterwards although
        // the levels stay completed.
        Assert.Empty(App.Save.CompletedLevels);
        Assert.Equal(3, TakeSounds().Count(id => id == "Level_Change"));
        Assert.Equal(0, Navigation.CurrentWorldIndex);
    }

    [Fact]
    public void APressStampsTheRestAtOnce()
    {
        OpenWithNewlyCompleted("World_Meadow", "1-1", "1-2", "1-3");
        // 0.45 s lies between the first stamp at 0.4 s and the second at 0.74 s, so the press has
        // two levels left to finish.
        StepSeconds(0.45f);
        Backend.Input.Tap(KeyCode.X);
        Step();
        Assert.Equal(EStateID.MenuLevelSelectNavigation, SubState);
        Assert.Contains("Menu_World_Change", TakeSounds());
        Assert.Empty(App.Save.CompletedLevels);
    }

    [Fact]
    public void AClickOnATabDuringTheStampingStampsTheRestThenOpensItsSection()
    {
        OpenWithNewlyCompleted("World_Meadow", "1-1", "1-2");
        StepSeconds(0.6f);
        Assert.Equal(1, Stamping.StampedCount);

        // The press stamps the rest at once; the click, on release, still reaches the tab bar.
        UIMenuTabButton settings = UI.TabPanel!.RightSide!.SettingsButton!;
        Backend.Input.Click(settings.Tab.GetWorldCenter().AsVector2());
        Step(3);
        Assert.Equal((EStateID.MenuSettings, 0), (State, App.Save.CompletedLevels.Count));
        Assert.Contains("Menu_World_Change", TakeSounds());
        Assert.Equal(ELevelUnlockState.Completed, UI.LevelSelect!.GetWorld(0)!.GetLevelButton(Named("1-2"))!.State);
    }

    /// <summary>
    /// Level 1-1 belongs to the first world while the save names the second, so there is nothing to
    /// stamp. The list is emptied all the same, and navigation must be entered once, not once for
    /// the press and once for the natural end.
    /// </summary>
    [Fact]
    public void LevelsOfAnotherWorldAreNotStampedAndAPressAsItEndsFinishesNothingTwice()
    {
        int entered = 0;
        Tovrana.Authoring.GameSetup.Launch();
        App.Save.Save(SaveManager.LAST_WORLD, "World_Farm");
        App.Save.SetLevelCompleted(Named("1-1"));
        Step();

        // The press lands in the frame in which the menu opens and the empty stamping ends by itself.
        Backend.Input.Tap(KeyCode.X);
        // The flow exists only after the scene has loaded, and navigation is entered within the
        // same step, so the listener has to be attached from the Loaded event.
        Engine.Scenes.Loaded += (_, _) =>
            App.Menu?.Flow?.LevelSelectState.NavigationState.OnStateEntered.AddListener(() => entered++);
        Step();
        Assert.Equal((EStateID.MenuLevelSelectNavigation, 1), (SubState, entered));
        Assert.DoesNotContain("Menu_World_Change", Backend.Audio.PlayedIds);
        Assert.Empty(App.Save.CompletedLevels);
    }

    /// <summary>
    /// A change counts as forward also when it wraps: with seven worlds, 6 to 0 is forward and 0 to
    /// 6 is backward. Coming from -1, no world, is forward, and staying on the same world is not.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 7, true)]
    [InlineData(0, 1, 7, true)]
    [InlineData(3, 2, 7, false)]
    [InlineData(6, 0, 7, true)]
    [InlineData(0, 6, 7, false)]
    [InlineData(2, 2, 7, false)]
    [InlineData(0, 0, 1, false)]
    public void AWorldChangeSelectsTheFirstButtonGoingOnAndTheLastGoingBack(int from, int to, int worlds, bool first) =>
        Assert.Equal(first, MenuLevelSelectNavigationState.IsNextWorld(from, to, worlds));

    [Fact]
    public void TheWorldActionsStopAtTheEndsWithoutASound()
    {
        OpenMenu("World_Meadow");
        Tap(KeyCode.Q);
        Assert.Equal(0, Navigation.CurrentWorldIndex);
        Assert.DoesNotContain("Menu_World_Change", TakeSounds());

        Tap(KeyCode.E);
        // Single also fails on a second sound, so one change of world has to make exactly one.
        Assert.Equal((1, "Menu_World_Change"), (Navigation.CurrentWorldIndex, TakeSounds().Single()));
        Assert.Equal("World_Farm", UI.Backdrop!.CurrentWorld);

        OpenMenu("World_Town");
        Tap(KeyCode.E);
        Assert.Equal(6, Navigation.CurrentWorldIndex);
        Assert.DoesNotContain("Menu_World_Change", TakeSounds());
    }

    [Fact]
    public void AStoredWorldThatIsNoneOpensTheFirst()
    {
        OpenMenu("World_Nowhere");
        Assert.Equal((EStateID.MenuLevelSelectNavigation, 0), (SubState, Navigation.CurrentWorldIndex));
    }

    /// <summary>
    /// Fills the save before the menu opens. The world must be the one that holds the levels, or
    /// none of them is stamped. The sounds of the opening are taken at the end, so a test hears
    /// just its own.
    /// </summary>
    private void OpenWithNewlyCompleted(string world, params string[] names)
    {
        Launch(save =>
        {
            save.Save(SaveManager.LAST_WORLD, world);
            foreach (string name in names)
            {
                save.SetLevelCompleted(Named(name));
            }
        });
        TakeSounds();
    }
}
