/*
 * Checks what a failed move shows in the comic panel and how long it takes. The constructor loads
 * a level with two dogs and a sheep and puts a recording panel in place of the real one. Fail
 * steps reserve the panel, give it their values and animate it, and the recorder writes these
 * calls down in order. A step that can't have the panel shows nothing, yet it may still take up
 * time in the queue.
 */
namespace Tovrana.Tests.Actions;

public sealed class FailActionTests : BallActionTest
{
    private readonly RecordingComic m_Comic;

    public FailActionTests()
    {
        // The dogs stand on tiles (2, 2) and (4, 2) and the sheep on (3, 3), since DogAt and
        // UnitData count from 0 and Tile from 1.
        Load(Field(5, 4, DogAt(1, 1), DogAt(3, 1), new UnitData(2, 2, EUnitType.EnemySheep)));
        m_Comic = new SceneObject("Comic").AddComponent<RecordingComic>();
        // Starts hidden, so that a test can see a fail step switch it on.
        m_Comic.SceneObject.SetActive(false);
        Levels.m_ComicPanel = m_Comic;
    }

    private static AUnit Sheep => Level.EnemyUnits[0];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheFirstFailStepOfAQueueShowsItsComicAndItPopsUpAfterItsDelay(bool atOnce)
    {
        FailAction first = new(Dog, Sheep, EActionResult.TakeOver, Tile(3, 3), delay: false, 0f);
        // The extra 0.5 s is added to the step's own second, which makes this the longer child at
        // 1.5 s.
        FailAction second = new(Dog, null, EActionResult.Knockout, Tile(4, 2), delay: true, 0.5f);
        CompositeAction step = Together(first, second);
        List<float> popped = [];
        m_Comic.OnAnimate = () => popped.Add(Clock.Time);
        float started = 0f;
        // The pop-up is timed from the composite's start, as the clock is already running by then.
        step.OnStarted.AddListener(() => started = Clock.Time);

        int frames = 0;
        if (atOnce)
        {
            Resolve(step);
        }
        else
        {
            frames = Play(step);
        }

        // Each call appears once, all from the first step: the second finds the panel reserved.
        // Tile (3, 3) lies at z = -3.
        Assert.Equal(["Reserve", $"SetValues {Dog.Name} {Sheep.Name} <3, 0, -3> TakeOver", "Animate"], m_Comic.Calls);
        Assert.True(m_Comic.SceneObject.ActiveSelf);
        Assert.Equal(Tile(3, 3).Transform.Position, m_Comic.Transform.Position);
        // The second step shows nothing, yet the step keeps its length.
        AssertNear(1.5f, step.Duration, 1e-4f);
        // Resolved at once, no time passes, so there is no delay or frame count to check.
        if (!atOnce)
        {
            AssertNear(0.15f, popped.Single() - started);
            // 1.5 s at 0.01 s a frame is 150 frames, with room for the finishing frame and
            // rounding.
            Assert.InRange(frames, 150, 152);
        }
    }

    [Fact]
    public void AFailStepThatFindsTheStripTakenEndsInItsFirstFrame()
    {
        // Takes the panel before the step exists, as another fail step would.
        m_Comic.Reserve();
        FailAction late = new(Dog, Sheep, EActionResult.TakeOver, Tile(3, 3), delay: false, 0f);

        // Updated directly, without a queue: true means the step is finished.
        Assert.True(late.Update());
        Assert.Equal(["Reserve"], m_Comic.Calls);
    }

    /// <summary>
    /// In the first two numbers -1 stands for no dog given and for a hit by the sheep. Tile (4, 2)
    /// is where the second dog stands, so it is to blame there if the sheep was hit, but not if it
    /// was itself the one run into.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3, 3, 0)] // The dog given.
    [InlineData(0, -1, 4, 2, 1)] // Another dog where it went wrong, hit by something that is not a dog.
    [InlineData(0, 1, 4, 2, 0)] // A dog that ran into another dog.
    [InlineData(-1, -1, 3, 3, 0)] // None given: the selected one.
    public void TheComicShowsTheDogAtFault(int given, int collision, int x, int y, int shown)
    {
        PlayerUnit? dog = given < 0 ? null : Level.PlayerUnits[given];
        AUnit? hit = collision < 0 ? Sheep : Level.PlayerUnits[collision];
        FailAction fail = new(dog, hit, EActionResult.Knockout, Tile(x, y), delay: false, 0f);

        Assert.Equal(Level.PlayerUnits[shown], fail.ShownDog);
    }

    [Fact]
    public void WithNoDogToShowNothingIsReservedOrShown()
    {
        // Replaces the constructor's level with one that has no dogs, so there is no selected dog
        // to fall back on.
        Load(Field(5, 4, new UnitData(2, 2, EUnitType.EnemySheep)));
        Step();
        FailAction fail = new(null, Sheep, EActionResult.TakeOver, Tile(3, 3), delay: false, 0f);

        Play(Together(fail));

        Assert.Null(fail.ShownDog);
        Assert.Empty(m_Comic.Calls);
    }

    [Fact]
    public void WithoutAComicTheStepStillTakesItsTime()
    {
        Levels.m_ComicPanel = null;
        int frames = Play(Together(new FailAction(Dog, Sheep, EActionResult.TakeOver, Tile(3, 3), true, 0.3f)));

        // One second plus the 0.3 s delay gives 130 frames, the same as with a panel.
        Assert.InRange(frames, 130, 132);
    }

    /// <summary>Writes down what the fail steps ask of the comic.</summary>
    private sealed class RecordingComic : GameComicPanel
    {
        public List<string> Calls { get; } = [];

        public Action? OnAnimate { get; set; }

        /// <summary>
        /// Follows from the recorded calls and is never taken back, so a panel serves one fail step
        /// per test.
        /// </summary>
        public override bool IsReserved => Calls.Contains("Reserve");

        public override void Reserve() => Calls.Add("Reserve");

        public override void SetValues(
            PlayerUnit? playerUnit, AUnit? collisionUnit, Vector3 failPosition, EActionResult result) =>
            Calls.Add($"SetValues {playerUnit?.Name} {collisionUnit?.Name} {failPosition} {result}");

        public override void Animate()
        {
            // Recorded before the callback, so a callback that reads Calls would find this entry.
            Calls.Add("Animate");
            OnAnimate?.Invoke();
        }
    }
}
