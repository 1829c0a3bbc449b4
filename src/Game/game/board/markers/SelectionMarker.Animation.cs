/*
 * Runs the selection marker's timed motions: the glide, the growth of a kick marker, the pop and
 * shake of the stamina label, and the shake that refuses a step. Starting a motion sets a flag and
 * resets a timer; Update then advances whatever is flagged, once a frame. A running glide holds
 * back the others, the refusal cooldown included, and a label pop holds back a label shake.
 * AnimateMarker stands outside this, as its caller supplies the ratio.
 */
namespace Tovrana;

public sealed partial class SelectionMarker
{
    private const float FADE_TIMESTAMP = 0.1f;
    private const float SCALE_KICK_TIMESTAMP = 0.2f;
    /// <summary>
    /// Despite its name this is a size: it is taken off both width and height when growth starts.
    /// </summary>
    private const float SHRINK_POS_OFFSET = 0.15f;
    private const float SCALE_TIMESTAMP = 0.2f;
    private const float LABEL_ENLARGE_SCALE = 1.4f;
    private const float LABEL_SHRINK_SCALE = 0.6f;
    private const float LABEL_SHAKE_TIME = 0.25f;
    private const float LABEL_SHAKE_INTERVAL = 0.13f;
    private const float LABEL_SHAKE_DELAY = 0.1f;
    private const float LABEL_SHAKE_ANGLE = 20f;
    private const float MARKER_SHAKE_TIMESTAMP = 0.1f;
    private const float MARKER_SHAKE_THRESHOLD = 0.45f;
    private const float MARKER_SHAKE_MAX_OFFSET = 0.07f;
    private const float MOVE_SHAKE_MAX_DEFLECTION_MULT = 0.2f;
    private const float ROTATE_SHAKE_MAX_ANGLE = 5f;
    private const float SHAKE_THROTTLE = 0.1f;
    private const float BREATH_MIN_SCALE = 0.99f;
    private const float BREATH_MAX_SCALE = 1.01f;

    internal Curve m_AnimationCurve = Curve.Pulse;
    internal Curve m_TransformationCurve = Curve.EaseOut;
    internal Curve m_ScaleCurve = Curve.EaseOut;
    internal Curve m_ShakeCurve = Curve.Pulse;
    internal Curve m_MoveShakeCurve = Curve.Arc;

    private bool m_IsAnimatingOffset;
    private float m_OffsetTimer;
    private bool m_IsScaling;
    private float m_ScaleKickTimer;
    private bool m_IsAnimatingScale;
    private float m_LabelScaleTimer;
    private float m_LabelTargetScale;
    private bool m_IsLabelShaking;
    private float m_LabelShakeTimer;
    private float m_LabelShakeStepTimer;
    private bool m_IsMarkerShaking;
    private float m_MarkerShakeTimer;
    /// <summary>
    /// The body's position at the full lean. It outlives a shake, so a refusal without a direction
    /// leans the way the last one did.
    /// </summary>
    private Vector3 m_MoveShakeFinPos;
    private float m_ShakeCooldown;

    /// <summary>Breathes; the ratio is the idle clock's.</summary>
    public void AnimateMarker(float ratio)
    {
        float scale = MathEx.Lerp(BREATH_MIN_SCALE, BREATH_MAX_SCALE, m_AnimationCurve.Evaluate(ratio));
        // Only X and Z breathe; Y stays at 1.
        m_Body?.LocalScale = new Vector3(scale, 1f, scale);
    }

    /// <summary>Shakes the stamina label.</summary>
    public void AnimateZero(bool delay)
    {
        m_IsLabelShaking = true;
        // A delayed shake counts up from -0.1, and the label holds still until the timer reaches
        // 0.
        m_LabelShakeTimer = delay ? -LABEL_SHAKE_DELAY : 0f;
        m_LabelShakeStepTimer = 0f;
    }

