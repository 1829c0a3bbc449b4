/*
 * Walks through the whole settings menu as a player would, with pad, keyboard and mouse. The base
 * class opens the settings before each test and clears the sounds just before the opening key, so
 * the first test can check the opening sounds alone. Selected and CategoryId are read afresh from
 * the state machine at each use, so they follow every press. Press taps a pad button and steps two
 * frames unless told otherwise, which is enough for one move.
 */
namespace Tovrana.Tests.Settings;

public sealed class SettingsSectionTests : SettingsSectionTest
{
    [Fact]
    public void TheSettingsOpenOnDisplayWithItsFirstItemMarked()
    {
        // The list is exact and in order: the key's click, the window opening, and the entry into
        // the first category, which sounds like any later change of category.
        Assert.Equal(["Menu_Button_Click", "Menu_Window_Open", "Settings_Category_Change"], Sounds);
        Assert.Equal((int)EStateID.MenuSettingsDisplay, CategoryId);
        Assert.True(Section.SceneObject.ActiveSelf && Section.DisplayPanel!.SceneObject.ActiveSelf);
        Assert.True(Section.DisplayButton!.IsSelected);
        Assert.False(Section.AudioPanel!.SceneObject.ActiveSelf || Section.AudioButton!.IsSelected);
        Assert.Same(Section.DisplayPanel.m_ResolutionShuffle, Selected);

        // The marker shows once the pad is in use, around the selected item.
        Press(PadButton.DpadUp);
        // Up on the first item moves nothing, so the press serves just to bring the pad into use.
        // The marker must then be tied to the selected item and lie on its centre to within half a
        // unit.
        Assert.Same(Selected!.RectTransform, Section.Marker!.Current);
        Assert.True(Section.Marker.SceneObject.ActiveInHierarchy);
        Assert.True(Vector2.Distance(Center(Selected), Center(Section.Marker)) < 0.5f);
    }

    /// <summary>
    /// The ids are the categories met on the way from 7, where the settings open. RB climbs to 11
    /// and wraps to 7; LB wraps to 11 at once and descends, so five presses close the ring either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(PadButton.RB, 2, new[] { 8, 9, 10, 11, 7 })]
    [InlineData(PadButton.LB, 2, new[] { 11, 10, 9, 8, 7 })]
    public void TheCategoriesFormARing(PadButton button, int frames, int[] ids)
    {
        foreach (int id in ids)
        {
            // Cleared on every round so that each change must bring exactly one sound.
            Backend.Audio.Voices.Clear();
            Press(button, frames);
            Assert.Equal(id, CategoryId);
            Assert.Equal(["Settings_Category_Change"], Sounds);
        }

        // The buttons and the headers walk it too; the header of the shown category enters it again.
        Backend.Input.Click(Center(Section.PrevCategoryButton!));
        // The loop ended on Display, so the previous button wraps backwards to Other, and the next
        // button then wraps forward to Display again.
        Step(2);
        Assert.Equal((int)EStateID.MenuSettingsOther, CategoryId);
        Backend.Input.Click(Center(Section.NextCategoryButton!));
        Step(2);
        Backend.Input.Click(Center(Section.LanguageButton!));
        Step(2);
        Assert.Equal((int)EStateID.MenuSettingsLanguage, CategoryId);
        // Language is already shown here. Clicking its header again must sound once more, which
        // proves the category is entered again and the click not ignored.
        Backend.Audio.Voices.Clear();
        Backend.Input.Click(Center(Section.LanguageButton!));
        Step(2);
        Assert.Equal(["Settings_Category_Change"], Sounds);
        Assert.True(Section.LanguageButton!.IsSelected);
        Assert.False(Section.DisplayButton!.IsSelected || Section.OtherButton!.IsSelected);
    }

    [Fact]
    public void EachCategoryRemembersItsSelectionAndStopsAtItsEnds()
    {
        UISettingsDisplayCategory display = Section.DisplayPanel!;
        Press(PadButton.DpadUp);
        Assert.Same(display.m_ResolutionShuffle, Selected);
        // Two steps down pass the window mode and stop on the apply button, away from the first
        // item, so that a selection that was reset on return would be noticed.
        Press(PadButton.DpadDown);
        Press(PadButton.DpadDown);
        Assert.Same(display.m_ApplyChangesButton, Selected);

        Press(PadButton.RB);
        Assert.Same(Section.AudioPanel!.m_MusicVolumeShuffle, Selected);
        // Five presses suffice to reach the mute toggle, the last item. The press at the end of
        // the test shows that going further neither moves nor wraps round.
        for (int i = 0; i < 5; i++)
        {
            Press(PadButton.DpadDown);
        }

        Assert.Same(Section.AudioPanel.m_MuteToggle, Selected);
        Press(PadButton.LB);
        Assert.Same(display.m_ApplyChangesButton, Selected);
        Press(PadButton.RB);
        Assert.Same(Section.AudioPanel.m_MuteToggle, Selected);

        // Past the end nothing moves and nothing sounds.
        Backend.Audio.Voices.Clear();
        Press(PadButton.DpadDown);
        Assert.Same(Section.AudioPanel.m_MuteToggle, Selected);
        Assert.Empty(Sounds);
    }

