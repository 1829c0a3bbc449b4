/*
 * Plays stories in their scene and checks which page is shown, which state the flow is in and
 * where the story leads. A test hands LoadStory a story and the level that follows it, waits for a
 * page with AwaitPage, then presses a key, button or finger. Checks compare several values as one
 * tuple, so that they belong to the same frame. The way out is told from the log through Roads and
 * from the level the game scene ends up with.
 */
namespace Tovrana.Tests.Story;

/// <summary>The story's pages, its buttons and keys, and the roads out of it.</summary>
public sealed class StoryFlowTests : StoryTest
{
    /// <summary>
    /// Takes the level's number as a player counts, from 1, so Meadow(4) is the entry at index 3.
    /// </summary>
    private static LevelData Meadow(int level) => Catalogue.Worlds[0].Levels[level - 1];

    /// <summary>
    /// Joins the logged lines that begin with MENU_ROAD. It is empty when the story went straight
    /// to its level without the menu.
    /// </summary>
    private string Roads =>
        string.Join(' ', Logged.Infos.Where(info => info.StartsWith(MENU_ROAD, StringComparison.Ordinal)));

    [Fact]
    public void AThreePageStoryOpensWithTheCurtainAndLeadsPastItsLastPageToItsLevel()
    {
        // The numbers are the strips on each page: two, one and one.
        StoryData story = Story(2, 1, 1);
        Flow.LoadStory(story, Meadow(4));
        Assert.Equal((EStateID.StoryLoad, true, 0), (State, Curtain.IsIntroAnimating, Panel.Strips.Count));
        AwaitPage();
        Assert.Equal(2, Panel.Strips.Count);

        // Turning a page goes through StoryLoad again, but the curtain plays for the opening of
        // the story alone.
        Tap(KeyCode.Return);
        Assert.Equal((EStateID.StoryLoad, 1, false), (State, Flow.CurrentPageIndex, Curtain.IsIntroAnimating));
        AwaitPage();
        Tap(KeyCode.Return);
        Assert.False(Curtain.IsIntroAnimating);
        AwaitPage();
        Assert.Same(Buttons.AdvanceButtonSprite, Buttons.NextButtonSprite);

        // On the last page the same key leaves the story, now with the closing curtain.
        Tap(KeyCode.Return);
        Assert.Equal((EStateID.StoryUnload, true), (State, Curtain.IsOutroAnimating));
        // Two moments of the change of scene: after 0.6 s the story is gone, and 0.1 s later the
        // game runs the level that was handed to LoadStory.
        StepSeconds(0.6f);
        Assert.Null(App.Story);
        StepSeconds(0.1f);
        Assert.Equal(Meadow(4), App.Game!.Flow!.CurrentLevel);
        Assert.Equal("", Roads);
        Assert.True(App.Save.IsStoryUnlocked(story));
    }

    [Fact]
    public void ExitingOnAPageCoversTheScreenAndTakesTheMenuRoad()
    {
        Flow.LoadStory(Story(1, 1, 1), Meadow(4));
        AwaitPage();
        Tap(KeyCode.Return);
        AwaitPage();
        Click(Buttons.ExitButton);
        Assert.Equal(EStateID.StoryUnload, State);
        StepSeconds(0.7f);
        // Unlike finishing the last page, exiting goes by the menu road, yet the level given at
        // the start remains the current one.
        Assert.StartsWith(MENU_ROAD, Roads);
        Assert.Equal(Meadow(4), App.Game!.Flow!.CurrentLevel);
    }

    [Fact]
    public void TheExitKeyLeavesAPageThatIsStillComingIn()
    {
        Flow.LoadStory(Story(3, 1), Meadow(2));
        // Late enough for strips to be entering, early enough that the page is unfinished, which
        // the check on IsAnimating secures before the key is pressed.
        StepSeconds(0.6f);
        Assert.True(Panel.IsAnimating);
        Tap(KeyCode.Escape);
        Assert.Equal((EStateID.StoryUnload, true), (State, Curtain.IsOutroAnimating));
        StepSeconds(0.7f);
        Assert.StartsWith(MENU_ROAD, Roads);
    }

