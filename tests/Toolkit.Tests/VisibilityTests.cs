/*
 * Tests how UI panels show, hide and fade, and how a manager tears its panels down. MakePanel
 * builds a panel whose shown and hidden events go to the journal, and Look reads the result from
 * the CanvasGroup, so the tests judge what the player would see and click. Blocking and
 * interactivity switch at once, while opacity may take several frames to follow.
 */
namespace KvTools.Tests;

public sealed class VisibilityTests : EngineTest
{
    private readonly Journal m_Journal = new();

    /// <summary>
    /// A sixteenth of a second is exact in binary, so summed frame times carry no rounding error
    /// and opacities can be compared for equality.
    /// </summary>
    public VisibilityTests() => Backend.FrameDuration = 1f / 16f;

    /// <summary>
    /// The two numbers are the opacity right after Initialize and two seconds later. Only in the
    /// third row do they differ; in the last row there is nothing to fade and so no event.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1f, 1f, "shown")]
    [InlineData(false, false, 0f, 0f, "hidden")]
    [InlineData(true, true, 0f, 1f, "shown")]
    [InlineData(true, false, 0f, 0f)]
    public void InitializingSetsTheOpacityAtOnce(
        bool fade, bool visible, float first, float last, params string[] events)
    {
        Panel panel = MakePanel(fade);
        panel.Initialize(visible);
        Assert.Equal((first, visible, visible), Look(panel));

        StepSeconds(2f);
        Assert.Equal((last, visible, visible), Look(panel));
        m_Journal.Expect(events);
    }

    [Fact]
    public void AFadeTurnsAroundAtTheOtherRateAndAlwaysAnnouncesItsEnd()
    {
        Panel panel = MakePanel(fade: true);
        // X is the time to show and Y the time to hide, each for the full range. Eight frames of
        // showing reach 0.5; hiding then takes off 1/8 a frame, so it needs four frames, not
        // eight.
        panel.m_FadeDurations = new Vector2(1f, 0.5f);
        panel.Show(force: false, sendEvent: false);
        Step(8);
        Assert.Equal((0.5f, true, true), Look(panel));

        panel.Hide(force: false, sendEvent: false);
        Assert.Equal((0.5f, false, false), Look(panel));
        Step(3);
        Assert.True(panel.IsVisible);
        m_Journal.Expect();
        Step();
        Assert.False(panel.IsVisible);
        // The end of a fade is announced even though sendEvent was false, and the showing that was
        // cut short never is.
        m_Journal.Expect("hidden");
    }

    [Fact]
    public void ForcedChangesLeaveNothingToFade()
    {
        Panel panel = MakePanel(fade: true);
        panel.Show(force: true);
        // The panel is fully shown already, so this call must neither start a fade nor announce
        // anything again.
        panel.Show();
        Step(2);
        m_Journal.Expect("shown");

        panel.Hide(force: true, sendEvent: false);
        // Forcing an opacity leaves blocking and interactivity as the hide set them, and twenty
        // frames later nothing has pulled it back towards 0.
        panel.ForceVisibility(0.5f);
        Step(20);
        Assert.Equal((0.5f, false, false), Look(panel));
        m_Journal.Expect();
    }

    [Fact]
    public void ANegativeDurationIsRefusedAndAZeroOneTakesAFrameInCopiesToo()
    {
        Panel original = MakePanel(fade: true);
        original.m_FadeDurations = Vector2.Zero;
        // The pair is refused as a whole with one logged error, and the zeros set before stay in
        // force.
        original.m_FadeDurations = new Vector2(-1f, 1f);
        Assert.Equal(LogLevel.Error, Assert.Single(Logged.Entries).Level);

        Panel copy = original.Instantiate();
        copy.Initialize(true);
        // With a duration of zero the fade still waits for a frame and then completes in it; that
        // the copy does so shows it took the durations over.
        Step();
        Assert.Equal((1f, true, true), Look(copy));
    }

    [Fact]
    public void AnElementCanBeHiddenBeforeItsCreationHookHasRun()
    {
        // Hooks are held back inside Build, so Initialize comes before the panel's creation hook,
        // which must then keep the hidden state it finds.
        Panel panel = SceneObject.Build(() =>
        {
            Panel early = MakePanel(fade: false);
            early.Initialize(false);
            return early;
        });

        Assert.Equal((0f, false, false), Look(panel));
    }

    [Fact]
    public void AVisibilityCanBeForcedBeforeTheCreationHookHasRun()
    {
        Panel panel = SceneObject.Build(() =>
        {
            Panel early = MakePanel(fade: false);
            early.ForceVisibility(0.5f);
            return early;
        });

        Assert.Equal(0.5f, Look(panel).Alpha);
    }

    [Fact]
    public void AManagerUninitializesItsPanelsLastFirstWhichReleasesThemBeforeTheyHaveFaded()
    {
        var ping = new AEvent();
        Manager manager = new SceneObject("manager").AddComponent<Manager>();
        manager.Initialize();
        // A null panel has to be tolerated and must not upset the order of those added after it.
        manager.AddPanel(null, true);
        foreach (string name in (string[])["first", "second"])
        {
            Panel panel = MakePanel(fade: true);
            panel.Binder.Bind(ping, () => m_Journal.Add("still bound"));
            panel.Uninitializing = () => m_Journal.Add(name);
            manager.AddPanel(panel, true);
        }

        // Four frames are too few to finish the fade in, which is why no "shown" entry turns up
        // below.
        Step(4);
        manager.Uninitialize();
        // The bindings must be gone as soon as Uninitialize returns, while the panels are still
        // fading out.
        ping.Invoke();
        m_Journal.Expect("second", "first");
        Step(4);
        m_Journal.Expect("hidden", "hidden");
    }

    private static (float Alpha, bool Blocks, bool Interactable) Look(Panel panel)
    {
        CanvasGroup group = panel.GetComponent<CanvasGroup>()!;
        return (group.Alpha, group.BlocksRaycasts, group.Interactable);
    }

    private Panel MakePanel(bool fade)
    {
        SceneObject host = RectTransform.Create("panel").SceneObject;
        // The group is added before the panel, and Look relies on its being there.
        host.AddComponent<CanvasGroup>();
        Panel panel = host.AddComponent<Panel>(made => made.m_UseFade = fade);
        panel.OnShown.AddListener(_ => m_Journal.Add("shown"));
        panel.OnHidden.AddListener(_ => m_Journal.Add("hidden"));
        return panel;
    }

    private sealed class Panel : AUIPanel
    {
        /// <summary>
        /// Opens the protected binder to the tests, so that they can observe when bindings are
        /// released.
        /// </summary>
        public AEventBinder Binder => m_Binder;

        public Action? Uninitializing { get; set; }

        protected override void HandleUninitialization() => Uninitializing?.Invoke();
    }

    private sealed class Manager : AUIManager
    {
        protected override void HandleInitialization() { }
    }
}
