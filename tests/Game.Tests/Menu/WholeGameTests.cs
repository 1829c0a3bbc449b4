using Tovrana.Authoring;
using Tovrana.Tests.Replay;

namespace Tovrana.Tests.Menu;

/// <summary>
/// The whole game on the keys alone, from an empty data folder: the opening story, every main level of every world on
/// the road it leads along, with the stories where the catalogue puts them, every bonus level chosen on the map, the
/// menu between worlds, and at the end the credits roll and the credits level. Then everything reads completed,
/// every achievement is earned, and a new start opens on the map with nothing left to stamp.
/// </summary>
public sealed class WholeGameTests : MenuTest
{
    /// <summary>Frames to wait, at most, for anything: a story page, an entrance, a road, the credits' roll.</summary>
    private const int FRAME_LIMIT = 20_000;

    private readonly DevicePlayer m_Player;
    private readonly List<string> m_Trace = [];
    private readonly List<EStateID> m_States = [];

    public WholeGameTests() => m_Player = new DevicePlayer(Backend, Step);

    private static bool IsTurn => App.Game is { Flow: { } flow } game
        && (EStateID)flow.FSM.CurrentStateId == EStateID.LevelPlay
        && (EStateID)flow.PlayState.FSM.CurrentStateId == EStateID.PlayMoveUnit && game.ActionMgr?.IsExecuting != true;

    private static bool IsMapWaiting => App.Menu?.Flow is { } flow && flow.CurrentStateId == EStateID.MenuLevelSelect
        && (EStateID)flow.LevelSelectState.FSM.CurrentStateId == EStateID.MenuLevelSelectNavigation
        && flow.LevelSelectState.NavigationState.CurrentButton != null;

    [Fact]
    public void EveryLevelEveryStoryAndTheCreditsLevelFromAnEmptyFolderOnTheKeys()
    {
        GameSetup.Launch();
        Step(2);
        List<LevelData> everyLevel = [.. Catalogue.Worlds
            .SelectMany(world => world.Levels.Concat(world.BonusLevels))
            .Concat(Catalogue.CreditsBonusWorld!.Levels)];
        HashSet<string> storiesSeen = [];

        for (int idle = 0; everyLevel.Any(level => !App.Save.IsLevelCompleted(level)); idle++)
        {
            Assert.True(idle < FRAME_LIMIT, $"nothing waited for the player: {Trace}");
            if (App.Story?.Flow?.CurrentData is { } story)
            {
                storiesSeen.Add(story.Name);
                ReadStory();
                idle = 0;
            }
            else if (IsTurn)
            {
                PlayLevel();
                idle = 0;
            }
            else if (IsMapWaiting)
            {
                Choose(everyLevel.First(level => !App.Save.IsLevelCompleted(level)), storiesSeen);
                idle = 0;
            }
            else
            {
                Step();
            }
        }

        string[] allStories = [.. Catalogue.Worlds.SelectMany(world =>
            world.m_WorldStoryList.Select(tie => tie.StoryData).Append(world.FinalStory)).OfType<StoryData>()
            .Select(story => story.Name)];
        Assert.Equal(allStories.Order(), storiesSeen.Order());
        Assert.All(App.Platform.AchievementManager!.AllAchievements, achievement =>
            Assert.True(Engine.Achievements.IsUnlocked(achievement.AndroidID), $"{achievement.AndroidID} was not earned"));
        Assert.Empty(Logged.Errors);

        // A new start opens the map of the world last played, with nothing left to stamp; the credits world has no
        // page of its own, so after the credits level that is the first world's.
        string lastWorld = App.Save.Load(SaveManager.LAST_WORLD, "");
        Restart();
        Backend.FrameDuration = FRAME;
        m_States.Clear();
        GameSetup.Launch();
        Step(2);
        Assert.Equal(GrassnapConsts.SCENE_MENU, Scene);
        Await(() => IsMapWaiting, "the map never waited after the new start");
        Assert.DoesNotContain(EStateID.MenuLevelSelectCompleteAnim, m_States);
        string shown = Catalogue.Worlds.Any(world => world.Name == lastWorld) ? lastWorld : Catalogue.Worlds[0].Name;
        Assert.Equal((Catalogue.CreditsBonusWorld!.Name, shown), (lastWorld, UI.LevelSelect!.GetWorld(ShownWorld())!.WorldData!.Name));
    }

    private string Trace => string.Join(' ', m_Trace.TakeLast(40));

    /// <summary>Return on every page until the story's road leaves the scene.</summary>
    private void ReadStory()
    {
        m_Trace.Add($"story {App.Story!.Flow!.CurrentData!.Name}");
        for (int press = 0; press < 200 && App.Story != null; press++)
        {
            m_Player.Press("Select", pad: false, settle: false);
            StepSeconds(0.3f);
        }

        Assert.True(App.Story == null, $"the story never ended: {Trace}");
    }

