/*
 * Splits the ball's look over separate transforms, so one effect can change without disturbing
 * another: the root holds the ground position, m_Pivot the height, m_BallSquishTransform the
 * flattening and its tilt, and the renderer the sideways spin. Rolling up or down the screen swaps
 * sprites instead of turning anything. Callers pass in ratios and directions step by step, and
 * must call the matching reset to bring a layer back to rest. Shadow, tail and mud cover are
 * optional.
 */
namespace Tovrana;

// The ball's layers: its height and shadow, its spin, squish and tail, and its coat of mud.
public sealed partial class Ball
{
    private const float SHADOW_AIR_SCALE_BASE = 0.7f;
    private const float SHADOW_GROUND_SCALE_BASE = 0.9f;
    private const float ROTATION_MIN_FRAME_ANGLE = 20f;
    private const float ROTATION_MAX_FRAME_ANGLE = 50f;
    private const float SQUISH_SCALE = 0.8f;

    internal SpriteRenderer m_Renderer = null!;

    /// <summary>Carries the ball's height; the root stays on the ground.</summary>
    internal Transform m_Pivot = null!;
    internal Transform m_BallSquishTransform = null!;
    internal Transform? m_Shadow;
    internal SpriteShadowHelper? m_ShadowHelper;
    internal BallTailAnimator? m_TailAnimator;
    internal List<Sprite> m_VerticalRotationSprites = [];
    internal Transform? m_MudCover;
    internal SpriteRenderer? m_MudRenderer;

    private readonly Vector3 m_MudHidPos = new(0, -0.25f, 0);
    private readonly Vector3 m_MudShowPos = Vector3.Zero;
    private int m_CurrentVerticalRotationIndex;

    /// <summary>
    /// Read from the cover's visibility, so a ratio above 0 in SetBallInMud already counts as
    /// muddy, long before the ball is fully covered.
    /// </summary>
    public bool IsInMud => m_MudCover.IsShown();

    /// <summary>The spin in degrees.</summary>
    public float ZRotation => m_Renderer.Transform.LocalEulerAngles.Z;

    /// <summary>The index of the rolling frame.</summary>
    public int XRotation => m_CurrentVerticalRotationIndex;

    /// <param name="rootPos">A world position, whose y is the height above the ground.</param>
    /// <param name="travelRatio">How far the flight has come, 0..1.</param>
    public void SetVisualPosition(Vector3 rootPos, float travelRatio)
    {
        // The root goes to the ground before the pivot gets its world height; moving the root
        // afterwards would carry the pivot with it. A rootPos of (3, 1.2, 5) puts the root at (3,
        // 0, 5) and the pivot at height 1.2.
        Transform.Position = rootPos with { Y = 0f };
        SetVisualHeight(rootPos.Y, travelRatio, air: true);
    }

    /// <summary>Lifts the ball. Its shadow is smallest halfway through the flight.</summary>
    public void SetVisualHeight(float height, float ratio, bool air)
    {
        m_Pivot.Position = m_Pivot.Position with { Y = height };
        // Halfway through, the scale is 0.7 in the air or 0.9 on the ground; at ratios 0 and 1 it
        // is 1.
        m_Shadow?.SetLocalScale(ViewExt.LerpVia(1f, air ? SHADOW_AIR_SCALE_BASE : SHADOW_GROUND_SCALE_BASE, 1f, ratio));
    }

    public void ResetVisualHeight()
    {
        // Clears the local offset, not the world height, so the pivot rests on its parent wherever
        // that stands.
        m_Pivot.LocalPosition = m_Pivot.LocalPosition with { X = 0f, Y = 0f };
        m_Shadow?.SetLocalScale(1f);
    }

    public void SetRendererPosition(Vector3 position) => m_Renderer.Transform.LocalPosition = position;

    public void ResetRendererPlacement() => SetRendererPosition(Vector3.Zero);

    /// <summary>Rolls the ball one step: through its frames up and down the screen, by spinning it sideways.</summary>
    public void RotateBall(EDirection direction, float mult)
    {
        if (DirectionHelper.IsVertical(direction))
        {
            RotateBallVertical(down: direction == EDirection.Down);
        }
        else
        {
            RotateBallHorizontal(clockWise: direction == EDirection.Right, mult);
        }
    }

