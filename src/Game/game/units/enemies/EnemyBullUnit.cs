namespace Tovrana;

/// <summary>
/// A standing bull: an obstacle that warns of itself with flashing markers on the inner tiles around it. Undo only
/// shows them again: the bull never turns and never gets muddy.
/// </summary>
public sealed class EnemyBullUnit : AEnemyStaticUnit
{
    /// <summary>The length of one flash, in seconds.</summary>
    public const float BASE_FLASH_TIME = 1.5f;

    private static readonly EDirection[] s_Neighbours =
        [EDirection.Up, EDirection.Left, EDirection.Right, EDirection.Down];

    internal Curve m_FlashingCurve = Curve.Pulse;
    internal Color m_TransparentFlashingColor = Color.White.SetColorA(0.25f);
    internal Color m_OpaqueFlashingColor = Color.White;

    private readonly List<ATile> m_GuardedTiles = [];
    private float m_FlashingTimer;

    public EDirection CurrentDirection { get; private set; }

    /// <summary>The tiles that show its markers.</summary>
    public IReadOnlyList<ATile> GuardedTiles => m_GuardedTiles;

    /// <summary>With a level, finds the inner tiles next to the bull's start; then shows its markers on them.</summary>
    public override void MarkFields(Level? level)
    {
        if (level != null)
        {
            m_GuardedTiles.Clear();
            Vector2Int start = Data.InitialPosition + new Vector2Int(1, 1);
            foreach (EDirection direction in s_Neighbours)
            {
                if (level.GetTile(start + DirectionHelper.GetOffset(direction), addBorder: false) is { } tile &&
                    IsInner(level, tile))
                {
                    m_GuardedTiles.Add(tile);
                }
            }
        }

        foreach (ATile tile in m_GuardedTiles)
        {
            tile.SetMarkerVisible(ETileMarkerType.EnemyGuarded, true);
        }
    }

    public override void ClearAllMarkers() => ClearFields(m_GuardedTiles);

    public override void Refresh()
    {
        ClearAllMarkers();
        MarkFields(null);
    }

    public override void Undo(UnitUndoData record) => Refresh();

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        CurrentDirection = Data.InitialDirection;
    }

    protected override void Update()
    {
        if (m_GuardedTiles.Count == 0)
        {
            return;
        }

        if (m_FlashingTimer > BASE_FLASH_TIME)
        {
            m_FlashingTimer = 0f;
        }

        float t = MathEx.Clamp01(m_FlashingCurve.Evaluate(m_FlashingTimer / BASE_FLASH_TIME));
        Color color = Color.Lerp(m_TransparentFlashingColor, m_OpaqueFlashingColor, t);
        foreach (ATile tile in m_GuardedTiles)
        {
            tile.SetMarkerColor(ETileMarkerType.EnemyGuarded, color);
        }

        m_FlashingTimer += Clock.DeltaTime;
    }

    private static bool IsInner(Level level, ATile tile) =>
        tile.X > 0 && tile.X < level.XSize - 1 && tile.Y > 0 && tile.Y < level.YSize - 1;
}
