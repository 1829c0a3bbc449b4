/*
 * Lays out and animates a picture made of several images under one scaled body. SetValues comes
 * first: it fills the sprites, tints and the start and final position of each moving image, and
 * leaves the body at scale 0. Animate then switches the body on and raises two flags, which Update
 * works through in turn, PopUp before Drift. StopAnimation hides the body and ends the
 * reservation, whatever phase is running. Initialization has to come before all of these, as it
 * records the layout positions that the fallback uses.
 */
namespace Tovrana;

/// <summary>
/// The fail comic's picture: the dog at fault and what it ran into, over a background chosen for the failure. It pops
/// up, plays the other animal's sound, then lets its figures drift apart for 12 s and rests until it is stopped. The
/// pictures and their places come from the record of what was run into; whatever is missing falls back.
/// </summary>
public sealed class UIComicStrip : AUIBehaviour
{
    public const float POP_UP_TIMESTAMP = 0.6f;
    public const float UNIT_PARALAX_TIMESTAMP = 12f;

    /// <summary>How far into the pop-up the collision is heard.</summary>
    public const float SOUND_RATIO = 0.1f;

    private static readonly Vector3 s_HiddenScale = Vector3.Zero;
    private static readonly Vector3 s_ShownScale = Vector3.One;

    /// <summary>A layout reference that nothing reads.</summary>
    internal Transform? m_BackgroundFade;

    internal Image? m_BG;
    internal Image? m_BGColor;
    internal Image? m_ExtraBG;
    internal Image? m_PlayerUnit;
    internal Image? m_PlayerUnitAccessory;
    internal Image? m_CollisionUnit;
    internal Image? m_CollisionUnitAccessory;
    internal Image? m_ExtraActor;

    /// <summary>The whole panel that pops up; inactive while no comic runs.</summary>
    internal RectTransform? m_Body;
    internal Curve m_PopUpCurve = Curve.EaseOut;
    internal Curve m_UnitParalaxCurve = Curve.EaseOut;
    internal Sprite? m_FallbackBackgroundSprite;
    internal Sprite? m_FallbackPlayerSprite;
    internal Sprite? m_FallbackCollisioSprite;

    private EEnemySFX m_CollisionSFX;
    /// <summary>
    /// Cleared by SetValues and not by Animate, so each layout is heard at most once.
    /// </summary>
    private bool m_PlayedSound;
    private bool m_AnimatePopUp;
    private bool m_AnimateUnitParalax;
    private float m_PopUpTimer;
    private float m_ParalaxTimer;

    /// <summary>Where the figures stand when laid out without a record.</summary>
    private Vector2 m_DefaultPlayerPosition;
    private Vector2 m_DefaultCollisionPosition;
    /// <summary>
    /// Each start and final pair is the path of one image; PlaceFigures blends between the two, and
    /// equal values keep the image still.
    /// </summary>
    private Vector2 m_PlayerUnitStartPosition;
    private Vector2 m_PlayerUnitFinalPosition;
    private Vector2 m_CollisionUnitStartPosition;
    private Vector2 m_CollisionUnitFinalPosition;
    private Vector2 m_ExtraActorStartPosition;
    private Vector2 m_ExtraActorFinalPosition;
    private Vector2 m_ExtraBGStartPosition;
    private Vector2 m_ExtraBGFinalPosition;

    /// <summary>Whether a fail step owns the strip.</summary>
    public bool IsReserved { get; private set; }

    public bool IsPoppingUp => m_AnimatePopUp;
    public bool IsDrifting => m_AnimateUnitParalax;
    public EEnemySFX CollisionSFX => m_CollisionSFX;
    public RectTransform? Body => m_Body;
    public Image? BG => m_BG;
    public Image? BGColor => m_BGColor;
    public Image? ExtraBG => m_ExtraBG;
    public Image? PlayerUnit => m_PlayerUnit;
    public Image? PlayerUnitAccessory => m_PlayerUnitAccessory;
    public Image? CollisionUnit => m_CollisionUnit;
    public Image? CollisionUnitAccessory => m_CollisionUnitAccessory;
    public Image? ExtraActor => m_ExtraActor;

    /// <summary>
    /// Marks the strip as taken and no more; a caller has to look at IsReserved before using it.
    /// </summary>
    public void Reserve() => IsReserved = true;

