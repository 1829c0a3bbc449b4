/*
 * Measures a frame under input and music, and a save into a file that Prepare has filled with 200
 * level keys. Prepare presses the key and the mouse button without releasing them, so they stay
 * down for the frames measured.
 */
using BenchmarkDotNet.Attributes;

namespace Tovrana.Benchmarks;

public class DevicesBenchmark : EngineBenchmark
{
    private SaveFile m_Progress = null!;
    private int m_Counter;

    /// <summary>A frame with music, a drag and a held key, in which every action is asked for.</summary>
    [Benchmark]
    public int BusyFrame()
    {
        // The pointer's x runs from 0 to 999 and wraps, so every frame moves it.
        Backend.Input.MoveMouse(new Vector2(m_Counter++ % 1000, 100));
        Host.Step();

        int active = 0;
        for (int action = 0; action <= InputAction.MenuCredits; action++)
        {
            // An action counts once even when both its button and its axis answer.
            active += Engine.Input.Player.GetButtonDown(action) || Engine.Input.Player.GetAxis(action) != 0 ? 1 : 0;
        }

        return active;
    }

    [Benchmark]
    public void SaveInAFileOf200Keys() => m_Progress.Save("counter", m_Counter++);

    protected override void Prepare()
    {
        Engine.Input.Player.SetMapsEnabled(InputCategory.Movement, true);
        Engine.Input.Player.SetMapsEnabled(InputCategory.Game, true);
        Backend.Input.Press(KeyCode.D);
        Backend.Input.Press(MouseButton.Left);
        Engine.Audio.PlayMusic("Menu_Theme");

        m_Progress = Engine.Saves.Open("Progress");
        for (int level = 0; level < 200; level++)
        {
            m_Progress.Save($"LVL_{level}", true);
        }
    }
}
