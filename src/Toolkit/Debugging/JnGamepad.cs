namespace KvTools;

/// <summary>Writes a stick's angle and its turn per frame to <see cref="JnDebug"/>. Up is 0°, right is 90°.</summary>
public sealed class JnGamepad : Component
{
    private const string HORIZONTAL_AXIS = "HorizontalGP";
    private const string VERTICAL_AXIS = "VerticalGP";
    private const float DEAD_ZONE = 0.1f;

    private float m_LeftStickDelta;
    private float m_PrevAngle;

    /// <summary>The degrees by which the stick turned in the latest frame.</summary>
    public static float LeftStickDelta => Instance?.m_LeftStickDelta ?? 0f;

    private static JnGamepad? Instance => InstanceSlot<JnGamepad>.Value.OrNull();

    private static Vector2 Stick =>
        new(Engine.Input.GetAxisRaw(HORIZONTAL_AXIS), Engine.Input.GetAxisRaw(VERTICAL_AXIS));

    public static void CreateSingleton()
    {
        if (Instance == null)
        {
            var host = new SceneObject(nameof(JnGamepad));
            host.KeepAcrossScenes();
            InstanceSlot<JnGamepad>.Value = host.AddComponent<JnGamepad>(pad => pad.m_PrevAngle = GetStickAngle());
        }
    }

    public static float GetStickAngle() => GetStickAngle(Stick.X, Stick.Y);

    public static float GetStickAngle(float axisHorizontal, float axisVertical) =>
        float.RadiansToDegrees(MathF.Atan2(axisHorizontal, axisVertical));

    /// <summary>False, with an angle of 0, while both axes are within the dead zone.</summary>
    public static bool GetStickAngleDZ(float deadZone, out float angle)
    {
        bool isTilted = MathF.Abs(Stick.X) >= deadZone || MathF.Abs(Stick.Y) >= deadZone;
        angle = isTilted ? GetStickAngle() : 0f;
        return isTilted;
    }

    protected override void LateUpdate()
    {
        GetStickAngleDZ(DEAD_ZONE, out float angle);

        // Passing straight down, the angle jumps between 180 and -180.
        if (MathF.Abs(angle) > 90f && (angle < 0f) != (m_PrevAngle < 0f))
        {
            m_PrevAngle += MathF.CopySign(360f, angle);
        }

        m_LeftStickDelta = angle - m_PrevAngle;
        JnDebug.WriteLine("Delta", m_LeftStickDelta);
        JnDebug.WriteLine("Stick Angle", GetStickAngle());
        m_PrevAngle = angle;
    }
}
