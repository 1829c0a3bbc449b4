namespace Tovrana;

/// <summary>
/// A button of the level map: it sits on a cell of its world panel's grid, knows the nearest button in each of the
/// four directions for pad navigation, and nudges its body while the pointer is over it or presses it.
/// </summary>
public abstract class AUISelectButton : UIButton
{
    public const float POSITION_OFFSET = 5f;

    /// <summary>The part that is shifted for the press look.</summary>
    internal RectTransform? m_ButtonBody;

    private static readonly Vector2 s_DownOffset = new(POSITION_OFFSET, -POSITION_OFFSET);
    private static readonly Vector2 s_UpOffset = new(-POSITION_OFFSET, POSITION_OFFSET);

    /// <summary>The body's anchored position when the button was set up.</summary>
    public Vector2 DEFAULT_POSITION { get; private set; }

    /// <summary>The button's cell on its world panel's grid.</summary>
    public Vector2Int GridPos { get; private set; }

    /// <summary>False for a button whose place the world gives no cell for; pad navigation leaves it out.</summary>
    public bool IsOnGrid { get; private set; } = true;

    public AUISelectButton? LeftNeighbour { get; private set; }
    public AUISelectButton? RightNeighbour { get; private set; }
    public AUISelectButton? UpNeighbour { get; private set; }
    public AUISelectButton? DownNeighbour { get; private set; }

    public virtual bool IsLevelButton => true;

    public void SetGridPos(Vector2Int gridPos) => GridPos = gridPos;

    public void SetOffGrid() => IsOnGrid = false;

    /// <summary>Clicks the button as the pointer would, when it can be clicked.</summary>
    public void Press() => m_Button.Click();

    /// <summary>The cells of the navigation grid that the button takes, from its own cell.</summary>
    public abstract int GetCellCount();

    public abstract Vector2Int GetCell(int index);

    public abstract void FindButtonNeighbours(AUISelectButton?[,] grid);

    public AUISelectButton? GetNeighborForDirection(EDirection direction) => direction switch
    {
        EDirection.Up => UpNeighbour,
        EDirection.Left => LeftNeighbour,
        EDirection.Right => RightNeighbour,
        EDirection.Down => DownNeighbour,
        _ => null,
    };

    public void SetButtonDownPosition() => SetAnchoredPositionOffset(s_DownOffset);

    public void SetButtonUpPosition() => SetAnchoredPositionOffset(s_UpOffset);

    public void SetButtonDefaultPosition() => SetAnchoredPositionOffset(Vector2.Zero);

    public void SetAnchoredPositionOffset(Vector2 offset) => m_ButtonBody?.AnchoredPosition = DEFAULT_POSITION + offset;

    /// <summary>
    /// Looks along the row and the column of <paramref name="pos"/>, one cell further each round, for the nearest other
    /// button in each direction that has none yet. Up is the row above.
    /// </summary>
    public void FindButtonNeighboursForPos(AUISelectButton?[,] grid, Vector2Int pos)
    {
        for (int k = 1; k <= WorldData.UI_COLUMN_COUNT; k++)
        {
            LeftNeighbour ??= GetGridButtonForPos(grid, new Vector2Int(pos.X - k, pos.Y));
            RightNeighbour ??= GetGridButtonForPos(grid, new Vector2Int(pos.X + k, pos.Y));
            UpNeighbour ??= GetGridButtonForPos(grid, new Vector2Int(pos.X, pos.Y - k));
            DownNeighbour ??= GetGridButtonForPos(grid, new Vector2Int(pos.X, pos.Y + k));
        }
    }

    /// <summary>The button in a cell; none outside the grid, in an empty cell, or where this button lies.</summary>
    public AUISelectButton? GetGridButtonForPos(AUISelectButton?[,] grid, Vector2Int pos)
    {
        if (pos.X < 0 || pos.Y < 0 || pos.X >= grid.GetLength(0) || pos.Y >= grid.GetLength(1))
        {
            return null;
        }

        AUISelectButton? button = grid[pos.X, pos.Y];
        return button == this ? null : button;
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Binder.Bind(OnClicked, HandleLevelButtonClicked);
        m_Binder.Bind(OnDown, HandleLevelButtonHold);
        m_Binder.Bind(OnEnter, HandleLevelButtonEnter);
        m_Binder.Bind(OnExit, HandleLevelButtonExit);
        m_Binder.Bind(OnUp, HandleLevelButtonExit);
        DEFAULT_POSITION = m_ButtonBody?.AnchoredPosition ?? Vector2.Zero;
    }

    protected virtual void HandleLevelButtonClicked() => SetButtonDownPosition();

    private void HandleLevelButtonHold() => SetButtonDownPosition();

    private void HandleLevelButtonEnter() => SetButtonUpPosition();

    private void HandleLevelButtonExit() => SetButtonDefaultPosition();
}
