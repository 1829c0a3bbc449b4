/*
 * Shows arrows by direction, with every method ending in ShowDoubleMarker, which sets all four
 * anew, so a call replaces what was shown before.
 */
namespace Tovrana;

/// <summary>Four arrows around a unit.</summary>
public sealed class UnitDirectionIndicators : CachedComponent
{
    internal SceneObject? m_LeftDirection;
    internal SceneObject? m_RightDirection;
    internal SceneObject? m_UpDirection;
    internal SceneObject? m_DownDirection;

    public void HideMarkers() => ShowSingleMarker(EDirection.None);

    public void ShowMarker(EDirection dir) => ShowSingleMarker(dir);

    public void ShowSingleMarker(EDirection dir) => ShowDoubleMarker(dir, dir);

    /// <summary>
    /// Left and Up show those two and hide Right and Down; None matches no arrow, which is how
    /// HideMarkers clears them.
    /// </summary>
    public void ShowDoubleMarker(EDirection dir1, EDirection dir2)
    {
        m_LeftDirection?.SetActive(IsWanted(EDirection.Left));
        m_RightDirection?.SetActive(IsWanted(EDirection.Right));
        m_UpDirection?.SetActive(IsWanted(EDirection.Up));
        m_DownDirection?.SetActive(IsWanted(EDirection.Down));

        bool IsWanted(EDirection dir) => dir == dir1 || dir == dir2;
    }
}