    /// <summary>Lays the comic out; the body stays at scale 0, so nothing shows yet.</summary>
    public void SetValues(PlayerUnit? playerUnit, AUnit? collisionUnit, Vector3 failPosition, EActionResult result)
    {
        LevelManager? levels = LevelManager.Current;
        // With no level manager or no palette, a default palette stands in, so the code below need
        // not test for null.
        WorldPaletteData palette = levels?.GetCurrentWorldPalette() ?? new WorldPaletteData();
        m_PlayerUnitAccessory?.Color = palette.AccessoriesColor;
        // A dog that ran into another dog gives both the same accessory colour; anything else
        // takes the enemies' colour. The full type name keeps it apart from this class's
        // PlayerUnit property.
        m_CollisionUnitAccessory?.Color =
            collisionUnit is Tovrana.PlayerUnit ? palette.AccessoriesColor : palette.EnemiesAccessoriesColor;
        m_Body?.LocalScale = s_HiddenScale;

        ComicStripData? record = collisionUnit?.GetComicStripData(result);
        // Has to run before SetSprite, which can hide an accessory that has no sprite but does not
        // show one that has.
        m_CollisionUnitAccessory.SetShown(palette.AreAccessoriesOn);
        m_CollisionSFX = collisionUnit?.GetCollisionSFX() ?? EEnemySFX.None;
        m_PlayedSound = false;
        // An earlier record without a plate sprite may have hidden the plate, and SetSprite would
        // not switch it back on.
        if (m_BGColor != null && !m_BGColor.SceneObject.ActiveSelf)
        {
            m_BGColor.SceneObject.SetActive(true);
        }

        Sprite? response = playerUnit?.GetActionResponseSprite(result);
        Sprite? responseAccessory = playerUnit?.GetActionResponseSpriteAccessorie(result);
        if (playerUnit != null)
        {
            m_PlayerUnitAccessory.SetShown(palette.AreAccessoriesOn);
        }

        // Also the path taken when there is no collision unit at all, since the record is then
        // null.
        if (record == null)
        {
            LayOutFallback(response, responseAccessory, palette);
            return;
        }

        // The background and the two main figures must show, so they have fallbacks; the other
        // images are optional and are hidden when their sprite is missing.
        SetSprite(record.BGSprite, m_BG, m_FallbackBackgroundSprite, mustShow: true);
        SetSprite(record.BGColor, m_BGColor, null, mustShow: false);
        SetSprite(record.ExtraBGSprite, m_ExtraBG, null, mustShow: false);
        SetSprite(record.UnitSprite, m_CollisionUnit, m_FallbackCollisioSprite, mustShow: true);
        SetSprite(record.UnitAccessorySprite, m_CollisionUnitAccessory, null, mustShow: false);
        SetSprite(response, m_PlayerUnit, m_FallbackPlayerSprite, mustShow: true);
        SetSprite(responseAccessory, m_PlayerUnitAccessory, null, mustShow: false);
        SetSprite(record.ExtraActorSprite, m_ExtraActor, null, mustShow: false);

        // White is written when the palette is not wanted, which clears a bush tint left by an
        // earlier comic.
        m_CollisionUnit?.Color = record.GetColorFromPalette ? palette.BushColor : Color.White;
        m_BGColor?.Color = palette.FailComicBGColor;

        (record.IsPlayerOnTop ? m_PlayerUnit : m_CollisionUnit)?.Transform.SiblingIndex = int.MaxValue;
        // Moved to the end after the chosen figure, so the extra actor is drawn over it.
        if (record.IsExtraActorOn)
        {
            m_ExtraActor?.Transform.SiblingIndex = int.MaxValue;
        }

        Mirror(m_PlayerUnit, record.IsPlayerLookingLeft);
        Mirror(m_CollisionUnit, record.IsCollisionLookingLeft);

        (m_CollisionUnitStartPosition, m_CollisionUnitFinalPosition) =
            (record.CollisionStartPosition.AsVector2(), record.CollisionFinalPosition.AsVector2());
        m_CollisionUnit?.RectTransform.SizeDelta = record.CollisionSizeDelta;
        (m_PlayerUnitStartPosition, m_PlayerUnitFinalPosition) =
            (record.PlayerStartPosition.AsVector2(), record.PlayerFinalPosition.AsVector2());
        m_PlayerUnit?.RectTransform.SizeDelta = record.PlayerSizeDelta;
        (m_ExtraActorStartPosition, m_ExtraActorFinalPosition) =
            (record.ExtraActorStartPosition.AsVector2(), record.ExtraActorFinalPosition.AsVector2());
        m_ExtraActor?.RectTransform.SizeDelta = record.ExtraActorSizeDelta;
        (m_ExtraBGStartPosition, m_ExtraBGFinalPosition) =
            (record.ExtraBGStartPosition.AsVector2(), record.ExtraBGFinalPosition.AsVector2());
        // Needs the position pairs set above. The figures stand at their starts through the whole
        // pop-up, because the drift has not begun.
        PlaceFigures(0f);

        // The record's switches come after SetSprite and have the last word; they also bring back
        // images that an earlier comic hid.
        m_PlayerUnit.SetShown(record.IsPlayerActorOn);
        m_ExtraBG.SetShown(record.IsExtraBGOn);
        m_ExtraActor.SetShown(record.IsExtraActorOn);
    }

