using Tovrana.Tests.Board;

namespace Tovrana.Tests.Actions;

/// <summary>Plays actions through the scene's queue, frame by frame or all at once, and hears what they play.</summary>
public abstract class BallActionTest : BoardTest
{
    private const int MAX_FRAMES = 1000;

    private float m_StartTime;

    protected BallActionTest() => Backend.FrameDuration = 0.01f;

    protected static ActionManager Actions => Game.ActionMgr!;

    /// <summary>Every sound requested since the queue started, with its time from the first frame.</summary>
    protected List<(string Id, float Time)> Heard => [.. Backend.Audio.Voices
        .Where(voice => !voice.IsMusic)
        .Select(voice => (voice.Id, voice.StartTime - m_StartTime))];

    protected string HeardIds => string.Join(' ', Heard.Select(sound => sound.Id));

    /// <summary>The time from the first frame at which the sound was first requested.</summary>
    protected float HeardAt(string id) => Heard.First(sound => sound.Id == id).Time;

    protected static UnitData DogAt(int x, int y, EDirection facing, EDogType breed, EKickType kick, int power = 2)
    {
        UnitData dog = DogAt(x, y, facing);
        (dog.m_DogType, dog.m_KickType, dog.m_KickPower) = (breed, kick, power);
        return dog;
    }

    /// <summary>Plays the actions as one queue; returns the number of frames it took.</summary>
    protected int Play(params AAction[] queue)
    {
        Backend.Audio.Voices.Clear();
        Backend.Host.Pulses.Clear();
        queue[0].OnStarted.AddListener(() => m_StartTime = Clock.Time);
        Array.ForEach(queue, Actions.EnqueueAction);
        Actions.ExecuteQueue();
        int frames = 0;
        for (; Actions.IsExecuting && frames < MAX_FRAMES; frames++)
        {
            Step();
        }

        Assert.False(Actions.IsExecuting, "the queue never ran out");
        return frames;
    }

    /// <summary>Resolves the actions as one queue with no frames in between.</summary>
    protected void Resolve(params AAction[] queue)
    {
        Backend.Audio.Voices.Clear();
        Actions.ResolvesAtOnce = true;
        Array.ForEach(queue, Actions.EnqueueAction);
        Actions.ExecuteQueue();
        Actions.ResolvesAtOnce = false;
    }

    protected static CompositeAction Together(params AAction[] actions)
    {
        CompositeAction composite = new();
        Array.ForEach(actions, composite.AddAction);
        return composite;
    }

    /// <summary>Lays a mud patch on the tile, as the mud does when its level loads.</summary>
    protected static EnemyBallStopUnit MudOn(ATile tile)
    {
        EnemyBallStopUnit mud = new SceneObject("Mud").AddComponent<EnemyBallStopUnit>();
        typeof(AEnemyFieldUnit).GetProperty(nameof(AEnemyFieldUnit.GuardedTile))!.SetValue(mud, tile);
        Level.AddEnemyUnit(mud);
        return mud;
    }

    /// <summary>The frame set a unit shows, without the frame number.</summary>
    protected static string SetShown(AUnit unit)
    {
        string name = unit.m_Renderer!.m_SpriteRenderer!.Sprite!.Name;
        return name[..name.LastIndexOf('/')];
    }

    protected static void AssertNear(float expected, float actual, float tolerance = 0.011f) =>
        Assert.True(Math.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");
}
