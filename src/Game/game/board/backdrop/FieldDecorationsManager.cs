namespace Tovrana;

/// <summary>Dresses the surroundings of each level from two layouts, in the look of the level's world.</summary>
public sealed class FieldDecorationsManager : CachedComponent
{
    public const string BACKGROUND_DECORATION_NAME = "BG_DEC_DATA";
    public const string GROUND_DECORATION_NAME = "GROUND_DEC_DATA";

    /// <summary>How near the pitch lines a ground detail may stand.</summary>
    private const float DETAIL_CLEARANCE = 0.25f;

    /// <summary>How near the pitch lines scenery may stand behind the field, and how near beside it.</summary>
    private const float BACK_CLEARANCE = 0.7f;
    private const float SIDE_CLEARANCE = 1.4f;

    internal Transform m_BackgroundDecorationDir = null!;
    internal Transform m_GroundDecorationDir = null!;
    internal DecorationAssetsList? m_BGDecorationTemplates;
    internal GroundDetailDecoration? m_GroundDecorationsTemplate;
    internal FieldDecorationData? m_BackgroundDecorationData;
    internal FieldDecorationData? m_GroundDecorationData;
    internal SpriteRenderer? m_DecorationsMask;

    /// <summary>
    /// How far beyond the centres of the field's first and last rows the rough behind the goal reaches: to where the
    /// long grass of the top and bottom edges is whole, so that the three meet at the corners and barely overlap.
    /// </summary>
    internal Vector2 m_MaskReach;

    private readonly List<DecorationObject> m_BackgroundDecorations = [];
    private readonly List<DecorationObject> m_GroundDecorations = [];
    private LevelSelectData? m_SelectData;

    public IReadOnlyList<DecorationObject> BackgroundDecorations => m_BackgroundDecorations;
    public IReadOnlyList<DecorationObject> GroundDecorations => m_GroundDecorations;

    public void Initialize() => m_SelectData = AppManager.Instance.Game?.LevelSelectData;

    /// <summary>Rebuilds the backdrop, whether or not the world changed.</summary>
    public void LoadDecorations(Level level, bool worldChange)
    {
        MoveOrigin(Vector3.Zero);
        UnloadDecorations(m_BackgroundDecorations);
        UnloadDecorations(m_GroundDecorations);

        WorldData? world = m_SelectData?.GetWorld(level.Data);
        if (world?.Palette is { } palette)
        {
            m_BGDecorationTemplates = palette.DecorationAssetsList;
            m_GroundDecorationsTemplate = palette.GroundDetailTemplate;
            m_DecorationsMask?.Color = palette.DecorationMaskColor;
        }

        LoadBackgroundDecorations();
        LoadGroundDecoration(world?.GetLevelIndex(level.Data) ?? 0);
        if (level.GetGoalTile() is { } goal)
        {
            MoveOrigin(new Vector3(level.XSize - 1.5f, 0, goal.Transform.Position.Z + 1));
        }

        FitMask(level);

        // Nothing tall may stand in front of the field, so for scenery the clearing has no near end.
        KeepClear(m_BackgroundDecorations, level, SIDE_CLEARANCE, BACK_CLEARANCE, float.PositiveInfinity);
        KeepClear(m_GroundDecorations, level, DETAIL_CLEARANCE, DETAIL_CLEARANCE, 2 * DETAIL_CLEARANCE);
    }

    private static void UnloadDecorations(List<DecorationObject> decorations)
    {
        decorations.ForEach(static decoration => decoration.SceneObject.Destroy());
        decorations.Clear();
    }

    /// <summary>Hides what would stand on the pitch: the same layouts serve fields of every size.</summary>
    private static void KeepClear(List<DecorationObject> decorations, Level level, float side, float back, float front)
    {
        Vector3 farLeft = level.Tiles[0, 0].Transform.Position + new Vector3(0.5f - side, 0, back - 0.5f);
        Vector3 nearRight = level.Tiles[level.XSize - 1, level.YSize - 1].Transform.Position
            + new Vector3(side - 0.5f, 0, 0.5f - front);
        foreach (DecorationObject decoration in decorations)
        {
            Vector3 at = decoration.Transform.Position;
            decoration.SetShown(at.X <= farLeft.X || at.X >= nearRight.X || at.Z >= farLeft.Z || at.Z <= nearRight.Z);
        }
    }

    private static T Place<T>(T template, DecorationObjectData entry, Transform dir, List<DecorationObject> list)
        where T : DecorationObject
    {
        T decoration = template.Instantiate(dir);
        decoration.Transform.Position = entry.Position;
        list.Add(decoration);
        return decoration;
    }

    private void LoadBackgroundDecorations()
    {
        foreach (DecorationObjectData entry in m_BackgroundDecorationData?.DecorationObjects ?? [])
        {
            if (m_BGDecorationTemplates?.Templates.GetValueOrDefault(entry.DecorationType) is { } template)
            {
                Place(template, entry, m_BackgroundDecorationDir, m_BackgroundDecorations);
            }
        }
    }

    private void LoadGroundDecoration(int seed)
    {
        if (m_GroundDecorationsTemplate == null || m_GroundDecorationData == null)
        {
            return;
        }

        foreach ((int i, DecorationObjectData entry) in m_GroundDecorationData.DecorationObjects.Index())
        {
            Place(m_GroundDecorationsTemplate, entry, m_GroundDecorationDir, m_GroundDecorations).Initialize(seed + i);
        }
    }

    private void FitMask(Level level)
    {
        if (m_DecorationsMask is not { Sprite: { } sprite } mask)
        {
            return;
        }

        float top = level.Tiles[0, 0].Transform.Position.Z + m_MaskReach.X;
        float bottom = level.Tiles[0, level.YSize - 1].Transform.Position.Z - m_MaskReach.Y;
        mask.Transform.Position = mask.Transform.Position with { Z = (top + bottom) / 2 };
        mask.TiledSize = new Vector2(sprite.Bounds.Width, top - bottom);
    }

    private void MoveOrigin(Vector3 origin)
    {
        m_DecorationsMask?.Transform.SetLocalPosX(origin.X);
        m_BackgroundDecorationDir.LocalPosition = origin;
        m_GroundDecorationDir.LocalPosition = origin;
    }
}