    /// <summary>Refuses a step in that direction. Refusals in quick succession shake only once.</summary>
    public void ShakeMarker(EDirection dir)
    {
        // A hidden marker neither shakes nor sounds, and its cooldown is not renewed.
        if (!SceneObject.ActiveSelf)
        {
            return;
        }

        if (m_ShakeCooldown <= 0f)
        {
            if (dir != EDirection.None)
            {
                Vector3 lean = DirectionHelper.GetVector3FromDirection(dir) * MOVE_SHAKE_MAX_DEFLECTION_MULT;
                // Z changes sign between the direction vector and the body's local axes: a vector
                // Z of 1 leans to -0.2.
                m_MoveShakeFinPos = lean with { Z = -lean.Z };
            }

            m_MarkerShakeTimer = 0f;
            m_IsMarkerShaking = true;
            AppManager.Instance.Audio.PlaySelectionShakeSFX();
        }

        // Renewed by ignored refusals too, so calls 0.05 seconds apart shake once, and the next
        // shake needs a gap of 0.1 seconds.
        m_ShakeCooldown = SHAKE_THROTTLE;
    }

    /// <summary>
    /// Puts the body and the shaken transform back at rest, so a shake stopped halfway leaves no
    /// lean or turn behind.
    /// </summary>
    public void FinishMarkerShake()
    {
        m_IsMarkerShaking = false;
        m_MarkerShakeTimer = MARKER_SHAKE_TIMESTAMP;
        m_Body?.LocalPosition = Vector3.Zero;
        m_ShakeTransform?.LocalPosition = Vector3.Zero;
        m_ShakeTransform?.LocalEulerAngles = Vector3.Zero;
    }

    public void ForceFinishShake() => FinishMarkerShake();

    protected override void Update()
    {
        // The frame in which a glide arrives runs no other animation.
        if (m_IsAnimatingOffset && !StepGlide())
        {
            return;
        }

        if (m_IsScaling)
        {
            StepGrowth();
        }

        // The shake's flag stays set during a pop, so a shake asked for along with it begins once
        // the pop is over.
        if (m_IsAnimatingScale)
        {
            StepLabelPop();
        }
        else if (m_IsLabelShaking)
        {
            StepLabelShake();
        }

        if (m_IsMarkerShaking)
        {
            StepMarkerShake();
        }

        m_ShakeCooldown = Math.Max(0f, m_ShakeCooldown - Clock.DeltaTime);
    }

    private void StartGlide()
    {
        m_IsAnimatingOffset = true;
        m_OffsetTimer = 0f;
        // The starting offset is applied now rather than at the next Update.
        SetDisplayOffset(0f);
    }

    /// <returns>Whether the glide goes on.</returns>
    private bool StepGlide()
    {
        // The timer is tested before it advances, so the last step passes exactly 1 whatever the
        // frame length. Frames of 0.04 seconds give 0, 0.4 and 0.8 to the curve, then the final 1.
        m_IsAnimatingOffset = m_OffsetTimer < FADE_TIMESTAMP;
        SetDisplayOffset(m_IsAnimatingOffset ? m_TransformationCurve.Evaluate(m_OffsetTimer / FADE_TIMESTAMP) : 1f);
        m_OffsetTimer += Clock.DeltaTime;
        return m_IsAnimatingOffset;
    }

    private void StartGrowth()
    {
        // Other markers keep their size, so for them this does nothing.
        if (m_IsKickMarker)
        {
            m_IsScaling = true;
            m_ScaleKickTimer = 0f;
            SetGrowth(0f);
        }
    }

    private void StepGrowth()
    {
        m_IsScaling = m_ScaleKickTimer < SCALE_KICK_TIMESTAMP;
        SetGrowth(m_IsScaling ? m_ScaleCurve.Evaluate(m_ScaleKickTimer / SCALE_KICK_TIMESTAMP) : 1f);
        m_ScaleKickTimer += Clock.DeltaTime;
    }

    private void SetGrowth(float ratio)
    {
        // The target is worked out anew at each step, so it follows the current tile if that
        // becomes or stops being a goal.
        Vector2 target = GetDefaultSize(CurrentTile is GoalTile);
        // Both sides start 0.15 short: a side of 1 begins at 0.85 and is 0.925 at ratio 0.5.
        SetBothSizes(MathEx.Lerp(target - new Vector2(SHRINK_POS_OFFSET), target, ratio));
    }

