using BenchmarkDotNet.Attributes;
using Tovrana.Authoring;

namespace Tovrana.Benchmarks;

/// <summary>The rules resolved at once on the largest shipped level: a dog's step and its undo.</summary>
public class RulesBenchmark : EngineBenchmark
{
    private PlayScript m_Script = null!;
    private PlayRequest m_Step;

    /// <summary>One step resolved at once, then taken back.</summary>
    [Benchmark]
    public void StepAndUndo()
    {
        m_Script.Request(m_Step);
        m_Script.Request(PlayRequest.Undo);
    }

    protected override void Prepare()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Host.Step(2);
        GameManager game = AppManager.Instance.Game!;
        LevelData level = game.LevelSelectData.Worlds
            .SelectMany(world => world.Levels.Concat(world.BonusLevels))
            .MaxBy(level => level.LevelSize.X * level.LevelSize.Y)!;
        game.Flow!.LoadLevelImmediately(level);
        Host.Step();
        m_Script = new PlayScript(game, resolveAtOnce: true);
        m_Step = FindStep(m_Script);
    }

    /// <summary>A step the first dog can take and take back.</summary>
    private static PlayRequest FindStep(PlayScript script)
    {
        foreach (EDirection direction in new[] { EDirection.Right, EDirection.Left, EDirection.Up, EDirection.Down })
        {
            PlayRequest step = PlayRequest.Step(direction);
            if (script.Request(step) && script.Results[^1] == EActionResult.Continue
                && script.Request(PlayRequest.Undo))
            {
                return step;
            }
        }

        throw new InvalidOperationException("The first dog of the largest level cannot step");
    }
}
