/*
 * Makes two cases of each level in MoverLevels.All, one per clock, then finds the level by name
 * and replays its solution through a PlayScript, stepping the board until each request settles.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Enemies;

/// <summary>Each walking enemy's level scores by its recorded solution, with either clock, without errors.</summary>
public sealed class MoverSolutionTests : BoardTest
{
    public static TheoryData<string, bool> Cases()
    {
        TheoryData<string, bool> cases = [];
        foreach (LevelData level in MoverLevels.All())
        {
            cases.Add(level.Name, true);
            cases.Add(level.Name, false);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRecordedSolutionScores(string name, bool resolveAtOnce)
    {
        LevelData level = MoverLevels.All().Single(each => each.Name == name);
        Load(level);
        Step();
        using PlayScript script = new(Game, resolveAtOnce);
        foreach (PlayRequest request in PlayRequest.FromSolution(level.Solution))
        {
            // A refused SelectDog is let pass; any other refusal means the recorded solution no
            // longer fits the rules.
            Assert.True(script.Request(request) || request.Type == EPlayRequest.SelectDog, $"{request} was refused");
            // The cap keeps an action that never ends from hanging the run.
            for (int frame = 0; script.IsBusy && frame < 1000; frame++)
            {
                Step();
            }
        }

        Assert.True(script.IsWon, string.Join(' ', script.Results));
        Assert.Empty(Logged.Errors);
    }
}
