/*
 * Frames a tile with four corner sprites and a fainter masked copy, and can swap the bottom-left
 * corner for a stamina badge. SetMarker stores the old and the new tile, starts a glide or snaps
 * into place, and raises OnSelectionChanged if the tile differs. SetDisplayOffset then blends
 * between those two stored tiles, so it has no effect until SetMarker has been given a tile.
 * Colour, sprite and default size are passed to both copies to keep them alike, and parts that are
 * null are skipped.
 */
using System.Globalization;

namespace Tovrana;

/// <summary>
/// The four-cornered frame around a tile: the move marker with its stamina badge, the kick marker, or a following
/// enemy's marker. A masked copy of it shows faintly through the units that cover it.
/// </summary>
public sealed partial class SelectionMarker : Component
{
    /// <summary>
    /// Sizes are distances from the centre to a corner along x and y, so 0.35 sets the corners 0.7
    /// apart.
    /// </summary>
    private const float DEFAULT_POS = 0.35f;
    private const float ENEMY_DEFAULT_POS = 0.3f;
    private const float KICK_DEFAULT_POS = 0.4f;
    private const float GOAL_X_POS = 0.7f;
    private const float GOAL_Y_POS = 1.355f;
    private const float MASKED_ALPHA = 0.27f;

    /// <summary>Raised when the marker moves to another tile.</summary>
    public readonly AEvent<ATile> OnSelectionChanged = new();

    internal bool m_IsKickMarker;
    internal bool m_IsEnemyMarker;
    internal Transform? m_Body;
    internal Transform? m_ShakeTransform;
    internal SelectionCorners<SpriteRenderer> m_Corners;
    internal SelectionCorners<SpriteRenderer> m_MaskedCorners;
    internal SelectionCorners<SortingGroup> m_CornerGroups;
    internal SpriteRenderer? m_InfoFrame;
    internal SortingGroup? m_InfoSortingGroup;
    internal Transform? m_InfoBody;
    internal Transform? m_MaskedInfoBody;
    internal Label? m_StaminaLabel;
    internal Transform? m_StaminaTransform;
    internal SpriteRenderer? m_Sprite;
    internal SpriteRenderer? m_MaskedSprite;
    internal Color m_ActiveColor = Color.Black;
    internal Color m_InactiveColor = Color.Grey;

    private ATile? m_PrevTile;
    private int m_CurrentStamina;

    public ATile? CurrentTile { get; private set; }

    public void Initialize()
    {
        // SetStamina compares with this value, so a first stamina of 0 after a reset counts as
        // unchanged and pops nothing. CurrentTile is kept.
        m_CurrentStamina = 0;
        m_IsAnimatingOffset = m_IsScaling = m_IsAnimatingScale = m_IsLabelShaking = m_IsMarkerShaking = false;
    }

