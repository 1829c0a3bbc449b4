/*
 * Pins down when the engine calls the hooks of a component, from creation to destruction, across
 * activation, scene changes, quitting, faults and timed routines. Probes write lines such as
 * a.update into one shared journal; a test typically acts, steps the engine and compares the
 * drained journal with the expected order. Draining also empties it, so each comparison covers
 * only what happened since the last one.
 */
namespace Tovrana.Platform.Tests;

public class LifeCycleTests : EngineTest
{
    private readonly List<string> m_Journal = [];

    [Fact]
    public void HooksRunInOrderAndOnlyWhileActive()
    {
        Backend.FrameDuration = 0.04f;
        Probe probe = Add("a");
        Assert.Equal("a.create a.enable", Drain());

        Step();
        // Create and enable ran on adding, while start waited for the first step. The frame of
        // 0.04 s holds two fixed updates.
        Assert.Equal("a.start a.update a.fixed a.fixed a.late", Drain());

        var parent = new SceneObject("parent");
        parent.SetActive(false);
        probe.Transform.SetParent(parent.Transform);
        Step();
        // Moving under an inactive parent disables the probe, and the step after it brings no
        // update.
        Assert.Equal("a.disable", Drain());

        parent.SetActive(true);
        // Destroy is deferred to the step: the probe still gets a whole frame before its disable
        // and destroy. Start does not come a second time.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        Step();
        Assert.Equal("a.enable a.update a.fixed a.fixed a.late a.disable a.destroy", Drain());
        Assert.False(probe.IsAlive());
        Assert.Null(SceneObject.FindFirst<Probe>(includeInactive: true));
    }

