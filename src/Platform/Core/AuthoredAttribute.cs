namespace Tovrana.Platform;

/// <summary>
/// Marks a private field as part of what an instantiated copy takes over from its original.
/// </summary>
/// <remarks>
/// Whatever template code can set needs no mark: public and internal fields, properties with a public or internal
/// setter and a compiler-made field, and the contents of public or internal read-only collections are all copied.
/// Everything else (private state, events, binders, delegates) is left as the constructor made it. Collections are
/// duplicated, references into the copied hierarchy lead to the copy, and other objects (sprites, materials, data
/// assets) are shared, unless their class bears this mark: such a record is duplicated by the same rules.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Keeps a field or property that would count as authored out of instantiated copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
