namespace KvTools;

/// <summary>Tells an inspector to offer a field's values as a list of choices.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class AStringListAttribute : Attribute
{
    public string[] List { get; protected set; } = [];
}
