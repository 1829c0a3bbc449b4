/*
 * Checks which tiles a standing bull guards and how their markers are shown, cleared and coloured.
 * Each test loads a field with one bull and reads GuardedTiles, whose positions are tile
 * coordinates, one more than the level-data cells given to UnitData.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Enemies;

public sealed class StandingBullTests : BoardTest
{
    private static EnemyBullUnit Bull => (EnemyBullUnit)Level.EnemyUnits[0];

    [Theory]
    [InlineData(0, 0, "(2, 1) (1, 2)")] // In the corner, next to the ring on two sides.
    [InlineData(2, 3, "(3, 3) (2, 4) (4, 4)")]
    [InlineData(2, 1, "(3, 1) (2, 2) (4, 2) (3, 3)")]
    public void ItGuardsOnlyTheInnerTilesAroundIt(int x, int y, string guarded)
    {
        // Cell (0, 0) is tile (1, 1); the tiles above and left of it belong to the ring, which
        // leaves (2, 1) and (1, 2).
        Load(Field(5, 4, DogAt(4, 0), new UnitData(x, y, EUnitType.EnemyBull)));

        Assert.Equal(guarded, string.Join(" ", Bull.GuardedTiles.Select(tile => tile.Position)));
        // Both lists are sorted, because the board is not walked in the order of GuardedTiles.
        Assert.Equal(
            Bull.GuardedTiles.Select(tile => tile.Position.ToString()).Order(),
            Level.Tiles.Cast<ATile>().Where(IsGuarded).Select(tile => tile.Position.ToString()).Order());
    }

    [Fact]
    public void RefreshAndUndoShowTheMarkersAgainAndRestoreNothingElse()
    {
        Load(Field(5, 4, DogAt(4, 0), new UnitData(2, 1, EUnitType.EnemyBull)));

        Bull.ClearAllMarkers();
        Assert.DoesNotContain(Bull.GuardedTiles, IsGuarded);
        Bull.Refresh();
        Assert.All(Bull.GuardedTiles, tile => Assert.True(IsGuarded(tile)));

        Bull.ClearAllMarkers();
        // The record differs from the bull's state in both values, so copying either of them would
        // show below.
        Bull.Undo(new UnitUndoData { LastDirection = EDirection.Left, IsInMud = true });
        Assert.All(Bull.GuardedTiles, tile => Assert.True(IsGuarded(tile)));
        Assert.Equal((EDirection.Right, false), (Bull.LastDirection, Bull.IsInMud));
    }

    [Fact]
    public void ItsMarkersFlashBetweenItsTwoColours()
    {
        Load(Field(5, 4, DogAt(4, 0), new UnitData(2, 1, EUnitType.EnemyBull)));
        ATileMarker marker = Bull.GuardedTiles[0].GetMarker(ETileMarkerType.EnemyGuarded)!;

        List<float> alphas = [];
        // Sixteen samples, 0.125 seconds apart, cover two seconds.
        for (int i = 0; i < 16; i++)
        {
            StepSeconds(0.125f);
            alphas.Add(marker.m_MainRenderer!.Color.A);
        }

        Assert.All(alphas, alpha => Assert.InRange(
            alpha, Bull.m_TransparentFlashingColor.A - 1e-4f, Bull.m_OpaqueFlashingColor.A + 1e-4f));
        // A marker of constant colour would pass the range check alone, so the alpha must also be
        // seen to change.
        Assert.True(alphas.Max() - alphas.Min() > 0.5f, string.Join(" ", alphas));
    }

    private static bool IsGuarded(ATile tile) => tile.IsMarkerVisible(ETileMarkerType.EnemyGuarded);
}
