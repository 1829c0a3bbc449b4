/*
 * Brings a test to a running story scene and gives it the means to drive it. The constructor
 * launches the game, lets it run for two frames and only then loads the story scene, so the
 * shortcuts to the scene's objects can be used from the first line of a derived test. Tests build
 * their own stories in memory, wait for a page to stand complete and then send keys or clicks.
 */
using Tovrana.Authoring;

namespace Tovrana.Tests.Story;

/// <summary>The real story scene, loaded after the game scene as a won level would load it.</summary>
public abstract class StoryTest : EngineTest
{
    /// <summary>
    /// A binary fraction, so frame times add up without rounding: 64 steps make exactly one second.
    /// </summary>
    protected const float FRAME = 1f / 64f;

    protected StoryTest()
    {
        Backend.FrameDuration = FRAME;
        GameSetup.Launch();
        Step(2);
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_STORY);
        Step();
    }

    protected static AppManager App => AppManager.Instance;
    protected static StoryManager Scene => App.Story!;
    protected static StoryFlow Flow => Scene.Flow!;
    protected static UIStoryPanel Panel => Scene.UI!.StoryPanel!;
    protected static UIStoryButtonsPanel Buttons => Scene.UI!.ButtonsPanel!;
    protected static UITransitionPanel Curtain => Scene.UI!.TransitionPanel!;
    protected static LevelSelectData Catalogue => App.LevelSelectData!;
    protected static EStateID State => (EStateID)Flow.FSM.CurrentStateId;

    protected IReadOnlyList<string> Played => Backend.Audio.PlayedIds;

    protected static StoryStripData Strip(
        EStoryEnterAnimation kind = EStoryEnterAnimation.FadeIn, float delay = 0f,
        EStoryW1SFX sound = EStoryW1SFX.str_1_1_1) => new()
    {
        m_EnterAnimation = kind,
        m_LoadDelay = delay,
        m_StoryWorld = EStoryWorld.World1,
        m_StoryW1Sfx = sound,
        m_Position = new Vector3(100f, 50f, 0f),
        m_SizeDelta = new Vector2(400f, 300f),
    };

    /// <summary>A story of so many pages, each of that many fading strips.</summary>
    protected static StoryData Story(params int[] strips)
    {
        var story = new StoryData { Name = "Story_Test" };
        foreach (int count in strips)
        {
            var page = new StoryPageData();
            for (int i = 0; i < count; i++)
            {
                // The first strip of a page has no delay and each later one 0.1 s: Story(2, 1)
                // gives delays 0 and 0.1, then 0.
                page.AddStoryStripData(Strip(delay: i == 0 ? 0f : 0.1f));
            }

            story.AddStoryPageData(page);
        }

        return story;
    }

    /// <summary>Steps until the page stands complete and its buttons answer.</summary>
    protected void AwaitPage()
    {
        for (int frame = 0; !(State == EStateID.StoryDisplay && !Flow.DisplayStripState.IsWaitingForFingerRelease);
             frame++)
        {
            // 600 frames are 9.375 s; past that the test fails with the state it hung in instead
            // of looping for ever.
            Assert.True(frame < 600, $"the page never stood complete: {State}");
            Step();
        }
    }

    protected void Tap(KeyCode key)
    {
        Backend.Input.Tap(key);
        Step(2);
    }

    protected static Vector2 Screen(UIButton? button) => button!.RectTransform.GetWorldCenter().AsVector2();

    protected void Click(UIButton? button)
    {
        Backend.Input.Click(Screen(button));
        Step(2);
    }
}
