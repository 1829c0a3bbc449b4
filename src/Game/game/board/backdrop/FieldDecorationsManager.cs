namespace Tovrana;

/// <summary>
/// Dresses the surroundings of each level from two layouts, in the look of the level's world. Scenery that a load
/// would make again from the same templates in the same places is kept and set back as it was made.
/// </summary>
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

    /// <summary>What each piece standing was made from, in the order made.</summary>
    private readonly List<Making> m_BackgroundMade = [];
    private readonly List<Making> m_GroundMade = [];

    private LevelSelectData? m_SelectData;

    /// <summary>The rough the scene was made with, for a world that draws none of its own.</summary>
    private Sprite? m_SceneMask;

    public IReadOnlyList<DecorationObject> BackgroundDecorations => m_BackgroundDecorations;
    public IReadOnlyList<DecorationObject> GroundDecorations => m_GroundDecorations;

    public void Initialize() => m_SelectData = AppManager.Instance.Game?.LevelSelectData;

    /// <summary>Dresses the backdrop for a level, whether or not the world changed.</summary>
    public void LoadDecorations(Level level, bool worldChange)
    {
        MoveOrigin(Vector3.Zero);
        WorldData? world = m_SelectData?.GetWorld(level.Data);
        if (world?.Palette is { } palette)
        {
            m_BGDecorationTemplates = palette.DecorationAssetsList;
            m_GroundDecorationsTemplate = palette.GroundDetailTemplate;
            if (m_DecorationsMask is { } mask)
            {
                m_SceneMask ??= mask.Sprite;
                mask.Color = palette.DecorationMaskColor;
                mask.Sprite = palette.FindGroundSprite("edge/right") ?? m_SceneMask;
            }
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

    private static void UnloadDecorations(List<DecorationObject> decorations, List<Making> made)
    {
        decorations.ForEach(static decoration => decoration.SceneObject.Destroy());
        decorations.Clear();
        made.Clear();
    }

    /// <summary>Whether the pieces standing are those the next makings would make, and are all still there.</summary>
    private static bool IsStanding(List<DecorationObject> decorations, List<Making> made, int count) =>
        count == made.Count && decorations.TrueForAll(static decoration => decoration.IsAlive());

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

    private static T Place<T>(T template, DecorationObjectData entry, Transform dir, List<DecorationObject> list,
        List<Making> made) where T : DecorationObject
    {
        T decoration = template.Instantiate(dir);
        decoration.Transform.Position = entry.Position;
        list.Add(decoration);
        made.Add(new Making(template, entry, entry.Position));
        return decoration;
    }

    private void LoadBackgroundDecorations()
    {
        if (IsStanding(m_BackgroundDecorations, m_BackgroundMade, CountSameBackground()))
        {
            foreach (DecorationObject decoration in m_BackgroundDecorations)
            {
                decoration.GetComponent<DecorationAnimator>()?.Restart();
            }

            return;
        }

        UnloadDecorations(m_BackgroundDecorations, m_BackgroundMade);
        foreach (DecorationObjectData entry in m_BackgroundDecorationData?.DecorationObjects ?? [])
        {
            if (m_BGDecorationTemplates?.Templates.GetValueOrDefault(entry.DecorationType) is { } template)
            {
                Place(template, entry, m_BackgroundDecorationDir, m_BackgroundDecorations, m_BackgroundMade);
            }
        }
    }

    /// <summary>How many of the pieces to make match those made, in order; -1 when one does not.</summary>
    private int CountSameBackground()
    {
        int count = 0;
        foreach (DecorationObjectData entry in m_BackgroundDecorationData?.DecorationObjects ?? [])
        {
            if (m_BGDecorationTemplates?.Templates.GetValueOrDefault(entry.DecorationType) is { } template)
            {
                var making = new Making(template, entry, entry.Position);
                if (count == m_BackgroundMade.Count || m_BackgroundMade[count] != making)
                {
                    return -1;
                }

                count++;
            }
        }

        return count;
    }

    private void LoadGroundDecoration(int seed)
    {
        if (m_GroundDecorationsTemplate is { } template && m_GroundDecorationData is { } data
            && IsStanding(m_GroundDecorations, m_GroundMade, CountSameGround(template, data)))
        {
            for (int i = 0; i < m_GroundDecorations.Count; i++)
            {
                ((GroundDetailDecoration)m_GroundDecorations[i]).Initialize(seed + i);
            }

            return;
        }

        UnloadDecorations(m_GroundDecorations, m_GroundMade);
        if (m_GroundDecorationsTemplate == null || m_GroundDecorationData == null)
        {
            return;
        }

        foreach ((int i, DecorationObjectData entry) in m_GroundDecorationData.DecorationObjects.Index())
        {
            Place(m_GroundDecorationsTemplate, entry, m_GroundDecorationDir, m_GroundDecorations, m_GroundMade)
                .Initialize(seed + i);
        }
    }

    /// <inheritdoc cref="CountSameBackground"/>
    private int CountSameGround(GroundDetailDecoration template, FieldDecorationData data)
    {
        List<DecorationObjectData> entries = data.DecorationObjects;
        if (entries.Count != m_GroundMade.Count)
        {
            return -1;
        }

        for (int i = 0; i < entries.Count; i++)
        {
            if (m_GroundMade[i] != new Making(template, entries[i], entries[i].Position))
            {
                return -1;
            }
        }

        return entries.Count;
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

    /// <summary>The template, the place and its position that a piece of scenery was made from.</summary>
    private readonly record struct Making(DecorationObject Template, DecorationObjectData Entry, Vector3 Position);
}
