namespace Tovrana;

/// <summary>
/// Watches requests played through a <see cref="PlayScript"/> and notes the kinds of enemy they meet, reading where
/// the units stand before and after each request and the kick's way as the turn hands it to the kick.
/// </summary>
/// <remarks>
/// A step meets the enemies on its target tile and on the tile the dog ends on (after a slide); a step after which
/// the dog stands where it stood is blocked by the enemy on its target. A kick meets those on the tiles of its way
/// after the kicker, up to where the ball comes to rest; a ball that comes to rest off the way was sent on, and meets
/// the whole way. A ball that rests short of the way's end is blocked by the enemy on the next tile (a rolled ball
/// that rests loose at the way's end, by the one on the tile past it). Only enemies count; a dog is no kind here.
/// </remarks>
public sealed class TouchObserver : IDisposable
{
    private readonly LevelManager m_Levels;
    private readonly LevelPlayMoveUnitState m_Turn;
    private readonly Dictionary<EUnitType, ETouch> m_Touches = [];
    private readonly List<(EUnitType Kind, ATile? Tile)> m_Before = [];
    private List<ATile>? m_KickWay;

    public TouchObserver(GameManager game, PlayScript script)
    {
        m_Levels = game.LevelMgr;
        m_Turn = script.Play.MoveUnitState;
        m_Turn.OnKickRequested.AddListener(HandleKickRequested);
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
        ATile? target = request.Type == EPlayRequest.Step ? level.GetTileInDirection(m_Turn.PathEnd, request.Direction) : null;
        m_KickWay = null;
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
        else if (m_KickWay is { Count: > 1 } way)
        {
            int rest = way.IndexOf(level.Ball.CurrentTile!);
            int last = rest < 0 ? way.Count - 1 : rest;
            for (int i = 1; i <= last; i++)
            {
                Note(way[i], ETouch.KicksOver);
            }

            if (rest >= 0 && rest + 1 < way.Count)
            {
                Note(way[rest + 1], ETouch.BlockedBy);
            }
            else if (rest == way.Count - 1 && dog?.Data.KickType == EKickType.Ground && level.Ball.CurrentUnit == null)
            {
                // A rolled ball stops only against something: the kick was marked up to it.
                EDirection direction = DirectionHelper.GetDirectionFromTwoTiles(way[0], way[1]);
                Note(level.GetTileInDirection(way[^1], direction), ETouch.BlockedBy);
            }
        }

        return true;
    }

    public void Dispose() => m_Turn.OnKickRequested.RemoveListener(HandleKickRequested);

    private static ATile? TileOf(AEnemyUnit enemy) => enemy is AEnemyFieldUnit field ? field.GuardedTile : enemy.CurrentTile;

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

    private void HandleKickRequested(List<ATile> way) => m_KickWay = [.. way];
}
