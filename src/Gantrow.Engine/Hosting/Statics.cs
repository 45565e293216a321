using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gantrow.Engine;

/// <summary>Marks a static cache, or a class of them, that holds nothing of any one run.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeptAcrossBootsAttribute : Attribute;

/// <summary>
/// Lets one process boot the game again and again. Every static field goes back to its first value, and a static
/// collection that began empty is emptied. Any other mutable object must be made on demand (<c>field ??= new()</c>).
/// </summary>
static class Statics
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptAcrossBoots] static readonly HashSet<Assembly> Known = [];
    [KeptAcrossBoots] static readonly HashSet<FieldInfo> Remembered = [];
    [KeptAcrossBoots] static readonly List<Action> Resets = [];

    /// <summary>Resets the statics of an assembly, of the running program, and of those of ours that they refer to.</summary>
    public static void Reset(Assembly assembly)
    {
        // First values must be learnt before any run has changed them, even a run of a game that names none of them.
        if (Assembly.GetEntryAssembly() is { } program && IsOurs(program.GetName()))
            Learn(program);
        Learn(assembly);
        Resets.ForEach(reset => reset());
    }

    static void Learn(Assembly assembly)
    {
        if (!Known.Add(assembly))
            return;
        foreach (AssemblyName name in assembly.GetReferencedAssemblies().Where(IsOurs))
            Learn(Assembly.Load(name));

        // A generic class has statics for each type argument; those in use show up as base classes.
        IEnumerable<FieldInfo> fields = assembly.GetTypes().SelectMany(WithBases).Distinct()
            .Where(type => IsOurs(type.Assembly.GetName()) && !type.ContainsGenericParameters && !IsExempt(type))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptAcrossBootsAttribute)));
        foreach (FieldInfo field in fields)
            Remember(field);
    }

    static void Remember(FieldInfo field)
    {
        if (!Remembered.Add(field))
            return;
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            Resets.Add(() => field.SetValue(null, first));
        if (first?.GetType() is { } type && type.GetProperty("Count")?.GetValue(first) is 0
            && type.GetMethod("Clear", []) is { } clear)
        {
            Resets.Add(() => clear.Invoke(first, null));
        }
    }

    static bool IsOurs(AssemblyName name) => name.Name?.StartsWith("Gantrow.", StringComparison.Ordinal) == true;

    static bool IsExempt(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), false)
        || type.IsDefined(typeof(KeptAcrossBootsAttribute), false);

    static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : WithBases(type.BaseType).Append(type);
}
