/*
 * Places a stamina number over a tile on the canvas and runs four timed effects on it: appear,
 * slide, pop and shake. ShowDisplay, SetStamina and DisplayAt set flags, timers and starting
 * values; Update then advances each flagged effect and clears its flag at the end. The object
 * itself follows the tile, the pivot carries the slide and appear offsets, and the text carries
 * scale and rotation, so the effects can overlap. m_LastTile and m_LastStamina keep the previous
 * values, against which the next call decides what to animate.
 */
namespace Tovrana;

/// <summary>
/// The stamina number that follows the end of a path drawn with a finger: it slides to each new tile, pops when the
/// number changes and shakes when it runs out.
/// </summary>
public sealed class UIStaminaDisplay : AUIBehaviour
{
    /// <summary>The slide to a new tile.</summary>
    public const float FADE_TIMESTAMP = 0.1f;

    /// <summary>The appear animation.</summary>
    public const float ENABLE_TIMESTAMP = 0.1f;
    public const float HIDDEN_OFFSET = -100f;
    public const float SHAKE_TIME = 0.13f;
    public const float ENLARGE_SCALE = 1.2f;
    public const float SHRINK_SCALE = 0.8f;

    /// <summary>The number pop.</summary>
    public const float SCALE_TIMESTAMP = 0.2f;

    public static readonly Vector2 SCALED_SIZE = new(100f, 100f);
    public static readonly Vector2 DEFAULT_SCALE = new(250f, 250f);

    /// <summary>How far from its rest point, towards the previous tile, a slide starts.</summary>
    public const float OFFSET_START = -30f;

    /// <summary>The shake's swing, in degrees.</summary>
    public const float SHAKE_STEP = 6f;

    /// <summary>Slides, grows and drops.</summary>
    internal RectTransform? m_PivotRT;
    internal Label? m_Text;

    /// <summary>Layout references that nothing reads.</summary>
    internal Image? m_Frame;
    internal Image? m_Marker;

    internal Color m_InactiveColor = Color.Grey;
    internal Color m_ActiveColor = Color.White;
    internal Curve m_AnimCurve = Curve.EaseOut;
    /// <summary>
    /// Gives one full swing over SHAKE_TIME: with a SHAKE_STEP of 6 the text stands at 6 degrees
    /// after a quarter of the time, at -6 after three quarters and upright at the end.
    /// </summary>
    internal Curve m_ShakeCurve = new(new(0f, 0f), new(0.25f, 1f), new(0.75f, -1f), new(1f, 0f));

    private bool m_IsAnimatingOffset;
    private float m_OffsetTimer;
    private Vector2 m_OffsetDir;
    private Vector2 m_SlideOffset;
    private ATile? m_LastTile;
    private float m_EnableTimer;
    private bool m_IsAnimatingShow;
    private float m_AppearY;
    private float m_ShakeTimer;
    private bool m_Shake;
    private int m_LastStamina;
    private bool m_IsAnimatingScale;
    private float m_TargetScale = 1f;
    private float m_ScaleTimer;

    public ATile? LastTile => m_LastTile;
    public int LastStamina => m_LastStamina;
    public Label? Text => m_Text;
    public RectTransform? PivotRT => m_PivotRT;
    public bool IsSliding => m_IsAnimatingOffset;
    public bool IsShaking => m_Shake;
    public bool IsPopping => m_IsAnimatingScale;

    /// <summary>Grows up into place from below.</summary>
    public void ShowDisplay()
    {
        // The small size and low position are set before Show, so the number is not seen at full
        // size first.
        m_PivotRT?.SizeDelta = SCALED_SIZE;
        m_AppearY = HIDDEN_OFFSET;
        PlacePivot();
        m_EnableTimer = 0f;
        m_IsAnimatingShow = true;
        Show();
    }

    public void HideDisplay()
    {
        Hide();
        m_IsAnimatingShow = false;
        // Settles the pivot at its final size and height, because DisplayAt can switch the object
        // on again without ShowDisplay.
        m_PivotRT?.SizeDelta = DEFAULT_SCALE;
        m_AppearY = 0f;
        PlacePivot();
    }

    public void SetStamina(int stamina, bool animate)
    {
        // Compares with the old number, so it must run before m_LastStamina is overwritten below.
        // Going from 3 to 2 aims at 0.8, from 2 to 3 at 1.2; a change during a pop restarts the
        // timer.
        if (animate && stamina != m_LastStamina)
        {
            m_IsAnimatingScale = true;
            m_ScaleTimer = 0f;
            m_TargetScale = stamina > m_LastStamina ? ENLARGE_SCALE : SHRINK_SCALE;
        }

        if (m_Text != null)
        {
            m_Text.Text = Numbers.Of(stamina);
            m_Text.Color = stamina != 0 ? m_ActiveColor : m_InactiveColor;
        }

        m_LastStamina = stamina;
    }

