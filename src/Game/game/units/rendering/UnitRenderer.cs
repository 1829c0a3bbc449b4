/*
 * Fans each visual change of a unit out to the sprite renderers, masks, transforms and sorting
 * groups that make up its view. Initialize puts the optional layers and the mud coat into their
 * hidden state; after that, callers switch them on one by one. Little state is kept here: apart
 * from IsLeft, what is shown lives in the layers themselves, and queries such as IsInMud read it
 * back from them. A new layer has to be added to each method whose change it should follow, as the
 * lists differ.
 */
namespace Tovrana;

/// <summary>
/// A unit's layered view. It gives every layer the same picture, offset and mirroring, and skips the layers that its
/// template lacks.
/// </summary>
public sealed class UnitRenderer : Component
{
    public const string INSIDE_COLOR_NAME = Material.INSIDE_OUTLINE_COLOR;
    public const string OUTSIDE_COLOR_NAME = Material.OUTSIDE_OUTLINE_COLOR;
    public const string HIGHLIGHT_COLOR_NAME = Material.COLOR;

    internal SpriteRenderer? m_SpriteRenderer;
    internal SpriteRenderer? m_OutlineRenderer;
    internal SpriteRenderer? m_PassOutlineRenderer;
    internal SpriteRenderer? m_HighlightOutlineRenderer;
    internal SpriteMask? m_MarkerMask;
    internal SpriteRenderer? m_ExtraSprite;
    internal SpriteRenderer? m_AccessoriesRenderer;
    internal SpriteRenderer? m_MudMask;
    internal SortingGroup? m_MainSortingGroup;
    internal Transform? m_Shadow;
    internal UnitTargetRenderer? m_TargetRenderer;
    internal UnitTargetRenderer? m_MaskedTargetRenderer;
    internal Transform? m_TargetRendererBody;
    internal SortingGroup? m_TargetRendererSortingGroup;
    internal SpriteRenderer? m_ReceivingBallEffect;
    internal SpriteRenderer? m_KickingBallEffect;
    internal Transform? m_Effects;
    internal LineRenderer? m_KickLine;
    internal Color m_EnemyPathColor = Color.White;
    internal Curve m_MudCoverCurve = Curve.EaseOut;

    /// <summary>The coat left as the unit steps out of mud: from whole to none, thinning slowly at first.</summary>
    internal Curve m_MudUncoverCurve = new(new CurveKey(0, 1), new CurveKey(1, 0, -2, -2));

    internal DogTypeSpritesDictionary m_DogsSprites = [];

    public bool IsLeft { get; private set; }
    /// <summary>
    /// Read from the mask's visibility, not from a flag, so it follows the last ratio given to
    /// SetUnitInMud.
    /// </summary>
    public bool IsInMud => m_MudMask.IsShown();
    public SpriteRenderer? ExtraSprite => m_ExtraSprite;
    public DogTypeSpritesDictionary DogsSprites => m_DogsSprites;
    public SpriteRenderer? ReceivingBallEffect => m_ReceivingBallEffect;
    public SpriteRenderer? KickingBallEffect => m_KickingBallEffect;
    public LineRenderer? KickLine => m_KickLine;
    public Color EnemyPathColor => m_EnemyPathColor;
    public Curve MudCoverCurve => m_MudCoverCurve;
    public Curve MudUncoverCurve => m_MudUncoverCurve;

    public void Initialize()
    {
        // The main sprite and the shadow are not in this list, so their visibility stays as the
        // template has it.
        ReadOnlySpan<Component?> optionalLayers =
        [
            m_ExtraSprite, m_OutlineRenderer, m_PassOutlineRenderer, m_HighlightOutlineRenderer, m_TargetRendererBody,
            m_AccessoriesRenderer, m_ReceivingBallEffect, m_KickingBallEffect,
        ];
        foreach (Component? layer in optionalLayers)
        {
            layer.SetShown(false);
        }

        SetUnitInMud(0f);
    }

    /// <summary>Shows a picture; with none, the last one stays.</summary>
    public void SetSprite(Sprite? sprite)
    {
        if (sprite != null)
        {
            m_SpriteRenderer?.Sprite = sprite;
            m_OutlineRenderer?.Sprite = sprite;
            m_PassOutlineRenderer?.Sprite = sprite;
            m_HighlightOutlineRenderer?.Sprite = sprite;
            m_MarkerMask?.Sprite = sprite;
        }
    }

    public void SetSpriteColor(Color color) => m_SpriteRenderer?.Color = color;

