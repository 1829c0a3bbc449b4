/*
 * Draws a mole's hole with two lid pictures that take turns: a sliding lid while it is open or
 * moving, and a ground-level one while it is closed. OpenLid and CloseLid set an end state at
 * once, while the two Update methods place the sliding lid for a ratio that the caller advances.
 * UpdateClosingLid never swaps the pictures, so CloseLid has to follow it to finish the closing.
 * The colour-blind signs are handled apart from the lid.
 */
namespace Tovrana;

/// <summary>A mole's hole. Closed, its lid lies flush with the ground as a button; open, it lies beside it.</summary>
public sealed class MoleHoleTileMarker : StaticTileMarker
{
    internal SpriteRenderer? m_MoleLid;
    internal Transform? m_MoleLidTransform;
    internal SpriteRenderer? m_MoleLidGroundReplacementSprite;
    internal Transform? m_MoleLidGroundReplacementTransform;
    internal Sprite? m_PoppedLidSprite;
    internal Sprite? m_PressedLidSprite;
    internal Curve m_ClosingCurve = Curve.EaseInOut;
    internal Material? m_MoleHoleMaterial;
    internal SpriteRenderer? m_TrapDoorCBMarker;
    internal SpriteRenderer? m_FloorTrapDoorCBMarker;
    internal List<Sprite> m_ColorBlindSprites = [];

    private readonly Vector3 m_OpenPosition = new(-0.21f, 0.01f, 0);
    private readonly Vector3 m_ClosePosition = new(0, -0.3f, 0);
    private readonly Vector3 m_LidPoppedPos = new(0, -0.32f, 0);
    private readonly Vector3 m_LidPressedPos = new(0, -0.375f, 0);
    /// <summary>
    /// Made by the first SetColor, shared by the three renderers and destroyed with the marker.
    /// </summary>
    private Material? m_OwnMaterial;

    public override void SetColor(Color color)
    {
        // Copied once and then reused, so tinting this hole leaves the template material as it
        // was.
        m_OwnMaterial ??= m_MoleHoleMaterial?.Copy();
        m_OwnMaterial?.SetColor(GrassnapConsts.RED_CHANNEL, m_Palette?.MoleHoleMarkerColor ?? Color.White);
        m_OwnMaterial?.SetColor(GrassnapConsts.GREEN_CHANNEL, color);
        m_MainRenderer?.Material = m_OwnMaterial;
        m_MoleLid?.Material = m_OwnMaterial;
        m_MoleLidGroundReplacementSprite?.Material = m_OwnMaterial;
    }

    public override void OpenLid()
    {
        m_MoleLidTransform?.LocalPosition = m_OpenPosition;
        SetLidAsGround(false);
    }

    public override void CloseLid()
    {
        m_MoleLidTransform?.LocalPosition = m_ClosePosition;
        SetLidAsGround(true);
        // Closing resets the button to its raised state, even if it was pressed when the lid last
        // opened.
        PressLid(false);
    }

    public override void UpdateOpeningLid(float ratio)
    {
        // Only the first step of an opening finds the lid hidden and swaps the pictures; later
        // steps just move it.
        if (!m_MoleLid.IsShown())
        {
            SetLidAsGround(false);
        }

        MoveLid(m_ClosePosition, m_OpenPosition, ratio);
    }

    public override void UpdateClosingLid(float ratio) => MoveLid(m_OpenPosition, m_ClosePosition, ratio);

    public override void PressLid(bool press)
    {
        // Pressing changes both picture and place: the button drops 0.055, from -0.32 to -0.375.
        m_MoleLidGroundReplacementSprite?.Sprite = press ? m_PressedLidSprite : m_PoppedLidSprite;
        m_MoleLidGroundReplacementTransform?.LocalPosition = press ? m_LidPressedPos : m_LidPoppedPos;
    }

    /// <summary>Picks the sign that tells this mole's holes from another's; a negative value hides it.</summary>
    public override void SetColorBlindValue(int value)
    {
        // A negative value hides the signs, but a valid one does not show them; that takes
        // SetColorBlindSupportActive(true).
        if (value < 0)
        {
            SetColorBlindSupportActive(false);
            return;
        }

        Color color = m_Palette?.MoleLidColorBlindColors is { Count: > 0 } colors
            ? colors[value % colors.Count]
            : m_Palette?.MoleColorBlindMarkerColor ?? Color.White;
        // Colours and sprites wrap separately: with 3 colours and 4 sprites, value 5 takes colour
        // 2 and sprite 1. With no sprites, each sign keeps its own.
        Sprite? sprite = m_ColorBlindSprites.Count > 0 ? m_ColorBlindSprites[value % m_ColorBlindSprites.Count] : null;
        foreach (SpriteRenderer? sign in (ReadOnlySpan<SpriteRenderer?>)[m_TrapDoorCBMarker, m_FloorTrapDoorCBMarker])
        {
            sign?.Color = color;
            sign?.Sprite = sprite ?? sign.Sprite;
        }
    }

    public override void SetColorBlindSupportActive(bool active)
    {
        m_TrapDoorCBMarker.SetShown(active);
        m_FloorTrapDoorCBMarker.SetShown(active);
    }

    public void SetLidAsGround(bool set)
    {
        // Both pictures must exist before either is switched, or the lid could vanish with nothing
        // in its place.
        if (m_MoleLid != null && m_MoleLidGroundReplacementSprite != null)
        {
            m_MoleLid.SetShown(!set);
            m_MoleLidGroundReplacementSprite.SetShown(set);
        }
    }

    protected override void HandleInitialization() => CloseLid();

    protected override void OnDestroy() => m_OwnMaterial?.Destroy();

    /// <summary>
    /// Opening and closing share one curve and differ only in which end they start from.
    /// </summary>
    private void MoveLid(Vector3 from, Vector3 to, float ratio) =>
        m_MoleLidTransform?.LocalPosition = MathEx.Lerp(from, to, m_ClosingCurve.Evaluate(ratio));
}
