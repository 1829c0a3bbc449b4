namespace Tovrana;

/// <summary>
/// The goal comic's timeline. Progress 0 has nothing in view, 0.5 covers the screen and 1 has everything gone out on
/// the other side: the cover runs from 0 to 0.5 in 1.5 s, the reveal on to 1 in 0.5 s. A part that a half does not
/// move keeps its last place.
/// </summary>
public sealed class WinComicAnimation : AUIBehaviour
{
    public const float OUT_ANIM_DURATION = 1.5f;
    public const float IN_ANIM_DURATION = 0.5f;
    public const float COVERED = 0.5f;

    public readonly AEvent OnOutroAnimationFinished = new();
    public readonly AEvent OnIntroAnimationFinished = new();

    internal ComicPanelAnimData m_DogCPAD = new();
    internal ComicPanelAnimData m_GoalCPAD = new();

    /// <summary>The background that sweeps across, between its two anchors.</summary>
    internal RectTransform? m_BackgroundRT;
    internal Curve m_BackgroundCurve = Curve.EaseInOut;
    internal RectTransform? m_BackgroundInPos;
    internal RectTransform? m_BackgroundOutPos;

    private bool m_AnimateBackground = true;
    private bool m_AnimateSprites = true;
    private bool m_AnimateOutro;
    private float m_OutroTimer;
    private float m_IntroTimer;
    private bool m_PlaySound;

    public bool AnimateIntro { get; private set; }

    public bool IsOutroAnimating => m_AnimateOutro;

    public ComicPanelAnimData DogCPAD => m_DogCPAD;
    public ComicPanelAnimData GoalCPAD => m_GoalCPAD;
    public RectTransform? BackgroundRT => m_BackgroundRT;

    /// <summary>Starts the cover after <paramref name="delay"/> seconds; a running cover starts again.</summary>
    public void PlayOutroAnimationDelay(float delay, bool animateBG, bool animateSprites)
    {
        (m_AnimateBackground, m_AnimateSprites) = (animateBG, animateSprites);
        m_OutroTimer = -delay;
        m_AnimateOutro = true;
    }

    /// <summary>Starts the reveal after <paramref name="delay"/> seconds, with its sound.</summary>
    public void PlayIntroAnimationDelay(float delay, bool animateBG, bool animateSprites)
    {
        (m_AnimateBackground, m_AnimateSprites) = (animateBG, animateSprites);
        m_IntroTimer = -delay;
        AnimateIntro = true;
        m_PlaySound = true;
    }

    /// <summary>Puts the parts that the running half moves at that progress.</summary>
    public void SetProgress(float progress)
    {
        if (m_AnimateSprites)
        {
            m_GoalCPAD.SetProgress(progress);
            m_DogCPAD.SetProgress(progress);
        }

        if (m_AnimateBackground && m_BackgroundRT != null && m_BackgroundInPos != null && m_BackgroundOutPos != null)
        {
            Vector2 from = m_BackgroundInPos.AnchoredPosition;
            Vector2 to = m_BackgroundOutPos.AnchoredPosition;
            m_BackgroundRT.AnchoredPosition =
                from + (to - from) * MathEx.Clamp01(m_BackgroundCurve.Evaluate(progress));
        }
    }

    protected override void HandleInitialization()
    {
        m_AnimateBackground = m_AnimateSprites = true;
        m_DogCPAD.RecordInitialPosition();
        m_GoalCPAD.RecordInitialPosition();
        m_DogCPAD.SetProgress(0f);
        m_GoalCPAD.SetProgress(0f);
        SetProgress(0f);
        Hide();
    }

    /// <summary>Each half tests its end before its step, so the end is announced in the first frame past it.</summary>
    protected override void Update()
    {
        base.Update();
        if (m_AnimateOutro)
        {
            Cover();
        }
        else if (AnimateIntro)
        {
            Reveal();
        }
    }

    private void Cover()
    {
        if (m_OutroTimer < 0f)
        {
            m_OutroTimer += Clock.DeltaTime;
            return;
        }

        if (m_TargetVisibility == 0f)
        {
            Show();
        }

        if (m_OutroTimer >= OUT_ANIM_DURATION)
        {
            m_AnimateOutro = false;
            SetProgress(COVERED);
            OnOutroAnimationFinished.Invoke();
            return;
        }

        SetProgress(COVERED * m_OutroTimer / OUT_ANIM_DURATION);
        m_OutroTimer += Clock.DeltaTime;
    }

    private void Reveal()
    {
        if (m_IntroTimer < 0f)
        {
            m_IntroTimer += Clock.DeltaTime;
            return;
        }

        if (m_PlaySound)
        {
            m_PlaySound = false;
            AppManager.Instance.Audio.PlayFlowSFX(EFlowSFX.IntroTransition);
        }

        if (m_IntroTimer >= IN_ANIM_DURATION)
        {
            AnimateIntro = false;
            SetProgress(1f);
            OnIntroAnimationFinished.Invoke();

            // A listener that starts the next reveal at once keeps the comic up for it.
            if (m_AnimateBackground && !AnimateIntro)
            {
                Hide();
            }

            return;
        }

        SetProgress(COVERED + COVERED * m_IntroTimer / IN_ANIM_DURATION);
        m_IntroTimer += Clock.DeltaTime;
    }
}
