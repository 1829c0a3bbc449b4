namespace Tovrana;

/// <summary>One comic strip: its picture, its place on the page, how it enters and what is heard.</summary>
public sealed class StoryStripData
{
    internal Sprite? m_Sprite;
    internal Vector3 m_Position;
    internal Vector2 m_SizeDelta;
    internal Vector3 m_Angles;
    internal float m_LoadDelay;
    internal EStoryEnterAnimation m_EnterAnimation = EStoryEnterAnimation.Slide;
    internal float m_PositionOffset = 150;
    internal bool m_HorizontalSlide = true;
    internal float m_StartScale = 0.2f;
    internal float m_ShakeIntesivity;
    internal float m_AnimationDuration;
    internal EStoryWorld m_StoryWorld;
    internal EStoryW1SFX m_StoryW1Sfx;
    internal EStoryW2SFX m_StoryW2Sfx;
    internal EStoryW3SFX m_StoryW3Sfx;
    internal EStoryW4SFX m_StoryW4Sfx;
    internal EStoryW5SFX m_StoryW5Sfx;
    internal EStoryW6SFX m_StoryW6Sfx;
    internal EStoryW7SFX m_StoryW7Sfx;
    internal EStoryW8SFX m_StoryW8Sfx;
    internal bool m_PlayAmbience;
    internal EStoryAmbience m_AmbienceSFX;
    internal bool m_StopAmbience;
    internal float m_AmbienceFadeout;

    public StoryStripData()
    {
    }

    public StoryStripData(Sprite? sprite, Vector3 position, Vector2 sizeDelta, Vector3 angles, float delay)
    {
        m_Sprite = sprite;
        m_Position = position;
        m_SizeDelta = sizeDelta;
        m_Angles = angles;
        m_LoadDelay = delay;
    }

    public Sprite? Sprite => m_Sprite;

    /// <summary>The anchored position on the page; z is not used.</summary>
    public Vector3 Position => m_Position;

    public Vector2 SizeDelta => m_SizeDelta;
    public Vector3 Angles => m_Angles;

    /// <summary>The wait before the strip is shown, in seconds.</summary>
    public float LoadDelay => m_LoadDelay;

    public EStoryEnterAnimation EnterAnimation => m_EnterAnimation;

    /// <summary>How far away a slide starts; 0 stands for 150.</summary>
    public float PositionOffset => m_PositionOffset;

    public bool HorizontalSlide => m_HorizontalSlide;

    /// <summary>The scale at which a pop-in starts.</summary>
    public float StartScale => m_StartScale;

    /// <summary>The strength of a shake; 0 stands for 20.</summary>
    public float ShakeIntesivity => m_ShakeIntesivity;

    /// <summary>The length of the entry animation; 0 stands for 0.4 s.</summary>
    public float AnimationDuration => m_AnimationDuration;

    public bool PlayAmbience => m_PlayAmbience;
    public EStoryAmbience AmbienceSFX => m_AmbienceSFX;
    public bool StopAmbience => m_StopAmbience;

    /// <summary>The fade-out of the stopped ambience; 0 stands for 0.2 s.</summary>
    public float AmbienceFadeout => m_AmbienceFadeout;

    /// <summary>The audio id of the strip's sound; empty when it has none.</summary>
    public string GetSFXID() => m_StoryWorld switch
    {
        EStoryWorld.World2 => IdOf(m_StoryW2Sfx),
        EStoryWorld.World3 => IdOf(m_StoryW3Sfx),
        EStoryWorld.World4 => IdOf(m_StoryW4Sfx),
        EStoryWorld.World5 => IdOf(m_StoryW5Sfx),
        EStoryWorld.World6 => IdOf(m_StoryW6Sfx),
        EStoryWorld.World7 => IdOf(m_StoryW7Sfx),
        EStoryWorld.World8 => IdOf(m_StoryW8Sfx),
        _ => IdOf(m_StoryW1Sfx),
    };

    private static string IdOf<T>(T sound) where T : struct, Enum =>
        EqualityComparer<T>.Default.Equals(sound, default) ? "" : SoundIds<T>.Of(sound);

    /// <summary>The ids of one world's strip sounds, named once, so that a strip's sound makes no garbage.</summary>
    private static class SoundIds<T> where T : struct, Enum
    {
        private static readonly Dictionary<T, string> s_Ids =
            Enum.GetValues<T>().Distinct().ToDictionary(sound => sound, sound => sound.ToString());

        public static string Of(T sound) => s_Ids.GetValueOrDefault(sound) ?? sound.ToString();
    }
}
