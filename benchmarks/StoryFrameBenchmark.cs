using BenchmarkDotNet.Attributes;
using Tovrana.Authoring;

namespace Tovrana.Benchmarks;

/// <summary>
/// The opening story, as a new game shows it: the frames of its first page's picture coming in, from the first after
/// the picture starts to enter, and the frames of the page standing complete.
/// </summary>
[InvocationCount(FRAMES, 1)]
public class StoryFrameBenchmark : EngineBenchmark
{
    /// <summary>Frames that are still inside the picture's entry (0.8 s) at 60 frames a second.</summary>
    private const int FRAMES = 16;

    private string m_Measured = "";

    private static StoryManager Scene => AppManager.Instance.Story!;

    private static StoryFlow Flow => Scene.Flow!;

    private static bool IsComplete => (EStateID)Flow.FSM.CurrentStateId == EStateID.StoryDisplay
        && !Flow.DisplayStripState.IsWaitingForFingerRelease;

    [IterationSetup(Target = nameof(PageComingIn))]
    public void BeforePageComingIn()
    {
        Await(() => IsComplete, "the page never stood complete");
        Flow.LoadStory(Flow.CurrentData, Flow.TargetLevel);
        Await(() => Scene.UI!.StoryPanel!.IsAnimating, "the page's picture never started to enter");
        m_Measured = nameof(PageComingIn);
        StartCounting();
    }

    /// <summary>A frame of the page's picture fading in.</summary>
    [Benchmark]
    public void PageComingIn() => Host.Step();

    [IterationSetup(Target = nameof(PageStanding))]
    public void BeforePageStanding()
    {
        Await(() => IsComplete, "the page never stood complete");
        m_Measured = nameof(PageStanding);
        StartCounting();
    }

    /// <summary>A frame of the complete page waiting to be turned.</summary>
    [Benchmark]
    public void PageStanding() => Host.Step();

    [IterationCleanup]
    public void AfterFrames()
    {
        StopCounting(m_Measured, FRAMES);
        if (m_Measured == nameof(PageComingIn) && !Scene.UI!.StoryPanel!.IsAnimating)
        {
            throw new InvalidOperationException("The picture's entry ended within the frames measured");
        }
    }

    /// <summary>A new game starts with the opening story.</summary>
    protected override void Prepare()
    {
        GameSetup.Launch();
        Host.Step(2);
        Await(() => AppManager.Instance.Story?.Flow != null && IsComplete, "the opening story never showed its page");
    }
}
