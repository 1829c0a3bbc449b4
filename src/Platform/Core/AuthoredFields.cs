/*
 * Decides by reflection which fields of a class a copy takes over, and how each value travels. Of
 * builds the answer on a type's first request and keeps it in a shared table. The constructor
 * filters declared and inherited fields through IsAuthored, then splits them: CompileCopy turns
 * the plain ones into one emitted method, and the rest stay in Linked for CopyPlan to wrap one by
 * one.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Emit;

namespace Tovrana.Platform;

/// <summary>The fields of one class that a copy takes over, by the rules of <see cref="AuthoredAttribute"/>.</summary>
internal sealed class AuthoredFields
{
    private const BindingFlags DECLARED =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredFields> s_ByType = [];

    private AuthoredFields(Type type)
    {
        // A read-only field goes to Linked even when its type is plain. So does a field of an
        // unsealed class, since it may hold a subclass that is a collection or bears the mark. A
        // struct of two floats is plain; one holding a list is not.
        ILookup<bool, FieldInfo> fields = AllFields(type).Where(IsAuthored)
            .ToLookup(field => !field.IsInitOnly && IsPlain(field.FieldType));
        CopyPlain = CompileCopy(type, fields[true]);
        Linked = [.. fields[false]];
    }

    /// <summary>Copies (from, to) the fields that cannot lead into the hierarchy.</summary>
    public Action<object, object> CopyPlain { get; }

    /// <summary>The fields whose values must be remapped or duplicated.</summary>
    public FieldInfo[] Linked { get; }

    public static AuthoredFields Of(Type type)
    {
        if (!s_ByType.TryGetValue(type, out AuthoredFields? fields))
        {
            s_ByType[type] = fields = new AuthoredFields(type);
        }

        return fields;
    }

    /// <summary>
    /// Reflection on a class omits its bases' private fields, so each level is asked for its own,
    /// base first. The null above object ends the recursion.
    /// </summary>
    public static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type == null ? [] : AllFields(type.BaseType).Concat(type.GetFields(DECLARED));

    /// <summary>Whether a value of this type can simply be assigned to the copy.</summary>
    public static bool IsPlain(Type type) => type.IsValueType
        ? type.IsPrimitive || type.IsEnum || AllFields(type).All(field => IsPlain(field.FieldType))
        : type.IsSealed && type != typeof(SceneObject) && !type.IsAssignableTo(typeof(Component))
            && !IsCollection(type) && !type.IsDefined(typeof(AuthoredAttribute));

    private static bool IsCollection(Type type) => type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable));

    private static bool IsAuthored(FieldInfo field)
    {
        // The compiler calls a property's field "<Name>k__BackingField".
        PropertyInfo? property = field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], DECLARED)
            : null;
        // Tested before the mark, so exclusion wins. An attribute on a property is not on its
        // backing field, hence the lookup above.
        if (((MemberInfo?)property ?? field).IsDefined(typeof(TransientAttribute))
            || field.FieldType.IsAssignableTo(typeof(Delegate)))
        {
            return false;
        }

        if (field.IsDefined(typeof(AuthoredAttribute)))
        {
            return true;
        }

        // HashSet is named because it lacks the non-generic ICollection that List and Dictionary
        // implement.
        bool isFillable = field.FieldType.IsAssignableTo(typeof(ICollection))
            || (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(HashSet<>));
        // A public List property with only a getter is taken; with a private setter it is not, as
        // that setter exists but is not open.
        return property == null
            ? (field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly) && (!field.IsInitOnly || isFillable)
            : IsOpen(property.SetMethod) || (property.SetMethod == null && IsOpen(property.GetMethod) && isFillable);
    }

    private static bool IsOpen(MethodInfo? accessor) =>
        accessor is { IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true };

    /// <summary>Code that assigns each field in turn: quicker to make than an expression tree.</summary>
    private static Action<object, object> CompileCopy(Type type, IEnumerable<FieldInfo> fields)
    {
        var method = new DynamicMethod(
            $"Copy {type.Name}", null, [typeof(object), typeof(object)], typeof(AuthoredFields).Module, true);
        ILGenerator code = method.GetILGenerator();
        // Stfld needs the target beneath the value, so argument 1, the copy, is pushed before the
        // original's field is read. With no fields, the method just returns.
        foreach (FieldInfo field in fields)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
