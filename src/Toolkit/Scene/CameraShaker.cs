namespace KvTools;

[Flags]
public enum ShakeAxes
{
    None = 0,
    X = 1,
    Y = 2,
    XY = X | Y,
    Z = 4,
    XZ = X | Z,
    YZ = Y | Z,
    XYZ = X | Y | Z,
}

/// <summary>Shakes the camera on its object about the local position it was created with.</summary>
public sealed class CameraShaker : Component
{
    private Vector3 m_CameraPos;

    /// <summary>The shaker last created, while it lives.</summary>
    public static CameraShaker? Instance => InstanceSlot<CameraShaker>.Value.OrNull();

    /// <summary>Starts a shake that dies down evenly. It does not stop any other.</summary>
    public void Shake(float duration, float strength, ShakeAxes axes)
    {
        var reach = new Vector3(On(ShakeAxes.X), On(ShakeAxes.Y), On(ShakeAxes.Z));
        StartRoutine(() => ShakeRoutine(duration, reach));

        float On(ShakeAxes axis) => axes.HasFlag(axis) ? strength : 0f;
    }

    protected override void OnCreate()
    {
        InstanceSlot<CameraShaker>.Value = this;
        m_CameraPos = Transform.LocalPosition;
    }

    private IEnumerator<Wait> ShakeRoutine(float duration, Vector3 reach)
    {
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Clock.DeltaTime;
            Transform.LocalPosition = m_CameraPos + Rng.InsideUnitSphere() * reach * (1f - elapsed / duration);
            yield return Wait.NextFrame;
        }

        Transform.LocalPosition = m_CameraPos;
    }
}
