namespace KvTools;

/// <summary>Tells an inspector to show a field only while an enumeration has a given value, or one of some.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalEnumAttribute(
    string variableName, int enumValue, bool isTrue = true, bool hideInInspector = true) : Attribute
{
    public ConditionalEnumAttribute(string variableName, int[] enumValues) : this(variableName, true, true, enumValues)
    {
    }

    public ConditionalEnumAttribute(string variableName, bool isTrue, bool hideInInspector, params int[] enumValues)
        : this(variableName, 0, isTrue, hideInInspector) => EnumValuesList = [.. enumValues];

    public string VariableName { get; } = variableName;

    public bool IsTrue { get; } = isTrue;

    /// <summary>Whether the field is hidden rather than disabled.</summary>
    public bool HideInInspector { get; } = hideInInspector;

    public int EnumValue { get; } = enumValue;

    /// <summary>Empty when the condition is the single <see cref="EnumValue"/>.</summary>
    public IReadOnlyList<int> EnumValuesList { get; } = [];
}
