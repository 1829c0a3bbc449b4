/*
 * Checks the HUD's buttons and the switch that shows or hides its panels. The pointer tests feed
 * mouse moves, presses and releases into the fake input and step frames so that the button sees
 * them, then compare its held state, its face and its listeners. Whether undo can be pressed is
 * driven straight through the undo manager, where a move is a snapshot closed by FinishSequence.
 */
namespace Tovrana.Tests.Hud;

public sealed class HudButtonTests : HudTest
{
    public HudButtonTests() => Show(Field(5, 3, DogAt(0, 1)));

    private static UIGameButton Undo => (UIGameButton)UndoPanel.UndoButton!;

    private static UndoManager History => Game.Undo!;

    [Fact]
    public void UndoCanBePressedExactlyWhileAWholeMoveIsThereToTakeBack()
    {
        Assert.False(Undo.IsInteractable());

        // An open sequence does not count; a closed one does.
        History.CreateSnapshot();
        Assert.False(Undo.IsInteractable());
        History.FinishSequence();
        Assert.True(Undo.IsInteractable());
        // A second whole move, so that taking one back below still leaves one and the button stays
        // usable.
        History.CreateSnapshot();
        History.FinishSequence();

        History.RestoreSequence();
        Assert.True(Undo.IsInteractable());
        History.RestoreSequence();
        Assert.False(Undo.IsInteractable());

        History.CreateSnapshot();
        History.FinishSequence();
        // One whole move is still on the stack here. Putting up a level must drop it, or undo
        // would reach back into the level before.
        Show(Field(5, 3, DogAt(0, 1)));
        Assert.False(Undo.IsInteractable());
    }

    [Fact]
    public void AClickIsHeardAfterItsListenersAndOnlyWhenReleasedOverTheButton()
    {
        List<string> heard = [];
        UIGameButton restart = (UIGameButton)UndoPanel.RestartButton!;
        // The listener writes down how many sounds have been played at the moment it runs, so
        // "sounds: 0" shows that the click sound comes after it.
        restart.OnClicked.AddListener(() => heard.Add($"clicked, sounds: {Backend.Audio.PlayedIds.Count}"));
        Backend.Audio.Voices.Clear();

        // Pressed and dragged off: the face comes back up at the exit, and nothing is clicked.
        RectTransform face = restart.m_ButtonBody!;
        Backend.Input.MoveMouse(Center(restart.RectTransform));
        Backend.Input.Press(MouseButton.Left);
        Step();
        Assert.True(restart.IsHeld);
        Assert.Equal(restart.PressedPosition, face.AnchoredPosition);
        Assert.Equal(restart.InitialPosition - new Vector2(0f, restart.m_VerticalPressOffset), restart.PressedPosition);
        // A point near the corner of the screen, off the button, with the mouse still down.
        Backend.Input.MoveMouse(new Vector2(5f, 5f));
        Step();
        Assert.Equal(restart.InitialPosition, face.AnchoredPosition);
        Backend.Input.Release(MouseButton.Left);
        Step();
        Assert.False(restart.IsHeld);
        Assert.Empty(heard);

        Backend.Input.Click(Center(restart.RectTransform));
        Step(2);
        Assert.Equal(["clicked, sounds: 0"], heard);
        Assert.Equal(["Button_Click"], Backend.Audio.PlayedIds);
        Assert.Equal(restart.InitialPosition, face.AnchoredPosition);
    }

    [Fact]
    public void AnUndoButtonThatCannotBePressedHearsThePointerButRaisesNoClick()
    {
        int clicks = 0;
        Undo.OnClicked.AddListener(() => clicks++);
        Backend.Input.MoveMouse(Center(Undo.RectTransform));
        Backend.Input.Press(MouseButton.Left);
        Step();

        // Nothing has been recorded, so the button cannot be pressed; it still tracks the hold,
        // and only the click is withheld.
        Assert.True(Undo.IsHeld);
        Backend.Input.Release(MouseButton.Left);
        Step();
        Assert.Equal(0, clicks);
        Assert.True(Undo.m_Icon!.Color.A < 1f);
    }

    [Fact]
    public void TheHudShowsAndHidesItsThreePanelsAndLeavesTheRestAlone()
    {
        Assert.True(UI.IsUIVisible());
        UI.SetUIVisibility(false);
        // Half a second lets the panels finish fading before they are asked whether they are
        // visible. On the way back one frame is enough, as a panel counts as visible once it
        // starts to show.
        StepSeconds(0.5f);

        Assert.False(UI.IsUIVisible());
        Assert.False(UndoPanel.IsVisible || Cards.IsVisible || UI.LevelMainPanel!.IsVisible);
        UI.SetUIVisibility(true);
        Step();
        Assert.True(UI.IsUIVisible());
    }
}
