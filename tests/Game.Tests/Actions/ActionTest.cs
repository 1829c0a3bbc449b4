using System.Globalization;
using Tovrana.Tests.Board;

namespace Tovrana.Tests.Actions;

/// <summary>The board with its action queue: actions played frame by frame, or started and finished at once.</summary>
public abstract class ActionTest : BoardTest
{
    /// <summary>A frame length whose sums are exact, so that a moment falls in the frame a reader expects.</summary>
    protected const float FRAME = 1f / 64f;

    protected ActionTest() => Backend.FrameDuration = FRAME;

    protected static ActionManager Actions => Game.ActionMgr!;

    /// <summary>Starts and finishes the action with no frame in between, as the instant clock does.</summary>
    protected static void Resolve(AAction action)
    {
        action.Start();
        action.Finish();
    }

    /// <summary>
    /// Plays the action through the queue and notes each sound, each pulse and the finish as "name#frame", where
    /// frame 0 is the action's first.
    /// </summary>
    protected List<string> Play(AAction action)
    {
        // Lets the level's theme start first.
        Step();
        Backend.Audio.Voices.Clear();
        Backend.Host.Pulses.Clear();
        Actions.EnqueueAction(action);
        Actions.ExecuteQueue();

        List<string> timeline = [];
        int heard = 0;
        int felt = 0;
        for (int frame = 0; !action.IsFinished && frame < 600; frame++)
        {
            Step();
            IReadOnlyList<string> played = Backend.Audio.PlayedIds;
            timeline.AddRange(played.Skip(heard).Select(id => $"{id}#{frame}"));
            timeline.AddRange(Backend.Host.Pulses.Skip(felt).Select(pulse => $"{pulse}#{frame}"));
            (heard, felt) = (played.Count, Backend.Host.Pulses.Count);
            if (action.IsFinished)
            {
                timeline.Add($"End#{frame}");
            }
        }

        return timeline;
    }

    /// <summary>Turns "Walk@0.08" into "Walk#5": the first frame whose time is at or past 0.08 s.</summary>
    protected static List<string> Frames(string timeline) =>
    [
        .. timeline.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(moment =>
        {
            string[] parts = moment.Split('@');
            float seconds = float.Parse(parts[1], CultureInfo.InvariantCulture);
            return $"{parts[0]}#{(int)Math.Ceiling(seconds / FRAME - 1e-3)}";
        }),
    ];

    /// <summary>Lays a mud field on the tile; it is asked by the rules like one from the level data.</summary>
    protected static EnemyBallStopUnit LayMud(ATile tile)
    {
        EnemyBallStopUnit mud = new SceneObject("Mud").AddComponent<EnemyBallStopUnit>();
        typeof(AEnemyFieldUnit).GetProperty(nameof(AEnemyFieldUnit.GuardedTile))!.SetValue(mud, tile);
        Level.AddEnemyUnit(mud);
        return mud;
    }
}
