using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The first world in the real window on one device alone, from an empty data folder: the opening story, every main
/// level from its recorded solution with the stories where the catalogue puts them, the world's final story, and the
/// menu up to the map of the second world. Every input leaves its device the one in use; screenshots are taken as
/// each story and the first level begin and at the world change.
/// </summary>
internal abstract class FirstWorldAlone : Scenario
{
    /// <summary>Frames to wait, at most, for anything: a story page, an entrance, a level's road.</summary>
    private const int FRAME_LIMIT = 3000;

    /// <summary>Presses or clicks a story may take before it is called stuck.</summary>
    private const int STORY_LIMIT = 120;

    private readonly List<string> m_Trace = [];

    /// <summary>The name that the screenshots start with.</summary>
    protected abstract string Device { get; }

    /// <summary>The device the game must find in use after every input.</summary>
    protected abstract EInputDevice Expected { get; }

    protected static GameManager Game => AppManager.Instance.Game!;

    protected static LevelPlayMoveUnitState Turn => Game.Flow!.PlayState.MoveUnitState;

    protected static Level Level => Game.LevelMgr.CurrentLevel!;

    protected static MenuFlow Menu => AppManager.Instance.Menu!.Flow!;

    private static LevelSelectData Catalogue => AppManager.Instance.LevelSelectData!;

    /// <summary>Whether the turn waits for the player with nothing playing and the HUD in, or the menu has come.</summary>
    protected static bool IsWaiting => AppManager.Instance.Menu != null || AppManager.Instance.Story != null
        || AppManager.Instance.Game is { Flow: { } flow } game
        && (EStateID)flow.FSM.CurrentStateId == EStateID.LevelPlay && game.ActionMgr?.IsExecuting != true
        && (EStateID)flow.PlayState.FSM.CurrentStateId == EStateID.PlayMoveUnit
        && game.UI?.TransitionPanel?.IsIntroAnimating != true && game.UI?.IsUIVisible() == true;

    private static bool IsMapWaiting => AppManager.Instance.Menu?.Flow is { } flow
        && flow.CurrentStateId == EStateID.MenuLevelSelect
        && (EStateID)flow.LevelSelectState.FSM.CurrentStateId == EStateID.MenuLevelSelectNavigation;

    private string Trace => string.Join(' ', m_Trace.TakeLast(30));

    protected override void Run()
    {
        GameSetup.Launch();
        Step(3);
        Check(Engine.Scenes.ActiveScene == GrassnapConsts.SCENE_STORY, "a new player was not shown the opening story");
        Xdotool("search --sync --onlyvisible --name ^TOVRANA$ windowfocus --sync");

        WorldData first = Catalogue.Worlds[0];
        HashSet<string> stories = [];
        foreach (LevelData level in first.Levels)
        {
            Await(() => AppManager.Instance.Story != null || IsTurnOf(level), $"{Name(level)} never came");
            if (AppManager.Instance.Story?.Flow?.CurrentData is { } story)
            {
                stories.Add(story.Name);
                ReadStory();
                Await(() => IsTurnOf(level), $"{story.Name} did not lead into {Name(level)}");
            }

            if (level == first.Levels[0])
            {
                StepSeconds(1f);
                Capture($"{Device}-first-level");
            }

            PlayLevel(level);
        }

        Await(() => AppManager.Instance.Story?.Flow?.CurrentData == first.FinalStory, "the final story did not come");
        stories.Add(first.FinalStory!.Name);
        ReadStory();
        string[] expected = [.. first.m_WorldStoryList.Select(tie => tie.StoryData!.Name).Append(first.FinalStory.Name)];
        Check(stories.SetEquals(expected), $"the stories seen were {string.Join(", ", stories)}");

        Await(() => IsMapWaiting, "the menu's map never waited after the world");
        StepSeconds(0.5f);
        if (Menu.LevelSelectState.NavigationState.CurrentWorldIndex != 1)
        {
            Capture($"{Device}-map-world-1");
            m_Trace.Add("world 2");
            ChangeToSecondWorld();
            Await(() => IsMapWaiting && Menu.LevelSelectState.NavigationState.CurrentWorldIndex == 1,
                $"the map never showed the second world: {Trace}");
            CheckDevice();
        }

        StepSeconds(1f);
        Capture($"{Device}-map-world-2");
        Check(first.Levels.All(AppManager.Instance.Save.IsLevelCompleted), "a main level of the first world is open");
        Check(AppManager.Instance.Save.GetLevelProgressionState(Catalogue.Worlds[1].FirstLevel)
            != ELevelUnlockState.Locked, "the second world's first level is still locked");
    }

