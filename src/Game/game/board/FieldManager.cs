namespace Tovrana;

/// <summary>
/// Marks the field for the player's turn: the tiles the selected dog may step to and, while it holds the ball, the
/// one tile it may kick to, with the kick line drawn towards it. It also keeps the drawn paths and spawns the mud
/// splashes. The level manager initializes it before the sorting manager, which listens to its line.
/// </summary>
public partial class FieldManager : Component
{
    /// <summary>Raised with the kick's direction, the ball's tile and the tile where the line ends, if any.</summary>
    public readonly AEvent<EDirection, ATile, ATile?> OnKickLineDraw = new();

    /// <summary>The steps to the next tiles, in the order in which they are offered.</summary>
    private static readonly EDirection[] s_StepOrder =
        [EDirection.Right, EDirection.Left, EDirection.Up, EDirection.Down];

    internal Transform? m_PathDir;
    internal UnitPath? m_PathTemplate;
    internal Color m_UnclickableMarkerColor = Color.Grey;
    internal GroundKickMarker? m_OutOfBoundsMarkerTemplate;
    internal SelectionMarker? m_KickSelectionMarker;
    internal SpriteRenderer? m_ShadowFloor;
    internal ParticleEmitter? m_MudParticles;
    internal Material? m_MudMaterialTemplate;

    private readonly AEventBinder m_Binder = new();
    private readonly List<ATile> m_KickableTiles = [];
    private GameManager m_GameMgr = null!;
    private LevelManager m_LevelMgr = null!;
    private List<ATile> m_MoveableTiles = [];
    private Material? m_MudParticlesMaterialInstance;

    private EKickType m_KickType;
    private EDirection m_LineDirection;
    private ATile? m_KickMarkerTile;
    private PlayerUnit? m_KickMarkerUnit;
    private bool m_KickLineOutOfBounds;
    private bool m_EnableTileKickMarker;
    private bool m_IsKickMarkerUnclickable;
    private ATile? m_DottedLineTransitionTile;
    private GroundKickMarker? m_TemporaryMarker;

    /// <summary>The tiles of the kick line on which an enemy reacts to the ball.</summary>
    [Transient]
    public List<ATile> KickInteractionTiles { get; } = [];

    /// <summary>The parent of the path views.</summary>
    public Transform? PathDir => m_PathDir;

    /// <summary>The frame on the tile where the kick would end.</summary>
    public SelectionMarker? KickSelectionMarker => m_KickSelectionMarker.OrNull();

    /// <summary>The kick's end tile while marked, none for a kick beyond the grid.</summary>
    public ATile? KickMarkerTile => m_KickMarkerTile;

    public bool IsKickMarkerUnclickable => m_IsKickMarkerUnclickable;

    public EDirection LineDirection => m_LineDirection;

    private Level? Level => m_LevelMgr.CurrentLevel;

    public void Initialize()
    {
        m_GameMgr = AppManager.Instance.Game!;
        m_LevelMgr = m_GameMgr.LevelMgr;
        m_MoveableTiles = [];
        m_KickableTiles.Clear();
        KickInteractionTiles.Clear();
        InitializePaths();
        m_Binder.Bind(m_LevelMgr.OnLevelLoaded, HandleLevelLoaded);
        InitializeLines();
        KickSelectionMarker?.Hide();
    }

    public void Uninitialize() => m_Binder.Unbind();

    /// <summary>The grass tiles next to <paramref name="start"/>: right, left, up, down. Units do not count.</summary>
    /// <param name="start">None means the selected dog's tile.</param>
    public List<ATile> MarkMovableTiles(ATile? start)
    {
        start ??= m_LevelMgr.CurrentUnit?.CurrentTile;
        m_MoveableTiles.Clear();
        if (start == null || Level is not { } level)
        {
            return m_MoveableTiles;
        }

        foreach (EDirection direction in s_StepOrder)
        {
            if (level.GetTileInDirection(start, direction) is { Data.Type: ETileType.Grass } tile)
            {
                m_MoveableTiles.Add(tile);
            }
        }

        return m_MoveableTiles;
    }

    /// <summary>
    /// Marks the selected dog's kick from <paramref name="start"/> and starts drawing its line. The list is this
    /// manager's own: clearing the marking empties it for every holder.
    /// </summary>
    /// <param name="start">None means the dog's tile.</param>
    /// <param name="direction">None means the way the dog faces.</param>
    /// <returns>The kick's target, if it has one.</returns>
    public List<ATile> MarkKickableTiles(ATile? start, EDirection direction)
    {
        MarkKickableTile(start, direction);
        return m_KickableTiles;
    }

    /// <summary>Removes the kick's markers, its line, the pass outlines and the marker beyond the grid.</summary>
    public void ClearKickableTiles()
    {
        KickSelectionMarker?.Hide();
        KickInteractionTiles.Clear();
        m_DottedLineTransitionTile = null;
        m_KickableTiles.Clear();
        if (Level is { } level)
        {
            foreach (ATile tile in level.Tiles)
            {
                tile.OrNull()?.ClearKickMarkers();
            }

            foreach (PlayerUnit dog in level.PlayerUnits)
            {
                dog.SetPassOutlineActive(false);
            }
        }

        m_AnimateLine = false;
        ClearLines();
        m_TemporaryMarker.OrNull()?.SceneObject.Destroy();
        m_TemporaryMarker = null;
    }

    /// <summary>Shows the tile's cross for a kick that leaves the field there.</summary>
    public void PrepareOutOfBoundsMarker(ATile? tile) => tile?.SetMarkerVisible(ETileMarkerType.KickOutOfBounds, true);

    /// <summary>Splashes mud where the ball or a unit lands in it. The splash lasts as long as its last drop.</summary>
    public virtual void SpawnMudParticles(Vector3 position, int sortingOrder)
    {
        if (m_MudParticles.OrNull() is not { } template)
        {
            return;
        }

        ParticleEmitter splash = template.Instantiate(Transform);
        splash.Transform.Position = position;
        splash.GetComponent<SortingGroup>()?.SortingOrder = sortingOrder + 3;
        if (m_MudParticlesMaterialInstance != null)
        {
            splash.Material = m_MudParticlesMaterialInstance;
        }

        splash.Play();
        float lifetime = splash.Duration + splash.StartLifetime.Max;
        splash.StartRoutine(() => DestroyAfter(splash, lifetime));
    }

    /// <summary>Tints the mud splashes, on a material copy of this manager's own.</summary>
    public void SetMudParticlesColor(Color color)
    {
        m_MudParticlesMaterialInstance ??= m_MudMaterialTemplate?.Copy() ?? new Material();
        m_MudParticlesMaterialInstance.Color = color;
    }

    protected override void OnDestroy()
    {
        m_MudParticlesMaterialInstance?.DestroyImmediate();
        m_KickUnderlineMaterial?.DestroyImmediate();
    }

    private static IEnumerator<Wait> DestroyAfter(Component target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        target.SceneObject.Destroy();
    }

    private void HandleLevelLoaded(Level level) =>
        m_ShadowFloor?.Transform.LocalScale = new Vector3(level.XSize, level.YSize, 1f);
}
