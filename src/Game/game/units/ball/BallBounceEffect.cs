namespace Tovrana;

/// <summary>The splash where the ball lands.</summary>
public sealed class BallBounceEffect : AFrameEffect
{
    internal float m_SnapInterval = 0.08f;

    /// <summary>Whether a leftward bounce is mirrored.</summary>
    internal bool m_Rotate;

    protected override float FrameInterval => m_SnapInterval;

    public void Initialize(Vector3 position, EDirection dir, int sortingOrder)
    {
        Transform.LocalPosition = position;
        Transform.SetLocalScaleX(m_Rotate && dir == EDirection.Left ? -1f : 1f);
        m_Renderer?.SortingOrder = sortingOrder;
        Play();
    }
}
