namespace Tovrana;

/// <summary>
/// The curtain that hides a change of scene: it slides in from its start anchor to cover the screen, and on to its stop
/// anchor to reveal it. Starting a slide stops the other one, so each slide that runs to its end is announced once. A
/// slide puts the curtain where it begins at once, so the frame before its first step shows no stale position.
/// </summary>
public sealed class UITransitionPanel : AUIPanel
{
    public const float ANIMATION_DURATION = 0.5f;

    private const float COVERED_RATIO = 0.5f;

    /// <summary>Raised when a reveal ends.</summary>
    public readonly AEvent OnIntroAnimationFinished = new();

    /// <summary>Raised when a cover ends.</summary>
    public readonly AEvent OnOutroAnimationFinished = new();

    /// <summary>Maps how far the curtain has come (0 to 1) to its share of the way between the anchors.</summary>
    internal Curve m_BackGroundCurve = Curve.Linear;

    internal RectTransform? m_AnimStartPos;
    internal RectTransform? m_AnimStopPos;
    internal RectTransform? m_BackGround;
    internal UILoadingInfo? m_LoadingInfo;

    private bool m_AnimateIntro;
    private bool m_AnimateOutro;
    private float m_Timer;
    private Vector3 m_InitialLoadingInfoPos;

    public bool IsIntroAnimating => m_AnimateIntro;

    public bool IsOutroAnimating => m_AnimateOutro;

    /// <summary>Covers the screen in <see cref="ANIMATION_DURATION"/>, from the next frame on.</summary>
    public void PlayOutroAnimation()
    {
        Show();
        AppManager.Instance.Audio.PlayFlowSFX(EFlowSFX.OutroTransition);
        m_AnimateIntro = false;
        m_AnimateOutro = true;
        m_Timer = 0f;
        SetBackgroundRatio(0f);
    }

    /// <summary>Reveals the screen in <see cref="ANIMATION_DURATION"/>, from the next frame on.</summary>
    public void PlayIntroAnimation()
    {
        Show();
        AppManager.Instance.Audio.PlayFlowSFX(EFlowSFX.IntroTransition);
        m_AnimateOutro = false;
        m_AnimateIntro = true;
        m_Timer = 0f;
        SetBackgroundRatio(COVERED_RATIO);
    }

    /// <summary>Covers the screen at once, silently.</summary>
    public void EnablePanelInMiddle()
    {
        Show();
        SetBackgroundRatio(COVERED_RATIO);
    }

    protected override void HandleInitialization()
    {
        m_AnimateIntro = m_AnimateOutro = false;
        if (m_LoadingInfo != null)
        {
            m_InitialLoadingInfoPos = m_LoadingInfo.Transform.Position;
            m_LoadingInfo.Transform.SetParent(m_BackGround);
        }

        Hide();
    }

    protected override void Update()
    {
        base.Update();

        // The end is checked before the step, so the last step may stop short of it; the end is then set exactly. A
        // slide that a listener starts at the end of another takes its first step in the next frame.
        if (m_AnimateIntro)
        {
            Slide(COVERED_RATIO, ref m_AnimateIntro, OnIntroAnimationFinished);
        }
        else if (m_AnimateOutro)
        {
            Slide(0f, ref m_AnimateOutro, OnOutroAnimationFinished);
        }

        // The indicator stays where it is on the screen while the curtain passes over it. A pose that is set drops the
        // cached poses below it, so only one that differs is set.
        if (m_LoadingInfo != null && m_LoadingInfo.Transform.Position != m_InitialLoadingInfoPos)
        {
            m_LoadingInfo.Transform.Position = m_InitialLoadingInfoPos;
        }
    }

    private void Slide(float fromRatio, ref bool isRunning, AEvent onFinished)
    {
        if (m_Timer >= ANIMATION_DURATION)
        {
            isRunning = false;
            SetBackgroundRatio(fromRatio + COVERED_RATIO);
            onFinished.Invoke();
            return;
        }

        SetBackgroundRatio(fromRatio + COVERED_RATIO * m_Timer / ANIMATION_DURATION);
        m_Timer += Clock.DeltaTime;
    }

    /// <summary>Puts the curtain on its way: 0 out of view at the start, 0.5 covering, 1 out of view.</summary>
    private void SetBackgroundRatio(float ratio)
    {
        if (m_BackGround == null || m_AnimStartPos == null || m_AnimStopPos == null)
        {
            return;
        }

        Vector2 start = m_AnimStartPos.AnchoredPosition;
        Vector2 stop = m_AnimStopPos.AnchoredPosition;
        m_BackGround.AnchoredPosition = MathEx.Lerp(start, stop, MathEx.Clamp01(m_BackGroundCurve.Evaluate(ratio)));
    }
}
