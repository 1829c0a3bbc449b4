namespace Tovrana;

/// <summary>A pointer over a dog, wherever it stands.</summary>
public sealed class UITutorialPointUnitPanel : AUITutorialPointPanel
{
    internal EDogType m_PlayerType;

    public override Vector3 GetPosition() => FindDog(m_PlayerType)?.CurrentTile?.Transform.Position ?? Vector3.Zero;

    protected override void HandleAnimationUpdate()
    {
        base.HandleAnimationUpdate();
        ScaleWithCamera();
    }
}
