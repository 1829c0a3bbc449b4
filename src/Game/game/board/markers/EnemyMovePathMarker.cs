/*
 * Shows the part of an enemy's route that crosses one tile by turning on one ready-made renderer
 * out of several lists. SetPathSprite compares the step into the tile with the step out of it to
 * choose an end, middle or turn piece, then makes that piece the main renderer. Colours come from
 * the palette and are applied to the whole set on initialization.
 */
namespace Tovrana;

/// <summary>
/// One tile's piece of an enemy's route. Each list holds the bull's pieces by direction or corner, then the bunny's;
/// a secondary piece is a second layer of the primary one at the same index.
/// </summary>
public sealed class EnemyMovePathMarker : StaticTileMarker
{
    /// <summary>
    /// Added to the bull's index to reach the bunny's piece: index 2 becomes 6.
    /// </summary>
    private const int BUNNY_OFFSET = 4;

    internal List<SpriteRenderer> m_EndSprites = [];
    internal List<SpriteRenderer> m_TurnSprites = [];
    internal List<SpriteRenderer> m_MidSprites = [];
    internal List<SpriteRenderer> m_SecondaryEndSprites = [];
    internal List<SpriteRenderer> m_SecondaryTurnSprites = [];
    internal List<SpriteRenderer> m_SecondaryMidSprites = [];

    /// <summary>The corner that joins two sides of a tile, given in either order.</summary>
    public static int GetTurnIndex(EDirection from, EDirection to) => (from, to) switch
    {
        (EDirection.Up, EDirection.Right) or (EDirection.Right, EDirection.Up) => 1,
        (EDirection.Left, EDirection.Down) or (EDirection.Down, EDirection.Left) => 2,
        (EDirection.Up, EDirection.Left) or (EDirection.Left, EDirection.Up) => 3,
        _ => 0,
    };

    /// <summary>
    /// An end piece is picked by the direction pointing away from the rest of the route: a start
    /// that leaves Right uses the Left piece, a finish entered going Right uses the Right one.
    /// </summary>
    public void SetPathSprite(ATile? prev, ATile current, ATile? next, bool isBunny)
    {
        EDirection entering = prev == null ? EDirection.None : DirectionHelper.GetDirectionFromTwoTiles(prev, current);
        // A turn joins the side come from and the side left by: entering Right and leaving Up
        // gives the corner of Left and Up, index 3.
        EDirection leaving = next == null ? EDirection.None : DirectionHelper.GetDirectionFromTwoTiles(current, next);
        (List<SpriteRenderer> pieces, int index) = (entering, leaving) switch
        {
            (EDirection.None, _) => (m_EndSprites, (int)DirectionHelper.GetOppositeDirection(leaving)),
            (_, EDirection.None) => (m_EndSprites, (int)entering),
            _ when entering == leaving => (m_MidSprites, (int)entering),
            _ => (m_TurnSprites, GetTurnIndex(DirectionHelper.GetOppositeDirection(entering), leaving)),
        };

        // The sign is tested before the offset is added, because -1 + 4 would pick slot 3, a
        // bull's piece.
        if (index >= 0 && pieces.At(isBunny ? BUNNY_OFFSET + index : index) is { } piece)
        {
            // From here the base class's SetActive and SetColor reach this piece, and no longer
            // one chosen before it.
            m_MainRenderer = piece;
            piece.SetShown(true);
        }
    }

    public void SetPathColor()
    {
        if (m_Palette != null)
        {
            Tint(m_Palette.PathColor, m_MidSprites, m_TurnSprites, m_EndSprites);
            Tint(m_Palette.SecondaryPathColor, m_SecondaryMidSprites, m_SecondaryTurnSprites, m_SecondaryEndSprites);
        }
    }

    protected override void HandleInitialization() => SetPathColor();

    private static void Tint(Color color, params ReadOnlySpan<List<SpriteRenderer>> lists)
    {
        foreach (List<SpriteRenderer> pieces in lists)
        {
            foreach (SpriteRenderer piece in pieces)
            {
                piece.Color = color;
            }
        }
    }
}
