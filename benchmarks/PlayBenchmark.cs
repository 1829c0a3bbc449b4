using Tovrana.Authoring;

namespace Tovrana.Benchmarks;

/// <summary>
/// A level of the first world in play through the game scene's own flow, with the animated clock: the turn waits in
/// the move sub-state for the benchmark's requests.
/// </summary>
public abstract class PlayBenchmark : EngineBenchmark
{
    private const int SETTLE_LIMIT = 2000;

    protected GameManager Game { get; private set; } = null!;

    protected LevelPlayState Play => Game.Flow!.PlayState;

    protected LevelPlayMoveUnitState Turn => Play.MoveUnitState;

    protected ActionManager Actions => Game.ActionMgr!;

    protected Level Level => Game.LevelMgr.CurrentLevel!;

    /// <summary>Whether the turn waits for the player with nothing playing.</summary>
    protected bool IsWaiting => (EStateID)Game.Flow!.FSM.CurrentStateId == EStateID.LevelPlay
        && (EStateID)Play.FSM.CurrentStateId == EStateID.PlayMoveUnit && !Actions.IsExecuting;

    /// <summary>Launches the game and plays the level through the flow until its turn waits.</summary>
    protected void Enter(Func<WorldData, LevelData> choose)
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Host.Step(2);
        Game = AppManager.Instance.Game!;
        Game.Flow!.LoadLevel(choose(Game.LevelSelectData.Worlds[0]), playIntroSFX: false);
        Settle();
    }

    /// <summary>Steps frames until the turn waits again.</summary>
    protected void Settle()
    {
        for (int frame = 0; !IsWaiting && frame < SETTLE_LIMIT; frame++)
        {
            Host.Step();
        }

        if (!IsWaiting)
        {
            throw new InvalidOperationException("The turn never waited for the player again");
        }
    }

    /// <summary>The level's start again, through the turn's restart.</summary>
    protected void Restart()
    {
        Turn.HandleRestartRequested();
        Settle();
    }

    /// <summary>Draws a step from the path's end.</summary>
    protected void Draw(EDirection direction) => Turn.MoveCursorToTile(Level.GetTileInDirection(Turn.PathEnd, direction));

    /// <summary>In the first level: the dog walks onto the ball and faces right, where its lob lands on the grass.</summary>
    protected void TakeTheBall()
    {
        Draw(EDirection.Right);
        Settle();
        Draw(EDirection.Right);
        Settle();
        if (Turn.KickableTiles.Count != 1)
        {
            throw new InvalidOperationException("The dog on the ball has no kick to make");
        }
    }

    /// <summary>Fails the run when the frames measured were not all frames of the request's queue.</summary>
    protected void CheckStillPlaying(string what)
    {
        if (!Actions.IsExecuting)
        {
            throw new InvalidOperationException($"The {what} ended within the frames measured");
        }
    }
}