    [Fact]
    public void AFinalStoryLeadsPastItsLastPageToTheMenuRoad()
    {
        WorldData farm = Catalogue.Worlds[1];
        // No level is given, so the flow must find one itself: after the first world's final story
        // that is the first level of the second world.
        Flow.LoadStory(Catalogue.Worlds[0].FinalStory, null);
        // One press for each page; the last of them leaves the story.
        for (int page = 0; page < Catalogue.Worlds[0].FinalStory!.PageList.Count; page++)
        {
            AwaitPage();
            Tap(KeyCode.Return);
        }

        StepSeconds(0.7f);
        Assert.Contains($"\"{farm.FirstLevel!.Name}\"", Roads);
        Assert.Equal(farm.FirstLevel, App.Game!.Flow!.CurrentLevel);
    }

    [Fact]
    public void APressThatSkipsThePageTurnsItOnlyOnceTheButtonIsUp()
    {
        Flow.LoadStory(Story(3, 1), Meadow(2));
        StepSeconds(0.6f);
        Assert.Equal(EStateID.StoryLoad, State);
        Backend.Audio.Voices.Clear();

        Backend.Input.MoveMouse(Screen(Buttons.NextStripButton));
        // Pressed and not let go. The press alone skips the entry, so all three strips stand there
        // silently, and the flow then waits for the release before the buttons listen.
        Backend.Input.Press(MouseButton.Left);
        Step(2);
        Assert.Equal((EStateID.StoryDisplay, 3, true),
            (State, Panel.Strips.Count, Flow.DisplayStripState.IsWaitingForFingerRelease));
        Assert.DoesNotContain(Played, id => id.StartsWith("str_", StringComparison.Ordinal));
        // Holding on for half a second must not turn the page; otherwise one press would both skip
        // this page and leave it.
        StepSeconds(0.5f);
        Assert.Equal((0, false), (Flow.CurrentPageIndex, Buttons.NextStripButton!.IsInteractable()));

        // Letting go over the button is no click: the buttons were not listening yet.
        Backend.Input.Release(MouseButton.Left);
        Step(2);
        Assert.Equal((EStateID.StoryDisplay, 0, true),
            (State, Flow.CurrentPageIndex, Buttons.NextStripButton.IsInteractable()));
        // A full press and release after the wait is a real click and turns the page.
        Click(Buttons.NextStripButton);
        Assert.Equal(1, Flow.CurrentPageIndex);
    }

    [Fact]
    public void SkippingTheOpeningPageSilencesItsStripButStartsItsAmbienceWhichTheNextPageStops()
    {
        // Clips long enough to outlast the test, so a sound that is missing later was stopped and
        // did not simply run out.
        Backend.Audio.ClipDuration = 10f;
        StoryData opening = Catalogue.GetDefaultStory()!;
        Flow.LoadStory(opening, Meadow(1));
        StepSeconds(0.3f);
        Backend.Audio.Voices.Clear();

        // While the curtain still opens: the page is placed at once, with its ambience and without its sound.
        Assert.Equal((EStateID.StoryLoad, true), (State, Curtain.IsIntroAnimating));
        Tap(KeyCode.Space);
        Assert.Equal((EStateID.StoryDisplay, false), (State, Curtain.IsVisible));
        Assert.Equal(["ConstructionSite"], Backend.Audio.PlayingIds);
        Assert.DoesNotContain("str_1_1_1", Played);

        AwaitPage();
        Tap(KeyCode.Space);
        AwaitPage();
        // Leaves the ambience time to fade out. The second page's own strip must still be
        // sounding, which shows that the stop is aimed at the ambience.
        StepSeconds(0.3f);
        Assert.DoesNotContain("ConstructionSite", Backend.Audio.PlayingIds);
        Assert.Contains("str_1_1_2", Backend.Audio.PlayingIds);
    }

