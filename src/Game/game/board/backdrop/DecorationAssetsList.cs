namespace Tovrana;

/// <summary>A world's look for each kind of decoration.</summary>
public sealed class DecorationAssetsList : DataAsset
{
    internal DecorationTemplateDictionary m_Templates = [];

    public DecorationTemplateDictionary Templates => m_Templates;
}
