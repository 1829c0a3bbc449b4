using Tovrana.Tests.Board;

namespace Tovrana.Tests.Enemies;

/// <summary>The game scene with a level of the enemies' test kind, and a script to play requests on it.</summary>
public abstract class EnemyTest : BoardTest
{
    /// <summary>Plays requests and returns whether each one was taken; animated unless asked otherwise.</summary>
    protected List<bool> Play(string requests, bool resolveAtOnce = true)
    {
        using PlayScript script = new(Game, resolveAtOnce);
        List<bool> taken = [];
        foreach (PlayRequest request in PlayRequest.Parse(requests))
        {
            taken.Add(script.Request(request));
            for (int frame = 0; script.IsBusy && frame < 1000; frame++)
            {
                Step();
            }
        }

        Results = [.. script.Results];
        return taken;
    }

    /// <summary>The results of the queues of the last <see cref="Play"/>.</summary>
    protected List<EActionResult> Results { get; private set; } = [];

    protected static T Enemy<T>() where T : AEnemyUnit => Level.EnemyUnits.OfType<T>().First();

    /// <summary>The tile of a level cell.</summary>
    protected static ATile Cell(int x, int y) => Tile(x + 1, y + 1);

    protected static string Snapshot() => Game.Undo!.TakeSnapshot().Describe();

    protected static void Queue(AAction action, bool atOnce)
    {
        ActionManager actions = Game.ActionMgr!;
        actions.ResolvesAtOnce = atOnce;
        actions.EnqueueAction(action);
        actions.ExecuteQueue();
    }
}
