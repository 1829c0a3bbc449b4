/*
 * Tests the life cycle of the singleton bases: creation on first read, rejection of copies,
 * teardown and rebirth. App and its two modules write to a journal shared through the engine, "+"
 * for set-up and "-" for teardown, so a test can compare the whole sequence at once. Placed and
 * Found cover the variants that take an instance already in the scene.
 */
namespace KvTools.Tests;

public sealed class SingletonTests : EngineTest
{
    private static readonly string[] s_SetUp = ["+[First]", "+[Second]"];
    /// <summary>
    /// The modules go in the order they were created, and App's own entry comes after theirs.
    /// </summary>
    private static readonly string[] s_TearDown = ["-[First]", "-[Second]", "-[App]"];

    private readonly Journal m_Journal;

    public SingletonTests() => m_Journal = Engine.Shared<Journal>();

    [Fact]
    public void TheFirstReadCreatesOneInstanceThatOutlivesScenesAndCopies()
    {
        // ExistingInstance only looks; it is the read of Instance that creates the object.
        Assert.Null(App.ExistingInstance);
        App app = App.Instance;
        Assert.Equal("[App]", app.Name);

        App? copy = null;
        Engine.Scenes.Register("next", () => copy = new SceneObject("copy").AddComponent<App>());
        Engine.Scenes.LoadAsync("next");
        Step(2);

        Assert.True(copy!.SceneObject.IsDestroyed);
        Assert.Same(app, App.Instance);
        // Two children are the two modules; a second initialization would have made four.
        Assert.Equal(2, app.Transform.ChildCount);
        m_Journal.Expect(s_SetUp);
    }

    [Fact]
    public void AnInstanceFirstReadWhileHooksAreHeldBackIsNotTakenForACopy()
    {
        // Build holds creation hooks back until its delegate returns, so Instance is handed out
        // before App's own hook has run. When the hook does run, it must recognise itself as the
        // instance and not destroy itself as a copy.
        App app = SceneObject.Build(() => App.Instance);
        Step();
        Assert.True(app.IsAlive());
    }

    [Fact]
    public void ADestroyedInstanceTearsDownInCreationOrderAndIsMadeAnew()
    {
        App.Instance.SceneObject.DestroyImmediate();
        Assert.Null(App.ExistingInstance);
        Assert.True(App.Instance.IsInitialized);
        m_Journal.Expect([.. s_SetUp, .. s_TearDown, .. s_SetUp]);
    }

    [Fact]
    public void QuittingTearsDownOnceAndNeitherALateReaderNorTheNextEngineRevivesIt()
    {
        App app = App.Instance;
        LateReader reader = new SceneObject("reader").AddComponent<LateReader>();

        // Restarting destroys the scene, which runs LateReader.OnDestroy: it destroys App itself
        // and then reads Instance again. The journal must still show one teardown, and the read
        // must give the old object, not a new one.
        Restart();

        Assert.Same(app, reader.Read);
        m_Journal.Expect([.. s_SetUp, .. s_TearDown]);
        Assert.NotSame(app, App.Instance);
    }

    [Fact]
    public void AGameManagerPlacedInASceneBecomesTheInitializedInstance()
    {
        Placed placed = new SceneObject("placed").AddComponent<Placed>();
        Assert.Same(placed, AGameManager.Instance);
        Assert.True(placed.IsInitialized);
    }

    [Fact]
    public void AFoundSingletonIsLookedUpAgainOnceDestroyed()
    {
        Assert.Null(Found.Instance);
        new SceneObject("old").AddComponent<Found>();
        // With two candidates present, the next read settles on "old". Destroying that one must
        // also drop the remembered reference, or the last read would return a dead object.
        new SceneObject("new").AddComponent<Found>();
        Found.Instance!.DestroyImmediate();
        Assert.Equal("new", Found.Instance!.Name);
    }

    private sealed class App : ASISingleton<App>
    {
        protected override void HandleInitialization()
        {
            CreateChildModule<First>();
            CreateChildModule<Second>();
        }

        protected override void HandleUninitialization() => Engine.Shared<Journal>().Add($"-{Name}");
    }

    private sealed class First : NotingModule;

    private sealed class Second : NotingModule;

    private sealed class Placed : AGameManager;

    private sealed class Found : ASingleton<Found>;

    /// <summary>
    /// Reads the singleton at the worst moment, during its own destruction; Read stays readable
    /// afterwards because the test still holds the object.
    /// </summary>
    private sealed class LateReader : Component
    {
        public App? Read { get; private set; }

        protected override void OnDestroy()
        {
            App.Instance.SceneObject.DestroyImmediate();
            Read = App.Instance;
        }
    }
}