    private void StartLabelPop(bool rose, bool thenShake)
    {
        m_IsAnimatingScale = true;
        m_LabelScaleTimer = 0f;
        m_LabelTargetScale = rose ? LABEL_ENLARGE_SCALE : LABEL_SHRINK_SCALE;
        // Called to reset the shake's timers. It also raises the shake's flag, so the next line
        // must come after it to set the flag as asked.
        AnimateZero(delay: false);
        m_IsLabelShaking = thenShake;

        // A shake that this pop cuts short would leave the label askew.
        m_StaminaTransform?.SetLocalEulerZ(0f);
    }

    private void StepLabelPop()
    {
        // Unlike in the glide, the timer advances before it is read, so the first step already
        // shows progress and the one that reaches t = 1 is the last.
        m_LabelScaleTimer += Clock.DeltaTime;
        float t = m_LabelScaleTimer / SCALE_TIMESTAMP;
        m_StaminaTransform?.SetLocalScale(ViewExt.LerpVia(1f, m_LabelTargetScale, 1f, t));
        m_IsAnimatingScale = t < 1f;
    }

    private void StepLabelShake()
    {
        if (m_LabelShakeTimer >= 0f)
        {
            float wobble = m_ShakeCurve.Evaluate(m_LabelShakeStepTimer / LABEL_SHAKE_INTERVAL);
            m_StaminaTransform?.SetLocalEulerZ(wobble * LABEL_SHAKE_ANGLE);
            m_LabelShakeStepTimer += Clock.DeltaTime;
            // Starts the next wobble. The 0.25 seconds hold one whole wobble of 0.13 and most of a
            // second, which is why the end sets the label upright.
            if (m_LabelShakeStepTimer >= LABEL_SHAKE_INTERVAL)
            {
                m_LabelShakeStepTimer = 0f;
            }
        }

        m_LabelShakeTimer += Clock.DeltaTime;
        if (m_LabelShakeTimer >= LABEL_SHAKE_TIME)
        {
            m_IsLabelShaking = false;
            m_StaminaTransform?.SetLocalEulerZ(0f);
        }
    }

    private void StepMarkerShake()
    {
        if (m_IsKickMarker)
        {
            // A new angle within 5 degrees either way each frame. It draws from the shared random
            // source, so it also shifts what later callers draw.
            m_ShakeTransform?.SetLocalEulerY(Rng.Range(-ROTATE_SHAKE_MAX_ANGLE, ROTATE_SHAKE_MAX_ANGLE));
        }
        else
        {
            Lean(m_MarkerShakeTimer / MARKER_SHAKE_TIMESTAMP);
        }

        // Checked after the pose is set, so the last step's pose is replaced by the rest position
        // within the same call.
        if (m_MarkerShakeTimer >= MARKER_SHAKE_TIMESTAMP)
        {
            FinishMarkerShake();
        }

        m_MarkerShakeTimer += Clock.DeltaTime;
    }

    private void Lean(float ratio)
    {
        m_Body?.LocalPosition = MathEx.Lerp(Vector3.Zero, m_MoveShakeFinPos, m_MoveShakeCurve.Evaluate(ratio));
        // The wobble joins in after 45% of the shake, at 0.045 seconds, while the lean goes on.
        if (ratio > MARKER_SHAKE_THRESHOLD)
        {
            float wobble = m_ShakeCurve.Evaluate(MathEx.InverseLerp(MARKER_SHAKE_THRESHOLD, 1f, ratio));
            // Keeps the wobble on the lean's own axis: Z for Up and Down, where X is 0, and X for
            // Left and Right.
            Vector3 reach = (m_MoveShakeFinPos.X == 0f ? Vector3.UnitZ : Vector3.UnitX) * MARKER_SHAKE_MAX_OFFSET;
            m_ShakeTransform?.LocalPosition = MathEx.Lerp(-reach, reach, wobble);
        }
    }
}
