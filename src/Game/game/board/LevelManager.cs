namespace Tovrana;

/// <summary>Builds and clears the level, and owns the scene components that work on the field.</summary>
public sealed partial class LevelManager : AModule
{
    /// <summary>Raised once the level is built, its enemies have looked around and its backdrop stands.</summary>
    public readonly AEvent<Level> OnLevelLoaded = new();
    public readonly AEvent OnLevelUnloaded = new();
    public readonly AEvent<int> OnUndoStackUpdated = new();
    public readonly AEvent OnTimeRunOut = new();
    public readonly AEvent<int> OnTunrCountUpdate = new();
    public readonly AEvent<EActionResult> OnLevelFailed = new();
    public readonly AEvent<EActionResult> OnLevelCompleted = new();

    public GroundUtil? Ground;

    internal TileList m_TileList = new();
    internal UnitList m_UnitList = new();
    internal WorldPaletteData m_FallbackWorldPalette = new();
    internal Transform m_FieldDir = null!;
    internal SortingManager m_SortingMgr = null!;
    internal IdleManager m_IdleManager = null!;
    internal FieldManager? m_FieldMgr;
    internal FieldDecorationsManager? m_DecorationManager;
    internal GameComicPanel? m_ComicPanel;
    internal Material? m_GridBorderMaterialTemplate;
    internal UnitWalkEffect? m_WalkEffectTemplate;
    internal BallBounceEffect? m_LongBounceTemplate;
    internal BallBounceEffect? m_ShortBounceTemplate;

    private static readonly List<AEnemyUnit> s_NoEnemies = [];
    private static readonly List<PlayerUnit> s_NoDogs = [];

    private readonly FrameEffectPool<UnitWalkEffect> m_DustPuffs = new();
    private readonly FrameEffectPool<BallBounceEffect> m_LongBounces = new();
    private readonly FrameEffectPool<BallBounceEffect> m_ShortBounces = new();
    private GameManager m_GameMgr = null!;
    private LevelSelectData? m_LevelSelectData;

    /// <summary>The running game scene's level manager; none in any other scene.</summary>
    public static LevelManager? Current => AppManager.ExistingInstance?.Game?.LevelMgr;

    public Level? CurrentLevel { get; private set; }
    public Material? GridBorderMaterial { get; private set; }

    /// <summary>The parent of every tile, unit and effect.</summary>
    public Transform FieldDir => m_FieldDir;
    public SortingManager SortingMgr => m_SortingMgr;
    public FieldManager? FieldMgr => m_FieldMgr;
    public FieldDecorationsManager? DecorationManager => m_DecorationManager;
    public GameComicPanel? ComicPanel => m_ComicPanel;
    public WorldPaletteData FallbackWorldPalette => m_FallbackWorldPalette;

    [Transient]
    public int CurrentNumberOfTurns
    {
        get;
        set
        {
            field = value;
            OnTunrCountUpdate.Invoke(value);
        }
    }

    /// <summary>Builds the level and announces it. When nothing can be built, that is logged instead.</summary>
    public void LoadLevel(LevelData? data, bool isReloading)
    {
        if (data == null || !m_TileList.IsComplete)
        {
            Log.Error(data == null ? "There is no level to load." : "A tile or ball template is missing.");
            return;
        }

        m_GameMgr.Camera?.SetDecorationSprite(GetWorld(data));
        OnLevelLoaded.Invoke(GenerateLevel(data));
    }

    public void UnloadLevel(bool isReloading, bool forceUnload)
    {
        ClearLevel(forceUnload);
        OnLevelUnloaded.Invoke();
    }

    /// <summary>Colours the ground, the units and the grid, and fits the ground to the level.</summary>
    public void UpdatePalette(WorldPaletteData palette)
    {
        Ground?.SetPictures(palette);
        Ground?.SetColors(palette);
        GridBorderMaterial?.Color = palette.GridColor;
        if (CurrentLevel is not { } level)
        {
            return;
        }

        Ground?.SetEdgesPositions(level);
        Ground?.SetStripesTiling(level);
        foreach (AUnit unit in Units)
        {
            unit.SetPalette(palette);
        }

        foreach (ATile tile in level.Tiles)
        {
            tile.SetGridColor(palette.GridColor);
        }
    }

    /// <summary>The palette of the current level's world. The level's own override does not count here.</summary>
    public WorldPaletteData GetCurrentWorldPalette() => GetWorld(CurrentLevel?.Data)?.Palette ?? m_FallbackWorldPalette;

