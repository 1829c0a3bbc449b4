namespace Tovrana;

/// <summary>
/// The comic that shows what went wrong in a turn, drawn where this holder stands. One fail step at a time owns its
/// strip. A scene may go without one.
/// </summary>
public abstract class GameComicPanel : CachedComponent
{
    /// <summary>Whether a fail step owns the strip.</summary>
    public abstract bool IsReserved { get; }

    public abstract void Reserve();

    /// <summary>Lays the comic out for the dog and what it ran into; nothing shows yet.</summary>
    public abstract void SetValues(
        PlayerUnit? playerUnit, AUnit? collisionUnit, Vector3 failPosition, EActionResult result);

    /// <summary>Pops the comic up.</summary>
    public abstract void Animate();

    /// <summary>Stops the strip's animation; a comic without one has nothing to stop.</summary>
    public virtual void StopStripAnimation() { }

    /// <summary>Switches the holder on where the comic is to be drawn.</summary>
    public void ShowAt(Vector3 position)
    {
        SceneObject.SetActive(true);
        Transform.Position = position;
    }
}
