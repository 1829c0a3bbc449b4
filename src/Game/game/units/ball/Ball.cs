namespace Tovrana;

/// <summary>The one ball, carried by a dog or lying on a tile. It has no timing of its own: actions drive it.</summary>
public sealed partial class Ball : CachedComponent
{
    internal SortingGroup m_BallSortingGroup = null!;
    internal Curve m_MudSnapCurve = Curve.EaseOut;
    internal Curve m_SnapToLegCurve = Curve.EaseOut;
    internal Curve m_DribbleCurve = Curve.EaseInOut;
    internal Curve m_BounceCurve = Curve.Arc;

    private readonly Vector3 m_BallSideOffset = new(0.25f, 0, -0.03f);
    private readonly Vector3 m_BallUpDirOffset = new(0.25f, 0, 0.1f);
    private readonly Vector3 m_BallDownDirOffset = new(-0.16f, 0, -0.05f);
    private ATile? m_Tile;

    /// <summary>The dog that carries the ball.</summary>
    public PlayerUnit? CurrentUnit { get; private set; }

    public ATile? CurrentTile => CurrentUnit != null ? CurrentUnit.CurrentTile : m_Tile;

    /// <summary>From a tile's position to a ball lying on it.</summary>
    public Vector3 BallDefaultPosOffset { get; } = new(0, 0, 0.1f);

    /// <summary>From the goal tile's position to where a shot arrives.</summary>
    public Vector3 BallGoalOffset { get; } = new(0.3f, 0.575f, 0);

    /// <summary>From the goal tile's position to the deepest point in the net.</summary>
    public Vector3 BallNetOffset { get; } = new(0.58f, 0.575f, 0);

    public Curve MudSnapCurve => m_MudSnapCurve;
    public Curve SnapToLegCurve => m_SnapToLegCurve;
    public Curve DribbleCurve => m_DribbleCurve;
    public Curve BounceCurve => m_BounceCurve;

    public void Initialize()
    {
        m_ShadowHelper?.FixReferences();
        m_TailAnimator?.Initialize();
        SetBallInMud(0f);
        ShowRollingFrame(0);
    }

    /// <summary>Hands the ball to a dog or, with none, leaves it loose where it is drawn.</summary>
    /// <param name="unit">The new carrier.</param>
    /// <param name="direction">The way the ball arrives; the dog turns to meet it.</param>
    /// <param name="force">Hands it over even to the dog that has it.</param>
    public void AssignUnit(PlayerUnit? unit, EDirection direction, bool force)
    {
        if (unit == CurrentUnit && !force)
        {
            return;
        }

        m_Tile = unit != null ? unit.CurrentTile : CurrentTile;
        CurrentUnit?.AssignBall(null, EDirection.None);
        CurrentUnit = unit;
        if (unit != null)
        {
            unit.AssignBall(this, direction);
        }
        else
        {
            PutUnderField();
        }
    }

    /// <param name="tile">The ball's tile from now on.</param>
    /// <param name="forcePosition">Moves the ball there even while it is carried.</param>
    /// <param name="skipReposition">Leaves the ball where it is drawn.</param>
    public void AssignTile(ATile? tile, bool forcePosition, bool skipReposition)
    {
        m_Tile = tile;
        if (CurrentUnit != null && !forcePosition)
        {
            return;
        }

        PutUnderField();
        if (!skipReposition && tile != null)
        {
            SetVisualPosition(tile.Transform.Position + BallDefaultPosOffset, 0f);
        }
    }

    /// <summary>Where a dog facing that way holds the ball; for the left, before it is mirrored.</summary>
    public Vector3 GetBallPositionOffset(EDirection dir) => dir switch
    {
        EDirection.Up => m_BallUpDirOffset,
        EDirection.Down => m_BallDownDirOffset,
        _ => m_BallSideOffset,
    };

    /// <summary>Puts the ball at the feet of its carrier, who faces that way.</summary>
    public void SetBallPosition(EDirection dir)
    {
        Transform.LocalPosition = GetBallPositionOffset(dir);
        SetBallOrientation(dir);
    }

    public void SetBallOrientation(EDirection dir) =>
        Transform.SetLocalPosX(GetBallPositionOffset(dir).X * (dir == EDirection.Left ? -1f : 1f));

    /// <summary>Ignored while the ball is on no tile.</summary>
    public void SetSortingOrder(int order)
    {
        if (CurrentTile != null)
        {
            m_BallSortingGroup.SortingOrder = order;
        }
    }

    public int GetSortingOrder() => m_BallSortingGroup.SortingOrder;

    public void Undo(BallUndoData data)
    {
        AssignUnit(data.Player, EDirection.None, force: false);
        AssignTile(data.LastTile, forcePosition: false, skipReposition: false);
        SetBallInMud(data.IsInMud ? 1f : 0f);
        m_Renderer.Transform.SetLocalEulerZ(data.ZRotation);
        ShowRollingFrame(data.XRotation);
    }

    private void PutUnderField() => Transform.SetParent(LevelManager.Current?.FieldDir);
}
