/*
 * Loads each listed level through the game flow, lets it run for three seconds and then looks for
 * the one tutorial panel whose name starts with the given prefix. The panel's type decides how the
 * kind is read: as a unit type for a panel that points at a tile, as a breed for one that points
 * at a dog. The board is then searched for a unit of that kind.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Hud;

/// <summary>
/// The level that brings a breed or an enemy kind points at it: the panel shows while the dog has not moved, over a
/// tile that holds that kind, or over a dog of that breed.
/// </summary>
public sealed class NewKindTutorialTests() : BoardTest(settle: false)
{
    [Theory]
    [InlineData("LVL_Meadow_WoollyKeeper", "Tutorial_SheepLob", "EnemySheep")]
    [InlineData("LVL_Meadow_LongShot", "Tutorial_Golden", "Golden")]
    [InlineData("LVL_Meadow_LongLob", "Tutorial_Collie", "Collie")]
    [InlineData("LVL_Meadow_Backheel", "Tutorial_Pug", "Pug")]
    [InlineData("LVL_Farm_BullInTheWay", "Tutorial_Bull", "EnemyBull")]
    [InlineData("LVL_Farm_StuckInMud", "Tutorial_Mud", "EnemyInstantStop")]
    [InlineData("LVL_Farm_Hedgerow", "Tutorial_Bush", "EnemyBallBannedGrass")]
    [InlineData("LVL_Beach_SlipAndSlide", "Tutorial_Slippery", "EnemySlippery")]
    [InlineData("LVL_Beach_TurtleExpress", "Tutorial_Turtle", "EnemyBallTeleport")]
    [InlineData("LVL_Forest_Burrow", "Tutorial_Bunny", "EnemyBunny")]
    [InlineData("LVL_Forest_MonkeyBusiness", "Tutorial_Monkey", "EnemyMonkeyFollow")]
    [InlineData("LVL_Marsh_Lilypad", "Tutorial_Frog", "EnemyFrog")]
    [InlineData("LVL_Marsh_Burrow", "Tutorial_Mole", "EnemyButton")]
    [InlineData("LVL_Mountains_Trailhead", "Tutorial_WalkingBull", "EnemyBullMove")]
    [InlineData("LVL_Mountains_Echo", "Tutorial_MirrorMonkey", "EnemyMonkeyMirror")]
    [InlineData("LVL_Town_Alleycat", "Tutorial_Kitty", "EnemyKitty")]
    [InlineData("LVL_Town_Midnight", "Tutorial_BlackKitty", "EnemyBlackKitty")]
    public void TheLevelThatBringsAKindPointsAtIt(string name, string tutorial, string kind)
    {
        LevelData level = AssetDatabase.Current.Get<LevelData>(name);
        Game.Flow!.LoadLevel(level, false);
        StepSeconds(3f);

        // Panels are copies whose names may carry a suffix, hence the prefix. Single also fails
        // when two panels match.
        AUITutorialPanel panel = Assert.Single(
            Game.UI!.TutorialPanels, panel => panel.SceneObject.Name.StartsWith(tutorial, StringComparison.Ordinal));
        Assert.True(panel.IsVisible);
        switch (panel)
        {
            case UITutorialTilePointPanel pointer:
                // Parse throws when the name is no unit type, so a row for a breed fails if its
                // panel points at a tile.
                EUnitType type = Enum.Parse<EUnitType>(kind);
                ATile tile = Level.Tiles[pointer.m_TilePosition.X, pointer.m_TilePosition.Y];
                // A field enemy may guard a tile other than the one it stands on, and the pointer
                // may aim at either. The type must match in both cases.
                Assert.Contains(Level.EnemyUnits, enemy => enemy.Data.Type == type
                    && (enemy.CurrentTile == tile || enemy is AEnemyFieldUnit field && field.GuardedTile == tile));
                break;
            case UITutorialPointUnitPanel pointer:
                // The panel must ask for the right breed, and the level must hold a dog of it;
                // otherwise it would have nothing to point at.
                Assert.Equal(Enum.Parse<EDogType>(kind), pointer.m_PlayerType);
                Assert.Contains(Level.PlayerUnits, dog => dog.Data.DogType == pointer.m_PlayerType);
                break;
            default:
                Assert.Fail($"{tutorial} points at neither a tile nor a dog");
                break;
        }
    }
}
