/*
 * Gives the tile signs one shared set of requests whose default bodies are empty, so a caller can
 * send one without knowing which kind it holds. Initialize stores the palette and then runs the
 * subclass hook. Visibility is read back from the body rather than kept in a flag, so it follows
 * whatever last showed or hid the body.
 */
namespace Tovrana;

/// <summary>
/// A sign drawn on one tile. Requests arrive through the tile; each kind answers those that concern it and ignores
/// the rest.
/// </summary>
public abstract class ATileMarker : CachedComponent
{
    /// <summary>The marker is visible while this is active.</summary>
    internal Transform? m_MarkerBody;
    internal Transform? m_MainSpriteTransform;
    internal SpriteRenderer? m_MainRenderer;
    internal SpriteRenderer? m_MainRendererShadow;

    protected WorldPaletteData? m_Palette;

    public bool IsActive => m_MarkerBody.IsShown();

    public bool IsMarkerActive => IsActive;

    public void Initialize(WorldPaletteData? palette)
    {
        // Must be stored before the hook runs, since EnemyMovePathMarker tints its pieces from the
        // palette there.
        m_Palette = palette;
        HandleInitialization();
    }

    public void SetSprite(Sprite? sprite)
    {
        // The shadow copies the main picture, and is left alone when there is no main renderer.
        if (m_MainRenderer != null)
        {
            m_MainRenderer.Sprite = sprite;
            m_MainRendererShadow?.Sprite = sprite;
        }
    }

    public void SetOffset(Vector3 position) => m_MarkerBody?.LocalPosition = position;

    public virtual void SetActive(bool active)
    {
        // IsActive depends on the body alone; the renderers are switched as well because a
        // subclass may point the main one at another piece.
        m_MarkerBody.SetShown(active);
        m_MainRenderer.SetShown(active);
        m_MainRendererShadow.SetShown(active);
    }

    public virtual void SetColor(Color color) => m_MainRenderer?.Color = color;

    public virtual void SetMarkerRotation(EDirection direction) { }

    public virtual void UpdateIdleFrame(bool snap) { }

    public virtual void UpdateIdleAnimation(float ratio) { }

    public virtual void UpdateHover(bool active) { }

    public virtual void SetMarkerFrames(IReadOnlyList<Sprite>? frames) { }

    public virtual void OpenLid() { }

    public virtual void CloseLid() { }

    public virtual void UpdateOpeningLid(float ratio) { }

    public virtual void UpdateClosingLid(float ratio) { }

    public virtual void PressLid(bool press) { }

    public virtual void SetColorBlindValue(int value) { }

    public virtual void SetColorBlindSupportActive(bool active) { }

    protected virtual void HandleInitialization() { }
}
