using System.Collections;
using System.Reflection;
using System.Reflection.Emit;

namespace Tovrana.Platform;

/// <summary>
/// What copying an instance of one class takes, worked out on first use: how to make a blank one, which fields to
/// assign, and how to read and write those whose values must be remapped or duplicated.
/// </summary>
internal sealed class CopyPlan
{
    private static readonly Dictionary<Type, CopyPlan> s_ByType = [];

    private CopyPlan(Type type)
    {
        Type = type;
        Kind = KindOf(type);
        Create = MakeConstructor(type);
        if ((Kind == ValueKind.Record || type.IsAssignableTo(typeof(Component))) && !type.IsAbstract)
        {
            AuthoredFields fields = AuthoredFields.Of(type);
            CopyPlain = fields.CopyPlain;
            Linked = [.. fields.Linked.Select(field => new LinkedField(field))];
        }

        if (type.IsArray)
        {
            HasPlainItems = AuthoredFields.IsPlain(type.GetElementType()!);
        }
        else if (Kind == ValueKind.Struct)
        {
            StructFields = [.. AuthoredFields.AllFields(type)];
        }
    }

    public Type Type { get; }

    public ValueKind Kind { get; }

    /// <summary>A blank instance, as its parameterless constructor makes it; none for a class without one.</summary>
    public Func<object>? Create { get; }

    /// <summary>Copies (from, to) the fields that cannot lead into the hierarchy.</summary>
    public Action<object, object>? CopyPlain { get; }

    public LinkedField[] Linked { get; } = [];

    /// <summary>Whether an array's items can simply be copied along with it.</summary>
    public bool HasPlainItems { get; }

    public FieldInfo[] StructFields { get; } = [];

    public static CopyPlan Of(Type type)
    {
        if (!s_ByType.TryGetValue(type, out CopyPlan? plan))
        {
            s_ByType[type] = plan = new CopyPlan(type);
        }

        return plan;
    }

    /// <summary>The first match of the order that values are judged in: text, objects, structures, collections.</summary>
    private static ValueKind KindOf(Type type)
    {
        if (type == typeof(string))
        {
            return ValueKind.Shared;
        }

        if (type.IsAssignableTo(typeof(EngineObject)))
        {
            return ValueKind.Linked;
        }

        if (type.IsValueType)
        {
            return AuthoredFields.IsPlain(type) ? ValueKind.Shared : ValueKind.Struct;
        }

        if (type.IsArray)
        {
            return ValueKind.Array;
        }

        if (type.IsAssignableTo(typeof(IList)))
        {
            return ValueKind.List;
        }

        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            return ValueKind.Table;
        }

        if (type.IsAssignableTo(typeof(IEnumerable)) && type.GenericTypeArguments.Length == 1)
        {
            return ValueKind.Other;
        }

        return type.IsDefined(typeof(AuthoredAttribute)) ? ValueKind.Record : ValueKind.Shared;
    }

    private static Func<object>? MakeConstructor(Type type)
    {
        ConstructorInfo? constructor = type.IsAbstract || type.IsValueType
            ? null
            : type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
        if (constructor == null)
        {
            return null;
        }

        var method = new DynamicMethod($"New {type.Name}", typeof(object), [], typeof(CopyPlan).Module, true);
        ILGenerator code = method.GetILGenerator();
        code.Emit(OpCodes.Newobj, constructor);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }

    /// <summary>A field read and written through code made for it, read-only fields included.</summary>
    public sealed class LinkedField
    {
        public LinkedField(FieldInfo field)
        {
            Type owner = field.DeclaringType!;
            bool isBoxed = field.FieldType.IsValueType;
            IsObjectReference = field.FieldType.IsAssignableTo(typeof(EngineObject));

            var getter = new DynamicMethod($"Get {field.Name}", typeof(object), [typeof(object)], owner.Module, true);
            ILGenerator code = getter.GetILGenerator();
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, owner);
            code.Emit(OpCodes.Ldfld, field);
            if (isBoxed)
            {
                code.Emit(OpCodes.Box, field.FieldType);
            }

            code.Emit(OpCodes.Ret);
            Get = getter.CreateDelegate<Func<object, object?>>();

            var setter = new DynamicMethod(
                $"Set {field.Name}", null, [typeof(object), typeof(object)], owner.Module, true);
            code = setter.GetILGenerator();
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, owner);
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(isBoxed ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
            code.Emit(OpCodes.Stfld, field);
            code.Emit(OpCodes.Ret);
            Set = setter.CreateDelegate<Action<object, object?>>();
        }

        public Func<object, object?> Get { get; }

        public Action<object, object?> Set { get; }

        /// <summary>The field holds an engine object, which is only ever remapped.</summary>
        public bool IsObjectReference { get; }
    }
}
