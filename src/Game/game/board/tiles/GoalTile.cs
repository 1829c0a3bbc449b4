/*
 * Draws the goal cell from its model, an air net, a ground net and an effect. Marker calls for the
 * two kick types are routed to the effect, while other types go on to the base tile.
 * Initialization hides nets, outline and effect and gives the meshes a material of this tile's
 * own, which uninitialization destroys.
 */
namespace Tovrana;

/// <summary>The cell of the right border column that holds the goal. Its effect stands in for a kick marker.</summary>
public sealed class GoalTile : ATile
{
    /// <summary>
    /// Holds the assigned material until initialization replaces it with this tile's copy, which
    /// happens only if there are meshes to use it.
    /// </summary>
    internal Material? m_GoalMat;
    internal List<MeshRenderer> m_GoalModelMeshes = [];
    internal SceneObject? m_HoverOutlineObject;
    internal SpriteRenderer? m_AirNet;
    internal SpriteRenderer? m_GroundNet;
    internal List<Sprite> m_NetAirSprites = [];
    internal List<Sprite> m_NetGroundSprites = [];
    internal SortingGroup? m_BackModel;
    internal SortingGroup? m_FrontModel;
    internal SortingGroup? m_NetSortingGroup;
    internal SortingGroup? m_VFXSortingGroup;
    internal SortingGroup? m_HoverSortingGroup;
    internal GoalVFX? m_GoalVFX;

    /// <summary>This tile's copy of the goal material: the only one it may tint or destroy.</summary>
    private Material? m_OwnMaterial;
    /// <summary>
    /// Frame last asked for, counted across both nets; -1 means none yet, so the first request
    /// shows frame 0.
    /// </summary>
    private int m_NetIndex;

    protected override bool m_IsTraversable => false;

    public override void SetMarkerColor(ETileMarkerType type, Color color)
    {
        if (IsShownAsEffect(type))
        {
            m_GoalVFX?.SetColor(color);
        }
        else
        {
            base.SetMarkerColor(type, color);
        }
    }

    public override void SetMarkerVisible(ETileMarkerType type, bool visible)
    {
        // Ground and air kicks share one effect, so hiding either type stops it for both.
        if (!IsShownAsEffect(type))
        {
            base.SetMarkerVisible(type, visible);
        }
        else if (visible)
        {
            StartGoalVFX();
        }
        else
        {
            StopGoalVFX();
        }
    }

    public override void ClearKickMarkers()
    {
        StopGoalVFX();
        // Resets the tint on the owned copy only; during the first initialization there is no copy
        // yet, and this does nothing.
        m_OwnMaterial?.Color = Color.White;
        base.ClearKickMarkers();
    }

    public void SetNetActive(bool active, bool airNet) => GetNet(airNet).SetShown(active);

    /// <summary>Shows the net's next frame; after the last, that one stays.</summary>
    public void SetNextNetSprite(bool airNet)
    {
        m_NetIndex++;
        if ((airNet ? m_NetAirSprites : m_NetGroundSprites).At(m_NetIndex) is { } frame)
        {
            GetNet(airNet)?.Sprite = frame;
        }

        SetNetActive(true, airNet);
    }

    public void SetSortingOrder(int step, int backOrder, int frontOrder)
    {
        // Lower rows sort in front. With step 10, Y 3, backOrder 5 and frontOrder 8, back is 35
        // and front 38, so the outline gets 34, the net 37 and the effect 39.
        int back = backOrder + step * Y;
        int front = frontOrder + step * Y;
        m_HoverSortingGroup?.SortingOrder = back - 1;
        m_BackModel?.SortingOrder = back;
        m_NetSortingGroup?.SortingOrder = front - 1;
        m_FrontModel?.SortingOrder = front;
        m_VFXSortingGroup?.SortingOrder = front + 1;
    }

    public void StartGoalVFX() => m_GoalVFX?.StartAnimation();

    public void StopGoalVFX() => m_GoalVFX?.StopAnimation();

    public void ChangeFrame(bool snap) => m_GoalVFX?.ChangeFrame(snap);

    public void SetHoverActive(bool active) => m_HoverOutlineObject?.SetActive(active);

    protected override void HandleInitialization()
    {
        m_NetIndex = -1;
        SetNetActive(false, airNet: true);
        SetNetActive(false, airNet: false);
        SetHoverActive(false);
        ClearKickMarkers();

        if (m_GoalModelMeshes.Count > 0)
        {
            // While a copy is held, initializing again reuses it instead of making another.
            m_GoalMat = m_OwnMaterial ??= m_GoalMat?.Copy();
            m_GoalModelMeshes.ForEach(mesh => mesh.Material = m_GoalMat);
        }
    }

    protected override void HandleUninitialization()
    {
        m_OwnMaterial?.Destroy();
        m_OwnMaterial = null;
    }

    private static bool IsShownAsEffect(ETileMarkerType type) =>
        type is ETileMarkerType.GroundKick or ETileMarkerType.AirKick;

    private SpriteRenderer? GetNet(bool airNet) => airNet ? m_AirNet : m_GroundNet;
}
