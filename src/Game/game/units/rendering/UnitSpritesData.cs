/*
 * Holds one animal's pictures as plain data, with the animation frames kept in parallel body and
 * accessory sets. Callers pass an ESpriteType to GetSprites or GetAccessoriesSprites, which look
 * the set up through FindBodySet or FindAccessorySet and swap a missing match for a new empty one.
 * Portraits are a flat list without directions, so they go through the second GetSprites overload,
 * which is chosen by the type of the out argument. The read-only properties return the fields as
 * they are, so a later change to a field's list shows through them.
 */
namespace Tovrana;

/// <summary>Every picture of one animal, and for a dog its colours and the shape of its kick line.</summary>
public sealed class UnitSpritesData : DataAsset
{
    internal EDogType m_AnimalType;

    /// <summary>
    /// The sets start out empty instead of null, so an animal that lacks an animation yields a set
    /// without frames and callers can loop over it unchecked.
    /// </summary>
    internal UnitDirectionalSprites m_IdleSprites = [];
    internal UnitDirectionalSprites m_MoveSprites = [];
    internal UnitDirectionalSprites m_SlipperySprites = [];
    internal UnitDirectionalSprites m_KickSprites = [];
    internal UnitDirectionalSprites m_SpecialSprites = [];
    internal UnitDirectionalSprites m_TurnSprite = [];
    internal UnitDirectionalSprites m_TakeBallSprite = [];
    internal UnitDirectionalSprites m_GoalCelebrateSprites = [];

    /// <summary>
    /// These pair up with the body sets above, except that the slide has no accessory counterpart.
    /// </summary>
    internal UnitDirectionalSprites m_IdleAccessories = [];
    internal UnitDirectionalSprites m_MoveAccessories = [];
    internal UnitDirectionalSprites m_KickAccessories = [];
    internal UnitDirectionalSprites m_SpecialAccessories = [];
    internal UnitDirectionalSprites m_TurnAccessories = [];
    internal UnitDirectionalSprites m_TakeBallAccessories = [];
    internal UnitDirectionalSprites m_CelebrateAccessories = [];

    internal List<Sprite> m_PortraitSprites = [];
    internal Color m_PortraitBGColor;
    /// <summary>
    /// Stays null until it is assigned, unlike the lists around it, so a reader has to check it.
    /// </summary>
    internal Sprite? m_PortraitKickIcon;
    internal List<Sprite> m_WinSprites = [];
    internal List<Sprite> m_WinAccesorySprites = [];
    internal ActionContextComicStripDictionary m_ComicStripDictionary = [];
    internal ActionContextSpriteDictionary m_ActionResponseSprite = [];
    internal ActionContextSpriteDictionary m_ActionResponseAccessorySprite = [];

    internal List<Sprite> m_MarkerSpriteFrames = [];
    internal Sprite? m_MarkerBackgroundSprite;
    internal Color m_FirstColor;
    internal Color m_SecondColor;
    internal List<Vector2> m_LineSource = [];
    internal List<Vector2> m_PugDownLineSource = [];
    internal List<Vector2> m_BackupLineSource = [];
    internal List<Vector2> m_BackupDownLineSource = [];
    internal int m_GoalLineTrim;
    internal int m_UnitLineTrim;
    internal int m_LineOffset;
    internal int m_DownLineOffset;

    public UnitDirectionalSprites GoalCelebrateSprites => m_GoalCelebrateSprites;
    public Sprite? PortraitKickIcon => m_PortraitKickIcon;
    /// <summary>
    /// The same list object as the field, only typed as read-only: callers can't add through this
    /// type, but they do see frames added to the field later.
    /// </summary>
    public IReadOnlyList<Sprite> WinSprites => m_WinSprites;
    public IReadOnlyList<Sprite> WinAccessorySprite => m_WinAccesorySprites;
    public ActionContextComicStripDictionary ComicStripDictionary => m_ComicStripDictionary;
    public ActionContextSpriteDictionary ActionResponseSprite => m_ActionResponseSprite;
    public ActionContextSpriteDictionary ActionResponseAccessorySprite => m_ActionResponseAccessorySprite;
    public IReadOnlyList<Sprite> MarkerSpriteFrames => m_MarkerSpriteFrames;
    public Sprite? MarkerBackgroundSprite => m_MarkerBackgroundSprite;
    public Color FirstColor => m_FirstColor;
    public Color SecondColor => m_SecondColor;
    public IReadOnlyList<Vector2> LineSource => m_LineSource;
    public IReadOnlyList<Vector2> PugDownLineSource => m_PugDownLineSource;
    public IReadOnlyList<Vector2> BackupLineSource => m_BackupLineSource;
    public IReadOnlyList<Vector2> BackupDownLineSource => m_BackupDownLineSource;
    public int GoalLineTrim => m_GoalLineTrim;
    public int UnitLineTrim => m_UnitLineTrim;
    public int LineOffset => m_LineOffset;
    public int DownLineOffset => m_DownLineOffset;

    public Color GetBackgroundColor() => m_PortraitBGColor;

    /// <summary>The body frames of an animation; an empty set for anything else.</summary>
    public void GetSprites(ESpriteType type, out UnitDirectionalSprites sprites) => sprites = FindBodySet(type) ?? [];

    /// <summary>The portraits; an empty list for anything else.</summary>
    public void GetSprites(ESpriteType type, out List<Sprite> sprites) =>
        sprites = type == ESpriteType.Portrait ? m_PortraitSprites : [];

    /// <summary>The accessory frames of an animation; an empty set for the slide and for anything else.</summary>
    public void GetAccessoriesSprites(ESpriteType type, out UnitDirectionalSprites sprites) =>
        sprites = FindAccessorySet(type) ?? [];

    /// <summary>
    /// Null means that the type has no body set at all, as for ESpriteType.Portrait, whereas a
    /// known animation without frames gives its stored, empty set. GetSprites turns both into an
    /// empty result; code inside the assembly can call this method to tell them apart.
    /// </summary>
    internal UnitDirectionalSprites? FindBodySet(ESpriteType type) => type switch
    {
        ESpriteType.Idle => m_IdleSprites,
        ESpriteType.Move => m_MoveSprites,
        ESpriteType.Kick => m_KickSprites,
        ESpriteType.Special => m_SpecialSprites,
        ESpriteType.Slide => m_SlipperySprites,
        ESpriteType.Celerate => m_GoalCelebrateSprites,
        ESpriteType.Turn => m_TurnSprite,
        ESpriteType.TakeBall => m_TakeBallSprite,
        _ => null,
    };

    /// <summary>
    /// Differs from FindBodySet in one case: ESpriteType.Slide falls to the null arm here, while
    /// the body lookup gives m_SlipperySprites. The two switches are independent, and the discard
    /// arm keeps the compiler quiet, so a new animation has to be added to both or its accessories
    /// silently come out empty.
    /// </summary>
    internal UnitDirectionalSprites? FindAccessorySet(ESpriteType type) => type switch
    {
        ESpriteType.Idle => m_IdleAccessories,
        ESpriteType.Move => m_MoveAccessories,
        ESpriteType.Kick => m_KickAccessories,
        ESpriteType.Special => m_SpecialAccessories,
        ESpriteType.Celerate => m_CelebrateAccessories,
        ESpriteType.Turn => m_TurnAccessories,
        ESpriteType.TakeBall => m_TakeBallAccessories,
        _ => null,
    };
}
