/*
 * Checks how a level button's lock state reaches the screen and when it is brought up to date. A
 * page works out its buttons' states from the save and the settings; when either changes, it just
 * marks itself for a refresh and carries that out when its world is next selected. The tests
 * therefore change a service first, look at the stale page, and then select it. The last test
 * makes sure that a page that is gone no longer hears those services.
 */
namespace Tovrana.Tests.Menu.Map;

public sealed class LockStateTests : MapTest
{
    /// <summary>
    /// The cast fails on a story button, so an index must point at a level; main levels come first
    /// here and bonus levels after them.
    /// </summary>
    private UILevelButton Button(int index, int world = 0) => (UILevelButton)Page(world).Buttons[index];

    [Theory]
    [InlineData(ELevelUnlockState.Locked)]
    [InlineData(ELevelUnlockState.Unlocked)]
    [InlineData(ELevelUnlockState.Completed)]
    public void EachStateTakesItsFourColoursAndOnlyACompletedLevelIsStamped(ELevelUnlockState state)
    {
        Open(Catalogue(World("W", 4, bonus: 1)));
        // With four main levels, index 4 is the bonus level. SetState is then called on it
        // directly, so the unlock rules play no part in this test.
        UILevelButton button = Button(4);
        WorldPaletteData p = Page().WorldData!.Palette!;
        button.SetState(state);

        (Color outer, Color inner, Color text, Color bonus) = state switch
        {
            ELevelUnlockState.Locked => (p.LockedOuterColor, p.LockedInnerColor, p.LockedTextColor, p.LockedBonusColor),
            ELevelUnlockState.Unlocked => (p.UnlockedOuterColor, p.UnlockedInnerColor, p.UnlockedTextColor,
                p.UnlockedBonusColor),
            _ => (p.CompletedOuterColor, p.CompletedInnerColor, p.CompletedTextColor, p.CompletedBonusColor),
        };
        Assert.Equal([outer, inner, text, bonus],
            [button.m_Outline!.Color, button.m_Base!.Color, button.m_Label!.Color, button.m_BonusTexture!.Color]);
        Assert.Equal(state == ELevelUnlockState.Completed, button.m_CompleteStamp!.SceneObject.ActiveSelf);
        if (state == ELevelUnlockState.Completed)
        {
            Assert.Equal(p.LevelCompleteMarkColor, button.m_CompleteStamp.Color);
        }
    }

    [Fact]
    public void ButtonsFollowTheUnlockRulesAndAWorldWithoutAPaletteKeepsItsColours()
    {
        WorldData plain = World("Plain", 2);
        plain.Palette = null;
        LevelSelectData catalogue = Catalogue(World("W", 5, bonus: 1), plain);
        Save.SetLevelCompleted(catalogue.Worlds[0].Levels[1]);
        Save.SetLevelCompleted(catalogue.Worlds[1].Levels[0]);
        Open(catalogue);

        // With just the second of five levels completed, three others are open: the first,
        // although it was skipped, the third and the fourth. The fifth and the bonus level stay
        // locked.
        Assert.Equal(
            [ELevelUnlockState.Unlocked, ELevelUnlockState.Completed, ELevelUnlockState.Unlocked,
                ELevelUnlockState.Unlocked, ELevelUnlockState.Locked, ELevelUnlockState.Locked],
            Page().Buttons.Select(button => ((UILevelButton)button).State));

        // Without a palette the stamp still appears, but the outline keeps the white it was made
        // with.
        UILevelButton done = Button(0, world: 1);
        Assert.True(done.m_CompleteStamp!.SceneObject.ActiveSelf);
        Assert.Equal(Color.White, done.m_Outline!.Color);
    }

    [Fact]
    public void AfterTheProgressIsClearedAPageShowsTheNewStatesWhenItIsNextSelected()
    {
        LevelSelectData catalogue = Catalogue(World("W", 4), World("V", 4));
        Save.SetLevelCompleted(catalogue.Worlds[0].Levels[0]);
        Open(catalogue);
        Assert.Equal(ELevelUnlockState.Completed, Button(0).State);

        Save.ClearSaveData();
        // Clearing the save repaints nothing by itself: the button still shows Completed, and the
        // page has merely noted that a refresh is due.
        Assert.Equal(ELevelUnlockState.Completed, Button(0).State);
        Assert.True(Page(1).IsButtonStateRefreshRequested);

        Map.TrySelectWorld(0);
        Assert.Equal(ELevelUnlockState.Unlocked, Button(0).State);
        Assert.False(Page().IsButtonStateRefreshRequested);

        // Switching every level open is heard the same way.
        AppManager.Instance.Settings.UnlockAllLevels = true;
        // Selecting the second world refreshes that page alone. Its fourth level opens, while the
        // fourth level of the first world goes on showing Locked until its own page is selected.
        Map.TrySelectWorld(1);
        Assert.Equal(ELevelUnlockState.Unlocked, Button(3, world: 1).State);
        Assert.Equal(ELevelUnlockState.Locked, Button(3).State);
    }

    [Theory]
    [InlineData("uninitialized, then destroyed")]
    [InlineData("destroyed")]
    [InlineData("destroyed after the application")]
    public void APageLeavesTheServicesEventsWhicheverWayItGoes(string road)
    {
        Open(Catalogue(World("W", 2)));
        UIMenuLevelSelectWorld page = Page();
        // Both services are kept in locals because one of the roads destroys the application,
        // after which they could not be fetched through it to raise their events.
        SaveManager save = Save;
        SettingsManager settings = AppManager.Instance.Settings;
        switch (road)
        {
            case "uninitialized, then destroyed":
                Map.Uninitialize();
                page.SceneObject.Destroy();
                break;
            case "destroyed":
                Map.SceneObject.Destroy();
                break;
            default:
                // The application goes first and gets a step of its own, so the map is torn down
                // when the application has already been destroyed.
                AppManager.Instance.SceneObject.Destroy();
                Step();
                Map.SceneObject.Destroy();
                break;
        }

        Step();
        Assert.False(page.IsAlive());
        // A page that was still listening would set its refresh flag here, and the flag can be
        // read even after the page's object is destroyed.
        save.OnSaveCleared.Invoke();
        settings.OnUnlockAllLevelsChanged.Invoke();
        Assert.False(page.IsButtonStateRefreshRequested);
        Assert.Empty(Logged.Errors);
    }
}
