using Tovrana.Tests.Board;

namespace Tovrana.Tests.Field;

/// <summary>The game scene with its field manager, and dogs that kick.</summary>
public abstract class FieldTest : BoardTest
{
    protected static FieldManager FieldMgr => Levels.FieldMgr!;

    protected static UnitData Kicker(
        int x, int y, EKickType kickType, int power = 2, EDirection facing = EDirection.Right)
    {
        UnitData dog = DogAt(x, y, facing);
        (dog.m_KickType, dog.m_KickPower) = (kickType, power);
        return dog;
    }

    protected static UnitSpritesData SpritesOf(EDogType breed) =>
        AssetDatabase.Current.Get<UnitSpritesData>($"Sprites_{breed}");

    /// <summary>Steps until the kick line is drawn, and says how many frames that took.</summary>
    protected int FinishLine(int limit = 200)
    {
        int frames = 0;
        while (FieldMgr.IsAnimatingLine && frames < limit)
        {
            Step();
            frames++;
        }

        Assert.False(FieldMgr.IsAnimatingLine, "the kick line never finished");
        return frames;
    }
}
