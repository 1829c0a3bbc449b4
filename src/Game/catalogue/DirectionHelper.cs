namespace Tovrana;

/// <summary>Offsets, rotations and distances on the grid, where x grows to the right and y down the screen.</summary>
public static class DirectionHelper
{
    public static EDirection GetOppositeDirection(EDirection dir) =>
        dir is >= EDirection.Up and <= EDirection.Down ? (EDirection)(3 - (int)dir) : EDirection.None;

    public static bool IsVertical(EDirection dir) => dir is EDirection.Up or EDirection.Down;

    /// <summary>One grid step; no step for <see cref="EDirection.None"/>.</summary>
    public static Vector2Int GetOffset(EDirection dir) => dir switch
    {
        EDirection.Up => new Vector2Int(0, -1),
        EDirection.Left => new Vector2Int(-1, 0),
        EDirection.Right => new Vector2Int(1, 0),
        EDirection.Down => new Vector2Int(0, 1),
        _ => Vector2Int.Zero,
    };

    /// <summary>One grid step; <see cref="EDirection.None"/> counts as right.</summary>
    public static Vector2Int GetVectorFromDirection(EDirection dir) =>
        GetOffset(dir is EDirection.Up or EDirection.Left or EDirection.Down ? dir : EDirection.Right);

    /// <summary>The direction of one grid step; none for any other vector.</summary>
    public static EDirection GetDirectionFromVector(Vector2Int v) => v switch
    {
        (0, -1) => EDirection.Up,
        (-1, 0) => EDirection.Left,
        (1, 0) => EDirection.Right,
        (0, 1) => EDirection.Down,
        _ => EDirection.None,
    };

    /// <summary>The grid step laid on x and z. Up is -z here, although tiles further up stand at greater z.</summary>
    public static Vector3 GetVector3FromDirection(EDirection dir)
    {
        Vector2Int step = GetVectorFromDirection(dir);
        return new Vector3(step.X, 0, step.Y);
    }

    /// <summary>The counter-clockwise degrees that turn a picture pointing up to this direction.</summary>
    public static float GetRotation(EDirection dir) => dir switch
    {
        EDirection.Left => 90,
        EDirection.Down => 180,
        EDirection.Right => 270,
        _ => 0,
    };

    /// <summary>The way from one tile towards another; when they are not in line, the columns decide.</summary>
    public static EDirection GetDirectionFromTwoTiles(ATile prev, ATile next) =>
        GetDirectionFromVector(GetVectorOffsetFromTwoTiles(prev, next));

    /// <inheritdoc cref="GetDirectionFromTwoTiles"/>
    public static Vector2Int GetVectorOffsetFromTwoTiles(ATile first, ATile last) => first.X != last.X
        ? new Vector2Int(Math.Sign(last.X - first.X), 0)
        : new Vector2Int(0, Math.Sign(last.Y - first.Y));

    /// <summary>The number of steps between two tiles; 0 when one is missing.</summary>
    public static int GetDistanceBetweenTiles(ATile? a, ATile? b) =>
        a == null || b == null ? 0 : Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>The same distance from a tile to a scene position.</summary>
    public static float GetDistanceToTile(ATile? tile, Vector3 pos) =>
        tile == null ? 0f : Math.Abs(tile.X - pos.X) + Math.Abs(pos.Z + tile.Y);

    /// <summary>Whether a tile lies on the straight line between two others, and is neither of them.</summary>
    public static bool IsTileBetweenTwoOthers(ATile? tile, ATile? a, ATile? b)
    {
        if (tile == null || a == null || b == null)
        {
            return false;
        }

        return (a.X == b.X && tile.X == a.X && Math.Sign(tile.Y - a.Y) * Math.Sign(tile.Y - b.Y) < 0)
            || (a.Y == b.Y && tile.Y == a.Y && Math.Sign(tile.X - a.X) * Math.Sign(tile.X - b.X) < 0);
    }

    public static Vector2Int GetPerpendicularDirectionFromVector(EDirection dir) =>
        GetOffset(IsVertical(dir) ? EDirection.Right : EDirection.Up);

    public static EDirection GetPerpendicularDirectionFromDirection(EDirection dir)
    {
        Vector2Int step = GetVectorFromDirection(dir);
        return GetDirectionFromVector(new Vector2Int(step.Y, step.X));
    }

    public static EDirection RotateDirection(EDirection dir, bool clockwise) => dir switch
    {
        EDirection.Up => clockwise ? EDirection.Right : EDirection.Left,
        EDirection.Left => clockwise ? EDirection.Up : EDirection.Down,
        EDirection.Right => clockwise ? EDirection.Down : EDirection.Up,
        EDirection.Down => clockwise ? EDirection.Left : EDirection.Right,
        _ => dir,
    };

    public static bool CanBallReflectFromDirection(EDirection dir, ETurtleReflection reflection) => reflection switch
    {
        ETurtleReflection.LeftDown => dir is EDirection.Up or EDirection.Right,
        ETurtleReflection.RightDown => dir is EDirection.Up or EDirection.Left,
        ETurtleReflection.RightUp => dir is EDirection.Left or EDirection.Down,
        ETurtleReflection.LeftUp => dir is EDirection.Right or EDirection.Down,
        _ => false,
    };

    public static ETurtleReflection RotateTurtleReflection(ETurtleReflection reflection, bool clockwise) =>
        reflection switch
        {
            ETurtleReflection.LeftDown => clockwise ? ETurtleReflection.LeftUp : ETurtleReflection.RightDown,
            ETurtleReflection.RightDown => clockwise ? ETurtleReflection.LeftDown : ETurtleReflection.RightUp,
            ETurtleReflection.RightUp => clockwise ? ETurtleReflection.RightDown : ETurtleReflection.LeftUp,
            ETurtleReflection.LeftUp => clockwise ? ETurtleReflection.RightUp : ETurtleReflection.LeftDown,
            _ => reflection,
        };

    public static Vector2Int GetReflectedOffset(Vector2Int v, ETurtleReflection reflection) =>
        new Vector2Int(v.Y, v.X) * (reflection is ETurtleReflection.LeftUp or ETurtleReflection.LeftDown ? -1 : 1);
}
