/*
 * Drives the running game from outside: xdotool sends key and mouse events to its window, and
 * sounds, pacing and window modes are tried on the real devices. Expect sends one batch of events,
 * steps ten frames and compares what Observe noted in m_Seen with the expected texts. The order of
 * the checks matters: CheckInput counts on a window 720 pixels high, so CheckWindowModes, which
 * resizes it, comes last. From CheckPacing on, frames take real time.
 */
using System.Diagnostics;

namespace Tovrana.Smoke;

/// <summary>Real key and mouse events, the sound device, the window modes and the pacing.</summary>
internal sealed class Devices : Scenario
{
    private readonly List<string> m_Seen = [];

    protected override void Run()
    {
        Engine.Input.Player.SetMapsEnabled(InputCategory.Movement, true);
        Engine.Input.Player.SetMapsEnabled(InputCategory.Game, true);
        Step(2);
        Xdotool("search --sync --onlyvisible --name ^TOVRANA$ windowfocus --sync");

        CheckInput();
        CheckAudio();
        CheckPacing();
        CheckWindowModes();
    }

    /// <summary>No frame runs while xdotool does, so every press is over before the game looks.</summary>
    private void CheckInput()
    {
        // Window rows count from the top, touch positions from the bottom: row 19 of 720 becomes
        // 720 - 1 - 19 = 700, and row 709 becomes 10.
        const string MOVE_TO = "search --name ^TOVRANA$ mousemove --window %1";
        Expect("key space", "kick", "Keyboard");
        // Observe notes a move at most once a frame, so both presses of Up show only if the game
        // spreads them over separate frames.
        Expect("key Up Up Right", "move 0,-1", "move 0,-1", "move 1,0");
        Expect($"{MOVE_TO} 100 19 click 1", "Began at 100,700", "Mouse", "Ended at 100,700");
        // The button is still down when this call ends, and the next call releases it; the two
        // belong together in this order.
        Expect($"{MOVE_TO} 10 709 mousedown 1 {MOVE_TO} 50 709", "Began at 10,10", "Moved at 50,10");
        Expect("mouseup 1 click 3", "undo", "Ended at 50,10");
        Expect("click 4", "wheel 1");
    }

    /// <summary>
    /// The match is exact: a note too many, missing or out of order fails the check.
    /// </summary>
    private void Expect(string events, params string[] expected)
    {
        m_Seen.Clear();
        Xdotool(events);
        for (int frame = 0; frame < 10; frame++)
        {
            // Read before the step, so a device is noted only in the frame it takes over. That is
            // why the keyboard is expected after the first key and not again after the arrows.
            ControllerType before = Engine.Input.LastActiveController;
            Step();
            Observe(Engine.Input, before);
        }

        Log.Info($"xdotool {events}: {string.Join("; ", m_Seen)}");
        Check(m_Seen.SequenceEqual(expected), $"expected {string.Join("; ", expected)}");
    }

    /// <summary>
    /// The order of these notes is part of what Expect compares: within one frame an undo comes
    /// before the end of a touch, and a change of device comes last.
    /// </summary>
    private void Observe(InputService input, ControllerType controllerBefore)
    {
        InputPlayer player = input.Player;
        float x = player.GetAxisRaw(InputAction.MoveHorizontally);
        float y = player.GetAxisRaw(InputAction.MoveVertically);
        Note(player.GetButtonDown(InputAction.Kick), "kick");
        Note(player.GetButtonDown(InputAction.Undo), "undo");
        Note(x != 0 || y != 0, $"move {x},{y}");
        foreach (Touch touch in input.Touches)
        {
            Note(touch.Phase != TouchPhase.Stationary, $"{touch.Phase} at {touch.Position.X},{touch.Position.Y}");
        }

        Note(input.MouseScrollDelta.Y != 0, $"wheel {input.MouseScrollDelta.Y}");
        Note(input.LastActiveController != controllerBefore, input.LastActiveController.ToString());
    }

    private void Note(bool hasHappened, string what)
    {
        if (hasHappened)
        {
            m_Seen.Add(what);
        }
    }

    /// <summary>Every clip is started: one that cannot be decoded logs an error, which fails the scenario.</summary>
    private void CheckAudio()
    {
        foreach (AudioItem item in Engine.Audio.Config.Items.Values)
        {
            SoundHandle sound = Engine.Audio.Play(item.Id);
            Check(sound.IsPlaying, $"{item.Id} does not play: no sound device?");
            sound.Stop();
        }

        SoundHandle music = Engine.Audio.PlayMusic("Menu_Theme");
        // The same clip runs twice at once over the music. Both must end by themselves while the
        // music goes on.
        SoundHandle[] kicks = [Engine.Audio.Play("Ball_Kick"), Engine.Audio.Play("Ball_Kick")];
        StepUntil(() => !kicks.Any(kick => kick.IsPlaying), "the sounds never end");
        Check(music.IsPlaying, "the music has stopped");
        Log.Info($"Audio: {Engine.Audio.Config.Items.Count} items played.");
    }

    private void CheckPacing()
    {
        const int FRAMES = 10;
        Backend.FixedFrameDuration = null;
        foreach (int target in (int[])[30, DisplayService.DEFAULT_FRAME_RATE])
        {
            Engine.Display.TargetFrameRate = target;
            var watch = Stopwatch.StartNew();
            // Eleven steps are timed as ten frames, because the first may return without a full
            // wait. At a target of 30, ten full waits take 0.33 seconds and give a rate of 30.
            // Only running too fast fails.
            Step(FRAMES + 1);
            double rate = FRAMES / watch.Elapsed.TotalSeconds;
            Check(rate <= Engine.Display.FrameRateLimit, $"a target of {target} runs at {rate:0} frames a second");
        }
    }

    /// <summary>
    /// Maximizing takes a window manager, which the virtual display lacks, so it is only passed through.
    /// </summary>
    private void CheckWindowModes()
    {
        Vector2Int monitor = Engine.Display.CurrentResolution.Size;
        Switch(new Vector2Int(1600, 900), FullScreenMode.Windowed, new Vector2Int(1600, 900));
        Switch(new Vector2Int(1280, 720), FullScreenMode.FullScreenWindow, monitor);
        Switch(new Vector2Int(960, 540), FullScreenMode.Windowed, new Vector2Int(960, 540));

        // The virtual monitor has one mode only, so that is what a smaller full screen comes out as.
        Switch(new Vector2Int(1280, 720), FullScreenMode.ExclusiveFullScreen, monitor);
        Engine.Display.SetResolution(1600, 900, FullScreenMode.MaximizedWindow);
        Step(10);
        Switch(new Vector2Int(1280, 720), FullScreenMode.Windowed, new Vector2Int(1280, 720));
    }

    private void Switch(Vector2Int size, FullScreenMode mode, Vector2Int expected)
    {
        Engine.Display.SetResolution(size.X, size.Y, mode);
        // StepUntil tests before it steps, so without these frames a size that already matches
        // would pass before the switch had time to happen.
        Step(10);
        StepUntil(() => Engine.ScreenSize == expected, $"{mode} at {size} is not {expected}");
        Log.Info($"{mode} at {size}: {Engine.ScreenSize}");
    }

    /// <summary>
    /// The limit is 20 seconds of real time, however many frames that takes. A condition that
    /// already holds runs no frame.
    /// </summary>
    private void StepUntil(Func<bool> condition, string complaint)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Step())
        {
            Check(watch.Elapsed < TimeSpan.FromSeconds(20), complaint);
        }
    }
}
