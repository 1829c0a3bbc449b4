namespace Tovrana;

/// <summary>One level as it is authored. Cells count the inner grid from 0, without the border ring.</summary>
public sealed class LevelData : DataAsset
{
    /// <summary>The designer's note on what the level teaches. The game does not show it.</summary>
    public string TutorialText = "";

    /// <summary>The templates of the tutorial panels that the level shows.</summary>
    public List<SceneObject> TutorialPanels = [];

    public float CameraOffsetInitialZoom;
    public Vector3 CameraOffsetInitialPosition;
    public Vector3 DecorationOffsetLeft;
    public Vector3 DecorationOffsetRight;

    internal Vector2Int m_LevelSize;
    internal List<UnitData> m_PlayerUnits = [];
    internal List<UnitData> m_EnemyUnits = [];
    internal bool m_SpawnBallOnFirstPlayerUnit;
    internal Vector2Int m_InitialBallPos;
    internal bool m_SpawnDefaultGoal = true;
    internal List<int> m_GoalPositions = [];
    internal string m_OverrideLevelName = "";
    internal FieldDecorationData? m_LevelDecorations;
    internal WorldPaletteData? m_OverridePalette;
    internal List<SolutionTurn> m_Solution = [];

    public LevelData()
    {
    }

    /// <inheritdoc cref="Copy"/>
    public LevelData(LevelData data) => Copy(data);

    public Vector2Int LevelSize => m_LevelSize;
    public IReadOnlyList<UnitData> PlayerUnits => m_PlayerUnits;

    /// <summary>The enemies, in the order in which every rule asks them.</summary>
    public IReadOnlyList<UnitData> EnemyUnits => m_EnemyUnits;

    public bool SpawnBallOnFirstPlayerUnit => m_SpawnBallOnFirstPlayerUnit;

    /// <summary>The ball's cell when it does not start with the first dog.</summary>
    public Vector2Int InitialBallPos => m_InitialBallPos;

    /// <summary>One goal in the middle row (the upper one of two), instead of <see cref="GoalPositions"/>.</summary>
    public bool SpawnDefaultGoal => m_SpawnDefaultGoal;

    /// <summary>The rows of the goal tiles.</summary>
    public IReadOnlyList<int> GoalPositions => m_GoalPositions;

    public string OverrideLevelName => m_OverrideLevelName;
    public FieldDecorationData? LevelDecorations => m_LevelDecorations;

    /// <summary>The intended way to the goal. Tests replay it; the game does not read it.</summary>
    public IReadOnlyList<SolutionTurn> Solution => m_Solution;

    /// <summary>The level's own palette, else its world's, else the fallback; none outside the game scene.</summary>
    public WorldPaletteData? GetPalette() => m_OverridePalette
        ?? LevelManager.Current?.GetLevelWorld(this)?.Palette
        ?? LevelManager.Current?.FallbackWorldPalette;

    /// <summary>
    /// A main level's number in its world, from 1; 0 for a bonus level; -1 in no world or no game scene.
    /// </summary>
    public int GetLevelIDInWorld() =>
        LevelManager.Current?.GetLevelWorld(this)?.m_Levels.IndexOf(this) + 1 ?? WorldData.LEVEL_INDEX_INVALID;

    public void SetSize(int x, int y) => m_LevelSize = new Vector2Int(x, y);

    public void SetBallPos(int x, int y) => m_InitialBallPos = new Vector2Int(x, y);

    public void AssignValues(Vector2Int level, List<UnitData> players, List<UnitData> enemies)
    {
        m_LevelSize = level;
        m_PlayerUnits = players;
        m_EnemyUnits = enemies;
    }

    /// <summary>Takes another level's puzzle and tutorial panels, but not its look; unit records are shared.</summary>
    public void Copy(LevelData data)
    {
        Log.Info($"{data} {data.m_PlayerUnits.Count}");
        AssignValues(data.m_LevelSize, [.. data.m_PlayerUnits], [.. data.m_EnemyUnits]);
        m_SpawnBallOnFirstPlayerUnit = data.m_SpawnBallOnFirstPlayerUnit;
        m_InitialBallPos = data.m_InitialBallPos;
        m_SpawnDefaultGoal = data.m_SpawnDefaultGoal;
        m_GoalPositions = [.. data.m_GoalPositions];
        TutorialPanels = [.. data.TutorialPanels];
    }

    protected internal override void Validate(AssetReport report) => new LevelValidator(this, report).Run();
}
