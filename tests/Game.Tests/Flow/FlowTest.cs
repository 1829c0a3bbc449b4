using Tovrana.Tests.Board;

namespace Tovrana.Tests.Flow;

/// <summary>The game scene with its flow running from the start; levels named as the player sees them.</summary>
public abstract class FlowTest : BoardTest
{
    protected const float FRAME = 1f / 64f;

    protected FlowTest() : base(settle: false) => Backend.FrameDuration = FRAME;

    protected static GameFlow Flow => Game.Flow!;
    protected static EStateID State => (EStateID)Flow.FSM.CurrentStateId;
    protected static LevelSelectData Catalogue => Game.LevelSelectData;
    protected static ActionManager Actions => Game.ActionMgr!;
    protected static UITransitionPanel Curtain => Game.UI!.TransitionPanel!;
    protected static UIWinComicPanel WinComic => Game.UI!.WinComicPanel!;
    protected static string Playing => Catalogue.GetDisplayName(Flow.CurrentLevel!);

    /// <summary>Whether the game scene is being left: another scene is asked for, or has come.</summary>
    protected static bool IsLeaving =>
        Engine.Scenes.IsLoading || Engine.Scenes.ActiveScene != GrassnapConsts.SCENE_GAME;

    /// <summary>
    /// A level by its display name ("1-3", "2-A", "8-1"); "8-2" is a second credits level made on first use; "Test" a
    /// level of no world; "no goal" one of no world and without a goal.
    /// </summary>
    protected static LevelData Named(string name)
    {
        WorldData credits = Catalogue.CreditsBonusWorld!;
        if (name == "8-2" && credits.Levels.Count < 2)
        {
            LevelData encore = Small();
            encore.Name = "LVL_Party_Encore";
            credits.m_Levels.Add(encore);
        }

        return name switch
        {
            "Test" => Small(),
            "no goal" => Small(goal: false),
            _ => Catalogue.Worlds.Append(credits).SelectMany(world => world.Levels.Concat(world.BonusLevels))
                .First(level => Catalogue.GetDisplayName(level) == name),
        };
    }

    private static LevelData Small(bool goal = true)
    {
        LevelData level = Field(4, 3, DogAt(0, 1));
        level.m_SpawnDefaultGoal = goal;
        return level;
    }

    /// <summary>Loads the level as the flow's roads do; with the entrance resolved at once, it is in play.</summary>
    protected static void Play(string name) => Flow.LoadLevel(Named(name), playIntroSFX: false);

    protected static void ScoreGoal() => Flow.PlayState.OnLevelCompleted.Invoke(EActionResult.Goal);
}
