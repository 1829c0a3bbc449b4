namespace Tovrana.Platform;

/// <summary>How a copy takes over a value of one class, decided once per class by <see cref="CopyPlan"/>.</summary>
internal enum ValueKind : byte
{
    /// <summary>Assigned as it is: text, shared assets and anything else that is neither collection nor record.</summary>
    Shared,

    /// <summary>Led to its copy when it lies in the copied hierarchy.</summary>
    Linked,

    /// <summary>A structure with something inside that must be copied.</summary>
    Struct,
    Array,

    /// <summary>A list, unless the instance is read-only.</summary>
    List,

    /// <summary>A dictionary, unless the instance is read-only.</summary>
    Table,

    /// <summary>Any other sequence of one item type, or something that must be judged instance by instance.</summary>
    Other,

    /// <summary>A record marked <see cref="AuthoredAttribute"/>, duplicated by the same rules.</summary>
    Record,
}
