using System.Diagnostics;
using System.Text.Json;
using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// Random device events, headless on the fixed clock, for as long as asked: keys and pad buttons the game binds
/// (and a few it does not), pointer moves, clicks and drags, wheel turns, stick and trigger moves. All along it checks
/// that nothing throws or logs an error, that the field is sound whenever the turn takes a new request, that every
/// save parses, and, every so often, that the menu is reached within a few presses of the way back. A game that quits
/// is started again on the same data folder.
/// </summary>
internal sealed class Soak(int events, int seed, KeyCode[] keys)
{
    /// <summary>How often the saves are read back and the way to the menu is tried, in events.</summary>
    private const int CHECK_EVERY = 5_000;

    /// <summary>Presses of the way back, a second apart, within which the menu must show.</summary>
    private const int WAY_BACK_PRESSES = 12;

    private static readonly KeyCode[] s_StrayKeys = [KeyCode.F1, KeyCode.Home, KeyCode.Delete, KeyCode.Z, KeyCode.Alpha1];

    private readonly Random m_Random = new(seed);
    private readonly string m_Folder = Directory.CreateTempSubdirectory("tovrana-soak-").FullName;
    private readonly KeyCode[] m_Keys = keys;
    private readonly PadButton[] m_PadButtons = Enum.GetValues<PadButton>();
    private readonly Stats m_Stats = new();

    private Engine m_Engine = null!;
    private HeadlessBackend m_Backend = null!;
    private EActionResult m_LastResult;
    private bool m_WasReady;
    private ActionManager? m_Listened;

    public static int Run(int events, int seed)
    {
        string bindings = Path.Combine(ResourceStore.FindDefaultRoot(), "Data", "InputBindings.json");
        var soak = new Soak(events, seed, BoundKeys(bindings));
        try
        {
            return soak.Execute();
        }
        finally
        {
            Directory.Delete(soak.m_Folder, recursive: true);
        }
    }

    private int Execute()
    {
        using var log = new LogCapture();
        var clock = Stopwatch.StartNew();
        Start();
        for (int done = 0; done < events; done++)
        {
            SendRandomEvent();
            Step(m_Random.Next(4));
            Fail(log, done);
            if (done % CHECK_EVERY == CHECK_EVERY - 1)
            {
                CheckSaves(done);
                TryWayBack(done);
                Fail(log, done);
            }
        }

        CheckSaves(events);
        m_Engine.Dispose();
        Console.WriteLine($"Soak of {events:N0} events (seed {seed}) in {clock.Elapsed.TotalSeconds:F0} s: " +
            $"{m_Stats.Frames:N0} frames, {m_Stats.FieldChecks:N0} field checks, {m_Stats.SaveChecks:N0} saves read, " +
            $"{m_Stats.WaysBack:N0} ways back to the menu, {m_Stats.Starts:N0} starts, {m_Stats.Levels.Count} levels " +
            $"and {m_Stats.Scenes.Count} scenes seen; no fault.");
        return 0;
    }

    private void Start()
    {
        m_Backend = new HeadlessBackend();
        m_Engine = new Engine(m_Backend, new EngineOptions { DataFolder = m_Folder });
        GameSetup.Launch();
        m_Stats.Starts++;
        m_WasReady = false;
        Step(3);
    }

    private void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            if (m_Engine.IsQuitRequested)
            {
                m_Engine.Dispose();
                Start();
            }

            m_Engine.Step();
            m_Stats.Frames++;
            m_Stats.Scenes.Add(Engine.Scenes.ActiveScene ?? "");
            bool isReady = IsWaitingForRequest();
            if (isReady && !m_WasReady)
            {
                CheckField();
            }

