/*
 * Loads each story into the story scene's flow in turn and captures it twice, once after a fixed
 * delay while it enters and once when its state machine reports the page complete. It then
 * measures the frame rate in both situations.
 */
using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>Every story's first page in the window: while its strips come in, and standing complete.</summary>
internal sealed class Stories : Scenario
{
    protected override void Run()
    {
        GameSetup.Launch();
        Step(3);
        Engine.Scenes.LoadAsync(GrassnapConsts.SCENE_STORY);
        Step(2);
        LevelSelectData catalogue = AppManager.Instance.LevelSelectData!;
        // Takes each world's listed stories and then its final one; OfType drops the entries that
        // are null.
        IEnumerable<StoryData> stories = catalogue.Worlds.SelectMany(world =>
            world.m_WorldStoryList.Select(tie => tie.StoryData).Append(world.FinalStory)).OfType<StoryData>();
        foreach (StoryData story in stories)
        {
            StoryFlow flow = AppManager.Instance.Story!.Flow!;
            flow.LoadStory(story, null);
            StepSeconds(UITransitionPanel.ANIMATION_DURATION + 0.35f);
            Capture($"story-{story.Name}-entering");
            for (int frame = 0; flow.FSM.CurrentStateId != (int)EStateID.StoryDisplay; frame++)
            {
                // Bounds the wait: a page still not complete at frame 600 fails the check.
                Check(frame < 600, $"the first page of {story.Name} never stood complete");
                Step();
            }

            Step(2);
            Capture($"story-{story.Name}-page");
        }

        // A page standing complete, and one coming in, should cost nothing a frame.
        StoryFlow last = AppManager.Instance.Story!.Flow!;
        // The last story of the loop is still standing complete here, so this must run before the
        // next load.
        MeasureFrameRate("story page");
        last.LoadStory(catalogue.Worlds[0].GetDefaultStoryData(), null);
        StepSeconds(UITransitionPanel.ANIMATION_DURATION + 0.1f);
        MeasureFrameRate("story page coming in");
    }
}
