using Tovrana.Tests.Board;

namespace Tovrana.Tests.Hud;

/// <summary>The first meadow levels with an enemy point at it while the dog has not moved yet.</summary>
public sealed class MeadowTutorialTests() : BoardTest(settle: false)
{
    [Theory]
    [InlineData("LVL_Meadow_FirstPass", "Tutorial_Sheep")]
    [InlineData("LVL_Meadow_Slalom", "Tutorial_Cone")]
    public void TheFirstLevelWithAnEnemyPointsAtIt(string level, string tutorial)
    {
        Game.Flow!.LoadLevel(Meadow.Levels.Concat(Meadow.BonusLevels).Single(l => l.Name == level), false);
        StepSeconds(3f);

        Assert.Contains(
            Game.UI!.TutorialPanels,
            panel => panel.SceneObject.Name.StartsWith(tutorial, StringComparison.Ordinal) && panel.IsVisible);
    }
}
