namespace Tovrana;

// Which frame a unit shows, and its idle bounce.
public abstract partial class AUnit
{
    protected const float BOUNCE_Y_SCALE = 0.007f;
    protected const float BOUNCE_X_SCALE = 0.015f;

    /// <summary>The record whose sets the unit plays; <see cref="GetUnitSpritesData"/> chooses it.</summary>
    protected UnitSpritesData? m_Sprites;
    protected IReadOnlyList<Sprite> m_CurrentAnimationSprites = [];
    protected IReadOnlyList<Sprite> m_CurrentAccessoriesSprites = [];
    protected int m_CurrentSpriteIndex;
    protected EUnitAnimationState m_CurrentAnimationState;

    /// <summary>The frame at which the special animation starts, and to which it loops.</summary>
    protected virtual int m_SpecialSpriteStartIndex => 0;
    protected virtual float m_BounceYScale => BOUNCE_Y_SCALE;
    protected virtual float m_BounceXScale => BOUNCE_X_SCALE;

    /// <param name="ratio">How far the bounce has come, 0..1.</param>
    /// <param name="snap">Whether the next idle frame is due.</param>
    public virtual void UpdateIdleAnimation(float ratio, bool snap)
    {
        if (snap && m_CurrentAnimationState == EUnitAnimationState.Idle)
        {
            SetNextSprite(loop: true);
        }

        float squash = ViewExt.LerpVia(1f, 0f, 1f, ratio);
        m_Renderer?.Transform.LocalScale = new Vector3(1f + m_BounceXScale * squash, 1f - m_BounceYScale * squash, 1f);
    }

    /// <summary>Starts an animation, unless it is already playing and not forced.</summary>
    public virtual void SetFirstSprite(EUnitAnimationState state, bool force)
    {
        if (force || state != m_CurrentAnimationState)
        {
            m_CurrentAnimationState = state;
            m_CurrentSpriteIndex = state == EUnitAnimationState.Special ? m_SpecialSpriteStartIndex : 0;
            RefreshSprites();
        }
    }

    /// <summary>Changes the state without changing the picture.</summary>
    public void SetAnimationState(EUnitAnimationState state) => m_CurrentAnimationState = state;

    /// <summary>Steps to the next frame. Without <paramref name="loop"/>, the last frame stays on screen.</summary>
    public virtual void SetNextSprite(bool loop)
    {
        if (m_Sprites is not { m_IdleSprites.Count: > 0 })
        {
            Log.Warning($"{Name} is missing idle sprites.");
            return;
        }

        m_CurrentSpriteIndex++;
        if (loop || m_CurrentSpriteIndex < m_CurrentAnimationSprites.Count)
        {
            ShowCurrentSprite();
        }
    }

    /// <summary>A frame for the current facing; the first one past the end, and none of the goal celebration.</summary>
    public Sprite? GetSprite(EUnitAnimationState state, int index)
    {
        IReadOnlyList<Sprite> frames = state == EUnitAnimationState.Goal ? [] : GetBodyFrames(state);
        return frames.At(index) ?? frames.At(0);
    }

    /// <summary>The number of frames of the current state and facing.</summary>
    public float GetAnimationCount() => GetBodyFrames(m_CurrentAnimationState).Count;

    /// <summary>Sets <see cref="m_Sprites"/>.</summary>
    protected abstract void GetUnitSpritesData();

    private static ESpriteType SetOf(EUnitAnimationState state) => state switch
    {
        EUnitAnimationState.Move => ESpriteType.Move,
        EUnitAnimationState.Kick => ESpriteType.Kick,
        EUnitAnimationState.Special => ESpriteType.Special,
        EUnitAnimationState.Slide => ESpriteType.Slide,
        EUnitAnimationState.Turn => ESpriteType.Turn,
        EUnitAnimationState.TakeBall => ESpriteType.TakeBall,
        EUnitAnimationState.Goal => ESpriteType.Celerate,
        _ => ESpriteType.Idle,
    };

    private IReadOnlyList<Sprite> GetBodyFrames(EUnitAnimationState state) =>
        GetFacingFrames(m_Sprites?.FindBodySet(SetOf(state)));

    /// <summary>Left has no frames of its own: it shows the right ones mirrored.</summary>
    private IReadOnlyList<Sprite> GetFacingFrames(UnitDirectionalSprites? set) =>
        set?.GetValueOrDefault(LastDirection == EDirection.Left ? EDirection.Right : LastDirection)?.Sprites
        ?? (IReadOnlyList<Sprite>)[];

    private void RefreshSprites()
    {
        // A sliding unit wears its idle accessories.
        bool isSliding = m_CurrentAnimationState == EUnitAnimationState.Slide;
        ESpriteType accessories = isSliding ? ESpriteType.Idle : SetOf(m_CurrentAnimationState);
        m_CurrentAnimationSprites = GetBodyFrames(m_CurrentAnimationState);
        m_CurrentAccessoriesSprites = GetFacingFrames(m_Sprites?.FindAccessorySet(accessories));
        ShowCurrentSprite();
    }

    private void ShowCurrentSprite()
    {
        int count = m_CurrentAnimationSprites.Count;
        if (count == 0)
        {
            return;
        }

        bool startsLate = m_CurrentAnimationState == EUnitAnimationState.Special && m_SpecialSpriteStartIndex < count;
        int firstIndex = startsLate ? m_SpecialSpriteStartIndex : 0;
        if (m_CurrentSpriteIndex >= count)
        {
            m_CurrentSpriteIndex = firstIndex;
        }

        m_Renderer?.SetSprite(m_CurrentAnimationSprites[m_CurrentSpriteIndex]);
        if (m_CurrentAccessoriesSprites.At(m_CurrentSpriteIndex - firstIndex) is { } accessory)
        {
            m_Renderer?.SetAccessoriesSprite(accessory);
        }
    }
}