    public void Show()
    {
        m_IsMarkerShaking = false;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Puts the marker on a tile, at once or gliding from the one it is on.</summary>
    public void SetMarker(ATile? tile, bool animateMove)
    {
        if (tile == null)
        {
            return;
        }

        // Saved before CurrentTile is overwritten, as it is both the start of the glide and the
        // tile compared below. Setting the same tile again makes the two equal, so no event is
        // raised.
        m_PrevTile = CurrentTile;
        CurrentTile = tile;
        if (animateMove)
        {
            StartGlide();
        }
        else
        {
            StartGrowth();
            Transform.LocalPosition = tile.Transform.LocalPosition;
        }

        if (tile != m_PrevTile)
        {
            // Both tiles are stored by now, so a listener reads the new CurrentTile even while a
            // glide is only beginning.
            OnSelectionChanged.Invoke(tile);
        }
    }

    /// <summary>Places the marker between its previous tile (0) and its current one (1).</summary>
    public void SetDisplayOffset(float t)
    {
        if (CurrentTile.IsAlive())
        {
            // Without a previous tile both ends are the current one and t changes nothing. Between
            // tiles at x 2 and 3, a t of 0.25 gives 2.25.
            ATile from = m_PrevTile.OrNull() ?? CurrentTile;
            Transform.Position = MathEx.Lerp(from.Transform.Position, CurrentTile.Transform.Position, t);
        }
    }

    public void SetStamina(int stamina, bool animate, bool animateZero)
    {
        // The comparison needs the old value, so m_CurrentStamina is written last. Going from 2 to
        // 0 with both flags set passes rose as false and thenShake as true.
        if (animate && stamina != m_CurrentStamina)
        {
            StartLabelPop(rose: stamina > m_CurrentStamina, thenShake: animateZero && stamina == 0);
        }

        m_StaminaLabel?.Text = stamina.ToString(CultureInfo.InvariantCulture);
        m_StaminaLabel?.Color = stamina > 0 ? m_ActiveColor : m_InactiveColor;
        m_CurrentStamina = stamina;
    }

    public void ShowStaminaDisplay() => SetStaminaDisplay(true);

    public void HideStaminaDisplay() => SetStaminaDisplay(false);

    public void SetColor(Color color)
    {
        Tint(m_Corners, color);
        Tint(m_MaskedCorners, color.SetColorA(MASKED_ALPHA));
        m_InfoFrame?.Color = color;
    }

    /// <summary>
    /// A null sprite keeps the picture already shown.
    /// </summary>
    public void SetSprite(Sprite? sprite)
    {
        if (sprite != null)
        {
            m_Sprite?.Sprite = sprite;
            m_MaskedSprite?.Sprite = sprite;
        }
    }

    /// <summary>Puts the corners this far from the centre.</summary>
    public void SetMarkerSize(float x, float y) => Place(m_Corners, x, y);

    public void SetMaskedMarkerSize(float x, float y) => Place(m_MaskedCorners, x, y);

    public void SetMarkerSize(bool isGoal) => SetBothSizes(GetDefaultSize(isGoal));

    /// <summary>The top corners go behind what stands on the tile, the bottom ones and the badge before it.</summary>
    public void SetMarkerSortingOffset(int baseOrder, int backPart, int frontPart)
    {
        if (CurrentTile == null)
        {
            return;
        }

        // With a base of 10, a back part of -1 and a front part of 1, the top corners get 9 and
        // the bottom corners and badge 11. The masked copy keeps its own order.
        m_CornerGroups.TopLeft?.SortingOrder = baseOrder + backPart;
        m_CornerGroups.TopRight?.SortingOrder = baseOrder + backPart;
        m_CornerGroups.BottomLeft?.SortingOrder = baseOrder + frontPart;
        m_CornerGroups.BottomRight?.SortingOrder = baseOrder + frontPart;
        m_InfoSortingGroup?.SortingOrder = baseOrder + frontPart;
    }

    public void UpdateTileKickMarkerSprite(bool snap) => CurrentTile.OrNull()?.UpdateKickMarkerSprite(snap);

    private static void Tint(SelectionCorners<SpriteRenderer> corners, Color color)
    {
        corners.TopLeft?.Color = color;
        corners.TopRight?.Color = color;
        corners.BottomLeft?.Color = color;
        corners.BottomRight?.Color = color;
    }

    private static void Place(SelectionCorners<SpriteRenderer> corners, float x, float y)
    {
        corners.TopLeft?.Transform.LocalPosition = new Vector3(-x, y, 0);
        corners.TopRight?.Transform.LocalPosition = new Vector3(x, y, 0);
        corners.BottomLeft?.Transform.LocalPosition = new Vector3(-x, -y, 0);
        corners.BottomRight?.Transform.LocalPosition = new Vector3(x, -y, 0);
    }

    /// <summary>
    /// Goal wins over kick, and kick over enemy. The goal frame is taller than wide, while the
    /// others use one distance for both axes.
    /// </summary>
    private Vector2 GetDefaultSize(bool isGoal) => isGoal
        ? new Vector2(GOAL_X_POS, GOAL_Y_POS)
        : new Vector2(m_IsKickMarker ? KICK_DEFAULT_POS : m_IsEnemyMarker ? ENEMY_DEFAULT_POS : DEFAULT_POS);

    private void SetBothSizes(Vector2 size)
    {
        SetMarkerSize(size.X, size.Y);
        SetMaskedMarkerSize(size.X, size.Y);
    }

    /// <summary>The badge takes the place of the bottom-left corner.</summary>
    private void SetStaminaDisplay(bool shown)
    {
        // Badge and corner get opposite states in both copies, so they never share the spot.
        m_InfoBody.SetShown(shown);
        m_MaskedInfoBody.SetShown(shown);
        m_Corners.BottomLeft.SetShown(!shown);
        m_MaskedCorners.BottomLeft.SetShown(!shown);
    }
}

/// <summary>One part for each corner of a <see cref="SelectionMarker"/>.</summary>
internal readonly record struct SelectionCorners<T>(T? TopLeft, T? TopRight, T? BottomLeft, T? BottomRight)
    where T : Component;
