namespace Tovrana;

/// <summary>A cell of the ring around the field. It shows its piece of the pitch line.</summary>
public sealed class BorderTile : ATile
{
    protected override bool m_IsTraversable => false;
    protected override bool m_CanBeTarget => false;

    public EBorderSide GetBorderSide()
    {
        bool isLeft = X == 0;
        bool isRight = X == Level.XSize - 1;
        if (Y == 0)
        {
            return isLeft ? EBorderSide.TopLeft : isRight ? EBorderSide.TopRight : EBorderSide.Top;
        }

        if (Y == Level.YSize - 1)
        {
            return isLeft ? EBorderSide.BottomLeft : isRight ? EBorderSide.BottomRight : EBorderSide.Bottom;
        }

        return isLeft ? EBorderSide.Left : EBorderSide.Right;
    }

    protected override void HandleInitialization() => m_Base?.SetBorder(GetBorderSide());
}
