/*
 * Copying happens in two passes inside one world build. CopyHierarchy first creates each object
 * and component, noting original and copy in the two tables. CopyFields then fills each noted
 * component, taking plain fields in one go and passing linked ones through Remap or CopyValue. The
 * order matters, because a field may point to any object of the hierarchy, even one created after
 * its owner, and Remap can only redirect it once that copy is in the table.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tovrana.Platform;

/// <summary>
/// Copies a hierarchy: first all its objects and components, then their authored fields. What each class takes is
/// worked out once, in its <see cref="CopyPlan"/>.
/// </summary>
internal sealed class ObjectCopier
{
    /// <summary>The copier of the last copy, kept for its tables; a copy made during another gets its own.</summary>
    private static ObjectCopier? s_Idle;

    /// <summary>
    /// Original to copy, for scene objects and components alike. It must be complete before Remap
    /// reads it, since a missing entry there means the target lies outside the hierarchy.
    /// </summary>
    private readonly Dictionary<EngineObject, EngineObject> m_Copies = [];
    private readonly List<(Component From, Component To)> m_Components = [];

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        // The build holds hooks back until the delegate returns, so none of them sees a copy whose
        // fields are still unfilled.
        return Engine.World.Build(() =>
        {
            ObjectCopier copier = s_Idle ?? new ObjectCopier();
            // Taken out while in use, so that a copy started from within this one finds null and
            // cannot mix its entries into these tables.
            s_Idle = null;
            try
            {
                copier.CopyHierarchy(original as SceneObject ?? (original as Component)!.SceneObject, parent);
                foreach ((Component from, Component to) in copier.m_Components)
                {
                    copier.CopyFields(from, to);
                }

                return (T)copier.m_Copies[original];
            }
            finally
            {
                // Cleared even after a failure, so the next copy starts with empty tables and the
                // idle copier keeps no scene objects alive.
                copier.m_Copies.Clear();
                copier.m_Components.Clear();
                s_Idle = copier;
            }
        });
    }

    private static T CreateLike<T>(T original) where T : notnull =>
        (T)(CopyPlan.Of(original.GetType()).Create?.Invoke()
            ?? Activator.CreateInstance(original.GetType(), nonPublic: true)!);

    private void CopyHierarchy(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, CreateLike(original.Transform), parent, original.ActiveSelf)
        {
            Layer = original.Layer,
        };
        m_Copies[original] = copy;
        Add(original.Transform, copy.Transform);
        // Starts at 1 because the transform, at index 0, was already attached by the constructor
        // and noted above.
        for (int i = 1; i < original.Components.Count; i++)
        {
            Component component = CreateLike(original.Components[i]);
            copy.Attach(component);
            Add(original.Components[i], component);
        }

        for (int i = 0; i < original.Transform.ChildCount; i++)
        {
            // A copy made inside its own original is not itself copied.
            SceneObject child = original.Transform.GetChild(i).SceneObject;
            // With a parent inside the original, the new copy is already among the children walked
            // here, and following it would never end. The flag comes first because ContainsValue
            // scans the whole table.
            if (!child.IsAwaitingWake || !m_Copies.ContainsValue(child))
            {
                CopyHierarchy(child, copy.Transform);
            }
        }
    }

    private void Add(Component original, Component copy)
    {
        m_Copies[original] = copy;
        m_Components.Add((original, copy));
    }

    private object CopyFields(object from, object to)
    {
        CopyPlan plan = CopyPlan.Of(from.GetType());
        plan.CopyPlain!(from, to);
        foreach (CopyPlan.LinkedField field in plan.Linked)
        {
            object? value = field.Get(from);
            field.Set(to, field.IsObjectReference ? Remap(value) : CopyValue(value));
        }

        return to;
    }

    /// <summary>
    /// A reference into the hierarchy becomes its counterpart, while one to an object elsewhere
    /// keeps its target. A component pointing to its own child thus gets the copied child, but one
    /// pointing to an outside object shares it with the original.
    /// </summary>
    private object? Remap(object? value) =>
        value is EngineObject target ? m_Copies.GetValueOrDefault(target, target) : value;

    /// <summary>
    /// Recurses through nested data. Read-only lists and tables fail their guards and fall through
    /// to CopyOther.
    /// </summary>
    private object? CopyValue(object? value)
    {
        if (value == null)
        {
            return null;
        }

        CopyPlan plan = CopyPlan.Of(value.GetType());
        return plan.Kind switch
        {
            ValueKind.Shared => value,
            ValueKind.Linked => Remap(value),
            ValueKind.Struct => CopyStruct(value, plan),
            ValueKind.Array => CopyArray((Array)value, plan),
            ValueKind.List when value is IList { IsReadOnly: false } list => CopyList(list, plan),
            ValueKind.Table when value is IDictionary { IsReadOnly: false } table => CopyTable(table, plan),
            ValueKind.Record => CopyFields(value, CreateLike(value)),
            _ => CopyOther(value),
        };
    }

    /// <summary>What is left after the cases that a value's class alone decides.</summary>
    private object? CopyOther(object value) => value switch
    {
        IDictionary { IsReadOnly: false } table => CopyTable(table, CopyPlan.Of(value.GetType())),
        IEnumerable items when value.GetType().GenericTypeArguments is [Type itemType] => CopySequence(items, itemType),
        _ when value.GetType().IsDefined(typeof(AuthoredAttribute)) => CopyFields(value, CreateLike(value)),
        _ => value,
    };

    private object CopyStruct(object boxed, CopyPlan plan)
    {
        // Makes a new box, since SetValue writes into the box it is given and would otherwise
        // change the original's value.
        object copy = RuntimeHelpers.GetObjectValue(boxed);
        foreach (FieldInfo field in plan.StructFields)
        {
            field.SetValue(copy, CopyValue(field.GetValue(boxed)));
        }

        return copy;
    }

    private Array CopyArray(Array array, CopyPlan plan)
    {
        // The clone is shallow, which suffices for plain items. Arrays of several dimensions also
        // stop here, sharing whatever their items refer to.
        var copy = (Array)array.Clone();
        if (array.Rank != 1 || plan.HasPlainItems)
        {
            return copy;
        }

        // Array covariance lets any array of references match, avoiding the boxing that SetValue
        // and GetValue need for value types.
        if (copy is object?[] items)
        {
            for (int i = 0; i < items.Length; i++)
            {
                items[i] = CopyValue(items[i]);
            }
        }
        else
        {
            for (int i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IList CopyList(IList list, CopyPlan plan)
    {
        var copy = (IList)(plan.Create?.Invoke() ?? CreateLike(list));
        for (int i = 0; i < list.Count; i++)
        {
            copy.Add(CopyValue(list[i]));
        }

        return copy;
    }

    /// <summary>A set, a queue, a stack, or the read-only list that a collection expression makes.</summary>
    private object CopySequence(IEnumerable items, Type itemType)
    {
        Type type = items.GetType();
        object?[] values = [.. items.Cast<object?>().Select(CopyValue)];
        // Typed by item, because a constructor wanting a sequence of int would not accept an
        // object array.
        var array = Array.CreateInstance(itemType, values.Length);
        Array.Copy(values, array, values.Length);
        // A stack enumerates from the top but its constructor pushes in order. Pushed 1, 2, 3, it
        // lists 3, 2, 1, and reversing that puts 3 on top again.
        if (type.GetGenericTypeDefinition() == typeof(Stack<>))
        {
            Array.Reverse(array);
        }

        // A type that is not public is known to its field only by an interface, which an array has too.
        return type.IsPublic ? type.GetConstructor([array.GetType()])?.Invoke([array]) ?? items : array;
    }

    private IDictionary CopyTable(IDictionary table, CopyPlan plan)
    {
        var copy = (IDictionary)(plan.Create?.Invoke() ?? CreateLike(table));
        IDictionaryEnumerator entries = table.GetEnumerator();
        while (entries.MoveNext())
        {
            // Only engine objects are redirected as keys; any other key is reused as it is, while
            // values are always copied.
            copy[entries.Key is EngineObject ? CopyValue(entries.Key)! : entries.Key] = CopyValue(entries.Value);
        }

        return copy;
    }
}
