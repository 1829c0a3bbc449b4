/*
 * Tests the life cycle of modules, of a scene manager that owns some, and of a module that drives
 * a state machine. Root and NotingModule are created without arguments, so they log to the journal
 * in Engine.Shared, the same one that the constructor keeps for the checks.
 */
namespace KvTools.Tests;

public sealed class ModuleTests : EngineTest
{
    private readonly Journal m_Journal;

    public ModuleTests() => m_Journal = Engine.Shared<Journal>();

    [Fact]
    public void ARootSetsModulesUpInOrderAndTearsThemDownInReverseWhenDestroyed()
    {
        Root root = new SceneObject("root").AddComponent<Root>();
        NotingModule twice = Module("A");
        NotingModule doomed = Module("B");
        // The null and the second A must be skipped, so that each module is set up once.
        root.Modules = [twice, null, doomed, twice, Module("C")];
        root.OnInitialized.AddListener(() => m_Journal.Add($"ready {root.IsInitialized}"));

        root.Initialize();
        root.Initialize();
        m_Journal.Expect("+A", "+B", "+C", "ready True");

        // Destroyed early, B logs nothing and is passed over in the teardown, which ends with the
        // root's own handler. The extra Uninitialize must add nothing.
        doomed.DestroyImmediate();
        root.SceneObject.DestroyImmediate();
        root.Uninitialize();
        m_Journal.Expect("-C", "-A", "-root");
    }

    [Fact]
    public void AModuleThatWasNeverInitializedStillReleasesItsBinder()
    {
        NotingModule module = Module("A");
        var raised = new AEvent();
        module.Binder.Bind(raised, () => m_Journal.Add("heard"));

        module.Uninitialize();
        raised.Invoke();
        // Expects an empty journal: no -A, as the module was never set up, and no "heard", as its
        // binding is gone.
        m_Journal.Expect();
    }

    [Fact]
    public void AFlowDrivesItsMachineAndEmptiesItBeforeReleasingItsStateBinder()
    {
        Flow flow = new SceneObject("flow").AddComponent<Flow>();
        // Frames may pass before Initialize has run.
        Step(2);
        flow.Initialize();
        var state = new NotingState(1, m_Journal, flow.FSM);
        flow.StateBinder.Bind(state.OnStateLeft, () => m_Journal.Add("left"));
        flow.FSM.TransitionTo(state);
        Step();

        flow.Uninitialize();
        state.OnStateLeft.Invoke();
        // The single "left" comes from leaving the state during Uninitialize, while the binding
        // still holds; the raise by hand comes after its release and goes unheard.
        m_Journal.Expect("enter 1 from -1", "update 1", "fixed 1", "leave 1 for -1", "left");

        flow.Initialize();
        Assert.False(flow.FSM.HasStates());
    }

    private static NotingModule Module(string name) => new SceneObject(name).AddComponent<NotingModule>();

    private sealed class Root : ASceneManager
    {
        public List<AModule?> Modules { get; set; } = [];

        protected override void HandleInitialization() => Modules.ForEach(AddModule);

        protected override void HandleUninitialization() => Engine.Shared<Journal>().Add("-root");
    }

    private sealed class Flow : AFSMModule
    {
        public AEventBinder StateBinder => m_StateBinder;
    }
}