    /// <summary>Puts the number over the tile, sliding in from the previous one when <paramref name="animateMove"/>.</summary>
    public void DisplayAt(ATile? tile, bool animateZero, bool animateMove)
    {
        if (tile == null)
        {
            return;
        }

        GameUIManager? ui = AppManager.Instance.Game?.UI;
        Camera? camera = AppManager.Instance.Game?.Camera?.MainCamera;
        Vector3 point = camera != null && ui?.CanvasRT != null
            ? camera.WorldToUI(tile.Transform.Position, ui.CanvasRT)
            : Vector3.Zero;

        if (!SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
        }

        // A repeated call for the same tile leaves a running slide alone and goes on to refresh
        // the position.
        if (tile != m_LastTile)
        {
            if (m_LastTile.IsAlive())
            {
                Vector2Int d = DirectionHelper.GetVectorOffsetFromTwoTiles(tile, m_LastTile);
                // X is negated and Y kept, then the negative OFFSET_START flips both: an offset of
                // (1, 0) starts the slide at X +30, and (0, 1) starts it at Y -30.
                m_OffsetDir = new Vector2(-d.X, d.Y);
            }

            m_LastTile = tile;
            // Reads m_OffsetDir, so it must follow the direction above. Progress 1 puts the number
            // at rest at once.
            SetSlide(animateMove ? 0f : 1f);
            m_IsAnimatingOffset = animateMove;
            m_OffsetTimer = 0f;
        }

        Vector2 position = point.AsVector2();
        if (Vector2.DistanceSquared(RectTransform.AnchoredPosition, position) >= 1e-10f)
        {
            RectTransform.AnchoredPosition = position;
        }

        if (animateZero && animateMove)
        {
            m_Shake = true;
            m_ShakeTimer = 0f;
        }
    }

    protected override void HandleInitialization()
    {
        SceneObject.SetActive(false);
        m_Shake = m_IsAnimatingScale = m_IsAnimatingShow = false;
        m_LastStamina = 0;
    }

    protected override void Update()
    {
        base.Update();

        // The frame in which a slide ends only settles it.
        if (m_IsAnimatingOffset)
        {
            if (m_OffsetTimer >= FADE_TIMESTAMP)
            {
                m_IsAnimatingOffset = false;
                SetSlide(1f);
                return;
            }

            SetSlide(MathEx.Clamp01(m_AnimCurve.Evaluate(m_OffsetTimer / FADE_TIMESTAMP)));
            m_OffsetTimer += Clock.DeltaTime;
        }

        if (m_Shake)
        {
            SetRotation(m_ShakeCurve.Evaluate(m_ShakeTimer / SHAKE_TIME) * SHAKE_STEP);
            m_ShakeTimer += Clock.DeltaTime;
            if (m_ShakeTimer >= SHAKE_TIME)
            {
                m_Shake = false;
                SetRotation(0f);
            }
        }

        if (m_IsAnimatingScale)
        {
            m_ScaleTimer += Clock.DeltaTime;
            // The first half goes out to the target and the second half comes back. With a target
            // of 1.2 the scale is 1.1 at 0.05 s, 1.2 at 0.1 s and 1.1 at 0.15 s; clamping makes
            // the last frame land on 1.
            float u = m_ScaleTimer / SCALE_TIMESTAMP;
            float scale = u < 0.5f
                ? 1f + (m_TargetScale - 1f) * MathEx.Clamp01(2f * u)
                : m_TargetScale + (1f - m_TargetScale) * MathEx.Clamp01(2f * (u - 0.5f));
            m_Text?.Transform.LocalScale = new Vector3(scale);
            m_IsAnimatingScale = u < 1f;
        }

        if (m_IsAnimatingShow)
        {
            // Linear in time: at 0.05 s b is 0.5, the size is 175 by 175 and m_AppearY is -50.
            float b = MathEx.Clamp01(m_EnableTimer / ENABLE_TIMESTAMP);
            m_PivotRT?.SizeDelta = SCALED_SIZE + (DEFAULT_SCALE - SCALED_SIZE) * b;
            m_AppearY = -HIDDEN_OFFSET * b + HIDDEN_OFFSET;
            if (m_EnableTimer >= ENABLE_TIMESTAMP)
            {
                m_PivotRT?.SizeDelta = DEFAULT_SCALE;
                m_AppearY = 0f;
                m_IsAnimatingShow = false;
            }

            PlacePivot();
            m_EnableTimer += Clock.DeltaTime;
        }
    }

    /// <summary>At progress 0 the number stands 30 units from its rest point towards the previous tile.</summary>
    private void SetSlide(float progress)
    {
        m_SlideOffset = m_OffsetDir * OFFSET_START * (1f - progress);
        PlacePivot();
    }

    /// <summary>
    /// Adds both offsets, so a slide and the appear animation can run together without overwriting
    /// each other.
    /// </summary>
    private void PlacePivot() => m_PivotRT?.AnchoredPosition = m_SlideOffset + new Vector2(0f, m_AppearY);

    private void SetRotation(float degrees) => m_Text?.Transform.SetLocalEulerZ(degrees);
}