    /// <summary>One press or click that moves the story on a page or a strip.</summary>
    protected abstract void NextPage(StoryManager story);

    protected abstract void Switch(PlayerUnit dog);

    /// <summary>The dog's steps, in one go for a drawing device.</summary>
    protected abstract void Walk(IReadOnlyList<EDirection> steps);

    protected abstract void Kick();

    /// <summary>From the first world's page of the map to the second's.</summary>
    protected abstract void ChangeToSecondWorld();

    /// <summary>The level's recorded solution; its scoring kick is left to the road that follows.</summary>
    private void PlayLevel(LevelData level)
    {
        m_Trace.Add(Name(level));
        List<PlayRequest> requests = PlayRequest.FromSolution(level.Solution);
        for (int index = 0; index < requests.Count; index++)
        {
            PlayRequest request = requests[index];
            m_Trace.Add(request.ToString());
            switch (request.Type)
            {
                case EPlayRequest.SelectDog:
                    Switch(Level.PlayerUnits[request.Dog]);
                    Check(Game.LevelMgr.CurrentUnit == Level.PlayerUnits[request.Dog], $"the dog was not chosen: {Trace}");
                    break;
                case EPlayRequest.Step:
                    int end = requests.FindIndex(index, next => next.Type != EPlayRequest.Step);
                    end = end < 0 ? requests.Count : end;
                    Walk([.. requests[index..end].Select(step => step.Direction)]);
                    index = end - 1;
                    break;
                case EPlayRequest.Kick:
                    Check(Turn.KickableTiles.Count > 0, $"nothing to kick: {Trace}");
                    Kick();
                    break;
            }

            CheckDevice();
            if (index < requests.Count - 1)
            {
                Settle();
            }
        }

        Await(() => AppManager.Instance.Save.IsLevelCompleted(level), $"{Name(level)} was not completed: {Trace}");
    }

    private void ReadStory()
    {
        StoryManager story = AppManager.Instance.Story!;
        string name = story.Flow!.CurrentData!.Name;
        m_Trace.Add(name);
        StepSeconds(1.5f);
        Capture($"{Device}-{name}");
        for (int press = 0; press < STORY_LIMIT && AppManager.Instance.Story == story; press++)
        {
            NextPage(story);
            CheckDevice();
            StepSeconds(0.4f);
        }

        Check(AppManager.Instance.Story != story, $"{name} never ended");
    }

    private static bool IsTurnOf(LevelData level) =>
        AppManager.Instance.Game is { Flow.CurrentLevel: { } playing } && playing == level && IsWaiting && AppManager.Instance.Story == null;

    private static string Name(LevelData level) => Catalogue.GetDisplayName(level);

    private void CheckDevice() =>
        Check(AppManager.Instance.Input.CurrentDevice == Expected,
            $"the {AppManager.Instance.Input.CurrentDevice} took over from the {Expected}: {Trace}");

    /// <summary>Frames until the player is waited for again.</summary>
    protected void Settle() => Await(() => IsWaiting, "the player was never waited for again");

    protected void Await(Func<bool> condition, string complaint)
    {
        for (int frame = 0; !condition() && frame < FRAME_LIMIT; frame++)
        {
            Step();
        }

        Check(condition(), $"{complaint}: {Trace}");
    }
}
