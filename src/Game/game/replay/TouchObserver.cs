namespace Tovrana;

/// <summary>
/// Watches requests played through a <see cref="PlayScript"/> and notes the kinds of enemy they meet, reading where
/// the units stand before and after each request and each way the rules queue a kick along.
/// </summary>
/// <remarks>
/// A step meets the enemies on its target tile and on the tile the dog ends on (after a slide); a step after which
/// the dog stands where it stood is blocked by the enemy on its target. A kick meets those on the tiles of its way
/// after the kicker, up to where the ball was sent on from (where the next way starts, when it lies on this one) or,
/// on the last way, where the ball comes to rest (the whole way when it rests off it). A ball that rests short of
/// the way's end is blocked by the enemy on the next tile (a rolled ball that rests loose at the way's end, by the
/// one on the tile past it). Only enemies count; a dog is no kind here.
/// </remarks>
public sealed class TouchObserver : IDisposable
{
    private readonly LevelManager m_Levels;
    private readonly LevelPlayMoveUnitState m_Turn;
    private readonly ActionManager m_Actions;
    private readonly Dictionary<EUnitType, ETouch> m_Touches = [];
    private readonly List<(EUnitType Kind, ATile? Tile)> m_Before = [];
    /// <summary>
    /// The ways the last kick was queued along: its own, then each one an enemy sent the ball on along.
    /// </summary>
    private readonly List<List<ATile>> m_KickWays = [];

    public TouchObserver(GameManager game, PlayScript script)
    {
        m_Levels = game.LevelMgr;
        m_Turn = script.Play.MoveUnitState;
        m_Actions = game.ActionMgr ?? throw new InvalidOperationException("The game scene has no action manager");
        m_Actions.OnKickQueued.AddListener(HandleKickQueued);
    }

    /// <summary>Every kind met so far, and how.</summary>
    public IReadOnlyDictionary<EUnitType, ETouch> Touches => m_Touches;

    public void Clear() => m_Touches.Clear();

    /// <summary>Plays the request and notes what it meets; the request's answer.</summary>
    public bool Play(PlayScript script, PlayRequest request)
    {
        Level? level = m_Levels.CurrentLevel;
        if (level == null || request.Type is not (EPlayRequest.Step or EPlayRequest.Kick))
        {
            return script.Request(request);
        }

        m_Before.Clear();
        foreach (AEnemyUnit enemy in level.EnemyUnits)
        {
            m_Before.Add((enemy.Data.Type, TileOf(enemy)));
        }

        PlayerUnit? dog = m_Levels.CurrentUnit;
        ATile? start = dog?.CurrentTile;
        ATile? target = request.Type == EPlayRequest.Step
            ? level.GetTileInDirection(m_Turn.PathEnd, request.Direction)
            : null;
        m_KickWays.Clear();
        bool isTaken = script.Request(request);
        if (!isTaken)
        {
            return false;
        }

        if (request.Type == EPlayRequest.Step)
        {
            ATile? end = dog?.CurrentTile;
            if (end == start)
            {
                Note(target, ETouch.BlockedBy);
            }
            else
            {
                Note(target, ETouch.StepsOnto);
                Note(end != target ? end : null, ETouch.StepsOnto);
            }
        }
        else
        {
            NoteKick(level, dog);
        }

        return true;
    }

    public void Dispose() => m_Actions.OnKickQueued.RemoveListener(HandleKickQueued);

    /// <summary>
    /// Each way up to where the ball went on from (where the next way starts, if that lies on it), the last one up to
    /// where the ball rests.
    /// </summary>
    private void NoteKick(Level level, PlayerUnit? kicker)
    {
        for (int i = 0; i < m_KickWays.Count; i++)
        {
            List<ATile> way = m_KickWays[i];
            bool isLast = i == m_KickWays.Count - 1;
            int rest = way.IndexOf(isLast ? level.Ball.CurrentTile! : m_KickWays[i + 1][0]);
            int end = rest < 0 ? way.Count - 1 : rest;
            for (int tile = 1; tile <= end; tile++)
            {
                Note(way[tile], ETouch.KicksOver);
            }

            if (!isLast || way.Count < 2)
            {
                continue;
            }

            if (rest >= 0 && rest + 1 < way.Count)
            {
                Note(way[rest + 1], ETouch.BlockedBy);
            }
            else if (rest == way.Count - 1 && kicker?.Data.KickType == EKickType.Ground
                && level.Ball.CurrentUnit == null)
            {
                // A rolled ball stops only against something: the kick was marked up to it.
                EDirection direction = DirectionHelper.GetDirectionFromTwoTiles(way[0], way[1]);
                Note(level.GetTileInDirection(way[^1], direction), ETouch.BlockedBy);
            }
        }
    }

    private static ATile? TileOf(AEnemyUnit enemy) =>
        enemy is AEnemyFieldUnit field ? field.GuardedTile : enemy.CurrentTile;

    private void Note(ATile? tile, ETouch touch)
    {
        if (tile == null)
        {
            return;
        }

        foreach ((EUnitType kind, ATile? at) in m_Before)
        {
            if (at == tile)
            {
                m_Touches[kind] = m_Touches.GetValueOrDefault(kind) | touch;
            }
        }
    }

    private void HandleKickQueued(List<ATile> way) => m_KickWays.Add([.. way]);
}
