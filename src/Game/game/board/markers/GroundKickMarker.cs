/*
 * Turns one picture to the kick's direction, mirrors it for Right alone, and shifts it by a small
 * offset kept for each direction so that it sits properly on the tile.
 */
namespace Tovrana;

/// <summary>A kick marker that points the way the ball rolls.</summary>
public sealed class GroundKickMarker : AKickMarker
{
    private readonly Vector3 m_RightKickPos = new(-0.03f, -0.14f, 0);
    private readonly Vector3 m_LeftKickPos = new(0.037f, -0.18f, 0);
    private readonly Vector3 m_DownKickPos = new(-0.03f, -0.115f, 0);
    private readonly Vector3 m_UpKickPos = new(0, -0.153f, 0);

    public override void SetMarkerRotation(EDirection direction)
    {
        m_MainSpriteTransform?.SetLocalEulerZ(DirectionHelper.GetRotation(direction));
        m_MainRenderer?.FlipY = direction == EDirection.Right;
        // Anything but Up, Left or Down, None included, takes the Right offset.
        m_MainRenderer?.Transform.LocalPosition = direction switch
        {
            EDirection.Up => m_UpKickPos,
            EDirection.Left => m_LeftKickPos,
            EDirection.Down => m_DownKickPos,
            _ => m_RightKickPos,
        };
    }
}
