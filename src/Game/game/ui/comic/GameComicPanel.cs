namespace Tovrana;

/// <summary>
/// The holder of the comic that shows what went wrong in a turn, drawn where it stands. One fail step at a time owns
/// its strip. A scene may go without one.
/// </summary>
public class GameComicPanel : CachedComponent
{
    internal UIComicPanel? m_Panel;

    public UIComicPanel? Panel => m_Panel;

    public UIComicStrip? Strip => m_Panel?.Strip;

    /// <summary>Whether a fail step owns the strip.</summary>
    public virtual bool IsReserved => Strip?.IsReserved ?? false;

    public virtual void Reserve() => Strip?.Reserve();

    /// <summary>Lays the comic out for the dog and what it ran into; nothing shows yet.</summary>
    public virtual void SetValues(
        PlayerUnit? playerUnit, AUnit? collisionUnit, Vector3 failPosition, EActionResult result) =>
        Strip?.SetValues(playerUnit, collisionUnit, failPosition, result);

    /// <summary>Pops the comic up.</summary>
    public virtual void Animate() => Strip?.Animate();

    /// <summary>Takes the comic away and frees the strip.</summary>
    public void StopAnimation() => Strip?.StopAnimation();

    /// <summary>Switches the holder on where the comic is to be drawn.</summary>
    public void ShowAt(Vector3 position)
    {
        SceneObject.SetActive(true);
        Transform.Position = position;
    }
}
