namespace KvTools;

public enum ELogicOperator
{
    AND,
    OR,
}

/// <summary>A condition on the truth values of two fields.</summary>
public readonly record struct ConditionalPair(
    string VariableA, bool ATrue, string VariableB, bool BTrue, ELogicOperator Operator = ELogicOperator.AND)
{
    public ConditionalPair(string varA, string varB, ELogicOperator op = ELogicOperator.AND)
        : this(varA, true, varB, true, op)
    {
    }
}
