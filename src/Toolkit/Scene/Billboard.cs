namespace KvTools;

public enum EBillboardAxis
{
    Up,
    Down,
    Left,
    Right,
    Forward,
    Back,
}

/// <summary>Keeps its object looking against the camera's line of sight, or along it when reversed.</summary>
public sealed class Billboard : CachedComponent
{
    internal bool m_ReverseFace;

    /// <summary>The direction, as the camera sees it, in which the object's top points.</summary>
    internal EBillboardAxis m_Axis = EBillboardAxis.Up;

    /// <summary>The main camera when not set.</summary>
    internal Camera? m_Camera;

    public static Vector3 GetAxis(EBillboardAxis refAxis) => refAxis switch
    {
        EBillboardAxis.Down => -Vector3.UnitY,
        EBillboardAxis.Left => -Vector3.UnitX,
        EBillboardAxis.Right => Vector3.UnitX,
        EBillboardAxis.Forward => Vector3.UnitZ,
        EBillboardAxis.Back => -Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    protected override void OnStart() => m_Camera ??= Camera.Main;

    protected override void Update()
    {
        if (!m_Camera.IsAlive())
        {
            return;
        }

        // An axis along the line of sight gives no roll, so the object stays upright.
        Vector3 up = GetAxis(m_Axis) is { Z: 0f } axis ? axis : Vector3.UnitY;
        Vector3 forward = m_ReverseFace ? Vector3.UnitZ : -Vector3.UnitZ;

        // CreateWorld points its negative z along the direction given.
        var inView = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
        Transform.Rotation = m_Camera.Transform.Rotation * inView;
    }
}