    /// <param name="direction">-1 to mirror, 1 not to.</param>
    public void SetRendererOrientation(int direction)
    {
        IsLeft = direction == -1;
        ReadOnlySpan<Component?> layers =
        [
            m_SpriteRenderer, m_ExtraSprite, m_AccessoriesRenderer, m_OutlineRenderer, m_PassOutlineRenderer,
            m_HighlightOutlineRenderer, m_Shadow, m_TargetRendererBody, m_Effects, m_MarkerMask,
        ];
        // Only the X scale changes, so positions set by MoveSprite stay as they were.
        foreach (Component? layer in layers)
        {
            layer?.Transform.SetLocalScaleX(direction);
        }
    }

    /// <summary>Moves the picture and its accessories, and leaves the outlines and the mask where they are.</summary>
    public void MoveSprite(Vector3 position)
    {
        m_SpriteRenderer?.Transform.LocalPosition = position;
        m_AccessoriesRenderer?.Transform.LocalPosition = position;
    }

    /// <summary>Moves the picture with everything that has its shape.</summary>
    public void SetSpriteVisualPosition(Vector3 position)
    {
        // Goes through MoveSprite so that the picture and accessories get the same position as the
        // outlines and mask; calling MoveSprite alone afterwards shifts them apart again.
        MoveSprite(position);
        m_OutlineRenderer?.Transform.LocalPosition = position;
        m_PassOutlineRenderer?.Transform.LocalPosition = position;
        m_HighlightOutlineRenderer?.Transform.LocalPosition = position;
        m_MarkerMask?.Transform.LocalPosition = position;
    }

    public void SetOutlineActive(bool active)
    {
        m_OutlineRenderer.SetShown(active);
        // The highlight goes off whether the outline is turned on or off. To show both, call
        // SetHighlightOutlineActive(true) after this; in the reverse order only the outline
        // remains.
        SetHighlightOutlineActive(false);
    }

    public void SetPassOutlineActive(bool active) => m_PassOutlineRenderer.SetShown(active);

    public void SetPassOutlineColor(Color inner, Color outer) =>
        m_PassOutlineRenderer?.OwnMaterial.SetColor(INSIDE_COLOR_NAME, inner).SetColor(OUTSIDE_COLOR_NAME, outer);

    public void SetHighlightOutlineActive(bool active) => m_HighlightOutlineRenderer.SetShown(active);

    public void SetHighlightColor(Color color) =>
        m_HighlightOutlineRenderer?.OwnMaterial.SetColor(HIGHLIGHT_COLOR_NAME, color);

    public void SetMaskInteraction(MaskInteraction interaction) => m_SpriteRenderer?.MaskInteraction = interaction;

    public void SetShadowActive(bool active) => m_Shadow.SetShown(active);

    public void SetTargetRendererActive(bool active) => m_TargetRendererBody.SetShown(active);

    public bool IsTargetRendererActive() => m_TargetRendererBody.IsShown();

    public void SetTargetPortrait(PlayerUnit? unit)
    {
        m_TargetRenderer?.SetPortrait(unit);
        m_MaskedTargetRenderer?.SetPortrait(unit);
    }

    /// <summary>
    /// Both groups get the same number, so the target picture keeps the unit's order;
    /// GetSortingOrder reads back the main one alone.
    /// </summary>
    public void SetSortingOrder(int order)
    {
        m_MainSortingGroup?.SortingOrder = order;
        m_TargetRendererSortingGroup?.SortingOrder = order;
    }

    public int GetSortingOrder()
    {
        // A missing group is logged and answered with 0, which a caller can't tell from a real
        // order of 0.
        if (m_MainSortingGroup == null)
        {
            Log.Warning($"Unit Renderer {Name} is missing Main Sorting Group");
        }

        return m_MainSortingGroup?.SortingOrder ?? 0;
    }

    /// <summary>
    /// Unlike SetSprite, this passes null on, so giving no sprite clears the accessories' picture.
    /// </summary>
    public void SetAccessoriesSprite(Sprite? sprite) => m_AccessoriesRenderer?.Sprite = sprite;

    public void SetAccessoriesActive(bool active) => m_AccessoriesRenderer.SetShown(active);

    public void SetAccessoriesColor(Color color) => m_AccessoriesRenderer?.Color = color;

    /// <summary>From 0, clean, to 1, covered.</summary>
    public void SetUnitInMud(float ratio)
    {
        // Visibility uses the raw ratio and alpha the clamped one: 0.4 shows the coat at alpha
        // 0.4, 1.5 shows it at 1, and 0 or less hides it, which also makes IsInMud false.
        m_MudMask.SetShown(ratio > 0f);
        m_MudMask?.Color = m_MudMask.Color.SetColorA(MathEx.Clamp01(ratio));
    }

    /// <summary>
    /// Replaces the whole colour, alpha included, so the strength set by SetUnitInMud is
    /// overwritten until that method runs again.
    /// </summary>
    public void SetMudColor(Color color) => m_MudMask?.Color = color;
}