    [Fact]
    public void AFingerHeldAfterASkipKeepsTheButtonsWaiting()
    {
        Flow.LoadStory(Story(3), null);
        StepSeconds(0.6f);
        // Touches a corner during the entry, so the skip does not depend on hitting a button. The
        // wait must last as long as the finger stays down, however many frames pass, and end once
        // it is lifted.
        Backend.Input.Touch(1, new Vector2(10f, 10f));
        Step(2);
        Assert.True(Flow.DisplayStripState.IsWaitingForFingerRelease);
        StepSeconds(0.3f);
        Assert.True(Flow.DisplayStripState.IsWaitingForFingerRelease);
        Backend.Input.Lift(1);
        Step(2);
        Assert.False(Flow.DisplayStripState.IsWaitingForFingerRelease);
    }

    [Fact]
    public void TheFirstPageCannotGoBackAndTheLastShowsTheAdvanceIcon()
    {
        Flow.LoadStory(Story(1, 1), null);
        AwaitPage();
        Assert.False(Buttons.PrevStripButton!.IsInteractable());
        Assert.NotSame(Buttons.AdvanceButtonSprite, Buttons.NextButtonSprite);
        // The pad's B and the Backspace key both mean back; on the first page they must do
        // nothing.
        Backend.Input.Tap(PadButton.B);
        Step(2);
        Tap(KeyCode.Backspace);
        Assert.Equal((EStateID.StoryDisplay, 0), (State, Flow.CurrentPageIndex));

        Backend.Input.Tap(PadButton.A);
        Step(2);
        AwaitPage();
        Assert.Equal(1, Flow.CurrentPageIndex);
        Assert.True(Buttons.PrevStripButton.IsInteractable());
        Assert.Same(Buttons.AdvanceButtonSprite, Buttons.NextButtonSprite);
        Click(Buttons.PrevStripButton);
        Assert.Equal(0, Flow.CurrentPageIndex);
    }

    [Fact]
    public void TheSceneStartsTheDefaultStoryThenTheRequestedOne()
    {
        // The constructor loaded the scene from the game scene: the default story is open and marked so.
        StoryData opening = Catalogue.GetDefaultStory()!;
        Assert.Same(opening, Flow.CurrentData);
        Assert.True(App.Save.IsStoryUnlocked(opening));
        Step();
        Assert.Equal("Theme_1", Engine.Audio.CurrentMusic?.Id);

        StoryData beach = Catalogue.Worlds[2].GetDefaultStoryData()!;
        // Replaces the open story within the same scene: the page starts at 0 again, and the music
        // follows the story's world from Theme_1 to Theme_3.
        Flow.LoadStory(beach, Catalogue.Worlds[2].FirstLevel);
        Step();
        Assert.Equal(("Theme_3", 0), (Engine.Audio.CurrentMusic?.Id, Flow.CurrentPageIndex));
        Assert.Same(beach, Flow.CurrentData);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoStoryAtAllTheSceneMovesOn(bool withLevel)
    {
        // Emptied so that no world can supply a default story in place of the null passed below.
        foreach (WorldData world in Catalogue.Worlds)
        {
            world.m_WorldStoryList.Clear();
        }

        Flow.LoadStory(null, withLevel ? Meadow(3) : null);
        Assert.Contains("There is no story to show.", Logged.Warnings);
        StepSeconds(0.1f);
        // With a level the game goes straight to it; without one it takes the menu road and lands
        // on the first level of the first world.
        Assert.Equal(withLevel ? Meadow(3) : Meadow(1), App.Game!.Flow!.CurrentLevel);
        Assert.Equal(!withLevel, Roads.Length > 0);
    }
}
