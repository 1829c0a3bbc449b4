namespace Tovrana.Tests.Flow;

/// <summary>The first level played from the scene's start with the mouse alone, on the field and the HUD's buttons.</summary>
public sealed class MousePlayTests : MouseFlowTest
{
    /// <summary>The tile at a column of the level's middle row, which the dog walks along, as the level's data counts.</summary>
    private static ATile Cell(int x) => Level.GetTile(x, 1, addBorder: true)!;

    [Fact]
    public void TheFirstLevelIsWonWithAnUndoAndARestartOnTheWayAndTheGoalComicLeadsToTheSecond()
    {
        AwaitTurn();
        Assert.Equal("1-1", Playing);
        Assert.True(UI.IsUIVisible());
        Assert.Equal([Dog], UI.PortraitPanel!.Portraits.Select(card => card.Unit));
        Assert.Equal(Dog, UI.PortraitPanel.HighlightedPortrait?.Unit);
        Assert.Equal(Playing, UI.LevelMainPanel!.LevelDisplayNameLabel!.Text);
        Assert.NotEmpty(UI.TutorialPanels);
        UIButton undo = UI.UndoPanel!.UndoButton!;
        Assert.False(undo.IsInteractable());

        // Two steps onto the ball; one undo takes the second back, ball and all.
        Draw(0, 1, 1, 2);
        Assert.Equal((Cell(2), Dog), (Dog.CurrentTile, Ball.CurrentUnit));
        Assert.Equal(2, Dog.Stamina);
        Assert.True(undo.IsInteractable());
        ClickButton(undo);
        Assert.Equal((Cell(1), Cell(2), 3), (Dog.CurrentTile, Ball.CurrentTile, Dog.Stamina));
        Assert.Null(Ball.CurrentUnit);
        Assert.Equal("3", UI.PortraitPanel.Portraits[0].MovePowerLabel!.Text);

        // One more step, then the restart puts the level's start back.
        Draw(1, 2);
        ClickButton(UI.UndoPanel.RestartButton);
        Assert.Equal((Cell(0), Cell(2), 4), (Dog.CurrentTile, Ball.CurrentTile, Dog.Stamina));
        Assert.Equal(Dog, Levels.CurrentUnit);

        // Then the way to the goal: four steps, and a click on the tile the lob is aimed at.
        Draw(0, 1, 2, 3, 4);
        ATile target = Assert.Single(Flow.PlayState.MoveUnitState.KickableTiles);
        Click(Screen(target));
        Assert.Equal((EStateID.PlayExecute, false, false),
            (SubState, undo.IsInteractable(), UI.UndoPanel.RestartButton!.IsInteractable()));
        for (int frame = 0; State == EStateID.LevelPlay && frame < FRAME_LIMIT; frame++)
        {
            Step();
        }

        // The goal comic covers the field, the second level is built behind it, and it reveals the turn.
        Assert.Equal((EStateID.LevelComplete, true), (State, UI.WinComicPanel!.IsOutroAnimating));
        Assert.True(AppManager.Instance.Save.IsLevelCompleted(Named("1-1")));
        Assert.False(UI.IsUIVisible());
        for (int frame = 0; Playing == "1-1" && frame < FRAME_LIMIT; frame++)
        {
            Step();
        }

        Assert.Equal(("1-2", true), (Playing, UI.WinComicPanel.IsIntroAnimating));
        AwaitTurn();
        Assert.False(UI.WinComicPanel.IsIntroAnimating);
        StepSeconds(1f);
        Assert.True(UI.IsUIVisible());
        Assert.Equal(Level.PlayerUnits, UI.PortraitPanel.Portraits.Select(card => card.Unit!));
        Assert.Equal("1-2", UI.LevelMainPanel.LevelDisplayNameLabel.Text);
        Assert.False(UI.UndoPanel.UndoButton!.IsInteractable());
    }

    [Fact]
    public void AClickOnADogsCardSelectsThatDog()
    {
        Flow.LoadLevel(Field(6, 3, DogAt(0, 1), DogAt(4, 1)), playIntroSFX: false);
        AwaitTurn();
        PlayerUnit second = Level.PlayerUnits[1];
        UIUnitPortrait card = UI.PortraitPanel!.Portraits[1];

        // The cards take clicks once the HUD has faded in.
        StepSeconds(1f);

        Click(card.Button!.RectTransform.GetWorldCenter().AsVector2());
        AwaitTurn();

        Assert.Equal((second, card), (Levels.CurrentUnit, UI.PortraitPanel.HighlightedPortrait));
        Assert.Equal(second, Flow.PlayState.MoveUnitState.Unit);
    }

    /// <summary>Drags the mouse from the dog's tile along the middle row through the columns, then waits for the steps.</summary>
    private void Draw(params int[] columns)
    {
        Backend.Input.MoveMouse(Screen(Cell(columns[0])));
        Backend.Input.Press(MouseButton.Left);
        Step();
        foreach (int x in columns[1..])
        {
            Backend.Input.MoveMouse(Screen(Cell(x)));
            Step();
        }

        Backend.Input.Release(MouseButton.Left);
        for (int frame = 0; Actions.IsExecuting && frame < FRAME_LIMIT; frame++)
        {
            Step();
        }

        Step(2);
    }
}
