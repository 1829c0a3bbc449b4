/*
 * Builds a small level in the real game scene, switches on its markers, outlines and effects by
 * hand, and saves one screenshot for a person to judge. Run loads the level into m_Level, which
 * the Show methods then read, so it must be set before they are called. Beyond the checks of the
 * base scenario nothing is asserted about the picture. Lasting markers are set up first and
 * short-lived effects last, so that both are visible in the captured frame.
 */
using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>Lays out every marker, outline and effect of the board, for the eye to check how they sit.</summary>
internal sealed class BoardParts : Scenario
{
    private static readonly Color ORANGE = Color.FromRgb(0xF0603E);
    private static readonly EDirection[] DIRECTIONS =
        [EDirection.Up, EDirection.Left, EDirection.Right, EDirection.Down];

    private Level m_Level = null!;

    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        // The game is read just below without a null check, so the scene needs these frames to
        // come up first.
        Step(2);
        var data = new LevelData();
        // An 8 x 5 field with four dogs side by side in its first row; ShowUnitsAndBall indexes
        // them up to 3.
        data.AssignValues(new Vector2Int(8, 5), [.. Enumerable.Range(0, 4).Select(Dog)], []);
        data.SetBallPos(5, 0);
        AppManager.Instance.Game!.Flow!.LoadLevelImmediately(data);
        m_Level = LevelManager.Current!.CurrentLevel!;

        ShowKickMarkers();
        ShowEnemyMarkers();
        ShowRoute(isBunny: false, (1, 5), (1, 4), (2, 4), (3, 4), (3, 5), (2, 5));
        ShowRoute(isBunny: true, (4, 4), (4, 5), (5, 5), (6, 5), (6, 4), (5, 4));
        // Gives the markers and lids time to move on before the dust and the bounce are spawned.
        // Capture steps once itself, so those effects are 7 + 1 = 8 frames old in the picture.
        Step(20);
        ShowUnitsAndBall(LevelManager.Current);
        ShowSelectionMarkers(LevelManager.Current);
        Step(7);
        Capture("board-parts");

