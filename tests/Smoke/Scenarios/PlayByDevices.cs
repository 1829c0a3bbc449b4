using Tovrana.Authoring;

namespace Tovrana.Smoke;

/// <summary>
/// The first level played through the flow with real X events: by keys only, then by mouse drags on the field and a
/// click on the kick's target; then a dog walked into another, and that undone.
/// </summary>
internal sealed class PlayByDevices : Scenario
{
    /// <summary>Frames a request may take to play out, entrances and the curtain included.</summary>
    private const int SETTLE_LIMIT = 900;

    /// <summary>The lob's line is drawn a few points a frame; this is long enough for it to be whole.</summary>
    private const float KICK_LINE_DRAWN = 1f;

    /// <summary>Far enough into the step for the dog to be against the other one.</summary>
    private const float BUMP = 0.2f;

    private GameManager m_Game = null!;

    private GameFlow Flow => m_Game.Flow!;
    private LevelPlayState Play => Flow.PlayState;
    private EStateID SubState => (EStateID)Play.FSM.CurrentStateId;
    private Level Level => m_Game.LevelMgr.CurrentLevel!;
    private string Playing => m_Game.LevelSelectData.GetDisplayName(Flow.CurrentLevel!);

    private bool IsWaiting => (EStateID)Flow.FSM.CurrentStateId == EStateID.LevelPlay
        && m_Game.ActionMgr?.IsExecuting != true && SubState is EStateID.PlayMoveUnit or EStateID.PlayFail
        && m_Game.UI?.TransitionPanel?.IsIntroAnimating != true;

    protected override void Run()
    {
        GameSetup.Launch(GrassnapConsts.SCENE_GAME);
        Step(3);
        m_Game = AppManager.Instance.Game!;
        Xdotool("search --sync --onlyvisible --name ^TOVRANA$ windowfocus --sync");

        PlayByKeys();
        PlayByMouse();
        FailAndUndo();
    }

    private void PlayByKeys()
    {
        Enter("1-1");
        foreach (string key in new[] { "Right", "Right", "Right", "Right" })
        {
            Send($"key {key}");
        }

        Check(Play.MoveUnitState.KickableTiles.Count == 1, "the keys' walk marked no kick");
        StepSeconds(KICK_LINE_DRAWN);
        Capture("keys-kick-line");
        Send("key space");
        Check(AppManager.Instance.Save.IsLevelCompleted(Named("1-1")), "the keys' kick did not complete 1-1");
        Check(Playing == "1-2", $"the keys' goal led to {Playing}");
        Capture("keys-next-level");
    }

    /// <summary>The drag starts on the dog and crosses one tile a frame or two; the kick is a click on its target.</summary>
    private void PlayByMouse()
    {
        Enter("1-1");
        ATile dog = Play.MoveUnitState.Unit!.CurrentTile!;
        Xdotool($"{MoveTo(dog)} mousedown 1");
        Step(2);
        for (int x = 1; x <= 4; x++)
        {
            Xdotool(MoveTo(Level.GetTileOffset(dog, new Vector2Int(x, 0))!));
            Step(2);
        }

        Check(Play.MoveUnitState.PathEnd == Level.GetTileOffset(dog, new Vector2Int(4, 0)), "the drag drew no path");
        Capture("mouse-drawn-path");
        Send("mouseup 1");
        Check(Play.MoveUnitState.KickableTiles is [ATile target], "the drawn walk marked no kick");

        StepSeconds(KICK_LINE_DRAWN);
        Capture("mouse-kick-line");
        Send($"{MoveTo(Play.MoveUnitState.KickableTiles[0])} click 1");
        Check(Playing == "1-2", $"the click's goal led to {Playing}");
        Capture("mouse-next-level");
    }

    /// <summary>On the second bonus level the first dog's step right runs into the other dog.</summary>
    private void FailAndUndo()
    {
        Enter("1-B");
        string start = m_Game.Undo!.TakeSnapshot().Describe();
        Xdotool("key Right");
        StepSeconds(BUMP);
        Capture("keys-fail-bump");
        Settle();
        Check(SubState == EStateID.PlayFail, "walking into a dog did not fail");
        Capture("keys-fail");
        Send("key z");
        Check(SubState == EStateID.PlayMoveUnit, "the undo did not end the fail");
        Check(m_Game.Undo.TakeSnapshot().Describe() == start, "the undo did not put the start back");
        Capture("keys-undone");
    }

    private void Enter(string name)
    {
        Flow.LoadLevel(Named(name), playIntroSFX: false);
        Settle();
        Check(Playing == name && SubState == EStateID.PlayMoveUnit, $"{name} never reached the player's turn");
    }

    private LevelData Named(string name)
    {
        WorldData meadow = m_Game.LevelSelectData.Worlds[0];
        return meadow.Levels.Concat(meadow.BonusLevels).First(level => m_Game.LevelSelectData.GetDisplayName(level) == name);
    }

    /// <summary>The events, then frames until the player is waited for again.</summary>
    private void Send(string events)
    {
        Xdotool(events);
        Step(2);
        Settle();
    }

    private void Settle()
    {
        for (int frame = 0; !IsWaiting && frame < SETTLE_LIMIT; frame++)
        {
            Step();
        }

        Check(IsWaiting, "the player was never waited for again");
    }

    /// <summary>The pointer over a tile's centre; the window counts rows from the top, the screen from the bottom.</summary>
    private string MoveTo(ATile tile)
    {
        Vector3 point = m_Game.Camera!.MainCamera.WorldToScreenPoint(tile.Transform.Position);
        int x = MathEx.RoundToInt(point.X);
        int y = Engine.ScreenSize.Y - 1 - MathEx.RoundToInt(point.Y);
        return $"search --name ^TOVRANA$ mousemove --window %1 {x} {y}";
    }
}
