namespace KvTools;

/// <summary>Tells an inspector to show a field only while one or two other fields have given truth values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalAttribute(string variableName, bool isTrue = true, bool hideInInspector = true)
    : Attribute
{
    public ConditionalAttribute(string variableNameA, string variableNameB, ELogicOperator op = ELogicOperator.AND)
        : this("") => Pair = new ConditionalPair(variableNameA, variableNameB, op);

    /// <summary>Empty when the condition is a <see cref="Pair"/>.</summary>
    public string VariableName { get; } = variableName;

    public bool IsTrue { get; } = isTrue;

    /// <summary>Whether the field is hidden rather than disabled.</summary>
    public bool HideInInspector { get; } = hideInInspector;

    public ConditionalPair Pair { get; }
}