        static UnitData Dog(int x) => new(x, 0, EUnitType.Player);
    }

    private void ShowKickMarkers()
    {
        foreach ((int i, EDirection direction) in DIRECTIONS.Index())
        {
            // The four directions fill cells 1 to 4 of row 2 in the order of DIRECTIONS: up, left,
            // right, down.
            Show(i + 1, 2, ETileMarkerType.GroundKick, ORANGE)
                .SetKickMarkerRotation(DirectionHelper.GetOffset(direction));
        }

        Show(5, 2, ETileMarkerType.AirKick, ORANGE);
        Show(6, 2, ETileMarkerType.KickInteractionMark, Color.White);
        // Column 9 lies beyond the 8 columns of the field, where a ball kicked to the right would
        // leave it.
        Show(9, 1, ETileMarkerType.KickOutOfBounds, Color.White).SetKickMarkerRotation(new Vector2Int(1, 0));

        GoalTile goal = m_Level.GetGoalTile()!;
        Show(goal.X, goal.Y, ETileMarkerType.AirKick, ORANGE);
        goal.SetHoverActive(true);
        // No frame runs between these calls, so the picture shows the net as the third call leaves
        // it.
        for (int frame = 0; frame < 3; frame++)
        {
            goal.SetNextNetSprite(airNet: true);
        }
    }

    private void ShowEnemyMarkers()
    {
        Show(1, 3, ETileMarkerType.EnemyGuarded, ORANGE);
        Show(2, 3, ETileMarkerType.EnemyNextGuarded, ORANGE);
        Show(3, 3, ETileMarkerType.FieldEnemyMarker, m_Level.Data.GetPalette()!.MudColor);
        for (int i = 0; i < 3; i++)
        {
            // Holes at x = 4, 5 and 6 get the colour-blind values 0, 1 and 2. The first keeps its
            // lid as it is, and the next two are pressed and opened below, so the states can be
            // compared.
            Show(4 + i, 3, ETileMarkerType.MoleHole, ORANGE).SetMarkerColorBlindValue(ETileMarkerType.MoleHole, i);
        }

        m_Level.Tiles[5, 3].PressLid(true);
        m_Level.Tiles[6, 3].OpenLid();
    }

    private void ShowRoute(bool isBunny, params (int X, int Y)[] cells)
    {
        // The array runs Show once for each cell and gives the loop below both neighbours of a
        // tile.
        ATile[] route = [.. cells.Select(cell => Show(cell.X, cell.Y, ETileMarkerType.EnemyMovePath, Color.White))];
        foreach ((int i, ATile tile) in route.Index())
        {
            // ElementAtOrDefault yields null for index -1 and past the end, which is how the first
            // and last tiles are told that the route starts or stops there.
            tile.SetPathSprite(route.ElementAtOrDefault(i - 1), tile, route.ElementAtOrDefault(i + 1), isBunny);
        }
    }

    private void ShowUnitsAndBall(LevelManager levels)
    {
        // The first dog is left untouched, as a plain one to compare the others with.
        List<PlayerUnit> dogs = m_Level.PlayerUnits;
        dogs[1].SetLastDirection(EDirection.Left);
        dogs[1].SetPassOutlineColor(ORANGE, Color.White);
        dogs[1].SetPassOutlineActive(true);
        dogs[2].SetLastDirection(EDirection.Down);
        dogs[2].SetUnitInMud(1f);
        dogs[3].SetFirstSprite(EUnitAnimationState.Move, force: false);
        dogs[3].SetOutlineColors(Color.Cyan, active: true);
        levels.SpawnDust(EDirection.Right, isLeft: false, dogs[3].Transform.Position);

        Ball ball = m_Level.Ball;
        levels.SpawnBallBounce(ball, EDirection.Right, longBounce: true);
        // Moves only what is drawn: the level data still has the ball at (5, 0).
        ball.SetVisualPosition(new Vector3(7.5f, 0.8f, -1f), 0.3f);
        ball.SetTailRotation(EDirection.Right);
        ball.EnableTail();
        ball.SkewTail(0.3f, EDirection.Right);
        ball.SetMudColor(m_Level.Data.GetPalette()!.MudColor);
        ball.SetBallInMud(1f);
    }

    /// <summary>The kick marker frames the goal; a following enemy's marker a tile of its own.</summary>
    private void ShowSelectionMarkers(LevelManager levels)
    {
        SelectionMarker kick = Marker("KickSelectionMarker", m_Level.GetGoalTile()!);
        kick.SetColor(ORANGE);
        // Reads CurrentTile, so it has to come after Marker has put the marker on its tile. The
        // order grows by 100 for each row.
        kick.SetMarkerSortingOffset(100 * kick.CurrentTile!.Y, 11, 96);
        SelectionMarker follow = Marker("FollowSelectionMarker", m_Level.Tiles[7, 2]);
        levels.SortingMgr.SetEnemyMarkerSortingOrder(follow, follow.CurrentTile);

        SelectionMarker Marker(string template, ATile tile)
        {
            SelectionMarker marker = Engine.Templates.Find<SelectionMarker>(template)!.Instantiate(levels.FieldDir);
            // Without the move animation the marker is on its tile at once, rather than caught on
            // its way there by the capture.
            marker.SetMarker(tile, animateMove: false);
            marker.Show();
            return marker;
        }
    }

    /// <summary>
    /// Returns the tile so that callers can chain a rotation or a colour-blind value. Other marker
    /// types on the tile are not touched.
    /// </summary>
    private ATile Show(int x, int y, ETileMarkerType type, Color color)
    {
        ATile tile = m_Level.Tiles[x, y];
        tile.SetMarkerVisible(type, true);
        tile.SetMarkerColor(type, color);
        return tile;
    }
}