    /// <summary>The first regular world that holds the level; the credits world is not searched.</summary>
    public WorldData? GetLevelWorld(LevelData? level) =>
        m_LevelSelectData?.Worlds.FirstOrDefault(world => world.GetLevelIndex(level) != WorldData.LEVEL_INDEX_INVALID);

    /// <param name="skip">An enemy to leave alone.</param>
    /// <param name="force">Also sends the enemies back to their first idle frame.</param>
    public void RefreshEnemies(AEnemyUnit? skip, bool force)
    {
        foreach (AEnemyUnit enemy in Enemies)
        {
            if (enemy == skip)
            {
                continue;
            }

            enemy.Refresh();
            if (force)
            {
                enemy.SetFirstSprite(EUnitAnimationState.Idle, force: true);
            }
        }
    }

    /// <summary>Walks the two lists apart, as it runs after every kick.</summary>
    public void SetUnitsIdle()
    {
        foreach (PlayerUnit dog in Dogs)
        {
            dog.SetFirstSprite(EUnitAnimationState.Idle, force: true);
        }

        foreach (AEnemyUnit enemy in Enemies)
        {
            enemy.SetFirstSprite(EUnitAnimationState.Idle, force: true);
        }
    }

    public void SpawnDust(EDirection direction, bool isLeft, Vector3 position) =>
        m_DustPuffs.Spawn(m_WalkEffectTemplate, m_FieldDir)?.Initialize(direction, isLeft, position);

    public void SpawnBallBounce(Ball ball, EDirection dir, bool longBounce) =>
        (longBounce ? m_LongBounces.Spawn(m_LongBounceTemplate, m_FieldDir)
            : m_ShortBounces.Spawn(m_ShortBounceTemplate, m_FieldDir))
            ?.Initialize(ball.Transform.LocalPosition + ball.BallDefaultPosOffset, dir, ball.GetSortingOrder() - 1);

    public int IncreaseTurnCounter() => ++CurrentNumberOfTurns;

    public int DecreaseTurnCounter() => --CurrentNumberOfTurns;

    public void SetLevelFailed(EActionResult result) => OnLevelFailed.Invoke(result);

    public void SetLevelCompleted(EActionResult result) => OnLevelCompleted.Invoke(result);

    protected override void HandleInitialization()
    {
        GridBorderMaterial = m_GridBorderMaterialTemplate?.Copy();
        m_GameMgr = AppManager.Instance.Game!;
        m_LevelSelectData = AppManager.Instance.LevelSelectData;
        m_SelectionMarker.Initialize();
        m_DecorationManager?.Initialize();
        m_FieldMgr?.Initialize();
        m_SortingMgr.Initialize();
        m_ComicPanel.SetShown(false);
        m_IdleManager.Initialize();
    }

    protected override void HandleUninitialization()
    {
        UnloadLevel(isReloading: false, forceUnload: false);
        m_SortingMgr.Uninitialize();
        m_FieldMgr?.Uninitialize();
        m_IdleManager.Uninitialize();
        GridBorderMaterial?.Destroy();
    }

    /// <summary>Lists, so that walking them makes no enumerator object.</summary>
    private List<PlayerUnit> Dogs => CurrentLevel?.PlayerUnits ?? s_NoDogs;

    private List<AEnemyUnit> Enemies => CurrentLevel?.EnemyUnits ?? s_NoEnemies;

    private IEnumerable<AUnit> Units => Dogs.Concat<AUnit>(Enemies);

    private WorldData? GetWorld(LevelData? level) => m_LevelSelectData?.GetWorld(level);

    private Level GenerateLevel(LevelData data)
    {
        Level? previous = CurrentLevel;
        Level level = CurrentLevel =
            LevelBuilder.GenerateLevel(data, m_TileList, m_UnitList, m_FieldDir, GridBorderMaterial, addBorder: true);
        LevelBuilder.SecondGenerationPass(level);
        m_DecorationManager?.LoadDecorations(level, previous == null || GetWorld(previous.Data) != GetWorld(data));
        return level;
    }

    /// <param name="forceClear">Destroys the tiles at once instead of at the end of the frame.</param>
    private void ClearLevel(bool forceClear)
    {
        if (CurrentLevel is not { } level)
        {
            return;
        }

        level.Ball.SceneObject.Destroy();
        foreach (ATile tile in level.Tiles)
        {
            tile.Uninitialize();
            if (forceClear)
            {
                tile.SceneObject.DestroyImmediate();
            }
            else
            {
                tile.SceneObject.Destroy();
            }
        }

        foreach (AUnit unit in Units)
        {
            unit.Uninitialize();
            unit.SceneObject.Destroy();
        }

        CurrentLevel = null;
    }
}
