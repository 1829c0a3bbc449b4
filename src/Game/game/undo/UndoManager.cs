namespace Tovrana;

/// <summary>
/// The history of positions of the level in play. A snapshot is taken before every step and every kick, and snapshots
/// are grouped into sequences: a dog's drawn path, a kick, a restart. Undo puts back one snapshot, the last sequence,
/// or the position the level was loaded with, which this module takes itself on every load.
/// </summary>
public sealed class UndoManager : AModule
{
    /// <summary>Raised whenever the history changes, and after every restore.</summary>
    public readonly AEvent OnUndoStackUpdated = new();

    /// <summary>Raised after every restore, once the units and the ball have been put back.</summary>
    public readonly AEvent OnUndoRestore = new();

    /// <summary>The closed sequences, the last closed on top.</summary>
    private readonly Stack<Stack<TurnData>> m_MainStack = new();

    /// <summary>The open sequence, its last snapshot on top.</summary>
    private Stack<TurnData> m_SequenceStack = new();
    private LevelManager? m_LevelMgr;
    private TurnData? m_Data;
    private TurnData? m_LevelStartData;

    /// <summary>True while no closed sequence is left to undo; the open sequence does not count.</summary>
    public bool IsStackEmpty => m_MainStack.Count == 0;

    /// <summary>The snapshot taken or restored last.</summary>
    public TurnData? Data => m_Data;

    /// <summary>The position the level was loaded with; a restart returns to it.</summary>
    public TurnData? LevelStartData => m_LevelStartData;

    /// <summary>Forgets the whole history. The start of the level is kept.</summary>
    public void ResetUndo()
    {
        m_SequenceStack = new();
        m_MainStack.Clear();
        OnUndoStackUpdated.Invoke();
    }

    /// <summary>Takes the position as it stands as the one a restart returns to.</summary>
    public void SaveStartInfo() => m_LevelStartData = TakeSnapshot();

    /// <summary>Adds the position as it stands to the open sequence.</summary>
    public void CreateSnapshot()
    {
        m_SequenceStack.Push(m_Data = TakeSnapshot());
        OnUndoStackUpdated.Invoke();
    }

    /// <summary>Closes the open sequence, so that it is undone as one. An empty one changes nothing.</summary>
    public void FinishSequence()
    {
        if (m_SequenceStack.Count == 0)
        {
            return;
        }

        m_MainStack.Push(m_SequenceStack);
        m_SequenceStack = new();
        OnUndoStackUpdated.Invoke();
    }

    /// <summary>Puts back the last snapshot. With no history nothing happens.</summary>
    public void RestoreSnapshot()
    {
        if (!TakeSequence(out Stack<TurnData> sequence, out bool isOpen))
        {
            return;
        }

        Restore(sequence.Pop());
        if (sequence.Count > 0)
        {
            m_MainStack.Push(sequence);
            if (isOpen)
            {
                m_SequenceStack = new();
            }
        }

        AnnounceRestore();
    }

    /// <summary>Puts back the position before the last sequence began. With no history nothing happens.</summary>
    public void RestoreSequence()
    {
        if (!TakeSequence(out Stack<TurnData> sequence, out _))
        {
            return;
        }

        TurnData first = sequence.Pop();
        while (sequence.TryPop(out TurnData? earlier))
        {
            first = earlier;
        }

        Restore(first);
        AnnounceRestore();
    }

    /// <summary>
    /// Puts back the position the level was loaded with. With <paramref name="createSnapshot"/> the position left
    /// behind becomes a sequence of its own, so that the restart can be undone.
    /// </summary>
    public void AssignStartInfo(bool createSnapshot)
    {
        if (m_LevelStartData == null)
        {
            Log.Warning("There is no start of the level to go back to.");
            return;
        }

        if (createSnapshot)
        {
            m_SequenceStack.Push(TakeSnapshot());
        }

        FinishSequence();
        Restore(m_LevelStartData);
        m_SequenceStack.Clear();
        AnnounceRestore();
    }

    /// <summary>The position as it stands, outside the history. With no level the snapshot is empty.</summary>
    public TurnData TakeSnapshot()
    {
        TurnData data = new();
        SaveData(data);
        return data;
    }

    /// <summary>Writes the position into <paramref name="data"/>: the ball, the dogs, the enemies, the selection.</summary>
    public void SaveData(TurnData data)
    {
        data.PlayerUndoDatas.Clear();
        data.EnemyUndoDatas.Clear();
        data.BallData = null;
        data.CurrentSelection = null;
        data.Level = m_LevelMgr?.CurrentLevel;
        if (data.Level is not { } level)
        {
            return;
        }

        Ball ball = level.Ball;
        data.BallData =
            new BallUndoData(ball.CurrentUnit, ball.CurrentTile, ball.IsInMud, ball.ZRotation, ball.XRotation);
        foreach (PlayerUnit dog in level.PlayerUnits)
        {
            PlayerUndoData record = new();
            record.SaveInfo(dog);
            data.PlayerUndoDatas.Add(record);
        }

        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            EnemyUndoData record = CreateEnemyData(enemy);
            record.SaveInfo(enemy);
            data.EnemyUndoDatas.Add(record);
        }

