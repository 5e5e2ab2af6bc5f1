/*
 * Walks the objects behind an assembly's static fields by reflection and records, for each mutable
 * place, an action that puts back the value it held. The constructor starts at the fields;
 * Remember passes arrays and plain objects to their own methods, which call it again for what they
 * hold. The first Reset has to run before play changes anything, since the state it finds is what
 * later calls restore.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vividezi.Engine;

/// <summary>
/// Returns every static field of an assembly, and all it refers to, to its first value. Nothing has to register,
/// so nothing can be forgotten: a static that cannot be restored is refused unless it is <see cref="ProcessWideAttribute"/>.
/// </summary>
[ProcessWide]
sealed class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, StaticState> snapshots = [];

    readonly List<Action> restorers = [];
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>The first call takes the snapshot; later ones go back to it.</summary>
    public static void Reset(Assembly assembly)
    {
        // A refusal leaves the constructor before the snapshot is stored, so the next call walks
        // the assembly anew.
        if (!snapshots.TryGetValue(assembly, out var snapshot))
            snapshots[assembly] = new StaticState(assembly);
        else
            snapshot.restorers.ForEach(restore => restore());
    }

    StaticState(Assembly assembly)
    {
        var fields = assembly.GetTypes()
            .Where(type => !IsExempt(type))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)));

        foreach (var field in fields)
        {
            var name = $"{field.DeclaringType}.{field.Name}";
            // An open generic type has separate statics for each construction, so there is no
            // single value to read.
            if (field.DeclaringType!.ContainsGenericParameters)
                throw Refusal(name);

            var value = field.GetValue(null);
            // A readonly field keeps its reference, but the object behind it can still change, so
            // it is walked too.
            if (!field.IsInitOnly)
                restorers.Add(() => field.SetValue(null, value));
            Remember(value, name);
        }
    }

    void Remember(object? value, string root)
    {
        // Marking an object before walking its contents ends cycles and gives a shared object one
        // set of restorers.
        if (value is null || IsImmutable(value) || !seen.Add(value))
            return;

        if (value is Array array)
            RememberElements(array, root);
        else if (IsPlainData(value.GetType()))
            RememberFields(value, root);
        else
            throw Refusal(root);
    }

    void RememberElements(Array array, string root)
    {
        var copy = (Array)array.Clone();
        restorers.Add(() => Array.Copy(copy, array, copy.Length));
        if (array.GetType().GetElementType()!.IsPrimitive)
            return;

        foreach (var element in array)
            Remember(element, root);
    }

    void RememberFields(object target, string root)
    {
        // GetFields omits the private fields of base types, so each level is asked for its own.
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                var value = field.GetValue(target);
                // A struct is a boxed copy here; the field or array holding it restores it whole.
                // A list grown from two items to five gets its old inner array and count back.
                if (!field.IsInitOnly && !type.IsValueType)
                    restorers.Add(() => field.SetValue(target, value));
                Remember(value, root);
            }
        }
    }

    static bool IsExempt(Type? type) => type is not null && (type.IsDefined(typeof(ProcessWideAttribute))
        || type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<') || IsExempt(type.DeclaringType));

    /// <summary>
    /// These are leaves of the walk: what a delegate captured, for example, is neither followed nor
    /// restored.
    /// </summary>
    static bool IsImmutable(object value) =>
        value.GetType().IsPrimitive || value.GetType().IsDefined(typeof(ProcessWideAttribute))
        || value is string or Enum or Delegate or MemberInfo or Regex or Uri or JsonSerializerOptions or StringComparer
            or IFormatProvider or TimeProvider or TimeZoneInfo or Encoding;

    static bool IsPlainData(Type type) => type.IsValueType
        || type.Assembly == typeof(StaticState).Assembly
        || type.Assembly.GetReferencedAssemblies().Any(name => name.Name == typeof(StaticState).Assembly.GetName().Name)
        || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        || type == typeof(StringBuilder) || type == typeof(Random) || type.DeclaringType == typeof(Random);

    static InvalidOperationException Refusal(string field) =>
        new($"The static field {field} cannot be reset between games. Start it as null, or mark it [ProcessWide].");
}
