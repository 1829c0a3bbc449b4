using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

/// <summary>
/// One request of the menu alone, measured once an iteration: the frame that hears its key. The setup presses the
/// key; the cleanup goes back.
/// </summary>
[InvocationCount(1, 1)]
public class MenuRequestBenchmark : MenuBenchmark
{
    private string m_Measured = "";

    [IterationSetup(Target = nameof(WorldChange))]
    public void BeforeWorldChange() =>
        Press(nameof(WorldChange), Navigation.CurrentWorldIndex == 0 ? KeyCode.E : KeyCode.Q);

    /// <summary>The world key: the map shows the next world, or the first again.</summary>
    [Benchmark]
    public void WorldChange() => Host.Step();

    [IterationSetup(Target = nameof(SettingsTab))]
    public void BeforeSettingsTab() => Press(nameof(SettingsTab), KeyCode.Tab);

    /// <summary>The settings key on the map: the settings open on their first category.</summary>
    [Benchmark]
    public void SettingsTab() => Host.Step();

    [IterationCleanup]
    public void AfterRequest()
    {
        StopCounting(m_Measured, 1);
        Host.Step();
        if (m_Measured == nameof(SettingsTab))
        {
            Check(State == EStateID.MenuSettings, "the settings did not open");
            Tap(KeyCode.Escape);
            Check(State == EStateID.MenuLevelSelect, "the map did not come back");
        }

        Host.Step(10);
    }

    protected override void Prepare() => Open();

    private void Press(string measured, KeyCode key)
    {
        m_Measured = measured;
        Backend.Input.Tap(key);
        StartCounting();
    }
}
