namespace Tovrana;

/// <summary>A layout of scenery. Its origin ends up on the right pitch line, one row above the goal.</summary>
public sealed class FieldDecorationData : DataAsset
{
    public List<DecorationObjectData> DecorationObjects = [];
}

/// <summary>One place in a <see cref="FieldDecorationData"/>.</summary>
public sealed class DecorationObjectData
{
    internal Vector3 m_Position;
    internal EDecorationType m_DecorationType;

    public DecorationObjectData()
    {
    }

    public DecorationObjectData(DecorationObject placed)
    {
        m_Position = placed.Transform.LocalPosition;
        m_DecorationType = placed.DecorationType;
    }

    public Vector3 Position => m_Position;
    public EDecorationType DecorationType => m_DecorationType;
}
