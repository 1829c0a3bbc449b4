using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tovrana.Platform;

/// <summary>Copies a hierarchy: first all its objects and components, then their authored fields.</summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<EngineObject, EngineObject> m_Copies = [];

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        return Engine.World.Build(() =>
        {
            var copier = new ObjectCopier();
            copier.CopyHierarchy(original as SceneObject ?? (original as Component)!.SceneObject, parent);
            foreach ((EngineObject from, EngineObject to) in copier.m_Copies)
            {
                if (from is Component)
                {
                    copier.CopyFields(from, to);
                }
            }

            return (T)copier.m_Copies[original];
        });
    }

    private static T CreateLike<T>(T original) where T : notnull =>
        (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private void CopyHierarchy(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, CreateLike(original.Transform), parent, original.ActiveSelf)
        {
            Layer = original.Layer,
        };
        m_Copies[original] = copy;
        m_Copies[original.Transform] = copy.Transform;
        for (int i = 1; i < original.Components.Count; i++)
        {
            Component component = CreateLike(original.Components[i]);
            copy.Attach(component);
            m_Copies[original.Components[i]] = component;
        }

        for (int i = 0; i < original.Transform.ChildCount; i++)
        {
            // A copy made inside its own original is not itself copied.
            SceneObject child = original.Transform.GetChild(i).SceneObject;
            if (!child.IsAwaitingWake || !m_Copies.ContainsValue(child))
            {
                CopyHierarchy(child, copy.Transform);
            }
        }
    }

    private object CopyFields(object from, object to)
    {
        AuthoredFields fields = AuthoredFields.Of(from.GetType());
        fields.CopyPlain(from, to);
        foreach (FieldInfo field in fields.Linked)
        {
            field.SetValue(to, CopyValue(field.GetValue(from)));
        }

        return to;
    }

    private object? CopyValue(object? value) => value switch
    {
        null or string => value,
        EngineObject target => m_Copies.GetValueOrDefault(target, target),
        ValueType => CopyStruct(value),
        Array array => CopyArray(array),
        IList { IsReadOnly: false } list => CopyList(list),
        IDictionary { IsReadOnly: false } table => CopyTable(table),
        IEnumerable items when value.GetType().GenericTypeArguments is [Type itemType] => CopySequence(items, itemType),
        _ when value.GetType().IsDefined(typeof(AuthoredAttribute)) => CopyFields(value, CreateLike(value)),
        _ => value,
    };

    private object CopyStruct(object boxed)
    {
        if (AuthoredFields.IsPlain(boxed.GetType()))
        {
            return boxed;
        }

        object copy = RuntimeHelpers.GetObjectValue(boxed);
        foreach (FieldInfo field in AuthoredFields.AllFields(boxed.GetType()))
        {
            field.SetValue(copy, CopyValue(field.GetValue(boxed)));
        }

        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (array.Rank == 1 && !AuthoredFields.IsPlain(array.GetType().GetElementType()!))
        {
            for (int i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    private IList CopyList(IList list)
    {
        IList copy = CreateLike(list);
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
        var array = Array.CreateInstance(itemType, values.Length);
        Array.Copy(values, array, values.Length);
        if (type.GetGenericTypeDefinition() == typeof(Stack<>))
        {
            Array.Reverse(array);
        }

        // A type that is not public is known to its field only by an interface, which an array has too.
        return type.IsPublic ? type.GetConstructor([array.GetType()])?.Invoke([array]) ?? items : array;
    }

    private IDictionary CopyTable(IDictionary table)
    {
        IDictionary copy = CreateLike(table);
        foreach (DictionaryEntry entry in table)
        {
            copy[entry.Key is EngineObject ? CopyValue(entry.Key)! : entry.Key] = CopyValue(entry.Value);
        }

        return copy;
    }
}
