using System.Collections;
using System.Linq.Expressions;
using System.Reflection;

namespace Tovrana.Platform;

/// <summary>The fields of one class that a copy takes over, by the rules of <see cref="AuthoredAttribute"/>.</summary>
internal sealed class AuthoredFields
{
    private const BindingFlags DECLARED =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredFields> s_ByType = [];

    private AuthoredFields(Type type)
    {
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
        if (((MemberInfo?)property ?? field).IsDefined(typeof(TransientAttribute))
            || field.FieldType.IsAssignableTo(typeof(Delegate)))
        {
            return false;
        }

        if (field.IsDefined(typeof(AuthoredAttribute)))
        {
            return true;
        }

        bool isFillable = field.FieldType.IsAssignableTo(typeof(ICollection))
            || (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(HashSet<>));
        return property == null
            ? (field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly) && (!field.IsInitOnly || isFillable)
            : IsOpen(property.SetMethod) || (property.SetMethod == null && IsOpen(property.GetMethod) && isFillable);
    }

    private static bool IsOpen(MethodInfo? accessor) =>
        accessor is { IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true };

    private static Action<object, object> CompileCopy(Type type, IEnumerable<FieldInfo> fields)
    {
        ParameterExpression from = Expression.Parameter(typeof(object));
        ParameterExpression to = Expression.Parameter(typeof(object));
        IEnumerable<Expression> steps = fields.Select(field => Expression.Assign(
            Expression.Field(Expression.Convert(to, type), field),
            Expression.Field(Expression.Convert(from, type), field)));
        return Expression.Lambda<Action<object, object>>(Expression.Block(steps), from, to).Compile();
    }
}