            m_WasReady = isReady;
        }
    }

    private void SendRandomEvent()
    {
        InputQueue input = m_Backend.Input;
        Vector2Int screen = m_Backend.ScreenSize;
        Vector2 anywhere = new(m_Random.NextSingle() * screen.X, m_Random.NextSingle() * screen.Y);
        switch (m_Random.Next(100))
        {
            case < 30:
                input.Tap(m_Keys[m_Random.Next(m_Keys.Length)]);
                break;
            case < 33:
                input.Set(m_Keys[m_Random.Next(m_Keys.Length)], m_Random.Next(2) == 0);
                break;
            case < 50:
                input.Tap(m_PadButtons[m_Random.Next(m_PadButtons.Length)]);
                break;
            case < 58:
                input.SetAxis((PadAxis)m_Random.Next(6), m_Random.Next(3) == 0 ? 0f : m_Random.NextSingle() * 2f - 1f);
                break;
            case < 70:
                input.MoveMouse(anywhere);
                break;
            case < 85:
                input.Click(anywhere, m_Random.Next(10) == 0 ? MouseButton.Right : MouseButton.Left);
                break;
            case < 95:
                Drag(input, anywhere, screen);
                break;
            case < 97:
                input.Scroll(new Vector2(0f, m_Random.Next(-3, 4)));
                break;
            default:
                input.Tap(s_StrayKeys[m_Random.Next(s_StrayKeys.Length)]);
                break;
        }
    }

    /// <summary>A press, a few moves a frame apart, and the release: a drawn path or a drag off a button.</summary>
    private void Drag(InputQueue input, Vector2 from, Vector2Int screen)
    {
        input.MoveMouse(from);
        input.Press(MouseButton.Left);
        Step(1);
        Vector2 at = from;
        for (int i = m_Random.Next(1, 6); i > 0; i--)
        {
            at += new Vector2(m_Random.Next(-120, 121), m_Random.Next(-120, 121));
            input.MoveMouse(Vector2.Clamp(at, Vector2.Zero, new Vector2(screen.X, screen.Y)));
            Step(1);
        }

        input.Release(MouseButton.Left);
    }

    /// <summary>The turn waits for the player, with nothing playing.</summary>
    private bool IsWaitingForRequest()
    {
        if (AppManager.Instance.Game is not { ActionMgr: { } actions, Flow: { } flow } ||
            flow.FSM.GetCurrentState() is not LevelPlayState play)
        {
            return false;
        }

        if (actions != m_Listened)
        {
            m_Listened = actions;
            m_LastResult = EActionResult.Continue;
            actions.OnActionQueueFinished.AddListener(RememberResult);
        }

        return !actions.IsExecuting && play.FSM.CurrentStateId == (int)EStateID.PlayMoveUnit;
    }

    private void RememberResult(EActionResult result) => m_LastResult = result;

    /// <summary>The field as the turn waits for a new request: one unit a tile, stamina in bounds, one ball.</summary>
    private void CheckField()
    {
        if (AppManager.Instance.Game?.LevelMgr.CurrentLevel is not { } level)
        {
            return;
        }

        m_Stats.FieldChecks++;
        m_Stats.Levels.Add(level.Data.Name);
        if (m_LastResult is not (EActionResult.Knockout or EActionResult.TakeOver))
        {
            List<ATile?> stands = [.. level.PlayerUnits.Select(unit => unit.CurrentTile),
                .. level.EnemyUnits.Where(unit => unit.IsPhysicallyOnTile).Select(unit => unit.CurrentTile)];
            Require(stands.Count == stands.Distinct().Count(), "two units share a tile");
        }

        foreach (PlayerUnit dog in level.PlayerUnits)
        {
            Require(dog.Stamina >= 0 && dog.Stamina <= dog.Data.InitialStamina, $"a dog has {dog.Stamina} stamina");
        }

        Ball ball = level.Ball;
        Require(ball.CurrentTile != null, "the ball is nowhere");
        Require(level.PlayerUnits.Count(dog => dog.Ball == ball) == (ball.CurrentUnit != null ? 1 : 0),
            "the ball is held by the wrong number of dogs");
    }

    /// <summary>Every file the game keeps reads back as a save, as a new start would read it.</summary>
    private void CheckSaves(int done)
    {
        var store = new SaveStore(m_Folder);
        foreach (string path in Directory.EnumerateFiles(m_Folder).Where(path => Path.GetExtension(path) == ""))
        {
            try
            {
                store.Open(Path.GetFileName(path));
                m_Stats.SaveChecks++;
            }
            catch (SaveFileException fault)
            {
                throw new InvalidOperationException($"After event {done}: {fault.Message}", fault);
            }
        }
    }

    /// <summary>The way back (Escape, then the pad's B) pressed a second apart must lead to the menu.</summary>
    private void TryWayBack(int done)
    {
        if (!Engine.Scenes.Has(GrassnapConsts.SCENE_MENU))
        {
            return;
        }

        ReleaseEverything();
        for (int press = 0; press < WAY_BACK_PRESSES && Engine.Scenes.ActiveScene != GrassnapConsts.SCENE_MENU; press++)
        {
            if (press % 2 == 0)
            {
                m_Backend.Input.Tap(KeyCode.Escape);
            }
            else
            {
                m_Backend.Input.Tap(PadButton.B);
            }

            Step(60);
        }

        Require(Engine.Scenes.ActiveScene == GrassnapConsts.SCENE_MENU,
            $"after event {done} the menu was not reached in {WAY_BACK_PRESSES} presses of the way back");
        m_Stats.WaysBack++;
    }

    private void ReleaseEverything()
    {
        InputQueue input = m_Backend.Input;
        foreach (KeyCode key in m_Keys)
        {
            input.Release(key);
        }

        foreach (PadButton button in m_PadButtons)
        {
            input.Release(button);
        }

        input.Release(MouseButton.Left);
        input.Release(MouseButton.Right);
        for (int axis = 0; axis < 6; axis++)
        {
            input.SetAxis((PadAxis)axis, 0f);
        }

        Step(2);
    }

    private static void Fail(LogCapture log, int done)
    {
        if (log.Errors.Count > 0)
        {
            throw new InvalidOperationException($"After event {done} an error was logged: {log.Errors[0]}");
        }
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    /// <summary>Every keyboard key that an action is bound to.</summary>
    private static KeyCode[] BoundKeys(string bindings)
    {
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(bindings));
        return [.. document.RootElement.GetProperty("actions").EnumerateArray()
            .SelectMany(action => action.GetProperty("controls").EnumerateArray())
            .Select(control => control.GetString() ?? "")
            .Where(control => control.StartsWith("Key.", StringComparison.Ordinal))
            .Select(control => Enum.TryParse(control[4..], out KeyCode key) ? key : (KeyCode?)null)
            .OfType<KeyCode>()
            .Distinct()];
    }

    private sealed class Stats
    {
        public long Frames;
        public long FieldChecks;
        public long SaveChecks;
        public long WaysBack;
        public long Starts;
        public readonly HashSet<string> Levels = [];
        public readonly HashSet<string> Scenes = [];
    }
}
