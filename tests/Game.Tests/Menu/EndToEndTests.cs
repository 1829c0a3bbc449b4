using Tovrana.Authoring;
using Tovrana.Tests.Replay;

namespace Tovrana.Tests.Menu;

/// <summary>
/// The whole road through the real scenes on one device: a new game into the first level, its first three levels
/// played from their solutions, the menu with their stamps and the levels they open, a locked level refused, an open
/// one started, and the exit that asks first. Once on the keys alone, once on the pad alone.
/// </summary>
public sealed class EndToEndTests : MenuTest
{
    private const int FRAME_LIMIT = 1500;

    private bool m_IsPad;

    private static GameManager Game => App.Game!;
    private static bool IsWaiting => App.Game is { } game && (EStateID)game.Flow!.FSM.CurrentStateId == EStateID.LevelPlay
        && (EStateID)game.Flow.PlayState.FSM.CurrentStateId == EStateID.PlayMoveUnit && game.ActionMgr?.IsExecuting != true;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewGameThroughTheMenuAndBackOnOneDevice(bool pad)
    {
        m_IsPad = pad;
        GameSetup.Launch();
        Step(2);

        // The opening story comes first; each press finishes a page's entry or turns it, and its end leads to 1-1.
        Assert.Equal(GrassnapConsts.SCENE_STORY, Scene);
        for (int press = 0; press < 40 && App.Game == null; press++)
        {
            Press("Select");
            StepSeconds(0.3f);
        }

        Await(() => Playing() == "1-1", "the opening story did not lead to 1-1");

        foreach (string name in new[] { "1-1", "1-2", "1-3" })
        {
            Await(() => IsWaiting && Playing() == name, $"{name} never waited for the player");
            foreach (PlayRequest request in PlayRequest.FromSolution(Game.LevelMgr.CurrentLevel!.Data.Solution))
            {
                Request(request);
            }

            Assert.True(App.Save.IsLevelCompleted(Named(name)), $"{name} was not completed");
        }

        Await(() => IsWaiting && Playing() == "1-4", "the third goal did not lead on to 1-4");
        Press("Leave");
        Await(() => App.Menu != null, "the level's exit did not lead to the menu");
        Assert.Equal(pad ? EInputDevice.Gamepad : EInputDevice.Keyboard, App.Input.CurrentDevice);

        // The three new levels are stamped one after another; then navigation starts on the world's first button.
        Assert.Equal(EStateID.MenuLevelSelectCompleteAnim, SubState);
        UIMenuLevelSelectWorld meadow = UI.LevelSelect!.GetWorld(0)!;
        Assert.Equal(ELevelUnlockState.Unlocked, meadow.GetLevelButton(Named("1-3"))!.State);
        Await(() => SubState == EStateID.MenuLevelSelectNavigation, "the stamping never ended");
        Assert.Equal(
            ["Completed", "Completed", "Completed", "Unlocked", "Unlocked", "Unlocked", "Locked", "Unlocked"],
            new[] { "1-1", "1-2", "1-3", "1-4", "1-5", "1-6", "1-7", "1-A" }
                .Select(name => meadow.GetLevelButton(Named(name))!.State.ToString()));

        // A locked level is refused with its sound; an open one leaves for the game scene.
        GoTo(meadow.GetLevelButton(Named("1-7"))!);
        TakeSounds();
        Press("Select");
        Assert.Equal((EStateID.MenuLevelSelect, true), (State, TakeSounds().Contains("Level_Change")));

        GoTo(meadow.GetLevelButton(Named("1-5"))!);
        Press("Select");
        Await(() => App.Game?.Flow?.CurrentLevel == Named("1-5") && IsWaiting, "1-5 did not start from the map");

        // Back in the menu, leaving asks first.
        Press("Leave");
        Await(() => App.Menu?.Flow?.LevelSelectState.NavigationState.CurrentButton != null, "no menu after 1-5");
        Press("Back");
        Assert.Equal((EStateID.MenuExitPanel, true), (State, App.IsInitialized));
        Press("Back");
        StepSeconds(0.3f);
        Assert.Equal((EStateID.MenuLevelSelect, true), (State, App.IsInitialized));
        Assert.Empty(Logged.Errors);
    }

    private static string Playing() => App.Game?.Flow?.CurrentLevel is { } level ? Catalogue.GetDisplayName(level) : "";

    /// <summary>Walks the selection to the button along the map's neighbours, the shortest way.</summary>
    private void GoTo(AUISelectButton target)
    {
        MenuLevelSelectNavigationState navigation = Flow.LevelSelectState.NavigationState;
        Dictionary<AUISelectButton, (AUISelectButton From, EDirection Way)> reached = new() { [navigation.CurrentButton!] = default };
        Queue<AUISelectButton> open = new([navigation.CurrentButton!]);
        EDirection[] ways = [EDirection.Up, EDirection.Down, EDirection.Left, EDirection.Right];
        while (open.TryDequeue(out AUISelectButton? button) && !reached.ContainsKey(target))
        {
            foreach (EDirection way in ways)
            {
                if (button.GetNeighborForDirection(way) is { } next && reached.TryAdd(next, (button, way)))
                {
                    open.Enqueue(next);
                }
            }
        }

        Assert.True(reached.ContainsKey(target), $"{target} cannot be reached from {navigation.CurrentButton}");
        List<EDirection> path = [];
        for (AUISelectButton at = target; at != navigation.CurrentButton; at = reached[at].From)
        {
            path.Insert(0, reached[at].Way);
        }

        foreach (EDirection way in path)
        {
            Press(way.ToString());
        }

        Assert.Same(target, navigation.CurrentButton);
        Assert.Same(target.RectTransform, UI.LevelSelectMarker!.Current);
        Assert.True(UI.LevelSelectMarker.SceneObject.ActiveSelf);
    }

    private void Request(PlayRequest request)
    {
        switch (request.Type)
        {
            case EPlayRequest.SelectDog:
                List<PlayerUnit> dogs = [.. Game.LevelMgr.CurrentLevel!.PlayerUnits];
                for (int press = 0; press < dogs.Count && Game.LevelMgr.CurrentUnit != dogs[request.Dog]; press++)
                {
                    Press("Next");
                }

                break;
            case EPlayRequest.Step:
                Press(request.Direction.ToString());
                break;
            default:
                Press("Kick");
                break;
        }

        // Until the turn waits again, on this level or, after the goal, on the next.
        Await(() => IsWaiting, $"the turn never waited again after {request}");
    }

    /// <summary>Down for one frame, up in the next.</summary>
    private void Press(string control)
    {
        (KeyCode key, PadButton button) = DevicePlayer.Controls[control];
        if (m_IsPad)
        {
            Backend.Input.Tap(button);
        }
        else
        {
            Backend.Input.Tap(key);
        }

        Step(2);
    }

    private void Await(Func<bool> condition, string complaint)
    {
        for (int frame = 0; !condition() && frame < FRAME_LIMIT; frame++)
        {
            Step();
        }

        Assert.True(condition(), complaint);
    }
}
