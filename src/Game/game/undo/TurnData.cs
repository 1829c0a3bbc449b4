using System.Globalization;
using System.Text;

namespace Tovrana;

/// <summary>One snapshot: every dog, every enemy and the ball as they stood, and the dog that was selected.</summary>
public sealed class TurnData
{
    /// <summary>The level whose units the records name; none when no level was in play.</summary>
    public Level? Level;
    public PlayerUnit? CurrentSelection;
    public BallUndoData? BallData;

    /// <summary>One for each dog, in the level's order.</summary>
    public readonly List<PlayerUndoData> PlayerUndoDatas = [];

    /// <summary>One for each enemy, in the level's order.</summary>
    public readonly List<EnemyUndoData> EnemyUndoDatas = [];

    /// <summary>
    /// The position as text that two runs of a level can compare: tiles by grid position, dogs by their place among
    /// the level's dogs. The ball's spin is kept to a hundredth of a degree.
    /// </summary>
    public string Describe()
    {
        IReadOnlyList<PlayerUnit> dogs = Level?.PlayerUnits ?? [];
        StringBuilder text = new(64 + 24 * (PlayerUndoDatas.Count + EnemyUndoDatas.Count));
        text.Append("selected ");
        DescribeDog(text, dogs, CurrentSelection);
        text.Append(" | ball ");
        if (BallData != null)
        {
            BallData.Describe(text, dogs);
        }
        else
        {
            text.Append('-');
        }

        text.Append(" | dogs ");
        DescribeAll(text, PlayerUndoDatas);
        text.Append(" | enemies ");
        DescribeAll(text, EnemyUndoDatas);
        return text.ToString();
    }

    /// <summary>Whether both snapshots hold the same position, as <see cref="Describe"/> puts it.</summary>
    public bool IsSamePosition(TurnData other) => Describe() == other.Describe();

    internal static void DescribeTile(StringBuilder text, ATile? tile)
    {
        if (tile == null)
        {
            text.Append('-');
        }
        else
        {
            text.Append(tile.X).Append(',').Append(tile.Y);
        }
    }

    internal static void DescribeTiles(StringBuilder text, List<ATile> tiles)
    {
        text.Append('[');
        for (int i = 0; i < tiles.Count; i++)
        {
            DescribeTile(text.Append(i > 0 ? " " : ""), tiles[i]);
        }

        text.Append(']');
    }

    /// <summary>A dog by its place among the level's dogs: "-" for none, "?" for one of another level.</summary>
    internal static void DescribeDog(StringBuilder text, IReadOnlyList<PlayerUnit> dogs, PlayerUnit? dog)
    {
        int index = dog == null ? -1 : IndexOf(dogs, dog);
        if (index >= 0)
        {
            text.Append(index);
        }
        else
        {
            text.Append(dog == null ? '-' : '?');
        }
    }

    internal static char DescribeDirection(EDirection direction) => direction switch
    {
        EDirection.Up => 'U',
        EDirection.Left => 'L',
        EDirection.Right => 'R',
        EDirection.Down => 'D',
        _ => '-',
    };

    /// <summary>To a hundredth of a degree, from 0 up to a whole turn; adding zero turns a -0 into 0.</summary>
    internal static void DescribeAngle(StringBuilder text, float degrees)
    {
        float turn = (MathF.Round(degrees, 2) % 360f + 360f) % 360f + 0f;
        text.Append(CultureInfo.InvariantCulture, $"{turn:0.##}");
    }

    private static void DescribeAll<T>(StringBuilder text, List<T> records) where T : AUndoData
    {
        if (records.Count == 0)
        {
            text.Append('-');
        }

        for (int i = 0; i < records.Count; i++)
        {
            records[i].Describe(text.Append(i > 0 ? "; " : ""));
        }
    }

    private static int IndexOf(IReadOnlyList<PlayerUnit> dogs, PlayerUnit dog)
    {
        for (int i = 0; i < dogs.Count; i++)
        {
            if (dogs[i] == dog)
            {
                return i;
            }
        }

        return -1;
    }
}
