namespace Tovrana;

/// <summary>
/// Anything that stands or lies on the field. A unit never moves by itself: actions move it, and the idle clock
/// animates it at rest. All drawing goes through its <see cref="UnitRenderer"/>.
/// </summary>
public abstract partial class AUnit : CachedComponent
{
    protected internal UnitRenderer? m_Renderer;
    protected internal AUnitReactionAnimator? m_ReactionAnimator;

    protected Vector3 m_DefaultPosition;

    public UnitData Data { get; private set; } = null!;

    /// <summary>The tile the unit stands on; none for one that lies on the ground without occupying it.</summary>
    public ATile? CurrentTile { get; private set; }

    /// <summary>Where the unit will stand once the moves being planned have run.</summary>
    public ATile? LogicTile { get; protected set; }

    /// <summary>The way the unit faces.</summary>
    public EDirection LastDirection { get; private set; }

    public bool IsLeft => m_Renderer?.IsLeft == true;
    public bool IsInMud => m_Renderer?.IsInMud == true;
    public Curve? MudCoverCurve => m_Renderer?.MudCoverCurve;
    public Curve? MudUncoverCurve => m_Renderer?.MudUncoverCurve;

    public virtual bool IsPlayer => false;
    public virtual bool IsPhysicallyOnTile => true;

    /// <summary>Whether the unit walks in from its <see cref="GetEntranceTile"/> when the level starts.</summary>
    protected internal virtual bool m_AnimateOnEntrance => false;

    public void Initialize(UnitData data, ATile? tile)
    {
        m_Renderer?.Initialize();
        m_ReactionAnimator?.Initialize(this);
        Data = data;
        if (IsPhysicallyOnTile)
        {
            tile?.PlaceUnit(this);
        }

        GetUnitSpritesData();
        SetFirstSprite(EUnitAnimationState.Idle, force: true);
        m_DefaultPosition = m_Renderer?.Transform.LocalPosition ?? Vector3.Zero;
        SetLastDirection(data.InitialDirection);
        HandleInitialization();
    }

    public void Uninitialize() => HandleUninitialization();

    /// <summary>The fail comic's strip when this unit is what was run into.</summary>
    public abstract ComicStripData? GetComicStripData(EActionResult result);

    public virtual void SetHorizontalOrientation(bool isLeft) => m_Renderer?.SetRendererOrientation(isLeft ? -1 : 1);

    public virtual void SetLastDirection(EDirection dir)
    {
        LastDirection = dir;
        SetHorizontalOrientation(dir == EDirection.Left);
        RefreshSprites();
    }

    /// <summary>Takes the tile as the current one and stands on it. <see cref="ATile.PlaceUnit"/> calls this.</summary>
    public virtual void ForcePosition(ATile? tile)
    {
        CurrentTile = tile;
        if (tile != null)
        {
            SetVisualPosition(tile.Transform.Position);
        }
    }

    public void SetVisualPosition(Vector3 position) => Transform.Position = position;

    public void SetVisualSpritePosition(Vector3 position) => m_Renderer?.SetSpriteVisualPosition(position);

    public virtual void MoveRendererPlacement(float value) { }

    public virtual void ResetRendererPlacement()
    {
        m_Renderer?.Transform.LocalPosition = m_DefaultPosition;
        m_Renderer?.Transform.SetLocalEulerZ(0f);
    }

    public virtual void SetPalette(WorldPaletteData palette)
    {
        m_Renderer?.SetAccessoriesColor(IsPlayer ? palette.AccessoriesColor : palette.EnemiesAccessoriesColor);
        m_Renderer?.SetMudColor(palette.MudColor);
    }

    public virtual void SetOutlineActive(bool active) => m_Renderer?.SetOutlineActive(active);

    public virtual void SetPassOutlineActive(bool active) => m_Renderer?.SetPassOutlineActive(active);

    public void SetPassOutlineColor(Color inner, Color outer) => m_Renderer?.SetPassOutlineColor(inner, outer);

    public void SetHighlightActive(bool active) => m_Renderer?.SetHighlightOutlineActive(active);

    /// <summary>Colours the highlight outline and shows or hides it.</summary>
    public void SetOutlineColors(Color color, bool active)
    {
        m_Renderer?.SetHighlightColor(color);
        SetHighlightActive(active);
    }

    public void SetTargetRendererActive(bool active) => m_Renderer?.SetTargetRendererActive(active);

    public bool IsTargetRendererActive() => m_Renderer?.IsTargetRendererActive() == true;

    /// <summary>From 0, clean, to 1, covered.</summary>
    public void SetUnitInMud(float ratio) => m_Renderer?.SetUnitInMud(ratio);

    /// <summary>The unit's walk onto its tile as the level starts; none for a unit that is simply there.</summary>
    public virtual AAction? GetEntranceAction(Level level) => m_AnimateOnEntrance
        ? new UnitMoveAction(this, GetEntranceTile(level), CurrentTile, skipAnimation: false)
        : null;

    /// <summary>The tile one step behind the unit.</summary>
    public virtual ATile? GetEntranceTile(Level level) =>
        level.GetTileInDirection(CurrentTile, DirectionHelper.GetOppositeDirection(LastDirection));

    public virtual void Undo(UnitUndoData record)
    {
        SetLastDirection(record.LastDirection);
        SetUnitInMud(record.IsInMud ? 1f : 0f);
    }

    public virtual void SetSortingOrder(int order) => m_Renderer?.SetSortingOrder(order);

    public int GetSortingOrder()
    {
        if (m_Renderer == null)
        {
            Log.Warning($"Unit {Name} is missing Unit Renderer Object");
        }

        return m_Renderer?.GetSortingOrder() ?? 0;
    }

    public virtual void SetDefaultSortingOrder(int step, int order)
    {
        if (CurrentTile != null)
        {
            SetSortingOrder(order + step * CurrentTile.Y);
        }
    }

    public void SetDynamicSortingOrder(int step, int order)
    {
        if (CurrentTile != null && LogicTile != null)
        {
            SetSortingOrder(order + step * LogicTile.Y);
        }
    }

    public virtual EEnemySFX GetWalkSFX() => EEnemySFX.None;

    public virtual EEnemySFX GetCollisionSFX() => EEnemySFX.None;

    protected virtual void HandleInitialization() { }

    protected virtual void HandleUninitialization() { }
}
