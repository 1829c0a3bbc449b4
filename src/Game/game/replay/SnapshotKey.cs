namespace Tovrana;

/// <summary>
/// An undo snapshot packed into a few bytes: two snapshots pack alike exactly when <see cref="TurnData.Describe"/>
/// writes them alike, without building the text. It holds what the text holds, in the same order.
/// </summary>
internal sealed class SnapshotKey
{
    private const byte NONE = 0xFF;
    private const byte OTHER = 0xFE;

    private byte[] m_Bytes = new byte[128];
    private int m_Length;

    public ReadOnlySpan<byte> Bytes => m_Bytes.AsSpan(0, m_Length);

    /// <summary>Packs the snapshot, replacing what was packed before.</summary>
    public void Pack(TurnData data)
    {
        m_Length = 0;
        IReadOnlyList<PlayerUnit> dogs = data.Level?.PlayerUnits ?? [];
        Dog(dogs, data.CurrentSelection);
        if (data.BallData is { } ball)
        {
            Byte(1);
            Dog(dogs, ball.Player);
            Tile(ball.LastTile);
            Byte(ball.IsInMud ? (byte)1 : (byte)0);
            Int(Hundredths(ball.ZRotation));
            Int(ball.XRotation);
        }
        else
        {
            Byte(0);
        }

        Byte((byte)data.PlayerUndoDatas.Count);
        foreach (PlayerUndoData dog in data.PlayerUndoDatas)
        {
            Unit(dog);
            Int(dog.LastStamina);
        }

        Byte((byte)data.EnemyUndoDatas.Count);
        foreach (EnemyUndoData enemy in data.EnemyUndoDatas)
        {
            Unit(enemy);
            switch (enemy)
            {
                case KittyUndoData kitty:
                    Tiles(kitty.LastGuardedTile);
                    Int(kitty.LastIndex);
                    Byte(kitty.Iterator > 0 ? (byte)1 : (byte)0);
                    break;
                case MoleUndoData mole:
                    Tiles(mole.PressedButtons);
                    break;
                case PathBindedUnitUndoData walker:
                    Int(walker.LastIterator);
                    break;
            }
        }
    }

    /// <summary>The spin as the text rounds it: hundredths of a degree within a whole turn.</summary>
    private static int Hundredths(float degrees)
    {
        float turn = (MathF.Round(degrees, 2) % 360f + 360f) % 360f;
        return (int)MathF.Round(turn * 100f);
    }

    private void Unit(UnitUndoData unit)
    {
        Tile(unit.LastTile);
        Byte((byte)((int)unit.LastDirection + 1 | (unit.IsInMud ? 0x80 : 0)));
    }

    private void Dog(IReadOnlyList<PlayerUnit> dogs, PlayerUnit? dog)
    {
        if (dog == null)
        {
            Byte(NONE);
            return;
        }

        for (int i = 0; i < dogs.Count; i++)
        {
            if (dogs[i] == dog)
            {
                Byte((byte)i);
                return;
            }
        }

        Byte(OTHER);
    }

    private void Tiles(List<ATile> tiles)
    {
        Int(tiles.Count);
        foreach (ATile tile in tiles)
        {
            Tile(tile);
        }
    }

    private void Tile(ATile? tile)
    {
        if (tile == null)
        {
            Byte(NONE);
            return;
        }

        Byte(1);
        Int(tile.X);
        Int(tile.Y);
    }

    /// <summary>Small numbers take one byte, others five; the first byte tells which.</summary>
    private void Int(int value)
    {
        if (value is >= 0 and < 0xF0)
        {
            Byte((byte)value);
            return;
        }

        Byte(0xF0);
        Byte((byte)value);
        Byte((byte)(value >> 8));
        Byte((byte)(value >> 16));
        Byte((byte)(value >> 24));
    }

    private void Byte(byte value)
    {
        if (m_Length == m_Bytes.Length)
        {
            Array.Resize(ref m_Bytes, m_Bytes.Length * 2);
        }

        m_Bytes[m_Length++] = value;
    }
}
