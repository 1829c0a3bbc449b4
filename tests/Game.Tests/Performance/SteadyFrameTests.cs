using Tovrana.Authoring;

namespace Tovrana.Tests.Performance;

/// <summary>
/// The frames of every scene that stands still, and of a request after it is made, allocate nothing on the engine's
/// thread once the scene has played them once. A round makes the scene's request, if it has one, and steps its frames.
/// </summary>
public sealed class SteadyFrameTests : EngineTest
{
    private const int ROUNDS = 4;

    private static AppManager App => AppManager.Instance;

    private static GameManager Game => App.Game!;

    private static LevelPlayMoveUnitState Turn => Game.Flow!.PlayState.MoveUnitState;

    private static StoryFlow Story => App.Story!.Flow!;

    private static bool IsWaiting => (EStateID)Game.Flow!.FSM.CurrentStateId == EStateID.LevelPlay
        && (EStateID)Game.Flow.PlayState.FSM.CurrentStateId == EStateID.PlayMoveUnit && !Game.ActionMgr!.IsExecuting;

    private static bool IsPageComplete => (EStateID)Story.FSM.CurrentStateId == EStateID.StoryDisplay
        && !Story.DisplayStripState.IsWaitingForFingerRelease;

    /// <summary>
    /// Each row: the scene, the keys that lead to it from the map, and the frames of a round (0: until the turn waits).
    /// </summary>
    [Theory]
    [InlineData("map", "", 120)]
    [InlineData("map", "E", 120)] // the second world, after a world change
    [InlineData("map", "Tab", 120)] // the settings on the display
    [InlineData("map", "Tab E", 120)] // audio
    [InlineData("map", "Tab E E", 120)] // languages
    [InlineData("map", "Tab E E E", 120)] // accessibility
    [InlineData("map", "Tab Q", 120)] // the other settings
    [InlineData("achievements", "Tab Q", 120)]
    [InlineData("map", "C", 120)] // the credits rolling
    [InlineData("story", "", 120)] // a page standing complete
    [InlineData("page", "", 16)] // the frames of a page's picture coming in
    [InlineData("idle", "", 120)] // the largest level of the first world
    [InlineData("step", "", 16)] // the frames of a step after its request
    [InlineData("path", "", 16)] // of a path's second step, from the frame after it began behind the first
    [InlineData("kick", "", 16)] // of the first level's lob after its request
    [InlineData("kick", "", 0)] // all of them, to the turn's return
    public void AllocateNothingOnceWarm(string scene, string keys, int frames)
    {
        Backend.FrameDuration = 1f / 60f;
        Backend.Audio.KeepsRecord = false;

        // The headless host's record of the pulses is the test's, not the game's.
        Backend.Host.Pulses.Capacity = 1024;
        Action round = Reach(scene, keys);
        long bytes = 0;
        for (int i = 0; i < ROUNDS; i++)
        {
            round();
            long before = GC.GetAllocatedBytesForCurrentThread();
            if (frames > 0)
            {
                Step(frames);
            }
            else
            {
                Await(() => IsWaiting);
            }

            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, bytes);
    }

    /// <summary>Leads to the scene and gives what a round does before its frames.</summary>
    private Action Reach(string scene, string keys)
    {
        switch (scene)
        {
            case "story" or "page":
                GameSetup.Launch();
                Step(2);
                Await(() => App.Story?.Flow != null && IsPageComplete);
                return scene == "story" ? () => { } : () =>
                {
                    Await(() => IsPageComplete);
                    Story.LoadStory(Story.CurrentData, Story.TargetLevel);
                    Await(() => App.Story!.UI!.StoryPanel!.IsAnimating);
                };
            case "idle" or "step" or "path" or "kick":
                GameSetup.Launch(GrassnapConsts.SCENE_GAME);
                Step(2);
                IReadOnlyList<LevelData> levels = Game.LevelSelectData.Worlds[0].Levels;
                Game.Flow!.LoadLevel(
                    scene == "idle" ? levels.MaxBy(level => level.LevelSize.X * level.LevelSize.Y)! : levels[0],
                    playIntroSFX: false);
                Await(() => IsWaiting);
                return () => Play(scene);
            default:
                GameSetup.Launch();
                App.Save.Save(SaveManager.LAST_WORLD, "World_Meadow");
                Step(2);
                Await(() => App.Menu != null && !App.Menu.UIMgr!.TransitionPanel!.IsIntroAnimating);
                foreach (string key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    Backend.Input.Tap(Enum.Parse<KeyCode>(key));
                    Step(2);
                }

                if (scene == "achievements")
                {
                    App.Platform.AchievementManager.ShowAchievementUI();
                    Step(30);
                    Assert.True(App.Menu!.UIMgr!.Settings!.AchievementsOverlay!.IsOpen);
                }

                return () => { };
        }
    }

    /// <summary>The level's start again, once what played has ended, then the request.</summary>
    private void Play(string request)
    {
        Await(() => IsWaiting);
        Turn.HandleRestartRequested();
        Await(() => IsWaiting);
        switch (request)
        {
            case "step":
                Draw(EDirection.Right);
                break;
            case "path":
                // A queued step takes its snapshot and builds its actions as it begins, as a request does.
                Draw(EDirection.Right);
                Draw(EDirection.Right);
                Await(() => Turn.QueuedStepCount == 0);
                Step();
                break;
            case "kick":
                Draw(EDirection.Right);
                Await(() => IsWaiting);
                Draw(EDirection.Right);
                Await(() => IsWaiting);
                Turn.RequestKick();
                break;
        }
    }

    private static void Draw(EDirection direction) =>
        Turn.MoveCursorToTile(Game.LevelMgr.CurrentLevel!.GetTileInDirection(Turn.PathEnd, direction));

    private void Await(Func<bool> condition)
    {
        for (int frame = 0; !condition() && frame < 2000; frame++)
        {
            Step();
        }

        Assert.True(condition());
    }
}