    [Fact]
    public void TheLanguagesAreAGridOfTwoColumns()
    {
        // Display leads to Audio and Audio to Language, hence two presses.
        Press(PadButton.RB);
        Press(PadButton.RB);
        IReadOnlyList<UISettingsLanguageButton> buttons = Section.LanguagePanel!.Buttons;
        Assert.Equal(LocalizationCodes.LANGUAGE_ORDER, buttons.Select(button => button.LanguageCode));
        Assert.Same(buttons[0], Selected);

        (PadButton Button, int Index)[] moves =
        [
            (PadButton.DpadDown, 2), (PadButton.DpadRight, 3), (PadButton.DpadDown, 5), (PadButton.DpadLeft, 4),
            (PadButton.DpadUp, 2), (PadButton.DpadDown, 4), (PadButton.DpadDown, 6), (PadButton.DpadDown, 8),
            (PadButton.DpadDown, 10), (PadButton.DpadDown, 10), (PadButton.DpadRight, 10), (PadButton.DpadUp, 8),
        ];
        // With two columns, down and up change the index by 2, right and left by 1. From 0 the
        // moves run 2, 3, 5, 4, 2, 4, 6, 8, 10. Index 10 stands alone in the last row, so down and
        // right leave it at 10, and up goes to 8.
        foreach ((PadButton button, int index) in moves)
        {
            Press(button);
            Assert.Equal(LocalizationCodes.LANGUAGE_ORDER[index], ((UISettingsLanguageButton)Selected!).LanguageCode);
        }

        // The columns are side by side, in reading order.
        Assert.True(Center(buttons[1]).X > Center(buttons[0]).X);
        // Y grows upwards: the same row has equal Y within 0.01, and the next row a smaller one.
        Assert.Equal(Center(buttons[1]).Y, Center(buttons[0]).Y, 0.01f);
        Assert.True(Center(buttons[2]).Y < Center(buttons[0]).Y);
    }

    [Fact]
    public void OnePressOfADirectionMovesOnceThoughTheAxesHearItToo()
    {
        // Movement is normally off while the settings are open. Switched on as well, it hears the
        // same pad direction, and the test requires that one press still makes one step.
        App.Input.SetMapActive(InputCategory.Movement, true);
        Step();
        UISettingsDisplayCategory display = Section.DisplayPanel!;

        Press(PadButton.DpadDown);
        Assert.Same(display.m_WindowModeShuffle, Selected);
        Select(display.m_GameUIScaleShuffle);
        int scale = Settings.GameUIScale;
        Press(PadButton.DpadLeft);
        Assert.Equal(scale - 10, Settings.GameUIScale);

        // Held, it repeats at the pace of the move vector.
        Backend.Input.Press(PadButton.DpadRight);
        // The value stands at scale - 10. The press adds 10 at once, giving scale at 0.1 s; one
        // repeat follows before 0.4 s, giving scale + 10. A quicker pace would overshoot, a slower
        // one fall short.
        StepSeconds(0.1f);
        Assert.Equal(scale, Settings.GameUIScale);
        StepSeconds(0.3f);
        Backend.Input.Release(PadButton.DpadRight);
        Step();
        Assert.Equal(scale + 10, Settings.GameUIScale);
    }

    [Fact]
    public void SelectLeavesAShuffleAloneAndTheArrowsPressItsSides()
    {
        UISettingsDisplayCategory display = Section.DisplayPanel!;
        Select(display.m_GameUIScaleShuffle);
        int scale = Settings.GameUIScale;
        Backend.Audio.Voices.Clear();
        // The pad's A is the select button, which means nothing to a shuffle, so neither value nor
        // sound changes. KeyCode.A further down is the keyboard's key for left, which takes the 10
        // off again.
        Press(PadButton.A);
        Assert.Equal(scale, Settings.GameUIScale);
        Assert.Empty(Sounds);
        Press(PadButton.DpadRight);
        Assert.Equal(scale + 10, Settings.GameUIScale);
        Tap(KeyCode.A);
        Assert.Equal(scale, Settings.GameUIScale);
        Assert.Equal($"{scale}%", ((UISettingsShuffle)display.m_GameUIScaleShuffle!).ValueText);
    }

    [Fact]
    public void LeavingDropsAnUnappliedResolutionAndComingBackShowsWhatIsInForce()
    {
        UISettingsDisplayCategory display = Section.DisplayPanel!;
        var resolution = (UISettingsShuffle)display.m_ResolutionShuffle!;
        string stored = Settings.Resolution;
        // Stages the neighbouring resolution: the shown text changes and the apply button wakes,
        // while Settings.Resolution keeps the stored value. The stored resolution must have a
        // neighbour on its left for this to work.
        Press(PadButton.DpadLeft);
        Assert.NotEqual(stored, resolution.ValueText);
        Assert.True(display.m_ApplyChangesButton!.IsMainButtonActive);

        // Another category and back keeps the staged value; leaving the settings drops it.
        Press(PadButton.RB);
        Press(PadButton.LB);
        Assert.NotEqual(stored, resolution.ValueText);
        Reopen();
        Assert.Equal(stored, resolution.ValueText);
        Assert.Equal(stored, Settings.Resolution);
        Assert.False(display.m_ApplyChangesButton.IsMainButtonActive);
    }

    [Fact]
    public void LeavingSwitchesTheMovesBackOn()
    {
        // The Settings and Movement maps trade places: one is on while the other is off, and
        // leaving must swap them back, or the player could not move in the menu behind.
        Assert.True(App.Input.Player.AreMapsEnabled(InputCategory.Settings));
        Assert.False(App.Input.Player.AreMapsEnabled(InputCategory.Movement));
        Tap(KeyCode.Escape);
        Assert.False(App.Input.Player.AreMapsEnabled(InputCategory.Settings));
        Assert.True(App.Input.Player.AreMapsEnabled(InputCategory.Movement));
        Assert.False(Section.SceneObject.ActiveSelf);
    }
}