    /// <summary>Pops the body up from nothing; the drift follows.</summary>
    public void Animate()
    {
        // Both flags go up together, but Update does not reach the drift until the pop-up flag
        // falls, so the drift timer waits at 0.
        m_AnimatePopUp = m_AnimateUnitParalax = true;
        m_PopUpTimer = m_ParalaxTimer = 0f;
        if (m_Body != null)
        {
            // The body becomes active and gets scale 0 in the same call, so it is not drawn at
            // full size before the first step.
            m_Body.SceneObject.SetActive(true);
            m_Body.LocalScale = s_HiddenScale;
        }
    }

    /// <summary>Takes the comic away at once and frees the strip.</summary>
    public void StopAnimation()
    {
        m_Body.SetShown(false);
        IsReserved = false;
        m_AnimatePopUp = m_AnimateUnitParalax = false;
    }

    /// <summary>Nothing calls it: the two figures back at their start, the body at the origin.</summary>
    public void ResetPositions()
    {
        Place(m_PlayerUnit, m_PlayerUnitStartPosition);
        Place(m_CollisionUnit, m_CollisionUnitStartPosition);
        m_Body?.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Progress outside 0 to 1 is clamped, so a figure stays between its two points: from X 10 to X
    /// 30, 0.5 gives 20 and 1.4 gives 30.
    /// </summary>
    public static Vector3 LerpVector(Vector2 start, Vector2 final, float t) =>
        new(start + (final - start) * MathEx.Clamp01(t), 0f);

    /// <summary>
    /// A missing sprite shows the fallback when it must show, and hides the image when it need not; a present one is
    /// put on the image, which keeps its active state.
    /// </summary>
    public static void SetSprite(Sprite? sprite, Image? image, Sprite? fallback, bool mustShow)
    {
        if (image == null)
        {
            return;
        }

        if (sprite == null)
        {
            image.SceneObject.SetActive(mustShow);
            if (mustShow)
            {
                image.Sprite = fallback;
            }

            return;
        }

        image.Sprite = sprite;
    }

    protected override void HandleInitialization()
    {
        m_Body.SetShown(false);
        m_AnimatePopUp = m_AnimateUnitParalax = false;
        // Has to read the layout before SetValues moves the images, or the fallback would take a
        // comic's positions as its defaults.
        SetDefaultPositions();
    }

    protected override void Update()
    {
        base.Update();
        if (m_AnimatePopUp)
        {
            PopUp();
        }
        else if (m_AnimateUnitParalax)
        {
            Drift();
        }
    }

    private void SetDefaultPositions()
    {
        m_PlayerUnitStartPosition = m_PlayerUnitFinalPosition = m_DefaultPlayerPosition =
            m_PlayerUnit?.RectTransform.AnchoredPosition ?? Vector2.Zero;
        m_CollisionUnitStartPosition = m_CollisionUnitFinalPosition = m_DefaultCollisionPosition =
            m_CollisionUnit?.RectTransform.AnchoredPosition ?? Vector2.Zero;
    }

    /// <summary>With no record for the failure: the fallback pictures, standing still where the layout put them.</summary>
    private void LayOutFallback(Sprite? response, Sprite? responseAccessory, WorldPaletteData palette)
    {
        // A null sprite is passed on purpose: SetSprite then shows the fallback or hides the
        // image, depending on mustShow.
        SetSprite(null, m_BG, m_FallbackBackgroundSprite, mustShow: true);
        SetSprite(null, m_ExtraBG, null, mustShow: false);
        SetSprite(null, m_CollisionUnit, m_FallbackCollisioSprite, mustShow: true);
        SetSprite(null, m_CollisionUnitAccessory, null, mustShow: false);
        SetSprite(response, m_PlayerUnit, m_FallbackPlayerSprite, mustShow: true);
        SetSprite(responseAccessory, m_PlayerUnitAccessory, null, mustShow: false);
        SetSprite(null, m_ExtraActor, null, mustShow: false);
        // A record may have hidden the dog, and SetSprite does not show the image when the
        // response sprite exists.
        m_PlayerUnit.SetShown(true);
        m_CollisionUnit?.Color = Color.White;
        m_BGColor?.Color = palette.FailComicBGColor;
        Mirror(m_PlayerUnit, false);
        Mirror(m_CollisionUnit, true);
        // Start and final are equal, so the drift runs its full time without moving the figures.
        // The pairs of the extra actor and extra background keep old values, which do not show
        // because both images are hidden above.
        m_PlayerUnitStartPosition = m_PlayerUnitFinalPosition = m_DefaultPlayerPosition;
        m_CollisionUnitStartPosition = m_CollisionUnitFinalPosition = m_DefaultCollisionPosition;
        PlaceFigures(0f);
    }

    private void PopUp()
    {
        if (m_PopUpTimer >= POP_UP_TIMESTAMP)
        {
            m_AnimatePopUp = false;
            // Sets exact full size whatever the curve ended on. The drift starts on the next
            // frame.
            m_Body?.LocalScale = s_ShownScale;
            return;
        }

        // The sound is due once the timer has reached 0.1 * 0.6 = 0.06 s. The flag is set even for
        // None, so the test passes once per layout.
        if (m_PopUpTimer / POP_UP_TIMESTAMP >= SOUND_RATIO && !m_PlayedSound)
        {
            m_PlayedSound = true;
            if (m_CollisionSFX != EEnemySFX.None)
            {
                AppManager.Instance.Audio.PlayEnemySFX(m_CollisionSFX);
            }
        }

        m_PopUpTimer += Clock.DeltaTime;
        // The curve's value is not clamped here, so a curve that rises above 1 makes the body
        // overshoot before it settles.
        m_Body?.LocalScale = new Vector3(m_PopUpCurve.Evaluate(m_PopUpTimer / POP_UP_TIMESTAMP));
    }

    private void Drift()
    {
        if (m_ParalaxTimer >= UNIT_PARALAX_TIMESTAMP)
        {
            m_AnimateUnitParalax = false;
            // Puts the images exactly on their final points, then leaves them there with both
            // flags down until StopAnimation.
            PlaceFigures(1f);
            return;
        }

        m_ParalaxTimer += Clock.DeltaTime;
        // After 6 s the curve is read at 0.5, and its clamped result is the share of the path
        // covered.
        PlaceFigures(MathEx.Clamp01(m_UnitParalaxCurve.Evaluate(m_ParalaxTimer / UNIT_PARALAX_TIMESTAMP)));
    }

    private void PlaceFigures(float t)
    {
        Place(m_PlayerUnit, LerpVector(m_PlayerUnitStartPosition, m_PlayerUnitFinalPosition, t).AsVector2());
        Place(m_CollisionUnit, LerpVector(m_CollisionUnitStartPosition, m_CollisionUnitFinalPosition, t).AsVector2());
        Place(m_ExtraActor, LerpVector(m_ExtraActorStartPosition, m_ExtraActorFinalPosition, t).AsVector2());
        Place(m_ExtraBG, LerpVector(m_ExtraBGStartPosition, m_ExtraBGFinalPosition, t).AsVector2());
    }

    private static void Place(Image? image, Vector2 position) => image?.RectTransform.LocalPosition = new(position, 0f);

    private static void Mirror(Image? image, bool lookingLeft)
    {
        if (image != null)
        {
            Vector3 scale = image.Transform.LocalScale;
            // X is set to -1 or 1 and not multiplied, so laying out the same side twice does not
            // flip the image back; Y and Z are kept.
            image.Transform.LocalScale = scale with { X = lookingLeft ? -1f : 1f };
        }
    }
}
