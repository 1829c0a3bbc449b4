namespace Tovrana;

/// <summary>
/// Plays a player's requests on the level in the game scene through the game's own actions, enemy rules and undo,
/// with the animated clock (the host steps frames until <see cref="IsBusy"/> is false) or resolved at once.
/// </summary>
/// <remarks>
/// Until the play states exist, this class also keeps the turn's own bookkeeping: stamina, which tiles a step may
/// enter, kick targets and the refund of a refused step.
/// </remarks>
public sealed class PlayScript : IDisposable
{
    private readonly ActionManager m_Actions;
    private readonly UndoManager m_Undo;
    private readonly LevelManager m_Levels;
    private readonly List<EActionResult> m_Results = [];
    private bool m_IsKicking;

    public PlayScript(GameManager game, bool resolveAtOnce)
    {
        m_Actions = game.ActionMgr ?? throw new InvalidOperationException("The game scene has no action manager");
        m_Undo = game.Undo ?? throw new InvalidOperationException("The game scene has no undo manager");
        m_Levels = game.LevelMgr;
        m_Actions.ResolvesAtOnce = resolveAtOnce;
        m_Actions.OnActionQueueFinished.AddListener(HandleQueueFinished);
    }

    /// <summary>The result of every queue played, in order.</summary>
    public IReadOnlyList<EActionResult> Results => m_Results;

    /// <summary>True while a queue plays; the host must step frames until it is false.</summary>
    public bool IsBusy => m_Actions.IsExecuting;

    public bool IsWon { get; private set; }

    /// <summary>A step or kick broke a rule; only undo and restart are taken until then.</summary>
    public bool IsFailed { get; private set; }

    private Level Level => m_Levels.CurrentLevel ?? throw new InvalidOperationException("No level is loaded");

    private PlayerUnit? Dog => m_Levels.CurrentUnit;

    /// <summary>Takes a request, or refuses it (false) as the turn would, leaving everything as it was.</summary>
    public bool Request(PlayRequest request)
    {
        if (IsBusy || IsWon)
        {
            return false;
        }

        return request.Type switch
        {
            EPlayRequest.SelectDog => Select(request.Dog),
            EPlayRequest.Step => Step(request.Direction),
            EPlayRequest.Kick => Kick(),
            EPlayRequest.Undo => Undo(sequence: false),
            EPlayRequest.UndoSequence => Undo(sequence: true),
            _ => Restart(),
        };
    }

    public void Dispose()
    {
        m_Actions.OnActionQueueFinished.RemoveListener(HandleQueueFinished);
        m_Actions.ResolvesAtOnce = false;
    }

    private bool Select(int index)
    {
        PlayerUnit? dog = Level.PlayerUnits.At(index);
        if (IsFailed || dog == null || dog == Dog)
        {
            return false;
        }

        m_Undo.FinishSequence();
        m_Levels.SetCurrentUnit(dog);
        return true;
    }

    private bool Step(EDirection direction)
    {
        PlayerUnit? dog = Dog;
        ATile? target = Level.GetTileInDirection(dog?.CurrentTile, direction);
        if (IsFailed || dog == null || dog.Stamina <= 0 || target?.Data.Type != ETileType.Grass
            || !MayEnter(dog, target, direction))
        {
            return false;
        }

        m_IsKicking = false;
        dog.SetLogicPosition(target);
        m_Undo.CreateSnapshot();
        dog.DecreaseStamina(1);
        if (m_Actions.GenerateMoveActionQueue(target, dog.Ball != null, isVoluntary: true, currentUnitTile: null))
        {
            m_Actions.ExecuteQueue();
            return true;
        }

        // Refused as it ran: the step costs nothing, and its snapshot stays in the sequence.
        m_Results.Add(EActionResult.Faul);
        dog.IncreaseStamina(1);
        dog.ResetLogicPosition();
        dog.SetFirstSprite(EUnitAnimationState.Idle, true);
        m_Levels.RefreshEnemies(null, true);
        return true;
    }

    /// <summary>The path preview: the first enemy that objects decides whether the step may still be drawn.</summary>
    private bool MayEnter(PlayerUnit dog, ATile target, EDirection direction)
    {
        foreach (AEnemyUnit enemy in Level.EnemyUnits)
        {
            if (!enemy.IsTileSafeToMarkWalk(target, direction, dog, dog.Ball != null, out EActionResult potential))
            {
                return potential == EActionResult.Continue;
            }
        }

        return true;
    }

    private bool Kick()
    {
        PlayerUnit? dog = Dog;
        if (IsFailed || dog?.Ball == null || KickPath.Find(Level, dog) is not { } path)
        {
            return false;
        }

        // The kick's snapshot joins whatever the turn left open, and leaving the turn closes them as one sequence.
        m_IsKicking = true;
        m_Undo.CreateSnapshot();
        m_Undo.FinishSequence();
        m_Levels.SetMarkerActive(false);
        m_Actions.GenerateKickAction(path, dog, isVoluntary: true);
        m_Actions.ExecuteQueue();
        return true;
    }

    private bool Undo(bool sequence)
    {
        m_Undo.FinishSequence();
        if (m_Undo.IsStackEmpty)
        {
            return false;
        }

        if (sequence)
        {
            m_Undo.RestoreSequence();
        }
        else
        {
            m_Undo.RestoreSnapshot();
        }

        IsFailed = false;
        return true;
    }

    private bool Restart()
    {
        m_Undo.FinishSequence();
        m_Undo.AssignStartInfo(createSnapshot: !IsFailed);
        IsFailed = false;
        m_Levels.SetCurrentUnit(GetFirstPlayer());
        return true;
    }

    /// <summary>The first dog or, when another dog holds the ball, that one.</summary>
    private PlayerUnit? GetFirstPlayer()
    {
        PlayerUnit? first = Level.PlayerUnits.At(0);
        return first?.Ball == null && Level.Ball.CurrentUnit is { } holder ? holder : first;
    }

    private void HandleQueueFinished(EActionResult result)
    {
        m_Results.Add(result);
        if (m_IsKicking)
        {
            if (result != EActionResult.Goal)
            {
                m_Levels.SetUnitsIdle();
            }

            IsWon = result == EActionResult.Goal;
            IsFailed = result is not (EActionResult.Continue or EActionResult.Goal);
            return;
        }

        Dog?.SetFirstSprite(EUnitAnimationState.Idle, false);
        Dog?.ResetLogicPosition();
        foreach (AEnemyUnit enemy in Level.EnemyUnits)
        {
            enemy.SetFirstSprite(EUnitAnimationState.Idle, false);
            enemy.ResetAfterActionsFinish();
        }

        IsFailed = result != EActionResult.Continue;
        m_Undo.FinishSequence();
        m_Levels.RefreshEnemies(null, false);
    }
}