        data.CurrentSelection = GetSelection(level);
    }

    /// <summary>
    /// Puts the position back: every dog, every enemy, the ball, then the selection. A snapshot of another level than
    /// the one in play is refused.
    /// </summary>
    public void AssignInfo(TurnData data)
    {
        if (data.Level is not { } level || level != m_LevelMgr?.CurrentLevel)
        {
            Log.Warning("A position of a level that is no longer in play cannot be put back.");
            return;
        }

        int dogs = Math.Min(data.PlayerUndoDatas.Count, level.PlayerUnits.Count);
        int enemies = Math.Min(data.EnemyUndoDatas.Count, level.EnemyUnits.Count);
        LiftMovedUnits(data.PlayerUndoDatas, level.PlayerUnits, dogs);
        LiftMovedUnits(data.EnemyUndoDatas, level.EnemyUnits, enemies);
        for (int i = 0; i < dogs; i++)
        {
            PlayerUndoData record = data.PlayerUndoDatas[i];
            record.AssignInfo(level.PlayerUnits[i]);
            level.PlayerUnits[i].Undo(record);
        }

        for (int i = 0; i < enemies; i++)
        {
            data.EnemyUndoDatas[i].AssignInfo(level.EnemyUnits[i]);
        }

        data.BallData?.AssignInfo(level.Ball);
        m_LevelMgr.SetCurrentUnit(data.CurrentSelection);
    }

    protected override void HandleInitialization()
    {
        m_LevelMgr = AppManager.Instance.Game?.LevelMgr;
        m_Binder.Bind(m_LevelMgr?.OnLevelLoaded, SaveStartInfo);
        m_Binder.Bind(m_LevelMgr?.OnLevelUnloaded, HandleLevelUnloaded);
    }

    protected override void HandleUninitialization() { }

    /// <summary>The record that fits the enemy's kind.</summary>
    private static EnemyUndoData CreateEnemyData(AEnemyUnit enemy) => enemy switch
    {
        // Kinds that keep more than tile, facing and mud get their own record here, the first that fits winning: the
        // mole a MoleUndoData, the kitties a KittyUndoData, the walking bull and the bunny a PathBindedUnitUndoData.
        EnemyButtonUnit => new MoleUndoData(),
        AEnemyKittyUnit => new KittyUndoData(),
        AEnemyPathBindedUnit => new PathBindedUnitUndoData(),
        _ => new EnemyUndoData(),
    };

    /// <summary>
    /// Takes every unit that will move off its tile first, so that no unit is put on a tile that another one is about
    /// to leave.
    /// </summary>
    private static void LiftMovedUnits<TRecord, TUnit>(List<TRecord> records, List<TUnit> units, int count)
        where TRecord : AUndoData
        where TUnit : AUnit
    {
        for (int i = 0; i < count; i++)
        {
            if (records[i].LastTile is { } target && units[i].CurrentTile is { } tile && tile != target &&
                tile.CurrentUnit == units[i])
            {
                tile.ClearUnit();
            }
        }
    }

    /// <summary>
    /// The sequence to undo: the open one while it holds snapshots, else the last closed one, which leaves the stack.
    /// </summary>
    private bool TakeSequence(out Stack<TurnData> sequence, out bool isOpen)
    {
        isOpen = m_SequenceStack.Count > 0;
        if (isOpen)
        {
            sequence = m_SequenceStack;
            return true;
        }

        return m_MainStack.TryPop(out sequence!);
    }

    /// <summary>
    /// The selected dog. Right after a load the level manager may still name a dog of the level before, or none; the
    /// level then starts with its first dog, or with the dog that carries the ball when the first one does not.
    /// </summary>
    private PlayerUnit? GetSelection(Level level)
    {
        if (m_LevelMgr?.CurrentUnit is { } current && level.PlayerUnits.Contains(current))
        {
            return current;
        }

        PlayerUnit? first = level.PlayerUnits.FirstOrDefault();
        return first is { Ball: null } && level.Ball.CurrentUnit is { } carrier ? carrier : first;
    }

    private void Restore(TurnData data)
    {
        m_Data = data;
        AssignInfo(data);
    }

    private void AnnounceRestore()
    {
        OnUndoStackUpdated.Invoke();
        OnUndoRestore.Invoke();
    }

    /// <summary>The history names the units of the level just cleared: it goes with them.</summary>
    private void HandleLevelUnloaded()
    {
        m_Data = m_LevelStartData = null;
        if (m_MainStack.Count > 0 || m_SequenceStack.Count > 0)
        {
            ResetUndo();
        }
    }
}
