/*
 * Plays a short dust animation that slides away from a walking unit while it fades. Initialize
 * picks the frames, fixes the start and end points and starts playback; HandleProgress then places
 * and fades the puff from those two stored points, so Initialize has to run first.
 */
namespace Tovrana;

/// <summary>A puff of dust that drifts away behind a walking unit.</summary>
public sealed class UnitWalkEffect : AFrameEffect
{
    private const float SNAP_INTERVAL = 0.1f;
    private const float Z_OFFSET = -0.4f;
    private const float POSITION_OFFSET = 0.1f;
    private const float MOVE_OFFSET = 0.2f;

    internal List<Sprite> m_SpritesButchA = [];
    internal List<Sprite> m_SpritesButchB = [];

    private Vector3 m_StartPosition;
    private Vector3 m_EndPosition;

    protected override float FrameInterval => SNAP_INTERVAL;

    /// <param name="direction">The way the unit walks.</param>
    /// <param name="isLeft">Whether to mirror the puff.</param>
    /// <param name="position">The unit's world position.</param>
    public void Initialize(EDirection direction, bool isLeft, Vector3 position)
    {
        // Either frame set comes up about half of the time.
        m_Sprites = Rng.Value > 0.5f ? m_SpritesButchA : m_SpritesButchB;
        m_Renderer?.Transform.SetLocalEulerZ(Rng.Range(-180f, 180f));
        m_Renderer?.SortingOrder = SortingManager.PLAYER_SORTING_ORDER + MathEx.RoundToInt(position.Z) - 4;

        // The grid's Y becomes world Z with its sign flipped. With back = (0, 1) the drift is (0,
        // 0, -1), so the puff starts at Z - 0.4 - 0.1 = Z - 0.5 and ends at Z - 0.7.
        Vector2Int back = DirectionHelper.GetVectorFromDirection(DirectionHelper.GetOppositeDirection(direction));
        var drift = new Vector3(back.X, 0, -back.Y);
        m_StartPosition = position + new Vector3(0, 0, Z_OFFSET) + drift * POSITION_OFFSET;
        m_EndPosition = m_StartPosition + drift * MOVE_OFFSET;
        Transform.Position = m_StartPosition;
        Transform.SetLocalScaleX(isLeft ? -1f : 1f);
        Play();
    }

    protected override void HandleProgress(float ratio)
    {
        Transform.Position = MathEx.Lerp(m_StartPosition, m_EndPosition, ratio);
        // Opacity falls from 1 at ratio 0 to 0.5 at ratio 1, so the puff is still half visible
        // when its progress ends.
        m_Renderer?.Color = m_Renderer.Color.SetColorA(1f - 0.5f * ratio);
    }
}
