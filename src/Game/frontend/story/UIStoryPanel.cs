using KvTools;

namespace Tovrana;

/// <summary>
/// Builds one comic page strip by strip: each strip waits for its delay, then enters with its own animation and sound,
/// and may start or stop the page's ambience. After a skip the remaining strips are placed at once, silently.
/// </summary>
public sealed partial class UIStoryPanel : AUIPanel
{
    public const float ANIMATION_TIMESTAMP = 0.4f;
    public const float TRANSFORM_OFFSET = 150f;
    public const float SHAKE_INTERVAL = 0.03f;
    public const float DEFAULT_SHAKE_INTESIVITY = 20f;

    /// <summary>The comics' pictures are named so; their atlases are decoded only when a story needs them.</summary>
    public const string STRIP_SPRITE_PREFIX = "strip/";

    /// <summary>Raised when the animated strip has finished entering.</summary>
    public readonly AEvent OnStripLoaded = new();

    /// <summary>The parent of the strips.</summary>
    internal RectTransform? m_Body;

    /// <summary>The authored strip copied for every strip; fully opaque.</summary>
    internal UIStoryStrip? m_StripTemplate;

    /// <summary>Maps the share of the duration that has passed to the animation's ratio. It is not clamped.</summary>
    internal Curve m_ScaleCurve = Curve.EaseOut;

    /// <summary>The story that the authoring helpers write to and read from.</summary>
    internal StoryData? m_ModifiedStoryData;

    private AudioManager? m_AudioMgr;
    private List<UIStoryStrip> m_Strips = [];
    private StoryStripData? m_CurrentStripData;
    private UIStoryStrip? m_AnimatedStrip;
    private Vector3 m_StripOriginPosition;
    private Vector3 m_StripFinalPosition;
    private float m_StripOriginScale;
    private float m_StripShakeIntesivity;
    private float m_Timer;
    private float m_PrevTimer;
    private float m_TimeStamp;
    private EStoryEnterAnimation m_AnimationType;
    private bool m_HasPlayedSound;

    /// <summary>The strips of the page, in load order.</summary>
    public IReadOnlyList<UIStoryStrip> Strips => m_Strips;

    /// <summary>The strip that is entering, or none.</summary>
    public UIStoryStrip? AnimatedStrip => m_AnimatedStrip.OrNull();

    public bool IsAnimating => AnimatedStrip != null;

    public static bool IsStripSprite(Sprite sprite) =>
        sprite.Name.StartsWith(STRIP_SPRITE_PREFIX, StringComparison.Ordinal);

    /// <summary>Starts decoding the pictures of a story's strips, so that its pages need not wait for them.</summary>
    public static void PreloadStory(StoryData story)
    {
        IEnumerable<Sprite> sprites = story.PageList.SelectMany(page => page.StripDataList)
            .Select(strip => strip.Sprite).OfType<Sprite>();
        foreach (Texture atlas in sprites.Select(sprite => sprite.Texture).Distinct())
        {
            Engine.Rendering.Preload(atlas);
        }
    }

    /// <summary>Destroys every strip that is still there.</summary>
    public void ClearStoryStrips()
    {
        foreach (UIStoryStrip strip in m_Strips)
        {
            if (strip.IsAlive())
            {
                strip.SceneObject.Destroy();
            }
        }

        m_Strips = [];
    }

    /// <summary>Starts a strip's entry; an instant strip without a delay enters and reports in this call.</summary>
    public void LoadStoryStrip(StoryStripData data)
    {
        UIStoryStrip? strip = CreateStrip(data);
        if (strip == null)
        {
            return;
        }

        m_AnimatedStrip = strip;
        m_CurrentStripData = data;
        m_AnimationType = data.EnterAnimation;
        m_TimeStamp = data.AnimationDuration == 0f ? ANIMATION_TIMESTAMP : data.AnimationDuration;
        m_HasPlayedSound = false;
        m_Timer = m_PrevTimer = -data.LoadDelay;
        ApplyAmbience(data);
        SetUpEntry(strip, data);
    }

    /// <summary>
    /// Places a strip as it ends, with the template's opacity and without sound; its ambience still applies.
    /// </summary>
    public void LoadStripWithoutAnimation(StoryStripData data)
    {
        if (CreateStrip(data) != null)
        {
            ApplyAmbience(data);
        }
    }

    /// <summary>Puts the entering strip where its entry ends. No strip-loaded event follows.</summary>
    public void ForceFinishAnimation()
    {
        if (AnimatedStrip is not { } strip)
        {
            m_AnimatedStrip = null;
            return;
        }

        UpdateEntry(strip, 1f);
        if (m_AnimationType == EStoryEnterAnimation.Instant)
        {
            strip.Alpha = 1f;
        }

        m_AnimatedStrip = null;
    }

    protected override void HandleInitialization()
    {
        m_AudioMgr = AppManager.Instance.Audio;
        m_Strips = [];
    }

    /// <summary>Leaving the scene silences the story: its ambience and the strip sound that is still going.</summary>
    protected override void HandleUninitialization()
    {
        m_AnimatedStrip = null;
        m_AudioMgr?.StopStoryAmbience(0f);
        m_AudioMgr?.StopStorySFX();
        ClearStoryStrips();
    }

    protected override void Update()
    {
        base.Update();
        if (AnimatedStrip is not { } strip || m_CurrentStripData == null)
        {
            return;
        }

        if (m_Timer >= 0f)
        {
            if (!m_HasPlayedSound)
            {
                m_HasPlayedSound = true;
                m_AudioMgr?.PlayStorySFX(m_CurrentStripData.GetSFXID());
            }

            float ratio = m_ScaleCurve.Evaluate(m_Timer / m_TimeStamp);
            UpdateEntry(strip, ratio);

            // An instant strip has finished in its update, and the next strip may already be entering: the end is
            // taken once. A curve that ends short of 1 ends with the time.
            if (m_AnimationType == EStoryEnterAnimation.Instant)
            {
                strip.Alpha = 1f;
                FinishLoad();
                return;
            }

            if (ratio >= 1f || m_Timer >= m_TimeStamp)
            {
                UpdateEntry(strip, MathF.Max(ratio, 1f));
                FinishLoad();
                return;
            }
        }

        m_PrevTimer = m_Timer;
        m_Timer += Clock.DeltaTime;
    }

    private UIStoryStrip? CreateStrip(StoryStripData data)
    {
        if (m_StripTemplate == null)
        {
            Log.Error($"{this} has no strip template.");
            return null;
        }

        UIStoryStrip strip = m_StripTemplate.Instantiate(m_Body ?? Transform);
        strip.SceneObject.SetActive(true);
        strip.AssignValues(data);
        m_Strips.Add(strip);
        return strip;
    }

    /// <summary>Play first, then stop: a strip may do both.</summary>
    private void ApplyAmbience(StoryStripData data)
    {
        if (data.PlayAmbience && data.AmbienceSFX != EStoryAmbience.None)
        {
            m_AudioMgr?.PlayStoryAmbience(data.AmbienceSFX.ToString());
        }

        if (data.StopAmbience)
        {
            m_AudioMgr?.StopStoryAmbience(data.AmbienceFadeout);
        }
    }

    private void FinishLoad()
    {
        m_AnimatedStrip = null;
        OnStripLoaded.Invoke();
    }
}
