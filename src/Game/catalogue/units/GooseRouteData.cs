namespace Tovrana;

/// <summary>One stop on the route of a walking bull or a bunny.</summary>
public sealed class GooseRouteData
{
    /// <summary>The stop's place in the route.</summary>
    public int Index;

    public Vector2Int Position;

    public GooseRouteData()
    {
    }

    public GooseRouteData(int index, Vector2Int position)
    {
        Index = index;
        Position = position;
    }

    public void SetIndex(int i) => Index = i;
}
