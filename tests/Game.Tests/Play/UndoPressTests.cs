namespace Tovrana.Tests.Play;

/// <summary>A short undo press takes one snapshot back, one held for 0.4 s the whole last sequence.</summary>
public sealed class UndoPressTests : PlayTest
{
    private readonly List<string> m_Undos = [];

    public UndoPressTests()
    {
        Play.UndoState.OnSingleUndoRequested.AddListener(() => m_Undos.Add("single"));
        Play.UndoState.OnSequenceUndoRequested.AddListener(() => m_Undos.Add("sequence"));
        // One sequence of one step, then one of two.
        Enter(Field(5, 3, DogAt(0, 0)));
        Draw(EDirection.Right);
        Finish();
        Draw(EDirection.Right);
        Draw(EDirection.Right);
        Finish();
    }

    public enum Device
    {
        Keys,
        Pad,
        Pointer,
    }

    [Theory]
    // The device, the frames the button is down, what is undone and in which frame the press ends.
    [InlineData(Device.Keys, 1, "single", 1)] // A tap.
    [InlineData(Device.Pad, 1, "single", 1)]
    [InlineData(Device.Keys, 12, "single", 12)]
    [InlineData(Device.Keys, 24, "single", 24)] // Let go just before 0.4 s: one undo and nothing after it.
    [InlineData(Device.Keys, 40, "sequence", 24)] // Held: the sequence goes at 0.4 s, not at the release.
    [InlineData(Device.Pad, 30, "sequence", 24)]
    [InlineData(Device.Pointer, 0, "single", 1)] // The HUD's button is let go before its click.
    public void APressIsATapOrAHold(Device device, int heldFrames, string undo, int endFrame)
    {
        if (device != Device.Pointer)
        {
            Set(device, true);
            Step();
        }

        // As the turn's input does on the press.
        Turn.HandleUndoRequested();
        Assert.Equal(EStateID.PlayUndo, SubState);
        int frame = 0;
        while (SubState == EStateID.PlayUndo && frame < 100)
        {
            frame++;
            if (frame == heldFrames)
            {
                Set(device, false);
            }

            Step();
        }

        Assert.Equal((undo, endFrame), (string.Join(' ', m_Undos), frame));
        Assert.Equal((EStateID.PlayMoveUnit, undo == "single" ? "3,1" : "2,1"), (SubState, Name(Dog.CurrentTile)));
    }

    private void Set(Device device, bool isDown)
    {
        if (device == Device.Keys)
        {
            Backend.Input.Set(KeyCode.Z, isDown);
        }
        else if (device == Device.Pad)
        {
            Backend.Input.Set(PadButton.B, isDown);
        }
    }
}
