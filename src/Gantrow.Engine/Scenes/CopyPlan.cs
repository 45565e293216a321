/*
 * Copies an object in two stages chosen by its runtime type: Create makes a blank counterpart,
 * then Fill moves the contents across, sending values that may refer to scene objects through the
 * copier. Arrays and the known collections go item by item, other types through a method emitted
 * from their fields. Each plan is cached by type, so the reflection and emitting are done once.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Gantrow.Engine.Scenes;

/// <summary>How to copy one type, compiled the first time it is met.</summary>
sealed record CopyPlan(Func<object, object> Create, Action<object, object, TreeCopier> Fill)
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptAcrossBoots] static readonly Dictionary<Type, CopyPlan> Plans = [];

    /// <summary>
    /// The plan is stored only after Make returns, so a type that cannot be copied throws again at
    /// each request.
    /// </summary>
    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out CopyPlan? plan) ? plan : Plans[type] = Make(type);

    static CopyPlan Make(Type type)
    {
        if (type.IsSZArray)
            return Generic(nameof(ForArray), type.GetElementType()!);
        // Only the exact collection types match below; a subclass of List falls through and is
        // copied field by field.
        Type? shape = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (shape == typeof(List<>))
            return Generic(nameof(ForList), type.GenericTypeArguments);
        if (shape == typeof(HashSet<>))
            return Generic(nameof(ForSet), type.GenericTypeArguments);
        if (shape == typeof(Dictionary<,>))
            return Generic(nameof(ForDictionary), type.GenericTypeArguments);

        // The constructor gives unauthored fields their initial values, and Fill then overwrites
        // the authored ones.
        if (type.IsAssignableTo(typeof(Component)))
            return new(CompileConstructor(type), CompileFill(type, FieldsOf(type).Where(IsAuthored)));
        if (type.IsArray || type.IsAssignableTo(typeof(IDictionary)))
            throw new NotSupportedException($"An authored field cannot hold a {type.Name}.");
        // A plain record has no life of its own to start afresh, so all of it is copied.
        return new(_ => RuntimeHelpers.GetUninitializedObject(type), CompileFill(type, FieldsOf(type)));
    }

    static CopyPlan Generic(string name, params Type[] arguments) => (CopyPlan)typeof(CopyPlan)
        .GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(arguments).Invoke(null, null)!;

    static CopyPlan ForArray<T>() => new(from => new T[((T[])from).Length], (from, to, copier) =>
    {
        T[] source = (T[])from, target = (T[])to;
        for (int i = 0; i < source.Length; i++)
            target[i] = copier.Map(source[i]);
    });

    static CopyPlan ForList<T>() => new(from => new List<T>(((List<T>)from).Count), (from, to, copier) =>
    {
        foreach (T item in (List<T>)from)
            ((List<T>)to).Add(copier.Map(item));
    });

    static CopyPlan ForSet<T>() => new(_ => new HashSet<T>(), (from, to, copier) =>
    {
        foreach (T item in (HashSet<T>)from)
            ((HashSet<T>)to).Add(copier.Map(item));
    });

    /// <summary>
    /// Entries are added anew, not copied as raw storage, since a mapped key may hash differently
    /// from its source. If two keys map to equal ones, the later value wins.
    /// </summary>
    static CopyPlan ForDictionary<TKey, TValue>() where TKey : notnull =>
        new(_ => new Dictionary<TKey, TValue>(), (from, to, copier) =>
        {
            foreach ((TKey key, TValue value) in (Dictionary<TKey, TValue>)from)
                ((Dictionary<TKey, TValue>)to)[copier.Map(key)] = copier.Map(value);
        });

    /// <summary>
    /// Climbs one level at a time, base first, because GetFields leaves out the private fields of a
    /// base class. It stops at SceneElement, whose own fields are therefore not copied.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(SceneElement) ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnMembers));

    /// <summary>
    /// The attribute decides first, then public fields count unless opted out. A private field
    /// counts only if it backs an automatic property whose setter is public, or whose getter is
    /// when it has no setter; a private setter rules it out.
    /// </summary>
    static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(AuthoredAttribute)))
            return true;
        if (field.IsPublic)
            return !field.IsDefined(typeof(NotAuthoredAttribute));
        // The compiler names a property's own field "<Property>k__BackingField".
        return field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], OwnMembers) is { } property
            && (property.SetMethod ?? property.GetMethod) is { IsPublic: true }
            && !property.IsDefined(typeof(NotAuthoredAttribute));
    }

    static Func<object, object> CompileConstructor(Type type)
    {
        ConstructorInfo constructor = type.GetConstructor(OwnMembers, [])
            ?? throw new NotSupportedException($"{type.Name} needs a constructor without parameters to be copied.");
        var method = new DynamicMethod($"Create{type.Name}", typeof(object), [typeof(object)], true);
        ILGenerator code = method.GetILGenerator();
        code.Emit(OpCodes.Newobj, constructor);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object, object>>();
    }

    /// <summary>Emits <c>to.field = copier.Map(from.field)</c> for each field, without the call where none is needed.</summary>
    static Action<object, object, TreeCopier> CompileFill(Type type, IEnumerable<FieldInfo> fields)
    {
        var method = new DynamicMethod($"Fill{type.Name}", null, [typeof(object), typeof(object), typeof(TreeCopier)], true);
        ILGenerator code = method.GetILGenerator();
        // A struct arrives boxed. Unbox yields the address inside the box, so the store changes
        // the target itself and not a copy of it.
        OpCode cast = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (FieldInfo field in fields)
        {
            bool mapped = MayPointIntoTree(field.FieldType);
            // The stack must hold target, copier and source value in that order: Map takes the
            // last two and leaves its result above the target for Stfld.
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(cast, type);
            if (mapped)
                code.Emit(OpCodes.Ldarg_2);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(cast, type);
            code.Emit(OpCodes.Ldfld, field);
            if (mapped)
                code.Emit(OpCodes.Call, typeof(TreeCopier).GetMethod(nameof(TreeCopier.Map))!.MakeGenericMethod(field.FieldType));
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, TreeCopier>>();
    }

    /// <summary>
    /// Judges by the declared type. A struct is searched through its fields, so one of three floats
    /// needs no mapping, while one holding a component does. Primitives must end the search: int
    /// has a field of type int and would recurse forever.
    /// </summary>
    static bool MayPointIntoTree(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(OwnMembers).Any(field => MayPointIntoTree(field.FieldType))
        : type != typeof(string) && !type.IsAssignableTo(typeof(IShared)) && !type.IsAssignableTo(typeof(Delegate));
}
