/*
 * Sets a strip's starting look and then moves it towards its final one, by the kind of entry that
 * its record names. LoadStoryStrip calls SetUpEntry once, after storing the record, the kind and
 * the timers that this code shares. Update calls UpdateEntry each frame once the delay is over,
 * and ForceFinishAnimation calls it with 1. An instant strip without a delay needs no update and
 * finishes inside SetUpEntry.
 */
namespace Tovrana;

// How each kind of strip comes onto the page.
public sealed partial class UIStoryPanel
{
    private void SetUpEntry(UIStoryStrip strip, StoryStripData data)
    {
        var place = new Vector2(data.Position.X, data.Position.Y);
        strip.RectTransform.AnchoredPosition = place;
        switch (m_AnimationType)
        {
            case EStoryEnterAnimation.Slide:
                // A zero offset in the record means the default of 150: a strip placed at x = 100
                // that slides horizontally starts at x = 250.
                float offset = data.PositionOffset == 0f ? TRANSFORM_OFFSET : data.PositionOffset;
                m_StripFinalPosition = data.Position;
                m_StripOriginPosition = data.Position + (data.HorizontalSlide
                    ? new Vector3(offset, 0f, 0f)
                    : new Vector3(0f, offset, 0f));
                strip.RectTransform.AnchoredPosition = new Vector2(m_StripOriginPosition.X, m_StripOriginPosition.Y);
                strip.Alpha = 0f;
                break;
            case EStoryEnterAnimation.FadeIn:
                strip.Alpha = 0f;
                break;
            case EStoryEnterAnimation.FadeOut:
                strip.Alpha = 1f;
                break;
            case EStoryEnterAnimation.PopIn:
                m_StripOriginScale = data.StartScale;
                strip.Transform.LocalScale = new Vector3(m_StripOriginScale);
                strip.Alpha = 0f;
                break;
            case EStoryEnterAnimation.Shake:
                m_StripShakeIntesivity = data.ShakeIntesivity == 0f ? DEFAULT_SHAKE_INTESIVITY : data.ShakeIntesivity;
                strip.Alpha = 0f;
                break;
            case EStoryEnterAnimation.Instant:
                strip.RectTransform.SizeDelta = data.SizeDelta;
                // With a delay the strip stays hidden until Update shows it; without one it is
                // complete now.
                strip.Alpha = data.LoadDelay == 0f ? 1f : 0f;
                if (data.LoadDelay == 0f)
                {
                    // Set before FinishLoad, whose listeners may load the next strip and so reset
                    // these shared fields; nothing here may touch them afterwards.
                    m_HasPlayedSound = true;
                    m_AudioMgr?.PlayStorySFX(data.GetSFXID());
                    FinishLoad();
                }

                break;
        }
    }

    /// <summary>The strip's look at that ratio of its entry; an instant strip's end is the caller's.</summary>
    private void UpdateEntry(UIStoryStrip strip, float ratio)
    {
        // The curve may overshoot 1, so the fades, the slide and the pop use the clamped value.
        float c = MathEx.Clamp01(ratio);
        switch (m_AnimationType)
        {
            case EStoryEnterAnimation.Slide:
                strip.Alpha = c;
                Vector3 at = m_StripOriginPosition + (m_StripFinalPosition - m_StripOriginPosition) * c;
                strip.RectTransform.AnchoredPosition = new Vector2(at.X, at.Y);
                break;
            case EStoryEnterAnimation.FadeIn:
                strip.Alpha = c;
                break;
            case EStoryEnterAnimation.FadeOut:
                strip.Alpha = 1f - c;
                break;
            case EStoryEnterAnimation.PopIn:
                // A start scale of 0.5 gives 0.75 halfway and 1 at the end.
                strip.Transform.LocalScale = new Vector3(m_StripOriginScale + c * (1f - m_StripOriginScale));
                strip.Alpha = c;
                break;
            case EStoryEnterAnimation.Shake:
                Shake(strip, ratio);
                break;
            case EStoryEnterAnimation.Instant:
                strip.Alpha = 1f;
                break;
        }
    }

    /// <summary>A jump every interval that the timer crosses; at the end the strip stands on its place.</summary>
    private void Shake(UIStoryStrip strip, float ratio)
    {
        strip.Alpha = 1f;
        Vector3 place = m_CurrentStripData?.Position ?? Vector3.Zero;
        if (ratio >= 1f)
        {
            strip.RectTransform.AnchoredPosition = new Vector2(place.X, place.Y);
            return;
        }

        // The remainder drops when the timer crosses a multiple of 0.03: from 0.02 to 0.04 it
        // falls from 0.02 to 0.01, so the strip jumps.
        if (Modulo(m_Timer) < Modulo(m_PrevTimer))
        {
            float a = m_StripShakeIntesivity;
            strip.RectTransform.AnchoredPosition =
                new Vector2(place.X + Rng.Range(-a, a), place.Y + Rng.Range(-a, a));
        }
    }

    /// <summary>The remainder of the shake interval, never negative (the timer is negative during the delay).</summary>
    private static float Modulo(float time)
    {
        float rest = time % SHAKE_INTERVAL;
        // During the delay a timer of -0.01 gives 0.02.
        return rest < 0f ? rest + SHAKE_INTERVAL : rest;
    }
}