    [Fact]
    public void ADestroyedComponentReadsAbsentAndLeavesItsObject()
    {
        Probe probe = Add("a");
        probe.Destroy();
        // Asking twice, once deferred and once immediate, must still run the closing hooks only
        // once.
        probe.DestroyImmediate();
        Step();

        Assert.Equal("a.create a.enable a.disable a.destroy", Drain());
        Assert.Null(probe.OrNull());
        Assert.Null(probe.SceneObject.GetComponent<Probe>());
        Assert.True(probe.SceneObject.IsAlive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHookThatRemovesItsOwnerDoesNotHideTheChangeFromTheNextInLine(bool onOneObject)
    {
        var parent = new SceneObject("parent");
        Probe first = NewOwner().AddComponent<Probe>();
        Probe second = NewOwner().AddComponent<Probe>();
        EngineObject doomed = onOneObject ? first : first.SceneObject;
        // The first probe's next hook, the disable below, removes it or its object from the very
        // line being walked. The second must still be reached, not skipped because it moved up a
        // place.
        first.Journal = _ => doomed.DestroyImmediate();

        parent.SetActive(false);

        Assert.False(second.IsActiveAndEnabled);

        SceneObject NewOwner() => onOneObject ? parent : new SceneObject("child", parent.Transform);
    }

    [Fact]
    public void NoHookRunsWhileAnAuthorIsStillAddingParts()
    {
        var owner = new SceneObject("a");
        owner.AddComponent<Probe>(probe =>
        {
            // Adding another part to the same object must not wake the probe, whose journal is not
            // set yet; its create would go unrecorded.
            owner.AddComponent<BoxCollider>();
            probe.Journal = m_Journal.Add;
        });

        Assert.Equal("a.create a.enable", Drain());
    }

    [Fact]
    public void UpdatesGoByExecutionOrderThenCreationOrder()
    {
        Add("a");
        Add("b");
        // Created last but with order -1, it updates ahead of the other two.
        new SceneObject("early").AddComponent<EarlyProbe>(probe => probe.Journal = m_Journal.Add);
        Step();

        Assert.Equal("early.update a.update b.update", Drain(".update"));
    }

    [Fact]
    public void ASceneWakesParentsFirstOnceWiredAndThenReportsItself()
    {
        Engine.Scenes.Register("game", () =>
        {
            Probe child = Add("child");
            // The child is made before its parent, yet root.create comes first: waking waits until
            // the builder is done and then follows the tree.
            child.Transform.SetParent(Add("root").Transform);
            m_Journal.Add("wired");
        });
        Engine.Scenes.Loaded += (name, mode) => m_Journal.Add($"{name}:{mode}");

        Engine.Scenes.LoadAsync("game");
        // LoadAsync only requests the load; the builder runs in the step that follows.
        Assert.Empty(m_Journal);
        Step();

        Assert.StartsWith("wired root.create child.create root.enable child.enable game:Single root.start", Drain());
    }

    [Fact]
    public void UnloadingTearsDownRootFirstWhileAllIsAliveAndSparesPersistentObjects()
    {
        Probe root = Add("root");
        Probe child = Add("child", root.Transform);
        Probe other = Add("other");
        Probe kept = Add("kept");
        kept.SceneObject.KeepAcrossScenes();
        // Runs at each later hook of this probe, its destroy included, so it fails if root or
        // child is gone before their neighbour has been told.
        other.Journal += _ => Assert.True(root.IsAlive() && child.IsAlive());
        Engine.Scenes.Register("menu", () => { });

        Engine.Scenes.LoadAsync("menu");
        // An unknown scene costs one logged error and leaves menu active.
        Engine.Scenes.LoadAsync("nowhere");
        Step(2);

        Assert.Equal("root.destroy child.destroy other.destroy", Drain(".destroy"));
        Assert.Equal([kept], SceneObject.FindAll<Probe>());
        Assert.Equal("menu", Engine.Scenes.ActiveScene);
        Assert.Contains("nowhere", Assert.Single(Logged.Errors));
    }

    [Theory]
    [InlineData("move", "root.destroy a.destroy b.destroy d.destroy c.destroy")] // d goes to the front: next in line
    [InlineData("add", "root.destroy a.destroy b.destroy new.destroy c.destroy d.destroy")]
    [InlineData("destroy", "root.destroy a.destroy b.destroy c.destroy d.destroy")] // c goes before its turn
    [InlineData("leave", "root.destroy a.destroy b.destroy d.destroy")] // c leaves the subtree
    public void ATearDownTakesTheFirstChildLeftAfterEachHook(string change, string expected)
    {
        Probe root = Add("root");
        Probe[] children = [.. "abcd".Select(name => Add(name.ToString(), root.Transform))];
        children[1].Journal = note =>
        {
            // Noted before the change is made, so that in the destroy case c.destroy follows
            // b.destroy.
            m_Journal.Add(note);
            // Only the destroy hook of b makes the change; on its other hooks the empty string
            // matches no case.
            switch (note.EndsWith(".destroy") ? change : "")
            {
                case "move":
                    children[3].Transform.SiblingIndex = 0;
                    break;
                case "add":
                    Add("new", root.Transform).Transform.SiblingIndex = 0;
                    break;
                case "destroy":
                    children[2].SceneObject.DestroyImmediate();
                    break;
                case "leave":
                    children[2].Transform.SetParent(null);
                    children[2].Journal = null;
                    break;
            }
        };

        root.SceneObject.DestroyImmediate();

        Assert.Equal(expected, Drain(".destroy"));
    }

    [Fact]
    public void QuitHooksRunBeforeAnythingIsDestroyedAndPersistentObjectsGoLast()
    {
        Add("kept").SceneObject.KeepAcrossScenes();
        Add("a");
        Drain();
        Quit();

        Assert.Equal("kept.quit a.quit a.disable a.destroy kept.disable kept.destroy", Drain());
    }

    [Fact]
    public void TheShippedGameLogsAFaultyHookAndCarriesOn()
    {
        Restart(options => options with { SurviveFaults = true });
        // Replaces the journal, so this probe throws on update and notes nothing; only
        // sound.update can show up below.
        Add("faulty").Journal = hook => _ = hook == "faulty.update" ? throw new InvalidOperationException("boom") : 0;
        Add("sound");
        Step();

        Assert.Equal("sound.update", Drain(".update"));
        Assert.Contains("boom", Assert.Single(Logged.Errors));
    }

    [Fact]
    public void RoutinesWaitStopRestartAndEndWithTheirOwner()
    {
        var owner = new SceneObject("owner").AddComponent<Probe>();
        Routine routine = owner.StartRoutine(Steps);
        // The wait of 0.2 s ends on the twelfth step, and NextFrame takes one more.
        Step(11);
        Assert.Equal("begun", Drain());
        Step();
        Assert.Equal("waited", Drain());
        Step();
        Assert.Equal("done", Drain());
        Assert.False(routine.IsRunning);

        routine.Restart();
        Step(6);
        // Six steps and eleven make 17, more than the wait needs, so the absence of a waited line
        // shows that the restart began the wait anew.
        routine.Restart();
        Step(11);
        routine.Stop();
        Step(30);
        Assert.Equal("begun begun", Drain());

        // A stopped routine can be started again; this time the end of its owner ends it.
        routine.Restart();
        owner.Destroy();
        Step(30);
        Assert.Equal("begun", Drain());

        IEnumerator<Wait> Steps()
        {
            m_Journal.Add("begun");
            yield return Wait.Seconds(0.2f);
            m_Journal.Add("waited");
            yield return Wait.NextFrame;
            m_Journal.Add("done");
        }
    }

    /// <summary>
    /// The journal is set in the callback, before any hook runs, so create is recorded too.
    /// </summary>
    private Probe Add(string name, Transform? parent = null) =>
        new SceneObject(name, parent).AddComponent<Probe>(probe => probe.Journal = m_Journal.Add);

    private string Drain(string suffix = "")
    {
        // Only lines with the suffix are returned but all are cleared: draining for .update also
        // discards the starts and fixed updates noted so far.
        string text = string.Join(' ', m_Journal.Where(line => line.EndsWith(suffix)));
        m_Journal.Clear();
        return text;
    }

    private sealed class EarlyProbe : Probe
    {
        protected internal override int ExecutionOrder => -1;
    }
}