    /// <summary>The level's recorded solution, key by key; its scoring kick is left to the road that follows.</summary>
    private void PlayLevel()
    {
        LevelData level = App.Game!.Flow!.CurrentLevel!;
        m_Trace.Add(Catalogue.GetDisplayName(level));
        List<PlayRequest> requests = PlayRequest.FromSolution(level.Solution);
        for (int i = 0; i < requests.Count; i++)
        {
            m_Player.Request(requests[i], pad: false, settle: i < requests.Count - 1);
        }

        Await(() => App.Save.IsLevelCompleted(level), $"{Catalogue.GetDisplayName(level)} was not completed");
    }

    /// <summary>
    /// On the map: the world of the level by the world keys, then its button by the arrows, and Return. A world's
    /// first level is reached through its opening story's button, as a player new to the world would.
    /// </summary>
    private void Choose(LevelData level, HashSet<string> storiesSeen)
    {
        m_Trace.Add($"map -> {Catalogue.GetDisplayName(level)}");
        WorldData world = Catalogue.GetWorld(level)!;
        if (world.IsCreditsWorld)
        {
            StartCreditsLevel();
            return;
        }

        int target = Catalogue.GetWorldIndex(world);
        for (int press = 0; press < Catalogue.Worlds.Count && ShownWorld() != target; press++)
        {
            m_Player.Press(ShownWorld() < target ? "Next" : "Prev", pad: false, settle: false);
            Await(() => IsMapWaiting, "the world change never settled");
        }

        Assert.Equal(target, ShownWorld());
        UIMenuLevelSelectWorld page = UI.LevelSelect!.GetWorld(target)!;
        StoryData? opening = world.GetStoryDataForLevelWithIndex(world.GetLevelIndex(level));
        if (opening != null && !storiesSeen.Contains(opening.Name))
        {
            GoTo(page.Buttons.OfType<UIStoryButton>().First(button => button.Story == opening));
            m_Player.Press("Select", pad: false, settle: false);
            Await(() => App.Story?.Flow?.CurrentData == opening, $"{opening.Name} never started");
            return;
        }

        GoTo(page.GetLevelButton(level)!);
        m_Player.Press("Select", pad: false, settle: false);
        Await(() => IsTurn && App.Game!.Flow!.CurrentLevel == level, $"{Catalogue.GetDisplayName(level)} never started");
    }

    /// <summary>C opens the roll; Return presses the credits level's button once it comes into view.</summary>
    private void StartCreditsLevel()
    {
        m_Player.Press("Credits", pad: false, settle: false);
        Assert.Equal(EStateID.MenuCredits, State);
        UIMenuCreditsSection credits = UI.Credits!;
        Await(() => credits.IsLevelButtonShown, "the credits level's button never came into view");
        m_Player.Press("Select", pad: false, settle: false);
        Await(() => IsTurn, "the credits level never started");
    }

    /// <summary>The world whose page holds the selection.</summary>
    private int ShownWorld()
    {
        AUISelectButton current = Flow.LevelSelectState.NavigationState.CurrentButton!;
        IReadOnlyList<UIMenuLevelSelectWorld> worlds = UI.LevelSelect!.Worlds;
        for (int i = 0; i < worlds.Count; i++)
        {
            if (worlds[i].Buttons.Contains(current))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Walks the selection to the button along the map's neighbours, the shortest way.</summary>
    private void GoTo(AUISelectButton target)
    {
        MenuLevelSelectNavigationState navigation = Flow.LevelSelectState.NavigationState;
        AUISelectButton start = navigation.CurrentButton!;
        Dictionary<AUISelectButton, (AUISelectButton From, EDirection Way)> reached = new() { [start] = default };
        Queue<AUISelectButton> open = new([start]);
        while (open.TryDequeue(out AUISelectButton? button) && !reached.ContainsKey(target))
        {
            foreach (EDirection way in (EDirection[])[EDirection.Up, EDirection.Down, EDirection.Left, EDirection.Right])
            {
                if (button.GetNeighborForDirection(way) is { } next && reached.TryAdd(next, (button, way)))
                {
                    open.Enqueue(next);
                }
            }
        }

        Assert.True(reached.ContainsKey(target), $"{target} cannot be reached on the map: {Trace}");
        List<EDirection> path = [];
        for (AUISelectButton at = target; at != start; at = reached[at].From)
        {
            path.Insert(0, reached[at].Way);
        }

        foreach (EDirection way in path)
        {
            m_Player.Press(way.ToString(), pad: false, settle: false);
        }

        Assert.Same(target, navigation.CurrentButton);
    }

    private void Await(Func<bool> condition, string complaint)
    {
        for (int frame = 0; !condition() && frame < FRAME_LIMIT; frame++)
        {
            Step();
            if (App.Menu?.Flow is { } flow)
            {
                m_States.Add((EStateID)flow.LevelSelectState.FSM.CurrentStateId);
            }
        }

        Assert.True(condition(), $"{complaint}: {Trace}");
    }
}
