/*
 * Plays the script of each enemy level twice, once resolving its queues at once and once animated,
 * and requires the same outcome from both. Play turns a run into one text, the queue results
 * followed by the level's snapshot, so a single comparison covers both.
 */
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Enemies;

/// <summary>Each enemy's test level scores by its script, with either clock, and both clocks end alike.</summary>
public sealed class EnemyLevelSolutionTests : BoardTest
{
    public static TheoryData<int> LevelIndices => [.. Enumerable.Range(0, EnemyLevels.All.Count)];

    [Theory]
    [MemberData(nameof(LevelIndices))]
    public void TheScriptScoresOnBothClocksAlike(int index)
    {
        (LevelData level, string solution) = EnemyLevels.All[index];
        string instant = Play(level, solution, resolveAtOnce: true);
        string animated = Play(level, solution, resolveAtOnce: false);

        Assert.EndsWith("Goal", instant.Split(" | ")[0]);
        Assert.Equal(instant, animated);
    }

    private string Play(LevelData level, string solution, bool resolveAtOnce)
    {
        Load(level);
        Step();
        using PlayScript script = new(Game, resolveAtOnce);
        List<string> refused = [];
        foreach (PlayRequest request in PlayRequest.Parse(solution))
        {
            if (!script.Request(request))
            {
                refused.Add(request.ToString());
            }

            // The cap of 1000 frames keeps a queue that never settles from hanging the loop;
            // otherwise the next request waits until this one has played out.
            for (int frame = 0; script.IsBusy && frame < 1000; frame++)
            {
                Step();
            }
        }

        Assert.Empty(refused);
        return $"{string.Join(' ', script.Results)} | {Game.Undo!.TakeSnapshot().Describe()}";
    }
}
