/*
 * Tags a placed object with the decoration kind that layouts record.
 */
namespace Tovrana;

/// <summary>A piece of scenery.</summary>
public class DecorationObject : CachedComponent
{
    internal EDecorationType m_DecorationType;

    public EDecorationType DecorationType => m_DecorationType;
}