    public void RotateBallHorizontal(bool clockWise, float mult)
    {
        // A mult of 0.5 turns the ball 35 degrees per call, subtracted for clockwise.
        float step = MathEx.Lerp(ROTATION_MIN_FRAME_ANGLE, ROTATION_MAX_FRAME_ANGLE, mult);
        m_Renderer.Transform.SetLocalEulerZ(ZRotation + (clockWise ? -step : step));
    }

    public void RotateBallVertical(bool down)
    {
        int count = m_VerticalRotationSprites.Count;
        if (count > 0)
        {
            // Adding count - 1 steps back one frame without going negative: with 8 frames, up from
            // frame 0 gives 7 % 8 = 7.
            ShowRollingFrame((m_CurrentVerticalRotationIndex + (down ? 1 : count - 1)) % count);
        }
    }

    public void ResetBallRotation()
    {
        m_Renderer.Transform.SetLocalEulerZ(0f);
        ShowRollingFrame(0);
    }

    /// <summary>Flattens the ball across its way, or rounds it again.</summary>
    public void SquishBall(bool squish, EDirection direction)
    {
        if (!squish)
        {
            // Both axes are reset, since the squish may have been applied along either one. The
            // tilt stays until RestBallSquishSkew.
            SquishBall(1f, 1f);
        }
        else if (DirectionHelper.IsVertical(direction))
        {
            m_BallSquishTransform.SetLocalScaleX(SQUISH_SCALE);
        }
        else
        {
            m_BallSquishTransform.SetLocalScaleY(SQUISH_SCALE);
        }
    }

    public void SquishBall(float squishX, float squishY) =>
        m_BallSquishTransform.LocalScale = m_BallSquishTransform.LocalScale with { X = squishX, Y = squishY };

    /// <summary>Turns the squish along the arc of a flight.</summary>
    public void SkewBallSquish(float ratio, EDirection direction)
    {
        (float start, float end) = direction switch
        {
            EDirection.Up => (80f, -130f),
            EDirection.Down => (-80f, 40f),
            EDirection.Left => (-30f, 30f),
            _ => (30f, -30f),
        };
        // The tilt passes through 0 at mid-flight: going down, it runs from -80 through 0 to 40
        // degrees.
        m_BallSquishTransform.SetLocalEulerZ(ViewExt.LerpVia(start, 0f, end, ratio));
    }

    public void RestBallSquishSkew() => m_BallSquishTransform.SetLocalEulerZ(0f);

    public void SetTailRotation(EDirection dir) => m_TailAnimator?.SetTailRotation(dir);

    public void EnableTail() => m_TailAnimator?.EnableTail();

    public void UpdateTailSprite() => m_TailAnimator?.UpdateTailSprite();

    public void SkewTail(float ratio, EDirection dir) => m_TailAnimator?.SkewTail(ratio, dir);

    public void ResetTailSkew() => m_TailAnimator?.ResetTailSkew();

    public void HideTail() => m_TailAnimator?.HideTail();

    public void AnimateTailSlowingDown() => m_TailAnimator?.AnimateTailSlowingDown();

    /// <summary>From 0, clean, to 1, covered.</summary>
    public void SetBallInMud(float ratio)
    {
        m_MudCover.SetShown(ratio > 0f);
        // The cover slides up from 0.25 below its resting place, eased by the curve: a curve value
        // of 0.4 puts it at -0.15.
        m_MudCover?.LocalPosition = MathEx.Lerp(m_MudHidPos, m_MudShowPos, m_DribbleCurve.Evaluate(ratio));
    }

    public void SetMudColor(Color color) => m_MudRenderer?.Color = color;

    public void SpawnMudParticles(bool force)
    {
        if (force || IsInMud)
        {
            LevelManager.Current?.FieldMgr?.SpawnMudParticles(Transform.Position, GetSortingOrder());
        }
    }

    private void ShowRollingFrame(int index)
    {
        // Index and sprite change together or not at all, which keeps XRotation in step with the
        // frame on screen. Without frames, a reset leaves the current sprite alone.
        if (m_VerticalRotationSprites.At(index) is { } frame)
        {
            m_CurrentVerticalRotationIndex = index;
            m_Renderer.Sprite = frame;
        }
    }
}
