namespace Tovrana;

/// <summary>The look of a world, or of one level that overrides it: field, markers, units, comics and map.</summary>
public sealed class WorldPaletteData : DataAsset
{
    // Field and backdrop.
    public Color BackgroundColor = Color.White;
    public Color FirstGroundColor = Color.White;
    public Color SecondGroundColor = Color.Black;
    public Color GridColor;
    public Color RockColor;
    public Color GrassColor;
    public Color BushColor;
    public Color DecorationMaskColor;
    public DecorationAssetsList? DecorationAssetsList;
    public GroundDetailDecoration? GroundDetailTemplate;
    public Sprite? PavementSprite;
    public Material? FieldMaterial;
    public Sprite? DecorationSpriteLeft;
    public Sprite? DecorationSpriteRight;

    // Markers, paths and the kick line.
    public Color NormalMarkerColor = Color.White;
    public Color DisabledMarkerColor = Color.Grey;
    public Color GoalMarkerColor = Color.Red;
    public Color PathColor;
    public Color SecondaryPathColor;
    public Color AirKickInnerColor = Color.White;
    public Color AirKickOuterColor = Color.White;
    public Color DisabledKickInnerColor = Color.White;
    public Color DisabledKickOuterColor = Color.White;

    // Units.
    public Color AccessoriesColor = Color.Blue;
    public Color EnemiesAccessoriesColor = Color.Red;
    public Color MudColor = Color.White;
    public Color MoleHoleMarkerColor = Color.White;
    public Color MoleColorBlindMarkerColor = Color.White;
    public List<Color> MoleLidColors = [];
    public List<Color> MoleLidColorBlindColors = [];

    // The game's interface.
    public Color ButtonBackgroundColor = Color.Cyan;
    public Color ButtonIconColor = Color.Black;
    public Color FailComicBGColor;

    // The level map.
    public Color MenuFieldLinesColor;
    public Color MenuWorldChangeArrowColor;
    public Color MenuCornerBGColor;
    public Color WorldBLabelColor;
    public Color LockedOuterColor;
    public Color LockedInnerColor;
    public Color LockedTextColor;
    public Color LockedBonusColor;
    public Color UnlockedOuterColor;
    public Color UnlockedInnerColor;
    public Color UnlockedTextColor;
    public Color UnlockedBonusColor;
    public Color CompletedOuterColor;
    public Color CompletedInnerColor;
    public Color CompletedTextColor;
    public Color CompletedBonusColor;
    public Color LevelCompleteMarkColor;

    internal bool m_AreAccessoriesOn;

    public bool AreAccessoriesOn => m_AreAccessoriesOn;

    /// <summary>
    /// One of the world's own ground pictures, named like its pavement: "farm/ground" gives "farm/stripes" for
    /// "stripes". Null when the world has no pavement or no such picture.
    /// </summary>
    public Sprite? FindGroundSprite(string part)
    {
        string? pavement = PavementSprite?.Name;
        int slash = pavement?.LastIndexOf('/') ?? -1;
        return slash < 0 ? null : Engine.Sprites.Find($"{pavement![..slash]}/{part}");
    }
}
